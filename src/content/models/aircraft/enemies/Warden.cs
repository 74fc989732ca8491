/*
 * Rings a six-sided core with a hoop and three projectors, then adds twin guns and engines. Field
 * colours the hoop, the eyes and Flame alike, so one change recolours them together.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A core inside a ring of three shield emitters.</summary>
internal sealed class Warden : Airframe
{
    private static readonly Paint Field = Paint.Lamp(0x8CFFB4);

    protected override float HitRadius => 1.25f;

    protected override Paint Flame => Field;

    protected override void Assemble()
    {
        Kit.Hoop(Gunmetal, 12, new(-0.08f, 1.16f), new(0.08f, 1.04f, Field), new(0.08f, 0.96f), new(-0.08f, 0.82f));
        Kit.Lathe(Iron, 6, new(-0.2f, 0.8f), new(-0.05f, 0.9f));
        // Three copies stand 120 degrees apart; the yaw puts them at 60, 180 and 300, which leaves
        // straight ahead free for the guns.
        Projector(Kit.Turned(yaw: 60).Radial(3));
        Kit.Lathe(Bone, 6, new(-0.25f, 0.4f), new(0, 0.68f), new(0.24f, 0.5f, Acid), new(0.3f, 0.36f));
        Kit.At(0, 0.3f, 0).Eye(Field, 0.2f);
        Gun(Pair.At(0.16f, 0.1f, 1.35f), 0.05f, 0.95f);
        Engine(Pair.At(0.3f, -0.1f, -1.4f), Gunmetal, 0.13f, 0.6f);
    }

    private static void Projector(ModelBuilder at)
    {
        at.At(0, 0.02f, 0.75f).Box(Gunmetal, 0.3f, 0.24f, 0.6f);
        at.At(0, 0.12f, 0).Armour(Bone, 0.08f, Outline.Symmetric((0.26f, 1.42f), (0.68f, 1.16f), (0.74f, 0.8f), (0.26f, 0.88f)));
        // The armour is 0.08 thick from y 0.12, so the patches lie at 0.2; mirroring within three
        // copies makes six.
        at.Mirrored().At(0, 0.2f, 0).Patch(Acid, (0.3f, 1.25f), (0.57f, 1.08f), (0.59f, 0.95f), (0.3f, 1));
        at.At(0, 0.22f, 1.14f).Eye(Field, 0.13f);
    }
}
