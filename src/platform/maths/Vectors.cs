namespace Emberwing.Platform.Maths;

/// <summary>What the game needs of vectors beyond the standard library.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero when there is no direction to speak of.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The point as seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
    }

    /// <summary>One step of a critically damped ease toward a target, which never overshoots it.</summary>
    public static Vector3 SmoothDamp(
        Vector3 position, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0)
            return position;

        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2 / smoothTime;
        float x = omega * deltaTime;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

        Vector3 offset = position - target;
        float reach = maxSpeed * smoothTime;
        if (offset.LengthSquared() > reach * reach)
            offset = offset.Normalized * reach;

        Vector3 drift = (velocity + omega * offset) * deltaTime;
        velocity = (velocity - omega * drift) * decay;
        Vector3 next = position - offset + (offset + drift) * decay;
        if (Vector3.Dot(target - position, next - target) <= 0)
            return next;

        velocity = Vector3.Zero;
        return target;
    }
}
