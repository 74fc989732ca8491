using Emberwing.Content.Effects;
using Emberwing.Content.Interface.Kit;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Interface.Menus.Backdrops;

/// <summary>
/// The set behind the home panel: the player's ship flies toward the camera, high over peaks and clouds at sunset.
/// </summary>
internal static class SunsetFlight
{
    private const float Altitude = 13;
    private const float Speed = 7; // at which the land recedes
    private const float Depth = 190; // the length of the belt that it rides on
    private const float Bearing = 14; // degrees from the view's direction to the one that it recedes in

    private static readonly Atmosphere Dusk = new()
    {
        SunDirection = Vector3.Normalize(new(-0.75f, -0.62f, -0.1f)),
        Sun = new(0.95f, 0.66f, 0.42f),
        Fill = new(0.5f, 0.44f, 0.68f),
        Haze = SunsetSky.Mist with { A = 1.5f },
        Background = SunsetSky.Mist,
    };

    /// <summary>Race past the ship, and so show its speed.</summary>
    private static readonly ParticleStyle Embers = new()
    {
        Sprite = Sprites.Glow,
        Rate = 26,
        Life = (1, 1.6f),
        Area = new(3, 3, 1),
        Size = (0.05f, 0.13f),
        Drift = new(2.6f, 1.6f, 7),
        Colors = [Color.Hex(0xFFE0A0, 0), Color.Hex(0xFFC060), Color.Hex(0xFF7A30), Color.Hex(0xFF5020, 0)],
    };

    /// <param name="fleet">Every ship that can be flown.</param>
    /// <param name="flown">The number of the one to show.</param>
    public static Backdrop Build(IReadOnlyList<Craft> fleet, Func<int> flown)
    {
        var set = new SceneObject("Sunset flight") { ActiveSelf = false };
        SceneObject mount = set.AddChild("Camera mount", new(0, Altitude, 0));
        mount.LocalEuler = new(5.5f, 0, 0);

        SceneObject sky = set.AddChild("Sky", new(0, Altitude - 14, 180));
        sky.LocalScale = new(100);
        sky.Add(SunsetSky.Picture());

        SceneObject belt = set.AddChild("Land");
        belt.LocalEuler = new(0, Bearing, 0);
        AddPeaks(belt);
        AddClouds(belt);
        belt.AddChild("Embers", new(-1.5f, Altitude - 1, 5)).AddStream(Orders.Fire, Embers, prewarmed: true);

        SceneObject flight = set.AddChild("Flight");
        flight.Add(new Animated(Weave));
        set.AddChild("Key light", new(-0.5f, Altitude + 2, 4.5f))
            .Add(new Light { Color = Color.Hex(0xFFF0DC), Range = 9, Intensity = 0.6f });
        for (int i = 0; i < fleet.Count; i++)
            flight.AddChild(ShownShip.InFlight(fleet[i]));
        flight.Add(new Animated((self, _) => ShowOnly(self, flown())));
        return new() { set = set, cameraMount = mount, fieldOfView = 50, atmosphere = Dusk };
    }

    private static void Weave(SceneObject ship, float seconds)
    {
        float swing = MathF.Sin(seconds * 0.55f), turn = MathF.Cos(seconds * 0.55f);
        ship.LocalPosition = new(-0.2f + 0.14f * swing, Altitude - 0.3f + 0.07f * MathF.Sin(seconds * 0.9f), 6.9f);
        ship.LocalEuler = new(21 + 2 * MathF.Cos(seconds * 0.9f), 207 - 4 * turn, -14 + 9 * swing);
    }

    private static void ShowOnly(SceneObject parent, int shown)
    {
        for (int i = 0; i < parent.Children.Length; i++)
            parent.Children[i].ActiveSelf = i == shown;
    }

    private static void AddPeaks(SceneObject belt)
    {
        const int Count = 10;
        Dice dice = new(4);
        for (int i = 0; i < Count; i++)
        {
            float across =
                i % 2 == 0 ? dice.Between(-44, -22) : dice.Between(-4, 6), height = dice.Between(14, 17) - across * 0.12f;
            Vector3 foot = new(across, -9, Depth * i / Count);
            Vector3 scale = new Vector3(0.9f, 1, 0.9f) * height;
            SceneObject peak = belt.AddChild("Peak");
            (peak.LocalScale, peak.LocalRotation) = (scale, Rotations.Yaw(dice.Between(0, 360)));
            Highlands.AddPeak(peak, i, Material.Lit);
            peak.Add(new Animated((self, seconds) => Ride(self, foot, seconds, drop: height - 2)));
        }
    }

    private static void AddClouds(SceneObject belt)
    {
        const int Count = 58;
        Dice dice = new(9);
        for (int i = 0; i < Count; i++)
        {
            Vector3 place = new(i * 0.618f % 1 * 72 - 54, dice.Between(-3, -1), Depth * i / Count);
            SceneObject cloud = belt.AddChild("Cloud");
            SpriteRenderer picture = Highlands.AddCloud(cloud, i, width: dice.Between(17, 26));
            cloud.Add(new Animated((self, seconds) =>
            {
                float gone = Ride(self, place, seconds, drop: 4);
                picture.Color = Color.White.Faded(Scalar.SmoothStep(1, 0.6f, gone));
                picture.SortingOrder = Orders.Clouds - (int)(gone * Depth);
            }));
        }
    }

    /// <summary>Toward the end of the belt a thing sinks into the mist, and then starts again behind the camera.</summary>
    /// <returns>How much of the belt it has behind it, 0..1.</returns>
    private static float Ride(SceneObject rider, Vector3 start, float seconds, float drop)
    {
        float gone = (start.Z + seconds * Speed) % Depth / Depth;
        rider.LocalPosition = new(start.X, start.Y - drop * MathF.Pow(gone, 5), gone * Depth - 15);
        return gone;
    }
}
