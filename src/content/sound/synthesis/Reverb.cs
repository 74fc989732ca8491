namespace Emberwing.Content.Sound.Synthesis;

/// <summary>A hall: the sound is smeared, then circles through eight delays that all feed each other.</summary>
/// <param name="seconds">How long the tail takes to fall by 60 dB.</param>
internal sealed class Reverb(float seconds)
{
    private const float Smear = 0.62f;

    // Primes, so that no two reflections keep coinciding.
    private static readonly int[] SmearLengths = [151, 263, 431, 683];
    private static readonly int[] WallLengths = [1409, 1693, 1999, 2341, 2689, 3079, 3499, 3967];

    private readonly DelayLine[] smears = [.. SmearLengths.Select(length => new DelayLine(length))];
    private readonly DelayLine[] walls = [.. WallLengths.Select(length => new DelayLine(length))];
    private readonly float[] kept = [.. WallLengths.Select(length => MathF.Pow(0.001f, length / (seconds * Signal.Rate)))];

    /// <summary>The tail alone, left and right.</summary>
    public Vector2 Next(float sample)
    {
        foreach (var smear in smears)
        {
            float fed = sample + smear.Oldest * Smear;
            sample = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }

        var tail = Vector2.Zero;
        for (int i = 0; i < walls.Length; i += 2)
            tail += new Vector2(walls[i].Softened, walls[i + 1].Softened);

        float shared = (tail.X + tail.Y) * 2 / walls.Length;
        for (int i = 0; i < walls.Length; i++)
            walls[i].Push((walls[i].Softened - shared) * kept[i] + (i % 4 < 2 ? sample : -sample));
        return tail * 0.35f;
    }
}
