namespace Fireteam.Game.Tests;

/// <summary>
/// The logical pixels that a thing covers as a camera draws it, worked out from its meshes' triangles as they stand
/// posed this frame, so that no window is needed.
/// </summary>
public sealed class Silhouette
{
    private readonly bool[] covered;

    private Silhouette(int width, int height)
    {
        (Width, Height) = (width, height);
        covered = new bool[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public int Count => covered.Count(pixel => pixel);

    /// <summary>The solid meshes under the object: what throws a shadow is what a player sees of it.</summary>
    public static Silhouette Of(SceneObject thing, Camera camera)
    {
        var size = Screen.Size;
        var shape = new Silhouette((int)size.X, (int)size.Y);
        foreach (var renderer in thing.GetAllInTree<MeshRenderer>())
        {
            if (renderer.IsRunning && renderer.CastsShadow && renderer.Mesh is { } mesh)
                shape.Fill(renderer, mesh, camera);
        }

        return shape;
    }

    /// <summary>The same shape, grown by that many pixels all round.</summary>
    public Silhouette Grown(int pixels)
    {
        var grown = new Silhouette(Width, Height);
        foreach (var (x, y) in Pixels())
        {
            for (var dy = -pixels; dy <= pixels; dy++)
            {
                for (var dx = -pixels; dx <= pixels; dx++)
                {
                    if (dx * dx + dy * dy <= pixels * pixels)
                        grown.Set(x + dx, y + dy);
                }
            }
        }

        return grown;
    }

    public bool Covers(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height && covered[y * Width + x];

    public IEnumerable<(int X, int Y)> Pixels()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (covered[y * Width + x])
                    yield return (x, y);
            }
        }
    }

    private void Fill(MeshRenderer renderer, Mesh mesh, Camera camera)
    {
        var vertices = mesh.Vertices;
        var onScreen = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var pose = renderer is JointedRenderer jointed ? jointed.PoseOf((int)vertices[i].Bone) : renderer.Owner.Matrix;
            onScreen[i] = pose == default ? new Vector3(float.NaN) : camera.WorldToScreen(Vector3.Transform(vertices[i].Position, pose));
        }

        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
            FillTriangle(onScreen[indices[i]], onScreen[indices[i + 1]], onScreen[indices[i + 2]]);
    }

    // Pixel centres inside the triangle, from either side, since a flat part may be seen edge-on or from behind.
    private void FillTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        if (float.IsNaN(a.X + b.X + c.X) || a.Z <= 0 || b.Z <= 0 || c.Z <= 0)
            return;

        var area = Cross(a, b, c);
        if (area == 0)
            return;

        var (left, right) = ((int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))), (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var (bottom, top) = ((int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = Math.Max(bottom, 0); y <= Math.Min(top, Height - 1); y++)
        {
            for (var x = Math.Max(left, 0); x <= Math.Min(right, Width - 1); x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                var (u, v, w) = (Cross(b, c, p) / area, Cross(c, a, p) / area, Cross(a, b, p) / area);
                if (u >= 0 && v >= 0 && w >= 0)
                    covered[y * Width + x] = true;
            }
        }
    }

    private static float Cross(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    private void Set(int x, int y)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
            covered[y * Width + x] = true;
    }
}
