namespace Emberwing.Content.Sound.Synthesis;

/// <summary>Gives back what was pushed into it <paramref name="length"/> samples ago.</summary>
internal sealed class DelayLine(int length)
{
    private const float Brightness = 0.55f;

    // Far below hearing. Without it a dying tail reaches the tiniest floats, whose arithmetic is very slow.
    private const float Floor = 1e-12f;

    private readonly float[] samples = new float[length];
    private int position;

    public float Oldest => samples[position];

    /// <summary><see cref="Oldest"/> less some treble, as a wall would reflect it.</summary>
    public float Softened { get; private set; }

    public void Push(float sample)
    {
        samples[position] = sample + Floor;
        if (++position == samples.Length)
            position = 0;
        Softened += (Oldest - Softened) * Brightness;
    }
}
