/*
 * Builds the boss of stage 2: TrackedRig makes the driving body, and three waves of weapons are
 * then mounted on it. Each emitter is given one of the methods below, which turns a side into the
 * volleys to fire. Where a method uses its side, the sign mirrors angles and turns, so the same
 * pattern serves both halves of the body. The heart is in the last wave, and its death is what
 * sets off the body's Demise.
 */
using Emberwing.Content.Bosses.Rigs;
using Emberwing.Content.Models.Bosses;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Patterns.Shots.Aimed;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using static Emberwing.Content.Weapons.BulletShape;
using static Emberwing.Content.Weapons.DangerHue;
using static Emberwing.Content.Weapons.EnemyBullets;

namespace Emberwing.Content.Bosses.Fights;

/// <summary>Stage 2. A scorpion's repertoire: kicked-up sand, snakes beside the beam, then pincers and a sting.</summary>
internal static class CrawlerFight
{
    public static LevelBoss Build(SceneObject root)
    {
        Crawler crawler = BossModel.Of<Crawler>();
        // The rig hangs the body straight from the root, with no swaying child between, and has to
        // exist before any weapon can be mounted.
        BossRig rig = TrackedRig.Build(root, new LevelBoss_2(), crawler, dust: Color.Hex(0xE0C098, 0.5f));
        // Each argument is one wave, fought in this order; the spreads put two kinds of weapon
        // into the same wave.
        return rig.Fights(
            [
                .. rig.Turrets(crawler.ForeGuns, health: 45, reload: 1.9f, shellSpeed: 7.5f),
                .. rig.Emitters(crawler.HindMortars, health: 55, Sandstorm),
            ],
            [
                .. rig.Beams(crawler.Beam, health: 110, sweep: 26, time: 2, rest: 2.6f),
                .. rig.Emitters(crawler.Shoulders, health: 55, Sidewinders),
            ],
            rig.Emitters(crawler.Heart, health: 310, PincersAndSting));
    }

    /// <summary>
    /// Both sides sweep inward across 180. Side 1 starts at 240 and shifts by -4.5 a step, side -1
    /// starts at 120 and shifts by 4.5; over 29 steps that is 130.5, before the random spread.
    /// </summary>
    private static Volley[] Sandstorm(int side) =>
    [
        new(Boss(Pellet, Red, 8), new PyxRandomSpiralShot
        {
            _BulletNum = 30, _StartAngle = 180 + 60 * side, _ShiftAngle = -4.5f * side, _RandomRangeSize = 16,
            _RandomSpeedMin = 3.8f, _RandomSpeedMax = 5.4f, _RandomDelayMin = 0.04f, _RandomDelayMax = 0.08f,
        }, ThenWait: 3),
    ];

    /// <summary>
    /// Two ways 28 apart leave the centre line open between them. That line lies at 195 for side 1
    /// and at 165 for side -1.
    /// </summary>
    private static Volley[] Sidewinders(int side) =>
    [
        new(Boss(Diamond, Red), new PyxSinWaveBulletNwayShot
        {
            _WayNum = 2, _BulletNum = 14, _CenterAngle = 180 + 15 * side, _BetweenAngle = 28, _NextLineDelay = 0.11f,
            _WaveRangeSize = 60, _WaveSpeed = 6, _BulletSpeed = 5.2f,
        }, ThenWait: 2.6f),
    ];

    /// <summary>
    /// Side is unused, since the list already holds both pincers. The first waits 0, so no pause
    /// parts it from its mirror image.
    /// </summary>
    private static Volley[] PincersAndSting(int side) =>
    [
        Pincer(1, thenWait: 0),
        Pincer(-1, thenWait: 1.5f),
        new(Boss(Needle, Red, 12), new PyxOverTakeNwayLockOnShot
        {
            _WayNum = 3, _BulletNum = 15, _BetweenAngle = 15, _NextLineDelay = 0.1f, _BulletSpeed = 4.8f,
            _DiffSpeed = 0.8f,
        }, ThenWait: 1.4f),
        new(Boss(Orb, Magenta), new PyxHoleCircleLockOnShot
        {
            _BulletNum = 60, _HoleSize = 20, _BulletSpeed = 5,
        }, ThenWait: 2.2f) { Times = 3, Gap = 0.6f },
    ];

    /// <summary>Thrown wide, and curling back in toward the middle.</summary>
    private static Volley Pincer(int side, float thenWait) => new(Boss(Arrow, Magenta), new PyxNwayShot
    {
        _WayNum = 3,
        _BulletNum = 18,
        _CenterAngle = 180 + 50 * side,
        _BetweenAngle = 15,
        _NextLineDelay = 0.12f,
        _BulletSpeed = 6,
        _AccelerationTurn = -26 * side,
    }, thenWait);
}
