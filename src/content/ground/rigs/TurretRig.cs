using Emberwing.Content.Effects;
using Emberwing.Content.Models.Ground;
using Emberwing.Game.Ground.Turrets;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>Mounts aimed turrets, for ground units and for bosses.</summary>
public static class TurretRig
{
    /// <summary>Covers the whole screen from anywhere on it.</summary>
    private const float Range = 46;

    /// <summary>
    /// A turret that follows the player's ship all the way round, switched off until its owner enables it.
    /// Its head is the object of its <c>bodyController</c>.
    /// </summary>
    /// <param name="carrier">What it stands on.</param>
    /// <param name="seat">The head's origin, which should be about level with the muzzles.</param>
    /// <param name="headMesh">Facing +z.</param>
    /// <param name="gun">What it fires.</param>
    /// <param name="barrels">One or more.</param>
    public static AutoTurret AddTurret(
        this SceneObject carrier, Vector3 seat, Mesh headMesh, TurretGun gun, params GunBarrel[] barrels)
    {
        SceneObject mount = carrier.AddChild("Turret", seat), head = mount.AddChild("Head");
        head.Add(new MeshRenderer { Mesh = headMesh });
        Template weapon = Weapon(gun);
        return mount.Add(new AutoTurret
        {
            Enabled = false,
            targetTags = [Tags.Player],
            attackAreaRadius = Range,
            cannonMinHAngle = 0,
            cannonMaxHAngle = 360,
            cannonMaxVAngle = 270,
            interpolationType = InterpolationType.TOWARDS,
            bodyTargetingVelocity = gun.TurnRate,
            cannonTargetingVelocity = gun.TurnRate,
            bodyController = head.Add(new BodyController { is25D = true }),
            cannons = [.. barrels.Select(barrel => Cannon(head, barrel, weapon, gun.Recoil))],
        });
    }

    private static CannonInfo Cannon(SceneObject head, GunBarrel barrel, Template weapon, float recoil)
    {
        SceneObject trunnion = head.AddChild("Cannon", barrel.Pivot), tube = trunnion.AddChild("Barrel");
        trunnion.LocalEuler = new(0, barrel.Splay, 0);
        if (barrel.Mesh is not null)
            tube.Add(new MeshRenderer { Mesh = barrel.Mesh });

        return new()
        {
            cannonController = trunnion.Add(new CannonController { is25D = true }),
            weaponPrefab = weapon,
            shootPoint = trunnion.AddChild("Muzzle", barrel.Muzzle),
            recoil = barrel.Mesh is not null,
            recoilAnchor = tube,
            maxDistance = recoil,
            backwardsSpeed = 40,
            forwardSpeed = 7,
        };
    }

    private static Template Weapon(TurretGun gun)
    {
        // The weapon puts its flash one unit ahead of the muzzle.
        var flash = new Template("TurretFlash", root => root.AddCannonFlash(-Vector3.UnitZ, gun.FlashSize));
        return new("TurretWeapon", root => root.Add(new AutoTurretWeapon
        {
            shootObject = gun.Shot,
            shootSound = gun.Sound,
            shotFrequency = gun.Interval,
            bulletSpeed = gun.Speed,
            hitPoint = gun.Damage,
            shootParticlesPrefab = flash,
            mTargetLayer = LayerMask.Of(Layers.PlayerShip),
        }));
    }
}
