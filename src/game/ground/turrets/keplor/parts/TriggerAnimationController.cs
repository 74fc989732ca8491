/*
 * Translates the turret's deploy and fold requests into animator triggers, and answers questions
 * about the pose by comparing the animator's current state with two hashes. Those hashes are
 * computed on creation, so the pose queries and SetDeployedState are meaningful only after that.
 */
using Emberwing.Platform.Animation;

namespace Emberwing.Game.Ground.Turrets.Keplor.Parts;

/// <summary>Deploys and folds a turret through the named states, triggers and parameters of an animator.</summary>
public sealed class TriggerAnimationController : AnimationControllerAbstract
{
    public string baseLayer = StateAnimator.BaseLayer;
    public required string idleStateName, deployedStateName;
    public required string deployTriggerName, foldTriggerName;
    public required string deploySpeedParameterName, foldSpeedParameterName;
    public required StateAnimator animator;

    private int idleHash, deployedHash;

    public override void PlayAnimationForward() => animator.SetTrigger(deployTriggerName);

    public override void PlayAnimationBackward() => animator.SetTrigger(foldTriggerName);

    /// <summary>
    /// In a state that is neither of the two named ones, both this and IsDeployed are false.
    /// </summary>
    public override bool IsIdle() => animator.CurrentStateHash == idleHash;

    public override bool IsDeployed() => animator.CurrentStateHash == deployedHash;

    public override void Reset()
    {
        // A trigger that has not been consumed stays set and could start a deploy or fold later.
        animator.ResetTrigger(deployTriggerName);
        animator.ResetTrigger(foldTriggerName);
    }

    public override void Toggle(bool toggle) => animator.Enabled = toggle;

    public override void SetDeployedState() => animator.Play(deployedHash);

    protected override void OnCreated()
    {
        idleHash = StateAnimator.Hash(baseLayer, idleStateName);
        deployedHash = StateAnimator.Hash(baseLayer, deployedStateName);
        // The speeds are copied once; changing the fields afterwards does not reach the animator.
        animator.SetFloat(deploySpeedParameterName, deploySpeed);
        animator.SetFloat(foldSpeedParameterName, foldSpeed);
    }
}
