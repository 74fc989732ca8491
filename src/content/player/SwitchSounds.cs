using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Player;

/// <summary>Sounds when its object is switched on, and when it is switched off while its parent stays on.</summary>
internal sealed class SwitchSounds(SoundClip on, SoundClip off) : Behaviour
{
    protected override void OnEnabled() => ZTAudioManager.PlaySound(on, Self.Position, 1);

    protected override void OnDisabled()
    {
        if (Self.Parent is { IsActive: true })
            ZTAudioManager.PlaySound(off, Self.Position, 1);
    }
}
