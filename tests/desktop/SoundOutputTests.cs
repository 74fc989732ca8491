/*
 * Feeds short made-up clips through a Playhead, and a made-up mix through the Limiter, and
 * compares the samples that come out. Playing prepares a running playhead, and Read returns just
 * the frames it delivered, so the length of a result tells whether the sound has ended.
 */
using Emberwing.Desktop.Audio;
using Emberwing.Platform.Audio;

namespace Emberwing.Tests.Desktop;

public sealed class SoundOutputTests
{
    /// <summary>
    /// As 16-bit samples, out of 32768, these are 0.25 and 0.5.
    /// </summary>
    private const short Quarter = 8192, Half = 16384;

    [Theory]
    [InlineData(1, false, new[] { 0.25f, 0.5f, -0.25f, 0 })]
    [InlineData(1, true, new[] { 0.25f, 0.5f, -0.25f, 0, 0.25f, 0.5f })]
    [InlineData(2, true, new[] { 0.5f, 0, 0.5f, 0, 0.5f, 0 })]
    public async Task A_clip_plays_to_its_end_and_a_loop_goes_round_without_a_gap(int channels, bool loop, float[] rightChannel)
    {
        // In stereo the four samples make two frames, so the right channel holds the second and
        // fourth: 0.5 and 0.
        Playhead playhead = await Playing(channels, loop, Quarter, Half, -Quarter, 0);
        Assert.Equal(rightChannel, Read(playhead, 6).Select(frame => frame.Y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Stopping_or_pausing_fades_to_silence_without_a_click(bool pause)
    {
        Playhead playhead = await Playing(1, loop: true, Half, Half, Half);
        Read(playhead, 1);
        if (pause)
            playhead.Paused = true;
        else
            playhead.Stop();

        // The level before and the silence after are joined on, so the fade may neither start nor
        // end with a jump, nor rise on its way.
        float[] heard = [0.5f, .. Read(playhead, SoundClip.SampleRate / 20).Select(frame => frame.X), 0];
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.01f));
        Assert.Empty(Read(playhead, 10));

        playhead.Paused = false;
        Assert.Equal(pause ? 10 : 0, Read(playhead, 10).Length);
    }

    [Fact]
    public void The_limiter_holds_a_loud_mix_under_the_ceiling_and_then_lets_go()
    {
        // Samples alternate left and right. Gain makes the third frame 6 and -12; one factor for
        // both channels keeps their ratio, hence half the ceiling and the full ceiling.
        float[] mix = [0.2f, -0.2f, 3, -6, .. Enumerable.Repeat(0.2f, SoundClip.SampleRate * 2)];
        new Limiter().Apply(mix, channels: 2, gain: 2);

        Assert.Equal([0.4f, -0.4f, Limiter.Ceiling / 2, -Limiter.Ceiling], mix[..4], (a, b) => MathF.Abs(a - b) < 1e-5f);
        // Unlimited, this would be 0.4; the limiter is still holding the level down.
        Assert.True(mix[4] < 0.1f);
        Assert.Equal(0.4f, mix[^1], 1e-5f);
    }

    private static async Task<Playhead> Playing(int channels, bool loop, params short[] samples)
    {
        var clip = new SoundClip("Test", 1, channels, () => samples);
        await clip.Samples;
        var playhead = new Playhead();
        playhead.Play(clip, loop);
        return playhead;
    }

    private static Vector2[] Read(Playhead playhead, int count)
    {
        var frames = new Vector2[count];
        return frames[..playhead.Read(frames)];
    }
}
