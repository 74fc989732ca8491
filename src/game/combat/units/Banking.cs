using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Combat.Units;

/// <summary>Sways a boss's body from side to side, and rolls it into that movement.</summary>
public sealed class Banking(SceneObject body)
{
    private const float SwaySeconds = 5;
    private const float MaxRoll = 50;
    private const float MinNegativeRoll = 300;

    /// <summary>A step that tilts the body further by this many degrees is refused. It may level out at any rate.</summary>
    private const float MaxTiltPerFrame = 1;

    private float lastX = body.LocalPosition.X;
    private float lastRoll = body.LocalEuler.Z;

    /// <summary>Swings the body out to a local x and back, without end.</summary>
    public void Sway(float reach) =>
        body.TweenLocalPosition(new Vector3(reach, 0, 0), SwaySeconds).Eased(Ease.InOutBack).Looped(Tween.Forever, LoopKind.Yoyo);

    /// <summary>One frame of banking. While the game is paused the body keeps its roll.</summary>
    /// <param name="rotationFactor">Degrees of roll per unit moved sideways since the last step.</param>
    /// <param name="fraction">How much of the way to that roll is taken.</param>
    public void Step(float rotationFactor, float fraction)
    {
        if (Time.Delta <= 0)
            return;

        Quaternion wanted = Rotations.FromEuler(0, 0, rotationFactor * (lastX - body.LocalPosition.X));
        Quaternion candidate = Rotations.Lerp(body.LocalRotation, wanted, fraction);
        float roll = candidate.Euler.Z;
        if ((roll < MaxRoll && roll < lastRoll + MaxTiltPerFrame) || (roll > MinNegativeRoll && roll > lastRoll - MaxTiltPerFrame))
            (body.LocalRotation, lastRoll) = (candidate, roll);
        lastX = body.LocalPosition.X;
    }
}
