namespace Fireteam.Engine;

// Single faces, and the skinning of rings that every solid is made with.
public partial class MeshBuilder
{
    private const float LeastUpwardForTop = 0.6f;

    /// <summary>A convex face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Xyz> corners)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            points[i] = corners[i];
        }

        AddFace(points);
        return this;
    }

    /// <summary>A convex face seen from both sides: a leaf, a flag, a fin.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Xyz> corners)
    {
        Span<Xyz> reversed = stackalloc Xyz[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(corners).Face(reversed);
    }

    /// <summary>An upright rectangle seen from -z, with the whole texture on it and (0, 0) at its bottom left.</summary>
    public MeshBuilder Panel(Xyz center, Xy size, Xyz turn = default)
    {
        using var _ = At(center, turn, (size.X / 2, size.Y / 2, 1));
        AddFace([new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)], uvs: [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
        return this;
    }

    /// <summary>A level rectangle (x by z) seen from above, with the whole texture on it.</summary>
    public MeshBuilder Tile(Xyz center, Xy size, float yaw = 0) => Panel(center, size, (90, yaw, 0));

    /// <summary>A level disc seen from above; a flat ring if it has a <paramref name="hole"/> radius.</summary>
    public MeshBuilder Disc(Xyz center, float radius, int sides = 12, float hole = 0, Xyz turn = default)
    {
        using var _ = At(center, turn);
        Skin([Circle(radius, 0, sides), Circle(hole, 0, sides)], caps: false);
        return this;
    }

    /// <summary>
    /// A solid skinned over convex cross-sections with the same number of corners: a hull, a fuselage, a torso. The corners may
    /// run either way round, so long as all sections agree.
    /// </summary>
    public MeshBuilder Loft(params Xyz[][] sections)
    {
        var rings = Array.ConvertAll(sections, section => Array.ConvertAll(section, corner => (Vector3)corner));
        var along = Middle(rings[1]) - Middle(rings[0]);
        if (Vector3.Dot(AreaNormal(rings[0]) + AreaNormal(rings[1]), along) < 0)
        {
            Array.Reverse(rings);
        }

        Skin(rings);
        return this;
    }

    private static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum;
    }

    /// <summary>Starts half a side round, so that flats rather than corners face along the axes.</summary>
    private static Vector3[] Circle(float radius, float y, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            ring[i] = new Vector3(sin * radius, y, cos * radius);
        }

        return ring;
    }

    /// <summary>Joins rings that run clockwise when seen from the last towards the first.</summary>
    private void Skin(Vector3[][] rings, bool caps = true, bool round = false)
    {
        int sides = rings[0].Length;
        for (int r = 0; r + 1 < rings.Length; r++)
        {
            for (int i = 0; i < sides; i++)
            {
                int j = (i + 1) % sides;
                ReadOnlySpan<Vector3> normals = round && brush.Smooth
                    ? [SkinNormal(rings, r, i), SkinNormal(rings, r, j), SkinNormal(rings, r + 1, j), SkinNormal(rings, r + 1, i)]
                    : [];
                AddFace([rings[r][i], rings[r][j], rings[r + 1][j], rings[r + 1][i]], normals);
            }
        }

        if (caps)
        {
            AddFace([.. Enumerable.Reverse(rings[0])]);
            AddFace(rings[^1]);
        }
    }

    private static Vector3 SkinNormal(Vector3[][] rings, int r, int i)
    {
        int sides = rings[r].Length;
        Vector3[] before = rings[Math.Max(r - 1, 0)], after = rings[Math.Min(r + 1, rings.Length - 1)];
        var across = rings[r][(i + 1) % sides] - rings[r][(i + sides - 1) % sides];
        bool isPole = across.LengthSquared() < 1e-10f;
        return isPole ? rings[r][i] - Middle(r == 0 ? after : before) : Vector3.Cross(across, after[i] - before[i]);
    }

    private void AddFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> normals = default,
        ReadOnlySpan<Vector2> uvs = default)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        Span<int> source = stackalloc int[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            // Rings that shrink to a point make quads with two corners in one place.
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > 1e-11f)
            {
                (points[count], source[count]) = (Vector3.Transform(corners[i], brush.Place), i);
                count++;
            }
        }

        var normal = Unit(AreaNormal(points[..count]) * (brush.Mirrored ? -1 : 1));
        var color = brush.Top is { } top && normal.Y > LeastUpwardForTop ? top : brush.Color;
        color = brush.Vary > 0 ? Scaled(color, 1 + Roll(-brush.Vary, brush.Vary)) : color;
        int first = vertices.Count;
        for (int i = 0; i < count && count >= 3; i++)
        {
            var own = normals.IsEmpty ? normal : Unit(Vector3.TransformNormal(normals[source[i]], brush.Place));
            vertices.Add(new Vertex(points[i], own, color, uvs.IsEmpty ? default : uvs[source[i]], brush.Bone, brush.Glow));
            if (i >= 2)
            {
                Join(first, first + i - 1, first + i);
            }
        }
    }

    private void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(brush.Mirrored ? c : b);
        indices.Add(brush.Mirrored ? b : c);
    }
}
