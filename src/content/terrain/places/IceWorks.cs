/*
 * Builds the terrain plan for a frozen night map that leads from broken sea ice to a reactor and
 * on over an ice shelf. Draw sets the light, snow, ground layers and noise on a new Plan, then
 * gives Through the stage methods in route order. Each stage writes its own stretch into that plan
 * at fixed coordinates, with the second coordinate growing from -70 to 580. Two long roads tie the
 * middle stages together: Outpost lays the first, and RailYard carries on from its last point to
 * the reactor's paving. Drifts comes last and scatters loose ice and snow everywhere.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Terrain.Props;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Content.Terrain.Works;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Terrain.Relief.Area;
using static Emberwing.Content.Terrain.Relief.Levels;

namespace Emberwing.Content.Terrain.Places;

/// <summary>
/// By night over pack ice, an outpost and a glacier, to the mines, rail yards and factories that feed a reactor.
/// </summary>
internal static class IceWorks
{
    /// <summary>
    /// Shared by the three lowest Strata rows so the water lies flat. The next row is at -0.3,
    /// which makes the edge of the ice stand 0.7 above the sea.
    /// </summary>
    private const float Sea = -1;
    /// <summary>
    /// Slush is darker than the Plain colours, and its stains get stronger along the route: 0.4 in
    /// Outpost, 0.7 in Mine, then 0.8 in RailYard and Factories.
    /// </summary>
    private const int Slush = 0x606A7C, BlueIce = 0x487C9C;

    /// <summary>
    /// Entries stay in rising order of their first number. The glowing one starts at 0.24 and the
    /// next at 0.255, so it has a span of only 0.015 and shows as a thin line; widening that gap
    /// widens the glow.
    /// </summary>
    private static readonly Vein[] Snow =
    [
        new(0, 0x1C4C7C, 0.95f, 0.9f), new(0.24f, 0x78B8D4, 0.7f, 0.7f, Glow: 0.1f), new(0.255f, 0x286890, 0.9f, 0.8f),
        new(0.36f, 0xC0D0E0, 0.7f, 0), new(0.5f, 0x687C9C, 0, 0.55f), new(0.62f, 0xB8C8DC, 0.6f, 0),
    ];

    private static readonly PavingStyle Yard = new(0x4C525E, 0x9CACC0, 1.7f);
    private static readonly PavingStyle Plating = new(0x444E5A, 0xA89858, 1.6f) { Chequer = 0.1f };
    private static readonly RoadStyle IceRoad = RoadStyle.Track(0x66748C, 0x4C586C, 0x7C8490);

    /// <summary>
    /// Every call returns a freshly built plan. Strata rows rise by level, their first number, and
    /// the bands and tops in the stages use that same scale. Swell halves Y before sampling, which
    /// makes the ridges twice as long in that direction, and Grain adds 0.4 of Y to X, which slants
    /// its pattern. LitPad stays the emplacement for all stages, as none of them reassigns it.
    /// Scenery runs 120 past Length, to 580, so the numbers in IceShelf must be moved by hand if
    /// Length changes.
    /// </summary>
    public static Plan Draw() => new Plan
    {
        Name = "Ice Works",
        Seed = 41,
        Length = 460,
        Atmosphere = new()
        {
            SunDirection = Vector3.Normalize(new(-0.9f, -1, -0.6f)),
            Sun = new(0.9f, 1.04f, 1.04f),
            Fill = new(0.14f, 0.22f, 0.4f),
            Haze = Color.Hex(0x020818, 0.42f),
            Background = Color.Hex(0x081224),
        },
        Weather = Weather.Snowy,
        Strata = new(
            new(Deep, Sea, 0x0C1C38, 0x103454),
            new(-1.2f, Sea, 0x103454, 0x2088A4) { Foam = (0, 0.62f) },
            new(Shore, Sea, 0x2C9CC0, 0x74C4DC) { Glow = (0.7f, 0.2f) },
            new(0.8f, -0.3f, 0x7CA4BC, 0x88A8C0),
            new(2.1f, -0.2f, 0xA4B8CC, 0xB0C0D2),
            new(Plain, 0, 0x90A0B8, 0x8C9CB4) { Soil = true, Veins = Snow },
            new(Foothill, 0, 0x98A8C0, 0xA4B4C8) { Soil = true },
            new(6.4f, 0.3f, 0x1C6C9C, 0x64C4E0) { Rough = 0.25f, Glow = (0.7f, 0.2f) },
            new(8.4f, 1.7f, 0xB0C0D4, 0xA8B8CC) { Soil = true, Rough = 0.25f },
            new(11, 2.1f, 0x5C6880, 0x8894AC) { Rough = 0.3f },
            new(13.2f, 3.5f, 0xB8C6D8, 0xCCD6E4) { Rough = 0.4f },
            new(Peak, 4.4f, 0, 0) { Rough = 0.5f }),
        Mottle = Color.Hex(0x849CB8, 0.25f),
        Swell = point => 0.5f * Noise.Ridged(new(point.X, point.Y * 0.5f), 3, 5) + 0.14f * Noise.Smooth(point, 1.4f, 6),
        Grain = point => 0.5f + 0.62f * Noise.Rough(new(point.X + 0.4f * point.Y, 0.7f * point.Y), 5, 10),
        Dust = Color.Hex(0x94A4BC, 0.5f),
        Emplacement = Defences.LitPad,
    }.Through(PackIce, Outpost, Glacier, Mine, RailYard, Factories, Canal, PowerStation, IceShelf, Drifts);

    private static void PackIce(Plan land)
    {
        land.Flood(Stretch(-70, 10), slope: 2.5f, ragged: 4);
        // The two islands follow the flood because they rise inside the stretch it covers.
        land.Land(Oval(-7, -14, 5, 7), top: 10, slope: 3, ragged: 3);
        land.Land(Oval(8, -2, 4, 5), slope: 2.5f, ragged: 3);
        // The channel begins at 8, inside the sea flooded up to 10, so that it opens into it. The
        // two narrow cracks below start on its line and run out to either side, and the freighter
        // lies along it at 27, so all of these move together.
        land.Flood(Band(4.5f, (-2, 8), (1, 22), (-2, 34), (0, 44)), slope: 2.5f);
        land.Flood(Band(1.2f, (1, 22), (8, 27), (17, 25)), slope: 3);
        land.Flood(Band(1.2f, (-2, 32), (-9, 38), (-17, 36)), slope: 3);
        land.Place(Harbours.Freighter, -0.6f, 27, -12);
        land.Place(Defences.ArcLight, (-4.6f, 25, 0), (4.5f, 31, 180));
        land.Place(Dwellings.Cabin, -6.5f, 27, 20);
        land.Strew(Disc(-6, 24, 2.5f), 0.3f, Flat, Defences.Crates, Clutter.Barrels);
        land.Hill(Oval(12, 40, 6, 8), slope: 2);
    }

    private static void Outpost(Plan land)
    {
        // The last point, (-3, 196), is also the first point of the avenue in RailYard. Change one
        // without the other and the route breaks there.
        Course road = land.Road(IceRoad, (17, 50), (7, 55), (2, 66), (1, 82), (-2, 98), (-2, 114), (2, 130), (3, 146), (0, 162),
            (-3, 178), (-3, 196));
        land.Stain(Oval(0, 72, 9, 10), Slush, 0.4f);
        land.Line(road, 60, 82, -2.8f, 3.4f, Dwellings.Cabin);
        land.Line(road, 64, 80, 2.8f, 3.8f, Dwellings.Cabin);
        // Positions are measured along the map, so 52 to 196 covers nearly the whole road, with a
        // lamp every 11 at 1.8 to one side.
        land.Line(road, 52, 196, 1.8f, 11, Defences.Floodlight);
        land.Place(Defences.Radome, (-7, 66, 0), (-9, 70, 0));
        land.Place(Defences.Dish, 9, 72, 150);
        land.Place(Defences.Helipad, -6.5f, 76);
        land.Strew(Oval(0, 72, 9, 11), 0.07f, Flat, Clutter.Barrels, Defences.Crates, Clutter.Generator, Defences.Lorry);
        land.Place(Defences.ArcLight, (-5.5f, 70, 0), (7, 69, 0));
        land.Strew(Oval(-10, 92, 6, 10), 0.6f, Flat, Plants.SnowyPine);
        land.Strew(Oval(11, 88, 4, 10), 0.6f, Flat, Plants.SnowyPine);
        land.Strew(Oval(-9, 52, 6, 6), 0.4f, Flat, Plants.SnowyPine);
        land.Pads((5.5f, 84), (-3.8f, 87), (2.4f, 112), (-2.2f, 134), (-1.5f, 150), (5.5f, 160));
        // Each pair runs from the higher position to the lower, against the direction of the
        // route. The values must stay within the road's own range of 50 to 196.
        land.Patrols(road, (78, 67), (99, 88), (119, 108), (146, 135), (172, 161), (192, 181));
        land.Trail((4.5f, 101), (4, 92));
        land.Trail((-5.5f, 114), (-5.8f, 104));
    }

    private static void Glacier(Plan land)
    {
        land.Hill(Band(14, (-15, 106), (-11, 124), (-10, 142), (-15, 160)), slope: 1.9f, ragged: 4);
        land.Hill(Band(12, (14, 104), (13, 120), (15, 146)), slope: 1.9f, ragged: 4);
        // The crevasse is cut after both ridges are raised because it runs from x = -18 to 18 and
        // has to slice through them. It also crosses the road near 123.
        land.Flood(Band(1.6f, (-18, 120), (-6, 123), (2, 124), (9, 128), (18, 127)), slope: 3.2f);
        land.Stain(Oval(0, 140, 6, 14), BlueIce, 0.45f);
        // The band from 4.8 to 7 takes in the start of the glowing ice row at 6.4, so spikes
        // gather around the foot of that layer.
        land.Strew(Stretch(104, 164), 0.12f, (4.8f, 7), Rocks.IceSpikes);
        land.Trail((-5, 166), (-4, 157));
    }

    private static void Mine(Plan land)
    {
        land.Stain(Oval(4, 186, 10, 14), Slush, 0.7f);
        land.Hill(Oval(-14, 184, 7, 12), slope: 2);
        // Heaps, derricks and plant all keep to x = 5 or more, because the road passes through
        // this stretch between about x = -3 and 0.
        land.Place(Industry.SpoilHeap, (9, 174, 0), (11, 177, 50), (8.5f, 178, 130), (10.5f, 194, 20));
        land.Place(Industry.Derrick, (5, 181, 0), (9.5f, 188, 20));
        land.Place(Industry.Plant, 5.5f, 188);
        land.Place(Defences.ArcLight, (7.5f, 183, 0), (2, 192, 0), (-6, 186, 0));
        land.Pads((1.2f, 185), (5, 195), (1.5f, 200.5f));
        land.Trail((4.5f, 177), (3.5f, 168));
    }

    private static void RailYard(Plan land)
    {
        // Laid in one piece as far as 384, where the reactor's plating begins. Later stages build
        // around it: Factories leaves a strip for it between the yards, and Canal floods across it
        // near 326.
        Course avenue = land.Road(RoadStyle.Highway, (-3, 196), (-3, 220), (-2, 236), (0, 252), (0, 280), (0, 310), (0, 340),
            (0, 384));
        land.Stain(Stretch(202, 226), Slush, 0.8f);
        // Three parallel tracks, 2.2 apart. The wagon rows below repeat these values by hand, so a
        // moved track leaves its wagons behind. The cast gives the collection expression a type,
        // which foreach needs.
        foreach (float z in (float[])[206, 208.2f, 210.4f])
            land.Road(RoadStyle.Railway, (-17, z), (17, z));
        // This siding curves off to run straight along x = 8.5, ending just before the warehouse
        // at 247. The tank wagons from 230 to 242 stand on its straight part.
        land.Road(RoadStyle.Railway, (17, 211), (11, 214), (8.5f, 222), (8.5f, 246));
        land.Place(Industry.Warehouse, 8.5f, 247);
        // Wagons on the three tracks leave x = -3 free, where the avenue crosses: the ore wagons
        // start at 2.5 with the locomotive at 0.3, and the tank wagons stop at -6.
        land.Row(Industry.OreWagon, (2.5f, 206), (12.5f, 206), 2);
        land.Place(Industry.Locomotive, 0.3f, 206, -90);
        land.Row(Industry.TankWagon, (-12, 208.2f), (-6, 208.2f), 2);
        land.Row(Industry.OreWagon, (5, 210.4f), (11, 210.4f), 2);
        land.Row(Industry.TankWagon, (8.5f, 230), (8.5f, 242), 2);
        land.Row(Defences.ArcLight, (-10, 212.5f), (8, 212.5f), 9);
        land.Row(Defences.Floodlight, (-7, 204), (9, 204), 8);
        land.Row(Industry.Warehouse, (-7.3f, 217), (-7.3f, 227), 5);
        land.Place(Harbours.Containers, (5.8f, 221.5f, 0), (5.7f, 225, 180));
        land.Place(Harbours.MoreContainers, (5.5f, 223.2f, 0), (5.9f, 226.8f, 90));
        land.Line(avenue, 216, 384, -1.8f, 12, Defences.Floodlight);
        land.Line(avenue, 216, 384, 1.8f, 14, Defences.Floodlight);
        land.Pads((1.8f, 216.5f), (2, 226), (-6.5f, 235), (-5.5f, 244));
        land.Patrols(avenue, (226, 215), (246, 235), (268, 257), (288, 277), (306, 295), (332, 321), (358, 347), (379, 368));
        land.Trail((4.8f, 244), (4.5f, 234));
    }

    private static void Factories(Plan land)
    {
        land.Stain(Stretch(248, 310), Slush, 0.8f);
        // The four yards keep their inner edges at x = -2 and 2, leaving a strip 4 wide for the
        // avenue. Along the map the first pair ends at 275 and 276 and the second starts at 283,
        // and the crossing at 279.5 runs through that gap.
        land.Pave(Box(-7.5f, 263, 11, 24), Yard);
        land.Pave(Box(7.5f, 265, 11, 22), Yard);
        land.Pave(Box(-7.5f, 295, 11, 24), Yard);
        land.Pave(Box(7.5f, 295, 11, 24), Yard);
        Course crossing = land.Road(RoadStyle.Highway, (-17, 279.5f), (17, 279.5f));
        land.Row(Industry.Factory, (-8, 255), (-8, 265), 5);
        land.Place(Industry.Chimney, (-7.5f, 270, 0), (-9.5f, 270, 0), (-8.5f, 272.5f, 0), (10, 303, 0), (8, 304.5f, 0));
        land.Row(Industry.OilTank, (8, 257), (8, 266), 3);
        land.Row(Industry.GasSphere, (11, 257), (11, 267), 2.5f);
        land.Row(Industry.Pipes, (6.2f, 255), (6.2f, 275), 2);
        land.Place(Industry.Plant, (9.5f, 272, 0), (-8, 287, 180), (-8.3f, 303, 90));
        land.Row(Defences.SteelHangar, (-7.5f, 293), (-7.5f, 297), 4);
        land.Row(Industry.Factory, (8.2f, 287), (8.2f, 297), 5);
        land.Place(Harbours.Containers, (-4.3f, 264, 0), (-4.3f, 265.6f, 0), (4.5f, 294, 0), (3.8f, 268, 90));
        land.Pads((-4.2f, 258), (3.9f, 261), (-4.2f, 271), (4.4f, 287), (-4.4f, 289), (4.4f, 300), (-4.4f, 302));
        land.Patrol(crossing, (7, 279.5f), (-3, 279.5f));
        // The step divides the row exactly: 254 to 306 is 52, or five steps of 10.4. The arc
        // lights opposite do the same, with 46.5 as five steps of 9.3, so change a step and its
        // end point together.
        land.Row(Defences.Floodlight, (-2.1f, 254), (-2.1f, 306), 10.4f);
        land.Row(Defences.ArcLight, (2.1f, 257.5f), (2.1f, 304), 9.3f, 180);
    }

    private static void Canal(Plan land)
    {
        // Runs past both sides of the map and meets the avenue at about (0, 326). The two arc
        // lights stand close to that meeting point, one on each side of the road.
        land.Flood(Band(11, (-20, 320), (-4, 325), (8, 328), (20, 324)), slope: 2.5f);
        land.Place(Harbours.Submarine, (-7.5f, 323, 75), (8, 328, -85));
        land.Place(Defences.ArcLight, (-1.5f, 325, 180), (1.5f, 329, 0));
        land.Pads((-5, 336), (5, 338.5f), (5.5f, 315), (-5, 312.5f));
        land.Trail((-5, 353), (-6, 343));
        land.Trail((6, 356), (4.5f, 346));
        land.Strew(Oval(-12, 350, 3, 10), 0.6f, Flat, Plants.SnowyPine);
        land.Strew(Oval(12, 348, 3, 9), 0.6f, Flat, Plants.SnowyPine);
    }

    private static void PowerStation(Plan land)
    {
        // Spans 384 to 416 along the map, centred on the reactor, so its near edge meets the end
        // of the avenue.
        land.Pave(Box(0, 400, 19, 32), Plating);
        land.Place(Industry.Reactor, 0, 400, 0, 1.2f);
        // Everything in the loop is mirrored about x = 0, so one number moves both halves. The
        // wall starts at 3.5 on either side, which leaves a gateway 7 wide for the avenue, with a
        // watchtower standing 2.3 from the centre on each side.
        foreach (int side in (int[])[-1, 1])
        {
            land.Row(Defences.Wall, (3.5f * side, 364), (13.5f * side, 364), 2);
            land.Place(Defences.Watchtower, 2.3f * side, 364);
            land.Row(Industry.CoolingTower, (8 * side, 369), (8 * side, 378), 4.5f);
            land.Row(Industry.Pipes, (8.6f * side, 380), (8.6f * side, 414), 2);
            // Short cross pipes at 4.6, 6.1 and 7.6 lead from the reactor towards the long run at
            // 8.6, stopping 1 short of its line.
            land.Row(Industry.Pipes, (4.6f * side, 400), (7.6f * side, 400), 1.5f);
            land.Row(Defences.ArcLight, (7.4f * side, 386), (7.4f * side, 414), 9.4f);
            land.Place(Industry.Plant, 2.2f * side, 412.5f);
            land.Row(Industry.GasSphere, (6.6f * side, 394.5f), (6.6f * side, 397), 2.5f);
            land.Place(Defences.Floodlight, 2 * side, 386);
            land.Strew(Oval(10 * side, 432, 3, 9), 0.6f, Flat, Plants.SnowyPine);
            land.Pads((3.8f * side, 373), (4.2f * side, 390), (5 * side, 406.5f));
            land.Hill(Oval(17 * side, 404, 6, 22), slope: 2.4f);
            land.Trail((5 * side, 434), (3 * side, 424));
        }
    }

    private static void IceShelf(Plan land)
    {
        // The main channel is flooded first, and the two cracks below branch from it at (-3, 480)
        // and close to (3, 500). The wreck at (1, 496) lies in the leg between those two points.
        land.Flood(Band(7, (18, 446), (4, 462), (-3, 480), (3, 500), (-4, 520), (-19, 536)), slope: 2.4f, ragged: 4);
        land.Flood(Band(1.3f, (-3, 480), (-10, 474), (-18, 477)), slope: 3);
        land.Flood(Band(1.3f, (3, 502), (10, 510), (18, 508)), slope: 3);
        land.Hill(Oval(13, 484, 7, 12), slope: 2, ragged: 4);
        land.Hill(Oval(-13, 502, 6, 10), slope: 2, ragged: 4);
        land.Hill(Oval(12, 544, 8, 14), slope: 2, ragged: 4);
        land.Place(Harbours.Wreck, 1, 496, 20);
        land.Place(Defences.Radome, -6, 552);
        land.Place(Dwellings.Cabin, (-3, 549, 60), (-8, 548, -20));
        land.Strew(Oval(-10, 562, 6, 7), 0.5f, Flat, Plants.SnowyPine);
        land.Strew(Stretch(440, 580), 0.06f, (4.5f, 7), Rocks.IceSpikes);
    }

    private static void Drifts(Plan land)
    {
        // Offshore limits this to the water, while the next call uses Dry for the land, so
        // together they cover the map without sharing props. Growler fills two of the five places
        // and so comes up more often than any other piece.
        land.Strew(land.Everywhere, 0.2f, Offshore, Rocks.Floe, Rocks.BrokenFloe, Rocks.Splinter, Rocks.Growler, Rocks.Growler);
        land.Strew(land.Everywhere, 0.06f, Dry, Rocks.Snowball, Rocks.Snowball, Rocks.Pebble);
    }
}
