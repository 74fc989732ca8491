using Emberwing.Content.Enemies;
using Emberwing.Content.Pickups;
using Emberwing.Game.Combat.Waves;
using static Emberwing.Content.Enemies.Ships;
using static Emberwing.Content.Stages.Air.Paths;
using static Emberwing.Content.Stages.Air.Wave;

namespace Emberwing.Content.Stages.Air;

/// <summary>The air wars of the campaign. Each new enemy is met alone first, and a courier marks each pause for breath.</summary>
public static class AirWars
{
    private static readonly AirWar coast = new()
    {
        Waves =
        [
            Row(Dart, width: 3, thenWait: 2),
            Row(Dart, width: 5, thenWait: 2),
            Along(LeftSweep, Wasp, count: 6, thenWait: 1),
            Along(RightHook, Wasp, count: 6, attackers: [3], thenWait: 1.5f),
            Row(Dart, width: 5, thenWait: 1.2f),
            Row(Dart, width: 7, thenWait: 1.5f),
            Lone(Gunship, thenWait: 2.5f),
            Along(LeftHook, Wasp, count: 6, attackers: [2], thenWait: 1),
            Along(LeftErrand, Courier(Loot.ExtraShot), count: 1, thenWait: 3.5f),

            Along(Braid, Wasp, count: 5, attackers: [2, 7], thenWait: 1.5f),
            Scatter(Dart, count: 10, thenWait: 0.5f) with { Gap = 0.35f },
            Scatter(Gunship, count: 2, thenWait: 3.5f),
            Along(LeftLoop, Wasp, count: 8, attackers: [0, 3, 6], thenWait: 1.5f),
            Row(Dart, width: 7, thenWait: 1),
            Lone(Bomber, thenWait: 3.5f),
            Row(Dart, width: 7, thenWait: 2.5f),
            Along(RightErrand, Courier(Loot.Seekers), count: 1, thenWait: 4),

            Along(Fountain, Wasp, count: 5, attackers: [2, 3, 8, 9], thenWait: 2),
            Scatter(Hornet, count: 2, thenWait: 3),
            Row(Dart, width: 5, thenWait: 0.6f),
            Row(Dart, width: 7, thenWait: 0.6f),
            Row(Dart, width: 5, thenWait: 1.5f),
            Along(RightSweep, Wasp, count: 7, attackers: [1, 4], thenWait: 1),
            Lone(Gunship, thenWait: 1.5f),
            Along(RightLoop, Wasp, count: 8, attackers: [1, 5], thenWait: 2),
            Scatter(Dart, count: 12, thenWait: 1) with { Gap = 0.3f },
            Along(LeftErrand, Courier(Loot.ShieldCell), count: 1, thenWait: 3.5f),
        ],
        Climax =
        [
            Along(RightErrand, Courier(Loot.FullRepair), count: 1, thenWait: 3) with { MinHardLevel = 2, OnlyAtThatLevel = true },
            Along(CrossedHooks, Wasp, count: 5, attackers: [0, 5, 8], thenWait: 2) with { MinHardLevel = 2 },
            Scatter(Gunship, count: 2, thenWait: 4) with { MinHardLevel = 3 },
            Row(Dart, width: 7, thenWait: 1.5f) with { MinHardLevel = 2 },
            Lone(Bomber, thenWait: 4) with { MinHardLevel = 3 },
            Along(Braid, Wasp, count: 6, attackers: [2, 3, 8, 9], thenWait: 3) with { MinHardLevel = 4 },
            Scatter(Hornet, count: 2, thenWait: 3) with { MinHardLevel = 4 },
            Along(RightErrand, Courier(Loot.Damage), count: 1, thenWait: 3) with { MinHardLevel = 2 },
            Scatter(Bomber, count: 2, thenWait: 6) with { MinHardLevel = 5, Gap = 2.5f },
            Along(Pincer, Wasp, count: 4, thenWait: 2) with { MinHardLevel = 4 },
            Scatter(Dart, count: 12, thenWait: 4) with { MinHardLevel = 2, Gap = 0.3f },
            Row(Dart, width: 3, thenWait: 13) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    private static readonly AirWar canyon = new()
    {
        Waves =
        [
            Row(Dart, width: 5, thenWait: 2),
            Along(CrossedHooks, Wasp, count: 4, attackers: [2, 5], thenWait: 3),
            Lone(Rammer, thenWait: 3),
            Scatter(Rammer, count: 4, thenWait: 2.5f),
            Along(LeftSweep, Swift, count: 5, thenWait: 2.5f),
            Lone(Rocketeer, thenWait: 4),
            Along(RightErrand, Courier(Loot.Rockets), count: 1, thenWait: 3.5f),

            Scatter(Lancer, count: 5, thenWait: 2),
            Along(RightLoop, Wasp, count: 8, attackers: [1, 4, 7], thenWait: 1.5f),
            Scatter(Gunship, count: 2, thenWait: 3),
            Row(Rammer, width: 3, thenWait: 3),
            Scatter(Rocketeer, count: 2, thenWait: 4),
            Along(Fountain, Swift, count: 3, thenWait: 2.5f),
            Row(Dart, width: 7, thenWait: 1.5f),
            Along(LeftErrand, Courier(Loot.Cooldown), count: 1, thenWait: 5),

            Along(Swoop, SmallBosses.Scarab, count: 1, thenWait: 15),
            Row(Dart, width: 7, thenWait: 2.5f),
            Along(Snake, Wasp, count: 8, attackers: [2, 6], thenWait: 3),
            Scatter(Hornet, count: 2, thenWait: 2),
            Scatter(Dart, count: 12, thenWait: 1) with { Gap = 0.3f },
            Along(RightSweep, Swift, count: 5, thenWait: 2),
        ],
        Climax =
        [
            Along(RightErrand, Courier(Loot.FullRepair), count: 1, thenWait: 3) with { MinHardLevel = 2, OnlyAtThatLevel = true },
            Row(Lancer, width: 5, thenWait: 2) with { MinHardLevel = 2 },
            Scatter(Bomber, count: 2, thenWait: 4) with { MinHardLevel = 3, Gap = 2 },
            Along(Pincer, Wasp, count: 4, thenWait: 2.5f) with { MinHardLevel = 3 },
            Scatter(Rocketeer, count: 2, thenWait: 2) with { MinHardLevel = 4 },
            Scatter(Rammer, count: 5, thenWait: 3) with { MinHardLevel = 3 },
            Along(LeftErrand, Courier(Loot.BurstRate), count: 1, thenWait: 2) with { MinHardLevel = 2 },
            Scatter(Hornet, count: 3, thenWait: 3) with { MinHardLevel = 4 },
            Along(CrossedHooks, Swift, count: 4, thenWait: 3) with { MinHardLevel = 5 },
            Lone(Bomber, thenWait: 4) with { MinHardLevel = 4 },
            Scatter(Lancer, count: 8, thenWait: 4) with { MinHardLevel = 2, Gap = 0.45f },
            Scatter(Rammer, count: 2, thenWait: 13) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    private static readonly AirWar straits = new()
    {
        Waves =
        [
            Along(Fountain, Wasp, count: 5, attackers: [2, 7], thenWait: 2.5f),
            Row(Dart, width: 7, thenWait: 2),
            Lone(Warden, thenWait: 4),
            Scatter(Mine, count: 4, thenWait: 2.5f),
            Along(RightSweep, Swift, count: 6, thenWait: 1.5f),
            Along(LeftErrand, Courier(Loot.Lances), count: 1, thenWait: 3),

            Lone(Carrier, thenWait: 8),
            Along(Braid, Wasp, count: 6, attackers: [0, 5, 10], thenWait: 2),
            Scatter(Warden, count: 2, thenWait: 4),
            Row(Lancer, width: 5, thenWait: 2),
            Scatter(Gunship, count: 2, thenWait: 2),
            Along(LeftLoop, Swift, count: 6, thenWait: 2),
            Lone(Bomber, thenWait: 3.5f),
            Along(RightErrand, Courier(Loot.Damage), count: 1, thenWait: 5),

            Along(Swoop, SmallBosses.Manta, count: 1, thenWait: 15),
            Row(Dart, width: 7, thenWait: 2),
            Scatter(Mine, count: 5, thenWait: 2),
            Along(Pincer, Wasp, count: 4, thenWait: 2.5f),
            Scatter(Hornet, count: 3, thenWait: 2.5f),
            Scatter(Dart, count: 14, thenWait: 1) with { Gap = 0.25f },
            Along(RightLoop, Swift, count: 6, thenWait: 2),
            Along(LeftErrand, Courier(Loot.ShieldCell), count: 1, thenWait: 3.5f),
        ],
        Climax =
        [
            Along(RightErrand, Courier(Loot.FullRepair), count: 1, thenWait: 3) with { MinHardLevel = 3, OnlyAtThatLevel = true },
            Scatter(Carrier, count: 2, thenWait: 6) with { MinHardLevel = 3, Gap = 3, Side = SpawnPosType.ScreenTopCenter },
            Along(CrossedHooks, Swift, count: 4, thenWait: 2) with { MinHardLevel = 2 },
            Scatter(Warden, count: 2, thenWait: 3) with { MinHardLevel = 4 },
            Along(LeftErrand, Courier(Loot.ShotSpeed), count: 1, thenWait: 2) with { MinHardLevel = 2 },
            Scatter(Rocketeer, count: 2, thenWait: 2) with { MinHardLevel = 4 },
            Row(Rammer, width: 5, thenWait: 3) with { MinHardLevel = 3 },
            Scatter(Hornet, count: 3, thenWait: 2) with { MinHardLevel = 5 },
            Lone(Carrier, thenWait: 6) with { MinHardLevel = 5 },
            Along(Braid, Wasp, count: 7, attackers: [1, 6, 11], thenWait: 5) with { MinHardLevel = 2 },
            Along(RightSweep, Wasp, count: 4, attackers: [1], thenWait: 14) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    private static readonly AirWar iceField = new()
    {
        AsteroidInterval = 6.5f,
        Waves =
        [
            Row(Dart, width: 7, thenWait: 2),
            Along(Overtake, Wasp, count: 4, attackers: [2, 5], thenWait: 3.5f),
            FromBehind(Stalker, count: 1, thenWait: 3.5f),
            Along(RightErrand, Courier(Loot.Lances), count: 1, thenWait: 1.5f),
            Lone(Spinner, thenWait: 4.5f),
            Scatter(Lancer, count: 6, thenWait: 1),
            FromBehind(Stalker, count: 3, thenWait: 4),
            Along(Fountain, Swift, count: 4, thenWait: 2),

            Scatter(Warden, count: 2, thenWait: 2.5f),
            Scatter(Mine, count: 5, thenWait: 1),
            Scatter(Spinner, count: 2, thenWait: 4) with { Gap = 2 },
            Along(Overtake, Wasp, count: 5, attackers: [0, 3, 6, 9], thenWait: 2),
            Scatter(Rocketeer, count: 2, thenWait: 3),
            Along(LeftErrand, Courier(Loot.ExtraShot), count: 1, thenWait: 5),

            Along(Swoop, SmallBosses.Reaver, count: 1, thenWait: 15),
            Along(Braid, Wasp, count: 6, attackers: [3, 8], thenWait: 1.5f),
            Lone(Carrier, thenWait: 6),
            Scatter(Dart, count: 14, thenWait: 1) with { Gap = 0.25f },
            Scatter(Hornet, count: 3, thenWait: 2.5f),
            Along(CrossedHooks, Wasp, count: 6, attackers: [0, 5, 10], thenWait: 2),
            Scatter(Gunship, count: 2, thenWait: 3),
            Along(RightErrand, Courier(Loot.ShieldCell), count: 1, thenWait: 4),
        ],
        Climax =
        [
            Along(RightErrand, Courier(Loot.FullRepair), count: 1, thenWait: 3) with { MinHardLevel = 3, OnlyAtThatLevel = true },
            FromBehind(Stalker, count: 4, thenWait: 3) with { MinHardLevel = 2 },
            Scatter(Bomber, count: 2, thenWait: 3) with { MinHardLevel = 3, Gap = 1.5f },
            Along(Pincer, Swift, count: 4, thenWait: 2) with { MinHardLevel = 3 },
            Scatter(Spinner, count: 2, thenWait: 3) with { MinHardLevel = 4, Gap = 2 },
            Along(LeftErrand, Courier(Loot.Cooldown), count: 1, thenWait: 2) with { MinHardLevel = 2 },
            Scatter(Warden, count: 3, thenWait: 3) with { MinHardLevel = 4 },
            Row(Rammer, width: 5, thenWait: 2) with { MinHardLevel = 3 },
            FromBehind(Stalker, count: 3, thenWait: 2) with { MinHardLevel = 5 },
            Lone(Carrier, thenWait: 5) with { MinHardLevel = 5 },
            Along(Overtake, Swift, count: 4, thenWait: 3) with { MinHardLevel = 4 },
            Row(Dart, width: 7, thenWait: 5) with { MinHardLevel = 2 },
            Scatter(Lancer, count: 3, thenWait: 13) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    private static readonly AirWar citadel = new()
    {
        AsteroidInterval = 10,
        Waves =
        [
            Along(Braid, Wasp, count: 6, attackers: [1, 6, 11], thenWait: 1.5f),
            Row(Lancer, width: 5, thenWait: 1.5f),
            Scatter(Warden, count: 2, thenWait: 2),
            Along(CrossedHooks, Swift, count: 4, thenWait: 1.5f),
            Scatter(Spinner, count: 2, thenWait: 3) with { Gap = 1.5f },
            Scatter(Dart, count: 16, thenWait: 1) with { Gap = 0.22f },
            Scatter(Hornet, count: 3, thenWait: 2),
            Along(Fountain, Wasp, count: 6, attackers: [2, 3, 8, 9], thenWait: 1.5f),
            Scatter(Gunship, count: 3, thenWait: 3),
            Along(LeftErrand, Courier(Loot.Rockets), count: 1, thenWait: 4),

            Along(Swoop, SmallBosses.Manta, count: 1, thenWait: 15),
            FromBehind(Stalker, count: 4, thenWait: 2),
            Lone(Carrier, thenWait: 3),
            Scatter(Mine, count: 6, thenWait: 1),
            Scatter(Rocketeer, count: 3, thenWait: 2),
            Along(Overtake, Swift, count: 4, thenWait: 2.5f),
            Row(Bomber, width: 3, thenWait: 6) with { Spacing = 4.5f, Gap = 1 },
            Scatter(Warden, count: 2, thenWait: 1.5f),
            Row(Rammer, width: 5, thenWait: 2),
            Along(RightErrand, Courier(Loot.Damage), count: 1, thenWait: 4),

            Along(Swoop, SmallBosses.Reaver, count: 1, thenWait: 17),
            Row(Dart, width: 7, thenWait: 1),
            Row(Dart, width: 7, thenWait: 2),
            Along(LeftErrand, Courier(Loot.ExtraShot), count: 1, thenWait: 3),
        ],
        Climax =
        [
            Along(RightErrand, Courier(Loot.FullRepair), count: 1, thenWait: 3) with { MinHardLevel = 3, OnlyAtThatLevel = true },
            Scatter(Carrier, count: 2, thenWait: 3) with { MinHardLevel = 3, Gap = 2.5f, Side = SpawnPosType.ScreenTopCenter },
            Along(Pincer, Wasp, count: 5, thenWait: 1.5f) with { MinHardLevel = 2 },
            Scatter(Spinner, count: 3, thenWait: 2) with { MinHardLevel = 4, Gap = 1.8f },
            FromBehind(Stalker, count: 4, thenWait: 2) with { MinHardLevel = 3 },
            Along(LeftErrand, Courier(Loot.ShieldCell), count: 1, thenWait: 2) with { MinHardLevel = 2 },
            Scatter(Warden, count: 3, thenWait: 2) with { MinHardLevel = 4 },
            Scatter(Rocketeer, count: 3, thenWait: 2) with { MinHardLevel = 5 },
            Along(Fountain, Swift, count: 5, thenWait: 2) with { MinHardLevel = 4 },
            Scatter(Spinner, count: 2, thenWait: 4) with { MinHardLevel = 5, Gap = 1.5f },
            Scatter(Lancer, count: 8, thenWait: 5) with { MinHardLevel = 2, Gap = 0.4f },
            Along(LeftSweep, Swift, count: 3, thenWait: 15) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    private static readonly AirWar[] all = [coast, canyon, straits, iceField, citadel];

    /// <param name="stage">1 to 5.</param>
    public static AirWar OfStage(int stage) => all[stage - 1];
}
