namespace Fireteam.Engine;

/// <summary>A point, size or turn as models spell it: a tuple such as <c>(0, 1.5, -2)</c>, or any vector.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => new(v.X, v.Y, v.Z);
}
