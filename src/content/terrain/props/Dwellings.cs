/*
 * Holds props for villages, farms and ruins, from cottages to a ziggurat. House builds the
 * cottages from a roof colour and a flag for a side wing, and the others are drawn in place. Parts
 * are stacked by hand, so the height of a wall turns up again as the starting height of its roof,
 * and the two must change together. A lifted 0.01 or 0.02 keeps a flat detail clear of the surface
 * under it.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Terrain.Props.Shapes;

namespace Emberwing.Content.Terrain.Props;

/// <summary>Villages, farms and ruins.</summary>
internal static class Dwellings
{
    private static readonly Paint Slate = Paint.Matte(0x56626E), Mud = Paint.Matte(0xBFA47E), Carved = Paint.Matte(0xB39A74);

    public static readonly Prop Cottage = House(0x865844, false), Farmhouse = House(0x7C4A3C, true);
    public static readonly Prop SlateHouse = House(0x56626E, true);
    public static readonly Prop Thatched = House(0x958250, false);

    public static readonly Prop Barn = new(kit =>
    {
        // Steel ribs repeat the roof's own width and height, raised by 0.02, at z from -1.4 to
        // 1.4.
        kit.Block(Paint.Matte(0x74402F), 1.8f, 0.7f, 3).At(0, 0.7f, 0).Roof(Paint.Matte(0x6C7274), 2, 0.7f, 3.2f)
            .At(0, 0.02f, -1.4f).Row(5, z: 0.7f).Roof(Steel, 2, 0.7f, 0.06f);
        kit.At(1.4f, 0, 0.9f).Lathe(Concrete, 8, new(0, 0.45f), new(1.5f, 0.45f, Steel), new(1.8f, 0));
    });

    public static readonly Prop Church = new(kit =>
    {
        kit.Block(Whitewash, 1.5f, 1, 3.4f).At(0, 1, 0).Roof(Slate, 1.7f, 0.8f, 3.6f);
        // The transept's ridge is at 1.55, below the nave's at 1.8, so it runs into the larger
        // roof and needs no end of its own.
        kit.At(0, 0, 0.6f).Turned(90).Block(Whitewash, 1.1f, 0.9f, 2.7f).At(0, 0.9f, 0).Roof(Slate, 1.3f, 0.65f, 2.9f);
        // The tower reaches from -2.4 to -1.4 and the nave starts at -1.7, so they overlap and no
        // gap shows.
        kit.At(0, 0, -1.9f).Block(Whitewash, 1, 2.2f, 1).At(0, 2.2f, 0)
            .Gem(Paint.Matte(0x4E8478), Outline.Chamfered(1.1f, 1.1f, 0.25f), 1.4f);
    });

    public static readonly Prop Windmill = new(kit =>
    {
        kit.Lathe(Whitewash, 8, new(-0.3f, 0.8f), new(1.6f, 0.55f, Timber), new(1.6f, 0.62f, Timber), new(2.1f, 0));
        // The tilt and the turn come before Radial, so the four sails lie in one leaning plane and
        // the whole cross is set 20 degrees off.
        ModelBuilder sails = kit.At(0, 2, -0.6f).Turned(pitch: -35).Turned(20).Radial(4);
        // A spar 1.9 long centred at 0.95 runs from the hub outwards. The cloth is offset by 0.23
        // and so hangs on one side only.
        sails.At(0, 0, 0.95f).Block(Timber, 0.08f, 0.06f, 1.9f).At(0.23f, 0, 0.2f).Plate(Whitewash, 0.4f, 1.4f);
    })
    { Shade = 0.12f };

    public static readonly Prop Haystack = new(kit =>
        kit.Lathe(Paint.Matte(0xA8944E), 6, new(0, 0.3f), new(0.3f, 0.24f), new(0.5f, 0)))
    { Shade = 0.15f };

    public static readonly Prop Sheep = new(kit =>
        kit.Block(Paint.Matte(0xC2C0B2), 0.26f, 0.22f, 0.38f, 0.07f).At(0, 0.18f, 0.24f).Plate(Soot, 0.12f, 0.14f))
    { Shade = 0.05f };

    public static readonly Prop Adobe = new(kit =>
    {
        // The upper room starts at 0.8, the height of the lower one, and is set back to leave a
        // terrace.
        kit.Terrace(Mud, Mud.Shaded(0.8f), 1.5f, 0.8f, 1.9f).At(-0.25f, 0.8f, 0.4f)
            .Terrace(Mud.Shaded(1.08f), Mud.Shaded(0.9f), 0.9f, 0.5f, 0.9f);
        kit.At(0.98f, 0.55f, -0.3f).Turned(roll: -15).Plate(Paint.Matte(0x467880), 0.5f, 0.9f);
    });

    public static readonly Prop Courtyard = new(kit =>
    {
        kit.At(-0.45f, 0, 0).Terrace(Mud.Shaded(0.92f), Mud.Shaded(0.72f), 0.9f, 1, 2.1f);
        kit.At(0.4f, 0, -0.65f).Terrace(Mud, Carved.Shaded(0.85f), 0.9f, 0.6f, 0.8f).At(0, 0.4f, 1.1f)
            .Plate(Paint.Matte(0x8A5A40), 0.7f, 0.8f);
    });

    public static readonly Prop Hovel = new(kit =>
        kit.Terrace(Whitewash, Mud.Shaded(0.85f), 1.2f, 0.6f, 1.3f).At(0.2f, 0.61f, 0.2f).Plate(Timber, 0.3f, 0.4f));

    public static readonly Prop Domed = new(kit => kit
        .Terrace(Mud, Mud.Shaded(0.82f), 1.7f, 0.8f, 1.7f)
        .At(0, 0.8f, 0).Lathe(Paint.Enamel(0x4C8488), 8, new(0, 0.62f), new(0.3f, 0.52f), new(0.52f, 0.28f), new(0.65f, 0)));

    public static readonly Prop Tent = new(kit => kit.Roof(Paint.Matte(0x7E7C58), 1.1f, 0.55f, 1.5f)) { Shade = 0.2f };

    public static readonly Prop Column = new(kit =>
        kit.Block(Carved.Shaded(0.85f), 0.7f, 0.15f, 0.7f).Drum(Carved, 0.24f, 1.5f, 6));

    /// <summary>
    /// The column lies in two pieces. The second is turned by 14 degrees and starts after a gap, so
    /// it reads as broken, and a height of 0.18 with a radius of 0.24 sinks both into the ground.
    /// </summary>
    public static readonly Prop Fallen = new(kit => kit.At(0, 0.18f, 0)
        .Barrel(Carved, 6, new(-0.8f, 0.24f), new(0.1f, 0.24f)).At(0.12f, 0, 0).Turned(14)
            .Barrel(Carved, 6, new(0.25f, 0.24f), new(0.8f, 0.24f)));

    public static readonly Prop Ziggurat = new(kit =>
    {
        // Steps shrink by 1.1 each, from 6.4 to 2 wide, and grow lighter. Five of 0.55 reach 2.75,
        // the height at which the shrine below stands.
        for (int step = 0; step < 5; step++)
            kit.At(0, step * 0.55f, 0)
                .Block(Carved.Shaded(0.8f + 0.06f * step), 6.4f - 1.1f * step, 0.55f, 6.4f - 1.1f * step, 0.22f);
        // Each stair is a block from the ground up, 0.26 deep and 0.26 further in, so there are no
        // gaps. The last is 2.73 tall, just under the top at 2.75, so the count and rise depend on
        // the steps above. Radial repeats the flight on all four sides.
        for (int stair = 0; stair < 10; stair++)
            kit.Radial(4).At(0, 0, 3.4f - 0.26f * stair)
                .Block(Carved.Shaded(stair % 2 == 0 ? 1.08f : 0.92f), 0.8f, 0.3f + 0.27f * stair, 0.26f);
        kit.At(0, 2.75f, 0).Block(Carved, 1.1f, 0.5f, 1.1f).At(0, 0.5f, 0)
            .Gem(Paint.Enamel(0x4C8488), Outline.Rectangle(1, 1), 0.5f);
    });

    public static readonly Prop StiltHut = new(kit =>
    {
        // The lit room is 0.6 tall from 0.45, so it ends at 1.05, where the roof begins.
        kit.At(0, 0.45f, 0).Block(Timber.Shaded(1.2f), 1.7f, 0.1f, 1.7f).Block(LitPane, 1, 0.6f, 1);
        kit.At(0, 1.05f, 0).Gem(Paint.Matte(0x9A8456), Outline.Chamfered(1.4f, 1.4f, 0.3f), 0.6f);
        kit.At(0.75f, 0.7f, 0.75f).Spot(LitPane, 0.1f, 5);
    })
    { Light = (Color.Hex(0xFFC888, 0.5f), 2.2f) };

    public static readonly Prop Cabin = new(kit =>
    {
        Paint snow = Paint.Matte(0xC0D0E0);
        kit.Loft(Paint.Matte(0x9C6450), Profile.Dome, new(-1.1f, 1.5f, 0.8f, 0.4f), new(1.1f, 1.5f, 0.8f, 0.4f));
        // The hull is 0.8 high, so snow at 0.81 lies just on its crown. The uneven outline keeps
        // the edge from looking ruled.
        kit.At(0, 0.81f, 0).Patch(snow, (-0.4f, -1.1f), (-0.3f, 0), (-0.42f, 1.1f), (0.35f, 1.1f), (0.25f, 0.3f), (0.4f, -1.1f));
        // The second move adds to the first and puts the skylight at a height of 0.83, above the
        // snow.
        kit.At(0, 0.8f, 0.6f).Drum(Soot, 0.12f, 0.35f, 5).At(0, 0.03f, -1).Plate(LitPane, 0.26f, 0.6f);
        kit.At(0.85f, 0, 0.2f).Block(LitPane, 0.5f, 0.5f, 0.6f).At(-0.08f, 0.5f, 0).Block(snow, 0.45f, 0.06f, 0.7f);
    })
    { Light = (Color.Hex(0xFFC888, 0.45f), 2.6f) };

    private static Prop House(int tiles, bool wing) => new(kit =>
    {
        Paint roof = Paint.Matte(tiles);
        kit.Block(Whitewash, 1.25f, 0.7f, 1.8f).At(0, 0.7f, 0).Roof(roof, 1.45f, 0.6f, 2);
        // The roof rises 0.6 over a half width of 0.725, which is 39.6 degrees. At x = 0.24 its
        // surface is at about 1.101, so strips at 1.106 lie just above it. A new pitch needs both
        // numbers worked out again.
        kit.Mirrored().At(0.24f, 1.106f, 0).Turned(roll: -39.6f).Row(2, x: 0.31f).Plate(roof.Shaded(0.84f), 0.07f, 2);
        kit.At(-0.25f, 0.9f, 0.6f).Terrace(Concrete, Soot, 0.3f, 0.55f, 0.3f);
        // A roll of -90 stands the panes upright, 0.01 outside the wall face at 0.625.
        kit.Mirrored().At(0.635f, 0.4f, -0.5f).Turned(roll: -90).Row(3, z: 0.5f).Plate(Pane, 0.26f, 0.22f);
        // A wing takes the place of the skylight on that side of the roof. Its ridge, 1.07, stays
        // below the main one at 1.3, so it joins the slope.
        if (wing)
            kit.At(0.55f, 0, -0.3f).Turned(90).Block(Whitewash, 0.8f, 0.65f, 0.9f).At(0, 0.65f, 0).Roof(roof, 1, 0.42f, 1.1f);
        else
            kit.At(0.4f, 0.99f, -0.3f).Turned(roll: -40).Plate(Pane, 0.3f, 0.34f);
    });
}
