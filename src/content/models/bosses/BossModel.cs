using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Bosses;

/// <summary>A fan or an aerial that turns about its upright axis, in degrees a second.</summary>
internal readonly record struct Rotor(Mesh Mesh, Vector3 Position, float Speed);

/// <summary>The top run of a track: cleats that repeat along z, and the strip of ground that the track bears on.</summary>
internal readonly record struct Track(Mesh Cleats, Vector3 Position, float Width, float Length)
{
    public const float CleatPitch = 0.44f;
}

/// <summary>The design of one boss, nose toward +z. Fitting an engine, track or fan both models it and notes where it is.</summary>
internal abstract class BossModel(Scheme colours)
{
    private const float TrackHeight = 1.3f;

    private readonly List<Nozzle> nozzles = [];
    private readonly List<Vector3> stacks = [];
    private readonly List<Rotor> rotors = [];
    private readonly List<Track> tracks = [];

    public Scheme Colours => colours;

    public Mesh Hull { get; private set; } = null!;

    public IReadOnlyList<Nozzle> Nozzles => nozzles;

    /// <summary>The mouths of the exhaust stacks.</summary>
    public IReadOnlyList<Vector3> Stacks => stacks;

    public IReadOnlyList<Rotor> Rotors => rotors;

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>For parts on the centre line.</summary>
    protected ModelBuilder Kit { get; } = new();

    /// <summary>For parts that come in left and right; model the right one.</summary>
    protected ModelBuilder Pair => Kit.Mirrored();

    protected Paint Coat => colours.Coat;

    protected Paint Shade => colours.Shade;

    protected Paint Trim => colours.Trim;

    protected Paint Lamp => colours.Lamp;

    /// <summary>The design's model, built when first asked for.</summary>
    public static T Of<T>() where T : BossModel, new() => Built<T>.Model;

    protected abstract void Assemble();

    /// <summary>The armoured drums that carry the weapons, reaching down into the hull.</summary>
    protected void Barbettes(params Hardpoint[] hardpoints)
    {
        foreach (var (seat, radius) in hardpoints.SelectMany(point => point.Seats.Select(seat => (seat, point.Weapon.Radius))))
        {
            Kit.At(seat).Lathe(Iron, 12,
                new(-0.8f, radius + 0.26f), new(-0.14f, radius + 0.22f, Gunmetal), new(0, radius + 0.08f, Soot));
        }
    }

    /// <summary>Placed at its exit.</summary>
    protected void Thruster(ModelBuilder at, Paint cowl, float radius, float length)
    {
        at.Scaled(radius, radius, 1).Barrel(cowl, 10,
            new(0, 0.82f, Iron), new(radius * 0.7f, 1.02f, Steel), new(radius * 0.9f, 1.02f, Soot), new(radius * 1.05f, 0.95f),
            new(radius * 1.2f, 1.12f), new(length * 0.85f, 1.12f, Iron), new(length, 0.8f, Soot));
        Paint core = Lamp with { Color = Color.Lerp(Lamp.Color, Color.White, 0.8f) };
        at.Scaled(radius).Barrel(Lamp, 10, new(0, 0.72f), new(-0.25f, 0.5f, core), new(-0.8f, 0));
        nozzles.AddRange(at.Locate(Vector3.Zero).Select(exit => new Nozzle(exit, radius * 0.72f, Lamp.Color)));
    }

    /// <summary>An exhaust stack, placed at its foot.</summary>
    protected void Stack(ModelBuilder at, float radius, float height)
    {
        at.Lathe(Steel, 8,
            new(0, radius * 1.35f, Iron), new(height * 0.3f, radius), new(height, radius), new(height, radius * 0.72f, Soot),
            new(height * 0.7f, radius * 0.6f, Paint.Lamp(0x8A2A0C)));
        stacks.AddRange(at.Locate(new(0, height, 0)));
    }

    /// <summary>A lifting fan, whose blades turn in a lit well.</summary>
    protected void Fan(ModelBuilder at, Paint duct, float radius)
    {
        at.Scaled(radius).Lathe(duct, 16,
            new(-0.5f, 1), new(0.12f, 1.08f), new(0.26f, 0.98f, Steel), new(0.26f, 0.88f, Iron), new(0.02f, 0.84f, Lamp),
            new(0.02f, 0.76f, Soot));
        at.Scaled(radius).Turned(yaw: 45).Radial(4).At(0, 0.26f, 0.93f).Box(Iron, 0.24f, 0.12f, 0.3f, 0.04f);

        ModelBuilder blades = new ModelBuilder().Scaled(radius);
        blades.Radial(7).Face(Gunmetal,
            new(-0.05f, 0.08f, 0.1f), new(-0.16f, 0.05f, 0.78f), new(0.18f, 0.18f, 0.78f), new(0.06f, 0.14f, 0.1f));
        blades.Lathe(Trim, 8, new(0.05f, 0.27f), new(0.22f, 0.22f, Iron), new(0.32f, 0.08f));
        Turning(at, blades.Finish("Fan"), 520);
    }

    /// <summary>A search aerial on a post, placed at its foot.</summary>
    protected void Radar(ModelBuilder at, float span)
    {
        at.Lathe(Iron, 8, new(0, span * 0.26f), new(0.3f, span * 0.14f));
        ModelBuilder aerial = new ModelBuilder().Scaled(span);
        aerial.Extrude(Steel, Outline.Chevron(1, -0.14f, 0.15f), 0, 0.12f, 0.03f);
        aerial.At(0, 0.06f, 0.1f).Box(RedLamp, 0.08f, 0.08f, 0.3f);
        Turning(at.At(0, 0.3f, 0), aerial.Finish("Radar"), 110);
    }

    /// <summary>A track standing on the placement. Its ends need guards over them, under which the cleats come and go.</summary>
    protected void TrackRun(ModelBuilder at, float width, float length)
    {
        float end = length / 2;
        at.Loft(Soot, Profile.Slab,
            new(end, width, 0.4f, 0.7f), new(end - 0.5f, width, TrackHeight, TrackHeight / 2),
            new(0.5f - end, width, TrackHeight, TrackHeight / 2), new(-end, width, 0.4f, 0.7f));
        int wheels = (int)(length / 1.1f);
        at.At(0, 0.55f, (wheels - 1) * 0.5f).Row(wheels, z: -1).Turned(yaw: 90)
            .Barrel(Gunmetal, 6, new(-width / 2 - 0.12f, 0.42f), new(width / 2 + 0.12f, 0.42f));

        ModelBuilder cleats = new();
        int count = (int)((length - 0.9f) / Track.CleatPitch);
        cleats.At(0, 0, count * Track.CleatPitch / 2 - Track.CleatPitch + 0.2f).Row(count, z: -Track.CleatPitch)
            .Extrude(Iron, Outline.Chevron(width * 0.96f, 0.16f, 0.26f), -0.1f, 0.08f, topPaint: Gunmetal);
        Mesh mesh = cleats.Finish("Cleats");
        tracks.AddRange(at.Locate(new(0, TrackHeight, 0)).Select(top => new Track(mesh, top, width, length)));
    }

    private void Turning(ModelBuilder at, Mesh mesh, float speed) =>
        rotors.AddRange(at.Locate(Vector3.Zero).Select(hub => new Rotor(mesh, hub, hub.X < 0 ? -speed : speed)));

    private static class Built<T> where T : BossModel, new()
    {
        public static readonly T Model = Build();

        private static T Build()
        {
            T model = new();
            model.Assemble();
            model.Hull = model.Kit.Finish(typeof(T).Name);
            return model;
        }
    }
}
