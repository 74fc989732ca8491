namespace Emberwing.Content.Stages.Air;

/// <summary>
/// The flight paths. Each begins and ends out of sight, yet within x ±13 and z ±19.5, beyond which ships are swept away.
/// </summary>
public static class Paths
{
    /// <summary>Down the left, and away across the middle.</summary>
    public static readonly FlightPath LeftHook = new(nameof(LeftHook), Speed: 7.5f,
        Route((-5, 17), (-5.5f, 9), (-3.5f, 3), (2, 1), (7, 3), (12.5f, 7)))
    { AttackAfter = 1.3f };

    public static readonly FlightPath RightHook = LeftHook.Mirrored(nameof(RightHook));
    public static readonly FlightPath CrossedHooks = LeftHook.Paired(nameof(CrossedHooks));

    /// <summary>A shallow arc from one side to the other.</summary>
    public static readonly FlightPath LeftSweep =
        new(nameof(LeftSweep), Speed: 7, Route((-12.5f, 13), (-6, 8), (0, 6), (6, 7.5f), (12.5f, 12))) { AttackAfter = 1.6f };

    public static readonly FlightPath RightSweep = LeftSweep.Mirrored(nameof(RightSweep));

    /// <summary>In from the corner, once round the upper half and out at the side.</summary>
    public static readonly FlightPath LeftLoop = new(nameof(LeftLoop), Speed: 9,
        Route((-9, 17), (-5, 7), (0, 2), (4.5f, 4.5f), (4, 9.5f), (-0.5f, 10.5f), (-4.5f, 6), (-8, 1.5f), (-12.5f, -1)))
    { AttackAfter = 2.6f };

    public static readonly FlightPath RightLoop = LeftLoop.Mirrored(nameof(RightLoop));

    /// <summary>Weaves down the whole screen.</summary>
    public static readonly FlightPath Snake =
        new(nameof(Snake), Speed: 8, Route((0, 17), (4, 11.5f), (-4, 5), (4, -1.5f), (-4, -8), (0, -17))) { AttackAfter = 1.4f };

    public static readonly FlightPath Braid = Snake.Paired(nameof(Braid));

    /// <summary>Two files that dive down the middle, part, and climb away to either side.</summary>
    public static readonly FlightPath Fountain = new FlightPath(nameof(Fountain), Speed: 8,
        Route((1, 17), (1, 9), (2, 3), (5, 1.5f), (7.5f, 5), (8, 17)))
    { AttackAfter = 1.2f }.Paired(nameof(Fountain));

    /// <summary>Two files that close in from the sides and cross, every ship firing as it turns in.</summary>
    public static readonly FlightPath Pincer = new FlightPath(nameof(Pincer), Speed: 8,
        Route((-12.5f, 2), (-8, 4), (-4, 7.5f), (1, 11), (5, 17)))
    { FireAt = [2] }.Paired(nameof(Pincer));

    /// <summary>From behind: up both edges, well clear of the player, then in across the top.</summary>
    public static readonly FlightPath Overtake = new FlightPath(nameof(Overtake), Speed: 9,
        Route((-8, -17), (-7.5f, -6), (-6.5f, 4), (-3, 9), (3, 9.5f), (12.5f, 5)))
    { AttackAfter = 3.2f }.Paired(nameof(Overtake));

    /// <summary>A courier's unhurried crossing.</summary>
    public static readonly FlightPath LeftErrand =
        new(nameof(LeftErrand), Speed: 3.6f, Route((-12.5f, 9), (-5, 6), (0, 8), (5, 6), (12.5f, 9)));

    public static readonly FlightPath RightErrand = LeftErrand.Mirrored(nameof(RightErrand));

    /// <summary>
    /// A small boss swoops in from above. It must end higher than the flight plane, or the boss never opens fire.
    /// </summary>
    public static readonly FlightPath Swoop = new(nameof(Swoop), Speed: 4.5f, [[new(0, 4, 18), new(0, 2, 13), new(0, 0.5f, 8.5f)]]);

    private static Vector3[] Route(params (float X, float Z)[] points) =>
        Array.ConvertAll(points, point => new Vector3(point.X, 0, point.Z));
}
