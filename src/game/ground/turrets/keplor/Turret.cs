/*
 * Holds the settings that a turret's moving parts read through ITurret, and leaves to subclasses
 * what the target is, when the turret is idle and whether parts switch themselves off. The parts
 * query these values as they turn, so a change takes effect without registering them again.
 */
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor;

/// <summary>What every turret has: a body, turning speeds, aiming limits and a manual aim point.</summary>
public abstract class Turret : Behaviour, ITurret
{
    /// <summary>
    /// With LERP and SLERP, speed times frame time is the fraction of the remaining turn; with
    /// TOWARDS it is the size of the step itself.
    /// </summary>
    public float bodyTargetingVelocity = 1, cannonTargetingVelocity = 1;
    public float cannonMinVAngle = 90, cannonMaxVAngle = 180;
    /// <summary>
    /// The default arc reaches 90 degrees to either side of 180, which is straight ahead.
    /// </summary>
    public float cannonMinHAngle = 90, cannonMaxHAngle = 270;
    public BodyController? bodyController;
    public InterpolationType interpolationType;
    public Mode mode;

    public Vector3 PointToShootIgnoringAllConstraints { get; set; }

    public bool ShootIgnoringAllConstraints { get; set; }

    public abstract bool IsIdle();

    public abstract Vector3 GetTargetPosition();

    public abstract bool AutoDisableControllers();

    public InterpolationType GetInterpolationType() => interpolationType;

    public float GetMinVerticalAngle() => cannonMinVAngle;

    public float GetMaxVerticalAngle() => cannonMaxVAngle;

    public float GetMinHorizontalAngle() => cannonMinHAngle;

    public float GetMaxHorizontalAngle() => cannonMaxHAngle;

    public float GetBaseRotationSpeed() => bodyTargetingVelocity;

    public float GetCannonRotationSpeed() => cannonTargetingVelocity;

    public Mode GetMode() => mode;

    /// <summary>
    /// The point is stored even when toggle is false, but then it is not used for aiming.
    /// </summary>
    public void SetShootingPointIgnoringAllConstraints(Vector3 position, bool toggle) =>
        (PointToShootIgnoringAllConstraints, ShootIgnoringAllConstraints) = (position, toggle);
}
