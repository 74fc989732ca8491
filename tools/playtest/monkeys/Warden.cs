/*
 * Inspects the game after a frame and logs what is wrong. A negative star total or a broken pose
 * is reported as soon as it is found, while conditions that may rightly occur for a moment each go
 * through a Patience, which complains only when they last. Inspect should run after every frame,
 * since it compares the scene with that of the previous call and the Patience objects measure time
 * between calls.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Playtest.Monkeys;

/// <summary>Logs an error whenever the game gets into a state that it must never be in.</summary>
public sealed class Warden(Rig rig)
{
    private const int FramesBetweenSearches = 20;

    private readonly Patience timeScale = new("The time scale is at odds with the state", seconds: 0.5f);
    private readonly Patience wayOut = new("There is nothing to click and nothing to fly", seconds: 15);
    private readonly Patience progress = new("The same scene has been on screen for too long", seconds: 30 * 60);
    private string scene = "";

    private static GameState? State => Current<GameManager>.Value?.CurrentGameState;

    /// <summary>
    /// With no game manager the state is null, which falls to the last case and expects normal
    /// speed.
    /// </summary>
    private static float DueTimeScale => State switch
    {
        GameState.SlowMotion => StaticConfig.SLOW_MOTION_TIME_SCALE,
        GameState.Pausing => 0,
        _ => 1,
    };

    public void Inspect()
    {
        if (GlobalDataManager.instance.playerData.totalStars < 0 || rig.Save.Get(SaveKeys.Stars) < 0)
            Log.Error("The star total is negative.");

        // The pause popup lets time run a moment after it begins to close, and leaving a stage does so behind the fade.
        timeScale.Note(Time.Scale == DueTimeScale || rig.App.Fade.IsCovering);
        // While playing there is a ship to fly, so a screen without buttons counts against the
        // game only in other states.
        wayOut.Note(State == GameState.Playing || rig.Hand.Buttons.Count > 0);
        // Fine only on the call that sees a new scene, so the half hour starts over with each
        // change.
        progress.Note(scene != Scene.Name);
        scene = Scene.Name;
        if (Time.Frame % FramesBetweenSearches != 0)
            return;

        // Walking the whole tree is kept to one frame in twenty.
        foreach (SceneObject root in Scene.Roots)
            SearchForLostObjects(root);
    }

    private static void SearchForLostObjects(SceneObject subject)
    {
        // Leaves out the children of an inactive object too.
        if (!subject.IsActive)
            return;

        // One NaN or infinite component makes the sum non-finite, so a single test covers position
        // and rotation.
        if (!float.IsFinite(subject.LocalPosition.Length() + subject.LocalRotation.Length()))
            Log.Error($"{subject.Name} has a pose that is not finite.");
        foreach (SceneObject child in subject.Children)
            SearchForLostObjects(child);
    }

    /// <summary>Puts up with something for so many real seconds.</summary>
    private sealed class Patience(string complaint, float seconds)
    {
        private double? amissSince;

        public void Note(bool fine)
        {
            // Keeps the moment at which the trouble began, and forgets it as soon as things are
            // fine.
            amissSince = fine ? null : amissSince ?? Time.RealNow;
            // The last frame's own length is taken off, so one long frame cannot use up the
            // patience by itself. The comparison is negated because it is false when amissSince is
            // null, and that case has to return as well.
            if (!(Time.RealNow - Time.RealDelta - amissSince > seconds))
                return;

            Log.Error($"{complaint}: {Scene.Name}, {State}, frame {Time.Frame}.");
            // Starts the wait afresh, so lasting trouble is logged once per period instead of on
            // every frame.
            amissSince = null;
        }
    }
}
