using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Kit;

/// <summary>
/// The plain words of a screen: groups, text, icons and pictures. Each adds a child at (x, y) pixels from its parent, y upward,
/// in front of those added before.
/// </summary>
public static class Elements
{
    extension(SceneObject parent)
    {
        public SceneObject Node(string name, float x = 0, float y = 0) => parent.AddChild(name, new(x, y, 0));

        /// <summary>The root of a tree of widgets; see <see cref="Canvas"/>.</summary>
        public SceneObject Layer(string name, int order, bool pinnedToWorld = false) =>
            parent.AddChild(name).Add(new Canvas { Order = order, PinnedToWorld = pinnedToWorld }).Self;

        /// <summary>A node whose children fade together.</summary>
        public Group Group(string name, float x = 0, float y = 0) => parent.Node(name, x, y).Add(new Group());

        /// <summary>Switches the object off, to start with.</summary>
        public SceneObject Hidden()
        {
            parent.ActiveSelf = false;
            return parent;
        }

        /// <summary>Text that is centred on y. Given a width, it shrinks to fit.</summary>
        public Label Text(string text, TextStyle style, float x = 0, float y = 0, Align align = Align.Center, float width = 0) =>
            parent.Node("Text", x, y).Add(new Label
            {
                Text = text,
                Font = style.Font,
                TextSize = style.Size,
                Color = style.Color,
                BottomColor = style.BottomColor,
                Tracking = style.Tracking,
                Slant = style.Slant,
                Halo = style.Halo,
                Pivot = new((int)align / 2f, 0.5f),
                Size = new(width, 0),
            });

        /// <summary>Text that wraps to a width.</summary>
        public Label Paragraph(string text, TextStyle style, float x, float y, float width)
        {
            Label label = parent.Text(text, style, x, y, width: width);
            label.Wraps = true;
            return label;
        }

        /// <summary>One of the <see cref="Icons"/>.</summary>
        public Image Icon(Sprite icon, float size, Color color, float x = 0, float y = 0) =>
            parent.Node(icon.Texture.Name, x, y)
                .Add(new Image { Sprite = icon, Size = new(size), Bleed = size * Icons.Margin, Color = color });

        /// <summary>The star that stands for the game's currency.</summary>
        public Image Star(float size, float x = 0, float y = 0)
        {
            Image star = parent.Icon(Icons.Star, size, Color.Hex(0xFFF08A), x, y);
            star.BottomColor = Color.Hex(0xFFA01E);
            return star;
        }

        public Image Picture(Sprite sprite, Color color, float x, float y, float width, float height) =>
            parent.Node(sprite.Texture.Name, x, y).Add(new Image { Sprite = sprite, Size = new(width, height), Color = color });

        /// <summary>A plain rectangle; with a second colour it shades downward.</summary>
        public Image Box(Color color, float x, float y, float width, float height, Color? bottom = null)
        {
            Image box = parent.Picture(Sprite.White, color, x, y, width, height);
            box.BottomColor = bottom;
            return box;
        }

        /// <summary>A dividing line that fades at both ends.</summary>
        public Image Rule(Color color, float y, float width) => parent.Picture(Washes.Streak, color, 0, y, width, 2);

        public Image Glow(Color color, float x, float y, float width, float height)
        {
            Image glow = parent.Picture(Washes.Spot, color, x, y, width, height);
            glow.Additive = true;
            return glow;
        }

        /// <summary>Darkens the whole screen behind a popup, and keeps the pointer from what is there.</summary>
        public Image Backdrop(float darkness = 0.8f)
        {
            Image backdrop = parent.Box(Theme.Night.Faded(darkness), 0, 0, Screen.Width, Screen.Height);
            backdrop.BlocksPointer = true;
            return backdrop;
        }

        /// <summary>A lighter backdrop, which takes the interface behind it away and leaves the world.</summary>
        public Image Veil()
        {
            Image veil = parent.Backdrop(darkness: 0.35f);
            veil.BottomColor = Theme.Night;
            veil.Veils = true;
            return veil;
        }
    }
}
