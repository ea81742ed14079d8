namespace Fireteam.Content;

/// <summary>A number for each point of the ground's grid. Only a window is stored; outside it the number is constant.</summary>
public sealed class Field
{
    private readonly GroundGrid grid;
    private readonly int left, bottom, width, height;
    private readonly float outside;
    private readonly float[] values;

    public Field(GroundGrid grid, float value, Rect? area = null)
    {
        (this.grid, outside, Area) = (grid, value, area ?? grid.Area);
        (left, bottom, int right, int top) = grid.Window(Area);
        (width, height) = (right - left, top - bottom);
        values = new float[width * height];
        Array.Fill(values, value);
    }

    /// <summary>Gives the new number for a grid point.</summary>
    public delegate float Rule(int column, int row, Vector2 point, float value);

    public Rect Area { get; }

    public float this[int column, int row]
    {
        get => (uint)(column - left) < width && (uint)(row - bottom) < height
            ? values[(row - bottom) * width + column - left]
            : outside;
        set => values[(row - bottom) * width + column - left] = value;
    }

    /// <summary>The distance to a shape's edge, negative inside, measured up to <paramref name="reach"/> outside.</summary>
    public static Field Around(GroundGrid grid, Shape shape, float reach) =>
        new Field(grid, reach, shape.Bounds.Grown(reach)).Include(shape);

    /// <summary>Lowers a field of distances to take in one more shape.</summary>
    public Field Include(Shape shape)
    {
        foreach (var part in shape.Parts)
            Change((_, _, point, value) => Math.Min(value, part.Distance(point)), part.Bounds.Grown(outside));
        return this;
    }

    /// <summary>Makes the edge of a field of distances wander by up to <paramref name="amount"/>.</summary>
    public Field Roughen(Noise noise, float amount, float size) =>
        amount == 0 ? this : Change((_, _, point, value) => value >= outside ? value : value + amount * noise.Rough(point, size));

    public Field Change(Rule rule, Rect? area = null)
    {
        var window = grid.Window(area ?? Area);
        for (int row = Math.Max(window.Bottom, bottom); row < Math.Min(window.Top, bottom + height); row++)
        {
            for (int column = Math.Max(window.Left, left); column < Math.Min(window.Right, left + width); column++)
            {
                ref float value = ref values[(row - bottom) * width + column - left];
                value = rule(column, row, grid.PointAt(column, row), value);
            }
        }

        return this;
    }

    /// <summary>The number between grid points. Beyond the grid, that of its nearest edge.</summary>
    public float At(Vector2 point)
    {
        var cell = Vector2.Clamp((point - grid.Origin) / GroundGrid.Cell, Vector2.Zero, new(grid.Columns - 1, grid.Rows - 1));
        int i = (int)cell.X, j = (int)cell.Y;
        float u = cell.X - i;
        return float.Lerp(float.Lerp(this[i, j], this[i + 1, j], u), float.Lerp(this[i, j + 1], this[i + 1, j + 1], u),
            cell.Y - j);
    }
}
