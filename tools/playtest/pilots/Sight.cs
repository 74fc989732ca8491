namespace Emberwing.Playtest.Pilots;

/// <summary>What a pilot takes a thing for.</summary>
public enum SightKind
{
    /// <summary>Hurts, and cannot be shot: a bullet, a beam, an asteroid.</summary>
    Hazard,
    Aircraft,
    GroundTarget,
    Pickup,
}

/// <summary>A thing on screen, at the place on the flight plane where it appears to be.</summary>
public readonly record struct Sight(SightKind Kind, Vector2 Position, Vector2 Velocity, float Radius)
{
    public Vector2 After(float seconds) => Position + Velocity * seconds;
}
