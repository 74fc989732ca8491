using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Menus;

/// <summary>What the menu's panels and popups have in common.</summary>
internal static class MenuParts
{
    public const float BarHeight = 64;
    public const float BarY = Theme.Top - BarHeight / 2;

    /// <summary>The row above the launch button has two buttons of this size, at plus and minus <see cref="PairX"/>.</summary>
    public const float PairWidth = (Theme.ContentWidth - Theme.Gap) / 2, PairHeight = 72;

    public const float PairX = (PairWidth + Theme.Gap) / 2, PairY = Theme.Bottom + LaunchHeight + Theme.Gap + PairHeight / 2;

    /// <summary>Where the card above that row ends.</summary>
    public const float CardBottom = PairY + PairHeight / 2 + Theme.Gap;

    private const float LaunchHeight = 96, LaunchY = Theme.Bottom + LaunchHeight / 2;

    /// <summary>The colour of a price that the stars do not cover. It is bright, because its button is dimmed.</summary>
    public static readonly Color TooDear = new(1.8f, 0.75f, 0.65f, 1.5f);

    extension(SceneObject parent)
    {
        /// <summary>The star total in the top right corner, with the button that gets more.</summary>
        public Label Purse()
        {
            parent.IconButton(MenuButtons.GetStars, Icons.Plus, ButtonLook.Secondary, Theme.Right - 28, BarY, 56)
                .Opens(ClickType.ShopCash);
            return parent.StarCounter(Theme.Right - 64 - 96, BarY, 192);
        }

        /// <summary>Darkens the foot of the backdrop, and adds the buttons that both panels have there.</summary>
        /// <returns>The launch button.</returns>
        public Button Footer()
        {
            const float ShadeHeight = 480;
            parent.Box(Theme.Night.Faded(0), 0, (ShadeHeight - Screen.Height) / 2, Screen.Width, ShadeHeight, Theme.Night);
            parent.Button(MenuButtons.Upgrades, Icons.Upgrade, ButtonLook.Secondary, PairX, PairY, PairWidth, PairHeight)
                .Opens(ClickType.ShopUpgrade);
            return parent.Button(MenuButtons.Launch, Icons.Play, ButtonLook.Primary, 0, LaunchY, Theme.ContentWidth, LaunchHeight)
                .OnClick(() => GameMenuUIManager.instance.StartGame());
        }

        /// <summary>A popup's panel, with its title and the button that closes it.</summary>
        public SceneObject PopupPanel(string title, string closeButton, float height)
        {
            SceneObject panel = parent.Panel("Panel", 0, 0, Theme.ContentWidth, height);
            float headerY = height / 2 - 64;
            panel.Text(title, TextStyle.Title.Sized(36), Theme.Left + Theme.Margin, headerY, Align.Left);
            panel.IconButton(closeButton, Icons.Close, ButtonLook.Quiet, Theme.Right - 56, headerY, 64)
                .OnClick(() => parent.Get<MenuPopup>().ClosePanel(), Key.Escape);
            return panel;
        }
    }

    extension(Button button)
    {
        public Button Opens(ClickType target, Key? shortcut = null) =>
            button.OnClick(button.Self.Add(new GUIClickEventReceiver { clickType = target }).OnClick, shortcut);

        public Button Named(string name)
        {
            button.Self.Name = name;
            return button;
        }
    }
}
