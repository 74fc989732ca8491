/*
 * Shapes both shots with Projectile, which draws a body one unit long and one unit in radius and
 * lets the builder's scale stretch it to size. Missile and Rocket differ just in paints, radius
 * and length.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Models.Items;

/// <summary>Self-propelled shots: the player's in cool colours, the enemy's in hot ones.</summary>
internal static class Ordnance
{
    public static Mesh Missile() =>
        Projectile(Paint.Enamel(0xE8F0F8), Paint.Lamp(0x40B8FF), Paint.Lamp(0xB0F0FF), 0.085f, 0.9f).Build(nameof(Missile));

    public static Mesh Rocket() =>
        Projectile(Livery.Bone with { Glow = 0.5f }, Livery.RedLamp, Livery.AmberLamp, 0.135f, 1.1f).Build(nameof(Rocket));

    private static ModelBuilder Projectile(Paint body, Paint trim, Paint flame, float radius, float length)
    {
        // The profile runs from z = 0.5 to -0.5, so length is the true length. What sized draws
        // lands in kit's mesh, so returning kit is enough.
        ModelBuilder kit = new(), sized = kit.Scaled(radius, radius, length);
        sized.Barrel(body, 6,
            new(0.5f, 0, trim), new(0.36f, 0.8f, trim), new(0.2f, 1.1f, Livery.Iron), new(0.13f, 1), new(-0.33f, 1, Livery.Iron),
            new(-0.42f, 0.75f, flame), new(-0.5f, 0));
        // Fins start at 0.7 of the radius, inside the body, so that no gap shows at the root.
        for (int fin = 0; fin < 4; fin++)
            sized.Turned(roll: 90 * fin).Wing(trim, new(0.7f, -0.08f, -0.34f, 0.4f), new(2, -0.28f, -0.38f, 0.2f));
        return kit;
    }
}
