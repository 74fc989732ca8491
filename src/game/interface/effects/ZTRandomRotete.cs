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

    protected override void OnCreated() => rotDir = Rng.Between(minDir, maxDir);

    protected override void OnFrame() => Self.TurnLocally(rotDir * Time.Delta);
}
