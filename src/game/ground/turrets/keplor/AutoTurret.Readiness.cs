using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor;

/// <summary>How a turret checks its line of sight: not at all, from its centre, or along each barrel as well.</summary>
public enum VisibilityPrecissionLevel
{
    None,
    Simple,
    Detailed,
}

// The test that gates every choice and every shot: angle, distance and line of sight.
public sealed partial class AutoTurret
{
    /// <summary>A target this near, or nearer, is not ready.</summary>
    public float minimumDistance;

    /// <summary>A target that has not been ready for <see cref="waitingTimeIfNotVisible"/> seconds is dropped.</summary>
    public bool skipNotVisibleTargets = true;

    public float waitingTimeIfNotVisible = 5;
    public VisibilityPrecissionLevel visibilityLevel;

    /// <summary>What the line of sight can hit.</summary>
    public LayerMask layerMask;

    /// <summary>Fills <see cref="targetStatus"/>.</summary>
    public bool debugMode;

    private float timeTargetNotReady;

    /// <summary>Why the last candidate tested was not ready.</summary>
    public string? targetStatus { get; private set; }

    /// <summary>Also drops the current target when it has not been ready for too long.</summary>
    public bool IsTargetReady(SceneObject newTarget)
    {
        string? objection =
            !IsTargetInShottingAngle(newTarget) ? "IVALID ANGLE"
            : !IsTargetInPropperDistance(newTarget) ? "IVALID DISTANCE"
            : !IsTargetVisible(newTarget) ? "TARGET OCCLUDED"
            : null;
        if (debugMode)
            targetStatus = objection;

        if (objection is null)
            timeTargetNotReady = 0;
        else if (skipNotVisibleTargets && newTarget == Target && timeTargetNotReady >= waitingTimeIfNotVisible)
            (timeTargetNotReady, Target) = (0, null);
        return objection is null;
    }

    public bool IsTargetInShottingAngle(SceneObject target)
    {
        Vector3 offset = Self.ToLocalDirection(target.Position - Self.Position);
        if (mode == Mode.game2D)
            return IsWithin(offset.Y, offset.X, cannonMinHAngle, cannonMaxHAngle);

        return IsWithin(offset.Z, -offset.X, cannonMinHAngle, cannonMaxHAngle)
            && IsWithin(MathF.Abs(offset.Z), offset.Y, cannonMinVAngle, cannonMaxVAngle);

        static bool IsWithin(float y, float x, float min, float max)
        {
            float angle = Scalar.WrapDegrees(Scalar.Atan2Degrees(y, x) + 90);
            return angle >= min && angle <= max;
        }
    }

    public bool IsTargetInPropperDistance(SceneObject target)
    {
        float squared = Vector3.DistanceSquared(target.Position, Self.Position);
        return squared > minimumDistance * minimumDistance && squared <= GetMaxDistance() * GetMaxDistance();
    }

    public float GetMaxDistance() => (targetingArea is null || ReadyToShoot ? attackArea : targetingArea).Radius;

    public bool IsTargetVisible(SceneObject newTarget) =>
        visibilityLevel == VisibilityPrecissionLevel.None
        || VisibilityTest(Self.Position, newTarget.Position - Self.Position, GetMaxDistance(), newTarget, out _);

    /// <summary>Whether the first thing on a ray is the target, or something else worth shooting.</summary>
    public bool VisibilityTest(Vector3 origin, Vector3 direction, float maxDistance, SceneObject target, out Vector3 localHitOffset)
    {
        localHitOffset = Vector3.Zero;
        bool flat = mode == Mode.game2D;
        RayHit? found = flat
            ? Probe.Ray2D(origin.XY, direction.XY, maxDistance, layerMask)
            : Probe.Ray(origin, direction, maxDistance, layerMask);
        if (found is not { } hit)
            return false;

        localHitOffset = flat ? new(hit.Point.XY - origin.XY, 0) : hit.Point - target.Position;
        return hit.Collider.Self == target || IsValidTag(hit.Collider.Self);
    }

    public bool IsValidTag(SceneObject newTarget) => Array.IndexOf(targetTags, newTarget.Tag) >= 0;
}
