using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>A body that is pushed off once, and is destroyed by the first thing it touches that is not a bullet.</summary>
public sealed class BasicBullet : Behaviour
{
    public Vector3 Vec = new(0, 0, 0.00005f);

    protected override void OnFirstFrame() => Self.Get<Body>().AddForce(Vec);

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Self.Tag != "Bullet")
            Self.Destroy();
    }
}
