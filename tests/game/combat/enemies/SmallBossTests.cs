/*
 * Follows one small boss through two lives from the same template: down a path, sinking to the
 * player's height, firing a sweep and leaving when its time is up. The bullets crawl at 0.1, so
 * those of the first life are still there in the second and the expected counts grow by six. The
 * stage must see one boss out before the next is sent.
 */
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Enemies;

public sealed class SmallBossTests
{
    [Fact]
    public void In_each_life_it_flies_in_sinks_sweeps_the_player_and_runs_out()
    {
        using var stage = new StageSandbox();
        stage.Ship.Self.Position = new(-4, 0, -10);
        Props.Paths([6]);
        Template<SpaceShipAI> template = Props.Enemy(AIType.SmallBoss, ship =>
        {
            var spiral = new PyxSpiralShot { _BulletNum = 2, _ShiftAngle = 10, _BetweenDelay = 0, _BulletSpeed = 0.1f };
            PyxShotCtrl gun = ship.Self.AddPatternGun(
                Vector3.Zero, muzzle: null, new Volley(Props.Bullet(Team.Enemy, 1), spiral, ThenWait: 0.5f));
            // Three volleys of two bullets make the six of one life.
            ship.Self.Add(new SmallBoss_1 { bulletShootCtrl = gun, bulletShootCtrlsNum = [3] });
            ship.Self.Add(new SmallBoss { smallBossTime = 4, coTransform = ship.Self.AddChild("Body") });
        });

        for (int life = 0; life < 2; life++)
        {
            stage.Spawner.SendAlongPaths(template);
            SceneObject boss = Assert.Single(Props.Live<SmallBoss>()).Self;

            // Two seconds on the path, and down from height 1 at half of 5 units a second.
            Assert.Equal(2.4f, stage.Until(() => Props.Live<PyxBullet>().Length > 6 * life), 0.06f);
            // From the path's end at (6, 0) the player at (-4, -10) lies at 135 degrees in the
            // pattern's angles, and the sweep starts 10 short of that.
            Assert.Equal(135 - 10, Scalar.WrapDegrees(boss.FindInChildren<PyxSpiralShot>()!._StartAngle), 0.1f);
            // The 4 seconds of smallBossTime count from the end of the path: 2 + 4 - 2.4 already
            // passed = 3.6.
            Assert.Equal(3.6f, stage.Until(() => boss.Position.Z < -0.01f), 0.06f);
            Assert.Equal(6 * (life + 1), Props.Live<PyxBullet>().Length);
            stage.Until(() => !boss.IsActive);
        }
    }
}
