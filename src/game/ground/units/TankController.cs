using Emberwing.Platform.Animation;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Units;

/// <summary>A vehicle: it drives forward down the screen and in reverse up it, with dust, tracks and a swaying hull.</summary>
public sealed class TankController : DrivingGroundUnit
{
    private const float SwayRoll = 10, SwaySeconds = 3;

    /// <summary>The hull, which sways.</summary>
    public required SceneObject bodyTank;

    public required Renderer objRenderer;
    public ParticleEffect[] tankEffects = [];
    public TextureScroller? tankMat;
    public float tankTrackSpeed = 1.5f;

    /// <summary>The local z of the dust, for each direction of travel.</summary>
    public float forwardEffectPosZ = -0.5f, backwardEffectPosZ = 1.48f;

    private Quaternion hullAtRest;
    private bool goForward = true;

    protected override Renderer Lookout => objRenderer;

    /// <param name="wayPoints">Two or more.</param>
    public override void Init(SceneObject[] wayPoints)
    {
        base.Init(wayPoints);
        goForward = wayPoints[0].LocalPosition.Z >= wayPoints[1].LocalPosition.Z;

        // The sway has no end, so the last life left the hull leaning.
        bodyTank.LocalRotation = hullAtRest;
    }

    public override void StartMove()
    {
        EnableTankEffects(true);
        tankMat?.Speed = new(0, goForward ? -tankTrackSpeed : tankTrackSpeed);
        base.StartMove();
        bodyTank.TweenLocalEuler(new(0, 0, SwayRoll), SwaySeconds)
            .Looped(Tween.Forever, LoopKind.Yoyo)
            .Eased(Ease.InOutQuad)
            .After(Rng.Index(3));
    }

    public override void OnCompleteMove()
    {
        EnableTankEffects(false);
        Tween.Kill(bodyTank, complete: true);
        base.OnCompleteMove();
        tankMat?.Speed = Vector2.Zero;
    }

    public void ResetTank() => OnCompleteMove();

    public void EnableTankEffects(bool enable)
    {
        foreach (ParticleEffect dust in tankEffects)
        {
            if (!enable)
            {
                dust.Stop();
                continue;
            }

            dust.Self.LocalEuler = dust.Self.LocalEuler with { Y = goForward ? 0 : 180 };
            dust.Self.LocalPosition = dust.Self.LocalPosition with { Z = goForward ? forwardEffectPosZ : backwardEffectPosZ };
            dust.Play();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        hullAtRest = bodyTank.LocalRotation;
    }
}
