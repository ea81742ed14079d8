namespace Fireteam.Engine;

// Solids that are turned about an axis or swept along a line.
public partial class MeshBuilder
{
    /// <summary>An upright cylinder, narrowing or widening to the <paramref name="top"/> radius if that is given.</summary>
    public MeshBuilder Cylinder(Xyz foot, float radius, float height, int sides = 8, float? top = null, Xyz turn = default)
    {
        using var _ = At(foot, turn);
        return Lathe(default, sides, (radius, 0), (top ?? radius, height));
    }

    public MeshBuilder Cone(Xyz foot, float radius, float height, int sides = 8, Xyz turn = default) =>
        Cylinder(foot, radius, height, sides, 0, turn);

    /// <summary>A round bar between two points, narrowing to the <paramref name="end"/> radius if that is given.</summary>
    public MeshBuilder Rod(Xyz from, Xyz to, float radius, int sides = 6, float? end = null)
    {
        using var _ = At(Along(from, to));
        return Cylinder(default, radius, Vector3.Distance(from, to), sides, end);
    }

    /// <summary>A cylinder on an axle along x, with its rims cut back by <paramref name="bevel"/>.</summary>
    public MeshBuilder Wheel(Xyz center, float radius, float width, int sides = 10, float bevel = 0)
    {
        using var _ = At(center, (0, 0, 90));
        float half = width / 2;
        return Lathe(default, sides, (radius - bevel, -half), (radius, bevel - half), (radius, half - bevel),
            (radius - bevel, half));
    }

    /// <summary>
    /// A profile of (radius, y) points turned about the vertical, from the bottom up the outside; go on down the inside for a
    /// hollow. Both ends are closed.
    /// </summary>
    public MeshBuilder Lathe(Xyz foot, int sides, params ReadOnlySpan<Xy> profile)
    {
        using var _ = At(foot);
        var rings = Array.ConvertAll(profile.ToArray(), p => Circle(p.X, p.Y, sides));
        if (Outline.SignedArea([(0, profile[0].Y), .. profile, (0, profile[^1].Y)]) < 0)
        {
            Array.Reverse(rings);
        }

        Skin(rings, round: true);
        return this;
    }

    public MeshBuilder Sphere(Xyz center, float radius, int sides = 8) => Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Xyz center, Xyz radii, int sides = 8, Xyz turn = default) =>
        Globe(center, radii, sides, turn, -90, Math.Max(3, sides * 5 / 8));

    /// <summary>The upper half of an ellipsoid: a helmet, a mound, a cupola.</summary>
    public MeshBuilder Dome(Xyz foot, Xyz radii, int sides = 8, Xyz turn = default) =>
        Globe(foot, radii, sides, turn, 0, Math.Max(2, sides / 3));

    /// <summary>A level ring; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Xyz center, float radius, float thickness, int sides = 10, int tubeSides = 4, Xyz turn = default)
    {
        using var _ = At(center, turn);
        var rings = new Vector3[tubeSides + 1][];
        for (int i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / tubeSides);
            rings[i] = Circle(radius - cos * thickness, -sin * thickness, sides);
        }

        Skin(rings, caps: false, round: true);
        return this;
    }

    /// <summary>A pipe, cable or branch through a line of points.</summary>
    public MeshBuilder Tube(float radius, int sides, params ReadOnlySpan<Xyz> points) => Tube(radius, radius, sides, points);

    /// <summary>A tube whose radius changes evenly from one end to the other.</summary>
    public MeshBuilder Tube(float startRadius, float endRadius, int sides, params ReadOnlySpan<Xyz> points)
    {
        var rings = new Vector3[points.Length][];
        Vector3? side = null;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 here = points[i], heading = Vector3.Zero;
            heading += i > 0 ? Unit(here - points[i - 1]) : Vector3.Zero;
            heading += i + 1 < points.Length ? Unit(points[i + 1] - here) : Vector3.Zero;

            // Each ring takes its side from the one before, or the tube would twist at a bend.
            var frame = Along(here, here + heading, side);
            side = new Vector3(frame.M11, frame.M12, frame.M13);
            var circle = Circle(float.Lerp(startRadius, endRadius, i / (points.Length - 1f)), 0, sides);
            rings[i] = Array.ConvertAll(circle, p => Vector3.Transform(p, frame));
        }

        Skin(rings, round: true);
        return this;
    }

    /// <summary>A lump of about this size, different each time: a rock, a treetop, rubble. 6 triangles a side.</summary>
    public MeshBuilder Rock(Xyz center, Xyz size, float rough = 0.2f, int sides = 6, Xyz turn = default)
    {
        using var _ = At(center, turn, (Vector3)size / 2);
        Vector3 Jitter(Vector3 p) => p * (1 + Roll(-rough, rough)) + Vector3.UnitY * Roll(-rough, rough) / 2;
        Vector3[] Band(float radius, float y, int twist)
        {
            var turned = Matrix4x4.CreateRotationY(twist * MathF.PI / sides);
            return Array.ConvertAll(Circle(radius, y, sides), p => Jitter(Vector3.Transform(p, turned)));
        }

        Vector3[] Pole(float y) => [.. Enumerable.Repeat(Jitter(Vector3.UnitY * y), sides)];
        Vector3[][] rings = [Pole(-0.9f), Band(0.78f, -0.62f, 0), Band(1.05f, 0, 1), Band(0.72f, 0.66f, 2), Pole(0.92f)];
        for (int r = 0; r + 1 < rings.Length; r++)
        {
            for (int i = 0; i < sides; i++)
            {
                int j = (i + 1) % sides;
                AddFace([rings[r][i], rings[r][j], rings[r + 1][i]]);
                AddFace([rings[r][j], rings[r + 1][j], rings[r + 1][i]]);
            }
        }

        return this;
    }

    private MeshBuilder Globe(Xyz center, Xyz radii, int sides, Xyz turn, float fromLatitude, int bands)
    {
        using var _ = At(center, turn, radii);
        var profile = new Xy[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromLatitude, 90, (float)i / bands) / 180);
            profile[i] = (Math.Max(cos, 0), sin);
        }

        return Lathe(default, sides, profile);
    }
}
