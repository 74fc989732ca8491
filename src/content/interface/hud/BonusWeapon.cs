using Emberwing.Content.Interface.Kit;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Interface.Hud;

/// <summary>How a bonus weapon is presented, where it is bought and where it is fired.</summary>
internal sealed record BonusWeapon(string Name, string BuyName, string Purpose, Sprite Icon, Color Color)
{
    public static readonly BonusWeapon Laser =
        new(StageButtons.Laser, StageButtons.BuyLaser, "Burns through all ahead", Icons.Laser, Theme.Ember);

    public static readonly BonusWeapon Shield =
        new(StageButtons.Shield, StageButtons.BuyShield, "Briefly stops every hit", Icons.Shield, Theme.Ice);
}
