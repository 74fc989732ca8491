using Emberwing.Platform.Routines;

namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>A lock-on that can follow its target for as long as the shot is being fired.</summary>
public sealed class TrackingLockOn : LockOn
{
    public bool _Aiming;

    /// <param name="shot">The shot that holds this lock-on.</param>
    /// <param name="heading">Its aimed field.</param>
    /// <param name="fire">Its base kind's shot.</param>
    /// <param name="aimTarget">Aims that field again.</param>
    internal void Shoot(PyxBaseShot shot, ref float heading, Action fire, Action aimTarget)
    {
        if (shot._Shooting || !Acquire(shot, ref heading))
            return;

        fire();
        if (_Aiming)
            shot.Start(AimingCoroutine(shot, aimTarget));
    }

    private IEnumerator<Wait> AimingCoroutine(PyxBaseShot shot, Action aimTarget)
    {
        while (_Aiming && shot._Shooting)
        {
            aimTarget();
            yield return Wait.NextFrame;
        }
    }
}
