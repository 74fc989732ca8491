using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Effects.Painting;

/// <summary>A heap of balls that melt into one another, seen from above: the shape of fire, smoke and cloud.</summary>
internal sealed class Billow
{
    /// <summary>The higher, the sharper the creases between the balls.</summary>
    private const float Crease = 24;

    private static readonly Vector3 toSun = Vector3.Normalize(new(-0.5f, 0.55f, 0.6f));

    /// <summary>Centre (x, y, z) and radius (w).</summary>
    private readonly List<Vector4> balls = [];
    private readonly int seed;
    private readonly float reach;

    /// <param name="seed">Picks one heap of the many.</param>
    /// <param name="lobes">The large balls round the middle one.</param>
    /// <param name="buds">The small balls on each of those.</param>
    public Billow(int seed, int lobes, int buds)
    {
        this.seed = seed;
        Dice dice = new(seed);
        balls.Add(new(0, 0, 0.05f, 0.42f));
        for (int i = 0; i < lobes; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * (i + dice.Between(0, 0.6f)) / lobes);
            Vector3 lobe = new Vector3(cos, sin, 0) * dice.Between(0.38f, 0.5f) + Vector3.UnitZ * dice.Between(0, 0.16f);
            float radius = dice.Between(0.24f, 0.32f);
            balls.Add(new(lobe, radius));
            for (int bud = 0; bud < buds; bud++)
            {
                Vector3 outward = dice.OnUnitSphere();
                balls.Add(new(lobe + outward with { Z = MathF.Abs(outward.Z) } * radius * 0.8f, radius * dice.Between(0.3f, 0.55f)));
            }
        }

        reach = balls.Max(ball => ball.AsVector2().Length() + ball.W);
    }

    /// <summary>The heap fills the circle of radius 1.</summary>
    public Sample At(Vector2 point)
    {
        Vector2 p = point * reach + 0.045f * new Vector2(Noise.Rough(point, 0.17f, seed), Noise.Rough(point, 0.17f, seed + 7));
        float depth = 0, weights = 1e-6f, height = 0;
        Vector3 normal = Vector3.UnitZ * weights;
        foreach (Vector4 ball in balls)
        {
            Vector2 offset = p - ball.AsVector2();
            float riseSquared = ball.W * ball.W - offset.LengthSquared();
            if (riseSquared <= 0)
                continue;

            float rise = MathF.Sqrt(riseSquared), inside = ball.W - offset.Length();
            float weight = MathF.Exp(Crease * (ball.Z + rise)) * inside;
            (depth, weights) = (depth + inside, weights + weight);
            height += (ball.Z + rise) * weight;
            normal += new Vector3(offset, rise) / ball.W * weight;
        }

        normal = Vector3.Normalize(normal);
        return new(depth, height / weights * 2, normal.Z, 0.5f + 0.5f * Vector3.Dot(normal, toSun));
    }

    /// <param name="Depth">How far inside the outline the point lies.</param>
    /// <param name="Height">0 at the foot of the heap, about 1 at its top.</param>
    /// <param name="Facing">1 where the surface faces the viewer, 0 where it is edge-on.</param>
    /// <param name="Sunlit">0 to 1, with the sun at the upper left.</param>
    public readonly record struct Sample(float Depth, float Height, float Facing, float Sunlit);
}
