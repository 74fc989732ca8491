namespace Emberwing.Content.Modelling;

/// <summary>Closed outlines seen from above, as (x, z) corners in either direction. They may be concave.</summary>
public static class Outline
{
    /// <summary>Completes a right half, given from one end to the other, with its mirror image.</summary>
    public static (float X, float Z)[] Symmetric(params (float X, float Z)[] rightHalf) =>
        [.. rightHalf, .. Enumerable.Reverse(rightHalf).Where(corner => corner.X != 0).Select(corner => (-corner.X, corner.Z))];

    public static (float X, float Z)[] Rectangle(float width, float length) =>
        Symmetric((width / 2, length / 2), (width / 2, -length / 2));

    /// <summary>A rectangle with its corners cut off.</summary>
    public static (float X, float Z)[] Chamfered(float width, float length, float cut)
    {
        float x = width / 2, z = length / 2;
        return Symmetric((x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z));
    }

    /// <summary>A regular polygon with a corner toward +z.</summary>
    public static (float X, float Z)[] Circle(float radius, int sides) => Around(sides, _ => radius);

    public static (float X, float Z)[] Star(float outerRadius, float innerRadius, int points) =>
        Around(points * 2, corner => corner % 2 == 0 ? outerRadius : innerRadius);

    /// <summary>A V that points toward +z, with its tip at the origin.</summary>
    public static (float X, float Z)[] Chevron(float width, float sweep, float thickness) =>
        Symmetric((0, 0), (width / 2, -sweep), (width / 2, -sweep - thickness), (0, -thickness));

    /// <summary>The corners as vectors, anticlockwise.</summary>
    internal static Vector2[] Anticlockwise((float X, float Z)[] outline)
    {
        Vector2[] corners = Array.ConvertAll(outline, corner => new Vector2(corner.X, corner.Z));
        float area = 0;
        for (int i = 0; i < corners.Length; i++)
            area += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);

        if (area < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Moves every edge of an anticlockwise outline inward.</summary>
    internal static Vector2[] Inset(Vector2[] corners, float distance) => [.. corners.Select((corner, i) =>
    {
        Vector2 arriving = Vector2.Normalize(corner - corners[(i + corners.Length - 1) % corners.Length]);
        Vector2 leaving = Vector2.Normalize(corners[(i + 1) % corners.Length] - corner);
        Vector2 mitre = (arriving + leaving) / MathF.Max(1 + Vector2.Dot(arriving, leaving), 0.1f);
        return corner + new Vector2(-mitre.Y, mitre.X) * distance;
    })];

    private static (float X, float Z)[] Around(int corners, Func<int, float> radius) => [.. Enumerable.Range(0, corners).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / corners);
        return (sin * radius(i), cos * radius(i));
    })];
}
