namespace Emberwing.Content.Terrain;

public enum SiteKind
{
    /// <summary>One point, on a drawn emplacement.</summary>
    Pad,

    /// <summary>A fairly straight run along a road.</summary>
    Road,

    /// <summary>A run on open water.</summary>
    Lane,

    /// <summary>A run across open, flat ground.</summary>
    Trail,
}

/// <summary>A level place, clear of scenery, where one ground unit stands or travels.</summary>
/// <param name="Kind">What sort of unit it suits.</param>
/// <param name="Points">Its way points in the order of travel, relative to its tile's origin.</param>
public sealed record Site(SiteKind Kind, IReadOnlyList<Vector3> Points)
{
    /// <summary>The room that a unit needs around each point of its way.</summary>
    public const float Radius = 1.3f;

    internal float Rear => Points.Min(point => point.Z);

    internal float Front => Points.Max(point => point.Z);

    internal Site RelativeTo(float origin) =>
        this with { Points = [.. Points.Select(point => point with { Z = point.Z - origin })] };
}
