namespace Emberwing.Game.Core;

/// <summary>The game's fixed numbers.</summary>
public static class StaticConfig
{
    /// <summary>Seconds between two runs of a polling hit test.</summary>
    public const float WHILE_TRUE_STEP = 0.0175f;

    public const int OVERLAP_RESULTS_ARRAY_SIZE = 10;

    public const int PLAYER_SHIP_LAYER = 16;
    public const int ENEMY_SHIP_LAYER = 17;
    public const int PLAYER_SHOOT_OBJECT_LAYER = 12;
    public const int ENEMY_SHOOT_OBJECT_LAYER = 13;

    public const int TOTAL_STAGES = 5;
    public const int TOTAL_SHIPS = 3;
    public const int MAX_UPGRADE_LEVEL = 8;

    public const float SLOW_MOTION_TIME_SCALE = 0.1f;

    // What one upgrade level adds.
    public const float PLAYER_BULLET_PERCENTAL_INCREASE = 0.5f;
    public const float PLAYER_LASER_PERCENTAL_INCREASE = 0.1f;
    public const float PLAYER_SHIELD_PERCENTAL_INCREASE = 0.1f;
    public const float PLAYER_MISSILE_PERCENTAL_INCREASE = 0.1f;
    public const float PLAYER_HP_PERCENTAL_INCREASE = 0.1f;

    // The weapons at level 0: seconds of one use, damage per second, damage per hit.
    public const float PLAYER_LASER_TIME_BASE = 3;
    public const float PLAYER_SHIELD_TIME_BASE = 5;
    public const float PLAYER_LASER_DAMAGE_BASE = 50;
    public const float PLAYER_BULLET_DAMAGE_BASE = 1;
    public const float PLAYER_MISSILE_DAMAGE_BASE = 1;

    public const int MAX_BONUS_WEAPON_PER_GAME = 5;
    public const int BONUS_WEAPON_PRICE = 100;

    /// <summary>Element L is the price in stars of going from level L to level L + 1.</summary>
    public static ReadOnlySpan<int> UPGRADE_PRICE => [500, 1000, 2000, 4000, 6000, 8000, 10000, 15000];
}
