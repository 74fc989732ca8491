using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Interface.Kit;

/// <summary>Poses its object in every frame, as a function of the seconds for which it has been running.</summary>
internal sealed class Animated(Action<SceneObject, float> pose) : Behaviour
{
    private double seconds;

    protected override void OnFrame() => pose(Self, (float)(seconds += Time.Delta));
}
