namespace Fireteam.Desktop;

/// <summary>
/// Keeps the mix from clipping. It hears each sample a moment before passing it on, so the gain is already down when a peak
/// arrives, and comes back up slowly.
/// </summary>
public sealed class Limiter(int sampleRate)
{
    /// <summary>The loudest sample that gets through.</summary>
    public const float Ceiling = 0.95f;

    private const int Lookahead = 96;
    private const float Attack = 6f / Lookahead;
    private const float ReleaseSeconds = 0.25f;

    private readonly float[] delayed = new float[Lookahead];
    private readonly float release = 1 / (ReleaseSeconds * sampleRate);
    private int position;
    private int hold;
    private float allowed = 1;
    private float gain = 1;

    public void Process(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            float needed = Ceiling / Math.Max(Math.Abs(sample), Ceiling);
            if (needed <= allowed)
                (allowed, hold) = (needed, Lookahead);
            else if (hold > 0)
                hold--;
            else
                allowed += (needed - allowed) * release;

            gain += (allowed - gain) * Attack;
            (sample, delayed[position]) = (Math.Clamp(delayed[position] * gain, -Ceiling, Ceiling), sample);
            position = (position + 1) % Lookahead;
        }
    }
}
