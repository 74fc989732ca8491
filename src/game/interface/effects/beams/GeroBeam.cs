using Emberwing.Game.Combat;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Hears that a beam is hitting something.</summary>
public delegate void HittingAction();

/// <summary>
/// A beam that bends behind a turning emitter like a jet of water: each segment points the way the emitter did one frame
/// earlier than the segment before it. It grows when switched on, and stops at the first thing it hits.
/// </summary>
public sealed class GeroBeam : Behaviour
{
    /// <summary>The number of segments, and of the points that its line must hold.</summary>
    public const int lRSize = 16;

    private const float FadePerFrame = 0.9f;
    private const float FadedWidth = 0.01f;
    private const float SecondsAfterFade = 2;
    private const float ScrollPerFrame = -0.5f;

    /// <summary>How much farther than its carried ray an in-game beam reaches, so that it is seen to touch what it hits.</summary>
    private const float InGameOvershoot = 1.5f;

    public float addLength = 0.1f; // of the full length, per frame
    public float width = 10;

    /// <summary>Carry every ray along the camera's line of sight to the flight plane before it is tested.</summary>
    public bool useInRealGame = true;
    public LayerMask layer;
    public int sortingOrder = 5;

    private readonly Vector3[] f_Vec = new Vector3[lRSize];
    private BeamParam bP = null!;
    private LineRenderer lR = null!;
    private SceneObject hitObj = null!;
    private float nowLength; // of the full length

    /// <summary>Raised once in every frame in which the beam hits something.</summary>
    public event HittingAction? OnHitting;

    public bool IsHitting { get; private set; }

    private float SegmentLength => bP.MaxLength / lRSize;

    protected override void OnFirstFrame()
    {
        bP = Self.Get<BeamParam>();
        lR = Self.Get<LineRenderer>();
        hitObj = Self.FindChild(nameof(GeroBeamHit)) ?? throw new InvalidOperationException($"{Self} has no impact marker.");
        lR.SortingOrder = sortingOrder;
        Array.Fill(f_Vec, Self.Forward);
    }

    // What it showed last must not flash up when it is switched on again, after this frame's step.
    protected override void OnDisabled()
    {
        (nowLength, IsHitting) = (0, false);
        lR?.Values.Set(ShaderValues.BeamLength, 0);
        hitObj?.ActiveSelf = false;
    }

    protected override void OnFrame()
    {
        // It counts frames, and would otherwise go on hitting under the pause menu.
        if (Time.Delta == 0)
            return;

        if (bP.bEnd)
            Fade();
        nowLength = MathF.Min(1, nowLength + addLength);
        Bend();
        IsHitting = width >= FadedWidth && CutAtFirstHit();
        hitObj.ActiveSelf = IsHitting;

        lR.SetWidth(width * bP.Scale);
        lR.SetColor(bP.BeamColor);
        lR.Values.Set(ShaderValues.BeamScroll, Time.Frame * ScrollPerFrame * bP.AnimationSpd);

        // The line ends where the last segment begins, so the same reach is a larger fraction of it.
        lR.Values.Set(ShaderValues.BeamLength, MathF.Min(1, nowLength * lRSize / (lRSize - 1)));
        if (IsHitting)
            OnHitting?.Invoke();
    }

    private void Fade()
    {
        bP.Scale *= FadePerFrame;
        width *= FadePerFrame;
        if (width < FadedWidth)
            Self.Destroy(SecondsAfterFade);
    }

    private void Bend()
    {
        Array.Copy(f_Vec, 0, f_Vec, 1, lRSize - 1);
        f_Vec[0] = Self.Forward;
        lR.Points[0] = Self.Position;
        for (int i = 1; i < lRSize; i++)
            lR.Points[i] = lR.Points[i - 1] + f_Vec[i - 1] * SegmentLength;
    }

    private bool CutAtFirstHit()
    {
        float grownSegments = nowLength * lRSize;
        for (int i = 0; i < grownSegments; i++)
        {
            float reach = SegmentLength * MathF.Min(1, grownSegments - i);
            if (Probe.Ray(Carried(lR.Points[i]), Carried(f_Vec[i]), reach, layer) is not { } hit)
                continue;

            float distance = hit.Distance + (useInRealGame ? InGameOvershoot : 0);
            nowLength = (SegmentLength * i + distance) / bP.MaxLength;
            hitObj.Place(lR.Points[i] + f_Vec[i] * distance, Self.Rotation * Rotations.Yaw(180));
            return true;
        }

        return false;
    }

    private Vector3 Carried(Vector3 point) =>
        useInRealGame ? GameControler.GetGroundTargetPosAtHeight(Camera.MainPosition, point, 0, 1) : point;
}
