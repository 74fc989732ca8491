using Emberwing.Game.Combat.Units;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat.Enemies;

/// <summary>A rock that tumbles down the screen and shatters on the player's ship. Bullets pass through it.</summary>
public sealed class Asteroid : Unit
{
    public float moveSpeedMin, moveSpeedMax;
    public Vector3 rotMin, rotMax; // degrees per second

    /// <summary>The contact radius.</summary>
    public float radis;

    /// <summary>The damage of a crash.</summary>
    public int explodeHitHoint;

    private float moveSpeed;
    private Vector3 rotateDir;

    public override void Init()
    {
        base.Init();
        Self.Layer = GameManager.GetEnemyUnitsLayer();
        if (radis <= 0)
            radis = DefaultRadius;
        moveSpeed = Rng.Between(moveSpeedMin, moveSpeedMax);
        rotateDir = Rng.Between(rotMin, rotMax);
        Start(Poll(UpdateExplode));
    }

    protected override void OnFrame()
    {
        Self.FlyDownScreen(moveSpeed);
        Self.TurnLocally(rotateDir * Time.Delta);
    }

    private void UpdateExplode()
    {
        ArraySegment<Collider> found = Touching(radis, LayerMask.Of(GameManager.GetPlayerUnitLayer()));
        foreach (Collider collider in found)
            CrashInto(collider.Self, explodeHitHoint);
        if (found.Count > 0)
            Dead(score: false, unSpawnToPoolService: false);
    }
}
