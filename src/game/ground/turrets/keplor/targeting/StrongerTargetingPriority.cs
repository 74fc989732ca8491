/*
 * Passes Sorted a test that a rival meets only with a strictly greater hazard than the holder, so
 * ties fail it.
 */
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.Targeting;

/// <summary>The most dangerous target comes first.</summary>
public sealed class StrongerTargetingPriority : AbstractTargetPriority
{
    public override List<SceneObject> OrderTargetsByPriority(List<SceneObject> availibleTargets) =>
        Sorted(availibleTargets, static (rival, holder) => rival.GetHazard() > holder.GetHazard());
}
