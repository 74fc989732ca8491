/*
 * Holds the names that the menu's builders give their buttons, as constants for single buttons and
 * as methods where a stage, pack or upgrade has one each. Some are also visible text:
 * SettingsPopup writes the two switch names as the captions of their rows.
 */
using Emberwing.Game.Interface.Menus;

namespace Emberwing.Content.Interface.Menus;

/// <summary>
/// The names of the menu's buttons. The home panel and the hangar, which never show together, share the first three.
/// </summary>
public static class MenuButtons
{
    public const string Launch = "Launch";
    public const string Upgrades = "Upgrades";
    public const string GetStars = "Get stars";

    public const string Hangar = "Hangar";
    public const string Settings = "Settings";
    public const string Leaderboard = "Leaderboard";
    public const string Rate = "Rate";

    public const string Home = "Home";
    public const string PreviousShip = "Previous ship";
    public const string NextShip = "Next ship";
    public const string SelectShip = "Select ship";
    public const string BuyShip = "Buy ship";

    public const string StarsTab = "Stars tab";
    public const string UpgradesTab = "Upgrades tab";
    public const string WatchVideo = "Watch video";
    public const string CloseShop = "Close shop";

    public const string SoundSwitch = "Sound effects";
    public const string MusicSwitch = "Music";
    public const string Community = "Community";
    public const string News = "News";
    public const string MoreGames = "More games";
    public const string CloseSettings = "Close settings";

    public static string Stage(int number) => $"Stage {number}";

    /// <summary>
    /// The shop's pack buttons share the caption "Get", so this replaces it as their name. 5000
    /// gives "Pack of 5000", and two packs of equal size would get equal names.
    /// </summary>
    public static string StarPack(int stars) => $"Pack of {stars}";

    public static string Upgrade(UpgradeType type) => $"Upgrade {type}";
}
