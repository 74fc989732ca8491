using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Animation;

/// <summary>An animation state machine of one layer. It begins in its first state, and stands still while disabled.</summary>
public sealed class StateAnimator(params AnimatedState[] states) : Behaviour
{
    public const string BaseLayer = "Base Layer";

    private readonly int[] hashes = [.. states.Select(state => Hash(BaseLayer, state.Name))];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, float> floats = [];
    private int current;
    private float progress;

    public int CurrentStateHash => hashes[current];

    /// <summary>The number by which a state of a layer is addressed.</summary>
    public static int Hash(string layer, string state) => $"{layer}.{state}".GetHashCode(StringComparison.Ordinal);

    /// <summary>A trigger stays set until a state leaves by it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public void Play(string state) => Play(Hash(BaseLayer, state));

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(int stateHash)
    {
        int found = Array.IndexOf(hashes, stateHash);
        if (found < 0)
        {
            Log.Error($"{Self.Name} was asked to play an animation state that it does not have.");
            return;
        }

        (current, progress) = (found, 0);
        states[current].Clip.Pose(0);
    }

    protected override void OnFrame()
    {
        foreach (var (trigger, next) in states[current].Exits)
        {
            if (triggers.Remove(trigger))
            {
                Play(next);
                break;
            }
        }

        AnimatedState state = states[current];
        float speed = state.SpeedParameter is null ? 1 : floats.GetValueOrDefault(state.SpeedParameter, 1);
        progress = state.Clip.Advance(progress, Time.Delta * speed);
        if (progress >= 1 && state.Next is not null)
            Play(state.Next);
    }
}
