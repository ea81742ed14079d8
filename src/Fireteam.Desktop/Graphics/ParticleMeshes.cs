/*
 * Builds each solid particle mesh the first time its look and glow are asked for, and keeps it in
 * a static dictionary so that later calls return the same object.
 */
namespace Fireteam.Desktop;

/// <summary>The white meshes, one unit across, that solid particles are copies of.</summary>
internal static class ParticleMeshes
{
    private const int FireSides = 6;
    private const int SmokeSides = 8;

    /// <summary>
    /// Glow is painted into the vertices, so it has to be part of the key beside the look.
    /// </summary>
    private static readonly Dictionary<(ParticleLook Look, bool Glows), Mesh> Made = [];

    public static Mesh For(ParticleStyle style)
    {
        if (!Made.TryGetValue((style.Look, style.Glows), out var mesh))
            Made[(style.Look, style.Glows)] = mesh = Build(style.Look, style.Glows);
        return mesh;
    }

    private static Mesh Build(ParticleLook look, bool glows)
    {
        var builder = new MeshBuilder().Paint(Color.White, glow: glows ? 1 : 0);
        return look switch
        {
            ParticleLook.Chip => builder.Box((0, 0, 0), (1, 0.26f, 0.34f)).Build(),
            ParticleLook.Lump => builder.Sphere((0, 0, 0), 0.55f, sides: 5).Build(),
            _ when glows => builder.Sphere((0, 0, 0), 0.56f, FireSides).Deform(Dent).Build(),
            _ => Rounded(builder.Sphere((0, 0, 0), 0.56f, SmokeSides).Deform(Dent).Build()),
        };
    }

    /// <summary>
    /// The factor runs from 0.83 to 1.17 and depends on position alone, so corners that coincide
    /// move together and no gaps open.
    /// </summary>
    private static Vector3 Dent(Vector3 point) => point * (1 + 0.17f * MathF.Sin(Vector3.Dot(point, new Vector3(9, 7, 12))));

    /// <summary>Merges the corners that faces share and points their normals away from the centre.</summary>
    private static Mesh Rounded(Mesh ball)
    {
        var corners = ball.Vertices.ToArray();
        List<Vertex> merged = [];
        int IndexOf(Vertex corner)
        {
            // A corner within 0.001 of one already kept takes its index. The normal is simply the
            // direction from the origin, which holds because the ball is centred there.
            var known = merged.FindIndex(other => other.Position.DistanceTo(corner.Position) < 1e-3f);
            if (known < 0)
                merged.Add(corner with { Normal = corner.Position.Unit });
            return known < 0 ? merged.Count - 1 : known;
        }

        var indices = Array.ConvertAll(ball.Indices.ToArray(), index => IndexOf(corners[index]));
        return new Mesh([.. merged], indices);
    }
}
