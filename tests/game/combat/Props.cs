using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core.Pooling;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Motion;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Tests.Game.Combat;

/// <summary>Bare ships, shots, pickups and paths for the tests of air combat.</summary>
internal static class Props
{
    public const float EnemyHealth = 10;
    public const int CrashDamage = 7;

    /// <summary>It stands still unless another type is given.</summary>
    public static Template<SpaceShipAI> Enemy(AIType type = AIType.LevelBoss, Action<SpaceShipAI>? adjust = null) => new(
        "Enemy", root =>
    {
        root.Add(new SplineFollower());
        SpaceShipAI ship = root.Add(new SpaceShipAI
        {
            type = type,
            health = EnemyHealth,
            explodeHitHoint = CrashDamage,
            moveSpeed = 5,
            movingRotSpeed = 8,
            gainScore = true,
            scoreGainValue = 100,
            objRenderer = root.Add(new MeshRenderer()),
            objCollider = root.Add(new SphereCollider { Radius = 1 }),
        });
        adjust?.Invoke(ship);
        return ship;
    });

    /// <summary>Takes an enemy from the pool, facing down the screen, and starts its life.</summary>
    public static SpaceShipAI Launch(this Template<SpaceShipAI> enemy, float x = 0, float z = 0)
    {
        ZTObjectPoolManager.New(enemy, 1, flag: false);
        SpaceShipAI ship = ZTObjectPoolManager.Spawn(enemy, new(x, 0, z), Rotations.Yaw(180)).Get<SpaceShipAI>();
        ship.Init(Team.Enemy, null, -1, -1);
        return ship;
    }

    public static Template<ShootObject> Shot(Team team, ShootObjectType kind = ShootObjectType.Straight) => new("Shot", root =>
    {
        root.Add(new SphereCollider { Radius = 0.2f });
        root.Add(new LineRenderer { Material = new() });
        return root.Add(new ShootObject { team = team, bulletType = kind, rotateSpeed = 6, maxRange = 12 });
    });

    /// <summary>Its shots stay where they are fired, to be counted, unless it is given a bullet speed.</summary>
    public static Weapon Gun(Team team = Team.Enemy, ShootObjectType kind = ShootObjectType.Straight) => new()
    {
        shootObject = Shot(team, kind),
        hitPoint = 2,
        numPerShoot = 3,
        perShootDelay = 0.2f,
        cooldown = 1,
        scanTargetRange = 15,
    };

    /// <summary>A mount ahead of a ship, clear of its hit circle.</summary>
    public static WeaponsCarrier Mount(SceneObject ship, Weapon weapon, WeaponCarrierType type = WeaponCarrierType.Main) =>
        new() { transform = ship.AddChild("Mount", new(0, 0, 2)).Add(weapon).Self, weapon = weapon, carrierType = type };

    /// <summary>A pattern bullet that stays where it is put.</summary>
    public static Template Bullet(Team team, float damage) => new("Bullet", root =>
    {
        root.Add(new SphereCollider { Radius = 0.2f });
        root.Add(new BulletHellObject { team = team, hitPoint = damage, bulletType = ShootObjectType.Rocket });
    });

    public static Template<Picker> Pickup(PickerType type, Action<Picker>? adjust = null) => new("Pickup", root =>
    {
        Picker picker = root.Add(new Picker { type = type });
        adjust?.Invoke(picker);
        return picker;
    });

    /// <summary>
    /// Path group 0: at each x a path from z 10 down to z 0, with a control point every 5 units and every second.
    /// </summary>
    public static GroupPathsData Paths(float[] xs, Action<PathData>? adjust = null)
    {
        var root = new SceneObject("Paths");
        GroupPathsData group = root.AddChild(new SceneObject("Group") { ActiveSelf = false })
            .Add(new GroupPathsData { groupPathType = GroupPathType.MultiPath });
        foreach (float x in xs)
        {
            SplinePath spline = group.Self.Add(new SplinePath { ControlPoints = [new(x, 1, 10), new(x, 1, 5), new(x, 1, 0)] });
            group.listPaths.Add(group.Self.Add(new PathData { splinePath = spline, pathMoveSpeed = 5 }));
            adjust?.Invoke(group.listPaths[^1]);
        }

        root.Add(new AIPathsManager { listPathsData = [group] });
        Scene.Add(root);
        return group;
    }

    /// <summary>Starts members of a group on path group 0, whose first member is an attacker.</summary>
    public static void SendAlongPaths(this SpawnControler spawner, Template<SpaceShipAI> ship, int count = 1)
    {
        spawner.allAIShips = [ship];
        ZTObjectPoolManager.New(ship, count, flag: false);
        var group = new AIShipSpawnGroup
        {
            IDs = [0],
            teamOption = TeamSpawnOption.SplinePath,
            countPerSpawn = count,
            isAttackUnits = [true, false],
        };
        spawner.SpawnUnit(group, new(0, 0, 18), Quaternion.Identity, 0);
    }

    public static T[] Live<T>()
        where T : Behaviour => [.. Scene.FindAll<T>()];
}
