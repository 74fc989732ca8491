/*
 * Switches the main gun's shot controllers and muzzle effects on and off together. Until firing
 * has been turned on once, OpenFire first gives each gun its fire rate and the bullet prefab for
 * the saved upgrade level. Later activations skip that step, so a new level takes effect only
 * through a direct call of SetupBulletPrefab.
 */
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Player;

/// <summary>The ship's main gun, whose bullets follow its upgrade level.</summary>
public sealed class PlayerWeaponBullet : Behaviour
{
    public PlayerWeaponType weaponType = PlayerWeaponType.PlayerBullet;
    public PyxShotCtrl[] bulletShootCtrls = [];
    public ParticleEffect[] muzzleEffects = [];
    public float fireRate = 0.15f; // seconds between shots

    private bool isInited;

    public void ActiveBulletShoot(bool active)
    {
        foreach (PyxShotCtrl gun in bulletShootCtrls)
        {
            if (!gun.Self.IsActive)
                continue;

            if (active)
                OpenFire(gun);
            else
                gun.StopShotRoutine();
        }

        // Set after the loop, so that the first activation sets up all the active guns and not
        // just the first. Turning the gun off leaves it set.
        isInited |= active;
        ActiveMuzzleEffects(active);
    }

    public void SetupBulletPrefab(PyxShotCtrl pyxCtrl, int level, WeaponCarrierType weaponType)
    {
        foreach (ShotInfo entry in pyxCtrl._ShotList)
            entry._AfterDelay = fireRate;

        // Levels count from 0 and prefabs from 1: level 0 asks for number 1, and a level above the
        // maximum asks for the same number as the maximum.
        int number = Math.Min(level, StaticConfig.MAX_UPGRADE_LEVEL) + 1;
        PyxLinearShot? shot = pyxCtrl.Self.FindInChildren<PyxLinearShot>();
        // A mount of another kind keeps the bullet it has.
        if (weaponType == WeaponCarrierType.RightSide)
            shot?._BulletPrefab = GlobalDataManager.instance.GetBulletPrefabByLevelRight(number);
        else if (weaponType == WeaponCarrierType.LeftSide)
            shot?._BulletPrefab = GlobalDataManager.instance.GetBulletPrefabByLevelLeft(number);
    }

    public void ActiveMuzzleEffects(bool active)
    {
        foreach (ParticleEffect muzzle in muzzleEffects)
        {
            if (active)
                muzzle.Play();
            else
                muzzle.Stop();
        }
    }

    private void OpenFire(PyxShotCtrl gun)
    {
        if (!isInited && Current<GlobalDataManager>.Value is { } saved)
            SetupBulletPrefab(gun, saved.GetPlayerWeaponLevel(weaponType), gun.weaponType);
        gun.StartShotRoutine();
    }
}
