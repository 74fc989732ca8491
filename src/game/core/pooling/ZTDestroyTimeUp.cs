using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core.Pooling;

/// <summary>Returns its object to its pool a while after it is enabled.</summary>
public sealed class ZTDestroyTimeUp : Behaviour
{
    public required float time; // seconds

    /// <summary>The object came from the <see cref="Recycler"/> rather than from <see cref="ZTObjectPoolManager"/>.</summary>
    public bool usePoolService;

    protected override void OnEnabled() => Start(ReturnWhenTimeIsUp());

    private IEnumerator<Wait> ReturnWhenTimeIsUp()
    {
        yield return Wait.Seconds(time);
        if (usePoolService)
            Recycler.Despawn(Self);
        else
            ZTObjectPoolManager.Unspawn(Self);
    }
}
