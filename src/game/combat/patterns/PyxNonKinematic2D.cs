namespace Emberwing.Game.Combat.Patterns;

/// <summary>Hands its object's body over to code, and switches itself off for good.</summary>
public sealed class PyxNonKinematic2D : PyxBehaviour
{
    protected override void OnCreated() => Body?.IsKinematic = true;

    protected override void OnEnabled() => Enabled = false;
}
