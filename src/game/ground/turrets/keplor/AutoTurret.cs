using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Game.Ground.Turrets.Keplor.States;
using Emberwing.Game.Ground.Turrets.Keplor.Targeting;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Turrets.Keplor;

/// <summary>
/// The brain of a gun: it deploys when a target comes into range, fires while it has one, and folds when it has none.
/// Its owner enables it and then calls <see cref="SeekNewTargets"/>.
/// </summary>
public sealed partial class AutoTurret : Turret
{
    public CannonInfo[] cannons = [];

    /// <summary>Without one, the turret deploys and folds at once.</summary>
    public AnimationControllerAbstract? animationController;

    public bool disableAnimatorWhenAttacking = true;

    private FSMSystem machineState = new();
    private AbstractEnemy? tempEnemyComponent;

    public SceneObject? Target
    {
        get => field.OrNone();
        set
        {
            field = value;
            if (value is null)
                ReadyToShoot = false;
            else
                tempEnemyComponent = value.Find<AbstractEnemy>();
        }
    }

    /// <summary>The target is in the attack area, and may be fired at.</summary>
    public bool ReadyToShoot { get; private set; }

    public override bool IsIdle() => Target is null && !ShootIgnoringAllConstraints;

    public override Vector3 GetTargetPosition() =>
        ShootIgnoringAllConstraints ? PointToShootIgnoringAllConstraints : Target?.Position ?? Vector3.Zero;

    public override bool AutoDisableControllers() => true;

    public bool HasPointToShootIgnoringAllConditions() => ShootIgnoringAllConstraints;

    public Vector3 GetPointToShootIgnoringAllConditions() => PointToShootIgnoringAllConstraints;

    public FSMSystem GetMachineState() => machineState;

    /// <summary>Fires every barrel at once, if the turret is attacking.</summary>
    public void ForceShot() => (machineState.CurrentState as TurretAttackingState)?.ForceShot(null);

    /// <summary>The centre of the muzzles, or of the barrels when one of them has none.</summary>
    public Vector3 GetCannonsPosition()
    {
        bool haveMuzzles = Array.TrueForAll(cannons, static cannon => cannon.shootPoint is not null);
        Vector3 sum = Vector3.Zero;
        foreach (CannonInfo cannon in cannons)
            sum += (haveMuzzles ? cannon.shootPoint! : cannon.cannonController.Self).Position;
        return sum / cannons.Length;
    }

    /// <summary>Drops the target and starts over in the idle state.</summary>
    public void StandDown()
    {
        Target = null;
        animationController?.Reset();
        animationController?.Toggle(true);
        CreateMachineState();
    }

    protected override void OnCreated()
    {
        if (cannons.Length == 0)
            Log.Error("Cannon Controllers must have assigned one cannon at least");
        foreach (CannonInfo cannon in cannons)
            cannon.MountOn(this);

        if (bodyController is null)
            Log.Error("Body Controller can not be null in TurretActor");
        bodyController?.SetTurretActor(this);

        attackArea = CreateArea("AttackArea", attackAreaRadius);
        if (hasTargetingArea)
            targetingArea = CreateArea("TargetingArea", targetingAreaRadius);

        if (bodyTargetingVelocity == 0)
            Log.Error("Set a value diferent to 0 to Body Targeting Velocity");
        if (cannonTargetingVelocity == 0)
            Log.Error("Set a value diferent to 0 to Cannon Targeting Velocity");

        CreateMachineState();
    }

    protected override void OnFrame()
    {
        machineState.CurrentState?.Reason(Target);
        machineState.CurrentState?.Act(Target);
        if (Target is null)
            return;

        if (tempEnemyComponent.OrNone()?.IsDead() == true)
            Target = null;

        timeTargetNotReady += Time.Delta;
        if (!ReadyToShoot || IsPassedOver(manualTarget) || IsPassedOver(bestCandidateTarget))
            ChooseNewTarget();
    }

    private void CreateMachineState()
    {
        var noLife = (Transition.NoLife, StateID.Dead);
        machineState = new();
        Add(new TurretIdleState(this), (Transition.TargetInRange, StateID.Deploying), noLife);
        Add(new TurretDeployingState(this), (Transition.DeployingEnd, StateID.Attacking), noLife);
        Add(new TurretAttackingState(this), (Transition.LostTarget, StateID.UnDeploying), noLife);
        Add(new TurretUndeployingState(this), (Transition.DeployingEnd, StateID.Idle),
            (Transition.TargetInRange, StateID.Attacking), noLife);
        Add(new TurretDeadState());

        void Add(FSMState state, params ReadOnlySpan<(Transition, StateID)> exits)
        {
            foreach (var (transition, next) in exits)
                state.AddTransition(transition, next);
            machineState.AddState(state);
        }
    }
}
