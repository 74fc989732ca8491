namespace Emberwing.Game.Core;

/// <summary>A stage scene's heights and collision layers.</summary>
public sealed class Constants
{
    /// <summary>The height of the flight plane.</summary>
    public float sceneHigh;

    public required float cameraHigh;
    public int playerUnitLayer = StaticConfig.PLAYER_SHIP_LAYER;
    public int enemyUnitLayer = StaticConfig.ENEMY_SHIP_LAYER;
    public int playerShootObjectLayer = StaticConfig.PLAYER_SHOOT_OBJECT_LAYER;
    public int enemyShootObjectLayer = StaticConfig.ENEMY_SHOOT_OBJECT_LAYER;
    public required int pickerLayer;
}
