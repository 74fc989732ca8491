using Emberwing.Content.Effects.Motion;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>Signs to the player that are drawn into the world.</summary>
public static class Markers
{
    private static readonly Color target = Color.Hex(0x88FFE8);

    /// <summary>A turning, pulsing sight that says "hit this now". It closes in on its part each time it is switched on.</summary>
    public static SceneObject AddWeakPointMarker(this SceneObject part, Vector3 at, float radius)
    {
        float size = radius * 2.5f;
        SceneObject marker = part.AddChild("WeakPoint", at);
        marker.Add(new SpriteRenderer { Sprite = Sprites.Reticle, Size = new(size), Color = target, SortingOrder = Orders.Markers });
        marker.Add(new Throb(depth: 0.06f, rate: 1.8f));
        marker.AddSpin(50);
        marker.AddBurst(Orders.Markers, Styles.Pop(Sprites.Reticle, target, size * 2.6f, life: 0.45f, growth: 0.38f).Carried);
        marker.AddStream(Orders.Markers, Styles.Pop(Sprites.Ring, target, size * 1.35f, life: 0.55f, growth: 0.62f) with
        {
            Duration = 1.1f,
            Attached = true,
            Colors = [target.Faded(0), target.Faded(0.7f), target.Faded(0)],
        });
        return marker;
    }
}
