using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Weapons;

/// <summary>What a weapon launches.</summary>
public enum WeaponType
{
    ShootObject,
    AIShip,
}

/// <summary>A mounted gun that fires bursts of shoot objects, or launches enemy ships, after each cooldown.</summary>
public sealed partial class Weapon : Behaviour
{
    /// <summary>A lock-on shot is fired only when the cosine of its aiming error is above this.</summary>
    private const float MinFacing = 0.9f;

    public string weaponName = "";
    public WeaponType weaponType;

    /// <summary>The projectile. Its kind also decides how the weapon aims.</summary>
    public Template<ShootObject>? shootObject;

    public Template<SpaceShipAI>? aiShip;

    /// <summary>Where shots start; without it, at the weapon itself.</summary>
    public SceneObject? shootPoint;

    public ParticleEffect? gunMuzzle;
    public int numPerShoot;
    public float perShootDelay; // seconds
    public float bulletSpeed;
    public float shootShifting; // degrees of spread to either side
    public float hitPoint;
    public bool igroneShield;
    public float cooldown; // seconds from the start of a burst
    public SoundClip? shootSound;
    public float shootSoundVolume = 1;
    public float timeUp; // seconds that a laser or a homing rocket lasts
    public bool continueHit;
    public int continueDamage;
    public float scanTargetRange;

    private LayerMask mTargetLayer;
    private bool automaticShoot;

    /// <summary>A burst may start.</summary>
    public bool Ready { get; set; }

    private SceneObject Muzzle => shootPoint ?? Self;

    /// <summary>Arms it against some layers. Each call adds a cooldown cycle to those already running.</summary>
    public void WeaponEnable(LayerMask targetLayer)
    {
        mTargetLayer = targetLayer;
        Start(UpdateCooldown());
        ClearPlugin();
        Start(UpdatePluginsTimeUp());
    }

    public void AutomaticShoot(bool enable) => automaticShoot = enable;

    public void Shoot()
    {
        if (Ready)
            Start(_Shoot());
    }

    /// <summary>
    /// Takes on another weapon's projectile and numbers. Running plugins carry over to those, for the time they have left.
    /// </summary>
    public void Become(Weapon model)
    {
        (weaponName, weaponType, shootObject, aiShip) = (model.weaponName, model.weaponType, model.shootObject, model.aiShip);
        (numPerShoot, perShootDelay, cooldown) = (model.numPerShoot, model.perShootDelay, model.cooldown);
        (bulletSpeed, shootShifting, scanTargetRange) = (model.bulletSpeed, model.shootShifting, model.scanTargetRange);
        (hitPoint, igroneShield) = (model.hitPoint, model.igroneShield);
        (timeUp, continueHit, continueDamage) = (model.timeUp, model.continueHit, model.continueDamage);
        (shootSound, shootSoundVolume) = (model.shootSound, model.shootSoundVolume);
        curPlugins.RemoveAll(plugin => !TryApply(plugin));
    }

    protected override void OnCreated()
    {
        if (aiShip is not null)
            ZTObjectPoolManager.New(aiShip, numPerShoot);
    }

    private IEnumerator<Wait> UpdateCooldown()
    {
        while (true)
        {
            if (!Ready)
            {
                yield return Wait.Seconds(cooldown);
                Ready = true;
            }

            if (automaticShoot)
                Shoot();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> _Shoot()
    {
        Ready = false;
        for (int i = 0; i < numPerShoot; i++)
        {
            gunMuzzle?.Play();
            if (GameManager.Instance.CurrentGameState == GameState.GameOver)
                yield break;

            Fire();
            if (shootSound is not null)
                ZTAudioManager.PlaySound(shootSound, Self.Position, shootSoundVolume);
            yield return Wait.Seconds(perShootDelay);
        }
    }

    private void Fire()
    {
        bool locksOn = shootObject?.Prototype.bulletType == ShootObjectType.StraightLockOn;
        var (rotation, onTarget) = locksOn ? LockOn() : (Spread(), true);
        if (weaponType == WeaponType.AIShip && aiShip is not null)
            ZTObjectPoolManager.Spawn(aiShip, Muzzle.Position, rotation).Get<SpaceShipAI>().Init(Team.Enemy, null, -1, -1);
        else if (weaponType == WeaponType.ShootObject && shootObject is not null && onTarget)
            Launch(Recycler.SpawnOutside(shootObject, Muzzle.Position, rotation).Get<ShootObject>());
    }

    private void Launch(ShootObject shot)
    {
        if (shot.bulletType == ShootObjectType.Laser)
        {
            shot.Self.SetParent(Self);
            shot.LaserSetup(timeUp, continueHit, continueDamage);
        }
        else if (shot.bulletType == ShootObjectType.Rocket && PickTarget() is { } target)
        {
            shot.RocketSetup(target, timeUp);
        }

        shot.Shoot(bulletSpeed, hitPoint, igroneShield, mTargetLayer);
    }

    private Quaternion Spread()
    {
        Vector3 angles = Muzzle.Euler;
        return Rotations.FromEuler(angles with { Y = Rng.Between(angles.Y - shootShifting, angles.Y + shootShifting) });
    }

    /// <summary>Turns the weapon to a target in range. The shot flies level whatever the target's height.</summary>
    private (Quaternion Rotation, bool OnTarget) LockOn()
    {
        float facing = 0;
        if (PickTarget() is { } target)
        {
            Self.LookAt(target.Position);
            facing = Vector3.Dot((target.Position - Self.Position).Normalized, Self.Forward);
        }

        return (Rotations.FromEuler(Self.Euler with { X = 0 }), facing > MinFacing);
    }

    private SceneObject? PickTarget() =>
        Probe.Sphere(Self.Position, scanTargetRange, mTargetLayer) is { Count: > 0 } found
            ? found[Rng.Index(found.Count)].Self
            : null;
}
