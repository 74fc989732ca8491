using Emberwing.Desktop.Windowing;

namespace Emberwing.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 135, 720, 180, 960)]
    [InlineData(1000, 640, 320, 0, 0, 0)] // bars at the sides
    [InlineData(1000, 640, 300, 640, -40, 1280)] // on a bar
    [InlineData(360, 1000, 360, 820, 720, 1280)] // bars above and below
    public void A_pixel_of_the_window_points_at_what_it_shows(int width, int height, int x, int y, float screenX, float screenY) =>
        Assert.Equal(new(screenX, screenY), Vector2.Round(Letterbox.Fit(width, height).ToScreen(new(x, y))));
}
