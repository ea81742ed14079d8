namespace Fireteam.Content;

/// <summary>The lattice of points on which the ground is worked out. Columns run east and rows north.</summary>
public sealed record GroundGrid(Vector2 Origin, int Columns, int Rows)
{
    public const float Cell = 3;

    public Rect Area => new(Origin.X, Origin.Y, (Columns - 1) * Cell, (Rows - 1) * Cell);

    public Vector2 PointAt(int column, int row) => Origin + new Vector2(column, row) * Cell;

    /// <summary>The columns and rows that cover an area, from the first to just past the last.</summary>
    public (int Left, int Bottom, int Right, int Top) Window(Rect area)
    {
        Vector2 min = (area.Min - Origin) / Cell, max = (area.Max - Origin) / Cell;
        return (Math.Clamp((int)min.X, 0, Columns), Math.Clamp((int)min.Y, 0, Rows),
            Math.Clamp((int)max.X + 2, 0, Columns), Math.Clamp((int)max.Y + 2, 0, Rows));
    }
}
