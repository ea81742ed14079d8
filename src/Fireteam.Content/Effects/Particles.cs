/*
 * Builds the ParticleStyle values that effects are mixed from and holds the colours they share.
 * Dust, Clods, Billows, Fireballs and Sparks are written out in full; DustRing, Splinters, Plume,
 * Flames and Embers start from one of them and override some settings, so an edit to a base
 * reaches its variant wherever that setting is not overridden. Variants that stream pass a count
 * of 0, because a rate takes the place of the burst. Steady, Every, Forward and Raised return
 * changed copies and can be chained, and a later call wins over an earlier one on the same
 * setting.
 */
namespace Fireteam.Content;

/// <summary>The few kinds of particle that effects are mixed from, each sized for something about as large as a man.</summary>
internal static class Particles
{
    /// <summary>
    /// A positive value pulls down: Sparks, Clods and Drops use this one, while rising kinds such
    /// as Dust and Fireballs take negative numbers. In "Gravity = Gravity" the left side is the
    /// style's setting and the right side this constant. The lifetimes of Clods and Drops depend on
    /// it: read as units per second squared, a piece thrown straight up at 20 is back after 2 * 20
    /// / 40 = 1 second, and Drops at that speed live 0.59 to 0.91 seconds. A new value here calls
    /// for new divisors there.
    /// </summary>
    public const float Gravity = 40;

    /// <summary>
    /// Colours are written as 0xRRGGBB. A factory that fades one out sets the alpha itself: Dust
    /// replaces whatever alpha it is given from its first step on, while Ring scales its middle
    /// step by color.A, so that a translucent ring stays translucent as it fades.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xF0E0BC);
    public static readonly Color Earth = Color.Hex(0x7A5A3A);
    public static readonly Color Snow = Color.Hex(0xF8FBFF);
    public static readonly Color SnowShade = Color.Hex(0xCFDDEA);
    public static readonly Color Spray = Color.Hex(0xE4F6FA);
    public static readonly Color Soot = Color.Hex(0x38332F);
    public static readonly Color Ash = Color.Hex(0x8F8A84);
    public static readonly Color Steam = Color.Hex(0xE9E6E0);
    public static readonly Color Wood = Color.Hex(0xB08050);
    public static readonly Color Steel = Color.Hex(0x4A4E52);
    public static readonly Color Brass = Color.Hex(0xF0C04A);
    public static readonly Color Blood = Color.Hex(0xB5231C);
    public static readonly Color Slime = Color.Hex(0x8FC431);
    /// <summary>
    /// The four heats are listed from hottest to coolest, and a ColorOverLife must keep that order
    /// for the fire to look as if it cools. Fireballs runs through all four and ends in a darker
    /// red of its own, Flash and Sparks stop at a half-transparent orange, and Flames opens with
    /// its own pale yellow instead of white. Changing one heat therefore shifts several kinds of
    /// fire at once.
    /// </summary>
    public static readonly Color WhiteHeat = Color.Hex(0xFFFBD8);
    public static readonly Color YellowHeat = Color.Hex(0xFFD23E);
    public static readonly Color OrangeHeat = Color.Hex(0xFF8A1E);
    public static readonly Color RedHeat = Color.Hex(0xDB4217);
    public static readonly Color Gold = Color.Hex(0xFFD55A);
    public static readonly Color Health = Color.Hex(0x62F07E);
    public static readonly Color Danger = Color.Hex(0xF03A26);

    /// <summary>
    /// Degrees for a full turn, used as Roll so that particles with the same picture do not all
    /// show it at the same angle. A pair converts to an Interval with a low and a high end, and a
    /// plain number, as in the Lifetime of Flash, stands for a fixed value.
    /// </summary>
    private static readonly Interval AnyAngle = (0, 360);

    /// <summary>A star that is there for a blink.</summary>
    public static ParticleStyle Flash(float size, float seconds = 0.08f) => new()
    {
        Look = ParticleLook.Star,
        Glows = true,
        Burst = 1,
        Lifetime = seconds,
        Size = (0.85f * size, 1.1f * size),
        Roll = AnyAngle,
        SizeOverLife = [0.8f, 1, 0.6f],
        ColorOverLife = [WhiteHeat, YellowHeat, OrangeHeat.WithAlpha(0.6f)],
    };

    /// <summary>Light thrown on the surroundings, which dies away.</summary>
    public static ParticleStyle Glare(float width, float seconds, Color color) => new()
    {
        Look = ParticleLook.Light,
        Burst = 1,
        Lifetime = seconds,
        Size = width,
        ColorOverLife = [color, color.WithAlpha(0.45f), color.WithAlpha(0)],
    };

    /// <summary>The wavering light of something that burns on.</summary>
    public static ParticleStyle Firelight(float width) => new()
    {
        Look = ParticleLook.Light,
        Loops = true,
        Duration = 1,
        Rate = 9,
        Lifetime = (0.25f, 0.5f),
        Size = (0.8f * width, width),
        ColorOverLife = Swelling(Color.Hex(0xFF9A40, 0.5f)),
    };

    /// <summary>
    /// Hot streaks thrown out in one burst. The low end of the speed is 0.45 of the high end, so
    /// the sparks spread through the dome instead of moving as a shell. At a speed of 20 they start
    /// at 9 to 20 and live at most 0.45 seconds, so none gets further than 9 units even before
    /// drag. Embers builds on this and keeps the glow, the speed range, the size and the colours,
    /// so changes to those show in fires too.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed) => new()
    {
        Look = ParticleLook.Streak,
        Glows = true,
        Shape = ParticleShape.Dome,
        Radius = 0.2f,
        Burst = count,
        Lifetime = (0.2f, 0.45f),
        Speed = (0.45f * speed, speed),
        Size = (0.2f, 0.32f),
        Gravity = Gravity,
        Drag = 1.5f,
        ColorOverLife = [WhiteHeat, YellowHeat, OrangeHeat.WithAlpha(0.4f)],
    };

    /// <summary>Soft clouds that spread, slow down and thin out.</summary>
    public static ParticleStyle Dust(Color color, int count, float size, float speed) => new()
    {
        Look = ParticleLook.Puff,
        Shape = ParticleShape.Dome,
        Radius = size / 5,
        Burst = count,
        Lifetime = (0.45f, 0.75f),
        Speed = (0.4f * speed, speed),
        Size = (0.7f * size, size),
        Roll = AnyAngle,
        Spin = (-50, 50),
        Drag = 4,
        Gravity = -1,
        SizeOverLife = [0.5f, 1.05f, 1.3f, 1.45f],
        ColorOverLife = [color.WithAlpha(0.9f), color.WithAlpha(0.55f), color.WithAlpha(0)],
        Tints = Shades(0.9f),
    };

    /// <summary>Dust that runs out along the ground in a circle.</summary>
    public static ParticleStyle DustRing(Color color, int count, float size, float speed) => Dust(color, count, size, speed) with
    {
        Shape = ParticleShape.Circle,
        Radius = size / 3,
        Spread = 6,
        Speed = (0.75f * speed, speed),
        Lifetime = (0.7f, 1.1f),
    };

    /// <summary>Solid pieces that are thrown up, land and dwindle.</summary>
    public static ParticleStyle Clods(Color color, int count, float size, float speed) => new()
    {
        Look = ParticleLook.Lump,
        Spread = 45,
        Radius = size,
        Burst = count,
        Lifetime = (0.4f + speed / 45, 0.55f + speed / 30),
        Speed = (0.45f * speed, speed),
        Size = (0.5f * size, size),
        Roll = AnyAngle,
        Spin = (-600, 600),
        Gravity = Gravity,
        FloorDepth = 0,
        SizeOverLife = [1, 1, 1, 0.85f, 0],
        ColorOverLife = [color],
        Tints = Shades(0.75f),
    };

    /// <summary>
    /// Long chips that otherwise behave as Clods do: same gravity, floor, spin, shrinking and
    /// tints, but a wider throw of 60 and a start radius of half the length. The lifetime still
    /// grows with speed through Clods: at 18 it is 0.4 + 18 / 45 = 0.8 to 0.55 + 18 / 30 = 1.15
    /// seconds.
    /// </summary>
    public static ParticleStyle Splinters(Color color, int count, float length, float speed) =>
        Clods(color, count, length, speed) with { Look = ParticleLook.Chip, Spread = 60, Radius = length / 2 };

    /// <summary>Liquid that flies in an arc.</summary>
    public static ParticleStyle Drops(Color color, int count, float size, float speed) => new()
    {
        Look = ParticleLook.Hard,
        Spread = 40,
        Radius = size / 2,
        Burst = count,
        Lifetime = (speed / 34, speed / 22),
        Speed = (0.45f * speed, speed),
        Size = (0.5f * size, size),
        Gravity = Gravity,
        SizeOverLife = [1, 0.9f, 0.3f],
        ColorOverLife = [color],
        Tints = Shades(0.82f),
    };

    /// <summary>Balls of fire that swell, cool and shrink away.</summary>
    public static ParticleStyle Fireballs(int count, float size, float speed) => new()
    {
        Look = ParticleLook.Billow,
        Glows = true,
        Shape = ParticleShape.Dome,
        Radius = size / 2.5f,
        Burst = count,
        Lifetime = (0.4f, 0.75f),
        Speed = (0.3f * speed, speed),
        Size = (0.55f * size, size),
        Roll = AnyAngle,
        Spin = (-120, 120),
        Drag = 6,
        Gravity = -26,
        SizeOverLife = [0.45f, 1, 1.05f, 0.9f, 0.6f, 0],
        ColorOverLife = [WhiteHeat, YellowHeat, OrangeHeat, RedHeat, Color.Hex(0x7A2A16)],
        Tints = [Color.White, new(1, 0.92f, 0.8f), new(1, 0.8f, 0.6f)],
    };

    /// <summary>Thick smoke that rolls upwards, pales and thins out.</summary>
    public static ParticleStyle Billows(Color from, Color to, int count, float size, float speed) => new()
    {
        Look = ParticleLook.Billow,
        Shape = ParticleShape.Dome,
        Radius = size / 1.6f,
        Burst = count,
        Lifetime = (1.1f, 1.9f),
        Speed = (0.3f * speed, speed),
        Size = (0.55f * size, size),
        Roll = AnyAngle,
        Spin = (-45, 45),
        Drag = 3,
        Gravity = -15,
        Wind = new Vector3(3, 0, 1),
        SizeOverLife = [0.15f, 1.05f, 1.3f, 1.4f, 1.45f, 1.4f, 1.3f],
        ColorOverLife = [from, Color.Lerp(from, to, 0.4f).WithAlpha(0.9f), to.WithAlpha(0.55f), to.WithAlpha(0)],
        Tints = Shades(0.8f),
    };

    /// <summary>A steady column of smoke.</summary>
    public static ParticleStyle Plume(Color from, Color to, float rate, float size) => Billows(from, to, 0, size, 0) with
    {
        Loops = true,
        Duration = 1,
        Rate = rate,
        Shape = ParticleShape.Cone,
        Radius = size / 4,
        Spread = 14,
        Speed = (4, 6),
        Drag = 0.5f,
        Gravity = -2,
        Wind = new Vector3(1.4f, 0, 0.5f),
        Lifetime = (1.7f, 2.5f),
        SizeOverLife = [0.45f, 1, 1.35f, 1.6f, 1.8f],
    };

    /// <summary>Tongues of fire over a disc.</summary>
    public static ParticleStyle Flames(float rate, float size, float radius) => Fireballs(0, size, 0).Steady(rate) with
    {
        Shape = ParticleShape.Cone,
        Radius = radius,
        Spread = 8,
        Speed = (1.2f * size, 2.2f * size),
        Drag = 0,
        Gravity = -7 * size,
        Lifetime = (0.4f, 0.65f),
        SizeOverLife = [0.6f, 1, 0.75f, 0.4f, 0],
        ColorOverLife = [Color.Hex(0xFFEE90), YellowHeat, OrangeHeat, RedHeat],
    };

    /// <summary>Specks that drift up from a fire.</summary>
    public static ParticleStyle Embers(float rate, float radius) => Sparks(0, 8).Steady(rate) with
    {
        Look = ParticleLook.Hard,
        Shape = ParticleShape.Cone,
        Radius = radius,
        Spread = 30,
        Gravity = -4,
        Drag = 0.6f,
        Lifetime = (0.7f, 1.4f),
    };

    /// <summary>A circle on the ground that widens and fades.</summary>
    public static ParticleStyle Ring(Color color, float width, float seconds) => new()
    {
        Look = ParticleLook.Ring,
        Offset = new Vector3(0, 0.3f, 0),
        Burst = 1,
        Lifetime = seconds,
        Size = width,
        SizeOverLife = [0.15f, 0.6f, 0.85f, 1],
        ColorOverLife = [color, color.WithAlpha(0.7f * color.A), color.WithAlpha(0)],
    };

    /// <summary>Four-pointed glints.</summary>
    public static ParticleStyle Sparkles(Color color, int count, float size, float speed) => new()
    {
        Look = ParticleLook.Cross,
        Glows = true,
        Shape = ParticleShape.Dome,
        Radius = size,
        Burst = count,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.4f * speed, speed),
        Size = (0.6f * size, size),
        Drag = 3,
        Gravity = -5,
        SizeOverLife = [0.3f, 1, 0.8f, 0.5f, 0],
        Tints = [color, color, Color.Lerp(color, Color.White, 0.7f)],
    };

    /// <summary>The same particles as a stream that goes on until it is stopped.</summary>
    public static ParticleStyle Steady(this ParticleStyle style, float rate) =>
        style with { Loops = true, Duration = 1, Burst = 0, Rate = rate };

    /// <summary>The same particles left behind by something that moves, one every so many units.</summary>
    public static ParticleStyle Every(this ParticleStyle style, float units) => style.Steady(0) with { RatePerUnit = 1 / units };

    /// <summary>The same particles thrown along +z.</summary>
    public static ParticleStyle Forward(this ParticleStyle style, float spread) =>
        style with { Shape = ParticleShape.Cone, Direction = Vector3.UnitZ, Spread = spread };

    /// <summary>
    /// Sets the whole offset rather than adding to it: a Ring, which has a height of 0.3 of its
    /// own, ends up at 1 and not 1.3 after Raised(1), and any sideways offset is lost. Steady,
    /// Every and Forward leave the offset alone, so its place among them in a chain does not
    /// matter.
    /// </summary>
    public static ParticleStyle Raised(this ParticleStyle style, float height) =>
        style with { Offset = new Vector3(0, height, 0) };

    /// <summary>A colour that fades in and out again.</summary>
    public static Color[] Swelling(Color color) => [color.WithAlpha(0), color, color, color.WithAlpha(0)];

    /// <summary>
    /// Three greys from white down to the given brightness, with the middle one halfway: 0.75 gives
    /// 1, 0.875 and 0.75. They break up a cloud or a shower that would otherwise be of one flat
    /// colour. A lower number gives stronger contrast, and 1 would give three equal whites.
    /// </summary>
    private static Color[] Shades(float darkest) =>
        [Color.White, Color.White.Shaded((1 + darkest) / 2), Color.White.Shaded(darkest)];
}
