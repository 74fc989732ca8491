using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.Parts;

/// <summary>The weapon of one barrel of a turret.</summary>
public abstract class AbstractWeapon : Behaviour
{
    /// <summary>The muzzle; the turret sets it.</summary>
    public SceneObject? shootPoint;

    public bool WeaponReady { get; protected set; }

    /// <summary>Once, after the turret has built the weapon.</summary>
    public abstract void ManualInitialization();

    public abstract void Shoot(SceneObject? target, Vector3 direction, Vector3 localHitOffset);

    public abstract void Shoot(Vector3 position, Vector3 direction, Vector3 localHitOffset);
}
