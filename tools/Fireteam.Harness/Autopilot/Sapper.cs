namespace Fireteam.Harness;

/// <summary>Finds the way through a minefield, which the soldiers' own paths know nothing of.</summary>
internal static class Sapper
{
    /// <summary>Room for the men who walk beside the leader.</summary>
    public const float Clearance = 8;

    private const float Cell = 2;

    /// <summary>How many steps of detour it is worth to keep one step a unit further from a mine.</summary>
    private const float Caution = 6;

    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>The way that best weighs its length against the nearness of mines; empty if there is none.</summary>
    public static List<Vector3> WayBetween(Vector3 from, Vector3 to)
    {
        var mines = Field.Tagged(Tags.Mine).Select(mine => mine.Position.XZ).ToList();
        Vector3 PlaceOf((int X, int Z) cell) => from + new Vector3(cell.X, 0, cell.Z) * Cell;

        Dictionary<(int X, int Z), (float Cost, (int X, int Z) From)> reached = new() { [default] = default };
        var frontier = new PriorityQueue<(int X, int Z), float>([(default, 0)]);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (Vector2.Distance(PlaceOf(cell).XZ, to.XZ) < 2 * Cell)
            {
                List<Vector3> way = [];
                for (; cell != default; cell = reached[cell].From)
                    way.Insert(0, PlaceOf(cell));
                return way;
            }

            foreach (var (x, z) in Neighbours)
            {
                var next = (cell.X + x, cell.Z + z);
                var place = PlaceOf(next);
                if (!Paths.Grid!.IsWalkable(place))
                    continue;

                var risk = MathF.Max(0, Clearance - mines.Min(mine => Vector2.Distance(mine, place.XZ)));
                var cost = reached[cell].Cost + Cell * MathF.Sqrt(x * x + z * z) * (1 + Caution * risk);
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;

                reached[next] = (cost, cell);
                frontier.Enqueue(next, cost + Vector2.Distance(place.XZ, to.XZ));
            }
        }

        return [];
    }
}
