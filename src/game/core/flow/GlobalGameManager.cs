using Emberwing.Game.Core.Data;

namespace Emberwing.Game.Core.Flow;

/// <summary>Carries the player's choices from the menu scene into a stage scene.</summary>
public sealed class GlobalGameManager : PersistentManager<GlobalGameManager>
{
    public StageData? currentStageData;
    public int currentShipSelected;

    /// <summary>True until the menu has opened once.</summary>
    public bool justOpenApp = true;
}
