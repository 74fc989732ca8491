/*
 * Builds the scene behind the hangar panel: a row of berths, the camera's mount and a distant
 * view. Build creates the set switched off and returns a Backdrop, which shows the set while
 * enabled and moves the camera to the mount on each late frame. Scrolling moves only the mount,
 * whose position is read from the caller's function. Ships and the hologram are children of
 * turntables, so they turn with them while Hover moves them locally.
 */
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

/// <summary>The set behind the hangar: a berth for each ship and one for what comes later, which the camera slides past.</summary>
internal static class HangarBay
{
    /// <summary>
    /// One full turn takes 15 seconds.
    /// </summary>
    private const float DegreesPerSecond = 24;

    private static readonly Atmosphere Floodlit = new()
    {
        SunDirection = Vector3.Normalize(new(0.3f, -1, 0.6f)),
        Sun = new(0.86f, 0.8f, 0.7f),
        Fill = new(0.4f, 0.45f, 0.6f),
        Background = SunsetSky.Mist,
    };

    private static readonly Material Projection =
        new() { Blend = Blend.Additive, Color = Color.Hex(0x60D0FF, 0.7f), Wash = Color.Hex(0x1C8CE0, 0.5f) };

    private static readonly Material Distant = new() { Color = Color.Hex(0xF0B4B8), Wash = SunsetSky.Mist.Faded(0.3f) };

    /// <summary>
    /// The colours go from transparent to solid and back, so motes fade in and out instead of
    /// popping.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Sprite = Sprites.Glow,
        Rate = 9,
        Life = (2, 3.5f),
        Area = new(1.5f, 0, 1.5f),
        Lift = (0.2f, 0.55f),
        Size = (0.04f, 0.1f),
        Colors = [Color.Hex(0x7FE0FF, 0), Color.Hex(0x7FE0FF), Color.Hex(0x7FE0FF, 0)],
    };

    /// <param name="fleet">The ships, from left to right.</param>
    /// <param name="scrolled">Where the camera is, from 0 at the first berth to 1 at the last.</param>
    public static Backdrop Build(IReadOnlyList<Craft> fleet, Func<float> scrolled)
    {
        var set = new SceneObject("Hangar bay") { ActiveSelf = false };
        for (int i = 0; i < fleet.Count; i++)
            AddBerth(set, i).AddChild(ShownShip.Parked(fleet[i])).Add(new Animated(Hover));
        // The berth after the last ship has the index fleet.Count, so there is one more berth than
        // there are ships.
        AddBerth(set, fleet.Count).AddChild(Hologram(EnemyCraft.Stalker.Mesh)).Add(new Animated(Hover));

        SceneObject mount = set.AddChild("Camera mount");
        mount.LocalEuler = new(25, 0, 0);
        // The last berth's index is fleet.Count, so a scroll of 1 ends exactly on it: with three
        // ships, x = 1 * 3 * 7 = 21, and a scroll of 0.5 gives 10.5.
        mount.Add(new Animated((self, _) => self.LocalPosition = new(scrolled() * fleet.Count * BayModels.BerthWidth, 4.35f, -9.6f)));

        AddVista(mount);
        return new() { set = set, cameraMount = mount, fieldOfView = 42, atmosphere = Floodlit };
    }

    /// <summary>What the gate looks out on. It goes with the camera, and so seems far away.</summary>
    private static void AddVista(SceneObject mount)
    {
        // Places here are relative to the mount, and so already tilted by its 25 degrees.
        SceneObject sky = mount.AddChild("Sky", new(-1.2f, 6.2f, 30));
        sky.LocalScale = new(14.5f);
        sky.Add(SunsetSky.Picture());

        SceneObject land = mount.AddChild("Land", new(0, 3.7f, 24));
        land.LocalEuler = new(-16, 0, 0);
        (float X, float Z, float Height)[] peaks = [(-3.3f, 0, 2.7f), (-1.5f, 2, 2.1f), (4.6f, 0, 2), (0.9f, 3, 1.4f)];
        foreach (var (number, (x, z, height)) in peaks.Index())
        {
            SceneObject peak = land.AddChild("Peak", new(x, -0.2f, z));
            peak.LocalScale = new(height);
            Highlands.AddPeak(peak, number, Distant);
        }

        for (int i = 0; i < 10; i++)
        {
            // Steps of 0.618, wrapped at 1, scatter the clouds evenly without random numbers: the
            // first three get x = -5, 1.18 and -2.64. Each is 0.55 nearer the camera than the
            // last.
            Vector3 place = new(i * 0.618f % 1 * 10 - 5, 0.2f, 2.2f - i * 0.55f);
            // Later clouds are nearer, so the rising order draws them over the ones behind.
            Highlands.AddCloud(land.AddChild("Cloud", place), i, width: 3.2f).SortingOrder = i;
        }
    }

    /// <returns>Its turntable.</returns>
    private static SceneObject AddBerth(SceneObject set, int index)
    {
        SceneObject berth = set.AddChild("Berth", new(index * BayModels.BerthWidth, 0, 0));
        berth.Add(new MeshRenderer { Mesh = BayModels.Shell, CastsShadow = false });
        berth.AddStream(Orders.Dust, Motes, prewarmed: true);
        berth.AddChild("Underglow", new(0, 0.45f, 0)).Add(new Light { Color = Color.Hex(0x50B8FF), Range = 3.6f, Intensity = 0.9f });

        SceneObject equipment = berth.AddChild("Equipment");
        // Odd berths get their equipment mirrored, so that neighbours do not look alike.
        equipment.LocalScale = new(index % 2 == 0 ? 1 : -1, 1, 1);
        equipment.Add(new MeshRenderer { Mesh = BayModels.Equipment });

        SceneObject turntable = berth.AddChild("Turntable");
        turntable.Add(new MeshRenderer { Mesh = BayModels.Turntable, CastsShadow = false });
        // The angle is worked out from the time, not added up by frame, so the speed does not
        // depend on the frame rate.
        turntable.Add(new Animated(static (self, seconds) => self.LocalRotation = Rotations.Yaw(130 + seconds * DegreesPerSecond)));
        return turntable;
    }

    /// <summary>A design that exists only as flickering light.</summary>
    private static SceneObject Hologram(Mesh design)
    {
        var hologram = new SceneObject("Hologram");
        SceneObject image = hologram.AddChild("Image");
        // Brings the larger of the design's two horizontal extents to 1.25, whatever its own size.
        // This scale needs a child object, because Hover overwrites the scale of the outer one on
        // each call; its 1.2 then makes the extent 1.5.
        image.LocalScale = new(1.25f / MathF.Max(design.Bounds.Extents.X, design.Bounds.Extents.Z));
        MeshRenderer light = image.Add(new MeshRenderer { Mesh = design, Material = Projection });
        // The product of the sines lies between -1 and 1, so the opacity stays between 0.7 and 1.
        // The slow wave makes the fast flicker swell and die away.
        image.Add(new Animated((_, seconds) =>
            light.Values.Set(ShaderValues.Tint, Color.White.Faded(0.85f + 0.15f * MathF.Sin(seconds * 23) * MathF.Sin(seconds * 3)))));
        return hologram;
    }

    /// <summary>
    /// Sets the whole local transform on each call, so a scale, position or angle given to the ship
    /// elsewhere is lost. The height swings between 1.01 and 1.09.
    /// </summary>
    private static void Hover(SceneObject ship, float seconds)
    {
        ship.LocalScale = new(1.2f);
        ship.LocalPosition = new(0, 1.05f + 0.04f * MathF.Sin(seconds * 1.7f), 0);
        ship.LocalEuler = new(-3, 0, 1.5f * MathF.Sin(seconds * 1.1f));
    }
}
