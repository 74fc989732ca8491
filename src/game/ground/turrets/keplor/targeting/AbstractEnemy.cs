using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.Targeting;

/// <summary>What a target may tell a turret about itself.</summary>
public abstract class AbstractEnemy : Behaviour
{
    public enum Hazard
    {
        EASY,
        NORMAL,
        HARD,
    }

    public abstract bool IsDead();

    public abstract float GetLife();

    /// <summary>Higher is more dangerous; see <see cref="Hazard"/>.</summary>
    public abstract int GetHazard();
}
