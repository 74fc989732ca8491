using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering;

/// <summary>
/// A picture that is never shown. Drivers compile a shader anew for each way it is blended and each kind of texture it reads,
/// and only when it is first drawn so; this draws every combination while a scene loads.
/// </summary>
internal static class Rehearsal
{
    private static readonly Vector3 InView = new(0, 0, 5);

    public static Mesh Prop { get; } = new("Rehearsal", [Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    public static DrawList For(IEnumerable<Texture> textures, bool withMeshes)
    {
        var picture = new DrawList { View = new(Vector3.Zero, Quaternion.Identity, 40) };
        Texture[] kinds = [.. textures.Append(Texture.White).DistinctBy(KindOf)];
        foreach (Texture texture in kinds)
            picture.Overlay.Add(new(texture, Rect.Unit, Vector2.Zero, new(8, 0), new(0, 8), Color.White, Color.White));
        if (!withMeshes)
            return picture;

        Material[] materials =
        [
            Material.Lit,
            new() { Shading = Shading.Water },
            new() { Texture = Texture.White },
            .. kinds.Where(kind => kind.DistanceRange == 0)
                .Select(kind => new Material { Shading = Shading.Unlit, Texture = kind }),
        ];
        foreach (Material material in materials.Concat(materials.Select(opaque => opaque with { Blend = Blend.Alpha })))
            picture.Meshes.Add(new(Prop, material, Matrix4x4.CreateTranslation(Spot(picture.Meshes.Count)), null, true, 0));
        picture.Sprites.Add(new(Sprite.White, InView, Vector2.One, 0, Color.White, Blend.Alpha, 0));
        picture.StripPoints.AddRange(
            new StripPoint(InView, 1, Color.White), new StripPoint(InView + Vector3.UnitY, 1, Color.White));
        picture.Strips.Add(new(Material.Lit, 0, 2, null, 0));
        return picture;
    }

    /// <summary>Each a little nearer and further left than the last, so that every one shows.</summary>
    private static Vector3 Spot(int index) => InView - new Vector3(0.03f, 0, 0.03f) * index;

    private static object KindOf(Texture texture) => (
        texture.Repeats, texture.DistanceRange > 0,
            int.IsPow2(texture.Width), int.IsPow2(texture.Height), texture.Width * texture.Height == 1);

    private static Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, new(x, y), Color.White.Packed);
}
