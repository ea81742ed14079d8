namespace Fireteam.Content;

/// <summary>The colours that the enemy builds in, in one part of the world. Charcoal and red are the same everywhere.</summary>
/// <param name="Army">Painted steel and sheet metal.</param>
/// <param name="Cover">What lies on every roof, if anything does.</param>
public sealed record CampPaint(Color Army, Color Canvas, Color Concrete, Color Wood, Color Bags, Color? Cover = null)
{
    public const uint Charcoal = 0x3A3D44;
    public const uint Red = 0xC8352B;
    public const uint Steel = 0x8A9098;
    public const uint White = 0xE9E6DC;
    public const uint Hazard = 0xE2B33C;
    public const uint Shadow = 0x1C1D21;
    public const uint Rust = 0xA8522E;
    public const uint Lamplight = 0xFFD98A;

    public static CampPaint Desert { get; } = Of(0x77745A, 0x9C8F62, 0xB9B09C, 0x8A6440, 0x96865A);
    public static CampPaint Jungle { get; } = Of(0x59665A, 0x7B7A4E, 0x9A9C8E, 0x7A5636, 0xA39262);
    public static CampPaint Snow { get; } =
        Of(0x5E6B7A, 0x6F7F7A, 0x969EA8, 0x6B4F3A, 0x9A947E) with { Cover = Color.Hex(0xF4F8FC) };
    public static CampPaint Works { get; } = Of(0x566068, 0x6B6E5C, 0xA8A49A, 0x74583E, 0xA08E68);

    public static CampPaint For(Theme theme) =>
        theme == Theme.Jungle ? Jungle : theme == Theme.Snow ? Snow : theme == Theme.Works ? Works : Desert;

    private static CampPaint Of(uint army, uint canvas, uint concrete, uint wood, uint bags) =>
        new(Color.Hex(army), Color.Hex(canvas), Color.Hex(concrete), Color.Hex(wood), Color.Hex(bags));
}
