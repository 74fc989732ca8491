namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>What can make a turret change its state.</summary>
public enum Transition
{
    NullTransition,
    Deploy,
    DeployingEnd,
    TargetInRange,
    LostTarget,
    NoLife,
    DiyingEnd,
}
