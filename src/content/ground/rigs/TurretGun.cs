using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>What every barrel of an aimed turret fires. The stage's multipliers come on top.</summary>
/// <param name="Shot">It flies level and straight.</param>
/// <param name="Sound">Of each shot.</param>
/// <param name="Interval">Seconds between shots.</param>
/// <param name="Speed">Units per second.</param>
/// <param name="Damage">Of each shot.</param>
public sealed record TurretGun(Template<ShootObject> Shot, SoundClip Sound, float Interval, float Speed, float Damage)
{
    /// <summary>Degrees per second.</summary>
    public float TurnRate { get; init; } = 120;

    public float FlashSize { get; init; } = 2.4f;

    /// <summary>How far a barrel kicks back.</summary>
    public float Recoil { get; init; } = 0.28f;
}
