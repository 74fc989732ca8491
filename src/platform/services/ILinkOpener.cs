namespace Emberwing.Platform.Services;

/// <summary>Opens a link outside the game. It is told of a link that is not set too, so that it can say so.</summary>
public interface ILinkOpener
{
    void Open(string? link);
}
