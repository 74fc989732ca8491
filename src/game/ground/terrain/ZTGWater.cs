using Emberwing.Platform.Maths;

namespace Emberwing.Game.Ground.Terrain;

/// <summary>A water plane, the gap that follows it, and its footprint.</summary>
public sealed record ZTGWaterSpawnInfo(ZTGWater GD, float NSI, Rect BD);

/// <summary>A pooled stretch of water.</summary>
public sealed class ZTGWater : ZTGPiece
{
    public ZTGWaterSpawnInfo GetSpawnInfo() => new(this, nextSpawnInterval, bound);
}
