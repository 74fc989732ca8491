/*
 * Starts the deploy animation from the idle pose and requests DeployingEnd once the deployed pose
 * is reached, or at once when there is no animation.
 */
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>The turret waits for its deploy animation, if it has one.</summary>
public sealed class TurretDeployingState(AutoTurret turretActor) : FSMState(StateID.Deploying)
{
    private bool deploying;

    public override void Reason(SceneObject? target)
    {
        // The deployed pose counts only after this state has started the animation itself.
        if (turretActor.animationController is { } animation && !(deploying && animation.IsDeployed()))
            return;

        // Act sets the trigger in each frame that the animator is still idle, so one may be left
        // over.
        turretActor.animationController?.Reset();
        turretActor.GetMachineState().PerformTransition(Transition.DeployingEnd);
    }

    public override void Act(SceneObject? target)
    {
        if (turretActor.animationController is not { } animation || !animation.IsIdle())
            return;

        animation.PlayAnimationForward();
        deploying = true;
    }

    public override void DoBeforeLeaving() => deploying = false;
}
