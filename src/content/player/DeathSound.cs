using Emberwing.Game.Combat.Units;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Player;

/// <summary>The sound of a death that ends the run. A unit's own would come too late: by then placed sounds are silenced.</summary>
internal sealed class DeathSound(Unit unit, SoundClip clip) : Behaviour
{
    protected override void OnDisabled()
    {
        if (unit.IsDead)
            ZTAudioManager.PlaySound(clip);
    }
}
