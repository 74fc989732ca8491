using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Graphics.Renderers;

/// <summary>Something that shows in the world while it is running.</summary>
public abstract class Renderer : Behaviour
{
    private ShaderValues? values;

    /// <summary>Blended things are drawn by rising order; see <see cref="DrawList"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>This renderer's own values for its material's shader.</summary>
    public ShaderValues Values => values ??= new();

    public virtual Bounds Bounds => new(Self.Position, Vector3.Zero);

    /// <summary>Whether its bounds reach into the main camera's view, with or without a window.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && camera.View.Sees(Bounds);

    private protected ShaderValues? ValuesIfAny => values;

    internal abstract void Draw(DrawList picture);

    protected override void OnCreated() => Self.App!.Painter.Renderers.Add(this);
}
