namespace Fireteam.Content;

/// <summary>Repeatable irregularity over the plane.</summary>
public readonly struct Noise(int seed)
{
    /// <summary>An unrelated pattern from the same seed.</summary>
    public Noise this[int channel] => new(seed * 31 + channel * 7919);

    /// <summary>-1 to 1, unrelated from one cell to the next.</summary>
    public float Cell(int x, int z)
    {
        uint hash = (uint)(x * 374761393 + z * 668265263 + seed * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>-1 to 1, in smooth swells about <paramref name="size"/> across.</summary>
    public float Smooth(Vector2 point, float size)
    {
        // Slanted, so that the swells do not line up with the ground's grid.
        float x = (point.X * 0.8f + point.Y * 0.6f) / size, z = (point.Y * 0.8f - point.X * 0.6f) / size;
        int i = (int)MathF.Floor(x), j = (int)MathF.Floor(z);
        float u = Step(x - i), v = Step(z - j);
        return float.Lerp(float.Lerp(Cell(i, j), Cell(i + 1, j), u), float.Lerp(Cell(i, j + 1), Cell(i + 1, j + 1), u), v);
    }

    /// <summary>Swells with smaller ones upon them.</summary>
    public float Rough(Vector2 point, float size) => 0.7f * Smooth(point, size) + 0.3f * this[1].Smooth(point, size * 0.37f);

    /// <summary>Eases from 0 to 1 as its argument does, and stays level outside that.</summary>
    public static float Step(float t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);
}
