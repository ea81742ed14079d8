/*
 * Paints the particle atlas and the wave map by arithmetic, each on first use and then kept. Shape
 * gives the opacity of a point in a cell, and the order of Cells decides both where a look is
 * painted and where CellOf finds it.
 */
namespace Fireteam.Desktop;

/// <summary>The pictures that the renderer itself needs.</summary>
internal static class BuiltInTextures
{
    private const int Cell = 128;
    private const int WaveSide = 256;

    private static readonly ParticleLook[] Cells =
    [
        ParticleLook.Soft, ParticleLook.Hard, ParticleLook.Streak, ParticleLook.Ring,
        ParticleLook.Cross, ParticleLook.Puff, ParticleLook.Star,
    ];

    /// <summary>Every flat particle side by side, so that all effects share a draw call.</summary>
    public static PixelTexture Particles => field ??= PixelTexture.Paint(Cell * Cells.Length, Cell, static (x, y) =>
        Shape(Cells[x / Cell], (new Vector2(x % Cell, y) + new Vector2(0.5f)) / (Cell / 2) - Vector2.One));

    /// <summary>Two unrelated tiling swells, in red and green.</summary>
    public static PixelTexture Waves => field ??= PaintWaves();

    /// <summary>The texture coordinates of a look's cell in <see cref="Particles"/>.</summary>
    public static (Vector2 Min, Vector2 Max) CellOf(ParticleLook look)
    {
        // A look that is not listed gives -1 and so falls back to the first cell. Ring, at index 3
        // of 7, spans 3/7 to 4/7 of the width.
        var cell = Math.Max(0, Array.IndexOf(Cells, look));
        return (new Vector2((float)cell / Cells.Length, 0), new Vector2((cell + 1f) / Cells.Length, 1));
    }

    /// <summary>
    /// The point runs from -1 to 1 across the cell, measured at pixel centres: the first pixel lies
    /// at 0.5 / 64 - 1, about -0.99.
    /// </summary>
    private static Color Shape(ParticleLook look, Vector2 point)
    {
        var radius = point.Length();
        var angle = MathF.Atan2(point.Y, point.X);
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        var alpha = look switch
        {
            ParticleLook.Hard => Within(radius, 0.78f, 0.92f),
            ParticleLook.Streak => Within(y / MathF.Max(0.01f, 0.96f - x * x), 0.45f, 1),
            ParticleLook.Ring => Within(radius, 0.9f, 0.97f) * (1 - Within(radius, 0.62f, 0.9f)).Squared(),
            ParticleLook.Cross => Within(MathF.Sqrt(x) + MathF.Sqrt(y), 0.8f, 1.02f) + 0.35f * Within(radius, 0, 0.7f),
            ParticleLook.Puff =>
                Within(radius / (0.84f + 0.07f * MathF.Sin(5 * angle) + 0.06f * MathF.Sin(3 * angle + 1)), 0.4f, 1),
            ParticleLook.Star => Within(radius / StarReach(angle), 0.7f, 1) + 0.3f * Within(radius, 0.1f, 0.9f),
            _ => Within(radius, 0, 0.97f),
        };
        return Color.White.WithAlpha(alpha);
    }

    /// <summary>
    /// The circle is cut into seven turns, and spike rises from 0 at the edges of each to 1 in its
    /// middle; squaring it narrows the ray. The whole part of turn varies the tips between 0.6 and
    /// 0.96, while the notches stay at 0.36, so the seam at half a turn does not show.
    /// </summary>
    private static float StarReach(float angle)
    {
        const int Points = 7;
        var turn = (angle / MathF.Tau + 0.5f) * Points;
        var spike = 1 - MathF.Abs(turn % 1 * 2 - 1);
        return 0.36f + spike * spike * (0.42f + 0.18f * MathF.Sin((int)turn * 2.4f));
    }

    /// <summary>
    /// Falls smoothly from 1 at inner to 0 at outer; halfway between them it gives 0.5.
    /// </summary>
    private static float Within(float value, float inner, float outer) =>
        Maths.SmoothStep(1, 0, Maths.InverseLerp(inner, outer, value));

    private static PixelTexture PaintWaves()
    {
        var random = new Random(7);
        // X and Y become whole numbers of turns across the side, so the waves meet at the edges
        // and the texture can repeat. The fixed seed gives the same picture on every run, and the
        // second swell differs because it draws on from the same generator.
        Vector3[] Swell() =>
        [
            .. Enumerable.Range(0, 12).Select(_ =>
                new Vector3(random.Next(-4, 5), random.Next(2, 8), random.NextSingle()) * MathF.Tau),
        ];
        static float Height(Vector3[] swell, int x, int y) =>
            0.5f + 0.075f * swell.Sum(wave => MathF.Sin((wave.X * x + wave.Y * y) / WaveSide + wave.Z));

        var (first, second) = (Swell(), Swell());
        var texture = PixelTexture.Paint(WaveSide, WaveSide, (x, y) => new Color(Height(first, x, y), Height(second, x, y), 0));
        texture.Repeats = true;
        return texture;
    }
}
