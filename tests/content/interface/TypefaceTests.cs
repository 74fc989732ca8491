/*
 * Checks the font atlas texel by texel for blank or clipped glyphs, and the spacing of the bold
 * face by its kerning and measured widths.
 */
using Emberwing.Content.Interface.Kit.Lettering;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Tests.Content.Interface;

public sealed class TypefaceTests
{
    [Fact]
    public void Every_printable_character_has_ink_that_stays_clear_of_its_neighbours_in_the_atlas()
    {
        Texture atlas = Typeface.Regular.Atlas;
        for (char character = '!'; character <= '~'; character++)
        {
            Rect uv = Typeface.Regular.Glyphs[character].Uv;
            // Uv runs from 0 to 1, so 0.25 on an atlas 512 texels wide becomes 128.
            var patch = new Rect(uv.XMin * atlas.Width, uv.YMin * atlas.Height, uv.XMax * atlas.Width, uv.YMax * atlas.Height);
            Vector2[] ink =
                [.. Texels(patch).Where(at => Color.Unpack(atlas.Pixels[(int)at.Y * atlas.Width + (int)at.X]).A > 0.5f)];

            // Shrinking the patch by 6 texels on each side demands an empty border around the ink.
            Assert.True(ink.Length > 0 && ink.All(patch.Grown(-6).Contains), $"{character} is blank or cut off.");
        }
    }

    [Fact]
    public void Open_pairs_close_up_but_numbers_keep_their_width()
    {
        Assert.True(Typeface.Bold.Kerning('A', 'V') < Typeface.Bold.Kerning('H', 'H') - 0.1f);
        Assert.Equal(Typeface.Bold.Measure("1,117"), Typeface.Bold.Measure("8,040"), 4);
    }

    /// <summary>
    /// Yields texel centres, such as 0.5, 1.5 and 2.5 for a width of 3, so that the cast to int
    /// finds the right pixel.
    /// </summary>
    private static IEnumerable<Vector2> Texels(Rect patch) =>
        from y in Enumerable.Range(0, (int)MathF.Round(patch.Height))
        from x in Enumerable.Range(0, (int)MathF.Round(patch.Width))
        select patch.Min + new Vector2(x + 0.5f, y + 0.5f);
}
