using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Everything that decides how one pattern bullet flies. Angles are headings; times are seconds of bullet clock.</summary>
public record struct Flight(float Speed, float Angle)
{
    /// <summary>Speed gained per second.</summary>
    public float AccelSpeed { get; init; }

    /// <summary>Degrees turned per second.</summary>
    public float AccelTurn { get; init; }

    public bool Homing { get; init; }

    public SceneObject? HomingTarget { get; set; }

    /// <summary>The most degrees per second that it turns toward its target.</summary>
    public float HomingAngleSpeed { get; init; }

    /// <summary>For how long it homes.</summary>
    public float TimeLockTarget { get; set; }

    public bool Wave { get; init; }

    /// <summary>Hundredths of a radian of the wave's phase per frame.</summary>
    public float WaveSpeed { get; init; }

    /// <summary>Degrees from one side of the wave to the other.</summary>
    public float WaveRangeSize { get; init; }

    /// <summary>It stands still from <see cref="PauseTime"/> to <see cref="ResumeTime"/>.</summary>
    public bool PauseAndResume { get; init; }

    public float PauseTime { get; init; }

    public float ResumeTime { get; init; }

    public PyxUtil.AXIS AxisMove { get; init; }
}
