namespace Fireteam.Engine;

// Solids with flat sides.
public partial class MeshBuilder
{
    /// <summary>A box around a point: 12 triangles, or 44 with its edges cut back by <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(Xyz center, Xyz size, Xyz turn = default, float bevel = 0)
    {
        using var _ = At(center, turn);
        return Block((0, -size.Y / 2, 0), size, default, bevel);
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(Xyz foot, Xyz size, Xyz turn = default, float bevel = 0) =>
        Taper(foot, (size.X, size.Z), (size.X, size.Z), size.Y, default, turn, bevel);

    /// <summary>
    /// A box whose top (x by z) differs from its bottom and is moved over by <paramref name="lean"/>. A top of (0, 0) makes a
    /// pyramid, and one of (0, length) a gabled roof.
    /// </summary>
    public MeshBuilder Taper(Xyz foot, Xy bottom, Xy top, float height, Xy lean = default, Xyz turn = default, float bevel = 0)
    {
        using var _ = At(foot, turn);
        bevel = Math.Min(bevel, height / 2);
        Vector3[] Ring(float y, float inset, float cut)
        {
            float along = height == 0 ? 0 : y / height;
            var half = Vector2.Max(Vector2.Lerp(bottom, top, along) / 2 - new Vector2(inset), Vector2.Zero);
            var middle = new Vector3(lean.X * along, y, lean.Y * along);
            return bevel > 0 ? Octagon(middle, half, Math.Min(cut, Math.Min(half.X, half.Y))) : Rectangle(middle, half);
        }

        Skin(bevel > 0
            ? [Ring(0, bevel, 0), Ring(bevel, 0, bevel), Ring(height - bevel, 0, bevel), Ring(height, bevel, 0)]
            : [Ring(0, 0, 0), Ring(height, 0, 0)]);
        return this;
    }

    /// <summary>A ramp that rises towards -z.</summary>
    public MeshBuilder Wedge(Xyz foot, Xyz size, Xyz turn = default) =>
        Taper(foot, (size.X, size.Z), (size.X, 0), size.Y, (0, -size.Z / 2), turn);

    /// <summary>A square-cut bar between two points; as thick as it is wide unless told otherwise.</summary>
    public MeshBuilder Beam(Xyz from, Xyz to, float width, float? thickness = null, float bevel = 0)
    {
        using var _ = At(Along(from, to));
        return Block(default, (width, Vector3.Distance(from, to), thickness ?? width), default, bevel);
    }

    /// <summary>A floor plan of (x, z) points, raised from <paramref name="foot"/>.</summary>
    public MeshBuilder Prism(Xyz foot, float height, params ReadOnlySpan<Xy> plan)
    {
        using var _ = At(foot);
        return Extrude(plan, Vector3.UnitX, Vector3.UnitZ, Vector3.Zero, Vector3.UnitY * height);
    }

    /// <summary>A side view of (z, y) points, <paramref name="width"/> wide: a car body, a gun, a track.</summary>
    public MeshBuilder Profile(Xyz center, float width, params ReadOnlySpan<Xy> side)
    {
        using var _ = At(center);
        return Extrude(side, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX * -width / 2, Vector3.UnitX * width);
    }

    /// <summary>A front view of (x, y) points, <paramref name="depth"/> deep: a gable, an arch, a sign.</summary>
    public MeshBuilder Plate(Xyz center, float depth, params ReadOnlySpan<Xy> front)
    {
        using var _ = At(center);
        return Extrude(front, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ * -depth / 2, Vector3.UnitZ * depth);
    }

    private static Vector3[] Rectangle(Vector3 middle, Vector2 half) =>
    [
        middle + new Vector3(half.X, 0, half.Y), middle + new Vector3(half.X, 0, -half.Y),
        middle + new Vector3(-half.X, 0, -half.Y), middle + new Vector3(-half.X, 0, half.Y),
    ];

    private static Vector3[] Octagon(Vector3 middle, Vector2 half, float cut)
    {
        Vector3[] narrow = Rectangle(middle, half with { X = half.X - cut }),
            wide = Rectangle(middle, half with { Y = half.Y - cut });
        return [narrow[0], wide[0], wide[1], narrow[1], narrow[2], wide[2], wide[3], narrow[3]];
    }

    /// <summary>A frame at <paramref name="from"/> whose y points at <paramref name="to"/> and whose x is level.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to, Vector3? side = null)
    {
        var y = Unit(to - from);
        var x = side ?? (Math.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, y));
        var z = Unit(Vector3.Cross(x, y));
        x = Vector3.Cross(y, z);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
    }

    private MeshBuilder Extrude(ReadOnlySpan<Xy> outline, Vector3 u, Vector3 v, Vector3 start, Vector3 through)
    {
        var points = outline.ToArray();
        if (Outline.SignedArea(points) < 0)
        {
            Array.Reverse(points);
        }

        if (Vector3.Dot(Vector3.Cross(u, v), through) < 0)
        {
            (start, through) = (start + through, -through);
        }

        var near = Array.ConvertAll(points, p => start + u * p.X + v * p.Y);
        var far = Array.ConvertAll(near, p => p + through);
        Skin([near, far], caps: false);
        foreach (var (a, b, c) in Outline.Triangulate(points))
        {
            AddFace([far[a], far[b], far[c]]);
            AddFace([near[c], near[b], near[a]]);
        }

        return this;
    }
}
