namespace Emberwing.Game.Ground.Turrets.Keplor;

/// <summary>Which physics and which axes a turret uses.</summary>
public enum Mode
{
    game3D,
    game2D,
}

/// <summary>How a turret's parts turn toward their aim.</summary>
public enum InterpolationType
{
    LERP,
    SLERP,
    TOWARDS,
}

/// <summary>
/// What the moving parts of a turret ask of it. Angles are degrees: horizontally 180 is straight ahead and 90 is left;
/// vertically 180 is level and 90 is straight up.
/// </summary>
public interface ITurret
{
    Vector3 PointToShootIgnoringAllConstraints { get; set; }

    /// <summary>The turret aims at that point, whatever its targets and limits.</summary>
    bool ShootIgnoringAllConstraints { get; set; }

    bool IsIdle();

    Vector3 GetTargetPosition();

    InterpolationType GetInterpolationType();

    float GetMinVerticalAngle();

    float GetMaxVerticalAngle();

    float GetMinHorizontalAngle();

    float GetMaxHorizontalAngle();

    float GetBaseRotationSpeed();

    float GetCannonRotationSpeed();

    /// <summary>Whether the parts switch themselves off once they are back at rest.</summary>
    bool AutoDisableControllers();

    Mode GetMode();

    void SetShootingPointIgnoringAllConstraints(Vector3 position, bool toggle);
}
