/*
 * Paints five landscape posters as vector drawings on a canvas of 640 by 400 units, where y grows
 * downwards and a smaller y is higher up. The first reading of Posters makes one texture for each
 * Mood and keeps the array. Its paint callback works from back to front: the sky, four ridges that
 * darken towards the viewer, then the foreground method the mood names. Figures are drawn around
 * their own foot or middle, and Stamp moves, scales and flips them into place. One random
 * generator, seeded by the mood's position, is handed through the whole picture, so the order of
 * the draws decides how it looks.
 */
using SkiaSharp;

namespace Fireteam.Content;

/// <summary>
/// The painted posters behind the chapter intros and the loading scene: each operation's land at dusk, and the squad on its
/// way through it.
/// </summary>
public static class ChapterArt
{
    /// <summary>
    /// The paths and positions below are written for this size, so another size would crop or leave
    /// gaps rather than scale the pictures.
    /// </summary>
    public const float Width = 640, Height = 400;

    /// <summary>
    /// Shared by the last mood's sun and by the hill and squad of PaintHomeward, so that they move
    /// together: the sun stands at 450, the hilltop at 465 and the leader at 516.
    /// </summary>
    private const float SquadX = 420;

    /// <summary>
    /// The order is that of the chapters, and the position is also the random seed, so moving an
    /// entry gives its poster other hills and plants.
    /// </summary>
    private static readonly Mood[] Moods =
    [
        new(0x4F7FA8, 0xFFD58A, 0xFFF3CE, 0xD99A5E, 0x3A2118, PaintCactus, PaintOasis, new(300, 226), Ruggedness: 34,
            HasMesas: true),
        new(0x24606A, 0xE4EFA6, 0xFBFFD9, 0x74AD7C, 0x0D241C, PaintPalm, PaintRiver, new(452, 214), Ruggedness: 40),
        new(0x1F3460, 0xCFE3F5, 0xFFFFFF, 0x9DB9DA, 0x121D33, PaintPine, PaintSnowRidge, new(168, 236), Ruggedness: 72),
        new(0x35222F, 0xF08A45, 0xFFD9A0, 0xA5503A, 0x1B1215, PaintWorks, PaintIronworks, new(330, 232), Ruggedness: 14),
        new(0x5E86C4, 0xFFD9B0, 0xFFFBE8, 0xC59BAE, 0x232A26, PaintPalm, PaintHomeward, new(SquadX + 30, 205),
            Ruggedness: 26),
    ];

    /// <summary>The water of the desert and the jungle, as the levels paint it.</summary>
    private static readonly Color OasisWater = Color.Hex(0x3FA7B5), RiverWater = Color.Hex(0x2E8C86);

    /// <summary>The glow of molten iron.</summary>
    private static readonly Color Molten = Color.Hex(0xFFC65A);

    /// <summary>One for each chapter, from the first.</summary>
    public static Texture[] Posters =>
        field ??= [.. Moods.Select((mood, seed) => new VectorTexture(Width, Height, canvas => Paint(canvas, mood, seed)))];

    /// <summary>
    /// A new generator in each call makes a repaint come out the same. A roll added or removed
    /// anywhere changes what is rolled after it in the same poster.
    /// </summary>
    private static void Paint(SKCanvas canvas, Mood mood, int seed)
    {
        var random = new Random(seed + 3);
        PaintSky(canvas, mood, random);
        for (var layer = 0; layer < 4; layer++)
        {
            // The shares are 0, 0.24, 0.48 and 0.72, which leaves the full near colour to the
            // foreground.
            using var ink = Ink(Color.Lerp(Color.Hex(mood.Far), Color.Hex(mood.Near), layer * 0.24f));
            // The feet lie at 236, 257, 278 and 299 while the rise shrinks, so near ridges are
            // lower and flatter. With a ruggedness of 34 the rises are about 34, 26, 18 and 10.
            // Just the two farthest ridges can be mesas.
            var ridge = Ridge(random, 236 + 21 * layer, mood.Ruggedness * (1 - 0.24f * layer), mood.HasMesas && layer < 2);
            FillBelow(canvas, ridge, ink);
            // The farthest ridge stays bare; the others get 11, 9 and 7 growths, fewer as they get
            // larger.
            for (var i = 0; layer > 0 && i < 13 - 2 * layer; i++)
            {
                // The width is cut into equal cells with one growth somewhere in each, which
                // avoids both clumps and an even row.
                var x = (i + random.NextSingle()) * Width / (13 - 2 * layer);
                // The foot is sunk by 2 so that no gap shows on a slope. The scale runs from 0.4
                // to 0.6 on the second ridge and from 0.8 to 1 on the nearest.
                Stamp(canvas, x, ridge(x) + 2, 0.2f + 0.2f * layer + 0.2f * random.NextSingle(), () =>
                    mood.Growth(canvas, ink, random));
            }
        }

        // Has to come last, since it covers the lower parts of the ridges.
        mood.Foreground(canvas, mood, random);
    }

    private static void PaintSky(SKCanvas canvas, Mood mood, Random random)
    {
        using var sky = new SKPaint();
        // Clamping holds the pure zenith colour above y = 20 and the pure horizon colour below
        // 240.
        sky.Shader = SKShader.CreateLinearGradient(
            new(0, 20), new(0, 240), [Sk(Color.Hex(mood.Zenith)), Sk(Color.Hex(mood.Horizon))], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Height, sky);
        // From the widest to the narrowest: the faint discs add up to a halo that brightens
        // inwards, and the opaque one of 58 closes it. The other order would tint the disc's
        // surroundings over its edge.
        foreach (var (radius, alpha) in new[] { (150, 0.08f), (112, 0.12f), (82, 0.2f), (58, 1) })
        {
            using var sun = Ink(Color.Hex(mood.Sun, alpha));
            canvas.DrawCircle(mood.SunAt.X, mood.SunAt.Y, radius, sun);
        }

        // In the sun's own colour, so the bars vanish where they cross the opaque disc, though
        // they are painted over it.
        using var cloud = Ink(Color.Hex(mood.Sun, 0.2f));
        for (var i = 0; i < 9; i++)
            canvas.DrawRoundRect(random.Next(-40, 600), 60 + 15 * i, random.Next(70, 190), 6, 3, 3, cloud);
    }

    /// <summary>Between the far hills and the foreground: t = 0 is the farthest ridge's colour, 1 the nearest ground's.</summary>
    private static Color Depth(Mood mood, float t) => Color.Lerp(Color.Hex(mood.Far), Color.Hex(mood.Near), t);

    /// <summary>Dry Creek: the squad comes down a dune to a pool under palms, the one water for miles.</summary>
    private static void PaintOasis(SKCanvas canvas, Mood mood, Random random)
    {
        using var basin = Ink(Depth(mood, 0.62f));
        // Serves both to fill the ground and to find the height at which the palms stand, so the
        // two can't drift apart.
        static float Basin(float x) => 306 + 3 * MathF.Sin(x / 29);
        FillBelow(canvas, Basin, basin);

        using var water = Ink(Color.Lerp(OasisWater, Color.Hex(mood.Horizon), 0.25f));
        canvas.DrawOval(330, 322, 150, 17, water);
        using var glint = Ink(Color.Hex(mood.Sun, 0.75f));
        // The streaks are centred under the sun and shorten from 92 to 18 units towards the
        // viewer. They follow SunAt sideways, but the pool, from x = 180 to 480, does not.
        foreach (var (y, half) in new[] { (313f, 46f), (319f, 30f), (325f, 20f), (331f, 9f) })
            canvas.DrawRoundRect(mood.SunAt.X - half, y, 2 * half, 2, 1, 1, glint);

        using var palms = Ink(Depth(mood, 0.86f));
        foreach (var (x, scale) in new[] { (196f, 1.15f), (228f, 0.8f), (252f, 1.35f), (430f, 1.2f), (462f, 0.85f) })
            Stamp(canvas, x, Basin(x) + 14, scale, () => PaintPalm(canvas, palms, random));
        for (var i = 0; i < 14; i++)
        {
            var x = 190 + 20 * i + random.Next(-6, 6);
            Stroke(canvas, palms, 1.4f, FormattableString.Invariant($"M{x} 322 l-2 -9 M{x + 3} 322 l1 -12 M{x + 6} 322 l3 -8"));
        }

        using var ink = Ink(Color.Hex(mood.Near));
        // Two bell-shaped dunes with their tops near y = 306 at x = 575 and y = 348 at x = 40. Min
        // picks the higher one, as up is the smaller y.
        static float Dunes(float x) => MathF.Min(402 - 96 * MathF.Exp(-((x - 575) / 150).Squared()),
            388 - 40 * MathF.Exp(-((x - 40) / 110).Squared())) + 1.5f * MathF.Sin(x / 11);
        FillBelow(canvas, Dunes, ink);
        // The leader has the smallest x, and the mirrored stamps face left, so he walks in front
        // down to the pool. The stride alternates between 5 and 8 to keep the men out of step.
        for (var i = 0; i < 4; i++)
        {
            var x = 452 + 38 * i;
            Stamp(canvas, x, Dunes(x) + 3, 0.9f, () => PaintSoldier(canvas, ink, stride: 5 + 3 * (i % 2), isLeader: i == 0),
                isMirrored: true);
        }

        Stamp(canvas, 48, Dunes(48) + 6, 1.7f, () => PaintCactus(canvas, ink, random));
        Stamp(canvas, 586, 92, -0.5f, () => PaintHelicopter(canvas, ink));
    }

    /// <summary>Green Fever: the squad goes up a brown river by boat, under the palms, with a helicopter over the water.</summary>
    private static void PaintRiver(SKCanvas canvas, Mood mood, Random random)
    {
        using var ink = Ink(Color.Hex(mood.Near));
        using var banks = Ink(Depth(mood, 0.8f));
        static float Banks(float x) => 300 + 6 * MathF.Sin(x / 23) + 3 * MathF.Sin(x / 7);
        FillBelow(canvas, Banks, banks);

        using var water = Ink(Color.Lerp(RiverWater, Color.Hex(mood.Horizon), 0.3f));
        Fill(canvas, water, "M300 296 C268 312 300 322 372 330 C450 339 430 356 330 366 C220 377 120 386 40 400 H610 " +
            "C560 384 520 372 540 356 C560 338 500 322 420 314 C370 308 334 304 322 296 Z");
        using var shine = Ink(Color.Hex(mood.Sun, 0.55f));
        foreach (var (x, y, half) in new[] { (330f, 306f, 12f), (390f, 323f, 22f), (440f, 346f, 26f), (380f, 374f, 40f) })
            canvas.DrawRoundRect(x - half, y, 2 * half, 1.8f, 1, 1, shine);

        PaintBoat(canvas, ink, 372, 350);

        // Rooted 4 below the lower edge, so the trunks grow out of the frame. The outer two lean
        // inwards, hence the opposite signs.
        foreach (var (x, scale, lean) in new[] { (26f, 2.5f, 8f), (612f, 2.3f, -10f), (560f, 1.5f, 0f) })
            Stamp(canvas, x, Height + 4, scale, () => PaintLeaningPalm(canvas, ink, lean));
        // The colour of the banks instead of the near ink makes it look farther off.
        Stamp(canvas, 300, 226, 0.45f, () => PaintHelicopter(canvas, banks));
    }

    /// <summary>White Silence: the squad climbs a snow ridge on a rope, into falling snow; no engine is heard up here.</summary>
    private static void PaintSnowRidge(SKCanvas canvas, Mood mood, Random random)
    {
        using var ink = Ink(Color.Hex(mood.Near));
        // Climbs 0.3 for each unit to the right, about 17 degrees, with a hump of 18 at x = 560.
        // Inside this method it hides the class's own Ridge.
        static float Ridge(float x) => 396 - 0.3f * x - 18 * MathF.Exp(-((x - 560) / 60).Squared()) + 4 * MathF.Abs(MathF.Sin(x / 17));
        FillBelow(canvas, Ridge, ink);
        using var snowLight = Ink(Color.Hex(mood.Sun, 0.5f));
        // 81 points, 8 units apart, span the whole width, on the same function as the fill, so the
        // light lies along its edge.
        Stroke(canvas, snowLight, 1.6f,
            "M" + string.Join(" L", Enumerable.Range(0, 81).Select(i => FormattableString.Invariant($"{8 * i} {Ridge(8 * i):F1}"))));

        // Both the rope and the figures take their places from here, so a climber who is moved
        // stays on the rope. The last is highest up and leads.
        var climbers = new[] { 330f, 392f, 454f, 516f };
        using var rope = ink.Clone();
        Stroke(canvas, rope, 1.2f, "M" + string.Join(" L",
            climbers.Select(x => FormattableString.Invariant($"{x} {Ridge(x) - 24:F1}"))));
        for (var i = 0; i < climbers.Length; i++)
        {
            var x = climbers[i];
            Stamp(canvas, x, Ridge(x) + 2, 0.95f, () =>
            {
                canvas.RotateDegrees(-10);
                PaintSoldier(canvas, ink, stride: 4 + 4 * (i % 2), isLeader: i == climbers.Length - 1);
            });
        }

        foreach (var (x, scale) in new[] { (40f, 1.6f), (92f, 1.1f), (150f, 0.8f), (610f, 1.3f) })
            Stamp(canvas, x, Ridge(x) + 4, scale, () => PaintPine(canvas, ink, random));

        // Painted last so that flakes fall in front of the squad and the trees too.
        using var snow = Ink(Color.Hex(0xFFFFFF, 0.7f));
        for (var i = 0; i < 120; i++)
            canvas.DrawCircle(random.Next(0, (int)Width), random.Next(0, (int)Height), 0.8f + 1.4f * random.NextSingle(), snow);
    }

    /// <summary>Last Furnace: the squad runs along the rails under the works, whose furnace still glows.</summary>
    private static void PaintIronworks(SKCanvas canvas, Mood mood, Random random)
    {
        using var hall = Ink(Depth(mood, 0.82f));
        using var smoke = Ink(Depth(mood, 0.55f).WithAlpha(0.55f));
        foreach (var (x, top) in new[] { (462f, 104f), (512f, 124f) })
        {
            // The sideways drift grows with the square, 5, 20, 45 and so on up to 180, while the
            // rise is an even 9, so the plume bends over to the left.
            for (var puff = 1; puff < 7; puff++)
                canvas.DrawCircle(x - 5 * puff * puff, top - 9 * puff, 6 + 4 * puff, smoke);
            Fill(canvas, hall, FormattableString.Invariant($"M{x - 7} 262 L{x - 5} {top} H{x + 5} L{x + 7} 262 Z"));
        }

        // The halls end at y = 300, just below the top of the nearest ridge, on which they seem to
        // stand. They are filled after the chimneys and hide the chimneys' ends at 262.
        Fill(canvas, hall, "M270 300 V246 L292 230 V246 L314 230 V246 L336 230 V246 L358 230 V246 L380 230 V246 L402 230 " +
            "V246 H420 V300 Z");
        Fill(canvas, hall, "M540 300 V214 Q540 196 558 190 L566 170 H586 L594 190 Q612 196 612 214 V300 Z " +
            "M420 300 V238 H540 V300 Z M586 214 L640 196 V204 L592 222 Z");
        using var glow = Ink(Molten);
        // The step of 22 is that of the six roof teeth, which puts one window under each.
        for (var i = 0; i < 6; i++)
            canvas.DrawRect(282 + 22 * i, 256, 9, 12, glow);
        using var heat = new SKPaint();
        // The gradient fades to nothing at 64, the radius of the circle drawn with it, so the glow
        // has no visible rim. The furnace mouth goes on top, centred on the same x.
        heat.Shader = SKShader.CreateRadialGradient(new(576, 268), 64,
            [Sk(Molten.WithAlpha(0.9f)), Sk(Molten.WithAlpha(0))], SKShaderTileMode.Clamp);
        canvas.DrawCircle(576, 268, 64, heat);
        canvas.DrawRect(562, 252, 28, 48, glow);

        PaintCrane(canvas, hall, 150, 300);

        using var ink = Ink(Color.Hex(mood.Near));
        static float Yard(float x) => 334 + 2 * MathF.Sin(x / 40);
        FillBelow(canvas, Yard, ink);
        using var rail = Ink(Molten.WithAlpha(0.45f));
        canvas.DrawRect(0, 344, Width, 1.4f, rail);
        canvas.DrawRect(0, 356, Width, 1.6f, rail);
        for (var i = 0; i < 4; i++)
        {
            var x = 120 + 40 * i;
            Stamp(canvas, x, Yard(x) + 2, 0.9f, () =>
            {
                // A positive turn is clockwise, which tips the men forwards in the direction they
                // run.
                canvas.RotateDegrees(8);
                PaintSoldier(canvas, ink, stride: 7 + 2 * (i % 2), isLeader: i == 3);
            });
        }

        for (var i = 0; i < 24; i++)
        {
            using var spark = Ink(Molten.WithAlpha(0.5f + 0.5f * random.NextSingle()));
            canvas.DrawCircle(560 + random.Next(-30, 40), 250 - random.Next(0, 70), 0.8f + random.NextSingle(), spark);
        }

        Stamp(canvas, 590, 62, 0.48f, () => PaintHelicopter(canvas, ink));
    }

    /// <summary>Homeward: the squad on a last hill, with the helicopters that take it home.</summary>
    private static void PaintHomeward(SKCanvas canvas, Mood mood, Random random)
    {
        using var ink = Ink(Color.Hex(mood.Near));
        // The top lies at x = 465, near the middle of the four men, who stand from 405 to 516.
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
        // 640 / 32 gives 20 cells, and two more heights let x = 640 read cells 20 and 21. They are
        // rolled once, here, so the function returns the same height for the fill and for the
        // growths standing on it.
        float[] heights = [.. Enumerable.Range(0, (int)(Width / Step) + 2).Select(_ => random.NextSingle())];
        return x =>
        {
            var cell = (int)(x / Step);
            var share = Maths.Lerp(heights[cell], heights[cell + 1], x / Step - cell);
            // Terraces squeeze most of the rise into a narrow band: a share of 0.5 gives 0.125 of
            // the rise and 0.62 gives 0.955, which makes a cliff between gentle slopes.
            return foot - rise * (isTerraced ? 0.25f * share + Maths.InverseLerp(0.5f, 0.62f, share) * 0.8f : share);
        };
    }

    /// <summary>
    /// Samples the skyline every 2 units from 0 to 640 and closes the shape along the bottom edge.
    /// Numbers are written invariantly, because a decimal comma would split one coordinate into two
    /// in path data.
    /// </summary>
    private static void FillBelow(SKCanvas canvas, Func<float, float> skyline, SKPaint ink)
    {
        var points =
            Enumerable.Range(0, (int)(Width / 2) + 1).Select(i => FormattableString.Invariant($"L{2 * i} {skyline(2 * i):F1}"));
        Fill(canvas, ink, $"M0 {Height} {string.Join(' ', points)} V{Height} Z");
    }

    /// <summary>
    /// Faces +x with the feet near the origin and the helmet's top at -51. The feet land at the
    /// stride and at 2 more than it behind: 5 gives 5 and -7. The leader differs by a raised arm
    /// and a thin line up to -60.
    /// </summary>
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
        // The nose is at -x and the tail at +x, so this turn dips the nose. A stamp with a
        // negative scale flies to the right, still nose down.
        canvas.RotateDegrees(-6);
        Fill(canvas, ink, "M-34 4 Q-33 -9 -14 -11 L-6 -16 H10 L16 -8 L52 -7 L60 -20 H65 L61 -2 L18 3 L8 11 H-24 Q-34 11 -34 4 Z");
        Stroke(canvas, ink, 1.8f, "M-58 -21 H52 M0 -21 V-14 M-28 17 H12 M-18 10 V17 M4 10 V17");
    }

    /// <summary>A river boat seen side on, the squad's helmets over its gunwale and a gun at the bow, with its wake.</summary>
    private static void PaintBoat(SKCanvas canvas, SKPaint ink, float x, float y)
    {
        Stamp(canvas, x, y, 1, () =>
        {
            Fill(canvas, ink, "M-52 -8 H44 L58 -14 L52 2 H-48 Z M-30 -8 V-20 H-6 V-8 Z");
            for (var i = 0; i < 4; i++)
                Fill(canvas, ink, FormattableString.Invariant($"M{-2 + 12 * i} -8 V-14 Q{-2 + 12 * i} -21 {3 + 12 * i} -21 ") +
                    FormattableString.Invariant($"Q{8 + 12 * i} -21 {8 + 12 * i} -14 V-8 Z"));
            Stroke(canvas, ink, 2, "M46 -16 L62 -22 M-44 -8 V-30");
        });
        // Drawn outside the stamp, hence in canvas coordinates, trailing from the stern at x - 52.
        // The clone keeps the new colour out of the caller's ink.
        using var wake = ink.Clone();
        wake.Color = SKColors.White.WithAlpha(110);
        Stroke(canvas, wake, 1.4f, FormattableString.Invariant($"M{x - 52} {y + 3} q-30 6 -62 4 M{x - 50} {y + 6} q-24 10 -44 14"));
    }

    /// <summary>A palm of the foreground, from the ground up, its trunk bent by that lean.</summary>
    private static void PaintLeaningPalm(SKCanvas canvas, SKPaint ink, float lean)
    {
        Stroke(canvas, ink, 3.5f, FormattableString.Invariant($"M0 0 Q{lean * 0.3f} -40 {lean} -66"));
        // Moves the origin to the crown and leaves it there; the Restore in Stamp undoes it, so
        // this must be called inside a stamp.
        canvas.Translate(lean, -66);
        for (var side = 0; side < 2; side++)
        {
            Fill(canvas, ink, "M0 0 Q14 -20 30 -14 Q14 -10 0 0 Q24 -12 38 6 Q20 -1 0 0 Q20 2 24 22 Q12 8 0 0 Z");
            // Flips x so the second pass draws the fronds on the other side; the second flip
            // cancels the first.
            canvas.Scale(-1, 1);
        }
    }

    /// <summary>A gantry crane over the yard, its hook let down, standing on the ground at (x, y).</summary>
    private static void PaintCrane(SKCanvas canvas, SKPaint ink, float x, float y) => Stamp(canvas, x, y, 1, () =>
    {
        Stroke(canvas, ink, 3, "M-60 0 V-96 M60 0 V-96 M-70 -96 H70");
        Stroke(canvas, ink, 1.4f, "M-60 -10 L-48 -96 M60 -10 L48 -96 M-60 -48 L60 -48 M-70 -90 H70 " +
            "M-50 -96 L-40 -90 L-30 -96 L-20 -90 L-10 -96 L0 -90 L10 -96 L20 -90 L30 -96 L40 -90 L50 -96 M14 -90 V-40");
        Fill(canvas, ink, "M6 -40 H22 V-28 H6 Z");
    });

    /// <summary>
    /// The arms end between -33 and -23, below the trunk's top at -36.
    /// </summary>
    private static void PaintCactus(SKCanvas canvas, SKPaint ink, Random random) =>
        Stroke(canvas, ink, 5, $"M0 0 V-36 M0 -14 H-9 V{random.Next(-30, -22)} M0 -19 H9 V{random.Next(-33, -25)}");

    private static void PaintPalm(SKCanvas canvas, SKPaint ink, Random random)
    {
        // The upper bound is exclusive, so the lean runs evenly from -12 to 12.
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
        // Stretches the tree from its foot, to between about 47 and 68 units tall, without lifting
        // it off the ground.
        canvas.Scale(1, 0.9f + 0.4f * random.NextSingle());
        Fill(canvas, ink, "M-2 0 V-7 H-16 L-6 -21 H-12 L-4 -34 H-8 L0 -52 L8 -34 H4 L12 -21 H6 L16 -7 H2 V0 Z");
    }

    private static void PaintWorks(SKCanvas canvas, SKPaint ink, Random random)
    {
        var top = random.Next(-85, -55);
        // The base reaches 9 below the foot, which fills the gap where a skyline falls away under
        // its 60 units of width.
        Fill(canvas, ink, $"M-30 9 V-14 L-18 -24 V-14 L-6 -24 V-14 L6 -24 V-10 H12 L14 {top} H20 L22 -10 H30 V9 Z");
        using var smoke = new SKPaint { Color = ink.Color.WithAlpha(50), IsAntialias = true };
        for (var puff = 1; puff < 5; puff++)
            canvas.DrawCircle(17 - 3 * puff * puff, top - 8 * puff, 3 + 2.5f * puff, smoke);
    }

    /// <summary>Paints at (x, y) at that size; a negative size, or a mirrored stamp, faces the other way.</summary>
    private static void Stamp(SKCanvas canvas, float x, float y, float scale, Action paint, bool isMirrored = false)
    {
        // Save and Restore confine whatever the paint action does to the canvas, turns and moves
        // included. Moving before scaling puts the action's origin exactly at (x, y). Only x takes
        // the sign: -0.5 gives -0.5 across and 0.5 down, so nothing is turned upside down. A
        // negative size with isMirrored cancels out.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(isMirrored ? -scale : scale, MathF.Abs(scale));
        paint();
        canvas.Restore();
    }

    /// <summary>
    /// The outline is SVG path data, in which capital letters take absolute coordinates and small
    /// ones relative. The ink stays the caller's to dispose of.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPaint ink, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, ink);
    }

    private static void Stroke(SKCanvas canvas, SKPaint ink, float width, string line)
    {
        // A clone, since the same ink is used for fills before and after. Round caps reach half
        // the width past the ends, and the width scales with the stamp.
        using var pen = ink.Clone();
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        Fill(canvas, pen, line);
    }

    /// <summary>
    /// Makes a new native paint each time, which the caller has to dispose of.
    /// </summary>
    private static SKPaint Ink(Color color) => new() { Color = Sk(color), IsAntialias = true };

    private static SKColor Sk(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>A chapter's light and land, and what its foreground shows.</summary>
    private sealed record Mood(uint Zenith, uint Horizon, uint Sun, uint Far, uint Near, Action<SKCanvas, SKPaint, Random> Growth,
        Action<SKCanvas, Mood, Random> Foreground, Vector2 SunAt, float Ruggedness, bool HasMesas = false);
}
