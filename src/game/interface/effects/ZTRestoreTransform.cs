using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Puts a pooled object back to the local pose that it was created with whenever it is switched off.</summary>
public sealed class ZTRestoreTransform : Behaviour
{
    private Vector3 pos;
    private Quaternion rot;

    protected override void OnCreated() => (pos, rot) = (Self.LocalPosition, Self.LocalRotation);

    protected override void OnDisabled() => (Self.LocalPosition, Self.LocalRotation) = (pos, rot);
}
