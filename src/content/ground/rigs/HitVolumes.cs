using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>Lets the player's weapons hit ground units and boss weapons.</summary>
public static class HitVolumes
{
    /// <summary>
    /// A volume is pushed outward in proportion to its unscaled radius, so its size comes from its scale instead.
    /// </summary>
    private const float UnscaledRadius = 0.02f;

    /// <param name="target">Already on its object.</param>
    /// <param name="radius">At the target's own height.</param>
    /// <param name="lift">The height of its middle above its origin.</param>
    public static GroundUnitCollider AddHitVolume(this GroundTarget target, float radius, float lift = 0.5f)
    {
        SceneObject volume = target.Self.AddChild(new SceneObject("HitVolume")
        {
            Layer = Layers.GroundTarget,
            LocalScale = new(radius / UnscaledRadius),
        });
        volume.Add(new SphereCollider { Radius = UnscaledRadius });
        volume.Add(new MissileLure(target));
        return volume.Add(new GroundUnitCollider
        {
            root = target.Self,
            offsetCollider = new(0, lift, 0),
            groundUnit = target as GroundUnit,
            bossWeapon = target as BossWeapon,
        });
    }

    /// <summary>Wears the tag that missiles chase, but only while they could do some harm.</summary>
    private sealed class MissileLure(GroundTarget target) : Behaviour
    {
        protected override void OnFrame()
        {
            bool inView = Camera.Main?.View.Sees(new(target.Self.Position, Vector3.Zero)) == true;
            string? tag = inView && !target.IsDead ? Tags.Enemy : null;
            if (Self.Tag != tag)
                Self.Tag = tag;
        }
    }
}
