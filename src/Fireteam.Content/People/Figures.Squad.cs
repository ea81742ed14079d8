/*
 * Describes the squad's soldiers and trainees as data: body colours, build, mood, weapon and a
 * Wears delegate that draws their gear. The figures are created once, when the class is
 * initialised, but the Wears lambdas run only when Anatomy.Model builds a mesh. Model draws the
 * body first and then calls Wears, whose chained Gear and Headgear calls each pick their own
 * joint. Anything a figure leaves unset keeps the default of Figure.
 */
namespace Fireteam.Content;

/// <summary>Every kind of person. The squad is olive with blue, the enemy charcoal with red, and villagers are bright.</summary>
public static partial class Figures
{
    /// <summary>
    /// Must stay above Paratrooper: static initialisers run from top to bottom within a file, and
    /// Paratrooper reads Rookie.Material, which would fail on a null Rookie. HasPortrait makes
    /// Model leave out the skull and painted features, while the helmet is still drawn. The
    /// Patterned cloth gets its look from the material's texture.
    /// </summary>
    public static Figure Rookie { get; } = new()
    {
        Shirt = Dye.Patterned,
        Trousers = Dye.Patterned.Shaded(0.85f),
        Gloves = Dye.Leather,
        Material = new Material(SoldierLook.UniformMaterial) { Texture = UniformCloths.All[0] },
        HasPortrait = true,
        Weapon = Weapons.Rifle,
        Wears = b => b.Helmet(Dye.Patterned, Dye.Blue).Webbing(Dye.Webbing).Pack(Dye.Webbing, Dye.Blue).Shoulders(Dye.Blue),
    };

    /// <summary>A reinforcement from the air, who is on no roster and so has a face of his own.</summary>
    public static Figure Paratrooper { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Dye.Patterned,
        Trousers = Dye.Patterned.Shaded(0.85f),
        Gloves = Dye.Leather,
        Material = Rookie.Material,
        Weapon = Weapons.Rifle,
        Wears = b => b.Helmet(Dye.Patterned, Dye.Blue).Goggles(Dye.Glass, 1.15f, 0.8f)
            .Webbing(Dye.White).Pack(Dye.DarkOlive, Dye.White).Shoulders(Dye.Blue),
    };

    /// <summary>
    /// The goggles keep their default height of 0.58, so they sit over the eyes, unlike the
    /// paratrooper's, which are raised to 1.15 on the helmet.
    /// </summary>
    public static Figure DeltaForce { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Color.Hex(0x3E5244),
        Trousers = Color.Hex(0x334238),
        Gloves = Dye.Coal,
        Boots = Dye.Coal,
        Weapon = Weapons.Carbine,
        Wears = b => b.Wrap(Dye.DarkOlive, Dye.Blue).Goggles(Color.Hex(0x7CFF8A), glow: 1).Beard(Dye.Wood.Shaded(0.7f))
            .Vest(Dye.Olive).Radio(Dye.DarkOlive, Dye.Blue).Shoulders(Dye.Blue).KneePads(Dye.Coal),
    };

    /// <summary>
    /// Without sleeves or gloves, the arms and hands all take the skin colour. A Girth of 1.15
    /// makes the trunk 1.075 times as wide and 1.15 times as deep, and the belt, bandolier and
    /// scarf swell with it because they hang on the spine.
    /// </summary>
    public static Figure MachineGunner { get; } = new()
    {
        Shirt = Dye.Olive,
        Trousers = Dye.DarkOlive,
        Sleeves = Sleeves.None,
        Girth = 1.15f,
        Size = 1.06f,
        Mood = Mood.Angry,
        Weapon = Weapons.MachineGun,
        Wears = b => b.Hair(Dye.Hair, 0.8f).Bandana(Dye.Blue).Moustache(Dye.Hair).Belt(Dye.Leather)
            .Bandolier(Dye.Leather, Dye.Brass, 0.16f).Scarf(Dye.Blue),
    };

    /// <summary>
    /// Both crosses are placed by hand against what they lie on. The helmet's top disc ends up near
    /// (0, 1.55, -0.16) and tilted back 10 degrees, so its cross is at 1.57 and turned 80. The box
    /// on the back ends at -0.85 - 0.35 = -1.20, so its cross is at -1.21. Move either base and its
    /// cross must follow, or it sinks in or floats.
    /// </summary>
    public static Figure Medic { get; } = new()
    {
        Skin = Dye.Brown,
        Shirt = Dye.Olive,
        Trousers = Dye.DarkOlive,
        Gloves = Dye.White,
        Mood = Mood.Kind,
        Weapon = Weapons.Carbine,
        Wears = b => b.Helmet(Dye.White, Dye.Blue, Dye.White).Cross(Joint.Head, Healing, (0, 1.57, -0.16), 0.8f, (80, 0, 0))
            .Belt(Dye.Webbing).Satchel(Dye.White).Shoulders(Dye.White)
            .On(Joint.Spine, Dye.White).Box((0, 0.72, -0.85), (1.35, 1.25, 0.7), bevel: 0.12f)
            .Cross(Joint.Spine, Healing, (0, 0.72, -1.21), 0.85f),
    };

    /// <summary>
    /// Boots colours only the feet and JumpBoots only the shins, so both are Coal to read as one
    /// tall boot. Wings is placed to flank the badge that Beret draws.
    /// </summary>
    public static Figure Airborne { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Dye.Olive,
        Trousers = Dye.DarkOlive,
        Sleeves = Sleeves.Rolled,
        Weapon = Weapons.Rifle,
        Boots = Dye.Coal,
        Wears = b => b.Beret(Burgundy, Dye.Brass).Wings(Dye.Brass).Sunglasses().Belt(Dye.DarkOlive).Harness(Dye.Coal, Dye.Steel)
            .JumpBoots(Dye.Coal).SlungLauncher().Scarf(Dye.Blue).Shoulders(Dye.Blue),
    };

    /// <summary>
    /// Bandolier's last argument is the height of each load and also deepens it: 0.27 gives 1.16 +
    /// 1.3 * 0.27, about 1.51, against 1.37 for the machine gunner's 0.16.
    /// </summary>
    public static Figure Grenadier { get; } = new()
    {
        Skin = Dye.Dark,
        Shirt = Dye.Olive,
        Trousers = Dye.DarkOlive,
        Sleeves = Sleeves.Rolled,
        Girth = 1.1f,
        Mood = Mood.Kind,
        Weapon = Weapons.GrenadeRifle,
        Wears = b => b.BrimmedHat(Dye.Olive, Dye.Blue).Belt(Dye.Leather).Bandolier(Dye.Webbing, Dye.Orange, 0.27f)
            .Shoulders(Dye.Blue),
    };

    /// <summary>
    /// Mood.Hidden skips the painted eyes, brows and mouth, as the gas mask covers the face; the
    /// skull beneath is still drawn.
    /// </summary>
    public static Figure Flamer { get; } = new()
    {
        Shirt = Dye.Olive,
        Trousers = Dye.DarkOlive,
        Gloves = Dye.Orange,
        Mood = Mood.Hidden,
        Weapon = Weapons.Flamethrower,
        Wears = b => b.Helmet(Dye.DarkOlive, Dye.Blue).GasMask(Dye.Glass).Belt(Dye.Leather).FuelTanks(Dye.Orange, Dye.Blue)
            .Shoulders(Dye.Blue),
    };

    /// <summary>
    /// Girth does not reach the arms, so the shoulder caps get their own factor of 1.25 to match
    /// the broad trunk.
    /// </summary>
    public static Figure GatlingGunner { get; } = new()
    {
        Skin = Dye.Dark,
        Shirt = Dye.DarkOlive,
        Trousers = Dye.Olive,
        Gloves = Dye.Coal,
        Sleeves = Sleeves.None,
        Girth = 1.25f,
        Size = 1.14f,
        Weapon = Weapons.Gatling,
        Wears = b => b.Cap(Dye.Olive, Dye.Blue, isBackwards: true).Headphones(Dye.Blue).Beard(Dye.Hair).Belt(Dye.Leather)
            .AmmoDrum(Dye.Olive, Dye.Blue).Shoulders(Dye.Blue, 1.25f),
    };

    /// <summary>A trainee of the boot camp.</summary>
    public static Figure Recruit { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Dye.White,
        Trousers = Dye.Olive,
        Sleeves = Sleeves.Rolled,
        Weapon = Weapons.Rifle,
        Wears = b => b.Cap(Dye.Olive, Dye.DarkOlive).Webbing(Dye.Olive),
    };

    /// <summary>
    /// The brim of 1.35 replaces the usual 1.2, which sets this hat apart from the grenadier's when
    /// seen from above.
    /// </summary>
    public static Figure Instructor { get; } = new()
    {
        Skin = Dye.Brown,
        Shirt = Dye.Webbing,
        Trousers = Dye.DarkOlive,
        Sleeves = Sleeves.Rolled,
        Girth = 1.15f,
        Size = 1.08f,
        Mood = Mood.Angry,
        Weapon = Weapons.Pistol,
        Wears = b => b.BrimmedHat(Dye.Wood.Shaded(0.75f), Dye.Blue, 1.35f).Moustache(Dye.Hair).Belt(Dye.Coal).Shoulders(Dye.Blue),
    };

    /// <summary>
    /// Worked out on each read instead of stored, so it does not depend on the order of the static
    /// initialisers.
    /// </summary>
    private static Color Healing => Color.Hex(0x22B45A);

    // The paratrooper's beret: darker and bluer than the enemy's red, so that the two never meet.
    private static Color Burgundy => Color.Hex(0x6E2440);
}
