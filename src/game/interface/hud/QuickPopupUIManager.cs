/*
 * Moves the end-of-run banner in from its starting place, through the centre and out on the other
 * side, and separately blinks a warning until told to stop. ShowPopup returns the banner's total
 * time, which the caller uses to schedule what follows. Both displays share this object's active
 * state, and bannerShown keeps the end of a warning from switching off a banner. OnCreated must
 * have read the starting positions before a banner is shown.
 */
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Hud;

/// <summary>Slides the won or lost banner across the screen, and blinks the boss warning.</summary>
public sealed class QuickPopupUIManager : Behaviour
{
    private const float BlinkSeconds = 0.75f;

    public required SceneObject quickPopupBg;
    public required SceneObject quickTextGameOver;
    public required SceneObject quickTextVictory;
    public required Widget warningPopup;
    public required Widget warningTxt;
    public float showTime = 1;
    public float hideTime = 1;

    /// <summary>
    /// Both texts use the starting place of the game-over text.
    /// </summary>
    private float quickPopupBgStartX, quickTextStartX;
    private bool bannerShown;

    /// <returns>The seconds until the banner has left the screen.</returns>
    public float ShowPopup(bool victory)
    {
        bannerShown = true;
        SlideAcross(quickPopupBg, quickPopupBgStartX);
        SlideAcross(victory ? quickTextVictory : quickTextGameOver, quickTextStartX);
        return showTime + hideTime;
    }

    public void ShowWarningPopup(bool show)
    {
        if (show)
        {
            warningPopup.Self.ActiveSelf = Self.ActiveSelf = true;
            warningTxt.TweenAlpha(1, BlinkSeconds).Eased(Ease.OutQuad).Looped(Tween.Forever, LoopKind.Yoyo);
            return;
        }

        // The blink loops forever, so it has to be killed before the fade-out, or both would drive
        // the same alpha.
        Tween.Kill(warningTxt.Self, complete: true);
        warningPopup.TweenAlpha(0, BlinkSeconds);
        warningTxt.TweenAlpha(0, BlinkSeconds).Then(() =>
        {
            warningPopup.Self.ActiveSelf = false;

            // A run can end while the warning fades, and its banner needs this object.
            Self.ActiveSelf = bannerShown;
        });
    }

    protected override void OnCreated()
    {
        quickPopupBgStartX = quickPopupBg.LocalPosition.X;
        quickTextStartX = quickTextGameOver.LocalPosition.X;
    }

    /// <summary>
    /// The part leaves at the mirror image of its start: from -800 it slides to 0, then on to 800.
    /// </summary>
    private void SlideAcross(SceneObject part, float startX)
    {
        part.ActiveSelf = true;
        part.TweenLocalPosition(Axis.X, 0, showTime).Eased(Ease.OutQuint)
            .Then(() => part.TweenLocalPosition(Axis.X, -startX, hideTime).Eased(Ease.InQuint));
    }
}
