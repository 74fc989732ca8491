using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat;

/// <summary>How hard a stage is tuned, and the run's distance and bonus-weapon charges.</summary>
public sealed class Stage : Behaviour
{
    public float airHealthMultiplier = 1;
    public float groundHealthMultiplier = 1;
    public float damageMultiplier = 1;
    public float fireRateMultiplier = 1;
    public float bulletsSpeedMultipier = 1;

    /// <summary>The distance after which a repair may drop by luck.</summary>
    public float minDistanceSpawnBonusHP = 100;

    /// <summary>The distance after which a repair is sure to drop.</summary>
    public float maxDistanceSpawnBonusHP = 150;

    /// <summary>Seconds between the boss's spawn and its warning.</summary>
    public float bossWaitingTime = 1;

    public static Stage instance => Current<Stage>.Required;

    /// <summary>The saved record of the stage being played.</summary>
    public StageData stageData { get; private set; } = null!;

    public float CurrentMoveDistance { get; set; }

    public float LastDistanceSpawnBonusHP { get; set; }

    public int CurrentBonusWeaponLaserCount { get; set; }

    public int CurrentBonusWeaponShieldCount { get; set; }

    /// <summary>Takes the ground's displacement along z, which is negative as the ship flies on.</summary>
    public void UpdateMoveDistance(float distance) => CurrentMoveDistance -= distance;

    protected override void OnCreated()
    {
        if (Current<Stage>.Claim(this))
            stageData = GlobalGameManager.instance.currentStageData!;
    }
}
