using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>A corner of a polygon on its way into a mesh.</summary>
internal record struct Corner(Vector3 Position, Color Color, float Glow = 0, float Foam = 0) : ICuttable<Corner>
{
    public static Corner Lerp(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Color.Lerp(a.Color, b.Color, t),
        float.Lerp(a.Glow, b.Glow, t),
        float.Lerp(a.Foam, b.Foam, t));
}
