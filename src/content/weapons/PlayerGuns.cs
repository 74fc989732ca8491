using Emberwing.Content.Effects;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Weapons;

/// <summary>The pattern guns of the player's weapon kit.</summary>
public static class PlayerGuns
{
    extension(SceneObject ship)
    {
        /// <summary>One barrel of the main gun, with its flash. Which side it is follows from where it sits.</summary>
        public PyxShotCtrl AddMainGun(Vector3 muzzle)
        {
            var shot = new PyxLinearShot { _BulletNum = 1, _BulletSpeed = 26, _Angle = 0 };
            Template firstLevel = PlayerBullets.MainGun[GlobalDataManager.BulletPath(1, muzzle.X < 0 ? "Left" : "Right")];
            var volley = new Volley(firstLevel, shot, ThenWait: 0.15f);
            PyxShotCtrl gun = ship.AddPatternGun(muzzle, ship.AddMuzzleFlash(muzzle, Hues.Ice, size: 1), volley);
            gun.weaponType = muzzle.X < 0 ? WeaponCarrierType.LeftSide : WeaponCarrierType.RightSide;
            return gun;
        }

        /// <summary>Pods that launch together, each fanning out to its own side before its missile turns on an enemy.</summary>
        public PyxShotCtrl AddMissilePods(IReadOnlyList<Vector3> launchers, float secondsBetween = 1.1f)
        {
            Volley[] volleys = [.. launchers.Select(at => new Volley(PlayerBullets.Missile, Launch(at), ThenWait: 0))];
            volleys[^1] = volleys[^1] with { ThenWait = secondsBetween };
            PyxShotCtrl pods = ship.AddPatternGun(Vector3.Zero, muzzle: null, volleys);
            foreach (var (volley, at) in volleys.Zip(launchers))
                volley.Shot.Self.LocalPosition = at;
            return pods;
        }
    }

    private static PyxHomingShot Launch(Vector3 at) => new()
    {
        _BulletNum = 1,
        _BulletSpeed = 5,
        _AccelerationSpeed = 6,
        _TargetTagName = Tags.Enemy,
        _HomingAngleSpeed = 320,
        startAngle = at.X < 0 ? 24 : -24,
    };
}
