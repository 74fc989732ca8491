using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Graphics;

/// <summary>A dark curtain over everything, which moves in real time and blocks the pointer while it covers.</summary>
public sealed class ScreenFade
{
    private static readonly Color Curtain = Color.Hex(0x04060C);

    private float goal;
    private float seconds;
    private (string Scene, float UncoverSeconds)? pendingLoad;

    public float Opacity { get; private set; }

    public bool IsCovering => goal > 0 || Opacity > 0.5f;

    private static ScreenFade Instance => App.Current.Fade;

    /// <summary>Covers the screen.</summary>
    public static void FadeIn(float seconds) => Instance.Head(1, seconds);

    /// <summary>Uncovers the screen, unless a scene is about to load behind it.</summary>
    public static void FadeOut(float seconds)
    {
        if (Instance.pendingLoad is null)
            Instance.Head(0, seconds);
    }

    /// <summary>Covers the screen, loads a scene behind the curtain, and uncovers it.</summary>
    public static void LoadScene(string scene, float coverSeconds, float uncoverSeconds)
    {
        FadeIn(coverSeconds);
        Instance.pendingLoad = (scene, uncoverSeconds);
    }

    internal void Advance(float realSeconds)
    {
        // The long frame after a load must not swallow the fade.
        Opacity = seconds > 0 ? Scalar.MoveToward(Opacity, goal, MathF.Min(realSeconds, 1 / 20f) / seconds) : goal;
        if (Opacity < 1 || pendingLoad is not var (scene, uncoverSeconds))
            return;

        pendingLoad = null;
        Scene.Load(scene);
        Head(0, uncoverSeconds);
    }

    internal void Draw(DrawList picture)
    {
        if (Opacity <= 0)
            return;

        Color color = Curtain.Faded(Scalar.SmoothStep(0, 1, Opacity));
        Vector2 across = new(Screen.Width, 0), up = new(0, Screen.Height);
        picture.Overlay.Add(new(Texture.White, Rect.Unit, Vector2.Zero, across, up, color, color));
    }

    private void Head(float opacity, float over) => (goal, seconds) = (opacity, over);
}
