using Emberwing.Game.Ground.Turrets.Keplor.Targeting;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor;

// Keeping lists of the candidates in the two areas, and choosing among them.
public sealed partial class AutoTurret
{
    public string[] targetTags = [];

    /// <summary>Within this it fires.</summary>
    public float attackAreaRadius = 10;

    /// <summary>Within this it already turns toward a target, if it has such an area.</summary>
    public float targetingAreaRadius = 20;

    public bool hasTargetingArea;

    /// <summary>Preferred over every other candidate.</summary>
    public SceneObject? manualTarget;

    /// <summary>Without one, the candidate that came first is taken.</summary>
    public AbstractTargetPriority? targetPriority;

    /// <summary>A newcomer does not make a turret with a priority choose again.</summary>
    public bool waitUntilCurrentTargetDies;

    private readonly List<SceneObject> targetsInAttackArea = [], targetsInTargetingArea = [];
    private Area? targetingArea;
    private SceneObject? bestCandidateTarget;

    public Area attackArea { get; private set; } = null!;

    /// <summary>Refills the attack list from the scene, since a disabled turret hears nothing from its areas.</summary>
    public void SeekNewTargets()
    {
        targetsInAttackArea.Clear();
        foreach (SceneObject candidate in targetTags.SelectMany(tag => Scene.FindTagged(tag, [])))
        {
            if (Reaches(attackArea, candidate))
                TargetEnterHandler(candidate, attackArea);
            else if (targetingArea is not null && Reaches(targetingArea, candidate))
                TargetEnterHandler(candidate, targetingArea);
        }
    }

    public void ChooseNewTarget()
    {
        bool hasChosenTarget = Target is not null && Target != manualTarget;
        if (hasChosenTarget && IsPassedOver(bestCandidateTarget) && IsTargetReady(bestCandidateTarget!))
            (Target, ReadyToShoot) = (bestCandidateTarget, true);
        else if (GetTheBestTarget(targetsInAttackArea) is { } inReach)
            (Target, ReadyToShoot) = (inReach, true);
        else if ((Target is null || IsPassedOver(manualTarget)) && GetTheBestTarget(targetsInTargetingArea) is { } inSight)
            (Target, ReadyToShoot) = (inSight, false);
    }

    public SceneObject? GetTheBestTarget(List<SceneObject> targets)
    {
        CleanList(targets);
        if (targets.Count == 0)
            return null;
        if (manualTarget is not null && targets.Contains(manualTarget) && IsTargetReady(manualTarget))
            return manualTarget;
        if (targetPriority is not null)
            return targetPriority.GetTarget(targets, IsTargetReady, ref bestCandidateTarget);

        foreach (SceneObject candidate in targets)
        {
            if (IsTargetReady(candidate))
                return candidate;
        }

        return null;
    }

    public void TargetEnterHandler(SceneObject newTarget, Area area)
    {
        if (newTarget.Find<AbstractEnemy>()?.IsDead() == true)
            return;

        if (area == targetingArea)
            AddTarget(targetsInTargetingArea, targetingArea, newTarget);
        else if (area == attackArea)
            EnterAttackArea(newTarget);

        if (!waitUntilCurrentTargetDies && targetPriority is not null)
            ChooseNewTarget();
    }

    public void TargetExitHandler(SceneObject newTarget, Area area)
    {
        if (ObjectInsideArea(newTarget, area))
            return;

        if (area == targetingArea)
        {
            RemoveTarget(targetsInTargetingArea, targetingArea, newTarget);
            if (newTarget == Target)
                Target = null;
        }
        else if (area == attackArea)
        {
            LeaveAttackArea(newTarget);
        }
    }

    public bool ObjectInsideArea(SceneObject target, Area area)
    {
        LayerMask layer = LayerMask.Of(target.Layer);
        ArraySegment<Collider> inside = mode == Mode.game2D
            ? Probe.Circle(area.Self.Position.XY, area.Radius, layer)
            : Probe.Sphere(area.Self.Position, area.Radius, layer);
        return inside.Any(collider => collider.Self == target);
    }

    protected override void OnEnabled()
    {
        foreach (Area? area in (ReadOnlySpan<Area?>)[attackArea, targetingArea])
        {
            area?.TargetEnterEvent += TargetEnterHandler;
            area?.TargetExitEvent += TargetExitHandler;
        }
    }

    protected override void OnDisabled()
    {
        foreach (Area? area in (ReadOnlySpan<Area?>)[attackArea, targetingArea])
        {
            area?.TargetEnterEvent -= TargetEnterHandler;
            area?.TargetExitEvent -= TargetExitHandler;
        }
    }

    private static bool AddTarget(List<SceneObject> targetList, Area? targetArea, SceneObject newEnemy)
    {
        if (targetArea is null || targetList.Contains(newEnemy))
            return false;

        targetList.Add(newEnemy);
        return true;
    }

    private static bool RemoveTarget(List<SceneObject> targetList, Area? targetArea, SceneObject newEnemy) =>
        targetArea is not null && targetList.Remove(newEnemy);

    private static void CleanList(List<SceneObject> targets) => targets.RemoveAll(static target => !target.IsAlive);

    private Area CreateArea(string areaName, float radius)
    {
        var holder = new SceneObject(areaName) { Layer = LayerTable.IgnoreRaycast, Position = Self.Position };
        holder.Add(new SphereCollider(is2D: mode == Mode.game2D) { Radius = radius });
        holder.SetParent(Self);

        Area area = holder.Add(new Area());
        area.SetImportantTags(targetTags);
        return area;
    }

    /// <summary>An object on the edge counts if its entry is past: the next that the area reports of it is its exit.</summary>
    private bool Reaches(Area area, SceneObject candidate) =>
        area.Holds(candidate) || Vector3.DistanceSquared(candidate.Position, Self.Position) <= area.Radius * area.Radius;

    /// <summary>Whether there is such a favourite, and it is not the target.</summary>
    private bool IsPassedOver(SceneObject? favourite) => favourite.OrNone() is not null && favourite != Target;

    private void EnterAttackArea(SceneObject newcomer)
    {
        if (AddTarget(targetsInAttackArea, attackArea, newcomer))
            RemoveTarget(targetsInTargetingArea, targetingArea, newcomer);

        if (newcomer == Target)
            ReadyToShoot = true;
        else if (Target is not null && !ReadyToShoot)
            ChooseNewTarget();
    }

    private void LeaveAttackArea(SceneObject leaver)
    {
        if (!RemoveTarget(targetsInAttackArea, attackArea, leaver))
            Log.Error("An enemy is exiting from attacking area but it was not in attackingarea targets lists");
        AddTarget(targetsInTargetingArea, targetingArea, leaver);

        if (leaver == Target)
            ReadyToShoot = false;
        if (targetingArea is null ? leaver == Target : targetPriority is not null)
            Target = null;
        if (leaver == bestCandidateTarget)
            bestCandidateTarget = null;
    }
}
