using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.Parts;

/// <summary>One barrel of a turret: how it aims, what it fires and how it kicks.</summary>
public sealed class CannonInfo
{
    /// <summary>Its object points the way that the barrel fires.</summary>
    public required CannonController cannonController;

    /// <summary>A template whose root carries an <see cref="AbstractWeapon"/>.</summary>
    public Template? weaponPrefab;

    public SceneObject? shootPoint;
    public bool recoil;
    public SceneObject? recoilAnchor;

    /// <summary>The recoil's return and kick, as fractions of the way left per second.</summary>
    public float forwardSpeed, backwardsSpeed;

    /// <summary>The recoil's travel.</summary>
    public float maxDistance;

    public AbstractWeapon? weapon { get; private set; }

    public RecoilController? RecoilController { get; private set; }

    /// <summary>Builds its weapon and its recoil, and hands the barrel to the turret.</summary>
    internal void MountOn(AutoTurret turret)
    {
        if (weaponPrefab is not null)
        {
            SceneObject built = turret.Self.AddChild(weaponPrefab.Build());
            built.Name = $"Weapon {cannonController.Self.Name}";
            built.LocalPosition = Vector3.Zero;
            weapon = built.Get<AbstractWeapon>();
            weapon.shootPoint = shootPoint;
            weapon.ManualInitialization();
        }

        cannonController.SetTurretActor(turret);
        if (recoil && recoilAnchor is not null)
        {
            RecoilController = recoilAnchor.Add(new RecoilController());
            RecoilController.Initialize(turret, maxDistance, backwardsSpeed, forwardSpeed);
        }
    }
}
