/*
 * Holds the models of a dark fortress as ready-made props, each described by a function that draws
 * on a model builder. Moves made with At, Turned or Row add up along one chain of calls, while a
 * new statement on kit starts again from the origin. The paints and the firelight colour must stay
 * above the props, because static fields are set in textual order and the Light values read them
 * at once.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Terrain.Props.Shapes;

namespace Emberwing.Content.Terrain.Props;

/// <summary>The enemy's own architecture: black stone, brass and banked fires.</summary>
internal static class Citadel
{
    private static readonly Paint Stone = Paint.Matte(0x7C7A86), Iron = Paint.Metal(0x3E3E4A), Brass = Paint.Metal(0x8A7040);
    private static readonly Paint Embers = Paint.Lamp(0xE05C14), Rune = Paint.Lamp(0x48B8A4);
    private static readonly Color Firelight = Color.Hex(0xFF6420);

    /// <summary>Two units of wall.</summary>
    public static readonly Prop Rampart = new(kit =>
    {
        // The wall rises from -1.5 to 1.2, so its foot is buried on uneven ground. At 2.05 long it
        // overlaps its neighbour slightly when pieces stand 2 apart.
        kit.At(0, -1.5f, 0).Block(Stone.Shaded(0.8f), 1.4f, 2.7f, 2.05f).At(0, 2.7f, 0).Plate(Iron, 0.7f, 2.05f);
        // Battlements 0.58 long sit at z = -0.5 and 0.5. The gap of 0.42 between them is the same
        // across a join, so a long wall looks even.
        kit.Mirrored().At(0.55f, 1.2f, -0.5f).Row(2, z: 1).Block(Stone.Shaded(1.2f), 0.32f, 0.3f, 0.58f);
    })
    { Shade = 0.25f };

    public static readonly Prop Bastion = new(kit =>
    {
        // Each point is a height and a radius. Going in from 1.4 to 1.1 and then down to 1.7 makes
        // a rim round a sunken top.
        kit.Lathe(Stone, 8, new(-2, 1.9f), new(1.9f, 1.4f), new(1.9f, 1.1f, Iron), new(1.7f, 1.05f, Iron));
        kit.Radial(8).At(0, 1.9f, 1.15f).Block(Stone.Shaded(1.2f), 0.5f, 0.3f, 0.3f);
        kit.At(0, 1.7f, 0).Lathe(Brass, 8, new(0, 0.6f), new(0.3f, 0.5f, Iron), new(1.3f, 0));
    });

    public static readonly Prop Spire = new(kit =>
    {
        kit.Extrude(Stone, Outline.Chamfered(1.8f, 1.8f, 0.4f), -1, 1.4f, 0.15f).At(0, 1.4f, 0).Circlet(Rune, 0.7f, 0.08f, 8);
        kit.At(0, 1.4f, 0).Gem(Iron, Outline.Star(0.75f, 0.42f, 4), 2.2f);
    });

    public static readonly Prop Obelisk = new(kit =>
        kit.Block(Stone, 0.9f, 0.2f, 0.9f, 0.1f).Lathe(Iron, 4, new(0, 0.42f), new(1.7f, 0.24f, Rune), new(2, 0)))
    { Light = (Rune.Color with { A = 0.5f }, 2.6f) };

    public static readonly Prop Hall = new(kit =>
    {
        kit.Block(Stone, 2.3f, 1, 4).At(0, 1, 0).Roof(Paint.Enamel(0x527078), 2.3f, 1, 4);
        // Ribs stand at -1.9, -0.63, 0.64 and 1.91, and the lit panes below fall midway between
        // them.
        kit.At(0, 1, -1.9f).Row(4, z: 1.27f).Roof(Stone.Shaded(1.15f), 2.7f, 1.15f, 0.22f);
        // The roof rises 1 over a half width of 1.15, a slope of 41 degrees, so the panes lie
        // along it, just proud of the surface. Change the roof and this angle and height must
        // follow.
        kit.Mirrored().At(0.62f, 1.47f, -1.27f).Turned(roll: -41).Row(3, z: 1.27f).Plate(LitPane.Shaded(0.7f), 0.6f, 0.2f);
    });

    public static readonly Prop Forge = new(kit =>
    {
        kit.Extrude(Stone, Outline.Chamfered(3, 3.8f, 0.5f), 0, 1, 0.25f, Iron);
        kit.At(0, 1, -1.2f).Plate(Embers, 1.8f, 0.7f).At(-0.75f, 0, 0).Row(6, x: 0.3f).Block(Soot, 0.12f, 0.06f, 0.8f);
        kit.Mirrored().At(0.62f, 1, 0.6f)
            .Lathe(Stone, 8, new(0, 0.6f), new(1.4f, 0.44f, Brass), new(1.4f, 0.32f, Soot), new(1.1f, 0.25f, Embers));
    })
    { Light = (Firelight with { A = 0.5f }, 4) };

    public static readonly Prop Crucible = new(kit =>
    {
        kit.Lathe(Iron, 10, new(0, 1.2f), new(0.8f, 1.1f, Stone), new(0.8f, 0.9f, Soot), new(0.6f, 0.8f, Embers));
        // Three bars cross the mouth at the rim's height, 0.2 above the embers.
        kit.At(0, 0.8f, -0.45f).Row(3, z: 0.45f).Block(Soot, 1.7f, 0.06f, 0.16f);
        kit.Radial(4).At(0, 0, 1.15f).Block(Stone, 0.4f, 0.95f, 0.5f, 0.1f);
    })
    { Light = (Firelight with { A = 0.6f }, 3) };

    /// <summary>A great bird of stone, with its wings spread.</summary>
    public static readonly Prop Idol = new(kit =>
    {
        kit.Extrude(Stone, Outline.Chamfered(2.2f, 2.6f, 0.45f), 0, 0.7f, 0.2f, Iron);
        ModelBuilder bird = kit.At(0, 1.1f, 0).Turned(90);
        bird.Loft(Stone, Profile.Diamond, new(-1, 0.5f, 0.05f), new(-0.5f, 0.2f, 0.2f), new(0.2f, 0.5f, 0.6f), new(1, 0, 0, 0.3f));
        // Each feather is shorter, further back and darker than the last: the tips go from x = 1.7
        // to 0.95 and the shade from 1 to 0.76.
        for (int feather = 0; feather < 4; feather++)
            bird.Mirrored().Tube(Stone.Shaded(1 - 0.08f * feather), default,
                new(1.7f - 0.25f * feather, 0.6f, 0.6f - 0.45f * feather), 0.3f, 0.03f, 4);
    });

    public static readonly Prop Keep = new(kit =>
    {
        kit.Extrude(Stone.Shaded(0.85f), Outline.Star(5, 3.7f, 8), -2, 0.9f, 0.3f, Stone.Shaded(0.7f));
        // Two drums stand one on the other, and the last points drop from 3.2 to 2.7 to sink a
        // fire pit in the top.
        kit.Lathe(Stone, 8, new(0.9f, 3.1f), new(2, 2.8f, Brass), new(2, 2.65f, Iron), new(2, 2.1f, Rune), new(2.02f, 1.95f),
            new(3.2f, 1.6f, Brass), new(3.2f, 1.35f, Soot), new(2.7f, 1, Embers));
        kit.Radial(8).At(0, 0.9f, 3.6f).Gem(Iron, Outline.Star(0.62f, 0.35f, 4), 2);
        kit.Radial(4).Tube(Iron, new(0, 3, 1.6f), new(0, 4.6f, 0.5f), 0.32f, 0, 4);
    })
    { Light = (Firelight with { A = 0.4f }, 7) };

    /// <summary>Inlaid in a courtyard.</summary>
    public static readonly Prop Seal = new(kit =>
    {
        // Flat layers that overlap are raised by 0.01 so that they don't flicker. The star and the
        // rings can share a height because the star reaches 2.2, inside the ring at 2.4.
        ModelBuilder floor = kit.At(0, 0.07f, 0).Spot(Iron, 3.1f, 16).At(0, 0.01f, 0).Circlet(Brass, 2.9f, 0.14f, 16)
            .Circlet(Rune.Shaded(0.7f), 2.4f, 0.07f, 16);
        floor.Patch(Brass.Shaded(0.75f), Outline.Star(2.2f, 0.9f, 8)).At(0, 0.01f, 0).Spot(Iron, 0.6f);
    })
    { Shade = 0 };
}
