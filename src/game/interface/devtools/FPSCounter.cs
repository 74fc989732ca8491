/*
 * Counts frames and real seconds on every frame, while a routine turns them into a rate at each
 * interval and starts the count again. Dragging takes a separate path, which moves startRect first
 * and then derives the widget's position from it. Only the instance that claims the shared slot
 * places its window and outlives scene loads.
 */
using System.Globalization;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Devtools;

/// <summary>
/// A small window that shows the real frame rate in every scene, and can be dragged. It sits on a canvas of its own.
/// </summary>
public sealed class FPSCounter : Behaviour, IDragHandler
{
    private const float SmoothRate = 30, CrawlingRate = 10;

    private static readonly Color Green = new(0, 1, 0), Red = new(1, 0, 0), Yellow = new(1, 1, 0);

    public required Widget window;
    public required Label label;

    /// <summary>The window's place, in pixels from the top left of the screen.</summary>
    public Rect startRect = Rect.Sized(10, 10, 75, 50);

    public bool updateColor = true;
    public bool allowDrag = true;
    public float frequency = 0.5f; // seconds between two samples
    public int nbDecimal = 1;

    private float accum; // real seconds
    private int frames;
    private Vector2 lastPointer;

    public static FPSCounter? instance => Current<FPSCounter>.Value;

    public void OnBeginDrag(Finger finger) => lastPointer = finger.Position;

    public void OnDrag(Finger finger)
    {
        // The finger's y runs opposite to the rectangle's, so a move of (5, 8) shifts the centre
        // by (5, -8).
        if (allowDrag)
            PlaceWindow(startRect.Center + (finger.Position - lastPointer) * new Vector2(1, -1));
        // Updated even while dragging is off, so the window does not jump if it is allowed again
        // in mid-drag.
        lastPointer = finger.Position;
    }

    protected override void OnCreated()
    {
        if (!Current<FPSCounter>.Claim(this))
            return;

        Self.SurvivesSceneLoads = true;
        window.Size = startRect.Size;
        PlaceWindow(startRect.Center);
    }

    protected override void OnFirstFrame() => Start(Sample());

    protected override void OnFrame()
    {
        accum += Time.RealDelta;
        frames++;
    }

    private IEnumerator<Wait> Sample()
    {
        while (true)
        {
            // Skips a sample with no time in it, which would divide by zero. 30 frames in 0.5
            // seconds show as 60.
            if (accum > 0)
                Show(frames / accum);
            (accum, frames) = (0, 0);
            yield return Wait.RealSeconds(frequency);
        }
    }

    private void Show(float fps)
    {
        label.Text = fps.ToString($"F{Math.Clamp(nbDecimal, 0, 10)}", CultureInfo.InvariantCulture) + " FPS";
        label.Color = !updateColor ? Color.White : fps >= SmoothRate ? Green : fps > CrawlingRate ? Red : Yellow;
    }

    private void PlaceWindow(Vector2 center)
    {
        // Only the centre is kept on the screen, so up to half the window can hang over an edge.
        startRect = Rect.Centered(Vector2.Clamp(center, Screen.Area.Min, Screen.Area.Max), startRect.Size);
        // Converts to an offset from the screen's centre with y upward: on a 1920 by 1080 area
        // starting at zero, (47.5, 35) becomes (-912.5, 505).
        window.Self.LocalPosition = new((startRect.Center - Screen.Area.Center) * new Vector2(1, -1), 0);
    }
}
