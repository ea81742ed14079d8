namespace Fireteam.Engine;

/// <summary>A value that changes over a sound's seconds. A plain number converts to one that does not.</summary>
public readonly struct Curve(Func<float, float> valueAt)
{
    public static implicit operator Curve(float value) => new(_ => value);

    /// <summary>Falls or rises towards <paramref name="to"/>, most of the way within <paramref name="seconds"/>.</summary>
    public static Curve Glide(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-3 * t / seconds));

    /// <summary>Straight lines through points given in order of time; level before the first and after the last.</summary>
    public static Curve Through(params (float Seconds, float Value)[] points) => new(t =>
    {
        var next = 0;
        while (next < points.Length - 1 && points[next].Seconds < t)
            next++;
        var (a, b) = (points[Math.Max(0, next - 1)], points[next]);
        return Maths.Lerp(a.Value, b.Value, Maths.InverseLerp(a.Seconds, b.Seconds, t));
    });

    public float At(float seconds) => valueAt(seconds);

    /// <summary>The curve swinging by a share of its value, so many times a second.</summary>
    public Curve Wobbling(float rate, float depth)
    {
        var steady = valueAt;
        return new(t => steady(t) * (1 + depth * MathF.Sin(MathF.Tau * rate * t)));
    }
}
