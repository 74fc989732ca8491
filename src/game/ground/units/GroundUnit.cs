using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Units;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Units;

/// <summary>A pooled unit that stands on a tile. It explodes when it dies, and turns into its wreck a moment later.</summary>
public class GroundUnit : GroundTarget
{
    private const float DeathDelay = 0.35f;

    /// <summary>It rides on its first way point. The tile sets this.</summary>
    public bool isDynamic;

    public bool gameOverOnDead;

    /// <summary>Where the wreck stands, in world axes.</summary>
    public Vector3 deadCrashPosOffset;

    /// <summary>Counts the instance's placements, so that a death is never settled on a later one.</summary>
    private int placement;

    /// <summary>The tile that placed it.</summary>
    public ZTGGround? UnitZTGGround { get; set; }

    /// <summary>It can be hit only while this holds.</summary>
    public bool IsVisible => skinnedRender is { IsVisible: true } || bodyRenders is [{ IsVisible: true }, ..];

    public static bool CanSpawnBonusHPOnDead() => BonusHealthGate.TryPass();

    /// <summary>Readies it for a new placement.</summary>
    public virtual void Init(SceneObject[] wayPoints)
    {
        placement++;
        Flash.Reset();
        (curHealth, IsDead) = (health, false);
    }

    protected override void OnFirstFrame() => curHealth = health *= Current<Stage>.Value?.groundHealthMultiplier ?? 1;

    protected sealed override void Die()
    {
        RaiseDeadEvent();
        if (gameOverOnDead)
            GameControler.GameOver();
        Leave(deadEffect, Self.Position + ExplosionLift, Self.Rotation, UnitZTGGround?.Self);

        var (diedIn, diedAt) = (placement, Self.Position);
        Tween.Delay(DeathDelay, () =>
        {
            if (placement == diedIn && Self.IsActive)
                TurnToWreck();
            else
                CountKill(diedAt); // its tile was recycled meanwhile
        });
    }

    private void TurnToWreck()
    {
        SceneObject? carrier = isDynamic ? Self.Parent : UnitZTGGround?.Self;
        if (Leave(deadCrash, Self.Position + deadCrashPosOffset, Self.Rotation, carrier) is { } wreck)
            UnitZTGGround?.GroundCrashUnits.Add(wreck);

        CountKill(Self.Position);
        DropPickups(allowHealth: true);
        UnitZTGGround?.DesSpawnUnit(this);
    }
}
