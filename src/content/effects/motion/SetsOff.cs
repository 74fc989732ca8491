using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects.Motion;

/// <summary>Makes a one-off effect at its object's place each time it is switched on. For rare events: nothing is pooled.</summary>
internal sealed class SetsOff(Template effect) : Behaviour
{
    protected override void OnEnabled() => effect.Instantiate(Self.Position, Quaternion.Identity);
}
