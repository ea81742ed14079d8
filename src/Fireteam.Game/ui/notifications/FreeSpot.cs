namespace Fireteam.Game;

/// <summary>Finds places where a rectangle stays within bounds and covers none of those already taken.</summary>
internal static class FreeSpot
{
    /// <summary>How far past a side a rectangle is moved, so that rounding cannot leave it a hair over that side.</summary>
    private const float Hair = 0.001f;

    /// <summary>Up to this many rectangles are sorted on the stack; more would be a heap's work.</summary>
    private const int StackBoxes = 256;

    /// <summary>The least move that brings <paramref name="area"/> into <paramref name="bounds"/>.</summary>
    public static Vector2 Into(Rect area, Rect bounds) =>
        new(Into((area.X, area.Max.X), (bounds.X, bounds.Max.X)), Into((area.Y, area.Max.Y), (bounds.Y, bounds.Max.Y)));

    /// <summary>
    /// Whether <paramref name="area"/>, moved, lies within <paramref name="bounds"/> and covers none of
    /// <paramref name="taken"/>.
    /// </summary>
    public static bool IsClear(Rect area, Rect bounds, ReadOnlySpan<Rect> taken, Vector2 move)
    {
        var moved = area with { X = area.X + move.X, Y = area.Y + move.Y };
        if (moved.X < bounds.X - Hair || moved.Y < bounds.Y - Hair || moved.Max.X > bounds.Max.X + Hair
            || moved.Max.Y > bounds.Max.Y + Hair)
            return false;

        foreach (var rect in taken)
        {
            if (rect.Overlaps(moved))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The move nearest to <paramref name="near"/> that takes <paramref name="area"/> into <paramref name="bounds"/> and clear
    /// of every rectangle in <paramref name="taken"/>; where no place is clear, the shortest move into the bounds.
    /// </summary>
    public static Vector2 Nearest(Rect area, Rect bounds, ReadOnlySpan<Rect> taken, Vector2 near)
    {
        var into = Into(area, bounds);
        (float Low, float High) across = (bounds.X - area.X, bounds.Max.X - area.Max.X);
        (float Low, float High) upright = (bounds.Y - area.Y, bounds.Max.Y - area.Max.Y);
        if (across.Low > across.High || upright.Low > upright.High)
            return into;

        // Each taken rectangle forbids the moves that would lay the area over it: an open box of moves. They are sorted by
        // their lowest move upright, so that a column of moves is swept from the bottom up in one pass.
        Span<Box> boxes = taken.Length <= StackBoxes ? stackalloc Box[taken.Length] : new Box[taken.Length];
        Span<float> order = taken.Length <= StackBoxes ? stackalloc float[taken.Length] : new float[taken.Length];
        for (int i = 0; i < taken.Length; i++)
        {
            var rect = taken[i];
            boxes[i] = new Box(rect.X - area.Max.X, rect.Max.X - area.X, rect.Y - area.Max.Y, rect.Max.Y - area.Y);
            order[i] = boxes[i].Low;
        }

        order.Sort(boxes);

        // The nearest free move lies in the column of the wanted move across, or against a side of a box: only those
        // columns need trying, nearest first, so that the search stops once a column lies farther than the best move.
        int count = 1 + 2 * taken.Length;
        Span<float> columns = count <= StackBoxes ? stackalloc float[count] : new float[count];
        Span<float> distances = count <= StackBoxes ? stackalloc float[count] : new float[count];
        count = 0;
        columns[count++] = Math.Clamp(near.X, across.Low, across.High);
        foreach (var box in boxes)
        {
            foreach (float side in (ReadOnlySpan<float>)[box.Left - Hair, box.Right + Hair])
            {
                if (side >= across.Low && side <= across.High)
                    columns[count++] = side;
            }
        }

        for (int i = 0; i < count; i++)
            distances[i] = MathF.Abs(columns[i] - near.X);
        distances[..count].Sort(columns[..count]);

        float wanted = Math.Clamp(near.Y, upright.Low, upright.High);
        var (best, bestDistance) = (into, float.PositiveInfinity);
        for (int i = 0; i < count && distances[i] * distances[i] < bestDistance; i++)
        {
            if (FreeHeight(boxes, columns[i], wanted, upright) is not { } y)
                continue;

            var move = new Vector2(columns[i], y);
            if (Vector2.DistanceSquared(move, near) < bestDistance)
                (best, bestDistance) = (move, Vector2.DistanceSquared(move, near));
        }

        return best;
    }

    /// <summary>The least move along one axis that brings a stretch into the bounds' stretch.</summary>
    private static float Into((float Low, float High) stretch, (float Low, float High) bounds) =>
        MathF.Max(bounds.Low - stretch.Low, MathF.Min(0, bounds.High - stretch.High));

    /// <summary>
    /// In the column of moves across at <paramref name="x"/>, the free move upright nearest to <paramref name="wanted"/>
    /// within <paramref name="upright"/>, if there is one. The boxes are sorted by their lowest move.
    /// </summary>
    private static float? FreeHeight(ReadOnlySpan<Box> boxes, float x, float wanted, (float Low, float High) upright)
    {
        // Boxes that overlap or touch make one run of forbidden moves; the run that holds the wanted move decides, with the
        // gaps beside it, which may be narrower than two hairs where the area stands pressed between two others.
        var (before, runLow, runHigh, after, inRun) = (float.NegativeInfinity, 0f, 0f, float.PositiveInfinity, false);
        foreach (var box in boxes)
        {
            if (box.Left >= x || box.Right <= x)
                continue;

            if (inRun && box.Low <= runHigh)
            {
                runHigh = MathF.Max(runHigh, box.High);
                continue;
            }

            if ((inRun && runLow < wanted && wanted < runHigh) || box.Low >= wanted)
            {
                after = box.Low;
                break;
            }

            if (inRun)
                before = runHigh;
            (runLow, runHigh, inRun) = (box.Low, box.High, true);
        }

        if (!inRun || runLow >= wanted || runHigh <= wanted)
            return wanted;

        float below = MathF.Max(MathF.Max(runLow - Hair, (before + runLow) / 2), upright.Low);
        float above = MathF.Min(MathF.Min(runHigh + Hair, (runHigh + after) / 2), upright.High);
        return (below < runLow, above > runHigh) switch
        {
            (true, true) => wanted - below <= above - wanted ? below : above,
            (true, false) => below,
            (false, true) => above,
            _ => null,
        };
    }

    /// <summary>The open box of moves that would lay an area over a taken rectangle.</summary>
    private readonly record struct Box(float Left, float Right, float Low, float High);
}
