/*
 * Searches for a target in Act, and requests TargetInRange in Reason as soon as the turret is no
 * longer idle, which a manual aim point may also cause.
 */
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>The turret is folded, and looks for a target.</summary>
public sealed class TurretIdleState(AutoTurret turretActor) : FSMState(StateID.Idle)
{
    public override void Reason(SceneObject? target)
    {
        if (!turretActor.IsIdle())
            turretActor.GetMachineState().PerformTransition(Transition.TargetInRange);
    }

    public override void Act(SceneObject? target) => turretActor.ChooseNewTarget();
}
