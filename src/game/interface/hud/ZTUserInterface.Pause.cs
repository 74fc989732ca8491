/*
 * Moves the run between playing, slow motion and the pause, and keeps the clock, the listener's
 * volume and the on-screen controls in step. Each change writes State before ApplyTimeScale, which
 * derives the scale from it. Resuming leaves that last call to the closing popup.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Interface.Hud;

// Slow motion and the pause. The time scale always follows from the state.
public sealed partial class ZTUserInterface
{
    private const float SlowMotionVolume = 0.25f;

    public void EnableSlowMotion(bool enable)
    {
        // Slow motion starts only from Playing and ends only from SlowMotion. Callers may
        // therefore repeat a call each frame or make it in another state without effect.
        if (State != (enable ? GameState.Playing : GameState.SlowMotion))
            return;

        State = enable ? GameState.SlowMotion : GameState.Playing;
        ApplyTimeScale();
        ShowSlowMotionControls(enable);
        if (enable)
            Mixer.ListenerVolume = SlowMotionVolume;
        else
            RestoreVolume();
    }

    public void PauseGame()
    {
        ShowSlowMotionControls(false);
        State = GameState.Pausing;
        ApplyTimeScale();
        ShowPauseMenu();
        ZTAudioManager.PlayButtonSfx();
    }

    /// <summary>Time stands still a moment longer, until the closing popup lets it run.</summary>
    public void ResumeGame()
    {
        pausePopupUIManager.CloseAnimation();
        State = GameState.Playing;
        RestoreVolume();
        ZTAudioManager.PlayButtonSfx();
    }

    internal static void ApplyTimeScale() => Time.Scale = State switch
    {
        GameState.SlowMotion => StaticConfig.SLOW_MOTION_TIME_SCALE,
        GameState.Pausing => 0,
        _ => 1,
    };

    private static void RestoreVolume() => Tween.Number(SlowMotionVolume, 1, 1, SetAudioListenerVolume).Eased(Ease.Linear);

    private static void SetAudioListenerVolume(float volume)
    {
        // A volume ramp may outlast the state it began in; this check keeps its later steps from
        // overwriting the quiet level of a new slow motion.
        if (State == GameState.Playing)
            Mixer.ListenerVolume = volume;
    }

    private void ShowSlowMotionControls(bool show)
    {
        DialogManager.instance.ShowPlayerDialog(show);
        pauseBtn?.ActiveSelf = show;
    }
}
