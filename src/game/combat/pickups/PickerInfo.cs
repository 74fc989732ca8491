using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Pickups;

/// <summary>What a pickup does for the ship.</summary>
public enum PickerType
{
    FullHP,
    FullShield,
    GainHP,
    GainShield,
    InstallWeaponPlugin,
    ChangeWeapon,
    GainScore,
    Star,
}

/// <summary>
/// What a collected pickup hands to the ship. <c>upWCT</c> selects the mounts that a plugin or a new weapon is for.
/// </summary>
public readonly record struct PickerInfo(
    PickerType type,
    int intValue = 0,
    float timeUp = 0,
    WeaponPlugin? weaponPlugin = null,
    WeaponCarrierType upWCT = default,
    Template<Weapon>? newWeapon = null);
