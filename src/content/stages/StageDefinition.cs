using Emberwing.Content.Terrain;

namespace Emberwing.Content.Stages;

/// <summary>One stage of the campaign: what it is called, and how hard it is tuned.</summary>
public sealed record StageDefinition(int Number, string Title)
{
    public static readonly IReadOnlyList<StageDefinition> All =
    [
        new(1, "Verdant Coast") { Damage = 0.7f },
        new(2, "Scorch Canyon") { Health = 1.4f, Damage = 1 },
        new(3, "Dusk Straits") { Health = 1.8f, Damage = 1, ShotSpeed = 1.05f },
        new(4, "Frost Works") { Health = 2.2f, Damage = 1, ShotSpeed = 1.1f, TurretInterval = 0.9f },
        new(5, "Ember Citadel") { Health = 2.6f, Damage = 1, ShotSpeed = 1.15f, TurretInterval = 0.8f },
    ];

    /// <summary>Multiplies the health of enemy aircraft and ground units.</summary>
    public float Health { get; init; } = 1;

    /// <summary>Multiplies the damage of enemy fire.</summary>
    public float Damage { get; init; } = 1;

    /// <summary>Multiplies the speed of aimed enemy shots.</summary>
    public float ShotSpeed { get; init; } = 1;

    /// <summary>Multiplies the time between a turret's shots.</summary>
    public float TurretInterval { get; init; } = 1;

    public Landscape Landscape => Landscapes.OfStage(Number);
}
