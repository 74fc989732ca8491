using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.Targeting;

/// <summary>The target with the least life comes first.</summary>
public sealed class LessLifeTargetingPriority : AbstractTargetPriority
{
    public override List<SceneObject> OrderTargetsByPriority(List<SceneObject> availibleTargets) =>
        Sorted(availibleTargets, static (rival, holder) => rival.GetLife() < holder.GetLife());
}
