/*
 * Drives two separate games that start at the boss, and saves pictures on the way. In the first,
 * with all levels at 8, Prepare, Win and Return share one rig, and each begins on the screen where
 * the last one stopped. The second has an empty save and a parked pilot, and stops at the defeat
 * summary. All flying goes through FlyUntil, which steers from inside the condition of a wait.
 */
using Emberwing.Content;
using Emberwing.Content.Interface.Hud;
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Combat;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Services;
using Emberwing.Playtest.Pilots;
using Emberwing.Services.Dialogs;

namespace Emberwing.Playtest.Screens;

/// <summary>Flies stage 1 from its boss on, once to win and once to lose, and comes back to the menu.</summary>
internal static class StageTour
{
    /// <summary>
    /// Holds for each call of FlyUntil by itself; Win makes three.
    /// </summary>
    private const float LongestFight = 300; // seconds

    private static readonly GameOptions AtTheBoss = new() { TestBoss = true };

    private static bool IsOver => GameManager.Instance.CurrentGameState == GameState.GameOver;

    private static bool IsWarning => Scene.Find<QuickPopupUIManager>() is not null;

    public static void Take(Album album)
    {
        Dictionary<string, int> armed = SaveKeys.Levels.ToDictionary(key => key, _ => 8);
        // Pays for the two lasers and the shield that Prepare buys.
        armed[SaveKeys.Stars] = 2500;
        album.Visit(armed, AtTheBoss with { Links = new(RATE_URL: "https://example.org") }, rig =>
        {
            Prepare(album, rig);
            Win(album, rig);
            Return(album, rig);
        });
        album.Visit([], AtTheBoss with { ScoreServer = new() { Address = "127.0.0.1" } }, rig => Lose(album, rig));
    }

    private static void Prepare(Album album, Rig rig)
    {
        rig.Hand.Click(MenuButtons.Launch);
        rig.Hand.Click(StageButtons.BuyLaser);
        rig.Hand.Click(StageButtons.BuyLaser);
        album.ClickAndShoot(rig, StageButtons.BuyShield, "prepare");
        rig.Hand.Click(StageButtons.Start);
    }

    private static void Win(Album album, Rig rig)
    {
        var pilot = new SkilledPilot(seed: 1);
        // Both waits are needed: before the warning has appeared, waiting for its absence would
        // succeed at once.
        FlyUntil(rig, pilot, () => IsWarning);
        album.Shoot(rig, "boss-warning", after: 0.7f);
        FlyUntil(rig, pilot, () => !IsWarning);
        album.Shoot(rig, "flight", after: 0);
        // The flight picture is taken without delay while the pilot's hand is still down; the next
        // one needs it lifted.
        rig.Hand.Lift();
        album.Shoot(rig, "slow-motion");
        album.ClickAndShoot(rig, StageButtons.Pause, "pause");
        rig.Hand.Click(StageButtons.Resume);
        rig.Wait(0.6f);
        // IsOver is true after a defeat as well, while the name of the pictures is fixed, so the
        // save and the pilot must be strong enough to win.
        FlyUntil(rig, pilot, () => IsOver);
        Conclude(album, rig, "victory");
        album.ClickAndShoot(rig, StageButtons.Share, "picture-saved");
        rig.Hand.Click(DialogButtons.Close);
    }

    private static void Return(Album album, Rig rig)
    {
        // The prompt is for a player who has flown five runs.
        for (int run = 0; run < 4; run++)
            OutsideServices.Current.RatePrompt!.IncrementCounter();

        // Each dialog is answered before the next click: first the tip, then the rating prompt,
        // and only then the leaderboard.
        album.ClickAndShoot(rig, StageButtons.Menu, "tip", after: 2.5f);
        album.ClickAndShoot(rig, DialogButtons.Tip, "rate-prompt");
        rig.Hand.Click(DialogButtons.Decline);
        album.ClickAndShoot(rig, MenuButtons.Leaderboard, "leaderboard");
    }

    private static void Lose(Album album, Rig rig)
    {
        var pilot = new ParkedPilot(ParkingPlace.Middle);
        rig.Hand.Click(MenuButtons.Launch);
        rig.Hand.Click(StageButtons.Start);
        FlyUntil(rig, pilot, () => IsOver);
        Conclude(album, rig, "defeat");
    }

    /// <summary>
    /// Shoot waits before it takes a picture, so the waits add up: the banner comes 1 second after
    /// the hand is lifted, the summary about 6.
    /// </summary>
    private static void Conclude(Album album, Rig rig, string outcome)
    {
        rig.Hand.Lift();
        album.Shoot(rig, $"{outcome}-banner", after: 1);
        album.Shoot(rig, $"{outcome}-summary", after: 5);
    }

    /// <summary>
    /// The pilot acts each time WaitUntil tests the condition, except during the intro, and the
    /// goal is checked after that. A fight that outlasts the limit ends the visit through the
    /// TimeoutException that Album.Visit catches.
    /// </summary>
    private static void FlyUntil(Rig rig, IPilot pilot, Func<bool> arrived) => rig.WaitUntil(
        () =>
        {
            if (GameManager.Instance.CurrentGameState != GameState.Intro)
                pilot.Fly(rig.Hand);
            return arrived();
        },
        "the next sight of the stage",
        LongestFight);
}
