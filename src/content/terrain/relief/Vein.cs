using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>
/// A crisp marking on a stratum, wherever the fractional part of the landscape's grain lies in a range:
/// a wide range gives patches or dunes, a narrow one cracks.
/// </summary>
/// <param name="From">Where it begins, 0..1; it ends where the next vein begins.</param>
/// <param name="Rgb">Its colour.</param>
/// <param name="Start">How strongly it covers the stratum's colour where it begins.</param>
/// <param name="End">And where it ends.</param>
/// <param name="Glow">How much it shines by itself.</param>
internal readonly record struct Vein(float From, int Rgb = 0, float Start = 0, float End = 0, float Glow = 0)
{
    public Color Color => Color.Hex(Rgb);
}
