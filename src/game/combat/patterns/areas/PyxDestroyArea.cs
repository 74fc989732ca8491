using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns.Areas;

/// <summary>
/// A destroy area for a fixed camera, for bullets whose collider is on a child. It destroys strays of other kinds.
/// </summary>
public sealed class PyxDestroyArea : ScreenFence
{
    private const float CenterDepth = 0.1f;

    /// <summary>Set: what leaves the centre box goes. Clear: what reaches an edge box goes.</summary>
    public bool _UseCenterCollider;
    public BoxCollider? _ColCenter;
    public BoxCollider? _ColTop;
    public BoxCollider? _ColBottom;
    public BoxCollider? _ColRight;
    public BoxCollider? _ColLeft;

    public override void HitCheck(SceneObject leaver)
    {
        if (leaver.Name.Contains(BulletNames.Enemy) || leaver.Name.Contains(BulletNames.Player))
            PyxObjectPool.Instance.ReleaseObject(BulletOf(leaver));
        else if (!leaver.Name.Contains("Player"))
            leaver.Destroy();
    }

    protected override void OnFirstFrame()
    {
        PlaceBoxes(CenterDepth);
        if (_ColCenter is null || _ColTop is null || _ColBottom is null || _ColRight is null || _ColLeft is null)
            return;

        _ColCenter.Enabled = _UseCenterCollider;
        _ColTop.Enabled = _ColBottom.Enabled = _ColRight.Enabled = _ColLeft.Enabled = !_UseCenterCollider;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_UseCenterCollider)
            HitCheck(other.Self);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_UseCenterCollider)
            HitCheck(other.Self);
    }

    /// <summary>The parent, unless the collider is on the bullet's root, whose parent is the whole pool.</summary>
    private static SceneObject BulletOf(SceneObject collider) =>
        collider.Parent is { } parent && parent != PyxObjectPool.Instance.Self ? parent : collider;
}
