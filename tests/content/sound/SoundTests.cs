/*
 * Reads the clips as samples between -1 and 1 and checks length, loudness, joins, total size and
 * the loudest moment of a mixed boss fight. Samples of several channels are interleaved, so
 * indices advance by the channel count. Read hands out a fresh array, which lets the mix be built
 * in place without changing a clip.
 */
using Emberwing.Content.Sound;
using Emberwing.Platform.Audio;

namespace Emberwing.Tests.Content.Sound;

/// <summary>Measures the synthesised effects and tunes, alone and mixed as the game mixes them.</summary>
public sealed class SoundTests
{
    private const int Rate = SoundClip.SampleRate;
    private const float MusicVolume = 0.5f;

    /// <summary>
    /// Two clips with the same name would make this throw and fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, SoundClip> Clips = Sounds.All.Concat(Tunes.All).ToDictionary(clip => clip.Name);
    private static readonly SoundClip[] Loops = [.. Tunes.All, Sounds.PlayerLaser, Sounds.BossBeam];

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_clip_is_audible_unclipped_centred_and_as_long_as_it_says(string name)
    {
        var clip = Clips[name];
        float[] samples = await Read(clip);

        Assert.Equal(clip.Length, samples.Length / (float)(clip.Channels * Rate), tolerance: 1f / Rate);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.2f);
        // An average away from zero would mean a wave that is shifted to one side.
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_loop_joins_without_a_click_and_any_other_clip_starts_and_ends_in_silence(string name)
    {
        var clip = Clips[name];
        float[] samples = await Read(clip);

        for (int channel = 0; channel < clip.Channels; channel++)
        {
            // Takes the channel's last 100 samples. The slice begins at a whole frame, so the
            // remainder of the index gives the channel.
            float[] ending = [.. samples[^(100 * clip.Channels)..].Where((_, i) => i % clip.Channels == channel)];
            float steepestStep = ending.Zip(ending[1..], (a, b) => MathF.Abs(b - a)).Max();
            // The jump from the last sample back to the first may be no larger than the steepest
            // step near the end. If that is 0.02, a jump of 0.03 fails.
            if (Loops.Contains(clip))
                Assert.InRange(samples[channel] - ending[^1], -steepestStep, steepestStep);
            else
                Assert.Equal((0, 0), (samples[channel], ending[^1]));
        }
    }

    [Fact]
    public async Task A_boss_fight_stays_below_full_scale()
    {
        (SoundClip Clip, float Every)[] din =
        [
            (Sounds.MainGun, 0.143f), (Sounds.WingGun, 0.25f), (Sounds.Hit, 0.117f), (Sounds.Star, 0.4f), (Sounds.Missile, 1.1f),
            (Sounds.MissileHit, 1.13f), (Sounds.EnemyPattern, 0.15f), (Sounds.Cannon, 1.7f), (Sounds.BossBeam, 1),
            (Sounds.ExplosionSmall, 0.61f), (Sounds.ExplosionMedium, 1.9f), (Sounds.ExplosionLarge, 4.3f),
            (Sounds.PlayerHit, 5.3f),
        ];
        float[] mix = Array.ConvertAll(await Read(Tunes.Boss), sample => sample * MusicVolume);

        foreach (var (clip, every) in din)
        {
            float[] effect = await Read(clip);
            int gap = (int)(every * Rate);
            // Start counts frames, and the mix holds two samples a frame. A copy that would run
            // past the end of the tune is left out, while copies longer than their gap overlap and
            // add up.
            for (int start = gap; start + effect.Length <= mix.Length / 2; start += gap)
            {
                // The effect is read as mono and goes to both sides: i 6 and 7 both take
                // effect[3].
                for (int i = 0; i < effect.Length * 2; i++)
                    mix[start * 2 + i] += effect[i / 2];
            }
        }

        Assert.InRange(mix.Max(MathF.Abs), 0, 1);
    }

    /// <summary>
    /// A sample takes two bytes, so a stereo clip costs four bytes a frame.
    /// </summary>
    [Fact]
    public void All_clips_together_fit_in_35_megabytes() =>
        Assert.InRange(Clips.Values.Sum(clip => clip.Length * Rate * clip.Channels * sizeof(short)), 0, 35e6);

    private static async Task<float[]> Read(SoundClip clip) => Array.ConvertAll(await clip.Samples, sample => sample / 32768f);
}
