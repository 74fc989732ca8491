namespace Emberwing.Game.Combat.Weapons;

/// <summary>The number that a plugin changes.</summary>
public enum WeaponPluginType
{
    Damage,
    Cooldown,
    PerShootDelay,
    BulletSpeed,
    NumPerShoot,
}

/// <summary>A timed change of one of a weapon's numbers.</summary>
public sealed record WeaponPlugin
{
    public WeaponPluginType pluginOverride;

    /// <summary>Seconds that it stays installed.</summary>
    public float timeUp;

    /// <summary>The damage or the shots per burst that it adds.</summary>
    public int intValue;

    /// <summary>The bullet speed that it adds, or the seconds that it takes off the cooldown or the delay between shots.</summary>
    public float floValue;
}
