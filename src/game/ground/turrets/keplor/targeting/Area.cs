using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.Targeting;

/// <summary>A trigger volume round a turret, which reports the objects with its tags as they come and go.</summary>
public sealed class Area : Behaviour
{
    private readonly HashSet<SceneObject> reported = [];
    private string[]? importantTags;

    public delegate void TargetEnterHandler(SceneObject newTarget, Area area);

    public delegate void TargetExitHandler(SceneObject newTarget, Area area);

    public event TargetEnterHandler? TargetEnterEvent;

    public event TargetExitHandler? TargetExitEvent;

    public float Radius { get; set; }

    /// <summary>With no tags, every object counts.</summary>
    public void SetImportantTags(string[]? turretEnemyTags) => importantTags = turretEnemyTags;

    public bool IsTagImportant(string? newTag) => importantTags is null or [] || Array.IndexOf(importantTags, newTag) >= 0;

    /// <summary>Whether it has reported the object's entry, to whoever was listening, and not yet its exit.</summary>
    public bool Holds(SceneObject target) => reported.Contains(target);

    protected override void OnCreated() => Radius = Self.Get<SphereCollider>().Radius;

    protected override void OnDisabled() => reported.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsTagImportant(other.Self.Tag))
            return;

        reported.Add(other.Self);
        TargetEnterEvent?.Invoke(other.Self, this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        reported.Remove(other.Self);
        if (IsTagImportant(other.Self.Tag))
            TargetExitEvent?.Invoke(other.Self, this);
    }
}
