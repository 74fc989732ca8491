/*
 * Steers the ship from keys, device tilt or touches, with one looping routine for each scheme.
 * Switch sets a scheme's flag and starts its routine if none is running; the routine takes one
 * step per frame and ends when its flag or gaming turns false. StartLegacySchemes starts those
 * whose flags are set once the player gets the controls. The schemes share the ship, the current
 * setting and the polled input, and more than one can run at a time.
 */
using Emberwing.Game.Combat;
using Emberwing.Platform.Input;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Interface.Hud;

// The four schemes that run as routines where a scene switches them on: keyboard, tilt, touch-follow and touch-move.
// These tell real touches from the mouse.
public sealed partial class ZTUserInterface
{
    private const float TapSeconds = 0.08f;
    private const float LevelOutSeconds = 0.15f;

    private static readonly (Key Key, Vector3 Direction)[] SteeringKeys =
        [(Key.W, Vector3.UnitZ), (Key.A, -Vector3.UnitX), (Key.S, -Vector3.UnitZ), (Key.D, Vector3.UnitX)];

    public bool keyboardControl;
    public bool accControl;
    public bool touchFollowControl;
    public bool touchMoveControl;

    /// <summary>The touch-move scheme's factor for the mouse.</summary>
    public float touchMoveOffset = 1;

    private readonly List<Finger> touches = [];
    private Routine? keyboardRoutine, accRoutine, touchFollowRoutine, touchMoveRoutine;
    /// <summary>
    /// FollowTouch's memory of a lifted finger: it stays true, and holds slow motion, until Follow
    /// accepts a finger that is not over the interface.
    /// </summary>
    private bool touchUp;

    private List<Finger> Touches
    {
        get
        {
            // Each read polls again and refills the one shared list, so an earlier result changes
            // under its holder.
            Input.GetFingers(touches, skipBeganOverInterface: false).RemoveAll(static finger => finger.IsMouse);
            return touches;
        }
    }

    public void KeyboardControl(bool enable) => Switch(ref keyboardControl, enable, ref keyboardRoutine, SteerByKeyboard());

    public void AccControl(bool enable) => Switch(ref accControl, enable, ref accRoutine, SteerByTilt());

    public void TouchFollowControl(bool enable) => Switch(ref touchFollowControl, enable, ref touchFollowRoutine, FollowTouch());

    public void TouchMoveControl(bool enable) => Switch(ref touchMoveControl, enable, ref touchMoveRoutine, MoveWithTouch());

    /// <summary>
    /// The index counts real touches without the mouse, and must be below their current number, or
    /// the list throws.
    /// </summary>
    public bool GetTouchUpByIndex(int nTouchIndex) => Touches[nTouchIndex].HasEnded;

    private void StartLegacySchemes()
    {
        // Passing each flag its own value changes no choice; it only starts the routines of the
        // schemes that are already on.
        KeyboardControl(keyboardControl);
        AccControl(accControl);
        TouchFollowControl(touchFollowControl);
        TouchMoveControl(touchMoveControl);
    }

    /// <summary>A scheme that is switched on twice still runs once.</summary>
    private void Switch(ref bool flag, bool enable, ref Routine? running, IEnumerator<Wait> steps)
    {
        // Switching off only clears the flag, and the routine ends at its next check. If the flag
        // is set again before that, the old routine simply goes on and no second one starts.
        flag = enable;
        if (enable && running is not { IsRunning: true })
            running = Start(steps);
    }

    private IEnumerator<Wait> SteerByKeyboard()
    {
        while (gaming && keyboardControl)
        {
            foreach (var (key, direction) in SteeringKeys)
                SteerByKey(key, direction);
            if (Input.IsHeld(Key.Space))
                mPlayerShip.Shoot();
            if (Input.WasPressed(Key.Escape))
                PauseGame();
            yield return Wait.NextFrame;
        }
    }

    private void SteerByKey(Key key, Vector3 direction)
    {
        if (Input.WasPressed(key) && Input.Fingers.Count == 0)
            TakeOverFromPointer();
        if (!Input.IsHeld(key))
            return;

        // Each held key makes a move of its own, so W and D together give two moves in one frame,
        // one along Z and one along X.
        mPlayerShip.Move(direction * setting.sensitivity);

        // The relative scheme's marker goes along, or the next drag would pull the ship back to where the keys took it from.
        fakeFinger.Position = mPlayerShip.Self.Position;
    }

    /// <summary>A lifted finger leaves time slowed and the ship banked, and keys by themselves would change neither.</summary>
    private void TakeOverFromPointer()
    {
        EnableSlowMotion(false);
        mPlayerShip.Self.TweenLocalEuler(Vector3.Zero, LevelOutSeconds);
    }

    private IEnumerator<Wait> SteerByTilt()
    {
        while (gaming && accControl)
        {
            // Tilt counts from the calibrated pose, which gives no movement. With a calibration of
            // (0, -0.5), a tilt of (0.2, -0.4) and a sensitivity of 2, the move is (0.4, 0, 0.2).
            Vector3 tilt = (Input.Tilt - setting.calibratedAcc) * setting.sensitivity;
            mPlayerShip.Move(new(tilt.X, 0, tilt.Y));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FollowTouch()
    {
        bool touched = false;
        while (gaming && touchFollowControl)
        {
            Vector3 target = mPlayerShip.Self.Position;
            // A first touch outside slow motion waits 0.08 s and is then read anew, so a tap that
            // is over by then does not pull the ship. The target read before the wait is the
            // fallback.
            if (!touched && Touches.Count > 0 && State != GameState.SlowMotion)
                yield return Wait.Seconds(TapSeconds);

            touched = Touches.Count > 0;
            // Later fingers overwrite earlier ones, so the last one off the interface sets the
            // target, and a held mouse overrides them all.
            foreach (Finger touch in touches)
                Follow(touch, ref target);
            if (Input.MouseFinger is { HasEnded: false } mouse)
                Follow(mouse, ref target);

            mPlayerShip.MoveTo(target);
            // This must come after the Follow calls, which clear touchUp even for a finger that is
            // just ending. The mouse's release counts only when there are no touches.
            touchUp |= touched ? touches.Exists(static touch => touch.HasEnded) : Input.MouseFinger is { HasEnded: true };
            EnableSlowMotion(touchUp);
            yield return Wait.NextFrame;
        }
    }

    private void Follow(Finger finger, ref Vector3 target)
    {
        if (!finger.IsOverInterface)
            (target, touchUp) = (GameManager.ScreenPosToScenePos(finger.Position), false);
    }

    private IEnumerator<Wait> MoveWithTouch()
    {
        while (gaming && touchMoveControl)
        {
            // The last touch in the list steers; with no touches the mouse's movement does, and
            // only that is scaled by touchMoveOffset.
            Vector2 movement = Touches is [.., var last] ? last.Delta : Input.MouseDelta * touchMoveOffset;
            mPlayerShip.Move(OnFlightPlane(movement) * setting.sensitivity);
            yield return Wait.NextFrame;
        }
    }
}
