using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Devtools;

/// <summary>Writes the real rate of a single frame into a label, five times a second.</summary>
public sealed class ZTFPSCounter : Behaviour
{
    public required Label label;

    protected override void OnFirstFrame() => Start(Report());

    private IEnumerator<Wait> Report()
    {
        while (true)
        {
            if (Time.RealDelta > 0)
                label.Text = $"Current FPS : {1 / Time.RealDelta}";
            yield return Wait.RealSeconds(0.2f);
        }
    }
}
