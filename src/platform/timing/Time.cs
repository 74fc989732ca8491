namespace Emberwing.Platform.Timing;

/// <summary>The running app's time, in seconds. All of it stands still within a frame.</summary>
public static class Time
{
    /// <summary>What a comparison of two times allows for rounding, so that a wait of whole frames never lasts one more.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>How fast game time runs: 1 is real time, 0 is paused. A change shows in the next frame's time.</summary>
    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    /// <summary>This frame's scaled time.</summary>
    public static float Delta => App.Current.Clock.Delta;

    public static float RealDelta => App.Current.Clock.RealDelta;

    /// <summary>Scaled time since start-up.</summary>
    public static double Now => App.Current.Clock.Now;

    public static double RealNow => App.Current.Clock.RealNow;

    public static int Frame => App.Current.Clock.Frame;
}
