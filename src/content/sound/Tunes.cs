using Emberwing.Content.Sound.Tunebook;
using Emberwing.Platform.Audio;

namespace Emberwing.Content.Sound;

/// <summary>The music: stereo loops in D minor, balanced to lie under the effects at a volume of about 0.5.</summary>
public static class Tunes
{
    public static readonly SoundClip Menu = MenuTune.Score.ToClip(nameof(Menu));
    public static readonly SoundClip Intro = IntroTune.Score.ToClip(nameof(Intro));
    public static readonly SoundClip Stage = StageTune.Score.ToClip(nameof(Stage));
    public static readonly SoundClip Warning = WarningTune.Score.ToClip(nameof(Warning));
    public static readonly SoundClip Boss = BossTune.Score.ToClip(nameof(Boss));

    public static IReadOnlyList<SoundClip> All { get; } = [Menu, Intro, Stage, Warning, Boss];
}
