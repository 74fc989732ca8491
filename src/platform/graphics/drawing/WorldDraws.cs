using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Platform.Graphics.Drawing;

/// <summary>A mesh at its place in the world.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Matrix4x4 World, ShaderValues? Values, bool CastsShadow, int Order);

/// <summary>A picture that faces the camera, sized in world units and turned clockwise by <c>Angle</c> radians.</summary>
public readonly record struct SpriteDraw(
    Sprite Sprite, Vector3 Position, Vector2 Size, float Angle, Color Color, Blend Blend, int Order);

/// <summary>A ribbon that faces the camera, through a run of <see cref="DrawList.StripPoints"/>; u runs 0..1 along it.</summary>
public readonly record struct StripDraw(Material Material, int First, int Count, ShaderValues? Values, int Order);

/// <summary>A point on a ribbon's centre line.</summary>
public readonly record struct StripPoint(Vector3 Position, float Width, Color Color);

/// <summary>A point of light, with its intensity in its colour.</summary>
public readonly record struct LightDraw(Vector3 Position, float Range, Color Color);
