using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>A landscape's bands of ground from the deepest up. The last one only marks where the one before it ends.</summary>
internal sealed class Strata(params Stratum[] bands)
{
    public Stratum Lowest => bands[0];

    public Stratum this[int index] => bands[index];

    public int IndexOf(float level)
    {
        int index = 0;
        while (index < bands.Length - 2 && level >= bands[index + 1].Level)
            index++;
        return index;
    }

    /// <summary>How far through a band a level lies, 0..1.</summary>
    public float Through(int index, float level) => Scalar.InverseLerp(bands[index].Level, bands[index + 1].Level, level);

    /// <param name="level">The ground's level.</param>
    /// <param name="bump">Which way, -1..1, the ground strays there if it is rough.</param>
    public float Height(float level, float bump)
    {
        int index = IndexOf(level);
        Stratum foot = bands[index], top = bands[index + 1];
        return float.Lerp(foot.Height + foot.Rough * bump, top.Height + top.Rough * bump, Through(index, level));
    }
}
