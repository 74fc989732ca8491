/*
 * Builds the templates for three sizes of falling rock. Rock turns one row of numbers into a
 * template whose builder adds glow, trail, collider and mesh to the root and ties them together in
 * an Asteroid. Crash damage also sets the health and the stars, so changing it alters all three.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Models.Items;
using Emberwing.Content.Pickups;
using Emberwing.Content.Sound;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Enemies;

/// <summary>Rocks to steer round: the bigger, the slower. Only the wing lances can break one.</summary>
public static class Asteroids
{
    public static readonly IReadOnlyList<Template<Asteroid>> All =
    [
        Rock(model: 0, radius: 0.7f, speed: 6, crashDamage: 14),
        Rock(model: 1, radius: 0.95f, speed: 4.8f, crashDamage: 20),
        Rock(model: 2, radius: 1.2f, speed: 3.8f, crashDamage: 26),
    ];

    /// <summary>
    /// The radius sizes glow, trail and collider but not the mesh, so it has to suit the model at
    /// that index. It also limits the spin, to about 86 either way at 0.7 and 50 at 1.2. Damage 14
    /// gives health 7 and Stars(7); an odd 15 would give 7.5 and Stars(7), as the second division
    /// is in whole numbers.
    /// </summary>
    private static Template<Asteroid> Rock(int model, float radius, float speed, int crashDamage) => new($"Asteroid{model}", root =>
    {
        // It burns as it falls, which lifts it off the ground that it would otherwise pass for.
        root.AddGlow(Orders.Trails, Sprites.Glow, Hues.Orange, size: radius * 6.5f);
        root.AddLightTrail(Hues.Orange, width: radius * 3.4f, seconds: 0.55f, drift: new(0, 0, 3));
        root.Add(new SphereCollider { Radius = radius });
        return root.Add(new Asteroid
        {
            health = crashDamage / 2f,
            radis = radius,
            explodeHitHoint = crashDamage,
            moveSpeedMin = speed * 0.85f,
            moveSpeedMax = speed * 1.15f,
            rotMin = new(-60 / radius),
            rotMax = new(60 / radius),
            bodyRender = root.Add(new MeshRenderer { Mesh = Items.Asteroids[model] }),
            getHitMat = Materials.HitFlash,
            deadEffect = Explosions.RockBreak,
            deadSound = Sounds.RockBreak,
            gainScore = true,
            scoreGainValue = 300,
            pickersOnDead = Drops.Stars(crashDamage / 2),
        });
    });
}
