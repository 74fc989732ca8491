/*
 * Holds the paints that props share and extends ModelBuilder with compound shapes made from its
 * own Extrude, Lathe, Patch and Loft. Roof, Terrace and Circlet end in a raised or turned frame,
 * so they return the builder they were called on; a caller who chains a storey onto a Terrace 1.2
 * high must therefore move up by 1.2 itself.
 */
using Emberwing.Content.Modelling;

namespace Emberwing.Content.Terrain.Props;

/// <summary>The parts that buildings have in common. Each stands on the builder's origin.</summary>
internal static class Shapes
{
    public static readonly Paint Concrete = Paint.Matte(0x8A8A84), Steel = Paint.Matte(0x5C646C), Soot = Paint.Matte(0x24262A);
    public static readonly Paint Timber = Paint.Matte(0x6E5438), Ochre = Paint.Matte(0xA88A38), Whitewash = Paint.Matte(0xBDB8A8);
    public static readonly Paint Pane = Paint.Matte(0x2E4654), LitPane = Paint.Lamp(0xF0BC64), ColdLamp = Paint.Lamp(0x8CC4D4);

    private static readonly Profile Gable = new((0, 1), (1, -1));

    extension(ModelBuilder kit)
    {
        public ModelBuilder Block(Paint paint, float width, float height, float length, float bevel = 0) =>
            kit.Extrude(paint, Outline.Rectangle(width, length), 0, height, bevel);

        public ModelBuilder Drum(Paint paint, float radius, float height, int sides = 8) =>
            kit.Lathe(paint, sides, new(0, radius), new(height, radius));

        public ModelBuilder Plate(Paint paint, float width, float length) => kit.Patch(paint, Outline.Rectangle(width, length));

        public ModelBuilder Spot(Paint paint, float radius, int sides = 8) => kit.Patch(paint, Outline.Circle(radius, sides));

        /// <summary>A pitched roof with a ridge along z.</summary>
        public ModelBuilder Roof(Paint paint, float width, float height, float length)
        {
            // Gable runs from -1 to 1, so a lift of half the height puts the eaves at 0 and the
            // ridge at the full height.
            kit.Loft(paint, Gable, new(-length / 2, width, height, height / 2), new(length / 2, width, height, height / 2));
            kit.At(0, height, 0).Plate(paint.Shaded(1.2f), 0.08f, length);
            return kit;
        }

        /// <summary>A block whose flat roof is sunk behind a parapet.</summary>
        public ModelBuilder Terrace(Paint walls, Paint roof, float width, float height, float length)
        {
            // The roof plate lies at the height of the block's top and leaves 0.11 of wall colour
            // showing all round, so width and length must both exceed 0.22.
            kit.Block(walls, width, height, length).At(0, height, 0).Plate(roof, width - 0.22f, length - 0.22f);
            return kit;
        }

        /// <summary>A painted circle.</summary>
        public ModelBuilder Circlet(Paint paint, float radius, float width, int sides = 12)
        {
            // Half a side at radius r is r * tan(pi / sides), 0.268 r for 12 sides, so
            // neighbouring segments meet at their corners. The radius reaches the middle of a
            // side, not a corner. It must exceed width, and sides must be at least 3.
            float spread = MathF.Tan(MathF.PI / sides), inner = radius - width;
            var segment = Outline.Symmetric((radius * spread, radius), (inner * spread, inner));
            kit.Radial(sides).Patch(paint with { Grain = 0 }, segment);
            return kit;
        }
    }
}
