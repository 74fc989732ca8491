using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Kit;

/// <summary>
/// The composed words of a screen: panels, buttons and counters. They are placed as the <see cref="Elements"/> are.
/// </summary>
public static class Controls
{
    extension(SceneObject parent)
    {
        /// <summary>A sheet of dark glass, with a shadow and an ember tab.</summary>
        public SceneObject Panel(string name, float x, float y, float width, float height)
        {
            Plate plate = height >= 160 ? Plate.Large : Plate.Medium;
            SceneObject panel = parent.Node(name, x, y);
            panel.Add(plate.Slice(plate.Glow, new(width, height), Theme.Night.Faded(0.55f)));
            panel.Face(plate, new(width, height), Theme.Glass, Theme.GlassDeep, Theme.Ice.Faded(0.5f));
            if (plate == Plate.Large)
                panel.Box(Theme.Ember, width / 2 - 48, height / 2 - 2, 96, 4);
            return panel;
        }

        /// <summary>A lighter field inside a panel, for a row or a card.</summary>
        public SceneObject Inset(string name, float x, float y, float width, float height) => parent.Node(name, x, y)
            .Face(Plate.Medium, new(width, height), Theme.Steel.Faded(0.42f), Theme.Steel.Faded(0.2f), Theme.Ice.Faded(0.16f));

        /// <summary>Gives this object a filled plate with a rim.</summary>
        public SceneObject Face(Plate plate, Vector2 size, Color top, Color bottom, Color rim)
        {
            parent.Add(plate.Slice(plate.Fill, size, top, bottom));
            parent.Add(plate.Slice(plate.Rim, size, rim, rim.Faded(0.45f)));
            return parent;
        }

        /// <summary>A button with a face and nothing on it yet. Pilots find it by its name.</summary>
        public Button BlankButton(string name, ButtonLook look, float x, float y, float width, float height)
        {
            Button button = parent.BareButton(name, look.Rim, x, y, width, height);
            if (look == ButtonLook.Primary)
                button.Self.Node("Glow").Add(Plate.Medium.Slice(Plate.Medium.Glow, button.Size, Theme.Ember.Faded(0.4f)));
            button.Image = button.Self.Node("Face").Face(Plate.Medium, button.Size, look.Top, look.Bottom, look.Rim).Get<Image>();
            return button;
        }

        /// <summary>
        /// A button whose <see cref="Platform.Widgets.Button.Image"/> shows baked sprites of the medium
        /// <see cref="Plate"/>.
        /// </summary>
        public Button SpriteButton(string name, Sprite baked, float x, float y, float width, float height)
        {
            Button button = parent.BareButton(name, Theme.Ice, x, y, width, height);
            button.Image = button.Self.Node("Face").Add(Plate.Medium.Slice(baked, button.Size, Color.White));
            return button;
        }

        /// <summary>A button that is named after its caption, which follows its icon.</summary>
        public Button Button(
            string caption, Sprite? icon, ButtonLook look, float x, float y, float width, float height = Theme.ButtonHeight)
        {
            Button button = parent.BlankButton(caption, look, x, y, width, height);
            float textSize = MathF.Round(height * 0.3f), iconSize = textSize * 1.3f;
            float lead = icon is null ? 0 : iconSize + textSize * 0.6f;
            TextStyle style = TextStyle.Heading.Sized(textSize).In(look.Text);
            Label label = button.Self.Text(caption.ToUpperInvariant(), style, lead / 2, width: width - lead - 2 * Theme.Gap);
            if (icon is not null)
                button.Self.Icon(icon, iconSize, look.Icon, (iconSize - lead - label.Measure().X) / 2);
            return button;
        }

        public Button IconButton(string name, Sprite icon, ButtonLook look, float x, float y, float size = Theme.ButtonHeight)
        {
            Button button = parent.BlankButton(name, look, x, y, size, size);
            button.Self.Icon(icon, size * 0.44f, look.Text);
            return button;
        }

        /// <summary>The player's star total on a small panel.</summary>
        public Label StarCounter(float x, float y, float width = 208)
        {
            SceneObject counter = parent.Panel("Stars", x, y, width, 56);
            counter.Star(30, 34 - width / 2);
            return counter.Text("0", TextStyle.Heading, width / 2 - 20, 0, Align.Right, width - 80);
        }

        /// <summary>A row of sockets centred on x, and the lights in them, which start switched off.</summary>
        public SceneObject[] Pips(int count, Color color, float x, float y, float width, float height = 12)
        {
            const float Space = 5;
            float pitch = (width + Space) / count;
            return [.. Enumerable.Range(0, count).Select(i => parent
                .Box(Theme.Steel.Faded(0.8f), x + (i - (count - 1) / 2f) * pitch, y, pitch - Space, height).Self
                .Box(Color.Lerp(color, Color.White, 0.45f), 0, 0, pitch - Space, height, color).Self.Hidden())];
        }

        private Button BareButton(string name, Color highlight, float x, float y, float width, float height)
        {
            Button button = parent.Node(name, x, y).Add(new Button { Size = new(width, height) });
            button.Highlight = button.Self.Node("Highlight")
                .Add(Plate.Medium.Slice(Plate.Medium.Glow, button.Size, highlight.Faded(0.7f)));
            return button;
        }
    }

    extension(Button button)
    {
        public Button OnClick(Action action, Key? shortcut = null)
        {
            button.Clicked += action;
            button.Shortcut = shortcut;
            return button;
        }
    }
}
