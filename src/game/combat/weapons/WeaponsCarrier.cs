using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Weapons;

/// <summary>Where on a ship a mount is.</summary>
public enum WeaponCarrierType
{
    Center,
    Main,
    Side,
    LeftSide,
    RightSide,
    Back,
    Front,
}

/// <summary>A mount on a ship, and the weapon that it holds, if any.</summary>
public sealed class WeaponsCarrier
{
    public required SceneObject transform;
    public WeaponCarrierType carrierType;
    public Weapon? weapon;

    /// <summary>Whether a choice of mounts includes this one. <see cref="WeaponCarrierType.Side"/> stands for both sides.</summary>
    public bool IsSelectedBy(WeaponCarrierType type) =>
        carrierType == type
        || (type == WeaponCarrierType.Side && carrierType is WeaponCarrierType.LeftSide or WeaponCarrierType.RightSide);

    /// <summary>Makes the weapon on the mount's object, or a new one, into a copy of the model.</summary>
    public void Install(Weapon model)
    {
        weapon = transform.Find<Weapon>() ?? transform.Add(new Weapon());
        weapon.Become(model);
        weapon.shootPoint = transform;
    }
}
