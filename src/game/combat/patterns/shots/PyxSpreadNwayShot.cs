namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>Fans that leave together, each slower than the one before, and so spread out along their ways.</summary>
public class PyxSpreadNwayShot : PyxNwayShot
{
    public float _DiffSpeed = 0.5f;

    public PyxSpreadNwayShot() => _WayNum = 8;

    protected override float NextDelay() => 0;

    protected override float SpeedOf(int fan)
    {
        float speed = _BulletSpeed;
        for (int i = 0; i < fan && speed > _DiffSpeed; i++)
            speed -= _DiffSpeed;
        return speed;
    }
}
