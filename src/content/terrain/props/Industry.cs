/*
 * Models works, rail vehicles and power plant as recipes, lambdas that Prop.Build runs against a
 * new ModelBuilder, with paints and compound shapes taken from Shapes. A recipe works up from y =
 * 0: a shape is drawn in the current frame, At moves on from there, and a variable such as bays
 * keeps a frame for several parts. Light and Shade sit beside the recipe and leave the mesh alone.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Terrain.Props.Shapes;

namespace Emberwing.Content.Terrain.Props;

/// <summary>Oil, ore and power.</summary>
internal static class Industry
{
    private static readonly Paint Brick = Paint.Matte(0x86685C), Cherenkov = Paint.Lamp(0x348C90);
    /// <summary>
    /// Half a cross-section, with the ridge at (0, 1) and the eave at (1, -1); Shapes keeps the
    /// same points private as Gable.
    /// </summary>
    private static readonly Profile Sawtooth = new((0, 1), (1, -1));

    public static readonly Prop OilTank = new(kit =>
    {
        Paint shell = Paint.Matte(0xA2A49E);
        kit.Lathe(shell, 12, new(0, 1.15f), new(1.1f, 1.15f, Steel), new(1.1f, 1.02f), new(1.32f, 0.2f, Steel));
        kit.At(0.65f, 1.3f, 0).Block(Ochre, 1.1f, 0.04f, 0.16f);
    });

    public static readonly Prop GasSphere = new(kit =>
        kit.At(0, 0.9f, 0).Ball(Paint.Enamel(0x8C9CA4), 0.9f, 10).Hoop(Ochre, 10, new(0, 0.85f), new(0, 1.04f), new(0.08f, 0.85f))
            .At(0, 0.85f, 0).Drum(Steel, 0.2f, 0.12f, 6));

    public static readonly Prop Warehouse = new(kit =>
    {
        kit.Block(Concrete, 2.4f, 0.9f, 4).At(0, 0.9f, 0).Roof(Paint.Matte(0x5E7480), 2.6f, 0.45f, 4.2f);
        // Lays skylights on both slopes. The roof rises 0.45 over half its width, 1.3, which is
        // about 19 degrees; the middle of a slope is at x = 0.65 and y = 0.9 + 0.225, and another
        // 0.01 lifts the panes clear. Change the roof's width or height and these numbers must
        // follow.
        kit.Mirrored().At(0.65f, 1.135f, -1.4f).Turned(roll: -19).Row(4, z: 0.93f)
            .Plate(Paint.Matte(0x94A6AA) with { Glow = 0.35f }, 0.6f, 0.36f);
    });

    public static readonly Prop Factory = new(kit =>
    {
        kit.Block(Brick, 3.4f, 1.1f, 4.4f);
        ModelBuilder bays = kit.At(0, 1.1f, -1.6f).Row(4, z: 1.07f).Turned(90);
        bays.Loft(Steel.Shaded(1.25f), Sawtooth, new(-1.6f, 1.05f, 0.4f, 0.2f), new(1.6f, 1.05f, 0.4f, 0.2f));
        // The same reckoning as for the warehouse, 0.4 over 0.525 being about 37 degrees, but
        // without Mirrored, so one slope of each tooth is glazed and the other stays bare.
        bays.At(0.26f, 0.21f, -1.2f).Turned(roll: -37).Row(5, z: 0.6f).Plate(LitPane.Shaded(0.85f), 0.3f, 0.44f);
    })
    { Light = (Color.Hex(0xFFC888, 0.32f), 4.5f) };

    public static readonly Prop Plant = new(kit =>
    {
        kit.Terrace(Concrete, Steel, 3, 1.2f, 3.6f).At(-0.6f, 1.2f, 0.7f).Terrace(Concrete, Steel.Shaded(1.3f), 1.4f, 0.6f, 1.7f);
        kit.At(0.8f, 1.2f, -1.1f).Row(3, z: 1.05f).Lathe(Concrete, 8, new(0, 0.4f), new(0.2f, 0.4f), new(0.2f, 0.3f, Soot));
        kit.At(-1.05f, 1.21f, -1).Row(3, x: 0.42f).Plate(ColdLamp.Shaded(0.8f), 0.26f, 0.9f);
    });

    public static readonly Prop Chimney = new(kit => kit.Lathe(
        Brick, 8, new(0, 0.6f), new(2.6f, 0.42f, Whitewash), new(3.1f, 0.39f), new(3.7f, 0.36f, Concrete),
            new(3.7f, 0.26f, Soot)));

    /// <summary>
    /// The last point goes back down from the lip at 3 to 1.8, which makes an inner wall. Below the
    /// lip the shell flares by 0.05 over 0.6, a normal Y of about -0.08, so Prop.Build keeps those
    /// facets.
    /// </summary>
    public static readonly Prop CoolingTower = new(kit => kit.Lathe(
        Concrete, 14,
        new(0, 2), new(1.3f, 1.45f), new(2.4f, 1.25f), new(3, 1.3f, Whitewash), new(3, 1.15f, Steel),
            new(1.8f, 0.95f, Cherenkov.Shaded(0.55f))));

    public static readonly Prop Reactor = new(kit =>
    {
        kit.Lathe(Steel, 16, new(0, 3), new(0.5f, 2.8f), new(0.5f, 2.45f, Cherenkov), new(0.5f, 2.2f, Concrete),
            new(1.4f, 1.9f, Concrete), new(2.1f, 1.2f, Steel), new(2.3f, 0.6f, Cherenkov));
        kit.Radial(8).At(0, 0, 2.45f).Block(Concrete.Shaded(0.8f), 0.45f, 1, 1.3f, 0.15f);
    })
    { Light = (Color.Hex(0x60E0D8, 0.4f), 6) };

    /// <summary>Two units of twin pipeline.</summary>
    public static readonly Prop Pipes = new(kit =>
    {
        // Both pipes run 0.05 past either end of their two units, so lengths laid end to end
        // overlap and show no gap.
        kit.At(0.17f, 0.35f, 0).Barrel(Paint.Matte(0x8A9296), 5, new(-1.05f, 0.15f), new(1.05f, 0.15f));
        kit.At(-0.17f, 0.35f, 0).Barrel(Paint.Matte(0x7A6440), 5, new(-1.05f, 0.12f), new(1.05f, 0.12f));
        kit.Block(Steel.Shaded(0.7f), 0.85f, 0.52f, 0.14f);
    })
    { Shade = 0.12f };

    public static readonly Prop Pumpjack = new(kit =>
    {
        kit.Block(Concrete.Shaded(0.8f), 0.9f, 0.08f, 2.3f).Lathe(Soot, 4, new(0, 0.42f), new(1, 0.1f));
        kit.At(0, 1, 0).Turned(pitch: -12).Block(Paint.Matte(0x3E6470), 0.2f, 0.16f, 1.9f).At(0, -0.3f, 0.95f)
            .Block(Ochre, 0.3f, 0.6f, 0.35f, 0.08f);
        kit.Mirrored().At(0.28f, 0.08f, -0.75f).Block(Soot, 0.14f, 0.5f, 0.6f, 0.05f);
    });

    public static readonly Prop Derrick = new(kit =>
    {
        kit.Terrace(Steel, Soot, 1.7f, 0.25f, 1.7f).Radial(4)
            .Tube(Ochre, new(0.7f, 0.2f, 0.7f), new(0.15f, 3.2f, 0.15f), 0.07f, sides: 3);
        // Circlet measures its radius to the middle of a side, so with four sides these are
        // squares whose corners must meet the leaning legs. At storey 1 the band spans 0.56 to
        // 0.65 and the legs stand at 0.59; at storey 3 it spans 0.26 to 0.35 and they stand at
        // 0.30.
        for (int storey = 1; storey < 4; storey++)
            kit.At(0, 0.8f * storey, 0).Circlet(Ochre, 0.8f - 0.15f * storey, 0.09f, 4);
        kit.At(0, 3.2f, 0).Block(Steel, 0.45f, 0.15f, 0.45f);
    });

    public static readonly Prop SolarPanel = new(kit =>
        kit.At(0, 0.35f, 0).Turned(roll: 16).Plate(Concrete, 1.1f, 1.9f).At(0, 0.01f, -0.6f).Row(3, z: 0.6f)
            .Plate(Paint.Enamel(0x2C4466), 0.98f, 0.53f))
    { Shade = 0.14f };

    public static readonly Prop OreWagon = new(kit =>
        kit.Terrace(Brick, Soot, 0.9f, 0.6f, 1.8f).At(0, 0.6f, 0)
            .Gem(Paint.Matte(0x45434A), Outline.Chamfered(0.66f, 1.5f, 0.2f), 0.25f));

    /// <summary>
    /// The drum starts on the barrel's axis, so only 0.06 of its 0.48 shows above the barrel's
    /// radius of 0.42.
    /// </summary>
    public static readonly Prop TankWagon = new(kit =>
        kit.Block(Soot, 0.8f, 0.25f, 1.85f).At(0, 0.55f, 0)
            .Barrel(Concrete, 8, new(-0.85f, 0.25f), new(-0.7f, 0.42f), new(0.7f, 0.42f), new(0.85f, 0.25f))
            .Drum(Steel, 0.16f, 0.48f, 6));

    public static readonly Prop Locomotive = new(kit =>
    {
        kit.Block(Paint.Matte(0x3E6058), 0.85f, 0.65f, 2.2f, 0.12f).At(0, 0, 0.45f).Block(Ochre, 0.95f, 0.9f, 0.65f, 0.1f);
        kit.At(0, 0.65f, -0.7f).Row(2, z: 0.48f).Spot(Soot, 0.2f);
    });

    public static readonly Prop SpoilHeap = new(kit => kit.Scaled(1, 0.6f, 1).Rock(Paint.Matte(0x6A6870), 1.3f, 5, 0.15f, 8));
}
