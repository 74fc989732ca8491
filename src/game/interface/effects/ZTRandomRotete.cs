using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Tumbles its object at a rate drawn once, in degrees per second about its own axes.</summary>
public sealed class ZTRandomRotete : Behaviour
{
    public Vector3 minDir;
    public Vector3 maxDir;

    private Vector3 rotDir;

    protected override void OnCreated() =>
        rotDir = new(Rng.Between(minDir.X, maxDir.X), Rng.Between(minDir.Y, maxDir.Y), Rng.Between(minDir.Z, maxDir.Z));

    protected override void OnFrame() => Self.TurnLocally(rotDir * Time.Delta);
}
