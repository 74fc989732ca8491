using Emberwing.Content.Models.Ground;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Models.Bosses;

/// <summary>One of a boss's weapons, facing +z, with its origin in the middle of its seat.</summary>
/// <param name="Radius">Of its seat.</param>
/// <param name="Base">What stands still.</param>
/// <param name="Head">What turns or, on a launcher, rears up; modelled about <see cref="Pivot"/>.</param>
/// <param name="Lights">What glows on the head while the weapon is live.</param>
internal sealed record WeaponModel(float Radius, Mesh Base, Mesh Head, Mesh Lights)
{
    public Vector3 Pivot { get; init; }

    /// <summary>A turret's.</summary>
    public GunBarrel[] Barrels { get; init; } = [];

    /// <summary>Where a projector's beam leaves its head.</summary>
    public Vector3 Aperture { get; init; }
}

/// <summary>A weapon's seat on a hull. One that is off the centre line has a twin on the other side.</summary>
internal sealed record Hardpoint(Vector3 Position, WeaponModel Weapon)
{
    public Vector3[] Seats => Position.X == 0 ? [Position] : [Position, Position with { X = -Position.X }];
}
