using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Desktop.Rendering;

/// <summary>A material together with one object's own values.</summary>
internal readonly record struct Surface(Material Material, ShaderValues? Values)
{
    public Texture Texture => Material.Texture ?? Texture.White;

    public Color Color => Material.Color * Color.From(Value(ShaderValues.Tint, Vector4.One));

    /// <summary>The texture's scale (x, y) and offset (z, w).</summary>
    public Vector4 Tiling => Value(ShaderValues.MainTexture, new(1, 1, 0, 0)) + new Vector4(0, 0, BeamScroll, 0);

    /// <summary>The fraction of a strip that shows.</summary>
    public float Length => IsBeam ? Value(ShaderValues.BeamLength, Vector4.One).X : 1;

    private float BeamScroll => IsBeam ? Value(ShaderValues.BeamScroll, Vector4.Zero).X : 0;

    private bool IsBeam => Material.Shading == Shading.Beam;

    private Vector4 Value(string name, Vector4 fallback) => Values?.Get(name, fallback) ?? fallback;
}
