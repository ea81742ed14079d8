namespace Fireteam.Engine;

/// <summary>Ground as a square grid of heights. Each cell is two triangles, split from its low corner to its high corner.</summary>
public sealed class HeightField
{
    private readonly float[] heights;

    /// <param name="area">The part of the map (x, z) to cover; it grows to whole cells.</param>
    /// <param name="cellSize">The distance between two samples.</param>
    /// <param name="heightAt">The height at a point of the map.</param>
    public HeightField(Rect area, float cellSize, Func<Vector2, float> heightAt)
    {
        (Origin, CellSize) = (area.Min, cellSize);
        Columns = (int)MathF.Ceiling(area.Width / cellSize) + 1;
        Rows = (int)MathF.Ceiling(area.Height / cellSize) + 1;
        heights = new float[Columns * Rows];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = heightAt(PointOf(i % Columns, i / Columns));
        Bounds = Bounds.Between(Origin.AtHeight(heights.Min()), PointOf(Columns - 1, Rows - 1).AtHeight(heights.Max()));
    }

    public Vector2 Origin { get; }
    public float CellSize { get; }

    /// <summary>The number of samples along x.</summary>
    public int Columns { get; }

    /// <summary>The number of samples along z.</summary>
    public int Rows { get; }

    public Bounds Bounds { get; }

    public float this[int column, int row] => heights[row * Columns + column];

    public Vector2 PointOf(int column, int row) => Origin + new Vector2(column, row) * CellSize;

    public bool Covers(Vector2 point) => Bounds.Contains(point.AtHeight(Bounds.Center.Y));

    /// <summary>The height at a point of the map; outside the grid, that of its edge.</summary>
    public float HeightAt(Vector2 point) => Sample(point, out _);

    public Vector3 NormalAt(Vector2 point)
    {
        Sample(point, out var rise);
        return new Vector3(-rise.X, CellSize, -rise.Y).Unit;
    }

    private float Sample(Vector2 point, out Vector2 rise)
    {
        var grid = Vector2.Clamp((point - Origin) / CellSize, Vector2.Zero, new Vector2(Columns - 1, Rows - 1));
        var (column, row) = (Math.Min((int)grid.X, Columns - 2), Math.Min((int)grid.Y, Rows - 2));
        var within = grid - new Vector2(column, row);
        var (low, high) = (this[column, row], this[column + 1, row + 1]);
        rise = within.X > within.Y
            ? new Vector2(this[column + 1, row] - low, high - this[column + 1, row])
            : new Vector2(high - this[column, row + 1], this[column, row + 1] - low);
        return low + Vector2.Dot(rise, within);
    }
}
