using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>The hull, and then the weapons in the order of <see cref="PlayerWeaponType"/>.</summary>
public enum UpgradeType
{
    HP,
    PlayerBullet,
    PlayerLaser,
    PlayerShield,
    PlayerMissile,
}

/// <summary>A row of the shop that raises the hull or one weapon by a level at a time.</summary>
public sealed class UpgradeElementUI : Behaviour
{
    public required UpgradeType upgradeType;
    public required Label priceTxt;

    /// <summary>A mark for each level.</summary>
    public required SceneObject[] upgradeCountUI;

    public required Color enoughStars;
    public required Color notEnoughStars;
    public required Button upgradeBtn;
    public required SceneObject priceStarIcon;

    /// <summary>The level shown.</summary>
    public int currentUpgradeLevel;

    /// <summary>The price of the next level shown. At the top level it keeps the last one.</summary>
    public int currentPrice; // stars

    private static GlobalDataManager Data => GlobalDataManager.instance;

    private PlayerWeaponType Weapon => (PlayerWeaponType)(upgradeType - UpgradeType.PlayerBullet);

    private int Level
    {
        get => upgradeType == UpgradeType.HP ? Data.GetPlayerHPLevel() : Data.GetPlayerWeaponLevel(Weapon);
        set
        {
            if (upgradeType == UpgradeType.HP)
                Data.SavePlayerHPLevel(value);
            else
                Data.SavePlayerWeaponLevel(Weapon, value);
        }
    }

    public void Init() => RefreshUI();

    public void RefreshUI()
    {
        currentUpgradeLevel = Level;
        if (currentUpgradeLevel < StaticConfig.MAX_UPGRADE_LEVEL)
        {
            currentPrice = StaticConfig.UPGRADE_PRICE[currentUpgradeLevel];
            PriceTag.Show(currentPrice, priceTxt, upgradeBtn, enoughStars, notEnoughStars);
        }
        else
        {
            ShowMax();
        }

        for (int i = 0; i < upgradeCountUI.Length; i++)
            upgradeCountUI[i].ActiveSelf = i < currentUpgradeLevel;
    }

    /// <summary>Buys the level shown, at the price shown. There is nothing to buy beyond the top level.</summary>
    public void OnUpgradeClick()
    {
        if (currentUpgradeLevel >= StaticConfig.MAX_UPGRADE_LEVEL || !PriceTag.TryPay(currentPrice))
            return;

        Level = ++currentUpgradeLevel;
        HangarUIManager.ShowStarTotal();
        ZTAudioManager.PlaySpecialButtonSfx();
    }

    protected override void OnFirstFrame() => RefreshUI();

    private void ShowMax()
    {
        priceTxt.Text = "MAX";
        priceTxt.Color = enoughStars;
        priceTxt.Self.LocalPosition = Vector3.Zero;
        priceStarIcon.ActiveSelf = false;
        upgradeBtn.Interactable = false;
    }
}
