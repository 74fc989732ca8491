using Emberwing.Content.Bosses.Fights;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Bosses;

/// <summary>The boss at the end of each stage. Its waves, health and patterns are in its fight.</summary>
public static class StageBosses
{
    private static readonly Template<LevelBoss>[] all =
    [
        new("SiegeTank", SiegeTankFight.Build),
        new("Crawler", CrawlerFight.Build),
        new("Fortress", FortressFight.Build),
        new("TwinCarrier", TwinCarrierFight.Build),
        new("Flagship", FlagshipFight.Build),
    ];

    /// <param name="stage">From 1 to 5.</param>
    public static Template<LevelBoss> ForStage(int stage) => all[stage - 1];
}
