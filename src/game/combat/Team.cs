namespace Emberwing.Game.Combat;

/// <summary>The side that a ship or a projectile is on, which decides its collision layer and what it may hit.</summary>
public enum Team
{
    Player,
    Enemy,
}
