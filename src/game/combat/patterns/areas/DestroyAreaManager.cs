using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns.Areas;

/// <summary>Returns pattern bullets to their pool when they leave all that the panning camera can see.</summary>
public sealed class DestroyAreaManager : ScreenFence
{
    /// <summary>Set: what leaves the centre box goes. Clear: what reaches an edge box goes.</summary>
    public bool useCenterCollider;

    public override void HitCheck(SceneObject leaver)
    {
        string name = leaver.Name;
        if (name.Contains(BulletNames.Enemy) || name.Contains(BulletNames.Player) || name.Contains(BulletNames.Boss))
            PyxObjectPool.Instance.ReleaseObject(leaver);
    }

    protected override void OnFirstFrame()
    {
        PlaceBoxes(colHight);
        MoveTo(colLeft, SHMUPCamera.Required.maxLeft - colLeft.Size.X / 2);
        MoveTo(colRight, SHMUPCamera.Required.maxRight + colRight.Size.X / 2);
    }

    private static void MoveTo(BoxCollider box, float x) => box.Self.Position = box.Self.Position with { X = x };
}
