namespace Emberwing.Platform.Maths;

/// <summary>A small random generator that gives the same numbers for the same seed on every machine.</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Uniform in [0, 1].</summary>
    public float Value() => (Next() >> 40) / (float)0xFFFFFF;

    public float Between(float min, float max) => min + (max - min) * Value();

    /// <summary>A point in the box between two corners.</summary>
    public Vector3 Between(Vector3 min, Vector3 max) => new(Between(min.X, max.X), Between(min.Y, max.Y), Between(min.Z, max.Z));

    /// <summary>Uniform from 0 to <paramref name="count"/> - 1.</summary>
    public int Index(int count) => (int)Math.BigMul(Next(), (ulong)count, out _);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Index(choices.Count)];

    public Vector3 OnUnitSphere()
    {
        float y = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        float ring = MathF.Sqrt(1 - y * y);
        return new(cos * ring, y, sin * ring);
    }

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
