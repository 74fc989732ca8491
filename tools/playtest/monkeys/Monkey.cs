using Emberwing.Game.Combat;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Playtest.Pilots;

namespace Emberwing.Playtest.Monkeys;

/// <summary>
/// Does everything that a player should not: taps, double-clicks, drags, adds fingers, mashes keys and looks away.
/// Now and then it flies properly for a while, so that it also gets to do those things to bosses and summaries.
/// </summary>
public sealed class Monkey(Rig rig, long seed)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Dice dice = new(seed);
    private SkilledPilot? pilot;
    private Vector2? secondClick;

    private static bool IsFlying => Current<GameManager>.Value?.CurrentGameState is GameState.Playing or GameState.SlowMotion;

    private Hand Hand => rig.Hand;

    /// <summary>Acts, runs a frame of an uneven length, and returns that length.</summary>
    public float Frame()
    {
        if (!IsFlying || dice.Chance(1 / 2000f))
            pilot = null;
        else if (pilot is null && dice.Chance(1 / 150f))
            pilot = new(dice.Index(int.MaxValue));

        if (pilot is not null)
            pilot.Fly(Hand);
        else
            Meddle();

        float seconds = dice.Chance(0.002f) ? dice.Between(0.1f, 2) : dice.Between(0.004f, 0.035f);
        rig.Frame(seconds);
        return seconds;
    }

    private void Meddle()
    {
        if (secondClick is { } again && dice.Chance(0.4f))
        {
            Hand.Tap(again);
            secondClick = null;
        }

        if (!dice.Chance(0.12f))
            return;

        switch (dice.Index(20))
        {
            case < 5 when Hand.Buttons is { Count: > 0 } buttons:
                Click(dice.Pick(buttons).Area.Center);
                break;
            case < 8:
                Click(Anywhere());
                break;
            case < 12:
                Hand.Hold(Anywhere());
                break;
            case < 13:
                Hand.Lift();
                break;
            case < 16:
                UseAnotherFinger();
                break;
            case < 19:
                Hand.SetKey(dice.Pick(Keys), down: dice.Chance(0.4f));
                break;
            default:
                rig.App.SetPaused(!rig.App.IsPaused);
                break;
        }
    }

    private void Click(Vector2 pixel)
    {
        Hand.Tap(pixel);
        secondClick = dice.Chance(0.3f) ? pixel : null;
    }

    private void UseAnotherFinger()
    {
        Vector2 pixel = Hand.Buttons is { Count: > 0 } buttons && dice.Chance(0.5f) ? dice.Pick(buttons).Area.Center : Anywhere();
        rig.App.Input.Post(new(dice.Pick([InputKind.FingerDown, InputKind.FingerMoved, InputKind.FingerUp]), dice.Index(2), pixel));
    }

    /// <summary>The letterbox's bars included.</summary>
    private Vector2 Anywhere() => new(dice.Between(-50, Screen.Width + 50), dice.Between(-50, Screen.Height + 50));
}
