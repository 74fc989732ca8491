using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Makes its object's size tremble above the one it began with.</summary>
public sealed class ScaleWiggle : Behaviour
{
    public float MaxWiggle = 1; // 1 lets it grow by half
    public float WiggleSpd = 0.5f; // of the way to the next size, per frame

    private Vector3 DefScale;
    private Vector3 TgtScale;
    private Vector3 PrevScale;
    private float TgtTime = 1;

    protected override void OnFirstFrame() => DefScale = TgtScale = PrevScale = Self.LocalScale;

    protected override void OnFrame()
    {
        if (TgtTime >= 1)
            (TgtTime, TgtScale, PrevScale) = (0, DefScale * (1 + Rng.Value() * MaxWiggle / 2), Self.LocalScale);
        else
            TgtTime += WiggleSpd;
        Self.LocalScale = Vector3.Lerp(PrevScale, TgtScale, Scalar.Saturate(TgtTime));
    }
}
