/*
 * Holds the wave lists of the five stages as fixed data, from which OfStage picks one by number. A
 * wave names its ship, its path or formation, its size and the wait after it, and list order is
 * playing order. AirWar.BuildSpawner puts Climax ahead of Waves in a single list and gathers the
 * distinct ships and paths from both, so one used here needs no registering elsewhere. What keeps
 * Climax out of the first round is that each of its waves has a MinHardLevel of 2 or more; an
 * entry without one would open the stage.
 */
using Emberwing.Content.Enemies;
using Emberwing.Content.Pickups;
using static Emberwing.Content.Enemies.Ships;
using static Emberwing.Content.Stages.Air.Paths;
using static Emberwing.Content.Stages.Air.Wave;

namespace Emberwing.Content.Stages.Air;

/// <summary>The air wars of the campaign. Each new enemy is met alone first, and a courier marks each pause for breath.</summary>
public static class AirWars
{
    /// <summary>
    /// On a path with several routes, count is the number of ships per route, while attackers are
    /// numbered from 0 over the whole wave. Fountain is paired, so a count of 7 makes 14 ships and
    /// the numbers may run to 13; RightEchelon has three files, so a count of 4 makes 12 and number
    /// 9 is valid. Check the attackers whenever a count is lowered. The path decides when they
    /// fire, through AttackAfter. Pincer waves list none, because its FireAt has every ship shoot.
    /// Of the thirteen Climax waves, level 2 admits five, the FullRepair courier being the last.
    /// </summary>
    private static readonly AirWar coast = new()
    {
        Waves =
        [
            Along(LeftSweep, Skimmer, count: 7, thenWait: 0.6f),
            Along(RightSweep, Skimmer, count: 7, thenWait: 0.8f),
            Row(Dart, width: 5, thenWait: 1.2f),
            Along(LeftEchelon, Skimmer, count: 4, thenWait: 2),
            Along(RightLoop, Wasp, count: 10, attackers: [7], thenWait: 1),
            Row(Dart, width: 7, thenWait: 0.6f),
            Lone(Gunship, thenWait: 2),
            Along(Scissors, Skimmer, count: 6, thenWait: 1),
            Along(LeftErrand, Courier(Loot.ExtraShot), count: 1, thenWait: 3.5f),

            Along(RightSlalom, Wasp, count: 12, attackers: [3, 9], thenWait: 1.2f),
            Row(Dart, width: 7, thenWait: 0.8f),
            Along(Braid, Skimmer, count: 7, thenWait: 0.5f),
            Scatter(Gunship, count: 2, thenWait: 3),
            Along(RightEchelon, Wasp, count: 4, attackers: [2, 9], thenWait: 1.8f),
            Lone(Bomber, thenWait: 1),
            Along(RightHook, Skimmer, count: 6, thenWait: 2),
            Along(LeftLoop, Wasp, count: 12, attackers: [4, 8, 11], thenWait: 1.5f),
            Along(RightErrand, Courier(Loot.Seekers), count: 1, thenWait: 4),

            Along(Fountain, Wasp, count: 7, attackers: [4, 5, 12, 13], thenWait: 1.5f),
            Scatter(Hornet, count: 2, thenWait: 1.5f),
            Along(LeftEchelon, Skimmer, count: 5, thenWait: 1.2f),
            Row(Dart, width: 7, thenWait: 0.5f),
            Row(Dart, width: 7, thenWait: 1),
            Along(LeftSlalom, Wasp, count: 12, attackers: [2, 6, 10], thenWait: 0.5f),
            Lone(Gunship, thenWait: 2),
            Along(Scissors, Wasp, count: 7, attackers: [4, 9], thenWait: 1.5f),
            Along(RightEchelon, Skimmer, count: 5, thenWait: 0.5f),
            Lone(Bomber, thenWait: 2),
            Along(RightLoop, Skimmer, count: 12, thenWait: 1),
            Along(LeftErrand, Courier(Loot.Damage), count: 1, thenWait: 4),
        ],
        Climax =
        [
            Along(RightErrand, Courier(Loot.ShieldCell), count: 1, thenWait: 3) with { MinHardLevel = 4, OnlyAtThatLevel = true },
            Along(CrossedHooks, Wasp, count: 7, attackers: [0, 5, 8, 13], thenWait: 1) with { MinHardLevel = 2 },
            Lone(Gunship, thenWait: 3) with { MinHardLevel = 3 },
            Along(LeftEchelon, Skimmer, count: 5, thenWait: 1.5f) with { MinHardLevel = 2 },
            Lone(Bomber, thenWait: 2) with { MinHardLevel = 3 },
            Along(Braid, Wasp, count: 8, attackers: [2, 3, 8, 9, 14, 15], thenWait: 2) with { MinHardLevel = 4 },
            Scatter(Hornet, count: 2, thenWait: 1.5f) with { MinHardLevel = 6 },
            Along(RightSlalom, Skimmer, count: 12, thenWait: 2) with { MinHardLevel = 2 },
            Scatter(Bomber, count: 2, thenWait: 1) with { MinHardLevel = 6, Gap = 2 },
            Along(Pincer, Wasp, count: 4, thenWait: 2.5f) with { MinHardLevel = 6 },
            Along(Braid, Skimmer, count: 8, thenWait: 2) with { MinHardLevel = 2 },
            Along(RightErrand, Courier(Loot.FullRepair), count: 1, thenWait: 10) with { MinHardLevel = 2 },
            Along(LeftSweep, Wasp, count: 4, attackers: [1, 3], thenWait: 10) with { MinHardLevel = 5, Repeats = true },
        ],
    };

    /// <summary>
    /// MinHardLevel thins out the Climax: of fifteen waves, level 2 admits six, level 3 ten, level
    /// 4 thirteen and level 5 fourteen. One is missing at level 5 because OnlyAtThatLevel ties the
    /// FullRepair courier to level 4 itself. In Waves, Rammer and Rocketeer each come singly before
    /// they come in numbers, so keep their Lone entries ahead. The zero wait after LeftSlalom sends
    /// in four Rammers on the heels of the Skimmers. Scarab has the longest wait in Waves, 8,
    /// though Swoop is only some 10 units long at speed 4.5; the rest is time to fight it before
    /// the Skimmers return.
    /// </summary>
    private static readonly AirWar canyon = new()
    {
        Waves =
        [
            Along(RightEchelon, Skimmer, count: 4, thenWait: 1.2f),
            Along(CrossedHooks, Wasp, count: 6, attackers: [2, 5, 10], thenWait: 2),
            Lone(Rammer, thenWait: 2),
            Along(LeftSlalom, Skimmer, count: 10, thenWait: 0),
            Scatter(Rammer, count: 4, thenWait: 1.5f),
            Along(RightSweep, Swift, count: 6, thenWait: 1.5f),
            Lone(Rocketeer, thenWait: 1),
            Along(Scissors, Skimmer, count: 6, thenWait: 2),
            Along(RightErrand, Courier(Loot.Rockets), count: 1, thenWait: 3.5f),

            Scatter(Lancer, count: 5, thenWait: 0.5f),
            Along(RightLoop, Wasp, count: 12, attackers: [1, 4, 7, 10], thenWait: 0.5f),
            Scatter(Gunship, count: 2, thenWait: 1.5f),
            Along(LeftEchelon, Wasp, count: 4, attackers: [2, 4, 9], thenWait: 1.5f),
            Row(Rammer, width: 5, thenWait: 2),
            Scatter(Rocketeer, count: 2, thenWait: 1.5f),
            Along(Fountain, Swift, count: 4, thenWait: 2.5f),
            Row(Dart, width: 7, thenWait: 1),
            Along(Braid, Skimmer, count: 7, thenWait: 1.5f),
            Along(LeftErrand, Courier(Loot.Cooldown), count: 1, thenWait: 4),

            Along(Swoop, SmallBosses.Scarab, count: 1, thenWait: 8),
            Along(LeftSweep, Skimmer, count: 6, thenWait: 4),
            Along(RightSlalom, Wasp, count: 12, attackers: [2, 6, 10], thenWait: 1.5f),
            Scatter(Hornet, count: 3, thenWait: 1),
            Along(RightEchelon, Skimmer, count: 5, thenWait: 1),
            Row(Dart, width: 7, thenWait: 1),
            Along(LeftLoop, Swift, count: 8, thenWait: 2),
            Along(RightErrand, Courier(Loot.BurstRate), count: 1, thenWait: 3.5f),
        ],
        Climax =
        [
            Along(LeftErrand, Courier(Loot.FullRepair), count: 1, thenWait: 3) with { MinHardLevel = 4, OnlyAtThatLevel = true },
            Row(Lancer, width: 5, thenWait: 1) with { MinHardLevel = 2 },
            Along(Scissors, Wasp, count: 7, attackers: [2, 7, 12], thenWait: 0.5f) with { MinHardLevel = 2 },
            Scatter(Bomber, count: 2, thenWait: 1.5f) with { MinHardLevel = 3, Gap = 1.5f },
            Along(Pincer, Wasp, count: 5, thenWait: 2) with { MinHardLevel = 3 },
            Scatter(Rocketeer, count: 2, thenWait: 1) with { MinHardLevel = 4 },
            Along(LeftEchelon, Skimmer, count: 5, thenWait: 1) with { MinHardLevel = 2 },
            Swarm(Rammer, count: 8, perSecond: 2, thenWait: 1.5f) with { MinHardLevel = 3 },
            Scatter(Hornet, count: 3, thenWait: 1.5f) with { MinHardLevel = 4 },
            Along(CrossedHooks, Swift, count: 5, thenWait: 2.5f) with { MinHardLevel = 5 },
            Lone(Bomber, thenWait: 1) with { MinHardLevel = 5 },
            Along(RightLoop, Skimmer, count: 12, thenWait: 0) with { MinHardLevel = 2 },
            Scatter(Lancer, count: 6, thenWait: 1) with { MinHardLevel = 2, Gap = 0.45f },
            Along(LeftErrand, Courier(Loot.Medal), count: 1, thenWait: 10) with { MinHardLevel = 2 },
            Scatter(Rammer, count: 2, thenWait: 10) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    /// <summary>
    /// A courier's wait is shorter than its crossing. LeftErrand is about 27 units long and flown
    /// at 3.6, some 7.5 seconds, so the wait of 3 after the first courier brings on the Carrier
    /// while the courier is still in flight. In a Swarm, count and perSecond belong together: 34
    /// Drones at 5.2 a second take about 6.5 seconds to launch, and raising count alone stretches
    /// the wave. The Climax closes with that same swarm, marked Repeats. It asks for level 3, so at
    /// level 2 the Lances courier, with its wait of 11, is the last of six waves.
    /// </summary>
    private static readonly AirWar straits = new()
    {
        Waves =
        [
            Along(Fountain, Wasp, count: 7, attackers: [2, 7, 12], thenWait: 1.5f),
            Row(Dart, width: 7, thenWait: 1),
            Lone(Warden, thenWait: 1.5f),
            Along(LeftEchelon, Skimmer, count: 4, thenWait: 2),
            Scatter(Mine, count: 4, thenWait: 1.5f),
            Along(RightSlalom, Swift, count: 8, thenWait: 2),
            Along(LeftErrand, Courier(Loot.ExtraShot), count: 1, thenWait: 3),

            Lone(Carrier, thenWait: 2),
            Along(Scissors, Skimmer, count: 6, thenWait: 3),
            Along(Braid, Wasp, count: 7, attackers: [0, 5, 8, 13], thenWait: 1.5f),
            Scatter(Warden, count: 2, thenWait: 2),
            Along(RightEchelon, Wasp, count: 4, attackers: [2, 4, 9], thenWait: 2),
            Row(Lancer, width: 5, thenWait: 1.5f),
            Scatter(Gunship, count: 2, thenWait: 1.5f),
            Along(LeftLoop, Swift, count: 8, thenWait: 1),
            Lone(Bomber, thenWait: 3.5f),
            Along(RightErrand, Courier(Loot.BurstRate), count: 1, thenWait: 4),

            Along(Swoop, SmallBosses.Manta, count: 1, thenWait: 9),
            Along(RightSweep, Skimmer, count: 6, thenWait: 4.5f),
            Along(LeftSlalom, Wasp, count: 12, attackers: [2, 5, 8, 11], thenWait: 0),
            Scatter(Mine, count: 4, thenWait: 1.5f),
            Along(Pincer, Wasp, count: 5, thenWait: 1.5f),
            Scatter(Hornet, count: 3, thenWait: 1.5f),
            Swarm(Drone, count: 34, perSecond: 5.2f, thenWait: 1),
            Along(RightLoop, Swift, count: 8, thenWait: 2.5f),
            Along(LeftErrand, Courier(Loot.ShotSpeed), count: 1, thenWait: 3.5f),
        ],
        Climax =
        [
            Along(RightErrand, Courier(Loot.FullRepair), count: 1, thenWait: 3) with { MinHardLevel = 3, OnlyAtThatLevel = true },
            Lone(Carrier, thenWait: 6) with { MinHardLevel = 3 },
            Along(CrossedHooks, Swift, count: 5, thenWait: 3) with { MinHardLevel = 2 },
            Lone(Warden, thenWait: 2.5f) with { MinHardLevel = 4 },
            Along(RightEchelon, Skimmer, count: 5, thenWait: 2) with { MinHardLevel = 2 },
            Lone(Rocketeer, thenWait: 2) with { MinHardLevel = 4 },
            Along(LeftSlalom, Skimmer, count: 12, thenWait: 1) with { MinHardLevel = 2 },
            Along(Scissors, Wasp, count: 7, attackers: [2, 5, 8, 11], thenWait: 1) with { MinHardLevel = 2 },
            Lone(Carrier, thenWait: 4) with { MinHardLevel = 4 },
            Along(Braid, Wasp, count: 7, attackers: [1, 6, 11], thenWait: 2.5f) with { MinHardLevel = 2 },
            Along(LeftErrand, Courier(Loot.Lances), count: 1, thenWait: 11) with { MinHardLevel = 2 },
            Swarm(Drone, count: 34, perSecond: 5.2f, thenWait: 18) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    /// <summary>
    /// Setting AsteroidInterval is what turns asteroids on: BuildSpawner tests it for null and
    /// takes 6.5 as the largest cooldown, while a stage that leaves it unset gets an empty asteroid
    /// list. Overtake starts at z -17, below the screen's edge at -14.6, and its attackers hold
    /// fire for 3.2 seconds. At speed 9 that is nearly 29 units, by which point a ship has climbed
    /// the side and is crossing the top, ahead of the player. Stalker comes once alone and then in
    /// threes, Spinner once and then in pairs, so moving the larger waves forward would spoil that
    /// introduction.
    /// </summary>
    private static readonly AirWar iceField = new()
    {
        AsteroidInterval = 6.5f,
        Waves =
        [
            Along(LeftEchelon, Skimmer, count: 5, thenWait: 1),
            Along(Overtake, Wasp, count: 5, attackers: [2, 5, 8], thenWait: 3),
            FromBehind(Stalker, count: 1, thenWait: 1.5f),
            Along(RightSlalom, Skimmer, count: 10, thenWait: 1),
            Lone(Spinner, thenWait: 2),
            Along(RightErrand, Courier(Loot.Lances), count: 1, thenWait: 3),
            Scatter(Lancer, count: 5, thenWait: 0.5f),
            FromBehind(Stalker, count: 3, thenWait: 3),
            Along(Fountain, Swift, count: 4, thenWait: 2.5f),

            Swarm(Drone, count: 30, perSecond: 5.3f, thenWait: 1),
            Lone(Warden, thenWait: 1.5f),
            Scatter(Mine, count: 3, thenWait: 2),
            Scatter(Spinner, count: 2, thenWait: 2.5f) with { Gap = 2 },
            Along(Overtake, Wasp, count: 6, attackers: [0, 3, 6, 9], thenWait: 2),
            Scatter(Rocketeer, count: 2, thenWait: 3),
            Along(LeftErrand, Courier(Loot.ExtraShot), count: 1, thenWait: 4.5f),

            Along(Swoop, SmallBosses.Reaver, count: 1, thenWait: 9),
            Along(LeftSweep, Skimmer, count: 6, thenWait: 4.5f),
            Along(Braid, Wasp, count: 7, attackers: [3, 8, 13], thenWait: 1.5f),
            Lone(Carrier, thenWait: 5),
            Swarm(Rammer, count: 10, perSecond: 1.7f, thenWait: 3),
            Scatter(Hornet, count: 2, thenWait: 2),
            Along(LeftLoop, Wasp, count: 12, attackers: [2, 5, 8, 11], thenWait: 1),
            Along(RightEchelon, Skimmer, count: 5, thenWait: 3),
            Along(RightErrand, Courier(Loot.Cooldown), count: 1, thenWait: 4),
        ],
        Climax =
        [
            Along(LeftErrand, Courier(Loot.FullRepair), count: 1, thenWait: 3) with { MinHardLevel = 3, OnlyAtThatLevel = true },
            FromBehind(Stalker, count: 1, thenWait: 5) with { MinHardLevel = 2 },
            Along(CrossedHooks, Skimmer, count: 6, thenWait: 1) with { MinHardLevel = 2 },
            Scatter(Bomber, count: 2, thenWait: 3) with { MinHardLevel = 3, Gap = 1.5f },
            Along(Pincer, Swift, count: 3, thenWait: 2) with { MinHardLevel = 3 },
            Scatter(Spinner, count: 2, thenWait: 2) with { MinHardLevel = 4, Gap = 2 },
            Along(LeftSlalom, Skimmer, count: 12, thenWait: 1) with { MinHardLevel = 2 },
            Lone(Warden, thenWait: 3) with { MinHardLevel = 6 },
            Row(Dart, width: 7, thenWait: 2.5f) with { MinHardLevel = 3 },
            Along(Overtake, Swift, count: 4, thenWait: 3) with { MinHardLevel = 5 },
            Along(LeftEchelon, Skimmer, count: 5, thenWait: 2) with { MinHardLevel = 2 },
            Along(RightErrand, Courier(Loot.ShieldCell), count: 1, thenWait: 11) with { MinHardLevel = 2 },
            Swarm(Drone, count: 34, perSecond: 5, thenWait: 21) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    /// <summary>
    /// Manta and Reaver both appear here, each with a wait of 9 and then a sweep of six Skimmers;
    /// move a small boss together with those two things, or it will share the screen with a full
    /// wave. The Bomber row sets its own Spacing: three ships 4.5 apart span 9 units, well within
    /// the screen's 21. The first Drone swarm, 44 at 5.3 a second, takes about 8.3 seconds to
    /// launch. No Climax wave here uses OnlyAtThatLevel, so a higher level adds waves and removes
    /// none: four of nine at level 2, six at 3, eight at 4 and all nine at 5.
    /// </summary>
    private static readonly AirWar citadel = new()
    {
        AsteroidInterval = 10,
        Waves =
        [
            Along(Braid, Wasp, count: 7, attackers: [1, 6, 11], thenWait: 1.5f),
            Row(Lancer, width: 5, thenWait: 1),
            Scatter(Warden, count: 2, thenWait: 2),
            Along(CrossedHooks, Swift, count: 4, thenWait: 2),
            Scatter(Spinner, count: 2, thenWait: 1.5f) with { Gap = 1.5f },
            Along(RightEchelon, Skimmer, count: 5, thenWait: 2.5f),
            Scatter(Hornet, count: 3, thenWait: 2),
            Along(Fountain, Wasp, count: 7, attackers: [2, 3, 8, 9], thenWait: 1.5f),
            Swarm(Drone, count: 44, perSecond: 5.3f, thenWait: 1),
            Along(LeftErrand, Courier(Loot.Cooldown), count: 1, thenWait: 4),

            Along(Swoop, SmallBosses.Manta, count: 1, thenWait: 9),
            Along(RightSweep, Skimmer, count: 6, thenWait: 4.5f),
            FromBehind(Stalker, count: 3, thenWait: 2),
            Along(LeftSlalom, Wasp, count: 10, attackers: [2, 5, 8], thenWait: 1),
            Lone(Carrier, thenWait: 5),
            Lone(Rocketeer, thenWait: 2),
            Along(Overtake, Swift, count: 3, thenWait: 3.5f),
            Row(Bomber, width: 3, thenWait: 6) with { Spacing = 4.5f, Gap = 1 },
            Along(Scissors, Skimmer, count: 7, thenWait: 1),
            Swarm(Rammer, count: 15, perSecond: 1.7f, thenWait: 2),
            Along(RightErrand, Courier(Loot.BurstRate), count: 1, thenWait: 3),

            Along(Swoop, SmallBosses.Reaver, count: 1, thenWait: 9),
            Along(LeftSweep, Skimmer, count: 6, thenWait: 5),
            Along(RightLoop, Wasp, count: 12, attackers: [2, 5, 8, 11], thenWait: 0.5f),
            Scatter(Mine, count: 3, thenWait: 2),
            Along(LeftErrand, Courier(Loot.ExtraShot), count: 1, thenWait: 3),
        ],
        Climax =
        [
            Lone(Gunship, thenWait: 7) with { MinHardLevel = 3 },
            Along(Pincer, Wasp, count: 3, thenWait: 3.5f) with { MinHardLevel = 2 },
            Lone(Spinner, thenWait: 4) with { MinHardLevel = 4 },
            Along(LeftEchelon, Wasp, count: 4, attackers: [2, 4, 9], thenWait: 2) with { MinHardLevel = 2 },
            Lone(Bomber, thenWait: 6) with { MinHardLevel = 5 },
            Along(Fountain, Swift, count: 3, thenWait: 3) with { MinHardLevel = 4 },
            Scatter(Lancer, count: 6, thenWait: 2) with { MinHardLevel = 2, Gap = 0.4f },
            Along(RightErrand, Courier(Loot.ShieldCell), count: 1, thenWait: 11) with { MinHardLevel = 2 },
            Swarm(Drone, count: 38, perSecond: 5.1f, thenWait: 19) with { MinHardLevel = 3, Repeats = true },
        ],
    };

    /// <summary>
    /// Must stay below the five fields it lists: static fields are initialised in the order they
    /// are written, so an array placed above them would be filled with nulls, and the failure would
    /// show only when a caller used the result. The order has to match the numbers in
    /// StageDefinition.All, since OfStage subtracts 1 to get the index: stage 3 reads all[2], which
    /// is straits. A stage of 0 or 6 throws IndexOutOfRangeException. Callers receive the shared
    /// AirWar and not a copy, so writing to an element of its arrays would change the stage for
    /// every later call.
    /// </summary>
    private static readonly AirWar[] all = [coast, canyon, straits, iceField, citadel];

    /// <param name="stage">1 to 5.</param>
    public static AirWar OfStage(int stage) => all[stage - 1];
}
