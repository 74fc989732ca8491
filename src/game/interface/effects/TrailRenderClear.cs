using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Keeps a pooled object from drawing a trail from where it was last.</summary>
public sealed class TrailRenderClear : Behaviour
{
    public required TrailRenderer trailRender;

    protected override void OnEnabled() => trailRender.Clear();
}
