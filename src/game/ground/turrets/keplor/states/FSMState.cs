/*
 * Pairs a state's behaviour with a table that maps each outgoing transition to the ID of the next
 * state. Reason asks the machine for a transition, the machine looks it up here through
 * GetOutputState, and then calls the leaving and entering hooks around the switch.
 */
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>A state of an <see cref="FSMSystem"/>, with the transitions that lead out of it.</summary>
public abstract class FSMState(StateID stateID)
{
    private readonly Dictionary<Transition, StateID> map = [];

    public StateID ID => stateID;

    /// <summary>
    /// A transition leads to one state only: a second registration is logged and the first one
    /// stays.
    /// </summary>
    public void AddTransition(Transition trans, StateID id)
    {
        if (trans == Transition.NullTransition)
            Log.Error("FSMState ERROR: NullTransition is not allowed for a real transition");
        else if (id == StateID.NullStateID)
            Log.Error("FSMState ERROR: NullStateID is not allowed for a real ID");
        else if (!map.TryAdd(trans, id))
            Log.Error($"FSMState ERROR: State {ID} already has transition {trans}Impossible to assign to another state");
    }

    public void DeleteTransition(Transition trans)
    {
        if (trans == Transition.NullTransition)
            Log.Error("FSMState ERROR: NullTransition is not allowed");
        else if (!map.Remove(trans))
            Log.Error($"FSMState ERROR: Transition {trans} passed to {ID} was not on the state's transition list");
    }

    /// <summary>
    /// An unmapped transition yields NullStateID, which FSMSystem reports as an error.
    /// </summary>
    public StateID GetOutputState(Transition trans) => map.GetValueOrDefault(trans, StateID.NullStateID);

    /// <summary>
    /// Runs when the machine has already made this state current.
    /// </summary>
    public virtual void DoBeforeEntering() { }

    /// <summary>
    /// Runs while this state is still CurrentState; flags kept for one stay are cleared here.
    /// </summary>
    public virtual void DoBeforeLeaving() { }

    /// <summary>Decides whether to leave the state.</summary>
    public abstract void Reason(SceneObject? target);

    /// <summary>Does a frame's work.</summary>
    public abstract void Act(SceneObject? target);
}
