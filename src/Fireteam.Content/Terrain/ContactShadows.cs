namespace Fireteam.Content;

/// <summary>
/// Soft dark rims on the ground round the foot of built scenery. The ground's own darkening is worked out at the corners of
/// its cells, three units apart, which is too coarse to seat a drum or a wreck on ground as pale and even as snow.
/// </summary>
public static class ContactShadows
{
    public static readonly Material Material = new("contact", Shading.Alpha) { Queue = Material.GroundMarkQueue };

    private const int Corners = 20;
    private const float Lift = 0.2f;

    /// <summary>Solids whose foot is higher than this, such as a lamp's head, leave no mark.</summary>
    private const float HighestFoot = 0.5f;

    /// <summary>Rounds a box's corners off, so that a drum's square box leaves a round mark and a wreck's a long one.</summary>
    private const float Squareness = 4;

    private static readonly Color Shadow = Color.Hex(0x1C2533);

    /// <summary>How far out each ring lies, as a share of the rim's reach, and how dark it is there: dark close in.</summary>
    private static readonly (float Outwards, float Share)[] Falloff = [(0.3f, 0.45f), (1, 0)];

    /// <summary>The rims under <paramref name="pieces"/>, or nothing on ground that needs none.</summary>
    public static Mesh? Build(Landscape land, IEnumerable<PlacedPiece> pieces)
    {
        float depth = land.Theme.ContactShadow;
        if (depth <= 0)
            return null;

        var b = new MeshBuilder();
        foreach (var piece in pieces.Where(Stands))
        {
            foreach (var solid in piece.Model.Solids.Where(solid => solid.Min.Y * piece.Scale.Y < HighestFoot))
                AddRim(b, land, piece, solid, depth);
        }

        return b.Build();
    }

    private static bool Stands(PlacedPiece piece) =>
        piece.Piece is { IsNatural: false, IsSmall: false, Floats: false, RunLength: 0 };

    /// <summary>A dark fan under the solid, and rings round it that fade to nothing a little way out.</summary>
    private static void AddRim(MeshBuilder b, Landscape land, PlacedPiece piece, Bounds solid, float depth)
    {
        var half = new Vector2(solid.Size.X, solid.Size.Z) / 2;
        var scale = new Vector2(piece.Scale.X, piece.Scale.Z);
        var reach = new Vector2(Math.Clamp(0.4f * Math.Min(half.X * scale.X, half.Y * scale.Y) + 0.9f, 1.1f, 2.2f)) / scale;
        Vector3 OnGround(Vector2 local)
        {
            var world = Vector3.Transform(new Vector3(solid.Center.X + local.X, 0, solid.Center.Z + local.Y), piece.Matrix);
            return world.XZ.AtHeight(land.Height.At(world.XZ) + Lift);
        }

        var darkness = new Dictionary<Vector3, float>();
        Vector3 Point(Vector2 local, float share)
        {
            var point = OnGround(local);
            darkness[point] = share;
            return point;
        }

        var rim = new MeshBuilder();
        var centre = Point(Vector2.Zero, 1);
        for (var i = 0; i < Corners; i++)
        {
            Vector2 from = Round(i), to = Round(i + 1);
            var last = (From: Point(from * half, 1), To: Point(to * half, 1));
            rim.Face(centre, last.To, last.From);
            foreach (var (outwards, share) in Falloff)
            {
                var ring = half + reach * outwards;
                var next = (From: Point(from * ring, share), To: Point(to * ring, share));
                rim.Face(last.From, last.To, next.To, next.From);
                last = next;
            }
        }

        b.Append(rim.Recolor(vertex => Shadow.WithAlpha(depth * darkness[vertex.Position])).Build());
    }

    /// <summary>A point on a rounded square of half size 1, walking round it in <see cref="Corners"/> steps.</summary>
    private static Vector2 Round(int step)
    {
        var angle = MathF.Tau * step / Corners;
        var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        return new(MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 2 / Squareness),
            MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 2 / Squareness));
    }
}
