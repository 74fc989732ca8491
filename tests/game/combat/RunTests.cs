/*
 * Covers the rules of a run that do not belong to one enemy: the visible area, projection between
 * heights, difficulty, game over and settings. The tests drive static calls on GameControler and
 * GameManager, whose state comes from the StageSandbox, so the sandbox must exist first and is
 * disposed after each test.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Core;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat;

public sealed class RunTests : IDisposable
{
    private readonly StageSandbox stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 14.559f)]   // 40 × tan 20°
    [InlineData(-10, 18.199f)] // the ground is 50 from the camera
    public void A_play_area_is_what_the_camera_sees(float planeHeight, float halfHeight)
    {
        Rect area = stage.Manager.CalculateSceneBound(planeHeight);

        // The area is 9 wide to 16 high and centred on the origin: at height 0 that is 8.19 by
        // 14.56 on either side.
        Near.Equal(new(halfHeight * 9 / 16, halfHeight, 0), new(area.Max, 0));
        Near.Equal(new(-area.Max, 0), new(area.Min, 0));
        // The conversion is given no height, yet its expected corner changes with the row, so it
        // depends on the call to CalculateSceneBound above.
        Near.Equal(new(area.XMin, 0, area.YMax), GameManager.ScreenPosToScenePos(new(0, 1280)));
    }

    [Fact]
    public void Heights_are_related_along_the_cameras_ray()
    {
        Vector3 camera = new(1, 40, 0), tank = new(6, -10, 15);

        // The plane at 0 is 40 of the 50 units down from the camera, so the ray is cut at 0.8: x
        // is 1 + 0.8 * 5 = 5, and z is 0.8 * 15 + 2 = 14.
        Near.Equal(new(5, 0, 14), GameControler.GetTargetPosAtHeight(camera, tank, 0, offsetZ: 2));
        Near.Equal(new(5.8f, 0, 14), GameControler.GetGroundTargetPosAtHeight(camera, tank, 0, colliderRadius: 2));
        Assert.Equal(0.8f, GameControler.GetLengthPercentAtGeight(camera, tank, 0), 1e-5f);
        Assert.Equal(0.8f, GameControler.GetLengthPercentAtGeight(camera, new(1, -10, 0), 0), 1e-5f); // on the camera's axis
    }

    [Theory]
    [InlineData(9, 3, 1)]
    [InlineData(10, 0, 1)] // a kill alone raises nothing
    [InlineData(10, 3, 2)]
    [InlineData(45, 1, 2)] // one level a call, however far behind
    [InlineData(45, 9, 4)] // 10, 20 and 40 are passed
    public void The_difficulty_follows_the_kills_as_they_are_scored(int kills, int scorings, int level)
    {
        stage.Run.killCount = kills;
        for (int i = 0; i < scorings; i++)
            GameControler.AddScore(5);

        Assert.Equal((level, 5 * scorings), (GameControler.GetCurHardLevel(), GameControler.GetScore()));
    }

    [Fact]
    public void The_ships_death_reaches_every_listener_even_past_a_faulty_entry()
    {
        SceneObject deaf = Scene.Add(new SceneObject("Deaf"));
        // The faulty entry comes first, so the enemy is cleared only if the run carries on to
        // StopSpawn after the error.
        stage.Run.gameOverMessage = [new(deaf, "GameOver"), new(stage.Spawner.Self, nameof(stage.Spawner.StopSpawn))];
        var enemy = Props.Enemy().Launch();

        stage.Ship.ApplyDamage(StageSandbox.ShipHealth, false, true);

        Assert.Contains("Deaf", Assert.Single(stage.TakeErrors()));
        Assert.False(enemy.Self.IsActive);
        Assert.False(stage.Ship.Self.IsActive);
    }

    [Fact]
    public void Every_setter_announces_the_live_setting()
    {
        List<Setting> heard = [];
        GameManager.OnSettingChange += heard.Add;

        GameManager.SetAutomaticShoot(false); // as it was
        GameManager.SetSensitivity(3);
        GameManager.SetCalibratedAcc(Vector3.UnitY);

        // Setting an unchanged value is announced too, which makes three. The first entry heard
        // already shows what the later calls set, so listeners get the live object and not a
        // snapshot.
        Assert.Equal(Enumerable.Repeat(GameManager.GetSetting(), 3), heard);
        Assert.Equal((3, Vector3.UnitY), (heard[0].sensitivity, heard[0].calibratedAcc));
    }
}
