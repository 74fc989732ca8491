using System.CommandLine;
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Menus;
using Emberwing.Playtest.Pilots;

namespace Emberwing.Playtest.Runs;

/// <summary>
/// <c>campaign</c>: from an empty save and through the real menus, the skilled pilot flies the furthest open stage,
/// spends the stars that it collected on upgrades, and tries again until the last stage is won.
/// </summary>
internal sealed class Campaign(Rig rig, long seed)
{
    private const int MostRuns = 40;

    /// <summary>It buys no charges, so only these upgrades are of use to it. Between equal levels the earlier one wins.</summary>
    private static readonly (UpgradeType Row, string Key)[] wishList =
    [
        (UpgradeType.PlayerBullet, nameof(PlayerWeaponType.PlayerBullet)),
        (UpgradeType.HP, "PlayerHPLevel"),
        (UpgradeType.PlayerMissile, nameof(PlayerWeaponType.PlayerMissile)),
    ];

    private readonly List<string> history = [];

    public static Command Create()
    {
        Option<long> seed = Cli.Seed();
        var command = new Command("campaign", "Play the whole game from an empty save") { seed };
        command.SetAction(given =>
        {
            using var rig = new Rig(given.GetValue(seed));
            var campaign = new Campaign(rig, given.GetValue(seed));
            Outcome outcome = campaign.Play();
            IReadOnlyList<string> errors = rig.Log.Errors;
            return Cli.Conclude(new { outcome, runs = campaign.history.Count, errors = errors.Count, campaign.history }, errors);
        });
        return command;
    }

    private Outcome Play()
    {
        for (int stage = 1; history.Count < MostRuns;)
        {
            Shop();
            rig.Hand.Click(MenuButtons.Stage(stage));
            rig.Hand.Click(MenuButtons.Launch);
            RunReport run = new Flight(rig, new SkilledPilot(seed * MostRuns + history.Count)).Fly();
            history.Add($"stage {stage} at levels {string.Join('/', wishList.Select(wish => rig.Save.Get(wish.Key)))}: {run.Outcome}");
            if (run.Outcome == Outcome.Timeout)
                break;
            if (run.Outcome == Outcome.Won && ++stage > StaticConfig.TOTAL_STAGES)
                return Outcome.Won;
            rig.Hand.Click("Menu");
        }

        return Outcome.Timeout;
    }

    /// <summary>Keeps its upgrades level with each other, and saves up when the lowest is too dear.</summary>
    private void Shop()
    {
        rig.Hand.Click(MenuButtons.Upgrades);
        rig.Wait(1);
        while (MenuButtons.Upgrade(wishList.MinBy(wish => rig.Save.Get(wish.Key)).Row) is var button && rig.Hand.CanClick(button))
            rig.Hand.Click(button);
        rig.Hand.Click(MenuButtons.CloseShop);
    }
}
