using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>A straight beam that shoots out, thins to nothing and destroys itself.</summary>
public sealed class BeamLine : Behaviour
{
    public float MaxLength = 1;
    public float StartSize = 1;
    public float AnimationSpd = 0.1f; // of its life, per frame
    public Color BeamColor = Color.White;

    private LineRenderer line = null!;
    private float NowAnm;
    private float NowLength;
    private bool bStop;

    public float GetNowLength() => NowLength;

    /// <summary>Holds the beam at this length while it goes on thinning.</summary>
    public void StopLength(float length) => (NowLength, bStop) = (length, true);

    protected override void OnFirstFrame()
    {
        line = Self.Get<LineRenderer>();
        line.SetColor(BeamColor);
        (NowLength, bStop) = (0, false);
        Draw();
    }

    protected override void OnFrame()
    {
        NowAnm += AnimationSpd;
        if (NowAnm > 1)
            Self.Destroy();
        Draw();
    }

    private void Draw()
    {
        if (!bStop)
            NowLength = Scalar.Lerp(0, MaxLength, NowAnm);
        line.SetWidth(Scalar.Lerp(StartSize, 0, NowAnm));
        line.Points[0] = Self.Position;
        line.Points[1] = Self.Position + Self.Forward * NowLength;
    }
}
