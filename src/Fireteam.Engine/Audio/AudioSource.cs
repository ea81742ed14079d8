namespace Fireteam.Engine;

/// <summary>Plays one clip at a time for its object. It falls silent when it is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    private readonly Voice voice = new();

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Held within 0 to 1.</summary>
    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    /// <summary>The playback rate, never negative.</summary>
    public float Pitch
    {
        get => voice.Pitch;
        set => voice.Pitch = float.IsFinite(value) ? MathF.Max(0, value) : 1;
    }

    /// <summary>Switched off during playback, the sound ends with the current pass.</summary>
    public bool Loops
    {
        get => voice.Loops;
        set => voice.Loops = value;
    }

    /// <summary>Starts playing when the object is created, and each time it is switched on again.</summary>
    public bool PlaysOnCreate { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => voice.IsPlaying;

    public bool IsPaused { get; private set; }

    /// <summary>The clip's length in seconds; 0 without one.</summary>
    public float Length => Clip?.Length ?? 0;

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)voice.Position;
        set
        {
            voice.Position = Maths.Clamp(value, 0, Length);
            voice.Take++;
        }
    }

    /// <summary>Plays the clip from its beginning. Nothing happens without a clip, or while switched off.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        voice.Clip = Clip;
        Position = 0;
        IsPaused = false;
        World.Use<AudioSystem>().Start(voice);
    }

    /// <summary>Takes another clip and plays it from its beginning.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Holds a playing sound where it is.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;

        World.Use<AudioSystem>().Stop(voice);
        IsPaused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off; does nothing to a sound that is not paused.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        World.Use<AudioSystem>().Start(voice);
    }

    public void Stop()
    {
        if (IsPlaying)
            World.Use<AudioSystem>().Stop(voice);
        IsPaused = false;
        voice.Position = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysOnCreate && !IsPlaying)
            Play();
    }

    internal override void OnPresenceChanged()
    {
        if (!IsRunning)
            Stop();
    }
}
