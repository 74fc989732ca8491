/*
 * Describes the desert landscape as a plan: Draw sets its colours, strata and ground functions,
 * then names one method for each stretch, from Dunes to SaltRoad, and Scrub for the whole length.
 * These methods return nothing and only add to the plan that they are given. In a point the first
 * number runs across the landscape and the second, z, along it. Roads, valleys, paving and props
 * are tied together by bare coordinates alone, so whatever moves must take its neighbours along.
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
/// Over dunes and an oasis at noon, up a red canyon and across its gorge, past ruins and an oil field, to a missile range.
/// </summary>
internal static class DesertCanyon
{
    /// <summary>
    /// The three lowest strata share this height, which keeps the water level. It must stay below
    /// -2.8, the height of the stratum above them, or the bank would dip under the river.
    /// </summary>
    private const float River = -3;
    private const int Irrigated = 0x547C3C, Rust = 0x8C5440, Salt = 0xA8ACAC, Oil = 0x54463A;

    private static readonly Vein[] Sand =
        [new(0, 0x7C4838, 0.15f, 0.78f), new(0.26f, 0xD4BC84, 0.85f, 0), new(0.7f, 0x7C4838, 0, 0.15f)];
    private static readonly PavingStyle Flagstones =
        new(0x9E8866, 0x7A664C, 1) { Chequer = 0.1f, Clutter = [Dwellings.Fallen, Rocks.Gravel] };
    private static readonly PavingStyle Concrete = new(0x6C7278, 0x9C8448, 1.7f);
    private static readonly RoadStyle Piste = RoadStyle.Track(0x7C644A, 0x604C3A, 0x6A5E54);
    /// <summary>
    /// Shared by the four house lines of the oasis, so a change here alters both sides of its road.
    /// </summary>
    private static readonly Prop[] Houses = [Dwellings.Adobe, Dwellings.Courtyard, Dwellings.Hovel, Dwellings.Domed, Plants.Palm];

    /// <summary>
    /// The strata are listed by rising level, and their heights never fall on the way up. Level and
    /// height are different scales: level 0.6 lies at height -2.8 and level 6.8 at only 0.4. Plain
    /// and Foothill both lie at 0, the height at which Scenery stands props in lines and on paving.
    /// The levels given to Strew are tested against the first scale, so moving a stratum also moves
    /// what grows on it.
    /// </summary>
    public static Plan Draw() => new Plan
    {
        Name = "Desert Canyon",
        Seed = 23,
        Length = 420,
        Atmosphere = new()
        {
            SunDirection = Vector3.Normalize(new(0.46f, -1, -0.34f)),
            Sun = new(0.76f, 0.67f, 0.5f),
            Fill = new(0.36f, 0.38f, 0.54f),
            Haze = Color.Hex(0x685060, 0.06f),
            Background = Color.Hex(0x7A6044),
        },
        Weather = Weather.Sandy,
        Strata = new(
            new(Deep, River, 0x105470, 0x1C7C88),
            new(-1.2f, River, 0x1C7C88, 0x50A490) { Foam = (0, 0.7f) },
            new(Shore, River, 0x6A6444, 0x84784E),
            new(0.6f, -2.8f, 0x5E3E30, 0x7C5038) { Rough = 0.1f },
            new(1.4f, -1.6f, 0x96704C, 0x9C7650) { Rough = 0.25f },
            new(1.8f, -1.4f, 0x7C4E36, 0x966440) { Rough = 0.25f },
            new(Plain, 0, 0xA48C66, 0xA28862) { Soil = true, Veins = Sand },
            new(Foothill, 0, 0xA07C54, 0x906444) { Soil = true },
            new(6.8f, 0.4f, 0x7C4034, 0x9C563C) { Rough = 0.2f },
            new(7.8f, 1.3f, 0xB08A62, 0xA67C56) { Rough = 0.15f },
            new(8.3f, 1.7f, 0xA86840, 0x9C5C3C) { Rough = 0.15f },
            new(9.8f, 1.95f, 0x7C3C34, 0xA0543C) { Rough = 0.2f },
            new(10.8f, 3, 0xB89870, 0xAC8660) { Rough = 0.2f },
            new(11.3f, 3.4f, 0x8E4C3C, 0xA86444) { Rough = 0.15f },
            new(12, 4.1f, 0xAC8C66, 0xB49A74) { Soil = true, Rough = 0.1f },
            new(Peak, 4.4f, 0, 0) { Rough = 0.2f }),
        Mottle = Color.Hex(0xA8744C, 0.45f),
        Swell = point => 0.22f * Noise.Rough(point, 3, 3),
        Grain = point => 0.09f * point.X + 0.85f * Noise.Smooth(point, 7, 2) + 0.14f * Noise.Smooth(point, 2.2f, 3),
        Ripples = 26,
        Dust = Color.Hex(0xA88458, 0.42f),
        Emplacement = Defences.ConcretePad,
    }.Through(Dunes, Oasis, Canyon, Gorge, Ruins, OilField, MissileRange, SaltRoad, Scrub);

    private static void Dunes(Plan land)
    {
        land.Hill(Oval(-9, -14, 7, 9), slope: 2);
        land.Hill(Oval(10, 6, 6, 8), slope: 2.2f);
        land.Hill(Oval(-11, 34, 6, 8), slope: 2.2f);
        land.Hill(Disc(5, 40, 2.8f), slope: 3, ragged: 1.5f);
        // Four numbers are x, z, yaw and scale; the triples in the next call are x, z and yaw.
        land.Place(Rocks.Skeleton, -2, 18, 35, 1.3f);
        land.Place(Rocks.Hoodoo, (3, -6, 0), (5, -9, 30), (8.5f, 28, 10), (-6, 4, 0));
    }

    private static void Oasis(Plan land)
    {
        // The road comes in from x = -18, beyond the strewn width of 13.3, and ends at z = 232,
        // the rear edge of the flagstones in Ruins (239 - 14 / 2). It also sets the bends that the
        // valley in Canyon has to follow.
        Course road = land.Road(Piste, (-18, 44), (-8, 49), (-3, 58), (-2.5f, 72), (-1.5f, 86), (1, 100), (3, 114), (1, 128),
            (-3, 142), (-3, 156), (0, 170), (0.5f, 182), (0.5f, 196), (-0.5f, 210), (0, 224), (0, 232));
        land.Flood(Oval(6, 66, 2.6f, 4.6f), slope: 1.7f, ragged: 1.5f);
        land.Stain(Oval(-4, 70, 7, 18), 0x9C8464, 0.85f);
        land.Place(Dwellings.Domed, -6, 69, 10, 1.9f);
        land.Place(Clutter.Stall, (0, 66, 0), (0, 69.4f, 5));
        land.Place(Clutter.Booth, (-0.1f, 67.7f, -5), (0.1f, 64.2f, 10));
        land.Stain(Oval(6.5f, 67, 7, 10), Irrigated, 0.8f);
        land.Farm(Box(8, 83, 10, 8, 8), Irrigated, 0x7C8044, 0x4E6C40);
        // The range 54 to 86 is in z, and the next number is the distance to one side of the road.
        // Scenery stands these houses after the hand-placed props and drops any that would touch
        // one, such as the large domed house at (-6, 69).
        land.Line(road, 54, 86, -2.5f, 2.4f, Houses);
        land.Line(road, 56, 84, -5.2f, 2.7f, Houses);
        land.Line(road, 60, 80, -7.8f, 3.3f, Houses);
        // This side starts only at 72, beyond the stalls and booths, which reach z = 69.4, and the
        // pool, which ends near 70.6.
        land.Line(road, 72, 84, 2.5f, 2.6f, Houses);
        land.Strew(Oval(6.5f, 67, 7, 11), 0.6f, Flat, Plants.Palm, Plants.Palm, Plants.Fern);
        land.Strew(Stretch(54, 88), 0.04f, Flat, Plants.Palm);
        land.Pads((4.5f, 92), (-5.5f, 93), (-1.2f, 112), (5.2f, 131), (1.5f, 149), (-4.5f, 172), (5, 174), (-3.8f, 201),
            (4.6f, 202));
        // The pairs are in z and must lie on this road, which runs from 44 to 232.
        land.Patrols(road, (76, 65), (90, 79), (118, 107), (139, 129), (159, 148), (198, 186), (186, 175), (222, 211));
    }

    private static void Canyon(Plan land)
    {
        land.Hill(Stretch(100, 172), slope: 2.2f, ragged: 4);
        // Cut through the hill of the line above, along nearly the same bends as the road: at z =
        // 142 the valley is at x = -1.5 and the road at -3. Move one and the other must follow, or
        // the road runs into the slope.
        land.Valley(Band(8.5f, (0, 92), (1.5f, 110), (1.5f, 128), (-1.5f, 142), (-1.5f, 156), (0, 176)), slope: 1.7f,
            ragged: 3.5f);
        land.Valley(Band(3.5f, (0, 122), (-8, 126), (-18, 122)), slope: 3);
        land.Valley(Band(3, (0, 156), (9, 160), (18, 168)), slope: 3);
        land.Stain(Stretch(98, 176), Rust, 0.62f);
        // Ends in the same two points as the first side valley, so that the pale stain lies along
        // its floor.
        land.Stain(Band(2, (-2, 100), (-1, 116), (-8, 126), (-18, 122)), 0xA89C84, 0.6f);
        land.Strew(Stretch(98, 176), 0.3f, Flat, Rocks.Gravel, Rocks.Gravel, Plants.DryGrass);
        land.Place(Rocks.Hoodoo, (6.5f, 103, 0), (-4.5f, 129, 20), (-6.8f, 163, 40));
        // Levels 5 to 7 take in the stratum at 6.8, where the rock begins to rise, so the
        // sandstone gathers at the foot of the walls while the gravel keeps to flat ground.
        land.Strew(Stretch(98, 176), 0.2f, (5, 7), Rocks.Sandstone);
        land.Trail((-2.5f, 124), (-2.2f, 116));
        land.Trail((3.2f, 166), (2.4f, 156));
        land.Trail((2.6f, 144), (3.4f, 136));
    }

    private static void Gorge(Plan land)
    {
        land.Flood(Band(4, (-20, 181), (-9, 186), (0, 188), (8, 191), (20, 186)), slope: 0.85f, ragged: 2.2f);
        // These levels lie about the waterline, far below the plain, so the plants and stones hug
        // the river. The road from Oasis crosses this stretch between z = 182 and 196.
        land.Strew(Stretch(178, 198), 0.3f, (-0.1f, 0.6f), Rocks.Sandstone, Plants.Fern, Plants.Palm);
    }

    private static void Ruins(Plan land)
    {
        // A box is given by its centre and full size: this one covers x from -10 to 7 and z from
        // 232 to 246. The columns at z = 233.5 and at x = 5.6 stand just inside its edges.
        land.Pave(Box(-1.5f, 239, 17, 14), Flagstones);
        land.Place(Dwellings.Ziggurat, (-6.6f, 241, 0), (7, 226, 12));
        land.Row(Dwellings.Column, (-2.4f, 214), (-2.4f, 228), 2.4f);
        land.Row(Dwellings.Column, (2.4f, 214), (2.4f, 221), 2.3f);
        land.Row(Dwellings.Column, (5.6f, 233.5f), (5.6f, 244.5f), 2);
        land.Row(Dwellings.Column, (-9, 233.5f), (-3, 233.5f), 2);
        land.Hill(Oval(-14, 216, 7, 10), slope: 2.2f);
        land.Hill(Oval(14, 248, 7, 9), slope: 2.2f);
        land.Strew(Stretch(208, 252), 0.05f, Flat, Dwellings.Fallen, Dwellings.Fallen, Dwellings.Column);
        land.Pads((1.5f, 236), (1.5f, 242), (-6, 228));
        land.Trail((6, 217), (5.5f, 208));
        land.Trail((-6, 254), (3, 251));
        land.Stain(Stretch(212, 248), 0x98825E, 0.6f);
    }

    private static void OilField(Plan land)
    {
        // Runs on through MissileRange as far as z = 398, where the causeway of SaltRoad takes
        // over. The course is known only here, so the patrols for both stretches are set here too.
        Course road = land.Road(RoadStyle.Highway, (18, 258), (8, 261), (3, 270), (2, 286), (2, 304), (0, 322), (-1, 340),
            (0, 358), (0, 376), (0, 398));
        land.Road(RoadStyle.Railway, (-17, 312), (0, 315), (17, 318));
        // The wagons stand on the track: it climbs 3 in z over 17 in x, so x = -12 gives 312 + 5 *
        // 3 / 17 = 312.9, and x = -6 gives 313.9.
        land.Row(Industry.TankWagon, (-12, 312.9f), (-6, 313.95f), 2);
        land.Stain(Stretch(262, 322), 0x947C5C, 0.75f);
        land.Strew(Stretch(262, 290), 0.04f, Flat, Clutter.Barrels, Defences.Crates, Defences.Lorry);
        // Worked out from the same track: x = -3.8 gives z = 314.3, and a yaw of 80 degrees is its
        // direction, the arc tangent of 17 / 3.
        land.Place(Industry.Locomotive, -3.8f, 314.3f, 80);
        land.Stain(Oval(-6, 272, 5, 8), Oil, 0.5f);
        land.Stain(Oval(8, 280, 3, 6), Oil, 0.5f);
        land.Place(Industry.Pumpjack, (-6, 263, 30), (-2, 268, 100), (-6.5f, 272, -20), (6.5f, 276, 60), (7.5f, 283, 0));
        land.Place(Industry.Derrick, (-5.5f, 278, 10), (7.5f, 269, 30));
        land.Row(Industry.Pipes, (-8.6f, 262), (-8.6f, 288), 2);
        // Covers x from -13 to 0 and z from 289.5 to 308.5, which holds the tanks, spheres, plant
        // and chimneys below, and the first two pads.
        land.Pave(Box(-6.5f, 299, 13, 19), Concrete);
        land.Row(Industry.OilTank, (-8.8f, 292), (-8.8f, 306), 2.8f);
        land.Row(Industry.GasSphere, (-6.3f, 292), (-6.3f, 297), 2.5f);
        land.Place(Industry.Plant, -5.6f, 302);
        land.Place(Industry.Chimney, (-6.5f, 306, 0), (-4.5f, 306, 0));
        land.Row(Industry.SolarPanel, (8.5f, 294), (8.5f, 308), 2.1f);
        land.Row(Industry.SolarPanel, (10, 294), (10, 308), 2.1f);
        land.Pads((-2, 292.5f), (-1.9f, 298), (6, 290), (-2, 282));
        land.Patrols(road, (279, 269), (298, 287), (312, 301), (338, 327), (368, 357), (392, 381));
        land.Trail((6.2f, 309), (6.2f, 299));
    }

    private static void MissileRange(Plan land)
    {
        land.Stain(Oval(0, 338, 14, 14), Salt, 0.92f);
        land.Strew(Stretch(322, 352), 0.05f, Flat, Rocks.Crater(0xA89878, 0x6A5A48));
        land.Trail((-6.5f, 339), (-5, 329));
        land.Trail((6.5f, 336), (4, 327));
        land.Trail((4, 350), (6, 342));
        land.Place(Defences.Dish, (-7, 346, 150), (-4, 350, 150), (9, 328, 200));
        // Builds the base twice, mirrored about x = 0. Only x takes the sign; sizes, z and the
        // lorries' yaw stay as they are.
        foreach (int side in (int[])[-1, 1])
        {
            land.Hill(Oval(16 * side, 372, 6, 22), slope: 2.6f);
            land.Row(Defences.Wall, (3.5f * side, 356), (11.5f * side, 356), 2);
            // The towers at 2.3 on either side are gateposts, which leave the middle open for the
            // road at x = 0. Those at z = 398.5 stand at 7.7, since the wider causeway begins
            // there.
            land.Place(Defences.Watchtower, 2.3f * side, 356);
            land.Row(Defences.Wall, (8.6f * side, 398.5f), (14.6f * side, 398.5f), 2);
            land.Place(Defences.Watchtower, 7.7f * side, 398.5f);
            land.Pave(Box(5.4f * side, 377, 7.2f, 32), Concrete);
            land.Row(Defences.MissileSilo, (6.5f * side, 370), (6.5f * side, 374), 4);
            // The yaw comes to 0 on the left and 180 on the right, so the two hangars face
            // opposite ways.
            land.Place(Defences.DesertHangar, 7 * side, 385, 90 + 90 * side);
            land.Place(Defences.Lorry, (3 * side, 371, 0), (3 * side, 373, 5));
            land.Pads((4.6f * side, 364), (4 * side, 379.5f), (4.4f * side, 390.3f));
        }
    }

    private static void SaltRoad(Plan land)
    {
        // Starts where the highway ends. Much of this stretch lies beyond the plan's Length of
        // 420; Scenery makes slices as far as plan.End, and what lies past the last one is not
        // meshed.
        land.Causeway(398, RoadStyle.Causeway(0x5E5E64, 0x4E4E56, 0x9C8E76, 0xC0A860));
        land.Hill(Oval(-15, 440, 7.5f, 17), slope: 2.6f);
        land.Hill(Oval(15, 452, 7.5f, 20), slope: 2.6f);
        land.Flood(Band(5, (-20, 478), (0, 486), (20, 484)), slope: 0.9f);
        land.Hill(Oval(-15, 514, 7, 10), slope: 2.6f);
        land.Row(Industry.Pipes, (8.2f, 497), (8.2f, 527), 2);
        land.Place(Industry.Pumpjack, (10.5f, 503, 0), (10.5f, 519, 180));
        land.Place(Defences.Watchtower, (8.2f, 410, 0), (-8.2f, 410, 0), (8.2f, 476, 0), (-8.2f, 494, 0));
        land.Place(Rocks.Hoodoo, (-10, 464, 0), (10, 426, 0), (-9.5f, 530, 0));
    }

    private static void Scrub(Plan land)
    {
        // Throws for a slice are the density times 266, so about 10.6 here and 53.2 in the next
        // line, before the tests for level and room. These scatters are added last, so they get
        // the ground that earlier ones have left.
        land.Strew(land.Everywhere, 0.04f, Flat, Plants.Cactus, Plants.Cactus, Plants.Driftwood, Rocks.Sandstone);
        land.Strew(land.Everywhere, 0.2f, Dry, Plants.Sage, Rocks.Gravel, Plants.DryGrass, Plants.DryGrass, Rocks.Gravel);
    }
}
