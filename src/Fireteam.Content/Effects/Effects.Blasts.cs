using static Fireteam.Content.Particles;

namespace Fireteam.Content;

// Blasts play when they are created, at ground level, and stay until a rule removes them, so that their sound can ring out.
public static partial class Effects
{
    /// <summary>A grenade or rocket on hard ground, a wall or a hull; about 12 across.</summary>
    public static Template Blast => field ??= Effect("blast", Start.AtOnce, BlastCore(Steel, Ash));

    /// <summary>The same on loose ground, which it throws up.</summary>
    public static Template DirtBlast =>
        field ??= GroundEffect("dirt_blast", Start.AtOnce, soil => [.. BlastCore(soil.Deep, soil.Dust), Fountain(soil.Loose)]);

    /// <summary>A mine, a bomber chicken, a small machine.</summary>
    public static Template SmallBlast => field ??= Blast.Scaled(0.65f, "small_blast");

    /// <summary>A shell or a bomb from the air.</summary>
    public static Template ShellBlast => field ??= DirtBlast.Scaled(1.4f, "shell_blast");

    /// <summary>A barrel or a flamer's tank: a rolling column of fire.</summary>
    public static Template FuelBlast => field ??= Effect("fuel_blast", Start.AtOnce, FuelCore()).Scaled(1.15f);

    /// <summary>A vehicle or a turret, with scrap flying.</summary>
    public static Template VehicleBlast => field ??= Effect(
        "vehicle_blast",
        Start.AtOnce,
        [.. FuelCore(), Splinters(Steel, 12, 2, 28).Raised(1), Aftershock(0.18f, 2.5f, -1)]).Scaled(1.45f);

    /// <summary>A building coming down: several bursts, planks and a wall of dust.</summary>
    public static Template BuildingBlast => field ??= GroundEffect("building_blast", Start.AtOnce, soil =>
    [
        .. BlastCore(Ash, soil.Dust),
        Aftershock(0.14f, -3, 1),
        Aftershock(0.3f, 3, -1.5f),
        Splinters(Wood, 16, 2.2f, 26) with { Radius = 3 },
        Billows(soil.Dust, Steam, 16, 3.4f, 11) with
        {
            Shape = ParticleShape.Circle,
            Radius = 3,
            Spread = 8,
            Gravity = -3,
            Delay = 0.15f,
        },
    ]).Scaled(1.8f);

    /// <summary>A depot or a missile: fills a third of the screen.</summary>
    public static Template HugeBlast => field ??= VehicleBlast.Scaled(1.7f, "huge_blast");

    public static Template WaterBlast => field ??= Effect(
        "water_blast",
        Start.AtOnce,
        Ring(Spray, 24, 1.6f),
        Fountain(Spray),
        Drops(Spray, 40, 0.8f, 32) with { Spread = 30 },
        DustRing(Spray, 10, 4, 22),
        Flash(8));

    /// <summary>A bloated zombie going off.</summary>
    public static Template SlimeBlast => field ??= Effect(
        "slime_blast",
        Start.AtOnce,
        Billows(Slime.Shaded(0.7f), Color.Hex(0xA9B87A), 12, 3.8f, 16).Raised(1.5f),
        Fireballs(10, 3.8f, 26).Raised(1.5f) with
        {
            ColorOverLife = [Color.Hex(0xF2FFB0), Color.Hex(0xB8F03C), Slime],
            Tints = [Color.White],
        },
        Clods(Slime, 16, 1, 26) with { Bounce = 0.05f },
        Clods(Blood.Shaded(0.7f), 8, 0.9f, 22),
        Ring(Slime, 22, 0.4f),
        Glare(48, 0.5f, Slime));

    private static ParticleStyle[] BlastCore(Color debris, Color dust) =>
    [
        Billows(Soot, Ash, 12, 4, 15).Raised(1.5f) with { Delay = 0.1f },
        Fireballs(14, 4.8f, 30).Raised(1),
        Flash(17, 0.11f).Raised(2),
        Sparks(16, 52).Raised(1) with { Size = (0.3f, 0.5f), Lifetime = (0.3f, 0.65f) },
        Clods(debris, 12, 0.85f, 30),
        DustRing(dust, 12, 4.6f, 32),
        Ring(WhiteHeat.WithAlpha(0.8f), 26, 0.3f) with { Glows = true },
        Glare(56, 0.5f, OrangeHeat.Shaded(1.6f)),
    ];

    private static ParticleStyle[] FuelCore() =>
    [
        Billows(Soot.Shaded(0.7f), Ash.Shaded(0.8f), 10, 4.4f, 14).Raised(6) with { Delay = 0.35f },
        .. BlastCore(Steel, Ash),
        Fireballs(12, 4.6f, 44) with { Shape = ParticleShape.Cone, Spread = 14, Drag = 4, Lifetime = (0.6f, 1) },
    ];

    private static ParticleStyle Aftershock(float delay, float x, float z) =>
        Fireballs(8, 3.8f, 22) with { Delay = delay, Offset = new Vector3(x, 2, z) };

    private static ParticleStyle Fountain(Color color) => Clods(color, 18, 1.9f, 34) with
    {
        Spread = 20,
        Drag = 1,
        Lifetime = (0.7f, 1.2f),
        SizeOverLife = [0.7f, 1, 0.7f, 0],
    };
}
