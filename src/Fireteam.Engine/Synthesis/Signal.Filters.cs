namespace Fireteam.Engine;

public sealed partial class Signal
{
    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0503f, 0.0571f];
    private static readonly float[] SmearSeconds = [0.0051f, 0.0017f];

    public Signal LowPass(Curve hertz, float resonance = 0.7f) => Filtered(hertz, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(Curve hertz, float resonance = 0.7f) => Filtered(hertz, resonance, low: 0, band: 0, high: 1);

    public Signal BandPass(Curve hertz, float resonance = 2) => Filtered(hertz, resonance, low: 0, band: 1 / resonance, high: 0);

    /// <summary>Adds the ring of a space that takes <paramref name="seconds"/> to fall silent.</summary>
    /// <param name="seconds">The length of the tail.</param>
    /// <param name="share">How loud the tail is next to the sound.</param>
    /// <param name="size">Stretches the echoes; two sizes make a stereo pair.</param>
    public Signal Reverberated(float seconds, float share, float size = 1)
    {
        Extend(Samples.Length + CountOf(seconds));
        Reverberate(Samples, seconds, share, size);
        return this;
    }

    internal static void HighPass(Span<float> samples, Curve hertz) => Filter(samples, hertz, 0.7f, low: 0, band: 0, high: 1);

    /// <summary>
    /// <see cref="Reverberated"/> for samples that already end in <paramref name="seconds"/> of silence to ring into. The
    /// tail is worked out sample by sample beside the sound, so that no second copy of it is needed.
    /// </summary>
    internal static void Reverberate(Span<float> samples, float seconds, float share, float size)
    {
        var echoes = EchoSeconds.Select(echo => new EchoLine(CountOf(echo * size), MathF.Pow(0.001f, echo * size / seconds)))
            .ToArray();
        var smears = SmearSeconds.Select(smear => new Smear(CountOf(smear * size))).ToArray();
        var gain = share / MathF.Sqrt(EchoSeconds.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            var tail = 0f;
            foreach (var echo in echoes)
                tail += echo.Next(samples[i]);
            foreach (var smear in smears)
                tail = smear.Next(tail);
            samples[i] += tail * gain;
        }
    }

    private Signal Filtered(Curve hertz, float resonance, float low, float band, float high)
    {
        Filter(Samples, hertz, resonance, low, band, high);
        return this;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private static void Filter(Span<float> samples, Curve hertz, float resonance, float low, float band, float high)
    {
        float damping = 1 / resonance, gain = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStride == 0)
            {
                gain = MathF.Tan(MathF.PI * Maths.Clamp(hertz.At(i / Rate), 10, 18000) / Rate);
                scale = 1 / (1 + gain * (gain + damping));
            }

            var highOut = (samples[i] + 1e-18f - (damping + gain) * bandState - lowState) * scale;
            var bandOut = gain * highOut + bandState;
            var lowOut = gain * bandOut + lowState;
            (bandState, lowState) = (gain * highOut + bandOut, gain * bandOut + lowOut);
            samples[i] = low * lowOut + band * bandOut + high * highOut;
        }
    }

    /// <summary>Repeats what it hears, fainter and duller each time round.</summary>
    private sealed class EchoLine(int delay, float feedback)
    {
        private readonly float[] line = new float[delay];
        private int at;
        private float dulled;

        public float Next(float heard)
        {
            dulled += 0.55f * (line[at] - dulled);
            line[at] = heard + 1e-18f + dulled * feedback;
            at = at + 1 == line.Length ? 0 : at + 1;
            return dulled;
        }
    }

    /// <summary>An all-pass stage, which blurs echoes into a wash without colouring them.</summary>
    private sealed class Smear(int delay)
    {
        private readonly float[] line = new float[delay];
        private int at;

        public float Next(float heard)
        {
            var fed = heard + 0.6f * line[at];
            var smeared = line[at] - 0.6f * fed;
            line[at] = fed;
            at = at + 1 == line.Length ? 0 : at + 1;
            return smeared;
        }
    }
}
