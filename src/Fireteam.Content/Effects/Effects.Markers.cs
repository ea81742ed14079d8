using static Fireteam.Content.Particles;

namespace Fireteam.Content;

public static partial class Effects
{
    /// <summary>Where a shell or a bomb is about to fall: red circles that close in, from playing until stopping.</summary>
    public static Template ImpactMarker => field ??= Effect(
        "impact_marker",
        Start.OnCue,
        Pulse(Danger, 15, 0.8f, rate: 3) with { SizeOverLife = [1, 0.15f] },
        Pulse(Danger.WithAlpha(0.4f), 9, 0.5f, rate: 4) with { Look = ParticleLook.Flat, SizeOverLife = [1] },
        Plume(Danger, Color.Hex(0xF0A090), 9, 1.3f) with { Lifetime = (0.7f, 1) });

    /// <summary>A landing zone's child "rings", about 22 across.</summary>
    public static Template LandingRings => field ??= Effect("rings", Start.AtOnce, Pulse(Particles.Health, 24, 2, rate: 1.2f));

    /// <summary>The child "Highlight" of something that a lesson points at.</summary>
    public static Template Highlight => field ??= Effect("Highlight", Start.OnCue, Pulse(Gold, 11, 1.1f, rate: 2));

    /// <summary>Glints round something to be picked up, standing on its origin.</summary>
    public static Template PickupGlow => field ??= Effect(
        "glow",
        Start.AtOnce,
        Pulse(Gold.WithAlpha(0.8f), 8, 1.4f, rate: 1),
        Sparkles(Gold, 0, 1.5f, 2).Steady(5).Raised(1) with { Radius = 2.2f },
        Firelight(13) with { ColorOverLife = Swelling(Gold.WithAlpha(0.3f)) });

    /// <summary>Something being picked up.</summary>
    public static Template PickupBurst => field ??= Cheer("pickup", Gold);

    /// <summary>Health or a repair box being picked up.</summary>
    public static Template HealthBurst => field ??= Cheer("health_pickup", Particles.Health);

    /// <summary>Ammunition being picked up, or a soldier joining.</summary>
    public static Template SupplyBurst => field ??= Cheer("supply_pickup", Color.Hex(0x6CC4FF));

    /// <summary>Green glints that rise round a soldier, from playing until stopping.</summary>
    public static Template Healing => field ??= Effect(
        "HealthUp",
        Start.OnCue,
        Sparkles(Particles.Health, 0, 1.7f, 5).Steady(11).Raised(1.5f) with
        {
            Shape = ParticleShape.Cone,
            Radius = 1.6f,
            Drag = 0,
        },
        Pulse(Particles.Health, 6, 0.7f, rate: 2));

    /// <summary>Sparks and glints over a vehicle being mended, for a second and a half.</summary>
    public static Template Repair => field ??= Effect(
        "repair",
        Start.AtOnce,
        Sparkles(Particles.Health, 4, 2, 7) with { Duration = 1.5f, Rate = 12, Radius = 3 },
        Sparks(4, 16) with { Duration = 1.5f, Rate = 24 });

    private static ParticleStyle Pulse(Color color, float size, float life, float rate) => Ring(color, size, life).Steady(rate) with
    {
        Glows = true,
        FollowsEmitter = true,
        SizeOverLife = [0.3f, 1],
        ColorOverLife = Swelling(color),
    };

    private static Template Cheer(string name, Color color) => Effect(
        name,
        Start.AtOnceThenGone,
        Sparkles(color, 16, 2, 17).Raised(1) with { Lifetime = (0.7f, 1.2f) },
        Sparks(10, 24).Raised(1) with { ColorOverLife = [Color.White, color, color.WithAlpha(0)], Gravity = 0 },
        Ring(color, 13, 0.5f) with { Glows = true },
        Glare(24, 0.6f, color));
}
