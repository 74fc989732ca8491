using Emberwing.Game.Combat.Patterns;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Weapons;

/// <summary>Starts a pattern gun once it has been on screen for a while, and stops it when it leaves or sinks too low.</summary>
internal sealed class InViewTrigger(PyxShotCtrl gun, float delay, float lowestZ) : Behaviour
{
    private float secondsInView;
    private bool started;

    protected override void OnEnabled() => (secondsInView, started) = (0, false);

    protected override void OnFrame()
    {
        bool inView = Self.Position.Z > lowestZ && Camera.Main?.View.Sees(new(Self.Position, Vector3.Zero)) == true;
        secondsInView = inView ? secondsInView + Time.Delta : 0;
        if (started == secondsInView > delay)
            return;

        started = !started;
        if (started)
            gun.StartShotRoutine();
        else
            gun.StopShotRoutine();
    }
}
