/*
 * Holds military props: gun pads, hangars, towers, vehicles, walls and lamps. Variants of one
 * shape come from Pad, Shelter and Lamp, which take paints or a colour and return a new prop, and
 * the rest are drawn in place. Olive must stay above the fields that hand it to a helper, because
 * static fields are set in textual order. PadTop is a constant and has no such limit.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Terrain.Props.Shapes;

namespace Emberwing.Content.Terrain.Props;

/// <summary>Emplacements, airfields and bases.</summary>
internal static class Defences
{
    private const float PadTop = 0.07f;

    private static readonly Paint Olive = Paint.Matte(0x59634A);

    public static readonly Prop SandbagRing = new(kit =>
    {
        kit.At(0, PadTop, 0).Spot(Paint.Matte(0x6A604C), 1.65f, 12);
        // Twelve bags 0.78 long on a circle of 1.58 touch at their inner edges and open slightly
        // outside. Another count or radius needs another length.
        kit.Radial(12).At(0, 0, 1.58f).Block(Paint.Matte(0x9C9070), 0.78f, 0.24f, 0.36f, 0.11f);
        // Boards 0.25 wide every 0.3 leave narrow gaps, and their corners, about 1.22 from the
        // centre, stay inside the ring.
        kit.At(-0.75f, PadTop + 0.01f, 0).Row(6, x: 0.3f).Plate(Timber with { Grain = 0.12f }, 0.25f, 1.7f);
    })
    { Shade = 0.14f };

    public static readonly Prop ConcretePad = Pad(Concrete.Shaded(0.85f), Ochre), LitPad = Pad(Concrete, Paint.Lamp(0x5C94A8));
    public static readonly Prop IronPad = Pad(Paint.Matte(0x56545C), Paint.Lamp(0x4E8880));
    public static readonly Prop Hangar = Shelter(Olive), DesertHangar = Shelter(Paint.Matte(0x8E8468));
    public static readonly Prop SteelHangar = Shelter(Steel.Shaded(1.2f));

    public static readonly Prop Barracks = new(kit =>
    {
        kit.Block(Concrete, 1.2f, 0.5f, 2.8f).At(0, 0.5f, 0).Roof(Olive, 1.4f, 0.35f, 3);
        // The roof ridge is at 0.85, so vents that start at 0.8 and are 0.16 tall rise 0.11 above
        // it.
        kit.At(0, 0.8f, -0.9f).Row(3, z: 0.9f).Block(Steel, 0.24f, 0.16f, 0.24f);
    });

    public static readonly Prop Bunker = new(kit =>
    {
        kit.Extrude(Concrete.Shaded(0.85f), Outline.Chamfered(2.2f, 2.6f, 0.55f), -0.2f, 0.6f, 0.3f, Concrete);
        kit.At(0.15f, 0.6f, 0.35f).Drum(Steel, 0.32f, 0.1f).At(-0.45f, 0, -0.9f).Row(3, x: 0.2f).Plate(Soot, 0.1f, 0.45f);
    });

    public static readonly Prop ControlTower = new(kit =>
    {
        // The second half of the profile widens from 0.38 to 0.8 at one height, which makes a
        // glazed cab overhang its shaft.
        kit.Terrace(Concrete, Steel, 1.7f, 0.6f, 2.4f).At(0, 0, 0.4f)
            .Lathe(Whitewash, 8, new(0, 0.42f), new(1.8f, 0.38f), new(1.8f, 0.8f, Paint.Glass(0x4C8496)), new(2.2f, 0.6f),
                new(2.3f, 0.25f, Steel));
    });

    public static readonly Prop Watchtower = new(kit =>
        kit.Lathe(Concrete, 4, new(-0.2f, 0.75f), new(1.3f, 0.55f)).At(0, 1.3f, 0).Block(Pane, 0.9f, 0.3f, 0.9f).At(0, 0.3f, 0)
            .Gem(Steel, Outline.Rectangle(1.1f, 1.1f), 0.3f));

    public static readonly Prop Dish = new(kit =>
    {
        kit.Lathe(Concrete, 8, new(-0.3f, 0.9f), new(0.3f, 0.8f, Steel), new(0.3f, 0.3f, Steel), new(1, 0.25f));
        ModelBuilder bowl = kit.At(0, 1.1f, 0).Turned(pitch: 24);
        // The profile runs up the outside to 1.25, then back down the inside to the centre, so the
        // bowl has both faces.
        bowl.Lathe(Whitewash, 12, new(-0.1f, 0.2f), new(0.45f, 1.25f), new(0.46f, 1.15f, Whitewash.Shaded(0.85f)),
            new(0.2f, 0.65f), new(0.1f, 0));
        // Built on the tilted bowl and not on kit, so the three struts lean with it and meet over
        // its centre.
        bowl.Radial(3).Tube(Soot, new(0, 0.4f, 1), new(0, 1.1f, 0), 0.035f, sides: 3);
    });

    public static readonly Prop Radome = new(kit =>
        kit.Lathe(Steel, 8, new(-0.3f, 1.15f), new(0.4f, 1.05f)).At(0, 0.7f, 0).Rock(Whitewash, 0.95f, 1, 0.02f, 10));

    public static readonly Prop ParkedPlane = new(kit =>
    {
        Paint skin = Paint.Matte(0x969C94);
        kit.Loft(skin, Profile.Diamond, new(-0.95f, 0.12f, 0.12f, 0.3f), new(0.3f, 0.34f, 0.3f, 0.25f),
            new(0.6f, 0.28f, 0.24f, 0.22f, Pane), new(0.95f, 0, 0, 0.2f));
        // Only the half with x of 0 or more is listed, and Symmetric supplies the other wing and
        // tailplane.
        kit.At(0, 0.25f, 0)
            .Patch(skin, Outline.Symmetric((0, 0.35f), (1, 0.05f), (1, -0.15f), (0.06f, -0.15f), (0.06f, -0.65f), (0.4f, -0.85f),
            (0.4f, -0.97f)));
    })
    { Shade = 0.08f };

    public static readonly Prop Lorry = new(kit =>
        kit.Block(Olive, 0.55f, 0.48f, 0.95f, 0.1f).At(0, 0, 0.7f).Block(Olive.Shaded(0.8f), 0.5f, 0.36f, 0.4f).At(0, 0.36f, 0.1f)
            .Plate(Pane, 0.42f, 0.12f))
    { Shade = 0.15f };

    /// <summary>
    /// The turn of 12 degrees stays in force for the rest of the chain, so the third crate is both
    /// placed and turned in the second one's frame.
    /// </summary>
    public static readonly Prop Crates = new(kit => kit
        .Block(Timber.Shaded(1.25f), 0.5f, 0.45f, 0.5f).At(0.52f, 0, 0.1f).Turned(12).Block(Olive, 0.4f, 0.3f, 0.6f)
            .At(-0.4f, 0, -0.55f).Block(Timber, 0.4f, 0.3f, 0.4f))
    { Shade = 0.18f };

    public static readonly Prop TankTrap = new(kit => kit.Lathe(Concrete, 4, new(0, 0.34f), new(0.4f, 0.1f))) { Shade = 0.12f };

    /// <summary>Two units of wall.</summary>
    public static readonly Prop Wall = new(kit =>
    {
        // The wall is 2.2 long, so pieces 2 apart overlap by 0.2, while the taller pier on the
        // next line marks the middle of each.
        kit.At(0, -0.4f, 0).Block(Concrete, 0.7f, 1.15f, 2.2f, 0.12f);
        kit.At(0, -0.4f, 0).Block(Concrete.Shaded(0.8f), 1.05f, 1.25f, 0.4f, 0.15f);
    })
    { Shade = 0.2f };

    public static readonly Prop Helipad = new(kit =>
    {
        ModelBuilder deck = kit.Drum(Steel.Shaded(0.8f), 1.5f, 0.1f).At(0, 0.1f, 0).Circlet(Ochre, 1.2f, 0.1f);
        // The crossbar reaches 0.25 either way, just where the uprights at 0.33, which are 0.16
        // wide, begin. Together they form the H.
        deck.Plate(Whitewash, 0.5f, 0.16f).Mirrored().At(0.33f, 0, 0).Plate(Whitewash, 0.16f, 1);
    })
    { Shade = 0.1f };

    public static readonly Prop MissileSilo = new(kit =>
    {
        // The profile climbs to a rim at 0.25 and drops to a floor at 0.08, which stays above the
        // ground it is set on.
        kit.Lathe(Concrete, 12, new(0, 1.5f), new(0.25f, 1.3f, Ochre.Shaded(0.75f)), new(0.25f, 1.12f, Soot),
            new(0.08f, 1.05f, Soot));
        // The fins run from 0.4 to 1 out from the centre, inside the pit's floor of 1.05.
        kit.Lathe(Whitewash, 8, new(0, 0.5f), new(0.5f, 0.45f, Steel), new(1.1f, 0)).Radial(4).At(0, 0.1f, 0.7f)
            .Block(Steel, 0.1f, 0.2f, 0.6f);
    });

    public static readonly Prop Floodlight = Lamp(0xFFC888), ArcLight = Lamp(0xA8E4FF);

    /// <summary>
    /// One colour serves both the glowing plate and the light that is cast, so the two always
    /// match.
    /// </summary>
    private static Prop Lamp(int rgb) => new(kit =>
        kit.Drum(Soot, 0.07f, 1.3f, 3).At(0, 1.3f, 0).Block(Steel, 0.5f, 0.05f, 0.14f).At(0.2f, 0.05f, 0)
            .Plate(Paint.Lamp(rgb).Shaded(1.4f), 0.26f, 0.2f))
    { Shade = 0, Light = (Color.Hex(rgb, 0.8f), 3.3f) };

    /// <summary>Its footing goes deep enough to stand in water.</summary>
    private static Prop Pad(Paint slab, Paint marks) => new(kit =>
    {
        // The footing reaches down to -2 and the deck lies at PadTop.
        kit.Lathe(slab.Shaded(0.75f), 8, new(-2, 2.1f), new(-0.05f, 1.88f), new(PadTop, 1.76f, slab));
        kit.At(0, PadTop, 0).Spot(slab.Shaded(0.62f), 1.2f, 12).Radial(8).At(0, 0, 1.42f).Plate(marks, 0.6f, 0.13f);
        // Lifted 0.008 above the dark disc drawn just before, because the ring and the four ticks
        // lie over it. The marks at 1.42 need no lift, as the disc ends at 1.2.
        kit.At(0, PadTop + 0.008f, 0).Circlet(slab.Shaded(0.9f), 0.75f, 0.08f, 8).Radial(4).At(0, 0, 0.95f)
            .Plate(slab.Shaded(0.55f), 0.1f, 0.4f);
    })
    { Shade = 0.08f };

    private static Prop Shelter(Paint paint) => new(kit =>
    {
        // Later parts are drawn on this turned builder, so the shell, ribs and roof lights keep
        // one direction.
        ModelBuilder across = kit.Turned(90);
        across.Loft(paint, Profile.Dome, new(-1.6f, 2.9f, 1.2f, 0.6f), new(1.6f, 2.9f, 1.2f, 0.6f, Soot));
        // Ribs are a little larger than the shell, 3 by 1.28 against 2.9 by 1.2, so they stand out
        // from it. They begin at -1.55, -0.55, 0.45 and 1.45, which leaves room for the roof
        // lights at -1, 0 and 1.
        across.At(0, 0, -1.55f).Row(4, z: 1)
            .Loft(paint.Shaded(0.75f), Profile.Dome, new(0, 3, 1.28f, 0.62f), new(0.12f, 3, 1.28f, 0.62f));
        across.At(0, 1.2f, -1).Row(3, z: 1).Plate(Pane, 0.4f, 0.55f);
    });
}
