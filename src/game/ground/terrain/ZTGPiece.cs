using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Terrain;

/// <summary>A piece of one of the rows that scroll under the flight plane: a tile or a water plane.</summary>
public abstract class ZTGPiece : Behaviour
{
    /// <summary>Four distances from the origin: to the left edge (XMin), the rear (YMin), the right and the front.</summary>
    public required Rect bound;

    /// <summary>The gap between its front edge and the next piece's rear edge.</summary>
    public float nextSpawnInterval;

    /// <summary>The scroll that it was placed in. Only the root moves it.</summary>
    public float mSpeed { get; private set; }

    public Vector3 mDir { get; private set; }

    /// <summary>Begins a placement.</summary>
    public virtual void Init(float speed, Vector3 moveDir) => (mSpeed, mDir) = (speed, moveDir);

    public float GetForefront() => Self.Position.Z + bound.YMax;

    public float GetRear() => Self.Position.Z - bound.YMin;

    public float GetLeft() => Self.Position.X - bound.XMin;

    public float GetRight() => Self.Position.X + bound.XMax;

    public Vector3 GetRelativeNextSpawnStartPos() => Self.Position with { Z = GetForefront() + nextSpawnInterval };
}
