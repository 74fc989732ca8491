using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics.Assets;

/// <summary>A region of a texture, in texture coordinates.</summary>
public sealed record Sprite(Texture Texture, Rect Uv)
{
    public static readonly Sprite White = new(Texture.White);

    public Sprite(Texture texture)
        : this(texture, Rect.Unit)
    {
    }
}
