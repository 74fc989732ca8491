using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Core.Pooling;

/// <summary>Returns its object to its pool a while after it is enabled.</summary>
public sealed class ZTDestroyTimeUp : Behaviour
{
    public required float time; // seconds

    /// <summary>The object came from the <see cref="Recycler"/> rather than from <see cref="ZTObjectPoolManager"/>.</summary>
    public bool usePoolService;

    private double due;

    // No routine: effects spawn by the hundred, and must not allocate.
    protected override void OnEnabled() => due = Time.Now + time;

    protected override void OnFrame()
    {
        if (Time.Now < due)
            return;

        if (usePoolService)
            Recycler.Despawn(Self);
        else
            ZTObjectPoolManager.Unspawn(Self);
    }
}
