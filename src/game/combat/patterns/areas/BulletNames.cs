namespace Emberwing.Game.Combat.Patterns.Areas;

/// <summary>The destroy areas know a pattern bullet by one of these in the name of its collider's object.</summary>
public static class BulletNames
{
    public const string Enemy = "EnemyBulletHell";
    public const string Boss = "BossBulletHell";
    public const string Player = "PlayerBullet";
}
