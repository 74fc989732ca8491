using Emberwing.Game.Interface.Effects;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Effects;

public sealed class SmallEffectTests : IDisposable
{
    private readonly Sandbox sandbox = new();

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
        Assert.InRange(line.EndWidth, 0.21f, 0.25f);

        line.Self.ActiveSelf = false;
        line.Self.ActiveSelf = true;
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
}
