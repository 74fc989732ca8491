using Emberwing.Content.Terrain;

namespace Emberwing.Content.Stages;

/// <summary>One stage of the campaign: what it is called, and how hard it is tuned.</summary>
public sealed record StageDefinition(int Number, string Title)
{
    public static readonly IReadOnlyList<StageDefinition> All =
    [
        new(1, "Verdant Coast") { Damage = 0.5f },
        new(2, "Scorch Canyon") { Health = 1.5f, Damage = 0.65f },
        new(3, "Dusk Straits") { Health = 2, Damage = 0.75f },
        new(4, "Frost Works") { Health = 2.5f, Damage = 0.85f },
        new(5, "Ember Citadel") { Health = 3, Damage = 0.85f, ShotSpeed = 1.05f, TurretInterval = 0.95f },
    ];

    /// <summary>
    /// Multiplies the health of enemy aircraft and ground units. It keeps step with the main gun, so that with one upgrade
    /// for each stage won a drone falls to a single volley; with fewer it takes two, and the swarms get through.
    /// </summary>
    public float Health { get; init; } = 1;

    /// <summary>Multiplies the damage of enemy fire.</summary>
    public float Damage { get; init; } = 1;

    /// <summary>Multiplies the speed of aimed enemy shots.</summary>
    public float ShotSpeed { get; init; } = 1;

    /// <summary>Multiplies the time between a turret's shots.</summary>
    public float TurretInterval { get; init; } = 1;

    public Landscape Landscape => Landscapes.OfStage(Number);
}
