/*
 * Turns a viewpoint into a clip matrix for drawing and a visibility test for bounds, which it
 * widens a little before asking the viewpoint.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering;

/// <summary>The part of the world that the camera sees.</summary>
internal readonly struct ViewVolume(Viewpoint view) : IVolume
{
    /// <summary>Room for what the wind pushes out of its bounds.</summary>
    private static readonly Vector3 Slack = new(0.2f);

    public Matrix4x4 ToClip { get; } = Matrix4x4.CreateLookToLeftHanded(view.Position, view.Forward, view.Up) * Perspective(view);

    public bool Touches(in Bounds bounds) => view.Sees(bounds with { Extents = bounds.Extents + Slack });

    /// <summary>
    /// Depth runs from -1 to 1, as OpenGL expects: a point at Near ends with z = -Near and w =
    /// Near, one at Far with z = w = Far. A field of view of 90 degrees gives a zoom of 1.
    /// </summary>
    private static Matrix4x4 Perspective(Viewpoint view)
    {
        const float Near = Viewpoint.Near, Far = Viewpoint.Far;
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(view.FieldOfView / 2));
        return new(
            zoom / Screen.Aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
    }
}
