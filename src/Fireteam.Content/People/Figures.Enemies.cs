/*
 * Holds the looks of the enemy's soldiers and leaders, each as a Figure of colours, proportions,
 * weapon and a delegate that adds gear. The objects are made once, but a figure's mesh and clips
 * are built on first use and then shared by the people that Figure.Build sets up with it. Extras
 * turns each public property into a template of the same name, so renaming one renames its
 * template. Each figure wears Dye.Red somewhere, which none of the civilian figures does.
 */
namespace Fireteam.Content;

public static partial class Figures
{
    /// <summary>
    /// What is left out takes Figure's defaults: here tan skin, leather boots, bare hands and a
    /// size of 1.
    /// </summary>
    public static Figure EnemyRookie { get; } = new()
    {
        Shirt = Dye.Ash,
        Trousers = Dye.Charcoal,
        Sleeves = Sleeves.Rolled,
        Girth = 0.92f,
        Mood = Mood.Angry,
        Weapon = Weapons.EnemyRifle,
        Wears = b => b.Cap(Dye.Red, Dye.Coal).Belt(Dye.Coal).Sash(Dye.Coal).Scarf(Dye.Red),
    };

    public static Figure EnemyRegular { get; } = new()
    {
        Shirt = Dye.Charcoal,
        Trousers = Dye.Coal,
        Boots = Dye.Coal,
        Mood = Mood.Angry,
        Weapon = Weapons.EnemyRifle,
        Wears = b => b.CrestedHelmet(Dye.Charcoal, Dye.Red).Webbing(Dye.Ash).Shoulders(Dye.Red),
    };

    /// <summary>
    /// 'with' copies the carbine and changes the copy's shots alone, so other users of
    /// Weapons.Carbine keep their own sound while this one sounds like the enemy's rifle.
    /// </summary>
    public static Figure EnemyElite { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Dye.Coal,
        Trousers = Dye.Charcoal,
        Boots = Dye.Coal,
        Gloves = Dye.Coal,
        Size = 1.05f,
        Mood = Mood.Angry,
        Weapon = Weapons.Carbine with { Shots = Sounds.EnemyRifle },
        Wears = b => b.Beret(Dye.Red, Dye.Steel).Mask(Dye.Coal).Vest(Dye.Ash).Pack(Dye.Charcoal, Dye.Red).KneePads(Dye.Red),
    };

    /// <summary>
    /// The same kind of copy as the elite's carbine: a GrenadeRifle in all but its shots, which
    /// sound like a machine gun. Mask and goggles together cover the face, in keeping with
    /// Mood.Hidden.
    /// </summary>
    public static Figure EnemySuperior { get; } = new()
    {
        Shirt = Dye.Coal,
        Trousers = Dye.Coal,
        Boots = Dye.Coal,
        Gloves = Dye.Red,
        Girth = 1.12f,
        Size = 1.1f,
        Mood = Mood.Hidden,
        Weapon = Weapons.GrenadeRifle with { Shots = Sounds.MachineGun },
        Wears = b => b.CrestedHelmet(Dye.Red, Dye.Coal).Mask(Dye.Gunmetal).Goggles(Dye.Orange, glow: 1)
            .Vest(Dye.Maroon).Belt(Dye.Ash).Shoulders(Dye.Steel, 1.4f).KneePads(Dye.Steel),
    };

    /// <summary>
    /// Girth and Size multiply: the trunk is 1.25 x 1.12 = 1.4 times the usual width, while height
    /// and colliders grow by 1.12 alone.
    /// </summary>
    public static Figure General { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Dye.Charcoal,
        Trousers = Dye.Coal,
        Boots = Dye.Coal,
        Gloves = Dye.White,
        Girth = 1.25f,
        Size = 1.12f,
        Mood = Mood.Angry,
        Weapon = Weapons.Pistol,
        Wears = b => b.PeakedCap(Dye.White, Dye.Red).Moustache(Dye.White).Skirt(Dye.Charcoal, 0.7f).Cape(Dye.Red)
            .Sash(Dye.Red).Belt(Dye.Brass).Shoulders(Dye.Brass, 1.15f),
    };

    /// <summary>
    /// Dye.Patterned takes its colours from the material's texture, so the shirt and the Material
    /// must be changed together. The other parts name plain dyes and keep them under the same
    /// material. The texture is fetched as soon as Figures is initialised, not when the figure is
    /// first built.
    /// </summary>
    public static Figure DrugLord { get; } = new()
    {
        Shirt = Dye.Patterned,
        Trousers = Dye.White,
        Boots = Dye.Wood,
        Sleeves = Sleeves.Rolled,
        Girth = 1.4f,
        Size = 1.08f,
        Material = new Material("drug_lord") { Texture = UniformCloths.Flowers },
        Weapon = Weapons.GoldenPistol,
        Wears = b => b.BrimmedHat(Dye.White, Dye.Red, 1.3f).Sunglasses().Moustache(Dye.Hair).Belt(Dye.Leather).Scarf(Dye.Brass),
    };

    public static Figure Sniper { get; } = new()
    {
        Shirt = Dye.Charcoal,
        Trousers = Dye.Coal,
        Boots = Dye.Coal,
        Gloves = Dye.Coal,
        Girth = 0.9f,
        Weapon = Weapons.SniperRifle,
        Wears = b => b.Hood(Dye.Maroon).Mask(Dye.Red).Cape(Dye.Charcoal).Belt(Dye.Ash),
    };

    /// <summary>
    /// HasUpperSpine makes Figure.Build ask Skeleton.AddTo for the longer spine, which no other
    /// figure here has. If the weapon's Attach returns a spinner, it is added after the skeleton's
    /// bones, so the joints before it keep their indices.
    /// </summary>
    public static Figure EnemyGatlingGunner { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Dye.Charcoal,
        Trousers = Dye.Coal,
        Boots = Dye.Coal,
        Gloves = Dye.Coal,
        Sleeves = Sleeves.None,
        Girth = 1.35f,
        Size = 1.22f,
        Mood = Mood.Angry,
        HasUpperSpine = true,
        Weapon = Weapons.Gatling,
        Wears = b => b.Mohawk(Dye.Red).Beard(Dye.Maroon).Belt(Dye.Ash).AmmoDrum(Dye.Coal, Dye.Red).Shoulders(Dye.Red, 1.35f),
    };

    public static Figure Guard { get; } = new()
    {
        Skin = Dye.Brown,
        Shirt = Dye.Charcoal,
        Trousers = Dye.Coal,
        Boots = Dye.Coal,
        Weapon = Weapons.EnemyRifle,
        Wears = b => b.VisorHelmet(Dye.Coal, Dye.Red, Color.Hex(0x6A2C34)).Greatcoat(Dye.Charcoal, Dye.Red)
            .Belt(Dye.Coal).Shoulders(Dye.Red),
    };

    /// <summary>
    /// Carries binoculars in the weapon slot, so they are attached like a rifle and their Carry
    /// decides how the figure moves.
    /// </summary>
    public static Figure Spotter { get; } = new()
    {
        Shirt = Dye.Ash,
        Trousers = Dye.Charcoal,
        Boots = Dye.Coal,
        Weapon = Weapons.Binoculars,
        Wears = b => b.Cap(Dye.Charcoal, Dye.Red, isBackwards: true).Headphones(Dye.Red).Belt(Dye.Coal)
            .Radio(Dye.Coal, Dye.Red).Shoulders(Dye.Red),
    };

    /// <summary>
    /// The grenade is Held and not a Weapon: Figure.Build hangs it on the right hand as a child
    /// named Person.HeldItem, which lets the rules hide it alone. The weapon stays Weapons.None,
    /// which also supplies the basic clips. The boxes are built on the pelvis joint, so they follow
    /// the hips.
    /// </summary>
    public static Figure EnemyGrenadier { get; } = new()
    {
        Skin = Dye.Brown,
        Shirt = Dye.Charcoal,
        Trousers = Dye.Coal,
        Sleeves = Sleeves.None,
        Girth = 1.1f,
        Mood = Mood.Angry,
        Held = Weapons.HandGrenade,
        Wears = b => b.Wrap(Dye.Coal, Dye.Red).Beard(Dye.Hair).Belt(Dye.Ash).Bandolier(Dye.Webbing, Dye.Red, 0.27f)
            .On(Joint.Pelvis, Dye.Webbing).Mirror(() => b.Box((0.88, -0.1, 0), (0.4, 0.7, 0.8))),
    };

    public static Figure JuggernautCharge { get; } = Juggernaut(armour: Dye.Charcoal, trim: Dye.Red, shield: Dye.Steel);

    /// <summary>
    /// Differs from JuggernautCharge in its three colours only; body, gear, weapon and clips are
    /// the same, so a change to the shared helper reaches both.
    /// </summary>
    public static Figure JuggernautStand { get; } = Juggernaut(armour: Dye.Steel, trim: Dye.Coal, shield: Dye.Red);

    /// <summary>
    /// Panic is built on Carry.Heavy here, but on Carry.Bare for the figures with empty hands; the
    /// carry passed should suit what the figure holds. The delegate runs once, when the clips are
    /// first needed, and a clip of its own replaces one of the same name from the weapon.
    /// </summary>
    public static Figure EnemyFlamer { get; } = new()
    {
        Shirt = Dye.Charcoal,
        Trousers = Dye.Coal,
        Boots = Dye.Coal,
        Gloves = Dye.Brass,
        Girth = 1.1f,
        Size = 1.06f,
        Mood = Mood.Hidden,
        Weapon = Weapons.Flamethrower,
        OwnClips = () => [GaitClips.Panic(Carry.Heavy, Clips.Run)],
        Wears = b => b.Hood(Dye.Steel).GasMask(Dye.Orange).Skirt(Dye.Charcoal, 0.7f).Belt(Dye.Red).FuelTanks(Dye.Red, Dye.Brass),
    };

    /// <summary>
    /// Like the grenadier, it has dynamite in the hand as a Held item and no weapon, which is why
    /// its panic run can use Carry.Bare.
    /// </summary>
    public static Figure Suicide { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Dye.Coal,
        Trousers = Dye.Charcoal,
        Sleeves = Sleeves.None,
        Girth = 0.9f,
        Mood = Mood.Angry,
        Held = Weapons.Dynamite,
        OwnClips = () => [GaitClips.Panic(Carry.Bare, Clips.Run)],
        Wears = b => b.Mohawk(Dye.Brass).Goggles(Dye.Red, glow: 0.8f).DynamiteVest(),
    };

    /// <summary>
    /// Armour colours the helm, vest and knee pads; trim colours the belt and shoulders and is
    /// passed to the shield too. The helm's second colour is fixed, so it stays red whatever the
    /// caller picks. The trunk comes out 1.3 x 1.25 = 1.625 times the usual width.
    /// </summary>
    private static Figure Juggernaut(Color armour, Color trim, Color shield) => new()
    {
        Shirt = Dye.Coal,
        Trousers = Dye.Coal,
        Boots = Dye.Gunmetal,
        Gloves = Dye.Gunmetal,
        Girth = 1.3f,
        Size = 1.25f,
        Mood = Mood.Hidden,
        Weapon = Weapons.ShieldGun,
        Wears = b => b.GreatHelm(armour, Dye.Red).Vest(armour).Belt(trim).Shoulders(trim, 1.6f).KneePads(armour)
            .Shield(shield, trim),
    };
}
