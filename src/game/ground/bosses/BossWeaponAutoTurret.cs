/*
 * Ties an aimed turret to its boss weapon, so that it is enabled only for a living weapon and
 * seeks targets afresh at each activation.
 */
using Emberwing.Game.Ground.Turrets.Keplor;

namespace Emberwing.Game.Ground.Bosses;

/// <summary>A boss weapon that is an aimed turret.</summary>
public sealed class BossWeaponAutoTurret : BossWeapon
{
    public required AutoTurret autoTurret;

    public override void ActiveWeapon(bool active)
    {
        base.ActiveWeapon(active);
        autoTurret.Enabled = active && !IsDead;
        if (autoTurret.Enabled)
            autoTurret.SeekNewTargets();
    }

    protected override void OnDead() => autoTurret.Enabled = false;
}
