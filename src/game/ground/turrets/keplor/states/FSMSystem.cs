/*
 * Keeps a turret's states and switches between them on request. States are added first, then
 * PerformTransition asks the current state where a transition leads, finds that state by its ID
 * and runs the hooks of both. The machine does not call Reason or Act itself; its owner does that
 * through CurrentState.
 */
using Emberwing.Platform.Logging;

namespace Emberwing.Game.Ground.Turrets.Keplor.States;

/// <summary>A finite-state machine, which begins in its first state. A faulty call is logged and changes nothing.</summary>
public sealed class FSMSystem
{
    private readonly List<FSMState> states = [];

    public StateID CurrentStateID { get; private set; }

    public FSMState? CurrentState { get; private set; }

    public void AddState(FSMState? s)
    {
        if (s is null)
        {
            Log.Error("FSM ERROR: Null reference is not allowed");
            return;
        }

        // IDs must be unique, because Find returns the first match.
        if (Find(s.ID) is not null)
        {
            Log.Error($"FSM ERROR: Impossible to add state {s.ID} because state has already been added");
            return;
        }

        // The first state becomes current without its DoBeforeEntering being called, so it must
        // not depend on that hook for its setup.
        if (states.Count == 0)
            (CurrentState, CurrentStateID) = (s, s.ID);
        states.Add(s);
    }

    public void DeleteState(StateID id)
    {
        if (id == StateID.NullStateID)
            Log.Error("FSM ERROR: NullStateID is not allowed for a real state");
        else if (Find(id) is { } state)
            states.Remove(state);
        else
            Log.Error($"FSM ERROR: Impossible to delete state {id}. It was not on the list of states");
    }

    public void PerformTransition(Transition trans)
    {
        if (trans == Transition.NullTransition)
        {
            Log.Error("FSM ERROR: NullTransition is not allowed for a real transition");
            return;
        }

        // A machine without states and a transition that the current state does not map both end
        // up as NullStateID.
        StateID output = CurrentState?.GetOutputState(trans) ?? StateID.NullStateID;
        if (output == StateID.NullStateID)
        {
            Log.Error($"FSM ERROR: State {CurrentStateID} does not have a target state  for transition {trans}");
            return;
        }

        CurrentStateID = output;
        if (Find(output) is not { } next)
            return;

        // The old state cleans up before the new one sets up, so that settings both touch, such as
        // the animator's switch, end as the new state wants them. CurrentState is replaced in
        // between, so the entering hook already sees the new state.
        CurrentState!.DoBeforeLeaving();
        CurrentState = next;
        next.DoBeforeEntering();
    }

    /// <summary>
    /// Returns null when no state has the ID.
    /// </summary>
    private FSMState? Find(StateID id)
    {
        foreach (FSMState state in states)
        {
            if (state.ID == id)
                return state;
        }

        return null;
    }
}
