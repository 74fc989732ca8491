/*
 * Turns the characters from '!' to '~' into one distance-field atlas, with glyph metrics and
 * kerning in fractions of a capital's height. Regular is built from Letters, and the heavier fonts
 * are copies of it that change only the weight. Static initialisers run from top to bottom, so
 * Letters must stay above Regular, and Regular above its copies.
 */
using Emberwing.Content.Interface.Kit.Shapes;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Kit.Lettering;

/// <summary>
/// The game's lettering: a monoline face with chamfered corners and small capitals, in three weights of one atlas.
/// </summary>
public static class Typeface
{
    private const char First = '!', Last = '~';
    private const int Count = Last - First + 1;

    // Texels.
    private const int CapTexels = 40, Margin = 10, Cell = 76, Columns = 10, AtlasSize = Cell * Columns;

    // Grid units.
    private const float LetterGap = 2.9f, FigureGap = 2.2f, WordGap = 5, UnitsPerTexel = Letter.CapHeight / CapTexels;

    private static readonly Letter[] Letters = [.. Enumerable.Range(First, Count).Select(code => new Letter((char)code))];
    /// <summary>
    /// Filled at the first lookup. Left letters are the rows and right ones the columns, which is
    /// the order that Kerning's index counts on.
    /// </summary>
    private static readonly Lazy<float[]> KerningTable = new(() => [.. Letters.SelectMany(_ => Letters, Kern)]);

    public static Font Regular { get; } = new(
        new Texture("Lettering", AtlasSize, AtlasSize, PaintAtlas) { DistanceRange = 2 * Margin }, Glyphs(), Kerning, CapTexels);

    public static Font Bold { get; } = Regular with { Weight = 0.026f };

    /// <summary>For the wordmark and banners; it clogs below 30 pixels.</summary>
    public static Font Heavy { get; } = Regular with { Weight = 0.048f };

    /// <summary>
    /// A pair with a figure ignores the shapes and closes up by 0.7 units, so digits advance
    /// evenly: 9.75 of ink + 2.9 - 0.7 = 11.95 units.
    /// </summary>
    private static float Kern(Letter left, Letter right) =>
        left.IsFigure || right.IsFigure ? (FigureGap - LetterGap) / Letter.CapHeight : -left.RoomBefore(right) / Letter.CapHeight;

    /// <summary>
    /// Pairs with a space or a character outside the atlas get 0. 'A' before 'V' reads entry 32 *
    /// 94 + 53 = 3061.
    /// </summary>
    private static float Kerning(char left, char right) =>
        left is >= First and <= Last && right is >= First and <= Last
            ? KerningTable.Value[(left - First) * Count + right - First]
            : 0;

    /// <summary>The texels of a letter's cell that it uses.</summary>
    private static Rect Patch(int index)
    {
        // Rounded up to keep a partly covered last texel. The margins take 20 of the cell's 76
        // texels, so ink over 56 would spill into a neighbour.
        Vector2 size = Vector2.Round(Letters[index].Ink.Size / UnitsPerTexel, MidpointRounding.ToPositiveInfinity)
            + new Vector2(2 * Margin);
        return Rect.Sized(index % Columns * Cell, index / Columns * Cell, size.X, size.Y);
    }

    private static Dictionary<char, Glyph> Glyphs()
    {
        Dictionary<char, Glyph> glyphs = new() { [' '] = new(default, default, WordGap / Letter.CapHeight) };
        for (int i = 0; i < Count; i++)
        {
            Rect ink = Letters[i].Ink, patch = Patch(i);
            // Half the gap goes before the ink, and half a pen's width lifts a capital's lower
            // edge onto the baseline. The patch's margin is then taken off.
            Vector2 corner = new Vector2(LetterGap / 2, ink.YMin + Letter.PenWidth / 2) / Letter.CapHeight
                - new Vector2(Margin) / CapTexels;
            glyphs[(char)(First + i)] = new(
                new(patch.XMin / AtlasSize, patch.YMin / AtlasSize, patch.XMax / AtlasSize, patch.YMax / AtlasSize),
                Rect.Sized(corner.X, corner.Y, patch.Width / CapTexels, patch.Height / CapTexels),
                (ink.Width + LetterGap) / Letter.CapHeight);
        }

        return glyphs;
    }

    private static uint[] PaintAtlas()
    {
        var pixels = new uint[AtlasSize * AtlasSize];
        // Patches do not overlap, so the threads can share the array without a lock.
        Parallel.For(0, Count, i => Paint(Letters[i], Patch(i), pixels));
        return pixels;
    }

    private static void Paint(Letter letter, Rect patch, uint[] pixels)
    {
        Vector2 origin = letter.Ink.Min + new Vector2(0.5f - Margin) * UnitsPerTexel;
        for (int y = 0; y < patch.Height; y++)
        {
            Span<uint> row = pixels.AsSpan(((int)patch.YMin + y) * AtlasSize + (int)patch.XMin, (int)patch.Width);
            // Alpha is 0.5 on the outline and reaches 0 or 1 ten texels away, in step with the
            // texture's DistanceRange.
            for (int x = 0; x < row.Length; x++)
                row[x] = Shape.Texel(
                    letter.Distance(origin + new Vector2(x, y) * UnitsPerTexel), 2 * Margin * UnitsPerTexel).Packed;
        }
    }
}
