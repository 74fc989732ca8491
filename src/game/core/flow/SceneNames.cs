namespace Emberwing.Game.Core.Flow;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Logo = "Logo";
    public const string Menu = "GameMenu";

    public static string Stage(int level) => "MainGame_Level" + level;
}
