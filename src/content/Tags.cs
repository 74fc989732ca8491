namespace Emberwing.Content;

/// <summary>The tags by which things find their targets.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>What the player's missiles chase: enemy aircraft, and the hit volumes of ground units and boss weapons.</summary>
    public const string Enemy = "Enemy";
}
