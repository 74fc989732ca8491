/*
 * Holds small props and flat ground marks for dressing yards and streets. Marks are made by Mark,
 * which lifts them to OnTop and turns off their shade, while standing things are built directly or
 * by Awning. OfYards gathers a mixed set for scattering and must stay below the props it lists,
 * since static fields are set in textual order.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Terrain.Props.Shapes;

namespace Emberwing.Content.Terrain.Props;

/// <summary>The small things, and the marks, that make a yard or a street look used.</summary>
internal static class Clutter
{
    private const float OnTop = 0.062f; // just clear of slabs and road paint

    private static readonly Paint RoadPaint = Paint.Matte(0xA6A79F) with { Grain = 0 };

    public static readonly Prop OilStain = Mark(kit => kit
        .Patch(Paint.Matte(0x4A4A4C), (-0.45f, 0), (-0.3f, 0.3f), (0, 0.28f), (0.3f, 0.45f), (0.5f, 0.1f), (0.25f, -0.1f),
            (0.1f, -0.35f), (-0.3f, -0.3f))
        .At(0.55f, 0, -0.35f).Spot(Paint.Matte(0x4A4A4C), 0.1f, 5));

    public static readonly Prop Crack = Mark(kit => kit
        .Patch(Paint.Matte(0x52504E), (-0.9f, 0), (-0.4f, 0.22f), (0, 0.02f), (0.3f, 0.6f), (0.12f, 0), (0.9f, -0.2f), (0, -0.1f),
            (-0.4f, 0.12f)));

    /// <summary>
    /// Slots 0.09 wide at -0.17, 0 and 0.17 leave steel bars of 0.08 between them. They lie 0.005
    /// above the plate so the two surfaces don't fight.
    /// </summary>
    public static readonly Prop Drain = Mark(kit =>
        kit.Plate(Steel, 0.62f, 0.62f).At(-0.17f, 0.005f, 0).Row(3, x: 0.17f).Plate(Soot, 0.09f, 0.48f));

    /// <summary>
    /// Bars run from 0.45 to 1.89 on each side, eight in all, with a wider gap in the middle.
    /// </summary>
    public static readonly Prop Threshold = Mark(kit =>
        kit.Mirrored().At(0.45f, 0, 0).Row(4, x: 0.48f).Plate(RoadPaint, 0.26f, 2));

    /// <summary>Yellow and black, as wide as a causeway.</summary>
    public static readonly Prop HazardBar = Mark(kit => kit.Plate(Soot, 12.8f, 0.8f).At(-6.35f, 0.005f, 0).Row(14, x: 0.91f)
        .Patch(Ochre, (0, -0.4f), (0.42f, 0.4f), (0.86f, 0.4f), (0.44f, -0.4f)));

    public static readonly Prop Chevrons = Mark(kit =>
        kit.Row(3, z: 0.9f).Patch(Paint.Matte(0x948A64), Outline.Chevron(2.6f, 0.9f, 0.4f)));

    /// <summary>
    /// Moves add up, so the drums stand at (0, 0), (0.38, 0.05) and (0.16, 0.38). Each pair is
    /// slightly more than one diameter, 0.38, apart, so they nearly touch but don't overlap.
    /// </summary>
    public static readonly Prop Barrels = new(kit =>
        kit.Drum(Paint.Matte(0x46687C), 0.19f, 0.42f, 6).At(0.38f, 0, 0.05f).Drum(Paint.Matte(0x7C543C), 0.19f, 0.42f, 6)
            .At(-0.22f, 0, 0.33f).Drum(Paint.Matte(0x46687C), 0.19f, 0.42f, 6))
    { Shade = 0.14f };

    public static readonly Prop Generator = new(kit =>
        kit.Block(Steel.Shaded(1.3f), 0.7f, 0.45f, 1.1f, 0.08f).At(0, 0.45f, -0.2f).Spot(Soot, 0.22f).At(0, 0, 0.48f)
            .Plate(ColdLamp.Shaded(0.8f), 0.36f, 0.12f))
    { Shade = 0.18f };

    /// <summary>
    /// Logs of radius 0.14 lie at a height of 0.13, a little sunk, and 0.26 apart, so no light
    /// shows under or between them.
    /// </summary>
    public static readonly Prop Logs = new(kit =>
        kit.At(-0.26f, 0.13f, 0).Row(3, x: 0.26f).Barrel(Timber.Shaded(1.2f), 5, new(-0.7f, 0.14f), new(0.7f, 0.14f)))
    { Shade = 0.15f };

    public static readonly Prop Stall = Awning(0x4C7488), Booth = Awning(0x8C5A44);

    public static readonly Prop Fountain = new(kit =>
        kit.Lathe(Concrete, 8, new(0, 0.95f), new(0.25f, 0.95f, Whitewash), new(0.25f, 0.75f),
            new(0.12f, 0.72f, Paint.Matte(0x3C7C8C))).Drum(Whitewash, 0.18f, 0.7f, 6));

    /// <summary>Two units of fence.</summary>
    public static readonly Prop Fence = new(kit =>
        kit.At(0, 0.22f, 0).Block(Timber.Shaded(1.5f), 0.06f, 0.06f, 2).At(0, -0.22f, -1).Row(3, z: 1)
            .Block(Timber.Shaded(1.3f), 0.12f, 0.38f, 0.12f))
    { Shade = 0.04f };

    public static readonly Prop Whale = new(kit =>
    {
        Paint hide = Paint.Matte(0x5C7490);
        kit.Loft(hide, Profile.Round, new(-1.6f, 0.14f, 0.1f), new(-0.3f, 0.8f, 0.45f), new(0.9f, 0.95f, 0.5f),
            new(1.5f, 0.4f, 0.2f));
        // The tail's outline starts and ends on x = 0, so its mirror image completes the fluke
        // without a seam.
        kit.At(0, 0.05f, 0).Mirrored().Patch(hide, (0, -1.4f), (0.65f, -2), (0, -1.8f))
            .Patch(hide, (0.3f, 0.7f), (1, 0), (0.3f, 0.3f));
    })
    { Shade = 0.1f };

    /// <summary>
    /// Stains and cracks appear twice, which gives them double the share of the other entries.
    /// </summary>
    public static readonly Prop[] OfYards = [Defences.Crates, Barrels, Generator, OilStain, OilStain, Crack, Crack, Drain];

    private static Prop Mark(Action<ModelBuilder> paint) => new(kit => paint(kit.At(0, OnTop, 0))) { Shade = 0 };

    /// <summary>
    /// Row repeats the whole rest of the chain: three coloured strips 0.34 apart, each followed by
    /// a white one 0.17 further on. As every strip is 0.17 deep, the stripes meet exactly.
    /// </summary>
    private static Prop Awning(int rgb) => new(kit =>
        kit.At(0, 0.4f, -0.3f).Row(3, z: 0.34f).Roof(Paint.Matte(rgb), 0.8f, 0.16f, 0.17f).At(0, 0, 0.17f)
            .Roof(Whitewash, 0.8f, 0.16f, 0.17f))
    { Shade = 0.2f };
}
