/*
 * Plays sine tones in a simulated game and examines the samples that the mixer gives out. The
 * tests start sounds through Audio or an AudioSource and then call Listen, which advances game and
 * mixer together. Both keep their state between calls, so successive calls hear one continuous
 * stream.
 */
namespace Fireteam.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private const int SamplesOfFrame = AudioClip.SampleRate / Clock.FramesPerSecond * Mixer.Channels;

    private readonly GameRun run = new();
    private readonly Mixer mixer = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Thirty_loud_sounds_at_once_are_turned_down_rather_than_clipped()
    {
        // Thirty equal tones start in step, so their peaks add up. They last 30 frames, longer
        // than the 20 listened to.
        for (var i = 0; i < 30; i++)
            Audio.PlayOnce(Tone(0.5f));

        var heard = Listen(frames: 20);

        Assert.InRange(heard.Max(Math.Abs), 0.8f, Limiter.Ceiling);
        Assert.True(
            heard.Count(sample => Math.Abs(sample) >= Limiter.Ceiling) < heard.Length / 20, "The wave's tops are cut flat.");
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void A_sound_lasts_as_long_as_its_pitch_says(float pitch, int frames)
    {
        Audio.PlayOnce(Tone(0.5f), pitch: pitch);

        var lastHeard = Array.FindLastIndex(Listen(frames: 40), sample => sample != 0);

        // The index counts the samples of all channels, so dividing by a frame's samples gives
        // frames: half a second is 30 at pitch 1 and 15 at pitch 2.
        Assert.InRange(lastHeard / (float)SamplesOfFrame, frames - 0.2f, frames + 0.2f);
    }

    [Fact]
    public void A_loop_goes_on_and_follows_volume_pause_and_stop_without_a_click()
    {
        // A tenth of a second holds 20 whole waves of 200 Hz, so the loop's end meets its start
        // without a jump.
        var source = new SceneObject("Engine").Spawn().Add(new AudioSource { Clip = Tone(0.1f), Loops = true });
        List<float> all = [];
        float LoudnessAfter(Action change)
        {
            change();
            all.AddRange(Listen(frames: 14));
            // Measuring the last of the 14 frames leaves a change 13 to take effect; a frame still
            // holds over three waves, so its maximum is near the peak.
            return all[^SamplesOfFrame..].Max();
        }

        var full = LoudnessAfter(source.Play);
        Assert.True(full > 0.5f);
        Assert.Equal(full / 4, LoudnessAfter(() => (source.Volume, Audio.ListenerVolume) = (0.5f, 0.5f)), 0.01f);
        Assert.Equal(0, LoudnessAfter(source.Pause));
        Assert.Equal(full / 4, LoudnessAfter(source.Resume), 0.01f);
        Assert.Equal(0, LoudnessAfter(source.Stop));
        // Neighbouring samples of the same channel are compared over the whole recording, so a
        // jump at a change or at the loop's seam would show.
        Assert.True(all.Zip(all.Skip(Mixer.Channels), (a, b) => Math.Abs(a - b)).Max() < 0.03f);
    }

    [Fact]
    public void Music_that_nothing_plays_is_let_go_and_made_again_when_asked_for()
    {
        AudioClip made = Tone(30), asked = Tone(30, isMade: false), effect = Tone(2, isMade: false);
        var source = new SceneObject("Music").Spawn().Add(new AudioSource { Loops = true });
        (float Loudness, bool WasKept) PlayedThenPaused(AudioClip clip)
        {
            source.Play(clip);
            // The wait is bounded, so a clip that never becomes ready fails the assertion below
            // instead of hanging the test.
            for (var wait = 0; !clip.IsReady && wait < 1000; wait++)
            {
                Listen(frames: 1);
                Thread.Sleep(5);
            }

            var loudness = Listen(frames: 14)[^SamplesOfFrame..].Max();
            var wasKept = clip.IsReady;
            source.Pause();
            Listen(frames: 30);
            return (loudness, wasKept);
        }

        foreach (var clip in new[] { made, effect, asked, made })
        {
            var (loudness, wasKept) = PlayedThenPaused(clip);
            Assert.True(loudness > 0.5f && wasKept, $"A {clip.Length} s sound is not heard whole.");
        }

        // After 30 frames of pause both 30 s tones have lost their samples, while the 2 s one
        // keeps its own.
        Assert.Equal((false, false, true), (made.IsReady, asked.IsReady, effect.IsReady));
    }

    private static AudioClip Tone(float seconds, bool isMade = true)
    {
        var clip = new AudioClip("tone", seconds, () => [.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate))
            .Select(i => MathF.Sin(i * MathF.Tau * 200 / AudioClip.SampleRate))]);
        if (isMade)
            _ = clip.Samples;
        return clip;
    }

    private float[] Listen(int frames)
    {
        var heard = new float[frames * SamplesOfFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            mixer.Follow();
            mixer.Mix(heard.AsSpan(frame * SamplesOfFrame, SamplesOfFrame));
            run.Step();
        }

        return heard;
    }
}
