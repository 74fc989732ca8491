using Emberwing.Game.Combat.Patterns;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Weapons;

/// <summary>Starts a pattern gun once it has been on screen for a while, and stops it when it leaves.</summary>
internal sealed class InViewTrigger(PyxShotCtrl gun, float delay) : Behaviour
{
    private float secondsInView;
    private bool started;

    protected override void OnEnabled() => (secondsInView, started) = (0, false);

    protected override void OnFrame()
    {
        bool inView = Camera.Main?.View.Sees(new(Self.Position, Vector3.Zero)) == true;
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
