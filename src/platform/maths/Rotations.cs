namespace Emberwing.Platform.Maths;

/// <summary>
/// Rotations in the engine's left-handed space. Euler angles are degrees, applied about z, then x, then y;
/// positive yaw turns +z toward +x. In a product <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public Vector3 Right => Vector3.Transform(Vector3.UnitX, rotation);

        public Vector3 Up => Vector3.Transform(Vector3.UnitY, rotation);

        public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Euler
        {
            get
            {
                var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                float sinPitch = 2 * (w * x - y * z);

                // Looking straight up or down, yaw and roll are one turn: yaw takes all of it.
                Vector3 radians = MathF.Abs(sinPitch) > 0.999999f
                    ? new(MathF.CopySign(MathF.PI / 2, sinPitch), 2 * MathF.Atan2(y, w), 0)
                    : new(
                        MathF.Asin(sinPitch),
                        MathF.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y)),
                        MathF.Atan2(2 * (x * y + w * z), 1 - 2 * (x * x + z * z)));
                return new(ToDegrees(radians.X), ToDegrees(radians.Y), ToDegrees(radians.Z));
            }
        }
    }

    public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, float.DegreesToRadians(degrees));

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    /// <summary>The rotation whose forward axis is <paramref name="direction"/>, with world up.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vector3.UnitY);

    /// <summary>The rotation whose forward axis is <paramref name="direction"/>; no rotation for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        Vector3 forward = direction.Normalized;
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 right = Vector3.Cross(up, forward).Normalized;
        if (right == Vector3.Zero)
            right = MathF.Abs(forward.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;

        up = Vector3.Cross(forward, right);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1)));
    }

    /// <summary>Normalised linear interpolation, with the fraction held to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Scalar.Saturate(fraction));

    /// <summary>Spherical interpolation, with the fraction held to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Saturate(fraction)));

    public static Quaternion RotateToward(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion between = Quaternion.Conjugate(a) * b;
        float sine = new Vector3(between.X, between.Y, between.Z).Length();
        return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(between.W)));
    }

    // Rounding noise just below zero would otherwise read as 360.
    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.WrapDegrees(float.RadiansToDegrees(radians));
}
