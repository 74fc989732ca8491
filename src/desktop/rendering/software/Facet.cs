namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// A triangle ready to be filled. Each corner's weight, divided by the distance, is linear across the picture; kept in that form,
/// it needs no clipping, even when it passes behind the camera.
/// </summary>
internal struct Facet
{
    /// <summary>
    /// The three weights (x, y, z) and the nearness (w) at the bottom left of the box, and their change per pixel.
    /// </summary>
    public Vector4 AtCorner, PerColumn, PerRow;

    /// <summary>The box of pixels that it may touch; the right and the top are just outside.</summary>
    public short Left, Bottom, Right, Top;

    public int Solid;
    public int FirstIndex;
}
