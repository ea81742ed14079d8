namespace Fireteam.Engine;

/// <summary>Plays clips on its object and the bones below it. Asking for a clip that it does not have does nothing.</summary>
public sealed partial class Animator : Component
{
    public const float DefaultFadeSeconds = 0.3f;

    private readonly Dictionary<string, ClipState> statesByName = [];
    private readonly List<ClipState> states = [];

    // The states that play or linger; posing sorts them, highest layer first.
    private readonly List<ClipState> live = [];

    /// <summary>Raised with the event's name when a playing clip passes one of its events.</summary>
    public event Action<string>? EventRaised;

    /// <summary>What <see cref="Play()"/> plays: the first clip added, unless set.</summary>
    public ClipState? Default { get; set; }

    /// <summary>Starts the default clip when the object is created.</summary>
    public bool PlaysOnCreate { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>Whether any clip plays.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (ClipState state in live)
            {
                if (state.IsPlaying)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The state of a clip, or null.</summary>
    public ClipState? this[string clipName] => statesByName.GetValueOrDefault(clipName);

    /// <summary>Adds clips under their own names, in place of any that have those names.</summary>
    public Animator Add(params IEnumerable<Clip> clips)
    {
        foreach (Clip clip in clips)
        {
            Remove(clip.Name);
            var state = new ClipState(clip);
            statesByName[clip.Name] = state;
            states.Add(state);
            Default ??= state;
        }

        return this;
    }

    public void Remove(string clipName)
    {
        if (!statesByName.Remove(clipName, out ClipState? state))
            return;

        state.Stop();
        states.Remove(state);
        if (Default == state)
            Default = null;
    }

    public bool Has(string clipName) => statesByName.ContainsKey(clipName);

    /// <summary>A clip's seconds at speed 1, or 0 when it is missing.</summary>
    public float LengthOf(string clipName) => this[clipName]?.Length ?? 0;

    public void SetWrapOfAll(ClipWrap wrap)
    {
        foreach (ClipState state in states)
            state.Wrap = wrap;
    }

    /// <summary>Plays the default clip.</summary>
    public void Play() => FadeIn(Default, 0);

    /// <summary>Plays a clip at once and stops the others of its layer. A clip that already plays is not restarted.</summary>
    public void Play(string clipName) => FadeIn(this[clipName], 0);

    /// <summary>Plays a clip at once and stops all others, whatever their layer.</summary>
    public void PlayAlone(string clipName)
    {
        if (this[clipName] is not { } chosen)
            return;

        foreach (ClipState state in live)
        {
            if (state != chosen)
                state.Stop();
        }

        FadeIn(chosen, 0);
    }

    /// <summary>Fades a clip in and the others of its layer out. Safe to call every frame.</summary>
    public void CrossFade(string clipName, float seconds = DefaultFadeSeconds) => FadeIn(this[clipName], seconds);

    /// <summary>Stops and rewinds every clip. The bones keep their pose.</summary>
    public void Stop()
    {
        foreach (ClipState state in states)
            state.Stop();
    }

    /// <summary>Stops and rewinds one clip.</summary>
    public void Stop(string clipName) => this[clipName]?.Stop();

    /// <summary>Puts the bones in the pose that a clip has at a time, without playing it.</summary>
    public void ShowPose(string clipName, float time)
    {
        if (this[clipName] is not { } state)
            return;

        foreach (TrackBinding binding in Bind(state))
            binding.Slot.Add(binding.Track.At(Math.Clamp(time / state.Length, 0, 1)), 1);

        CloseLayer();
        WriteSlots();
    }

    internal override void OnPresenceChanged()
    {
        if (IsRunning)
            World.Use<AnimationSystem>().Add(this);
    }

    protected override void OnCreate()
    {
        if (PlaysOnCreate)
            Play();
    }

    private void FadeIn(ClipState? chosen, float seconds)
    {
        if (chosen == null)
            return;

        foreach (ClipState state in live)
        {
            if (state == chosen || state.Layer != chosen.Layer || !state.IsPlaying)
                continue;

            if (!chosen.IsPlaying && chosen.Clip.Rhythm != null && chosen.Clip.Rhythm == state.Clip.Rhythm)
                chosen.Progress = state.Progress;
            state.FadeTo(0, seconds);
        }

        chosen.FadeIn(seconds);
        if (!live.Contains(chosen))
            live.Add(chosen);
    }
}
