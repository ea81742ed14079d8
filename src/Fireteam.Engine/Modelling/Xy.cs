namespace Fireteam.Engine;

/// <summary>A point of an outline or a flat size: a tuple such as <c>(2, 0.5)</c>, or any vector.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((double X, double Y) v) => new((float)v.X, (float)v.Y);

    public static implicit operator Xy(Vector2 v) => new(v.X, v.Y);

    public static implicit operator Vector2(Xy v) => new(v.X, v.Y);
}
