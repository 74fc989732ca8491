using Emberwing.Game.Combat;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Turrets.Keplor.Parts;

/// <summary>Turns one part of a turret toward the turret's aim, and back to rest when there is none.</summary>
public abstract class AimController : Behaviour
{
    /// <summary>Within this many degrees of its aim, a part is pointing at it.</summary>
    public const float POINTING_ENEMY_ANGLE_UMBRAL = 5;

    private const float ReturnPerFrame = 0.07f, RestDegrees = 1, AimOffset = 0.5f;

    /// <summary>It aims at the point, at its own height, that the camera sees under the target.</summary>
    public bool is25D;

    private Quaternion originalRotation, lastFrameRotation;
    private bool pointingEnemy;

    protected ITurret? turretActor { get; private set; }

    protected Vector3 RestAngles => originalRotation.Euler;

    public void SetTurretActor(ITurret actor)
    {
        turretActor = actor;
        if (actor.AutoDisableControllers())
            Enabled = false;
    }

    public bool IsPointingTarget() => pointingEnemy;

    protected override void OnCreated() => originalRotation = lastFrameRotation = Self.LocalRotation;

    protected override void OnLateFrame()
    {
        if (turretActor is not { } turret)
            return;

        // Whatever an animation did to the part in this frame is undone.
        Self.LocalRotation = lastFrameRotation;
        if (turret.IsIdle())
            ReturnToRest(turret);
        else
            pointingEnemy = Aim(turret);
        lastFrameRotation = Self.LocalRotation;
    }

    /// <summary>Turns for one frame.</summary>
    /// <returns>Whether the part now points at the target.</returns>
    protected abstract bool Aim(ITurret turret);

    /// <summary>For a part that has nothing to turn: it always points at the target.</summary>
    protected void StayOnTarget() => (pointingEnemy, Enabled) = (true, false);

    protected static bool IsClose(float angle, float aim) => MathF.Abs(Scalar.AngleDelta(angle, aim)) < POINTING_ENEMY_ANGLE_UMBRAL;

    /// <summary>Holds an Euler angle to limits that are measured with 180 straight ahead.</summary>
    protected static float Limited(ITurret turret, float angle, float min, float max) =>
        turret.ShootIgnoringAllConstraints ? angle : MathF.Min(MathF.Max(Scalar.WrapDegrees(angle - 180), min), max) + 180;

    /// <summary>The Euler angles at which the parent's origin sees the aim point.</summary>
    protected Vector3 AnglesToTarget(ITurret turret)
    {
        Vector3 point = turret.GetTargetPosition();
        if (is25D)
            point = GameControler.GetTargetPosAtHeight(Camera.MainPosition, point, Self.Position.Y, AimOffset);
        return Rotations.Look((Self.Parent ?? Self).ToLocalPoint(point)).Euler;
    }

    protected void TurnToward(ITurret turret, Quaternion aim, float speed)
    {
        float step = Time.Delta * speed;
        Self.LocalRotation = turret.GetInterpolationType() switch
        {
            InterpolationType.SLERP => Rotations.Slerp(Self.LocalRotation, aim, step),
            InterpolationType.TOWARDS => Rotations.RotateToward(Self.LocalRotation, aim, step),
            _ => Rotations.Lerp(Self.LocalRotation, aim, step),
        };
    }

    private void ReturnToRest(ITurret turret)
    {
        Self.LocalRotation = Rotations.Slerp(Self.LocalRotation, originalRotation, ReturnPerFrame);
        if (Rotations.Angle(Self.LocalRotation, originalRotation) >= RestDegrees)
            return;

        Self.LocalRotation = originalRotation;
        if (turret.AutoDisableControllers())
            Enabled = false;
    }
}
