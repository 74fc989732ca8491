using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Units;

/// <summary>Makes track marks of a trail: draws it out backward to its full length, and keeps its texture running.</summary>
public sealed class TankTrackController : Behaviour
{
    private const float SpacingPerRepeat = -10;
    private const float ScrollSpeed = 0.1f, ShrinkSpeed = 2; // per second

    public required ManualTrail trackTrail;

    /// <summary>The spacing at which the trail is left as it is; below 0 for marks behind the vehicle.</summary>
    public float maxTrackOffset;

    private bool finishCalculateOffset;

    protected override void OnFrame()
    {
        ShaderValues marks = trackTrail.Line.Values;
        marks.TextureScale = new(trackTrail.offset / SpacingPerRepeat, 1);
        marks.TextureOffset = new(marks.TextureOffset.X - ScrollSpeed * Time.Delta, 1);
        if (finishCalculateOffset)
            return;

        if (trackTrail.offset > maxTrackOffset)
        {
            trackTrail.offset -= ShrinkSpeed * Time.Delta;
            return;
        }

        trackTrail.Enabled = false;
        finishCalculateOffset = true;
    }
}
