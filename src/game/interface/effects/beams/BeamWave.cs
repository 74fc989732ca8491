/*
 * Animates the ring that BM_WaveEffect lays out, by writing its InSize and OutSize every frame.
 * AnmTime counts from 0 and passes 1 after about 1 / AnmSpd seconds, which destroys the object.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Opens the ring on its object, thins it to nothing and destroys it.</summary>
public sealed class BeamWave : Behaviour
{
    public Color col = new(0.5f, 0.5f, 0.5f, 0.5f);
    public float RotateSpd = 3; // degrees per frame
    public float AnmSpd = 2; // of its life, per second
    public float MaxScale = 1;

    private BM_WaveEffect ring = null!;
    private ShaderValues surface = null!;
    private float AnmTime;
    private float DefOutSize;

    protected override void OnFirstFrame()
    {
        ring = Self.Get<BM_WaveEffect>();
        surface = Self.Get<Renderer>().Values;
        (DefOutSize, ring.InSize) = (ring.OutSize, 0);
        Self.TurnLocally(new(0, Rng.Between(0, 360), 0));
        surface.Set(ShaderValues.Tint, Color.Black);
    }

    protected override void OnFrame()
    {
        AnmTime += Time.Delta * AnmSpd;
        Self.TurnLocally(new(0, RotateSpd, 0));
        // Both sizes change fast at first and then ease out. At AnmTime 0.1 the outer edge has 1 -
        // 0.9^9 = 0.61 of its full size and the inner edge is 1 - 0.9^8 = 0.57 of the outer; at 1
        // the fraction is 1, so the band closes.
        ring.InSize = Scalar.Saturate(1 - MathF.Pow(1 - AnmTime, 8));
        ring.OutSize = Scalar.Lerp(0, MaxScale + DefOutSize, 1 - MathF.Pow(1 - AnmTime, 9));
        surface.Set(ShaderValues.Tint, col);
        if (AnmTime > 1)
            Self.Destroy();
    }
}
