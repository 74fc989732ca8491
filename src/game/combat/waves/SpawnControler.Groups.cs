/*
 * Runs the enemy groups as nested routines. UpdateSpawn empties a queue one group at a time and
 * has BeginRound refill it, while groups marked asyncRoutine loop in their own SpawnRoutine. Both
 * play a group through Pass, which picks the spawn points and hands each to SpawnUnit. That starts
 * one routine per ship, which takes the ship from the pool and calls its Init, so a pass can end
 * before its last ships appear.
 */
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Waves;

// The groups are played in rounds until the boss comes. The difficulty at the start of a round decides which take part.
public sealed partial class SpawnControler
{
    private const int NoMember = -1;

    /// <summary>The groups that repeat by themselves.</summary>
    private readonly HashSet<AIShipSpawnGroup> routineList = [];

    /// <summary>Whose turn it is among a group's ships. Groups that overlap in time share it.</summary>
    private int currentSpawnUnitID;

    /// <summary>
    /// False as well when there is no current GroundSpawnControler, so rounds then go on.
    /// </summary>
    private static bool IsBossTime => Current<GroundSpawnControler>.Value is { OnBossTime: true };

    /// <summary>Starts the ships of one spawn point.</summary>
    public void SpawnUnit(AIShipSpawnGroup group, Vector3 position, Quaternion rotation, int index)
    {
        // Numbers ships across the whole pass: with two per point, point 3 gives 6 and 7. NoMember
        // stays negative for every ship, as three per point give -3, -2 and -1.
        for (int i = 0; i < group.countPerSpawn; i++)
            Start(StartSpawnUnit(group, position, rotation, index * group.countPerSpawn + i));
    }

    public IEnumerator<Wait> StartSpawnUnit(AIShipSpawnGroup group, Vector3 position, Quaternion rotation, int index)
    {
        yield return group.teamOption == TeamSpawnOption.SplinePath
            ? Wait.For(Start(ReservePath(group.groupPathsID)))
            : Wait.NextFrame;

        // Another group may have left the turn beyond this group's IDs, so it is wrapped before
        // use: a 3 with two IDs becomes 1, and the next turn is 0. IDs must not be empty.
        int turn = currentSpawnUnitID % group.IDs.Length;
        currentSpawnUnitID = (turn + 1) % group.IDs.Length;
        SceneObject ship = ZTObjectPoolManager.Spawn(allAIShips[group.IDs[turn]]!, position, rotation);
        ship.Get<SpaceShipAI>().Init(Team.Enemy, group, group.groupPathsID, index);
    }

    private static IEnumerator<Wait> ReservePath(int id)
    {
        AIPathsManager manager = AIPathsManager.Required;
        GroupPathsData paths = manager.GetGroupPathsDataByID(id)!;
        manager.EnableGroupPath(id, true);
        // Counted before the wait, so that a ship leaving meanwhile cannot bring the count to 0
        // and switch the group off. Unit.ClearUnitPath gives the place back.
        paths.CurrentGroupUsedCount++;
        while (!paths.IsInitialized())
            yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> UpdateSpawn()
    {
        var spawnOrder = new Queue<AIShipSpawnGroup>();
        // Checked only between groups: a pass under way, and the delay after it, run to their end.
        while (!IsBossTime)
        {
            if (spawnOrder.TryDequeue(out AIShipSpawnGroup? group))
            {
                yield return Wait.For(Start(Pass(group)));
                currentSpawnUnitID = 0;
                yield return Wait.Seconds(group.nextSpawnDelay);
            }
            else
            {
                BeginRound(spawnOrder);
                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
        }
    }

    private void BeginRound(Queue<AIShipSpawnGroup> spawnOrder)
    {
        foreach (AIShipSpawnGroup group in spawnGroupsOrder)
        {
            if (!group.IsAdmittedAt(GameControler.GetCurHardLevel()))
                continue;

            // Add returns false for a group already listed, so later rounds do not start a second
            // routine for it.
            if (!group.asyncRoutine)
                spawnOrder.Enqueue(group);
            else if (routineList.Add(group))
                Start(SpawnRoutine(group));
        }
    }

    private IEnumerator<Wait> SpawnRoutine(AIShipSpawnGroup group)
    {
        while (group.IsAdmittedAt(GameControler.GetCurHardLevel()))
        {
            yield return Wait.For(Start(Pass(group)));
            yield return Wait.Seconds(group.nextSpawnDelay);
            currentSpawnUnitID = 0;
        }
    }

    private IEnumerator<Wait> Pass(AIShipSpawnGroup group) =>
        group.teamOption == TeamSpawnOption.BothSide ? Row(group) : Points(group);

    private IEnumerator<Wait> Points(AIShipSpawnGroup group)
    {
        bool single = group.teamOption == TeamSpawnOption.Disable;
        // A Disable group ignores spawnNumber and perSpawnDelay.
        for (int point = 0; point < (single ? 1 : group.spawnNumber); point++)
        {
            int index = group.teamOption == TeamSpawnOption.SplinePath ? point : NoMember;
            SpawnUnit(group, GenerateSpawnPosition(group.spawnPosType), GenerateSpawnRotation(group.spawnPosType), index);
            if (!single)
                yield return Wait.Seconds(group.perSpawnDelay);
        }
    }

    private IEnumerator<Wait> Row(AIShipSpawnGroup group)
    {
        // Drawn once, since each call may give another random point and the row must stay
        // symmetrical.
        Vector3 centre = GenerateSpawnPosition(group.spawnPosType);
        Quaternion rotation = GenerateSpawnRotation(group.spawnPosType);
        SpawnUnit(group, centre, rotation, NoMember);
        yield return Wait.Seconds(group.perSpawnDelay);

        for (int step = 1; step < group.spawnNumber; step++)
        {
            // With a start of 2, a gain of 1.5 and spawnNumber 3, ships appear at 0, then 2 to
            // each side, then 3.5.
            Vector3 aside = Vector3.UnitX * (group.TSDistStart + (step - 1) * group.TSDistGain);
            SpawnUnit(group, centre - aside, rotation, NoMember);
            SpawnUnit(group, centre + aside, rotation, NoMember);
            yield return Wait.Seconds(group.perSpawnDelay);
        }
    }
}
