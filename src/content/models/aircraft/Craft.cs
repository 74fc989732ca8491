using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Models.Aircraft;

/// <summary>Where an engine's flame starts, how wide it is there, and the colour it burns. Flames trail toward -z.</summary>
public readonly record struct Nozzle(Vector3 Position, float Radius, Color Flame);

/// <summary>An aircraft's model, nose toward +z, and the points on it that the game needs, listed from -x to +x.</summary>
/// <param name="Mesh">Centred on the origin.</param>
/// <param name="HitRadius">About the origin: generous on an enemy, forgiving on the player.</param>
/// <param name="Nozzles">The engines' exits.</param>
/// <param name="Muzzles">The tips of the main guns.</param>
/// <param name="WingMuzzles">The tips of the outer guns, if any.</param>
/// <param name="Launchers">The mouths of missile pods, rocket racks and drone bays, if any.</param>
public sealed record Craft(
    Mesh Mesh,
    float HitRadius,
    IReadOnlyList<Nozzle> Nozzles,
    IReadOnlyList<Vector3> Muzzles,
    IReadOnlyList<Vector3> WingMuzzles,
    IReadOnlyList<Vector3> Launchers);
