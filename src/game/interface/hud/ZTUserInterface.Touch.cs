/*
 * Turns fingers into ship movement, either towards the finger's own place or by the average
 * movement of all fingers. The scheme is chosen from the saved control type at the start and
 * through the pause menu later; SelectTouchScheme saves it and keeps the two flags opposite.
 * SteerByTouch reads those flags each frame while gaming is true. Finger events separately end
 * slow motion on a press and begin it on a release.
 */
using Emberwing.Game.Combat;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Hud;

// The two touch schemes: the ship follows the finger, or follows its movement through a marker. The held mouse is a finger.
public sealed partial class ZTUserInterface
{
    private const int AbsoluteControlType = 0;
    private const int RelativeControlType = 1;

    /// <summary>The relative scheme's marker.</summary>
    public required SceneObject fakeFinger;

    public bool touchControl;
    public bool relativeTouchControl = true;

    /// <summary>From the fingers' movement in pixels to the relative move.</summary>
    public float ralativeTouchSensitivity = 0.25f;

    /// <summary>
    /// Refilled by SteerByTouch and kept only to reuse the list.
    /// </summary>
    private readonly List<Finger> fingers = [];

    public bool TouchControl
    {
        get => touchControl;
        set => touchControl = value;
    }

    public bool RelativeTouchControl
    {
        get => relativeTouchControl;
        set => relativeTouchControl = value;
    }

    private static InputState Input => InputState.Current;

    public void SetTouchControl() => SelectTouchScheme(relative: false);

    public void SetRelativeTouchControl()
    {
        SelectTouchScheme(relative: true);
        // The marker may still lie where the scheme was last used, so it is brought to the ship
        // before the next drag.
        PutMarkerAtShip();
    }

    public void OnFingerDown(Finger finger)
    {
        if (gaming && !finger.IsOverInterface)
            EnableSlowMotion(false);
    }

    public void OnFingerUp(Finger finger)
    {
        if (gaming && !finger.IsOverInterface)
            EnableSlowMotion(true);
    }

    /// <summary>
    /// Screen up becomes forward: a movement of (3, 4) gives (3, 0, 4), and height is left alone.
    /// </summary>
    private static Vector3 OnFlightPlane(Vector2 movement) => new(movement.X, 0, movement.Y);

    private void SelectTouchScheme(bool relative)
    {
        Saved.SetControlType(relative ? RelativeControlType : AbsoluteControlType);
        touchControl = !relative;
        fakeFinger.ActiveSelf = relativeTouchControl = relative;
        // RefreshControlsUI reads the flags, so they must be set before this call.
        pausePopupUIManager.RefreshControlsUI();
    }

    private void ApplyStoredControlType()
    {
        int stored = Saved.GetControlType();
        if (stored == RelativeControlType)
            SetRelativeTouchControl();
        else if (stored == AbsoluteControlType)
            SetTouchControl();

        // A choice that this game never stores keeps the scene's schemes, but the ship must not fly off to a marker left aside.
        else if (relativeTouchControl && !touchControl)
            PutMarkerAtShip();
    }

    private void PutMarkerAtShip()
    {
        fakeFinger.ActiveSelf = true;
        fakeFinger.Position = mPlayerShip.Self.Position;
    }

    private void ListenToFingers()
    {
        if (!touchControl && !relativeTouchControl)
            return;

        Input.FingerDown += OnFingerDown;
        Input.FingerUp += OnFingerUp;
    }

    private void StopListeningToFingers()
    {
        // Removing a handler that was never added does nothing in C#, so this needs no check of
        // the flags.
        Input.FingerDown -= OnFingerDown;
        Input.FingerUp -= OnFingerUp;
    }

    private void SteerByTouch()
    {
        if (!gaming || Input.GetFingers(fingers, skipBeganOverInterface: true).Count == 0)
            return;

        // The direct scheme wins if both flags are set, and uses the last finger in the list. The
        // relative one averages them: at a sensitivity of 0.25, an average movement of (8, 4)
        // becomes (2, 0, 1).
        if (touchControl)
            mPlayerShip.MoveTo(GameManager.ScreenPosToScenePos(fingers[^1].Position));
        else if (relativeTouchControl)
            mPlayerShip.RelativeMove(OnFlightPlane(InputState.AverageDelta(fingers)) * ralativeTouchSensitivity);
    }
}
