using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>
/// Swells, eases back to half its size and vanishes, all within a few frames. Its light, if any, follows its size.
/// </summary>
public sealed class Flash : Behaviour
{
    private const float SwellPerFrame = 0.25f;
    private const float IntensityPerSize = 0.1f;

    public float MaxSize = 1;
    public float AnimationSpd = 0.1f; // of its life, per frame

    private float NowAnm;
    private float t;
    private Light? pl;

    protected override void OnFirstFrame()
    {
        Self.LocalScale = Vector3.Zero;
        pl = Self.Find<Light>();
    }

    protected override void OnFrame()
    {
        float swollen = Scalar.Lerp(0, MaxSize, t);
        float settled = Scalar.Lerp(swollen, MaxSize / 2, t - 1);
        float size = Scalar.Lerp(settled, 0, NowAnm);
        Self.LocalScale = new(size);
        pl?.Intensity = size * IntensityPerSize;

        t += SwellPerFrame;
        NowAnm += AnimationSpd;
        if (NowAnm > 1)
            Self.Destroy();
    }
}
