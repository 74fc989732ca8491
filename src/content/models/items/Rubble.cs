/*
 * Builds asteroids and debris afresh on each call; Items keeps the first result. An asteroid
 * scatters sites over a sphere, and Territory finds the cell around each one. Three loops drawn
 * from that cell then become a raised plate over a molten ball. The seed settles the whole shape
 * through one sequence of dice, so adding or reordering draws reshapes the asteroids.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Models.Items;

/// <summary>Asteroids and wreckage.</summary>
internal static class Rubble
{
    private const int Plates = 15;
    private const int PlateCorners = 7;

    private static readonly Paint Basalt = Paint.Matte(0x6A5E64) with { Grain = 0.22f, Gloss = 0.25f, Glow = 0.35f };
    private static readonly Paint Scorched = Paint.Lamp(0x8A2C14) with { Grain = 0.3f, Glow = 0.8f };
    private static readonly Paint Magma = Paint.Lamp(0xFF9630) with { Grain = 0.25f };

    public static Mesh[] Asteroids() => [Asteroid(0.8f, seed: 11), Asteroid(1.1f, seed: 5), Asteroid(1.32f, seed: 23)];

    public static Mesh[] Debris() =>
    [
        new ModelBuilder().Gem(Livery.Bone,
            [(0, 0.24f), (0.15f, -0.04f), (0.03f, -0.18f), (-0.12f, -0.1f)], 0.05f, 0.03f).Build("Plate"),
        new ModelBuilder().Extrude(Livery.Gunmetal,
            [(-0.14f, 0.22f), (-0.04f, 0.16f), (-0.04f, -0.08f), (0.14f, -0.12f), (-0.14f, -0.2f)], -0.03f, 0.03f).Build("Strut"),
        new ModelBuilder().Gem(Livery.Red, [(0.04f, 0.19f), (0.12f, -0.19f), (-0.12f, -0.11f)], 0.04f, 0.04f).Build("Splinter"),
        new ModelBuilder().Barrel(Livery.Iron, 5,
            new(-0.16f, 0.08f), new(0.08f, 0.08f, Magma), new(0.18f, 0.03f, Magma)).Build("Pipe"),
    ];

    /// <summary>A molten ball under plates of crust, which stand apart so that the glow shows in the cracks.</summary>
    private static Mesh Asteroid(float radius, int seed)
    {
        Dice dice = new(seed);
        // The builder keeps this uneven scale, so the plates are flattened along with the ball and
        // stay seated on it.
        ModelBuilder kit = new ModelBuilder().Scaled(radius * 1.04f, radius * 0.88f, radius * 0.94f).Ball(Magma, 0.8f, 10);
        // Sites are stored before the loop because each cell is measured against all of them; a
        // lazy query would roll new ones at every pass.
        Vector3[] sites = [.. Enumerable.Range(0, Plates).Select(i => (Spiral(i) + dice.OnUnitSphere() * 0.24f).Normalized)];
        foreach (Vector3 site in sites)
        {
            Vector3[] edge = Territory(site, sites);
            float height = dice.Between(0.9f, 1.1f);
            // The first loop lies at 0.72, under the ball's surface at 0.8, so the plate's foot is
            // buried. The next two rise to full height while drawing in towards the site, which
            // widens the crack outwards.
            Vector3[][] loops = [Loop(0.03f, 0.72f, 0), Loop(0.14f, height - 0.08f, 0.04f), Loop(0.5f, height, 0.05f)];
            kit.Skin(loops, loop => loop == 0 ? Scorched : Basalt);

            Vector3[] Loop(float inward, float level, float roughness) => Array.ConvertAll(edge, corner =>
                Vector3.Lerp(corner, site, inward).Normalized * (level + dice.Between(-roughness, roughness)));
        }

        return kit.Build(nameof(Asteroid));
    }

    /// <summary>Directions spread evenly over a sphere, each a golden angle on from the last.</summary>
    private static Vector3 Spiral(int i) =>
        Rotations.FromEuler(float.RadiansToDegrees(MathF.Asin((2f * i + 1) / Plates - 1)), i * 137.5f, 0).Forward;

    /// <summary>Points around a site on the unit sphere at which another site becomes the nearer one.</summary>
    private static Vector3[] Territory(Vector3 site, Vector3[] sites) => [.. Enumerable.Range(0, PlateCorners).Select(corner =>
    {
        // A direction square to the site, turned a seventh of a circle for each corner.
        Vector3 heading = (Rotations.Around(site, 360f * corner / PlateCorners) * Rotations.Look(site)).Right;
        // A point site + heading * t is equally near both sites when t = (1 - other·site) /
        // (other·heading); a site 90 degrees away, straight along heading, gives 1, which is 45
        // degrees. The smallest t is the nearest border. The 0.01 limit leaves out the site itself
        // and those behind or beside it, where the division would fail or turn negative. At least
        // one site must remain, since Min throws on an empty sequence.
        float reach = sites.Where(other => Vector3.Dot(other, heading) > 0.01f)
            .Min(other => (1 - Vector3.Dot(other, site)) / Vector3.Dot(other, heading));
        // This lies on the tangent plane, outside the unit sphere; Loop normalizes it later.
        return site + heading * reach;
    })];
}
