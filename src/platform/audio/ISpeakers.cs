namespace Emberwing.Platform.Audio;

/// <summary>Whatever makes the game's sound heard.</summary>
public interface ISpeakers
{
    /// <summary>The gain of the whole mix.</summary>
    float Volume { set; }

    IVoice CreateVoice();
}
