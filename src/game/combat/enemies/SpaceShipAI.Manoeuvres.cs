using Emberwing.Game.Combat.Waves;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;

namespace Emberwing.Game.Combat.Enemies;

// The ways of flying that need no path.
public sealed partial class SpaceShipAI
{
    /// <summary>Within this many degrees of a bearing, the ship faces it.</summary>
    private const float FacingTolerance = 2;

    public float moveSpeed;

    /// <summary>The fraction of the remaining turn made per second.</summary>
    public float movingRotSpeed;

    /// <summary>Seconds that a <see cref="AIType.RandomPos"/> ship rests after it has faced the player.</summary>
    public float updateRotToTarDelay;

    /// <summary>Seconds that a <see cref="AIType.RandomPosUpdate"/> ship rests before it moves on.</summary>
    public float FindNewRanAttPosDelay;

    private static Vector3 PlayerPosition => GameControler.GetPlayerShip()?.Position ?? GameControler.GetScreenBottomRealWorldPos();

    /// <summary>One frame's flight toward a point; true once there.</summary>
    public bool MoveTo(Vector3 pos)
    {
        if (Vector3.Distance(Self.Position, pos) <= radis)
            return true;

        Self.FlyForward(moveSpeed);
        Self.KeepToFlightPlane();
        Self.TurnToward(pos, movingRotSpeed);
        return false;
    }

    /// <summary>One frame's turn toward a point; true once it faces it.</summary>
    public bool RotateLookAt(Vector3 pos)
    {
        if (Rotations.Angle(Self.Rotation, Rotations.Look(pos - Self.Position)) < FacingTolerance)
            return true;

        Self.TurnToward(pos, movingRotSpeed);
        return false;
    }

    private IEnumerator<Wait>? Manoeuvre() => type switch
    {
        AIType.Straight => Straight(),
        AIType.RandomPos => RandomPos(),
        AIType.RandomPosUpdate => RandomPosUpdate(),
        AIType.MoveToPlayer => MoveToPlayer(),
        AIType.AimPlayerStraight => AimPlayerStraight(),
        _ => null,
    };

    private IEnumerator<Wait> Straight()
    {
        EnableWeapons();
        while (true)
        {
            Self.FlyDownScreen(moveSpeed);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> RandomPos()
    {
        yield return Wait.For(Start(FlyTo(SpawnControler.GetRandomAttackPos())));
        EnableWeapons();
        while (true)
            yield return RotateLookAt(PlayerPosition) ? Wait.Seconds(updateRotToTarDelay) : Wait.NextFrame;
    }

    private IEnumerator<Wait> RandomPosUpdate()
    {
        yield return Wait.For(Start(FlyTo(SpawnControler.GetRandomAttackPos())));
        EnableWeapons();
        while (true)
        {
            yield return Wait.For(Start(FacePlayer()));
            Vector3 next = SpawnControler.GetRandomAttackPos();
            yield return Wait.Seconds(FindNewRanAttPosDelay);
            yield return Wait.For(Start(FlyTo(next)));
        }
    }

    private IEnumerator<Wait> MoveToPlayer()
    {
        while (true)
        {
            MoveTo(PlayerPosition);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> AimPlayerStraight()
    {
        yield return Wait.For(Start(FacePlayer()));
        while (true)
        {
            Self.FlyForward(moveSpeed);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FlyTo(Vector3 point)
    {
        while (!MoveTo(point))
            yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> FacePlayer()
    {
        while (!RotateLookAt(PlayerPosition))
            yield return Wait.NextFrame;
    }
}
