namespace Emberwing.Content.Stages.Air;

/// <summary>
/// The flight paths. Each begins and ends out of sight, yet within x ±13 and z ±19.5, beyond which ships are swept away.
/// They come in from the sides: a file that dives from the top is shot down ship by ship before it has been seen.
/// </summary>
public static class Paths
{
    /// <summary>In from the left, round the middle of the screen, and away up the other side.</summary>
    public static readonly FlightPath LeftHook = new(nameof(LeftHook), Speed: 8,
        Route((-12.5f, 12), (-7, 8), (-4, 2), (1, -0.5f), (6, 2), (12.5f, 8)))
    { AttackAfter = 1.2f };

    public static readonly FlightPath RightHook = LeftHook.Mirrored(nameof(RightHook));
    public static readonly FlightPath CrossedHooks = LeftHook.Paired(nameof(CrossedHooks));

    /// <summary>A shallow arc from one side to the other.</summary>
    public static readonly FlightPath LeftSweep =
        new(nameof(LeftSweep), Speed: 7, Route((-12.5f, 10), (-6, 6), (0, 4.5f), (6, 5.5f), (12.5f, 9))) { AttackAfter = 1.6f };

    public static readonly FlightPath RightSweep = LeftSweep.Mirrored(nameof(RightSweep));

    /// <summary>Three files that slant across the middle as one block.</summary>
    public static readonly FlightPath LeftEchelon =
        new FlightPath(nameof(LeftEchelon), Speed: 7, Route((-12.5f, 10), (0, 4.5f), (12.5f, 1))) { AttackAfter = 1.5f }
            .Abreast(files: 3, spacing: 2.3f);

    public static readonly FlightPath RightEchelon = LeftEchelon.Mirrored(nameof(RightEchelon));

    /// <summary>Two files that cross in an X.</summary>
    public static readonly FlightPath Scissors =
        new FlightPath(nameof(Scissors), Speed: 8, Route((-12.5f, 13), (0, 4), (12.5f, -3))) { AttackAfter = 1.3f }
            .Paired(nameof(Scissors));

    /// <summary>In from the side, once round a wide ring and out at the other side.</summary>
    public static readonly FlightPath LeftLoop = new(nameof(LeftLoop), Speed: 9,
        Route((-12.5f, 4), (-6, 1), (0, 0), (4.8f, 3), (4.3f, 8), (0, 10), (-4.3f, 8), (-4.8f, 3), (0, 0), (6, 1), (12.5f, 4)))
    { AttackAfter = 3.1f };

    public static readonly FlightPath RightLoop = LeftLoop.Mirrored(nameof(RightLoop));

    /// <summary>Back and forth across the upper half, lower at every turn.</summary>
    public static readonly FlightPath LeftSlalom = new(nameof(LeftSlalom), Speed: 9,
        Route((-12.5f, 11), (2, 10.5f), (6, 8.3f), (2, 6), (-2, 5.5f), (-6, 3.3f), (-2, 1), (12.5f, 0)))
    { AttackAfter = 1.4f };

    public static readonly FlightPath RightSlalom = LeftSlalom.Mirrored(nameof(RightSlalom));

    /// <summary>Two files from the corners that weave through each other down the whole screen.</summary>
    public static readonly FlightPath Braid = new FlightPath(nameof(Braid), Speed: 8,
        Route((12.5f, 13), (4, 10), (-4.5f, 4.5f), (4.5f, -1.5f), (-4.5f, -8), (-2, -17)))
    { AttackAfter = 1.2f }.Paired(nameof(Braid));

    /// <summary>Two files that meet low down, climb the middle side by side, and spill over to either side.</summary>
    public static readonly FlightPath Fountain = new FlightPath(nameof(Fountain), Speed: 8,
        Route((12.5f, 2), (6, 0), (1.8f, 2), (1.3f, 7), (4, 10.5f), (8, 9.5f), (12.5f, 5)))
    { AttackAfter = 2.2f }.Paired(nameof(Fountain));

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
