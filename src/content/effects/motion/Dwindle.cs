using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Effects.Motion;

/// <summary>Shrinks its object from a size to nothing, mostly toward the end, each time it is switched on.</summary>
internal sealed class Dwindle(float size, float seconds) : Behaviour
{
    private float age;

    protected override void OnEnabled() => (age, Self.LocalScale) = (0, new(size));

    protected override void OnFrame()
    {
        age += Time.Delta;
        Self.LocalScale = new(size * Scalar.SmoothStep(seconds, seconds / 2, age));
    }
}
