using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft;

/// <summary>The small parts that aircraft are dressed with.</summary>
internal static class Fittings
{
    extension(ModelBuilder at)
    {
        /// <summary>A glass teardrop in a dark sill, centred on the placement.</summary>
        public void Canopy(Paint glass, float width, float length)
        {
            at.Scaled(width * 1.3f, width * 0.35f, length * 1.14f).Loft(Iron, Profile.Dome, Teardrop());
            ModelBuilder bubble = at.Scaled(width, width * 0.55f, length).At(0, 0.15f, 0);
            bubble.Loft(glass with { Grain = 0.16f }, Profile.Dome, Teardrop());
            bubble.Loft(Iron, Profile.Dome, new(-0.08f, 1.06f, 1.5f, 0.2f), new(-0.13f, 1.06f, 1.5f, 0.2f));
        }

        /// <summary>An air scoop, placed at its mouth, which is raked back so that it shows from above.</summary>
        public void Intake(Paint paint, float width, float height, float length) => at.Loft(paint, Profile.Slab,
            new(0, width * 0.8f, height * 0.16f, -height * 0.36f, Steel),
            new(-0.01f, width * 0.66f, height * 0.1f, -height * 0.24f, Soot),
            new(-height * 0.45f, width * 0.76f, height * 0.74f, Paint: Steel), new(-height * 0.6f, width, height),
            new(-length * 0.65f, width, height), new(-length, width * 0.6f, height * 0.4f));

        /// <summary>A slab of armour with a broad, shallow chamfer, lying on the placement.</summary>
        public ModelBuilder Armour(Paint paint, float thickness, params (float X, float Z)[] outline) =>
            at.Extrude(paint.Shaded(0.86f), outline, -thickness * 0.01f, thickness, thickness * 1.05f, paint);

        /// <summary>A ridged blade with a coloured tip, reaching from the placement toward -z.</summary>
        public void Feather(Paint paint, Paint tip, float width, float length) => at.Loft(paint, Profile.Diamond,
            new(0, width * 0.6f, width * 0.25f), new(-length * 0.58f, width, width * 0.3f, Paint: tip),
            new(-length * 0.8f, width * 0.75f, width * 0.2f, Paint: tip), new(-length, 0, 0));

        /// <summary>A small fin, canted out from upright by some degrees, with its root's leading edge on the placement.</summary>
        public void Fin(Paint paint, Paint tip, float height, float chord, float cant) => at.Turned(roll: 90 - cant).Wing(paint,
            new(0, 0, -chord, chord * 0.12f), new(height * 0.65f, -chord * 0.5f, -chord * 1.12f, chord * 0.08f, Paint: tip),
            new(height, -chord * 0.9f, -chord * 1.22f, chord * 0.04f, Paint: tip));

        /// <summary>Cooling slots on a level surface, running from the placement toward -z.</summary>
        public void Vents(Paint paint, int count, float width, float pitch) =>
            at.Row(count, z: -pitch).Patch(paint, Outline.Rectangle(width, pitch * 0.5f));

        /// <summary>Panel lines across whatever is there, running from the placement toward -z.</summary>
        public void Seams(int count, float width, float pitch) =>
            at.Row(count, z: -pitch).Decal(Gunmetal, Outline.Rectangle(width, pitch * 0.06f));

        /// <summary>A glowing stud in a dark socket.</summary>
        public void Eye(Paint lamp, float radius, int sides = 6) => at.Lathe(Iron, sides,
            new(-radius * 0.5f, radius * 1.5f), new(radius * 0.3f, radius * 1.35f, Soot),
            new(radius * 0.3f, radius, lamp.Shaded(0.72f)), new(radius * 0.75f, radius * 0.55f, lamp));

        /// <summary>A lifting fan in a duct.</summary>
        public void DuctedFan(Paint duct, Paint hub, float radius)
        {
            at.Scaled(radius).Lathe(duct, 10,
                new(-0.25f, 0.9f), new(0.05f, 1), new(0.22f, 0.9f), new(0.2f, 0.72f, Soot), new(0, 0.7f, Soot));
            at.Scaled(radius).Radial(5).Face(Steel, new(0, 0.1f, 0), new(-0.15f, 0.05f, 0.68f), new(0.2f, 0.16f, 0.66f));
            at.Scaled(radius).At(0, 0.14f, 0).Gem(hub, Outline.Circle(0.24f, 5), 0.15f);
        }
    }

    private static Section[] Teardrop() =>
        [new(0.5f, 0.15f, 0.1f, -0.4f), new(0.24f, 0.8f, 1, 0), new(-0.1f, 1, 1.4f, 0.2f), new(-0.5f, 0.45f, 0.6f, 0)];
}
