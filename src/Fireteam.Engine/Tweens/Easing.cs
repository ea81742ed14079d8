namespace Fireteam.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Bends a progress of 0..1. Every curve starts at exactly 0 and ends at exactly 1; a spring overshoots between.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => 1 - (1 - t) * (1 - t),
        Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.CubicOut => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.ExpoIn => Exponential(t),
        Ease.ExpoOut => 1 - Exponential(1 - t),
        Ease.CircularIn => 1 - MathF.Sqrt(1 - t * t),
        Ease.BounceOut => Bounce(t),
        Ease.ElasticOut => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.Spring => 1 - MathF.Cos(t * 4.5f * MathF.PI) * MathF.Exp(-5 * t) * (1 - t),
        _ => t,
    };

    private static float Exponential(float t) => (MathF.Pow(2, 10 * t) - 1) / 1023;

    /// <summary>A dropped ball whose every hop lasts half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        const int hops = 3;
        const float fallsInAll = 1 + 1 + 0.5f + 0.25f;
        var time = t * fallsInAll;
        if (time < 1)
            return time * time;

        time -= 1;
        var hopLength = 1f;
        for (var hop = 1; hop < hops && time > hopLength; hop++)
        {
            time -= hopLength;
            hopLength /= 2;
        }

        return 1 - time * (hopLength - time);
    }
}
