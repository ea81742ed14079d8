namespace Fireteam.Engine;

/// <summary>A range that values are drawn from. Written as one number, or as a pair: <c>(0.4f, 0.9f)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>The value the given fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float At(float fraction) => Min + (Max - Min) * fraction;
}
