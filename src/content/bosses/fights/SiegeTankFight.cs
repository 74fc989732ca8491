/*
 * Builds the boss of stage 1: TrackedRig makes the driving body, and three waves of weapons are
 * then mounted on it. Turrets need only numbers, while emitters take the methods below for their
 * volleys. The last wave joins the main gun to the boiler, and Demise waits for both to die before
 * the body goes.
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

/// <summary>Stage 1. Slow, open patterns, one idea at a time: sidestep a shell, find the gap in a ring, follow a spiral.</summary>
internal static class SiegeTankFight
{
    public static LevelBoss Build(SceneObject root)
    {
        SiegeTank tank = BossModel.Of<SiegeTank>();
        // The rig puts the boss on the root and sets its start and speed, so only the weapons are
        // left to add.
        BossRig rig = TrackedRig.Build(root, new LevelBoss_1(), tank, dust: Color.Hex(0xB8AC90, 0.4f));
        return rig.Fights(
            rig.Turrets(tank.Sponsons, health: 40, reload: 1.5f, shellSpeed: 7),
            rig.Emitters(tank.Mortars, health: 75, Rings),
            [
                .. rig.Turrets(tank.MainGun, health: 80, reload: 2.4f, shellSpeed: 7.5f),
                .. rig.Emitters(tank.Boiler, health: 150, Pinwheel),
            ]);
    }

    /// <summary>
    /// The hole is centred on 168 for side 1 and 192 for side -1, so the two gaps do not line up.
    /// Bullets stand 11.25 apart and the hole is 40, about three and a half times that. The second
    /// volley is aimed and ignores side.
    /// </summary>
    private static Volley[] Rings(int side) =>
    [
        new(Boss(Orb, Magenta, 8), new PyxHoleCircleShot
        {
            _BulletNum = 32, _BulletSpeed = 4.5f, _HoleCenterAngle = 180 - 12 * side, _HoleSize = 40,
        }, ThenWait: 2.4f) { Times = 2, Gap = 0.22f },
        new(Boss(Arrow, Red, 8), new PyxWavingNwayLockOnShot
        {
            _WayNum = 4, _BulletNum = 40, _BetweenAngle = 24, _NextLineDelay = 0.14f, _WaveRangeSize = 18,
            _WaveSpeed = 5, _BulletSpeed = 5,
        }, ThenWait: 1.8f),
    ];

    /// <summary>
    /// Side is unused: the reversal comes from the list itself, which winds one way, paints a
    /// chevron, then winds the other.
    /// </summary>
    private static Volley[] Pinwheel(int side) =>
    [
        Arms(turn: 1),
        new(Boss(Orb, Red, 8), new PyxPaintShot
        {
            _PaintDataText = Figures.Chevron, _BetweenAngle = 2.4f, _NextLineDelay = 0.13f, _BulletSpeed = 4.5f,
        }, ThenWait: 1.8f),
        Arms(turn: -1),
    ];

    /// <summary>
    /// Four arms share 72 bullets, so 18 steps of 0.19 seconds take about 3.4, inside the wait of
    /// 4.2. Each arm shifts by 11 a step, close to 200 degrees in all.
    /// </summary>
    private static Volley Arms(int turn) => new(Boss(Star, Magenta, 8), new PyxSpiralMultiShot
    {
        _SpiralWayNum = 4,
        _BulletNum = 72,
        _ShiftAngle = 11 * turn,
        _BetweenDelay = 0.19f,
        _BulletSpeed = 4.2f,
    }, ThenWait: 4.2f);
}
