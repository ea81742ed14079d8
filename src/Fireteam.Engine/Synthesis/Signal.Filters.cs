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
        var tail = new Signal(new float[Samples.Length]);
        foreach (var echo in EchoSeconds)
            tail.AddEchoes(Samples, CountOf(echo * size), MathF.Pow(0.001f, echo * size / seconds));
        foreach (var smear in SmearSeconds)
            tail.Smear(CountOf(smear * size));
        return Add(tail, 0, share / MathF.Sqrt(EchoSeconds.Length));
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Signal Filtered(Curve hertz, float resonance, float low, float band, float high)
    {
        float damping = 1 / resonance, gain = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlStride == 0)
            {
                gain = MathF.Tan(MathF.PI * Maths.Clamp(hertz.At(i / Rate), 10, 18000) / Rate);
                scale = 1 / (1 + gain * (gain + damping));
            }

            var highOut = (Samples[i] + 1e-18f - (damping + gain) * bandState - lowState) * scale;
            var bandOut = gain * highOut + bandState;
            var lowOut = gain * bandOut + lowState;
            (bandState, lowState) = (gain * highOut + bandOut, gain * bandOut + lowOut);
            Samples[i] = low * lowOut + band * bandOut + high * highOut;
        }

        return this;
    }

    private void AddEchoes(float[] source, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < source.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += 0.55f * (line[at] - dulled);
            Samples[i] += dulled;
            line[at] = source[i] + 1e-18f + dulled * feedback;
        }
    }

    private void Smear(int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < Samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = Samples[i] + 0.6f * line[at];
            (Samples[i], line[at]) = (line[at] - 0.6f * fed, fed);
        }
    }
}
