namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>The states of a turret.</summary>
public enum StateID
{
    NullStateID,
    Idle,
    Deploying,
    UnDeploying,
    Attacking,
    Diying,
    Dead,
}
