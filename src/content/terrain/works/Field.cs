/*
 * Splits a block of farmland into plots, sows a field in each and draws a field as strips of
 * alternating tone. Patchwork throws its dice, seeded from the block's position, in a fixed
 * depth-first order, so a throw added or moved changes the layout after it. Draw works from the
 * finished record and throws no dice.
 */
using Emberwing.Content.Terrain.Meshing;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Works;

/// <summary>One crop, in furrows.</summary>
internal sealed record Field(Block Block, Color Crop, float Furrow) : IWork
{
    private const float LongestSide = 5.6f, Gap = 0.5f, Step = 1.3f;

    public Area Area => Block;

    public static IEnumerable<Field> Patchwork(Block block, int[] crops)
    {
        Dice dice = new((long)(block.At(0, 0).Y * 100));
        int crop = dice.Index(crops.Length);
        return [.. Split(new(0, 0, block.Size.X, block.Size.Y))];

        IEnumerable<Field> Split(Rect plot)
        {
            if (MathF.Max(plot.Width, plot.Height) <= LongestSide)
                return [Sow(plot)];

            // One throw places the cut on the longer side: a 10 by 6 plot cut at 0.4 becomes 4 by
            // 6 and 6 by 6, both still over 5.6 and cut again.
            Vector2 at = plot.Min + plot.Size * dice.Between(0.38f, 0.62f);
            return plot.Width > plot.Height
                ? Split(plot with { XMax = at.X }).Concat(Split(plot with { XMin = at.X }))
                : Split(plot with { YMax = at.Y }).Concat(Split(plot with { YMin = at.Y }));
        }

        Field Sow(Rect plot)
        {
            Vector2 center = block.At(plot.Center.X, plot.Center.Y), size = plot.Size - new Vector2(Gap);
            // A quarter turn with the sides swapped covers the same ground but runs the furrows
            // the other way.
            Block sown = dice.Chance(0.5f) ? new(center, size, block.Yaw) : new(center, new(size.Y, size.X), block.Yaw + 90);
            Color color = Color.Hex(crops[crop++ % crops.Length]).Shaded(dice.Between(0.93f, 1.07f));
            return new(sown, color, Furrow: dice.Between(0.17f, 0.28f));
        }
    }

    public void Draw(Sheet sheet, Topography ground)
    {
        // Furrows round down and widen to fill the field: 3.1 across at 0.25 gives 12.
        int furrows = (int)(Block.Size.X / Furrow), steps = (int)MathF.Ceiling(Block.Size.Y / Step);
        Vector2 size = Block.Size / new Vector2(furrows, steps);
        for (int furrow = 0; furrow < furrows; furrow++)
        {
            Color color = Crop.Shaded((furrow % 2 == 0 ? 0.86f : 1.03f) + 0.025f * Noise.Cell(furrow, furrows, 9));
            for (int step = 0; step < steps; step++)
                sheet.Level(Block.Part(furrow * size.X, step * size.Y, size.X, size.Y), Roadway.Lift(-1.5f), color);
        }
    }
}
