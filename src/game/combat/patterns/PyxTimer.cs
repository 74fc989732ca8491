using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>The bullet clock: scaled game time, which can also be stopped for the patterns alone.</summary>
public sealed class PyxTimer : PyxSingleton<PyxTimer>
{
    private bool _Pausing;

    public float DeltaTime => _Pausing ? 0 : Time.Delta;

    /// <summary>The frames counted while the clock was not paused.</summary>
    public float FrameCount { get; private set; }

    public void Pause() => _Pausing = true;

    public void Resume() => _Pausing = false;

    protected override void OnFrame()
    {
        if (!_Pausing)
            FrameCount++;
    }
}
