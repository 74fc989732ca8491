/*
 * Takes a slice of a per-second damage rate from whatever stays in the trigger. PlayerWeaponLaser
 * sets the rate through Init at each activation; an enemy ship is looked for only when no ground
 * unit is found.
 */
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat.Player;

/// <summary>Burns whatever stays inside the bonus laser, through any shield.</summary>
public sealed class PlayerWeaponLaserCollider : Behaviour
{
    private float damage; // per second

    public void Init(float damage) => this.damage = damage;

    protected override void OnTriggerStay(Collider other)
    {
        // At 50 per second, a step of 0.02 seconds takes 1.
        float laserDamage = damage * Time.Delta;
        if (other.Self.Find<GroundUnitCollider>() is { } target)
            target.GetDamage(laserDamage);
        else
            other.Self.Find<SpaceShipAI>()?.ApplyDamage(laserDamage, igroneShield: true, score: true);
    }
}
