using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Bosses;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Models.Aircraft.Livery;
using static Emberwing.Content.Models.Ground.GroundLivery;

namespace Emberwing.Content.Models.Ground;

/// <summary>The parts that ground units share.</summary>
internal static class GroundFittings
{
    private const float CleatsPerUnit = 3.4f;

    public static Mesh Part(string name, Action<ModelBuilder> assemble)
    {
        ModelBuilder kit = new();
        assemble(kit);
        return kit.Finish(name);
    }

    /// <summary>Barrels with a sleeve and a muzzle brake, side by side at the given distances from the centre line.</summary>
    /// <param name="radius">Of the tube.</param>
    /// <param name="from">The z of their pivots.</param>
    /// <param name="length">From pivot to muzzle.</param>
    /// <param name="across">The x of each.</param>
    public static GunBarrel[] Cannons(float radius, float from, float length, params float[] across)
    {
        Mesh mesh = Part("Cannon", kit => kit.Barrel(Iron, 8,
            new(0, radius * 1.6f), new(length * 0.26f, radius * 1.6f), new(length * 0.3f, radius, Chrome),
            new(length - radius * 2, radius, Iron), new(length - radius * 1.8f, radius * 1.55f),
            new(length, radius * 1.45f, Soot)));
        return [.. across.Select(x => new GunBarrel(mesh, new(x, 0, from), new(0, 0, length)))];
    }

    /// <summary>A pair of tracks, whose texture repeats once for each cleat.</summary>
    public static Mesh Treads(float x, float width, float length)
    {
        float end = length / 2;
        ModelBuilder kit = new();
        kit.Mirrored().At(x, 0, 0).Loft(Slate.Shaded(1.15f), new Profile((1, 1), (1, -1)),
            new(end, width, 0.14f, 0.24f), new(end - 0.22f, width, 0.44f, 0.22f),
            new(0.22f - end, width, 0.44f, 0.22f), new(-end, width, 0.14f, 0.24f));

        Mesh plain = kit.Build("Treads");
        return new(plain.Name, [.. plain.Vertices.Select(v => v with { Uv = new(0, v.Position.Z * CleatsPerUnit) })],
            plain.Triangles);
    }

    extension(ModelBuilder at)
    {
        /// <summary>The dark, many-sided slab that outlines an emplacement against its pad.</summary>
        public void Plinth(int sides, float radius) =>
            at.Lathe(Soot, sides, new(0, radius), new(0.16f, radius, Iron), new(0.28f, radius - 0.12f, Iron));

        /// <summary>The dark ring that sets a head off from what it turns on, placed at its top.</summary>
        public void Race(float radius) => at.Lathe(Iron, 12, new(-0.4f, radius + 0.05f), new(0, radius, Soot));

        /// <summary>An outrigger along +z, with a painted shoe.</summary>
        public void Outrigger(Paint shoe, float reach)
        {
            at.Loft(Ivory, Profile.Slab, new(0.3f, 0.56f, 0.5f, 0.3f), new(reach - 0.3f, 0.36f, 0.3f, 0.24f));
            at.At(0, 0.2f, reach - 0.24f).Plate(shoe, 0.16f, Outline.Chamfered(0.54f, 0.48f, 0.13f));
        }

        public void Drum(Paint paint, float radius) => at.Lathe(paint, 8,
            new(0, radius), new(0.45f, radius, Iron), new(0.47f, radius * 0.82f), new(0.45f, radius * 0.7f));

        public void Crate(Paint paint, float width, float length) =>
            at.At(0, 0.2f, 0).Plate(paint, 0.1f, Outline.Rectangle(width, length))
                .Patch(Iron, Outline.Rectangle(width * 0.18f, length * 0.7f));
    }
}
