using Emberwing.Content.Terrain.Meshing;
using Emberwing.Content.Terrain.Relief;

namespace Emberwing.Content.Terrain;

/// <summary>The stretch of deep water that is repeated under a landscape whose tiles leave the deep out.</summary>
public sealed class WaterPlane
{
    public const float Rear = 20;
    public const float Length = 20;

    /// <summary>Enough for the sun's glow to run on from the tiles' own water without a step.</summary>
    private const int Strips = 16;

    private readonly Plan plan;

    internal WaterPlane(Plan plan) => this.plan = plan;

    public GroundPiece Build()
    {
        var sheet = new Sheet(-Rear, Length);
        Stratum deep = plan.Strata.Lowest;
        for (int i = 0; i < Strips; i++)
            sheet.Add([Corner(i, -Rear), Corner(i, Length), Corner(i + 1, Length), Corner(i + 1, -Rear)]);
        Slice.Reflect(plan.SunGlow, sheet.Vertices);
        return new(sheet.ToMesh("Deep water", 0), Slice.Liquid, CastsShadow: false);

        Corner Corner(float strip, float z) => new(new((2 * strip / Strips - 1) * Tile.HalfWidth, deep.Height - 0.02f, z), deep.Foot);
    }
}
