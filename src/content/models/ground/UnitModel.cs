using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Models.Ground;

/// <summary>One barrel of a turret.</summary>
/// <param name="Mesh">What recoils, modelled about the pivot; none when another barrel's mesh shows this one too.</param>
/// <param name="Pivot">On the head.</param>
/// <param name="Muzzle">From the pivot.</param>
/// <param name="Splay">Degrees by which it points to the right of the head.</param>
public readonly record struct GunBarrel(Mesh? Mesh, Vector3 Pivot, Vector3 Muzzle, float Splay = 0);

/// <summary>A ground unit, facing +z, with its origin on the ground.</summary>
/// <param name="Body">The hull, or the foundation.</param>
/// <param name="Head">What turns on it, modelled about its seat.</param>
/// <param name="Seat">Where the head sits, level with its barrels.</param>
/// <param name="HitRadius">Generous.</param>
internal sealed record UnitModel(Mesh Body, Mesh Head, Vector3 Seat, float HitRadius)
{
    public GunBarrel[] Barrels { get; init; } = [];

    /// <summary>A tank's tracks, which stay level under its swaying hull. Their texture runs along z.</summary>
    public Mesh? Treads { get; init; }

    /// <summary>Further pieces that its wreck is made of.</summary>
    public Mesh? Limbs { get; init; }

    /// <summary>It sinks instead of burning out.</summary>
    public bool Floats { get; init; }
}
