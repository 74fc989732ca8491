using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft;

/// <summary>The design of one aircraft. Fitting an engine, gun or launcher both models it and notes where it is.</summary>
internal abstract class Airframe
{
    private const byte NightGlow = 140; // of 255: a craft keeps its own colours under any sky

    private readonly List<Nozzle> nozzles = [];
    private readonly List<Vector3> muzzles = [];
    private readonly List<Vector3> wingMuzzles = [];
    private readonly List<Vector3> launchers = [];

    /// <summary>For parts on the centre line.</summary>
    protected ModelBuilder Kit { get; } = new();

    /// <summary>For parts that come in left and right; model the right one.</summary>
    protected ModelBuilder Pair => Kit.Mirrored();

    protected abstract float HitRadius { get; }

    protected virtual Paint Flame => AmberLamp;

    /// <summary>The number of sides of round parts.</summary>
    protected virtual int Sides => 6;

    /// <summary>The design's model, built when first asked for.</summary>
    public static Craft Of<T>() where T : Airframe, new() => Built<T>.Craft;

    protected abstract void Assemble();

    /// <summary>Placed at its exit. The hot core juts out so that it shows from above.</summary>
    protected void Engine(ModelBuilder at, Paint cowl, float radius, float length)
    {
        at.Barrel(cowl, Sides,
            new(0, radius * 0.85f, Iron), new(radius * 0.9f, radius * 1.1f), new(length * 0.8f, radius * 1.1f),
            new(length, radius * 0.75f, Soot));
        Paint core = Flame with { Color = Color.Lerp(Flame.Color, Color.White, 0.8f) };
        at.Barrel(Flame, Sides, new(0, radius * 0.74f), new(-radius * 0.35f, radius * 0.5f, core), new(-radius * 1.3f, 0));
        nozzles.AddRange(at.Locate(Vector3.Zero).Select(exit => new Nozzle(exit, radius * 0.72f, Flame.Color)));
    }

    /// <summary>Placed at its muzzle.</summary>
    protected void Gun(ModelBuilder at, float radius, float length) => muzzles.AddRange(Cannon(at, radius, length));

    /// <summary>Placed at its muzzle.</summary>
    protected void WingGun(ModelBuilder at, float radius, float length) => wingMuzzles.AddRange(Cannon(at, radius, length));

    /// <summary>Notes a place that shots leave from, where the design shows no barrel.</summary>
    protected void Emitter(ModelBuilder at) => muzzles.AddRange(at.Locate(Vector3.Zero));

    /// <summary>Notes a place that missiles or drones leave from.</summary>
    protected void Launcher(ModelBuilder at) => launchers.AddRange(at.Locate(Vector3.Zero));

    /// <summary>A box of missiles with their warheads showing, placed at its mouth.</summary>
    protected void MissilePod(ModelBuilder at, Paint casing, Paint warhead, int tubes, float bore, float length)
    {
        float width = bore * (tubes + 0.4f), height = bore * 1.4f;
        at.Loft(casing, Profile.Slab,
            new(0, width, height, Paint: Iron), new(-length * 0.15f, width, height), new(-length * 0.8f, width, height),
            new(-length, width * 0.7f, height * 0.6f, Paint: Iron));
        at.At(-bore * (tubes - 1) / 2, 0, 0).Row(tubes, x: bore)
            .Barrel(warhead, Sides, new(0, bore * 0.46f), new(bore * 0.6f, bore * 0.42f), new(bore * 1.5f, 0));
        Launcher(at);
    }

    /// <summary>Darkens low and steep surfaces. Lit and seen from overhead, a craft would otherwise look like a cut-out.</summary>
    internal static Mesh Deepened(Mesh mesh)
    {
        float top = mesh.Bounds.Max.Y;
        foreach (ref Vertex vertex in mesh.Vertices.AsSpan())
        {
            float height = Scalar.Lerp(0.74f, 1.04f, Scalar.InverseLerp(-0.25f * top, 0.4f * top, vertex.Position.Y));
            float slope = Scalar.Lerp(0.86f, 1, MathF.Pow(vertex.Normal.Y, 4));
            vertex.Color = Color.Unpack(vertex.Color).Shaded(Scalar.Lerp(height * slope, 1, vertex.Glow / 255f)).Packed;
            vertex.Glow = Math.Max(vertex.Glow, NightGlow);
        }

        return mesh;
    }

    private Vector3[] Cannon(ModelBuilder at, float radius, float length)
    {
        at.Barrel(Steel, Sides, new(0, radius, Soot), new(-radius * 2, radius), new(-length * 0.5f, radius));
        at.Barrel(Iron, Sides, new(-length * 0.5f, radius * 1.6f), new(-length, radius * 1.6f));
        return at.Locate(Vector3.Zero);
    }

    private Craft Build()
    {
        Assemble();
        return new(
            Deepened(Kit.Build(GetType().Name)), HitRadius, [.. nozzles.OrderBy(nozzle => nozzle.Position.X)],
            LeftToRight(muzzles), LeftToRight(wingMuzzles), LeftToRight(launchers));

        static Vector3[] LeftToRight(List<Vector3> points) => [.. points.OrderBy(point => point.X)];
    }

    private static class Built<T> where T : Airframe, new()
    {
        public static readonly Craft Craft = new T().Build();
    }
}
