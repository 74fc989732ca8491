namespace Emberwing.Game.Combat.Waves;

/// <summary>Where a group enters the screen.</summary>
public enum SpawnPosType
{
    ScreenTop,
    ScreenBottom,
    ScreenTopCenter,
}

/// <summary>At which levels of difficulty a group takes part.</summary>
public enum SpawnOption
{
    Always,
    HardLevelEqualNGreaterThan,
    CurrentHardLevelOnly,
}

/// <summary>A group's formation.</summary>
public enum TeamSpawnOption
{
    /// <summary>One spawn point.</summary>
    Disable,

    /// <summary>A row that widens to both sides.</summary>
    BothSide,

    /// <summary>Random points, one after another.</summary>
    RandomPos,

    /// <summary>Ships that follow each other along a group of paths.</summary>
    SplinePath,
}

/// <summary>One entry of a stage's air war: which ships come, how many, from where and in what formation.</summary>
public sealed class AIShipSpawnGroup
{
    public string groupName = "";

    /// <summary>Indices into the spawner's ships, which the members take in turn.</summary>
    public int[] IDs = [];

    /// <summary>For each member of a path group, whether it fires by time.</summary>
    public bool[] isAttackUnits = [];

    /// <summary>It repeats by itself beside the other groups, even through the boss fight.</summary>
    public bool asyncRoutine;

    public SpawnPosType spawnPosType;
    public SpawnOption spawnOption;
    public int minHardLevel;
    public float nextSpawnDelay; // seconds after a pass

    /// <summary>Spawn points in a pass; for a row, its steps, the centre included.</summary>
    public int spawnNumber;

    public int countPerSpawn;
    public float perSpawnDelay; // seconds after each point or step
    public TeamSpawnOption teamOption;

    /// <summary>A row's first step to the side.</summary>
    public float TSDistStart;

    /// <summary>Each of a row's further steps.</summary>
    public float TSDistGain;

    public int groupPathsID;

    public bool IsAdmittedAt(int hardLevel) => spawnOption switch
    {
        SpawnOption.HardLevelEqualNGreaterThan => hardLevel >= minHardLevel,
        SpawnOption.CurrentHardLevelOnly => hardLevel == minHardLevel,
        _ => true,
    };
}
