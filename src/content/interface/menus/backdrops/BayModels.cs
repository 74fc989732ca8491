/*
 * Models a hangar berth in code as three meshes, which HangarBay reuses for all its berths. Each
 * mesh comes from Model, which runs a list of part methods on one ModelBuilder and builds the
 * result once, when the class is initialized. The split follows use: the shell stays still, the
 * equipment can be mirrored, and the turntable spins. Parts share one coordinate frame and must
 * agree on sizes, as where the deck stands on the plinth.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Interface.Menus.Backdrops;

/// <summary>One berth of the hangar, centred on its platform, with the floor at height 0 and the open gate toward +z.</summary>
internal static class BayModels
{
    /// <summary>
    /// HangarBay sets berths this far apart, and the floor and gate are exactly as wide, so
    /// neighbours meet without a gap.
    /// </summary>
    public const float BerthWidth = 7;

    private const float GateZ = 5.2f;

    private static readonly Paint Plate = Paint.Matte(0x2B3448) with { Grain = 0.14f };
    private static readonly Paint Dark = Paint.Matte(0x141A28);
    private static readonly Paint Steel = Paint.Metal(0x56627C);
    private static readonly Paint Girder = Paint.Enamel(0x323C54);
    private static readonly Paint Orange = Paint.Enamel(0xD9701E);
    private static readonly Paint Yellow = Paint.Matte(0xC99A2E);
    private static readonly Paint Chalk = Paint.Matte(0x77849C);
    private static readonly Paint Ice = Paint.Lamp(0x7FE0FF);
    private static readonly Paint Amber = Paint.Lamp(0xFFB050);

    /// <summary>
    /// Static fields are initialized in the order they are written, and building a mesh reads the
    /// paints at once. The meshes must therefore stay below them.
    /// </summary>
    public static readonly Mesh Shell = Model("Berth", Floor, Gate, Plinth);
    public static readonly Mesh Equipment = Model("Berth equipment", ServiceArm, Stores);
    public static readonly Mesh Turntable = Model("Turntable", Deck);

    private static Mesh Model(string name, params Action<ModelBuilder>[] parts)
    {
        ModelBuilder kit = new();
        Array.ForEach(parts, part => part(kit));
        return kit.Build(name);
    }

    private static void Floor(ModelBuilder kit)
    {
        const float Tile = BerthWidth / 8;
        // A dark sheet just under the tiles, which shows through the 0.03 gaps between them as
        // joints.
        kit.At(0, -0.02f, -0.5f).Patch(Dark, Outline.Rectangle(BerthWidth, 2 * GateZ + 1));
        // Eight tiles of 0.875 span the berth from -3.5 to 3.5. Thirteen rows run back from the
        // gate to about -6.18, just inside the sheet's end at -6.2.
        kit.At(-3.5f * Tile, 0, GateZ - Tile / 2).Row(8, x: Tile).Row(13, z: -Tile)
            .Patch(Plate, Outline.Chamfered(Tile - 0.03f, Tile - 0.03f, 0.05f));

        // Raised by 0.01 so that the markings do not flicker against the tiles they lie on.
        ModelBuilder marks = kit.At(0, 0.01f, 0);
        marks.At(0, 0, 3).Row(3, z: 0.55f).Patch(Chalk, Outline.Chevron(1.1f, 0.35f, 0.2f));
        marks.Mirrored().At(0.95f, 0, 2.5f).Row(4, z: 0.55f).Patch(Amber, Outline.Rectangle(0.05f, 0.22f));
        // Twenty stripes at 0.35 make exactly 7, the berth's width, so the pattern runs on
        // unbroken into the next berth.
        marks.At(-3.375f, 0, GateZ - 0.5f).Row(20, x: 0.35f)
            .Patch(Yellow, (-0.15f, -0.16f), (0.03f, -0.16f), (0.23f, 0.16f), (0.05f, 0.16f));
        // The ring's radius of 2.25 keeps it just outside the plinth, whose foot has a radius of
        // 2.12.
        marks.Radial(36).At(0, 0, 2.25f).Patch(Yellow, (-0.16f, -0.07f), (0.02f, -0.07f), (0.14f, 0.07f), (-0.04f, 0.07f));
    }

    private static void Gate(ModelBuilder kit)
    {
        // Only the half with positive x is described, and Mirrored adds the other. The pitch of
        // -90 stands flat outlines upright, so in upright z is the height, while in side y still
        // is.
        ModelBuilder side = kit.At(0, 0, GateZ).Mirrored(), upright = side.Turned(pitch: -90);
        (float, float)[] frame =
            [(0, 2.3f), (1.9f, 2.3f), (2.5f, 1.7f), (2.5f, 0.5f), (2.15f, 0.15f), (0, 0.15f), (0, 0), (3.5f, 0), (3.5f, 6), (0, 6)];
        // The outline runs round the opening and back along the outer edge. Mirrored, it makes a
        // wall 7 wide and 6 high, with an opening 5 wide that reaches from 0.15 to 2.3.
        upright.Extrude(Girder, frame, -0.4f, 0);
        upright.At(0, 0.01f, 0).Stripe(Ice, 0.045f, (0, 2.4f), (1.94f, 2.4f), (2.6f, 1.74f), (2.6f, 0.7f));
        upright.At(0.35f, 0.05f, 2.9f).Row(5, x: 0.66f).Row(3, z: 0.72f).Box(Plate, 0.6f, 0.12f, 0.66f, 0.04f);
        side.At(3.25f, 3, -0.25f).Box(Steel, 0.5f, 6, 0.5f, 0.1f);
        side.At(3.25f, 0.9f, -0.51f).Row(3, y: 0.9f).Box(Amber, 0.07f, 0.5f, 0.03f);
        side.At(2.85f, 0, -0.12f).Tube(Orange, Vector3.Zero, new(0, 6, 0), 0.06f)
            .At(0, 0.5f, 0).Row(6, y: 0.8f).Box(Dark, 0.18f, 0.08f, 0.2f);
    }

    private static void Plinth(ModelBuilder kit)
    {
        // Profile points give the height first and then the radius. The top, at 0.2, is where Deck
        // begins.
        kit.Lathe(Girder, 12, new(0, 2.12f), new(0.1f, 2.1f, Steel), new(0.2f, 1.95f, Dark), new(0.2f, 0));
        // The lamps lie on the sloping rim, which falls 0.1 over 0.15, about 34 degrees. Their
        // distance of 1.96 is that of a flat side of the twelve-sided rim: 2.025 * cos 15°.
        kit.Radial(12).At(0, 0.155f, 1.96f).Turned(pitch: 34).Box(Ice, 0.55f, 0.02f, 0.05f);
    }

    private static void Deck(ModelBuilder kit)
    {
        const float Top = 0.3f;
        kit.Lathe(Steel, 36,
            new(0.2f, 1.8f), new(Top, 1.74f), new(Top, 1.64f, Ice), new(Top, 1.61f, Plate), new(Top, 1.15f, Dark),
            new(Top, 1.12f, Plate.Shaded(1.2f)), new(Top, 0.5f, Ice), new(Top, 0.48f, Dark), new(Top, 0));
        // Centred at 1.38 and 0.46 long, each seam crosses the plate ring exactly, from 1.15 to
        // 1.61.
        kit.Radial(12).At(0, Top, 1.38f).Patch(Dark, Outline.Rectangle(0.025f, 0.46f));
        // Seams are 30 degrees apart, so a turn of 15 sets the chevrons midway between them.
        kit.Turned(yaw: 15).Radial(4).At(0, Top, 1.5f).Patch(Orange, Outline.Chevron(0.34f, 0.13f, 0.1f));
    }

    private static void ServiceArm(ModelBuilder kit)
    {
        // The joints are relative to the arm's foot. Tubes, hose and balls all use them, so moving
        // one joint here reshapes the whole arm.
        Vector3 shoulder = new(0, 0.55f, 0), elbow = new(-0.1f, 1.65f, 0.2f), wrist = new(0.55f, 1.95f, -0.4f);
        ModelBuilder arm = kit.At(-2.15f, 0, 2.5f);
        arm.Lathe(Girder, 8, new(0, 0.42f), new(0.15f, 0.42f, Yellow), new(0.25f, 0.3f, Steel), new(0.5f, 0.22f));
        arm.Tube(Orange, shoulder, elbow, 0.13f, 0.1f).Tube(Orange, elbow, wrist, 0.09f, 0.06f);
        arm.Tube(Steel, shoulder + new Vector3(0.2f, -0.1f, -0.1f), Vector3.Lerp(elbow, wrist, 0.3f), 0.03f);
        arm.Tube(Steel, wrist, wrist + new Vector3(0.15f, -0.3f, -0.15f), 0.06f, 0.015f);
        arm.At(shoulder).Ball(Girder, 0.21f);
        arm.At(elbow).Ball(Girder, 0.16f);
        arm.At(wrist).Ball(Girder, 0.1f);
    }

    private static void Stores(ModelBuilder kit)
    {
        Crate(kit.At(2.15f, 0, 3.3f).Turned(yaw: 12), Paint.Enamel(0x3F6478));
        // Stands on the crate below, whose bands reach up to 0.56.
        Crate(kit.At(2.2f, 0.56f, 3.35f).Turned(yaw: -14).Scaled(0.75f), Orange);
        Crate(kit.At(3.1f, 0, 2.6f).Turned(yaw: -30), Girder);
        kit.At(1.95f, 0, 2.2f).Row(2, x: 0.42f, z: -0.25f).Lathe(Orange, 10,
            new(0, 0.19f), new(0.2f, 0.19f, Chalk), new(0.3f, 0.19f),
            new(0.5f, 0.19f, Steel), new(0.5f, 0.16f, Dark), new(0.47f, 0.16f, Girder));
        Crate(kit.At(-1.85f, 0, 3.9f).Turned(yaw: -8).Scaled(0.85f), Paint.Enamel(0x3F6478));
    }

    /// <summary>
    /// Expects a builder already placed, turned and scaled, with its origin on the surface the
    /// crate stands on.
    /// </summary>
    private static void Crate(ModelBuilder kit, Paint paint)
    {
        kit.At(0, 0.27f, 0).Box(paint, 0.85f, 0.54f, 0.6f, 0.05f);
        // The bands are 0.02 taller than the box and 0.03 deeper, so they stand out from it.
        kit.Mirrored().At(0.27f, 0.28f, 0).Box(Dark, 0.07f, 0.56f, 0.63f, 0.02f);
        kit.At(0, 0.32f, -0.3f).Box(Ice, 0.18f, 0.05f, 0.02f);
    }
}
