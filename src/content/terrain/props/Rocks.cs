/*
 * Models boulders, ice, volcanic features and bones, largely through small factories that close
 * over a paint or an outline and leave the modelling to Prop.Build. Crater is the one factory open
 * to callers, and it makes a new Prop at each call, whereas the static fields are shared. The
 * hoodoo, basalt, fumarole and crystals start below y = 0, so that slightly uneven ground does not
 * bare their feet.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Terrain.Props;

/// <summary>Stone and ice, and what has lain among them long enough.</summary>
internal static class Rocks
{
    public static readonly Prop Granite = Boulder(0x8C897C, 0.55f), Pebble = Boulder(0x85857A, 0.22f, 4);
    public static readonly Prop Sandstone = Boulder(0xA47C5C, 0.6f), Gravel = Boulder(0x86664C, 0.22f, 4);
    public static readonly Prop Reef = Boulder(0x686874, 0.6f), Clinker = Boulder(0x5A565C, 0.55f);
    public static readonly Prop Cinder = Boulder(0x6C6668, 0.24f, 4);
    public static readonly Prop Snowball = Boulder(0xB4C4D8, 0.4f);
    public static readonly Prop IceSpikes = Crystals(new(Color.Hex(0x5C9CB8), 0.7f, 0.45f));
    public static readonly Prop Obsidian = Crystals(Paint.Metal(0x484460));
    /// <summary>
    /// Raft outlines go round clockwise, with x to the right and z up the page, as Hull in Harbours
    /// does; keep to that order in new ones.
    /// </summary>
    public static readonly Prop Floe = Raft(0xB0C4D8, (-0.8f, -0.3f), (-0.5f, 0.55f), (0.3f, 0.7f), (0.85f, 0.1f), (0.3f, -0.65f));
    public static readonly Prop BrokenFloe =
        Raft(0xA0B8D0, (-1.3f, -0.2f), (-0.9f, 0.6f), (0, 0.45f), (0.6f, 0.9f), (1.3f, 0.2f), (0.9f, -0.6f), (-0.4f, -0.7f));

    public static readonly Prop Splinter = Raft(0x90ACC4, (-0.8f, -0.1f), (-0.5f, 0.3f), (0.9f, 0.15f), (0.2f, -0.35f));
    public static readonly Prop Growler = Raft(0x7898B4, (-0.35f, -0.25f), (-0.2f, 0.35f), (0.4f, 0.15f), (0.2f, -0.3f));
    public static readonly Prop Slag = Raft(0x241C1E, (-0.5f, -0.25f), (-0.3f, 0.4f), (0.25f, 0.5f), (0.55f, 0), (0.1f, -0.5f));

    /// <summary>
    /// Under the caprock the radius grows from 0.4 to 0.52 within 0.1 of height. Those facets have
    /// a normal Y of about -0.77, so Prop.Build drops them as undersides.
    /// </summary>
    public static readonly Prop Hoodoo = new(kit => kit.Lathe(
        Paint.Matte(0x83533C), 6,
        new(-0.3f, 1), new(0.6f, 0.62f, Paint.Matte(0xA37A56)), new(1.2f, 0.55f, Paint.Matte(0x8C5A40)), new(2.1f, 0.4f),
        new(2.2f, 0.52f, Paint.Matte(0xAE8862)), new(2.45f, 0.3f)));

    public static readonly Prop SeaStack = new(kit =>
    {
        Paint stone = Paint.Matte(0x8C887C) with { Grain = 0.1f };
        kit.Scaled(1, 1.9f, 1.2f).Rock(stone, 1.1f, 3, 0.2f, 8);
        // The third rock is placed from the second, at x = -0.7 and z = 1.3, and shares its upward
        // stretch of 1.5.
        kit.At(1.2f, 0, -0.8f).Scaled(1, 1.5f, 1).Rock(stone.Shaded(0.9f), 0.7f, 4).At(-1.9f, 0, 2.1f)
            .Rock(stone.Shaded(0.85f), 0.55f, 5);
    });

    public static readonly Prop Basalt = new(kit =>
    {
        (float, float, float)[] columns =
            [(0, 0, 1.2f), (0, 0.56f, 0.8f), (0.49f, 0.28f, 0.55f), (0.49f, -0.28f, 0.9f), (-0.49f, -0.28f, 0.4f)];
        // Columns stand about 0.56 apart, a little more than a hexagon of radius 0.31 measures
        // from flat to flat. The 0.3 added to the height makes up for the sunken foot, and taller
        // columns are lighter: 1.18 for the tallest, 0.86 for the lowest.
        foreach (var (x, z, height) in columns)
            kit.At(x, -0.3f, z).Drum(Paint.Matte(0x626270).Shaded(0.7f + 0.4f * height), 0.31f, height + 0.3f, 6);
    });

    public static readonly Prop Fumarole = new(kit => kit
        .Lathe(Paint.Matte(0x645A58), 7, new(-0.1f, 1), new(0.45f, 0.5f, Paint.Matte(0x4A3630)),
            new(0.2f, 0.3f, Paint.Lamp(0xC04410))));

    public static readonly Prop Brimstone = Crystals(Paint.Matte(0x8A8650));

    /// <summary>Of something that died here before anyone was counting.</summary>
    public static readonly Prop Skeleton = new(kit =>
    {
        Paint bone = Paint.Matte(0xC4B89C);
        kit.At(0, 0, 3).Loft(bone, Profile.Dome, new(0, 0.9f, 0.6f, 0.3f), new(0.5f, 1.2f, 0.8f, 0.4f),
            new(1.7f, 0.45f, 0.3f, 0.15f));
        kit.Mirrored().At(0.3f, 0.82f, 3.6f).Spot(Shapes.Soot, 0.15f, 5);
        // Walks the spine from neck to tail. The first eight vertebrae carry ribs, with a girth
        // from half a sine wave: 0.64 at i = 0, 1.38 at 3 and 4, 0.64 again at 7. From i = 8 the
        // girth is 0, so the tail lies on the ground and curls aside, to x = 1.7 at the last bone.
        for (int i = 0; i < 15; i++)
        {
            float z = 2.7f - i * 0.48f, girth = i < 8 ? 1.4f * float.SinPi((i + 1.5f) / 10) : 0;
            float x = i > 7 ? 0.035f * (i - 7) * (i - 7) : 0;
            kit.At(x, girth * 0.6f, z).Block(bone, 0.34f - i * 0.012f, 0.2f, 0.36f);
            if (girth > 0)
            {
                // Ends the upper half of a rib and starts the lower, so the two join. Mirrored
                // ribs meet the spine because x is still 0 wherever there is girth.
                Vector3 elbow = new(girth * 0.7f, girth * 0.55f, z - 0.1f);
                kit.Mirrored().Tube(bone, new(0, girth * 0.6f, z), elbow, 0.1f, sides: 3)
                    .Tube(bone, elbow, new(girth, 0, z - 0.35f), 0.1f, 0.04f, 3);
            }
        }
    })
    { Shade = 0.08f };

    /// <summary>
    /// The bowl is built on top of the ground, not cut into it: the rim rises to 0.16 and the floor
    /// stays 0.02 above the origin, where level ground cannot cover it.
    /// </summary>
    public static Prop Crater(int rim, int floor) => new(kit => kit
        .Lathe(Paint.Matte(rim), 9, new(0, 1), new(0.16f, 0.7f, Paint.Matte(floor).Shaded(1.25f)),
            new(0.02f, 0.36f, Paint.Matte(floor))))
    { Shade = 0.2f };

    /// <summary>
    /// The number rgb serves twice, as the colour and as Rock's third argument, so a new tint
    /// changes that argument too.
    /// </summary>
    private static Prop Boulder(int rgb, float radius, int sides = 6) =>
        new(kit => kit.Scaled(1.15f, 0.8f, 0.9f).Rock(Paint.Matte(rgb), radius, rgb, sides: sides)) { Shade = 0.45f * radius };

    private static Prop Raft(int rgb, params (float X, float Z)[] outline) =>
        new(kit => kit.Extrude(Paint.Matte(rgb).Shaded(0.75f), outline, 0, 0.1f, 0.1f, Paint.Matte(rgb))) { Shade = 0.06f };

    private static Prop Crystals(Paint paint) => new(kit =>
    {
        kit.Tube(paint, new(0, -0.2f, 0), new(0.2f, 1.6f, 0.1f), 0.38f, 0, 4);
        kit.Radial(3).Tube(paint.Shaded(0.85f), new(0.15f, -0.1f, 0), new(0.8f, 0.8f, 0.2f), 0.26f, 0, 4);
    });
}
