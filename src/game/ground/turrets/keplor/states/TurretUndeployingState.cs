/*
 * Waits for the parts to come to rest, starts the fold and requests DeployingEnd when the animator
 * is back in its idle pose. The flag deployingAnimationStarted separates the two halves: before it
 * is set a new target is sought and accepted, afterwards the fold runs to its end.
 */
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>The turret comes to rest and folds away. Until the fold has begun, a new target sends it back to the attack.</summary>
public sealed class TurretUndeployingState(AutoTurret turretActor) : FSMState(StateID.UnDeploying)
{
    private bool deployingAnimationStarted;

    /// <summary>
    /// A missing body and an empty set of cannons count as at rest. Otherwise this relies on the
    /// parts disabling themselves.
    /// </summary>
    private bool IsAtRest =>
        turretActor.bodyController is not { Enabled: true }
        && Array.TrueForAll(turretActor.cannons, static cannon => !cannon.cannonController.Enabled);

    public override void Reason(SceneObject? target)
    {
        if (turretActor.Target is null && !deployingAnimationStarted)
            turretActor.ChooseNewTarget();

        AnimationControllerAbstract? animation = turretActor.animationController;
        if (turretActor.Target is not null && !deployingAnimationStarted)
        {
            turretActor.GetMachineState().PerformTransition(Transition.TargetInRange);
        }
        else if (animation is null || (deployingAnimationStarted && animation.IsIdle()))
        {
            animation?.Reset();
            turretActor.GetMachineState().PerformTransition(Transition.DeployingEnd);
        }
    }

    public override void Act(SceneObject? target)
    {
        // Folding earlier would let the animation and the returning parts work against each other.
        if (turretActor.animationController is not { } animation || !animation.IsDeployed() || !IsAtRest)
            return;

        animation.PlayAnimationBackward();
        deployingAnimationStarted = true;
    }

    /// <summary>
    /// Cleared so that the next stay can again look for targets before folding.
    /// </summary>
    public override void DoBeforeLeaving() => deployingAnimationStarted = false;
}
