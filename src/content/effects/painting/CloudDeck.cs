/*
 * Paints a square cloud texture that repeats without a seam. Paint renders three cumulus stamps
 * once, then has Press lay shrunken copies on a shared canvas, deepest heap first, so that later
 * heaps cover earlier ones. Press wraps its writes round the canvas edges, and the tiling depends
 * on that.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Effects.Painting;

/// <summary>An unbroken sea of cloud that tiles: heaps of cumulus laid one over another, the lower ones in shade.</summary>
internal static class CloudDeck
{
    private const int Size = 512;
    private const int StampSize = 192;
    private const int ShadowThrow = 5;
    private const int Heaps = 90;

    /// <summary>
    /// The canvas starts in this colour and deep heaps are mixed toward it, so they sink into the
    /// background.
    /// </summary>
    private static readonly Color shade = Puffs.CloudColor(0).Shaded(0.9f);

    public static readonly Texture Texture = new(nameof(CloudDeck), Size, Size, Paint) { Repeats = true };

    private static uint[] Paint()
    {
        // AsOrdered keeps the stamps in seed order whichever is done first, so the same draw picks
        // the same stamp.
        uint[][] stamps = [.. Enumerable.Range(40, 3).AsParallel().AsOrdered().Select(Stamp)];
        var canvas = new Color[Size * Size];
        Array.Fill(canvas, shade);
        Dice dice = new(6);
        for (int heap = 0; heap < Heaps; heap++)
        {
            // Steps of the plastic number's powers spread the heaps evenly.
            int left =
                (int)(heap * 0.7549f % 1 * Size) + dice.Index(40), bottom = (int)(heap * 0.5698f % 1 * Size) + dice.Index(40);
            // Depth falls from 1 for the first heap to 1/90 for the last, so Press mixes in 85%
            // shade at first and about 16% at the end.
            Press(canvas, dice.Pick(stamps), left, bottom, dice.Index(StampSize / 2) + StampSize / 3, 1 - (float)heap / Heaps);
        }

        return Array.ConvertAll(canvas, color => color.Packed);
    }

    private static uint[] Stamp(int seed)
    {
        Picture cumulus = Puffs.Cumulus(seed);
        return Texture.Painter(StampSize, StampSize, uv => cumulus(uv * 2 - Vector2.One))();
    }

    private static void Press(Color[] canvas, uint[] stamp, int left, int bottom, int size, float depth)
    {
        // From the top down, so that the heap covers its own shadow.
        for (int y = size - 1; y >= 0; y--)
        {
            for (int x = 0; x < size; x++)
            {
                // The multiplication has to come first, as y / size alone would be 0 in whole
                // numbers. At size 96, y = 10 reads stamp row 20.
                Color ink = Color.Unpack(stamp[y * StampSize / size * StampSize + x * StampSize / size]);
                ref Color shadowed = ref canvas[(bottom + y) % Size * Size + (left + x + ShadowThrow) % Size];
                shadowed = Color.Lerp(shadowed, shade.Shaded(0.85f), 0.45f * ink.A);
                ref Color pixel = ref canvas[(bottom + y + ShadowThrow) % Size * Size + (left + x) % Size];
                pixel = Color.Lerp(pixel, Color.Lerp(ink with { A = 1 }, shade, 0.15f + 0.7f * depth), ink.A);
            }
        }
    }
}
