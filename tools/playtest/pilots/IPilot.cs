namespace Emberwing.Playtest.Pilots;

/// <summary>Flies a run through fingers and keys alone.</summary>
public interface IPilot
{
    /// <summary>Called before every frame from the end of the fly-in to the end of the run.</summary>
    void Fly(Hand hand);
}
