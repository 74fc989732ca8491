/*
 * Checks the air war of the five stages, first as data and then in play. The flight paths are
 * measured against the visible field and a wider margin, and the length of the wave script against
 * the time the ground takes to scroll by. The last test runs each stage's spawner in a sandbox and
 * looks for warnings and collected stars.
 */
using Emberwing.Content.Ground;
using Emberwing.Content.Player;
using Emberwing.Content.Stages.Air;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Waves;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Content.Stages.Air;

public sealed class AirWarTests
{
    [Fact]
    public void Paths_begin_and_end_out_of_sight_and_never_leave_the_spawners_margin()
    {
        Rect visible = new(-12, -16, 12, 16), kept = new(-13.1f, -19.5f, 13.1f, 19.5f);
        var waves = Enumerable.Range(1, 5).Select(AirWars.OfStage).SelectMany(war => war.Waves.Concat(war.Climax));
        // OfType also drops the waves whose path is null.
        foreach (FlightPath path in waves.Select(wave => wave.Path).OfType<FlightPath>())
        {
            foreach (Spline curve in path.Routes.Select(route => new Spline(route)))
            {
                Assert.False(visible.Contains(curve.PointAt(0).XZ), $"{path.Name} begins in sight.");
                Assert.False(
                    visible.Contains(curve.PointAt(curve.Length).XZ) && path != Paths.Swoop, $"{path.Name} ends in sight.");
                // Time multiplied by speed gives the distance flown: an attack after 2 seconds at
                // speed 6 is looked up 12 units along the curve.
                float attackX = curve.PointAt(path.AttackAfter * path.Speed).X;
                Assert.True(path.AttackAfter == 0 || MathF.Abs(attackX) < 5.9f, $"{path.Name} may attack unseen.");
                // The curve is sampled every quarter unit, so a shorter excursion between two
                // samples can go unseen.
                for (float along = 0; along < curve.Length; along += 0.25f)
                    Assert.True(kept.Contains(curve.PointAt(along).XZ), $"{path.Name} strays.");
            }
        }
    }

    // A script that ran out early would start again, and might bring its small boss back for the boss fight.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_waves_last_about_as_long_as_the_ground_before_the_boss(int number)
    {
        AirWar war = AirWars.OfStage(number);
        float ground = GroundWars.OfStage(number).Landscape.Route.Sum(tile => tile.Length) / GroundScene.Speed;

        // A wave of 5 steps with a gap of 2 and a wait of 3 lasts 13 seconds. Repeating waves have
        // no fixed length to add.
        float air = war.Waves.Concat(war.Climax).Where(wave => !wave.Repeats).Sum(wave => wave.Steps * wave.Gap + wave.ThenWait);

        Assert.InRange(air, ground, ground + 20);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_wave_of_a_stage_plays_without_a_fault(int number)
    {
        // The remainder spreads the ships over the stages: 1 to 5 fly with ships 1, 2, 0, 1 and 2.
        using var stage = new StageSandbox(
            PlayerShips.All[number % 3].Template, new() { Values = { ["PlayerBullet"] = 8 } }, PlayerBullets.MainGun);
        SpawnControler spawner = AirWars.OfStage(number).BuildSpawner();
        Scene.Add(spawner.Self);
        stage.Ship.GainShieldToFull();
        // Four level-ups come before the spawner starts, so the waves meet a ship that is already
        // upgraded.
        for (int level = 1; level < 5; level++)
            GameControler.LevelUp();
        stage.Frames();

        spawner.Initialise();
        stage.Seconds(170);

        Assert.Empty(stage.Log.Warnings);
        Assert.True(stage.Run.currentStars > 0);
    }
}
