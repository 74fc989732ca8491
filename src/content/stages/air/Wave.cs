using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Waves;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Stages.Air;

/// <summary>One entry of a stage's air war. Make it with one of the formations, and refine it with <c>with</c>.</summary>
/// <param name="Formation">How its ships are placed.</param>
/// <param name="Ship">What comes.</param>
/// <param name="Steps">How many times ships appear.</param>
/// <param name="ThenWait">Seconds from its last step to the next wave.</param>
public sealed record Wave(TeamSpawnOption Formation, Template<SpaceShipAI> Ship, int Steps, float ThenWait)
{
    public SpawnPosType Side { get; init; } = SpawnPosType.ScreenTopCenter;

    /// <summary>Seconds between its steps.</summary>
    public float Gap { get; init; }

    /// <summary>The distance between the ships of a row.</summary>
    public float Spacing { get; init; } = 1.9f;

    public FlightPath? Path { get; init; }

    /// <summary>The members of a wave on a path, counted from 0, that fire their mounted guns.</summary>
    public int[] Attackers { get; init; } = [];

    /// <summary>It is left out below this difficulty level.</summary>
    public int MinHardLevel { get; init; }

    /// <summary>It is left out above that level too.</summary>
    public bool OnlyAtThatLevel { get; init; }

    /// <summary>It comes again after each wait, beside all other waves and through the boss fight.</summary>
    public bool Repeats { get; init; }

    /// <summary>One ship, near the middle.</summary>
    public static Wave Lone(Template<SpaceShipAI> ship, float thenWait) => new(TeamSpawnOption.Disable, ship, 1, thenWait);

    /// <summary>An arrowhead, an odd number of ships wide.</summary>
    public static Wave Row(Template<SpaceShipAI> ship, int width, float thenWait) =>
        new(TeamSpawnOption.BothSide, ship, (width + 1) / 2, thenWait) { Gap = 0.22f };

    /// <summary>One after another, anywhere along the top.</summary>
    public static Wave Scatter(Template<SpaceShipAI> ship, int count, float thenWait) =>
        new(TeamSpawnOption.RandomPos, ship, count, thenWait) { Gap = 0.7f, Side = SpawnPosType.ScreenTop };

    /// <summary>The same, from the bottom.</summary>
    public static Wave FromBehind(Template<SpaceShipAI> ship, int count, float thenWait) =>
        Scatter(ship, count, thenWait) with { Side = SpawnPosType.ScreenBottom };

    /// <summary>A steady stream down the middle, so many a second: a test of firepower.</summary>
    public static Wave Swarm(Template<SpaceShipAI> ship, int count, float perSecond, float thenWait) =>
        Scatter(ship, count, thenWait) with { Gap = 1 / perSecond, Side = SpawnPosType.ScreenTopCenter };

    /// <summary>Nose to tail along a path, <paramref name="count"/> ships on each of its routes.</summary>
    public static Wave Along(FlightPath path, Template<SpaceShipAI> ship, int count, float thenWait, int[]? attackers = null) =>
        new(TeamSpawnOption.SplinePath, ship, count, thenWait)
        {
            Path = path,
            Gap = 2.2f / path.Speed,
            Attackers = attackers ?? [],
        };

    internal AIShipSpawnGroup ToGroup(int shipID, int pathID)
    {
        int abreast = Path?.Routes.Length ?? 1;
        return new()
        {
            groupName = $"{Ship.Name} ({Path?.Name ?? Formation.ToString()})",
            IDs = [shipID],
            teamOption = Formation,
            spawnPosType = Side,
            spawnNumber = Steps,
            countPerSpawn = abreast,
            perSpawnDelay = Gap,
            nextSpawnDelay = ThenWait,
            TSDistStart = Spacing,
            TSDistGain = Spacing,
            groupPathsID = pathID,
            isAttackUnits = [.. Enumerable.Range(0, Steps * abreast).Select(member => Attackers.Contains(member))],
            asyncRoutine = Repeats,
            minHardLevel = MinHardLevel,
            spawnOption = OnlyAtThatLevel ? SpawnOption.CurrentHardLevelOnly
                : MinHardLevel > 0 ? SpawnOption.HardLevelEqualNGreaterThan
                : SpawnOption.Always,
        };
    }
}
