/*
 * Builds the hidden layers that accompany the ship, which StageInterface.Build puts into the
 * scene. AddTo composes the two weapon buttons, the start ring and the dimming layer, and hands
 * their objects to one DialogManager; nothing here switches them on again. Marker stands apart
 * because its object goes to ZTUserInterface instead. Build calls AddTo before it creates that
 * ZTUserInterface, so the click handlers look up the singletons at the moment of the press.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Content.Interface.Kit.Shapes;
using Emberwing.Game.Core;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Hud;

/// <summary>
/// What stands beside the ship: the start ring, the bonus weapons of slow motion, and the relative scheme's marker.
/// </summary>
internal static class ShipDialogs
{
    /// <summary>
    /// Both start sprites reach 54 units from their centre, so 264 pixels span 108 units, about
    /// 2.44 pixels to the unit.
    /// </summary>
    private const float RingSize = 264;

    /// <summary>
    /// The order matters: the four wide lines first cut gaps into both rings, then a chevron goes
    /// into each gap. With the cut last, its width of 21 units would erase the chevrons too.
    /// </summary>
    private static readonly Sprite ring = (
        Shape.Ring(0, 0, 44, 4) + Shape.Ring(0, 0, 38.5f, 1.2f) - Shape.Line("0,0 0,60", 21).Around(4)
        + Shape.Line("-5.5,45.5 0,40 5.5,45.5", 3.2f).Around(4))
        .ToSprite("StartRing", reach: 54, texels: 192);

    /// <summary>
    /// Covers radius 35 to 49, so it shows on both sides of the ring's strokes.
    /// </summary>
    private static readonly Sprite track = Shape.Ring(0, 0, 42, 14).ToSprite("StartTrack", reach: 54, texels: 192);

    /// <summary>
    /// A single corner at (11, 11), repeated at quarter turns to frame a square.
    /// </summary>
    private static readonly Sprite brackets =
        Shape.Line("6,11 11,11 11,6", 1.1f).Around(4).ToSprite("Marker", reach: 14, texels: 96);

    public static DialogManager AddTo(SceneObject root)
    {
        SceneObject dialog = root.Layer("PlayerDialog", StageLayers.BesideShip, pinnedToWorld: true).Hidden();
        // Covers the reach of the two weapon buttons with 12 pixels to spare: 100 + 128 / 2 = 164
        // across and 136 / 2 = 68 up. Moving or enlarging them means changing this too.
        dialog.Get<Canvas>().EdgeClearance = new(176, 80);
        var laser = FireButton(dialog, BonusWeapon.Laser, -100);
        var shield = FireButton(dialog, BonusWeapon.Shield, 100);
        return new()
        {
            blackBG = Dimming(root),
            playerDialogRoot = dialog,
            playerDialogSize = new(7.6f, 3.4f),
            playerDialogOffset = new(0, 0, 3.2f),
            startGameBtn = StartRing(root).OnClick(() => StageInterface.Run.StartGame(), StageInterface.Confirm),
            bonusLaserWeaponUI = laser.Button.Self,
            bonusShieldWeaponUI = shield.Button.Self,
            laserWeaponCountUI = laser.Charges,
            shieldWeaponCountUI = shield.Charges,
            activeLaserWeaponBtn = laser.Button.OnClick(() => DialogManager.instance.OnBtnLaserPress()),
            activeShieldWeaponBtn = shield.Button.OnClick(() => DialogManager.instance.OnBtnShieldPress()),
        };
    }

    public static SceneObject Marker(SceneObject root)
    {
        SceneObject marker = root.Layer("Marker", StageLayers.BesideShip, pinnedToWorld: true).Hidden();
        marker.Picture(brackets, Theme.Ice.Faded(0.55f), 0, 0, 150, 150);
        return marker;
    }

    private static Button StartRing(SceneObject root)
    {
        SceneObject start = root.Layer(StageButtons.Start, StageLayers.BesideShip, pinnedToWorld: true).Hidden();
        // Goes in first and 4% larger, so that the dark track hides all but its soft edges.
        Image highlight = start.Picture(track, Theme.EmberLight, 0, 0, RingSize * 1.04f, RingSize * 1.04f);
        highlight.Softness = 14;
        start.Picture(track, Theme.GlassDeep, 0, 0, RingSize, RingSize);
        Image face = start.Picture(ring, Theme.EmberLight, 0, 0, RingSize, RingSize);
        face.BottomColor = Theme.EmberDeep;
        // 264 * 0.85 is about 224 pixels, which is the outer diameter of the ring: 92 units at
        // 2.44 pixels each.
        return start.Add(new Button { Size = new(RingSize * 0.85f), Image = face, Highlight = highlight });
    }

    private static (Button Button, SceneObject[] Charges) FireButton(SceneObject dialog, BonusWeapon weapon, float x)
    {
        Button button = dialog.BlankButton(weapon.Name, ButtonLook.Quiet with { Rim = weapon.Color }, x, 0, 128, 136);
        button.Self.Glow(weapon.Color.Faded(0.35f), 0, 24, 130, 130);
        button.Self.Icon(weapon.Icon, 52, weapon.Color, 0, 24);
        button.Self.Text(weapon.Name.ToUpperInvariant(), TextStyle.Heading.Sized(17), 0, -22);
        return (button, button.Self.Pips(StaticConfig.MAX_BONUS_WEAPON_PER_GAME, weapon.Color, 0, -47, width: 92, height: 9));
    }

    private static SceneObject Dimming(SceneObject root)
    {
        // The lowest canvas order, so the ship's buttons and the screens stay bright above it.
        SceneObject dimming = root.Layer("Dimming", StageLayers.Dimming).Hidden();
        dimming.Picture(Washes.Vignette, Color.Hex(0x03102A, 0.62f), 0, 0, Screen.Width, Screen.Height);

        // A child of the dimming, so the one object given to the manager shows and hides both.
        SceneObject notice = dimming.Node("Notice", 0, -568);
        notice.Picture(Washes.Streak, Theme.Night.Faded(0.7f), 0, 0, Screen.Width, 96);
        notice.Rule(Theme.Ice, 48, 560);
        notice.Text("SLOW MOTION", TextStyle.Caption.Sized(22).Glowing(Theme.Ice) with { Tracking = 0.4f }, 0, 16);
        notice.Text("Hold the mouse button or press WASD to fly on", TextStyle.Body.Sized(17).In(Theme.Bright), 0, -22);
        return dimming;
    }
}
