/*
 * Runs the pause popup's opening and closing as chains of tweens that ignore the game's time
 * scale, and lights the button of the touch scheme in use. Opening goes from OpenAnimation through
 * OpenTitle to OpenButtons, closing from CloseAnimation to CloseBackdrop, which lets time run
 * again and finally deactivates the object. Both directions begin with Restart and start their
 * tweens through Play, so that either can interrupt the other halfway. OnCreated must have run
 * first, because it records where the title rests and puts the parts in their closed look.
 */
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Hud;

/// <summary>The pause menu, which opens and closes in real time and offers the two touch schemes.</summary>
public sealed class PausePopupUIManager : Behaviour
{
    private const float TitleDrop = 50; // pixels
    private const float StepSeconds = 0.15f;
    private static readonly Vector2 DecoOpen = new(525, 79), DecoShut = new(0, 79);

    /// <summary>Over the whole popup. It lets pointers through while the popup closes, so that flying can start at once.</summary>
    public required Group pointerGate;

    public required Widget imagePause;
    public required Widget fadeImage;
    public required SceneObject buttonResum;
    public required SceneObject buttonExit;
    public required SceneObject controlsSetting;
    public required Widget titleDeco;

    /// <summary>The look of an unselected scheme button, then of the selected one.</summary>
    public required Sprite[] controlsBtnSprites;

    public required Button touchControlBtn;
    public required Button relativeTouchControlBtn;

    /// <summary>
    /// Holds the delays as well as the visible tweens, so killing them also stops later stages of a
    /// chain from starting. Finished tweens stay listed until the next Restart.
    /// </summary>
    private readonly List<Tween> animation = [];
    /// <summary>
    /// The title's resting local height, read in OnCreated before the title is lowered; both
    /// animations aim relative to it.
    /// </summary>
    private float titleY;

    /// <summary>
    /// Stays true after the popup has closed, until the next OpenAnimation opens the gate again.
    /// </summary>
    public bool IsClosing => !pointerGate.Interactive;

    public void OpenAnimation()
    {
        Restart(closing: false);
        Play(fadeImage.TweenAlpha(1, 0.5f).Eased(Ease.OutCubic));
        // The title starts at 0.3 s and the buttons at 0.45 s; the exit button, delayed by 0.2 s
        // and stretched for 0.15 s, is the last to finish, at 0.8 s.
        Play(Tween.Delay(0.3f, OpenTitle));
    }

    public void CloseAnimation()
    {
        Restart(closing: true);
        Stretch(controlsSetting, 0, delay: 0);
        Stretch(buttonResum, 0, delay: 0.1f);
        Stretch(buttonExit, 0, delay: 0.05f);
        Play(imagePause.TweenAlpha(0, 0.2f));
        MoveTitle(titleY - TitleDrop);
        // The clock restarts 0.1 s after this call, and the backdrop is gone at 0.5 s: 0.1 s here,
        // then a wait of 0.1 s and a fade of 0.3 s.
        Play(Tween.Delay(0.1f, CloseBackdrop));
    }

    public void RefreshControlsUI()
    {
        ZTUserInterface ui = ZTUserInterface.Instance;
        if (!ui.TouchControl && !ui.RelativeTouchControl)
            return;

        // Index 1 is the selected look. If both flags are set, the direct scheme counts as the
        // selected one, as it does in SteerByTouch.
        touchControlBtn.Image?.Sprite = controlsBtnSprites[ui.TouchControl ? 1 : 0];
        relativeTouchControlBtn.Image?.Sprite = controlsBtnSprites[ui.TouchControl ? 0 : 1];
    }

    public void OnTouchControlClick()
    {
        // Clicking the scheme already in use neither saves the choice again nor refreshes the
        // buttons.
        if (!ZTUserInterface.Instance.TouchControl)
            ZTUserInterface.Instance.SetTouchControl();
    }

    public void OnRelativeControlClick()
    {
        if (!ZTUserInterface.Instance.RelativeTouchControl)
            ZTUserInterface.Instance.SetRelativeTouchControl();
    }

    protected override void OnCreated()
    {
        titleY = imagePause.Self.LocalPosition.Y;
        // The title waits 50 pixels low and rises into place: with a resting height of 200 it
        // starts at 150.
        imagePause.Self.LocalPosition -= Vector3.UnitY * TitleDrop;
        fadeImage.Opacity = imagePause.Opacity = titleDeco.Opacity = 0;
        titleDeco.Size = DecoShut;
        buttonResum.LocalScale = buttonExit.LocalScale = controlsSetting.LocalScale = new(1, 0, 1);
    }

    /// <summary>Drops whatever is left of the opposite animation, which would otherwise undo this one.</summary>
    private void Restart(bool closing)
    {
        animation.ForEach(static tween => tween.Kill());
        animation.Clear();
        pointerGate.Interactive = !closing;
    }

    private void OpenTitle()
    {
        Play(titleDeco.TweenAlpha(1, 0.2f));
        Play(titleDeco.TweenSize(DecoOpen, StepSeconds));
        MoveTitle(titleY);
        Play(imagePause.TweenAlpha(1, 0.3f).After(0.1f));
        Stretch(controlsSetting, 1, delay: 0);
        Play(Tween.Delay(StepSeconds, OpenButtons));
    }

    private void OpenButtons()
    {
        Stretch(controlsSetting, 1, delay: 0);
        Stretch(buttonResum, 1, delay: 0.15f);
        Stretch(buttonExit, 1, delay: 0.2f);
    }

    private void CloseBackdrop()
    {
        Play(titleDeco.TweenAlpha(0, 0.1f));
        Play(titleDeco.TweenSize(DecoShut, 0.1f));
        // ResumeGame has set the new state by now, since this stage runs 0.1 s after it, so the
        // scale comes from that state and not from the pause.
        ZTUserInterface.ApplyTimeScale();
        // Deactivation hangs on the last tween to end. Reopening kills that tween first, so the
        // object stays active.
        Play(fadeImage.TweenAlpha(0, 0.3f).Eased(Ease.OutCubic).After(0.1f).Then(() => Self.ActiveSelf = false));
    }

    private void MoveTitle(float y) => Play(imagePause.Self.TweenLocalPosition(Axis.Y, y, StepSeconds).After(0.1f));

    private void Stretch(SceneObject part, float height, float delay) =>
        Play(part.TweenScale(Axis.Y, height, StepSeconds).Eased(Ease.OutCubic).After(delay));

    /// <summary>
    /// Pausing sets the time scale to 0, at which a scaled tween would stand still.
    /// </summary>
    private void Play(Tween tween) => animation.Add(tween.Unscaled());
}
