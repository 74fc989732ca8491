/*
 * Keeps one app's live root objects, swaps its scenes, and turns changes of activity, broadcast
 * hooks and pending destruction into calls on behaviours. Add and Refresh collect the behaviours
 * whose objects changed in one shared list, and Notify works through their part of it. Enrol fills
 * the rosters that Run walks later. Request and Doom only take a note; the work is done when
 * LoadRequestedScene and DestroyDoomed are called.
 */
using Emberwing.Platform.Logging;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Scenes;

/// <summary>An app's live objects, and the bookkeeping that calls their behaviours in order of creation.</summary>
internal sealed class World(App app)
{
    /// <summary>
    /// Only these hooks have a roster, so Run throws for any other.
    /// </summary>
    private static readonly Hook[] BroadcastHooks =
        [Hook.PhysicsStep, Hook.Frame, Hook.LateFrame, Hook.AppPaused, Hook.AppResumed, Hook.AppQuit];

    private readonly Dictionary<Hook, Roster<Behaviour>> rosters = BroadcastHooks.ToDictionary(hook =>
        hook, _ => new Roster<Behaviour>());
    private readonly List<Behaviour> awaitingFirstFrame = [];
    private readonly List<(SceneObject Victim, double Due)> doomed = [];

    /// <summary>A stack of batches: a behaviour that is being told of one change may cause another.</summary>
    private readonly List<Behaviour> affected = [];

    private SceneDefinition? requested;
    private int serial;

    public event Action? SceneLoaded;

    public List<SceneObject> Roots { get; } = [];

    public List<SceneObject> Tagged { get; } = [];

    public SceneDefinition? Loaded { get; private set; }

    public void Request(SceneDefinition scene) => requested = scene;

    public void LoadRequestedScene()
    {
        if (requested is not { } scene)
            return;

        // Cleared before the build, so a refused scene is not tried again, and a request made
        // during the load is kept for the next call.
        requested = null;
        // Built before the unload, because a recipe that throws must leave the running scene
        // untouched.
        if (Build(scene) is not { } roots)
            return;

        Unload();
        Loaded = scene;
        AssetScan.Prepare(app, [.. Roots, .. roots, .. scene.UsesResources ? app.Catalogue.Templates.Values : []]);
        Add(roots);
        SceneLoaded?.Invoke();
    }

    /// <summary>All the trees are in the scene, where lookups find them, before the first one comes to life.</summary>
    public void Add(ReadOnlySpan<SceneObject> roots)
    {
        // Add may run inside an outer Notify, so it works only on the tail that it appends and
        // cuts off again; the outer batch keeps its indices.
        int first = affected.Count;
        // Where each root's behaviours end in the list. With first at 4 and roots that bring 3 and
        // 2 behaviours, the ends are 7 and 9, and Notify gets 4 to 7, then 7 to 9.
        Span<int> ends = stackalloc int[roots.Length];
        for (int i = 0; i < roots.Length; i++)
        {
            Roots.Add(roots[i]);
            roots[i].Enter(app);
            roots[i].PropagateActivity(affected);
            ends[i] = affected.Count;
        }

        for (int i = 0; i < roots.Length; i++)
            Notify(i == 0 ? first : ends[i - 1], ends[i]);
        affected.RemoveRange(first, affected.Count - first);
    }

    public void Refresh(SceneObject changed)
    {
        int first = affected.Count;
        changed.PropagateActivity(affected);
        Notify(first, affected.Count);
        affected.RemoveRange(first, affected.Count - first);
    }

    public void NoteTag(SceneObject subject)
    {
        // An object whose tag is cleared stays listed until it is dead, so being listed does not
        // prove that it has a tag.
        if (subject.Tag is not null && !Tagged.Contains(subject))
            Tagged.Add(subject);
    }

    public int Enrol(Behaviour behaviour)
    {
        foreach (Hook hook in BroadcastHooks)
        {
            if (behaviour.Handles(hook))
                rosters[hook].Add(behaviour);
        }

        return ++serial;
    }

    public void AwaitFirstFrame(Behaviour behaviour) => awaitingFirstFrame.Add(behaviour);

    public void RunFirstFrames()
    {
        awaitingFirstFrame.Sort(static (a, b) => a.Serial - b.Serial);
        // The count is read anew each time, so a behaviour that joins during the loop still gets
        // its turn, after the sorted ones.
        for (int i = 0; i < awaitingFirstFrame.Count; i++)
            awaitingFirstFrame[i].RunFirstFrame();
        awaitingFirstFrame.Clear();
    }

    public void Run(Hook hook)
    {
        // The app hooks also reach behaviours that have not had their first frame.
        bool needsFirstFrame = hook is Hook.PhysicsStep or Hook.Frame or Hook.LateFrame;
        foreach (Behaviour behaviour in rosters[hook])
        {
            if (behaviour.HadFirstFrame || !needsFirstFrame)
                behaviour.Raise(hook);
        }
    }

    public void Doom(SceneObject victim, float delay) => doomed.Add((victim, app.Clock.Now + delay - Time.Tolerance));

    public void DestroyDoomed()
    {
        // Destruction can run code that dooms more objects, which an index loop tolerates. An
        // object listed twice is harmless, since DestroyNow ignores a dead one.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= app.Clock.Now)
                doomed[i].Victim.DestroyNow();
        }

        // Goes by death, not by due time, so a victim that died early takes its later entries
        // along.
        if (doomed.RemoveAll(static entry => !entry.Victim.IsAlive) > 0)
            Tagged.RemoveAll(static subject => !subject.IsAlive);
    }

    /// <summary>A scene whose data is faulty is refused, and the one that is running stays.</summary>
    private static SceneObject[]? Build(SceneDefinition scene)
    {
        try
        {
            // The spread runs a lazy recipe to its end inside the try, where its exceptions are
            // caught.
            return [.. scene.Build()];
        }
        catch (Exception exception)
        {
            Log.Fault(scene.Name, exception);
            return null;
        }
    }

    private void Unload()
    {
        // FindAll makes a copy, which is needed because DestroyNow removes the root from Roots.
        foreach (SceneObject root in Roots.FindAll(root => !root.SurvivesSceneLoads))
            root.DestroyNow();

        Tagged.RemoveAll(static subject => !subject.IsAlive);
        foreach (Roster<Behaviour> roster in rosters.Values)
            roster.DropDead();
        app.Painter.Renderers.DropDead();
        app.Tweens.EndScene();
        app.Mixer.EndScene();
    }

    private void Notify(int first, int end)
    {
        // The whole batch is created before any of it is settled. It also holds behaviours of
        // objects just switched off, so both calls must bear repetition.
        for (int i = first; i < end; i++)
            affected[i].Create();
        for (int i = first; i < end; i++)
            affected[i].Settle();
    }
}
