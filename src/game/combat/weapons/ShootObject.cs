using Emberwing.Game.Combat.Player;
using Emberwing.Game.Combat.Units;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat.Weapons;

/// <summary>How a projectile is aimed, and how it flies.</summary>
public enum ShootObjectType
{
    Straight,
    Laser,
    Rocket,
    StraightLockOn,

    /// <summary>The player's pattern missiles. A shoot object of this kind does not fly.</summary>
    Missile,
}

/// <summary>A weapon's projectile: a straight shot, a homing rocket, or a laser ray that moves with its weapon.</summary>
public sealed class ShootObject : Behaviour
{
    private const float SecondsBetweenBurns = 0.5f;

    public Team team;

    /// <summary>The fraction of the way to its target's bearing that a rocket turns per second.</summary>
    public float rotateSpeed;

    /// <summary>A hit also pushes the body that it strikes.</summary>
    public bool explode;

    public float explodePower;
    public float explodeRange;
    public ShootObjectType bulletType;
    public Template? hitEffect;
    public SoundClip? hitSound;

    /// <summary>A laser's lines, in world space; when empty, all that it and its children have.</summary>
    public LineRenderer[] lineRenderers = [];

    public float maxRange;
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;
    public float GrowthSpeed = 1; // scale per second

    private float mTimeUp;
    private bool mContinueHit;
    private int mContinueDamage;
    private float mSpeed;
    private float mHitPoint;
    private SceneObject? mTarget;
    private bool mIgroneShield;
    private LayerMask mask;
    private float sqrColliderRadius;

    private float Damage => team == Team.Enemy ? mHitPoint * Stage.instance.damageMultiplier : mHitPoint;

    public void LaserSetup(float laserLiftTime, bool continueHit, int continueDamage) =>
        (mTimeUp, mContinueHit, mContinueDamage) = (laserLiftTime, continueHit, continueDamage);

    public void RocketSetup(SceneObject target, float timeUp) => (mTarget, mTimeUp) = (target, timeUp);

    public void Shoot(float speed, float hitPoint, bool igroneShield, LayerMask targetLayer)
    {
        Arm(speed, hitPoint, igroneShield, targetLayer);
        if (bulletType is ShootObjectType.Straight or ShootObjectType.StraightLockOn)
            Start(UpdateTranslateStraight());
        else if (bulletType == ShootObjectType.Rocket)
            Start(UpdateTranslateRocket());
        else if (bulletType == ShootObjectType.Laser)
            Start(LaserRoutine());
    }

    /// <summary>Launches it straight along a direction, whatever its kind.</summary>
    public void AutoTurretShoot(float bulletSpeed, float hitPoint, bool igroneShield, LayerMask targetLayer, Vector3 direction)
    {
        Arm(bulletSpeed, hitPoint, igroneShield, targetLayer);
        Self.Rotation = Rotations.Look(direction);
        Start(UpdateTranslateStraight());
    }

    public void StartExplode(Collider col) => Explode([col], hit: true);

    /// <summary>Ends the shot, after damaging the colliders' units if it hit. A shot that has ended cannot end again.</summary>
    public void Explode(ReadOnlySpan<Collider> cols, bool hit)
    {
        if (!Self.IsActive)
            return;

        foreach (Collider struck in hit ? cols : [])
            Strike(struck.Self);

        if (hitEffect is not null)
            Recycler.SpawnOutside(hitEffect, Self.Position, Quaternion.Identity);
        if (hitSound is not null)
            ZTAudioManager.PlaySound(hitSound, Self.Position, 1);
        SpawnControler.RemoveFromDeleableObjects(Self);
        Recycler.Despawn(Self);
    }

    public void CheckCollision(SpaceShip player)
    {
        if (player.IsSeenToTouch(Self.Position, sqrColliderRadius))
            StartExplode(player.objCollider);
    }

    public void CLEAROBJECT() => Recycler.Despawn(Self);

    protected override void OnCreated()
    {
        Self.Layer = GameManager.GetShootObjectLayer(team);
        foreach (SceneObject child in Self.Children)
            child.Layer = Self.Layer;

        float radius = Self.Get<SphereCollider>().Radius;
        sqrColliderRadius = radius * radius;
    }

    // A laser whose ship went back to its pool in mid-shot would otherwise come back with the ship, frozen for good.
    protected override void OnEnabled()
    {
        if (bulletType == ShootObjectType.Laser && Self.Parent?.Find<Weapon>() is not null)
            CLEAROBJECT();
    }

    protected override void OnDisabled() => mTarget = null;

    private void Arm(float speed, float hitPoint, bool igroneShield, LayerMask targetLayer)
    {
        SpawnControler.AddToDeleableObjects(Self);
        mSpeed = team == Team.Enemy ? speed * Stage.instance.bulletsSpeedMultipier : speed;
        (mHitPoint, mIgroneShield, mask) = (hitPoint, igroneShield, targetLayer);
        Self.LocalScale = startScale;
    }

    private void Strike(SceneObject victim)
    {
        if (victim.Find<Unit>() is { } unit)
            unit.ApplyDamage(Damage, mIgroneShield, score: true);
        else
            Log.Error($"{victim.Name} has bad layer!!");

        if (explode)
            victim.Find<Body>()?.AddExplosionForce(explodePower, Self.Position, explodeRange);
    }

    private void Grow()
    {
        if (Self.LocalScale.X < endScale.X)
            Self.LocalScale += new Vector3(GrowthSpeed * Time.Delta);
    }

    private IEnumerator<Wait> UpdateTranslateStraight()
    {
        while (true)
        {
            Self.FlyForward(mSpeed);
            Grow();

            // The player's own shots start below the ship too, from the lower wing of a bank.
            SpaceShip? player = team == Team.Enemy ? GameControler.GetPlayerShipComponent() : null;
            if (player is not null && Self.Position.Y < player.Self.Position.Y)
                CheckCollision(player);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> UpdateTranslateRocket()
    {
        if (mTarget is { IsActive: true })
            Start(TimeOut());

        while (mTarget is { IsActive: true })
        {
            Self.TurnToward(mTarget.Position, rotateSpeed);
            Self.FlyForward(mSpeed);
            Grow();
            yield return Wait.NextFrame;
        }

        Start(UpdateTranslateStraight());
    }

    private IEnumerator<Wait> LaserRoutine()
    {
        if (lineRenderers.Length == 0)
            lineRenderers = [.. Self.FindAllInChildren<LineRenderer>()];
        Start(TimeOut());

        while (true)
        {
            Vector3 origin = Self.Position;
            RayHit? hit = Probe.Ray(origin, Vector3.UnitZ, maxRange, mask);
            foreach (LineRenderer line in lineRenderers)
                (line.Points[0], line.Points[1]) = (origin, hit?.Point ?? origin + Vector3.UnitZ * maxRange);

            // It hurts by the frame, and frames go on while the game is paused.
            if (Time.Delta > 0 && hit?.Collider.Self.Find<Unit>() is { } unit)
                Burn(unit);
            Grow();
            yield return Wait.NextFrame;
        }
    }

    private void Burn(Unit unit)
    {
        unit.ApplyDamage(Damage, mIgroneShield, score: true);
        if (mContinueHit)
            Start(ContinueHit(unit));
    }

    private IEnumerator<Wait> ContinueHit(Unit target)
    {
        int burns = Math.Max(1, (int)(mTimeUp / SecondsBetweenBurns));
        for (int i = 0; i < burns && target.Self.IsActive; i++)
        {
            target.ApplyDamage(mContinueDamage, mIgroneShield, score: true);
            yield return Wait.Seconds(SecondsBetweenBurns);
        }
    }

    private IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(mTimeUp);
        if (bulletType == ShootObjectType.Laser)
            Recycler.Despawn(Self);
        else
            Explode([], hit: false);
    }
}
