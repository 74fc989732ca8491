using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>What fills the air over a landscape: its clouds, and specks too small and faint to be taken for bullets.</summary>
public sealed class Weather
{
    public static readonly Weather Fair = new(0xF4F6F8);

    public static readonly Weather Sandy =
        new(0xFFEED4, Specks(Sprites.Spark, Color.Hex(0xFFE8B8, 0.13f), rate: 7, (0.25f, 0.4f), (9, 15)) with { Stretch = 12 });

    public static readonly Weather Sunset = new(0xF0B4A8);

    public static readonly Weather Snowy =
        new(0x8CA4D4, Specks(Sprites.Glow, Color.Hex(0xDCECFF).Shaded(1.5f), rate: 60, (0.12f, 0.3f), (2.5f, 6)));

    public static readonly Weather Smouldering =
        new(0x705048, Specks(Sprites.Spark, Hues.Orange.Shaded(2.2f), rate: 44, (0.1f, 0.2f), (2, 6)) with { Stretch = 3 });

    /// <summary>Degrees of yaw: across the screen and down it.</summary>
    private const float WindHeading = 125;

    private readonly ParticleStyle? specks;

    private Weather(int cloudTint, ParticleStyle? specks = null) => (CloudTint, this.specks) = (Color.Hex(cloudTint), specks);

    public Color CloudTint { get; }

    /// <summary>A root object that belongs at the world's origin.</summary>
    public SceneObject Build()
    {
        var sky = new SceneObject(nameof(Weather));
        sky.AddPassingClouds(CloudTint);
        if (specks is not null)
        {
            SceneObject wind = sky.AddChild("Wind", new(-2, -3, 3));
            wind.LocalEuler = new(0, WindHeading, 0);
            wind.AddStream(Orders.Clouds, specks, prewarmed: true);
        }

        return sky;
    }

    /// <summary>They are born all over the view, so they fade in as well as out.</summary>
    private static ParticleStyle Specks(Sprite sprite, Color color, float rate, Interval size, Interval speed) => new()
    {
        Sprite = sprite,
        Rate = rate,
        Life = (1.6f, 2.6f),
        Area = new(18, 2.5f, 18),
        Speed = speed,
        Spread = 18,
        Drift = Styles.Wind,
        Size = size,
        Colors = [color.Faded(0), color, color.Faded(0.7f), color, color.Faded(0)],
    };
}
