using static Fireteam.Content.Particles;

namespace Fireteam.Content;

// These lie flat before the interface camera, are measured in its units, and go on while the game is paused.
public static partial class Effects
{
    /// <summary>A small burst of glints, about 25 across, each time it is played: a star won, a multiplier raised.</summary>
    public static Template UiSparkle =>
        field ??= UiEffect("ShowParticle", Start.OnCue, UiGlints(Gold, 12, 5, 50), UiRing(Gold, 26, 0.4f));

    /// <summary>The same in red, falling: a multiplier lost.</summary>
    public static Template UiFizzle =>
        field ??= UiEffect("fizzle", Start.OnCue, UiGlints(Danger, 10, 4, 32) with { Gravity = 70 });

    /// <summary>A few glints that draw the eye to a button, once.</summary>
    public static Template UiTwinkle => field ??= UiEffect("twinkle", Start.AtOnceThenGone, UiGlints(Gold, 7, 4.5f, 34));

    /// <summary>A promotion or an unlocked mission, about 60 across, once.</summary>
    public static Template UiCelebration => field ??= Celebration("celebration", Gold);

    public static Template UiZombieCelebration => field ??= Celebration("zombie_celebration", Slime);

    /// <summary>A ripple under the teaching hand, each time it is played.</summary>
    public static Template UiTouch =>
        field ??= UiEffect("touch", Start.OnCue, UiRing(Color.White, 30, 0.55f), UiRing(Gold, 18, 0.45f));

    /// <summary>Circles that keep spreading from the chosen thing.</summary>
    public static Template UiBeacon => field ??= UiEffect("beacon", Start.AtOnce, UiRing(Gold, 40, 1.4f).Steady(1.3f) with
    {
        FollowsEmitter = true,
        SizeOverLife = [0.35f, 1],
    });

    /// <summary>Glints that keep rising, from playing until stopping.</summary>
    public static Template UiGlow =>
        field ??= UiEffect("glow", Start.OnCue, UiGlints(Gold, 0, 4, 14).Steady(12) with { Radius = 7, Gravity = -25 });

    /// <summary>Green fumes round a zombie mission's icon.</summary>
    public static Template ZombieMissionGlow => field ??= UiEffect(
        "zombie_mission_glow",
        Start.AtOnce,
        Flat(Dust(Slime, 0, 15, 7)).Steady(7) with
        {
            FollowsEmitter = true,
            Radius = 5,
            Drag = 1,
            Gravity = -6,
            Lifetime = (1.3f, 2),
            ColorOverLife = Swelling(Slime.WithAlpha(0.4f)),
        });

    private static Template UiEffect(string name, Start start, params ParticleStyle[] styles) =>
        Effect(name, start, styles).Variant(name, root => root.SetLayerOfTree(Layers.Gui));

    private static Template Celebration(string name, Color color) => UiEffect(
        name,
        Start.AtOnceThenGone,
        UiGlints(color, 26, 7, 100) with { Lifetime = (0.7f, 1.3f), Gravity = 30 },
        Flat(Sparks(16, 150)) with
        {
            Size = (0.9f, 1.5f),
            Drag = 4,
            Gravity = 0,
            ColorOverLife = [Color.White, color, color.WithAlpha(0)],
        },
        UiRing(color, 64, 0.6f),
        Flat(Flash(40, 0.2f)) with { ColorOverLife = [Color.White, color.WithAlpha(0)] });

    private static ParticleStyle UiGlints(Color color, int count, float size, float speed) =>
        Flat(Sparkles(color, count, size, speed)) with { Radius = size / 2, Gravity = 0 };

    private static ParticleStyle UiRing(Color color, float width, float seconds) => Flat(Ring(color, width, seconds));

    private static ParticleStyle Flat(ParticleStyle style) => style with
    {
        Shape = ParticleShape.Circle,
        Direction = -Vector3.UnitZ,
        Spread = 0,
        Offset = default,
        Glows = true,
        UsesRealTime = true,
    };
}
