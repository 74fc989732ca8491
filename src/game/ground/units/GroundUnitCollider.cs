using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Core;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Units;

/// <summary>
/// The hit volume of a ground unit or a boss weapon. The player's shots fly in the flight plane, so it stays there,
/// over the place where the camera sees its owner.
/// </summary>
public sealed class GroundUnitCollider : Behaviour
{
    private const float FlightPlane = 0;

    /// <summary>The point that the volume stands for.</summary>
    public required SceneObject root;

    public Vector3 offsetCollider;
    public GroundUnit? groundUnit;
    public BossWeapon? bossWeapon;

    private float sphereColliderRadius;

    public SceneObject ThisT => Self;

    /// <summary>Continuous damage, as from the player's laser.</summary>
    public void GetDamage(float damage) => Hit(damage, null);

    protected override void OnFirstFrame()
    {
        Self.LocalScale *= GameControler.GetLengthPercentAtGeight(Camera.MainPosition, root.Position, FlightPlane);
        sphereColliderRadius = Self.Find<SphereCollider>()?.Radius ?? 0;
        groundUnit?.groundUnitCollider = this;
        bossWeapon?.groundUnitCollider = this;
    }

    protected override void OnFrame() => Self.Position = GameControler.GetGroundTargetPosAtHeight(
        Camera.MainPosition, root.Position + offsetCollider, FlightPlane, sphereColliderRadius);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self.Layer == StaticConfig.PLAYER_SHOOT_OBJECT_LAYER && other.Self.Find<BulletHellObject>() is { } bullet)
            Hit(bullet.hitPoint, bullet);
    }

    private void Hit(float damage, BulletHellObject? bullet)
    {
        if (groundUnit is { IsVisible: true })
        {
            groundUnit.ApplyDamage(damage);
            bullet?.StartExplode();
        }

        if (bossWeapon is { IsActive: true, IsDead: false })
        {
            bossWeapon.ApplyDamage(damage);
            bullet?.StartExplode();
        }
    }
}
