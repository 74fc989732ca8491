/*
 * Models a flying-wing boss with lifting fans, twin booms and a tailplane that joins them.
 * Assemble adds the parts to the shared Kit, which BossModel finishes as Hull once it returns. The
 * fan blades and the radar aerial are kept out of that mesh: Fan and Radar record them as rotors,
 * so that they can turn separately. Many placements repeat the same literals, so moving a wing
 * edge or a boom means moving whatever sits on it too.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Bosses;

/// <summary>A green flying wing with a lifting fan in each half, twin tail booms and a glazed nose.</summary>
internal sealed class Fortress() : BossModel(Paints)
{
    private static readonly Scheme Paints = new(Paint.Enamel(0x82AA2C), Bone, AmberLamp);

    public Hardpoint WingGuns { get; } = new(new(5.25f, 0.55f, -0.75f), Armoury.Turret(Paints, 0.62f, barrels: 2));

    public Hardpoint Chin { get; } = new(new(0, 0.95f, 1.55f), Armoury.Emitter(Paints, 0.72f, muzzles: 6));

    public Hardpoint Nacelles { get; } = new(new(1.85f, 0.85f, 1.25f), Armoury.Emitter(Paints, 0.68f, muzzles: 5));

    public Hardpoint Racks { get; } = new(new(1.85f, 0.8f, -1.05f), Armoury.Launcher(Paints, 0.72f));

    public Hardpoint Heart { get; } = new(new(0, 1.2f, -0.7f), Armoury.Reactor(Paints, 0.95f, claws: 5));

    protected override void Assemble()
    {
        Wings();
        Fuselage();
        // The nacelle weapons and the racks are seated at this same x of 1.85, and the tailplane
        // ends there, so all of these must move with the boom.
        Boom(Pair.At(1.85f, 0.1f, 0));
        Tailplane();
        Barbettes(WingGuns, Chin, Nacelles, Heart);
    }

    private void Wings()
    {
        Pair.Wing(Coat,
            new(0.4f, 2.9f, -2.2f, 0.7f), new(2.6f, 1.95f, -1.9f, 0.6f), new(4.7f, 0.85f, -1.75f, 0.45f, Paint: Shade),
            new(5.9f, 0.05f, -1.9f, 0.3f, 0.05f, Trim), new(6.35f, -0.7f, -2.2f, 0.2f, 0.15f, Red),
            new(6.6f, -1.8f, -2.6f, 0.06f, 0.3f));
        // Both stripes copy the sweep of the leading edge by hand. The dark line runs 0.28 behind
        // the broad one; their half widths add up to 0.245, which leaves a thin band of wing
        // colour between them.
        Pair.Stripe(Trim, 0.42f, (0.8f, 2.58f), (2.6f, 1.8f), (4.7f, 0.7f), (5.85f, -0.05f));
        Pair.Stripe(Iron, 0.07f, (0.8f, 2.3f), (2.6f, 1.52f), (4.7f, 0.42f), (5.85f, -0.33f));
        Pair.At(2.85f, 0.12f, -1.35f).Row(5, x: 0.62f, y: -0.01f).Turned(yaw: -6).Feather(Gunmetal, Trim, 0.6f, 1.15f);
        // Called on Pair, this records two rotors that share one blade mesh, and the one at
        // negative x spins the other way.
        Fan(Pair.At(3.6f, 0.42f, -0.1f), Trim, 1);
        Thruster(Pair.At(3.1f, 0.05f, -2.75f), Coat, 0.27f, 1.3f);
        Thruster(Pair.At(4.3f, 0.05f, -2.6f), Coat, 0.24f, 1.3f);
        // The row steps back 0.31 for each 0.6 outward to match the wing, whose leading edge falls
        // 1.1 over 2.1 here, or 0.314 for each 0.6. The noses therefore stand equally far ahead of
        // it.
        Pair.At(3, -0.1f, 1.7f).Row(3, x: 0.6f, z: -0.31f).Barrel(Steel, 6,
            new(-0.5f, 0.13f), new(0.3f, 0.13f, Red), new(0.45f, 0.11f, Red), new(0.7f, 0));
        Pair.At(6.2f, 0.3f, -1.35f).Eye(RedLamp, 0.1f);
    }

    private void Fuselage()
    {
        Kit.Loft(Trim, Profile.Slab,
            new(4.35f, 0.5f, 0.3f, Paint: Red), new(3.9f, 1.15f, 0.7f, Paint: Iron), new(3.78f, 1.25f, 0.8f), new(2.7f, 1.9f, 1.3f),
            new(0.4f, 2.3f, 1.6f, 0.1f), new(-1.7f, 2.3f, 1.6f, 0.1f, Coat), new(-2.5f, 1.7f, 1.2f, Paint: Iron),
            new(-2.9f, 1.4f, 0.9f));
        Kit.At(0, 0, 2.5f).Seams(6, 2.4f, 0.95f);
        Kit.At(0, 0.6f, 3.05f).Wheelhouse(Coat, Lamp, 1.25f, 1.3f).Insignia(Trim, 0.5f);
        Kit.At(0, 0.92f, 0.52f).Hazard(1.4f, 0.2f);
        Radar(Kit.At(0, 0.75f, -2.2f), 1);
        Thruster(Pair.At(0.48f, 0, -3.4f), Gunmetal, 0.4f, 1.1f);
        // The barrels start at z = 3.7, inside the nose, and end at 4.65, 0.3 beyond its tip.
        Pair.At(0.42f, -0.1f, 0).Barrel(Steel, 6, new(3.7f, 0.08f), new(4.5f, 0.07f, Soot), new(4.65f, 0.09f, Soot));
    }

    private void Boom(ModelBuilder at)
    {
        at.At(0, 0.05f, 3.05f).Intake(Coat, 1.25f, 0.85f, 2);
        at.Loft(Shade, Profile.Slab,
            new(2, 1.4f, 1), new(-1.9f, 1.5f, 1.1f, Paint: Coat), new(-2.6f, 0.9f, 0.8f, Paint: Trim),
            new(-2.9f, 0.8f, 0.7f, Paint: Coat), new(-4.3f, 0.5f, 0.45f, Paint: Iron), new(-4.6f, 0.2f, 0.2f));
        at.At(0, 0.48f, 2.4f).Vents(Iron, 2, 0.6f, 0.16f);
        at.At(-0.4f, 0.55f, 0.05f).Bolts(5, x: 0.2f);
        at.At(0, 0.5f, -2.15f).Hatch(Trim, 0.2f);
        at.At(0.1f, 0.2f, -3.1f).Fin(Trim, Red, 1.3f, 1.15f, 35);
    }

    private void Tailplane()
    {
        // The first station is at x = 0, so the mirrored halves meet on the centre line. The
        // height falls from 0.5 there to 0.3 at the booms, which gives a shallow arch.
        Pair.Wing(Coat, new(0, -3.85f, -4.5f, 0.16f, 0.5f, Trim), new(0.5f, -3.8f, -4.5f, 0.16f, 0.5f),
            new(1.85f, -3.5f, -4.4f, 0.16f, 0.3f));
    }
}
