namespace Emberwing.Game.Core.Data;

/// <summary>One stage's record.</summary>
public sealed class StageData
{
    public required int level;
    public int highScore;

    /// <summary>The most kills of one run.</summary>
    public int totalEnemiesKillCount;

    public bool isUnlocked;
    public bool isSelected;

    /// <summary>The prefix of its storage keys.</summary>
    public string name => SaveKeys.Stage(level);
}
