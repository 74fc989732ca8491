namespace Emberwing.Platform.Services;

/// <summary>A social network that wants to hear when the game is in use.</summary>
public interface ISocialClient
{
    bool IsInitialised { get; }

    void Initialise(Action completed);

    void ReportActivation();
}
