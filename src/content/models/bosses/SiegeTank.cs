/*
 * Builds the model of one boss and sets where its four weapons sit. The hardpoints come from
 * property initialisers, which C# runs before the base constructor, so they exist before Assemble
 * can be called. Assemble then lays the parts group by group, through Kit for the middle and Pair
 * for pieces on both sides. Each group starts again from one of these in model coordinates, so
 * moving one group leaves the others where they were.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Bosses;

/// <summary>A red slab of a tank behind a toothed blade, with guns over both tracks and a great turret amidships.</summary>
internal sealed class SiegeTank() : BossModel(Paints)
{
    /// <summary>
    /// Shared by the running gear and the two hardpoints above it, so that guns and tracks move
    /// together; the hull's outline has its own numbers and does not follow.
    /// </summary>
    private const float TrackX = 3.85f;

    private static readonly Scheme Paints = new(Paint.Enamel(0xC83828), Bone, AmberLamp);

    public Hardpoint Sponsons { get; } = new(new(TrackX, 2.1f, 1.55f), Armoury.Turret(Paints, 0.8f, barrels: 1));

    public Hardpoint Mortars { get; } = new(new(TrackX, 2.1f, -1.35f), Armoury.Emitter(Paints, 0.9f, muzzles: 6));

    public Hardpoint MainGun { get; } = new(new(0, 2.6f, 0.55f), Armoury.Turret(Paints, 1.6f, barrels: 2));

    public Hardpoint Boiler { get; } = new(new(0, 2.4f, -2.85f), Armoury.Reactor(Paints, 1.05f, claws: 4));

    protected override void Assemble()
    {
        RunningGear(Pair.At(TrackX, 0, -0.1f));
        Body();
        EngineDeck();
        Blade();
        Barbettes(Sponsons, Mortars, MainGun, Boiler);
    }

    private void RunningGear(ModelBuilder at)
    {
        TrackRun(at, 2.1f, 8.8f);
        at.At(0, 1.42f, 4).Plate(Coat, 0.2f, Outline.Symmetric((0.8f, 0.55f), (1.15f, 0.15f), (1.15f, -0.35f)))
            .Mirrored().At(0.5f, 0, 0.05f).Eye(Lamp, 0.14f);
        at.At(0, 1.42f, -4.05f).Plate(Coat, 0.2f, Outline.Symmetric((1.15f, 0.4f), (1.15f, -0.2f), (0.85f, -0.5f)))
            .Hazard(1.6f, 0.3f);

        // The inner edge reaches x 3.85 - 1.4 = 2.45, inside the hull's half-width of 2.8, so no
        // gap shows between track and hull.
        ModelBuilder sponson = at.At(0, 1.55f, 0.2f).Plate(Coat, 0.3f,
            (-1.4f, 2.6f), (0.6f, 2.6f), (1.35f, 1.8f), (1.35f, -1.9f), (0.7f, -2.7f), (-1.4f, -2.7f));
        sponson.At(0, 0, 0.05f).Patch(Trim, Outline.Rectangle(2.1f, 0.7f));
        sponson.At(-0.8f, 0, 0.05f).Bolts(5, x: 0.4f);
        at.At(1.36f, 1.35f, 1.6f).Row(4, z: -0.95f).Turned(roll: -35).Plate(Trim, 0.1f, Outline.Chamfered(0.5f, 0.82f, 0.1f));
    }

    private void Body()
    {
        Kit.Extrude(Iron, Outline.Symmetric((2, 3.9f), (2.8f, 3.1f), (2.8f, -4.1f), (2.2f, -4.7f)), 0.5f, 1.7f, 0.15f);
        ModelBuilder deck = Kit.At(0, 1.75f, 0).Plate(Shade, 0.45f,
            Outline.Symmetric((1.5f, 2.9f), (2.55f, 1.9f), (2.55f, -1), (1.9f, -1.75f)));
        deck.Mirrored().At(1.72f, 0, -0.85f).Hatch(Trim, 0.26f);
        // The second offset comes after the turn, so it slides the bolts along the deck's cut
        // corner, which runs at about 45 degrees.
        deck.Mirrored().At(1.55f, 0, 1.95f).Turned(yaw: 45).At(-0.35f, 0, 0).Bolts(3, x: 0.3f);

        ModelBuilder glacis = Kit.At(0, 1.78f, 3.3f).Turned(pitch: 14);
        glacis.Plate(Trim, 0.14f, Outline.Symmetric((0.7f, 0.6f), (0.95f, -0.35f))).At(0, 0, 0.1f).Insignia(Coat, 0.7f);
        glacis.Mirrored().Plate(Shade, 0.12f,
                (0.85f, 0.6f), (1.9f, 0.55f), (2.6f, -0.2f), (2.6f, -1.15f), (1.6f, -0.3f), (1.1f, -0.3f))
            .At(1.6f, 0, 0.22f).Vents(Lamp, 2, 0.6f, 0.2f);
        Pair.Pipe(Steel, 0.08f, new(2.62f, 1.95f, 1.7f), new(2.62f, 1.95f, -1.3f), new(2.3f, 1.95f, -1.9f));
    }

    private void EngineDeck()
    {
        // Its front edge lies at z 1.25 - 3.1 = -1.85, just behind the rear edge of the deck in
        // Body at -1.75.
        ModelBuilder deck = Kit.At(0, 1.7f, -3.1f).Plate(Gunmetal, 0.2f,
            Outline.Symmetric((1.8f, 1.25f), (2.65f, 1.7f), (2.65f, -0.9f), (2.1f, -1.45f)));
        deck.Mirrored().At(1.92f, 0, 0.5f).Grille(Paint.Lamp(0xC8501A), 0.75f, 1.2f);
        Stack(deck.Mirrored().At(1.95f, 0, -0.7f), 0.32f, 1);
        Stack(deck.Mirrored().At(1.25f, 0, -1.1f), 0.25f, 0.8f);
        Pair.At(1.1f, 1.4f, -4.85f).Turned(yaw: 90).Cistern(Trim, Coat, 0.34f, 1.7f);
    }

    private void Blade()
    {
        Pair.At(1.6f, 1, 4.1f).Box(Gunmetal, 0.5f, 0.5f, 1.2f, 0.1f);
        Pair.Tube(Steel, new(0.8f, 1.4f, 3.7f), new(0.8f, 1.1f, 4.9f), 0.11f);
        ModelBuilder wing = Pair.At(0, 0.9f, 5.15f).Turned(yaw: 11);
        // The turn of 11 degrees sweeps each half back. The inner edge is slanted to match, 0.08
        // across for 0.4 along (0.4 times the tangent of 11 degrees is 0.078), so once turned it
        // lies on the centre plane and the halves meet. Change the angle and these points
        // together.
        wing.Extrude(Gunmetal, [(-0.08f, 0.4f), (3, 0.4f), (3.3f, -0.1f), (3.1f, -0.4f), (0.08f, -0.4f)], -0.6f, 0.3f, 0.14f);
        wing.At(1.6f, 0.3f, 0).Hazard(2.7f, 0.4f);
        wing.At(0.65f, -0.2f, 0.3f).Row(4, x: 0.7f).Loft(Steel, Profile.Diamond, new(0, 0.5f, 0.5f), new(0.7f, 0, 0, -0.3f));
        Kit.At(0, 1.1f, 4.6f).Loft(Coat, Profile.Chined,
            new(0, 0.6f, 0.6f), new(0.8f, 0.7f, 0.8f, Paint: Trim), new(1.5f, 0, 0, -0.6f));
    }
}
