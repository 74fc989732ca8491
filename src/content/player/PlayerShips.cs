/*
 * Lists the ships and offers their templates under resource paths. A ship's number is its place in
 * All, and Resources appends it to the path prefix, so inserting or reordering ships changes which
 * one a path yields; new ones belong at the end. Each ship caches its template, so enumerating
 * Resources again gives the same objects.
 */
using Emberwing.Content.Models.Aircraft;
using Emberwing.Game.Combat;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Player;

/// <summary>The ships in the hangar.</summary>
public static class PlayerShips
{
    /// <summary>By ship number.</summary>
    public static readonly IReadOnlyList<PlayerShip> All =
    [
        new("Kestrel", () => PlayerCraft.Kestrel, WingGuns.Cannons)
        {
            // The texts make claims that the figures must bear out: Reload 0.15 is about 6.7 shots
            // a second, against 8 for the Halcyon and 9 for the Phoenix.
            Description = "A true, light fighter with twin wing cannons.",
            Price = 0,
            Hull = 100,
            Speed = 13,
            Reload = 0.15f,
        },
        new("Halcyon", () => PlayerCraft.Halcyon, WingGuns.Seekers)
        {
            Description = "Swift and quick-firing. Its wing guns aim themselves.",
            Price = 5000,
            Hull = 130,
            Speed = 15,
            Reload = 0.125f,
        },
        new("Phoenix", () => PlayerCraft.Phoenix, WingGuns.Rockets)
        {
            Description = "Heavy armour, the fastest guns, and homing rockets.",
            Price = 15000,
            Hull = 170,
            Speed = 12.5f,
            Reload = 0.11f,
        },
    ];

    /// <summary>The ships' templates, by resource path.</summary>
    public static IEnumerable<KeyValuePair<string, Template>> Resources =>
        All.Select((ship, number) => KeyValuePair.Create<string, Template>(GameControler.ShipPathPrefix + number, ship.Template));
}
