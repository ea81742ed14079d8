namespace Fireteam.Desktop;

/// <summary>Keeps the meshes in use on the graphics card.</summary>
internal sealed unsafe class MeshCache(GL gl)
{
    private const int FramesKeptUnused = 360;
    private const int FramesBetweenSweeps = 120;
    private const uint PositionAttribute = 0, NormalAttribute = 1, ColorAttribute = 2, FirstInstanceAttribute = 5;

    // The position with the bone, the normal with the glow, the colour and the texture place: a software renderer fetches
    // the attributes of a vertex one by one, so fewer and wider ones cost it less for the same floats.
    private static readonly int[] FloatsOfVertexAttributes = [4, 4, 4, 2];

    private readonly Dictionary<Mesh, Entry> entries = [];
    private readonly uint siftedBuffer = gl.GenBuffer();
    private readonly uint aheadBuffer = gl.GenBuffer();
    private readonly Dictionary<Mesh, Sifting> siftedAhead = [];
    private readonly Mesh scratch = new();
    private int[] sifted = [];
    private int[] ahead = [];
    private int aheadCount;
    private int frame;

    /// <summary>The buffer of <see cref="MeshInstance"/>s that every mesh reads.</summary>
    public uint InstanceBuffer { get; } = gl.GenBuffer();

    /// <summary>Binds a whole mesh for drawing, and returns the number of its indices.</summary>
    public int Bind(Mesh mesh)
    {
        Fetch(mesh, needsSieve: false);
        return 3 * mesh.TriangleCount;
    }

    /// <summary>
    /// Binds what is in sight of a mesh, and returns the number of indices left and the bytes before the first of them in
    /// the bound buffer.
    /// </summary>
    public (int Indices, int Offset) BindSifted(Mesh mesh, in Sight sight, bool keepBacks)
    {
        // There is no copy to sift, and a baked mesh is drawn by an interface camera that sees it all anyway.
        if (mesh.IsBaked)
            return (Bind(mesh), 0);

        var sieve = Fetch(mesh, needsSieve: true).Sieve!;
        if (siftedAhead.Remove(mesh, out var done)
            && (done.Sight, done.KeepBacks, done.Version) == (sight, keepBacks, mesh.Version))
        {
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, aheadBuffer);
            return (done.Count, done.Start * sizeof(int));
        }

        if (sifted.Length < 3 * mesh.TriangleCount)
            sifted = new int[6 * mesh.TriangleCount];

        var count = sieve.Sift(sight, keepBacks, sifted);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, siftedBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, sifted.AsSpan(0, count), BufferUsageARB.StreamDraw);
        return (count, 0);
    }

    /// <summary>Forgets what was sifted ahead for an earlier pass.</summary>
    public void BeginSiftingAhead()
    {
        siftedAhead.Clear();
        aheadCount = 0;
    }

    /// <summary>
    /// Sifts a mesh for a draw to come, which <see cref="BindSifted"/> then takes as it is if asked for the same. What is
    /// sifted ahead goes to the card in one piece, in <see cref="EndSiftingAhead"/>.
    /// </summary>
    public void SiftAhead(Mesh mesh, in Sight sight, bool keepBacks)
    {
        if (mesh.IsBaked || siftedAhead.ContainsKey(mesh))
            return;

        var sieve = Fetch(mesh, needsSieve: true).Sieve!;
        if (ahead.Length < aheadCount + 3 * mesh.TriangleCount)
            Array.Resize(ref ahead, 2 * (aheadCount + 3 * mesh.TriangleCount));
        var count = sieve.Sift(sight, keepBacks, ahead.AsSpan(aheadCount));
        siftedAhead[mesh] = new Sifting(sight, keepBacks, mesh.Version, aheadCount, count);
        aheadCount += count;
    }

    /// <summary>Sends what was sifted ahead to the card, before the draws that take it.</summary>
    public void EndSiftingAhead()
    {
        // Any target will do for filling a buffer, and this one is not kept by the bound layout as the indices are.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, aheadBuffer);
        gl.BufferData<int>(BufferTargetARB.ArrayBuffer, ahead.AsSpan(0, aheadCount), BufferUsageARB.StreamDraw);
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            DropUnusedSince(frame - FramesKeptUnused);
    }

    /// <summary>Lets go of the meshes that the last frame did not show.</summary>
    public void Trim() => DropUnusedSince(frame - 1);

    /// <summary>Lets go of every mesh but the baked ones, for a new scene that will upload what it shows.</summary>
    public void Clear()
    {
        DropUnusedSince(int.MaxValue);
        TriangleSieve.ForgetPooled();
    }

    private void DropUnusedSince(int oldestKept)
    {
        foreach (var (mesh, entry) in entries)
        {
            if (entry.LastFrame >= oldestKept || mesh.IsBaked)
                continue;
            gl.DeleteVertexArray(entry.Layout);
            gl.DeleteBuffer(entry.Vertices);
            gl.DeleteBuffer(entry.Indices);
            entry.Sieve?.Dispose();
            entries.Remove(mesh);
        }
    }

    private Entry Fetch(Mesh mesh, bool needsSieve)
    {
        if (!entries.TryGetValue(mesh, out var entry))
            entries[mesh] = entry = mesh.IsBaked ? CreateBaked() : Create();

        entry.LastFrame = frame;
        gl.BindVertexArray(entry.Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
        if (entry.Version == mesh.Version && (entry.Sieve is not null || !needsSieve))
            return entry;

        var whole = mesh.Merged(scratch);
        entry.Sieve?.Dispose();
        (entry.Version, entry.Sieve) = (mesh.Version, needsSieve ? new TriangleSieve(whole) : null);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        if (mesh.IsBaked)
            gl.BufferData<BakedCorner>(BufferTargetARB.ArrayBuffer, BakedCorner.Of(whole.Vertices), BufferUsageARB.StaticDraw);
        else
            gl.BufferData(BufferTargetARB.ArrayBuffer, whole.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, whole.Indices, BufferUsageARB.StaticDraw);
        if (mesh.IsBaked)
            mesh.LetGoOfCopy();
        return entry;
    }

    private Entry Create()
    {
        var entry = new Entry(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(entry.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        var offset = 0;
        for (var index = 0u; index < FloatsOfVertexAttributes.Length; index++)
        {
            Describe(index, FloatsOfVertexAttributes[index], sizeof(Vertex), offset);
            offset += FloatsOfVertexAttributes[index] * sizeof(float);
        }

        DescribeInstances();
        return entry;
    }

    /// <summary>
    /// Positions and colours only: the normal, texture place and glow that are not given read as zero, and the bone, which no
    /// baked mesh has, as one.
    /// </summary>
    private Entry CreateBaked()
    {
        var entry = new Entry(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(entry.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        Describe(PositionAttribute, 3, sizeof(BakedCorner), 0);
        Describe(ColorAttribute, 4, sizeof(BakedCorner), sizeof(Vector3));

        // An attribute that is not given reads as (0, 0, 0, 1), which would be a full glow.
        gl.VertexAttrib4(NormalAttribute, 0f, 0f, 0f, 0f);
        DescribeInstances();
        return entry;
    }

    private void DescribeInstances()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        for (var row = 0; row < sizeof(MeshInstance) / sizeof(Vector4); row++)
        {
            Describe(FirstInstanceAttribute + (uint)row, 4, sizeof(MeshInstance), row * sizeof(Vector4));
            gl.VertexAttribDivisor(FirstInstanceAttribute + (uint)row, 1);
        }
    }

    private void Describe(uint index, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    /// <summary>A corner of a baked mesh, as the card holds it: half the size of a whole vertex.</summary>
    private readonly record struct BakedCorner(Vector3 Position, Color Color)
    {
        public static BakedCorner[] Of(ReadOnlySpan<Vertex> vertices)
        {
            var corners = new BakedCorner[vertices.Length];
            for (var i = 0; i < vertices.Length; i++)
                corners[i] = new BakedCorner(vertices[i].Position, vertices[i].Color);
            return corners;
        }
    }

    /// <summary>What <see cref="SiftAhead"/> did for a mesh, whose indices that passed are a stretch of those sent.</summary>
    private readonly record struct Sifting(Sight Sight, bool KeepBacks, int Version, int Start, int Count);

    private sealed record Entry(uint Layout, uint Vertices, uint Indices)
    {
        public int Version { get; set; } = -1;

        public int LastFrame { get; set; }

        public TriangleSieve? Sieve { get; set; }
    }
}
