using Emberwing.Content;
using Emberwing.Content.Interface.Menus;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Services;
using Emberwing.Platform.Widgets;
using Emberwing.Services;
using Emberwing.Services.Dialogs;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Services;

public sealed class OfflineServiceTests : IDisposable
{
    private const string Page = "https://example.org/rate";

    /// <summary>
    /// A test that starts several games shares this folder among them, and Dispose removes it with
    /// all they wrote.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("emberwing-").FullName;
    private readonly MemoryLog log = new();
    private readonly List<string> browsed = [];

    /// <summary>
    /// Looked up on each use, because every sandbox started brings its own services.
    /// </summary>
    private static OutsideServices Services => OutsideServices.Current;

    private static IEnumerable<string> Texts => Scene.FindAll<Label>().Select(label => label.Text);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_leaderboard_keeps_the_best_eight_across_starts()
    {
        // The first game is closed before the second starts, so the scores can reach the second
        // only through the folder.
        using (Start())
        {
            Services.GameServices!.Connect();
            // Ten scores hold nine different values. The repeated 9 is listed once and the 1 falls
            // off the end, which leaves eight.
            foreach (int thousands in new[] { 3, 9, 1, 9, 4, 7, 2, 8, 6, 5 })
                Services.GameServices.SubmitScore("board", thousands * 1000);
        }

        using Sandbox game = Start();
        Services.GameServices!.ShowLeaderboard("board");
        Assert.Equal(
            ["9,000", "8,000", "7,000", "6,000", "5,000", "4,000", "3,000", "2,000"],
            Texts.Where(text => text.EndsWith(",000")));
    }

    [Theory]
    [InlineData("[{\"Leaderboard\": ")]
    [InlineData("[null]")]
    [InlineData("[{\"Score\": \"many\"}]")]
    public void Damaged_files_do_not_stop_the_services(string content)
    {
        // The contents are cut-off JSON, a null entry and a score of the wrong type. Both files
        // get the same text, so each service must start over from damaged data.
        File.WriteAllText(Path.Combine(folder, "leaderboard.json"), content);
        File.WriteAllText(Path.Combine(folder, "rating.json"), content);
        using Sandbox game = Start();
        Services.RatePrompt!.IncrementCounter();
        Assert.Equal(new(true, 70), Submit(70));
    }

    [Fact]
    public void What_could_not_be_written_is_not_reported_as_kept()
    {
        // An ordinary file stands where the data folder should be, so nothing can be written
        // beneath it.
        string blocked = Path.Combine(folder, "a file");
        File.WriteAllText(blocked, "");
        using Sandbox game = Start(dataFolder: blocked);
        Assert.False(Submit(70)!.Succeeded);

        Services.ShareSheet!.Share("Caption", "Title", new(1, 1, [1, 2, 3]));
        // A failed save must be shown to the player and must not throw out of Share.
        Assert.Contains("NOT SAVED", Texts);
    }

    [Fact]
    public void Each_shared_picture_gets_a_file_of_its_own_and_a_notice_that_names_it()
    {
        using Sandbox game = Start();
        Services.ShareSheet!.Share("Caption", "Title", new(1, 1, [1, 2, 3]));
        Services.ShareSheet.Share("Caption", "Title", new(1, 1, [4, 5, 6]));

        string[] files = [.. Directory.GetFiles(folder).Select(file => Path.GetFileName(file))];
        Assert.Equal([".png", ".png"], files.Select(Path.GetExtension));
        // Two files exist, and exactly one of them is named by the text on screen.
        Assert.Single(files, file => Texts.Any(text => text.EndsWith(file)));
    }

    [Theory]
    [InlineData(Page, true)]
    [InlineData("http://example.org/", true)]
    [InlineData(null, false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--new-window", false)]
    public void Only_a_web_address_reaches_the_browser(string? link, bool opens)
    {
        using Sandbox game = Start();
        Services.Links!.Open(link);
        // This gives the dialog time to open and become clickable; a refused link shows one with a
        // close button instead of opening anything.
        game.Seconds(0.3f);
        Assert.Equal(opens ? [link!] : [], browsed);
        Assert.Equal(!opens, game.Buttons.Contains(DialogButtons.Close));
    }

    [Fact]
    public void Each_link_button_opens_its_own_page()
    {
        string[] pages = ["https://a.example/", "https://b.example/", "https://c.example/", "https://d.example/"];
        // The rating link is the last parameter but the first button followed, hence pages[0] at
        // the end. Four different addresses make any mix-up of buttons visible.
        GameOptions options = new() { Links = new(pages[1], pages[2], pages[3], pages[0]) };
        using var game = new MenuSandbox(services: OfflineServices.Create(options, log, browse: Browse), options: options);
        game.Follow(MenuButtons.Rate, MenuButtons.Settings, MenuButtons.Community, MenuButtons.News, MenuButtons.MoreGames);
        Assert.Equal(pages, browsed);
    }

    [Theory]
    [InlineData(Page, new[] { 5 })]
    [InlineData(null, new int[0])]
    public void The_rate_prompt_comes_once_after_five_runs_if_it_has_a_link(string? link, int[] expected)
    {
        List<int> askedAfter = [];
        for (int run = 1; run <= 7; run++)
        {
            using Sandbox game = Start(link);
            Services.RatePrompt!.IncrementCounter();
            Services.RatePrompt.Show();
            game.Seconds(0.3f);
            // No buttons means that no prompt appeared in this run.
            if (game.Buttons.Length == 0)
                continue;

            askedAfter.Add(run);
            // Accepting opens the page and must also be remembered, since runs 6 and 7 are not to
            // ask again.
            game.Click(DialogButtons.Rate);
        }

        Assert.Equal(expected, askedAfter);
        Assert.Equal(expected.Select(_ => Page), browsed);
    }

    private static ScoreSubmission? Submit(long score)
    {
        ScoreSubmission? outcome = null;
        // The handler is attached before the score is sent, because the answer comes during the
        // call; the result is null if none has come by the return.
        Services.GameServices!.ScoreSubmitted += result => outcome = result;
        Services.GameServices.Connect();
        Services.GameServices.SubmitScore("board", score);
        return outcome;
    }

    /// <summary>
    /// Passing Browse keeps tests from opening a real browser, and a null folder falls back to the
    /// shared temporary one.
    /// </summary>
    private Sandbox Start(string? rateLink = null, string? dataFolder = null) =>
        new(services: OfflineServices.Create(new() { Links = new(RATE_URL: rateLink) }, log, dataFolder ?? folder, Browse));

    private bool Browse(Uri address)
    {
        browsed.Add(address.AbsoluteUri);
        // True reports the page as opened, so no dialog about a failed link follows.
        return true;
    }
}
