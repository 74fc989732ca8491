namespace Emberwing.Playtest.Runs;

/// <summary>How a run, or a campaign, ended.</summary>
public enum Outcome
{
    Won,
    Lost,
    Timeout,
}

/// <summary>How one run went. Frame times cover the frames from the start press to the end of the run.</summary>
public sealed record RunReport(
    Outcome Outcome,
    double GameSeconds,
    double WallSeconds,
    int Score,
    int Stars,
    int Kills,
    int Errors,
    int PeakBullets,
    double FrameMsP50,
    double FrameMsP95,
    double FrameMsP99,
    double FrameMsMax,
    double PeakMemoryMb,
    double DamageTaken,
    double SecondsToBoss,
    double BossSeconds);
