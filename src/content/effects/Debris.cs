using Emberwing.Content.Effects.Motion;
using Emberwing.Content.Models.Items;
using Emberwing.Game.Interface.Effects;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>The wreckage that an explosion throws out, and that later ones push on.</summary>
internal static class Debris
{
    private const float Seconds = 0.9f;
    private const float PushRange = 3;

    /// <summary>The force that gives a body of mass 1 a speed of 1.</summary>
    private const float ForcePerSpeed = 60;

    public static void AddDebris(this SceneObject explosion, int count, float size, float speed, bool burning = false)
    {
        ParticleStyle flames = Styles.Fireball(1, size * 0.8f, life: 0.45f).Flowing(42) with { Duration = 0.36f, Speed = 0 };
        Dice dice = new(count);
        for (int i = 0; i < count; i++)
        {
            Vector3 outward = Rotations.FromEuler(-20, (i + dice.Between(0, 0.7f)) * 360 / count, 0).Forward;
            SceneObject piece = explosion.AddChild(nameof(Debris), outward * 0.3f);
            piece.Layer = Layers.Debris;
            piece.Add(new MeshRenderer { Mesh = Items.Debris[i % Items.Debris.Count], CastsShadow = false });
            piece.Add(new SphereCollider { Radius = 0.1f });
            piece.Add(new Body { Mass = dice.Between(0.8f, 1.5f), Drag = 1.8f, Gravity = new(0, -9, -4) });
            piece.Add(new ZTRandomRotete { minDir = new(-600), maxDir = new(600) });
            piece.Add(new ZTRestoreTransform());
            piece.Add(new Dwindle(size, Seconds));
            if (burning && int.IsEvenInteger(i))
                piece.AddBurst(Orders.Fire - 1, flames);
        }

        // The last child is the last to be switched on, when all the pieces are there to be pushed.
        explosion.AddChild("Push").Add(new ZTExplodion
        {
            explodeRange = PushRange,
            explodePower = speed * ForcePerSpeed,
            layerMask = LayerMask.Of(Layers.Debris),
            atStart = true,
        });
    }
}
