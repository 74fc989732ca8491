/*
 * Flies one bullet from Shot until it is disabled. Shot copies the flight plan, sets the rotation
 * and takes the first step; OnFrame then advances the bullet's own time and calls Fly, which
 * steers by one of Home, Weave or a steady turn and then moves the bullet forward. The heading
 * field mirrors the rotation in degrees, so a turn has to go through TurnBy to keep the two
 * together. Disabling clears the state for reuse from the pool.
 */
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>
/// The moving part of a pattern bullet. It runs as a frame step, not as a routine, so that firing one allocates nothing.
/// </summary>
public sealed class PyxBullet : PyxBehaviour
{
    private const float HomingStartDelay = 0.5f;
    private const float HomingSpeedBonus = 5;

    private Flight flight;
    private PyxTimer clock = null!;
    private int shotInFrame;
    private float heading;
    private float selfFrameCnt;
    private float selfTimeCount;
    private float homingStartDelay;
    private bool addSpeed;
    private float releaseTime = float.PositiveInfinity;

    /// <summary>Set from the shot until the bullet is disabled.</summary>
    public bool _Shooting { get; set; }

    private bool IsOnFlightPlane => flight.AxisMove == PyxUtil.AXIS.X_AND_Z;

    /// <summary>
    /// Bullet time runs on during the pause, which is what ends it: with times of 2 and 3, the
    /// bullet stands from 2 seconds up to, but not including, 3.
    /// </summary>
    private bool StandsStill =>
        flight is { PauseAndResume: true, PauseTime: >= 0 }
        && selfTimeCount >= flight.PauseTime && selfTimeCount < flight.ResumeTime;

    /// <summary>Sets the bullet flying, and moves it by this frame's step. It is fired once per activation.</summary>
    public void Shot(in Flight plan)
    {
        if (_Shooting)
            return;

        _Shooting = true;
        if (!Self.IsActive)
            Self.ActiveSelf = true;

        (flight, clock, shotInFrame) = (plan, PyxTimer.Instance, Time.Frame);
        (selfFrameCnt, selfTimeCount, homingStartDelay, addSpeed) = (0, 0, HomingStartDelay, false);
        heading = flight.Angle;
        if (IsOnFlightPlane)
            Self.SetEulerAnglesY(-heading);
        else
            Self.SetEulerAnglesZ(heading);
        Fly(clock.DeltaTime);
    }

    /// <summary>Has the bullet go back to the pool once it has flown for so long, unless it gets there sooner.</summary>
    public void ReleaseAfter(float seconds)
    {
        releaseTime = seconds;
        ReleaseIfDue();
    }

    protected override void OnFrame()
    {
        // Shot has already moved the bullet in the frame it was fired, so a step here would move
        // it twice.
        if (!_Shooting || shotInFrame == Time.Frame)
            return;

        float dt = clock.DeltaTime;
        selfTimeCount += dt;
        if (dt > 0 && !StandsStill)
            Fly(dt);
        ReleaseIfDue();
    }

    protected override void OnDisabled()
    {
        Self.ResetPosition(worldSpace: false);
        Self.ResetRotation(worldSpace: false);
        (_Shooting, selfTimeCount, releaseTime) = (false, 0, float.PositiveInfinity);
    }

    private void Fly(float dt)
    {
        if (flight.Homing)
            Home(dt);
        else if (flight.Wave)
            Weave(dt);
        else if (flight.AccelTurn != 0)
            TurnBy(flight.AccelTurn * dt);

        flight.Speed += flight.AccelSpeed * dt;
        Self.Position += (IsOnFlightPlane ? Self.Forward : Self.Up) * (flight.Speed * dt);
    }

    private void Home(float dt)
    {
        if (homingStartDelay > 0)
        {
            homingStartDelay -= dt;
            return;
        }

        // Given once, when the delay is over, and kept after the homing ends: a speed of 2 becomes
        // 7.
        if (!addSpeed)
            (addSpeed, flight.Speed) = (true, flight.Speed + HomingSpeedBonus);
        if (flight.TimeLockTarget <= 0)
            return;

        // A target out of reach is swapped for the closest one with the same tag. With no target
        // the bullet flies straight on, but its homing time still runs down.
        if (flight.HomingTarget.OrNone() is { } lost && !PyxUtil.IsWithinReach(lost))
            flight.HomingTarget = PyxUtil.FindClosestEnemy(lost.Tag, Self);
        if (flight.HomingTarget.OrNone() is { } target && flight.HomingAngleSpeed > 0)
        {
            float toAngle = PyxUtil.GetAngleFromTwoPosition(Self, target, flight.AxisMove);
            TurnBy(Scalar.TurnToward(heading, toAngle, dt * flight.HomingAngleSpeed) - heading);
        }

        flight.TimeLockTarget -= dt;
    }

    private void Weave(float dt)
    {
        flight.Angle += flight.AccelTurn * dt;
        // The plan's angle is the middle of the wave and the sway is an offset from it, so the
        // turn is the wanted heading less the present one: middle 90, sway 10 and heading 95 turn
        // it by 5. If either wave value is not above 0, the bullet does not turn.
        if (flight is { WaveSpeed: > 0, WaveRangeSize: > 0 })
            TurnBy(flight.Angle + PyxUtil.Sway(flight.WaveRangeSize, flight.WaveSpeed, selfFrameCnt) - heading);
        // Counts steps flown, so a pause also holds the wave's phase.
        selfFrameCnt++;
    }

    private void TurnBy(float degrees)
    {
        heading += degrees;
        if (IsOnFlightPlane)
            Self.AddEulerAnglesY(-degrees);
        else
            Self.AddEulerAnglesZ(degrees);
    }

    private void ReleaseIfDue()
    {
        if (PyxUtil.HasPassed(releaseTime, selfTimeCount))
            PyxObjectPool.Instance.ReleaseObject(Self);
    }
}
