using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Models.Items;

/// <summary>Asteroids and wreckage.</summary>
internal static class Rubble
{
    private static readonly Paint Basalt = Paint.Matte(0x4E4852) with { Grain = 0.22f, Gloss = 0.25f };
    private static readonly Paint Magma = Paint.Lamp(0xFF8A28) with { Grain = 0.2f };

    public static Mesh[] Asteroids() => [Asteroid(0.8f, seed: 11), Asteroid(1.1f, seed: 5), Asteroid(1.4f, seed: 23)];

    public static Mesh[] Debris() =>
    [
        new ModelBuilder().Gem(Livery.Bone, [(0, 0.24f), (0.15f, -0.04f), (0.03f, -0.18f), (-0.12f, -0.1f)], 0.05f, 0.03f).Build("Plate"),
        new ModelBuilder().Extrude(Livery.Gunmetal, [(-0.1f, 0.22f), (0, 0.16f), (0, -0.08f), (0.18f, -0.12f), (-0.1f, -0.2f)], -0.03f, 0.03f).Build("Strut"),
        new ModelBuilder().Gem(Livery.Red, [(0.02f, 0.22f), (0.1f, -0.16f), (-0.14f, -0.08f)], 0.04f, 0.04f).Build("Splinter"),
        new ModelBuilder().Barrel(Livery.Iron, 5, new(-0.16f, 0.08f), new(0.08f, 0.08f, Magma), new(0.18f, 0.03f, Magma)).Build("Pipe"),
    ];

    /// <summary>A molten ball under plates of crust, which stand apart so that the glow shows in the cracks.</summary>
    private static Mesh Asteroid(float radius, int seed)
    {
        Mesh core = new ModelBuilder().Scaled(radius * 0.82f).Rock(Magma, 1, seed, roughness: 0.2f, sides: 7).Build("Core");
        ModelBuilder kit = new ModelBuilder().Stamp(core);
        Dice dice = new(seed);
        foreach (Vertex[] facet in core.Vertices.Chunk(3))
            Crust(kit, Array.ConvertAll(facet, corner => corner.Position), dice);
        return kit.Build(nameof(Asteroid));
    }

    private static void Crust(ModelBuilder kit, Vector3[] facet, Dice dice)
    {
        Vector3 centre = (facet[0] + facet[1] + facet[2]) / 3;
        float gap = dice.Chance(0.4f) ? 0.16f : 0;
        float rise = dice.Between(1.12f, 1.36f);
        kit.Skin([Shrunk(gap, 1.005f), Shrunk(dice.Between(0.3f, 0.55f), rise)], _ => Basalt);

        Vector3[] Shrunk(float share, float height) => Array.ConvertAll(facet, corner => Vector3.Lerp(corner, centre, share) * height);
    }
}
