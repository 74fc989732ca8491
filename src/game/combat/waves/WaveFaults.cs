/*
 * Checks one spawn group against the ship list and the path data, and returns its first problem as
 * a phrase, or null. Find tests each ship ID in turn and, for a path formation, ends with
 * FindInPaths. LaunchedBy follows weapons from ship to ship, so a launched ship is checked at
 * whatever depth it sits.
 */
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Waves;

/// <summary>Finds what is wrong with a group's data, before it can break a run halfway through.</summary>
internal static class WaveFaults
{
    /// <summary>The group's first fault in words, or none.</summary>
    public static string? Find(AIShipSpawnGroup group, Template<SpaceShipAI>?[] allShips)
    {
        if (group.IDs.Length == 0)
            return "it names no ship";

        bool onPaths = group.teamOption == TeamSpawnOption.SplinePath;
        foreach (int id in group.IDs)
        {
            // A negative ID, one past the end and an empty slot all give null here instead of
            // throwing.
            if (allShips.ElementAtOrDefault(id) is not { } ship)
                return $"there is no ship number {id}";
            if (ship.Prototype.FliesPath && !onPaths)
                return $"{ship.Name} needs a path, and the formation has none";
            // Unlike the test above, this ignores onPaths: a launched ship that flies a path is a
            // fault in a path formation too.
            if (LaunchedBy(ship, []).FirstOrDefault(launched => launched.Prototype.FliesPath) is { } stray)
                return $"{ship.Name} launches {stray.Name}, which needs a path";
        }

        return onPaths ? FindInPaths(group) : null;
    }

    private static string? FindInPaths(AIShipSpawnGroup group)
    {
        if (AIPathsManager.instance?.GetGroupPathsDataByID(group.groupPathsID) is not { listPaths.Count: > 0 })
            return $"there are no paths with the ID {group.groupPathsID}";

        // With 3 spawns of 4 there are 12 members, so 10 flags are a fault, while 12 or more pass.
        int members = group.spawnNumber * group.countPerSpawn;
        return group.isAttackUnits.Length < members
            ? $"it has {members} members but {group.isAttackUnits.Length} attack flags"
            : null;
    }

    /// <summary>Adds the ships that one launches, and those that they launch in turn.</summary>
    private static HashSet<Template<SpaceShipAI>> LaunchedBy(Template<SpaceShipAI> ship, HashSet<Template<SpaceShipAI>> found)
    {
        foreach (Weapon weapon in ship.PrototypeObject.FindAllInChildren<Weapon>())
        {
            // Add returns false for a ship already found, which ends the recursion when ships
            // launch each other in a circle.
            if (weapon is { weaponType: WeaponType.AIShip, aiShip: { } launched } && found.Add(launched))
                LaunchedBy(launched, found);
        }

        return found;
    }
}
