/*
 * Carries a bullet's damage from its launch to its hit. Enabling resets height, scale and poll,
 * and the first frame works out hitPoint. After that a player bullet only eases its scale, and
 * whatever it strikes calls StartExplode and takes hitPoint itself. An enemy bullet waits in
 * ShootBullet until its PyxBullet is flying, then polls in UpdateExplode, and its Explode damages
 * the ship. Both end by going back to the pool. Without a SphereCollider the object neither polls
 * nor hits.
 */
using Emberwing.Game.Combat.Player;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>
/// What makes a pattern bullet dangerous: its team, damage and growth, and its hit. Ships and ground units find most
/// bullets themselves; only an enemy bullet below the player's ship has to look for the ship.
/// </summary>
public sealed class BulletHellObject : Behaviour
{
    private const float PlayerGrowthSeconds = 1;

    public Team team;
    public ShootObjectType bulletType;
    public float hitPoint;
    public bool igroneShield;
    public Template? hitEffect;
    public bool useHitEffect;
    public SoundClip? hitSound;
    public float scaleFrom = 1;
    public float scaleTo = 1;
    public float GrowthSpeed = 1;
    public bool fixedYPos;
    public bool selfCheckCollision;
    public SoundClip? shootSound;
    public float shootSoundVolume = 1;

    private PyxBullet? pyxBullet;
    private SphereCollider? sphereCollider;
    private float sqrColliderRadius;
    private float startYPos;
    private double enabledAt;

    /// <summary>When the hit poll runs next; none before it has started.</summary>
    private double? nextPoll;

    /// <summary>Hits now. An enemy bullet damages the player's ship; a player bullet's victim takes its damage itself.</summary>
    public void StartExplode()
    {
        if (sphereCollider is not null && Self.IsActive)
            Explode();
    }

    /// <summary>Starts the hit poll.</summary>
    public void Shoot(bool igroneShield)
    {
        // Explode passes this on with the damage. ShootBullet calls with false, so an enemy bullet
        // that starts its own poll loses any value set before.
        this.igroneShield = igroneShield;
        UpdateExplode();
    }

    /// <summary>Hits the ship if the two overlap as the camera sees them.</summary>
    public void CheckCollision(SpaceShip ship)
    {
        if (ship.IsSeenToTouch(Self.Position, sqrColliderRadius))
            StartExplode();
    }

    protected override void OnCreated()
    {
        Self.Layer = GameManager.GetShootObjectLayer(team);
        foreach (SceneObject child in Self.Children)
            child.Layer = Self.Layer;

        sphereCollider = Self.Find<SphereCollider>();
        // Measured once and kept squared, so a radius of 0.5 gives 0.25; later changes of scale do
        // not alter it.
        sqrColliderRadius = sphereCollider is { Radius: var radius } ? radius * radius : 0;
    }

    protected override void OnEnabled()
    {
        if (sphereCollider is null)
            return;

        (startYPos, enabledAt, nextPoll) = (Self.Position.Y, Time.Now, null);
        Self.Rotation = Quaternion.Identity;
        Self.LocalScale = new(scaleFrom);
        if (shootSound is not null)
            ZTAudioManager.PlaySound(shootSound, Self.Position, shootSoundVolume);
    }

    protected override void OnFirstFrame()
    {
        pyxBullet = Self.Find<PyxBullet>();
        // The enemy arm comes first, so an enemy missile is scaled by the stage, 10 at a
        // multiplier of 1.5 becoming 15, and does not get the player's formula. For the player's
        // missiles and straight shots the weapon level sets the damage and replaces the field's
        // value; other types keep theirs.
        hitPoint = (team, bulletType) switch
        {
            (Team.Enemy, _) => hitPoint * Stage.instance.damageMultiplier,
            (_, ShootObjectType.Missile) => StaticConfig.PLAYER_MISSILE_DAMAGE_BASE
                + StaticConfig.PLAYER_MISSILE_PERCENTAL_INCREASE * LevelOf(PlayerWeaponType.PlayerMissile),
            (_, ShootObjectType.Straight) => StaticConfig.PLAYER_BULLET_DAMAGE_BASE
                + StaticConfig.PLAYER_BULLET_PERCENTAL_INCREASE * LevelOf(PlayerWeaponType.PlayerBullet),
            _ => hitPoint,
        };
    }

    protected override void OnFrame()
    {
        if (sphereCollider is null)
            return;

        if (team != Team.Enemy)
            EaseScale();
        else if (nextPoll is null)
            ShootBullet();
        else if (Time.Now >= nextPoll)
            UpdateExplode();
    }

    private static int LevelOf(PlayerWeaponType weapon) => GlobalDataManager.instance.GetPlayerWeaponLevel(weapon);

    /// <summary>Starts the hit poll once the bullet is flying.</summary>
    private void ShootBullet()
    {
        // Also true with no PyxBullet at all: such a bullet starts polling at once, while one that
        // has yet to be fired is tried again next frame.
        if (pyxBullet is not { _Shooting: false })
            Shoot(igroneShield: false);
    }

    private void Explode()
    {
        if (team == Team.Enemy)
            GameControler.GetPlayerShipComponent()?.ApplyDamage(hitPoint, igroneShield, true);
        if (hitEffect is not null && useHitEffect)
            Recycler.SpawnOutside(hitEffect, Self.Position, Quaternion.Identity);
        if (hitSound is not null)
            ZTAudioManager.PlaySound(hitSound, Self.Position, 1);
        // Last, since the effect and the sound need the position, which PyxBullet resets when it
        // is disabled.
        PyxObjectPool.Instance.ReleaseObject(Self);
    }

    private void EaseScale()
    {
        if (scaleFrom == scaleTo)
            return;

        // Half a second in, the eased progress is 0.75, so a bullet growing from 1 to 3 has a
        // scale of 2.5. After the full second the cap holds it at scaleTo.
        float progress = MathF.Min(1, (float)(Time.Now - enabledAt) / PlayerGrowthSeconds);
        Self.LocalScale = new(float.Lerp(scaleFrom, scaleTo, Ease.OutQuad.At(progress)));
    }

    private void UpdateExplode()
    {
        nextPoll = Time.Now + StaticConfig.WHILE_TRUE_STEP;
        if (fixedYPos && Self.Position.Y != 0)
            Self.Position = Self.Position with { Y = startYPos };
        if (Self.LocalScale.X < scaleTo)
            Self.LocalScale += new Vector3(GrowthSpeed * Time.Delta);
        // A bullet held at its height leaves the hit to others, who call StartExplode, unless it
        // is told to check for itself.
        if (fixedYPos && !selfCheckCollision)
            return;
        if (GameControler.GetPlayerShipComponent() is { } ship && Self.Position.Y < ship.Self.Position.Y)
            CheckCollision(ship);
    }
}
