namespace Emberwing.Platform.Graphics.Assets;

/// <summary>A picture. Its pixels are painted when they are first asked for, so a run without a window never paints.</summary>
/// <param name="name">A label.</param>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="paint">Gives <see cref="Color.Packed"/> pixels with straight alpha, bottom row first.</param>
public sealed class Texture(string name, int width, int height, Func<uint[]> paint)
{
    public static readonly Texture White = new("White", 1, 1, () => [uint.MaxValue]);

    private readonly Lazy<uint[]> pixels = new(paint);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    public uint[] Pixels => pixels.Value;

    /// <summary>Tiles beyond its edges instead of smearing them.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// When above 0, alpha is not coverage but a distance field whose outline lies at one half;
    /// this is the number of texels over which it runs from 0 to 1.
    /// </summary>
    public float DistanceRange { get; init; }

    /// <summary>A texture whose colour is a function of (u, v), both 0..1 from the bottom left.</summary>
    public static Func<uint[]> Painter(int width, int height, Func<Vector2, Color> colorAt) => () =>
    {
        var painted = new uint[width * height];
        for (int i = 0; i < painted.Length; i++)
            painted[i] = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        return painted;
    };
}
