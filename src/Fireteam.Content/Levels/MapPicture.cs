/*
 * Makes a square texture in which one canvas unit is one unit of the level. Draw picks out what to
 * show and returns a VectorTexture whose callback paints in layers: ground, grid, decks, then
 * scenery, each over the last. The ground comes from PaintGround, which asks MapColor for every
 * pixel, and that blends GroundColor into blank paper near the rim. The level's scenery must be
 * finished before Draw is called, because the list of pieces is taken at once even though the
 * painting waits.
 */
using SkiaSharp;

namespace Fireteam.Content;

/// <summary>Draws a level's tactical map from its ground and scenery.</summary>
public static class MapPicture
{
    private const int Pixels = 640;
    /// <summary>
    /// Four cells a side need three lines each way, as the outer edges get none.
    /// </summary>
    private const int GridCells = 4;
    private const float ContourInterval = 3;

    /// <summary>How far before the rim of the made ground the map fades into blank paper.</summary>
    private const float FadeBeforeRim = 20;

    private static readonly Color Paper = Color.Hex(0xD9D0AE), Ink = Color.Hex(0x1E2620);

    public static Texture Draw(LevelBuild level)
    {
        var (area, land) = (level.MapArea, level.Ground);

        // Many a mission is played without a look at the map, so its pixels are not worked out while the level loads.
        var ground = new Lazy<Texture>(() => PaintGround(land, area));
        var (pieces, decks) = (level.Scenery.Placed.Where(piece => !piece.Piece.IsSmall).ToList(), land.Decks);
        return new VectorTexture(area.Size, canvas =>
        {
            ground.Value.Draw(canvas, SKRect.Create(area.Width, area.Height));
            DrawGrid(canvas, area.Width);
            // From here on, shapes are drawn at their level coordinates, with z pointing up the
            // picture. If area.X is -100 and area.Max.Y is 400, the place (100, 400) lands on
            // canvas point (200, 0). Ground and grid use plain canvas coordinates, so they must be
            // drawn before this.
            canvas.Scale(1, -1);
            canvas.Translate(-area.X, -area.Max.Y);
            foreach (var deck in decks)
                DrawBlock(canvas, deck.Shape, Color.Hex(0xB79B6C));
            foreach (var piece in pieces)
                DrawPiece(canvas, piece, land.Theme);
        })
        { MeshResolution = 1024, Name = level.Name };
    }

    private static PixelTexture PaintGround(Landscape land, Rect area)
    {
        var rows = new Color[Pixels][];
        // Rows are worked out in parallel, each task filling only its own slot, so no lock is
        // needed. Whatever MapColor calls must therefore bear being read from several threads at
        // once.
        Parallel.For(0, Pixels, y => rows[y] =
            [.. Enumerable.Range(0, Pixels).Select(x => MapColor(land, area.Min + area.Size * new Vector2(x, y) / Pixels))]);
        return PixelTexture.Paint(Pixels, Pixels, (x, y) => rows[y][x]);
    }

    /// <summary>
    /// The square map of a long, narrow level reaches past the sides of its ground, where the ground's edge would only be
    /// drawn out into stripes. There the map is left blank.
    /// </summary>
    private static Color MapColor(Landscape land, Vector2 point)
    {
        var kept = land.Grid.Area.Grown(-FadeBeforeRim);
        // How far the point lies past the kept area on each axis, or zero inside it.
        var outside = Vector2.Max(Vector2.Max(kept.Min - point, point - kept.Max), Vector2.Zero);
        // Runs from 0 at the edge of the kept area to 1 at the rim. Squaring it makes the fade
        // start gently: 10 units out is 0.5, which gives a quarter paper. Past the rim the ground
        // is not sampled at all.
        float beyond = Math.Max(outside.X, outside.Y) / FadeBeforeRim;
        return beyond >= 1 ? Paper : Color.Lerp(GroundColor(land, point), Paper, beyond * beyond);
    }

    private static Color GroundColor(Landscape land, Vector2 point)
    {
        float height = land.Height.At(point), open = land.Open.At(point), wet = land.Wet.At(point);
        if (wet > 0)
        {
            // The tint starts at the shallows' colour 1.1 below the water level and reaches the
            // deeps' colour at 3.1.
            var water = Color.Lerp(land.Theme.Shallows, land.Theme.Deeps, (Landscape.WaterLevel - height - 1.1f) / 2)
                .WithAlpha(1);
            // Ink is strongest where wet is just above 0 and fades out by 1.5, which draws a dark
            // line along the shore.
            return Color.Lerp(Color.Lerp(water, Paper, 0.2f), Ink, 0.5f - wet / 3);
        }

        var cover = land.PatchAt(point);
        // Bare ground, or a patch without a shape, is paled much more than a shaped cover, so
        // roads and the like stand out.
        var color = Color.Lerp(cover?.Surface.Light ?? land.Theme.Ground.Light, Paper, cover?.Shape is null ? 0.45f : 0.1f);
        var sunward = new Vector2(-1, 1);
        // Positive where the ground rises away from the sun, at the upper left of the map, so
        // slopes that face it are brightened below.
        float lit = land.Height.At(point - sunward) - land.Height.At(point + sunward);
        // Distance on the ground to the nearest contour, at heights 1.5, 4.5, 7.5 and so on.
        // Dividing by the slope keeps lines equally wide on steep and gentle ground, and the floor
        // of 0.01 prevents division by zero. At height 4.7 and slope 0.5 it is 0.2 / 0.5 = 0.4,
        // which darkens by half of 0.14.
        float contour =
            Math.Abs(Maths.Wrap(height, ContourInterval) - ContourInterval / 2) / Math.Max(land.SlopeAt(point), 0.01f);
        color = color.Shaded(1 + Maths.Clamp(lit * 0.09f, -0.3f, 0.2f) - 0.14f * Maths.Clamp01(1 - contour / 0.8f));
        // The first term shades ground where open is below 0; the second adds an outline,
        // strongest at 0 and gone at 0.9 to either side.
        return Color.Lerp(color, Ink, 0.36f * Noise.Step(-open / 1.2f) + 0.25f * Maths.Clamp01(1 - Math.Abs(open) / 0.9f));
    }

    private static void DrawGrid(SKCanvas canvas, float side)
    {
        using var pen = new SKPaint { Color = Ink.WithAlpha(0.3f).ToSkia(), StrokeWidth = side / 500, IsAntialias = true };
        for (int i = 1; i < GridCells; i++)
        {
            canvas.DrawLine(side * i / GridCells, 0, side * i / GridCells, side, pen);
            canvas.DrawLine(0, side * i / GridCells, side, side * i / GridCells, pen);
        }
    }

    private static void DrawPiece(SKCanvas canvas, PlacedPiece piece, Theme theme)
    {
        // Built things, and natural ones of several solids, show their true footprints. Other
        // natural pieces become a translucent disc, so overlapping ones look denser.
        if (!piece.Piece.IsNatural || piece.Model.Solids.Count > 1)
        {
            foreach (var solid in piece.Model.Solids)
                DrawBlock(canvas, piece.FootprintOf(solid), Color.Hex(0x7D705A));
            return;
        }

        var color = Color.Lerp(piece.Piece.Sways ? theme.Leaf : theme.Rock, Ink, 0.35f);
        using var brush = new SKPaint { Color = color.WithAlpha(0.55f).ToSkia(), IsAntialias = true };
        canvas.DrawCircle(piece.Position.X, piece.Position.Z, piece.Radius * 0.7f, brush);
    }

    private static void DrawBlock(SKCanvas canvas, BoxShape block, Color color)
    {
        using var brush = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        using var pen =
            new SKPaint { Color = Ink.WithAlpha(0.8f).ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = 0.6f };
        var box = SKRect.Create(-block.Size.X / 2, -block.Size.Y / 2, block.Size.X, block.Size.Y);
        canvas.Save();
        canvas.Translate(block.Bounds.Center.X, block.Bounds.Center.Y);
        // The box is centred on the origin, so it turns about its own middle. The minus sign makes
        // a yaw of 90 swing the box's z axis towards +x. Save and Restore keep this transform from
        // carrying over to the next shape.
        canvas.RotateDegrees(-block.Yaw);
        canvas.DrawRect(box, brush);
        canvas.DrawRect(box, pen);
        canvas.Restore();
    }
}
