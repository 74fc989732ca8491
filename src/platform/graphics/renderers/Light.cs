using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Platform.Graphics.Renderers;

/// <summary>A point of light that brightens the meshes within its range.</summary>
public sealed class Light : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Range { get; set; } = 5;

    public float Intensity { get; set; } = 1;

    internal override void Draw(DrawList picture) => picture.Lights.Add(new(Self.Position, Range, Color.Shaded(Intensity)));
}
