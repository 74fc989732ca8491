using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Throws bursts of streaks from its parent for as long as it is given power, which it starts without.</summary>
public sealed class ShotParticleEmitter : Behaviour
{
    public required Template ShotParticle;

    /// <summary>A burst holds one streak more than this; 0 is silent.</summary>
    public float ShotPower;
    public float Disturbance; // degrees across the cone
    public float RldTime = 2; // frames between two bursts
    public Color col = Color.White;

    private float Rld;

    protected override void OnFirstFrame() => ShotPower = 0;

    protected override void OnFrame()
    {
        if (--Rld >= 0 || ShotPower == 0)
            return;

        Rld = RldTime;
        for (float left = ShotPower; left >= 0; left--)
        {
            Quaternion rotation = Rotations.Around(Self.Right, Deviation()) * Rotations.Around(Self.Up, Deviation());
            ShotParticle.Instantiate(Vector3.Zero, rotation, Self.Parent).Get<LineRenderer>().SetColor(col);
        }
    }

    private float Deviation() => Rng.Between(-Disturbance / 2, Disturbance / 2);
}
