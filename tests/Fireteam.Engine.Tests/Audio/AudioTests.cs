/*
 * Checks when sounds start, stop and hold their place, and what samples clips and songs produce,
 * without playing anything aloud. The source tests share a one-second clip that Playing puts on a
 * spawned object, and then count frames at sixty to the second. The later tests read Samples
 * directly, which is what makes a clip's sound.
 */
namespace Fireteam.Engine.Tests;

public class AudioTests : WorldTest
{
    /// <summary>
    /// Its maker throws, so a test that plays this clip also shows that no samples were asked for.
    /// </summary>
    private readonly AudioClip second = new("second", 1, () => throw new InvalidOperationException("Nobody is listening."));

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void PlaysInRealTimeByItsPitchWithoutMakingSamples(float pitch, int frames)
    {
        // Game time stands still here, yet the sound must go on: one second lasts 60 frames, or 30
        // at double pitch.
        Clock.Scale = 0;
        var source = Playing(new AudioSource { Pitch = pitch });
        Step(frames - 1);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
        Assert.Empty(Audio.Voices);
    }

    [Fact]
    public void PauseHoldsThePositionAndALoopEndsWithItsPass()
    {
        var source = Playing(new AudioSource { Loops = true });
        Step(90);
        source.Pause();
        Step(45);
        Assert.Empty(Audio.Voices);

        source.Resume();
        source.Loops = false;
        // 90 frames are 1.5 s, which a loop wraps to 0.5; the 45 paused frames add nothing. The
        // half second left is the 30 frames below.
        Assert.Equal(0.5, source.Position, 0.001);
        Step(30);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SourceFallsSilentWithItsObjectButAOneShotRingsOut()
    {
        Playing(new AudioSource { Loops = true }).Owner.Destroy();
        Audio.PlayOnce(second, volume: 3);
        Step(2);
        // The loop went with its object, so the one voice left is the one-shot, its volume of 3
        // cut to 1.
        Assert.Equal(1, Assert.Single(Audio.Voices).Volume);
    }

    [Fact]
    public void SamplesAreFittedToTheDeclaredLength() =>
        Assert.Equal(AudioClip.SampleRate, new AudioClip("short", 0.5f, () => [1, 1], channels: 2).Samples.Length);

    [Fact]
    public void ForgottenMusicIsMadeAgainNoteForNote()
    {
        var music = Song.Clip("tune", 240, 2, loops: true, song => song
            .Play(0..2, (synth, hertz, seconds) => synth.Sine(seconds, hertz), 0.5f, "A4 C5 E5 - | G4 - . D5")
            .Drum(0..2, synth => synth.Noise(0.05f), 0.3f, "X.x.o.x."));
        var first = music.Samples;

        music.Forget();

        Assert.False(music.IsReady);
        // The drum is made of noise, so this holds only while the noise comes out the same each
        // time.
        Assert.Equal(first, music.Samples);
        Assert.NotSame(first, music.Samples);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MusicRingsOnOverItsStartIfItLoopsAndOtherwiseFadesAtItsEnd(bool loops)
    {
        // The note sounds half a second longer than its place, so the last one runs over the end
        // of the two-second track.
        Instrument ringing = (synth, hertz, seconds) => synth.Sine(seconds + 0.5f, hertz).Held(0.01f, 0.01f);
        var samples = Song.Clip("ring", 240, 2, loops, song => song.Play(1..2, ringing, 0.5f, ". . . A4")).Samples;
        int Loudest(float from, float to) => samples[Stereo(from)..Stereo(to)].Max(sample => Math.Abs((int)sample));
        // Two samples, left and right, belong to each moment; doubling after the cast keeps the
        // index even, at the start of such a pair.
        static int Stereo(float seconds) => 2 * (int)(seconds * AudioClip.SampleRate);

        Assert.True(Loudest(1.8f, 1.9f) > 5000, "The last note should be heard in its place.");
        if (loops)
        {
            Assert.True(Loudest(0, 0.4f) > 5000, "A loop's last note should ring on over its start.");
        }
        else
        {
            Assert.Equal(0, Loudest(0, 0.4f));
            Assert.True(Loudest(1.998f, 2) < 500, "A fitted track should fade out at its end.");
        }
    }

    private AudioSource Playing(AudioSource source)
    {
        (source.Clip, source.PlaysOnCreate) = (second, true);
        new SceneObject("Speaker").With(source).Spawn();
        return source;
    }
}
