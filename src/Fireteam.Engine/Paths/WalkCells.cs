/*
 * Holds the height, footing and obstacles of each cell and answers where one can walk. Heights and
 * footing are set first, then CloseSlopes removes steep cells, obstacles are marked, and
 * LabelRegions floods what is left into numbered regions. Openness, reachability and nearest cells
 * are all read from those numbers, so a change to footing or obstacles shows only after the next
 * labelling.
 */
namespace Fireteam.Engine;

/// <summary>The cells of a path grid. Its rim is always closed, so every open cell has all eight neighbours.</summary>
internal sealed class WalkCells
{
    public const float Size = 2;

    /// <summary>
    /// Cannot clash with a real region: those count up from 1, and 0 means closed.
    /// </summary>
    private const int AnyRegion = -1;

    private readonly Vector2 origin;
    private readonly int rows;
    private readonly float[] heights;
    private readonly bool[] hasFooting;
    private readonly bool[] isBlocked;

    /// <summary>Cells that can be walked between share a number; closed cells have 0.</summary>
    private readonly int[] regions;
    private readonly Stack<int> flood = new();

    public WalkCells(Rect area)
    {
        // Cell centres start on the area's lower edges, hence the extra one: a width of 100 gives
        // 100 / 2 + 1 = 51 columns.
        origin = area.Min;
        (Columns, rows) = ((int)(area.Width / Size) + 1, (int)(area.Height / Size) + 1);
        (heights, hasFooting, isBlocked, regions) = (new float[Count], new bool[Count], new bool[Count], new int[Count]);
    }

    public int Columns { get; }
    public int Count => Columns * rows;

    public bool IsOpen(int cell) => regions[cell] != 0;

    public int IndexOf(Vector3 point)
    {
        var (column, row) = Locate(point);
        return row * Columns + column;
    }

    public Vector3 PointOf(int cell) => (origin + new Vector2(cell % Columns, cell / Columns) * Size).AtHeight(heights[cell]);

    public float HeightAt(Vector3 point)
    {
        var grid = (point.XZ - origin) / Size;
        // Rounds down, unlike Locate, to get the lower corner of the four centres round the point.
        // Stopping at the last but one keeps the neighbours read below inside the array.
        var (column, row) = (Math.Clamp((int)grid.X, 0, Columns - 2), Math.Clamp((int)grid.Y, 0, rows - 2));
        var cell = row * Columns + column;
        return Maths.Lerp(
            Maths.Lerp(heights[cell], heights[cell + 1], grid.X - column),
            Maths.Lerp(heights[cell + Columns], heights[cell + Columns + 1], grid.X - column),
            grid.Y - row);
    }

    public IEnumerable<int> Within(Bounds box)
    {
        // Locate clamps, so a box beyond the grid yields rim cells rather than none.
        var (low, high) = (Locate(box.Min), Locate(box.Max));
        for (var row = low.Row; row <= high.Row; row++)
        {
            for (var column = low.Column; column <= high.Column; column++)
                yield return row * Columns + column;
        }
    }

    public void SetGround(int cell, float height, bool isFooting)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        heights[cell] = height;
        // Keeps the rim closed. The neighbour lookups in CloseSlopes, LabelRegions and the path
        // search rely on this to stay within the arrays.
        hasFooting[cell] = isFooting && column > 0 && row > 0 && column < Columns - 1 && row < rows - 1;
    }

    public void SetBlocked(int cell, bool blocked) => isBlocked[cell] = blocked;

    public void CloseSlopes(float maxSlope)
    {
        for (var cell = 0; cell < Count; cell++)
        {
            // The footing test comes first so that rim cells never look up a neighbour. With a
            // slope of 0.7 the height may differ by 0.7 * 2 = 1.4 units.
            foreach (var step in (ReadOnlySpan<int>)[-1, 1, -Columns, Columns])
                hasFooting[cell] = hasFooting[cell] && MathF.Abs(heights[cell + step] - heights[cell]) <= maxSlope * Size;
        }
    }

    public void LabelRegions()
    {
        Array.Clear(regions);
        var region = 0;
        for (var seed = 0; seed < regions.Length; seed++)
        {
            if (!TryLabel(seed, region + 1))
                continue;

            region++;
            while (flood.TryPop(out var cell))
            {
                // Four directions are enough, since the search takes a diagonal only where both
                // cells beside it are open.
                foreach (var step in (ReadOnlySpan<int>)[-1, 1, -Columns, Columns])
                    TryLabel(cell + step, region);
            }
        }
    }

    /// <summary>The open cell nearest the start, and the one nearest the goal that can be reached from it.</summary>
    public (int Start, int Goal)? FindEnds(Vector3 from, Vector3 to) =>
        Nearest(from, AnyRegion) is var start and >= 0 ? (start, Nearest(to, regions[start])) : null;

    /// <summary>
    /// A closed target has region 0, which no open start shares, so the answer is then false.
    /// </summary>
    public bool AreJoined(Vector3 from, Vector3 to) => Nearest(from, AnyRegion) is var start and >= 0 && regions[start] == regions[IndexOf(to)];

    /// <summary>Whether the straight way between two points stays on open cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie less than a third of a cell apart: 5 units give 7 + 1 = 8 parts and 7
        // checks. The two ends are not checked, and a way shorter than 0.67 units passes
        // unchecked.
        var samples = (int)((to - from).XZ.Length() / (Size / 3)) + 1;
        for (var i = 1; i < samples; i++)
        {
            if (!IsOpen(IndexOf(from + (to - from) * i / samples)))
                return false;
        }

        return true;
    }

    private bool TryLabel(int cell, int region)
    {
        if (regions[cell] != 0 || !hasFooting[cell] || isBlocked[cell])
            return false;

        // Labelled before it is pushed, so that no cell enters the flood twice.
        regions[cell] = region;
        flood.Push(cell);
        return true;
    }

    /// <summary>
    /// Adding a half rounds to the nearest centre: 3.1 units from the origin is 1.55 + 0.5, so
    /// column 2. Points outside land on the rim.
    /// </summary>
    private (int Column, int Row) Locate(Vector3 point) => (
        Math.Clamp((int)((point.X - origin.X) / Size + 0.5f), 0, Columns - 1),
        Math.Clamp((int)((point.Z - origin.Y) / Size + 0.5f), 0, rows - 1));

    /// <summary>Searches in growing square rings until no further ring can hold a nearer cell.</summary>
    private int Nearest(Vector3 point, int region)
    {
        var (column, row) = Locate(point);
        var (best, bestDistance) = (-1, float.PositiveInfinity);
        // The point may lie off its cell's centre, so a ring counts as up to one cell nearer than
        // its number. With a best of 3 units, ring 2 is still searched (2 < 3) but ring 3 is not
        // (4).
        for (var ring = 0; ring < Math.Max(Columns, rows) && (ring - 1) * Size < bestDistance; ring++)
        {
            for (var r = Math.Max(0, row - ring); r <= Math.Min(rows - 1, row + ring); r++)
            {
                // The ring's first and last rows are walked cell by cell, the rows between only at
                // their two ends. Ring 0 takes the first case, so the stride is never 0.
                var stride = Math.Abs(r - row) == ring ? 1 : 2 * ring;
                for (var c = column - ring; c <= column + ring; c += stride)
                {
                    var cell = r * Columns + c;
                    if (c < 0 || c >= Columns || !IsOpen(cell) || (region != AnyRegion && regions[cell] != region))
                        continue;

                    var distance = Vector2.Distance(PointOf(cell).XZ, point.XZ);
                    if (distance < bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best;
    }
}
