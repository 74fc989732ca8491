using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Desktop.Rendering;

/// <summary>The surface that a picture is built on. It begins each one with the opaque meshes, shadowed and antialiased.</summary>
internal interface ICanvas : IDisposable
{
    /// <summary>Gets these meshes ready, and forgets all others.</summary>
    void Keep(IReadOnlyCollection<Mesh> meshes);

    /// <summary>Draws the opaque meshes, and leaves their colours and depths bound for the rest to be drawn onto.</summary>
    void Begin(DrawList picture, int width, int height);

    /// <summary>Gives the framebuffer that holds the finished picture.</summary>
    uint Finish();
}
