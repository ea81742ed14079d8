using System.Runtime.InteropServices;

namespace Fireteam.Engine;

/// <summary>
/// Builds a flat-shaded model out of simple solids. x is right, y up, z forward; turns are (pitch, yaw, roll) in degrees.
/// A shape given a <c>center</c> lies around that point, and one given a <c>foot</c> stands on it.
/// </summary>
/// <example><code>
/// var b = new MeshBuilder();
/// b.Paint(0x5B6B3A).Box((0, 2, 0), (6, 2, 12), bevel: 0.3f).Cylinder((0, 3, 0), 2, 1.5f);
/// b.Mirror(() => b.Paint(0x222222).Repeat(3, (0, 0, 4), _ => b.Wheel((3, 1, -4), 1, 0.8f)));
/// using (b.At((0, 4, 0), turn: (-10, 0, 0))) b.Paint(0x333333).Rod((0, 0, 0), (0, 0, 9), 0.3f);
/// return b.ShadeGround(2).Build();
/// </code></example>
public partial class MeshBuilder(int seed = 1)
{
    private const float Radians = MathF.PI / 180;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Random random = new(seed);
    private Brush brush = new() { Place = Matrix4x4.Identity, Color = new Color(1, 1, 1, 1) };

    public int TriangleCount => indices.Count / 3;

    /// <summary>A repeatable random number, for models with irregular parts.</summary>
    public float Roll(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>
    /// Sets the colour of what follows. <paramref name="vary"/> makes each face up to that fraction lighter or darker, and
    /// <paramref name="glow"/> (0 to 1) makes it shine by itself, like a lamp.
    /// </summary>
    public MeshBuilder Paint(Color color, float vary = 0, float glow = 0)
    {
        (brush.Color, brush.Vary, brush.Glow, brush.Top) = (color, vary, glow, null);
        return this;
    }

    /// <inheritdoc cref="Paint(Color, float, float)"/>
    public MeshBuilder Paint(uint rgb, float vary = 0, float glow = 0) => Paint(Color.Hex(rgb), vary, glow);

    /// <summary>Until the next paint, faces that look upwards take this colour instead: snow, moss, dust.</summary>
    public MeshBuilder Topped(Color? color)
    {
        brush.Top = color;
        return this;
    }

    /// <summary>Sets the bone that carries what follows.</summary>
    public MeshBuilder Bone(int index)
    {
        brush.Bone = index;
        return this;
    }

    /// <summary>Shades the sides of round shapes that follow smoothly, instead of facet by facet.</summary>
    public MeshBuilder Smooth(bool smooth = true)
    {
        brush.Smooth = smooth;
        return this;
    }

    /// <summary>
    /// Moves, turns and scales what follows until the scope is disposed, which also brings back paint and bone.
    /// </summary>
    public Scope At(Xyz position, Xyz turn = default, float scale = 1) => At(position, turn, new Vector3(scale));

    /// <inheritdoc cref="At(Xyz, Xyz, float)"/>
    public Scope At(Xyz position, Xyz turn, Xyz scale) =>
        At(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(turn.Y * Radians, turn.X * Radians, turn.Z * Radians)
            * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At(Xyz, Xyz, float)"/>
    public Scope At(Matrix4x4 place)
    {
        var scope = new Scope(this);
        brush.Place = place * brush.Place;
        brush.Mirrored = brush.Place.GetDeterminant() < 0;
        return scope;
    }

    /// <summary>Draws a part as written, then again with left and right swapped.</summary>
    public MeshBuilder Mirror(Action draw) => Mirror(_ => draw());

    /// <summary>As <see cref="Mirror(Action)"/>; the part is told whether it is the mirrored one, to choose its bone.</summary>
    public MeshBuilder Mirror(Action<bool> draw) => Twice((-1, 1, 1), draw);

    /// <summary>Draws a part as written, then again with front and back swapped.</summary>
    public MeshBuilder MirrorZ(Action draw) => Twice((1, 1, -1), _ => draw());

    /// <summary>Draws a part at all four corners.</summary>
    public MeshBuilder Corners(Action draw) => Mirror(() => MirrorZ(draw));

    /// <summary>Draws a part several times, each one <paramref name="step"/> further on.</summary>
    public MeshBuilder Repeat(int count, Xyz step, Action<int> draw) => Copies(count, i => At((Vector3)step * i), draw);

    /// <summary>Draws a part several times, turned evenly about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<int> draw) => Copies(count, i => At(default, (0, 360f * i / count, 0)), draw);

    /// <summary>Adds a finished mesh, with its own colours multiplied by <paramref name="tint"/>, on the current bone.</summary>
    public MeshBuilder Append(Mesh mesh, Xyz position = default, Xyz turn = default, float scale = 1, Color? tint = null)
    {
        using var _ = At(position, turn, scale);
        int first = vertices.Count;
        vertices.AddRange(mesh.Vertices);
        var copies = CollectionsMarshal.AsSpan(vertices)[first..];
        new MeshPart(mesh, brush.Place, tint ?? Color.White).Apply(copies);
        foreach (ref var vertex in copies)
        {
            vertex.Bone += brush.Bone;
        }

        var source = mesh.Indices;
        for (int i = 0; i < source.Length; i += 3)
        {
            Join(first + source[i], first + source[i + 1], first + source[i + 2]);
        }

        return this;
    }

    /// <summary>Darkens everything built so far towards y = 0, which seats a model on the ground.</summary>
    public MeshBuilder ShadeGround(float height, float strength = 0.3f) =>
        Recolor(v => Scaled(v.Color, 1 - strength * (1 - v.Glow) * Math.Clamp(1 - v.Position.Y / height, 0, 1)));

    /// <summary>Gives every vertex built so far a new colour: scorching, gradients, camouflage.</summary>
    public MeshBuilder Recolor(Func<Vertex, Color> color)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            vertex.Color = color(vertex);
        }

        return this;
    }

    /// <summary>Moves every vertex built so far and shades the faces afresh: dents, sag, bends.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        foreach (ref var vertex in all)
        {
            (vertex.Position, vertex.Normal) = (move(vertex.Position), Vector3.Zero);
        }

        for (int i = 0; i < indices.Count; i += 3)
        {
            ref Vertex a = ref all[indices[i]], b = ref all[indices[i + 1]], c = ref all[indices[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }

        foreach (ref var vertex in all)
        {
            vertex.Normal = Unit(vertex.Normal);
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Builds the mesh and empties the builder, for one that is kept: its lists are larger than the mesh itself.</summary>
    public Mesh Finish()
    {
        var mesh = Build();
        vertices.Clear();
        indices.Clear();
        vertices.Capacity = indices.Capacity = 0;
        return mesh;
    }

    private static Color Scaled(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);

    internal static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    private MeshBuilder Twice(Xyz flip, Action<bool> draw) =>
        Copies(2, i => At(default, default, i == 0 ? Vector3.One : flip), i => draw(i == 1));

    private MeshBuilder Copies(int count, Func<int, Scope> place, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using var _ = place(i);
            draw(i);
        }

        return this;
    }

    /// <summary>Puts the builder's place, paint and bone back as they were when it was opened.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Brush saved;

        internal Scope(MeshBuilder builder) => (this.builder, saved) = (builder, builder.brush);

        public void Dispose() => builder.brush = saved;
    }

    private struct Brush
    {
        public Matrix4x4 Place;
        public bool Mirrored;
        public Color Color;
        public Color? Top;
        public float Vary;
        public float Glow;
        public int Bone;
        public bool Smooth;
    }
}
