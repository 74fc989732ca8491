using Emberwing.Platform.Graphics.Assets;
using static System.Threading.LazyInitializer;

namespace Emberwing.Content.Models.Items;

/// <summary>Whatever flies that is not an aircraft. Each mesh is centred on the origin and built when first asked for.</summary>
public static class Items
{
    /// <summary>Indestructible obstacles about 1.6, 2.2 and 2.8 across.</summary>
    public static IReadOnlyList<Mesh> Asteroids => EnsureInitialized(ref field!, Rubble.Asteroids);

    /// <summary>Shards of wreckage, about 0.4 long.</summary>
    public static IReadOnlyList<Mesh> Debris => EnsureInitialized(ref field!, Rubble.Debris);

    /// <summary>The player's; 0.9 long, nose toward +z.</summary>
    public static Mesh Missile => EnsureInitialized(ref field!, Ordnance.Missile);

    /// <summary>The enemy's; 1.1 long, nose toward +z.</summary>
    public static Mesh Rocket => EnsureInitialized(ref field!, Ordnance.Rocket);

    public static Mesh Star => EnsureInitialized(ref field!, Treasures.Star);

    public static Mesh Repair => EnsureInitialized(ref field!, Treasures.Repair);

    public static Mesh FullRepair => EnsureInitialized(ref field!, Treasures.FullRepair);

    public static Mesh ShieldCell => EnsureInitialized(ref field!, Treasures.ShieldCell);

    public static Mesh Medal => EnsureInitialized(ref field!, Treasures.Medal);

    public static Mesh Damage => EnsureInitialized(ref field!, Badges.Damage);

    public static Mesh Cooldown => EnsureInitialized(ref field!, Badges.Cooldown);

    public static Mesh BurstRate => EnsureInitialized(ref field!, Badges.BurstRate);

    public static Mesh ShotSpeed => EnsureInitialized(ref field!, Badges.ShotSpeed);

    public static Mesh ExtraShot => EnsureInitialized(ref field!, Badges.ExtraShot);

    public static Mesh WeaponSwap => EnsureInitialized(ref field!, Badges.WeaponSwap);
}
