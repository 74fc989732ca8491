using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Gives the particles of its object the look of the template's root.</summary>
public sealed class GetColor_Particle : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (BeamParam.OnRootOf(this) is not { } look)
            return;

        ParticleEffect particles = Self.Get<ParticleEffect>();
        particles.StartColor = look.BeamColor;
        particles.StartSize *= look.Scale;
    }
}
