/*
 * Draws the emblem from two vector shapes and sets the name beside or below it. The shapes serve
 * twice: baked into sprites for Emblem, and measured pixel by pixel in IconColor for the window
 * icon. Static fields initialise from top to bottom, so the shapes must stay above the sprites
 * made from them.
 */
using Emberwing.Content.Interface.Kit.Shapes;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Kit;

/// <summary>The Emberwing emblem, a firebird rising on swept wings, and the wordmark.</summary>
public static class Brand
{
    /// <summary>
    /// Shared by both sprites, so that wings and bird line up when drawn at the same size.
    /// </summary>
    private const float Reach = 56;

    /// <summary>
    /// Three feathers of the right wing, parted by bars; mirroring adds the left.
    /// </summary>
    private static readonly Shape WingShape = Shape.Fill(
        "9,2 15,15 52,37 45,21 | 10.5,-2.5 43.5,15.5 37,3.5 13,-9.5 | 13.5,-14 34.5,-2.5 28,-12.5 10,-22").Mirrored();

    /// <summary>
    /// The bird is symmetrical as written and needs no mirroring. The second outline cuts a diamond
    /// out of its body.
    /// </summary>
    private static readonly Shape BirdShape =
        Shape.Fill("0,30 5.5,19 3.5,13 8.5,-10 0,-40 -8.5,-10 -3.5,13 -5.5,19") - Shape.Fill("0,2 3.2,-10 0,-22 -3.2,-10");

    private static readonly Sprite Wings = WingShape.ToSprite("Wings", Reach, texels: 224);
    private static readonly Sprite Bird = BirdShape.ToSprite("Bird", Reach, texels: 224);

    /// <summary>The emblem on a dark disc, in plain pixels.</summary>
    public static readonly Texture WindowIcon = new("Window icon", 96, 96, Texture.Painter(96, 96, IconColor));

    extension(SceneObject parent)
    {
        public SceneObject Emblem(float x, float y, float width)
        {
            SceneObject emblem = parent.Node("Emblem", x, y);
            emblem.Glow(Theme.EmberDeep.Faded(0.4f), 0, 0, width * 1.7f, width * 1.5f);
            emblem.Picture(Wings, Color.Hex(0xFFE27A), 0, 0, width, width).BottomColor = Color.Hex(0xE01E0A);
            emblem.Picture(Bird, Color.White, 0, 0, width, width).BottomColor = Theme.Ice;
            return emblem;
        }

        /// <summary>The name, about nine times as wide as its height.</summary>
        public SceneObject Wordmark(float x, float y, float height)
        {
            SceneObject wordmark = parent.Node("Wordmark", x, y);
            TextStyle style = TextStyle.Banner.Sized(height) with { Tracking = -0.02f };
            Label ember = wordmark.Text("EMBER", style.In(Color.Hex(0xFFE27A), Theme.EmberDeep).Shadowed(), align: Align.Right);
            Label wing = wordmark.Text("WING", style.In(Color.White, Theme.Ice).Shadowed(), align: Align.Left);
            // The words meet at one point, EMBER ending there and WING starting. Shifting it by
            // half the difference centres the whole: widths of 300 and 200 give x = 50 and a span
            // from -250 to 250.
            ember.Self.LocalPosition = wing.Self.LocalPosition = new((ember.Measure().X - wing.Measure().X) / 2, 0, 0);
            return wordmark;
        }

        /// <summary>The emblem over the wordmark, 600 by 400 pixels.</summary>
        public Group Logo(float x, float y)
        {
            Group logo = parent.Group("Logo", x, y);
            logo.Self.Emblem(0, 64, 380);
            logo.Self.Wordmark(0, -136, 60);
            logo.Self.Rule(Theme.Ember, -192, 600);
            return logo;
        }
    }

    private static Color IconColor(Vector2 uv)
    {
        const float Radius = 66;
        // Maps the texture from 0..1 to -66..66 units, a little beyond the emblem's reach, to
        // leave room for the disc.
        Vector2 point = (uv * 2 - Vector2.One) * Radius;
        Color color = Color.Lerp(Theme.GlassDeep, Theme.Steel, uv.Y * 0.6f);
        // Reaches 0 at uv.Y of about 0.32 and 1 at about 0.77, close to the bottom and top of the
        // wings, so they use the full gradient.
        Color ember = Color.Lerp(Theme.EmberDeep, Theme.EmberLight, 2.2f * uv.Y - 0.7f);
        color = Color.Lerp(color, ember, Inside(WingShape.Distance(point)));
        color = Color.Lerp(color, Theme.IceLight, Inside(BirdShape.Distance(point)));
        // The disc's radius is 65, one unit short of the border, so its soft edge ends inside the
        // texture.
        return color with { A = Inside(point.Length() + 1 - Radius) };

        // Turns a distance, negative inside, into coverage: 1 at -0.7, a half on the outline, 0 at
        // 0.7. Those 1.4 units are about one pixel (132 / 96), which smooths the edge.
        static float Inside(float distance) => Math.Clamp(0.5f - distance / 1.4f, 0, 1);
    }
}
