using Emberwing.Platform.Animation;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Units;

/// <summary>A fixed emplacement, which may play an idle animation.</summary>
public sealed class StaticUnitController : ArmedGroundUnit
{
    public required Renderer objRenderer;
    public StateAnimator? unitAnim;

    /// <summary>The state that each placement begins in.</summary>
    public string animName = "";

    protected override Renderer Lookout => objRenderer;

    public override void Init(SceneObject[] wayPoints)
    {
        base.Init(wayPoints);

        // A turret that folds may have ended its last life in the middle of an attack.
        if (autoTurret?.animationController is not null)
            autoTurret.StandDown();

        unitAnim?.Enabled = true;
        unitAnim?.Play(animName);
    }

    protected override void OnDisabled() => unitAnim?.Enabled = false;
}
