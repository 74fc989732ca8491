namespace Emberwing.Game.Core.Data;

/// <summary>The keys under which the player's progress and settings are stored. Existing saves depend on every letter.</summary>
public static class SaveKeys
{
    public const string Stars = "PlayerStars";
    public const string CurrentShip = "CurrentPlayingShip";
    public const string HullLevel = "PlayerHPLevel";
    public const string ControlType = "ControlType";
    public const string SubmissionOwed = "NeedToSubmitScore";
    public const string SoundOn = "SoundFXOn";
    public const string MusicOn = "MusicOn";

    /// <summary>The keys of all the upgrade levels: the weapons' and the hull's.</summary>
    public static IEnumerable<string> Levels => Enum.GetValues<PlayerWeaponType>().Select(WeaponLevel).Append(HullLevel);

    public static string WeaponLevel(PlayerWeaponType weapon) => weapon.ToString();

    public static string ShipPurchased(int ship) => $"PlayerShipPurchased{ship}";

    /// <summary>What the keys of a stage's record begin with.</summary>
    public static string Stage(int level) => $"Stage_{level}";

    public static string HighScore(int level) => Stage(level) + "_highScore";

    public static string KillCount(int level) => Stage(level) + "_totalEnemiesKillCount";

    public static string Unlocked(int level) => Stage(level) + "_isUnlocked";

    public static string Selected(int level) => Stage(level) + "_isSelected";
}
