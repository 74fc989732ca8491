using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics.Particles;

/// <summary>How the particles of an effect are born, move and look. Times are scaled seconds.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>The pictures that follow <see cref="Sprite"/> over a particle's life, evenly spaced.</summary>
    public Sprite[] LaterSprites { get; init; } = [];

    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Particles born at once when the effect starts, and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second for as long as it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long one play, or one loop, emits.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>How long a particle waits unseen before its life begins.</summary>
    public Interval Delay { get; init; }

    public Interval Life { get; init; } = 0.5f;

    /// <summary>Half the size of the box, in the object's space, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Interval Speed { get; init; }

    /// <summary>Degrees of yaw to either side of the object's forward axis; 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Speed along the object's up axis.</summary>
    public Interval Lift { get; init; }

    /// <summary>How fast a particle loses the speed it was born with, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The wind that carries every particle, in world units per second.</summary>
    public Vector3 Drift { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>Its final size as a multiple of its first; it changes fastest at first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>When above 0, the particle points the way it was thrown and is this many times as long as wide.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees per second, from a random angle.</summary>
    public Interval Spin { get; init; }

    /// <summary>Its colours from birth to death, evenly spaced.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.Faded(0)];

    /// <summary>Particles move with the object after their birth.</summary>
    public bool Attached { get; init; }

    internal Sprite SpriteAt(float age)
    {
        int step = (int)(age * (LaterSprites.Length + 1));
        return step > 0 ? LaterSprites[step - 1] : Sprite;
    }

    internal Color ColorAt(float age)
    {
        float position = age * (Colors.Length - 1);
        int index = (int)position;
        return Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], position - index);
    }
}
