/*
 * Models vessels, harbour gear and offshore structures as recipes that run only when Prop.Build
 * hands them a new ModelBuilder. The hulled vessels go through Hull, which hands back a builder so
 * that fittings can be chained on at deck height. The freighter adds Bridge and Stack, and Stack
 * alone makes the loose container props. Heights count from the ground or waterline at y = 0, and
 * parts that start below it are sunk.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Terrain.Props.Shapes;

namespace Emberwing.Content.Terrain.Props;

/// <summary>Ships, and what serves them.</summary>
internal static class Harbours
{
    private static readonly Paint Rust = Paint.Matte(0x6C4E40);
    private static readonly int[] Cargo = [0x40647C, 0x84503A, 0x557058, 0x948450, 0x7C8084];

    public static readonly Prop Lighthouse = new(kit =>
    {
        Paint band = Paint.Matte(0x8C4438);
        kit.Lathe(Concrete, 10, new(-0.6f, 1.3f), new(0.1f, 1.2f));
        // The radius drops 0.08 for every 0.7 of height, so the bands share one straight taper; a
        // new band has to keep to that slope.
        kit.Lathe(Whitewash, 10, new(0, 0.85f), new(0.7f, 0.77f, band), new(1.4f, 0.69f), new(2.1f, 0.61f, band),
            new(2.8f, 0.53f));
        kit.At(0, 2.8f, 0).Drum(Whitewash, 0.62f, 0.08f, 10)
            .Lathe(LitPane, 8, new(0, 0.44f), new(0.45f, 0.36f, band), new(0.75f, 0));
    })
    { Light = (Color.Hex(0xFFE0A0, 0.25f), 3.5f) };

    public static readonly Prop Dinghy = new(kit =>
        Hull(kit, Whitewash, Timber, 0.55f, 1.4f, 0.18f).At(0, 0.19f, -0.3f).Row(2, z: 0.4f).Plate(Whitewash, 0.45f, 0.1f))
    { Shade = 0.12f };

    public static readonly Prop Trawler = new(kit =>
    {
        Hull(kit, Paint.Matte(0x466C88), Timber.Shaded(1.3f), 0.95f, 2.7f, 0.3f).At(0, 0.3f, 0.2f)
            .Block(Whitewash, 0.55f, 0.4f, 0.7f, 0.08f);
        kit.Tube(Soot, new(0, 0.4f, -0.2f), new(0, 1.2f, -1.1f), 0.04f, sides: 3).At(0, 0.31f, -0.75f).Plate(Pane, 0.5f, 0.5f);
    })
    { Shade = 0.2f };

    public static readonly Prop Freighter = new(kit =>
    {
        Hull(kit, Paint.Matte(0x39434E), Rust, 2.6f, 10.5f, 0.7f);
        Bridge(kit.At(0, 0.7f, -3.9f), Whitewash);
        // Bays step by 1.42, which leaves 0.1 between boxes 1.32 long. Passing bay * 2 keeps
        // firstColour even, so Stack doubles the middle column in every bay while the colours move
        // on by two.
        for (int bay = 0; bay < 4; bay++)
            Stack(kit.At(0, 0.7f, -2.1f + 1.42f * bay), 3, bay * 2);
    });

    public static readonly Prop Wreck = new(kit =>
    {
        // The hull and its fittings hang from this tilted frame, so their offsets follow the
        // listing deck and not the level sea.
        ModelBuilder listing = kit.At(0, -0.15f, 0).Turned(pitch: -5, roll: 16);
        Hull(listing, Rust, Rust.Shaded(0.75f), 2.2f, 8, 0.6f).At(0, 0.6f, -0.6f).Row(3, z: 1.2f)
            .Terrace(Rust.Shaded(1.2f), Soot, 1.3f, 0.12f, 0.95f);
        listing.At(0, 0.6f, -2.4f).Block(Concrete.Shaded(0.8f), 1.6f, 0.7f, 1.2f, 0.1f).Drum(Rust, 0.3f, 1.3f);
    });

    public static readonly Prop Submarine = new(kit =>
    {
        Paint plating = Paint.Matte(0x58626E);
        kit.Loft(plating, Profile.Round, new(-4, 0.2f, 0.2f), new(-2.4f, 1.3f, 1), new(2.8f, 1.4f, 1), new(3.7f, 0.8f, 0.6f),
            new(4, 0, 0));
        kit.At(0, 0.4f, 1.2f).Extrude(Steel, Outline.Chamfered(0.45f, 1.3f, 0.15f), 0, 0.7f).At(0, 0.45f, 0.1f)
            .Block(plating, 1.4f, 0.06f, 0.3f);
        kit.At(0, 0.1f, -3.5f).Block(plating, 1.6f, 0.06f, 0.5f);
        kit.Mirrored().At(0.2f, 0.52f, -2).Row(5, z: 0.45f).Spot(Steel, 0.14f, 6);
    });

    public static readonly Prop Containers = new(kit => Stack(kit, 3, 0)), MoreContainers = new(kit => Stack(kit, 2, 3));

    /// <summary>Its jib reaches out toward +x.</summary>
    public static readonly Prop Crane = new(kit =>
    {
        kit.Radial(4).Tube(Ochre, new(0.65f, 0, 0.65f), new(0.35f, 2.2f, 0.35f), 0.1f, sides: 4);
        ModelBuilder top = kit.At(0, 2.2f, 0).Block(Ochre, 1.1f, 0.45f, 0.95f, 0.08f);
        top.At(-0.95f, 0, 0).Block(Concrete, 0.7f, 0.5f, 0.8f);
        // The jib is drawn along +z and swung a quarter turn to +x. The rungs after it use the
        // unturned frame, and so step along x.
        top.Turned(90).Mirrored().Tube(Ochre, new(0.28f, 0.3f, 0), new(0.12f, 0.5f, 3.6f), 0.07f, sides: 4);
        top.At(0.9f, 0.42f, 0).Row(6, x: 0.52f).Plate(Ochre, 0.1f, 0.42f);
    })
    { Shade = 0.06f };

    /// <summary>The top of one leg of a rig.</summary>
    public static readonly Prop Caisson = new(kit =>
        kit.Lathe(Steel, 8, new(-1, 0.85f), new(0.5f, 0.7f, Ochre), new(0.5f, 0.52f, Steel), new(0.9f, 0.4f, Concrete)));

    public static readonly Prop Buoy = new(kit =>
        kit.Lathe(Paint.Matte(0xA89C58), 6, new(0, 0.26f), new(0.15f, 0.2f), new(0.5f, 0.07f, ColdLamp)))
    { Shade = 0.2f };

    public static readonly Prop WindTurbine = new(kit =>
    {
        kit.Lathe(Ochre, 8, new(-0.3f, 0.45f), new(0.4f, 0.45f, Whitewash), new(0.4f, 0.2f, Whitewash), new(3.4f, 0.11f));
        // The blades are flat patches facing up. A tilt of 35 degrees keeps their normal's Y near
        // 0.82, far above the -0.25 at which Prop.Build drops a facet; the 17 then spins them
        // about the hub's own axis.
        ModelBuilder hub = kit.At(0, 3.4f, 0).Block(Whitewash, 0.3f, 0.25f, 0.75f, 0.06f).At(0, 0.35f, -0.4f).Turned(pitch: -35)
            .Turned(17);
        hub.Radial(3).Patch(Whitewash, (-0.08f, 0), (-0.06f, 2.2f), (0.04f, 2.2f), (0.3f, 0.55f), (0.08f, 0));
    })
    { Shade = 0 };

    /// <summary>
    /// The outline runs from a bow at +z to a stern 0.7 of the beam wide, and the sides start 0.2
    /// below the waterline. For the trawler x = 0.475 and z = 1.35, so the full beam lasts from z =
    /// 0.305 back to -0.875. The points stay in order only while the length is more than 1.6 times
    /// the beam.
    /// </summary>
    private static ModelBuilder Hull(ModelBuilder kit, Paint sides, Paint deck, float beam, float length, float height)
    {
        float x = beam / 2, z = length / 2;
        return kit.Extrude(sides, Outline.Symmetric((0, z), (0.7f * x, z - x), (x, z - 2.2f * x), (x, x - z), (0.7f * x, -z)),
            -0.2f, height, 0.06f + beam * 0.03f, deck);
    }

    private static void Bridge(ModelBuilder kit, Paint paint)
    {
        kit.Block(paint, 1.9f, 0.7f, 1.4f).At(0, 0.7f, 0.3f).Block(LitPane, 2.2f, 0.2f, 0.7f).At(0, 0.2f, 0)
            .Block(paint, 2.1f, 0.06f, 0.6f);
        kit.At(0, 0.7f, -0.35f).Lathe(Ochre, 6, new(0, 0.3f), new(0.6f, 0.26f, Soot));
    }

    /// <summary>
    /// The number firstColour decides the heights as well as the colours, which wrap round Cargo.
    /// Three abreast from an even number stand 0.45, 0.9 and 0.45 high; MoreContainers, two abreast
    /// from 3, gets 0.9 and 0.45. The row is centred on x = 0.
    /// </summary>
    private static void Stack(ModelBuilder kit, int abreast, int firstColour)
    {
        for (int i = 0; i < abreast; i++)
        {
            Paint paint = Paint.Matte(Cargo[(firstColour + i) % Cargo.Length]);
            float height = 0.45f * (1 + (firstColour + i * i) % 2);
            kit.At((i - (abreast - 1) / 2f) * 0.64f, 0, 0).Block(paint, 0.58f, height, 1.32f)
                .At(0, height, -0.42f).Row(4, z: 0.28f).Plate(paint.Shaded(0.82f), 0.48f, 0.1f);
        }
    }
}
