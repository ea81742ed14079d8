namespace Fireteam.Engine;

/// <summary>One sound being played: all that a mixer needs to know of it.</summary>
public sealed class Voice
{
    internal Voice() { }

    public AudioClip Clip { get; internal set; } = null!;

    /// <summary>From 0 to 1, before the listener's volume.</summary>
    public float Volume { get; internal set; } = 1;

    /// <summary>The playback rate; 2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; internal set; } = 1;

    public bool Loops { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; internal set; }

    /// <summary>
    /// Grows whenever playback is restarted or moved. A mixer keeps a cursor of its own, which runs by the device's clock,
    /// and sets it to <see cref="Position"/> only when this changes.
    /// </summary>
    public int Take { get; internal set; }

    /// <summary>Whether the voice is in <see cref="Audio.Voices"/>.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Whether it left the list by reaching its end, so that a mixer which lags behind may let it ring out.</summary>
    public bool HasRunOut { get; internal set; }
}
