using Emberwing.Content.Effects;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Sound;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Player;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Player;

/// <summary>One of the player's ships: what the hangar says about it, and how it is put together for a run.</summary>
public sealed class PlayerShip(string name, Func<Craft> model, Template<Weapon> wingGun)
{
    /// <summary>Only the cockpit counts, so that the wings may brush past bullets.</summary>
    private const float HitRadius = 0.35f;

    public string Name => name;

    public required string Description { get; init; }

    /// <summary>In stars.</summary>
    public required int Price { get; init; }

    /// <summary>Its health before upgrades.</summary>
    public required float Hull { get; init; }

    /// <summary>Units per second when flown by keys.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds between the shots of its main gun.</summary>
    public required float Reload { get; init; }

    public Craft Model => model();

    public Template<SpaceShip> Template => LazyInitializer.EnsureInitialized(ref field!, () => new(name, Assemble));

    private static PlayerWeaponLaser Laser(SpaceShip ship, Vector3 nose)
    {
        BeamRenderer beam = ship.Self.AddPlayerLaser(nose);
        beam.Self.Layer = Layers.PlayerLaser;
        return ship.Self.Add(new PlayerWeaponLaser
        {
            player = ship,
            laserBeam = beam,
            boxCollider = beam.Self.Add(new BoxCollider()),
            playerWeaponLaserCollider = beam.Self.Add(new PlayerWeaponLaserCollider()),
            laserSoundFX = ship.Self.Add(new SoundSource { Clip = Sounds.PlayerLaser, Loops = true }),
        });
    }

    private static PlayerWeaponShield Shield(SpaceShip ship)
    {
        var shield = new PlayerWeaponShield { player = ship, shieldEffect = ship.Self.AddBonusShield() };
        shield.shieldEffect.Self.Add(new SwitchSounds(Sounds.ShieldUp, Sounds.ShieldDown));
        return ship.Self.Add(shield);
    }

    /// <summary>Shows while a shield cell holds; from below, so that the ship keeps its colours.</summary>
    private static SceneObject CellBubble(SceneObject root)
    {
        SceneObject bubble = root.AddChild(new SceneObject("Cell") { ActiveSelf = false, LocalPosition = new(0, -0.5f, 0) });
        bubble.AddGlow(Orders.Engines, Sprites.Bubble, Hues.Ice.Faded(0.7f), size: 3.4f);
        bubble.AddSpin(40);
        return bubble;
    }

    private SpaceShip Assemble(SceneObject root)
    {
        root.Tag = Tags.Player;
        root.AddKeyline(Model.Mesh);
        root.AddEngineFlames(Model);
        root.AddEngineTrails(Model);
        SpaceShip ship = root.Add(new SpaceShip
        {
            unitName = name,
            health = Hull,
            moveSpeed = Speed,
            relativeMoveSpeed = 5.5f,
            objCollider = root.Add(new SphereCollider { Radius = HitRadius }),
            bodyRender = root.Add(new MeshRenderer { Mesh = Model.Mesh }),
            getHitMat = Materials.HurtFlash,
            getHitTime = 0.16f,
            shieldObject = CellBubble(root),
            deadEffect = Explosions.PlayerDeath,
            gameOverOnDead = true,
            addToDeleableObjects = false,
            weaponCarriers = [.. Model.WingMuzzles.Select(muzzle => WingMount(root, muzzle))],
        });
        ship.playerWeaponBullet = root.Add(new PlayerWeaponBullet
        {
            bulletShootCtrls = [.. Model.Muzzles.Select(root.AddMainGun)],
            fireRate = Reload,
        });
        ship.playerWeaponMissle = root.Add(new PlayerWeaponMissile { pyxShotCtrl = root.AddMissilePods(Model.Launchers) });
        ship.playerWeaponLaser = Laser(ship, Model.Muzzles[0] with { X = 0 });
        ship.playerWeaponShield = Shield(ship);
        root.Add(new DeathSound(ship, Sounds.PlayerDeath));
        return ship;
    }

    // The weapon sits below its mount: a seeker turns its own object, and must not leave the next weapon's shots askew.
    private WeaponsCarrier WingMount(SceneObject root, Vector3 muzzle)
    {
        SceneObject mount = root.AddChild("WingMount", muzzle);
        Weapon weapon = mount.AddChild(wingGun.Build()).Get<Weapon>();
        weapon.shootPoint = mount;
        weapon.gunMuzzle = mount.AddMuzzleFlash(Vector3.Zero, Hues.Mint, size: 0.8f);
        WeaponCarrierType side = muzzle.X < 0 ? WeaponCarrierType.LeftSide : WeaponCarrierType.RightSide;
        return new() { transform = mount, weapon = weapon, carrierType = side };
    }
}
