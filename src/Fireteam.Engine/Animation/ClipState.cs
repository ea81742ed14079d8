namespace Fireteam.Engine;

/// <summary>How one clip plays on one object.</summary>
public sealed class ClipState
{
    private const float ReleaseSeconds = 0.15f;

    private float targetWeight;
    private float fadePerSecond;

    internal ClipState(Clip clip)
    {
        Clip = clip;
        Wrap = clip.Wrap;
    }

    public Clip Clip { get; }

    public string Name => Clip.Name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length => Clip.Length;

    /// <summary>The playing position in seconds. Looping and holding clips let it run past both ends.</summary>
    public float Time { get; set; }

    /// <summary><see cref="Time"/> as a share of the length.</summary>
    public float Progress
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>Negative speeds play backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip's share of the pose. Playing and fading drive it.</summary>
    public float Weight { get; set; }

    /// <summary>A higher layer wins, and playing a clip only displaces clips of its own layer.</summary>
    public int Layer { get; set; }

    public ClipWrap Wrap { get; set; }

    /// <summary>Gives the clip this bone and those below it. Elsewhere it only fills in what no other clip drives.</summary>
    public SceneObject? Mask
    {
        get;
        set
        {
            field = value;
            Bindings = null;
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>A finished clip lingers for a moment, so that the one beneath it does not snap in.</summary>
    internal bool IsReleasing { get; private set; }

    internal bool IsLeaving => targetWeight == 0;

    internal TrackBinding[]? Bindings { get; set; }

    /// <summary>The share of the clip to show, from 0 to 1.</summary>
    internal float ShownProgress { get; private set; }

    internal void FadeIn(float seconds)
    {
        if (!IsPlaying && !IsReleasing)
            Weight = 0;

        IsPlaying = true;
        IsReleasing = false;
        FadeTo(1, seconds);
    }

    internal void FadeTo(float weight, float seconds)
    {
        targetWeight = weight;
        fadePerSecond = seconds > 0 ? 1 / seconds : 0;
        if (seconds > 0)
            return;

        Weight = weight;
        if (weight == 0)
            Stop();
    }

    internal void Stop()
    {
        IsPlaying = false;
        IsReleasing = false;
        Time = 0;
        Weight = 0;
    }

    internal void EndRelease() => IsReleasing = false;

    internal void Advance(float seconds)
    {
        float step = fadePerSecond * seconds;
        Weight += Math.Clamp(targetWeight - Weight, -step, step);
        if (IsLeaving && Weight <= 0)
            Stop();
        if (!IsPlaying)
            return;

        Time += Speed * seconds;
        ShownProgress = Wrap == ClipWrap.Loop ? Progress - MathF.Floor(Progress) : Math.Clamp(Progress, 0, 1);
    }

    internal void ReleaseIfFinished()
    {
        if (!IsPlaying || Wrap != ClipWrap.Once || (Speed >= 0 ? Time < Length : Time > 0))
            return;

        IsPlaying = false;
        IsReleasing = true;
        Time = 0;
        FadeTo(0, ReleaseSeconds);
    }
}
