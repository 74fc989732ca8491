using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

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

public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, ShaderValues? Values, bool CastsShadow, int Order);

/// <summary>A picture that faces the camera, sized in world units and turned clockwise by <c>Angle</c> radians.</summary>
public readonly record struct SpriteDraw(Sprite Sprite, Vector3 Position, Vector2 Size, float Angle, Color Color, Blend Blend, int Order);

/// <summary>A ribbon that faces the camera, through a run of <see cref="DrawList.StripPoints"/>; u runs 0..1 along it.</summary>
public readonly record struct StripDraw(Material Material, int First, int Count, ShaderValues? Values, int Order);

public readonly record struct StripPoint(Vector3 Position, float Width, Color Color);

public readonly record struct LightDraw(Vector3 Position, float Range, Color Color);

/// <summary>A textured parallelogram in screen pixels: a corner and the two edges that leave it.</summary>
public readonly record struct OverlayQuad(Texture Texture, Rect Uv, Vector2 Origin, Vector2 EdgeX, Vector2 EdgeY, Color Bottom, Color Top)
{
    /// <summary>Nothing shows outside this part of the screen.</summary>
    public Rect Clip { get; init; } = Screen.Area;

    public bool Additive { get; init; }

    /// <summary>For a distance field: the texels by which the outline is pushed outward.</summary>
    public float Weight { get; init; }

    /// <summary>For a distance field: the texels over which the outline blurs, for a glow or a shadow.</summary>
    public float Softness { get; init; }
}
