using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Platform.Graphics.Drawing;

/// <summary>Whatever shows the game's picture.</summary>
public interface IDisplay
{
    float DotsPerInch { get; }

    void Draw(DrawList picture);

    /// <summary>The picture drawn last, at the size at which it was drawn.</summary>
    Snapshot Capture();

    /// <summary>A new scene begins: drop what the old one drew, and get these ready so that none is built during play.</summary>
    void BeginScene(IReadOnlyCollection<Mesh> meshes, IReadOnlyCollection<Texture> textures);
}

/// <summary>24-bit RGB pixels, top row first.</summary>
public sealed record Snapshot(int Width, int Height, byte[] Rgb);
