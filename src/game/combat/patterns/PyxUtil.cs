using Emberwing.Platform;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Headings, target searches and waits for bullet patterns. On the flight plane heading 0 is +z and 90 is -x.</summary>
public static class PyxUtil
{
    /// <summary>Whatever is higher than this is out of a homing bullet's reach.</summary>
    private const float HighestTarget = 0.25f;

    /// <summary>A time of a whole number of frames must not last one more through rounding.</summary>
    private const float NearlyAll = 0.99999f;

    private static readonly AppStatic<List<SceneObject>> Candidates = new(() => []);

    /// <summary>The plane in which bullets move.</summary>
    public enum AXIS
    {
        X_AND_Y,
        X_AND_Z,
    }

    /// <summary>The steps of a wait on the bullet clock, for a routine to pass on. A wait of 0 or less has none.</summary>
    public static IEnumerable<Wait> WaitForSeconds(float waitTime)
    {
        float elapsed = 0;
        while (!HasPassed(waitTime, elapsed))
        {
            elapsed += PyxTimer.Instance.DeltaTime;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The heading that points from one object to the other; 0 when either is none.</summary>
    public static float GetAngleFromTwoPosition(SceneObject? fromTrans, SceneObject? toTrans, AXIS axisMove) => axisMove switch
    {
        AXIS.X_AND_Y => GetZangleFromTwoPosition(fromTrans, toTrans),
        AXIS.X_AND_Z => GetYangleFromTwoPosition(fromTrans, toTrans),
        _ => 0,
    };

    public static float GetZangleFromTwoPosition(SceneObject? fromTrans, SceneObject? toTrans) =>
        HeadingOf(Offset(fromTrans, toTrans).XY);

    public static float GetYangleFromTwoPosition(SceneObject? fromTrans, SceneObject? toTrans) =>
        HeadingOf(Offset(fromTrans, toTrans).XZ);

    /// <summary>Way 0 is the base; the others lie alternately above and below it, ever farther out.</summary>
    public static float GetShiftedAngle(int wayIndex, float baseAngle, float betweenAngle) =>
        baseAngle + (int.IsOddInteger(wayIndex) ? wayIndex / 2 + 1 : -wayIndex / 2) * betweenAngle;

    /// <summary>The same angle in 0..360, both ends included.</summary>
    public static float Get360Angle(float angle) => angle > 0 && angle % 360 == 0 ? 360 : Scalar.WrapDegrees(angle);

    public static SceneObject? GetTransformFromTagName(string? tagName) =>
        string.IsNullOrEmpty(tagName) ? null : Scene.FindTagged(tagName);

    /// <summary>The object with the tag that is within reach and, seen from above, nearest.</summary>
    public static SceneObject? FindClosestEnemy(string? tagName, SceneObject thisT)
    {
        if (tagName is null)
            return null;

        SceneObject? closest = null;
        float least = float.PositiveInfinity;
        foreach (SceneObject candidate in Scene.FindTagged(tagName, Candidates.Value))
        {
            float distance = Vector2.DistanceSquared(candidate.Position.XZ, thisT.Position.XZ);
            if (IsWithinReach(candidate) && distance < least)
                (closest, least) = (candidate, distance);
        }

        return closest;
    }

    public static bool IsMobilePlatform() => true;

    internal static bool IsWithinReach(SceneObject target) => target.IsActive && target.Position.Y <= HighestTarget;

    internal static bool HasPassed(float time, float elapsed) => elapsed >= time * NearlyAll;

    /// <summary>How far a wave that spans <paramref name="rangeSize"/> degrees has swung after so many frames.</summary>
    internal static float Sway(float rangeSize, float speed, float frames) => rangeSize / 2 * MathF.Sin(frames * speed / 100);

    private static Vector3 Offset(SceneObject? from, SceneObject? to) =>
        from is { IsAlive: true } && to is { IsAlive: true } ? to.Position - from.Position : Vector3.Zero;

    private static float HeadingOf(Vector2 offset) => -Get360Angle(Scalar.Atan2Degrees(offset.X, offset.Y));
}
