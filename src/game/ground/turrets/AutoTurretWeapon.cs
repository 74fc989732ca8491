using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core.Sound;
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Turrets;

/// <summary>The gun of the game's turrets: one level shot along the barrel, whenever it has reloaded.</summary>
public sealed class AutoTurretWeapon : AbstractWeapon
{
    /// <summary>Seconds between shots.</summary>
    public float shotFrequency;

    public required Template<ShootObject> shootObject;

    /// <summary>The muzzle flash, which appears one unit ahead of the shoot point.</summary>
    public Template? shootParticlesPrefab;

    public float bulletSpeed;
    public float hitPoint;
    public bool igroneShield;
    public SoundClip? shootSound;
    public float shootSoundVolume = 1;
    public LayerMask mTargetLayer;

    private float timeCounter;
    private ParticleEffect? gunMuzzle;

    private SceneObject Muzzle => shootPoint ?? Self;

    public override void ManualInitialization()
    {
        if (shootParticlesPrefab?.Build() is not { } flash)
            return;

        flash.Place(Vector3.UnitZ, Quaternion.Identity);
        foreach (ParticleEffect layer in flash.FindAllInChildren<ParticleEffect>())
            layer.PlaysWhenEnabled = false;
        gunMuzzle = Muzzle.AddChild(flash).FindInChildren<ParticleEffect>();
    }

    public override void Shoot(SceneObject? target, Vector3 direction, Vector3 localHitOffset)
    {
        if (!WeaponReady)
            return;

        WeaponReady = false;
        gunMuzzle?.Play();
        ZTAudioManager.PlaySound(shootSound, Muzzle.Position, shootSoundVolume);

        Recycler.SpawnOutside(shootObject, Muzzle.Position, Quaternion.Identity)
            .Get<ShootObject>()
            .AutoTurretShoot(bulletSpeed, hitPoint, igroneShield, mTargetLayer, (direction with { Y = 0 }).Normalized);
        timeCounter = 0;
    }

    /// <summary>This gun does not fire at a point.</summary>
    public override void Shoot(Vector3 position, Vector3 direction, Vector3 localHitOffset)
    {
    }

    protected override void OnFirstFrame() => shotFrequency *= Current<Stage>.Value?.fireRateMultiplier ?? 1;

    protected override void OnFrame()
    {
        if (timeCounter > shotFrequency && !WeaponReady)
            WeaponReady = true;
        else
            timeCounter += Time.Delta;
    }
}
