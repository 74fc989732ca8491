namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A ring with a gap. The gap does not wrap across heading 0.</summary>
public class PyxHoleCircleShot : PyxCircleShot
{
    public float _HoleCenterAngle = 180;
    public float _HoleSize = 20;

    public override void Shot()
    {
        // A shot that is refused leaves its values as they were.
        if (IsSetUp)
            _HoleCenterAngle = PyxUtil.Get360Angle(_HoleCenterAngle);
        base.Shot();
    }

    protected override bool LeavesOut(float angle) => MathF.Abs(angle - _HoleCenterAngle) <= _HoleSize / 2;
}
