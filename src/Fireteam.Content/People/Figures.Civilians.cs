/*
 * Holds the looks of villagers, prisoners and the press, each as a Figure that stays plain data
 * until its mesh is first asked for. The helpers Villager and Prisoner fix what their group
 * shares, while the lists pass in the skin, some colours and a delegate that adds gear to the
 * MeshBuilder. Extras finds the public properties by reflection and makes a template from each
 * figure.
 */
namespace Fireteam.Content;

public static partial class Figures
{
    /// <summary>
    /// Extras names these by position, Villagers0 to Villagers5, so inserting one in the middle
    /// renames those after it.
    /// </summary>
    public static Figure[] Villagers { get; } =
    [
        Villager(Dye.Tan, shirt: 0x2FC2B0, trousers: 0xF0E6CC, b => b.ConicalHat(Dye.Straw).Belt(Dye.Wood)),
        Villager(Dye.Brown, shirt: 0xF7C531, trousers: 0xF7C531, b => b
            .Hood(Color.Hex(0xF06AA8)).Skirt(Color.Hex(0xF06AA8), 1.1f).Belt(Dye.White, Dye.White)),
        Villager(Dye.Tan, shirt: 0xF4F1E6, trousers: 0xE7DEC6, b => b
            .Wrap(Dye.White, Dye.Orange).Beard(Dye.White).Vest(Color.Hex(0x9A5BD6)).Skirt(Dye.White, 0.8f), girth: 1.2f),
        Villager(Dye.Fair, shirt: 0xFF9A3C, trousers: 0x5B86C4, b => b
            .BrimmedHat(Dye.Straw, Dye.Wood, 1.35f).Moustache(Dye.Wood).Webbing(Color.Hex(0x5B86C4)), girth: 1.15f),
        Villager(Dye.Dark, shirt: 0xB678F0, trousers: 0xB678F0, b => b
            .Hair(Dye.Hair, 0.9f).Skirt(Color.Hex(0x2FC2B0), 1.1f).Scarf(Dye.Brass)
            .On(Joint.Head, Dye.Wood).Lathe((0, 1.2, 0), 8, (0.45, 0), (0.85, 0.45))
            .Paint(Dye.Orange).Around(3, _ => b.Sphere((0.35, 1.72, 0), 0.3f, 5))),
        Villager(Dye.Brown, shirt: 0xA6E04A, trousers: 0xC98B5B, b => b.Cap(Dye.White, Dye.Brass).Satchel(Dye.Wood), girth: 0.9f),
    ];

    public static Figure[] Prisoners { get; } =
    [
        Prisoner(Dye.Fair, b => b.Hair(Dye.Wood).Beard(Dye.Wood)),
        Prisoner(Dye.Dark, b => b.Hair(Dye.Hair, 0.3f).Bandana(Dye.White)),
        Prisoner(Dye.Tan, b => b.Wrap(Dye.Orange, Dye.White).Moustache(Dye.Hair)),
    ];

    /// <summary>
    /// The weapon slot serves for tools as well: Figure.Build attaches the microphone at the right
    /// hand, and its Carry supplies the clips.
    /// </summary>
    public static Figure Reporter { get; } = new()
    {
        Skin = Dye.Fair,
        Shirt = Dye.White,
        Trousers = Dye.Webbing,
        Girth = 0.88f,
        Mood = Mood.Kind,
        Weapon = Weapons.Microphone,
        Wears = b => b.Hair(Dye.Straw, 1.1f).PressVest(),
    };

    public static Figure Cameraman { get; } = new()
    {
        Skin = Dye.Brown,
        Shirt = Dye.White,
        Trousers = Dye.Webbing,
        Sleeves = Sleeves.Rolled,
        Girth = 1.1f,
        Weapon = Weapons.FilmCamera,
        Wears = b => b.Cap(Dye.White, Dye.Blue, isBackwards: true).Beard(Dye.Hair).PressVest(),
    };

    /// <summary>
    /// Paint sets the colour for what follows, so the box comes out white against the vest.
    /// </summary>
    private static MeshBuilder PressVest(this MeshBuilder b) =>
        b.Vest(Color.Hex(0x35B8E8)).Paint(Dye.White).Box((0, 0.8, 0), (1, 0.3, 1.27));

    private static Figure Villager(Color skin, uint shirt, uint trousers, Action<MeshBuilder> wears, float girth = 1) => new()
    {
        Skin = skin,
        Shirt = Color.Hex(shirt),
        Trousers = Color.Hex(trousers),
        Boots = Dye.Wood,
        Sleeves = Sleeves.Rolled,
        Girth = girth,
        Size = 0.94f,
        Mood = Mood.Kind,
        OwnClips = () => [GaitClips.Panic(Carry.Bare, Clips.Run)],
        Wears = wears,
    };

    /// <summary>
    /// The head is a Func and not an Action because the hoops are chained on to the builder it
    /// returns. Boots in the colour of the skin make the feet look bare. The Move clip, renamed to
    /// Walk, takes the place of a Walk from the weapon's Carry; First throws if Carry.Bare has no
    /// Move.
    /// </summary>
    private static Figure Prisoner(Color skin, Func<MeshBuilder, MeshBuilder> head) => new()
    {
        Skin = skin,
        Shirt = Dye.Orange,
        Trousers = Dye.Orange,
        Boots = skin,
        Sleeves = Sleeves.Rolled,
        Girth = 0.88f,
        Mood = Mood.Worried,

        // Freed prisoners keep up with the squad, which no walk can.
        OwnClips = () => [Carry.Bare.Repertoire.First(clip => clip.Name == Clips.Move).Named(Clips.Walk)],
        Wears = b => head(b).Hoops(Dye.White),
    };
}
