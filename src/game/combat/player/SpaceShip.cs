/*
 * Arms the ship, meets the enemy shots that reach it and applies what it collects. Init starts the
 * polling and puts the mounts and bonus weapons in their opening state. From then on UpdateExplode
 * sets off enemy shots within radis, while AddNewPicker passes each pickup on to health, shield,
 * mounts or score. The bonus weapons act back on the ship: the shield changes its shield value and
 * collider, and the laser switches its main gun.
 */
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Units;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Player;

/// <summary>
/// The player's ship: its mounted weapons and weapon kit, the shots that hit it, and the pickups that it collects.
/// </summary>
public sealed partial class SpaceShip : Unit
{
    public Team team;
    public required SphereCollider objCollider;

    /// <summary>The radius within which it is hit; when not above 0, the collider's.</summary>
    public float radis;

    public WeaponsCarrier[] weaponCarriers = [];
    public PlayerWeaponBullet? playerWeaponBullet;
    public PlayerWeaponLaser? playerWeaponLaser;
    public PlayerWeaponShield? playerWeaponShield;
    public PlayerWeaponMissile? playerWeaponMissle;

    public SceneObject ThisT => Self;

    public float SqrColliderRadius => objCollider.Radius * objCollider.Radius;

    /// <summary>Arms the ship for the run.</summary>
    public void Init(Team team)
    {
        Init();
        // Settled before the polling starts, since UpdateExplode searches with this radius.
        if (radis <= 0)
            radis = objCollider.Radius;
        Start(Poll(UpdateExplode));

        this.team = team;
        var (friends, foes) = (GameManager.GetPlayerUnitLayer(), GameManager.GetEnemyUnitsLayer());
        Self.Layer = team == Team.Player ? friends : foes;
        UpdateAutomaticShoot();
        // Each weapon is given the layer of the other side: foes for the player's team, friends
        // for another.
        foreach (WeaponsCarrier mount in weaponCarriers)
            mount.weapon?.WeaponEnable(LayerMask.Of(team == Team.Player ? foes : friends));

        // Turning the laser off already starts the main gun; the last call below covers a ship
        // that has no laser. The missiles stay silent at level 0.
        playerWeaponLaser?.ActiveLaserBeam(false, 0);
        playerWeaponShield?.ActiveShield(false, 0);
        playerWeaponMissle?.ActiveWeaponMissile(true);
        playerWeaponBullet?.ActiveBulletShoot(true);
    }

    public override void ApplyDamage(float point, bool igroneShield, bool score)
    {
        // The damage comes first, so that the HUD is refreshed from the new values.
        base.ApplyDamage(point, igroneShield, score);
        Current<ZTUserInterface>.Value?.UpdateHUD();
    }

    public void DebugTest() => ApplyDamage(5, igroneShield: false, score: true);

    /// <summary>Whether a round shot at another height overlaps the ship as the camera sees them.</summary>
    public bool IsSeenToTouch(Vector3 shot, float sqrShotRadius)
    {
        Vector3 camera = Camera.MainPosition;
        Vector3 seen = GameControler.GetTargetPosAtHeight(camera, Self.Position, shot.Y, 0);
        float sqrReach = sqrShotRadius + SqrColliderRadius / GameControler.GetLengthPercentAtGeight(camera, shot, 0);
        // Both sides are squared, which saves a root. An inactive ship is never touched.
        return Self.IsActive && Vector3.DistanceSquared(shot, seen) <= sqrReach;
    }

    /// <summary>
    /// Keeps radis equal to the collider's radius. UpdateExplode searches with radis, so changing
    /// the collider alone would not change where shots are met.
    /// </summary>
    public void UpdateColliderRadius(float radius, Vector3 vCenter) =>
        (objCollider.Radius, objCollider.Center, radis) = (radius, vCenter, radius);

    /// <summary>The trigger, for when the mounted weapons do not fire by themselves.</summary>
    public void Shoot()
    {
        if (GameManager.GetSetting().automaticShoot)
            return;

        foreach (WeaponsCarrier mount in weaponCarriers)
            mount.weapon?.Shoot();
    }

    public void UpdateAutomaticShoot()
    {
        foreach (WeaponsCarrier mount in weaponCarriers)
            mount.weapon?.AutomaticShoot(GameManager.GetSetting().automaticShoot);
    }

    public void ActiveShield()
    {
        // A running shield is left alone. Starting it again would not prolong it, because the
        // RunOut already scheduled would still end it at the first time.
        if (playerWeaponShield is { IsShieldActive: false })
            playerWeaponShield.ActiveShield(true, StaticConfig.PLAYER_SHIELD_TIME_BASE);
    }

    public void ActiveLaserBeam()
    {
        // Guarded like the shield: the pending BurnOut would cut a restarted beam short.
        if (playerWeaponLaser is { IsLaserActive: false })
            playerWeaponLaser.ActiveLaserBeam(true, StaticConfig.PLAYER_LASER_TIME_BASE);
    }

    public void AddNewPicker(PickerInfo picker)
    {
        // A plugin or weapon pickup that lacks its plugin or template matches no case and has no
        // effect.
        switch (picker.type)
        {
            case PickerType.FullHP:
                GainHPToFull();
                break;
            case PickerType.FullShield:
                GainShieldToFull();
                break;
            case PickerType.GainHP:
                GainHP(picker.intValue);
                break;
            case PickerType.GainShield:
                GainShield(picker.intValue);
                break;
            case PickerType.InstallWeaponPlugin when picker.weaponPlugin is { } plugin:
                foreach (int index in GetWeaponCarriers(picker.upWCT))
                    weaponCarriers[index].weapon?.InstallPlugin(plugin);
                break;
            case PickerType.ChangeWeapon when picker.newWeapon is { } template:
                // The prototype itself is passed as the model; no copy is spawned here.
                ChangeWeapon(template.Prototype, picker.upWCT);
                break;
            case PickerType.GainScore:
                GameControler.AddScore(picker.intValue);
                break;
            case PickerType.Star:
                GameControler.AddStar(picker.intValue);
                break;
        }
    }

    /// <summary>The indices of the mounts of a kind.</summary>
    public List<int> GetWeaponCarriers(WeaponCarrierType type) =>
        [.. Enumerable.Range(0, weaponCarriers.Length).Where(index => weaponCarriers[index].IsSelectedBy(type))];

    public void ChangeWeapon(Weapon weapon, WeaponCarrierType targetCarrierType)
    {
        // Changes the weapons already mounted, so an empty mount stays empty.
        foreach (int index in GetWeaponCarriers(targetCarrierType))
            weaponCarriers[index].weapon?.Become(weapon);
    }

    public void InstallWeapon(Weapon weapon, int carrierIndex) => weaponCarriers[carrierIndex].Install(weapon);

    public void UninstallWeapon(int carrierIndex)
    {
        // The weapon is removed while the mount still refers to it, and only then is the mount
        // emptied. An empty mount is accepted, but the index must be within weaponCarriers.
        weaponCarriers[carrierIndex].weapon?.Remove();
        weaponCarriers[carrierIndex].weapon = null;
    }

    protected override void OnFirstFrame()
    {
        // Each level adds the same share of the starting health: with a share of 0.1, level 2
        // makes 100 into 120. The field is raised in place, so running this twice would compound
        // the bonus. Filling up comes after, to reach the raised value.
        health += health * GlobalDataManager.instance.GetPlayerHPLevel() * StaticConfig.PLAYER_HP_PERCENTAL_INCREASE;
        GainHPToFull();
    }

    // Enemy ships are not looked for: a crash is theirs to notice.
    private void UpdateExplode()
    {
        foreach (Collider found in Touching(radis, LayerMask.Of(GameManager.GetShootObjectLayer(Team.Enemy))))
        {
            if (!found.IsRunning)
                continue;

            // A bullet is looked for first, and a ShootObject only when no enemy bullet is found
            // among the parents. The team is checked in both cases, so a shot of another team is
            // left alone. Only the ShootObject is told which collider it met.
            if (found.Self.FindInParents<BulletHellObject>() is { team: Team.Enemy } bullet)
                bullet.StartExplode();
            else if (found.Self.FindInParents<ShootObject>() is { team: Team.Enemy } shot)
                shot.StartExplode(objCollider);
        }
    }
}
