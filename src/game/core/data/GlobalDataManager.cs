/*
 * Mirrors part of the player's progress in memory, in playerData and stagesData, on top of the
 * key-value store that keeps it between runs. SetUp fills both from the store, settles which stage
 * is selected and grants ship 0 on a first start; star changes and stage selection rely on that
 * having happened. The savers for stars, ship and upgrade levels write store and memory together,
 * while ship ownership, the control type and the owed-submission flag live in the store alone.
 * Stage changes reach the store through SaveStageData, which can also send a score to
 * GameServicesManager.
 */
using Emberwing.Game.Core.Services;
using Emberwing.Platform;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Storage;

namespace Emberwing.Game.Core.Data;

/// <summary>The player's progress. Every change is written straight through to the store; a stored value that is out of range
/// is read as the nearest valid one.</summary>
public sealed class GlobalDataManager : PersistentManager<GlobalDataManager>
{
    public readonly PlayerData playerData = new();

    /// <summary>In level order.</summary>
    public readonly List<StageData> stagesData = [];

    private static IKeyValueStore Store => App.Current.Devices.Store;

    /// <summary>
    /// Level 3 and "Left" give Prefabs/PlayerBullets/PlayerBullet_Level3_Left; the level is not
    /// checked here.
    /// </summary>
    public static string BulletPath(int level, string side) => $"Prefabs/PlayerBullets/PlayerBullet_Level{level}_{side}";

    public int GetPlayerStars() => Math.Max(0, Store.Get(SaveKeys.Stars));

    /// <summary>The one way in which the star total changes. It stops at 0 and at the largest integer.</summary>
    public void AdjustTotalStars(int amount)
    {
        // The sum is taken as a long, because two ints could wrap round before the clamp:
        // 2,000,000,000 + 500,000,000 becomes 2,147,483,647, and 100 - 150 becomes 0.
        playerData.totalStars = (int)Math.Clamp((long)playerData.totalStars + amount, 0, int.MaxValue);
        Store.Set(SaveKeys.Stars, playerData.totalStars);
    }

    public int GetCurrentPlayingShip()
    {
        int ship = Store.Get(SaveKeys.CurrentShip);
        // The range test comes first, so ownership is looked up only for a ship number that
        // exists. An unknown or unbought ship reads as 0, not as the nearest number.
        return ship is >= 0 and < StaticConfig.TOTAL_SHIPS && IsShipUnlocked(ship) ? ship : 0;
    }

    public void SaveCurrentPlayingShip(int shipID)
    {
        Store.Set(SaveKeys.CurrentShip, shipID);
        playerData.currentPlayingShip = shipID;
    }

    public bool IsShipUnlocked(int shipID) => ScriptUtility.GetBool(SaveKeys.ShipPurchased(shipID));

    /// <summary>Takes no stars: the hangar charges them first.</summary>
    public void PurchaseShip(int shipID) => ScriptUtility.SetBool(SaveKeys.ShipPurchased(shipID), true);

    /// <summary>
    /// Answers from memory, so it gives 0 until the weapon's level has been loaded or saved.
    /// </summary>
    public int GetPlayerWeaponLevel(PlayerWeaponType weapon) => playerData.playerWeapons.GetValueOrDefault(weapon);

    public void SavePlayerWeaponLevel(PlayerWeaponType weapon, int level)
    {
        Store.Set(SaveKeys.WeaponLevel(weapon), level);
        playerData.playerWeapons[weapon] = level;
    }

    public int LoadPlayerWeaponData(PlayerWeaponType weapon) =>
        playerData.playerWeapons[weapon] = StoredLevel(SaveKeys.WeaponLevel(weapon));

    public int GetPlayerHPLevel() => StoredLevel(SaveKeys.HullLevel);

    public void SavePlayerHPLevel(int level)
    {
        Store.Set(SaveKeys.HullLevel, level);
        playerData.playerHPLevel = level;
    }

    public Template? GetBulletPrefabByLevelLeft(int level) => Resources.LoadTemplate(BulletPath(level, "Left"));

    public Template? GetBulletPrefabByLevelRight(int level) => Resources.LoadTemplate(BulletPath(level, "Right"));

    /// <summary>Stores the record's flags, and its best values where they beat the stored ones.</summary>
    public void SaveStageData(StageData stage, bool submitScore)
    {
        ScriptUtility.SetBool(SaveKeys.Unlocked(stage.level), stage.isUnlocked);
        ScriptUtility.SetBool(SaveKeys.Selected(stage.level), stage.isSelected);
        // The comparison is with the stored best, so the record passed in may be the listed one
        // itself or a separate one. With 900 stored, a score of 1200 goes to the store and the
        // listed record; 700 changes neither.
        if (GetStageDataByLevel(stage.level) is { } entry)
        {
            if (Store.Get(SaveKeys.HighScore(stage.level)) < stage.highScore)
                Store.Set(SaveKeys.HighScore(stage.level), entry.highScore = stage.highScore);
            if (Store.Get(SaveKeys.KillCount(stage.level)) < stage.totalEnemiesKillCount)
                Store.Set(SaveKeys.KillCount(stage.level), entry.totalEnemiesKillCount = stage.totalEnemiesKillCount);
        }
        else
        {
            Store.Set(SaveKeys.HighScore(stage.level), stage.highScore);
            Store.Set(SaveKeys.KillCount(stage.level), stage.totalEnemiesKillCount);
            stagesData.Add(stage);
        }

        // What goes out is the passed record's score, even when it did not beat the stored best.
        if (submitScore)
            GameServicesManager.instance.SubmitScore(stage.highScore);
    }

    /// <summary>
    /// Throws when no record is selected; LoadStages makes sure that one is.
    /// </summary>
    public StageData GetCurrentStageSelected() => stagesData.First(stage => stage.isSelected);

    public StageData? GetStageDataByLevel(int level) => stagesData.Find(stage => stage.level == level);

    public void UpdateCurrentStageSelected(int level)
    {
        StageData previous = GetCurrentStageSelected();
        // Both checks come before any change, so an unknown level leaves the old selection in
        // place.
        if (previous.level == level || GetStageDataByLevel(level) is not { } next)
            return;

        previous.isSelected = false;
        SaveStageData(previous, submitScore: false);
        next.isSelected = true;
        SaveStageData(next, submitScore: false);
    }

    /// <summary>
    /// DefaultIfEmpty makes the answer 0 for an empty list, where Max alone would throw.
    /// </summary>
    public int GetHighestScore() => stagesData.Select(stage => stage.highScore).DefaultIfEmpty().Max();

    public void UnlockNextStage(int currentStage)
    {
        // Finishing level 3 opens level 4. The last stage has no successor, and a stage that is
        // unlocked already is not written again.
        if (currentStage >= StaticConfig.TOTAL_STAGES || GetStageDataByLevel(currentStage + 1) is not { isUnlocked: false } next)
            return;

        next.isUnlocked = true;
        SaveStageData(next, submitScore: false);
    }

    public int GetControlType() => Store.Get(SaveKeys.ControlType);

    public void SetControlType(int controlType) => Store.Set(SaveKeys.ControlType, controlType);

    public void NoteToSubmitScore(bool owed) => ScriptUtility.SetBool(SaveKeys.SubmissionOwed, owed);

    public bool NeedReSubmitScore() => ScriptUtility.GetBool(SaveKeys.SubmissionOwed);

    protected override void SetUp()
    {
        App.Current.TargetFrameRate = 60;
        foreach (PlayerWeaponType weapon in Enum.GetValues<PlayerWeaponType>())
            LoadPlayerWeaponData(weapon);

        LoadStages();
        playerData.totalStars = GetPlayerStars();
        playerData.currentPlayingShip = GetCurrentPlayingShip();
        // Later starts find ship 0 stored as purchased and stop here. Owning it from the first
        // start is what lets it serve as the fallback in GetCurrentPlayingShip.
        if (IsShipUnlocked(0))
            return;

        PurchaseShip(0);
        SaveCurrentPlayingShip(0);
    }

    /// <summary>
    /// Only the value read is clamped; the store keeps what it held.
    /// </summary>
    private static int StoredLevel(string key) => Math.Clamp(Store.Get(key), 0, StaticConfig.MAX_UPGRADE_LEVEL);

    private void LoadStages()
    {
        // All the records are listed before any is saved. SaveStageData adds a record whose level
        // it cannot find, so saving earlier would list it twice.
        for (int level = 1; level <= StaticConfig.TOTAL_STAGES; level++)
        {
            var stage = new StageData { level = level };
            stage.highScore = Store.Get(SaveKeys.HighScore(stage.level));
            stage.totalEnemiesKillCount = Store.Get(SaveKeys.KillCount(stage.level));
            stage.isUnlocked = ScriptUtility.GetBool(SaveKeys.Unlocked(stage.level));
            stage.isSelected = ScriptUtility.GetBool(SaveKeys.Selected(stage.level));
            stagesData.Add(stage);
        }

        StageData first = stagesData[0];
        if (!first.isUnlocked)
        {
            first.isUnlocked = first.isSelected = true;
            SaveStageData(first, submitScore: false);
        }

        // The menu relies on exactly one selected record.
        StageData selected = stagesData.Find(stage => stage.isSelected) ?? first;
        // Only records whose flag disagrees with the choice are rewritten. If levels 2 and 5 are
        // both stored as selected, 2 is kept and 5 is cleared; if none is, level 1 is set.
        foreach (StageData stage in stagesData.FindAll(stage => stage.isSelected != (stage == selected)))
        {
            stage.isSelected = stage == selected;
            SaveStageData(stage, submitScore: false);
        }
    }
}
