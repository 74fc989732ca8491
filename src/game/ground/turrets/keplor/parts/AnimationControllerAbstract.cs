using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.Parts;

/// <summary>The animation with which a turret deploys and folds away.</summary>
public abstract class AnimationControllerAbstract : Behaviour
{
    public float deploySpeed = 1, foldSpeed = 1;

    /// <summary>Starts deploying.</summary>
    public abstract void PlayAnimationForward();

    /// <summary>Starts folding.</summary>
    public abstract void PlayAnimationBackward();

    public abstract bool IsIdle();

    public abstract bool IsDeployed();

    /// <summary>Forgets requests that have not been acted on.</summary>
    public abstract void Reset();

    public abstract void Toggle(bool toggle);

    /// <summary>Jumps to the deployed pose.</summary>
    public abstract void SetDeployedState();
}
