namespace Fireteam.Content;

/// <summary>Marks painted on the ground.</summary>
internal static class GroundPaint
{
    private static readonly Material Paint = new("paint", Shading.Alpha) { Queue = Material.GroundMarkQueue };

    public static Mesh LandingMark => field ??= MakeLandingMark();

    /// <summary>A dashed circle, 9 across.</summary>
    public static Mesh Spot =>
        field ??= Dashes(new MeshBuilder().Paint(Color.White.WithAlpha(0.55f)), 4.5f, 10).Disc(default, 0.7f, 8).Build();

    public static MeshRenderer Of(Mesh mark) => new(mark, Paint) { CastsShadow = false };

    private static MeshBuilder Dashes(MeshBuilder b, float radius, int count) =>
        b.Around(count, _ => b.Tile((0, 0, radius), (radius * 4 / count, 0.3f + radius / 20)));

    private static Mesh MakeLandingMark()
    {
        var b = Dashes(new MeshBuilder().Paint(Color.Hex(0xF4FFE8, 0.85f)), 10, 16);
        return b.Mirror(() => b.Tile((2.6, 0, 0), (1.4, 8))).Tile(default, (3.8, 1.4)).Build();
    }
}
