/*
 * Checks small effects one at a time: an explosion, a thinning line, a light flash, a bullet and a
 * board that turns to the camera. xUnit makes a new instance of the class for each case, so each
 * gets its own sandbox, which Dispose ends. A test adds its objects, steps time by frames or
 * seconds, and reads the outcome straight from them.
 */
using Emberwing.Game.Interface.Effects;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Effects;

public sealed class SmallEffectTests : IDisposable
{
    /// <summary>
    /// Layer 1 is told to meet itself, which the bullet test needs when it puts both of its spheres
    /// there.
    /// </summary>
    private readonly Sandbox sandbox = new(new() { Layers = new() { Meetings = [(1, 1)] } });

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void An_explosion_pushes_every_body_in_range_however_many_and_only_when_told()
    {
        Body[] bodies =
            [.. Enumerable.Range(0, 40).Select(_ => sandbox.Add(new SphereCollider(), new(2, 0, 0)).Self.Add(new Body()))];
        var blast = sandbox.Add(new ZTExplodion { explodeRange = 4, explodePower = 120, layerMask = LayerMask.Everything });
        Assert.Equal(Vector3.Zero, bodies[0].Velocity);

        blast.Explode();

        Assert.All(bodies, body => Near.Equal(Vector3.UnitX, body.Velocity));
    }

    [Fact]
    public void A_line_thins_to_its_end_width_and_starts_over_when_switched_on_again()
    {
        var line = sandbox.Add(new LineRenderer { Material = Material.Lit });
        line.Self.Add(new ZTLRDecreaseWidth { lineRenderer = line, startWidth = 1, speed = 2, endWidth = 0.25f });

        sandbox.Seconds(1);
        // A step is 2 / 60, about 0.033, so the last one may overshoot 0.25, but to no less than
        // about 0.217.
        Assert.InRange(line.EndWidth, 0.21f, 0.25f);

        line.Self.ActiveSelf = false;
        line.Self.ActiveSelf = true;
        // No frame has run since the switch, so switching on must itself reset the width to 1 and
        // take one step.
        Assert.Equal(1 - 2 / 60f, line.EndWidth, 0.001f);
    }

    [Fact]
    public void A_flash_swells_in_five_frames_and_is_gone_after_about_ten()
    {
        Flash flash = sandbox.Add(new Flash { MaxSize = 10 });
        Light light = flash.Self.Add(new Light());

        sandbox.Frames(5);
        Assert.Equal(6, flash.Self.LocalScale.X, 0.001f);
        Assert.Equal(0.6f, light.Intensity, 0.001f);

        sandbox.Frames(6);
        Assert.False(flash.IsAlive);
    }

    [Theory]
    [InlineData("Bullet", true)]
    [InlineData("Wall", false)]
    public void A_basic_bullet_flies_until_it_touches_something_that_is_not_a_bullet(string tag, bool survives)
    {
        SceneObject obstacle = sandbox.Add(new SphereCollider { IsTrigger = false }, new(0, 0, 3)).Self;
        SceneObject bullet = sandbox.Add(new SphereCollider { IsTrigger = false }).Self;
        (obstacle.Tag, obstacle.Layer, bullet.Layer) = (tag, 1, 1);
        bullet.Add(new Body());
        bullet.Add(new BasicBullet { Vec = new(0, 0, 300) });

        sandbox.Seconds(1);

        Assert.Equal(survives, bullet.IsAlive);
        // The spheres meet one unit short of the obstacle's centre at 3. The position is still
        // readable after the bullet is destroyed.
        Assert.Equal(survives ? 5 : 2, bullet.Position.Z, 0.1f);
    }

    [Fact]
    public void A_billboard_faces_the_camera_about_the_vertical_only()
    {
        sandbox.Add(new Camera(), new(10, 40, 0));
        SceneObject board = sandbox.Add(new BillBoard { RandomRotate = 90 }).Self;

        sandbox.Frames(2);

        // The camera's height of 40 must not tilt the board, nor may RandomRotate change its
        // forward direction.
        Near.Equal(Vector3.UnitX, board.Forward);
    }
}
