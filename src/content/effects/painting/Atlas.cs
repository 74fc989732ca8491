using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Effects.Painting;

/// <summary>A picture as the colour at each point, with x and y running from -1 to 1.</summary>
internal delegate Color Picture(Vector2 point);

/// <summary>Packs square pictures into one texture, so that all their sprites are drawn in one call.</summary>
internal sealed class Atlas
{
    private const int Block = 64;

    private readonly List<(int X, int Y, int Size, Picture Picture)> cells = [];
    private readonly bool[,] taken;
    private readonly Texture texture;

    public Atlas(string name, int width, int height)
    {
        taken = new bool[width / Block, height / Block];
        texture = new(name, width, height, Paint);
    }

    /// <param name="size">In pixels: 64, 128 or 256.</param>
    /// <param name="picture">Must be clear at its edges.</param>
    public Sprite Add(int size, Picture picture)
    {
        var (x, y) = Reserve(size / Block);
        cells.Add((x, y, size, picture));
        float width = texture.Width, height = texture.Height;
        return new(texture, Rect.Sized(x / width, y / height, size / width, size / height));
    }

    private static IEnumerable<(int X, int Y)> Grid(int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Select(i => (i % columns, i / columns));

    private (int X, int Y) Reserve(int blocks)
    {
        var (left, bottom) = Grid(taken.GetLength(0) / blocks, taken.GetLength(1) / blocks)
            .Select(slot => (X: slot.X * blocks, Y: slot.Y * blocks))
            .First(corner => !Grid(blocks, blocks).Any(block => taken[corner.X + block.X, corner.Y + block.Y]));
        foreach (var (x, y) in Grid(blocks, blocks))
            taken[left + x, bottom + y] = true;
        return (left * Block, bottom * Block);
    }

    private uint[] Paint()
    {
        var pixels = new uint[texture.Width * texture.Height];
        foreach (var (left, bottom, size, picture) in cells)
        {
            Parallel.For(0, size, y =>
            {
                for (int x = 0; x < size; x++)
                {
                    Vector2 point = new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One;
                    pixels[(bottom + y) * texture.Width + left + x] = picture(point).Packed;
                }
            });
        }

        return pixels;
    }
}
