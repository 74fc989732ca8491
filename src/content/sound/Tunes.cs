using Emberwing.Content.Sound.Synthesis;
using Emberwing.Platform.Audio;

namespace Emberwing.Content.Sound;

/// <summary>The music: for now one held chord for each situation.</summary>
public static class Tunes
{
    public static readonly SoundClip Menu = Drone(nameof(Menu));
    public static readonly SoundClip Intro = Drone(nameof(Intro));
    public static readonly SoundClip Stage = Drone(nameof(Stage));
    public static readonly SoundClip Warning = Drone(nameof(Warning));
    public static readonly SoundClip Boss = Drone(nameof(Boss));

    public static IReadOnlyList<SoundClip> All { get; } = [Menu, Intro, Stage, Warning, Boss];

    private static SoundClip Drone(string name) =>
        Clips.Loop(name, 1, 0.2f, () => (Oscillators.Saw(147) + Oscillators.Saw(220)).LowPass(600));
}
