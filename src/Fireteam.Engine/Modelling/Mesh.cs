namespace Fireteam.Engine;

/// <summary>Indexed triangles, clockwise seen from the front, so that Cross(b - a, c - a) points outwards.</summary>
public sealed class Mesh
{
    private Vertex[] vertices;
    private int[] indices;
    private int vertexCount;
    private int indexCount;
    private MeshPart[]? parts;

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

    /// <summary>
    /// A mesh made of copies of others, none of them mirrored. A level's merged scenery would take up to 130 MB, of which a
    /// view shows a twentieth, so the parts are put together only for whoever asks for the triangles.
    /// </summary>
    public Mesh(MeshPart[] parts)
        : this()
    {
        this.parts = parts = Array.FindAll(parts, part => part.Mesh.TriangleCount > 0);
        indexCount = parts.Sum(part => part.Mesh.indexCount);
        Bounds = parts.Length == 0 ? default : parts.Select(part => part.Bounds).Aggregate((all, next) => all.Including(next));
    }

    public ReadOnlySpan<Vertex> Vertices => Merged(this).Kept().vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => Merged(this).Kept().indices.AsSpan(0, indexCount);

    /// <summary>
    /// The copies that a mesh made of others is still in, with their own vertices as their meshes have them; none once it is
    /// whole, as asking for its <see cref="Vertices"/> or <see cref="Indices"/> makes it.
    /// </summary>
    public ReadOnlySpan<MeshPart> Parts => parts;

    /// <summary>
    /// For a large mesh that never changes, with its light baked into its colours, shown again and again: a page of the
    /// world map. Once the renderer has its positions and colours on the graphics card, nothing else of it being drawn, it
    /// keeps them there, and the mesh lets go of its own copy rather than hold it twice.
    /// </summary>
    public bool IsBaked { get; init; }

    /// <summary>Whether the mesh has let go of its triangles, which are then on the graphics card only.</summary>
    public bool IsOnCardOnly { get; private set; }

    public int TriangleCount => indexCount / 3;

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with each rewrite, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the contents with copies of these. Allocates only when the mesh grows.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        (parts, IsOnCardOnly) = (null, false);
        Store(newVertices, ref vertices);
        Store(newIndices, ref indices);
        vertexCount = newVertices.Length;
        indexCount = newIndices.Length;
        Bounds = Measure(newVertices);
        Version++;
    }

    /// <summary>This mesh; or, if it is still in parts, <paramref name="scratch"/> overwritten with the whole of them.</summary>
    public Mesh Merged(Mesh scratch)
    {
        if (parts is not { } pieces)
        {
            return this;
        }

        (scratch.parts, scratch.vertexCount, scratch.indexCount, scratch.Bounds) = (null, 0, 0, Bounds);
        MakeRoom(ref scratch.vertices, pieces.Sum(part => part.Mesh.Vertices.Length));
        MakeRoom(ref scratch.indices, pieces.Sum(part => part.Mesh.indexCount));
        foreach (var part in pieces)
        {
            scratch.Append(part);
        }

        return scratch;
    }

    /// <summary>A mesh that can be rewritten without changing this one.</summary>
    public Mesh Copy() => new(Vertices.ToArray(), Indices.ToArray());

    /// <summary>Called by the renderer once a mesh that <see cref="IsBaked"/> is on the graphics card.</summary>
    public void LetGoOfCopy()
    {
        if (!IsBaked || parts is not null)
        {
            throw new InvalidOperationException("Only a whole baked mesh can let go of its copy.");
        }

        (vertices, indices, IsOnCardOnly) = ([], [], true);
    }

    private Mesh Kept() => IsOnCardOnly
        ? throw new InvalidOperationException("The triangles of this mesh are kept on the graphics card only.")
        : this;

    private static void Store<T>(ReadOnlySpan<T> source, ref T[] store)
    {
        MakeRoom(ref store, source.Length);
        source.CopyTo(store);
    }

    private static void MakeRoom<T>(ref T[] store, int length)
    {
        if (store.Length < length)
        {
            store = new T[Math.Max(length, store.Length * 2)];
        }
    }

    private void Append(in MeshPart part)
    {
        foreach (int index in part.Mesh.Indices)
        {
            indices[indexCount++] = vertexCount + index;
        }

        var copies = vertices.AsSpan(vertexCount, part.Mesh.vertexCount);
        part.Mesh.Vertices.CopyTo(copies);
        part.Apply(copies);
        vertexCount += copies.Length;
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
