/*
 * Builds a boss from two mirrored hulls and the wing between them. Assemble makes one builder that
 * stands for both hulls, so Keel, FlightDeck and Outrigger place their parts relative to a hull,
 * and a further Mirrored there gives each hull its own left and right. CrossWing and Island work
 * from the middle of the whole model. Hardpoints are in model coordinates, so those that do not
 * use HullX have to be moved by hand when the hulls move.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Bosses;

/// <summary>Two violet hulls with lit flight decks, yoked by a wing that carries the island and the reactor.</summary>
internal sealed class TwinCarrier() : BossModel(Paints)
{
    /// <summary>
    /// Deck is both the top of the keel's extrusion and the floor on which FlightDeck builds, so
    /// one value keeps them in contact.
    /// </summary>
    private const float HullX = 3.55f, Deck = 0.55f;

    private static readonly Scheme Paints = new(Paint.Enamel(0x9470DC), Bone, AcidLamp);

    /// <summary>
    /// The outrigger wing starts at x 3.55 + 1.2 = 4.75 and ends at 6.3; the turret stands between.
    /// </summary>
    public Hardpoint Outriggers { get; } = new(new(5.5f, 0.5f, 0.1f), Armoury.Turret(Paints, 0.62f, barrels: 2));

    public Hardpoint Bows { get; } = new(new(HullX, 0.75f, 3), Armoury.Emitter(Paints, 0.7f, muzzles: 6));

    public Hardpoint Hangars { get; } = new(new(HullX, 1, -2.15f), Armoury.Launcher(Paints, 0.88f));

    public Hardpoint Yoke { get; } = new(new(1.45f, 0.6f, 0.75f), Armoury.Emitter(Paints, 0.6f, muzzles: 4));

    public Hardpoint Heart { get; } = new(new(0, 1, -0.75f), Armoury.Reactor(Paints, 1.05f, claws: 8));

    protected override void Assemble()
    {
        ModelBuilder hull = Pair.At(HullX, 0, 0);
        Keel(hull);
        FlightDeck(hull.At(0, Deck, 0));
        Outrigger(hull.At(1.2f, 0, 0));
        CrossWing();
        Island();
        // Hangars is not passed here; Keel lays a plate under it, from z -3.55 to -1.05 around the
        // launcher's -2.15.
        Barbettes(Outriggers, Bows, Yoke, Heart);
    }

    private void Keel(ModelBuilder at)
    {
        at.Extrude(Coat,
            Outline.Symmetric((0.55f, 4.3f), (1.25f, 3), (1.4f, 1.6f), (1.4f, -3.1f), (1.05f, -3.7f)), -0.7f, Deck, 0.28f);
        at.Mirrored().At(0.62f, 0.1f, 3.3f).Turned(yaw: 174).Feather(Trim, Trim, 0.6f, 1.9f);
        at.Mirrored().At(1.27f, 0.42f, 1.4f).Row(4, z: -0.7f).Box(Trim, 0.22f, 0.16f, 0.5f, 0.05f);
        at.At(0, Deck, -2.3f).Plate(Shade, 0.3f, Outline.Chamfered(2.5f, 2.5f, 0.4f));
        Thruster(at.Mirrored().At(0.58f, 0, -4.35f), Trim, 0.42f, 1.2f);
    }

    private void FlightDeck(ModelBuilder at)
    {
        at.Patch(Paint.Matte(0x232634), Outline.Symmetric((0.8f, 2.6f), (1.02f, 1.6f), (1.02f, -1.1f)));
        // Raised by 0.01, because markings in the same plane as the dark patch would flicker
        // against it.
        ModelBuilder paintwork = at.At(0, 0.01f, 0);
        paintwork.Mirrored().At(0.9f, 0, 1.6f).Row(7, z: -0.38f).Patch(Lamp, Outline.Rectangle(0.09f, 0.16f));
        paintwork.At(0, 0, 2).Row(3, z: -0.34f).Patch(Trim, Outline.Chevron(1.1f, 0.26f, 0.12f));
        paintwork.At(0, 0, -0.85f).Hazard(1.9f, 0.22f);
        at.Mirrored().At(0.42f, 0.14f, 0.05f).Scaled(0.62f).Stamp(EnemyCraft.Drone.Mesh);
    }

    private void Outrigger(ModelBuilder at)
    {
        at.Wing(Coat, new(0, 1.5f, -2.4f, 0.5f), new(1.1f, 0.8f, -1.9f, 0.35f, Paint: Trim), new(1.55f, -0.6f, -2.9f, 0.1f, 0.1f));
        at.At(0.62f, 0.22f, -1.3f).Grille(Lamp, 0.45f, 0.7f);
        at.At(0.1f, 0.3f, -2.6f).Fin(Coat, Trim, 1.2f, 1.1f, 50);
    }

    private void CrossWing()
    {
        // The half-width of 2.4 runs past each hull's inner side at 3.55 - 1.4 = 2.15, so the wing
        // is rooted in the hulls.
        Kit.Extrude(Iron, Outline.Symmetric((0.7f, 1.9f), (2.4f, 1.3f), (2.4f, -2.4f), (1, -2.9f)), -0.4f, 0.2f, 0.1f);
        Pair.At(0, 0.22f, 0).Plate(Trim, 0.14f, (0.6f, 1.8f), (2.2f, 1.3f), (2.2f, -0.25f), (0.6f, -0.25f));
        Fan(Pair.At(1.62f, 0.3f, -1.75f), Coat, 0.62f);
        Pair.Pipe(Steel, 0.07f, new(1, 0.4f, -0.55f), new(2.3f, 0.5f, -0.55f));
        Pair.Pipe(Amber, 0.06f, new(1, 0.4f, -0.8f), new(2.3f, 0.5f, -0.8f));
        Pair.Tube(Gunmetal, new(0.3f, 0, 2.3f), new(2.4f, 0, 2), 0.13f)
            .Tube(Gunmetal, new(0.5f, 0, -3.2f), new(2.4f, 0, -2.9f), 0.13f);
    }

    private void Island()
    {
        Kit.Loft(Coat, Profile.Slab,
            new(3.1f, 0.2f, 0.2f, Paint: Trim), new(2.4f, 0.95f, 0.8f), new(1.2f, 1.25f, 1.2f),
            new(-2.2f, 1.7f, 1.3f, Paint: Shade), new(-3.3f, 1.2f, 1));
        // The wheelhouse here and the radar at z -2.6 leave the middle of the spine free for Heart
        // at -0.75.
        Kit.At(0, 0.65f, 1.4f).Wheelhouse(Trim, Lamp, 1.2f, 1.6f).Insignia(Coat, 0.55f);
        Radar(Kit.At(0, 0.62f, -2.6f), 1.2f);
        Thruster(Kit.At(0, 0, -4), Gunmetal, 0.48f, 1.1f);
    }
}
