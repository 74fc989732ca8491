/*
 * Ties the leg animation and the foot dust to the path movement by extending the start and stop
 * steps of DrivingGroundUnit.
 */
using Emberwing.Platform.Animation;
using Emberwing.Platform.Graphics.Renderers;

namespace Emberwing.Game.Ground.Units;

/// <summary>A walker: its legs move and its feet raise dust for as long as it follows its path.</summary>
public sealed class MechController : DrivingGroundUnit
{
    public FootstepTrigger[] footSteps = [];
    public ClipPlayer? mechAnim;
    public StateAnimator? mechAnimator;

    protected override Renderer? Lookout => skinnedRender;

    public override void StartMove()
    {
        EnableMechEffects(true);
        mechAnim?.Play();
        mechAnimator?.Enabled = true;
        base.StartMove();
    }

    /// <summary>
    /// The base class calls this on placement, at the path's end, on death and on disabling, so it
    /// must also work on a mech that never set off.
    /// </summary>
    public override void OnCompleteMove()
    {
        EnableMechEffects(false);
        base.OnCompleteMove();
        mechAnim?.Stop();
        mechAnimator?.Enabled = false;
    }

    public void ResetMech() => OnCompleteMove();

    public void EnableMechEffects(bool enable)
    {
        foreach (FootstepTrigger foot in footSteps)
            foot.isMoving = enable;
    }
}
