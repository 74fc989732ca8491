using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Destroys its object some time after its first frame.</summary>
public sealed class AutoDestroy : Behaviour
{
    public float DestroyTime = 2; // seconds

    protected override void OnFirstFrame() => Self.Destroy(DestroyTime);
}
