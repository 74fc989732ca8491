using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Units;

/// <summary>
/// Anything that flies and can be destroyed. One pooled object has many lives: each begins with <see cref="Init"/>
/// and ends, once, with <see cref="Dead"/> or <see cref="CLEAROBJECT"/>.
/// </summary>
public class Unit : Behaviour
{
    protected const string BadLayerError = "OHHH,bad layer!!";
    protected const float DefaultRadius = 0.5f;

    public string unitName = "";
    public float health;

    public float shield;
    public SceneObject? shieldObject;
    public Template? shieldEnableEff;
    public Template? shieldLostEff;
    public bool autoGainShield;
    public float gainShieldDelay; // seconds between steps
    public float gainShieldStartDelay; // seconds after a hit
    public float perGainShieldValue;

    public Template? deadEffect;
    public SoundClip? deadSound;
    public float deadSoundVolume = 1;
    public bool gainScore;
    public int scoreGainValue;
    public bool gameOverOnDead;
    public PickerSpawnInfo[] pickersOnDead = [];

    /// <summary>It is swept away when it leaves the play area.</summary>
    public bool addToDeleableObjects = true;

    public Material? getHitMat;
    public MeshRenderer? bodyRender;
    public float getHitTime = 0.1f; // seconds

    private readonly Collider[] overlapResults = new Collider[StaticConfig.OVERLAP_RESULTS_ARRAY_SIZE];
    private HitFlash? hitFlash;
    private float curHealth;
    private float curShield;
    private bool couldGainShield = true;

    /// <summary>This life has ended in a death.</summary>
    public bool IsDead { get; private set; }

    /// <summary>The path group in which it holds a place, if any.</summary>
    protected int? GroupPathsID { get; set; }

    public static bool CanSpawnBonusHPOnDead() => BonusHealthGate.TryPass();

    public float GetCurHealth() => curHealth;

    public float GetCurShield() => curShield;

    /// <summary>Puts the shield at any strength, beyond its maximum too. An empty one is no longer shown.</summary>
    /// <remarks>
    /// The player's ship starts each life with a bonus shield's worth, shown, and is emptied at once: without hiding it
    /// here, the ship would show a shield through the run that it does not have.
    /// </remarks>
    public void SetCurShield(int value)
    {
        curShield = value;
        if (value <= 0)
            shieldObject?.ActiveSelf = false;
    }

    public virtual void Init()
    {
        if (addToDeleableObjects)
            SpawnControler.AddToDeleableObjects(Self);

        if (bodyRender is not null)
            hitFlash ??= new(this, [bodyRender], getHitMat, getHitTime);
        hitFlash?.Reset();

        (curHealth, curShield, IsDead) = (health, shield, false);
        if (shield > 0 && shieldObject is not null)
            EnableShield();
        if (shield > 0 && autoGainShield)
            Start(AutoGainShield());
    }

    /// <param name="point">The damage.</param>
    /// <param name="igroneShield">It goes straight to the hull.</param>
    /// <param name="score">A death from this hit counts: kill, score and drops.</param>
    public virtual void ApplyDamage(float point, bool igroneShield, bool score)
    {
        couldGainShield = false;
        if (igroneShield)
        {
            DamageHull(point, score);
        }
        else if (point < curShield)
        {
            curShield -= point;
        }
        else
        {
            DamageHull(point - curShield, score);
            DisableShield();
        }

        if (!IsDead)
            hitFlash?.Play();
    }

    /// <param name="score">The death counts: kill, score and drops.</param>
    /// <param name="unSpawnToPoolService">It came from the <see cref="Recycler"/>, not from the game's pool.</param>
    public void Dead(bool score, bool unSpawnToPoolService)
    {
        // One that was swept away is back in its pool already.
        if (IsDead || !Self.IsActive)
            return;

        IsDead = true;
        if (gameOverOnDead)
            GameControler.GameOver();

        (curHealth, curShield) = (0, 0);
        shieldObject?.ActiveSelf = false;
        if (deadEffect is not null)
            Recycler.SpawnInside(deadEffect, Self.Position, Self.Rotation);
        if (deadSound is not null)
            ZTAudioManager.PlaySound(deadSound, Self.Position, deadSoundVolume);
        if (score)
            Reward();

        if (addToDeleableObjects)
            SpawnControler.RemoveFromDeleableObjects(Self);
        ClearUnitPath();
        if (unSpawnToPoolService)
            Recycler.Despawn(Self);
        else
            ZTObjectPoolManager.Unspawn(Self);
    }

    /// <summary>Leaves play without a trace: no effect, kill, score or drop.</summary>
    public virtual void CLEAROBJECT()
    {
        if (!Self.IsActive)
            return;

        (curHealth, curShield) = (0, 0);
        ClearUnitPath();
        ZTObjectPoolManager.Unspawn(Self);
    }

    public void GainHP(int value) => curHealth = MathF.Min(curHealth + value, health);

    public void GainHPToFull() => curHealth = health;

    public void GainShield(int value)
    {
        if (value > 0)
            RaiseShieldTo(MathF.Min(curShield + value, shield));
    }

    public void GainShieldToFull() => RaiseShieldTo(shield);

    /// <summary>Shows the shield coming up, without changing its strength.</summary>
    public void EnableShield()
    {
        shieldObject?.ActiveSelf = true;
        if (shieldEnableEff is not null)
            ZTObjectPoolManager.Spawn(shieldEnableEff, Self.Position, Self.Rotation);
    }

    public void DisableShield()
    {
        if (curShield > 0 && shieldLostEff is not null)
            ZTObjectPoolManager.Spawn(shieldLostEff, Self.Position, Self.Rotation);
        couldGainShield = false;
        SetCurShield(0);
    }

    /// <summary>Gives up its place in a path group. The last ship to leave switches the group off.</summary>
    public void ClearUnitPath()
    {
        if (GroupPathsID is not { } id || AIPathsManager.instance is not { } paths)
            return;

        GroupPathsID = null;
        if (paths.GetGroupPathsDataByID(id) is { } group && --group.CurrentGroupUsedCount <= 0)
            paths.EnableGroupPath(id, false);
    }

    protected override void OnCreated()
    {
        if (shieldEnableEff is not null)
            ZTObjectPoolManager.New(shieldEnableEff, 1);
        if (shieldLostEff is not null)
            ZTObjectPoolManager.New(shieldLostEff, 1);
        if (Self.Find<Collider>() is null)
            Self.Add(new SphereCollider { Radius = DefaultRadius });
    }

    /// <summary>The colliders within a radius of it, in a buffer that the next call reuses.</summary>
    protected ArraySegment<Collider> Touching(float radius, LayerMask mask) =>
        Probe.Sphere(Self.Position, radius, mask, overlapResults);

    /// <summary>A routine that runs a hit test at once, and again after every polling step.</summary>
    protected static IEnumerator<Wait> Poll(Action test)
    {
        while (true)
        {
            test();
            yield return Wait.Seconds(StaticConfig.WHILE_TRUE_STEP);
        }
    }

    /// <summary>Deals the damage of a crash, which earns nobody a kill.</summary>
    protected static void CrashInto(SceneObject other, int damage)
    {
        if (other.Find<Unit>() is { } unit)
            unit.ApplyDamage(damage, igroneShield: false, score: false);
        else
            Log.Error(BadLayerError);
    }

    private void DamageHull(float point, bool score)
    {
        if (point >= curHealth)
            Dead(score, unSpawnToPoolService: false);
        else
            curHealth -= point;
    }

    private void RaiseShieldTo(float value)
    {
        if (curShield <= 0)
            EnableShield();
        curShield = value;
    }

    private void Reward()
    {
        GameControler.AddKillCount();
        if (gainScore)
            GameControler.AddScore(scoreGainValue);
        DropTable.Drop(pickersOnDead, Self.Position);
    }

    private IEnumerator<Wait> AutoGainShield()
    {
        while (true)
        {
            if (!couldGainShield)
            {
                couldGainShield = true;
                yield return Wait.Seconds(gainShieldStartDelay);
                continue;
            }

            if (curShield == shield)
                yield return Wait.NextFrame;
            if (curShield <= perGainShieldValue)
                EnableShield();
            curShield = MathF.Min(curShield + perGainShieldValue, shield);
            yield return Wait.Seconds(gainShieldDelay);
        }
    }
}
