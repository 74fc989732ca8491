using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Hud;

/// <summary>Passes a drag on to another object as a named message.</summary>
public sealed class ZTDragReport : Behaviour
{
    public required SceneObject messageTarget;
    public required string functionName;

    public void OnDrag(Vector2 delta) => messageTarget.Send(functionName, delta);
}
