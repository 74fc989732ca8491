using Emberwing.Platform.Routines;

namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>
/// A shot that is fired line by line, with a wait between the lines. A kind says how many bullets make a line and how
/// each one flies. While one shot is under way, another is dropped.
/// </summary>
public abstract class PyxRoutineShot : PyxBaseShot
{
    /// <summary>The bullets that leave in one frame. The last line may be short.</summary>
    protected virtual int LineSize => 1;

    public override void Shot() => Start(ShotCoroutine());

    /// <summary>Gets a shot ready.</summary>
    /// <returns>The number of its lines.</returns>
    protected virtual int Begin() => (_BulletNum + LineSize - 1) / LineSize;

    /// <summary>Seconds of bullet clock until the next line.</summary>
    protected abstract float NextDelay();

    /// <param name="index">The bullet's number, from 0.</param>
    protected abstract Flight FlightOf(int index);

    /// <returns>Whether the shot can go on.</returns>
    protected virtual bool FireLine(int line)
    {
        for (int i = line * LineSize; i < Math.Min((line + 1) * LineSize, _BulletNum); i++)
        {
            if (!Fire(FlightOf(i)))
                return false;
        }

        return true;
    }

    private IEnumerator<Wait> ShotCoroutine()
    {
        if (!Validate() || _Shooting)
            yield break;

        _Shooting = true;
        int lines = Begin();
        for (int line = 0; line < lines; line++)
        {
            if (!FireLine(line) || line == lines - 1)
                break;

            foreach (Wait wait in PyxUtil.WaitForSeconds(NextDelay()))
                yield return wait;
        }

        FinishedShot();
    }
}
