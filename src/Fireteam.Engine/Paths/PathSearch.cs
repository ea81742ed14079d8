/*
 * Turns two points into a walkable path of closely spaced points. Find snaps both ends to open
 * cells of one region and tries the straight line first; only if that is barred does Explore
 * search the cells, with Reach recording and queueing each better way. Pace then straightens the
 * trail and lays it on the ground. The working memory is reused from call to call, so calls must
 * not overlap.
 */
namespace Fireteam.Engine;

/// <summary>An A* search over the cells, with its working memory. One instance serves one thread.</summary>
internal sealed class PathSearch(WalkCells cells)
{
    private const float PointSpacing = 1.5f;
    private const float HeightAboveGround = 0.15f;
    private const float Diagonal = 1.41421f;

    /// <summary>Overrating the way still to go spares most of the search; the straightening wins back what it costs.</summary>
    private const float Greed = 1.15f;

    private readonly float[] cost = new float[cells.Count];
    private readonly int[] cameFrom = new int[cells.Count];
    private readonly int[] seenInSearch = new int[cells.Count];
    private readonly int[] doneInSearch = new int[cells.Count];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector3> corners = [];
    private readonly List<Vector3> points = [];
    /// <summary>
    /// Numbers the searches. What the arrays hold for a cell counts only while its stamp equals
    /// this, so they need no clearing in between.
    /// </summary>
    private int search;

    public WalkPath Find(Vector3 from, Vector3 to)
    {
        if (cells.FindEnds(from, to) is not var (start, goal))
            return WalkPath.None;

        corners.Clear();
        corners.Add(goal == cells.IndexOf(to) ? to : cells.PointOf(goal));
        if (!cells.IsClear(from, corners[0]))
        {
            Explore(start, goal);
            // The goal shares the start's region, so the search has reached it and the trail leads
            // back to the start, whose centre is added last.
            for (var cell = goal; cell != start; cell = cameFrom[cell])
                corners.Add(cells.PointOf(cameFrom[cell]));
        }

        return Pace(from);
    }

    private void Explore(int start, int goal)
    {
        search++;
        frontier.Clear();
        Reach(start, start, 0, goal);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            // A cell is queued again whenever a cheaper way to it turns up; the dearer entries
            // left behind are skipped here.
            if (doneInSearch[cell] == search)
                continue;

            doneInSearch[cell] = search;
            foreach (var across in (ReadOnlySpan<int>)[-1, 1])
            {
                Reach(cell + across, cell, cost[cell] + 1, goal);
                Reach(cell + across * cells.Columns, cell, cost[cell] + 1, goal);
                foreach (var along in (ReadOnlySpan<int>)[-cells.Columns, cells.Columns])
                {
                    // Both cells beside a diagonal step must be open, or the path would cut a
                    // blocked corner.
                    if (cells.IsOpen(cell + across) && cells.IsOpen(cell + along))
                        Reach(cell + across + along, cell, cost[cell] + Diagonal, goal);
                }
            }
        }
    }

    private void Reach(int cell, int from, float newCost, int goal)
    {
        // A finished cell is not reopened, even at a lower cost, which the overrated estimate
        // makes possible.
        if (!cells.IsOpen(cell) || (seenInSearch[cell] == search && (cost[cell] <= newCost || doneInSearch[cell] == search)))
            return;

        (seenInSearch[cell], cost[cell], cameFrom[cell]) = (search, newCost, from);
        var across = Math.Abs(cell % cells.Columns - goal % cells.Columns);
        var along = Math.Abs(cell / cells.Columns - goal / cells.Columns);
        // With 3 cells across and 1 along, the estimate is 3 + 0.41 = 3.41 steps, times 1.15 about
        // 3.93.
        frontier.Enqueue(cell, newCost + Greed * (Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along)));
    }

    /// <summary>Walks the corners, which lie goal first, skipping all that a straight line can, and drops points at even paces.</summary>
    private WalkPath Pace(Vector3 from)
    {
        points.Clear();
        points.Add(OnGround(from));
        for (var next = corners.Count - 1; next >= 0; next--)
        {
            while (next > 0 && cells.IsClear(from, corners[next - 1]))
                next--;

            var leg = (corners[next] - from).Flat;
            // A leg of 4 units gets round(2.67) = 3 paces of 1.33 each. The minimum of one avoids
            // dividing by zero on a leg of no length.
            var paces = Math.Max(1, (int)MathF.Round(leg.Length() / PointSpacing));
            for (var pace = 1; pace <= paces; pace++)
                points.Add(OnGround(from + leg * pace / paces));
            from = corners[next];
        }

        return new WalkPath([.. points]);
    }

    private Vector3 OnGround(Vector3 point) => point.WithY(cells.HeightAt(point) + HeightAboveGround);
}
