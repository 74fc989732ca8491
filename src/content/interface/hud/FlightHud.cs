/*
 * Lays out the flight display under one hidden root and exposes the parts that change or can be
 * pressed. The constructor does all the building, and the properties cannot be set afterwards.
 * Showing, filling and wiring them up is left to the owner.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Hud;

/// <summary>The hull bar and the score along the top edge, and two buttons. Nothing else of it stops a steering finger.</summary>
internal sealed class FlightHud
{
    private const float GaugeX = 220, GaugeY = 610;
    private static readonly Vector2 gaugeSize = new(256, 44);

    public FlightHud(SceneObject parent)
    {
        // The root must come first, because Gauge and the buttons are built on it.
        Root = parent.Node("HUD").Hidden();
        Hull = HullBar(Gauge("Hull", -GaugeX));

        SceneObject score = Gauge("Score", GaugeX);
        score.Text("SCORE", TextStyle.Caption.Sized(13), -110, 0, Align.Left);
        Score = score.Text("0", TextStyle.Heading.Sized(22), 110, 0, Align.Right, width: 136);

        // The gauges are 256 wide and centred 220 from the middle, so they leave 92 free on each
        // side of it, and this button needs only 32.
        Pause = Root.IconButton(StageButtons.Pause, Icons.Pause, ButtonLook.Primary, 0, GaugeY - 10, size: 64);
        Fire = Root.IconButton(
            StageButtons.Fire, Icons.Target, ButtonLook.Secondary, Theme.Right - 64, Theme.Bottom + 64, size: 128);
    }

    public SceneObject Root { get; }

    public Slider Hull { get; }

    public Label Score { get; }

    public Button Pause { get; }

    public Button Fire { get; }

    private static Slider HullBar(SceneObject gauge)
    {
        const float Width = 190, Height = 16, Cells = 10;
        gauge.Icon(Icons.Hull, 26, Theme.Ice, -102);
        SceneObject bar = gauge.Box(Theme.Danger.Shaded(0.42f), 16, 0, Width, Height, Theme.Danger.Shaded(0.25f)).Self;
        Image fill = bar.Box(Theme.IceLight, -Width / 2, 0, Width, Height, Color.Hex(0x2FA8F0));
        // With its pivot at the left end, placed at -95, the fill keeps that end still when its
        // width changes.
        fill.Pivot = new(0, 0.5f);
        // Ten cells need nine dividers. Cells is a float, so the division keeps its fraction: cell
        // 1 lands at 190 * (0.1 - 0.5) = -76 and cell 9 at 76.
        for (int cell = 1; cell < Cells; cell++)
            bar.Box(Theme.GlassDeep, Width * (cell / Cells - 0.5f), 0, 3, Height);
        return bar.Add(new Slider { Size = new(Width, Height), Fill = fill });
    }

    private SceneObject Gauge(string name, float x) =>
        Root.Node(name, x, GaugeY)
            .Face(Plate.Medium, gaugeSize, Theme.Glass.Faded(0.8f), Theme.GlassDeep.Faded(0.8f), Theme.Ice.Faded(0.5f));
}
