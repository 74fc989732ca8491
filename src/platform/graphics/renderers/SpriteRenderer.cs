using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics.Renderers;

/// <summary>Shows a picture that faces the camera, with its top toward its object's forward axis.</summary>
public sealed class SpriteRenderer : Renderer
{
    public required Sprite Sprite { get; set; }

    /// <summary>In world units, before the object's scale along x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; } = Blend.Alpha;

    public override Bounds Bounds => new(Self.Position, new((Size * Self.Scale.XZ).Length() / 2));

    internal override void Draw(DrawList picture) => picture.Sprites.Add(
        new(Sprite, Self.Position, Size * Self.Scale.XZ, picture.View.AngleOf(Self.Forward), Color, Blend, SortingOrder));
}
