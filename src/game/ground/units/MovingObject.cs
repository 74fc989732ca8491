using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Units;

/// <summary>A prop that slides along z, once, when the scroll brings it near the start line.</summary>
public sealed class MovingObject : Behaviour
{
    public float distanceToMove = 10;

    /// <summary>The local z that it slides to.</summary>
    public float endPosZ;

    public float duration; // seconds

    private bool isMoving;

    protected override void OnFrame()
    {
        if (isMoving || !GroundSpawnControler.Instance.IsNearStartLine(Self, distanceToMove))
            return;

        Self.TweenLocalPosition(Axis.Z, endPosZ, duration).Eased(Ease.Linear);
        isMoving = true;
    }
}
