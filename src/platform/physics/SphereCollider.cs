namespace Emberwing.Platform.Physics;

/// <summary>A sphere, or in 2D a circle. Its largest scale applies.</summary>
public sealed class SphereCollider(bool is2D = false) : Collider(is2D)
{
    public float Radius { get; set; } = 0.5f;

    internal override Volume Volume
    {
        get
        {
            Vector3 scale = Vector3.Abs(Self.Scale);
            return Volume.Sphere(WorldCenter, Radius * float.MaxNative(scale.X, float.MaxNative(scale.Y, scale.Z)));
        }
    }
}
