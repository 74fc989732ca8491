using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics.Drawing;

/// <summary>A perspective view of the world onto the <see cref="Screen"/>.</summary>
public readonly struct Viewpoint(Vector3 position, Quaternion rotation, float fieldOfView)
{
    public const float Near = 1;
    public const float Far = 200;

    /// <summary>Half the view's width and height at distance 1.</summary>
    private readonly Vector2 spread = new Vector2(Screen.Aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    public Vector3 Position { get; } = position;

    public Vector3 Right { get; } = rotation.Right;

    public Vector3 Up { get; } = rotation.Up;

    public Vector3 Forward { get; } = rotation.Forward;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; } = fieldOfView;

    /// <summary>The world point seen at a pixel, at a distance along the view direction.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        Vector2 slope = (pixel / Screen.Area.Center - Vector2.One) * spread;
        return Position + (Right * slope.X + Up * slope.Y + Forward) * distance;
    }

    /// <summary>The pixel (x, y) at which a point is seen, and its distance (z) along the view direction.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 offset = point - Position;
        float distance = Vector3.Dot(offset, Forward);
        Vector2 slope = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) / distance;
        return new((slope / spread + Vector2.One) * Screen.Area.Center, distance);
    }

    /// <summary>The way a direction points in the picture, in radians clockwise from up.</summary>
    public float AngleOf(Vector3 direction) => MathF.Atan2(Vector3.Dot(direction, Right), Vector3.Dot(direction, Up));

    /// <summary>Whether any part of the box may lie inside the view.</summary>
    public bool Sees(in Bounds bounds)
    {
        Vector3 center = bounds.Center - Position, extents = bounds.Extents;
        return Reach(Forward * spread.X + Right) >= 0 && Reach(Forward * spread.X - Right) >= 0
            && Reach(Forward * spread.Y + Up) >= 0 && Reach(Forward * spread.Y - Up) >= 0
            && Reach(Forward) >= Near && Reach(-Forward) >= -Far;

        float Reach(Vector3 inward) => Vector3.Dot(center, inward) + Vector3.Dot(extents, Vector3.Abs(inward));
    }
}
