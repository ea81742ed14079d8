using static Fireteam.Content.Particles;

namespace Fireteam.Content;

// Weather is a child of the level camera. It is born in a box in front of it and then stays behind in the world.
public static partial class Effects
{
    public static Template Snowfall => field ??= Effect("snowfall", Start.AtOnce, Weather(Snow, 90, 0.34f) with
    {
        Wind = new Vector3(3, -7, 0),
    });

    /// <summary>Grains and wisps on a hot wind.</summary>
    public static Template DesertWind => field ??= Effect("wind", Start.AtOnce, Weather(WhiteHeat.WithAlpha(0.3f), 9, 0.16f) with
    {
        Look = ParticleLook.Streak,
        Stretch = 0.16f,
        Lifetime = (1.2f, 2),
        Wind = new Vector3(26, -1, 5),
    });

    public static Template FallingLeaves => field ??= Effect("leaves", Start.AtOnce, Weather(Color.White, 7, 0.6f) with
    {
        Look = ParticleLook.Chip,
        Spin = (-200, 200),
        Wind = new Vector3(3, -3.5f, 1),
        SizeOverLife = [0, 1, 1, 1, 0],
        ColorOverLife = [Color.White],
        Tints = [Color.Hex(0x9CC04A), Color.Hex(0xD8C24E), Color.Hex(0x5E9444)],
    });

    public static Template Fireflies => field ??= Effect("fireflies", Start.AtOnce, Weather(Color.Hex(0xDDFF7A), 14, 0.6f) with
    {
        Look = ParticleLook.Soft,
        Blend = ParticleBlend.Additive,
        Glows = true,
    });

    /// <summary>Flakes of soot and a few live sparks, for the works.</summary>
    public static Template Ashfall => field ??= Effect(
        "ashfall",
        Start.AtOnce,
        Weather(Steam.WithAlpha(0.6f), 24, 0.26f) with { Wind = new Vector3(3, -3, 0) },
        Weather(OrangeHeat, 6, 0.24f) with { Glows = true, Wind = new Vector3(4, 2, 0) });

    private static ParticleStyle Weather(Color color, float rate, float size) => new ParticleStyle
    {
        Look = ParticleLook.Hard,
        Shape = ParticleShape.Box,
        Box = new Vector3(120, 70, 30),
        Offset = new Vector3(0, 0, 46),
        Spread = 180,
        Limit = 400,
        Speed = (1, 4),
        Drag = 1,
        Lifetime = (2.5f, 4),
        Size = (0.55f * size, size),
        ColorOverLife = Swelling(color),
    }.Steady(rate);
}
