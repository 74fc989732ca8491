/*
 * Checks SaveFile and FolderLock against real files in a temporary folder. xUnit creates a new
 * instance for each test case, so each has its own folder, log and clock, and Dispose removes the
 * folder. What has reached the disk is seen by opening another SaveFile there, and the SaveFiles
 * of a case share one log and one clock.
 */
using System.Text.Json;
using Emberwing.Content.Interface.Menus;
using Emberwing.Platform.Logging;
using Emberwing.Playtest;
using Emberwing.Services.Storage;

namespace Emberwing.Tests.Services.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("emberwing-").FullName;
    private readonly MemoryLog log = new();
    private readonly ManualClock clock = new();

    private string SavePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_writes_of_a_frame_reach_the_disk_together_at_the_commit()
    {
        SaveFile save = Open();
        save.Set("stars", 40);
        save.Set("ship", 1);
        Assert.False(Open().Has("stars"));

        save.Commit();
        Assert.Equal((40, 1), (Open().Get("stars"), Open().Get("ship")));
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_save_in_which_nothing_changes_is_not_rewritten()
    {
        const string HandWritten = """{"stars":7}""";
        File.WriteAllText(SavePath, HandWritten);
        using (SaveFile save = Open())
            save.Set("stars", 7);

        Assert.Equal(HandWritten, File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The cases run from JSON that breaks off, through valid JSON that is no object, to values
    /// that do not fit an int: 99999999999 exceeds 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"stars": 2""")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"stars": "many"}""")]
    [InlineData("""{"stars": 1.5}""")]
    [InlineData("""{"stars": 99999999999}""")]
    public void A_damaged_save_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        SaveStars(10);
        // This second save turns the first into the backup, so 20 sits in the file that gets
        // damaged and 10 is what must come back.
        SaveStars(20);
        File.WriteAllText(SavePath, damage);

        Assert.Equal(10, Open().Get("stars"));
        Assert.Equal(10, Open().Get("stars"));
        // Both opens above write to the same log, so a single warning shows that the second met no
        // damage.
        Assert.Contains("backup is used", Assert.Single(log.Warnings));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains("10", File.ReadAllText(SavePath + ".backup"));
    }

    [Fact]
    public void Without_a_backup_it_starts_afresh_and_keeps_every_damaged_file()
    {
        foreach (string damage in new[] { "first", "second" })
        {
            File.WriteAllText(SavePath, damage);
            Assert.False(Open().Has("stars"));
        }

        // Exactly two files may remain. GetFiles promises no order, so the names are sorted to put
        // the first damage before the second.
        Assert.Equal(["first", "second"], Directory.GetFiles(folder).Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_warns_once_leaves_the_old_file_and_is_tried_again(bool byQuitting)
    {
        SaveStars(10);
        // A directory under the draft's name makes the write fail, while the save file itself
        // stays readable.
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".draft");
        SaveFile save = Open();
        save.Set("stars", 20);
        save.Commit();
        clock.Seconds += 5;
        save.Commit();
        Assert.Single(log.Warnings);
        Assert.Equal((20, 10), (save.Get("stars"), Open().Get("stars")));

        obstacle.Delete();
        // Quitting must write without the clock moving on; otherwise the retry comes with a commit
        // five seconds later.
        if (byQuitting)
        {
            save.Dispose();
        }
        else
        {
            clock.Seconds += 5;
            save.Commit();
        }

        Assert.Equal(20, Open().Get("stars"));
    }

    [Fact]
    public void A_folder_has_one_holder_at_a_time_and_an_unusable_one_stops_nobody()
    {
        using (FolderLock? first = FolderLock.TryAcquire(folder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryAcquire(folder));
        }

        using FolderLock? next = FolderLock.TryAcquire(folder);
        Assert.NotNull(next);

        // The save is now a file, so no folder can exist beneath it, yet the result must not be
        // null as it was for the folder already held.
        SaveStars(1);
        Assert.NotNull(FolderLock.TryAcquire(Path.Combine(SavePath, "beneath a file")));
    }

    [Fact]
    public void An_empty_data_folder_holds_exactly_the_first_run_keys_once_the_menu_is_open()
    {
        using (SaveFile save = Open())
        {
            using var rig = new Rig(seed: 1, save, dataFolder: folder);
            rig.WaitUntil(() => rig.Hand.CanClick(MenuButtons.Launch), "the menu");
            rig.Wait(1);
        }

        // Read only after the rig has quit and the save is disposed, so that the last writes are
        // included. One key too many fails the comparison.
        Dictionary<string, int>? saved = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(SavePath));
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["Stage_1_isUnlocked"] = 1,
                ["Stage_1_isSelected"] = 1,
                ["PlayerShipPurchased0"] = 1,
                ["CurrentPlayingShip"] = 0,
            },
            saved);
        Assert.Empty(log.Warnings);
    }

    private SaveFile Open() => new(folder, log, clock);

    private void SaveStars(int stars)
    {
        using SaveFile save = Open();
        save.Set("stars", stars);
    }

    private sealed class ManualClock : TimeProvider
    {
        public long Seconds { get; set; }

        /// <summary>
        /// One tick is one second, so adding 5 to Seconds makes the elapsed time grow by five
        /// seconds.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Seconds;
    }
}
