/*
 * Describes each zombie as a Figure: colours, build, clips and a Wears function that adds shapes
 * to the body mesh. The helpers below extend MeshBuilder and return it, so a look is one chain of
 * calls. On and Bone choose the joint, and Paint the colour, for the shapes that follow, so the
 * order within a chain matters. In Walkers, a figure's position in its array is the rank by which
 * Zombies.Walker finds its name, hit points, speed and force. The clips are given as functions, so
 * they are not built along with the figures.
 */
namespace Fireteam.Content;

/// <summary>The looks of the dead. The common ones are whoever lived there; the three horrors are the same everywhere.</summary>
internal static class ZombieFigures
{
    /// <summary>
    /// Kept as plain numbers because Paint takes them directly; where a Color is needed they go
    /// through Color.Hex.
    /// </summary>
    private const uint Bone = 0xEDE6C8, Gore = 0x8E2428, Brain = 0xE8808E, Bile = 0xC6F03A, Ember = 0xFF7A1E;

    /// <summary>
    /// The skins must stay above the figures. Static initialisers run from top to bottom, and a
    /// figure that ran first would read a colour not yet set.
    /// </summary>
    private static readonly Color Pallid = Color.Hex(0x8CB876), Mouldy = Color.Hex(0x74A868), Frozen = Color.Hex(0x7FB8A0);
    private static readonly Color Jaundiced = Color.Hex(0xB4BC62), Scalded = Color.Hex(0xA89C84), Hulking = Color.Hex(0x86B090);

    /// <summary>The slow, the common and the quick of each part of the world.</summary>
    public static IReadOnlyDictionary<Theme, Figure[]> Walkers { get; } = new Dictionary<Theme, Figure[]>
    {
        [Theme.Desert] =
        [
            Walker(Pallid, 0xD8D2BC, 0xB5AE96, 0.85f, b => b.OpenSkull().Beard(Color.Hex(0x8E9088)).Skirt(Color.Hex(0xD8D2BC), 0.6f)
                .Sash(Dye.Ash)),
            Walker(Mouldy, 0x6A4C8C, 0x3E3850, 1, b => b.Hair(Dye.White, 0.8f).Scarf(Dye.White)),
            Walker(Pallid, 0x3A3C48, 0x33363F, 1.15f, b => b.TopHat().Belt(Dye.Maroon)),
        ],
        [Theme.Jungle] =
        [
            Walker(Pallid, 0xE0913C, 0x6E5A44, 0.85f, b => b.Hair(Dye.Hair, 0.7f).Machete().Satchel(Dye.Straw)),
            Walker(Pallid, 0xD9D0B4, 0x4E6E9C, 1, b => b.ConicalHat(Dye.Straw.Shaded(0.9f)).Belt(Dye.Wood)),
            Walker(Pallid, 0xB8443C, 0x4A4038, 1.15f, b => b.Cap(Dye.White, Dye.Red, isBackwards: true)
                .FuelTanks(Color.Hex(Bile), Dye.Coal)),
        ],
        [Theme.Snow] =
        [
            Walker(Frozen, 0x4E7C96, 0x3E4A58, 0.85f, b => b.Ushanka(Color.Hex(0x8A6A4A)).Scarf(Dye.Orange).Bite()),
            Walker(Frozen, 0x535763, 0x33363F, 1, b => b.Helmet(Dye.Charcoal, Dye.Maroon, Dye.White).Belt(Dye.Ash)),
            Walker(Frozen, 0x7A2C34, 0x33363F, 1.15f, b => b.Wrap(Dye.Leather, Dye.White).Skirt(Color.Hex(0x7A2C34), 0.7f)),
        ],
        [Theme.Works] =
        [
            Walker(Pallid, 0xD87C9C, 0x6A5C8C, 0.85f, b => b.Ponytail(Color.Hex(0xC0582C)).Skirt(Color.Hex(0xD87C9C), 0.7f).Bite()),
            Walker(Mouldy, 0xE07A2C, 0x46546E, 1, b => b.Helmet(Dye.Brass, Dye.Brass).Belt(Dye.Leather)),
            Walker(Pallid, 0xD8D2BC, 0x33363F, 1.15f, b => b.PeakedCap(Color.Hex(0x3A4A7C), Dye.White).Belt(Dye.Coal)),
        ],
    };

    /// <summary>A belly on legs, with more of the same running down it.</summary>
    public static Figure Vomiter { get; } = new()
    {
        Skin = Jaundiced,
        Shirt = Jaundiced,
        Trousers = Color.Hex(0x5A4A6A),
        Boots = Color.Hex(0x99A052),
        Sleeves = Sleeves.None,
        Mood = Mood.Hidden,
        Girth = 1.35f,
        Size = 1.2f,
        OwnClips = () => ZombieClips.Vomiter,
        Wears = b => b.DeadFace(Jaundiced, Bile)
            .Paint(0xC9CC74).Mirror(() => b.Sphere((0.58, 0.25, 0.3), 0.36f, 6))
            .Paint(Bile, glow: 0.8f).Box((0, -0.2, 0.8), (0.4, 0.6, 0.12))
            .Paint(Dye.Hair).Repeat(3, (0.3, 0, 0), _ => b.Beam((-0.3, 1.05, 0.2), (-0.4, 1.3, -0.4), 0.08f))
            .On(Joint.Spine, Color.Hex(0xC9CC74)).Ellipsoid((0, 0.4, 0.25), (1.15, 0.9, 0.82), 8)
            .Paint(Bile, glow: 0.8f).Ellipsoid((0, 0.78, 0.72), (0.42, 0.5, 0.28), 5)
            .Boils(Bile, (0.55, 1.25, -0.45, 0.36f), (-0.45, 1.05, -0.55, 0.42f), (0.1, 0.5, -0.6, 0.3f),
                (-0.85, 0.4, 0.7, 0.2f)),
    };

    /// <summary>Swollen with gas that shines through the skin.</summary>
    public static Figure Exploder { get; } = new()
    {
        Skin = Scalded,
        Shirt = Color.Hex(0x8E5A48),
        Trousers = Dye.Coal,
        Boots = Scalded,
        Sleeves = Sleeves.None,
        Mood = Mood.Hidden,
        OwnClips = () => ZombieClips.Exploder,
        Wears = b => b.DeadFace(Scalded, Ember).Boils(Ember, (0.25, 1.15, -0.1, 0.42f), (-0.35, 1.05, -0.3, 0.3f))
            .Bone((int)Joint.Spine).Boils(Ember, (0, 0.5, 0.4, 0.75f), (0.45, 1.2, -0.8, 0.8f), (-0.6, 0.8, -0.75, 0.62f))
            .Boils(0xFFD23E, (-0.5, 1.6, -0.6, 0.4f), (0.7, 0.3, -0.7, 0.4f), (0.55, 0.95, 0.65, 0.3f)),
    };

    /// <summary>Twice a man's height, with fists like anvils and the stumps of his chains.</summary>
    public static Figure Giant { get; } = new()
    {
        Skin = Hulking,
        Shirt = Hulking,
        Trousers = Color.Hex(0x5C3C7C),
        Boots = Hulking.Shaded(0.8f),
        Sleeves = Sleeves.None,
        Mood = Mood.Hidden,
        Girth = 1.35f,
        Size = 2.1f,
        OwnClips = () => ZombieClips.Giant,
        Wears = b => b.DeadFace(Hulking, 0xE070FF)
            .Paint(Dye.Steel).Block((0.25, 0.95, 0), (0.8, 0.2, 0.9), (0, 0, -8))
            .Belt(Dye.Leather, Dye.Steel).Ribs().Shoulders(Color.Hex(0x9A6AA8), 1.75f)
            .On(Joint.Spine, Color.Hex(0x9A6AA8)).Ellipsoid((0, 1.15, -0.35), (0.95, 0.7, 0.55), 6)
            .Paint(Bone).Repeat(3, (0, -0.42, -0.12), _ => b.Rod((0, 1.6, -0.5), (0, 2.2, -1), 0.2f, 4, end: 0))
            .OnBoth(Joint.RightForearm, Dye.Gunmetal, () => b.Cylinder((0, -0.55, 0), 0.46f, 0.34f, 6)
                .Paint(Dye.Steel).Beam((0.4, -0.4, 0), (0.85, -0.9, -0.2), 0.14f))
            .OnBoth(Joint.RightHand, Hulking.Shaded(0.8f), () => b.Box(default, (0.9, 0.85, 0.95), bevel: 0.15f)),
    };

    /// <summary>
    /// Size grows with girth, so the three ranks differ in height too: a girth of 0.85 gives about
    /// 0.98, 1 gives 1.03 and 1.15 gives about 1.08. The figure's own garments go on last, after
    /// the face, ribs, rags and claws that all walkers share.
    /// </summary>
    private static Figure Walker(Color skin, uint shirt, uint trousers, float girth, Action<MeshBuilder> wears) => new()
    {
        Skin = skin,
        Shirt = Color.Hex(shirt),
        Trousers = Color.Hex(trousers),
        Boots = skin.Shaded(0.8f),
        Sleeves = Sleeves.Rolled,
        Mood = Mood.Hidden,
        Girth = girth,
        Size = 0.7f + 0.33f * girth,
        OwnClips = () => ZombieClips.Walker,
        Wears = b => wears(b.DeadFace(skin, 0xFFF06A).Ribs().Rags(Color.Hex(shirt)).Claws()),
    };

    /// <summary>Odd, shining eyes deep in their sockets, over a jaw that has come loose.</summary>
    private static MeshBuilder DeadFace(this MeshBuilder b, Color skin, uint eyes)
    {
        // Each layer lies 0.01 further out than the one below, so the eyes (2) show in front of
        // their sockets (1) and don't flicker against them.
        void Patch(float x, float y, Xy size, int layer) => b.Panel((x, y, Anatomy.FaceDepth + 0.01 * layer), size, (0, 180, 0));

        // Chooses the head, and nothing below changes that. The horrors count on it: the shapes
        // they add straight after DeadFace name no joint and so land on the head.
        b.On(Joint.Head, Color.Hex(0x2A3028)).Mirror(() => Patch(0.27f, 0.64f, (0.44, 0.38), 1));
        b.Paint(eyes, glow: 1);
        // The sockets are mirrored but the eyes are placed one by one, because the second is
        // smaller and sits a little lower.
        Patch(0.27f, 0.64f, (0.3, 0.28), 2);
        Patch(-0.27f, 0.62f, (0.2, 0.16), 2);
        b.Paint(0x3A1214).Box((0, 0.1, 0.45), (0.74, 0.4, 0.3));
        // Three teeth at x -0.24, 0 and 0.24. The remainder sets every other one lower: their
        // heights are 0.24, -0.03 and 0.24.
        b.Paint(Bone).Repeat(3, (0.24, 0, 0), i => b.Box((-0.24, 0.24 - 0.27 * (i % 2), 0.62), (0.14, 0.16, 0.06)));
        // The jaw is tilted and off centre, which makes it hang loose. It also leaves the shaded
        // skin as the current paint.
        return b.Paint(skin.Shaded(0.88f)).Box((0.03, -0.16, 0.42), (0.9, 0.2, 0.7), (16, 0, 7));
    }

    /// <summary>
    /// An open wound in one side of the chest with three ribs across it, at heights 0.5, 0.72 and
    /// 0.94. The ribs are 1.16 deep and the gore 1.1, so the bones stand out of it by 0.03 at front
    /// and back.
    /// </summary>
    private static MeshBuilder Ribs(this MeshBuilder b) => b
        .On(Joint.Spine, Color.Hex(Gore)).Box((0.3, 0.72, 0), (0.62, 0.72, 1.1))
        .Paint(Bone).Repeat(3, (0, 0.22, 0), _ => b.Box((0.3, 0.5, 0), (0.56, 0.09, 1.16)));

    /// <summary>
    /// Six strips hang around the waist. Their tips reach down to -0.4, -0.62 and -0.84 and then
    /// the same again, so the hem looks torn without any randomness.
    /// </summary>
    private static MeshBuilder Rags(this MeshBuilder b, Color cloth) => b.On(Joint.Spine, cloth.Shaded(0.85f))
        .Around(6, i => b.Sheet((-0.3, 0.05, 0.62), (0.3, 0.05, 0.62), (0.1, -0.4 - 0.22 * (i % 3), 0.74)));

    /// <summary>
    /// Three rods per hand, at x -0.15, 0 and 0.15, each narrowing to a point because its end is 0.
    /// </summary>
    private static MeshBuilder Claws(this MeshBuilder b) => b.OnBoth(Joint.RightHand, Color.Hex(Bone), () =>
        b.Repeat(3, (0.15, 0, 0), _ => b.Rod((-0.15, 0, 0.2), (-0.15, -0.2, 0.62), 0.08f, 3, end: 0)));

    private static MeshBuilder OpenSkull(this MeshBuilder b) => b
        .On(Joint.Head, Color.Hex(Gore)).Cylinder((0.08, 1, 0), 0.56f, 0.12f, 6)
        .Paint(Brain, 0.1f).Mirror(() => b.Dome((0.22, 1.08, 0), (0.3, 0.32, 0.48), 5));

    /// <summary>The blade that felled him, still in his skull, with a split of gore round it.</summary>
    private static MeshBuilder Machete(this MeshBuilder b)
    {
        // The frame from At holds until the method returns, so the gash, blade and handle are all
        // placed and tilted as one. The "using" then ends it; without that, garments added later
        // in the chain would be tilted too.
        using var _ = b.Bone((int)Joint.Head).At((0.2, 1.1, 0.05), (0, 20, -25));
        return b.Paint(Gore).Box((0, 0.12, 0), (0.26, 0.12, 1))
            .Paint(Dye.Steel).Box((0, 0.45, 0), (0.08, 0.8, 0.95))
            .Paint(Dye.Wood).Box((0, 0.6, -0.85), (0.16, 0.24, 0.8));
    }

    /// <summary>A fur hat with its flaps down over the ears.</summary>
    private static MeshBuilder Ushanka(this MeshBuilder b, Color fur)
    {
        // As in Machete, the frame lasts for this method only. Its scale widens the hat by 1.09
        // sideways and in depth but leaves the height alone, so the radius of 0.84 below comes out
        // near 0.92.
        using var _ = b.Bone((int)Joint.Head).At((0, 0.8, -0.05), (-8, 0, 0), (1.09, 1, 1.09));
        b.Paint(fur.Shaded(0.8f)).Lathe(default, 8, (0.74, 0.1), (0.72, 0.5), (0.4, 0.62), (0, 0.64));
        return b.Paint(fur, 0.06f).Cylinder((0, -0.02, 0), 0.84f, 0.3f, 8)
            .Mirror(() => b.Box((0.72, -0.38, -0.05), (0.2, 0.62, 0.72)))
            .Box((0, 0.12, 0.72), (1.1, 0.36, 0.2), (-12, 0, 0));
    }

    /// <summary>Long hair tied back, hanging down between the shoulders.</summary>
    private static MeshBuilder Ponytail(this MeshBuilder b, Color color) => b.Hair(color, 0.7f)
        .Paint(color.Shaded(0.85f)).Sphere((0, 0.95, -0.72), 0.24f, 5)
        .Tube(0.22f, 0.1f, 5, (0, 0.9, -0.8), (0, 0.3, -0.95), (0.05, -0.35, -0.85));

    /// <summary>A torn bite in the left upper arm, with bone showing.</summary>
    private static MeshBuilder Bite(this MeshBuilder b) => b
        .On(Joint.LeftArm, Color.Hex(Gore)).Box((-0.3, -0.2, 0.05), (0.14, 0.46, 0.46))
        .Paint(Bone).Box((-0.37, -0.2, 0.05), (0.06, 0.12, 0.32));

    private static MeshBuilder TopHat(this MeshBuilder b)
    {
        // Brim, crown and band share this tilted frame, so the hat leans as one piece. The band's
        // 0.62 is wider than the crown's 0.56, so it shows around it.
        using var _ = b.Bone((int)Joint.Head).At((0.1, 1, -0.1), (-12, 0, -14));
        return b.Paint(Dye.Coal).Cylinder(default, 0.95f, 0.1f, 8).Cylinder(default, 0.56f, 1.1f, 8, 0.64f)
            .Paint(Dye.Maroon).Cylinder((0, 0.1, 0), 0.62f, 0.26f, 8);
    }

    /// <summary>
    /// Puts glowing spheres on whatever joint is current, with positions measured from that joint,
    /// so the caller must choose it first. Exploder calls it for the head and then, after Bone, for
    /// the spine. The glowing paint stays set afterwards.
    /// </summary>
    private static MeshBuilder Boils(this MeshBuilder b, uint color, params (double X, double Y, double Z, float Radius)[] boils)
    {
        foreach (var (x, y, z, radius) in boils)
            b.Paint(color, 0.12f, glow: 0.7f).Sphere((x, y, z), radius, 6);
        return b;
    }
}
