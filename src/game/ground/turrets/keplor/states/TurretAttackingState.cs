/*
 * Switches the aiming parts on when the attack begins, and fires in Act once the body points at
 * the aim. A manual aim point takes precedence over the target and skips the checks on the target,
 * though not those on the body and on loading. When the turret becomes idle, Reason requests
 * LostTarget. The animator can be paused for the duration, because it would otherwise compete for
 * the same parts.
 */
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>The turret aims, and fires each barrel that is loaded and on target.</summary>
public sealed class TurretAttackingState(AutoTurret turretActor) : FSMState(StateID.Attacking)
{
    /// <summary>
    /// Null when there is no animation or it is to keep running, which turns the calls on it into
    /// no-ops.
    /// </summary>
    private AnimationControllerAbstract? PausedAnimation =>
        turretActor.disableAnimatorWhenAttacking ? turretActor.animationController : null;

    /// <summary>
    /// False without a body, so such a turret fires only through ForceShot.
    /// </summary>
    private bool BodyIsOnTarget => turretActor.bodyController?.IsPointingTarget() == true;

    public override void DoBeforeEntering()
    {
        // Parts may have switched themselves off on reaching rest, and a disabled part does not
        // turn.
        turretActor.bodyController?.Enabled = true;
        PausedAnimation?.Toggle(false);
        foreach (CannonInfo cannon in turretActor.cannons)
            cannon.cannonController.Enabled = true;
    }

    public override void DoBeforeLeaving()
    {
        PausedAnimation?.Toggle(true);
        // The animator must be running again first. The jump to the deployed pose matters because
        // TurretUndeployingState starts the fold only from there.
        PausedAnimation?.SetDeployedState();
    }

    public override void Reason(SceneObject? target)
    {
        if (turretActor.IsIdle())
            turretActor.GetMachineState().PerformTransition(Transition.LostTarget);
    }

    public override void Act(SceneObject? target)
    {
        if (turretActor.ShootIgnoringAllConstraints)
            ShootAtPointIgnoringAllConstraints(turretActor.PointToShootIgnoringAllConstraints);
        else if (target is not null)
            Shoot(target);
    }

    /// <summary>Fires every barrel, wherever it points.</summary>
    public void ForceShot(SceneObject? target)
    {
        foreach (CannonInfo cannon in turretActor.cannons)
            Fire(cannon, target, Vector3.Zero);
    }

    private void Shoot(SceneObject target)
    {
        // These conditions hold for the turret as a whole; loading and line of fire are checked
        // for each barrel below.
        if (!turretActor.IsTargetReady(target) || !turretActor.ReadyToShoot || !BodyIsOnTarget)
            return;

        foreach (CannonInfo cannon in turretActor.cannons)
        {
            if (cannon.weapon is { WeaponReady: true } && IsOnTarget(cannon, target, out Vector3 hitOffset))
                Fire(cannon, target, hitOffset);
        }
    }

    private void ShootAtPointIgnoringAllConstraints(Vector3 point)
    {
        if (!BodyIsOnTarget)
            return;

        foreach (CannonInfo cannon in turretActor.cannons)
        {
            // Only a weapon that is not ready is skipped. A barrel with no weapon passes, fires
            // nothing and still recoils.
            if (cannon.weapon is { WeaponReady: false })
                continue;

            cannon.weapon?.Shoot(point, DirectionOf(cannon), Vector3.Zero);
            cannon.RecoilController?.DoRecoilAnimation();
        }
    }

    private bool IsOnTarget(CannonInfo cannon, SceneObject target, out Vector3 hitOffset)
    {
        hitOffset = Vector3.Zero;
        // None compares the barrel's angle with its aim, and Detailed tests along the barrel up to
        // the attack radius and yields the hit offset. Other levels accept once the body is on
        // target.
        return turretActor.visibilityLevel switch
        {
            VisibilityPrecissionLevel.None => cannon.cannonController.IsPointingTarget(),
            VisibilityPrecissionLevel.Detailed => turretActor.VisibilityTest(
                cannon.cannonController.Self.Position, DirectionOf(cannon), turretActor.attackArea.Radius, target, out hitOffset),
            _ => true,
        };
    }

    private void Fire(CannonInfo cannon, SceneObject? target, Vector3 hitOffset)
    {
        if (cannon.weapon is null)
            return;

        // Without a detailed test, the offset is the muzzle's distance from the turret's cannon
        // position, which keeps the shots of several barrels apart. A muzzle at X 3 with a cannon
        // position at X 2 gives an X offset of 1.
        if (turretActor.visibilityLevel != VisibilityPrecissionLevel.Detailed && cannon.shootPoint is not null)
            hitOffset = cannon.shootPoint.Position - turretActor.GetCannonsPosition();
        cannon.weapon.Shoot(target, DirectionOf(cannon), hitOffset);
        cannon.RecoilController?.DoRecoilAnimation();
    }

    /// <summary>
    /// In 2D the sprite's up axis is the firing direction, as in BodyController.
    /// </summary>
    private Vector3 DirectionOf(CannonInfo cannon) =>
        turretActor.mode == Mode.game2D ? cannon.cannonController.Self.Up : cannon.cannonController.Self.Forward;
}
