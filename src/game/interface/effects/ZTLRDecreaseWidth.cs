/*
 * Restarts the width at startWidth on each enabling, then takes speed times the frame time off it
 * per frame for as long as it is above endWidth.
 */
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Thins a line down each time it is switched on.</summary>
public sealed class ZTLRDecreaseWidth : Behaviour
{
    public LineRenderer? lineRenderer;
    public float startWidth;
    public float speed; // width per second
    public float endWidth;

    private float mWidth;

    protected override void OnEnabled()
    {
        mWidth = startWidth;
        if (lineRenderer is null)
            Log.Error("Not LineRenderer");
        // Sets the width at once, so that the line does not keep the one it ended with last time.
        Shrink();
    }

    protected override void OnFrame()
    {
        if (mWidth > endWidth)
            Shrink();
    }

    private void Shrink()
    {
        mWidth -= speed * Time.Delta;
        lineRenderer?.SetWidth(mWidth);
    }
}
