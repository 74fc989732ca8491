/*
 * Turns sampled ground into flat-shaded polygons on a land sheet and a liquid sheet. Draw walks a
 * jittered grid row by row and folds each uncovered cell into two triangles; Facet cuts these by
 * level into strata, Band cuts the pieces by grain into veins, and Paint colours them. Jitter is
 * keyed by column and RowSeed, so slices meshed apart still share the grid points of the row where
 * they meet.
 */
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>
/// Covers a slice with irregular triangles and cuts each along the borders of the strata,
/// which is what makes shores and cliff edges crisp.
/// </summary>
internal sealed class GroundMesher(Plan plan, int rear, Sheet land, Sheet liquid)
{
    private const int Columns = 40, Rows = 13;
    private const float Jitter = 0.3f; // of a cell
    private const float SoilSpeckle = 0.025f, RockSpeckle = 0.07f;

    private readonly Strata strata = plan.Strata;

    public void Draw(Topography ground, Area[] covers)
    {
        Sample[] near = Row(ground, 0);
        for (int row = 0; row < Rows; row++)
        {
            Sample[] far = Row(ground, row + 1);
            for (int column = 0; column < Columns; column++)
            {
                Sample a = near[column], b = far[column], c = far[column + 1], d = near[column + 1];
                if (IsCovered(covers, [a, b, c, d]))
                    continue;

                // Folding along the gentler diagonal keeps contours smooth.
                if (MathF.Abs(a.Level - c.Level) + 0.3f * Noise.Cell(column, RowSeed(row), 3) > MathF.Abs(b.Level - d.Level))
                    (a, b, c, d) = (b, c, d, a);
                // The split runs from a to c. Rotating the corners moves it to the other diagonal
                // but keeps their turning direction, which Paint needs for an upward normal.
                Facet([a, b, c], Noise.Cell(column, RowSeed(row), 4));
                Facet([a, c, d], Noise.Cell(column, RowSeed(row), 5));
            }

            near = far;
        }
    }

    /// <summary>
    /// One cover must hold all four corners more than 0.3 deep; two covers that share a cell do not
    /// add up. Ground therefore still runs a little way under a cover's edge.
    /// </summary>
    private static bool IsCovered(Area[] covers, ReadOnlySpan<Sample> cell)
    {
        foreach (Area cover in covers)
        {
            int inside = 0;
            while (inside < cell.Length && cover.Distance(cell[inside].Point) < -0.3f)
                inside++;
            if (inside == cell.Length)
                return true;
        }

        return false;
    }

    /// <summary>The boss loop ends on the row on which it begins.</summary>
    private int RowSeed(int row) => rear + Slice.Length == plan.End && row == Rows
        ? plan.Length / Slice.Length * Rows
        : rear / Slice.Length * Rows + row;

    private Sample[] Row(Topography ground, int row)
    {
        var samples = new Sample[Columns + 1];
        for (int column = 0; column <= Columns; column++)
        {
            float across = column + (column is 0 or Columns ? 0 : Jitter * Noise.Cell(column, RowSeed(row), 1));
            // The end rows stay on the slice's ends. Their sideways shifts match the next slice,
            // whose row 0 has the seed of row 13 here.
            float along = row + (row is 0 or Rows ? 0 : Jitter * Noise.Cell(column, RowSeed(row), 2));
            float x = float.Lerp(-Tile.HalfWidth, Tile.HalfWidth, across / Columns);
            samples[column] = ground.SampleAt(new(x, rear + along / Rows * Slice.Length));
        }

        return samples;
    }

    private void Facet(ReadOnlySpan<Sample> triangle, float speckle)
    {
        int lowest = strata.IndexOf(MathF.Min(triangle[0].Level, MathF.Min(triangle[1].Level, triangle[2].Level)));
        int highest = strata.IndexOf(MathF.Max(triangle[0].Level, MathF.Max(triangle[1].Level, triangle[2].Level)));
        Span<Sample> room = stackalloc Sample[Polygons.MaxCorners];
        for (int band = lowest; band <= highest; band++)
        {
            // On open sea the lowest band has a floor, and anything deeper becomes a hole over the
            // water plane. Elsewhere that band has no lower limit.
            float low = band > 0 || plan.OpenSea ? strata[band].Level : float.MinValue;
            Span<Sample> part = Polygons.Between(triangle, sample => sample.Level, low, strata[band + 1].Level, room);
            if (part.Length >= 3)
                Band(part, band, speckle);
        }
    }

    private void Band(ReadOnlySpan<Sample> part, int band, float speckle)
    {
        Vein[] veins = strata[band].Veins;
        if (veins.Length == 0)
        {
            // A zeroed vein always blends in at 0, so the stratum's own colours show; the range
            // only has to have some width.
            Paint(part, band, speckle, default, (0, 1));
            return;
        }

        float least = float.MaxValue, most = float.MinValue;
        foreach (Sample sample in part)
            (least, most) = (MathF.Min(least, sample.Grain), MathF.Max(most, sample.Grain));

        // This needs its own buffer, because part still lies in Facet's.
        Span<Sample> room = stackalloc Sample[Polygons.MaxCorners];
        for (float cycle = MathF.Floor(least); cycle <= most; cycle++)
        {
            for (int i = 0; i < veins.Length; i++)
            {
                // The last vein runs on to the next whole unit of grain. With starts at 0 and 0.6,
                // a part from 1.3 to 2.1 is cut at 1.6 and 2. Starts must ascend from 0, or a
                // strip of each cycle stays unpainted.
                float from = cycle + veins[i].From, to = cycle + (i + 1 < veins.Length ? veins[i + 1].From : 1);
                if (from <= most && to > least)
                    Paint(Polygons.Between(part, sample => sample.Grain, from, to, room), band, speckle, veins[i], (from, to));
            }
        }
    }

    private void Paint(ReadOnlySpan<Sample> part, int band, float speckle, Vein vein, (float From, float To) grain)
    {
        Stratum stratum = strata[band];
        float shade = stratum.IsLiquid ? 1 : 1 + speckle * (stratum.Soil ? SoilSpeckle : RockSpeckle);
        Span<Corner> corners = stackalloc Corner[part.Length];
        Span<Vector3> asLit = stackalloc Vector3[part.Length];
        for (int i = 0; i < part.Length; i++)
        {
            Sample sample = part[i];
            float through = strata.Through(band, sample.Level);
            float veined = float.Lerp(vein.Start, vein.End, Scalar.InverseLerp(grain.From, grain.To, sample.Grain));
            Color color = Color.Lerp(Color.Lerp(stratum.Foot, stratum.Top, through), vein.Color, veined);
            // The dye is added unscaled, so its colour must already be multiplied by its W.
            if (stratum.Soil)
                color = Color.From(color.Vector * (1 - sample.Dye.W) + sample.Dye);

            Vector3 position = new(sample.Point.X, strata.Height(sample.Level, sample.Bump), sample.Point.Y);
            float glow = float.Lerp(stratum.Glow.Foot, stratum.Glow.Top, through) + vein.Glow * veined * (1 - sample.Dye.W);
            corners[i] = new(position, color.Shaded(shade), glow, float.Lerp(stratum.Foam.Foot, stratum.Foam.Top, through));
            // Swell tilts the normal of soil without moving its surface.
            asLit[i] = stratum.Soil ? position + Vector3.UnitY * sample.Swell : position;
        }

        // The cross products of the fan sum to one normal for the whole polygon. A sliver's sum
        // can be almost zero, which cannot be normalized, so straight up replaces it.
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < part.Length; i++)
            normal += Vector3.Cross(asLit[i - 1] - asLit[0], asLit[i] - asLit[0]);
        (stratum.IsLiquid ? liquid : land).Add(corners, normal.Y > 1e-9f ? Vector3.Normalize(normal) : Vector3.UnitY);
    }
}
