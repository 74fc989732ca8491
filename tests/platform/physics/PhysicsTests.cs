/*
 * Runs trigger contacts and spatial queries against small scenes of colliders. Spies record the
 * contact messages, while the query tests move or relabel colliders and probe at once, without
 * running a frame in between.
 */
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Platform.Physics;

public sealed class PhysicsTests : IDisposable
{
    private const int Target = 3, Shot = 4, Bystander = 5;

    /// <summary>
    /// Target and Shot are the one pair of layers set to meet, so a Bystander overlapping both must
    /// hear nothing.
    /// </summary>
    private readonly Sandbox box = new(new() { Layers = new() { Meetings = [(Target, Shot)] } });

    public void Dispose() => box.Dispose();

    [Fact]
    public void Triggers_enter_stay_and_exit_between_layers_that_meet_and_not_while_paused()
    {
        Spy target = Ball(Target), shot = Ball(Shot), bystander = Ball(Bystander);
        box.Frames(2);
        Time.Scale = 0;
        box.Frames(5);
        Time.Scale = 1;
        // Two balls of radius 0.5 touch up to a distance of 1, so 1.1 parts them and brings the
        // exit.
        shot.Self.Position = new(1.1f, 0, 0);
        box.Frames(2);

        Assert.All([target, shot], spy => Assert.Equal((1, 2, 1), (spy.Count("Enter"), spy.Count("Stay"), spy.Count("Exit"))));
        Assert.Equal(0, bystander.Count("Enter"));
    }

    [Fact]
    public void A_shot_spent_on_one_target_hits_no_other_and_hits_anew_when_reused()
    {
        Spy first = Ball(Target), second = Ball(Target), shot = Ball(Shot);
        // The first Enter switches the shot off, and other messages leave its state alone. Both
        // targets overlap it, so a second hit in the same step would show as a count of 2.
        first.Reaction = second.Reaction = happening => shot.Self.ActiveSelf &= happening != "Enter";
        box.Frames();
        Assert.Equal(1, first.Count("Enter") + second.Count("Enter"));

        shot.Self.ActiveSelf = true;
        box.Frames();
        Assert.Equal((2, 0), (first.Count("Enter") + second.Count("Enter"), first.Count("Exit")));
    }

    [Fact]
    public void Queries_see_current_poses_scales_and_layers_and_stop_at_a_full_buffer()
    {
        SceneObject ball = Ball(Target).Self;
        ball.Position = new(5, 0, 0);
        Assert.Empty(Probe.Sphere(Vector3.Zero, 3, LayerMask.Of(Target)).ToArray());
        // Scale 4 makes the radius 2, so the ball at x = 5 now reaches back to 3, the edge of the
        // probe.
        ball.LocalScale = new(4);
        Assert.Single(Probe.Sphere(Vector3.Zero, 3, LayerMask.Of(Target)));
        Assert.Empty(Probe.Circle(Vector2.Zero, 3, LayerMask.Of(Target)).ToArray());

        ball.Layer = Shot;
        Ball(Shot);
        Assert.Empty(Probe.Sphere(Vector3.Zero, 3, LayerMask.Of(Target)).ToArray());
        // Two balls on the Shot layer are in range, but the buffer has room for one, so one is
        // returned.
        Assert.Single(Probe.Sphere(Vector3.Zero, 3, LayerMask.Of(Shot), new Collider[1]));
    }

    [Fact]
    public void A_ray_stops_at_the_nearest_surface_within_its_length()
    {
        Ball(Target).Self.Position = new(0, 0, 9);
        BoxCollider wall = box.Add(new BoxCollider { Size = new(2, 4, 6) }, new(0, 0, 5));
        // The yaw turns the wall's width of 2 along the ray, putting its near face at 5 - 1 = 4.
        // Unturned, the depth of 6 would put it at 2.
        wall.Self.Rotation = Rotations.Yaw(90);

        // The direction has length 3 on purpose: the hit must still be at z = 4, so length does
        // not scale the result.
        RayHit hit = Probe.Ray(Vector3.Zero, new(0, 0, 3), 20, LayerMask.Everything)!.Value;
        Assert.Same(wall, hit.Collider);
        Near.Equal(new(0, 0, 4), hit.Point);
        Near.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.Equal(8.5f, Probe.Ray(Vector3.Zero, Vector3.UnitZ, 20, LayerMask.Of(Target))!.Value.Distance, 3);
        Assert.Null(Probe.Ray(Vector3.Zero, Vector3.UnitZ, 3.9f, LayerMask.Everything));
        Assert.Null(Probe.Ray(Vector3.Zero, -Vector3.UnitZ, 20, LayerMask.Everything));
    }

    /// <summary>
    /// The ball gets no position, so balls start on top of each other until a test moves them.
    /// </summary>
    private Spy Ball(int layer)
    {
        Spy spy = box.Add(new Spy());
        spy.Self.Layer = layer;
        spy.Self.Add(new SphereCollider());
        return spy;
    }
}
