/*
 * Sets out the ground units as static data: each kind pairs a model with a rig lambda and the
 * numbers that GroundUnitKind puts on a finished unit. The lambdas run only when a template builds
 * a unit, and pick up their gun or volley then. Share has meaning only against the other manned
 * units of a stage: GroundScene divides the stage's stars by the sum of their shares and rounds
 * each unit's portion.
 */
using Emberwing.Content.Ground.Rigs;
using Emberwing.Content.Models.Ground;
using Emberwing.Content.Pickups;
using Emberwing.Content.Sound;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Patterns.Shots;

namespace Emberwing.Content.Ground;

/// <summary>Every kind of ground unit, with its guns and all its numbers.</summary>
public static class GroundUnits
{
    private static readonly TurretGun lightGun = new(EnemyShots.TurretShell, Sounds.Cannon, Interval: 2.4f, Speed: 8, Damage: 8);
    /// <summary>
    /// Copies lightGun and changes only the values named, so its shell and sound follow lightGun.
    /// Static fields are initialised from top to bottom, so lightGun must stay above the guns
    /// copied from it.
    /// </summary>
    private static readonly TurretGun fortGun = lightGun with { Interval = 2, Speed = 8.5f, Damage = 8, FlashSize = 2.8f };
    private static readonly TurretGun twinGun = lightGun with { Interval = 2.8f, Damage = 6, TurnRate = 80 };
    private static readonly TurretGun flakGun =
        new(EnemyShots.Flak, Sounds.Flak, Interval: 2.4f, Speed: 8, Damage: 8) { FlashSize = 1.7f };
    private static readonly TurretGun mechGun = flakGun with { Interval = 2.2f, Speed = 8.5f };
    private static readonly TurretGun siloGun = flakGun with { Interval = 1.2f, Speed = 8.5f, Damage = 5, TurnRate = 170 };

    private static readonly TurretGun rocketPods =
        new(EnemyShots.Rocket, Sounds.EnemyRocket, Interval: 3.4f, Speed: 9.5f, Damage: 10) { TurnRate = 70, Recoil = 0.18f };

    public static readonly GroundUnitKind LightTank =
        new(nameof(LightTank), Tanks.Light, (root, model, dust) => VehicleRigs.Tank(root, model, lightGun, seconds: 8.5f, dust))
        { Health = 9, Score = 150, Share = 1 };

    /// <summary>
    /// If a stage had 250 stars and shares adding up to 100, a share would be worth 2.5 stars and
    /// this tank would drop 5.
    /// </summary>
    public static readonly GroundUnitKind HeavyTank =
        new(nameof(HeavyTank), Tanks.Heavy, (root, model, dust) => VehicleRigs.Tank(root, model, twinGun, seconds: 10.5f, dust))
        { Health = 22, Score = 400, Share = 2 };

    public static readonly GroundUnitKind PatrolBoat =
        new(nameof(PatrolBoat), Gunboat.Model, (root, model, _) => VehicleRigs.Boat(root, model, lightGun, seconds: 9))
        { Health = 12, Score = 200, Share = 1.25f };

    /// <summary>
    /// The rig ignores the model it is handed, but Walker.Model still matters: GroundUnitKind takes
    /// the hit radius and the wreck from it.
    /// </summary>
    public static readonly GroundUnitKind Mech =
        new(nameof(Mech), Walker.Model, (root, _, dust) => MechRig.Mech(root, mechGun, seconds: 9, dust))
        { Health = 20, Score = 450, Share = 2 };

    public static readonly GroundUnitKind Emplacement =
        new(nameof(Emplacement), Batteries.Emplacement, (root, model, _) => PadRigs.Battery(root, model, fortGun))
        { Health = 12, Score = 150, Share = 1 };

    public static readonly GroundUnitKind FlakBattery =
        new(nameof(FlakBattery), Batteries.Flak, (root, model, _) => PadRigs.Battery(root, model, flakGun))
        { Health = 15, Score = 250, Share = 1.5f };

    public static readonly GroundUnitKind RocketBattery =
        new(nameof(RocketBattery), Batteries.Rockets, (root, model, _) => PadRigs.Battery(root, model, rocketPods))
        { Health = 16, Score = 300, Share = 1.5f };

    public static readonly GroundUnitKind FoldingTurret =
        new(nameof(FoldingTurret), Silo.Model, (root, _, _) => FoldingRig.FoldingTurret(root, siloGun))
        { Health = 22, Score = 400, Share = 2 };

    public static readonly GroundUnitKind RingSpire =
        new(nameof(RingSpire), Batteries.RingSpire, (root, model, _) =>
            PadRigs.PatternTurret(root, model, DangerHue.Magenta, Ring()))
        { Health = 26, Score = 500, Share = 2.5f };

    public static readonly GroundUnitKind SpiralSpire =
        new(nameof(SpiralSpire), Batteries.SpiralSpire, (root, model, _) =>
            PadRigs.PatternTurret(root, model, DangerHue.Red, Spiral()))
        { Health = 30, Score = 650, Share = 3 };

    /// <summary>
    /// The repair drop comes on top of the stars, but the Share of 4 comes out of the stage's fixed
    /// total, so more depots lower what the other units pay.
    /// </summary>
    public static readonly GroundUnitKind Depot =
        new(nameof(Depot), Installations.Depot, (root, model, _) => PadRigs.Installation(root, model, degreesPerSecond: 45))
        { Health = 20, Score = 500, Share = 4, Extras = [Drops.Always(Loot.Repair)] };

    public static readonly GroundUnitKind Radar =
        new(nameof(Radar), Installations.Radar, (root, model, _) => PadRigs.Installation(root, model, degreesPerSecond: 100))
        { Health = 16, Score = 400, Share = 3, Extras = [Drops.Always(Loot.Medal)] };

    /// <summary>
    /// Each run of the rig calls this anew and gets a volley and shot object of its own. The hue
    /// repeats the one given to the rig, so change both together.
    /// </summary>
    private static Volley Ring() => new(
        EnemyBullets.Ground(BulletShape.Orb, DangerHue.Magenta),
        new PyxCircleShot { _BulletNum = 12, _BulletSpeed = 5.5f },
        ThenWait: 2.8f);

    private static Volley Spiral() => new(
        EnemyBullets.Ground(BulletShape.Diamond, DangerHue.Red),
        new PyxSpiralMultiShot { _BulletNum = 24, _SpiralWayNum = 3, _ShiftAngle = 14, _BetweenDelay = 0.16f, _BulletSpeed = 5.5f },
        ThenWait: 3.6f);
}
