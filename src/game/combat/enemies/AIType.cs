namespace Emberwing.Game.Combat.Enemies;

/// <summary>How an enemy ship flies, and when it fires.</summary>
public enum AIType
{
    /// <summary>Down the screen, firing from the start.</summary>
    Straight,

    /// <summary>To a point in the upper half, where it stays, faces the player and fires.</summary>
    RandomPos,

    /// <summary>Like <see cref="RandomPos"/>, but it moves on each time it has faced the player.</summary>
    RandomPosUpdate,

    /// <summary>Chases the player, without firing.</summary>
    MoveToPlayer,

    /// <summary>Takes aim once and charges, without firing.</summary>
    AimPlayerStraight,

    /// <summary>Along a path, firing where the path says.</summary>
    SplinePath,

    /// <summary>Along a path, at whose end its <see cref="Enemies.SmallBoss"/> takes over.</summary>
    SmallBoss,

    /// <summary>Neither moves nor fires by itself.</summary>
    LevelBoss,
}
