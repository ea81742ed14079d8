using SkiaSharp;

namespace Fireteam.Content;

/// <summary>
/// The painted posters behind the chapter intros and the loading scene: a land at dusk, with the squad on a ridge.
/// </summary>
public static class ChapterArt
{
    public const float Width = 640, Height = 400;

    private const float SquadX = 420;

    private static readonly Mood[] Moods =
    [
        new(0x4F7FA8, 0xFFD58A, 0xFFF3CE, 0xD99A5E, 0x3A2118, PaintCactus, Ruggedness: 34, HasMesas: true),
        new(0x24606A, 0xE4EFA6, 0xFBFFD9, 0x74AD7C, 0x0D241C, PaintPalm, Ruggedness: 40),
        new(0x1F3460, 0xCFE3F5, 0xFFFFFF, 0x9DB9DA, 0x121D33, PaintPine, Ruggedness: 72),
        new(0x35222F, 0xF08A45, 0xFFD9A0, 0xA5503A, 0x1B1215, PaintWorks, Ruggedness: 14),
        new(0x5E86C4, 0xFFD9B0, 0xFFFBE8, 0xC59BAE, 0x232A26, PaintPalm, Ruggedness: 26),
    ];

    /// <summary>One for each chapter, from the first.</summary>
    public static Texture[] Posters =>
        field ??= [.. Moods.Select((mood, seed) => new VectorTexture(Width, Height, canvas => Paint(canvas, mood, seed)))];

    private static void Paint(SKCanvas canvas, Mood mood, int seed)
    {
        var random = new Random(seed + 3);
        PaintSky(canvas, mood, random);
        for (var layer = 0; layer < 4; layer++)
        {
            using var ink = Ink(Color.Lerp(Color.Hex(mood.Far), Color.Hex(mood.Near), layer * 0.24f));
            var ridge = Ridge(random, 236 + 21 * layer, mood.Ruggedness * (1 - 0.24f * layer), mood.HasMesas && layer < 2);
            FillBelow(canvas, ridge, ink);
            for (var i = 0; layer > 0 && i < 13 - 2 * layer; i++)
            {
                var x = (i + random.NextSingle()) * Width / (13 - 2 * layer);
                Stamp(canvas, x, ridge(x) + 2, 0.2f + 0.2f * layer + 0.2f * random.NextSingle(), () =>
                    mood.Growth(canvas, ink, random));
            }
        }

        PaintForeground(canvas, mood, random);
    }

    private static void PaintSky(SKCanvas canvas, Mood mood, Random random)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(
            new(0, 20), new(0, 240), [Sk(Color.Hex(mood.Zenith)), Sk(Color.Hex(mood.Horizon))], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Height, sky);
        foreach (var (radius, alpha) in new[] { (150, 0.08f), (112, 0.12f), (82, 0.2f), (58, 1) })
        {
            using var sun = Ink(Color.Hex(mood.Sun, alpha));
            canvas.DrawCircle(SquadX + 30, 205, radius, sun);
        }

        using var cloud = Ink(Color.Hex(mood.Sun, 0.2f));
        for (var i = 0; i < 9; i++)
            canvas.DrawRoundRect(random.Next(-40, 600), 60 + 15 * i, random.Next(70, 190), 6, 3, 3, cloud);
    }

    private static void PaintForeground(SKCanvas canvas, Mood mood, Random random)
    {
        using var ink = Ink(Color.Hex(mood.Near));
        static float Crest(float x) => 338 - 62 * MathF.Exp(-((x - SquadX - 45) / 150).Squared()) + 2 * MathF.Sin(x / 13);
        FillBelow(canvas, Crest, ink);
        for (var i = 0; i < 4; i++)
        {
            var (x, isLeader) = (SquadX + 96 - 37 * i, i == 0);
            Stamp(canvas, x, Crest(x) + 2, 1, () => PaintSoldier(canvas, ink, stride: 5 + 3 * (i % 2), isLeader));
        }

        Stamp(canvas, 598, Crest(598) + 6, 1.9f, () => mood.Growth(canvas, ink, random));
        Stamp(canvas, 505, 112, 0.75f, () => PaintHelicopter(canvas, ink));
        Stamp(canvas, 570, 140, 0.42f, () => PaintHelicopter(canvas, ink));
    }

    /// <summary>A skyline of straight pieces, as its height at any x.</summary>
    private static Func<float, float> Ridge(Random random, float foot, float rise, bool isTerraced)
    {
        const float Step = 32;
        float[] heights = [.. Enumerable.Range(0, (int)(Width / Step) + 2).Select(_ => random.NextSingle())];
        return x =>
        {
            var cell = (int)(x / Step);
            var share = Maths.Lerp(heights[cell], heights[cell + 1], x / Step - cell);
            return foot - rise * (isTerraced ? 0.25f * share + Maths.InverseLerp(0.5f, 0.62f, share) * 0.8f : share);
        };
    }

    private static void FillBelow(SKCanvas canvas, Func<float, float> skyline, SKPaint ink)
    {
        var points =
            Enumerable.Range(0, (int)(Width / 2) + 1).Select(i => FormattableString.Invariant($"L{2 * i} {skyline(2 * i):F1}"));
        Fill(canvas, ink, $"M0 {Height} {string.Join(' ', points)} V{Height} Z");
    }

    private static void PaintSoldier(SKCanvas canvas, SKPaint ink, int stride, bool isLeader)
    {
        Fill(canvas, ink,
            "M-8 -41 Q-8 -51 0 -51 Q8 -51 8 -43 L10 -41 H6 V-35 H-4 V-40 Z M-7 -35 H6 L7 -17 H-6 Z M-14 -34 H-6 V-20 H-13 Z");
        Stroke(canvas, ink, 6, $"M2 -18 L{stride} -10 L{stride} -2 h3 M-2 -18 L-3 -9 L{-stride - 2} -2 h2");
        Stroke(canvas, ink, 4.5f, isLeader ? "M2 -32 L12 -36 L21 -43" : "M0 -31 L5 -24 L13 -27");
        Stroke(canvas, ink, 2.4f, isLeader ? "M-2 -20 L15 -15 M-11 -34 L-15 -60" : "M-2 -23 L25 -31 M9 -26 l2 5");
    }

    private static void PaintHelicopter(SKCanvas canvas, SKPaint ink)
    {
        canvas.RotateDegrees(-6);
        Fill(canvas, ink, "M-34 4 Q-33 -9 -14 -11 L-6 -16 H10 L16 -8 L52 -7 L60 -20 H65 L61 -2 L18 3 L8 11 H-24 Q-34 11 -34 4 Z");
        Stroke(canvas, ink, 1.8f, "M-58 -21 H52 M0 -21 V-14 M-28 17 H12 M-18 10 V17 M4 10 V17");
    }

    private static void PaintCactus(SKCanvas canvas, SKPaint ink, Random random) =>
        Stroke(canvas, ink, 5, $"M0 0 V-36 M0 -14 H-9 V{random.Next(-30, -22)} M0 -19 H9 V{random.Next(-33, -25)}");

    private static void PaintPalm(SKCanvas canvas, SKPaint ink, Random random)
    {
        var lean = random.Next(-12, 13);
        Stroke(canvas, ink, 3, $"M0 0 Q0 -26 {lean} -48");
        canvas.Translate(lean, -48);
        for (var side = 0; side < 2; side++)
        {
            Fill(canvas, ink, "M0 0 Q12 -18 24 -12 Q12 -9 0 0 Q20 -10 30 5 Q16 -1 0 0 Q17 2 19 18 Q10 7 0 0 Z");
            canvas.Scale(-1, 1);
        }
    }

    private static void PaintPine(SKCanvas canvas, SKPaint ink, Random random)
    {
        canvas.Scale(1, 0.9f + 0.4f * random.NextSingle());
        Fill(canvas, ink, "M-2 0 V-7 H-16 L-6 -21 H-12 L-4 -34 H-8 L0 -52 L8 -34 H4 L12 -21 H6 L16 -7 H2 V0 Z");
    }

    private static void PaintWorks(SKCanvas canvas, SKPaint ink, Random random)
    {
        var top = random.Next(-85, -55);
        Fill(canvas, ink, $"M-30 9 V-14 L-18 -24 V-14 L-6 -24 V-14 L6 -24 V-10 H12 L14 {top} H20 L22 -10 H30 V9 Z");
        using var smoke = new SKPaint { Color = ink.Color.WithAlpha(50), IsAntialias = true };
        for (var puff = 1; puff < 5; puff++)
            canvas.DrawCircle(17 - 3 * puff * puff, top - 8 * puff, 3 + 2.5f * puff, smoke);
    }

    private static void Stamp(SKCanvas canvas, float x, float y, float scale, Action paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, SKPaint ink, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, ink);
    }

    private static void Stroke(SKCanvas canvas, SKPaint ink, float width, string line)
    {
        using var pen = ink.Clone();
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        Fill(canvas, pen, line);
    }

    private static SKPaint Ink(Color color) => new() { Color = Sk(color), IsAntialias = true };

    private static SKColor Sk(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private sealed record Mood(uint Zenith, uint Horizon, uint Sun, uint Far, uint Near, Action<SKCanvas, SKPaint, Random> Growth,
        float Ruggedness, bool HasMesas = false);
}
