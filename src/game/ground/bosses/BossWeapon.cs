using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Bosses;

/// <summary>A part of a boss with its own health. It is dormant, and cannot be hit, until its wave switches it on.</summary>
public class BossWeapon : GroundTarget
{
    public required LevelBoss levelBoss;

    /// <summary>Switched on and off with the weapon. When unset, it is the first among the children.</summary>
    public GroundUnitCollider? weaponCollider;

    /// <summary>Offsets in world axes.</summary>
    public Vector3 deadEffectPos, deadCrashPos;

    /// <summary>It appears unrotated, rather than turned as the weapon is.</summary>
    public bool fixedDeadEffectRot, fixedDeadCrashRot;

    /// <summary>When clear, the dead weapon stays as a hulk.</summary>
    public bool inActiveOnDead = true;

    public bool IsActive { get; private set; }

    /// <summary>A dead weapon stays as it is.</summary>
    public virtual void ActiveWeapon(bool active)
    {
        if (IsDead)
            return;

        IsActive = active;
        weaponCollider?.Self.ActiveSelf = active;
    }

    protected override void OnFirstFrame()
    {
        curHealth = health;
        weaponCollider ??= Self.FindInChildren<GroundUnitCollider>();
        weaponCollider?.Self.ActiveSelf = false;
        ActiveWeapon(false);
        OnDeadEvent += OnDead;
    }

    /// <summary>Ends its attack.</summary>
    protected virtual void OnDead() { }

    protected sealed override void Die()
    {
        SceneObject wreckCarrier = levelBoss.rootEffect ?? levelBoss.Self;
        Leave(deadEffect, Self.Position + ExplosionLift + deadEffectPos, Facing(fixedDeadEffectRot), levelBoss.UnitZTGGround?.Self);
        Leave(deadCrash, Self.Position + deadCrashPos, Facing(fixedDeadCrashRot), wreckCarrier);
        CountKill(Self.Position);
        DropPickups(allowHealth: false);

        if (inActiveOnDead)
            Self.ActiveSelf = false;
        else
            Flash.Reset();

        levelBoss.CheckForNextWaveWeapon();
        RaiseDeadEvent();
    }

    private Quaternion Facing(bool unrotated) => unrotated ? Quaternion.Identity : Self.Rotation;
}
