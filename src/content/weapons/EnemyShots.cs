/*
 * Builds the templates for the shots that enemy weapons and turrets fire one by one. Tracer makes
 * those drawn as a bullet with a light trail, while Rocket puts together its own model, flame and
 * smoke. Both end in Arm, which adds the collider and the ShootObject and hands the latter back as
 * the template's result.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Models.Items;
using Emberwing.Content.Sound;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Weapons;

/// <summary>What the enemy's weapons and turrets fire. Speed and damage are the weapon's.</summary>
public static class EnemyShots
{
    public static readonly Template<ShootObject> Bolt = Tracer(nameof(Bolt), BulletShape.Needle, DangerHue.Red, scale: 1.1f);

    /// <summary>Makes its weapon aim at the player.</summary>
    public static readonly Template<ShootObject> LockOnBolt =
        Tracer(nameof(LockOnBolt), BulletShape.Diamond, DangerHue.Magenta, scale: 1.1f, ShootObjectType.StraightLockOn);

    /// <summary>Fired from the ground.</summary>
    public static readonly Template<ShootObject> TurretShell =
        Tracer(nameof(TurretShell), BulletShape.Orb, DangerHue.Orange, EnemyBullets.GroundScale * 1.15f);

    /// <summary>Fired from the ground, in quick bursts.</summary>
    public static readonly Template<ShootObject> Flak =
        Tracer(nameof(Flak), BulletShape.Needle, DangerHue.Orange, EnemyBullets.GroundScale);

    /// <summary>Homes lazily enough to be outflown. Fire it from the flight plane.</summary>
    public static readonly Template<ShootObject> Rocket = new("EnemyRocket", root =>
    {
        root.Add(new MeshRenderer { Mesh = Items.Rocket });
        root.AddFlame(new(new(0, 0, -0.5f), 0.13f, Hues.Orange));
        root.AddSmokeTrail(new(0, 0, -0.6f), Color.Hex(0xD8C8C0, 0.7f));
        // The radius that Show returns is dropped here. The rocket hits with a sphere of 0.2 round
        // its root, not round this warhead 0.38 ahead.
        BulletArt.Show(root.AddChild("Warhead", new(0, 0, 0.38f)), BulletShape.Arrow, DangerHue.Red, scale: 0.75f);
        return Arm(root, ShootObjectType.Rocket, radius: 0.2f, Impacts.Rocket);
    });

    /// <summary>
    /// The trail grows with the scale: TurretShell has 1.25 * 1.15 = 1.4375, so its trail is 0.575
    /// wide.
    /// </summary>
    private static Template<ShootObject> Tracer(
        string name, BulletShape shape, DangerHue hue, float scale, ShootObjectType kind = ShootObjectType.Straight) =>
        new($"Enemy{name}", root =>
        {
            root.AddLightTrail(BulletArt.ColorOf(hue), width: 0.4f * scale, seconds: 0.16f);
            // The collider takes its radius from the call that draws the bullet, so a new shape or
            // scale needs no second number here.
            return Arm(root, kind, BulletArt.Show(root, shape, hue, scale), Impacts.Hurt);
        });

    /// <summary>
    /// All five shots pass through here, so a change to the team, rotateSpeed or hit sound reaches
    /// each of them.
    /// </summary>
    private static ShootObject Arm(SceneObject shot, ShootObjectType kind, float radius, Template impact)
    {
        shot.Add(new SphereCollider { Radius = radius });
        return shot.Add(new ShootObject
        {
            team = Team.Enemy,
            bulletType = kind,
            rotateSpeed = 1.3f,
            hitEffect = impact,
            hitSound = Sounds.PlayerHit,
        });
    }
}
