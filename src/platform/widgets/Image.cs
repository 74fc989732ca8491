using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Widgets;

/// <summary>Fills its rectangle with a tinted sprite, stretched or sliced in nine.</summary>
public sealed class Image : Graphic
{
    public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>
    /// When above 0, each quarter of the sprite is a corner of this many pixels, and its centre lines fill the rest.
    /// </summary>
    public float Corner { get; set; }

    /// <summary>Pixels by which the sprite reaches past the rectangle, for one that has a margin or a glow.</summary>
    public float Bleed { get; set; }

    /// <summary>A sliced sprite whose middle is empty need not draw it.</summary>
    public bool Hollow { get; set; }

    public bool Additive { get; set; }

    /// <summary>For a distance field: the texels over which the outline blurs, up to its texture's range.</summary>
    public float Softness { get; set; }

    internal override void Draw(in Placement placement, List<OverlayQuad> quads)
    {
        if (Size.X <= 0 || Size.Y <= 0)
            return;

        Rect area = Area.Grown(Bleed), uv = Sprite.Uv;
        if (Corner <= 0)
        {
            quads.Add(Piece(placement, uv, area, area));
            return;
        }

        Vector2 corner = Vector2.Min(new(Corner), area.Size / 2);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Center, uv.Center, uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (!Hollow || (x, y) != (1, 1))
                    quads.Add(Piece(placement, Cell(uvCuts, x, y), Cell(cuts, x, y), area));
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) => new(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);

    private OverlayQuad Piece(in Placement placement, Rect uv, Rect piece, Rect whole)
    {
        float bottom = (piece.YMin - whole.YMin) / whole.Height, top = (piece.YMax - whole.YMin) / whole.Height;
        OverlayQuad quad = placement.Quad(Sprite.Texture, uv, piece, ColorAt(bottom), ColorAt(top));
        return quad with { Additive = Additive, Softness = Softness };
    }
}
