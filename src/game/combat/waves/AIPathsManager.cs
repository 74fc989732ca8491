using Emberwing.Game.Core;

namespace Emberwing.Game.Combat.Waves;

/// <summary>The stage's groups of flight paths, by their keys.</summary>
public sealed class AIPathsManager : SingletonBehaviour<AIPathsManager>
{
    public List<GroupPathsData> listPathsData = [];

    public GroupPathsData? GetGroupPathsDataByID(int id) => listPathsData.Find(group => group.ID == id);

    public void EnableGroupPath(int id, bool enable) => GetGroupPathsDataByID(id)?.Self.ActiveSelf = enable;
}
