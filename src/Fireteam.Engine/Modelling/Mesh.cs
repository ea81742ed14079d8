namespace Fireteam.Engine;

/// <summary>Indexed triangles, clockwise seen from the front, so that Cross(b - a, c - a) points outwards.</summary>
public sealed class Mesh
{
    private Vertex[] vertices;
    private int[] indices;
    private int vertexCount;
    private int indexCount;

    /// <summary>An empty mesh, to be filled by <see cref="Rewrite"/>.</summary>
    public Mesh()
        : this([], [])
    {
    }

    /// <summary>Takes the arrays over without copying them.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        vertexCount = vertices.Length;
        indexCount = indices.Length;
        Bounds = Measure(vertices);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public int TriangleCount => indexCount / 3;

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with each rewrite, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the contents with copies of these. Allocates only when the mesh grows.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        Store(newVertices, ref vertices);
        Store(newIndices, ref indices);
        vertexCount = newVertices.Length;
        indexCount = newIndices.Length;
        Bounds = Measure(newVertices);
        Version++;
    }

    /// <summary>A mesh that can be rewritten without changing this one.</summary>
    public Mesh Copy() => new(Vertices.ToArray(), Indices.ToArray());

    private static void Store<T>(ReadOnlySpan<T> source, ref T[] store)
    {
        if (store.Length < source.Length)
        {
            store = new T[Math.Max(source.Length, store.Length * 2)];
        }

        source.CopyTo(store);
    }

    private static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
        {
            return default;
        }

        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds((min + max) / 2, max - min);
    }
}
