using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Pickups;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Patterns.Shots.Aimed;
using Emberwing.Platform.Scenes;
using static Emberwing.Content.Enemies.Aircraft;
using static Emberwing.Content.Pickups.Drops;
using static Emberwing.Content.Weapons.BulletShape;
using static Emberwing.Content.Weapons.DangerHue;
using static Emberwing.Content.Weapons.EnemyBullets;

namespace Emberwing.Content.Enemies;

/// <summary>
/// The small bosses. Each holds the middle of a stage for a while, and makes off with its treasure if it outlasts the
/// player.
/// </summary>
public static class SmallBosses
{
    private const float HoldSeconds = 18;

    /// <summary>Seconds in view until it has settled on the flight plane, from where its other guns can hit.</summary>
    private const float Settled = 3;

    /// <summary>A lash across the player, between slow double rings.</summary>
    public static readonly Template<SpaceShipAI> Scarab = Design(() => EnemyCraft.Scarab, health: 160, ship => ship
        .HoldsGround(HoldSeconds, Red, Sweep(Arrow, Red, bullets: 11, step: 9, thenWait: 3))
        .FiresFromWings(Orange, Settled + 1, _ =>
            new(Air(Orb, Orange), new PyxCircleShot { _BulletNum = 16, _BulletSpeed = 4 }, ThenWait: 3))
        .Worth(score: 5000, stars: 50, Always(Loot.Medal), Always(Loot.FullRepair)));

    /// <summary>Two swaying curtains to stay between, and seekers that drive the player out of them.</summary>
    public static readonly Template<SpaceShipAI> Manta = Design(() => EnemyCraft.Manta, health: 140, ship => ship
        .HoldsGround(HoldSeconds, Magenta, Sweep(Star, Magenta, bullets: 9, step: -11, thenWait: 4.4f))
        .FiresFromWings(Orange, Settled, side => new(
            Air(Pellet, Orange),
            new PyxWavingNwayShot
            {
                _BulletNum = 36,
                _WayNum = 3,
                _BetweenAngle = 16,
                _WaveCenterAngle = 180 + 28 * side,
                _WaveRangeSize = 26,
                _NextLineDelay = 0.17f,
                _BulletSpeed = 5.5f,
            },
            ThenWait: 4.4f))
        .FiresFromWings(Red, Settled + 2.6f, side => new(
            Air(Diamond, Red),
            new PyxHomingShot
            {
                _BulletNum = 2,
                _BetweenDelay = 0.35f,
                _BulletSpeed = 2,
                startAngle = 180 + 70 * side,
                _HomingAngleSpeed = 70,
            },
            ThenWait: 4.4f))
        .Worth(score: 7500, stars: 100, Always(Loot.Medal), Always(Loot.FullRepair)));

    /// <summary>Volleys that overtake themselves, through a drizzle of embers.</summary>
    public static readonly Template<SpaceShipAI> Reaver = Design(() => EnemyCraft.Reaver, health: 140, ship => ship
        .HoldsGround(HoldSeconds, Magenta, Sweep(Arrow, Magenta, bullets: 15, step: 8, thenWait: 3.6f))
        .Fires(ship.Nose, Red, Settled + 1.5f, new Volley(
            Air(Needle, Red),
            new PyxOverTakeNwayLockOnShot
            {
                _BulletNum = 25,
                _WayNum = 5,
                _BetweenAngle = 15,
                _BulletSpeed = 4,
                _DiffSpeed = 1,
                _NextLineDelay = 0.14f,
            },
            ThenWait: 3.6f))
        .FiresFromWings(Orange, Settled, side => new(
            Air(Pellet, Orange, 8),
            new PyxRandomShot
            {
                _BulletNum = 8,
                _RandomCenterAngle = 180 + 35 * side,
                _RandomRangeSize = 90,
                _RandomSpeedMin = 3.5f,
                _RandomSpeedMax = 5,
                _RandomDelayMax = 0.25f,
            },
            ThenWait: 2.4f))
        .Worth(score: 10000, stars: 200, Always(Loot.Medal), Always(Loot.FullRepair)));

    private static Volley Sweep(BulletShape shape, DangerHue hue, int bullets, float step, float thenWait) => new(
        Air(shape, hue),
        new PyxSpiralShot { _BulletNum = bullets, _ShiftAngle = step, _BetweenDelay = 0.07f, _BulletSpeed = 6 },
        thenWait);
}
