using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Moves its object steadily along its own axes.</summary>
public sealed class ZTTranslate : Behaviour
{
    public Vector3 speedAndDir; // units per second

    protected override void OnFrame() => Self.MoveLocally(speedAndDir * Time.Delta);
}
