using Emberwing.Game.Combat.Units;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Bosses;

/// <summary>A boss that enters in two moves once its warning is over, and then fights where it is, swaying and banking.</summary>
public abstract class FlyingBoss : LevelBoss
{
    private const float SwayReach = 2;

    /// <summary>The two moves, in world space. It jumps from the end of the first to the start of the second.</summary>
    public Vector3 step1StartRot, step1StartPos, step1EndPos, step2StartRot, step2StartPos, step2EndPos;

    public float step1MoveTime, step2MoveTime; // seconds

    /// <summary>The child that carries the body.</summary>
    public required SceneObject coTransform;

    /// <summary>Degrees of bank per unit moved sideways in a frame.</summary>
    public float rotationFactor;

    /// <summary>The fraction of the way to that bank that is taken per second.</summary>
    public float smoothSpeed;

    private Banking banking = null!;

    protected override void OnFirstFrame()
    {
        banking = new(coTransform);
        Self.Place(step1StartPos, Rotations.FromEuler(step1StartRot));
        Start(Enter());
    }

    protected override void OnFrame()
    {
        if (!GroundSpawnControler.Instance.WarningTime)
            banking.Step(rotationFactor, Time.Delta * smoothSpeed);
    }

    private IEnumerator<Wait> Enter()
    {
        while (GroundSpawnControler.Instance.WarningTime)
            yield return Wait.NextFrame;

        banking.Sway(SwayReach);
        Self.TweenPosition(step1EndPos, step1MoveTime).Then(MakeSecondMove);
    }

    private void MakeSecondMove()
    {
        Self.Place(step2StartPos, Rotations.FromEuler(step2StartRot));
        Self.TweenPosition(step2EndPos, step2MoveTime).Then(() => StartWaveWeapons(0));
    }
}

/// <summary>The boss of stage 3.</summary>
public sealed class LevelBoss_3 : FlyingBoss;

/// <summary>The boss of stage 4.</summary>
public sealed class LevelBoss_4 : FlyingBoss;

/// <summary>The boss of stage 5.</summary>
public sealed class LevelBoss_5 : FlyingBoss;
