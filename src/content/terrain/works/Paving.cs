/*
 * Lays a rectangular yard of slabs with dark joints and a kerb round it, which becomes a wall
 * where the ground falls below the plain. Draw divides the block into a whole grid, then places
 * slabs and side kerbs row by row and end kerbs column by column. Slabs and kerbs are skipped away
 * from the sheet by testing a single corner, so the margin of 3 must exceed a piece's diagonal,
 * about 2 for slabs of 1.4.
 */
using Emberwing.Content.Terrain.Meshing;
using Emberwing.Content.Terrain.Props;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Terrain.Works;

/// <summary>The colours of a paved yard, and the size of its slabs.</summary>
internal sealed record PavingStyle(int Slabs, int Kerb, float SlabSize = 1.4f)
{
    /// <summary>How much darker every other slab is.</summary>
    public float Chequer { get; init; }

    /// <summary>What is left lying about on it.</summary>
    public Prop[] Clutter { get; init; } = Props.Clutter.OfYards;
}

/// <summary>A yard of weathered slabs, walled down to below the water.</summary>
internal sealed class Paving(Block block, PavingStyle style) : IWork
{
    private const float KerbWidth = 0.22f, Joint = 0.06f, Footing = -3;

    public Area Area => block;

    public void Draw(Sheet sheet, Topography ground)
    {
        // Rounding up keeps slabs no larger than SlabSize: 10 units at 1.4 give 8 slabs of 1.25.
        int columns = (int)MathF.Ceiling(block.Size.X / style.SlabSize), rows = (int)MathF.Ceiling(block.Size.Y / style.SlabSize);
        Vector2 slab = block.Size / new Vector2(columns, rows);
        Color kerb = Color.Hex(style.Kerb);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                Slab(column, row);
            Kerb(-KerbWidth, row * slab.Y, KerbWidth, slab.Y);
            Kerb(block.Size.X, row * slab.Y, KerbWidth, slab.Y);
        }

        for (int column = 0; column < columns; column++)
        {
            // The extra width fills the corners, which the side kerbs leave open.
            Kerb(column * slab.X - KerbWidth, -KerbWidth, slab.X + 2 * KerbWidth, KerbWidth);
            Kerb(column * slab.X - KerbWidth, block.Size.Y, slab.X + 2 * KerbWidth, KerbWidth);
        }

        void Slab(int column, int row)
        {
            float x = column * slab.X, z = row * slab.Y, y = Roadway.Lift(1.5f);
            if (!sheet.IsNear(block.At(x, z), 3))
                return;

            float tone = 1 + 0.045f * Noise.Cell(column, row, rows) - (column + row) % 2 * style.Chequer;
            Color color = Color.Hex(style.Slabs).Shaded(tone);
            // Slab and joints share one height, so the three pieces are cut to meet without
            // overlapping.
            sheet.Level(block.Part(x + Joint, z + Joint, slab.X - Joint, slab.Y - Joint), y, color);
            sheet.Level(block.Part(x, z, Joint, slab.Y), y, color.Shaded(0.84f));
            sheet.Level(block.Part(x + Joint, z, slab.X - Joint, Joint), y, color.Shaded(0.84f));
        }

        void Kerb(float across, float along, float width, float length)
        {
            Vector2[] outline = block.Part(across, along, width, length);
            if (!sheet.IsNear(outline[0], 3))
                return;

            // The first corner decides for the whole piece: at level 1.8 it is walled up from -3,
            // at 2.5 it lies flat.
            if (ground.LevelAt(outline[0]) < Levels.Plain)
                sheet.Prism(outline, Footing, Roadway.Lift(1), kerb);
            else
                sheet.Level(outline, Roadway.Lift(1), kerb);
        }
    }
}
