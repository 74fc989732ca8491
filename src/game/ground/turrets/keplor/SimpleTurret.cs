/*
 * Aims a body and its barrels at a point that other code assigns. On creation it registers itself
 * with these parts, which then ask it for the aim point and the limits while they turn.
 */
using Emberwing.Game.Ground.Turrets.Keplor.Parts;

namespace Emberwing.Game.Ground.Turrets.Keplor;

/// <summary>A turret without a brain: it aims where it is told for as long as it is enabled.</summary>
public sealed class SimpleTurret : Turret
{
    public CannonController?[] cannonControllers = [];

    public Vector3 TargetPosition { get; set; }

    /// <summary>
    /// A manual aim point keeps even a disabled turret from being idle, so its parts go on aiming.
    /// </summary>
    public override bool IsIdle() => !Enabled && !ShootIgnoringAllConstraints;

    public override Vector3 GetTargetPosition() =>
        ShootIgnoringAllConstraints ? PointToShootIgnoringAllConstraints : TargetPosition;

    /// <summary>
    /// The parts stay enabled at rest and can follow again at once.
    /// </summary>
    public override bool AutoDisableControllers() => false;

    public Vector3 GetCannonsPosition() =>
        cannonControllers.Aggregate(Vector3.Zero, (sum, cannon) => sum + (cannon?.Self.Position ?? Vector3.Zero))
        / cannonControllers.Length;

    protected override void OnCreated()
    {
        bodyController?.SetTurretActor(this);
        foreach (CannonController? cannon in cannonControllers)
            cannon?.SetTurretActor(this);
    }
}
