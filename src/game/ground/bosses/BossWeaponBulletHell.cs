using Emberwing.Game.Combat.Patterns;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Bosses;

/// <summary>A boss weapon that fires a bullet pattern.</summary>
public sealed class BossWeaponBulletHell : BossWeapon
{
    public required PyxShotCtrl bulletHellControl;

    /// <summary>Seconds from the start of its wave until it fires and can be hit.</summary>
    public float startDelay;

    public override void ActiveWeapon(bool active) => Tween.Delay(startDelay, () =>
    {
        base.ActiveWeapon(active);
        if (active && !IsDead)
            bulletHellControl.StartShotRoutine();
    });

    protected override void OnDead() => bulletHellControl.StopShotRoutine();
}
