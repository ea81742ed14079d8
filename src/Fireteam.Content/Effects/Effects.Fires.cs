using static Fireteam.Content.Particles;

namespace Fireteam.Content;

public static partial class Effects
{
    /// <summary>
    /// A man alight, centred on his middle. Like the next two, it waits to be played and burns until it is stopped.
    /// </summary>
    public static Template BodyFire => field ??= Effect(
        "body_fire",
        Start.OnCue,
        Flames(34, 1.6f, 0.9f).Raised(-0.6f),
        Plume(Soot, Ash, 5, 1.6f).Raised(2.5f) with { Lifetime = (0.8f, 1.2f) },
        Firelight(20));

    /// <summary>A barrel or a fence alight.</summary>
    public static Template Fire => field ??= Effect(
        "fire",
        Start.OnCue,
        Flames(30, 2.2f, 1.2f).Raised(1),
        Plume(Soot, Ash, 5, 2.4f).Raised(4),
        Embers(6, 1.2f),
        Firelight(28))
        .Variant("fire", fire =>
            fire.With(new AudioSource { Clip = Sounds.Burning, Loops = true, Volume = 0.5f }, new PlayAudioWhenEmit()));

    /// <summary>A building or a vehicle alight.</summary>
    public static Template LargeFire => field ??= Fire.Scaled(1.7f, "large_fire");

    /// <summary>Scenery that is always burning: a camp fire, a brazier, a flare stack.</summary>
    public static Template Campfire => field ??= Effect(
        "campfire",
        Start.AtOnce,
        Plume(Ash, Steam, 3, 1.3f).Raised(2.2f),
        Flames(22, 1.4f, 0.6f),
        Embers(4, 0.6f),
        Firelight(32));

    /// <summary>The smoke of a wreck, for as long as it is left to loop.</summary>
    public static Template WreckSmoke => field ??= Effect(
        "wreck_smoke",
        Start.AtOnce,
        Plume(Soot, Ash, 6, 3.4f).Raised(1.5f) with { Duration = 8, Lifetime = (2.2f, 3) },
        Flames(16, 2, 1.5f) with { Duration = 7 },
        Embers(4, 1.5f) with { Duration = 7 },
        Firelight(30) with { Duration = 7 });

    public static Template ChimneySmoke => field ??= Effect("chimney_smoke", Start.AtOnce, Plume(Ash, Steam, 4, 3));

    public static Template SteamVent => field ??= Effect(
        "steam",
        Start.AtOnce,
        Dust(Steam, 0, 2.6f, 9).Steady(9) with { Shape = ParticleShape.Cone, Spread = 10, Drag = 1, Lifetime = (1, 1.5f) });

    /// <summary>A green smoke grenade that marks a landing zone.</summary>
    public static Template SignalSmoke => field ??= Effect(
        "signal_smoke", Start.AtOnce, Plume(Color.Hex(0x3FCB5A), Color.Hex(0xB5EBB0), 9, 2.4f));
}
