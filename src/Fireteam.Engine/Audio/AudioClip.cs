namespace Fireteam.Engine;

/// <summary>A sound. Its length is known at once; its samples are made only when somebody wants to hear them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Func<short[]> make;
    private Lazy<short[]> samples;

    /// <param name="name">For logs and the gallery.</param>
    /// <param name="seconds">The length that the rules see. The samples are cut or padded to it.</param>
    /// <param name="makeSamples">Makes the samples, from -1 to 1 and interleaved for stereo. It runs once, on any thread.</param>
    /// <param name="channels">1 or 2.</param>
    public AudioClip(string name, float seconds, Func<float[]> makeSamples, int channels = 1)
        : this(name, seconds, channels, clip => clip.Fitted(makeSamples())) { }

    /// <summary>For a sound so long that it is made straight into the 16 bits it is kept in.</summary>
    /// <param name="makeStored">Makes <see cref="Samples"/> themselves, <see cref="FrameCount"/> frames long.</param>
    internal AudioClip(string name, float seconds, int channels, Func<short[]> makeStored)
        : this(name, seconds, channels, clip => clip.OfFullLength(makeStored())) { }

    private AudioClip(string name, float seconds, int channels, Func<AudioClip, short[]> makeFor)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        (Name, Length, Channels) = (name, seconds, channels);
        samples = new Lazy<short[]>(make = () => makeFor(this));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount => Math.Max(1, (int)Math.Round((double)Length * SampleRate));

    /// <summary>Whether <see cref="Samples"/> answers without synthesis.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>
    /// Interleaved for stereo, in 16 bits: as floats the game's sounds took 150 MB. Safe on any thread; never change them.
    /// </summary>
    public short[] Samples => samples.Value;

    /// <summary>
    /// Lets the samples go, to be made again when the clip is next wanted. Whoever still holds the old ones may finish with
    /// them, but nobody may be waiting on <see cref="Samples"/> from the device's thread.
    /// </summary>
    public void Forget() => samples = new Lazy<short[]>(make);

    public override string ToString() => Name;

    /// <summary>A sample from -1 to 1 as it is kept.</summary>
    internal static short Stored(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private short[] Fitted(float[] made)
    {
        var fitted = new short[FrameCount * Channels];
        for (var i = 0; i < Math.Min(made.Length, fitted.Length); i++)
            fitted[i] = Stored(made[i]);
        return fitted;
    }

    private short[] OfFullLength(short[] made) => made.Length == FrameCount * Channels
        ? made
        : throw new InvalidOperationException($"{Name} was made {made.Length} samples long, not {FrameCount * Channels}");
}
