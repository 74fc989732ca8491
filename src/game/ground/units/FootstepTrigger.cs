/*
 * Makes its collider a trigger and its body, if it has one, kinematic, then emits a burst on each
 * contact while isMoving holds, which MechController switches on and off with the walk.
 */
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Units;

/// <summary>Raises dust when a walking mech's foot comes down.</summary>
public sealed class FootstepTrigger : Behaviour
{
    private const int ParticlesPerStep = 10;

    public ParticleEffect? footstepsParticle;
    public bool isMoving;

    protected override void OnFirstFrame()
    {
        Self.Get<Collider>().IsTrigger = true;
        Self.Find<Body>()?.IsKinematic = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isMoving)
            footstepsParticle?.Emit(ParticlesPerStep);
    }
}
