using Emberwing.Platform.Logging;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Routines;

namespace Emberwing.Platform.Scenes;

/// <summary>A piece of a scene object that the engine calls as the object lives: a rule, a collider, a renderer.</summary>
public abstract class Behaviour
{
    private HookSet hooks;
    private bool removed;

    /// <summary>The object that carries this behaviour, from the moment it is added to one.</summary>
    public SceneObject Self { get; internal set; } = null!;

    /// <summary>A destroyed behaviour counts as none; see <see cref="Liveness"/>.</summary>
    public bool IsAlive => !removed;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Settle();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Its place in the app's order of creation.</summary>
    internal int Serial { get; private set; }

    /// <summary>A routine runs only while this still has the value that it had at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or this behaviour stops running.</summary>
    public Routine Start(IEnumerator<Wait> steps) =>
        Self.IsActive && IsAlive ? Self.App!.Routines.Start(this, steps) : Routine.Ended;

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Destroys this behaviour at once and leaves its object.</summary>
    public void Remove()
    {
        Retire();
        Self.Detach(this);
    }

    public override string ToString() => $"{Self?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active, even if this behaviour is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Another collider began to overlap one on this object, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Another collider began to touch one on this object, and neither is a trigger.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnAppPaused() { }

    protected virtual void OnAppResumed() { }

    protected virtual void OnAppQuit() { }

    internal bool Handles(Hook hook) => hooks.Has(hook);

    internal void Create()
    {
        if (IsCreated || removed || !Self.IsActive)
            return;

        IsCreated = true;
        hooks = HookSet.Of(GetType());
        Serial = Self.App!.World.Enrol(this);
        Raise(Hook.Created);
    }

    /// <summary>Brings <see cref="IsRunning"/> into line with the flags it follows from.</summary>
    internal void Settle()
    {
        bool shouldRun = IsCreated && !removed && Enabled && Self.IsActive;
        if (!Self.IsActive || removed || (IsRunning && !shouldRun))
            StopRoutines();
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !HadFirstFrame)
            Self.App!.World.AwaitFirstFrame(this);
        Raise(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void RunFirstFrame()
    {
        if (!IsRunning || HadFirstFrame)
            return;

        HadFirstFrame = true;
        Raise(Hook.FirstFrame);
    }

    internal void Retire()
    {
        if (removed)
            return;

        removed = true;
        Settle();
        if (IsCreated)
            Raise(Hook.Destroyed);
    }

    internal void Raise(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.CollisionEnter: OnCollisionEnter(other!); break;
                case Hook.AppPaused: OnAppPaused(); break;
                case Hook.AppResumed: OnAppResumed(); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
