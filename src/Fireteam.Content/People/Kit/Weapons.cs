/*
 * Defines what a person can hold as ready-made Weapon values, each pairing a Carry with a drawing
 * callback. Firearms go through Gun, which supplies the mount name, muzzle and shot sounds, and a
 * with expression then replaces what differs, such as shell or mount. The callbacks chain the
 * private drawing helpers, which share one frame: grip at the origin, barrel along +z at height
 * Bore. The hand grenade and dynamite are finished meshes instead, built on first use.
 */
namespace Fireteam.Content;

/// <summary>Everything people hold. All of it is oversized, to be recognised from the level's camera.</summary>
public static class Weapons
{
    /// <summary>
    /// Weapon.Attach names a child object after the mount and compares it with the next two
    /// constants, so a weapon left with this one gets neither a flame point nor a spinner.
    /// </summary>
    internal const string GunMount = "Box001";
    internal const string FlamerMount = "Box003";
    internal const string GatlingMount = "gatling_gun";

    /// <summary>
    /// Height of the barrel's axis above the grip. Gun places the muzzle at this height and the
    /// helpers draw the barrel there, which keeps shots in line with what is seen.
    /// </summary>
    private const float Bore = 0.32f;

    public static Weapon None { get; } = new(Carry.Bare);

    /// <summary>The squad's rifle, with a carrying handle and a straight magazine.</summary>
    public static Weapon Rifle { get; } = Gun(Carry.Rifle, 2.15f, Sounds.Rifle, b => b
        .Action(2.15f).Stock(Dye.Gunmetal).Handguard(Dye.Ash.Shaded(0.7f))
        .Paint(Dye.Gunmetal).Box((0, 0.57, 0.25), (0.12, 0.16, 0.6))
        .Paint(Dye.Steel).Box((0, -0.06, 0.42), (0.17, 0.55, 0.27), (-10, 0, 0)));

    /// <summary>The enemy's rifle, with wooden furniture and a curved magazine.</summary>
    public static Weapon EnemyRifle { get; } = Gun(Carry.Rifle, 2.1f, Sounds.EnemyRifle, b => b
        .Action(2.1f).Stock(Dye.Wood).Handguard(Dye.Wood)
        .Paint(Dye.Gunmetal)
        .Profile(default, 0.17f, (0.28, 0.2), (0.33, -0.2), (0.55, -0.5), (0.76, -0.33), (0.6, -0.1), (0.56, 0.2)));

    /// <summary>
    /// Action stops at 1.4 here and the thicker rod carries on to 2.05, the length given to Gun.
    /// The two must agree, or shots start away from the barrel's end.
    /// </summary>
    public static Weapon Carbine { get; } = Gun(Carry.Rifle, 2.05f, Sounds.Carbine, b => b
        .Action(1.4f).Stock(Dye.Coal).Scope(0.55f)
        .Paint(Dye.Coal).Rod((0, Bore, 1.25), (0, Bore, 2.05), 0.17f).Box((0, -0.05, 0.42), (0.17, 0.55, 0.24)));

    public static Weapon SniperRifle { get; } = Gun(Carry.Rifle, 3.3f, Sounds.Sniper, b => b
        .Action(3.3f).Stock(Dye.Wood).Handguard(Dye.Wood).Scope(0.95f)
        .Paint(Dye.Gunmetal).Box((0, Bore, 3.15), (0.28, 0.2, 0.32))) with
    { Shell = BulletHit.BulletShellType.Large };

    /// <summary>A rifle with a fat grenade tube and a drum under it.</summary>
    public static Weapon GrenadeRifle { get; } = Gun(Carry.Rifle, 2, Sounds.Rifle, b => b
        .Action(2).Stock(Dye.Wood)
        .Paint(Dye.DarkOlive).Rod((0, 0.12, 0.8), (0, 0.12, 1.75), 0.22f)
        .Paint(Dye.Steel).Rod((0, 0.05, 0.3), (0, 0.05, 0.7), 0.33f));

    public static Weapon MachineGun { get; } = Gun(Carry.Heavy, 2.7f, Sounds.MachineGun, b => b
        .Action(2.7f).Stock(Dye.Gunmetal)
        .Paint(Dye.Gunmetal).Box((0, 0.36, 0.45), (0.36, 0.44, 1.1))
        .Paint(Dye.Ash).Rod((0, Bore, 1), (0, Bore, 2.05), 0.19f)
        .Paint(Dye.Olive).Box((-0.1, -0.1, 0.55), (0.6, 0.5, 0.5))
        .Paint(Dye.Coal).Mirror(() => b.Beam((0, Bore, 2.15), (0.36, -0.35, 2.3), 0.09f))) with
    { Shell = BulletHit.BulletShellType.Medium };

    /// <summary>
    /// Barrels and collar are drawn in the spinner's own frame, which Attach turns by 90 degrees
    /// about x, so y there runs along the gun. The barrels start at y 0.9 and are 1.7 long, ending
    /// at 2.6, the muzzle's distance. Without the GatlingMount override Attach would return no
    /// spinner.
    /// </summary>
    public static Weapon Gatling { get; } = Gun(Carry.Heavy, 2.6f, Sounds.Gatling, b => b
        .Paint(Dye.Gunmetal).Rod((0, Bore, -0.35), (0, Bore, 0.95), 0.42f)
        .Paint(Dye.Coal).Box((-0.15, 0.72, 0.65), (0.6, 0.14, 0.14))
        .On(Joint.Spinner, Dye.Steel).Around(4, _ => b.Cylinder((0.2, 0.9, 0), 0.12f, 1.7f, 4))
        .Paint(Dye.Gunmetal).Cylinder((0, 2.2, 0), 0.37f, 0.2f, 6)) with
    { Mount = GatlingMount, Shell = BulletHit.BulletShellType.Large };

    /// <summary>
    /// The nozzle ends at 2.1 and the glowing cone tapers to a point at 2.45, with the muzzle
    /// between them at 2.2. Attach adds FlamePoint there only because FlamerMount replaces the
    /// mount set by Gun.
    /// </summary>
    public static Weapon Flamethrower { get; } = Gun(Carry.Heavy, 2.2f, Sounds.FlameBurst, b => b
        .Paint(Dye.Gunmetal).Rod((0, Bore, -0.4), (0, Bore, 1.6), 0.16f)
        .Paint(Dye.Steel).Rod((0, Bore, 1.4), (0, Bore, 2.1), 0.2f, end: 0.33f)
        .Paint(Dye.Orange).Rod((0, 0, 0.35), (0, 0, 1.05), 0.22f)
        .Paint(0x66C8FF, glow: 1).Rod((0, Bore, 2.1), (0, Bore, 2.45), 0.13f, 4, end: 0)) with
    { Mount = FlamerMount };

    public static Weapon Pistol { get; } = Gun(Carry.Pistol, 1.1f, Sounds.Carbine, b => b.Sidearm(Dye.Steel));

    public static Weapon GoldenPistol { get; } = Gun(Carry.Pistol, 1.1f, Sounds.HeavyGun, b => b.Sidearm(Dye.Brass));

    /// <summary>A short, heavy gun to fire past a shield.</summary>
    public static Weapon ShieldGun { get; } = Gun(Carry.Shield, 1.7f, Sounds.MachineGun, b => b
        .Action(1.7f).Paint(Dye.Ash).Rod((0, Bore, 0.8), (0, Bore, 1.5), 0.2f)
        .Paint(Dye.Gunmetal).Rod((0, -0.05, 0.35), (0, -0.05, 0.65), 0.36f)) with
    { Shell = BulletHit.BulletShellType.Medium };

    /// <summary>
    /// Made without Gun, so Mount stays null and Attach adds nothing. Repeat draws the tube twice,
    /// 0.46 apart, at x -0.42 and -0.88.
    /// </summary>
    public static Weapon Binoculars { get; } = new(Carry.Raised, b => b.Repeat(2, (-0.46, 0, 0), i => b
        .Paint(Dye.Coal).Rod((-0.42, 0.45, -0.1), (-0.42, 0.45, 0.65), 0.18f, end: 0.25f)
        .Paint(Dye.Glass, glow: 0.8f).Disc((-0.42, 0.45, 0.66), 0.19f, 6, turn: (90, 0, 0))));

    public static Weapon FilmCamera { get; } = new(Carry.Raised, b => b
        .Paint(Dye.Gunmetal).Box((0.3, 0.5, -0.45), (0.6, 0.8, 1.6))
        .Paint(Dye.Coal).Rod((0.3, 0.5, 0.3), (0.3, 0.5, 0.95), 0.24f, end: 0.38f)
        .Paint(Dye.Glass, glow: 0.6f).Disc((0.3, 0.5, 0.96), 0.28f, 6, turn: (90, 0, 0))
        .Paint(Dye.Steel).Box((0.3, 1, -0.4), (0.16, 0.2, 1))
        .Paint(Dye.Red, glow: 1).Box((0.3, 0.98, 0.26), (0.18, 0.16, 0.16)));

    public static Weapon Microphone { get; } = new(Carry.Pistol, b => b
        .Paint(Dye.Coal).Rod((0, -0.2, 0), (0, 0.6, 0.3), 0.09f, 4).Paint(Dye.Red).Sphere((0, 0.72, 0.35), 0.26f, 6));

    /// <summary>
    /// Built on the first read and shared by later ones, so a change to the returned mesh shows
    /// wherever it is used.
    /// </summary>
    public static Mesh HandGrenade => field ??= new MeshBuilder()
        .Paint(Dye.Wood).Rod((0, -0.25, 0.1), (0, 0.6, 0.1), 0.1f, 4)
        .Paint(Dye.Red).Cylinder((0, 0.5, 0.1), 0.26f, 0.5f, 6).Build();

    /// <summary>
    /// The fuse starts at y 0.95, where the stick ends: -0.35 plus its length of 1.3.
    /// </summary>
    public static Mesh Dynamite => field ??= new MeshBuilder()
        .Paint(Dye.Red).Cylinder((0, -0.35, 0.1), 0.2f, 1.3f, 6)
        .Paint(Dye.Straw).Rod((0, 0.95, 0.1), (0.08, 1.25, 0.1), 0.05f, 4).Build();

    /// <summary>
    /// The length only sets the muzzle and does not reach the callback, so each caller repeats it
    /// in what it draws.
    /// </summary>
    private static Weapon Gun(Carry carry, float length, AudioClip[] shots, Action<MeshBuilder> draw) =>
        new(carry, draw) { Mount = GunMount, Muzzle = new Vector3(0, Bore, length), Shots = shots };

    /// <summary>
    /// The barrel starts at 0.7, just inside the front of the receiver at 0.25 + 0.475 = 0.725, so
    /// no gap shows between them.
    /// </summary>
    private static MeshBuilder Action(this MeshBuilder b, float length) => b.Paint(Dye.Gunmetal)
        .Box((0, Bore, 0.25), (0.26, 0.34, 0.95))
        .Rod((0, Bore, 0.7), (0, Bore, length), 0.1f, 4)
        .Box((0, Bore + 0.15, length - 0.25), (0.08, 0.22, 0.1));

    private static MeshBuilder Stock(this MeshBuilder b, Color color) =>
        b.Paint(color).Profile(default, 0.22f, (-0.85, -0.05), (-0.2, 0.2), (-0.2, 0.44), (-0.85, 0.42));

    private static MeshBuilder Handguard(this MeshBuilder b, Color color) =>
        b.Paint(color).Box((0, Bore - 0.02, 1.05), (0.3, 0.3, 0.7));

    private static MeshBuilder Scope(this MeshBuilder b, float length) =>
        b.Paint(Dye.Coal).Rod((0, 0.64, 0), (0, 0.64, length), 0.12f, 5, end: 0.17f);

    /// <summary>
    /// Reaches z 0.45 + 0.625 = 1.075, just short of the muzzle at 1.1 that both pistols give to
    /// Gun.
    /// </summary>
    private static MeshBuilder Sidearm(this MeshBuilder b, Color metal) =>
        b.Paint(metal).Box((0, Bore, 0.45), (0.22, 0.28, 1.25));
}
