using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Routines;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Destroys its object once the particle effect on it has played out.</summary>
public sealed class PyxAutoDespawnParticle : PyxBehaviour
{
    protected override void OnEnabled() => Start(Watch(Self.Get<ParticleEffect>()));

    private IEnumerator<Wait> Watch(ParticleEffect effect)
    {
        do
            yield return Wait.Seconds(1);
        while (effect.IsBusy);

        Self.Destroy();
    }
}
