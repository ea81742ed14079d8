namespace Fireteam.Content;

/// <summary>
/// Marks painted on the ground some time ago: every stroke is laid in patches worn to different strengths, a few of them
/// nearly gone, over a patch of ground darkened by boots and rotor wash.
/// </summary>
internal static class GroundPaint
{
    private const float PaintHeight = 0.02f;

    private static readonly Material Paint = new("paint", Shading.Alpha) { Queue = Material.GroundMarkQueue };

    private static readonly Color Chalk = Color.Hex(0xEFE8D2);
    private static readonly Color Hazard = Color.Hex(0xE2B33C);
    private static readonly Color Scuff = Color.Hex(0x3A3226);

    /// <summary>A dashed circle, 20 across, round a yellow "H".</summary>
    public static Mesh LandingMark => field ??= MakeLandingMark();

    /// <summary>A dashed circle, 9 across, round a yellow dot.</summary>
    public static Mesh Spot => field ??= MakeSpot();

    public static MeshRenderer Of(Mesh mark) => new(mark, Paint) { CastsShadow = false };

    private static Mesh MakeLandingMark()
    {
        var b = new MeshBuilder(42);
        Trodden(b, 10.8f);
        Dashes(b, Chalk.WithAlpha(0.85f), 10, 16);
        b.Mirror(() => Stroke(b, Hazard.WithAlpha(0.9f), (2.6, 0, 0), (8, 1.4), 90, patches: 5));
        Stroke(b, Hazard.WithAlpha(0.9f), default, (3.8, 1.4), 0, patches: 2);
        return Weathered(b).Build();
    }

    private static Mesh MakeSpot()
    {
        var b = new MeshBuilder(43);
        Trodden(b, 4.9f);
        Dashes(b, Chalk.WithAlpha(0.75f), 4.5f, 10);
        return Weathered(b.Paint(Hazard.WithAlpha(0.75f)).Disc((0, PaintHeight, 0), 0.7f, 8)).Build();
    }

    /// <summary>Ground a shade darker than around it, and darker still towards the middle.</summary>
    private static void Trodden(MeshBuilder b, float radius) => b
        .Paint(Scuff.WithAlpha(0.1f)).Disc(default, 0.8f * radius, 24)
        .Paint(Scuff.WithAlpha(0.05f)).Disc(default, radius, 24, hole: 0.8f * radius);

    private static void Dashes(MeshBuilder b, Color color, float radius, int count) =>
        b.Around(count, _ => Stroke(b, color, (0, 0, radius), (radius * 4 / count, 0.3f + radius / 20), 0, patches: 3));

    /// <summary>A straight stroke along its x, in patches; about one in seven has nearly flaked away.</summary>
    private static void Stroke(MeshBuilder b, Color color, Xyz center, Xy size, float yaw, int patches)
    {
        using var _ = b.At(center, (0, yaw, 0));
        var patch = size.X / patches;
        for (var i = 0; i < patches; i++)
        {
            var wear = b.Roll(0, 1) < 0.15f ? b.Roll(0.2f, 0.4f) : 1;
            var width = size.Y * b.Roll(0.94f, 1);
            b.Paint(color.WithAlpha(color.A * wear)).Tile((patch * (i + 0.5f) - size.X / 2, PaintHeight, 0), (patch, width));
        }
    }

    /// <summary>
    /// Fades the paint unevenly over the ground, so that it is stronger in some places than in others. Patches meet at
    /// shared corners, so the fading runs on smoothly from one to the next.
    /// </summary>
    private static MeshBuilder Weathered(MeshBuilder b) => b.Recolor(vertex =>
    {
        var (x, z) = (vertex.Position.X, vertex.Position.Z);
        var blotch = MathF.Sin(1.3f * x + 0.7f * z) * MathF.Sin(0.9f * z - 1.1f * x + 1.7f);
        return vertex.Color.WithAlpha(vertex.Color.A * (0.75f + 0.25f * blotch));
    });
}
