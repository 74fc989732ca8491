using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Effects.Motion;

/// <summary>Lights a lamp each time it is switched on, and lets it die away.</summary>
internal sealed class Afterglow(Light lamp, float peak, float seconds) : Behaviour
{
    protected override void OnEnabled() => (lamp.Enabled, lamp.Intensity) = (true, peak);

    protected override void OnFrame()
    {
        lamp.Intensity -= peak * Time.Delta / seconds;
        lamp.Enabled = lamp.Intensity > 0;
    }
}
