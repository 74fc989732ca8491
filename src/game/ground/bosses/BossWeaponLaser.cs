using Emberwing.Game.Combat;
using Emberwing.Game.Core.Sound;
using Emberwing.Game.Interface.Effects.Beams;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Bosses;

/// <summary>A boss weapon that sweeps a beam out and back, to each side in turn, with a rest in between.</summary>
public sealed class BossWeaponLaser : BossWeapon
{
    /// <summary>Whatever its ray hits counts as the player's ship.</summary>
    public required GeroBeam laserWeapon;

    public required SceneObject rootRotateWeapon;
    public required SoundSource laserSoundFx;

    /// <summary>The Euler angles at the far end of the first sweep.</summary>
    public Vector3 rotateValue = new(0, 30, 0);

    public float rotateTime = 3, idleTime = 2; // seconds

    /// <summary>Damage per frame of contact.</summary>
    public float hitPoint = 0.5f;

    public override void ActiveWeapon(bool active)
    {
        if (IsDead)
            return;

        base.ActiveWeapon(active);
        laserWeapon.Self.ActiveSelf = active;
        laserSoundFx.Enabled = active;
        if (active)
            Start(Sweep());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        laserWeapon.OnHitting += AttackPlayer;
    }

    protected override void OnDead()
    {
        StopRoutines();
        Tween.Kill(rootRotateWeapon);
        CeaseFire();
    }

    private IEnumerator<Wait> Sweep()
    {
        for (Vector3 farEnd = rotateValue; !IsDead; farEnd = -farEnd)
        {
            laserWeapon.Self.ActiveSelf = true;
            rootRotateWeapon.TweenLocalEuler(farEnd, rotateTime).Eased(Ease.Linear).Looped(2, LoopKind.Yoyo);
            ZTAudioManager.PlayFrom(laserSoundFx);
            yield return Wait.Seconds(2 * rotateTime);

            CeaseFire();
            yield return Wait.Seconds(idleTime);
        }
    }

    private void CeaseFire()
    {
        laserWeapon.Self.ActiveSelf = false;
        laserSoundFx.Stop();
    }

    private void AttackPlayer() => GameControler.GetPlayerShipComponent()?.ApplyDamage(hitPoint, igroneShield: false, score: true);
}
