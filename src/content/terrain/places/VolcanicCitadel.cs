/*
 * Builds the plan of one landscape: its light, colours and ground layers, then nine steps that add
 * roads, floods, hills and buildings. Draw makes a Plan, fills its properties and hands the steps
 * to Through, roughly in their order along z, with Rubble, which strews the whole ground, last.
 * Points are (x, z) pairs with x = 0 on the centre line. Apart from the styles and colours at the
 * top, the steps share only the Plan, so where two of them meet they rely on matching numbers
 * written in both. Bare names such as Oval and Flat come from the two static usings.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Terrain.Props;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Content.Terrain.Works;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Terrain.Relief.Area;
using static Emberwing.Content.Terrain.Relief.Levels;

namespace Emberwing.Content.Terrain.Places;

/// <summary>Across ash and lava, round a crater and through the foundries, over the moat and both walls to the keep.</summary>
internal static class VolcanicCitadel
{
    /// <summary>
    /// The first three layers of Strata take this one level. A prop meant to stand in lava needs a
    /// base below -1.2, as the pad chosen for Emplacement has with its foot at -2.
    /// </summary>
    private const float Lava = -1.2f;
    private const int Sulphur = 0x6E6C48, Ash = 0x585A66, Scorched = 0x2A2A32;

    /// <summary>
    /// Positions rise from vein to vein: 0, 0.42, 0.6. The last gives a position only and leaves
    /// its other values at their defaults.
    /// </summary>
    private static readonly Vein[] Crust = [new(0, 0x4C100C, 0.9f, 0.75f), new(0.42f, 0xCC480C, 0.8f, 0), new(0.6f)];
    /// <summary>
    /// The glow is 0.8 at 0.2, 1 at 0.312 and 0.8 again at 0.33, so the bright line is thin, with a
    /// dull red edge on both sides. Keep the positions rising when adding a vein.
    /// </summary>
    private static readonly Vein[] Fissures =
    [
        new(0, 0x1C1C26, 0.85f, 0.85f), new(0.2f, 0x701C10, 0.1f, 1, Glow: 0.8f), new(0.312f, 0xF06414, 1, 1, Glow: 1),
        new(0.33f, 0x701C10, 1, 0, Glow: 0.8f), new(0.44f), new(0.66f, 0x646878, 0.6f, 0.15f),
    ];

    private static readonly PavingStyle Plating = new(0x42444C, 0x7C6C44, 1.8f);
    /// <summary>
    /// The Clutter being set is a property of the style, while Clutter.Crack is a prop from the
    /// class of that name.
    /// </summary>
    private static readonly PavingStyle Flags = new(0x424656, 0x84828C, 1.6f) { Chequer = 0.12f, Clutter = [Clutter.Crack] };
    /// <summary>
    /// The last strip has the same place and width as the glowing one, 0 and 0.7, but is dashed, so
    /// dark bars cover the glow only in part.
    /// </summary>
    private static readonly RoadStyle Gutter = new(
        0x66626E,
        new(0.42f, 0.16f, 0x6E6A74, 4),
        new(0, 0.7f, 0xB03C10, 2) { Glow = 1 },
        new(0, 0.7f, 0x201E22, 4) { Dash = (0.14f, 0.5f) });

    private static readonly RoadStyle Processional = new(
        0x66626E,
        new(1.45f, 0.26f, 0x6E6A74, 3) { Dash = (0.92f, 1), Patchy = 0.1f },
        new(0, 2.8f, 0x242228, 2),
        new(0.66f, 1.25f, 0x5A5E6C, 3) { Dash = (1.42f, 1.5f), Patchy = 0.1f },
        new(1.45f, 0.12f, 0x50C8B4, 4) { Dash = (0.4f, 3), Glow = 1 });

    /// <summary>
    /// The initialiser has set all the properties below before Through is called. Each call to Draw
    /// starts from a new Plan.
    /// </summary>
    public static Plan Draw() => new Plan
    {
        Name = "Volcanic Citadel",
        Seed = 53,
        Length = 480,
        Atmosphere = new()
        {
            SunDirection = Vector3.Normalize(new(1.1f, -1, -0.6f)),
            Sun = new(1.1f, 0.74f, 0.56f),
            Fill = new(0.3f, 0.38f, 0.6f),
            Haze = Color.Hex(0x080410, 0.3f),
            Background = Color.Hex(0x180C0C),
        },
        Weather = Weather.Smouldering,
        Strata = new(
            new(Deep, Lava, 0x90200C, 0xB0300C) { Glow = (1, 1), Foam = (1, 1), Veins = Crust },
            new(-1.2f, Lava, 0xB8340C, 0xFF7818) { Glow = (1, 1), Foam = (1, 0) },
            new(Shore, Lava, 0xFF8C20, 0x881C0C) { Glow = (1, 0.9f) },
            new(1.1f, -0.45f, 0x701C10, 0x40201C) { Glow = (0.85f, 0.4f), Rough = 0.2f },
            new(2.1f, -0.25f, 0x583C38, 0x4C464C) { Glow = (0.3f, 0), Rough = 0.1f },
            new(Plain, 0, 0x40404A, 0x444652) { Soil = true, Veins = Fissures },
            new(Foothill, 0, 0x444652, 0x343440) { Soil = true },
            new(6.4f, 0.3f, 0x383844, 0x707080) { Rough = 0.3f },
            new(8.3f, 1.6f, 0x6C6666, 0x5C5656) { Soil = true, Rough = 0.3f },
            new(10, 1.9f, 0x484044, 0x70605A) { Rough = 0.3f },
            new(13, 3.5f, 0x746A66, 0x8C8682) { Rough = 0.4f },
            new(Peak, 4.4f, 0, 0) { Rough = 0.5f }),
        Mottle = Color.Hex(0x30303C, 0.3f),
        Swell = point => 0.55f * Noise.Rough(point, 2.2f, 7),
        Grain = point => 0.5f + 0.62f * Noise.Rough(point, 4.6f, 11),
        Dust = Color.Hex(0x38343A, 0.45f),
        Emplacement = Defences.IronPad,
    }.Through(AshPlain, LavaDelta, Crater, Foundries, Moat, OuterWard, InnerWard, Caldera, Rubble);

    private static void AshPlain(Plan land)
    {
        land.Hill(Oval(-11, -12, 8, 12), ragged: 4);
        land.Hill(Oval(12, 24, 8, 12), ragged: 4);
        land.Flood(Band(1.6f, (16, -24), (5, -10), (1, 6), (-6, 20), (-8, 36), (-18, 48)), slope: 2);
        // Starts at (1, 6), a point of the stream above, so it branches off without a gap.
        land.Flood(Band(0.5f, (1, 6), (8, 6), (17, 1)), slope: 2.6f);
        land.Stain(Oval(2, 46, 11, 14), Ash, 0.8f);
        // Has the centre of the stain above but is 2 larger both ways, so the charred plants thin
        // out past the edge of the ash.
        land.Strew(Oval(2, 46, 13, 16), 0.22f, Flat, Plants.Charred);
    }

    private static void LavaDelta(Plan land)
    {
        // The last point, (0, 198), is also the first point of the processional way in Foundries.
        // Move both together or the route breaks.
        Course road = land.Road(RoadStyle.Track(0x52525C, 0x3A3A44, 0x5C5860),
            (18, 50), (7, 56), (1, 68), (0, 84), (1, 100), (0, 116), (-3.5f, 132), (-5, 150), (-4, 168), (-1, 184), (0, 198));
        land.Flood(Band(3.2f, (-20, 84), (-8, 90), (2, 91), (10, 97), (20, 98)), slope: 2);
        land.Flood(Band(1.4f, (-8, 90), (-10, 102), (-8, 112), (-18, 124)), slope: 2.4f);
        // At x = 6 the main stream runs at z = 94, so a start at 93 lies within its width.
        land.Flood(Band(1.2f, (6, 93), (10, 82), (18, 74)), slope: 2.4f);
        land.Hill(Oval(-14, 66, 7, 11), ragged: 4);
        land.Hill(Oval(14, 106, 6, 8), ragged: 4);
        land.Stain(Oval(8, 116, 5, 7), Sulphur);
        land.Strew(Oval(8, 116, 5, 7), 0.12f, Flat, Rocks.Brimstone);
        land.Strew(Stretch(76, 124), 0.25f, (1.6f, 3), Rocks.Basalt);
        land.Pads((-4.5f, 72), (4.6f, 76), (5, 68), (-4, 81), (5.2f, 104), (-3.6f, 100), (-3.6f, 110));
        // In each pair the second number is 11 or 12 below the first, and both fall inside the
        // road's run from 50 to 198.
        land.Patrols(road, (77, 66), (98, 86), (117, 106), (139, 128), (159, 148), (177, 166), (196, 185));
        land.Trail((-6, 69), (-3, 61));
        land.Trail((4, 121), (4.5f, 111));
        land.Trail((-7.3f, 128), (-5, 119));
    }

    private static void Crater(Plan land)
    {
        land.Hill(Oval(7, 150, 11, 17), slope: 2.7f);
        // Lies well inside the hill above, 2.2 by 4.4 within 11 by 17, which leaves a broad rim
        // round the lake.
        land.Flood(Oval(6.5f, 150, 2.2f, 4.4f), slope: 4.5f, ragged: 1.2f);
        // The overflow begins at z = 153, still inside the lake, which reaches 154.4, and so joins
        // it before running off to the side.
        land.Flood(Band(0.8f, (6.5f, 153), (8, 162), (12, 170), (19, 176)), slope: 5, ragged: 1);
        land.Hill(Oval(-16, 154, 7, 18), slope: 2.2f);
        land.Strew(Stretch(128, 182), 0.04f, Flat, Rocks.Fumarole, Rocks.Obsidian);
        land.Flood(Band(1.4f, (-18, 186), (-10, 191), (-8, 197), (-18, 201)), slope: 2.4f);
        land.Pads((1, 130), (1, 172), (-5, 192), (-6.3f, 180), (4.6f, 184));
        land.Trail((5, 198), (6.5f, 189));
    }

    private static void Foundries(Plan land)
    {
        // Places along this road are given as z, not as distance from its start: it is only 228
        // long, yet Patrols and Line below use numbers up to 420. It stops at 426, just short of
        // the seal laid in InnerWard.
        Course way = land.Road(Processional, (0, 198), (0, 240), (0, 300), (0, 360), (0, 426));
        land.Stain(Stretch(200, 268), Scorched, 0.85f);
        // The slabs below end at z = 227.5 and start again at 234.5, which leaves this channel its
        // own gap of 7.
        land.Flood(Band(2.2f, (-18, 231), (18, 231)), slope: 3.5f, ragged: 0.4f);
        land.Road(RoadStyle.Railway, (-17, 262), (17, 262));
        land.Row(Industry.OreWagon, (-12, 262), (-4, 262), 2);
        // Box takes a centre and full sizes, so this slab spans x from -13 to -2 and z from 202.5
        // to 227.5. The inner edges at -2 and 2 keep the road clear.
        land.Pave(Box(-7.5f, 215, 11, 25), Plating);
        land.Pave(Box(7.5f, 217, 11, 21), Plating);
        land.Pave(Box(-7.5f, 246, 11, 23), Plating);
        land.Pave(Box(7.5f, 246, 11, 23), Plating);
        // Row takes two ends and a spacing: 206 to 216 by 5 gives forges at 206, 211 and 216.
        // Choose a spacing that divides the length.
        land.Row(Citadel.Forge, (-8, 206), (-8, 216), 5);
        land.Row(Citadel.Crucible, (-10, 224.5f), (-4, 224.5f), 3);
        land.Row(Industry.Chimney, (8.6f, 209), (8.6f, 215), 2);
        land.Row(Industry.Pipes, (7, 208), (7, 216), 2);
        land.Place(Citadel.Forge, (8, 222, 180), (8.4f, 238, 90), (8.4f, 243, 90));
        land.Row(Citadel.Crucible, (7.8f, 248), (7.8f, 254), 3);
        land.Row(Industry.Factory, (-8.2f, 239), (-8.2f, 244), 5);
        land.Place(Industry.SpoilHeap, (-9, 251, 0), (-10, 254, 70), (10, 202, 0));
        land.Place(Harbours.Crane, (-6.5f, 254, 170), (4.5f, 226, -90));
        land.Pads((-4.3f, 207), (4.4f, 211), (-4.3f, 217), (4.3f, 220), (-4.3f, 239), (4.3f, 241), (-4.3f, 248), (4.3f, 252));
        land.Patrols(way, (218, 207), (238, 227), (258, 247), (298, 286), (312, 301), (338, 327), (358, 347), (392, 381),
            (416, 405));
        // Begins 2 past the railway at z = 262. The sign of 2.2 picks the side of the road.
        land.Line(way, 264, 420, 2.2f, 7, Citadel.Obelisk);
        land.Line(way, 264, 420, -2.2f, 7, Citadel.Obelisk);
    }

    private static void Moat(Plan land)
    {
        land.Flood(Stretch(286, 313), slope: 2.2f, ragged: 3);
        land.Hill(Oval(-15, 274, 6, 8), slope: 2.4f);
        land.Hill(Oval(15, 275, 6, 7), slope: 2.4f);
        land.Trail((-6, 279), (-4.5f, 269));
        land.Trail((5, 279), (6.5f, 269));
        // These four points lie within the flooded stretch, so they depend on a pad whose footing
        // goes below the lava.
        land.Pads((-5, 294), (5, 294), (-5, 304), (5, 304));
        land.Place(Citadel.Spire, (-8, 299, 0), (8, 299, 0));
    }

    private static void OuterWard(Plan land)
    {
        land.Pave(Box(0, 339, 27, 46), Flags);
        land.Flood(Stretch(364, 375), slope: 3, ragged: 1);
        Curtain(land, 317);
        // Multiplying x by side lays out both halves from one set of numbers. A change here moves
        // the left and the right together.
        foreach (int side in (int[])[-1, 1])
        {
            land.Row(Citadel.Hall, (8.2f * side, 324), (8.2f * side, 334), 5);
            land.Place(Defences.MissileSilo, (8 * side, 341, 0), (8 * side, 345, 0));
            land.Place(Citadel.Spire, 8.5f * side, 351);
            land.Place(Citadel.Hall, 6.5f * side, 358, 90);
            land.Pads((5 * side, 324), (5 * side, 352));
            // Starts 2.5 beyond the wall line at 317, because at x = 2.9 it would otherwise run
            // through the gate bastions. It ends at 362 with the paving.
            land.Road(Gutter, (2.9f * side, 319.5f), (2.9f * side, 362));
            // The turn is 0 on the left and 180 on the right, so the two idols mirror each other
            // across the road.
            land.Place(Citadel.Idol, 5.1f * side, 347.3f, 90 + 90 * side);
            land.Trail((5 * side, 343), (5 * side, 332));
        }
    }

    private static void InnerWard(Plan land)
    {
        land.Flood(Stretch(380, 468), slope: 2.5f, ragged: 3);
        land.Pave(Box(0, 401, 18, 46), Flags);
        land.Pave(Box(0, 442, 15.5f, 35.5f), Flags);
        Curtain(land, 379);
        // The seal has a radius of 3.1 and covers z from 426.4 to 432.6. The processional way ends
        // 0.4 before it and the gutter below starts 0.4 after it.
        land.Place(Citadel.Seal, 0, 429.5f);
        land.Road(Gutter, (0, 433), (0, 445));
        land.Place(Citadel.Keep, 0, 449, 0, 1.1f);
        foreach (int side in (int[])[-1, 1])
        {
            // x = 9 is the edge of the paving, which is 18 wide. The bastions on the next line
            // stand in this same wall.
            land.Row(Citadel.Rampart, (9 * side, 382), (9 * side, 422), 2);
            land.Row(Citadel.Bastion, (9 * side, 401), (9 * side, 423), 22);
            land.Row(Citadel.Obelisk, (7.2f * side, 427), (7.2f * side, 443), 4);
            land.Place(Citadel.Bastion, 7.5f * side, 459);
            land.Road(Gutter, (2.9f * side, 381.5f), (2.9f * side, 423));
            // Starts 4 from the keep's centre, as the middle gutter does by ending at 445, so the
            // channels meet the keep alike on three sides.
            land.Road(Gutter, (4 * side, 449), (7.7f * side, 449));
            land.Place(Citadel.Idol, (5 * side, 427.5f, 90 + 90 * side), (3.6f * side, 442, 90));
            land.Place(Citadel.Spire, 5.3f * side, 454.5f);
            land.Place(Citadel.Hall, 6 * side, 410);
            land.Row(Citadel.Spire, (7.4f * side, 391), (7.4f * side, 397), 6);
            // The spacing is 1.5 rather than the wall's own 2 because it divides the length of 3:
            // pieces at 2.5, 4 and 5.5 overlap and reach the corner bastion.
            land.Row(Citadel.Rampart, (2.5f * side, 459), (5.5f * side, 459), 1.5f);
            land.Pads((5.2f * side, 386), (5.2f * side, 418), (4.2f * side, 437));
            land.Trail((5 * side, 403), (5 * side, 393));
        }
    }

    /// <summary>A wall across the whole landscape, with a gate in the middle.</summary>
    private static void Curtain(Plan land, float z)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Pieces stand at 5.5, 7.5 and so on to 13.5, end to end. The bastions at 3.7 cover
            // the inner ends and leave a gate about 4 wide at ground level.
            land.Row(Citadel.Rampart, (5.5f * side, z), (13.5f * side, z), 2);
            land.Place(Citadel.Bastion, (3.7f * side, z, 0), (9.5f * side, z, 0));
        }
    }

    private static void Caldera(Plan land)
    {
        // The points in this step lie beyond the plan's Length of 480, so the land carries on past
        // its end.
        land.Flood(Band(6, (-18, 484), (-10, 487), (-4, 492), (4, 512), (-2, 534), (5, 552), (19, 566)), slope: 2, ragged: 4);
        land.Flood(Band(1, (-4, 492), (-11, 500), (-18, 499)), slope: 2.6f);
        land.Flood(Band(1, (-2, 536), (-7, 552), (-4, 568), (-17, 582)), slope: 2.6f);
        land.Hill(Oval(13, 494, 7, 10), slope: 2.2f, ragged: 4);
        land.Hill(Oval(-13, 518, 7, 12), slope: 2.2f, ragged: 4);
        land.Hill(Oval(14, 532, 6, 9), slope: 2.2f, ragged: 4);
        land.Stain(Oval(6, 578, 5, 6), Sulphur, 0.6f);
        land.Strew(Oval(6, 578, 5, 6), 0.1f, Flat, Rocks.Brimstone);
        // Basalt is listed twice to give it two shares against one for obsidian.
        land.Strew(Stretch(484, 590), 0.12f, (1.6f, 3.2f), Rocks.Basalt, Rocks.Basalt, Rocks.Obsidian);
        land.Place(Citadel.Spire, (-7, 506, 0), (7, 540, 0), (2, 566, 0));
    }

    private static void Rubble(Plan land)
    {
        // The three calls differ in the band of levels they cover. The middle one is far sparser,
        // 0.012, since its rocks and plants are larger features of open ground.
        land.Strew(land.Everywhere, 0.1f, Offshore, Rocks.Slag);
        land.Strew(land.Everywhere, 0.012f, Flat, Rocks.Obsidian, Rocks.Fumarole, Plants.Charred);
        land.Strew(land.Everywhere, 0.2f, Dry, Rocks.Clinker, Rocks.Cinder, Rocks.Cinder);
    }
}
