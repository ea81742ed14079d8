namespace Fireteam.Harness;

/// <summary>
/// Remembers which parts of the level have been on the screen, and picks the nearest part not yet seen. What ground is
/// open and joined to the squad's is what the level's map shows; what is there is found only by going to look.
/// </summary>
internal sealed class Explorer
{
    private const float Cell = 16;

    /// <summary>A place given up on after this long without getting there.</summary>
    private const float PatienceSeconds = 25, GiveUpRadius = 40;

    private readonly HashSet<(int X, int Z)> seen = [];

    /// <summary>Places given up on, which a second look round leaves out too.</summary>
    private readonly HashSet<(int X, int Z)> missed = [];
    private (int X, int Z)? goal;
    private float goalSince;

    /// <summary>Marks as seen every cell whose middle is on the screen now; the screen reaches no further than this.</summary>
    public void Note(Vector3 here)
    {
        const int Reach = (int)(90 / Cell);
        var (column, row) = ((int)MathF.Floor(here.X / Cell), (int)MathF.Floor(here.Z / Cell));
        for (var x = column - Reach; x <= column + Reach; x++)
        {
            for (var z = row - Reach; z <= row + Reach; z++)
            {
                if (!seen.Contains((x, z)) && Eyes.OnScreen(Middle((x, z), here.Y)) is not null)
                    seen.Add((x, z));
            }
        }
    }

    /// <summary>The nearest open place that has not been on the screen; none once all has been.</summary>
    public Vector3? Next(Vector3 here)
    {
        if (Paths.Grid is not { } grid)
            return null;

        if (goal is { } current && seen.Contains(current))
            goal = null;
        else if (goal is { } missed && Clock.Time - goalSince > PatienceSeconds)
        {
            // A place that could not be reached in all that time has neighbours that cannot either.
            GiveUpAround(missed);
            goal = null;
        }

        if (goal is null)
        {
            // Everything has been seen, and still the job is not done: what was missed may have moved, so look again.
            goal = Unseen(grid, here) ?? (seen.Count > 0 ? Forget(grid, here) : null);
            goalSince = Clock.Time;
        }

        return goal is { } chosen ? Middle(chosen, here.Y) : null;
    }

    private void GiveUpAround((int X, int Z) cell)
    {
        const int Around = (int)(GiveUpRadius / Cell);
        for (var x = -Around; x <= Around; x++)
        {
            for (var z = -Around; z <= Around; z++)
                missed.Add((cell.X + x, cell.Z + z));
        }
    }

    private (int X, int Z)? Forget(PathGrid grid, Vector3 here)
    {
        seen.Clear();
        Note(here);
        if (Unseen(grid, here) is { } again)
            return again;

        // Even the places given up on deserve another try by now.
        missed.Clear();
        return Unseen(grid, here);
    }

    private (int X, int Z)? Unseen(PathGrid grid, Vector3 here)
    {
        var area = grid.Area;
        var cells = from x in Enumerable.Range((int)MathF.Floor(area.X / Cell), (int)MathF.Ceiling(area.Width / Cell) + 1)
                    from z in Enumerable.Range((int)MathF.Floor(area.Y / Cell), (int)MathF.Ceiling(area.Height / Cell) + 1)
                    where !seen.Contains((x, z)) && !missed.Contains((x, z))
                    let place = Middle((x, z), here.Y)
                    where grid.IsWalkable(place) && grid.AreJoined(here, place)
                    orderby (place - here).Flat.Length()
                    select (x, z);
        return cells.Cast<(int X, int Z)?>().FirstOrDefault();
    }

    private static Vector3 Middle((int X, int Z) cell, float height) => new((cell.X + 0.5f) * Cell, height, (cell.Z + 0.5f) * Cell);
}
