/*
 * Gives the collision layers their numbers and pairs up those that meet, in one table that
 * GameContent hands to the engine with the scenes and templates.
 */
using Emberwing.Game.Core;
using Emberwing.Platform.Physics;

namespace Emberwing.Content;

/// <summary>The game's collision layers, and which of them meet.</summary>
public static class Layers
{
    public const int TurretArea = LayerTable.IgnoreRaycast;
    /// <summary>
    /// This and the next three take their numbers from StaticConfig, so a change must be made
    /// there.
    /// </summary>
    public const int PlayerShot = StaticConfig.PLAYER_SHOOT_OBJECT_LAYER;
    public const int EnemyShot = StaticConfig.ENEMY_SHOOT_OBJECT_LAYER;
    public const int PlayerShip = StaticConfig.PLAYER_SHIP_LAYER;
    public const int EnemyShip = StaticConfig.ENEMY_SHIP_LAYER;
    /// <summary>
    /// The numbers from here on must differ from one another and from those borrowed above, or two
    /// kinds of thing would share their meetings.
    /// </summary>
    public const int Pickup = 18;
    public const int GroundTarget = 19;
    public const int DestroyArea = 20;
    public const int PlayerLaser = 21;
    public const int Foot = 22;
    public const int Floor = 23;
    public const int Debris = 24;

    public static readonly LayerTable Table = new()
    {
        Names = new Dictionary<string, int> { ["NoBeamHit"] = DestroyArea },
        Meetings =
        [
            (PlayerShot, GroundTarget),
            (PlayerShot, DestroyArea),
            (EnemyShot, DestroyArea),
            (TurretArea, PlayerShip),
            (PlayerLaser, EnemyShip),
            (PlayerLaser, GroundTarget),
            (Foot, Floor),
        ],
    };
}
