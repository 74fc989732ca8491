using Emberwing.Platform.Graphics.Particles;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Whether a unit's controller aims it before firing.</summary>
public enum BulletHellType
{
    None,

    /// <summary>The shot object holds a spiral, which can be aimed at a tagged target.</summary>
    Spiral,
}

/// <summary>A shot object, and how often and at what it is fired.</summary>
public sealed class UnitShotInfo
{
    public BulletHellType type;
    public required PyxBaseShot _ShotObj;
    public int shootCount;
    public float timeBetweenShoot; // seconds of game time
    public bool setTargetFromTag;
    public string targetTag = "";
    public ParticleEffect? gunMuzzle;
    public bool loopParticle;
}
