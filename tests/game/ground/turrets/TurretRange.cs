/*
 * Provides the turret tests with a mounted turret, targets and a count of shots. Mount builds the
 * turret with its head, barrel and gun, and has to run before the properties are read, as they all
 * go through Turret. The gun harms nothing and just counts, so a test can tell whether the turret
 * decided to fire.
 */
using Emberwing.Content;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Game.Ground.Turrets.Keplor.States;
using Emberwing.Game.Ground.Turrets.Keplor.Targeting;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Ground.Turrets;

/// <summary>A turret at the origin with the kit's default arcs and radii, a gun that only counts, and dummies to aim at.</summary>
public abstract class TurretRange() : Sandbox(new() { Layers = Layers.Table })
{
    protected AutoTurret Turret { get; private set; } = null!;

    protected SceneObject Head => Turret.bodyController!.Self;

    protected StateID State => Turret.GetMachineState().CurrentStateID;

    // Mount supplies a template for the gun, not the gun itself, so this can be read only after
    // the turret has made its weapon from it.
    protected int Shots => ((CountingGun)Turret.cannons[0].weapon!).Shots;

    /// <summary>Its collider has radius 0.5.</summary>
    protected static SceneObject Dummy(float x, float y, float z, string? tag = Tags.Player, bool is2D = false)
    {
        // The default tag matches the turret's targetTags. A null tag gives an object that can
        // block the view but is not looked for.
        var dummy = new SceneObject("Dummy") { Position = new(x, y, z), Tag = tag, Layer = Layers.PlayerShip };
        dummy.Add(new SphereCollider(is2D));
        return Scene.Add(dummy);
    }

    protected void Mount(Action<AutoTurret>? configure = null)
    {
        var mount = new SceneObject("Turret");
        // The body controller turns the head and the cannon controller turns the barrel within it,
        // while recoil moves the tube below the barrel. All parts keep their default places, so
        // they turn about the origin.
        SceneObject head = mount.AddChild("Head"), barrel = head.AddChild("Barrel");
        Turret = mount.Add(new AutoTurret
        {
            targetTags = [Tags.Player],
            bodyTargetingVelocity = 10,
            cannonTargetingVelocity = 10,
            bodyController = head.Add(new BodyController()),
            cannons =
            [
                new()
                {
                    cannonController = barrel.Add(new CannonController()),
                    weaponPrefab = new("Gun", root => root.Add(new CountingGun())),
                    recoilAnchor = barrel.AddChild("Tube"),
                },
            ],
        });
        // Has to come before the turret enters the scene, so that it starts with the test's
        // settings and not with the ones above.
        configure?.Invoke(Turret);
        Scene.Add(mount);
    }

    // Gives a dummy the life and hazard that the targeting priorities compare. It counts as dead
    // from a life of 0 down.
    protected sealed class Vitals(float life, int hazard) : AbstractEnemy
    {
        public float Life { get; set; } = life;

        public override bool IsDead() => Life <= 0;

        public override float GetLife() => Life;

        public override int GetHazard() => hazard;
    }

    // Both ways to shoot, at an object and at a point, add to one count. The gun has no cooldown
    // of its own, so the pace is set by the turret.
    private sealed class CountingGun : AbstractWeapon
    {
        public int Shots { get; private set; }

        public override void ManualInitialization() => WeaponReady = true;

        public override void Shoot(SceneObject? target, Vector3 direction, Vector3 localHitOffset) => Shots++;

        public override void Shoot(Vector3 position, Vector3 direction, Vector3 localHitOffset) => Shots++;
    }
}
