using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Terrain;

/// <summary>A mesh of a tile, relative to the tile's origin, and how to draw it.</summary>
public sealed record GroundPiece(Mesh Mesh, Material Material, bool CastsShadow);
