using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.Targeting;

/// <summary>An order in which a turret prefers its candidates. It holds no state, so turrets can share one.</summary>
public abstract class AbstractTargetPriority
{
    public delegate bool IsTargeReadyDelegate(SceneObject newTarget);

    /// <summary>A new list, best first.</summary>
    public abstract List<SceneObject> OrderTargetsByPriority(List<SceneObject> availibleTargets);

    /// <summary>The best target that is ready. The best candidate becomes the best one, ready or not.</summary>
    public virtual SceneObject? GetTarget(
        List<SceneObject> availibleTargets, IsTargeReadyDelegate isTargetReady, ref SceneObject? bestCandidateTarget)
    {
        List<SceneObject> ordered = OrderTargetsByPriority(availibleTargets);
        if (ordered.Count > 0)
            bestCandidateTarget = ordered[0];
        return ordered.Find(isTargetReady.Invoke);
    }

    /// <summary>Sorts a copy by exchange, which lets a target that cannot be compared keep its place.</summary>
    protected static List<SceneObject> Sorted(List<SceneObject> targets, Func<AbstractEnemy, AbstractEnemy, bool> isBetter)
    {
        List<SceneObject> ordered = [.. targets];
        for (int i = 0; i < ordered.Count; i++)
        {
            for (int j = i; j < ordered.Count; j++)
            {
                if (ordered[i].Find<AbstractEnemy>() is not { } holder || ordered[j].Find<AbstractEnemy>() is not { } rival)
                    Log.Error("Enemies must have a script inherting from AbstractEnemy to use this algorithm");
                else if (isBetter(rival, holder))
                    (ordered[i], ordered[j]) = (ordered[j], ordered[i]);
            }
        }

        return ordered;
    }
}
