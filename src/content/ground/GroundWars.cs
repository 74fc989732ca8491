/*
 * Supplies a stage's ground war on request: OfStage picks a method by number and runs it, so the
 * other stages' wars are not built. GroundWar.Garrison then reads the roster: each site goes to
 * the last posting listed that matches its kind and whose From it has reached. Within one kind of
 * site, postings must therefore stand in rising order of From, or a lower one listed later would
 * override the rest.
 */
using Emberwing.Content.Terrain;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Ground.GroundUnits;
using static Emberwing.Content.Terrain.SiteKind;

namespace Emberwing.Content.Ground;

/// <summary>The ground war of each stage. The ground passes at 3 units a second, and a route is 400 to 480 long.</summary>
public static class GroundWars
{
    /// <summary>
    /// A stage's place here is its number less one, and must agree with the number its method gives
    /// to Landscapes.OfStage. Stage 0 or 6 throws an IndexOutOfRangeException.
    /// </summary>
    private static readonly Func<GroundWar>[] stages = [Coast, Canyon, Islands, IceWorks, Citadel];

    /// <param name="stage">From 1 to 5.</param>
    public static GroundWar OfStage(int stage) => stages[stage - 1]();

    /// <summary>
    /// Turns are counted separately for each posting: among the pads before 230, the second and
    /// seventh get a Depot (turns 1 and 6 of five units), while the first pad from 230 on starts
    /// the next list with an Emplacement.
    /// </summary>
    private static GroundWar Coast() => new()
    {
        Landscape = Landscapes.OfStage(1),
        Stars = 250,
        Dust = Color.Hex(0xB8AC90, 0.4f),
        Roster =
        [
            new(Road, From: 0, LightTank),
            new(Road, From: 120, LightTank, HeavyTank),
            new(Lane, From: 0, PatrolBoat),
            new(Pad, From: 0, Emplacement, Depot, Emplacement, Emplacement, Emplacement),
            new(Pad, From: 230, Emplacement, Depot, FlakBattery, Emplacement, Radar),
            new(Pad, From: 340, FlakBattery, Emplacement, FlakBattery, Depot),
        ],
    };

    private static GroundWar Canyon() => new()
    {
        Landscape = Landscapes.OfStage(2),
        Stars = 270,
        Dust = Color.Hex(0xE0C098, 0.55f),
        Roster =
        [
            new(Road, From: 0, LightTank),
            new(Road, From: 150, LightTank, LightTank, HeavyTank),
            new(Road, From: 320, HeavyTank, LightTank),
            new(Trail, From: 0, Mech),
            new(Lane, From: 0, PatrolBoat),
            new(Pad, From: 0, Emplacement, Emplacement, Depot, RocketBattery),
            new(Pad, From: 220, RocketBattery, Radar, Emplacement, FlakBattery, Depot),
        ],
    };

    /// <summary>
    /// No posting covers Trail, so a trail site here would stay empty.
    /// </summary>
    private static GroundWar Islands() => new()
    {
        Landscape = Landscapes.OfStage(3),
        Stars = 560,
        Dust = Color.Hex(0x988C90, 0.35f),
        Roster =
        [
            new(Lane, From: 0, PatrolBoat),
            new(Road, From: 0, HeavyTank, LightTank),
            new(Pad, From: 0, Emplacement, FlakBattery, Depot),
            new(Pad, From: 200, RingSpire, Radar, FlakBattery, RocketBattery),
            new(Pad, From: 360, FlakBattery, RocketBattery, Depot, RingSpire),
        ],
    };

    /// <summary>
    /// Repeating a unit sets its proportion: from 260 on, two road sites in three get a HeavyTank.
    /// </summary>
    private static GroundWar IceWorks() => new()
    {
        Landscape = Landscapes.OfStage(4),
        Stars = 850,
        Dust = Color.Hex(0x8CA4D0, 0.4f),
        Roster =
        [
            new(Road, From: 0, LightTank, HeavyTank),
            new(Road, From: 260, HeavyTank, HeavyTank, LightTank),
            new(Trail, From: 0, Mech),
            new(Lane, From: 0, PatrolBoat),
            new(Pad, From: 0, FoldingTurret, Emplacement, FoldingTurret, Radar),
            new(Pad, From: 200, FoldingTurret, FlakBattery, Depot, FoldingTurret, RingSpire, RocketBattery),
        ],
    };

    /// <summary>
    /// A posting with one unit gives it to each site it covers, so the roads hold only heavy tanks
    /// from 320 on. A posting in use needs at least one unit, as the turn is taken modulo their
    /// number.
    /// </summary>
    private static GroundWar Citadel() => new()
    {
        Landscape = Landscapes.OfStage(5),
        Stars = 2400,
        Dust = Color.Hex(0x786860, 0.45f),
        Roster =
        [
            new(Road, From: 0, HeavyTank, LightTank),
            new(Road, From: 320, HeavyTank),
            new(Trail, From: 0, Mech),
            new(Lane, From: 0, PatrolBoat),
            new(Pad, From: 0, FlakBattery, RocketBattery, Depot, RingSpire, Radar),
            new(Pad, From: 200, FoldingTurret, SpiralSpire, Radar, FlakBattery, Depot, RocketBattery),
            new(Pad, From: 360, SpiralSpire, FoldingTurret, Depot, FoldingTurret, RingSpire),
        ],
    };
}
