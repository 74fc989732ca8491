/*
 * Holds the geometry behind overlap and ray tests, with one value type standing for either a
 * sphere or a turned box. Box tests move the point or ray into the box's own frame, where its
 * faces line up with the axes, and turn the resulting normal back. Ray tests expect a direction of
 * length one.
 */
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Physics;

/// <summary>A collider's place in the world: a sphere when it has no half size, else a box.</summary>
internal readonly record struct Volume(Vector3 Center, float Radius, Vector3 HalfSize, Quaternion Rotation)
{
    /// <summary>
    /// A box of size zero on all three axes fails this test and acts as a sphere of radius 0, a
    /// single point.
    /// </summary>
    public bool IsBox => HalfSize != Vector3.Zero;

    /// <summary>
    /// The box is turned about the origin and only then given its centre, so the matrix needs no
    /// translation.
    /// </summary>
    public Bounds Bounds => IsBox
        ? new Bounds(Vector3.Zero, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)) with { Center = Center }
        : new(Center, new(Radius));

    public static Volume Sphere(Vector3 center, float radius) => new(center, radius, default, default);

    public static Volume Box(Vector3 center, Vector3 size, Quaternion rotation) => new(center, 0, Vector3.Abs(size) / 2, rotation);

    /// <summary>Exact, except that two boxes meet when their axis-aligned bounds do.</summary>
    public bool Overlaps(in Volume other) =>
        !other.IsBox ? Touches(other.Center, other.Radius)
        : !IsBox ? other.Touches(Center, Radius)
        : Bounds.Intersects(other.Bounds);

    public bool Touches(Vector3 point, float reach)
    {
        if (!IsBox)
            return Vector3.DistanceSquared(point, Center) <= (reach + Radius) * (reach + Radius);

        Vector3 local = Unturned(point - Center);
        // Clamping finds the box's nearest point, or the point itself when inside. With half size
        // 1, a local point (3, 0, 0) clamps to (1, 0, 0), so a reach of 2 just touches.
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -HalfSize, HalfSize)) <= reach * reach;
    }

    /// <summary>Where a ray enters the volume. One that starts inside does not.</summary>
    public (float Distance, Vector3 Normal)? Entry(Vector3 origin, Vector3 direction) =>
        IsBox ? BoxEntry(Unturned(origin - Center), Unturned(direction)) : SphereEntry(origin - Center, direction);

    /// <summary>
    /// The conjugate undoes the rotation only while the quaternion has length one.
    /// </summary>
    private Vector3 Unturned(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private (float, Vector3)? SphereEntry(Vector3 origin, Vector3 direction)
    {
        float closest = -Vector3.Dot(origin, direction);
        // From (-5, 0, 0) along +X at radius 1, closest is 5 and the distance 4. A ray that misses
        // takes the root of a negative number, and the NaN fails the comparison below, as does the
        // negative distance of a start inside.
        float distance = closest - MathF.Sqrt(Radius * Radius - (origin + direction * closest).LengthSquared());
        return distance >= 0 ? (distance, (origin + direction * distance).Normalized) : null;
    }

    private (float, Vector3)? BoxEntry(Vector3 origin, Vector3 direction)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        Vector3 normal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            float side = MathF.CopySign(1, direction[axis]);
            // With a zero direction component, an origin strictly between the two faces gives
            // minus and plus infinity, so that axis sets no limit.
            float near = (-side * HalfSize[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (side * HalfSize[axis] - origin[axis]) / direction[axis]);
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -side));
        }

        // The ray hits only if it has entered on all axes before leaving on any.
        return enter >= 0 && enter <= leave ? (enter, Vector3.Transform(normal, Rotation)) : null;
    }
}
