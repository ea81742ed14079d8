namespace Fireteam.Engine;

/// <summary>Everything that is sounding. Nothing fades with distance here: the rules set every volume.</summary>
public static class Audio
{
    /// <summary>The factor on every sound, from 0 to 1. It survives scene loads.</summary>
    public static float ListenerVolume
    {
        get => State.ListenerVolume;
        set => State.ListenerVolume = Maths.Clamp01(value);
    }

    /// <summary>Holds every voice where it is, in silence.</summary>
    public static bool IsPaused
    {
        get => State.IsPaused;
        set => State.IsPaused = value;
    }

    /// <summary>The voices that are playing, oldest first. Read it on the main thread, between frames.</summary>
    public static ListView<Voice> Voices => new(State.Voices);

    private static AudioSystem State => World.Use<AudioSystem>();

    /// <summary>Plays a sound that belongs to no object and cannot be stopped. No clip, no sound.</summary>
    public static void PlayOnce(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null && pitch > 0)
            State.Start(new Voice { Clip = clip, Volume = Maths.Clamp01(volume), Pitch = pitch });
    }
}
