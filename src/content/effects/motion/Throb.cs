using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Effects.Motion;

/// <summary>Swells and shrinks its object by a fraction of its size, so many times a second.</summary>
internal sealed class Throb(float depth, float rate) : Behaviour
{
    protected override void OnFrame() => Self.LocalScale = new(1 + depth * (float)double.SinPi(2 * rate * Time.Now));
}
