/*
 * Declares the command line's options, parses the arguments and passes the result to the game as
 * one Options value. The game runs inside the command's action, so its exit code becomes that of
 * Run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Emberwing.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, bool ShowFrameRate, Size? WindowSize)
{
    /// <summary>
    /// Inclusive, and applied to each side alone.
    /// </summary>
    private const int LongestSide = 8192;

    /// <summary>
    /// Runs the game with the options given, or else prints the help, the version or what is wrong. Gives the exit code.
    /// </summary>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder that holds the saved game",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var frameRate = new Option<bool>("--fps") { Description = "Show the frame rate" };
        var size = new Option<Size?>("--size")
        {
            Description = "The window's size, such as 540x960",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

        var command = new RootCommand("Emberwing, a vertical scrolling shooter.") { dataFolder, frameRate, size };
        // Reached only when parsing succeeds and neither help nor version was asked for. FullName
        // makes a relative folder absolute; a missing size stays null.
        command.SetAction(given =>
            play(new(given.GetRequiredValue(dataFolder).FullName, given.GetValue(frameRate), given.GetValue(size))));
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    private static DirectoryInfo DefaultDataFolder() => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Emberwing"));

    private static Size? ParseSize(ArgumentResult argument)
    {
        // Both sides must be valid for the pair to match: 540x960 passes, while 540, 0x960,
        // 540x960x2 and 8193x960 fall through to the error.
        if (argument.Tokens[0].Value.Split('x') is [string width, string height] && (Side(width), Side(height)) is (int w, int h))
            return new(w, h);

        // The error fails the whole parse, so the game never starts with the null below.
        argument.AddError($"--size takes a width and a height of 1 to {LongestSide}, such as 540x960.");
        return null;

        static int? Side(string text) => int.TryParse(text, out int side) && side is > 0 and <= LongestSide ? side : null;
    }
}
