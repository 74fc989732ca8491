using Emberwing.Game.Combat.Player;
using Emberwing.Game.Combat.Units;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat.Pickups;

/// <summary>How a pickup moves once it has been dropped.</summary>
public enum PickerMovementType
{
    None,
    MoveToPlayer,
    Straight,
}

/// <summary>A pickup: it drifts or homes in until it touches the player's ship, which applies it.</summary>
public sealed class Picker : Unit
{
    /// <summary>Below this speed the scatter gives way to the straight flight.</summary>
    private const float SettledSpeed = 0.1f;

    public float moveSpeed;

    /// <summary>The fraction of the way to the ship's bearing that a homing one turns per second.</summary>
    public float rotSpeed;

    /// <summary>The collection radius.</summary>
    public float radis;

    /// <summary>The range of a homing one's first heading, in degrees.</summary>
    public float minCVAngle, maxCVAngle;

    /// <summary>The top speed at which a straight one scatters.</summary>
    public float spread = 1;

    /// <summary>How fast the scatter dies away.</summary>
    public float lerpSpeed = 1;

    public Vector3 straightDir;
    public PickerMovementType movementType;
    public PickerType type;
    public Template? prefabFxOnCollected;
    public SceneObject? mainRender;
    public int intValue;
    public float timeUp;
    public WeaponPlugin? weaponPlugin;
    public WeaponCarrierType upWCT;
    public Template<Weapon>? newWeapon;

    public override void Init()
    {
        // One that starts itself is started again by whatever drops it, and must not fly twice as fast for that.
        StopRoutines();
        base.Init();
        Self.Layer = GameManager.GetPickerLayer();
        if (radis <= 0)
            radis = DefaultRadius;
        Vector3 scatter = Rng.OnUnitSphere() with { Y = 0 } * spread;

        Start(Poll(UpdateExplode));
        if (movementType == PickerMovementType.Straight)
            Start(Straight(scatter));
        else if (movementType == PickerMovementType.MoveToPlayer && GameControler.GetPlayerShip() is { } ship)
            Start(MoveToPlayer(ship));
    }

    public PickerInfo GetPickerInfo() => new(type, intValue, timeUp, weaponPlugin, upWCT, newWeapon);

    public override void CLEAROBJECT() => Recycler.Despawn(Self);

    private void UpdateExplode()
    {
        ArraySegment<Collider> found = Touching(radis, LayerMask.Of(GameManager.GetPlayerUnitLayer()));
        if (found.Count == 0)
            return;

        foreach (Collider collider in found)
            HandTo(collider);

        SceneObject look = mainRender ?? Self;
        if (prefabFxOnCollected is not null)
            Recycler.SpawnOutside(prefabFxOnCollected, look.Position, look.Rotation);
        Dead(score: false, unSpawnToPoolService: true);
    }

    private void HandTo(Collider collider)
    {
        if (collider.Self.Find<SpaceShip>() is not { } ship)
        {
            Log.Error(BadLayerError);
            return;
        }

        ship.AddNewPicker(GetPickerInfo());
        GameControler.AddScore(scoreGainValue);
    }

    private IEnumerator<Wait> Straight(Vector3 velocity)
    {
        while (velocity.Length() > SettledSpeed)
        {
            Self.Position += velocity * Time.Delta;
            velocity *= 1 - Scalar.Saturate(lerpSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }

        while (true)
        {
            Advance(straightDir);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> MoveToPlayer(SceneObject ship)
    {
        Self.Rotation = Rotations.Yaw(Rng.Between(minCVAngle, maxCVAngle));
        while (true)
        {
            Self.TurnToward(ship.Position, rotSpeed);
            Advance(Vector3.UnitZ);
            yield return Wait.NextFrame;
        }
    }

    private void Advance(Vector3 localDirection)
    {
        Self.MoveLocally(localDirection * moveSpeed * Time.Delta);
        Self.KeepToFlightPlane();
    }
}
