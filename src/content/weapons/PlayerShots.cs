using Emberwing.Content.Effects;
using Emberwing.Content.Sound;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Interface.Effects;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using static Emberwing.Content.Weapons.BoltArt;

namespace Emberwing.Content.Weapons;

/// <summary>What the weapons mounted on the player's ship fire. Speed and damage are the weapon's.</summary>
public static class PlayerShots
{
    public static readonly Template<ShootObject> WingBolt =
        Bolt(nameof(WingBolt), ShootObjectType.Straight, Paint(0x30D8F0, Lance(0, 0.5f, 0.21f, 1.2f)));

    /// <summary>Makes its weapon aim at an enemy in range.</summary>
    public static readonly Template<ShootObject> LockOn = Bolt(nameof(LockOn), ShootObjectType.StraightLockOn,
        Paint(0x38F0E0, Lance(0, 0.6f, 0.26f, 1.6f), Crescent(0, 0.3f, 0.45f, 0.14f), Crescent(0, 0.3f, -0.45f, 0.14f)));

    public static readonly Template<ShootObject> Rocket = new("PlayerRocket", root =>
    {
        PlayerBullets.Motor(root);
        root.Add(new SphereCollider { Radius = 0.3f });
        return root.Add(new ShootObject
        {
            team = Team.Player,
            bulletType = ShootObjectType.Rocket,
            rotateSpeed = 6,
            hitEffect = Impacts.Missile,
            hitSound = Sounds.MissileHit,
        });
    });

    /// <summary>A lance of light that quickly thins, and hurts in every frame until its weapon's time is up.</summary>
    public static readonly Template<ShootObject> Laser = new("PlayerLaserShot", root =>
    {
        LineRenderer line = root.Add(new LineRenderer { Material = Materials.IceBeam, SortingOrder = Orders.PlayerShots });
        root.Add(new ZTLRDecreaseWidth { lineRenderer = line, startWidth = 0.65f, speed = 1.4f, endWidth = 0.22f });
        root.AddGlow(Orders.Flashes, Sprites.Flare, Hues.Ice.WhiteHot, size: 1.6f);

        // Its ray does the hitting; the collider must not be taken for a bullet.
        root.Add(new SphereCollider { Radius = 0.1f, Enabled = false });
        return root.Add(new ShootObject
        {
            team = Team.Player,
            bulletType = ShootObjectType.Laser,
            lineRenderers = [line],
            maxRange = 30,
        });
    });

    private static Template<ShootObject> Bolt(string name, ShootObjectType kind, Sprite sprite) => new($"Player{name}", root =>
    {
        root.Add(new SpriteRenderer { Sprite = sprite, Size = Size, SortingOrder = Orders.PlayerShots });
        root.Add(new SphereCollider { Radius = 0.25f });
        return root.Add(new ShootObject
        {
            team = Team.Player,
            bulletType = kind,
            hitEffect = Impacts.Spark,
            hitSound = Sounds.Hit,
        });
    });
}
