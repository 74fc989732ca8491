using Emberwing.Platform;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Core.Flow;

/// <summary>
/// The logo scene: fades the logo in and out, and opens the menu. The game's screen is 720 pixels wide on every display,
/// so its scale is 1 and there is no resolution to change.
/// </summary>
public sealed class ScreenManager : Behaviour
{
    private const int LargestShortSide = 720; // pixels
    private const float LogoFadeSeconds = 0.75f;

    public required Widget logo;

    public static float screenDPI => App.Current.Devices.Display?.DotsPerInch ?? 0;

    public static int screenWidth => Screen.Width;

    public static int screenHeight => Screen.Height;

    public static float screenScaleLow => ScaleFor(screenWidth, screenHeight);

    /// <summary>The factor that brings a display's shorter side down to 720 pixels; a smaller display keeps its size.</summary>
    public static float ScaleFor(int width, int height) => MathF.Min(1, (float)LargestShortSide / Math.Min(width, height));

    protected override void OnFirstFrame() => Start(ShowLogo());

    private IEnumerator<Wait> ShowLogo()
    {
        yield return Wait.RealSeconds(1);
        logo.TweenAlpha(1, LogoFadeSeconds).Unscaled();
        yield return Wait.RealSeconds(1.5f);
        logo.TweenAlpha(0, LogoFadeSeconds).Unscaled();
        yield return Wait.RealSeconds(LogoFadeSeconds);
        ScreenFade.LoadScene(SceneNames.Menu, coverSeconds: 0, uncoverSeconds: 0.5f);
    }
}
