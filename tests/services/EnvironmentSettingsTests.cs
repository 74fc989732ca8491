/*
 * Checks how game options are read from environment variables, with a dictionary in place of the
 * real environment. Tests change the dictionary and read again, then compare the options and the
 * warnings that were logged.
 */
using Emberwing.Content;
using Emberwing.Platform.Logging;
using Emberwing.Services;

namespace Emberwing.Tests.Services;

public sealed class EnvironmentSettingsTests
{
    private readonly MemoryLog log = new();
    private readonly Dictionary<string, string> variables = new()
    {
        ["EMBERWING_SCORE_HOST"] = "scores.example.org",
        ["EMBERWING_SCORE_ADDRESS"] = "192.0.2.7",
        ["EMBERWING_SCORE_PORT"] = "4000",
        ["EMBERWING_SCORE_PASSWORD"] = "secret",
        ["EMBERWING_SCORE_ACCEPT"] = "okay",
        ["EMBERWING_LINK_NEWS"] = "https://example.org/news",
    };

    [Fact]
    public void Well_formed_settings_are_taken_and_without_any_there_is_no_server()
    {
        GameOptions options = Read();
        Assert.Equivalent(
            new { Host = "scores.example.org", Address = "192.0.2.7", Port = 4000, Password = "secret", AcceptanceWord = "okay" },
            options.ScoreServer);
        Assert.Equal(new(TWITTER_URL: "https://example.org/news"), options.Links);

        variables.Clear();
        // With no variables at all the result equals default options, and missing settings are not
        // worth a warning.
        Assert.Equal(new(), Read());
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [InlineData("EMBERWING_SCORE_HOST", "two words")]
    [InlineData("EMBERWING_SCORE_ADDRESS", "example.org")]
    [InlineData("EMBERWING_SCORE_ADDRESS", "192.0.2")]
    [InlineData("EMBERWING_SCORE_ADDRESS", "::1")]
    [InlineData("EMBERWING_SCORE_PORT", "0")]
    [InlineData("EMBERWING_SCORE_PORT", "65536")]
    [InlineData("EMBERWING_LINK_NEWS", "ftp://example.org")]
    public void A_malformed_setting_is_named_and_counts_as_unset(string name, string value)
    {
        variables[name] = value;
        GameOptions malformed = Read();
        Assert.StartsWith(name, Assert.Single(log.Warnings));

        variables.Remove(name);
        // Removing the variable gives the yardstick: a malformed value must leave the options
        // exactly as if it had not been set, with the other settings intact.
        Assert.Equivalent(Read(), malformed, strict: true);
    }

    /// <summary>
    /// The lookup returns null for a missing name, and a new reader each time picks up changes to
    /// the dictionary.
    /// </summary>
    private GameOptions Read() => new EnvironmentSettings(variables.GetValueOrDefault, log).Read();
}
