namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>Fans that get faster, so that the later ones catch up with the earlier.</summary>
public class PyxOverTakeNwayShot : PyxNwayShot
{
    public float _DiffSpeed = 0.5f;
    public float _ShiftAngle;

    public PyxOverTakeNwayShot() => _WayNum = 8;

    protected override float CenterOf(int fan) => _CenterAngle + _ShiftAngle * fan;

    protected override float SpeedOf(int fan) => _BulletSpeed + _DiffSpeed * fan;
}
