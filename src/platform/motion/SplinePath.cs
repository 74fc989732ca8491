using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Motion;

/// <summary>A curve through points in world space, which is measured when its object is first active.</summary>
public sealed class SplinePath : Behaviour
{
    private const int Resolution = 16;

    private Spline? curve;

    public required Vector3[] ControlPoints { get; init; }

    public bool IsInitialized => curve is not null;

    public Spline Curve => curve ?? throw new InvalidOperationException($"The path {Self.Name} has not been active yet.");

    protected override void OnCreated() => curve = new(ControlPoints, Resolution);
}
