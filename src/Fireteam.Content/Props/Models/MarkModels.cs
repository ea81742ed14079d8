/*
 * Makes the meshes of the ground marks, each built on first use and then kept. Starburst draws
 * scorch and char as a solid heart with fading rays, and Splash draws blood and slime as an uneven
 * pool with drops round it. The seeds give marks of the same style different outlines.
 */
namespace Fireteam.Content;

/// <summary>The marks on the ground: flat, see-through and about two units in radius.</summary>
public static class MarkModels
{
    public static Mesh Scorch => field ??= Starburst(Color.Hex(0x1E1814), 81);

    public static Mesh Char => field ??= Starburst(Color.Hex(0x141210), 82);

    public static Mesh Blood => field ??= Splash(Color.Hex(0x8A1616, 0.8f), 83);

    public static Mesh Slime => field ??= Splash(Color.Hex(0x4E7A1C, 0.8f), 84);

    /// <summary>Dark at the heart, and fading out along rays of uneven length.</summary>
    private static Mesh Starburst(Color color, int seed)
    {
        // Keep this even: long and short rays alternate by index, and an odd count would put two
        // long ones side by side where the ring closes.
        const int Points = 26;
        const float Heart = 0.8f;
        var b = new MeshBuilder(seed).Paint(color).Disc(default, Heart, Points);
        Vector3[] inner =
            [.. Enumerable.Range(0, Points).Select(i => Rotations.Yaw(360f * i / Points).Turn(Vector3.Forward * Heart))];
        // The rolled points are stored because neighbouring faces share them; rolling again for
        // each face would tear the rim.
        Vector3[] outer = [.. inner.Select((point, i) => point.Unit * (i % 2 == 0 ? b.Roll(1.8f, 2.5f) : b.Roll(1.25f, 1.55f)))];
        for (var i = 0; i < Points; i++)
        {
            var next = (i + 1) % Points;
            b.Face(inner[i], outer[i], inner[next]).Face(inner[next], outer[i], outer[next]);
        }

        // The limit of 0.88 falls between the heart's edge at 0.8 and the shortest ray at 1.25, so
        // only the ray tips become clear and the faces fade between.
        return b.Recolor(vertex => color.WithAlpha(vertex.Position.Length() > Heart * 1.1f ? 0 : 0.72f)).Build();
    }

    private static Mesh Splash(Color color, int seed)
    {
        const int Points = 14;
        var b = new MeshBuilder(seed).Paint(color);
        Vector3[] rim = [.. Enumerable.Range(0, Points)
            .Select(i => Rotations.Yaw(360f * i / Points).Turn(Vector3.Forward * b.Roll(0.95f, 1.45f)))];
        for (var i = 0; i < Points; i++)
            b.Face(Vector3.Zero, rim[i], rim[(i + 1) % Points]);
        // The drops lie at 1.75 or more, clear of the pool, whose rim ends at 1.45.
        return b.Around(6, _ => b.Disc((b.Roll(-0.6f, 0.6f), 0, b.Roll(1.75f, 2.2f)), b.Roll(0.1f, 0.28f), 6)).Build();
    }
}
