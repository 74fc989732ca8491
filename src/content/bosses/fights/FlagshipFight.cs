/*
 * Builds the boss of stage 5: FlyingRig makes a body that flies past overhead and then comes down
 * to its station, and four waves of weapons are mounted on it. The methods below turn a side into
 * the volleys of one weapon, mirroring by its sign where they use it. Fights keeps the waves in
 * the order given. Demise watches the last of them, so the body goes down once the heart is dead.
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

/// <summary>Stage 5. A dragon's fire: wingbeats, its breath between two fences, a rain of cinders, and a burning rose.</summary>
internal static class FlagshipFight
{
    /// <summary>Passes right over the player's head.</summary>
    private static readonly FlyPast overhead = new(From: new(0, 5, -21), To: new(0, 5, 27), Seconds: 5);

    /// <summary>
    /// The fly-past covers 48 units of z in 5 seconds, or 9.6 a second, at a height of 5; the
    /// station it later comes down to is at -3.
    /// </summary>
    public static LevelBoss Build(SceneObject root)
    {
        Flagship ship = BossModel.Of<Flagship>();
        // FlyingRig makes the swaying child and hangs the body from coTransform, so the boss must
        // be given that child here.
        BossRig rig = FlyingRig.Build(root, sway => new LevelBoss_5 { coTransform = sway }, ship, overhead);
        // The racks take two patterns, Cinders and Serpents, where the other mounts take one.
        return rig.Fights(
            [
                .. rig.Turrets(ship.WingGuns, health: 30, reload: 2.2f, shellSpeed: 8),
                .. rig.Emitters(ship.Wings, health: 50, Wingbeats),
            ],
            [
                .. rig.Beams(ship.Beam, health: 90, sweep: 22, time: 1.8f, rest: 2.4f),
                .. rig.Emitters(ship.Cheeks, health: 55, Fangs),
            ],
            rig.Launchers(ship.Racks, health: 80, Cinders, Serpents),
            rig.Emitters(ship.Heart, health: 260, Rose));
    }

    /// <summary>
    /// For side 1 the fan is centred on 196, and both its shift and its bullets' turn are negative;
    /// side -1 centres on 164 with both positive. The ring after it bends the opposite way to the
    /// fan.
    /// </summary>
    private static Volley[] Wingbeats(int side) =>
    [
        new(Boss(Arrow, Magenta), new PyxOverTakeNwayShot
        {
            _WayNum = 6, _BulletNum = 36, _CenterAngle = 180 + 16 * side, _BetweenAngle = 23,
            _ShiftAngle = -1.2f * side, _NextLineDelay = 0.09f, _BulletSpeed = 4.4f, _DiffSpeed = 0.45f,
            _AccelerationTurn = -7 * side,
        }, ThenWait: 1.2f),
        new(Boss(Orb, Red), new PyxCircleShot
        {
            _BulletNum = 28, _BulletSpeed = 4.6f, _AccelerationTurn = 6 * side,
        }, ThenWait: 0.4f),
    ];

    /// <summary>
    /// Both volleys lock on, so neither side nor a centre angle is needed. In the ring, 36 bullets
    /// stand 10 degrees apart, and the hole of 36 is 3.6 times that spacing.
    /// </summary>
    private static Volley[] Fangs(int side) =>
    [
        new(Boss(Needle, Orange), new PyxSpreadNwayLockOnShot
        {
            _WayNum = 5, _BulletNum = 15, _BetweenAngle = 18, _BulletSpeed = 6.5f, _DiffSpeed = 0.7f,
        }, ThenWait: 0.8f),
        new(Boss(Orb, Red), new PyxHoleCircleLockOnShot
        {
            _BulletNum = 36, _HoleSize = 36, _BulletSpeed = 4.5f,
        }, ThenWait: 0.4f),
    ];

    /// <summary>
    /// Side only sets which way the spiral winds. Four arms share 96 bullets, 24 each, and at 0.12
    /// to 0.16 seconds a step they take roughly 3 to 4 seconds.
    /// </summary>
    private static Volley[] Cinders(int side) =>
    [
        new(Boss(Star, Red, 8), new PyxRandomSpiralMultiShot
        {
            _SpiralWayNum = 4, _BulletNum = 96, _ShiftAngle = 14 * side, _RandomRangeSize = 20,
            _AccelerationSpeed = 0.5f, _RandomSpeedMin = 3.5f, _RandomSpeedMax = 4.5f, _RandomDelayMin = 0.12f,
            _RandomDelayMax = 0.16f,
        }, ThenWait: 3.2f),
    ];

    /// <summary>
    /// Aimed, so side is unused. Three ways share 21 bullets, which makes seven rows 0.09 seconds
    /// apart.
    /// </summary>
    private static Volley[] Serpents(int side) =>
    [
        new(Boss(Diamond, Magenta), new PyxSinWaveBulletNwayLockOnShot
        {
            _WayNum = 3, _BulletNum = 21, _BetweenAngle = 30, _NextLineDelay = 0.09f, _WaveRangeSize = 50,
            _WaveSpeed = 7, _BulletSpeed = 6,
        }, ThenWait: 1.4f),
    ];

    /// <summary>
    /// The two sets of petals wind against each other with no pause between their starts, in
    /// different hues so they can be told apart. Figures.Skull is nine cells wide, so at 1.9 a cell
    /// it spans 15.2 from first column to last.
    /// </summary>
    private static Volley[] Rose(int side) =>
    [
        Petals(1, Magenta, thenWait: 0),
        Petals(-1, Red, thenWait: 4.2f),
        new(Boss(Orb, Orange, 12), new PyxPaintLockOnShot
        {
            _PaintDataText = Figures.Skull, _BetweenAngle = 1.9f, _NextLineDelay = 0.1f, _BulletSpeed = 5,
        }, ThenWait: 1.2f),
        new(Boss(Star, Magenta), new PyxHoleCircleLockOnShot
        {
            _BulletNum = 72, _HoleSize = 17, _BulletSpeed = 6, _UsePauseAndResume = true, _PauseTime = 1,
            _ResumeTime = 1.5f,
        }, ThenWait: 2.2f) { Times = 4, Gap = 0.55f },
    ];

    /// <summary>
    /// Six arms of three ways use 18 bullets a step, so 252 make 14 steps; at 0.28 seconds each
    /// that is about 3.9, just inside the 4.2 that Rose waits. Change the count or the delay and
    /// that wait needs another look. The bullets turn against the arms' own shift.
    /// </summary>
    private static Volley Petals(int turn, DangerHue hue, float thenWait) => new(Boss(Arrow, hue), new PyxSpiralMultiNwayShot
    {
        _SpiralWayNum = 6,
        _WayNum = 3,
        _BulletNum = 252,
        _ShiftAngle = 2.6f * turn,
        _BetweenAngle = 2.2f,
        _NextLineDelay = 0.28f,
        _BulletSpeed = 4.2f,
        _AccelerationSpeed = 0.4f,
        _AccelerationTurn = -10 * turn,
    }, thenWait);
}
