/*
 * Holds back a weapon's activation until its cover has swung open, then starts its shot patterns
 * together; death stops them and swings the cover shut.
 */
using Emberwing.Game.Combat.Patterns;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Bosses;

/// <summary>A boss weapon that fires several bullet patterns, once the part that covers it has unfolded.</summary>
public sealed class BossWeaponSuperBulletHell : BossWeapon
{
    private const float UnfoldSeconds = 3, OpenPitch = -50;

    public PyxShotCtrl[] bulletHellControls = [];
    public SceneObject? animatedPart;

    public override void ActiveWeapon(bool active)
    {
        bool unfolds = active && !IsDead && animatedPart is not null;
        if (unfolds)
            SwingPartTo(OpenPitch);

        // With a cover to open, the wait is the 3 seconds of the swing; otherwise it is 0.
        Tween.Delay(unfolds ? UnfoldSeconds : 0, () =>
        {
            base.ActiveWeapon(active);
            // IsDead is read again because it may have changed during the wait.
            if (active && !IsDead)
                Array.ForEach(bulletHellControls, control => control.StartShotRoutine());
        });
    }

    protected override void OnDead()
    {
        Array.ForEach(bulletHellControls, control => control.StopShotRoutine());
        SwingPartTo(0);
    }

    private void SwingPartTo(float pitch)
    {
        if (animatedPart is null)
            return;

        // Ends a swing still under way, so that two tweens do not pull the part towards different
        // pitches.
        Tween.Kill(animatedPart);
        animatedPart.TweenLocalEuler(new(pitch, 0, 0), UnfoldSeconds);
    }
}
