using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Units;

/// <summary>A ground unit that waits until the scroll brings it near the start line, then follows its way points once.</summary>
public abstract class DrivingGroundUnit : ArmedGroundUnit
{
    /// <summary>Seconds for the whole path.</summary>
    public float duration;

    /// <summary>How near the start line it sets off.</summary>
    public float distanceToMove = 10;

    private SceneObject[] tWayPoints = [];
    private bool isMoving;

    public override void Init(SceneObject[] wayPoints)
    {
        base.Init(wayPoints);
        tWayPoints = wayPoints;
        isMoving = false;
        OnCompleteMove();
    }

    public virtual void StartMove() =>
        Self.TweenLocalPath(Array.ConvertAll(tWayPoints, point => point.LocalPosition), duration)
            .Eased(Ease.Linear)
            .Then(OnCompleteMove);

    /// <summary>Comes to rest where it stands.</summary>
    public virtual void OnCompleteMove() => Tween.Kill(Self);

    public override void OnDead()
    {
        OnCompleteMove();
        base.OnDead();
    }

    protected override void OnFrame()
    {
        if (!IsDead && !isMoving && GroundSpawnControler.Instance.IsNearStartLine(Self, distanceToMove))
        {
            StartMove();
            isMoving = true;
        }

        base.OnFrame();
    }

    protected override void OnDisabled()
    {
        OnCompleteMove();
        isMoving = false;
    }
}
