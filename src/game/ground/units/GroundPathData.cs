using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Units;

/// <summary>Which unit a tile carries, and where.</summary>
/// <param name="groundUnitID">An index into <see cref="GroundSpawnControler.allGroundUnits"/>.</param>
/// <param name="wayPoints">Children of the tile. The unit stands on the first; the kinds that move follow them all.</param>
/// <param name="isDynamic">The unit rides on its first way point rather than on the tile.</param>
public sealed record GroundPathData(int groundUnitID, SceneObject[] wayPoints, bool isDynamic = false);
