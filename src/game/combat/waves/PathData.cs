using Emberwing.Platform.Motion;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Waves;

/// <summary>One flight path: its curve, how fast it is flown, and when its ships fire.</summary>
public sealed class PathData : Behaviour
{
    public required SplinePath splinePath;

    /// <summary>
    /// The control points at which every ship fires, counted from the one after the start; unused with timed fire.
    /// </summary>
    public int[] shootingPoints = [];

    /// <summary>When above 0, the group's attackers fire by time, first after this many seconds.</summary>
    public float delayShootTime;

    /// <summary>How many weapons timed fire sets off in all.</summary>
    public int shootCount;

    public float timePershoot; // seconds
    public float pathMoveSpeed = 10;
}
