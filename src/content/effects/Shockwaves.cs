/*
 * Builds two blast templates from one recipe that takes only a hue and a reach. When a template is
 * built, the recipe puts the beam settings and a destroy time on the root, then hangs a glare, a
 * ring and a fan of rays beneath it. Beam length, light range, glare size and ring scale are all
 * multiples of reach, while counts and times stay fixed.
 */
using Emberwing.Game.Interface.Effects;
using Emberwing.Game.Interface.Effects.Beams;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>What crowns the rare, great moments: a glare, rays of light and a ring that sweeps the screen.</summary>
internal static class Shockwaves
{
    private const int Rays = 9;
    private const int RingPairs = 96;

    public static readonly Template Fiery = Shockwave(Hues.Orange, reach: 12);
    public static readonly Template Icy = Shockwave(Hues.Ice, reach: 10);

    private static Template Shockwave(Color hue, float reach) => new(nameof(Shockwave), root =>
    {
        root.Add(new BeamParam { BeamColor = hue.WhiteHot, Scale = 4, MaxLength = reach * 1.7f, AnimationSpd = 0.065f });
        root.Add(new AutoDestroy { DestroyTime = 1.5f });
        Glare(root.AddChild(nameof(Glare)), reach);
        Ring(root.AddChild(nameof(Ring)), hue, reach);

        Dice dice = new(Rays);
        // Each ray keeps to its own 40 degree slot and strays at most 28 degrees into it, so
        // neighbours stay at least 12 degrees apart: ray 2 with a roll of 0.35 points to 94.
        for (int i = 0; i < Rays; i++)
            Ray(root.AddChild(nameof(Ray)), (i + dice.Between(0, 0.7f)) * 360 / Rays);
    });

    private static void Glare(SceneObject glare, float reach)
    {
        glare.AddGlow(Orders.Flashes, Sprites.Flare, Color.White, size: 1);
        glare.Add(new Light { Range = reach / 5 });
        glare.Add(new GetColor_Flash());
        glare.Add(new Flash { MaxSize = reach * 2, AnimationSpd = 0.045f });
    }

    private static void Ray(SceneObject ray, float yaw)
    {
        ray.LocalRotation = Rotations.Yaw(yaw);
        ray.Add(new LineRenderer { Material = Materials.Ray, SortingOrder = Orders.Flashes });
        ray.Add(new GetColor_BeamLine());
        ray.Add(new BeamLine());
    }

    private static void Ring(SceneObject ring, Color hue, float reach)
    {
        ring.Add(new MeshRenderer { Mesh = RingMesh(), Material = Materials.Unlit(Texture.White, Blend.Additive) });
        ring.Add(new DynamicObjectSortingLayer { sortingLayerIndex = Orders.Flashes });
        ring.Add(new BeamWave { col = hue.WhiteHot.Faded(0.12f), AnmSpd = 1.1f, MaxScale = reach });
        ring.Add(new BM_WaveEffect());
    }

    /// <summary>The pairs circle twice; one round of them is enough to make the band, which is clear at its inner edge.</summary>
    private static Mesh RingMesh()
    {
        // Only colour is set here, so every position starts at zero. Inner vertices take the even
        // indices and outer ones the odd.
        Vertex inner = new() { Color = Color.White.Faded(0).Packed }, outer = new() { Color = Color.White.Packed };
        // Triangle i joins vertices i to i + 2, so 96 triangles reach index 97 of 192 and span 48
        // steps from pair to pair, which is one round.
        return new(
            nameof(Ring),
            [.. Enumerable.Range(0, RingPairs).SelectMany(_ => new[] { inner, outer })],
            [.. Enumerable.Range(0, RingPairs).SelectMany(i => new[] { i, i + 1, i + 2 })]);
    }
}
