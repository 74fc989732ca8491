/*
 * Models the courier with its own paints, flame and rounder engines in place of the fleet's
 * defaults. Assemble fits wings, tail, hull and two engines, then sets the crate on the back. No
 * gun is fitted, so code that reads this craft's muzzles must accept empty lists.
 */
using Emberwing.Content.Modelling;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A plump, unarmed gold hauler with a starred crate on its back.</summary>
internal sealed class Courier : Airframe
{
    private static readonly Paint Gold = Paint.Metal(0xF5C030) with { Glow = 0.2f };
    private static readonly Paint Cream = Paint.Enamel(0xF4EEDC);
    private static readonly Paint Teal = Paint.Enamel(0x149C94);

    protected override float HitRadius => 1;

    /// <summary>
    /// Engine uses this for the plume, its paler core and the colour stored in each Nozzle.
    /// </summary>
    protected override Paint Flame => Paint.Lamp(0xA8FFE8);

    protected override int Sides => 8;

    protected override void Assemble()
    {
        Pair.Wing(Cream, new(0.3f, 0.35f, -0.3f, 0.14f), new(1, 0.25f, -0.2f, 0.1f, Paint: Teal), new(1.22f, 0.12f, -0.12f, 0.04f));
        Pair.Wing(Cream,
            new(0.05f, -0.75f, -1.12f, 0.07f), new(0.42f, -0.88f, -1.15f, 0.05f, Paint: Teal), new(0.58f, -0.98f, -1.14f, 0.03f));
        Kit.Loft(Gold, Profile.Round,
            new(1.1f, 0.2f, 0.16f, Paint: Cream), new(0.95f, 0.54f, 0.4f), new(0.5f, 0.9f, 0.56f), new(-0.45f, 0.96f, 0.56f),
            new(-0.8f, 0.44f, 0.3f), new(-1.18f, 0.14f, 0.12f));
        Kit.At(0, 0, -0.66f).Decal(Teal, Outline.Rectangle(0.8f, 0.1f));
        Kit.At(0, 0.24f, 0.7f).Turned(pitch: 12).Canopy(Paint.Glass(0x38B8E8), 0.36f, 0.42f);
        Engine(Pair.At(0.78f, 0.06f, -0.42f), Gold, 0.17f, 0.95f);
        // The crate's base is at 0.26 - 0.1 = 0.16, below the hull's top at 0.28, so it sits sunk
        // into the curved back.
        Crate(Kit.At(0, 0.26f, -0.08f));
        // Adds no geometry: it records the origin as the launch point.
        Launcher(Kit);
    }

    private static void Crate(ModelBuilder at)
    {
        // Teal covers only the flat top; the sides and the bevel stay Cream.
        at.Extrude(Cream, Outline.Chamfered(0.8f, 0.88f, 0.14f), -0.1f, 0.16f, 0.06f, Teal);
        at.At(0, 0.16f, 0).Gem(Gold with { Glow = 0.6f }, Outline.Star(0.33f, 0.15f, 5), 0.1f);
    }
}
