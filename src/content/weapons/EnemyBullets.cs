using System.Collections.Concurrent;
using Emberwing.Content.Effects;
using Emberwing.Content.Sound;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Areas;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Weapons;

/// <summary>The enemy's pattern bullets. Asking twice for the same one gives the same template, and so the same pool.</summary>
public static class EnemyBullets
{
    /// <summary>What one hit costs before the stage's multiplier, unless another damage is asked for.</summary>
    public const float Damage = 10;

    /// <summary>Makes up for the ground's distance from the camera.</summary>
    internal const float GroundScale = 1.25f;

    private static readonly ConcurrentDictionary<Recipe, Template> made = [];

    /// <summary>For aircraft. Fire it at height 0 or below: from above, it passes over the player.</summary>
    public static Template Air(BulletShape shape, DangerHue hue, float damage = Damage) =>
        Of(new(BulletNames.Enemy, shape, hue, 1, damage));

    /// <summary>For turrets. It stays at their height, and hits the player where the camera sees the two meet.</summary>
    public static Template Ground(BulletShape shape, DangerHue hue, float damage = Damage) =>
        Of(new(BulletNames.Enemy, shape, hue, GroundScale, damage));

    /// <summary>For bosses, which fire their patterns on the flight plane.</summary>
    public static Template Boss(BulletShape shape, DangerHue hue, float damage = Damage) =>
        Of(new(BulletNames.Boss, shape, hue, 1, damage));

    private static Template Of(Recipe recipe) =>
        made.GetOrAdd(recipe, _ => new($"{recipe.Family}_{recipe.Hue}{recipe.Shape}", root =>
    {
        root.Add(new SphereCollider { Radius = BulletArt.Show(root, recipe.Shape, recipe.Hue, recipe.Scale) });
        root.Add(new PyxBullet());
        root.Add(new BulletHellObject
        {
            team = Team.Enemy,
            hitPoint = recipe.Damage,
            hitEffect = Impacts.Hurt,
            useHitEffect = true,
            hitSound = Sounds.PlayerHit,
            shootSound = Sounds.EnemyPattern,
        });
    }));

    private readonly record struct Recipe(string Family, BulletShape Shape, DangerHue Hue, float Scale, float Damage);
}
