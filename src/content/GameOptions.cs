using Emberwing.Game.Core.Services;

namespace Emberwing.Content;

/// <summary>What whoever starts the game may set.</summary>
public sealed record GameOptions
{
    public MakerLinks Links { get; init; } = new();

    public ScoreServerSettings? ScoreServer { get; init; }

    public bool ShowFrameRate { get; init; }

    /// <summary>Every stage starts at its boss.</summary>
    public bool TestBoss { get; init; }
}
