using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Physics;

/// <summary>Lets forces move an object. It comes to rest whenever it is switched off.</summary>
public sealed class Body : Behaviour
{
    /// <summary>A one-off force acts for this long, whatever the frame rate.</summary>
    private const float PushSeconds = 1 / 60f;

    public float Mass { get; init; } = 1;

    /// <summary>The fraction of its speed that it loses per second.</summary>
    public float Drag { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>Only code moves it.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            Velocity += force * PushSeconds / Mass;
    }

    /// <summary>A push away from a point, which falls off to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        Vector3 away = Self.Position - origin;
        AddForce(away.Normalized * force * (radius > 0 ? Scalar.Saturate(1 - away.Length() / radius) : 1));
    }

    protected override void OnPhysicsStep()
    {
        if (IsKinematic)
            return;

        Velocity = (Velocity + Gravity * Time.Delta) * MathF.Exp(-Drag * Time.Delta);
        Self.Position += Velocity * Time.Delta;
    }

    protected override void OnDisabled() => Velocity = Vector3.Zero;
}
