/*
 * Moves a barrel's anchor back and then forward in two phases that share one countdown of the
 * distance left. DoRecoilAnimation starts the kick and enables the behaviour; late frames then run
 * it until the forward phase ends and switches it off. Initialize has to supply the travel and
 * speeds before the first shot.
 */
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Turrets.Keplor.Parts;

/// <summary>Kicks a barrel back after a shot and eases it forward again. It is off between shots.</summary>
public sealed class RecoilController : Behaviour
{
    /// <summary>A phase ends when no more than this distance is left.</summary>
    private const float InterpolationCut = 0.01f;

    private ITurret? turret;
    private float maxDistance, backwardVelocity, forwardVelocity;
    /// <summary>
    /// Distance left in the current phase, not the distance from rest.
    /// </summary>
    private float actualDistance;
    private Vector3 originalLocalPosition, lastFramePosition;
    private RecoilStates state;

    private enum RecoilStates
    {
        goBack,
        goForward,
    }

    /// <summary>The velocities are fractions of the way left, per second.</summary>
    public void Initialize(ITurret turret, float maxDistance, float backwardVelocity, float forwardVelocity)
    {
        (this.turret, this.maxDistance) = (turret, maxDistance);
        (this.backwardVelocity, this.forwardVelocity) = (backwardVelocity, forwardVelocity);
    }

    public void DoRecoilAnimation()
    {
        (state, actualDistance) = (RecoilStates.goBack, maxDistance);
        // A shot during a running recoil restarts from rest, so kicks do not add up.
        Self.LocalPosition = lastFramePosition = originalLocalPosition;
        Enabled = true;
    }

    protected override void OnCreated()
    {
        originalLocalPosition = lastFramePosition = Self.LocalPosition;
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        bool kicking = state == RecoilStates.goBack;
        if (actualDistance > InterpolationCut)
        {
            Vector3 back = turret?.GetMode() == Mode.game2D ? -Vector3.UnitY : -Vector3.UnitZ;
            // Saturating the fraction stops a long frame from overshooting. With 1 left, a
            // velocity of 5 and a frame of 0.02 s, the step is 0.1 and 0.9 remains.
            float step = actualDistance * Scalar.Saturate((kicking ? backwardVelocity : forwardVelocity) * Time.Delta);
            lastFramePosition += back * (kicking ? step : -step);
            actualDistance -= step;
        }
        else
        {
            state = kicking ? RecoilStates.goForward : RecoilStates.goBack;
            // The way forward is only as long as the way really covered: with a travel of 0.5 and
            // 0.01 left, it is 0.49.
            actualDistance = maxDistance - actualDistance;
            // Stays on after the kick for the return, and goes off after the return.
            Enabled = kicking;
        }

        Self.LocalPosition = lastFramePosition;
    }
}
