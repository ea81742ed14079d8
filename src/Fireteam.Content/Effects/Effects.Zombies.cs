using static Fireteam.Content.Particles;

namespace Fireteam.Content;

public static partial class Effects
{
    private static readonly Color Friend = Color.Hex(0x6CC4FF);

    public static Template ChickenRise => field ??= ZombieRise.Scaled(0.6f, "chicken_rise");

    /// <summary>An infected chicken going off.</summary>
    public static Template ChickenBlast => field ??=
        SlimeBlast.Scaled(0.7f).Variant("chicken_blast", blast => blast.AddChild(Feathers.Build()));

    /// <summary>The fumes that trail an infected chicken, and give it away in the dark.</summary>
    public static Template Miasma => field ??= Effect(
        "miasma", Start.AtOnce, Dust(Slime, 0, 1.8f, 2).Steady(9) with { Glows = true, Gravity = -4 });

    /// <summary>A giant's fists coming down.</summary>
    public static Template GroundSmash => field ??= Effect(
        "ground_smash",
        Start.AtOnce,
        DustRing(Ash, 14, 4.6f, 30),
        Clods(Earth, 16, 1.3f, 24),
        Ring(Color.Hex(0xE0B0FF), 20, 0.4f) with { Glows = true });

    /// <summary>Round a survivor who waits at a swap point, from playing until stopping.</summary>
    public static Template SwapRing => field ??= Effect(
        "swap_ring",
        Start.OnCue,
        Pulse(Friend, 14, 1.6f, rate: 1.4f),
        Sparkles(Friend, 0, 1.4f, 3).Steady(5).Raised(1) with { Radius = 4 },
        Firelight(26) with { ColorOverLife = Swelling(Friend.WithAlpha(0.4f)) });
}
