/*
 * Draws a streak as a two-point line that starts at the parent, or at the object itself if it has
 * no parent, and follows that source's position, rotation and scale. OnFrame draws before it
 * advances the width, length and time.
 */
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>One streak: it shoots out from its parent and thins to nothing. Something else must remove it.</summary>
public sealed class ShotParticle_Scale : Behaviour
{
    private const float LengthPerFrame = 0.1125f;
    private const float TimePerFrame = 0.05f;

    private LineRenderer LR = null!;
    private float width = 1;
    private float length;
    private float time;
    private Vector3 forwad;

    protected override void OnFirstFrame()
    {
        LR = Self.Get<LineRenderer>();
        forwad = Self.Forward;
        Draw();
    }

    protected override void OnFrame()
    {
        Draw();
        // Each frame keeps 1 - time² of the width, so thinning starts gently: at time 0.5 a
        // quarter of what is left goes.
        width = Scalar.Lerp(width, 0, time * time);
        length += LengthPerFrame;
        time += TimePerFrame;
    }

    private void Draw()
    {
        SceneObject source = Self.Parent ?? Self;
        LR.Points[0] = source.Position;
        LR.Points[1] = source.Position + Vector3.Transform(forwad, source.Rotation) * (source.LocalScale.Z * length);
        LR.SetWidth(source.LocalScale.X * width);
    }
}
