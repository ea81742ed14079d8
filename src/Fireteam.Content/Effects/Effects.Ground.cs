using static Fireteam.Content.Particles;

namespace Fireteam.Content;

public static partial class Effects
{
    /// <summary>A crate or a parachutist landing.</summary>
    public static Template LandingPuff =>
        field ??= GroundEffect("puff", Start.AtOnceThenGone, soil => [DustRing(soil.Dust, 12, 3.4f, 18)]);

    /// <summary>The same in water.</summary>
    public static Template Splash => field ??= Effect(
        "splash",
        Start.AtOnceThenGone,
        Ring(Spray, 13, 1.2f),
        Drops(Spray, 26, 0.7f, 20) with { Radius = 1.5f },
        DustRing(Spray, 7, 2.6f, 11));

    /// <summary>
    /// Ripples round a wading man. The emitter is the first child, which the rules lift to the surface and play.
    /// </summary>
    public static Template WadingFoam => field ??= new("foam", root => root.AddChild(
        Effect("ripples", Start.OnCue, Ring(Spray.WithAlpha(0.8f), 6, 0.9f).Steady(4).Raised(0), Foam(2.6f).Steady(9)).Build()));

    /// <summary>A vehicle's child "MovementDust", at ground level behind it.</summary>
    public static Template MovementDust => field ??= GroundEffect("MovementDust", Start.OnCue, soil =>
    [
        Dust(soil.Dust, 0, 4.2f, 4).Every(1.1f) with
        {
            Shape = ParticleShape.Box,
            Box = new Vector3(6, 0.5f, 1),
            Spread = 50,
            Lifetime = (0.7f, 1.2f),
            ColorOverLife = [soil.Dust.WithAlpha(0.55f), soil.Dust.WithAlpha(0.3f), soil.Dust.WithAlpha(0)],
        },
    ]);

    /// <summary>Behind a boat, on the water.</summary>
    public static Template BoatWake => field ??= Effect(
        "wake",
        Start.AtOnce,
        Foam(6).Every(0.6f) with { Radius = 2.2f, Lifetime = (1.3f, 2) },
        Drops(Spray, 0, 0.6f, 12).Every(0.6f) with { Radius = 2.5f });

    /// <summary>A helicopter's child "Dust": three seconds of downwash. Its colour is in its texture.</summary>
    public static Template RotorDust => field ??= Effect(
        "Dust",
        Start.OnCue,
        DustRing(Color.White, 0, 9, 27).Raised(0.8f) with
        {
            Duration = 3,
            Rate = 30,
            Radius = 4,
            Drag = 1.7f,
            ColorOverLife = Swelling(Color.White.WithAlpha(0.5f)),
        }).Variant("Dust", root => root.Require<ParticleEmitter>().Texture = SandCloud);

    /// <summary>The texture that turns <see cref="RotorDust"/> into snow.</summary>
    public static Texture SnowCloud => field ??= Cloud(Snow);

    /// <summary>Earth breaking where a zombie rises. It is pooled, so it waits to be played.</summary>
    public static Template ZombieRise => field ??= Effect(
        "zombie_rise",
        Start.OnCue,
        Dust(Color.Hex(0x8FA56A), 3, 4, 5) with { Duration = 1.2f, Rate = 8, Lifetime = (0.8f, 1.2f) },
        Clods(Earth.Shaded(0.8f), 10, 0.9f, 15) with { Duration = 1.1f, Rate = 14, Radius = 1.4f },
        Ring(Slime, 9, 0.8f) with { Glows = true },
        Glare(20, 1.6f, Slime));

    private static Texture SandCloud => field ??= Cloud(Sand);

    private static ParticleStyle Foam(float size) => new()
    {
        Look = ParticleLook.Flat,
        Shape = ParticleShape.Circle,
        Radius = size / 4,
        Speed = (0.5f, 2),
        Lifetime = (0.6f, 0.9f),
        Size = (0.6f * size, size),
        SizeOverLife = [0.6f, 1, 1.2f],
        ColorOverLife = [Spray.WithAlpha(0.75f), Spray.WithAlpha(0)],
    };

    private static PixelTexture Cloud(Color color)
    {
        const int Side = 64;
        return PixelTexture.Paint(Side, Side, (x, y) =>
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) / (Side / 2) - Vector2.One;
            var edge = 0.93f + 0.06f * MathF.Sin(4 * MathF.Atan2(point.Y, point.X));
            return color.WithAlpha(Maths.SmoothStep(1, 0, Maths.InverseLerp(0.25f, 1, point.Length() / edge)));
        });
    }
}
