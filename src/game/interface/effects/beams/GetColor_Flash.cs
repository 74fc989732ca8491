using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Gives the sprite and the light on its object the look of the template's root.</summary>
public sealed class GetColor_Flash : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (BeamParam.OnRootOf(this) is not { } look)
            return;

        Light light = Self.Get<Light>();
        Self.Get<SpriteRenderer>().Color = light.Color = look.BeamColor;
        light.Range *= look.Scale;
    }
}
