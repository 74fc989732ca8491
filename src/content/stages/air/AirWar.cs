using Emberwing.Content.Enemies;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Waves;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Stages.Air;

/// <summary>
/// What flies against the player in one stage. The spawner plays its waves in rounds, and judges the difficulty only at the
/// start of each: so the first round is just the <see cref="Waves"/>, and the second opens with the <see cref="Climax"/>.
/// </summary>
public sealed record AirWar
{
    private const float SpawnMargin = 5;

    /// <summary>The first two thirds of the stage, or a little more.</summary>
    public required Wave[] Waves { get; init; }

    /// <summary>From there to the boss. Each of these asks for a difficulty level above 1, which is earned by kills.</summary>
    public required Wave[] Climax { get; init; }

    /// <summary>Seconds between asteroids at first, or none for a clear sky.</summary>
    public float? AsteroidInterval { get; init; }

    /// <summary>A dormant object for the stage scene, which carries the spawner and, beneath it, the flight paths.</summary>
    public SpawnControler BuildSpawner()
    {
        Wave[] waves = [.. Climax, .. Waves];
        List<Template<SpaceShipAI>> ships = [.. waves.Select(wave => wave.Ship).Distinct()];
        List<FlightPath> paths = [.. waves.Select(wave => wave.Path).OfType<FlightPath>().Distinct()];

        var root = new SceneObject(nameof(AirWar));
        SceneObject routes = root.AddChild("Paths");
        routes.Add(new AIPathsManager { listPathsData = [.. paths.Select((path, id) => path.AddTo(routes, id))] });
        return root.Add(new SpawnControler
        {
            spawnBoundOffset = SpawnMargin,
            allAIShips = [.. ships],
            spawnGroupsOrder = [.. waves.Select(wave => wave.ToGroup(ships.IndexOf(wave.Ship), paths.IndexOf(wave.Path!)))],
            spawnAsteroids = AsteroidInterval is not null,
            asteroids = AsteroidInterval is null ? [] : [.. Asteroids.All],
            asteroidSpawnCooldownMax = AsteroidInterval ?? 0,
            asteroidSpawnCooldownGain = 0.05f,
        });
    }
}
