using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Playtest;

/// <summary>How much of a playtest is drawn.</summary>
public enum Viewing
{
    None,

    /// <summary>Only the frames that are photographed, which is many times faster.</summary>
    Stills,

    EveryFrame,
    EveryFrameWithSound,
}

/// <summary>Holds each picture back, and draws it only if someone asks to see it.</summary>
internal sealed class StillsDisplay(IDisplay window) : IDisplay
{
    private DrawList latest = new();

    public float DotsPerInch => window.DotsPerInch;

    public void Draw(DrawList picture) => latest = picture;

    public Snapshot Capture()
    {
        window.Draw(latest);
        return window.Capture();
    }

    public void BeginScene(IReadOnlyCollection<Mesh> meshes, IReadOnlyCollection<Texture> textures) =>
        window.BeginScene(meshes, textures);
}
