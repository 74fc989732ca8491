using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns.Areas;

/// <summary>One box of a <see cref="DestroyAreaManager"/>, to which it reports what crosses it.</summary>
public sealed class DestroyArea : Behaviour
{
    public required DestroyAreaManager manager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!manager.useCenterCollider)
            manager.HitCheck(other.Self);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (manager.useCenterCollider)
            manager.HitCheck(other.Self);
    }
}
