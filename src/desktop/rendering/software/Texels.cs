using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>Reads a texture's pixels smoothly, as if it tiled the plane.</summary>
internal readonly struct Texels(Texture texture)
{
    private readonly uint[] pixels = texture.Pixels;
    private readonly int width = texture.Width;
    private readonly int height = texture.Height;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(uint color) => Channels(color) * (1 / 255f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        Vector128<float> scaled = Vector4.ClampNative(color * 255 + new Vector4(0.5f), default, new(255)).AsVector128();
        Vector128<byte> lowBytes = Vector128.Create(0x0C080400).AsByte();
        return Vector128.Shuffle(Vector128.ConvertToInt32Native(scaled).AsByte(), lowBytes).AsUInt32()[0];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 At(Vector2 uv)
    {
        Vector128<float> place = uv.AsVector128();
        place = (place - Vector128.Floor(place)) * Vector128.Create(width, height, 0, 0f);
        Vector128<int> texel = Vector128.ConvertToInt32Native(place);
        place -= Vector128.ConvertToSingle(texel);
        int left = Wrap(texel[0], width), right = Wrap(left + 1, width);
        int bottom = Wrap(texel[1], height), top = Wrap(bottom + 1, height);
        Vector4 lower = Vector4.Lerp(Channels(pixels[bottom * width + left]), Channels(pixels[bottom * width + right]), place[0]);
        Vector4 upper = Vector4.Lerp(Channels(pixels[top * width + left]), Channels(pixels[top * width + right]), place[0]);
        return Vector4.Lerp(lower, upper, place[1]) * (1 / 255f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Wrap(int index, int count) => (uint)index < count ? index : 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Channels(uint color)
    {
        Vector128<byte> bytes = Vector128.CreateScalarUnsafe(color).AsByte();
        return Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(bytes)).AsInt32()).AsVector4();
    }
}
