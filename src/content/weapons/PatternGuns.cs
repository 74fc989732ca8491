using Emberwing.Content.Effects;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Weapons;

/// <summary>
/// Mounts bullet patterns on an object. Headings are the world's, however the object turns: 180 is down the screen.
/// <code>
/// ship.AddPatternGun(nose, DangerHue.Red,
///     new Volley(EnemyBullets.Air(BulletShape.Arrow, DangerHue.Red), new PyxNwayLockOnShot { _BulletSpeed = 6 }, ThenWait: 2))
///     .FiringInView(after: 0.5f);
/// </code>
/// </summary>
public static class PatternGuns
{
    /// <summary>Farther than across the whole view at ground level.</summary>
    private const float Range = 48;

    extension(SceneObject owner)
    {
        /// <summary>A gun that flashes in that hue. It plays its volleys in a loop once its owner starts it.</summary>
        public PyxShotCtrl AddPatternGun(Vector3 at, DangerHue flash, params Volley[] volleys) =>
            owner.AddPatternGun(at, owner.AddEmitterFlash(at, BulletArt.ColorOf(flash)), volleys);

        /// <summary>The same with a muzzle effect of its own, or none.</summary>
        public PyxShotCtrl AddPatternGun(Vector3 at, ParticleEffect? muzzle, params Volley[] volleys)
        {
            SceneObject gun = owner.AddChild("PatternGun", at);
            return gun.Add(new PyxShotCtrl
            {
                _AxisMove = PyxUtil.AXIS.X_AND_Z,
                _StartOnAwake = false,
                _ShotList = [.. volleys.Select(volley => Entry(gun, volley, muzzle))],
            });
        }
    }

    extension(PyxShotCtrl gun)
    {
        /// <summary>Plays the volleys once for each start, as a turret wants it.</summary>
        public PyxShotCtrl Once()
        {
            gun._Loop = false;
            return gun;
        }

        /// <summary>Fires by itself whenever it has been on screen and above that z for so many seconds.</summary>
        public PyxShotCtrl FiringInView(float after = 0.5f, float above = float.NegativeInfinity)
        {
            gun.Self.Add(new InViewTrigger(gun, after, above));
            return gun;
        }
    }

    private static ShotInfo Entry(SceneObject gun, Volley volley, ParticleEffect? muzzle)
    {
        PyxBaseShot shot = gun.AddChild("Shot").Add(volley.Shot);
        shot._BulletPrefab = volley.Bullet;

        // Bullets at ground level pass under the destroy areas, and curling ones may never reach them.
        if (!shot._UseAutoRelease)
            (shot._UseAutoRelease, shot._AutoReleaseTime) = (true, Range / SlowestSpeed(shot) + shot._ResumeTime - shot._PauseTime);

        var unit = new UnitShotInfo
        {
            _ShotObj = shot,
            shootCount = volley.Times,
            timeBetweenShoot = volley.Gap,
            type = volley.SweepsPlayer ? BulletHellType.Spiral : BulletHellType.None,
            setTargetFromTag = volley.SweepsPlayer,
            targetTag = Tags.Player,
            gunMuzzle = muzzle,
            loopParticle = true,
        };
        return new() { shootUnits = [unit], _AfterDelay = volley.ThenWait };
    }

    private static float SlowestSpeed(PyxBaseShot shot) => shot switch
    {
        PyxScatterShot scatter => scatter._RandomSpeedMin,
        PyxSpreadNwayShot spread =>
            MathF.Max(1, spread._BulletSpeed - spread._DiffSpeed * ((spread._BulletNum - 1) / spread._WayNum)),
        _ => shot._BulletSpeed,
    };
}
