/*
 * Builds the pause popup as a hidden group and puts a PausePopupUIManager on it that holds its
 * widgets. Resume and exit act on the running stage through StageInterface, while the two steering
 * buttons call back into the manager. That makes the order matter: buttons first, then the manager
 * that refers to them, then their click handlers.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Hud;

/// <summary>The pause popup: its title, the choice of touch scheme, resume and exit.</summary>
internal static class PauseMenu
{
    private const float Width = 525;

    /// <summary>
    /// These three plates are baked once, when the class is first used, and shared by every popup
    /// built after that.
    /// </summary>
    private static readonly Sprite titlePlate = Plate.Medium.Baked(Theme.GlassDeep, Theme.Ice, glow: 0.25f);
    private static readonly Sprite unselected = Plate.Medium.Baked(Color.Hex(0x13223A), Theme.Steel);
    private static readonly Sprite selected = Plate.Medium.Baked(Color.Hex(0x1C4F7C), Theme.Ice, glow: 0.6f);

    public static PausePopupUIManager AddTo(SceneObject parent)
    {
        Group popup = parent.Group("PausePopup");
        Image backdrop = popup.Self.Hidden().Backdrop();
        SceneObject page = popup.Self.Node("Menu");
        Image titleBar = page.Node("TitleBar", 0, 296).Add(Plate.Medium.Slice(titlePlate, new(Width, 79), Color.White));
        Label title = page.Text("PAUSED", TextStyle.Title.Sized(38).In(Color.White, Theme.Ice) with { Tracking = 0.2f }, 0, 296);

        SceneObject controls = page.Panel("Controls", 0, 56, Width, 352);
        controls.Text("STEERING", TextStyle.Caption.Sized(17), -230, 136, Align.Left);
        controls.Text("WASD flies too, and Esc pauses", TextStyle.Body.Sized(17), 0, -142);
        // Each button is 228 wide and centred 122 from the middle, so the pair spans -236 to 236
        // with a gap of 16 between them.
        Button direct = Scheme(controls, StageButtons.DirectSteering, Icons.Pointer, "The ship flies to the pointer", -122);
        Button relative = Scheme(controls, StageButtons.RelativeSteering, Icons.Move, "The ship copies its movement", 122);

        // The resume and exit handlers look up StageInterface.Run when clicked, not when the menu
        // is built, so they act on whichever run is current at that moment. In controlsBtnSprites
        // the order counts: the unselected face is at index 0 and the selected one at index 1.
        var pause = popup.Self.Add(new PausePopupUIManager
        {
            pointerGate = popup,
            fadeImage = backdrop,
            titleDeco = titleBar,
            imagePause = title,
            controlsSetting = controls,
            controlsBtnSprites = [unselected, selected],
            touchControlBtn = direct,
            relativeTouchControlBtn = relative,
            buttonResum = page.Button(StageButtons.Resume, Icons.Play, ButtonLook.Primary, 0, -192, Width, 88)
                .OnClick(() => StageInterface.Run.ResumeGame(), StageInterface.Confirm).Self,
            buttonExit = page.Button(StageButtons.Exit, Icons.Home, ButtonLook.Quiet, 0, -296, Width)
                .OnClick(() => StageInterface.Run.GoToMainMenu()).Self,
        });
        // These handlers are methods of the manager, so they can be attached only now that it
        // exists.
        direct.OnClick(pause.OnTouchControlClick);
        relative.OnClick(pause.OnRelativeControlClick);
        return pause;
    }

    /// <summary>
    /// The name identifies the button and, in capitals, is also its caption, so changing the
    /// constant changes what the player reads. Both schemes start with the unselected face.
    /// </summary>
    private static Button Scheme(SceneObject controls, string name, Sprite icon, string description, float x)
    {
        Button button = controls.SpriteButton(name, unselected, x, -4, 228, 208);
        button.Self.Icon(icon, 56, Theme.IceLight, 0, 52);
        button.Self.Text(name.ToUpperInvariant(), TextStyle.Heading.Sized(22), 0, -6);
        button.Self.Paragraph(description, TextStyle.Body.Sized(16).In(Theme.IceLight.Faded(0.8f)), 0, -58, width: 190);
        return button;
    }
}
