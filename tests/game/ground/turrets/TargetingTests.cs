/*
 * Checks which targets a turret accepts, which of several it picks and when it lets one go. Each
 * test mounts the turret from TurretRange and moves dummies about it. One asks IsTargetReady
 * directly, while the others step frames and watch Target and the shot count. SeekNewTargets is
 * called where the choice should be made at once.
 */
using Emberwing.Content;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Turrets.Keplor.Targeting;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Tests.Game.Ground.Turrets;

public sealed class TargetingTests : TurretRange
{
    /// <summary>
    /// With a minimum of 2, a target at exactly 2 is too near, while one at 10 still passes. (0, 8,
    /// 8) is about 11.3 away and so too far. (0, -1, 5) lies some 11 degrees below the horizon,
    /// outside the arc.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, null)]
    [InlineData(-5, 1, 0, null)] // the edge of the arc
    [InlineData(0, 0, 10, null)]
    [InlineData(0, 0, -5, "IVALID ANGLE")]
    [InlineData(0, -1, 5, "IVALID ANGLE")]
    [InlineData(0, 0, 2, "IVALID DISTANCE")]
    [InlineData(0, 8, 8, "IVALID DISTANCE")]
    [InlineData(6, 0, 6, "TARGET OCCLUDED")]
    public void A_target_must_be_in_the_arc_in_range_and_in_sight(float x, float y, float z, string? objection)
    {
        Mount(turret => (turret.debugMode, turret.minimumDistance, turret.visibilityLevel, turret.layerMask) =
            (true, 2, VisibilityPrecissionLevel.Simple, LayerMask.Of(Layers.PlayerShip)));
        // Without a tag this dummy is no target itself, but its layer is in the mask, so it hides
        // whatever stands behind it on the diagonal, as (6, 0, 6) does.
        Dummy(3, 0, 3, tag: null);
        Assert.Equal(objection is null, Turret.IsTargetReady(Dummy(x, y, z)));
        Assert.Equal(objection, Turret.targetStatus);
    }

    [Fact]
    public void It_follows_a_target_in_the_outer_area_and_fires_only_in_the_inner()
    {
        Mount(turret => turret.hasTargetingArea = true);
        SceneObject dummy = Dummy(0, 0, 30);
        // The steps go in and out again, as each depends on the state left by the one before. Back
        // at 15 the turret must keep its target and yet not fire once in the whole second.
        foreach (var (z, followed, firedAt) in new[] { (15, true, false), (5, true, true), (15, true, false), (30, false, false) })
        {
            dummy.Position = new(0, 0, z);
            int before = Shots;
            Seconds(1);
            Assert.Equal((followed, firedAt), (Turret.Target == dummy, Shots > before));
        }
    }

    [Theory]
    [InlineData("first come", 0)]
    [InlineData("weakest", 1)]
    [InlineData("strongest", 2)]
    [InlineData("manual", 3)]
    public void It_chooses_by_its_preference_and_again_when_the_target_dies(string preference, int chosen)
    {
        Vitals[] dummies = [new(5, 1), new(1, 0), new(9, 2), new(7, 1)];
        // All stand in the same place, so neither distance nor angle can decide. Index 1 has the
        // least life, and index 2 leads in both life and hazard.
        Array.ForEach(dummies, vitals => Dummy(0, 0, 5).Add(vitals));
        Mount(turret =>
        {
            turret.manualTarget = preference == "manual" ? dummies[3].Self : null;
            turret.targetPriority = preference switch
            {
                "weakest" => new LessLifeTargetingPriority(),
                "strongest" => new StrongerTargetingPriority(),
                _ => null,
            };
        });
        Turret.SeekNewTargets();
        Frames(3);
        Assert.Same(dummies[chosen].Self, Turret.Target);

        dummies[chosen].Self.DestroyNow();
        Frames(3);
        // The turret finds a successor without another call to SeekNewTargets; which one it takes
        // is left open.
        Assert.NotNull(Turret.Target);
    }

    [Fact]
    public void A_target_that_stays_out_of_the_arc_is_dropped_after_the_waiting_time()
    {
        Mount();
        SceneObject dummy = Dummy(0, 0, 5);
        Until(() => Shots > 0);
        dummy.Position = new(0, 0, -5);
        int before = Shots;

        // Until returns the seconds that passed, so this measures the waiting time itself.
        Assert.Equal(5, Until(() => Turret.Target is null), 0.05f);
        Assert.Equal(before, Shots);
    }

    [Fact]
    public void A_target_on_the_edge_of_the_area_when_the_turret_wakes_is_not_overlooked()
    {
        Mount(turret => turret.Enabled = false);
        // The centre is beyond 10, but the collider's radius of 0.5 reaches in to 9.8. The dummy
        // thus touches the area before it is near enough to be chosen, and must still be noticed
        // when it comes closer.
        SceneObject dummy = Dummy(0, 0, 10.3f);
        Frames(2);
        Turret.Enabled = true;
        Turret.SeekNewTargets();

        dummy.Position = new(0, 0, 5);
        Until(() => Shots > 0, limitSeconds: 1);
        dummy.Position = new(0, 0, 20);
        Frames(2);
        Assert.Null(Turret.Target);
    }

    [Fact]
    public void A_target_that_leaves_in_the_frame_in_which_the_turret_wakes_is_no_error()
    {
        Mount(turret => turret.Enabled = false);
        SceneObject dummy = Dummy(0, 0, 10);
        Frames(2);
        // At 11 the collider's near side is at 10.5, clear of the area. The move and the waking
        // fall between the same two frames.
        dummy.Position = new(0, 0, 11);
        Turret.Enabled = true;
        Turret.SeekNewTargets();

        Frames(2);
        Assert.Empty(TakeErrors());
    }
}
