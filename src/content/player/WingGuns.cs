using Emberwing.Content.Sound;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Player;

/// <summary>
/// What the player's wing mounts can carry. Each leaves room for every boost: a longer burst still fits into a shortened
/// cooldown, and a quickened burst stays above the shortest pause that a weapon accepts.
/// </summary>
public static class WingGuns
{
    public static readonly Template<Weapon> Cannons = Define(nameof(Cannons), () => new()
    {
        shootObject = PlayerShots.WingBolt,
        hitPoint = 1,
        bulletSpeed = 22,
        shootShifting = 1.5f,
        numPerShoot = 2,
        perShootDelay = 0.16f,
        cooldown = 1,
        shootSound = Sounds.WingGun,
    });

    public static readonly Template<Weapon> Seekers = Define(nameof(Seekers), () => new()
    {
        shootObject = PlayerShots.LockOn,
        hitPoint = 1,
        bulletSpeed = 28,
        scanTargetRange = 20,
        numPerShoot = 3,
        perShootDelay = 0.16f,
        cooldown = 1.15f,
        shootSound = Sounds.WingGun,
    });

    public static readonly Template<Weapon> Rockets = Define(nameof(Rockets), () => new()
    {
        shootObject = PlayerShots.Rocket,
        hitPoint = 3,
        bulletSpeed = 14,
        shootShifting = 20,
        scanTargetRange = 26,
        timeUp = 2.5f,
        numPerShoot = 2,
        perShootDelay = 0.2f,
        cooldown = 1.4f,
        shootSound = Sounds.Missile,
    });

    /// <summary>They hurt in every frame of a shot, through shields, and are all that breaks an asteroid.</summary>
    public static readonly Template<Weapon> Lances = Define(nameof(Lances), () => new()
    {
        shootObject = PlayerShots.Laser,
        hitPoint = 0.4f,
        igroneShield = true,
        timeUp = 0.2f,
        numPerShoot = 1,
        perShootDelay = 0.22f,
        cooldown = 1,
        shootSound = Sounds.WingGun,
    });

    private static Template<Weapon> Define(string name, Func<Weapon> make) => new(name, root =>
    {
        Weapon weapon = root.Add(make());
        weapon.weaponName = name;
        return weapon;
    });
}
