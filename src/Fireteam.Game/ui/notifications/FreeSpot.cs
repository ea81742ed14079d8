namespace Fireteam.Game;

/// <summary>Finds the nearest place where a rectangle stays within bounds and covers none of those already taken.</summary>
internal static class FreeSpot
{
    /// <summary>How far past a side a rectangle is moved, so that rounding cannot leave it a hair over that side.</summary>
    private const float Hair = 0.001f;

    /// <summary>
    /// A move that takes <paramref name="area"/> into <paramref name="bounds"/> and clear of every rectangle in
    /// <paramref name="taken"/>: the shortest, where that is clear; otherwise the one nearest to <paramref name="last"/>, so
    /// that an area moved aside before stays on the same side of what it makes way for. Where no place is clear, the
    /// shortest move into the bounds.
    /// </summary>
    public static Vector2 Move(Rect area, Rect bounds, List<Rect> taken, Vector2 last)
    {
        var into = new Vector2(Into((area.X, area.Max.X), (bounds.X, bounds.Max.X)),
            Into((area.Y, area.Max.Y), (bounds.Y, bounds.Max.Y)));
        if (IsClear(Moved(area, into), taken))
            return into;

        // The nearest free place has each of its sides against a side of a taken rectangle, or keeps the move into the
        // bounds, so only those moves need trying; nearest first, so that the search stops at the first that is free.
        Span<float> across = stackalloc float[1 + 2 * taken.Count], upright = stackalloc float[1 + 2 * taken.Count];
        across = Moves(across, into.X, last.X, (area.X, area.Max.X), (bounds.X, bounds.Max.X), taken,
            static rect => (rect.X, rect.Max.X));
        upright = Moves(upright, into.Y, last.Y, (area.Y, area.Max.Y), (bounds.Y, bounds.Max.Y), taken,
            static rect => (rect.Y, rect.Max.Y));

        var (best, bestDistance) = (into, float.PositiveInfinity);
        foreach (float x in across)
        {
            foreach (float y in upright)
            {
                var move = new Vector2(x, y);
                if (Vector2.DistanceSquared(move, last) >= bestDistance)
                    break;
                if (IsClear(Moved(area, move), taken))
                    (best, bestDistance) = (move, Vector2.DistanceSquared(move, last));
            }
        }

        return best;
    }

    /// <summary>The least move along one axis that brings a stretch into the bounds' stretch.</summary>
    private static float Into((float Low, float High) stretch, (float Low, float High) bounds) =>
        MathF.Max(bounds.Low - stretch.Low, MathF.Min(0, bounds.High - stretch.High));

    /// <summary>
    /// The moves along one axis, nearest to <paramref name="last"/> first, that put the stretch against a side of a taken
    /// rectangle and keep it within the bounds.
    /// </summary>
    private static Span<float> Moves(Span<float> moves, float into, float last, (float Low, float High) stretch,
        (float Low, float High) bounds, List<Rect> taken, Func<Rect, (float Low, float High)> axis)
    {
        int count = 0;
        moves[count++] = into;
        foreach (var rect in taken)
        {
            var (low, high) = axis(rect);
            foreach (float move in (ReadOnlySpan<float>)[low - Hair - stretch.High, high + Hair - stretch.Low])
            {
                if (stretch.Low + move >= bounds.Low && stretch.High + move <= bounds.High)
                    moves[count++] = move;
            }
        }

        moves = moves[..count];
        moves.Sort(new NearestTo(last));
        return moves;
    }

    private static Rect Moved(Rect area, Vector2 move) => area with { X = area.X + move.X, Y = area.Y + move.Y };

    private static bool IsClear(Rect area, List<Rect> taken)
    {
        foreach (var rect in taken)
        {
            if (rect.Overlaps(area))
                return false;
        }

        return true;
    }

    /// <summary>Orders moves by how far they are from one.</summary>
    private readonly struct NearestTo(float move) : IComparer<float>
    {
        public int Compare(float a, float b) => MathF.Abs(a - move).CompareTo(MathF.Abs(b - move));
    }
}
