namespace Emberwing.Game.Core;

/// <summary>A stage scene's control settings, which change at run time and are never stored.</summary>
public sealed class Setting
{
    /// <summary>Of the keyboard, tilt and touch-move schemes.</summary>
    public float sensitivity = 1;

    /// <summary>The accelerometer reading taken as level.</summary>
    public Vector3 calibratedAcc;

    public bool automaticShoot;
}
