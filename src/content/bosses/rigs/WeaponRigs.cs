using Emberwing.Content.Bosses.Motion;
using Emberwing.Content.Effects;
using Emberwing.Content.Ground.Rigs;
using Emberwing.Content.Models.Bosses;
using Emberwing.Content.Pickups;
using Emberwing.Content.Sound;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Bosses.Rigs;

/// <summary>Makes one weapon's volleys. The side is 1 on the screen's right or in the middle, and -1 on its left.</summary>
internal delegate Volley[] Pattern(int side);

/// <summary>Mounts the four kinds of weapon on a boss, one in every seat of a hardpoint. Health is that of each.</summary>
internal static class WeaponRigs
{
    private const float StarsPerHealth = 0.2f, ScorePerHealth = 25;

    /// <summary>Seconds from a pattern weapon's lighting up to its first volley, and between its rounds.</summary>
    private const float WindUp = 0.7f;

    extension(BossRig rig)
    {
        public BossWeapon[] Turrets(Hardpoint point, float health, float reload, float shellSpeed) => Each(rig, point, (seat, _) =>
        {
            WeaponModel model = point.Weapon;
            var gun = new TurretGun(EnemyShots.TurretShell, Sounds.Cannon, reload, shellSpeed, Damage: 8)
            {
                TurnRate = 70,
                FlashSize = 1.5f + model.Radius,
                Recoil = 0.3f * model.Radius,
            };
            AutoTurret turret = seat.AddTurret(model.Pivot, model.Head, gun, model.Barrels);
            var weapon = seat.Add(new BossWeaponAutoTurret { levelBoss = rig.Boss, autoTurret = turret, health = health });
            return Fit(weapon, model, UnitRigs.HeadOf(turret).Self);
        });

        public BossWeapon[] Emitters(Hardpoint point, float health, Pattern pattern) => Each(rig, point, (seat, side) =>
        {
            PyxShotCtrl gun = Gun(rig, seat, pattern(side));
            var weapon = seat.Add(
                new BossWeaponBulletHell { levelBoss = rig.Boss, bulletHellControl = gun, health = health, startDelay = 0.6f });
            return Fit(weapon, point.Weapon, Head(seat, point.Weapon), spin: 70 * side, gun);
        });

        /// <summary>Each rears up first, and then plays all the patterns side by side.</summary>
        public BossWeapon[] Launchers(Hardpoint point, float health, params Pattern[] patterns) => Each(rig, point, (seat, side) =>
        {
            PyxShotCtrl[] guns = [.. patterns.Select(pattern => Gun(rig, seat, pattern(side)))];
            SceneObject rack = Head(seat, point.Weapon);
            var weapon = seat.Add(new BossWeaponSuperBulletHell
            {
                levelBoss = rig.Boss,
                health = health,
                bulletHellControls = guns,
                animatedPart = rack,
            });
            return Fit(weapon, point.Weapon, rack, spin: 0, guns);
        });

        /// <summary>It sweeps so many degrees to one side in so many seconds, comes back, and rests.</summary>
        public BossWeapon[] Beams(Hardpoint point, float health, float sweep, float time, float rest) => Each(rig, point, (seat, _) =>
        {
            SceneObject head = Head(seat, point.Weapon);
            var weapon = seat.Add(new BossWeaponLaser
            {
                levelBoss = rig.Boss,
                health = health,
                laserWeapon = head.AddBossBeam(point.Weapon.Aperture),
                laserSoundFx = seat.Add(new SoundSource { Clip = Sounds.BossBeam, Loops = true }),
                rootRotateWeapon = head,
                rotateValue = new(0, sweep, 0),
                rotateTime = time,
                idleTime = rest,
                hitPoint = 0.35f,
            });
            head.Add(new Powered(weapon, spin: 0, SightLine(head, point.Weapon.Aperture)));
            return Fit(weapon, point.Weapon, head);
        });
    }

    /// <summary>A boss faces the player, so its own right is the screen's left.</summary>
    private static BossWeapon[] Each(BossRig rig, Hardpoint point, Func<SceneObject, int, BossWeapon> mount) =>
        [.. point.Seats.Select(at => mount(rig.Body.AddChild(point.Weapon.Head.Name, at), at.X > 0 ? -1 : 1))];

    private static SceneObject Head(SceneObject seat, WeaponModel model) => seat.AddPart("Head", model.Head, model.Pivot).Self;

    /// <summary>A thread of light that shows, between sweeps, where the beam will strike next.</summary>
    private static SceneObject SightLine(SceneObject head, Vector3 from) => head.AddChild("SightLine", from).Add(new LineRenderer
    {
        Material = Materials.Streak,
        InWorldSpace = false,
        Points = [Vector3.Zero, Vector3.UnitZ * 34],
        StartWidth = 0.22f,
        EndWidth = 0.22f,
        StartColor = Hues.Magenta,
        EndColor = Hues.Magenta.Faded(0.5f),
        SortingOrder = Orders.Markers,
    }).Self;

    private static PyxShotCtrl Gun(BossRig rig, SceneObject seat, Volley[] volleys)
    {
        ParticleEffect flash = seat.AddEmitterFlash(Vector3.UnitY, rig.Model.Colours.Lamp.Color, size: 2.2f);
        PyxShotCtrl gun = seat.AddPatternGun(default, flash, volleys);
        gun._ShotList.Insert(0, new() { _AfterDelay = WindUp });
        return gun;
    }

    /// <summary>Adds what every weapon has: a base, lights, a marker, a hit volume, a death and a reward.</summary>
    private static BossWeapon Fit(BossWeapon weapon, WeaponModel model, SceneObject head, float spin = 0, params PyxShotCtrl[] guns)
    {
        SceneObject seat = weapon.Self;
        seat.Add(new MeshRenderer { Mesh = model.Base });
        weapon.Flashing();

        MeshRenderer lights = head.AddPart("Lights", model.Lights);
        lights.CastsShadow = false;
        SceneObject marker = seat.AddWeakPointMarker(new(0, 0.6f * model.Radius, 0), model.Radius + 0.2f);
        head.Add(new Powered(weapon, spin, lights.Self, marker));

        // The hit volume keeps to the flight plane. Fired from there, a pattern is aimed true and leaves the screen like any other.
        weapon.weaponCollider = weapon.AddHitVolume(model.Radius + 0.3f, lift: 0.6f * model.Radius);
        foreach (PyxShotCtrl gun in guns)
            weapon.weaponCollider.Self.AddChild(gun.Self);

        weapon.scoreGainValue = (int)(weapon.health * ScorePerHealth);
        weapon.pickersOnDead = Drops.Stars((int)(weapon.health * StarsPerHealth));
        weapon.deadEffect = Explosions.Large;
        weapon.deadSound = Sounds.ExplosionLarge;
        weapon.deadCrash = new("Stump", stump => Smoulder(stump, model.Radius));
        return weapon;
    }

    private static void Smoulder(SceneObject stump, float radius)
    {
        stump.AddPart("Stump", Armoury.Stump).Self.LocalScale = new(radius);
        stump.AddWreckFire(new(0, 0.7f, 0), size: 0.7f * radius);
    }
}
