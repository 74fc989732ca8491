using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Spins its object steadily about its own axes.</summary>
public sealed class ZTRotate : Behaviour
{
    /// <summary>The degrees per second that one unit of <see cref="direction"/> stands for.</summary>
    public const float DegreesPerUnit = 35;

    public Vector3 direction;

    protected override void OnFrame() => Self.TurnLocally(direction * (Time.Delta * DegreesPerUnit));
}
