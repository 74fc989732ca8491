/*
 * Builds the boss of stage 3: FlyingRig makes a body that overtakes the player and then returns to
 * face them, and four waves of weapons are mounted on it. The methods below give each weapon its
 * volleys, using the sign of side to mirror those that are not aimed. The waves run in the order
 * passed to Fights. The heart comes last, because Demise starts when the last wave's weapons are
 * dead.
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

/// <summary>Stage 3. The sea and the air: a swell, propeller wash, sticks of bombs, and at last a whirlpool.</summary>
internal static class FortressFight
{
    /// <summary>Overtakes the player low over the water.</summary>
    private static readonly FlyPast overtake = new(From: new(-5, -4, -23), To: new(3, -4, 26), Seconds: 4.4f);

    /// <summary>
    /// The entry moves 8 across and 49 ahead in 4.4 seconds, and FlyingRig turns the body to face
    /// along that line.
    /// </summary>
    public static LevelBoss Build(SceneObject root)
    {
        Fortress fortress = BossModel.Of<Fortress>();
        // The body will hang from coTransform, so the factory must store the swaying child there.
        BossRig rig = FlyingRig.Build(root, sway => new LevelBoss_3 { coTransform = sway }, fortress, overtake);
        return rig.Fights(
            [
                .. rig.Turrets(fortress.WingGuns, health: 30, reload: 2, shellSpeed: 7.5f),
                .. rig.Emitters(fortress.Chin, health: 60, Swell),
            ],
            rig.Emitters(fortress.Nacelles, health: 65, PropellerWash),
            rig.Launchers(fortress.Racks, health: 65, Bombs, Strafing),
            rig.Emitters(fortress.Heart, health: 180, Whirlpool));
    }

    /// <summary>
    /// Four ways 24 apart lie 12 and 36 to each side of the aim, so none runs down the middle
    /// before the wave moves them.
    /// </summary>
    private static Volley[] Swell(int side) =>
    [
        new(Boss(Diamond, Magenta), new PyxWavingNwayLockOnShot
        {
            _WayNum = 4, _BulletNum = 56, _BetweenAngle = 24, _NextLineDelay = 0.14f, _WaveRangeSize = 18,
            _WaveSpeed = 5, _BulletSpeed = 5.5f,
        }, ThenWait: 2.9f),
    ];

    /// <summary>
    /// The sides start at 250 and 110 and wind inward, each in its own hue. Three ways share 90
    /// bullets: 30 steps of 0.06 seconds take 1.8, just under the wait of 1.85.
    /// </summary>
    private static Volley[] PropellerWash(int side) =>
    [
        new(Boss(Arrow, side > 0 ? Magenta : Red), new PyxSpiralNwayShot
        {
            _WayNum = 3, _BulletNum = 90, _StartAngle = 180 + 70 * side, _ShiftAngle = -17 * side,
            _BetweenAngle = 2.6f, _NextLineDelay = 0.06f, _BulletSpeed = 5.2f,
        }, ThenWait: 1.85f),
    ];

    /// <summary>
    /// Six ways 19 apart have a gap in the middle. Centring on 189 or 171 moves one way to within
    /// half a degree of 180, so that gap is not straight ahead.
    /// </summary>
    private static Volley[] Bombs(int side) =>
    [
        new(Boss(Orb, Red, 12), new PyxSpreadNwayShot
        {
            _WayNum = 6, _BulletNum = 24, _CenterAngle = 180 + 9 * side, _BetweenAngle = 19, _BulletSpeed = 6,
            _DiffSpeed = 0.5f,
        }, ThenWait: 1.2f),
    ];

    /// <summary>
    /// Aimed, so side is unused. The four bullets leave slowly, at 3.5, and gather speed on the
    /// way.
    /// </summary>
    private static Volley[] Strafing(int side) =>
    [
        new(Boss(Needle, Magenta), new PyxLinearLockOnShot
        {
            _BulletNum = 4, _BetweenDelay = 0.12f, _BulletSpeed = 3.5f, _AccelerationSpeed = 1.5f,
        }, ThenWait: 1.5f),
    ];

    /// <summary>
    /// Two eddies wind in opposite directions with no pause between them, and the painted gull
    /// follows after 4.2 seconds.
    /// </summary>
    private static Volley[] Whirlpool(int side) =>
    [
        Eddy(1, Magenta, thenWait: 0),
        Eddy(-1, Red, thenWait: 4.2f),
        new(Boss(Orb, Magenta), new PyxPaintShot
        {
            _PaintDataText = Figures.Gull, _BetweenAngle = 2.2f, _NextLineDelay = 0.11f, _BulletSpeed = 5,
        }, ThenWait: 0.6f),
    ];

    /// <summary>
    /// Six arms share 108 bullets, 18 each; at 0.2 seconds a step that is 3.6, which fits in the
    /// second eddy's wait of 4.2. The turn's sign is opposite to the shift's, so bullets curl back
    /// against the arms.
    /// </summary>
    private static Volley Eddy(int turn, DangerHue hue, float thenWait) => new(Boss(Diamond, hue), new PyxSpiralMultiShot
    {
        _SpiralWayNum = 6,
        _BulletNum = 108,
        _ShiftAngle = 8 * turn,
        _BetweenDelay = 0.2f,
        _BulletSpeed = 4.6f,
        _AccelerationTurn = -11 * turn,
    }, thenWait);
}
