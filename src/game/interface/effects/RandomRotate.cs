using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Rolls its object by a growing angle every frame, so that it flickers.</summary>
public sealed class RandomRotate : Behaviour
{
    private float rot;
    private float add_rot;

    protected override void OnFirstFrame() => (rot, add_rot) = (Rng.Between(0, 360), Rng.Between(720, 3600));

    protected override void OnFrame()
    {
        Self.TurnLocally(new(0, 0, rot));
        rot = Scalar.WrapDegrees(rot + add_rot);
    }
}
