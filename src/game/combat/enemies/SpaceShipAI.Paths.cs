/*
 * Flies an enemy ship along a path and fires its weapons on the way. JoinPath, called as a life
 * starts, picks the path, restarts the control point count and loads the follower, whose events
 * drive the rest. When delayShootTime is above 0, the ControlWeapon routine does the firing, for
 * attackers alone; otherwise OnControlPointReached fires at the listed points, attacker or not.
 */
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Motion;
using Emberwing.Platform.Routines;

namespace Emberwing.Game.Combat.Enemies;

// On a path the follower does the flying, and the path says when to fire: by time, or at chosen control points.
public sealed partial class SpaceShipAI
{
    private PathData? currentPathData;
    private int currentControlPointReached;

    public bool FliesPath => type is AIType.SplinePath or AIType.SmallBoss;

    public SplineFollower splineController => Self.Get<SplineFollower>();

    public void OnControlPointReached()
    {
        currentControlPointReached++;
        if (currentPathData is not { delayShootTime: <= 0 } path)
            return;

        // A point listed twice gives two volleys: with points 2, 2 and 5, the second control point
        // reached fires the mounts twice, and the fifth once.
        for (int volleys = path.shootingPoints.AsSpan().Count(currentControlPointReached); volleys > 0; volleys--)
        {
            foreach (WeaponsCarrier mount in weaponCarriers)
            {
                mount.weapon?.WeaponEnable(mTargetLayer);
                FireNow(mount.weapon);
            }
        }
    }

    private static void FireNow(Weapon? weapon)
    {
        weapon?.Ready = true;
        weapon?.Shoot();
    }

    private void ListenToFollower()
    {
        // Called from OnCreated and not from Init, since subscribing in each life would add the
        // handlers again. The type is read here, so changing it later leaves the old end handler
        // in place.
        splineController.ControlPointReached += OnControlPointReached;
        splineController.EndReached += type == AIType.SmallBoss ? Self.Get<SmallBoss>().InitBoss : CLEAROBJECT;
    }

    private void JoinPath(int groupPathsID, bool isAttacker)
    {
        PathData path = AIPathsManager.instance?.GetGroupPathsDataByID(groupPathsID)?.GetPathData()
            ?? throw new InvalidOperationException($"{Self.Name} has no path to fly in path group {groupPathsID}.");
        (GroupPathsID, currentPathData, currentControlPointReached) = (groupPathsID, path, 0);

        splineController.Path = path.splinePath;
        splineController.Speed = path.pathMoveSpeed;
        splineController.Prepare();
        if (isAttacker && path is { delayShootTime: > 0, shootCount: > 0 })
            Start(ControlWeapon(path));
    }

    /// <summary>Timed fire. The path's count is of weapons fired, not of volleys.</summary>
    private IEnumerator<Wait> ControlWeapon(PathData path)
    {
        foreach (WeaponsCarrier mount in weaponCarriers)
            mount.weapon?.WeaponEnable(mTargetLayer);
        yield return Wait.Seconds(path.delayShootTime);

        for (int currentPathShootCount = 0; currentPathShootCount < path.shootCount;)
        {
            foreach (WeaponsCarrier mount in weaponCarriers)
            {
                // Empty mounts do not count. With three weapons and a count of 4, the first round
                // fires three and the second fires one.
                if (mount.weapon is not null && currentPathShootCount++ < path.shootCount)
                    FireNow(mount.weapon);
            }

            yield return Wait.Seconds(path.timePershoot);
        }
    }
}
