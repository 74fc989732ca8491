using System.CommandLine;
using Emberwing.Content.Interface.Hud;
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
    private static readonly (UpgradeType Row, string Key)[] WishList =
    [
        (UpgradeType.PlayerBullet, SaveKeys.WeaponLevel(PlayerWeaponType.PlayerBullet)),
        (UpgradeType.HP, SaveKeys.HullLevel),
        (UpgradeType.PlayerMissile, SaveKeys.WeaponLevel(PlayerWeaponType.PlayerMissile)),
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
            string levels = string.Join('/', WishList.Select(wish => rig.Save.Get(wish.Key)));
            history.Add($"stage {stage} at levels {levels}: {run.Outcome}");
            if (run.Outcome == Outcome.Timeout)
                break;
            if (run.Outcome == Outcome.Won && ++stage > StaticConfig.TOTAL_STAGES)
                return Outcome.Won;
            rig.Hand.Click(StageButtons.Menu);
        }

        return Outcome.Timeout;
    }

    /// <summary>Keeps its upgrades level with each other, and saves up when the lowest is too dear.</summary>
    private void Shop()
    {
        rig.Hand.Click(MenuButtons.Upgrades);
        rig.Wait(1);
        while (rig.Hand.CanClick(Lowest()))
            rig.Hand.Click(Lowest());
        rig.Hand.Click(MenuButtons.CloseShop);

        string Lowest() => MenuButtons.Upgrade(WishList.MinBy(wish => rig.Save.Get(wish.Key)).Row);
    }
}
