namespace Emberwing.Game.Core.Services;

/// <summary>The maker's links; any of them may be unset.</summary>
public sealed record MakerLinks(
    string? FACEBOOK_URL = null, string? TWITTER_URL = null, string? STORE_URL = null, string? RATE_URL = null);
