using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Units;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Enemies;

/// <summary>
/// An enemy aircraft. Once it has come into view it looks out for the player's shots, and for a crash with the ship.
/// </summary>
public sealed partial class SpaceShipAI : Unit
{
    public AIType type;

    /// <summary>The damage of a crash.</summary>
    public int explodeHitHoint;

    /// <summary>The radius within which it is hit, and has reached a point; when not above 0, the collider's.</summary>
    public float radis;

    public Team team;
    public required Renderer objRenderer;
    public required SphereCollider objCollider;
    public SceneObject? engineEffect;
    public WeaponsCarrier[] weaponCarriers = [];

    private LayerMask mTargetLayer;

    /// <summary>Starts a life. A ship that a weapon launches has no group, and -1 for the other two.</summary>
    public void Init(Team team, AIShipSpawnGroup? spawnGroup, int groupPathsID, int spawnOnPathIndex)
    {
        Init();
        if (radis <= 0)
            radis = objCollider.Radius;
        objCollider.Enabled = false;
        JoinTeam(team);

        GroupPathsID = null;
        if (FliesPath)
            JoinPath(groupPathsID, isAttacker: spawnGroup?.isAttackUnits.ElementAtOrDefault(spawnOnPathIndex) == true);
        engineEffect?.ActiveSelf = true;

        // Only now, since a ship launched on top of the player ends its life in its first poll.
        Start(CheckOnBecameInvisible());
        Start(UpdateExplode());
        if (Manoeuvre() is { } manoeuvre)
            Start(manoeuvre);
    }

    /// <summary>Has every weapon fire by itself after each cooldown.</summary>
    public void EnableWeapons()
    {
        foreach (WeaponsCarrier mount in weaponCarriers)
        {
            mount.weapon?.AutomaticShoot(true);
            mount.weapon?.WeaponEnable(mTargetLayer);
        }
    }

    public void InstallWeapon(Weapon weapon, int carrierIndex) => weaponCarriers[carrierIndex].Install(weapon);

    public void UninstallWeapon(int carrierIndex) => weaponCarriers[carrierIndex].weapon = null;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (FliesPath)
            ListenToFollower();
    }

    protected override void OnFirstFrame()
    {
        health *= Stage.instance.airHealthMultiplier;
        GainHPToFull();
    }

    protected override void OnDisabled() => engineEffect?.ActiveSelf = false;

    private void JoinTeam(Team side)
    {
        team = side;
        var (players, enemies) = (GameManager.GetPlayerUnitLayer(), GameManager.GetEnemyUnitsLayer());
        Self.Layer = side == Team.Enemy ? enemies : players;
        mTargetLayer = side == Team.Enemy ? LayerMask.Of(players) : LayerMask.Of(enemies, GameManager.GetPickerLayer());
    }

    private IEnumerator<Wait> CheckOnBecameInvisible()
    {
        while (!objRenderer.IsVisible)
            yield return Wait.NextFrame;
        objCollider.Enabled = true;
    }

    private IEnumerator<Wait> UpdateExplode()
    {
        LayerMask mask = LayerMask.Of(GameManager.GetShootObjectLayer(Team.Player), GameManager.GetPlayerUnitLayer());
        while (!objCollider.Enabled)
            yield return Wait.Seconds(StaticConfig.WHILE_TRUE_STEP);

        while (true)
        {
            var (wasShot, crashed) = (false, false);
            foreach (Collider found in Touching(radis, mask))
            {
                if (found == objCollider || !found.IsRunning)
                    continue;

                if (TakeShot(found.Self))
                {
                    wasShot = true;
                }
                else
                {
                    CrashInto(found.Self, explodeHitHoint);
                    crashed = true;
                }
            }

            if (crashed && !wasShot)
                Dead(score: false, unSpawnToPoolService: false);
            yield return Wait.NextFrame;
        }
    }

    /// <returns>Whether the object was a bullet or a shot of the player's.</returns>
    private bool TakeShot(SceneObject found)
    {
        if (found.FindInParents<BulletHellObject>() is { team: Team.Player } bullet)
        {
            bullet.StartExplode();
            ApplyDamage(bullet.hitPoint, bullet.igroneShield, score: true);
            return true;
        }

        if (found.FindInParents<ShootObject>() is { team: Team.Player } shot)
        {
            shot.StartExplode(objCollider);
            return true;
        }

        return false;
    }
}
