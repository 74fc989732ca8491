/*
 * Builds the boss of stage 4: FlyingRig makes a body that crosses the field and then comes back to
 * face the player, and four waves of weapons are mounted on it. The methods below turn a side into
 * volleys, and use it to choose a figure, a hue or a wait as well as to mirror angles. Crystal and
 * Hail make single volleys that Snowflake puts in turn. The heart stands alone in the last wave,
 * whose end starts Demise.
 */
using Emberwing.Content.Bosses.Rigs;
using Emberwing.Content.Models.Bosses;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Patterns.Shots.Aimed;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Scenes;
using static Emberwing.Content.Weapons.BulletShape;
using static Emberwing.Content.Weapons.DangerHue;
using static Emberwing.Content.Weapons.EnemyBullets;

namespace Emberwing.Content.Bosses.Fights;

/// <summary>Stage 4. Squadrons and ice: flights in formation, rings that freeze in the air, a blizzard, a snowflake.</summary>
internal static class TwinCarrierFight
{
    /// <summary>Cuts across the field from the left.</summary>
    private static readonly FlyPast crossing = new(From: new(-19, -3.5f, -17), To: new(17, -3.5f, 21), Seconds: 4.4f);

    /// <summary>
    /// The entry runs 36 across and 38 ahead, so FlyingRig points the body about 43 degrees off
    /// straight.
    /// </summary>
    public static LevelBoss Build(SceneObject root)
    {
        TwinCarrier carrier = BossModel.Of<TwinCarrier>();
        // coTransform must be the child passed in, because the rig hangs the body from it.
        BossRig rig = FlyingRig.Build(root, sway => new LevelBoss_4 { coTransform = sway }, carrier, crossing);
        return rig.Fights(
            [
                .. rig.Turrets(carrier.Outriggers, health: 30, reload: 2, shellSpeed: 8),
                .. rig.Emitters(carrier.Bows, health: 50, Squadrons),
            ],
            rig.Launchers(carrier.Hangars, health: 70, Frost, Icicles),
            rig.Emitters(carrier.Yoke, health: 75, Blizzard),
            rig.Emitters(carrier.Heart, health: 200, Snowflake));
    }

    /// <summary>
    /// The sides differ in more than hue: one paints a fighter and waits 0.9, the other a delta and
    /// waits 1.3. With the ring's 0.3 that makes 1.2 against 1.6 seconds, so the two do not keep
    /// time. Both figures are seven cells wide and span the same angle.
    /// </summary>
    private static Volley[] Squadrons(int side) =>
    [
        new(Boss(Arrow, side > 0 ? Magenta : Red), new PyxPaintLockOnShot
        {
            _PaintDataText = side > 0 ? Figures.Fighter : Figures.Delta, _BetweenAngle = 1.9f,
            _NextLineDelay = 0.12f, _BulletSpeed = 4, _AccelerationSpeed = 0.9f,
        }, ThenWait: side > 0 ? 0.9f : 1.3f),
        new(Boss(Orb, Magenta), new PyxCircleShot
        {
            _BulletNum = 24, _BulletSpeed = 5,
        }, ThenWait: 0.3f),
    ];

    /// <summary>
    /// The pause at 0.9 and the resume at 1.7 leave 0.8 seconds in between. Side only sets which
    /// way the ring bends.
    /// </summary>
    private static Volley[] Frost(int side) =>
    [
        new(Boss(Diamond, Magenta), new PyxCircleShot
        {
            _BulletNum = 30, _BulletSpeed = 5.6f, _AccelerationTurn = 7 * side, _UsePauseAndResume = true,
            _PauseTime = 0.9f, _ResumeTime = 1.7f,
        }, ThenWait: 1.1f) { Times = 2, Gap = 0.14f },
    ];

    /// <summary>
    /// Aimed, so side is unused. Three ways share 12 bullets, four in each.
    /// </summary>
    private static Volley[] Icicles(int side) =>
    [
        new(Boss(Needle, Orange, 12), new PyxOverTakeNwayLockOnShot
        {
            _WayNum = 3, _BulletNum = 12, _BetweenAngle = 24, _NextLineDelay = 0.1f, _BulletSpeed = 5,
            _DiffSpeed = 1,
        }, ThenWait: 1.9f),
    ];

    /// <summary>
    /// The sides wind in opposite directions and in different hues. Five arms share 120 bullets, 24
    /// each, which at 0.12 to 0.16 seconds a step take roughly 3 to 4 seconds.
    /// </summary>
    private static Volley[] Blizzard(int side) =>
    [
        new(Boss(Star, side > 0 ? Magenta : Red, 8), new PyxRandomSpiralMultiShot
        {
            _SpiralWayNum = 5, _BulletNum = 120, _ShiftAngle = 9 * side, _RandomRangeSize = 10,
            _RandomSpeedMin = 3.8f, _RandomSpeedMax = 4.8f, _RandomDelayMin = 0.12f, _RandomDelayMax = 0.16f,
        }, ThenWait: 3.5f),
    ];

    /// <summary>
    /// Side is unused, since both windings are in the list, each followed by hail. A crystal uses
    /// 18 bullets a step, six arms of three, so its 216 make 12 steps of 0.2 seconds: 2.4, inside
    /// its wait of 2.6.
    /// </summary>
    private static Volley[] Snowflake(int side) =>
    [
        Crystal(1, Magenta),
        Hail(),
        Crystal(-1, Red),
        Hail(),
    ];

    /// <summary>Six barbed arms, which hang still for a moment before they fly apart.</summary>
    private static Volley Crystal(int turn, DangerHue hue) => new(Boss(Diamond, hue), new PyxSpiralMultiNwayShot
    {
        _SpiralWayNum = 6,
        _WayNum = 3,
        _BulletNum = 216,
        _ShiftAngle = 2.7f * turn,
        _BetweenAngle = 3,
        _NextLineDelay = 0.2f,
        _BulletSpeed = 5.4f,
        _UsePauseAndResume = true,
        _PauseTime = 1.1f,
        _ResumeTime = 1.6f,
    }, ThenWait: 2.6f);

    /// <summary>
    /// Five bullets over five ways make a single row. The odd count puts one straight on the aim,
    /// with the others 19 and 38 to each side.
    /// </summary>
    private static Volley Hail() => new(Boss(Globe, Orange, 12), new PyxNwayLockOnShot
    {
        _WayNum = 5,
        _BulletNum = 5,
        _BetweenAngle = 19,
        _BulletSpeed = 5,
    }, ThenWait: 0.5f);
}
