/*
 * Builds the settings popup, hidden, and returns the manager that runs it. AddTo makes the panel
 * first, then the manager, whose initializer calls AddSwitch for the two switch rows, and last the
 * links, whose clicks go to the manager's methods. The close button looks for its MenuPopup only
 * when clicked, so the manager may be added after the panel.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Menus;

/// <summary>The settings popup: a switch for the effects, one for the music, and the maker's links.</summary>
internal static class SettingsPopup
{
    private const float RowWidth = Theme.ContentWidth - 48;

    public static SettingsPopupUIManager AddTo(SceneObject canvas)
    {
        SceneObject popup = canvas.Node("Settings popup").Hidden();
        Image backdrop = popup.Veil();
        SceneObject panel = popup.PopupPanel("SETTINGS", MenuButtons.CloseSettings, height: 752);
        SettingsPopupUIManager manager = popup.Add(new SettingsPopupUIManager
        {
            backFade = backdrop,
            popupPanel = panel,
            soundFXSwitch = AddSwitch(panel, MenuButtons.SoundSwitch, Icons.Speaker, 200),
            musicSwitch = AddSwitch(panel, MenuButtons.MusicSwitch, Icons.Music, 80),
        });
        // The switches are made inside the manager's initializer, before there is a manager to
        // give them, so the link back has to be set here.
        manager.soundFXSwitch.settingsManager = manager.musicSwitch.settingsManager = manager;

        // Halfway between the music row, which ends at 80 - 52 = 28, and the first link, which
        // starts at -72 + 36 = -36.
        panel.Rule(Theme.Ice.Faded(0.35f), -4, RowWidth);
        panel.Button(MenuButtons.Community, Icons.People, ButtonLook.Secondary, 0, -72, RowWidth, 72)
            .OnClick(manager.OpenFacebookPage);
        panel.Button(MenuButtons.News, Icons.Chat, ButtonLook.Secondary, 0, -160, RowWidth, 72)
            .OnClick(manager.OpenTwitterPage);
        panel.Button(MenuButtons.MoreGames, Icons.Link, ButtonLook.Secondary, 0, -248, RowWidth, 72)
            .OnClick(manager.OpenStoreURL);
        Version? version = typeof(SettingsPopup).Assembly.GetName().Version;
        panel.Text($"EMBERWING {version?.ToString(2)}", TextStyle.Caption.In(Theme.Muted), 0, -330);
        return manager;
    }

    private static SwitchButton AddSwitch(SceneObject panel, string name, Sprite icon, float y)
    {
        // Side is 46 and the knob is 84 wide, so at either end it stops 8 short of the track's
        // edge: 46 + 42 = 88 of 96.
        const float Width = 192, Side = Width / 4 - 2;
        SceneObject row = panel.Inset("Row", 0, y, RowWidth, 104);
        row.Icon(icon, 40, Theme.Ice, 52 - RowWidth / 2);
        row.Text(name, TextStyle.Heading, 96 - RowWidth / 2, 0, Align.Left);

        SceneObject track = row.BlankButton(name, ButtonLook.Quiet, (RowWidth - Width) / 2 - 20, 0, Width, 64).Self;
        SceneObject knob = track.Node("Knob").Face(Plate.Small, new(Width / 2 - 12, 48), Theme.IceLight, Theme.Ice, Theme.Bright);
        return track.Add(new SwitchButton
        {
            imageHandle = knob,
            onPos = track.Node("On", Side),
            offPos = track.Node("Off", -Side),
            textOn = track.Text("ON", TextStyle.Heading.Sized(19), Side),
            textOff = track.Text("OFF", TextStyle.Heading.Sized(19), -Side),
            onColor = Theme.Night,
            offColor = Theme.Muted,
        });
    }
}
