/*
 * Applies an explosion force to the body of each collider that a sphere probe finds around the
 * object, whenever Explode is called and, with atStart set, on each enabling.
 */
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Pushes the bodies around it away.</summary>
public sealed class ZTExplodion : Behaviour
{
    public float explodeRange;
    public float explodePower;
    public LayerMask layerMask;
    public bool atStart;

    private Collider[] found = new Collider[16];

    public void Explode()
    {
        foreach (Collider collider in FindAll())
            collider.Self.Find<Body>()?.AddExplosionForce(explodePower, Self.Position, explodeRange);
    }

    protected override void OnEnabled()
    {
        if (atStart)
            Explode();
    }

    private ArraySegment<Collider> FindAll()
    {
        while (true)
        {
            ArraySegment<Collider> near = Probe.Sphere(Self.Position, explodeRange, layerMask, found);
            // A full buffer may have cut the result short, so 16 hits in 16 slots double it to 32
            // and probe again. The larger buffer is kept for later calls.
            if (near.Count < found.Length)
                return near;

            found = new Collider[found.Length * 2];
        }
    }
}
