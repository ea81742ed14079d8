namespace Fireteam.Content;

/// <summary>
/// The colours and the plant life of one part of the world. Lists of scenery repeat a name to make it more common.
/// </summary>
public sealed partial class Theme
{
    public static IReadOnlyDictionary<string, Theme> All =>
        field ??= new[] { Desert, Jungle, Snow, Works }.ToDictionary(theme => theme.Name);

    public required string Name { get; init; }

    public required Surface Ground { get; init; }

    /// <summary>Patches that break up the plain ground: their size, and the share of the ground they take.</summary>
    public required (Surface Surface, float Size, float Share)[] Mottles { get; init; }

    public required Surface ForestFloor { get; init; }

    /// <summary>Along the foot and the lip of a cliff.</summary>
    public required Surface Scree { get; init; }

    /// <summary>The lower slopes and the crests of closed hills.</summary>
    public required (Surface Slope, Surface Crest) Highland { get; init; }

    /// <summary>Near water.</summary>
    public required Surface Bank { get; init; }

    /// <summary>At the water's edge.</summary>
    public required Surface Shore { get; init; }

    /// <summary>The layers of a rock face, from the bottom up and then over again.</summary>
    public required Surface[] Strata { get; init; }

    /// <summary>Bare earth: unmade roads and the ground around buildings.</summary>
    public required Color Trodden { get; init; }

    public required Color Grass { get; init; }
    public required Color Leaf { get; init; }
    public required Color Bed { get; init; }
    public required Color Shallows { get; init; }
    public required Color Deeps { get; init; }
    public required Color Haze { get; init; }
    public required Color Sky { get; init; }

    /// <summary>The sun's share of the daylight.</summary>
    public required Color Sunlight { get; init; }

    /// <summary>The sky's share of the daylight, which is the colour of shadows.</summary>
    public required Color Skylight { get; init; }

    public required Color Wall { get; init; }
    public required Color Roof { get; init; }
    public required Color Canvas { get; init; }

    /// <summary>What gathers on the tops of rocks: snow, moss or dust.</summary>
    public required Color RockTop { get; init; }

    /// <summary>Trees of a forest, and the lower growth that stands where they would hide the squad.</summary>
    public required string[] Trees { get; init; }

    /// <inheritdoc cref="Trees"/>
    public required string[] Undergrowth { get; init; }

    /// <summary>What stands on cliff tops and hills.</summary>
    public required string[] Upland { get; init; }

    /// <summary>What grows at the water's edge.</summary>
    public required string[] Waterside { get; init; }

    public required string[] Town { get; init; }

    /// <summary>What lies between the buildings of a town.</summary>
    public required string[] Clutter { get; init; }

    /// <summary>
    /// How dark the rim is that seats built things on the ground, from 0 for none. The ground's own shading does it on sand
    /// and earth, but on pale, even snow a drum or a wreck would seem to float without one.
    /// </summary>
    public float ContactShadow { get; init; }

    public bool IsSnowy => this == Snow;

    public Color Rock => Strata[0].Light;

    /// <summary>The covers that a level can lay, by the names it uses for them.</summary>
    public IReadOnlyDictionary<string, Surface> Surfaces => field ??= MakeSurfaces();

    public Surface Stratum(int index) => Strata[Math.Abs(index) % Strata.Length];

    private Dictionary<string, Surface> MakeSurfaces()
    {
        var earth = new Surface(Trodden, Trodden.Shaded(0.93f)) { Litter = ["pebbles"], LitterShare = 0.12f };
        Color Frosted(uint rgb) => Color.Lerp(Color.Hex(rgb), Color.Hex(0xA8BCDC), IsSnowy ? 0.5f : 0);
        var way = earth with { Raggedness = 0.9f, Rim = Color.Lerp(Trodden.Shaded(0.9f), Ground.Dark, 0.25f), LitterShare = 0.04f };
        var tar = new Surface(0x5A5C60, 0x4E5055) { Raggedness = 0, Rim = Color.Lerp(Color.Hex(0x9A968C), Ground.Dark, 0.4f) };
        var gravel = new Surface(Frosted(0x9C958A), Frosted(0x8A8379))
        {
            Raggedness = 1.2f,
            Litter = ["pebbles"],
            LitterShare = 0.5f
        };
        return new()
        {
            ["road"] = way with { Pattern = SurfacePattern.Ruts },
            ["trail"] = way with { Rim = null, Raggedness = 0.55f },
            ["highway"] = tar with { Pattern = SurfacePattern.CentreLine },
            ["runway"] = tar with { Pattern = SurfacePattern.Runway },
            ["rails"] = gravel with { Pattern = SurfacePattern.Rails, Raggedness = 0.7f, LitterShare = 0 },
            ["dirt"] = earth,
            ["gravel"] = gravel,
            ["asphalt"] = tar with { Pattern = SurfacePattern.Cracks },
            ["concrete"] = new(Frosted(0xB4B0A4), Frosted(0xA29E94))
            {
                Raggedness = 0,
                Rim = Frosted(0x86837B),
                Pattern = SurfacePattern.Slabs
            },
            ["paving"] = new(Frosted(0xD0B890), Frosted(0xC2A880))
            {
                Raggedness = 0,
                Rim = Frosted(0xA88E68),
                Pattern = SurfacePattern.Flagstones
            },
            ["field"] = new(0x8A6840, 0x7A5A3A)
            {
                Raggedness = 0.6f,
                Rim = Grass.Shaded(0.92f),
                Pattern = SurfacePattern.Furrows
            },
            ["grass"] = new(Grass, Grass.Shaded(0.88f))
            {
                Raggedness = 4,
                Rim = Color.Lerp(Grass, Ground.Light, 0.5f),
                Litter = ["tuft", "tuft", "tuft", "flowers"],
                LitterShare = 0.75f,
            },
            ["lawn"] = new(0x78B04E, 0x68A046)
            {
                Raggedness = 0,
                Rim = Color.Hex(0xD8D0B8),
                Litter = ["flowers"],
                LitterShare = 0.08f
            },
            ["sand"] = new(0xEAD29C, 0xDFC288) { Raggedness = 3.5f, Litter = ["pebbles"], LitterShare = 0.1f },
            ["mud"] = new(0x6E5236, 0x5C442E) { Rim = Color.Lerp(Color.Hex(0x7A5A3A), Ground.Dark, 0.4f), Litter = ["tuft"] },
            ["clay"] = new(0xE8CC9A, 0xD8B57E) { Raggedness = 3.5f, Rim = Color.Hex(0xCDA56C), Pattern = SurfacePattern.Crazing },
            ["salt"] = new(0xF4EEE4, 0xE6DAD0) { Raggedness = 3.5f, Rim = Color.Hex(0xE5C4B0), Pattern = SurfacePattern.Crazing },
            ["snow"] = new(0xEEF3F7, 0xDCE6F0) { Raggedness = 3.5f },
            ["ice"] = new(0xC2E2F0, 0xA6D0E4) { Rim = Color.Hex(0xDFEFF7), Pattern = SurfacePattern.Cracks },
            ["ash"] = new(0x4A4542, 0x383432) { Rim = Color.Lerp(Color.Hex(0x4A4542), Ground.Dark, 0.5f), Litter = ["pebbles"] },
            ["oil"] = new(0x2E2C33, 0x24232A) { Rim = Color.Hex(0x57524A) },
            ["toxic"] = new(0xA4CC3C, 0x6EA832) { Rim = Color.Hex(0x55612C) },
        };
    }
}
