using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Waves;

/// <summary>How a formation's ships share its paths.</summary>
public enum GroupPathType
{
    /// <summary>Every ship takes the first path.</summary>
    SinglePath,

    /// <summary>The ships take the paths in turn.</summary>
    MultiPath,
}

/// <summary>The flight paths that one formation flies. Its object is active only while ships are on them.</summary>
public sealed class GroupPathsData : Behaviour
{
    public int ID;
    public string groupName = "";
    public GroupPathType groupPathType;
    public List<PathData> listPaths = [];

    private int currentPathDataIndex;

    /// <summary>The ships on its paths.</summary>
    public int CurrentGroupUsedCount
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>The path for the next ship.</summary>
    public PathData GetPathData()
    {
        if (groupPathType == GroupPathType.SinglePath)
            return listPaths[0];

        PathData path = listPaths[currentPathDataIndex];
        currentPathDataIndex = (currentPathDataIndex + 1) % listPaths.Count;
        return path;
    }

    public bool IsInitialized() => listPaths.TrueForAll(path => path.splinePath.IsInitialized);
}
