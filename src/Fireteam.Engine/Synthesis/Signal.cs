namespace Fireteam.Engine;

/// <summary>Mono sound under construction. Every operation changes the signal itself and returns it.</summary>
public sealed partial class Signal(float[] samples)
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Curves are slow next to the samples, so they are read once in this many.</summary>
    internal const int ControlStride = 16;

    public Signal(float seconds) : this(new float[CountOf(seconds)]) { }

    public float[] Samples { get; private set; } = samples;

    public static Signal operator +(Signal a, Signal b) => a.Add(b);

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(gain);

    /// <summary>Mixes another signal in from a moment on, growing to hold it.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        var start = CountOf(at);
        Extend(start + other.Samples.Length);
        for (var i = 0; i < other.Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Signal Delayed(float seconds)
    {
        Samples = new Signal(0).Add(this, seconds).Samples;
        return this;
    }

    /// <summary>Multiplies by a loudness curve.</summary>
    public Signal Shaped(Curve loudness)
    {
        Shape(Samples, loudness);
        return this;
    }

    /// <summary>Rises in <paramref name="attack"/> seconds and dies away to nothing at the signal's end.</summary>
    public Signal Struck(float attack = 0.001f)
    {
        var length = Samples.Length / Rate;
        return Shaped(new Curve(t => t < attack ? t / attack : MathF.Exp(-5 * (t - attack) / (length - attack)) * Maths.Clamp01(4 - 4 * t / length)));
    }

    /// <summary>Fades in, holds, and fades out at the signal's end.</summary>
    public Signal Held(float attack, float release)
    {
        Hold(Samples, attack, release);
        return this;
    }

    /// <summary>Overdrives softly: 1 is barely heard, 10 is harsh.</summary>
    public Signal Driven(float amount)
    {
        Drive(Samples, amount);
        return this;
    }

    /// <summary>Scales the loudest sample to <paramref name="peak"/>.</summary>
    public Signal Normalised(float peak = 1)
    {
        Normalise(Samples, peak);
        return this;
    }

    /// <summary>Cuts or pads to a length, ending without a click.</summary>
    public Signal Fitted(float seconds)
    {
        var fitted = Samples;
        Array.Resize(ref fitted, CountOf(seconds));
        Samples = fitted;
        EndWithoutClick(Samples, seconds);
        return this;
    }

    /// <summary>Cuts to a length and cross-fades what lay beyond it into the start, so that the end leads back in.</summary>
    public Signal Looped(float seconds)
    {
        var count = CountOf(seconds);
        var overlap = Math.Min(Samples.Length - count, count);
        for (var i = 0; i < overlap; i++)
            Samples[i] = Samples[i] * MathF.Sqrt((float)i / overlap) + Samples[count + i] * MathF.Sqrt(1 - (float)i / overlap);
        Samples = Samples[..count];
        return this;
    }

    internal static int CountOf(float seconds) => (int)Math.Round((double)seconds * Rate);

    // What the methods above do, for samples that a signal does not own.
    internal static void Shape(Span<float> samples, Curve loudness)
    {
        var to = loudness.At(0);
        for (var start = 0; start < samples.Length; start += ControlStride)
        {
            var from = to;
            to = loudness.At((start + ControlStride) / Rate);
            for (var i = start; i < Math.Min(samples.Length, start + ControlStride); i++)
                samples[i] *= from + (to - from) * (i - start) / ControlStride;
        }
    }

    internal static void Drive(Span<float> samples, float amount) => Drive(samples, [], amount);

    /// <summary>Drives two parts of one sound, such as its channels, as one.</summary>
    internal static void Drive(Span<float> first, Span<float> second, float amount)
    {
        var gain = amount / MathF.Max(Loudest(first), Loudest(second));
        Overdrive(first, gain);
        Overdrive(second, gain);
    }

    /// <summary>The fade of <see cref="Fitted"/>, for samples already cut to <paramref name="seconds"/>.</summary>
    internal static void EndWithoutClick(Span<float> samples, float seconds) =>
        Hold(samples, 1e-4f, MathF.Min(0.3f, seconds / 8));

    private static void Hold(Span<float> samples, float attack, float release)
    {
        var length = samples.Length / Rate;
        Shape(samples, new Curve(t => Maths.Clamp01(t / attack) * Maths.Clamp01((length - t) / release)));
    }

    private static void Overdrive(Span<float> samples, float gain)
    {
        Shape(samples, gain);
        foreach (ref var sample in samples)
            sample = MathF.Tanh(sample);
    }

    private static void Normalise(Span<float> samples, float peak) => Shape(samples, peak / Loudest(samples));

    private static float Loudest(ReadOnlySpan<float> samples)
    {
        var loudest = 1e-9f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }

    private void Extend(int count)
    {
        var longer = Samples;
        Array.Resize(ref longer, Math.Max(count, longer.Length));
        Samples = longer;
    }
}
