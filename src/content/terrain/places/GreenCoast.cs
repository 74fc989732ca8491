/*
 * Builds the terrain plan for a coastal map that runs inland from open sea and out over water
 * again. Draw fills in a new Plan with light, weather, ground layers and noise functions, then
 * hands the stage methods to Through in the order they lie along the map. Each stage takes the
 * plan and adds hills, floods, roads, paving, props and pads at fixed coordinates, the second of
 * which grows from -70 to 520 along the route. The stages share nothing but the plan, yet they
 * depend on each other's numbers, since roads from one stage are met, crossed or continued by
 * another. Meadows comes last and scatters filler over the whole ground.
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
/// In from the sea at morning, over a fishing village, farms and forest, to a harbour, an airfield and the base beyond.
/// </summary>
internal static class GreenCoast
{
    /// <summary>
    /// Given to the four lowest Strata rows, from Deep to Shore, so that sea bed, shallows and
    /// shoreline share one flat level. The next row sits at -0.5, only 0.1 higher, so a small
    /// change here closes that step or turns it round.
    /// </summary>
    private const float Sea = -0.6f;
    private const int Wheat = 0x9C8E4A, Barley = 0x7E8C46, Ploughed = 0x6A5238, Cabbage = 0x4A7446, Lavender = 0x68687C;
    private const int Trodden = 0x7A7452, Humus = 0x2E4A2C;

    /// <summary>
    /// The first numbers climb from 0 to 0.64 and must stay in order. Two Strata rows use this
    /// array, Plain and 8.8, so an edit recolours the low fields and the high meadows together.
    /// </summary>
    private static readonly Vein[] Pasture =
        [new(0), new(0.12f, 0x3C6440, 0.1f, 0.6f), new(0.36f), new(0.64f, 0x84944C, 0.6f, 0.1f)];
    private static readonly PavingStyle Cobbles = new(0x8A8272, 0x68645A, 0.65f) { Chequer = 0.06f, Clutter = [Clutter.Barrels] };
    private static readonly PavingStyle Concrete = new(0x73767A, 0x94948C, 1.7f);
    private static readonly RoadStyle Lane = RoadStyle.Track(0x857554, 0x6E6044, 0x6E5438), Path = RoadStyle.Footpath(0x8C7E5C);
    /// <summary>
    /// Cottage is listed twice, so an even draw gives it two chances in five. The array itself is
    /// passed to Line, and readonly protects the reference but not the elements, so nothing may
    /// write to it.
    /// </summary>
    private static readonly Prop[] Houses =
        [Dwellings.Cottage, Dwellings.Farmhouse, Dwellings.SlateHouse, Dwellings.Cottage, Dwellings.Thatched];
    /// <summary>
    /// Repeats act as weights: three of the six entries are Oak, two Beech and one Maple. Forest
    /// spreads this list and adds two Pine, which makes pine two in eight there, while SeaWall adds
    /// one, for one in seven.
    /// </summary>
    private static readonly Prop[] Woods = [Plants.Oak, Plants.Oak, Plants.Oak, Plants.Beech, Plants.Beech, Plants.Maple];

    /// <summary>
    /// Each call builds a new plan, and the initializer finishes before Through is called, so the
    /// stages start with these layers and with SandbagRing as the emplacement. Strata rows must
    /// stay in rising order of their first number, the level; the second is the height drawn for
    /// it. Stages give their top values as levels, not heights: top 10 in Surf falls between the
    /// rows 8.8 and 11, whose heights are 1.5 and 1.8. Length is not where scenery stops, as
    /// SeaWall goes on to 520, so a new Length means moving the late stages by hand.
    /// </summary>
    public static Plan Draw() => new Plan
    {
        Name = "Green Coast",
        Seed = 11,
        Length = 400,
        Atmosphere = new()
        {
            SunDirection = Vector3.Normalize(new(0.62f, -1, -0.45f)),
            Sun = new(0.84f, 0.75f, 0.56f),
            Fill = new(0.4f, 0.46f, 0.6f),
            Haze = Color.Hex(0x7C98A8, 0.08f),
            Background = Color.Hex(0x1C4660),
        },
        Weather = Weather.Fair,
        Strata = new(
            new(Deep, Sea, 0x1A4866, 0x1F6078),
            new(-3, Sea, 0x1F6078, 0x32868C) { Veins = [new(0), new(0.55f, 0x245C60, 0.55f, 0.1f)] },
            new(-1.3f, Sea, 0x32868C, 0x68A498) { Foam = (0, 0.9f) },
            new(Shore, Sea, 0x8A8062, 0xA2966E),
            new(0.5f, -0.5f, 0xA89C76, 0xB0A47E),
            new(2.1f, -0.25f, 0x6E6846, 0x5E7440),
            new(Plain, 0, 0x5A7C44, 0x527642) { Soil = true, Veins = Pasture },
            new(Foothill, 0, 0x527642, 0x486A40) { Soil = true },
            new(6.4f, 0.2f, 0x7C7054, 0x9C9070) { Rough = 0.15f },
            new(7.6f, 0.8f, 0x948464, 0xACA080) { Rough = 0.35f },
            new(8.8f, 1.5f, 0x6C8C4C, 0x648648) { Soil = true, Rough = 0.2f, Veins = Pasture },
            new(11, 1.8f, 0x887A60, 0xA89C80) { Rough = 0.25f },
            new(13.2f, 3.1f, 0x7C9054, 0x889060) { Soil = true, Rough = 0.4f },
            new(Peak, 3.6f, 0, 0) { Rough = 0.4f }),
        Mottle = Color.Hex(0x708848, 0.35f),
        Swell = point => 0.42f * Noise.Rough(point, 3.5f, 1),
        Grain = point => 0.5f + 0.7f * Noise.Rough(point, 5, 8),
        Dust = Color.Hex(0x787860, 0.22f),
        Emplacement = Defences.SandbagRing,
    }.Through(Surf, Village, Farms, River, Forest, Harbour, Airfield, Base, SeaWall, Meadows);

    private static void Surf(Plan land)
    {
        // The headland and the sea come first, because the islands that follow stand inside the
        // flooded stretch and have to be raised out of it.
        land.Hill(Oval(8, 38, 10, 12), top: 11);
        land.Flood(Stretch(-70, 24), slope: 1.1f);
        land.Flood(Oval(-8, 24, 10, 19), slope: 0.9f);
        land.Land(Oval(-9, -12, 4.5f, 7), top: 10, slope: 2.6f, ragged: 3);
        land.Land(Oval(8, 3, 3.5f, 6), top: 1.5f, slope: 0.9f);
        // This low islet and the next carry the first two sea stacks placed below, at the same
        // centres, so move each pair together.
        land.Land(Disc(-4, 14, 1.8f), top: 0.4f);
        land.Land(Oval(4, -22, 2, 2.5f), top: 0.4f);
        land.Place(Rocks.SeaStack, (-4, 14, 0), (4, -22, 120), (1, 21, 200));
        // A top of -2 lies between the rows -3 and -1.3, both drawn at Sea, so this shoal changes
        // the colour of the water without breaking its surface.
        land.Land(Oval(-7, 6, 2, 5), top: -2, slope: 0.8f, ragged: 4);
        land.Place(Clutter.Whale, (2, -12, -30), (4, -10.5f, -20));
        land.Place(Harbours.Wreck, 6.5f, 1, 25, 0.7f);
        // The ridge narrows the map towards the sea and ends at (4.5, 25). The lighthouse stands
        // at that tip and the slate house beside the middle point, so both depend on these
        // coordinates.
        land.Land(Band(7.5f, (9, 40), (6, 31), (4.5f, 25)), top: 10.5f, slope: 5, ragged: 1.2f);
        land.Place(Harbours.Lighthouse, 4.5f, 25.5f);
        land.Place(Dwellings.SlateHouse, 6, 30.5f, 20);
        land.Place(Harbours.Trawler, (-1, -2, 40), (-7, 27, -60));
        land.Place(Harbours.Buoy, (1, 12, 0), (-3, 22, 0));
        land.Road(RoadStyle.Boardwalk, (-5, 48), (-5.5f, 36));
        land.Place(Harbours.Dinghy, (-4.2f, 38, 10), (-6.6f, 37, -8), (-6.5f, 39.3f, 170), (-9, 44, 30), (-1.5f, 41, -50));
        land.Strew(Stretch(-50, 40), 0.08f, Shallows, Rocks.Granite);
    }

    private static void Village(Plan land)
    {
        // One course carries the route from the village square to 283, just short of the
        // airfield's perimeter road at 284. River later floods across it near 152, and Harbour
        // paves the ground on both sides of it, so shifting a point here affects those stages too.
        Course street = land.Road(RoadStyle.Highway, (-1, 61), (-1, 70), (1.5f, 84), (2.5f, 98), (0, 114), (-2.5f, 130), (-2, 146),
            (0, 160), (1.5f, 176), (3, 190), (1, 204), (-2.5f, 218), (-4, 234), (-4.5f, 252), (-4.5f, 270), (-4.5f, 283));
        Course shore = land.Road(Lane, (-17, 54), (-8, 56), (-1, 57.5f), (8, 56), (17, 59));
        land.Road(Path, (-5, 47), (-4, 51), (-2.5f, 56));
        // The square spans 55 to 61 along the map, so the street begins exactly at its far edge
        // and the shore lane passes through it. The fountain marks the centre, with stalls and
        // booths 2.3 to either side and 2 before or behind.
        land.Pave(Box(-1, 58, 6.5f, 6), Cobbles);
        land.Stain(Oval(0, 62, 9, 13), Trodden, 0.35f);
        land.Place(Dwellings.Church, 5.2f, 62.5f, 90);
        land.Place(Clutter.Fountain, -1, 58);
        land.Place(Clutter.Stall, (-3.3f, 60, 0), (1.3f, 56, 90));
        land.Place(Clutter.Booth, (-3.3f, 56, 90), (1.3f, 60, 0));
        land.Farm(Box(7.5f, 73, 5, 9, 8), Cabbage, Ploughed, Barley);
        // The range is measured along the map, not along the road: the whole shore lane lies
        // between 54 and 59, so 40 to 70 takes in all of it. The sign of the offset picks the side
        // of the road.
        land.Line(shore, 40, 70, 2.5f, 2.7f, Houses);
        land.Line(shore, 40, 70, -2.5f, 2.9f, Houses);
        land.Line(street, 62, 78, -2.6f, 2.7f, Houses);
        land.Line(street, 65, 80, 2.6f, 2.8f, Houses);
        // A second row on the negative side, 3 further out than the row at -2.6.
        land.Line(street, 63, 74, -5.6f, 3.6f, Houses);
        land.Line(street, 82, 140, 2.2f, 2.6f, Plants.Beech);
        land.Strew(Stretch(48, 80), 0.1f, Dry, Woods);
        land.Patrols(street, (68, 79), (92, 103), (106, 117), (149, 159), (161, 172), (192, 203), (208, 219), (248, 259),
            (263, 274));
    }

    private static void Farms(Plan land)
    {
        land.Farm(Box(-8, 89, 13, 19, 8), Wheat, Cabbage, Ploughed, Barley, Wheat, Lavender);
        land.Farm(Box(10.5f, 93, 10, 20, 6), Barley, Wheat, Ploughed, Cabbage);
        land.Farm(Box(8, 131, 14, 17, -6), Lavender, Wheat, Cabbage, Ploughed, Wheat);
        // These three boxes repeat the farm boxes above with 0.5 added to width and depth, which
        // leaves a margin of 0.25 on each side for bushes. Change a field and its twin together.
        land.Strew(Box(-8, 89, 13.5f, 19.5f, 8), 4, Flat, Plants.Bush);
        land.Strew(Box(10.5f, 93, 10.5f, 20.5f, 6), 4, Flat, Plants.Bush);
        land.Strew(Box(8, 131, 14.5f, 17.5f, -6), 4, Flat, Plants.Bush);
        land.Road(Path, (1, 110), (4.5f, 111), (6.5f, 114.5f));
        land.Stain(Disc(7, 114, 3.5f), Trodden);
        land.Place(Dwellings.Barn, 6.5f, 116, 80);
        land.Place(Dwellings.Thatched, 8.7f, 111.5f, -20);
        land.Strew(Disc(7, 117, 5), 0.15f, Flat, Dwellings.Haystack);
        // The hill is raised first, and the windmill is then set near its crown.
        land.Hill(Oval(-9, 122, 6, 9), top: 10);
        land.Place(Dwellings.Windmill, -7.5f, 122, -20, 1.15f);
        land.Row(Clutter.Fence, (-12, 106.5f), (-4, 106.5f), 2);
        land.Row(Clutter.Fence, (-3, 107.5f), (-3, 113.5f), 2);
        land.Strew(Oval(-7.5f, 110, 3, 2.5f), 0.5f, Flat, Dwellings.Sheep);
        land.Strew(Oval(-10, 140, 4, 5), 0.5f, Flat, Woods);
        land.Pads((-3.5f, 103), (5.5f, 106.5f), (-6.5f, 136), (-6, 141));
    }

    private static void River(Plan land)
    {
        // Both ends lie beyond x = -20 and 20 or on them, so the river crosses the full width used
        // by the stages. It meets the street at about (-1, 152), between the street's points at
        // 146 and 160.
        land.Flood(Band(6.5f, (-20, 146), (-9, 152), (0, 152), (8, 149), (20, 156)), slope: 1.9f, ragged: 1.2f);
        land.Place(Harbours.Dinghy, -8, 151, 70);
        land.Strew(Stretch(142, 162), 0.25f, Waterline, Rocks.Granite, Rocks.Pebble, Rocks.Pebble);
        land.Pads((-5, 160.5f), (5, 158), (6, 165));
    }

    private static void Forest(Plan land)
    {
        // High ground on the left here and on the right below leaves a valley for the street,
        // whose points in this stretch stay between x = -2.5 and 3.
        land.Hill(Band(14, (-14, 168), (-10, 180), (-10, 194), (-15, 206)), slope: 1.7f, ragged: 3.5f);
        land.Hill(Oval(13, 208, 9, 14), slope: 1.8f, ragged: 3.5f);
        land.Flood(Oval(9.5f, 178, 3.6f, 5.5f), slope: 2.2f);
        land.Stain(Stretch(165, 224), Humus, 0.6f);
        land.Stain(Disc(-4, 204, 3), Trodden);
        land.Place(Dwellings.Tent, (-6.8f, 208.5f, 30), (-4.8f, 210, 10));
        land.Place(Clutter.Logs, (-0.3f, 187, 10), (-1.3f, 187.6f, 20));
        land.Pads((-3.6f, 203), (6, 188), (3, 218));
        // The three tree bands follow the Strata rows marked Soil. This one stops at 6.3, just
        // under the bare row at 6.4; the next starts at 8.9, just above the meadow row at 8.8, and
        // ends where bare ground returns at 11; the last begins at 13.2. Slopes between them stay
        // free of trees, so move these limits whenever the rows move.
        land.Strew(Stretch(164, 226), 1.1f, (Plain, 6.3f), [.. Woods, Plants.Pine, Plants.Pine]);
        land.Strew(Stretch(164, 226), 0.7f, (8.9f, 11), Plants.Pine);
        land.Strew(Stretch(164, 226), 0.45f, (13.2f, Peak), Plants.Pine, Plants.Pine, Rocks.Granite);
    }

    private static void Harbour(Plan land)
    {
        // The basin must be flooded before the paving, since the second quay, from x = 0.2 to
        // 14.8, reaches out across it.
        land.Flood(Oval(13, 254, 15, 27), slope: 1.7f);
        // This changes the plan itself, not just this stage, so the later stages Airfield and Base
        // work with ConcretePad as well. Moving a stage across this point in the list changes the
        // setting its pads are laid under.
        land.Emplacement = Defences.ConcretePad;
        land.Pave(Box(-7.5f, 256, 15, 34), Concrete);
        land.Pave(Box(7.5f, 270.5f, 14.6f, 3.6f), Concrete);
        land.Place(Harbours.Freighter, 1.9f, 259);
        land.Place(Harbours.Crane, (-1.3f, 256, 0), (-1.3f, 261, -15), (9, 270.5f, 100));
        land.Row(Industry.Warehouse, (-8, 243), (-8, 253), 5);
        land.Place(Harbours.Containers, (-7.6f, 257.5f, 0), (-7.6f, 259.1f, 180), (-7.6f, 264, 90));
        land.Place(Harbours.MoreContainers, (-7.9f, 260.7f, 0), (-7.3f, 262.3f, 180));
        land.Row(Harbours.MoreContainers, (-10.2f, 258), (-10.2f, 266), 2);
        land.Place(Industry.OilTank, (-8, 269.5f, 0), (-11, 270, 40));
        land.Place(Defences.Crates, (-1.5f, 250, 20), (-1.8f, 266, 70), (6.5f, 270.8f, 0));
        land.Place(Harbours.Trawler, (1.2f, 247, 5), (11, 267, 85));
        land.Place(Harbours.Buoy, (10, 250, 0), (10.5f, 242, 0));
        land.Pads((-1.7f, 242), (3, 270.5f));
        land.Lane((7, 247), (4.5f, 238));
        land.Lane((5.5f, 264), (7.4f, 252));
    }

    private static void Airfield(Plan land)
    {
        Course perimeter = land.Road(RoadStyle.Highway, (-17, 284), (0, 284), (17, 284));
        Course runway = land.Road(RoadStyle.Runway, (4, 289), (4, 332));
        land.Stain(Stretch(288, 336), 0x6E8444, 0.6f);
        // Each threshold lies 1.6 inside an end of the runway: 289 + 1.6 = 290.6 and 332 - 1.6 =
        // 330.4.
        land.Place(Clutter.Threshold, (4, 290.6f, 0), (4, 330.4f, 0));
        land.Row(Clutter.Fence, (-13, 287), (13, 287), 2);
        // The apron covers x = -10.5 to -0.5, and the two small strips below start at that edge
        // and reach 1.5, towards the runway at x = 4.
        land.Pave(Box(-5.5f, 309, 10, 25), Concrete);
        land.Pave(Box(0.5f, 299, 2, 2.8f), Concrete);
        land.Pave(Box(0.5f, 319, 2, 2.8f), Concrete);
        land.Row(Defences.Hangar, (-7.6f, 300), (-7.6f, 311), 3.7f);
        land.Row(Defences.ParkedPlane, (-4, 303), (-4, 311), 2.7f, 70);
        land.Place(Defences.ControlTower, -8, 317);
        land.Place(Defences.Helipad, -3.5f, 318.5f);
        land.Place(Defences.Lorry, (-2, 306, 10), (-6, 320, 80));
        land.Place(Defences.Dish, 8.6f, 306, -140);
        land.Place(Defences.Radome, 8.6f, 320);
        land.Pads((-3, 292), (-3, 326), (-4, 335));
        land.Patrol(perimeter, (7, 284), (-3, 284));
        land.Patrols(runway, (308, 296), (329, 317));
    }

    private static void Base(Plan land)
    {
        // Starts at the runway's far end and finishes at 380, where SeaWall begins its causeway,
        // so both joints must be kept.
        Course drive = land.Road(RoadStyle.Highway, (4, 332), (3.4f, 337), (0.6f, 343), (0, 349), (0, 356), (0, 380));
        land.Hill(Oval(-15, 342, 8, 10));
        land.Stain(Stretch(344, 384), Trodden, 0.75f);
        land.Strew(Stretch(340, 347), 0.22f, Flat, Defences.TankTrap);
        // Mirrors the defences about the drive at x = 0. With side = 1 the slab spans 1.7 to 7.5
        // and with side = -1 it spans -7.5 to -1.7, leaving 3.4 clear for the road. The cast is
        // needed because a collection expression has no type of its own in a foreach.
        foreach (int side in (int[])[-1, 1])
        {
            land.Row(Defences.Wall, (3.5f * side, 350), (13.5f * side, 350), 2);
            land.Place(Defences.Watchtower, (2.3f * side, 350, 0), (9.5f * side, 350, 0));
            land.Pave(Box(4.6f * side, 362, 5.8f, 19), Concrete);
            land.Place(Defences.Bunker, 4.5f * side, 376);
            land.Row(Defences.Wall, (8.6f * side, 380.5f), (14.6f * side, 380.5f), 2);
            land.Place(Defences.Watchtower, 7.7f * side, 380.5f);
            land.Pads((4.6f * side, 355), (5.5f * side, 368.5f));
        }

        land.Row(Defences.Barracks, (-9.3f, 355), (-9.3f, 370), 3.7f);
        land.Row(Industry.OilTank, (9.2f, 356), (9.2f, 367), 2.8f);
        land.Row(Defences.Lorry, (-6.6f, 361.5f), (-3, 361.5f), 0.9f, 90);
        land.Place(Defences.MissileSilo, 5.2f, 361.7f);
        land.Strew(Stretch(352, 380), 0.04f, Flat, Defences.Crates, Dwellings.Tent);
        land.Patrols(drive, (358, 348), (376, 364));
    }

    private static void SeaWall(Plan land)
    {
        land.Causeway(380, RoadStyle.Causeway(0x66686A, 0x56585A, 0x8C8C84, 0x948650));
        land.Flood(Band(17, (-20, 420), (-6, 430), (8, 444), (22, 448)));
        land.Flood(Oval(-13, 492, 7, 12));
        land.Hill(Oval(14, 484, 6, 16));
        land.Hill(Oval(-14, 462, 6, 10));
        land.Place(Defences.Watchtower, (8.3f, 408, 0), (-8.3f, 408, 0), (8.3f, 462, 0), (-8.3f, 448, 0), (8.3f, 506, 0));
        land.Place(Defences.Bunker, (9, 392, 0), (-9, 392, 0), (-9, 476, 0), (9, 424, 0));
        land.Place(Harbours.Trawler, (-10, 428, 20), (10.5f, 444, 200));
        // Dry keeps the trees off the water flooded above, leaving them to the banks and hills
        // beside the causeway.
        land.Strew(Stretch(384, 520), 0.22f, Dry, [.. Woods, Plants.Pine]);
    }

    private static void Meadows(Plan land)
    {
        land.Strew(Stretch(30, 346), 0.025f, Dry, Woods);
        land.Strew(land.Everywhere, 0.3f, (5.9f, 7.2f), Rocks.Granite, Rocks.Granite, Plants.Bush);
        // Surf floods this whole stretch, so Dry leaves little but the raised islands, chiefly the
        // tall one centred on (-9, -12), to carry these trees.
        land.Strew(Stretch(-20, 0), 0.3f, Dry, Woods);
        land.Strew(land.Everywhere, 0.07f, Dry, Plants.Bush, Plants.Bush, Rocks.Pebble);
        land.Strew(land.Everywhere, 0.3f, Dry, Plants.Grass, Plants.Grass, Plants.Daisies, Plants.Buttercups);
        land.Strew(land.Everywhere, 0.12f, Beach, Rocks.Pebble);
    }
}
