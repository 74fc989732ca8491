using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>A rectangle of ground, turned by a yaw in degrees.</summary>
internal sealed class Block : Area
{
    private readonly Vector2 center, right, forward;

    public Block(Vector2 center, Vector2 size, float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        (this.center, right, forward) = (center, new(cos, -sin), new(sin, cos));
        (Size, Yaw) = (size, yaw);
        Bounds = Rect.Centered(center, Vector2.Abs(right) * size.X + Vector2.Abs(forward) * size.Y);
    }

    public Vector2 Size { get; }

    public float Yaw { get; }

    public override Rect Bounds { get; }

    /// <summary>The point so far across and along the block from its rear left corner.</summary>
    public Vector2 At(float across, float along) => center + right * (across - Size.X / 2) + forward * (along - Size.Y / 2);

    /// <summary>The corners, clockwise, of a rectangle measured like <see cref="At"/>.</summary>
    public Vector2[] Part(float across, float along, float width, float length) =>
        [At(across, along), At(across, along + length), At(across + width, along + length), At(across + width, along)];

    public Block Grown(float margin) => new(center, Size + new Vector2(2 * margin), Yaw);

    public override float Distance(Vector2 point)
    {
        Vector2 offset = point - center;
        Vector2 beyond = Vector2.Abs(new(Vector2.Dot(offset, right), Vector2.Dot(offset, forward))) - Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }
}
