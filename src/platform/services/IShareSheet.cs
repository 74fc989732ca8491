using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Platform.Services;

/// <summary>Hands a picture on to wherever the player can share it from.</summary>
public interface IShareSheet
{
    void Share(string caption, string title, Snapshot image);
}
