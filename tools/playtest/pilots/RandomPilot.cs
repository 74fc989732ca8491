/*
 * Leaves most frames alone, and on the others draws one number whose range decides between
 * dragging the finger, lifting it, changing a key and tapping a button. A held finger or key is
 * not undone on the idle frames.
 */
using Emberwing.Content.Interface.Hud;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Maths;

namespace Emberwing.Playtest.Pilots;

/// <summary>Drags, lets go, presses keys and clicks buttons at random, but never leaves the run.</summary>
public sealed class RandomPilot(long seed) : IPilot
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Dice dice = new(seed);

    public void Fly(Hand hand)
    {
        if (!dice.Chance(0.08f))
            return;

        // The bands give 70% drags, 5% lifts, 10% keys and 15% taps, so about 0.08 * 0.7 = 5.6% of
        // frames move the finger. A tap is skipped when Exit is the only button.
        float whim = dice.Value();
        if (whim < 0.7f)
            hand.Hold(new(dice.Between(0, Screen.Width), dice.Between(0, Screen.Height * 0.7f)));
        else if (whim < 0.75f)
            hand.Lift();
        else if (whim < 0.85f)
            hand.SetKey(dice.Pick(Keys), down: dice.Chance(0.3f));
        else if (hand.Buttons.FindAll(button => button.Name != StageButtons.Exit) is { Count: > 0 } buttons)
            hand.Tap(dice.Pick(buttons).Area.Center);
    }
}
