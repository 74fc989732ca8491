/*
 * Models a winged warship boss in layers: blades first, then the wing slabs that cover their
 * roots, the wingtip talons, the central body, the forked prow and the engines. Parts built on
 * Pair appear on both sides, and those built on Kit appear once. Assemble fills the Kit that
 * BossModel then finishes as Hull, and Stern also records engine exits through Thruster. Body
 * reads the Heart hardpoint to place the crown, so the two move together.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Bosses;

/// <summary>A white and gold dragon of a warship: a forked prow, wings of crimson blades, and a crown round its heart.</summary>
internal sealed class Flagship() : BossModel(Paints)
{
    private static readonly Paint Crimson = Paint.Enamel(0xB01830);
    private static readonly Scheme Paints = new(Paint.Enamel(0xE8E4DC), Paint.Metal(0xDDA32A), RedLamp);

    public Hardpoint WingGuns { get; } = new(new(5.05f, 0.7f, 0.55f), Armoury.Turret(Paints, 0.62f, barrels: 3));

    public Hardpoint Wings { get; } = new(new(3.6f, 0.75f, -0.6f), Armoury.Emitter(Paints, 0.72f, muzzles: 6));

    public Hardpoint Racks { get; } = new(new(2.05f, 0.8f, -1.75f), Armoury.Launcher(Paints, 0.72f));

    public Hardpoint Cheeks { get; } = new(new(1.75f, 0.75f, 1.05f), Armoury.Emitter(Paints, 0.62f, muzzles: 5));

    public Hardpoint Beam { get; } = new(new(0, 0.9f, 2.05f), Armoury.Projector(Paints, 0.85f));

    public Hardpoint Heart { get; } = new(new(0, 1.3f, -0.65f), Armoury.Reactor(Paints, 1.1f, claws: 8));

    protected override void Assemble()
    {
        Pinions();
        WingArms();
        Talon(Pair.At(5.95f, 0.35f, 0.6f));
        Body();
        Prow(Pair.At(1.05f, 0.15f, 3));
        Stern();
        // Racks is not passed, so the launchers get no drum and rest directly on the wing plating.
        Barbettes(WingGuns, Wings, Cheeks, Beam, Heart);
    }

    /// <summary>Two layers of blades that fan out behind each wing.</summary>
    private void Pinions()
    {
        for (int i = 0; i < 6; i++)
        {
            // Each step goes 0.52 outward, 0.27 forward and 5.5 degrees further round, from -6 to
            // -33.5. The blades are 0.72 wide and so overlap; the 0.02 rise for each step keeps
            // neighbours out of one plane.
            ModelBuilder root = Pair.At(2.7f + i * 0.52f, 0.02f * i, -1.3f + i * 0.27f).Turned(yaw: -6 - i * 5.5f);
            root.At(0, -0.1f, 0).Feather(Crimson, Crimson.Shaded(1.3f), 0.72f, 3.1f - i * 0.1f);
            // The light starts at z = -1.7, where the upper blade, 1.8 long from 0.1, gives out.
            // It is 0.9 long and ends at -2.6, which is also the tip of the shortest crimson
            // blade, so a longer light would overhang.
            root.At(0, 0.02f, -1.7f).Feather(Lamp, Lamp, 0.12f, 0.9f);
            root.At(0.2f, 0.16f, 0.1f).Feather(Coat, Trim, 0.58f, 1.8f);
        }
    }

    private void WingArms()
    {
        // The slab stops at x = 1 on each side and leaves the middle to Body. Its top is at 0.3,
        // so the plates below sit at 0.32 with their seals sunk into it.
        Pair.Extrude(Iron,
            [(1, 1.8f), (2.6f, 1.3f), (3.6f, 0.8f), (5.5f, 1.7f), (6, 0.2f), (4.2f, -1.5f), (2.8f, -2.7f), (1, -2.9f)],
            -0.4f, 0.3f, 0.1f);
        Pair.At(0, 0.32f, 0).Plate(Coat, 0.2f,
                (2.85f, 0.95f), (3.6f, 0.62f), (5.4f, 1.5f), (5.8f, 0.25f), (4.1f, -1.35f), (2.95f, -2.1f))
            .Patch(Crimson, (3.2f, 0.55f), (3.62f, 0.38f), (4.4f, 0.78f), (4.4f, 0.3f), (3.2f, 0.1f));
        Pair.At(0, 0.32f, 0).Plate(Crimson, 0.2f, (1, 1.9f), (2.2f, 1.9f), (2.7f, 1), (2.75f, -0.6f), (1, -0.6f))
            .At(2.1f, 0, -0.15f).Grille(Lamp, 0.7f, 0.42f);
        Pair.Pipe(Trim, 0.11f, new(2.3f, 0.4f, 1.7f), new(2.85f, 0.45f, 1.1f), new(3.6f, 0.45f, 0.8f), new(5.4f, 0.45f, 1.7f));
        // Turned almost right round, so that these blades point forward from the wing's leading
        // edge instead of trailing like the pinions.
        Pair.At(3.05f, 0.1f, 0.8f).Row(3, x: 0.62f, z: 0.16f).Turned(yaw: 176).Feather(Iron, Trim, 0.34f, 1.15f);
    }

    private void Talon(ModelBuilder at)
    {
        at.Gem(Coat, [(-0.25f, -0.5f), (0.2f, -1.3f), (0.55f, 0.1f), (0.35f, 1.6f), (-0.45f, 3), (-0.2f, 1.3f)], 0.45f, 0.3f);
        at.Decal(Trim, (-0.6f, 3.1f), (-0.6f, 1.7f), (0.7f, 1.2f), (0.7f, 3.1f));
        at.Stripe(Crimson, 0.16f, (-0.6f, 1.5f), (0.7f, 1));
        at.At(0.1f, 0.4f, 0).Eye(Lamp, 0.13f);
    }

    private void Body()
    {
        Kit.Loft(Coat, Profile.Slab,
            new(3.3f, 0.9f, 0.5f, Paint: Iron), new(2.8f, 1.7f, 1.1f), new(0.9f, 2.2f, 1.5f), new(-0.6f, 2.9f, 1.8f),
            new(-2.2f, 2.3f, 1.6f, Paint: Crimson), new(-3.2f, 1.9f, 1.2f, Paint: Iron), new(-3.6f, 1.5f, 0.9f));
        Kit.At(0, 0.8f, 0.85f).Plate(Crimson, 0.08f, Outline.Chevron(1.7f, -0.25f, 0.3f));
        // Twelve blades stand 30 degrees apart, and the 15 degree turn puts a gap, not a blade, on
        // the centre line. The offset of -1.15 has to follow Radial: it then pushes each copy out
        // along its own bearing and forms the ring.
        Kit.At(Heart.Position).At(0, -0.25f, 0).Turned(yaw: 15).Radial(12).At(0, 0, -1.15f).Turned(pitch: 12)
            .Feather(Trim, Trim, 0.42f, 0.7f);
    }

    private void Prow(ModelBuilder at)
    {
        // The outline leans inward as it runs forward: its tip is at x = 1.05 - 0.45 = 0.6, so the
        // two prongs end 1.2 apart.
        at.Gem(Coat,
            [(-0.3f, -0.8f), (0.6f, -1.3f), (0.75f, -0.2f), (0.3f, 1), (-0.45f, 2.2f), (-0.3f, 1.1f), (-0.25f, 0.5f)],
            0.6f, 0.4f);
        at.Decal(Trim, (-0.7f, 2.3f), (-0.7f, 1.3f), (0.6f, 0.8f), (0.6f, 2.3f));
        at.Stripe(Crimson, 0.2f, (-0.7f, 1.05f), (0.7f, 0.5f));
        at.Stripe(Lamp, 0.13f, (0.08f, 0.15f), (0.48f, -0.4f));
    }

    private void Stern()
    {
        Kit.At(0, 0.95f, -2.75f).Wheelhouse(Coat, Lamp, 1.35f, 1.15f).Insignia(Crimson, 0.5f);
        // A thruster is placed at its exit and extends forward by its length. This one runs from z
        // = -4.4 to -3.1, which buries its front in the body, whose stern is at -3.6. With the two
        // pairs below, Nozzles gets five entries.
        Thruster(Kit.At(0, 0, -4.4f), Trim, 0.55f, 1.3f);
        Thruster(Pair.At(1.15f, 0, -4.05f), Coat, 0.42f, 1.6f);
        Thruster(Pair.At(2.1f, 0, -3.65f), Coat, 0.36f, 1.4f);
        Pair.At(0.6f, 0.5f, -3).Fin(Crimson, Trim, 1.3f, 1.2f, 28);
    }
}
