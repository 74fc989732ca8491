/*
 * Checks the developer tools: the two frame rate readouts, their draggable window and the orbit
 * camera. Each test opens its own sandbox and disposes of it at the end. The overlay is reached
 * through the static FPSCounter.instance, which belongs to the first overlay built.
 */
using System.Globalization;
using Emberwing.Content.Interface;
using Emberwing.Game.Interface.Devtools;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Devtools;

public sealed class DevtoolTests
{
    /// <summary>
    /// The tint follows the rate: 60 is green, 20 red and 8 yellow. The scales 0.1 and 0 show that
    /// the rate is taken from real time, since scaled time would slow down or stop.
    /// </summary>
    [Theory]
    [InlineData(60, 1, "60.0 FPS", 0x00FF00)]
    [InlineData(60, 0.1f, "60.0 FPS", 0x00FF00)]
    [InlineData(20, 0, "20.0 FPS", 0xFF0000)]
    [InlineData(8, 1, "8.0 FPS", 0xFFFF00)]
    public void Both_readouts_show_the_real_rate_at_any_time_scale(int rate, float timeScale, string text, int tint)
    {
        using var game = new Sandbox();
        SceneObject overlay = Scene.Add(FrameRateOverlay.Build());
        game.Frames(7);
        Time.Scale = timeScale;
        // Twice the rate in steps of 1 / rate is two real seconds, whatever the rate.
        for (int frame = 0; frame < 2 * rate; frame++)
            game.App.Step(1f / rate);

        Assert.Equal((text, Color.Hex(tint)), (FPSCounter.instance!.label.Text, FPSCounter.instance.label.Color));
        string line = overlay.Get<ZTFPSCounter>().label.Text;
        Assert.Equal(rate, float.Parse(line["Current FPS : ".Length..], CultureInfo.InvariantCulture), 0.01f);
    }

    [Fact]
    public void The_window_stays_where_it_was_dragged_and_a_second_one_goes()
    {
        using var game = new Sandbox();
        Scene.Add(FrameRateOverlay.Build());
        game.Press(new(40, 1150));
        game.DragTo(new(240, 1050));
        game.Release();
        SceneObject second = Scene.Add(FrameRateOverlay.Build());
        game.Frames();

        Assert.False(second.IsAlive);
        // The pointer moved by 200 in x, which carried the window's left edge from 10 to 210. The
        // second overlay must neither take over the instance nor reset this place.
        Assert.Equal(new(210, 210), FPSCounter.instance!.startRect.Min);
    }

    [Fact]
    public void A_finger_swings_the_orbit_camera_round_its_target_until_it_is_switched_off()
    {
        using var game = new Sandbox();
        RotatingCameraScript camera = game.Add(new RotatingCameraScript { target = new("Target"), rotSpeed = 100, xSpeed = 50 });
        game.Do(InputEvent.Down(1, new(100, 100)));
        game.Do(InputEvent.Moved(1, new(190, 100)));
        // The finger moved 90 pixels, which turned the camera by 90 degrees. It now looks along +X
        // from 1.5 behind the target at the origin.
        Assert.Equal(0, Vector3.Distance(new(-1.5f, 0, 0), camera.Self.Position), 0.001f);

        camera.Toggle();
        game.Do(InputEvent.Moved(1, new(300, 100)));
        // The last move would have turned the camera further; the yaw of 90 shows that it was
        // ignored.
        Assert.Equal(90, camera.Self.Euler.Y, 0.01f);
    }
}
