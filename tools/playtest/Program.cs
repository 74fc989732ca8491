using System.CommandLine;
using Emberwing.Playtest.Runs;

var playtest = new RootCommand("Plays and measures Emberwing. It never touches the player's save.")
{
    StageCommand.Create(),
};
return playtest.Parse(args).Invoke();
