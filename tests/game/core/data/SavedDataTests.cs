/*
 * Checks how the saved game is read, corrected and written back by GlobalDataManager. Each test
 * prepares the MemoryStore, then calls Load, which adds a manager to the sandbox, and judges the
 * result by the manager's answers or by the stored values. Only one manager can be in charge at a
 * time, so a test that imitates a restart destroys the first before it loads another from the same
 * store.
 */
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Storage;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Core.Data;

public sealed class SavedDataTests : IDisposable
{
    private static readonly Dictionary<string, int> FirstRun = new()
    {
        ["Stage_1_isUnlocked"] = 1,
        ["Stage_1_isSelected"] = 1,
        ["PlayerShipPurchased0"] = 1,
        ["CurrentPlayingShip"] = 0,
    };

    /// <summary>
    /// The dictionary is copied, so clearing or changing the store leaves FirstRun intact as the
    /// expected result.
    /// </summary>
    private readonly MemoryStore store = new() { Values = new(FirstRun) };
    private readonly Sandbox box;

    public SavedDataTests() => box = new(store: store);

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_first_run_writes_exactly_the_defaults_and_a_valid_store_loads_without_a_write()
    {
        // The first manager has to go, or the second Load would be treated as a surplus copy and
        // write no defaults.
        Load().Self.DestroyNow();
        Assert.Equal(0, store.Writes);

        store.Values.Clear();
        Load();
        Assert.Equal(FirstRun, store.Values);
    }

    /// <summary>
    /// In the second row the stored -7 counts as 0 before the change is added, so the total is 5
    /// and not -2. In the third the sum stops at the largest int instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(300, -500, 0)]
    [InlineData(-7, 5, 5)]
    [InlineData(int.MaxValue - 1, 65000, int.MaxValue)]
    public void The_star_total_neither_goes_negative_nor_overflows(int stored, int change, int expected)
    {
        store.Set("PlayerStars", stored);
        Load().AdjustTotalStars(change);
        Assert.Equal(expected, store.Get("PlayerStars"));
    }

    /// <summary>
    /// Ships 7 and -1 are marked as purchased and still give way to ship 0, so ownership does not
    /// excuse a bad number. Ship 1 fails only because its mark is 2.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 2)] // only a 1 means owned
    public void Values_out_of_range_are_read_as_the_nearest_valid_ones(int ship, int purchased)
    {
        store.Set("CurrentPlayingShip", ship);
        store.Set($"PlayerShipPurchased{ship}", purchased);
        store.Set("Stage_1_isSelected", 0);
        store.Set("PlayerBullet", 99);
        store.Set("PlayerHPLevel", -3);

        GlobalDataManager data = Load();
        Assert.Equal((0, 1), (data.GetCurrentPlayingShip(), data.GetCurrentStageSelected().level));
        Assert.Equal((8, 0), (data.GetPlayerWeaponLevel(PlayerWeaponType.PlayerBullet), data.GetPlayerHPLevel()));
    }

    [Fact]
    public void Each_best_value_only_rises()
    {
        store.Set("Stage_1_highScore", 5400);
        GlobalDataManager data = Load();
        data.SaveStageData(
            new() { level = 1, isUnlocked = true, isSelected = true, highScore = 100, totalEnemiesKillCount = 9 }, false);

        Assert.Equal((5400, 9), (store.Get("Stage_1_highScore"), store.Get("Stage_1_totalEnemiesKillCount")));
        Assert.Equal(5400, data.GetHighestScore());
    }

    [Fact]
    public void Unlocking_and_selecting_survive_a_restart_with_one_stage_selected()
    {
        GlobalDataManager data = Load();
        // Neither this call nor selecting the stage that is already selected changes anything, so
        // the store must see no write.
        data.UnlockNextStage(5);
        data.UpdateCurrentStageSelected(1);
        Assert.Equal(0, store.Writes);

        data.UnlockNextStage(1);
        data.UnlockNextStage(2);
        data.UpdateCurrentStageSelected(2);
        data.Self.DestroyNow();

        List<StageData> stages = Load().stagesData;
        Assert.Equal([1, 2, 3], stages.Where(stage => stage.isUnlocked).Select(stage => stage.level));
        Assert.Equal(2, Assert.Single(stages, stage => stage.isSelected).level);
    }

    [Fact]
    public void A_second_manager_loads_nothing_and_goes()
    {
        GlobalDataManager first = Load(), copy = Load();
        box.Frames();
        Assert.Same(first, GlobalDataManager.instance);
        Assert.Empty(copy.stagesData);
        Assert.False(copy.IsAlive);
    }

    private GlobalDataManager Load() => box.Add(new GlobalDataManager());
}
