namespace Emberwing.Platform.Graphics.Assets;

/// <summary>Named values that one object, or the whole scene, hands to its shader.</summary>
public sealed class ShaderValues
{
    /// <summary>A colour that multiplies the material's.</summary>
    public const string Tint = "_Color";

    /// <summary>The main texture's scale (x, y) and offset (z, w).</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>How far a beam's texture has scrolled.</summary>
    public const string BeamScroll = "_AddTex";

    /// <summary>The fraction of a beam that shows.</summary>
    public const string BeamLength = "_BeamLength";

    /// <summary>Scene-wide: the wind's push (x, y, z) and its strength (w).</summary>
    public const string Wind = "_Wind";

    private readonly Dictionary<string, Vector4> values = [];

    public Vector2 TextureScale
    {
        get => new(Tiling.X, Tiling.Y);
        set => Set(MainTexture, Tiling with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => Set(MainTexture, Tiling with { Z = value.X, W = value.Y });
    }

    private Vector4 Tiling => Get(MainTexture, new(1, 1, 0, 0));

    public Vector4 Get(string name, Vector4 fallback = default) => values.GetValueOrDefault(name, fallback);

    public void Set(string name, Vector4 value) => values[name] = value;

    public void Set(string name, Color value) => Set(name, value.Vector);

    public void Set(string name, float value) => Set(name, new Vector4(value));
}
