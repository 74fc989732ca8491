using Emberwing.Content.Effects;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Interface.Menus.Backdrops;

/// <summary>The set behind the home panel: the player's ship flies toward the camera, high over peaks and clouds at sunset.</summary>
internal static class SunsetFlight
{
    private const float Altitude = 13;
    private const float Speed = 7; // at which the land recedes
    private const float Depth = 190; // the length of the belt that it rides on
    private const float Bearing = 14; // degrees from the view's direction to the one that it recedes in

    private static readonly Color Veil = Color.Hex(0xFFC4B4, 0.6f);

    private static readonly Atmosphere Dusk = new()
    {
        SunDirection = Vector3.Normalize(new(-0.75f, -0.62f, -0.1f)),
        Sun = new(0.95f, 0.66f, 0.42f),
        Fill = new(0.5f, 0.44f, 0.68f),
        Haze = SunsetSky.Mist with { A = 1.5f },
        Background = SunsetSky.Mist,
    };

    /// <summary>Softens the banks of cloud.</summary>
    private static readonly ParticleStyle Mist = new()
    {
        Sprite = Sprites.Wisp,
        Blend = Blend.Alpha,
        Rate = 1.1f,
        Life = 12,
        Area = new(20, 1, 8),
        Size = (13, 20),
        Drift = new(0, 0, Speed),
        Colors = [Veil.Faded(0), Veil, Veil, Veil.Faded(0)],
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
        belt.AddChild("Mist", new(-6, 1.5f, 30)).AddStream(Orders.Clouds, Mist, prewarmed: true);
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
            float across = i % 2 == 0 ? dice.Between(-44, -22) : dice.Between(-4, 6), height = dice.Between(14, 17) - across * 0.12f;
            Vector3 foot = new(across, -9, Depth * i / Count);
            Vector3 scale = new Vector3(0.72f, 1, 0.72f) * height;
            Ride(belt, Highlands.Peaks[i % Highlands.Peaks.Length], foot, scale, dice.Between(0, 360));
        }
    }

    private static void AddClouds(SceneObject belt)
    {
        const int Count = 60;
        Dice dice = new(9);
        for (int i = 0; i < Count; i++)
        {
            Vector3 place = new(i * 0.618f % 1 * 72 - 54, dice.Between(-3.5f, -1.5f), Depth * i / Count);
            Ride(belt, Highlands.Clouds[i % Highlands.Clouds.Length], place, new(dice.Between(1, 1.55f)), dice.Between(0, 360));
        }
    }

    /// <summary>Toward the end of the belt a thing sinks into the mist, and then starts again behind the camera.</summary>
    private static void Ride(SceneObject belt, Mesh mesh, Vector3 start, Vector3 scale, float yaw)
    {
        SceneObject rider = belt.AddChild(mesh.Name);
        (rider.LocalScale, rider.LocalRotation) = (scale, Rotations.Yaw(yaw));
        rider.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        float drop = start.Y + mesh.Bounds.Max.Y * scale.Y + 7;
        rider.Add(new Animated((self, seconds) =>
        {
            float along = (start.Z + seconds * Speed) % Depth;
            self.LocalPosition = new(start.X, start.Y - drop * MathF.Pow(along / Depth, 5), along - 15);
        }));
    }
}
