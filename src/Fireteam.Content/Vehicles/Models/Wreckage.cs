namespace Fireteam.Content;

/// <summary>Makes burnt-out versions of the vehicles' meshes.</summary>
internal static class Wreckage
{
    private static readonly Color Soot = Color.Hex(0x1E1C1B), Ash = Color.Hex(0x57514B), Rust = Color.Hex(0x80431F);

    /// <summary>The mesh dented, and blackened in blotches with a trace of its paint left.</summary>
    public static Mesh Burnt(Mesh mesh, Xyz position = default, Xyz turn = default) =>
        Char(new MeshBuilder().Append(mesh, position, turn));

    /// <summary>
    /// A burnt body amid its own scrap; <paramref name="wheel"/> lies beside it, and <paramref name="parts"/>, thrown off
    /// by the blast, where it was modelled.
    /// </summary>
    public static Mesh Hulk(Mesh body, Xyz position, Xyz turn, Mesh? wheel = null, Mesh? parts = null)
    {
        var b = new MeshBuilder(body.Vertices.Length).Append(body, position, turn);
        var half = body.Bounds.HalfSize;
        for (var i = 0; i < 12; i++)
        {
            var spot = Rotations.Yaw(b.Roll(0, 360)).Turn(Vector3.UnitZ) * (half + new Vector3(b.Roll(1, 3.5f)));
            b.Paint(Livery.Charcoal)
                .Box(spot.WithY(0.2f), (b.Roll(0.5f, 2), 0.18, b.Roll(0.5f, 1.4f)), (b.Roll(-20, 20), b.Roll(0, 360), 0));
        }

        if (wheel is not null)
        {
            b.Append(wheel, (half.X + 2, 0.55, half.Z * 0.5), (0, 20, 84), 1.3f);
            b.Corners(() => b.Append(wheel, (half.X - 0.7, 0.7, half.Z * 0.58), (0, b.Roll(-20, 20), b.Roll(10, 30)), 1.1f));
        }

        if (parts is not null)
            b.Append(parts);

        return Char(b);
    }

    private static Mesh Char(MeshBuilder b) => b
        .Deform(point => point + new Vector3(Blotch(point * 1.3f), Blotch(point + Vector3.One * 9), Blotch(point * 0.8f)) * 0.28f)
        .Recolor(vertex =>
        {
            var heat = Blotch(vertex.Position * 0.9f);
            var burn = heat < 0 ? Color.Lerp(Ash, Soot, 0.35f - heat * 1.6f) : Color.Lerp(Ash.Shaded(0.75f), Rust, heat * 1.5f);
            var isPaint = vertex.Color.B < vertex.Color.R + 0.15f;
            return isPaint ? Color.Lerp(burn, vertex.Color, 0.2f) : Soot;
        })
        .Build();

    /// <summary>Smooth and repeatable, from -1 to 1, so that faces which share a corner stay joined.</summary>
    private static float Blotch(Vector3 p) =>
        MathF.Sin(p.X * 0.9f + p.Z * 0.5f + 1) * MathF.Cos(p.Z * 0.7f - p.Y * 1.1f + MathF.Sin(p.X * 0.6f));
}
