namespace Emberwing.Game.Core.Data;

/// <summary>The player's weapons. Each member's name is also the key that its level is stored under.</summary>
public enum PlayerWeaponType
{
    PlayerBullet,
    PlayerLaser,
    PlayerShield,
    PlayerMissile,
}

/// <summary>What the player owns, as loaded and last saved.</summary>
public sealed class PlayerData
{
    /// <summary>Upgrade levels, 0 to 8.</summary>
    public readonly Dictionary<PlayerWeaponType, int> playerWeapons = [];

    public int playerHPLevel;
    public int totalStars;
    public int currentPlayingShip;
}
