using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Motion;

/// <summary>Flies its object along a path, nose level and forward, for as long as it is enabled.</summary>
public sealed class SplineFollower : Behaviour
{
    private const float MaxBank = 50;

    private Spline? curve;
    private float travelled;
    private int nextControlPoint;
    private float bank;

    /// <summary>Raised for each control point after the one it starts on, the last included.</summary>
    public event Action? ControlPointReached;

    public event Action? EndReached;

    public SplinePath? Path { get; set; }

    /// <summary>World units per second.</summary>
    public float Speed { get; set; }

    /// <summary>Degrees of roll into a turn, per degree per second of turning.</summary>
    public float Banking { get; init; }

    /// <summary>Puts the object at the start of its path.</summary>
    public void Prepare()
    {
        curve = Path?.Curve;
        (travelled, nextControlPoint, bank) = (0, 1, 0);
        if (curve is not null)
            Self.Place(curve.PointAt(0), Rotations.Yaw(HeadingAt(curve, 0)));
    }

    protected override void OnFrame()
    {
        if (curve is not { } flown || Time.Delta <= 0)
            return;

        travelled += Speed * Time.Delta;
        float heading = HeadingAt(flown, travelled);
        float turnRate = Scalar.AngleDelta(Self.Euler.Y, heading) / Time.Delta;
        bank = Scalar.Lerp(bank, Math.Clamp(-turnRate * Banking, -MaxBank, MaxBank), 6 * Time.Delta);
        Self.Place(flown.PointAt(travelled), Rotations.FromEuler(0, heading, bank));

        for (; nextControlPoint < flown.ControlPoints.Count && travelled >= flown.DistanceTo(nextControlPoint); nextControlPoint++)
            ControlPointReached?.Invoke();
        if (travelled < flown.Length)
            return;

        curve = null;
        EndReached?.Invoke();
    }

    private static float HeadingAt(Spline curve, float distance)
    {
        Vector3 direction = curve.DirectionAt(MathF.Min(distance, curve.Length));
        return Scalar.Atan2Degrees(direction.X, direction.Z);
    }
}
