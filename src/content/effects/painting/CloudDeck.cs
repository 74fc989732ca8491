using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Effects.Painting;

/// <summary>An unbroken sea of cloud that tiles: heaps of cumulus laid one over another, the lower ones in shade.</summary>
internal static class CloudDeck
{
    private const int Size = 512;
    private const int StampSize = 192;
    private const int Heaps = 70;

    public static readonly Texture Texture = new(nameof(CloudDeck), Size, Size, Paint) { Repeats = true };

    private static uint[] Paint()
    {
        uint[][] stamps = [.. Enumerable.Range(40, 3).AsParallel().AsOrdered().Select(Stamp)];
        var canvas = new Color[Size * Size];
        Array.Fill(canvas, Puffs.CloudColor(0).Shaded(0.8f));
        Dice dice = new(6);
        for (int heap = 0; heap < Heaps; heap++)
        {
            // Steps of the plastic number's powers spread the heaps evenly.
            int left = (int)(heap * 0.7549f % 1 * Size) + dice.Index(40), bottom = (int)(heap * 0.5698f % 1 * Size) + dice.Index(40);
            Press(canvas, dice.Pick(stamps), left, bottom, dice.Index(StampSize / 2) + StampSize / 2, 1 - (float)heap / Heaps);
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
        Color shade = Puffs.CloudColor(0).Shaded(0.85f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                Color ink = Color.Unpack(stamp[y * StampSize / size * StampSize + x * StampSize / size]);
                ref Color pixel = ref canvas[(bottom + y) % Size * Size + (left + x) % Size];
                pixel = Color.Lerp(pixel, Color.Lerp(ink with { A = 1 }, shade, 0.25f + 0.7f * depth), ink.A);
            }
        }
    }
}
