using Emberwing.Platform.Maths;

namespace Emberwing.Game.Core;

/// <summary>Geometry of the play area.</summary>
public static class TARVISHTools
{
    /// <summary>Whether a point, seen from above, lies in a rectangle whose y stands for world z. Edges count as inside.</summary>
    public static bool ContainInRect(Rect rect, Vector3 position) => rect.Contains(position.XZ);
}
