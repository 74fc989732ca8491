using Emberwing.Content.Terrain.Meshing;
using Emberwing.Content.Terrain.Relief;

namespace Emberwing.Content.Terrain;

/// <summary>The stretch of deep water that is repeated under a landscape whose tiles leave the deep out.</summary>
public sealed class WaterPlane
{
    public const float Rear = 20;
    public const float Length = 20;

    private readonly Stratum deep;

    internal WaterPlane(Stratum deep) => this.deep = deep;

    public GroundPiece Build()
    {
        var sheet = new Sheet(-Rear, Length);
        float y = deep.Height - 0.02f;
        sheet.Add([Corner(-1, -Rear), Corner(-1, Length), Corner(1, Length), Corner(1, -Rear)]);
        return new(sheet.ToMesh("Deep water", 0), Slice.Liquid, CastsShadow: false);

        Corner Corner(int side, float z) => new(new(side * Tile.HalfWidth, y, z), deep.Foot);
    }
}
