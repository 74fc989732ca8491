/*
 * Records the engine's calls to a behaviour in the order in which they arrive. Each override hands
 * its event to Note, which writes the entry and then runs Reaction. Spies that are given the same
 * list share one journal, which shows the order of calls across objects.
 */
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Tests.Support;

/// <summary>Writes down each call that the engine makes to it, as "name.Event".</summary>
public sealed class Spy(string name = "", List<string>? journal = null) : Behaviour
{
    public List<string> Journal { get; } = journal ?? [];

    /// <summary>Runs after each entry is written.</summary>
    public Action<string>? Reaction { get; set; }

    public void Note(string happening)
    {
        Journal.Add(name.Length > 0 ? $"{name}.{happening}" : happening);
        // Reaction gets the bare event without the name, and can already find the entry in the
        // journal.
        Reaction?.Invoke(happening);
    }

    /// <summary>
    /// Matches the end of an entry, so in a shared journal "Frame" counts both "a.Frame" and
    /// "b.Frame".
    /// </summary>
    public int Count(string happening) => Journal.Count(entry => entry.EndsWith(happening, StringComparison.Ordinal));

    protected override void OnCreated() => Note("Created");

    protected override void OnEnabled() => Note("Enabled");

    protected override void OnFirstFrame() => Note("First");

    protected override void OnPhysicsStep() => Note("Physics");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisabled() => Note("Disabled");

    protected override void OnDestroyed() => Note("Destroyed");

    protected override void OnTriggerEnter(Collider other) => Note("Enter");

    protected override void OnTriggerStay(Collider other) => Note("Stay");

    protected override void OnTriggerExit(Collider other) => Note("Exit");
}
