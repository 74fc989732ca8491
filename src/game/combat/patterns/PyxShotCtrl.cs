/*
 * Runs a list of shot entries as routines on the bullet clock. ShotCoroutine takes entries one at
 * a time, starts a SubShotCoroutine for each unit without waiting for it, then waits out the
 * entry's delay. Units therefore overlap, and one may still be repeating when the next entry
 * begins. _Shooting guards against a second run, so every way out of a run has to clear it.
 */
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Plays a pattern weapon's list of shots, in order or at random, once or in a loop.</summary>
public sealed class PyxShotCtrl : PyxBehaviour
{
    public WeaponCarrierType weaponType = WeaponCarrierType.Main;
    public PyxUtil.AXIS _AxisMove = PyxUtil.AXIS.X_AND_Y;
    public bool _StartOnAwake = true;
    public float _StartOnAwakeDelay = 1;
    /// <summary>
    /// Read after each whole cycle, so clearing it lets the current cycle play out.
    /// </summary>
    public bool _Loop = true;
    public bool _AtRandom;
    public List<ShotInfo> _ShotList = [];

    public bool _Shooting { get; private set; }

    public bool IsShooting() => _Shooting;

    public void StartShotRoutine() => Start(ShotCoroutine());

    /// <summary>Starts no more shots. Those under way finish, and their bullets fly on.</summary>
    public void StopShotRoutine()
    {
        // A stopped ShotCoroutine never reaches its own last line, so the flag is cleared here.
        StopRoutines();
        _Shooting = false;
    }

    public IEnumerator<Wait> ShotCoroutine()
    {
        // A start during a run ends here without effect.
        if (!Validate() || _Shooting)
            yield break;

        _Shooting = true;
        List<ShotInfo> cycle = [];
        do
        {
            cycle.AddRange(_ShotList);
            while (cycle.Count > 0)
            {
                // Entries are drawn without replacement: with three in the list, each plays once
                // before any repeats.
                int index = _AtRandom ? Rng.Index(cycle.Count) : 0;
                foreach (UnitShotInfo unit in cycle[index].shootUnits)
                    Start(SubShotCoroutine(unit));
                foreach (Wait wait in PyxUtil.WaitForSeconds(cycle[index]._AfterDelay))
                    yield return wait;
                cycle.RemoveAt(index);
            }
        }
        while (_Loop);

        _Shooting = false;
    }

    protected override void OnFirstFrame()
    {
        if (_StartOnAwake)
            Start(StartAfterDelay());
    }

    /// <summary>
    /// A flag left set would make ShotCoroutine refuse the next start.
    /// </summary>
    protected override void OnDisabled() => _Shooting = false;

    private static IEnumerator<Wait> PlayShootParticle(ParticleEffect muzzle, UnitShotInfo unit)
    {
        muzzle.Loops = unit.loopParticle;
        muzzle.Play();
        if (!muzzle.Loops)
            yield break;

        // A looping effect lasts as long as the shot object's own shooting, not this controller's.
        while (unit._ShotObj._Shooting)
            yield return Wait.NextFrame;
        muzzle.Stop();
    }

    /// <summary>
    /// _Shooting stays clear during the delay, so a run started meanwhile goes ahead and, if still
    /// going, blocks this one.
    /// </summary>
    private IEnumerator<Wait> StartAfterDelay()
    {
        foreach (Wait wait in PyxUtil.WaitForSeconds(_StartOnAwakeDelay))
            yield return wait;
        StartShotRoutine();
    }

    private bool Validate()
    {
        if (_ShotList.Count == 0)
        {
            Log.Warning("Cannot shot because ShotList is not set.");
            return false;
        }

        bool enableShot = _ShotList.Exists(static entry => entry.shootUnits.Length > 0);
        // One positive delay is enough, such as 0 and 0.5. With none, a looping ShotCoroutine
        // would never yield, because a wait of 0 has no steps.
        bool enableDelay = _ShotList.Exists(static entry => entry._AfterDelay > 0);
        if (!enableShot)
            Log.Warning("Cannot shot because all ShotObj of ShotList is not set.");
        if (!enableDelay)
            Log.Warning("Cannot shot because all AfterDelay of ShotList is zero.");
        return enableShot && enableDelay;
    }

    private IEnumerator<Wait> SubShotCoroutine(UnitShotInfo unit)
    {
        unit._ShotObj.SetShotCtrl(this);
        for (int i = 0; i < unit.shootCount; i++)
        {
            // The tag is looked up again before every repeat, so the aim follows a target that
            // moves.
            SetShootAngle(unit);
            unit._ShotObj.Shot();
            if (unit.gunMuzzle is { } muzzle)
                Start(PlayShootParticle(muzzle, unit));
            // Runs on game time, so pausing the bullet clock does not hold back the repeats.
            yield return Wait.Seconds(unit.timeBetweenShoot);
        }
    }

    /// <summary>Without a target or a spiral, the unit fires unaimed.</summary>
    private void SetShootAngle(UnitShotInfo unit)
    {
        if (unit is { setTargetFromTag: true, type: BulletHellType.Spiral }
            && PyxUtil.GetTransformFromTagName(unit.targetTag) is { } target)
        {
            unit._ShotObj.Self.FindInChildren<PyxSpiralShot>()?.CenterSweep(Self, target);
        }
    }
}
