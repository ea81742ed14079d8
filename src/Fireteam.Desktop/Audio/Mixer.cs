namespace Fireteam.Desktop;

/// <summary>
/// Mixes the world's voices into stereo. The main thread tells it what is playing; the device's thread asks for samples.
/// Every voice runs on by the device's clock, so a slow frame does not make the sound stutter.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    private const float MasterGain = 0.8f;

    /// <summary>The most that a voice's gain changes in a sample. A jump would click.</summary>
    private const float GainStep = 1f / 256;

    /// <summary>Sounds longer than this are music.</summary>
    private const float LongestKeptSeconds = 20;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private readonly Dictionary<Voice, Channel> current = [];
    private readonly HashSet<AudioClip> requested = [];
    private readonly HashSet<AudioClip> music = [];
    private readonly Limiter limiter = new(AudioClip.SampleRate * Channels);

    /// <summary>Takes over the state of the voices. Call it after every frame.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var (voice, channel) in current)
            {
                if (voice.IsPlaying && voice.Take == channel.Take && !Audio.IsPaused)
                    continue;
                channel.Release(ringsOut: voice.HasRunOut && voice.Take == channel.Take);
                current.Remove(voice);
            }

            for (var i = 0; i < Audio.Voices.Count && !Audio.IsPaused; i++)
                Follow(Audio.Voices[i]);
            ForgetUnheardMusic();
        }
    }

    /// <summary>
    /// A track of music takes some megabytes. One that nothing plays any more is let go, to be made again on a worker when it
    /// is next asked for, as a level's is the first time: it fades in anyway, and the menus' joins in where it has got to.
    /// </summary>
    private void ForgetUnheardMusic()
    {
        foreach (var clip in music)
        {
            if (!clip.IsReady || IsHeard(clip))
                continue;

            clip.Forget();
            requested.Remove(clip);
            music.Remove(clip);
        }
    }

    private bool IsHeard(AudioClip clip)
    {
        foreach (var channel in channels)
        {
            if (channel.Clip == clip)
                return true;
        }

        for (var i = 0; i < Audio.Voices.Count; i++)
        {
            if (Audio.Voices[i].Clip == clip)
                return true;
        }

        return false;
    }

    /// <summary>Fills a buffer with interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
            channels.RemoveAll(static channel => channel.IsOver);
        }

        limiter.Process(output);
    }

    private void Follow(Voice voice)
    {
        if (voice.Clip.Length > LongestKeptSeconds)
            music.Add(voice.Clip);

        if (!voice.Clip.IsReady)
        {
            // The voice joins in, at the place it has reached, once a worker has made its samples.
            if (requested.Add(voice.Clip))
                ThreadPool.QueueUserWorkItem(Make, voice.Clip, preferLocal: false);
            return;
        }

        var gain = voice.Volume * Audio.ListenerVolume * MasterGain;
        if (!current.TryGetValue(voice, out var channel))
            channels.Add(current[voice] = channel = new Channel(voice, gain));
        (channel.WantedGain, channel.Pitch, channel.Loops) = (gain, voice.Pitch, voice.Loops);
    }

    /// <summary>
    /// Music is made as a scene begins, and leaves some tens of megabytes of notes behind. Collected at once, while a level is
    /// still arriving, they neither add to what the next scene change holds nor bring on a collection in the middle of a fight.
    /// </summary>
    private static void Make(AudioClip clip)
    {
        _ = clip.Samples;
        if (clip.Length > LongestKeptSeconds)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
    }

    private sealed class Channel(Voice voice, float startGain)
    {
        /// <summary>A short sound that had to wait this long for its samples is still played whole.</summary>
        private const double ForgivenLateness = 0.15;

        private double cursor = voice.Position < ForgivenLateness ? 0 : voice.Position * AudioClip.SampleRate;
        private float gain = voice.Position < ForgivenLateness ? startGain : 0;
        private bool isReleased;

        public AudioClip Clip { get; } = voice.Clip;

        public int Take { get; } = voice.Take;

        public float WantedGain { get; set; }

        public float Pitch { get; set; }

        public bool Loops { get; set; }

        public bool IsOver => isReleased && (cursor >= Clip.FrameCount || (gain == 0 && WantedGain == 0));

        public void Release(bool ringsOut)
        {
            (isReleased, Loops) = (true, false);
            if (!ringsOut)
                WantedGain = 0;
        }

        public void AddTo(Span<float> output)
        {
            var (samples, frames, stride) = (Clip.Samples, Clip.FrameCount, Clip.Channels);
            for (var i = 0; i < output.Length; i += Channels, cursor += Pitch)
            {
                if (cursor >= frames && !Loops)
                    return;
                if (cursor >= frames)
                    cursor %= frames;

                gain = Maths.MoveTowards(gain, WantedGain, GainStep);
                var frame = (int)cursor;
                var (at, next) = (frame * stride, (frame + 1 < frames ? frame + 1 : Loops ? 0 : frame) * stride);
                var (blend, scale) = ((float)(cursor - frame), gain / short.MaxValue);
                output[i] += float.Lerp(samples[at], samples[next], blend) * scale;
                output[i + 1] += float.Lerp(samples[at + stride - 1], samples[next + stride - 1], blend) * scale;
            }
        }
    }
}
