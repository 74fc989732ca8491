/*
 * Checks a perspective camera's conversion between screen and world points, and its visibility
 * test. The constructor builds one camera 40 units up, pitched to look straight down, so depth 40
 * is the ground plane at y = 0.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Platform.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly Camera camera;

    public CameraTests()
    {
        camera = box.Add(new Camera { FieldOfView = 40 }, new(2, 40, 0));
        camera.Self.Euler = new(90, 0, 0);
    }

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(360, 640, 2, 0)]
    [InlineData(720, 1280, 10.189f, 14.559f)]
    [InlineData(0, 0, -6.189f, -14.559f)]
    public void Pixels_and_points_convert_both_ways(float px, float py, float x, float z)
    {
        // At depth 40 half the view's height is 40 * tan(20°) = 14.559, and 9/16 of that, 8.189,
        // added to the camera's x of 2 gives 10.189.
        Near.Equal(new(x, 0, z), camera.View.ScreenToWorld(new(px, py), 40));
        Near.Equal(new(px, py, 40), camera.View.WorldToScreen(new(x, 0, z)), 0.1f);
    }

    [Theory]
    [InlineData(0, 15, true)]
    [InlineData(0, 16, false)]
    [InlineData(-10, 18, true)]
    [InlineData(45, 0, false)]
    public void A_renderer_is_visible_while_its_bounds_reach_into_the_view(float y, float z, bool visible) =>
        Assert.Equal(visible, box.Add(new SpriteRenderer { Sprite = Sprite.White }, new(0, y, z)).IsVisible);
}
