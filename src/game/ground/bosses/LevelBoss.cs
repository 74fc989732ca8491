using Emberwing.Game.Core.Sound;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Bosses;

/// <summary>The weapons of a boss that are switched on together.</summary>
public sealed record WaveWeapons(params BossWeapon[] bossWeapons);

/// <summary>A stage's boss. It fights with one wave of weapons after another, and the end of the last wins the stage.</summary>
public class LevelBoss : Behaviour
{
    public const float SecondsBetweenExplosions = 1;

    public List<WaveWeapons> waveAttackWeapons = [];

    /// <summary>The parent of its weapons' wrecks, when that is not the boss itself.</summary>
    public SceneObject? rootEffect;

    /// <summary>Where the final explosions go off, in order.</summary>
    public SceneObject[] deadEffectPos = [];

    public Template? deadEffect;
    public SoundClip? deadSound;
    public float deadSoundVolume = 1;

    /// <summary>It rides on the newest tile, and so scrolls with the ground.</summary>
    public bool setParentOnGround = true;

    private int currentWaveAttackWeapons;

    /// <summary>The newest tile, which carries the boss's explosions.</summary>
    public ZTGGround? UnitZTGGround { get; set; }

    public virtual void StartWaveWeapons(int index)
    {
        foreach (BossWeapon weapon in waveAttackWeapons[index].bossWeapons)
            weapon.ActiveWeapon(true);
        currentWaveAttackWeapons = index;
    }

    /// <summary>Every weapon calls this when it dies.</summary>
    public void CheckForNextWaveWeapon()
    {
        if (waveAttackWeapons.ElementAtOrDefault(currentWaveAttackWeapons)?.bossWeapons.All(weapon => weapon.IsDead) != true)
            return;

        if (++currentWaveAttackWeapons < waveAttackWeapons.Count)
        {
            StartWaveWeapons(currentWaveAttackWeapons);
            return;
        }

        Log.Info("game over!!!!");
        Start(BlowUp());
    }

    private IEnumerator<Wait> BlowUp()
    {
        foreach (SceneObject point in deadEffectPos)
        {
            if (deadEffect is not null)
                Recycler.SpawnOutside(deadEffect, point.Position, point.Rotation).SetParent(UnitZTGGround?.Self);
            ZTAudioManager.PlaySound(deadSound, Self.Position, deadSoundVolume);
            yield return Wait.Seconds(SecondsBetweenExplosions);
        }

        ZTUserInterface.Instance.GameVictory();
    }
}
