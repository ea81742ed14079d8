namespace Fireteam.Content;

/// <summary>
/// One look of a piece of scenery: a mesh builder that also knows the theme, and notes what is solid, what shines and what
/// smokes. Those notes are in the piece's own coordinates, whatever scope is open. A piece that notes nothing solid blocks the
/// whole box around it.
/// </summary>
public sealed class SceneryModel : MeshBuilder
{
    private readonly List<Bounds> solids = [];
    private readonly List<SceneryGlow> glows = [];
    private bool isOpen;

    public SceneryModel(SceneryPiece piece, Theme theme, bool isNight, int look, Action<SceneryModel> draw)
        : base(piece.Name.Aggregate(look + 1, (seed, letter) => seed * 31 + letter))
    {
        (Theme, IsNight, Look) = (theme, isNight, look);
        draw(this);
        var mesh = ShadeGround(piece.IsSmall ? 0.9f : 2.6f, piece.Floats ? 0 : piece.IsSmall ? 0.14f : 0.22f).Finish();

        // The second texture coordinate says how far the wind moves a vertex.
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Uv = new Vector2(0, piece.Sways ? Math.Max(0, vertex.Position.Y) * (piece.IsSmall ? 5 : 1) : 0);
        Mesh = new Mesh(vertices, mesh.Indices.ToArray());
        if (solids.Count == 0 && !isOpen && !piece.IsSmall)
            solids.Add(Mesh.Bounds
                with
            { Size = Mesh.Bounds.Size * (piece.IsNatural ? new Vector3(0.75f, 0.95f, 0.75f) : new(0.92f, 1, 0.92f)) });
    }

    public Theme Theme { get; }

    public bool IsNight { get; }

    /// <summary>Which of the piece's looks this is, from 0.</summary>
    public int Look { get; }

    public Mesh Mesh { get; }

    public IReadOnlyList<Bounds> Solids => solids;

    public IReadOnlyList<SceneryGlow> Glows => glows;

    /// <summary>One of some choices, by the look.</summary>
    public T ByLook<T>(params ReadOnlySpan<T> choices) => choices[Look % choices.Length];

    /// <summary>Notes a box, standing on a point, that stops people and bullets.</summary>
    public SceneryModel Solid(Xyz foot, Xyz size)
    {
        solids.Add(new Bounds(foot + Vector3.UnitY * size.Y / 2, size));
        return this;
    }

    /// <summary>Notes that only a stem or a pole in the middle is solid.</summary>
    public SceneryModel Stem(float radius, float height = 8) => Solid(default, (2 * radius, height, 2 * radius));

    /// <summary>Notes that the piece can be walked through.</summary>
    public SceneryModel Passable()
    {
        isOpen = true;
        return this;
    }

    /// <summary>Notes a pool of light, which is lit at night.</summary>
    public SceneryModel Lamp(Xyz at, float range, uint color = 0xFFB861) =>
        IsNight ? Note(new(GlowKind.Lamp, at, range, Color.Hex(color))) : this;

    public SceneryModel Fire(Xyz at, float size) => Note(new(GlowKind.Fire, at, size, Color.Hex(0xFF9A40)));

    public SceneryModel Smoke(Xyz at, float size, uint color = 0x6A6662) => Note(new(GlowKind.Smoke, at, size, Color.Hex(color)));

    /// <summary>Paints what follows, with snow on top where it snows.</summary>
    public MeshBuilder Coat(Color color, float vary = 0.04f) => Paint(color, vary).Topped(Theme.IsSnowy ? Theme.RockTop : null);

    /// <inheritdoc cref="Coat(Color, float)"/>
    public MeshBuilder Coat(uint rgb, float vary = 0.04f) => Coat(Color.Hex(rgb), vary);

    /// <summary>Paints what follows as a window: dark by day, and mostly lit at night.</summary>
    public MeshBuilder Glass() => IsNight && Roll(0, 1) < 0.7f ? Paint(0xFFC96B, glow: 1) : Paint(0x33444E, 0.1f);

    /// <summary>Paints what follows as a lamp's glass.</summary>
    public MeshBuilder Bulb() => Paint(0xFFEBB0, glow: IsNight ? 1 : 0.3f);

    private SceneryModel Note(SceneryGlow glow)
    {
        glows.Add(glow);
        return this;
    }
}
