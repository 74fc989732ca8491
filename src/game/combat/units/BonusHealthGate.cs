using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Units;

/// <summary>Rations repair drops by the distance flown since the last one.</summary>
public static class BonusHealthGate
{
    private const float EarlyChance = 0.05f;

    /// <summary>Whether a repair may drop now. A yes starts the distance anew.</summary>
    public static bool TryPass()
    {
        if (Current<Stage>.Value is not { } stage)
            return false;

        bool allowed = Rng.Chance(EarlyChance)
            ? stage.CurrentMoveDistance >= stage.LastDistanceSpawnBonusHP + stage.minDistanceSpawnBonusHP
            : stage.CurrentMoveDistance > stage.LastDistanceSpawnBonusHP + stage.maxDistanceSpawnBonusHP;
        if (allowed)
            stage.LastDistanceSpawnBonusHP = stage.CurrentMoveDistance;
        return allowed;
    }
}
