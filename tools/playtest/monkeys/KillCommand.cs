/*
 * Tests saving by killing a second process of the same program while it shops. Run has KillShopper
 * start the child with a hidden option, which sends it to ShopUntilKilled; the child's first line
 * of output tells the parent that shopping has begun. After each kill Run opens the save left in
 * the folder and does the sums. The folder outlives the single kill, so each shopper goes on from
 * the last one's save until enough upgrades are owned and Run empties it.
 */
using System.CommandLine;
using System.Diagnostics;
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Services.Dialogs;
using Emberwing.Services.Storage;

namespace Emberwing.Playtest.Monkeys;

/// <summary>
/// <c>kill</c>: again and again, starts a copy of this tool that shops without end in a folder of its own, kills it outright
/// at a random moment, and checks that the save loads and that stars and purchases add up.
/// </summary>
internal static class KillCommand
{
    /// <summary>The only pack bought. No price is a multiple of it, so a purchase that was half saved cannot add up.</summary>
    private const int Pack = 65000;

    /// <summary>
    /// Bounds the random delay between the shopper's first line of output and the kill.
    /// </summary>
    private const int LongestLifeMs = 40;

    private static readonly string[] LevelKeys = [.. SaveKeys.Levels];

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills", DefaultValueFactory = _ => 200 };
        var victimIn = new Option<string?>("--victim-in") { Hidden = true };
        var command = new Command("kill", "Kill the game while it buys and saves") { times, victimIn };
        // The hidden option decides the role of this process: with a folder it is the shopper,
        // without one it does the killing.
        command.SetAction(given => given.GetValue(victimIn) is { } folder ? ShopUntilKilled(folder) : Run(given.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("emberwing-");
        var log = new MemoryLog();
        var dice = new Dice(1);
        int midWrite = 0, upgrades = 0, owned = 0;
        for (int kill = 0; kill < times; kill++)
        {
            KillShopper(folder.FullName, dice.Index(LongestLifeMs));
            // A draft found in the folder is taken as the sign of a kill in the middle of a write.
            midWrite += folder.EnumerateFiles("*.draft").Count();

            using var save = new SaveFile(folder.FullName, log);
            int[] levels = Array.ConvertAll(LevelKeys, key => save.Get(key));
            // Turns upgrades back into the stars they cost: with prices 100, 200 and 300, level 2
            // adds 100 + 200. Buying an upgrade therefore leaves the worth unchanged, and only a
            // pack raises it.
            long worth = save.Get(SaveKeys.Stars) + levels.Sum(level => (long)StaticConfig.UPGRADE_PRICE[..level].ToArray().Sum());
            // The shopper confirms a pack before its first line, so a worth of zero means that a
            // purchase was lost. If a price were taken without its level being saved, the worth
            // would be no multiple of the pack. Upgrades seen after an earlier kill must still be
            // there.
            if (worth == 0 || worth % Pack != 0 || levels.Sum() < owned)
                log.Write(LogLevel.Error, $"After kill {kill + 1} the save is worth {worth} stars, with {levels.Sum()} upgrades.");

            upgrades += levels.Sum() - owned;
            owned = levels.Sum();
            // Past half of all levels the folder is emptied, so that later shoppers have something
            // left to buy. The count must go back to zero with it, or the new save would look as
            // if it had lost upgrades.
            if (owned <= LevelKeys.Length * StaticConfig.MAX_UPGRADE_LEVEL / 2)
                continue;

            owned = 0;
            Array.ForEach(folder.GetFiles(), file => file.Delete());
        }

        folder.Delete(recursive: true);
        string[] errors = [.. log.Errors, .. log.Warnings];
        return Cli.Conclude(new { kills = times, midWrite, upgrades, errors = errors.Length }, errors);
    }

    private static void KillShopper(string folder, int afterMs)
    {
        string tool = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        var launch = new ProcessStartInfo(tool, ["kill", "--victim-in", folder]) { RedirectStandardOutput = true };
        using Process shopper = Process.Start(launch)!;
        // Blocks until the shopper writes a line, which keeps its start-up time out of the delay.
        // Null means that the output closed without one.
        if (shopper.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException("The game ended before it began to shop.");

        Thread.Sleep(afterMs);
        shopper.Kill();
        // Kill does not wait for the process to be gone, and the save may only be examined once
        // nobody writes to it.
        shopper.WaitForExit();
    }

    private static int ShopUntilKilled(string folder)
    {
        using var rig = new Rig(seed: 1, new SaveFile(folder, new MemoryLog()));
        Hand hand = rig.Hand;
        hand.Click(MenuButtons.Upgrades);
        while (true)
        {
            hand.Click(MenuButtons.StarsTab);
            hand.Click(MenuButtons.StarPack(Pack));
            hand.Click(DialogButtons.Confirm);
            hand.Click(MenuButtons.UpgradesTab);
            // Comes after the pack and before the upgrades, so the parent's delay begins with
            // stars at hand to spend.
            Console.WriteLine("shopping");
            // Where is lazy: each button is tested just before its own click, when earlier
            // purchases have already used up stars.
            foreach (string button in Enum.GetValues<UpgradeType>().Select(MenuButtons.Upgrade).Where(hand.CanClick))
                hand.Click(button);
        }
    }
}
