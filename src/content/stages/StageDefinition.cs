using Emberwing.Content.Terrain;

namespace Emberwing.Content.Stages;

/// <summary>One stage of the campaign: what it is called, and how hard it is tuned.</summary>
public sealed record StageDefinition(int Number, string Title)
{
    public static readonly IReadOnlyList<StageDefinition> All =
    [
        new(1, "Verdant Coast"),
        new(2, "Scorch Canyon") { Health = 1.3f, Damage = 1.1f },
        new(3, "Dusk Straits") { Health = 1.6f, Damage = 1.2f, ShotSpeed = 1.05f },
        new(4, "Frost Works") { Health = 1.9f, Damage = 1.3f, ShotSpeed = 1.1f, TurretInterval = 0.9f },
        new(5, "Ember Citadel") { Health = 2.3f, Damage = 1.4f, ShotSpeed = 1.15f, TurretInterval = 0.8f },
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
