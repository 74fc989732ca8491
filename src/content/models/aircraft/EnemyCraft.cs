/*
 * Gives the game its enemy models by name. Each property asks Airframe.Of for one design, which is
 * assembled on the first request and kept in a static field for that type, so later reads return
 * the same Craft and the same Mesh. Callers share that mesh, and a change to its vertices would
 * show on every craft using it.
 */
using Emberwing.Content.Models.Aircraft.Enemies;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Models.Aircraft;

/// <summary>The hostile fleet, and the courier that flies among it.</summary>
public static class EnemyCraft
{
    public static Craft Dart => Airframe.Of<Dart>();

    public static Craft Wasp => Airframe.Of<Wasp>();

    public static Craft Swift => Airframe.Of<Swift>();

    public static Craft Gunship => Airframe.Of<Gunship>();

    public static Craft Hornet => Airframe.Of<Hornet>();

    public static Craft Rammer => Airframe.Of<Rammer>();

    public static Craft Lancer => Airframe.Of<Lancer>();

    public static Craft Bomber => Airframe.Of<Bomber>();

    public static Craft Rocketeer => Airframe.Of<Rocketeer>();

    public static Craft Carrier => Airframe.Of<Carrier>();

    public static Craft Drone => Airframe.Of<Drone>();

    public static Craft Warden => Airframe.Of<Warden>();

    public static Craft Stalker => Airframe.Of<Stalker>();

    public static Craft Spinner => Airframe.Of<Spinner>();

    public static Craft Mine => Airframe.Of<Mine>();

    /// <summary>
    /// Carries no guns, so Muzzles and WingMuzzles are empty here; Launchers holds a single point
    /// at the origin.
    /// </summary>
    public static Craft Courier => Airframe.Of<Courier>();

    public static Craft Scarab => Airframe.Of<Scarab>();

    public static Craft Manta => Airframe.Of<Manta>();

    public static Craft Reaver => Airframe.Of<Reaver>();

    /// <summary>Shares the spinner's origin and turns about its y axis.</summary>
    public static Mesh SpinnerRotor => Airframe.Of<SpinnerRotor>().Mesh;
}
