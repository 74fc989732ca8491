/*
 * Checks how the turrets aim, fire, return to rest, recoil and report faulty set-ups. Most tests
 * mount the AutoTurret from TurretRange, place a dummy or a manual point, let time pass and
 * compare the head's direction and the gun's count. The simple turret and the faulty one are built
 * by hand, as they need other parts than Mount supplies. Since the mounted turret sits at the
 * origin, the direction to a target is its position normalised.
 */
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Game.Ground.Turrets.Keplor.States;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Ground.Turrets;

public sealed class AutoTurretTests : TurretRange
{
    [Fact]
    public void It_attacks_two_frames_after_its_choice_and_returns_to_rest_when_the_target_leaves()
    {
        Mount();
        SceneObject dummy = Dummy(5, 0, 5);
        Until(() => Turret.Target is not null);
        Turret.ForceShot();
        // A forced shot does not get past the state machine: while the turret is still Idle the
        // gun stays silent, even with a target chosen.
        Assert.Equal((StateID.Idle, 0), (State, Shots));
        Frames(2);
        Assert.Equal(StateID.Attacking, State);

        Until(() => Shots > 0);
        // The dummy at (5, 0, 5) stands at a yaw of 45. The head turns up from 0, and the first
        // shot may come when it is within 5 degrees.
        Assert.InRange(Head.Euler.Y, 40, 45);

        dummy.Position = new(50, 0, 0);
        // The body controller switches itself off once the head is back, so its being disabled
        // marks the end of the return to rest.
        Until(() => !Turret.bodyController!.Enabled);
        Assert.Equal((StateID.Idle, Quaternion.Identity), (State, Head.LocalRotation));
    }

    [Theory]
    [InlineData(InterpolationType.LERP, 10)]
    [InlineData(InterpolationType.SLERP, 10)]
    [InlineData(InterpolationType.TOWARDS, 120)]
    public void Body_and_barrel_come_to_bear_on_the_target(InterpolationType turning, float speed)
    {
        Mount(turret =>
            (turret.interpolationType, turret.bodyTargetingVelocity, turret.cannonTargetingVelocity) = (turning, speed, speed));
        SceneObject dummy = Dummy(-4, 3, 2);
        Seconds(0.1f);
        // A tenth of a second is too short to come to bear, so a shot here would mean that the
        // turret fires before it has aimed.
        Assert.Equal(0, Shots);

        Seconds(2);
        Near.Equal(dummy.Position.Normalized, Turret.cannons[0].cannonController.Self.Forward);
        Assert.True(Shots > 0);
    }

    [Theory]
    [InlineData(-0.1f, 0)] // yaw 359 against 0
    [InlineData(0, 0.1f)] // pitch 359 against 0
    public void A_turret_that_is_on_target_across_zero_degrees_fires(float x, float y)
    {
        // The turret hardly turns at this speed, so it has to count as aimed where it stands. For
        // x = -0.1 at z = 5 the yaw is about -1.15 degrees, or 358.85; a plain subtraction from 0
        // would see a huge error and hold fire.
        Mount(turret => turret.bodyTargetingVelocity = turret.cannonTargetingVelocity = 1e-6f);
        Dummy(x, y, 5);
        Frames(10);
        Assert.True(Shots > 0);
    }

    [Fact]
    public void In_2D_the_body_points_its_up_axis_at_the_target()
    {
        Mount(turret => turret.mode = Mode.game2D);
        Dummy(3, 4, 0, is2D: true);
        Seconds(2);
        // The dummy at (3, 4) is 5 away, which gives (0.6, 0.8).
        Near.Equal(new(0.6f, 0.8f, 0), Head.Up);
        Assert.True(Shots > 0);
    }

    [Fact]
    public void A_manual_point_overrides_targets_and_limits()
    {
        Mount();
        // The point lies behind the turret and 50 units away, where an ordinary target would be
        // refused for its angle and its distance. No dummy is in the scene, so the shots can be
        // due to the point alone.
        Turret.SetShootingPointIgnoringAllConstraints(new(30, 0, -40), true);
        Seconds(2);
        Near.Equal(new(0.6f, 0, -0.8f), Head.Forward);
        Assert.True(Shots > 0);
    }

    [Fact]
    public void A_simple_turret_holds_at_its_limit_and_rests_while_disabled()
    {
        var mount = new SceneObject("Mount");
        BodyController body = mount.AddChild("Head").Add(new BodyController());
        var turret = mount.Add(
            new SimpleTurret { bodyController = body, bodyTargetingVelocity = 10, TargetPosition = new(1, 0, -5) });
        Scene.Add(mount);
        Seconds(2);
        Near.Equal(Vector3.UnitX, body.Self.Forward);
        // The target lies behind and slightly to the right, at a yaw of about 169, but the head
        // stops at 90. Standing at the limit counts as pointing at the target.
        Assert.True(body.IsPointingTarget());

        turret.Enabled = false;
        Seconds(2);
        // The body controller stays enabled after the turret is switched off, and brings the head
        // back to rest.
        Assert.Equal((Quaternion.Identity, true), (body.Self.LocalRotation, body.Enabled));
    }

    [Fact]
    public void Recoil_kicks_a_barrel_back_and_returns_it()
    {
        Mount(turret =>
        {
            CannonInfo cannon = turret.cannons[0];
            (cannon.recoil, cannon.maxDistance, cannon.backwardsSpeed, cannon.forwardSpeed) = (true, 0.5f, 30, 10);
        });
        RecoilController recoil = Turret.cannons[0].RecoilController!;
        recoil.DoRecoilAnimation();
        // Most of the 0.5 of travel must be done within 0.2 seconds. The controller then disables
        // itself on the way back, when the barrel is within about 0.01 of its place.
        Until(() => recoil.Self.LocalPosition.Z < -0.48f, limitSeconds: 0.2f);
        Until(() => !recoil.Enabled, limitSeconds: 1);
        Near.Equal(Vector3.Zero, recoil.Self.LocalPosition, 0.011f);
    }

    [Fact]
    public void Faulty_set_ups_and_calls_are_logged_and_change_nothing()
    {
        FSMSystem machine = Add(new AutoTurret { bodyTargetingVelocity = 0 }).GetMachineState();
        machine.CurrentState!.AddTransition(Transition.TargetInRange, StateID.Dead);
        machine.AddState(new TurretDeadState());
        machine.PerformTransition(Transition.LostTarget);
        Frames();

        // The order matters: the three set-up messages are logged before the calls on the state
        // machine add theirs. The texts are matched letter for letter, spelling and spacing
        // included.
        Assert.Equal(
            [
                "Cannon Controllers must have assigned one cannon at least",
                "Body Controller can not be null in TurretActor",
                "Set a value diferent to 0 to Body Targeting Velocity",
                "FSMState ERROR: State Idle already has transition TargetInRangeImpossible to assign to another state",
                "FSM ERROR: Impossible to add state Dead because state has already been added",
                "FSM ERROR: State Idle does not have a target state  for transition LostTarget",
            ],
            TakeErrors());
        Assert.Equal(StateID.Idle, machine.CurrentStateID);
        // The refused transition to Dead has not replaced the one to Deploying.
        Assert.Equal(StateID.Deploying, machine.CurrentState.GetOutputState(Transition.TargetInRange));
    }
}
