using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Physics;

/// <summary>A shape, on its object's layer and scaled with it, that queries find and that other colliders can meet.</summary>
public abstract class Collider : Behaviour
{
    private protected Collider(bool is2D) => Is2D = is2D;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public bool IsTrigger { get; set; } = true;

    /// <summary>Lies in the world's XY plane, and meets only other 2D colliders.</summary>
    public bool Is2D { get; }

    public Bounds Bounds => Volume.Bounds;

    internal abstract Volume Volume { get; }

    /// <summary>Rises each time it is switched off, which ends its contacts without a word.</summary>
    internal int Epoch { get; private set; }

    internal int ListedLayer { get; set; }

    internal int ListedIndex { get; set; }

    private protected Vector3 WorldCenter
    {
        get
        {
            Vector3 center = Center == Vector3.Zero ? Self.Position : Self.ToWorldPoint(Center);
            return Is2D ? center with { Z = 0 } : center;
        }
    }

    internal void LayerChanged()
    {
        if (!IsRunning)
            return;

        Self.App!.Physics.Remove(this);
        Self.App.Physics.Add(this);
    }

    protected sealed override void OnEnabled() => Self.App!.Physics.Add(this);

    protected sealed override void OnDisabled()
    {
        Epoch++;
        Self.App!.Physics.Remove(this);
    }
}
