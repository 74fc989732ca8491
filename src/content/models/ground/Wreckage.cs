/*
 * Stamps charred copies of a unit's meshes into one new mesh: the body parts squashed in place,
 * the head and its barrels thrown aside, a glowing hole where the head sat and, unless the unit
 * floats, rocks strewn around. Every builder derived from whole writes into the same mesh, which
 * is why whole is the one built at the end.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Ground;

/// <summary>Makes a unit's wreck out of its own parts: burnt out, crumpled, and with its head blown off.</summary>
internal static class Wreckage
{
    private const int Fragments = 9;

    private static readonly Color ash = Color.Hex(0x504842);
    private static readonly Paint ember = Paint.Lamp(0xE86414);

    public static Mesh Of(UnitModel model)
    {
        ModelBuilder whole = new();
        ModelBuilder kit = model.Floats ? whole.At(0, -0.2f, 0).Turned(yaw: 12, pitch: -11, roll: 16) : whole;
        // Seeded by the body's vertex count, so a model's wreck comes out alike each time. Draws
        // are taken in order, so an extra one shifts all that follow.
        Dice dice = new(model.Body.Vertices.Length);

        // OfType drops the nulls of a unit without treads or limbs.
        foreach (Mesh part in new[] { model.Body, model.Treads, model.Limbs }.OfType<Mesh>())
            kit.Scaled(1, 0.7f, 1).Stamp(Burnt(part));

        ModelBuilder head = kit.At(0.62f, 0.5f, -0.45f).Turned(yaw: dice.Between(70, 160), pitch: 10, roll: 22);
        head.Stamp(Burnt(model.Head));
        foreach (GunBarrel barrel in model.Barrels)
            head.At(barrel.Pivot).Turned(yaw: dice.Between(-25, 25)).Scaled(1, 1, 0.75f).Stamp(Burnt(barrel.Mesh!));

        // The hole follows the seat down as the body is squashed, but no higher than 0.8: a seat
        // at 1.3 gives 0.754.
        Breach(kit.At(model.Seat with { Y = MathF.Min(model.Seat.Y * 0.58f, 0.8f) }));
        for (int i = 0; i < Fragments && !model.Floats; i++)
            kit.Turned(yaw: dice.Between(0, 360)).At(0, 0.1f, dice.Between(1, 1.75f))
                .Rock(Iron, dice.Between(0.08f, 0.19f), seed: i, sides: 4);
        return whole.Build($"{model.Body.Name}Wreck");
    }

    private static void Breach(ModelBuilder at)
    {
        at.Extrude(Soot, Outline.Star(0.55f, 0.36f, 7), -0.2f, 0.04f);
        at.At(0, 0.04f, 0).Patch(ember, Outline.Star(0.3f, 0.16f, 5));
    }

    /// <summary>A corner's dent follows from its place, so that facets which share it stay joined.</summary>
    private static Mesh Burnt(Mesh part) => new(part.Name, [.. part.Vertices.Select(vertex =>
    {
        // Copies of a corner at one position round to one seed, whatever their colour: (0.1, 0.2,
        // 0.3) gives 31 + 34 + 159 = 224. Between 10 and 40 percent of the old colour survives the
        // ash.
        Dice dice = new((long)MathF.Round(Vector3.Dot(vertex.Position, new(310, 170, 530))));
        return vertex with
        {
            Position = vertex.Position + dice.OnUnitSphere() * 0.04f,
            Color = Color.Lerp(ash, Color.Unpack(vertex.Color), dice.Between(0.1f, 0.4f)).Packed,
            Glow = 0,
            Gloss = 0,
        };
    })], part.Triangles);
}
