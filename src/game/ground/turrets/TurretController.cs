using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Turrets;

/// <summary>
/// A turret in one piece: it finds the nearest tagged object, turns to it, and fires its mounts or a bullet
/// pattern.
/// </summary>
public sealed class TurretController : Behaviour
{
    private const float HoldSeconds = 3, AimOffset = 0.5f, FacingToFire = 0.9f;

    public string[] targetTag = ["Enemy"];

    /// <summary>0 or less is no limit.</summary>
    public float maxDistanceToTarget = 30;

    public float rotateSpeed = 3;

    /// <summary>When clear, it only searches.</summary>
    public bool isRotateFollowTarget = true;

    public WeaponsCarrier[] weaponCarriers = [];

    /// <summary>It fires only while this is visible.</summary>
    public required Renderer objRenderer;

    public PyxShotCtrl? bulletShootCtrls;

    /// <summary>It fires the pattern instead of the mounts' weapons.</summary>
    public bool useBulletHell;

    public ParticleEffect? gunMuzzle;

    /// <summary>The pitch limit in degrees; 0 is none.</summary>
    public float maxXAngleRotate;

    /// <summary>Each holds one Euler angle at its starting value.</summary>
    public bool fixedXAngleRotate, fixedYAngleRotate, fixedZAngleRotate;

    private readonly List<SceneObject> targets = [];
    private Weapon[] weapons = [];
    private double timeAttack;
    private float shootDelay, currentShootTime;
    private Vector3 startRotation;

    public SceneObject? Target { get => field.OrNone(); private set; }

    private bool HoldsAnAngle => fixedXAngleRotate || fixedYAngleRotate || fixedZAngleRotate;

    private bool PatternIsShooting => bulletShootCtrls?.IsShooting() == true;

    /// <summary>Keeps the muzzle flashing until the pattern ends.</summary>
    public IEnumerator<Wait> PlayShootParticle()
    {
        if (gunMuzzle is null)
            yield break;

        gunMuzzle.Loops = true;
        gunMuzzle.Play();
        while (PatternIsShooting)
            yield return Wait.NextFrame;
        gunMuzzle.Stop();
    }

    protected override void OnEnabled()
    {
        currentShootTime = 0;
        if (useBulletHell)
            return;

        weapons = Array.ConvertAll(weaponCarriers, mount => mount.transform.Get<Weapon>());
        foreach (Weapon weapon in weapons)
        {
            weapon.AutomaticShoot(false);
            weapon.WeaponEnable(LayerMask.Of(GameManager.GetPlayerUnitLayer(), GameManager.GetPickerLayer()));
            shootDelay = weapon.perShootDelay;
        }
    }

    protected override void OnFirstFrame() => startRotation = Self.Euler;

    protected override void OnFrame()
    {
        if (Target is not { } target)
        {
            Search();
            return;
        }

        if (useBulletHell && PatternIsShooting)
            return;

        currentShootTime += Time.Delta;
        if (isRotateFollowTarget)
            Engage(target);
        if (Time.Now > timeAttack + HoldSeconds)
            Target = null;
    }

    /// <summary>The range starts afresh for each tag, so a later tag wins over a nearer object.</summary>
    private void Search()
    {
        foreach (string tag in targetTag)
        {
            float best = maxDistanceToTarget > 0 ? maxDistanceToTarget : float.PositiveInfinity;
            foreach (SceneObject candidate in Scene.FindTagged(tag, targets))
            {
                float distance = Vector3.Distance(candidate.Position, Self.Position);
                if (distance < best)
                    (Target, timeAttack, best) = (candidate, Time.Now, distance);
            }
        }
    }

    private void Engage(SceneObject target)
    {
        Vector3 aim = GameControler.GetTargetPosAtHeight(Camera.MainPosition, target.Position, Self.Position.Y, AimOffset);
        Vector3 direction = aim with { Y = 0 } - Self.Position;
        Self.Rotation = Limited(Rotations.Lerp(Self.Rotation, Rotations.Look(direction), Time.Delta * rotateSpeed));

        bool facesTarget = HoldsAnAngle || Vector3.Dot(direction.Normalized, Self.Forward) > FacingToFire;
        if (facesTarget && shootDelay <= currentShootTime && objRenderer.IsVisible)
            Fire();
    }

    private Quaternion Limited(Quaternion rotation)
    {
        Vector3 angles = rotation.Euler;
        if (maxXAngleRotate != 0 && angles.X - 360 < maxXAngleRotate)
            angles.X = maxXAngleRotate;

        return Rotations.FromEuler(
            fixedXAngleRotate ? startRotation.X : angles.X,
            fixedYAngleRotate ? startRotation.Y : angles.Y,
            fixedZAngleRotate ? startRotation.Z : angles.Z);
    }

    private void Fire()
    {
        if (!useBulletHell)
        {
            foreach (Weapon weapon in weapons)
                weapon.Shoot();
            currentShootTime = 0;
        }
        else if (bulletShootCtrls is not null)
        {
            Start(bulletShootCtrls.ShotCoroutine());
            Start(PlayShootParticle());
        }
    }
}
