namespace Emberwing.Platform.Graphics.Drawing;

/// <summary>
/// Everything in one frame's picture. Opaque meshes come first; then blended meshes, strips and sprites by
/// rising order, hidden by opaque meshes unless their order is <see cref="OverWorld"/> or more; then the overlay.
/// </summary>
public sealed class DrawList
{
    public const int OverWorld = 100;

    public Viewpoint View { get; set; }

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Scaled seconds, for whatever a shader animates.</summary>
    public float Time { get; set; }

    public Vector4 Wind { get; set; }

    public List<MeshDraw> Meshes { get; } = [];

    public List<SpriteDraw> Sprites { get; } = [];

    public List<StripDraw> Strips { get; } = [];

    public List<StripPoint> StripPoints { get; } = [];

    public List<LightDraw> Lights { get; } = [];

    /// <summary>The interface, back to front.</summary>
    public List<OverlayQuad> Overlay { get; } = [];

    public void Clear()
    {
        Meshes.Clear();
        Sprites.Clear();
        Strips.Clear();
        StripPoints.Clear();
        Lights.Clear();
        Overlay.Clear();
    }
}
