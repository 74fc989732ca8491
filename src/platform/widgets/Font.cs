using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Widgets;

/// <summary>A character's picture, the box that it fills relative to the pen on the baseline, and the pen's step.</summary>
public readonly record struct Glyph(Rect Uv, Rect Box, float Advance);

/// <summary>A proportional typeface in a distance field. Its lengths are in units of the height of a capital.</summary>
/// <param name="Atlas">The distance field of all its glyphs.</param>
/// <param name="Glyphs">A character that is not among them shows as a question mark.</param>
/// <param name="Kerning">What to add to the pen's step between two characters.</param>
/// <param name="TexelsPerUnit">The height of a capital in the atlas.</param>
public sealed record Font(
    Texture Atlas, IReadOnlyDictionary<char, Glyph> Glyphs, Func<char, char, float> Kerning, float TexelsPerUnit)
{
    /// <summary>How far the outlines are pushed outward, which makes a bolder face of the same atlas.</summary>
    public float Weight { get; init; }

    public Glyph this[char character] => Glyphs.TryGetValue(character, out Glyph glyph) ? glyph : Glyphs['?'];

    /// <summary>The pen's step from the character at an index to the next one, or to the end of the line.</summary>
    public float Step(ReadOnlySpan<char> line, int index, float tracking) =>
        this[line[index]].Advance + 2 * Weight + (index + 1 < line.Length ? tracking + Kerning(line[index], line[index + 1]) : 0);

    public float Measure(ReadOnlySpan<char> line, float tracking = 0)
    {
        float width = 0;
        for (int i = 0; i < line.Length; i++)
            width += Step(line, i, tracking);
        return width;
    }
}
