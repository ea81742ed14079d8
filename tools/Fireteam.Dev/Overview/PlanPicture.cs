/*
 * Lays a designer's notes over a photograph of a level taken straight down. Draw takes the
 * photograph and the tint for walkable ground at first, then paints both and the grid, routes and
 * things on one canvas. All notes go through ToPicture, which turns world places into pixels, so
 * they agree with the photograph as long as both use the same area and scale.
 */
using SkiaSharp;

namespace Fireteam.Dev;

/// <summary>A level from above with a designer's notes on it: the grid, what can be walked, and what stands where.</summary>
internal sealed class PlanPicture(LevelModel model, Rect area)
{
    private const int LongerSide = 1500;
    private const int GridStep = 20, BoldStep = 100;

    private readonly LevelBuild level = model.Level;
    /// <summary>
    /// Pixels to a world unit, chosen so that the longer side always fills 1500. An area of 300 by
    /// 200 gives 5 and a picture of 1500 by 1000; a square of 60 gives 25.
    /// </summary>
    private readonly float scale = LongerSide / Math.Max(area.Width, area.Height);

    public PixelTexture Draw()
    {
        var (width, height) = ((int)(area.Width * scale), (int)(area.Height * scale));
        var (view, walking) = (model.FromAbove(area, width, height), Walking());
        return new VectorTexture(width, height, canvas =>
        {
            // The order is what lies on top: the tint must not cover the notes, and the names of
            // things come last to stay readable.
            view.Draw(canvas, SKRect.Create(width, height));
            walking.Draw(canvas, SKRect.Create(width, height));
            DrawGrid(canvas);
            DrawRoutes(canvas);
            DrawThings(canvas);
        }).Rasterise(width, height);
    }

    private static void Write(SKCanvas canvas, string text, SKPoint at, SKColor color, float size = 13)
    {
        using var font = new SKFont(SKTypeface.Default, size);
        using var outline = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        using var ink = new SKPaint { Color = color, IsAntialias = true };
        // Outline first, so that the ink covers the inner half of the black stroke and leaves a
        // rim of 1.5 pixels round the letters.
        canvas.DrawText(text, at, SKTextAlign.Left, font, outline);
        canvas.DrawText(text, at, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// The caller owns the pen and has to dispose of it.
    /// </summary>
    private static SKPaint Pen(SKColor color, float width) =>
        new() { Color = color, IsStroke = true, StrokeWidth = width, IsAntialias = true };

    /// <summary>
    /// The world's Z grows upwards in the picture but pixels count downwards, hence the subtraction
    /// from the far edge. With an area from -24 to 224 and a scale of 5, the origin lands at 120,
    /// 1120.
    /// </summary>
    private SKPoint ToPicture(Vector2 point) => new((point.X - area.X) * scale, (area.Max.Y - point.Y) * scale);

    /// <summary>Dims closed ground, and reddens open ground that is cut off from the start.</summary>
    private PixelTexture Walking()
    {
        var grid = Scene.FindComponent<PathGrid>()!;
        // One pixel to a world unit, much coarser than the plan, and stretched over it when drawn.
        return PixelTexture.Paint((int)area.Width, (int)area.Height, (x, y) =>
        {
            // The half puts the sample in the middle of its square rather than on a corner.
            var point = level.Ground.OnGround(area.Min + new Vector2(x + 0.5f, y + 0.5f));
            // The grid's bounds are checked first, so it is asked only about points inside it;
            // what lies outside counts as closed. Without a start nothing is reddened.
            return !grid.Area.Contains(point.XZ) || !grid.IsWalkable(point) ? new Color(0, 0, 0.12f, 0.38f)
                : level.Start is { } start && !grid.AreJoined(start, point) ? new Color(1, 0, 0, 0.4f)
                : Color.Clear;
        });
    }

    private void DrawGrid(SKCanvas canvas)
    {
        // Each number serves as a line both ways, up to the larger of the two far edges. Starting
        // at -100 keeps the hundreds among the steps of 20, so that the bold lines fall on them.
        for (int line = -BoldStep; line <= Math.Max(area.Max.X, area.Max.Y); line += GridStep)
        {
            using var pen = Pen(SKColors.White.WithAlpha((byte)(line % BoldStep == 0 ? 150 : 55)), 1);
            canvas.DrawLine(ToPicture(new(line, area.Y)), ToPicture(new(line, area.Max.Y)), pen);
            canvas.DrawLine(ToPicture(new(area.X, line)), ToPicture(new(area.Max.X, line)), pen);
            // Numbers stand at both ends of a line, so that one is near wherever one looks. The
            // upper one is at a fixed 16 pixels from the top.
            foreach (var end in new[] { ToPicture(new(line, area.Y)) + new SKPoint(2, -4),
                new SKPoint(ToPicture(new(line, 0)).X + 2, 16) })
                Write(canvas, $"{line}", end, SKColors.White, 15);
            foreach (var end in new[] { ToPicture(new(area.X, line)) + new SKPoint(2, -2),
                ToPicture(new(area.Max.X, line)) + new SKPoint(-32, -2) })
                Write(canvas, $"{line}", end, SKColors.White, 15);
        }
    }

    private void DrawRoutes(SKCanvas canvas)
    {
        using var pen = Pen(SKColors.Magenta, 2);
        foreach (var route in level.RoutesInUse)
            canvas.DrawPoints(SKPointMode.Polygon, [.. route.Spots.Select(spot => ToPicture(spot.At))], pen);
    }

    private void DrawThings(SKCanvas canvas)
    {
        // One entry of the level's text can make many things. All are drawn, but the name is
        // written only at the first, or a row would be buried under its own labels.
        foreach (var entry in level.Things.GroupBy(thing => thing.Source))
        {
            foreach (var (thing, _) in entry)
                DrawThing(canvas, thing);
            var first = entry.First().Object;
            Write(canvas, entry.Key.IsMap
                ? entry.Key.Head.Key
                : first.Name, ToPicture(first.Position.XZ) + new SKPoint(7, -5), ColorOf(first));
        }

        // The start is drawn like a goal, and is simply missing if the level has none.
        foreach (var (point, what) in level.Goals.Select(goal => (goal.Point, goal.What))
            .Concat(level.Start is { } start ? [(start, "START")] : []))
        {
            using var pen = Pen(SKColors.Lime, 2);
            canvas.DrawCircle(ToPicture(point.XZ), 9, pen);
            Write(canvas, what, ToPicture(point.XZ) + new SKPoint(10, 14), SKColors.Lime);
        }
    }

    private static SKColor ColorOf(SceneObject thing) => thing.Layer switch
    {
        Layers.Enemies or Layers.EnemyVehicles => new SKColor(255, 110, 100),
        Layers.DestructibleBuildings => SKColors.Orange,
        Layers.Volumes => SKColors.Cyan,
        _ => SKColors.Yellow,
    };

    private void DrawThing(SKCanvas canvas, SceneObject thing)
    {
        using var pen = Pen(ColorOf(thing), 2);
        var at = ToPicture(thing.Position.XZ);
        switch (thing.Get<Collider>())
        {
            // Has to come before the case for other triggers, which would match a box too and draw
            // it as a circle.
            case BoxCollider { IsTrigger: true, Size: var size }:
                // The first corner is repeated to close the outline. Each is scaled by half the
                // size: 10 by 6 puts the first at 5, 3. ToWorld then turns it with the thing.
                Vector3[] corners = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1)];
                canvas.DrawPoints(SKPointMode.Polygon,
                    [.. corners.Select(corner => ToPicture(thing.ToWorld(corner * size / 2).XZ))], pen);
                break;
            case { IsTrigger: true } round:
                // At least 4 pixels, so that a small trigger stays visible.
                canvas.DrawCircle(at, Math.Max(4, round.Bounds.HalfSize.X * scale), pen);
                break;
            default:
                canvas.DrawCircle(at, 4, pen);
                // Dividing by the scale makes the stroke 11 pixels long for a level heading,
                // however large the area: 2.2 units at a scale of 5. It shows which way the thing
                // faces.
                canvas.DrawLine(at, ToPicture((thing.Position + thing.Forward * 11 / scale).XZ), pen);
                break;
        }
    }
}
