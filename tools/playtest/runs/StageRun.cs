using System.Drawing;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Storage;
using Emberwing.Playtest.Pilots;

namespace Emberwing.Playtest.Runs;

/// <summary>The pilots that can be hired.</summary>
public enum PilotKind
{
    Skilled,
    Parked,
    Random,
}

/// <summary>A game that opens straight into one stage, with a made-up save.</summary>
public sealed record StageRun(int Stage)
{
    /// <summary>The level of the hull and of all four weapons.</summary>
    public int Upgrades { get; init; }

    public int Ship { get; init; }

    public PilotKind Pilot { get; init; }

    public ParkingPlace ParkedAt { get; init; }

    public long Seed { get; init; } = 1;

    /// <summary>The ground generator's test-boss mode.</summary>
    public bool StartAtBoss { get; init; }

    public Viewing Viewing { get; init; }

    public Size? WindowSize { get; init; }

    public static MemoryStore SaveWith(int upgrades) => new() { Values = SaveKeys.Levels.ToDictionary(key => key, _ => upgrades) };

    /// <summary>The game with the stage scene about to load.</summary>
    public Rig Open()
    {
        var rig = new Rig(Seed, SaveWith(Upgrades), new() { TestBoss = StartAtBoss }, Viewing, windowSize: WindowSize);
        rig.Frame();

        GlobalGameManager choices = GlobalGameManager.instance;
        choices.currentStageData = GlobalDataManager.instance.GetStageDataByLevel(Stage);
        choices.currentShipSelected = Ship;
        Scene.Load(SceneNames.Stage(Stage));
        return rig;
    }

    public IPilot Hire() => Pilot switch
    {
        PilotKind.Parked => new ParkedPilot(ParkedAt),
        PilotKind.Random => new RandomPilot(Seed),
        _ => new SkilledPilot(Seed),
    };
}
