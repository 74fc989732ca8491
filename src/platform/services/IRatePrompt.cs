namespace Emberwing.Platform.Services;

/// <summary>Asks the player to rate the game, once its counter says that the time has come.</summary>
public interface IRatePrompt
{
    void IncrementCounter();

    void Show();
}
