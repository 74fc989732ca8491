using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Pickups;
using Emberwing.Content.Sound;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Patterns.Shots.Aimed;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Scenes;
using static Emberwing.Content.Enemies.Aircraft;
using static Emberwing.Content.Pickups.Drops;
using static Emberwing.Content.Weapons.BulletShape;
using static Emberwing.Content.Weapons.DangerHue;
using static Emberwing.Content.Weapons.EnemyBullets;

namespace Emberwing.Content.Enemies;

/// <summary>
/// The enemy's aircraft. Magenta and red fire is aimed at the player; orange fire goes where it was always going.
/// </summary>
public static class Ships
{
    /// <summary>Unarmed fodder, to be mown down by the row.</summary>
    public static readonly Template<SpaceShipAI> Dart = Design(() => EnemyCraft.Dart, health: 3, ship => ship
        .Cruises(speed: 7)
        .Worth(score: 100, stars: 1));

    /// <summary>The same airframe, in flocks that follow a path. Whoever meets one meets several, so a crash costs little.</summary>
    public static readonly Template<SpaceShipAI> Skimmer = Design(() => EnemyCraft.Dart, health: 3, ship => ship
        .FollowsPath()
        .Rams(damage: 6)
        .Worth(score: 100, stars: 1));

    /// <summary>Comes in strings, some of which sting.</summary>
    public static readonly Template<SpaceShipAI> Wasp = Design(() => EnemyCraft.Wasp, health: 4, ship => ship
        .FollowsPath()
        .Rams(damage: 6)
        .Mounts([ship.Nose], () => AimedGun(shots: 1, speed: 6.5f))
        .Worth(score: 120, stars: 1));

    /// <summary>Every one of a string fires a short line at the player: keep moving.</summary>
    public static readonly Template<SpaceShipAI> Swift = Design(() => EnemyCraft.Swift, health: 4, ship => ship
        .FollowsPath()
        .Fires(ship.Nose, Red, after: 1.1f, new Volley(
            Air(Needle, Red, 8),
            new PyxLinearLockOnShot { _BulletNum = 2, _BulletSpeed = 7.5f, _BetweenDelay = 0.14f },
            ThenWait: 6))
        .Worth(score: 180, stars: 2));

    /// <summary>Dashes at where the player was: step aside.</summary>
    public static readonly Template<SpaceShipAI> Lancer = Design(() => EnemyCraft.Lancer, health: 4, ship => ship
        .Charges(speed: 13)
        .Worth(score: 150, stars: 1));

    /// <summary>Cannot be shaken off: meet it head on.</summary>
    public static readonly Template<SpaceShipAI> Rammer = Design(() => EnemyCraft.Rammer, health: 6, ship => ship
        .Chases(speed: 5.5f, turnRate: 1.8f)
        .Rams(damage: 15)
        .Worth(score: 200, stars: 2));

    /// <summary>Comes in swarms, even beside a boss: it carries no stars, or stalling there would pay.</summary>
    public static readonly Template<SpaceShipAI> Drone = Design(() => EnemyCraft.Drone, health: 2, ship => ship
        .Chases(speed: 5, turnRate: 1.4f)
        .Rams(damage: 10)
        .Worth(score: 50, stars: 0));

    /// <summary>Drifts by, shedding slow rings.</summary>
    public static readonly Template<SpaceShipAI> Mine = Design(() => EnemyCraft.Mine, health: 6, ship => ship
        .Cruises(speed: 3)
        .Spins(70)
        .Rams(damage: 22)
        .Fires(Vector3.Zero, Orange, after: 1.6f,
            new Volley(Air(Pellet, Orange, 8), new PyxCircleShot { _BulletNum = 8, _BulletSpeed = 4 }, ThenWait: 3.4f))
        .Worth(score: 150, stars: 3));

    /// <summary>Never stays in the line of fire for long, and snipes as it goes.</summary>
    public static readonly Template<SpaceShipAI> Hornet = Design(() => EnemyCraft.Hornet, health: 10, ship => ship
        .Hops(speed: 7, rest: 1.6f)
        .Mounts([ship.Nose], () => AimedGun(shots: 3, speed: 7.5f))
        .Worth(score: 400, stars: 5, Always(Loot.Repair)));

    /// <summary>Takes post and fires forks at the player: slip between the tines.</summary>
    public static readonly Template<SpaceShipAI> Gunship = Design(() => EnemyCraft.Gunship, health: 20, ship => ship
        .Hops(speed: 6, rest: 2.6f)
        .Fires(ship.Nose, Red, after: 0.9f, new Volley(
            Air(Arrow, Red),
            new PyxNwayLockOnShot { _BulletNum = 6, _WayNum = 3, _BetweenAngle = 17, _NextLineDelay = 0.18f, _BulletSpeed = 6 },
            ThenWait: 2.3f))
        .Worth(score: 500, stars: 7, Always(Loot.Repair)));

    /// <summary>Fences in a lane with its wing guns, and fans the rest of the screen.</summary>
    public static readonly Template<SpaceShipAI> Bomber = Design(() => EnemyCraft.Bomber, health: 36, ship => ship
        .Cruises(speed: 3)
        .Fires(ship.Nose, Orange, after: 0.6f, new Volley(
            Air(Orb, Orange),
            new PyxNwayShot { _BulletNum = 12, _WayNum = 6, _BetweenAngle = 22, _NextLineDelay = 0.25f, _BulletSpeed = 5 },
            ThenWait: 2.8f))
        .FiresFromWings(Orange, after: 2, _ =>
            new(Air(Needle, Orange), new PyxLinearShot { _BulletNum = 3, _BetweenDelay = 0.2f, _BulletSpeed = 7 }, ThenWait: 2.8f))
        .Worth(score: 800, stars: 12, Always(Loot.Repair), OneIn(4, Loot.Medal)));

    /// <summary>Its rockets follow the player, but turn wide: cut across them late.</summary>
    public static readonly Template<SpaceShipAI> Rocketeer = Design(() => EnemyCraft.Rocketeer, health: 14, ship => ship
        .Hops(speed: 6, rest: 2.6f)
        .Mounts(ship.Craft.Launchers, RocketRack)
        .Worth(score: 700, stars: 8, Always(Loot.Repair)));

    /// <summary>Its shield grows back: finish what you start.</summary>
    public static readonly Template<SpaceShipAI> Warden = Design(() => EnemyCraft.Warden, health: 10, ship => ship
        .Hops(speed: 5, rest: 2.6f)
        .Shielded(strength: 20)
        .Fires(ship.Nose, Magenta, after: 1.2f, new Volley(
            Air(Pellet, Magenta),
            new PyxSinWaveBulletNwayLockOnShot
            {
                _BulletNum = 15,
                _WayNum = 3,
                _BetweenAngle = 28,
                _NextLineDelay = 0.11f,
                _BulletSpeed = 5.5f,
                _WaveRangeSize = 50,
            },
            ThenWait: 3))
        .Worth(score: 900, stars: 14, Always(Loot.Repair)));

    /// <summary>Comes up from behind, and holds its fire until it is well in front.</summary>
    public static readonly Template<SpaceShipAI> Stalker = Design(() => EnemyCraft.Stalker, health: 6, ship => ship
        .Hovers(speed: 5.5f)
        .Fires(ship.Nose, Magenta, after: 1.5f, new Volley(
            Air(Diamond, Magenta),
            new PyxSpreadNwayLockOnShot { _BulletNum = 9, _WayNum = 3, _BetweenAngle = 14, _BulletSpeed = 7.5f, _DiffSpeed = 1.1f },
            ThenWait: 2.8f))
        .Worth(score: 600, stars: 15, Always(Loot.Repair)));

    /// <summary>A three-armed pinwheel that fills the screen if it is left to turn.</summary>
    public static readonly Template<SpaceShipAI> Spinner = Design(() => EnemyCraft.Spinner, health: 32, ship => ship
        .Cruises(speed: 2.5f)
        .Spins(-75, EnemyCraft.SpinnerRotor)
        .Fires(Vector3.Zero, Orange, after: 1,
            SpiralArm(60, thenWait: 0), SpiralArm(180, thenWait: 0), SpiralArm(300, thenWait: 3.4f))
        .Worth(score: 1000, stars: 40, Always(Loot.Repair), OneIn(4, Loot.Medal)));

    /// <summary>Keeps launching drones, which soak up the fire meant for it.</summary>
    public static readonly Template<SpaceShipAI> Carrier = Design(() => EnemyCraft.Carrier, health: 60, ship => ship
        .Cruises(speed: 2)
        .Mounts(ship.Craft.Launchers, DroneBay)
        .Fires(ship.Nose, Red, after: 2.5f, new Volley(
            Air(Pellet, Red, 8),
            new PyxRandomLockOnShot { _BulletNum = 8, _RandomRangeSize = 50, _RandomSpeedMin = 4, _RandomSpeedMax = 6.5f },
            ThenWait: 3.2f))
        .Worth(score: 2000, stars: 35, Always(Loot.Repair), Always(Loot.Medal)));

    /// <summary>Unarmed, and gone again soon: catch it for its cargo.</summary>
    public static Template<SpaceShipAI> Courier(Template<Picker> cargo) => Design(() => EnemyCraft.Courier, health: 6, ship => ship
        .FollowsPath()
        .Worth(score: 300, stars: 5, Always(cargo)));

    private static Volley SpiralArm(float heading, float thenWait) => new(
        Air(Star, Orange),
        new PyxSpiralShot { _BulletNum = 10, _StartAngle = heading, _ShiftAngle = 12, _BetweenDelay = 0.16f, _BulletSpeed = 4.5f },
        thenWait);

    private static Weapon AimedGun(int shots, float speed) => new()
    {
        shootObject = EnemyShots.LockOnBolt,
        hitPoint = 8,
        bulletSpeed = speed,
        scanTargetRange = 40,
        numPerShoot = shots,
        perShootDelay = 0.18f,
        cooldown = 1.9f,
        shootSound = Sounds.EnemyShot,
    };

    private static Weapon RocketRack() => new()
    {
        shootObject = EnemyShots.Rocket,
        hitPoint = 14,
        bulletSpeed = 6.5f,
        shootShifting = 35,
        scanTargetRange = 40,
        timeUp = 4,
        numPerShoot = 1,
        cooldown = 2.4f,
        shootSound = Sounds.EnemyRocket,
    };

    private static Weapon DroneBay() => new()
    {
        weaponType = WeaponType.AIShip,
        aiShip = Drone,
        shootShifting = 45,
        numPerShoot = 2,
        perShootDelay = 0.45f,
        cooldown = 4,
        shootSound = Sounds.DroneLaunch,
    };
}
