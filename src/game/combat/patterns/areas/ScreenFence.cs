using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns.Areas;

/// <summary>Four boxes just outside the screen's edges and one that fills it, which catch what leaves the view.</summary>
public abstract class ScreenFence : PyxBehaviour
{
    public required BoxCollider colTop;
    public required BoxCollider colBottom;
    public required BoxCollider colRight;
    public required BoxCollider colLeft;
    public required BoxCollider centerCollider;
    public float colHight = 5;

    /// <summary>Deals with an object that has left the view.</summary>
    public abstract void HitCheck(SceneObject leaver);

    /// <summary>Fits the boxes to the view as it is now.</summary>
    protected void PlaceBoxes(float centerDepth)
    {
        Viewpoint view = Current<Camera>.Required.View;
        PlaceBeyondEdge(colLeft, view, -Vector2.UnitX);
        PlaceBeyondEdge(colRight, view, Vector2.UnitX);
        PlaceBeyondEdge(colTop, view, Vector2.UnitY);
        PlaceBeyondEdge(colBottom, view, -Vector2.UnitY);

        float distance = view.Position.Y - GameManager.GetSceneHigh();
        float viewHeight = 2 * MathF.Tan(float.DegreesToRadians(view.FieldOfView / 2)) * distance;
        centerCollider.Self.LocalScale = new(viewHeight * Screen.Aspect, viewHeight, centerDepth);
    }

    private void PlaceBeyondEdge(BoxCollider box, in Viewpoint view, Vector2 outward)
    {
        Bounds bounds = box.Bounds;
        Vector2 pixels = (view.WorldToScreen(bounds.Max) - view.WorldToScreen(bounds.Min)).XY;
        float depth = view.WorldToScreen(box.Self.Position).Z;
        box.Self.Position = view.ScreenToWorld(Screen.Area.Center + outward * (Screen.Area.Size + pixels) / 2, depth);
        box.Size = box.Size with { Y = colHight };
    }
}
