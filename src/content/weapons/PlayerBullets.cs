/*
 * Builds the main gun's bullets, a left and a right one for each level, and the missile. The
 * levels table gives each main gun bullet its hit radius and its picture, painted for the right
 * side only; MainGunBullet mirrors both for the left. MainGun files the results under the paths
 * that GlobalDataManager.BulletPath gives, so whoever looks one up must build the key the same
 * way. Arm gives main gun bullets and missile alike their pattern-bullet components.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Models.Items;
using Emberwing.Content.Sound;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Areas;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using static Emberwing.Content.Weapons.BoltArt;

namespace Emberwing.Content.Weapons;

/// <summary>The pattern bullets of the player's main gun and missile pods. Their damage comes from the upgrade levels.</summary>
public static class PlayerBullets
{
    /// <summary>Where the muzzle lies across a picture of the right gun's bullet, which grows outward from there.</summary>
    private const float Muzzle = -0.55f;

    /// <summary>
    /// Level 1 comes first. This must stay above MainGun: static fields are initialised in the
    /// order they are written, and MainGun reads the table's length and rows at once. A new row
    /// adds a level by itself.
    /// </summary>
    private static readonly Level[] levels =
    [
        new(0.24f, Paint(0x30A8FF, Lance(Muzzle, 0.7f, 0.24f, 1.4f))),
        new(0.27f, Paint(0x28B8FF, Lance(Muzzle, 0.9f, 0.32f, 2.1f))),
        new(0.32f, Paint(0x20C8FF, Lance(Muzzle, 0.8f, 0.25f, 1.8f), Lance(-0.27f, 0.3f, 0.15f, 1))),
        new(0.37f, Paint(0x18DCE8, Lance(Muzzle, 0.9f, 0.26f, 2), Lance(-0.2f, 0.55f, 0.24f, 1.7f))),
        new(0.43f, Paint(0x18E8B8, Lance(Muzzle, 1, 0.26f, 2.1f), Lance(-0.23f, 0.6f, 0.22f, 1.7f), Lance(0.05f, 0.2f, 0.18f, 1.3f))),
        new(0.48f, Paint(0x20D8D0, Lance(Muzzle, 1.1f, 0.32f, 2.3f), Crescent(Muzzle, 0.55f, 0.85f, 0.22f))),
        new(0.53f, Paint(0x28A0FF,
            Lance(Muzzle, 1.2f, 0.34f, 2.4f), Lance(-0.05f, 0.75f, 0.2f, 1.7f), Crescent(Muzzle, 0.7f, 1, 0.22f))),
        new(0.58f, Paint(0x2C8CFF,
            Lance(Muzzle, 1.3f, 0.36f, 2.6f), Lance(0.02f, 0.9f, 0.22f, 1.9f),
            Crescent(Muzzle, 0.85f, 1.15f, 0.24f), Crescent(Muzzle, 0.1f, 0.9f, 0.2f))),
        new(0.65f, Paint(0x2080FF,
            Lance(Muzzle, 1.4f, 0.42f, 2.8f), Lance(-0.08f, 1.15f, 0.26f, 2.2f), Lance(0.34f, 0.7f, 0.22f, 1.8f),
            Crescent(Muzzle, 0.95f, 1.4f, 0.3f), Crescent(Muzzle, 0.15f, 1.1f, 0.22f))),
    ];

    /// <summary>The nine levels of the main gun, left and right, by resource path.</summary>
    public static readonly IReadOnlyDictionary<string, Template> MainGun = Enumerable.Range(1, levels.Length)
        .SelectMany(level => new[] { MainGunBullet(level, "Left", outward: -1), MainGunBullet(level, "Right", outward: 1) })
        .ToDictionary();

    /// <summary>
    /// Unlike the main gun's bullets it has no sides or levels; the launcher's start angle fans it
    /// out.
    /// </summary>
    public static readonly Template Missile = new($"{BulletNames.Player}_Missile", root =>
    {
        Motor(root);
        root.Add(new SphereCollider { Radius = 0.3f });
        Arm(root, ShootObjectType.Missile, Impacts.Missile, Sounds.Missile, Sounds.MissileHit);
    });

    /// <summary>The body, flame and smoke of a player's missile or rocket.</summary>
    internal static void Motor(SceneObject missile)
    {
        // PlayerShots.Rocket is built on this too, so a change here shows on both. Collider and
        // behaviour are left to the caller.
        missile.Add(new MeshRenderer { Mesh = Items.Missile, CastsShadow = false });
        missile.AddFlame(new(new(0, 0, -0.42f), 0.11f, Hues.Ice));
        missile.AddSmokeTrail(new(0, 0, -0.5f), Color.Hex(0xC8E8FF, 0.55f));
    }

    /// <summary>
    /// Outward is -1 for the left gun and 1 for the right, and multiplies each sideways offset. The
    /// template is named after the last part of its path.
    /// </summary>
    private static (string Path, Template Bullet) MainGunBullet(int level, string side, float outward)
    {
        var (radius, right) = levels[level - 1];
        // Swapping the left and right edges of the texture area flips the picture, so the left gun
        // needs no painting of its own. The copy leaves the table's sprite as it was.
        Sprite sprite = outward > 0 ? right : right with { Uv = right.Uv with { XMin = right.Uv.XMax, XMax = right.Uv.XMin } };
        string path = GlobalDataManager.BulletPath(level, side);
        return (path, new(Path.GetFileName(path), root =>
        {
            // Shifts the picture so that its muzzle lies on the bullet's origin. On the right,
            // -0.55 + 0.55 = 0; on the left the flipped muzzle is at 0.55 and the shift is -0.55.
            root.AddChild("Bolt", new(-Muzzle * outward, 0, 0))
                .Add(new SpriteRenderer { Sprite = sprite, Size = Size, SortingOrder = Orders.PlayerShots });
            // The sphere grows outward only. At level 9 on the right its centre is 0.65 - 0.24 =
            // 0.41, so it reaches from -0.24 to 1.06; the inner edge stays at -0.24 on every
            // level.
            root.Add(new SphereCollider { Radius = radius, Center = new((radius - levels[0].Radius) * outward, 0, 0) });
            Arm(root, ShootObjectType.Straight, Impacts.Spark, Sounds.MainGun, Sounds.Hit);
        }));
    }

    /// <summary>
    /// The hitPoint is 1 for every level, so the levels made here differ only in radius and
    /// picture.
    /// </summary>
    private static void Arm(SceneObject bullet, ShootObjectType kind, Template impact, SoundClip shootSound, SoundClip hitSound)
    {
        bullet.Add(new PyxBullet());
        bullet.Add(new BulletHellObject
        {
            team = Team.Player,
            bulletType = kind,
            hitPoint = 1,
            hitEffect = impact,
            useHitEffect = true,
            hitSound = hitSound,
            shootSound = shootSound,
        });
    }

    private sealed record Level(float Radius, Sprite Sprite);
}
