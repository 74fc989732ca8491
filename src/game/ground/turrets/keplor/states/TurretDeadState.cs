using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>The turret does nothing ever again.</summary>
public sealed class TurretDeadState() : FSMState(StateID.Dead)
{
    public override void Reason(SceneObject? target) { }

    public override void Act(SceneObject? target) { }
}
