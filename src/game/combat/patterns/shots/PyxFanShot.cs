/*
 * Splits a running bullet index into a fan and a way within it, and takes each fan's centre and
 * speed from CenterOf and SpeedOf.
 */
namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>What the N-way kinds share: their bullets leave in fans, each symmetric about its centre heading.</summary>
public abstract class PyxFanShot(float betweenAngle) : PyxRoutineShot
{
    public int _WayNum = 5;
    public float _BetweenAngle = betweenAngle;
    public float _NextLineDelay = 0.1f;

    protected override bool IsSetUp => base.IsSetUp && _WayNum >= 1;

    protected override string RequiredValues => $"{base.RequiredValues} or WayNum";

    protected override int LineSize => _WayNum;

    protected override float NextDelay() => _NextLineDelay;

    protected override Flight FlightOf(int index)
    {
        int fan = index / _WayNum;
        // An even fan has no middle bullet, so its base drops half a step: four ways 10 apart
        // about 180 start from 175 and give 175, 185, 165 and 195.
        float baseAngle = CenterOf(fan) - (int.IsEvenInteger(_WayNum) ? _BetweenAngle / 2 : 0);
        return new(SpeedOf(fan), PyxUtil.GetShiftedAngle(index % _WayNum, baseAngle, _BetweenAngle));
    }

    protected abstract float CenterOf(int fan);

    protected virtual float SpeedOf(int fan) => _BulletSpeed;
}
