using System.Runtime.CompilerServices;
using Emberwing.Content.Effects;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Pickups;
using Emberwing.Content.Sound;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Motion;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Enemies;

/// <summary>
/// An enemy aircraft on the drawing board. A design says how it flies, then what it fires, then what it is worth.
/// </summary>
internal sealed class Aircraft
{
    private const float MediumRadius = 0.95f;
    private const float LargeRadius = 1.8f;

    private readonly SceneObject root;
    private readonly SceneObject body;
    private readonly SpaceShipAI ship;

    /// <summary>Its pattern guns fall silent below this z, where they would be too close to the player to be dodged.</summary>
    private float ceaseFireLine = -1.5f;

    // Its size decides how it blows up, and what a crash with it costs.
    private Aircraft(SceneObject root, Craft craft, float health)
    {
        (this.root, Craft, body) = (root, craft, root.AddChild("Body"));
        root.Tag = Tags.Enemy;
        MeshRenderer hull = body.Add(new MeshRenderer { Mesh = craft.Mesh });
        SceneObject engines = body.AddChild("Engines");
        engines.AddEngineFlames(craft, length: 6);
        ship = root.Add(new SpaceShipAI
        {
            unitName = root.Name,
            health = health,
            objRenderer = hull,
            objCollider = root.Add(new SphereCollider { Radius = craft.HitRadius }),
            bodyRender = hull,
            getHitMat = Materials.HitFlash,
            getHitTime = 0.03f, // brief, or sustained fire would bleach it for good
            engineEffect = engines,
        });
        (ship.deadEffect, ship.deadSound, ship.explodeHitHoint) = craft.HitRadius switch
        {
            < MediumRadius => (Explosions.Small, Sounds.ExplosionSmall, 12),
            < LargeRadius => (Explosions.Medium, Sounds.ExplosionMedium, 20),
            _ => (Explosions.Large, Sounds.ExplosionLarge, 35),
        };
    }

    public Craft Craft { get; }

    /// <summary>The main guns as one.</summary>
    public Vector3 Nose => new(0, 0, Craft.Muzzles[0].Z);

    public static Template<SpaceShipAI> Design(
        Func<Craft> craft, float health, Action<Aircraft> design, [CallerMemberName] string name = "") =>
        new(name, root =>
        {
            var aircraft = new Aircraft(root, craft(), health);
            design(aircraft);
            return aircraft.ship;
        });

    /// <summary>Straight down the screen.</summary>
    public Aircraft Cruises(float speed) => Flies(AIType.Straight, speed, turnRate: 0);

    /// <summary>To a post in the upper half, which it holds until it is shot down.</summary>
    public Aircraft Hovers(float speed) => Flies(AIType.RandomPos, speed, TurnRateToArrive(speed));

    /// <summary>From post to post.</summary>
    public Aircraft Hops(float speed, float rest)
    {
        ship.FindNewRanAttPosDelay = rest;
        return Flies(AIType.RandomPosUpdate, speed, TurnRateToArrive(speed));
    }

    public Aircraft Chases(float speed, float turnRate) => Flies(AIType.MoveToPlayer, speed, turnRate);

    /// <summary>Aims once, and dashes at where the player was.</summary>
    public Aircraft Charges(float speed) => Flies(AIType.AimPlayerStraight, speed, turnRate: 8);

    public Aircraft FollowsPath()
    {
        ship.type = AIType.SplinePath;
        root.Add(new SplineFollower { Banking = 0.3f });
        return this;
    }

    /// <summary>
    /// A small boss: it comes in on a path, and for as long as it holds its ground sweeps a spiral across the player.
    /// </summary>
    public Aircraft HoldsGround(float seconds, DangerHue flash, Volley sweep)
    {
        ship.type = AIType.SmallBoss;
        ceaseFireLine = 7; // just below its post: it makes off straight through the player's half
        root.Add(new SplineFollower());
        root.Add(new SmallBoss
        {
            smallBossTime = seconds,
            rotationFactor = 120,
            smoothSpeed = 0.1f,
            coTransform = HangBodyToSway(),
        });
        var gun = body.AddPatternGun(Nose, flash, sweep);
        root.Add(new SmallBoss_1
        {
            bulletShootCtrl = gun,
            bulletShootCtrlsNum = [(int)(seconds / sweep.ThenWait)],
            gunMuzzle = [gun._ShotList[0].shootUnits[0].gunMuzzle!],
        });
        return this;
    }

    /// <summary>A pattern gun that plays its volleys over and over, from so many seconds after it comes into view.</summary>
    public Aircraft Fires(Vector3 muzzle, DangerHue flash, float after, params Volley[] volleys)
    {
        body.AddPatternGun(muzzle with { Y = 0 }, flash, volleys).FiringInView(after, above: ceaseFireLine);
        return this;
    }

    /// <summary>
    /// The same gun on each wing. The volleys are told their side: 1 for the right of the screen, -1 for the left.
    /// </summary>
    public Aircraft FiresFromWings(DangerHue flash, float after, Func<int, Volley> volley)
    {
        // Nose down the screen, the ship's own left is the screen's right.
        foreach (Vector3 muzzle in Craft.WingMuzzles)
            Fires(muzzle, flash, after, volley(-MathF.Sign(muzzle.X)));
        return this;
    }

    /// <summary>
    /// A weapon at each point. On a path it fires when the path says; otherwise whenever it is ready and in view.
    /// </summary>
    public Aircraft Mounts(IEnumerable<Vector3> points, Func<Weapon> make)
    {
        foreach (Vector3 point in points)
        {
            SceneObject mount = body.AddChild("Mount", point with { Y = 0 });
            Weapon weapon = mount.Add(make());
            weapon.gunMuzzle = mount.AddMuzzleFlash(Vector3.Zero, Hues.Orange);
            if (!ship.FliesPath)
                mount.Add(new FireDiscipline(weapon));
            ship.weaponCarriers = [.. ship.weaponCarriers, new() { transform = mount, weapon = weapon }];
        }

        return this;
    }

    /// <summary>A shield that grows back in four steps once it has been left alone for a moment.</summary>
    public Aircraft Shielded(float strength)
    {
        (ship.shield, ship.autoGainShield, ship.perGainShieldValue) = (strength, true, strength / 4);
        (ship.gainShieldStartDelay, ship.gainShieldDelay) = (1.5f, 0.4f);
        (ship.shieldEnableEff, ship.shieldLostEff) = (Shields.Up, Shields.Lost);
        ship.shieldObject = root.AddShieldBubble(Craft.HitRadius * 1.35f);
        return this;
    }

    public Aircraft Rams(int damage)
    {
        ship.explodeHitHoint = damage;
        return this;
    }

    /// <summary>Turns the whole hull, or only a part that is added on top of it.</summary>
    public Aircraft Spins(float degreesPerSecond, Mesh? part = null)
    {
        SceneObject turning = part is null ? body : body.AddChild("Rotor").Add(new MeshRenderer { Mesh = part }).Self;
        turning.AddSpin(degreesPerSecond);
        return this;
    }

    public Aircraft Worth(int score, int stars, params PickerSpawnInfo[] extras)
    {
        (ship.gainScore, ship.scoreGainValue, ship.pickersOnDead) = (true, score, [.. Drops.Stars(stars), .. extras]);
        return this;
    }

    private Aircraft Flies(AIType type, float speed, float turnRate)
    {
        (ship.type, ship.moveSpeed, ship.movingRotSpeed) = (type, speed, turnRate);
        return this;
    }

    /// <summary>A ship that turns too lazily for its speed circles its post for ever, just out of reach of it.</summary>
    private float TurnRateToArrive(float speed) => 0.75f * speed / Craft.HitRadius;

    /// <summary>
    /// The body sways from 0 to 3 while its hit circle stays put, so it hangs in a frame that shrinks and centres the sway.
    /// </summary>
    private SceneObject HangBodyToSway()
    {
        const float Shrink = 0.3f;

        SceneObject frame =
            root.AddChild(new SceneObject("Frame") { LocalPosition = new(-1.5f * Shrink, 0, 0), LocalScale = new(Shrink) });
        SceneObject sway = frame.AddChild("Sway");
        sway.AddChild(body).LocalScale = new(1 / Shrink);
        return sway;
    }
}
