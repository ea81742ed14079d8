/*
 * Builds the particle templates for bullet strikes and for things bursting apart. Each property
 * builds its template on first read and keeps it, so later reads share one instance. The strikes
 * use Start.OnCue, so they stay silent until played and can be played again with their bullet; the
 * bursts play on creation and then remove themselves. Wound and Kick hold the recipes that differ
 * only in name, colour or start. In every list the first style becomes the root emitter, so order
 * matters.
 */
using static Fireteam.Content.Particles;

namespace Fireteam.Content;

// The Hit effects are children of a pooled bullet, played where it strikes.
public static partial class Effects
{
    public static Template HitBlood => field ??= Wound("hit_blood", Blood, Start.OnCue);

    public static Template HitZombie => field ??= Wound("hit_zombie", Slime, Start.OnCue);

    /// <summary>
    /// Unlike a GroundEffect, this does not change with the level: snow has its own template, and
    /// the choice falls to whoever plays it.
    /// </summary>
    public static Template HitGround => field ??= Kick("hit_ground", Sand, Earth);

    public static Template HitSnow => field ??= Kick("hit_snow", Snow, SnowShade);

    /// <summary>For walls, rocks and whatever has no effect of its own.</summary>
    public static Template HitStone => field ??= Effect(
        "hit_stone",
        Start.OnCue,
        Clods(Ash, 4, 0.4f, 13) with { Spread = 80, FloorDepth = 2 },
        Dust(Steam, 3, 1.7f, 6),
        Flash(1.3f, 0.05f));

    public static Template HitMetal => field ??= Effect(
        "hit_metal",
        Start.OnCue,
        Sparks(8, 24) with { Shape = ParticleShape.Sphere },
        Flash(2, 0.06f),
        Glare(10, 0.1f, YellowHeat));

    public static Template HitWood => field ??= Effect(
        "hit_wood", Start.OnCue, Splinters(Wood, 4, 0.9f, 13) with { FloorDepth = 2 }, Dust(Sand, 2, 1.4f, 5));

    public static Template HitWater => field ??= Effect(
        "hit_water", Start.OnCue, Ring(Spray, 3.5f, 0.7f), Drops(Spray, 8, 0.5f, 15) with { Spread = 14 });

    /// <summary>A man caught by a blast or run over.</summary>
    public static Template BloodBurst => field ??= Wound("blood_burst", Blood, Start.AtOnceThenGone).Scaled(1.4f);

    /// <summary>
    /// Built afresh from Wound rather than scaled from HitZombie, which would wait to be played and
    /// never remove itself.
    /// </summary>
    public static Template ZombieBurst => field ??= Wound("zombie_burst", Slime, Start.AtOnceThenGone).Scaled(1.4f);

    /// <summary>A blow turned away by a shield.</summary>
    public static Template ShieldSparks => field ??= Effect(
        "shield_sparks", Start.AtOnceThenGone, Sparks(14, 26) with { Shape = ParticleShape.Sphere }, Flash(2.4f));

    /// <summary>A fence, crate or target board going to pieces, about 3 above the ground.</summary>
    public static Template WoodBreak => field ??= Effect(
        "wood_break",
        Start.AtOnceThenGone,
        Splinters(Wood, 14, 2.6f, 22) with { Radius = 2, Lifetime = (1.4f, 2), FloorDepth = 2.5f },
        Splinters(Sand, 14, 0.8f, 26) with { Radius = 2, FloorDepth = 2.5f },
        Dust(Sand, 9, 5, 14) with { Shape = ParticleShape.Sphere, Lifetime = (0.7f, 1.1f) });

    /// <summary>
    /// ChickenBlast builds a copy of this as a child, so changes here show there too. FloorDepth
    /// stays just under the raise of 1.
    /// </summary>
    public static Template Feathers => field ??= Effect(
        "feathers",
        Start.AtOnceThenGone,
        Splinters(Snow, 22, 0.9f, 20).Raised(1) with
        {
            Lifetime = (1.4f, 2.2f),
            Drag = 4,
            Gravity = 9,
            FloorDepth = 0.9f,
            Spin = (-240, 240),
        },
        Dust(Snow, 4, 2.4f, 6).Raised(1),
        Drops(Blood, 5, 0.4f, 11).Raised(1));

    /// <summary>A snowman's end.</summary>
    public static Template SnowBurst => field ??= Effect(
        "snow_burst",
        Start.AtOnceThenGone,
        Clods(Snow, 18, 1.3f, 20).Raised(2) with { FloorDepth = 1.8f },
        Dust(Snow, 9, 4.5f, 13).Raised(2));

    /// <summary>
    /// The drops come first to sit on the root; the dust is cut to at most 0.32 seconds.
    /// </summary>
    private static Template Wound(string name, Color color, Start start) => Effect(
        name, start, Drops(color, 9, 0.55f, 13) with { Spread = 75 }, Dust(color, 2, 1.7f, 4) with { Lifetime = (0.2f, 0.32f) });

    /// <summary>
    /// The first colour is for the dust, the second for the clods, which scatter wider: 28 against
    /// 16.
    /// </summary>
    private static Template Kick(string name, Color dust, Color clods) => Effect(
        name,
        Start.OnCue,
        Dust(dust, 4, 2.2f, 17) with { Shape = ParticleShape.Cone, Spread = 16 },
        Clods(clods, 4, 0.4f, 14) with { Spread = 28 });
}
