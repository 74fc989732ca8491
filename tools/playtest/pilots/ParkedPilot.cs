namespace Emberwing.Playtest.Pilots;

/// <summary>Where on the screen the parked pilot holds its finger.</summary>
public enum ParkingPlace
{
    Middle,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>Holds the finger in one place and hopes for the best.</summary>
public sealed class ParkedPilot(ParkingPlace place) : IPilot
{
    private readonly Vector2 pixel = place switch
    {
        ParkingPlace.TopLeft => new(0, 1280),
        ParkingPlace.TopRight => new(720, 1280),
        ParkingPlace.BottomLeft => new(0, -90),
        ParkingPlace.BottomRight => new(720, -90),
        _ => new(360, 550),
    };

    // The finger goes down in the open first: one that begins on the interface steers nothing.
    public void Fly(Hand hand) => hand.Hold(hand.IsDown ? pixel : new(360, 400));
}
