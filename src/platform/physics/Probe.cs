/*
 * Answers overlap and ray queries against the physics world of the running app, testing each
 * collider's Volume as it stands at the moment of the call. The public methods only adapt their
 * arguments: overlap queries end in Overlap and ray queries in Cast, where a flag keeps 2D and 3D
 * colliders apart. Both helpers walk the mask layer by layer and keep nothing between calls.
 */
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Physics;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Asks which colliders are somewhere, at their current poses.</summary>
public static class Probe
{
    /// <summary>Fills the buffer, as far as it goes, with the colliders that touch a sphere; returns the filled part.</summary>
    public static ArraySegment<Collider> Sphere(Vector3 center, float radius, LayerMask mask, Collider[] buffer) =>
        Overlap(center, radius, mask, buffer, is2D: false);

    public static ArraySegment<Collider> Circle(Vector2 center, float radius, LayerMask mask, Collider[] buffer) =>
        Overlap(new(center, 0), radius, mask, buffer, is2D: true);

    /// <summary>Every collider that touches a sphere, however many there are.</summary>
    public static ArraySegment<Collider> Sphere(Vector3 center, float radius, LayerMask mask) =>
        Sphere(center, radius, mask, new Collider[App.Current.Physics.CountOn(mask)]);

    public static ArraySegment<Collider> Circle(Vector2 center, float radius, LayerMask mask) =>
        Circle(center, radius, mask, new Collider[App.Current.Physics.CountOn(mask)]);

    /// <summary>The nearest collider that a ray enters. The direction may have any length.</summary>
    public static RayHit? Ray(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask) =>
        Cast(origin, direction.Normalized, maxDistance, mask, is2D: false);

    public static RayHit? Ray2D(Vector2 origin, Vector2 direction, float maxDistance, LayerMask mask) =>
        Cast(new(origin, 0), new Vector3(direction, 0).Normalized, maxDistance, mask, is2D: true);

    private static ArraySegment<Collider> Overlap(Vector3 center, float radius, LayerMask mask, Collider[] buffer, bool is2D)
    {
        PhysicsWorld physics = App.Current.Physics;
        int count = 0;
        // Clearing the lowest set bit each round visits just the layers in the mask: bits 1010
        // give layer 1, then layer 3, and an empty mask gives none.
        for (uint layers = mask.Bits; layers != 0; layers &= layers - 1)
        {
            foreach (Collider collider in physics.On(BitOperations.TrailingZeroCount(layers)))
            {
                // A full buffer drops further matches silently, so a result as long as the buffer
                // may be incomplete.
                if (count < buffer.Length && collider.Is2D == is2D && collider.Volume.Touches(center, radius))
                    buffer[count++] = collider;
            }
        }

        // The segment shares the caller's array, and slots past the count keep what they held
        // before.
        return new(buffer, 0, count);
    }

    /// <summary>
    /// Needs a direction of length one, or zero for no hit, because the distances from Entry are
    /// compared with maxDistance.
    /// </summary>
    private static RayHit? Cast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool is2D)
    {
        PhysicsWorld physics = App.Current.Physics;
        RayHit? nearest = null;
        for (uint layers = direction == Vector3.Zero ? 0 : mask.Bits; layers != 0; layers &= layers - 1)
        {
            foreach (Collider collider in physics.On(BitOperations.TrailingZeroCount(layers)))
            {
                if (collider.Is2D != is2D || collider.Volume.Entry(origin, direction) is not var (distance, normal))
                    continue;

                // The limit shrinks to the best hit so far: with a maximum of 10, hits at 7, 9 and
                // 4 leave the one at 4. An equal distance passes too, so a tie goes to the later
                // collider.
                if (distance <= (nearest?.Distance ?? maxDistance))
                    nearest = new(collider, origin + direction * distance, normal, distance);
            }
        }

        return nearest;
    }
}
