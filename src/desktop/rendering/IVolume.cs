using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering;

/// <summary>A part of the world outside which nothing needs drawing.</summary>
internal interface IVolume
{
    Matrix4x4 ToClip { get; }

    bool Touches(in Bounds bounds);
}
