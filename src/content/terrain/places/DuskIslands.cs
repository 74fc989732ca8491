/*
 * Describes an open sea with islands as a plan: Draw sets the look and the strata, then the
 * methods named in Through add islands, reefs, structures and lanes, roughly by rising z, and
 * Growth covers the whole length. Land raises ground from the sea bed, and its top is a level of
 * the strata, so the same call makes a sunken reef or a cliff. Pads, lanes, roads and props are
 * fitted to that ground by coordinates repeated from call to call, which must be changed together.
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
/// Open sea at dusk: an atoll, a village on stilts, a graveyard of ships, oil rigs, a strait and the fleet's anchorage.
/// </summary>
internal static class DuskIslands
{
    /// <summary>
    /// The four lowest strata share this height, which keeps the sea level. It must stay below
    /// -0.5, the height of the first beach stratum.
    /// </summary>
    private const float Sea = -0.6f;

    private static readonly Vein[] Coral = [new(0), new(0.2f, 0x448898, 0, 0.45f), new(0.36f), new(0.6f, 0x24385C, 0.6f, 0.15f)];
    /// <summary>
    /// The deck's second colour, 0x948850, returns in the gangway that joins two decks; change both
    /// to keep them matched.
    /// </summary>
    private static readonly PavingStyle Deck = new(0x58646C, 0x948850, 1), Concrete = new(0x646C74, 0x8C9090, 1.7f);
    private static readonly RoadStyle Gangway = new(0x948850, new Stripe(0, 0.9f, 0x68727A, 1) { Dash = (0.3f, 0.4f) });
    /// <summary>
    /// The banyan is listed twice, which gives it two of the four entries from which a throw picks.
    /// </summary>
    private static readonly Prop[] Jungle = [Plants.Banyan, Plants.Banyan, Plants.Palm, Plants.Fern];

    /// <summary>
    /// The strata rise by level while their heights never fall: up to Shore they lie at the sea's
    /// -0.6, Plain and Foothill at 0, and level 12 at 2.4. A top of -1.6 therefore ends among the
    /// underwater strata and makes a reef, while a top of 11 passes the rock at 6.5 and reaches the
    /// green at 8.6. Growth picks its levels from the same list, so a changed stratum needs its
    /// scatters checked.
    /// </summary>
    public static Plan Draw() => new Plan
    {
        Name = "Dusk Islands",
        Seed = 37,
        Length = 440,
        OpenSea = true,
        Atmosphere = new()
        {
            SunDirection = Vector3.Normalize(new(-1.05f, -1, -0.5f)),
            Sun = new(1.2f, 0.74f, 0.4f),
            Fill = new(0.4f, 0.42f, 0.66f),
            Haze = Color.Hex(0x301C48, 0.16f),
            Background = Color.Hex(0x20284C),
        },
        Weather = Weather.Sunset,
        SunGlow = Color.Hex(0xC07C50, 0.72f),
        Strata = new(
            new(Deep, Sea, 0x222C64, 0x244470),
            new(-3.6f, Sea, 0x244470, 0x2C6C84) { Veins = Coral },
            new(-1.2f, Sea, 0x2A808C, 0x58A8A0) { Foam = (0, 0.9f) },
            new(Shore, Sea, 0x7C8070, 0x94947C),
            new(0.5f, -0.5f, 0xA0A088, 0xA8A890),
            new(2.1f, -0.2f, 0x6A7850, 0x4C7850),
            new(Plain, 0, 0x47784E, 0x3E6E4A) { Soil = true },
            new(Foothill, 0, 0x3E6E4A, 0x40704A) { Soil = true },
            new(6.5f, 0.3f, 0x686874, 0x949094) { Rough = 0.2f },
            new(8.6f, 1.8f, 0x508458, 0x5C8C58) { Soil = true, Rough = 0.3f },
            new(12, 2.4f, 0x747078, 0xA09C9C) { Rough = 0.3f },
            new(Peak, 4.4f, 0, 0) { Rough = 0.5f }),
        Mottle = Color.Hex(0x648850, 0.5f),
        Swell = point => 0.35f * Noise.Rough(point, 3, 4),
        Grain = point => 0.5f + 0.9f * Noise.Rough(point, 2.8f, 9),
        Dust = Color.Hex(0x64584C, 0.25f),
        Emplacement = Defences.ConcretePad,
    }.Through(Skerries, Atoll, StiltVillage, Graveyard, Rigs, Strait, WindFarm, Anchorage, OuterReefs, Growth);

    private static void Skerries(Plan land)
    {
        // Negative z is allowed, because the slices begin at -Landscape.Approach.
        land.Land(Oval(-8, -16, 3.5f, 6), top: 11, slope: 3);
        land.Land(Oval(6, 2, 3, 4), slope: 1.1f);
        land.Land(Oval(-5, 18, 2, 5), top: -1.4f, slope: 0.8f, ragged: 4);
        land.Land(Oval(7, 36, 4.5f, 6), top: 11, slope: 3.2f);
        land.Land(Disc(-8, 44, 2), top: 9, slope: 3.5f);
        land.Land(Band(1, (-3, -30), (3, -18), (9, -14)), top: -1.6f, slope: 1.1f, ragged: 4);
        // A small rock on the reef at (-5, 18), which by itself stays under water with its top of
        // -1.4.
        land.Land(Disc(-5, 17, 1.6f), top: 3.5f, slope: 2.2f);
        land.Land(Oval(3, 54, 1.5f, 2.5f), top: 8, slope: 3);
        land.Place(Clutter.Whale, (-3, -4, 20), (-1, -2.5f, 32));
        // Stands at the centre of the island at (7, 36) and has to move with it.
        land.Place(Harbours.Lighthouse, 7, 36);
        land.Place(Harbours.Trawler, -2, 32, -30);
    }

    private static void Atoll(Plan land)
    {
        land.Land(Oval(0, 84, 12.5f, 18), top: 5, slope: 1.5f, ragged: 3.5f);
        land.Land(Oval(-9, 116, 2, 2.5f), top: 9, slope: 3);
        // The lagoon is sunk into the island of the first call, which must therefore come before
        // it. An oval takes half its width and length: the island runs from z = 66 to 102 and the
        // lagoon from 74 to 94, which leaves a ring for the three pads.
        land.Flood(Oval(0.5f, 84, 5, 10), slope: 1.7f, depth: -3.2f);
        // A channel from the lagoon out through the rear rim, from z = 78 to 62. The first lane
        // below follows it, and the next flood opens the rim towards positive x.
        land.Flood(Band(3.5f, (0, 78), (-2, 70), (-1, 62)), depth: -2.5f, ragged: 1);
        land.Flood(Band(2.6f, (3, 88), (14, 94)), slope: 2.5f, depth: -2.5f, ragged: 1);
        land.Lane((-2, 74), (-1, 63));
        land.Lane((2, 90), (-1, 80));
        land.Lane((-7, 108), (3, 106));
        land.Lane((7, 115), (-3, 113));
        land.Lane((-2, 124), (7, 122));
        land.Pads((7, 77), (-7.2f, 87), (0, 97.5f));
    }

    private static void StiltVillage(Plan land)
    {
        land.Land(Oval(-12, 136, 8, 14), slope: 1.6f, top: 10);
        land.Land(Oval(-1, 136, 3, 7), top: -1.6f, slope: 0.9f);
        Course walk = land.Road(RoadStyle.Boardwalk, (-8, 128), (-3, 130), (-1, 136), (-2, 142), (-8, 145));
        // Branches off at (-1, 136), the third point of the main walk, so the two must keep that
        // point in common.
        land.Road(RoadStyle.Boardwalk, (-1, 136), (3.5f, 136.5f));
        land.Place(Dwellings.StiltHut, (-3, 128.3f, 20), (-0.3f, 131, 50), (-2.7f, 134, 10), (0.6f, 138.8f, 0),
            (-2.9f, 138.6f, -10), (-0.8f, 143.2f, 40), (-4.5f, 145.5f, 20));
        // The range is in z and reaches past both ends of the walk, 128 and 145, so it cuts
        // nothing off. Scenery keeps a hut of this line only where the ground is within 0.1 of
        // height 0 and no earlier prop is touched; the huts over the water are placed by hand.
        land.Line(walk, 120, 150, -2, 3, Dwellings.StiltHut);
        land.Place(Harbours.Dinghy, (2.5f, 135.2f, 80), (3, 137.9f, 100), (1.8f, 131, 20), (-4, 141, 60));
        land.Land(Oval(11, 150, 3, 4), slope: 1.4f);
        land.Lane((6.5f, 139), (5.5f, 128));
        land.Lane((3, 155), (5, 144));
        land.Lane((-6, 159), (-2, 150));
    }

    private static void Graveyard(Plan land)
    {
        land.Land(Band(3, (-14, 166), (-5, 174), (-7, 186), (-14, 192)), top: 1.4f, slope: 0.9f, ragged: 3.5f);
        land.Land(Band(2, (14, 178), (7, 190), (9, 202)), top: 1.2f, slope: 0.9f, ragged: 3.5f);
        land.Place(Harbours.Wreck, (-3.5f, 176, 35), (7.5f, 195, -160), (-10, 184, 110));
        land.Strew(Stretch(164, 206), 0.12f, Shallows, Rocks.Reef);
        // This mound and the next lie exactly beneath the two pads set below, at (5.5, 170) and
        // (-5.5, 197).
        land.Land(Disc(5.5f, 170, 2), top: -0.6f);
        land.Land(Disc(-5.5f, 197, 2), top: -0.6f);
        land.Pads((5.5f, 170), (-5.5f, 197));
        land.Lane((-6, 209), (4, 208));
        land.Lane((2.5f, 187), (3, 176));
        land.Lane((-1, 203), (0, 192));
    }

    private static void Rigs(Plan land)
    {
        // The deck covers x from -9 to -1 and z from 215 to 225. The derrick, helipad, containers
        // and crane are placed within those bounds, as is the first pad.
        Rig(land, Box(-5, 220, 8, 10));
        land.Place(Industry.Derrick, -3.2f, 222.4f, 0, 1.2f);
        land.Place(Defences.Helipad, -7.4f, 222.6f);
        land.Place(Harbours.Containers, (-7.3f, 219.4f, 90), (-7, 217.2f, 0));
        land.Place(Harbours.Crane, -5.2f, 220, -15);
        Rig(land, Box(5.5f, 239.5f, 8, 11));
        land.Place(Industry.Plant, 7.4f, 240.5f);
        land.Row(Industry.GasSphere, (3.6f, 240.8f), (3.6f, 243), 2.2f);
        land.Row(Industry.Pipes, (6.5f, 236.5f), (8.5f, 236.5f), 2);
        land.Pads((-3.7f, 217.4f), (4, 237.3f));
        // Joins the decks edge to edge: 220 + 10 / 2 = 225 is the front of the first, and 239.5 -
        // 11 / 2 = 234 the rear of the second. A deck that is moved or resized needs new ends
        // here.
        land.Road(Gangway, (-3, 225), (3.5f, 234));
        land.Land(Oval(10, 212, 2.5f, 3.5f), top: 10, slope: 3);
        land.Land(Oval(-4, 256, 5, 1.5f), top: -1.8f, slope: 1, ragged: 4);
        land.Place(Harbours.Freighter, -7.5f, 240, 8);
        land.Lane((6.5f, 227), (4, 216));
        land.Lane((-3.5f, 245), (-2.5f, 234));
        land.Lane((7, 252), (-3, 250));
    }

    /// <summary>
    /// Raises the sea bed under the deck, but only to level -4, so it stays well under water. The
    /// deck is paved above it, with a caisson at each point that Part yields and a floodlight 1
    /// behind the middle, at (-5, 219) for the first deck.
    /// </summary>
    private static void Rig(Plan land, Block deck)
    {
        land.Land(deck, top: -4, slope: 1.6f);
        land.Pave(deck, Deck);
        foreach (Vector2 corner in deck.Part(0, 0, deck.Size.X, deck.Size.Y))
            land.Place(Harbours.Caisson, corner.X, corner.Y);
        Vector2 middle = deck.Bounds.Center;
        land.Place(Defences.Floodlight, middle.X, middle.Y - 1);
    }

    private static void Strait(Plan land)
    {
        land.Land(Band(17, (-15, 266), (-12, 284), (-13, 304), (-17, 316)), top: Peak, slope: 2.4f, ragged: 3);
        land.Land(Band(16, (16, 270), (11.5f, 288), (12, 304), (15, 322)), top: Peak, slope: 2.2f, ragged: 3);
        // Crosses from shore to shore, so its z changes only from 293 to 295. That is why the
        // patrol is given by whole points, not by z as on roads that run lengthwise, and why the
        // range 290 to 300 for the floodlights takes in the whole bridge.
        Course bridge = land.Road(RoadStyle.Highway, (-17, 293), (0, 294), (17, 295));
        land.Line(bridge, 290, 300, 1.9f, 4, Defences.Floodlight);
        land.Patrol(bridge, (-7, 294), (4, 294));
        land.Pads((-6, 281), (6.3f, 286), (-7, 301), (6.5f, 303));
        land.Lane((0, 289), (0.5f, 279));
        land.Lane((-0.5f, 310), (0, 299));
        land.Lane((3, 274), (-3, 265));
        land.Lane((5, 318), (-4, 316));
        land.Lane((-5, 263), (5, 261));
    }

    private static void WindFarm(Plan land)
    {
        land.Land(Oval(0, 345, 5, 10), top: -3, slope: 0.7f, ragged: 5);
        land.Land(Oval(12, 330, 3, 5), slope: 1.6f);
        land.Land(Oval(0, 370, 9, 2), top: -1.5f, slope: 1.2f);
        // The three rows are staggered by 4 in z: they start at 332, 336 and 340, each with a step
        // of 8. The lanes at x = -3.7 and 3.7 run midway between them and would meet the masts if
        // a row were shifted sideways.
        land.Row(Harbours.WindTurbine, (-7.5f, 332), (-7.5f, 356), 8);
        land.Row(Harbours.WindTurbine, (0, 336), (0, 352), 8);
        land.Row(Harbours.WindTurbine, (7.5f, 340), (7.5f, 356), 8);
        land.Lane((-3.7f, 344), (-3.7f, 332));
        land.Lane((3.7f, 349), (3.7f, 337));
        land.Lane((-3.7f, 359), (-3.7f, 349));
        land.Lane((-3, 324), (5, 328));
        land.Lane((3.7f, 363), (3.7f, 353));
    }

    private static void Anchorage(Plan land)
    {
        land.Land(Oval(-11, 398, 10, 28), slope: 1.6f);
        land.Land(Oval(13, 404, 6, 20), slope: 1.8f, top: 11);
        land.Land(Oval(0, 400, 12, 22), top: -2.6f);
        // The quay covers x from -11.5 to -1.5 and z from 379 to 415; the road, warehouses,
        // containers, tanks and cranes below keep within it.
        land.Pave(Box(-6.5f, 397, 10, 36), Concrete);
        // This pier and the next reach from the quay's edge to x = 6.5, over z from 392.1 to 395.9
        // and from 411.1 to 414.9. Four pads stand on them, and the freighter and the first lane
        // use the water between.
        land.Pave(Box(2.6f, 394, 7.8f, 3.8f), Concrete);
        land.Pave(Box(2.6f, 413, 7.8f, 3.8f), Concrete);
        Course quay = land.Road(RoadStyle.Highway, (-5.5f, 379.5f), (-5.5f, 414.5f));
        land.Patrols(quay, (392, 381), (403, 393), (413, 404));
        land.Row(Defences.Floodlight, (-3.6f, 381), (-3.6f, 413), 8);
        land.Row(Industry.Warehouse, (-9.3f, 383), (-9.3f, 393), 5);
        land.Row(Harbours.Containers, (-9, 398), (-9, 403), 1.7f);
        land.Row(Industry.OilTank, (-9.3f, 407), (-9.3f, 413), 3);
        land.Place(Harbours.Crane, (-2.6f, 401.5f, 10), (-2.6f, 386, -10));
        land.Place(Harbours.Freighter, 0.4f, 403.5f);
        land.Place(Harbours.Submarine, (0, 386.5f, 180), (2.4f, 386, 180));
        land.Pads((0.4f, 394), (4.5f, 394), (0.4f, 413), (4.5f, 413), (-4, 371), (5, 369));
        land.Lane((4.5f, 408.5f), (4.5f, 398.5f));
        land.Lane((6.5f, 387), (4.5f, 376));
        land.Lane((-3, 428), (6, 425));
    }

    private static void OuterReefs(Plan land)
    {
        land.Land(Oval(-10, 456, 3.5f, 6), top: 10, slope: 2.6f);
        land.Land(Oval(9, 476, 3, 6), slope: 1.1f);
        land.Land(Band(1, (-12, 490), (-3, 498), (2, 510)), top: -1.5f, slope: 0.9f, ragged: 4);
        land.Land(Oval(11, 520, 4, 7), top: 14, slope: 3);
        land.Land(Oval(-8, 536, 2.5f, 4), slope: 1.3f);
        land.Land(Band(1, (12, 438), (6, 446), (3, 458)), top: -1.6f, slope: 1, ragged: 4);
        land.Land(Disc(-3, 474, 1.8f), top: 0.4f);
        // The first stack has the mound of the line above to itself; the others stand on or beside
        // the long reefs, such as (5, 449) on the one from (12, 438) to (3, 458).
        land.Place(Rocks.SeaStack, (-3, 474, 0), (5, 449, 100), (3, 541, 220), (-4, 498, 40));
        land.Land(Oval(-11, 512, 2.5f, 4), top: 5, slope: 2);
        land.Land(Band(1, (-6, 534), (2, 540), (8, 548)), top: -1.6f, slope: 1, ragged: 4);
        land.Place(Clutter.Whale, -2, 522, -40);
        land.Place(Harbours.Wreck, -7, 494, 50);
    }

    private static void Growth(Plan land)
    {
        land.Strew(land.Everywhere, 0.8f, (1.8f, 4.5f), Plants.Palm, Plants.Palm, Plants.Fern);
        // Overlaps the palms from 3.6 to 4.5 for a mixed edge. The jungle stops at 6.5 and resumes
        // at 8.6, the levels of the bare rock stratum and of the green one above it, so the cliffs
        // between stay free of trees.
        land.Strew(land.Everywhere, 1.2f, (3.6f, 6.5f), Jungle);
        land.Strew(land.Everywhere, 1.2f, (8.6f, 12), Jungle);
        land.Strew(land.Everywhere, 0.05f, Waterline, Rocks.Reef);
        // At 0.004 per square a slice gets 1.064 throws, so one or two, and a throw counts only
        // over deep water at levels -5.5 to -3.
        land.Strew(land.Everywhere, 0.004f, (-5.5f, -3), Harbours.Buoy);
    }
}
