/*
 * Keeps the list of playing voices and moves each one by its pitch times a fixed frame length.
 * Start and Stop change the list and the voice's IsPlaying together; a voice that ends without
 * looping is taken out by the frame step.
 */
namespace Fireteam.Engine;

/// <summary>Moves the playing voices along in real time, whatever the time scale and whether or not anything is heard.</summary>
internal sealed class AudioSystem : WorldSystem
{
    public List<Voice> Voices { get; } = [];
    public float ListenerVolume { get; set; } = 1;
    public bool IsPaused { get; set; }

    public void Start(Voice voice)
    {
        voice.HasRunOut = false;
        // Restarting a listed voice must not add it twice, or it would advance twice per frame.
        if (!voice.IsPlaying)
            Voices.Add(voice);
        voice.IsPlaying = true;
    }

    public void Stop(Voice voice)
    {
        voice.IsPlaying = false;
        Voices.Remove(voice);
    }

    protected internal override void OnFrameBegin()
    {
        // Runs backwards so that RemoveAt does not shift voices still to be visited.
        for (var i = Voices.Count - 1; i >= 0 && !IsPaused; i--)
        {
            if (!Advance(Voices[i]))
                Voices.RemoveAt(i);
        }
    }

    private static bool Advance(Voice voice)
    {
        voice.Position += (double)voice.Pitch / Clock.FramesPerSecond;
        if (voice.Position + World.TimeTolerance < voice.Clip.Length)
            return true;

        if (voice.Loops)
        {
            // Max lifts a position just short of the end to the full length, so that it wraps to
            // 0.
            voice.Position = Math.Max(voice.Position, voice.Clip.Length) % voice.Clip.Length;
            return true;
        }

        (voice.IsPlaying, voice.HasRunOut, voice.Position) = (false, true, 0);
        return false;
    }
}
