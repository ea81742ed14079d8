/*
 * Turns a block of grid cells into flat-shaded triangles, and the water over it into a second
 * mesh. Build gathers the patches that can reach the block, AddCell narrows them to one cell,
 * AddTriangle slices each triangle layer by layer with Split, and AddPolygon writes the slices
 * out. The steps hand data on through shared lists and the normal and facetShade fields, so their
 * order matters and one mesher must not build two meshes at once.
 */
namespace Fireteam.Content;

/// <summary>
/// Makes the faceted meshes of blocks of ground. Triangles are cut along the edges of the covers, so that roads and patches
/// stay crisp from any distance without a texture. A mesher reuses its lists from block to block, so that a level's ground
/// leaves behind little more than the meshes themselves.
/// </summary>
internal sealed class GroundMesher(Landscape land)
{
    private const int MostCorners = 24;
    private const float Jitter = 0.3f * GroundGrid.Cell;
    private const float LeastUpwardForSoil = 0.66f;
    private const float StratumHeight = 2.6f;

    private readonly List<Patch> patches = [];
    private readonly List<Patch> nearby = [];
    private readonly List<Vertex> vertices = new(2400);
    private readonly List<int> indices = new(3000);
    private Vector3 normal;
    private float facetShade;

    public Mesh Build(Rect area)
    {
        patches.Clear();
        // Reversed, so that the last patch in the landscape's list is cut out first and so lies on
        // top.
        patches.AddRange(land.Patches.Where(patch => patch.Distance.Area.Overlaps(area.Grown(4))).Reverse());
        vertices.Clear();
        indices.Clear();
        var (left, bottom, right, top) = Cells(area);
        for (int j = bottom; j < top; j++)
        {
            for (int i = left; i < right; i++)
                AddCell(i, j);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The water over the block, or null where there is none.</summary>
    public Mesh? BuildWater(Rect area)
    {
        var (left, bottom, right, top) = Cells(area);
        var (points, triangles) = (vertices, indices);
        points.Clear();
        triangles.Clear();
        int stride = right - left + 1;
        for (int j = bottom; j <= top; j++)
        {
            for (int i = left; i <= right; i++)
            {
                float depth = Math.Max(Landscape.WaterLevel - land.Height[i, j], -0.6f);
                var color = Color.Lerp(land.Theme.Shallows, land.Theme.Deeps, (depth - 0.5f) / 3.6f);
                points.Add(new Vertex(Corner(i, j).WithY(Landscape.WaterLevel), Vector3.UnitY, color, new Vector2(depth, 0)));
                // With a stride of 4, point 5 has b = 4 to its left, c = 1 in the row before and a
                // = 0 beside that. The first row and column lack such neighbours, so the tests on
                // i and j must come before the points are read.
                int d = points.Count - 1, b = d - 1, c = d - stride, a = c - 1;
                if (i > left && j > bottom
                    && Math.Max(Math.Max(points[a].Uv.X, points[b].Uv.X), Math.Max(points[c].Uv.X, depth)) > 0)
                    triangles.AddRange(a, b, d, a, d, c);
            }
        }

        return triangles.Count == 0 ? null : new Mesh([.. points], [.. triangles]);
    }

    /// <summary>Parts a convex polygon into where the values at its corners are negative and where they are not.</summary>
    private static (int Below, int Above) Split(ReadOnlySpan<Vector3> polygon, ReadOnlySpan<float> values, Span<Vector3> below,
        Span<Vector3> above)
    {
        int belowCount = 0, aboveCount = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            int next = (i + 1) % polygon.Length;
            if (values[i] < 0)
                below[belowCount++] = polygon[i];
            else
                above[aboveCount++] = polygon[i];

            // A crossing point goes to both parts, so that they share an edge: values of -1 and 3
            // put it at -1 / (-1 - 3) = 0.25 of the way. As one value is negative and the other
            // not, the divisor is never 0.
            if (values[i] < 0 != values[next] < 0)
                below[belowCount++] = above[aboveCount++] =
                    Vector3.Lerp(polygon[i], polygon[next], values[i] / (values[i] - values[next]));
        }

        return (belowCount, aboveCount);
    }

    private (int Left, int Bottom, int Right, int Top) Cells(Rect area)
    {
        Vector2 min = (area.Min - land.Grid.Origin) / GroundGrid.Cell, max = (area.Max - land.Grid.Origin) / GroundGrid.Cell;
        // Right and top are exclusive: on a grid that starts at 0, a block from 30 to 60 has cells
        // 10 to 19, and the next block begins with 20.
        return ((int)min.X, (int)min.Y, Math.Min((int)max.X, land.Grid.Columns - 1), Math.Min((int)max.Y, land.Grid.Rows - 1));
    }

    /// <summary>
    /// The shake depends only on the grid point, so neighbouring blocks work out the same corner
    /// and no seam opens. The water uses these corners too.
    /// </summary>
    private Vector3 Corner(int i, int j) =>
        (land.Grid.PointAt(i, j) + Jitter * new Vector2(land.Noise[20].Cell(i, j), land.Noise[21].Cell(i, j)))
            .AtHeight(land.Height[i, j]);

    private void AddCell(int i, int j)
    {
        nearby.Clear();
        foreach (var patch in patches)
        {
            var field = patch.Distance;
            // The slack of 2.5 leaves room for the corners being shaken away from the grid points
            // read here.
            if (Math.Min(Math.Min(field[i, j], field[i + 1, j]), Math.Min(field[i, j + 1], field[i + 1, j + 1])) < patch.Edge
                + 2.5f)
                nearby.Add(patch);
        }

        Vector3 a = Corner(i, j), b = Corner(i, j + 1), c = Corner(i + 1, j + 1), d = Corner(i + 1, j);

        // Folding along the more level diagonal keeps the saw teeth off cliff edges.
        if (Math.Abs(a.Y - c.Y) > Math.Abs(b.Y - d.Y))
            (a, b, c, d) = (b, c, d, a);
        AddTriangle([a, b, c], land.Noise[22].Cell(i, j));
        AddTriangle([a, c, d], land.Noise[23].Cell(i, j));
    }

    private void AddTriangle(ReadOnlySpan<Vector3> triangle, float chance)
    {
        normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Unit;
        // Steep faces outside the hills are rock, which is layered by height and ignores the
        // covers.
        bool isRock = normal.Y < LeastUpwardForSoil && land.Inside(Barrier.Hills).At(triangle[0].XZ) < 0;
        facetShade = 1 + chance * (isRock ? 0.05f : 0.02f);

        Span<Vector3> rest = stackalloc Vector3[MostCorners], inside = stackalloc Vector3[MostCorners],
            outside = stackalloc Vector3[MostCorners];
        Span<float> values = stackalloc float[MostCorners];
        triangle.CopyTo(rest);
        int count = 3,
            stratum = (int)MathF.Floor(Math.Min(triangle[0].Y, Math.Min(triangle[1].Y, triangle[2].Y)) / StratumHeight);
        // Each layer takes what it covers and leaves the rest to the next. A rock face from 3 up
        // to 9 starts in stratum 1 and is cut at 5.2 and 7.8. A cut can at most double the
        // corners, so stopping at 12 stays within buffers of 24; what remains becomes plain
        // ground.
        for (int layer = 0; count > 0 && count < MostCorners / 2 && (isRock || layer < nearby.Count); layer++)
        {
            for (int k = 0; k < count; k++)
                values[k] = isRock ? rest[k].Y - (stratum + layer + 1) * StratumHeight : nearby[layer].At(rest[k].XZ);

            (int covered, count) = Split(rest[..count], values, inside, outside);
            AddPolygon(inside[..covered], isRock
                ? land.Theme.Stratum(stratum + layer)
                : nearby[layer].Surface, isRock || nearby[layer].Shape is not null);
            outside[..count].CopyTo(rest);
        }

        AddPolygon(rest[..count], land.Theme.Ground, false);
    }

    private void AddPolygon(ReadOnlySpan<Vector3> polygon, Surface surface, bool resistsWear)
    {
        // Polygons share no vertices, since each has its own flat normal and shade. The fan from
        // the first corner relies on the polygon being convex.
        int first = vertices.Count;
        for (int k = 0; k < polygon.Length; k++)
        {
            var point = polygon[k].XZ;
            var color = surface.ColorAt(land.Noise[24].Smooth(point, 19));
            color = resistsWear ? color : Color.Lerp(color, land.Theme.Trodden, land.Wear.At(point));
            // The bed's colour sets in 0.25 above the water's level and is full about 0.66 below
            // it.
            color = Color.Lerp(color, land.Theme.Bed, (Landscape.WaterLevel + 0.25f - polygon[k].Y) * 1.1f);
            vertices.Add(new Vertex(polygon[k], normal, color.Shaded(facetShade * land.Shade.At(point))));
            if (k >= 2)
                indices.AddRange(first, first + k - 1, first + k);
        }
    }
}
