using Emberwing.Game.Combat.Patterns;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Weapons;

/// <summary>
/// One step of a pattern gun: a shot, its bullet, and the seconds from its start to the next step. A wait of 0 fires
/// the next step along with it. The shot becomes part of the gun, so make a new one in every recipe.
/// </summary>
public sealed record Volley(Template Bullet, PyxBaseShot Shot, float ThenWait)
{
    /// <summary>How often the shot is fired, <see cref="Gap"/> seconds apart.</summary>
    public int Times { get; init; } = 1;

    public float Gap { get; init; } = 0.2f;

    /// <summary>For a <c>PyxSpiralShot</c>: centre each sweep on the player.</summary>
    public bool SweepsPlayer { get; init; }
}
