using static Fireteam.Content.Particles;

namespace Fireteam.Content;

public static partial class Effects
{
    private const float FlameReach = 22;
    private const float FlameSpeed = 32;

    /// <summary>A barrel's child <see cref="BodyParts.MuzzleFlame"/>: one flash each time it is played.</summary>
    public static Template MuzzleFlash => field ??= Effect(
        BodyParts.MuzzleFlame,
        Start.OnCue,
        Dust(Steam.Shaded(0.95f), 1, 1.1f, 7).Forward(15) with { Lifetime = 0.3f },
        Flash(2.6f, 0.07f) with { FollowsEmitter = true, Offset = new Vector3(0, 0, 0.7f) },
        Sparks(2, 22).Forward(9) with
        {
            FollowsEmitter = true,
            Offset = new Vector3(0, 0, 1.1f),
            Lifetime = 0.06f,
            Size = (0.7f, 0.95f),
            Stretch = 0.09f,
            Gravity = 0,
        },
        Glare(20, 0.1f, Color.Hex(0xFFC070, 0.8f)));

    /// <summary>The same for a mounted machine gun or a gatling gun.</summary>
    public static Template HeavyMuzzleFlash => field ??= MuzzleFlash.Scaled(1.5f);

    /// <summary>The same for a tank's gun or a howitzer.</summary>
    public static Template CannonFlash => field ??= Effect(
        BodyParts.MuzzleFlame,
        Start.OnCue,
        Billows(Steam, Ash, 9, 2.6f, 22).Forward(35) with { Lifetime = (0.6f, 1.1f), Radius = 0.5f, Drag = 4, Gravity = -7 },
        Fireballs(7, 2.6f, 48).Forward(12) with { Lifetime = (0.15f, 0.28f), Gravity = 0, Radius = 0.3f },
        Flash(9, 0.1f) with { Offset = new Vector3(0, 0, 1.5f) },
        Glare(44, 0.25f, OrangeHeat));

    /// <summary>One spent case along +z each time it is played.</summary>
    public static Template SmallCasings => field ??= Casings("Small", 0.42f);

    public static Template MediumCasings => field ??= Casings("Medium", 0.55f);

    public static Template LargeCasings => field ??= Casings("Large", 0.8f);

    /// <summary>A bullet's child "bullet_trail": a thin line of smoke behind it.</summary>
    public static Template BulletTrail => field ??= Effect("bullet_trail", Start.OnCue, new ParticleStyle
    {
        Look = ParticleLook.Streak,
        Glows = true,
        Lifetime = 0.13f,
        Speed = 1,
        Stretch = 2.4f,
        Size = 0.26f,
        ColorOverLife = [YellowHeat.WithAlpha(0.7f), WhiteHeat.WithAlpha(0)],
    }.Forward(0).Every(1.4f));

    /// <summary>A rocket's or shell's child "smoke". It runs from creation; the rules stop it and leave it behind.</summary>
    public static Template RocketSmoke => field ??= Effect(
        "smoke",
        Start.AtOnce,
        Billows(Steam, Ash, 0, 1.3f, 1.5f).Every(0.7f) with { Radius = 0.15f, Lifetime = (0.45f, 0.85f), Gravity = -3 },
        Fireballs(0, 1.1f, 1).Every(0.5f) with { Radius = 0.1f, Lifetime = (0.06f, 0.11f), Gravity = 0 },
        Firelight(18));

    /// <summary>What leaves the back of a rocket launcher; point it away from the target.</summary>
    public static Template BackBlast => field ??= Effect(
        "back_blast", Start.AtOnceThenGone, Dust(Steam, 8, 2.6f, 24).Forward(22), Flash(3.5f), Glare(24, 0.2f, OrangeHeat));

    /// <summary>A burning fuse.</summary>
    public static Template FuseSparks => field ??= Effect(
        "sparks",
        Start.AtOnce,
        Sparks(0, 11).Steady(36) with { Lifetime = (0.15f, 0.35f) },
        Flash(1.2f).Steady(20) with { FollowsEmitter = true },
        Firelight(9));

    /// <summary>
    /// A flamethrower's jet. The root's particles are those that hurt: about four are near a man who stands in it.
    /// </summary>
    public static Template FlameJet => field ??= Effect(
        "flame",
        Start.OnCue,
        Jet(Fireballs(0, 3.2f, 0), rate: 28, spread: 4) with
        {
            Size = (2.4f, 3.2f),
            SizeOverLife = [0.15f, 0.5f, 0.8f, 1, 1.05f, 0.2f],
            ColorOverLife = [WhiteHeat, YellowHeat, OrangeHeat, OrangeHeat, RedHeat],
        },
        Jet(Fireballs(0, 1.7f, 0), rate: 75, spread: 5) with
        {
            Lifetime = (0.25f, 0.55f),
            SizeOverLife = [0.25f, 0.7f, 1, 1.1f, 0.2f],
            ColorOverLife = [Color.Hex(0xBFE0FF), WhiteHeat, YellowHeat, YellowHeat, OrangeHeat],
        },
        Jet(Billows(Soot, Ash, 0, 2.4f, 0), rate: 12, spread: 7) with
        {
            Lifetime = (0.9f, 1.2f),
            Drag = 1.2f,
            Gravity = -12,
            SizeOverLife = [0, 0, 0, 1, 1.4f, 1.6f, 1.7f],
        },
        Jet(Firelight(22), rate: 10, spread: 0));

    /// <summary>A zombie's spew, which reaches about 12: big clods, and under them a dense spray of drops.</summary>
    public static Template VomitJet => field ??= Effect(
        "vomit",
        Start.OnCue,
        Clods(Slime.Shaded(1.2f), 0, 1.3f, 0).Forward(6).Steady(26) with
        {
            Radius = 0.1f,
            Speed = (17, 23),
            Lifetime = (0.55f, 0.7f),
            Glows = true,
            Gravity = 26,
            FloorDepth = 3.2f,
            Bounce = 0.1f,
            SizeOverLife = [0.4f, 0.9f, 1.1f, 1.2f, 0.3f],
        },
        Drops(Color.Hex(0xC8E060), 0, 0.6f, 0).Forward(12).Steady(70) with
        {
            Speed = (10, 24),
            Lifetime = (0.35f, 0.55f),
            Gravity = 26,
        });

    /// <summary>Burning fuel that sprays from a holed tank.</summary>
    public static Template FuelLeak => field ??= Effect(
        "leak",
        Start.OnCue,
        Plume(Soot, Ash, 9, 1.6f).Raised(1.5f) with { Lifetime = (0.7f, 1.1f) },
        Flames(40, 1.2f, 0.1f) with { Spread = 25, Speed = (6, 10), Lifetime = (0.2f, 0.4f) },
        Sparks(0, 16).Steady(24),
        Firelight(16));

    /// <summary>The flame of a jet engine or a missile, which flies towards -z.</summary>
    public static Template JetExhaust => field ??= Effect(
        "Particle_mig_exhaust",
        Start.AtOnce,
        Dust(Steam, 0, 3.6f, 30).Forward(6).Steady(30) with
        {
            Direction = -Vector3.UnitZ,
            Offset = new Vector3(0, 0, -4),
            Drag = 2,
        },
        Fireballs(0, 2.2f, 0).Forward(3).Steady(70) with
        {
            Direction = -Vector3.UnitZ,
            FollowsEmitter = true,
            Radius = 0.2f,
            Speed = (34, 44),
            Lifetime = (0.12f, 0.2f),
            Drag = 0,
            Gravity = 0,
            SizeOverLife = [0.9f, 1, 0.6f, 0.1f],
            ColorOverLife = [Color.Hex(0xCFE6FF), WhiteHeat, YellowHeat, OrangeHeat],
        },
        Firelight(30));

    private static Template Casings(string size, float length) => Effect(
        "Particle_Bulletshell_Spray_" + size,
        Start.OnCue,
        Splinters(Brass, 1, length, 10) with
        {
            Direction = Vector3.Normalize(new Vector3(0, 1.1f, 1)),
            Spread = 18,
            Radius = 0,
            Speed = (7, 11),
            Size = length,
            Lifetime = (1.1f, 1.4f),
            FloorDepth = 2.45f,
        });

    /// <summary>The jet dips, because the rules measure from its particles to a man's feet.</summary>
    private static ParticleStyle Jet(ParticleStyle style, float rate, float spread) => style.Forward(spread).Steady(rate) with
    {
        Direction = Vector3.Normalize(new Vector3(0, -0.08f, 1)),
        Radius = 0.05f,
        Speed = (0.9f * FlameSpeed, 1.05f * FlameSpeed),
        Lifetime = FlameReach / FlameSpeed,
        Drag = 0,
        Gravity = 1,
    };
}
