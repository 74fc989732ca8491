using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Units;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Units;

/// <summary>Hears that a ground unit or a boss weapon has died.</summary>
public delegate void OnDeadAction();

/// <summary>
/// Anything that is hit through a <see cref="GroundUnitCollider"/>: it flashes, dies once, and pays for the kill.
/// </summary>
public abstract class GroundTarget : Behaviour
{
    /// <summary>How far above its position it explodes.</summary>
    protected static readonly Vector3 ExplosionLift = new(0, 1.5f, 0);

    public float health;
    public int scoreGainValue;
    public PickerSpawnInfo[] pickersOnDead = [];

    /// <summary>The hit flash; without it there is none.</summary>
    public Material? getHitMat;

    public float getHitTime = 0.1f; // seconds
    public MeshRenderer[] bodyRenders = [];

    /// <summary>The body of something that is animated.</summary>
    public MeshRenderer? skinnedRender;

    /// <summary>The explosion.</summary>
    public Template? deadEffect;

    /// <summary>The wreck.</summary>
    public Template? deadCrash;

    public SoundClip? deadSound;
    public float deadSoundVolume = 1;

    /// <summary>Set by the hit volume on its first frame.</summary>
    internal GroundUnitCollider? groundUnitCollider;

    public event OnDeadAction? OnDeadEvent;

    public bool IsDead { get; protected set; }

    public float curHealth { get; protected set; }

    protected HitFlash Flash =>
        field ??= new(this, skinnedRender is null ? bodyRenders : [.. bodyRenders, skinnedRender], getHitMat, getHitTime);

    public void ApplyDamage(float hitPoint)
    {
        if (hitPoint >= curHealth)
            Dead();
        else
            curHealth -= hitPoint;

        if (!IsDead)
            Flash.Play();
    }

    public void Dead()
    {
        if (IsDead)
            return;

        (IsDead, curHealth) = (true, 0);
        Die();
    }

    protected abstract void Die();

    protected void RaiseDeadEvent() => OnDeadEvent?.Invoke();

    protected void CountKill(Vector3 place)
    {
        ZTAudioManager.PlaySound(deadSound, place, deadSoundVolume);
        GameControler.AddKillCount();
        GameControler.AddScore(scoreGainValue);
    }

    /// <summary>Pickups appear at the hit volume, which is on the flight plane.</summary>
    protected void DropPickups(bool allowHealth) =>
        DropTable.Drop(pickersOnDead, groundUnitCollider?.ThisT.Position ?? Self.Position with { Y = 0 }, allowHealth);

    /// <summary>Spawns an explosion or a wreck, if there is one, to ride on a carrier.</summary>
    protected static SceneObject? Leave(Template? remains, Vector3 position, Quaternion rotation, SceneObject? carrier)
    {
        SceneObject? spawned = remains is null ? null : Recycler.SpawnOutside(remains, position, rotation);
        spawned?.SetParent(carrier);
        return spawned;
    }
}
