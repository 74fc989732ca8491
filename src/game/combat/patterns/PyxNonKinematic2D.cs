using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Hands its object's body over to code, and switches itself off for good.</summary>
public sealed class PyxNonKinematic2D : Behaviour
{
    protected override void OnCreated() => Self.Find<Body>()?.IsKinematic = true;

    protected override void OnEnabled() => Enabled = false;
}
