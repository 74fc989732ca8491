/*
 * Computes the level, height and colouring of bare ground at a point from layered noise, landforms
 * and stains. The constructor picks the landforms and stains that reach a stretch of Y. Queries
 * take a point's own value and, in the last LoopBlend units before plan.End, blend it with the one
 * a loop length back, supplied by a second instance, routeEnd. Points must stay within the
 * stretch, since what lies beyond it is dropped and routeEnd may be null.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>The bare ground of one stretch of a plan, which can be sampled anywhere in that stretch.</summary>
internal sealed class Topography
{
    private const float LoopBlend = 10; // over this length the boss loop's end turns into the route's end

    private readonly Plan plan;
    private readonly Landform[] landforms;
    private readonly Stain[] stains;
    private readonly Topography? routeEnd;

    public Topography(Plan plan, float from, float to)
    {
        this.plan = plan;
        landforms = [.. plan.Landforms.Where(landform => landform.Reach.YMax >= from && landform.Reach.YMin <= to)];
        stains = [.. plan.Stains.Where(stain => stain.Reach.YMax >= from && stain.Reach.YMin <= to)];
        // The nested instance builds no further one only while plan.Length + LoopBlend is at most
        // plan.End - LoopBlend; a shorter loop would recurse without end.
        if (to > plan.End - LoopBlend)
            routeEnd = new(plan, plan.Length - LoopBlend, plan.Length + LoopBlend);
    }

    public float LevelAt(Vector2 point) => Looped(point) is > 0 and var share
        ? float.Lerp(OwnLevel(point), routeEnd!.OwnLevel(LoopBack(point)), share)
        : OwnLevel(point);

    public Sample SampleAt(Vector2 point)
    {
        Sample sample = OwnSample(point);
        if (Looped(point) is > 0 and var share)
            sample = Sample.Lerp(sample, routeEnd!.OwnSample(LoopBack(point)), share);
        // The blend has dragged Point towards the looped-back place, so it is set again. The
        // ripple term is added afterwards because the two places' terms differ by plan.Ripples.
        return sample with { Point = point, Grain = sample.Grain + point.Y * plan.Ripples / Landscape.LoopLength };
    }

    public float HeightAt(Vector2 point) => plan.Strata.Height(LevelAt(point), Bump(point));

    private static Vector2 LoopBack(Vector2 point) => point with { Y = point.Y - Landscape.LoopLength };

    private float Looped(Vector2 point) => Scalar.SmoothStep(plan.End - LoopBlend, plan.End, point.Y);

    private float Bump(Vector2 point) => Noise.Smooth(point, 0.9f, plan.Seed + 20);

    private float OwnLevel(Vector2 point)
    {
        float wander = Noise.Rough(point, 5.5f, plan.Seed);
        float level = plan.BaseLevel + Noise.Rough(point, 8, plan.Seed + 10) * 1.5f;
        // Order matters: each landform reshapes the level that the earlier ones left.
        foreach (Landform landform in landforms)
        {
            if (landform.Reach.Contains(point))
                level = landform.Shape(level, point, wander);
        }

        // Everything but the plain is craggy.
        float crag = 0.65f * Noise.Smooth(point, 1.15f, plan.Seed + 15)
            + 0.55f * Noise.Ridged(point, 3.4f, plan.Seed + 16) - 0.15f;
        // The factor is zero from Plain to Foothill, full from 6.8 up and half from 1.5 down. At
        // level 6.15 half the crag is added.
        level += crag * (Scalar.Saturate((level - Levels.Foothill) / 1.3f) + 0.5f * Scalar.Saturate(Levels.Plain - level));
        return Math.Clamp(level, Levels.Deep - 1, Levels.Peak);
    }

    private Sample OwnSample(Vector2 point)
    {
        Color dye = plan.Mottle.Faded(Scalar.SmoothStep(-0.25f, 0.45f, Noise.Rough(point, 4.5f, plan.Seed + 30)));
        Vector4 soil = Over(Vector4.Zero, dye);
        float wander = Noise.Rough(point, 3, plan.Seed + 40);
        foreach (Stain stain in stains)
            soil = Over(soil, stain.At(point, wander));
        return new(point, OwnLevel(point), Bump(point), plan.Swell(point), plan.Grain(point), soil);

        // Two dyes of strength 0.5 leave an alpha of 0.75, with the colour already multiplied by
        // its strength.
        static Vector4 Over(Vector4 under, Color dye) => Vector4.Lerp(under, (dye with { A = 1 }).Vector, dye.A);
    }
}
