namespace Emberwing.Platform.Physics;

/// <summary>A box, or in 2D a rectangle.</summary>
public sealed class BoxCollider(bool is2D = false) : Collider(is2D)
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Volume Volume => Volume.Box(WorldCenter, Size * Self.Scale, Self.Rotation);
}
