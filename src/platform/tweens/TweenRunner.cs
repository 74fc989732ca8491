using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Tweens;

/// <summary>Advances an app's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run(Clock clock)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween tween = tweens[i];
            if (tween.Owner is { IsAlive: false })
                tween.Kill();
            if (!tween.IsRunning)
                continue;

            try
            {
                // The time of the frame in which a tween is born passed before its birth.
                tween.Advance(tween.BornInFrame == clock.Frame ? 0 : tween.IsUnscaled ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(tween.Owner?.Name ?? "A delayed call", exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void Kill(SceneObject owner, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Owner == owner)
                tweens[i].Kill(complete);
        }
    }

    public void KillAll() => tweens.ForEach(static tween => tween.Kill());

    /// <summary>Only the tweens of objects that survived the load go on.</summary>
    public void EndScene() => tweens.RemoveAll(static tween => tween.Owner is not { IsAlive: true });
}
