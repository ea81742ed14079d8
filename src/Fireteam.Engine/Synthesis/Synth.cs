namespace Fireteam.Engine;

/// <summary>The raw material of a sound recipe. Its chance is seeded by the sound's name, so a sound is the same in every run.</summary>
public sealed class Synth(string name)
{
    private const float LoopOverlap = 0.25f;

    private readonly Random random = new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    /// <summary>A sound of a fixed length whose loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Func<Synth, Signal> recipe) =>
        new(name, seconds, () => recipe(new Synth(name)).HighPass(25).Fitted(seconds).Normalised(peak).Samples);

    /// <summary>Several takes of one recipe, which differ by its chance.</summary>
    public static AudioClip[] Takes(string name, int count, float seconds, float peak, Func<Synth, Signal> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Clip($"{name}{take}", seconds, peak, recipe))];

    /// <summary>A sound that repeats without a seam. The recipe is told how many seconds to make.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Func<Synth, float, Signal> recipe) =>
        new(name, seconds, () => recipe(new Synth(name), seconds + LoopOverlap).HighPass(25).Looped(seconds).Normalised(peak).Samples);

    public float Range(float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A value off by up to a share of itself.</summary>
    public float About(float value, float share = 0.1f) => value * Range(1 - share, 1 + share);

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    public Signal Noise(float seconds)
    {
        var noise = new Signal(seconds);
        for (var i = 0; i < noise.Samples.Length; i++)
            noise.Samples[i] = Range(-1, 1);
        return noise;
    }

    /// <summary>A curve that drifts at random between two values, changing its mind so many times a second.</summary>
    public Curve Drift(float from, float to, float rate)
    {
        var knots = Enumerable.Range(0, 256).Select(_ => Range(from, to)).ToArray();
        return new(t => Maths.SmoothStep(knots[(int)(t * rate) % 256], knots[((int)(t * rate) + 1) % 256], t * rate % 1));
    }

    /// <summary>Grains at random moments and loudness: debris, crackle, birds.</summary>
    public Signal Scatter(float seconds, int count, Func<Signal> grain)
    {
        var all = new Signal(seconds);
        for (var i = 0; i < count; i++)
            all.Add(grain(), Range(0, seconds), Range(0.3f, 1));
        return all;
    }

    /// <summary>Grains at an even rate: rotor blades, pistons, ticks.</summary>
    public Signal Repeat(float seconds, float perSecond, Func<Signal> grain)
    {
        var all = new Signal(seconds);
        for (var i = 0; i < seconds * perSecond; i++)
            all.Add(grain(), i / perSecond);
        return all;
    }

    public Signal Sine(float seconds, Curve hertz) => Wave(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Signal Triangle(float seconds, Curve hertz) => Wave(seconds, hertz, static (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public Signal Saw(float seconds, Curve hertz) => Wave(seconds, hertz, SoftSaw);

    /// <summary>Saws in unison, each at its own pitch and loudness: a section of players, made as one signal.</summary>
    public Signal Saws(float seconds, params (Curve Hertz, float Gain)[] players)
    {
        var section = new Signal(seconds);
        foreach (var (hertz, gain) in players)
            Play(section.Samples, hertz, SoftSaw, gain);
        return section;
    }

    public Signal Square(float seconds, Curve hertz) =>
        Wave(seconds, hertz, static (phase, step) => SoftSaw(phase, step) - SoftSaw((phase + 0.5f) % 1, step));

    /// <summary>A saw with its jump rounded off over two samples, which keeps high notes free of aliasing.</summary>
    private static float SoftSaw(float phase, float step) =>
        2 * phase - 1 + (phase < step ? (1 - phase / step).Squared() : phase > 1 - step ? -(1 + (phase - 1) / step).Squared() : 0);

    private static Signal Wave(float seconds, Curve hertz, Func<float, float, float> shape)
    {
        var wave = new Signal(seconds);
        Play(wave.Samples, hertz, shape, gain: 1);
        return wave;
    }

    /// <summary>Adds a wave of the given shape, which is told its phase and how far that moves each sample.</summary>
    private static void Play(float[] into, Curve hertz, Func<float, float, float> shape, float gain)
    {
        float phase = 0, step = 0;
        for (var i = 0; i < into.Length; i++)
        {
            if (i % Signal.ControlStride == 0)
                step = hertz.At((float)i / AudioClip.SampleRate) / AudioClip.SampleRate;
            into[i] += shape(phase, step) * gain;
            phase += step - (int)(phase + step);
        }
    }
}
