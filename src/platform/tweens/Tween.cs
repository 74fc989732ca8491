using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Tweens;

/// <summary>How a tween goes from one loop to the next.</summary>
public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Each loop carries on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A value that changes over time, on scaled time and with <see cref="Ease.OutQuad"/> unless told otherwise. It reads its
/// start value when its delay is over, goes on while its owner is inactive, and ends with its owner or with the scene.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private LoopKind loopKind;
    private int loops = 1;
    private double elapsed;

    private Tween(SceneObject? owner, float duration, Func<Action<float>>? begin)
    {
        Owner = owner;
        this.duration = duration;
        this.begin = begin;
        BornInFrame = App.Current.Clock.Frame;
        App.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject? Owner { get; }

    internal int BornInFrame { get; }

    internal bool IsUnscaled { get; private set; }

    /// <param name="owner">Whose tween it is.</param>
    /// <param name="duration">Seconds per loop.</param>
    /// <param name="begin">Reads the start value, and gives the step that applies a progress from 0 to 1.</param>
    public static Tween Of(SceneObject? owner, float duration, Func<Action<float>> begin) => new(owner, duration, begin);

    public static Tween Number(SceneObject? owner, Func<float> from, float to, float duration, Action<float> set) =>
        Of(owner, duration, () =>
        {
            float start = from();
            return progress => set(float.Lerp(start, to, progress));
        });

    public static Tween Vector(SceneObject? owner, Func<Vector3> from, Vector3 to, float duration, Action<Vector3> set) =>
        Of(owner, duration, () =>
        {
            Vector3 start = from();
            return progress => set(Vector3.Lerp(start, to, progress));
        });

    /// <summary>A number that belongs to no object.</summary>
    public static Tween Number(float from, float to, float duration, Action<float> step) =>
        Number(null, () => from, to, duration, step);

    /// <summary>A delayed call.</summary>
    public static Tween Delay(float seconds, Action call) => new Tween(null, seconds, null).Then(call);

    /// <summary>Ends every tween of an object; see <see cref="Kill(bool)"/>.</summary>
    public static void Kill(SceneObject owner, bool complete = false) => App.Current.Tweens.Kill(owner, complete);

    public static void KillAll() => App.Current.Tweens.KillAll();

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Looped(int count, LoopKind kind)
    {
        (loops, loopKind) = (count, kind);
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    /// <param name="complete">Jump to the end and make the completion call. An endless tween stays as it is.</param>
    public void Kill(bool complete = false)
    {
        if (IsRunning && complete && loops != Forever)
            Finish();
        IsRunning = false;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;

        if (loops != Forever && elapsed >= duration * loops - Time.Tolerance)
        {
            Finish();
            return;
        }

        double position = elapsed / duration;
        Show((int)position, (float)(position % 1));
    }

    private void Finish()
    {
        IsRunning = false;
        Show(loops - 1, 1);
        completed?.Invoke();
    }

    private void Show(int loop, float fraction)
    {
        apply ??= begin?.Invoke();
        apply?.Invoke(loopKind switch
        {
            LoopKind.Yoyo when loop % 2 == 1 => ease.At(1 - fraction),
            LoopKind.Incremental => loop + ease.At(fraction),
            _ => ease.At(fraction),
        });
    }
}
