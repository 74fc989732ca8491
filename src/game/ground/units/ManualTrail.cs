/*
 * Keeps a chain of points in which each one after the first eases toward a place one step beyond
 * its predecessor. The first frame lays the chain out straight, and later frames read the axis and
 * the offset afresh, so a turn or a new offset spreads down it gradually. TankTrackController
 * changes the offset over time and disables this behaviour at its limit.
 */
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Units;

/// <summary>An object's own axes.</summary>
public enum LocalDirections
{
    XAxis,
    YAxis,
    ZAxis,
}

/// <summary>Lays the line on its object out along one of the object's axes, each point lagging behind the one before.</summary>
public sealed class ManualTrail : Behaviour
{
    /// <summary>The number of points.</summary>
    public required int trailResolution;

    /// <summary>The spacing of the points.</summary>
    public float offset;

    public LocalDirections localDirectionToUse;
    public float lagTime; // seconds

    private Vector3[] lineSegmentPositions = [], lineSegmentVelocities = [];

    public LineRenderer Line => Self.Get<LineRenderer>();

    public Vector3 GetDirection()
    {
        switch (localDirectionToUse)
        {
            case LocalDirections.XAxis: return Self.Right;
            case LocalDirections.YAxis: return Self.Up;
            case LocalDirections.ZAxis: return Self.Forward;
            default:
                Log.Error("The variable 'localDirectionToUse' on the 'ManualTrail' script, located on object "
                    + $"{Self.Name}, was somehow invalid. Please investigate!");
                return Vector3.Zero;
        }
    }

    protected override void OnFirstFrame()
    {
        Vector3 step = GetDirection() * offset;
        // With an offset of -2 and three points, they lie at 0, -2 and -4 along the axis.
        Line.Points = lineSegmentPositions = [.. Enumerable.Range(0, trailResolution).Select(i => step * i)];
        lineSegmentVelocities = new Vector3[trailResolution];
    }

    protected override void OnFrame()
    {
        Vector3 step = GetDirection() * offset;
        Span<Vector3> points = lineSegmentPositions;
        // Point 0 has no predecessor and stays at zero. Going upward, each point follows where its
        // predecessor has moved in this same frame.
        for (int i = 1; i < points.Length; i++)
        {
            points[i] = Vectors.SmoothDamp(
                points[i], points[i - 1] + step, ref lineSegmentVelocities[i], lagTime, float.PositiveInfinity, Time.Delta);
        }
    }
}
