namespace Fireteam.Engine;

/// <summary>
/// A finished, shareable piece of animation. Made with a <see cref="ClipBuilder"/>, played by an <see cref="Animator"/>.
/// </summary>
public sealed class Clip
{
    internal Clip(string name, float length, ClipWrap wrap, string? rhythm, ClipTrack[] tracks, (float, string)[] events)
    {
        Name = name;
        Length = length;
        Wrap = wrap;
        Rhythm = rhythm;
        Tracks = tracks;
        Events = events;
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; }

    /// <summary>How the clip ends unless its state is told otherwise.</summary>
    public ClipWrap Wrap { get; }

    /// <summary>Clips of one rhythm take over each other's phase in a cross-fade, so that legs stay in step.</summary>
    public string? Rhythm { get; }

    internal ClipTrack[] Tracks { get; }

    internal (float Time, string Name)[] Events { get; }

    /// <summary>The same motion under another name.</summary>
    public Clip Named(string name) => new(name, Length, Wrap, Rhythm, Tracks, Events);
}
