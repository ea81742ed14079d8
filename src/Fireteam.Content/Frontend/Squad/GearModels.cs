/*
 * Models the gear for the upgrade shop out of simple solids: a vest, a boot, an insignia and a
 * rifle in detachable parts. The meshes are built once, when the class is initialised, and PartOf
 * and the properties hand out those shared instances. Rifle holds only the stock, grip, receiver
 * and handguard; the barrel, scope, magazine and muzzle live in RifleParts, modelled in the
 * rifle's own coordinates. RifleWith can therefore join them without moving anything, but a change
 * to one part's ends has to be matched in its neighbour.
 */
using Track = Fireteam.Game.PlayerUpgrades.Type;

namespace Fireteam.Content;

/// <summary>
/// The quartermaster's show pieces, one for each upgrade track. They are seen from -z; the rifle points along +x.
/// </summary>
public static class GearModels
{
    private const uint Steel = 0x8D98A1, Dark = 0x4A525A, Olive = 0x74854A, Webbing = 0xB9A472, Brass = 0xF2B233,
        Leather = 0x8A5A34;

    /// <summary>
    /// PartOf looks here for any track other than Armor, Boots and Rank. A new track needs an entry
    /// here or an arm of its own there, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<Track, Mesh> RifleParts = new()
    {
        [Track.Barrel] = Barrel(),
        [Track.Scope] = Scope(),
        [Track.Magazine] = Magazine(),
        [Track.Muzzle] = Muzzle(),
    };

    public static Mesh Vest { get; } = MakeVest();
    public static Mesh Boot { get; } = MakeBoot();
    public static Mesh Insignia { get; } = MakeInsignia();
    /// <summary>
    /// Not the complete weapon: the four parts of RifleParts are missing until RifleWith appends
    /// them.
    /// </summary>
    public static Mesh Rifle { get; } = MakeRifle();

    /// <summary>
    /// True for the barrel, scope, magazine and muzzle tracks only.
    /// </summary>
    public static bool IsOnRifle(Track track) => RifleParts.ContainsKey(track);

    /// <summary>What a track improves. The parts of the rifle lie where they sit on it.</summary>
    public static Mesh PartOf(Track track) => track switch
    {
        Track.Armor => Vest,
        Track.Boots => Boot,
        Track.Rank => Insignia,
        _ => RifleParts[track],
    };

    /// <summary>The whole rifle, with one track's part gilded.</summary>
    public static Mesh RifleWith(Track track)
    {
        // Each call builds a new mesh, so a caller that needs it often should keep the result.
        MeshBuilder b = new MeshBuilder().Append(Rifle);
        // White stands for no tint. A track that is not on the rifle, such as Armor, matches no
        // owner, and the rifle comes out complete but with nothing gilded.
        foreach ((Track owner, Mesh part) in RifleParts)
            b.Append(part, tint: owner == track ? new Color(1.75f, 1.25f, 0.45f) : Color.White);
        return b.Build();
    }

    private static Mesh MakeRifle()
    {
        var b = new MeshBuilder();
        b.Paint(Olive).Plate((0, 0, 0), 0.9f, (-10, -1.9), (-10, 0.7), (-6.5, 0.7), (-5.6, 0.45), (-5.6, -0.4), (-7, -0.5));
        b.Plate((0, 0, 0), 0.75f, (-4.9, -3), (-4, -0.6), (-3, -0.6), (-3.8, -3.1));
        b.Paint(Dark).Box((-10.1, -0.6, 0), (0.45, 2.8, 1.05), bevel: 0.1f).Rod((-5.8, 0.1, 0), (-4.6, 0.1, 0), 0.42f, 8);
        b.Box((-1.9, 0.1, 0), (5.8, 1.6, 1.1), bevel: 0.15f).Box((-0.4, -0.95, 0), (1.9, 0.7, 1), bevel: 0.1f);
        // Twelve teeth at steps of 0.45 run from x = -4.3 to 0.65 along the top of the receiver.
        // The callback adds to the same builder, which shifts each copy, so the shape is written
        // for the first place only.
        b.Repeat(12, (0.45, 0, 0), _ => b.Box((-4.3, 1, 0), (0.26, 0.25, 0.7)));
        b.Tube(0.09f, 4, (-3.2, -0.7, 0), (-3.1, -1.6, 0), (-1.9, -1.6, 0), (-1.5, -1.1, 0));
        b.Paint(Steel).Box((-1.3, 0.35, -0.55), (1.9, 0.5, 0.1)).Rod((-3.7, 0.3, -0.4), (-3.7, 0.3, -0.85), 0.18f);
        b.Beam((-2.6, -0.7, 0), (-2.45, -1.3, 0), 0.16f);
        // The handguard is centred on x = 3 and 4.1 long, so it ends at 5.05, just past the point
        // where the barrel starts.
        b.Paint(Olive).Box((3, 0.1, 0), (4.1, 1.4, 1.15), bevel: 0.25f);
        b.Paint(0x2B3026).Repeat(5, (0.7, 0, 0), _ => b.Box((1.6, 0.2, 0), (0.35, 0.55, 1.2)));
        return b.Build();
    }

    private static Mesh Barrel()
    {
        // Starts at x = 5, inside the end of the handguard, so that no gap shows at the joint.
        MeshBuilder b = new MeshBuilder().Paint(Steel).Rod((5, 0.1, 0), (8.7, 0.1, 0), 0.3f, 8)
            .Rod((5, 0.6, 0), (7, 0.6, 0), 0.14f);
        b.Repeat(4, (0.4, 0, 0), _ => b.Rod((5.2, 0.1, 0), (5.42, 0.1, 0), 0.42f, 8));
        return b.Plate((0, 0, 0), 0.4f, (6.8, -0.3), (7.1, 1.5), (7.4, 1.5), (7.6, -0.3)).Build();
    }

    private static Mesh Muzzle()
    {
        // Begins at 8.6, overlapping the barrel's end at 8.7 by 0.1, and widens from 0.34 to 0.52
        // to meet the straight section that follows.
        MeshBuilder b = new MeshBuilder().Paint(Steel).Rod((8.6, 0.1, 0), (9, 0.1, 0), 0.34f, 8, 0.52f)
            .Rod((9, 0.1, 0), (10.5, 0.1, 0), 0.52f, 8);
        return b.Paint(0x22262A).Repeat(3, (0.42, 0, 0), _ => b.Box((9.35, 0.1, 0), (0.2, 0.5, 1.05))).Build();
    }

    private static Mesh Scope()
    {
        MeshBuilder b = new MeshBuilder().Paint(Steel).Rod((-3.6, 2, 0), (-0.6, 2, 0), 0.38f, 8);
        // The eyepiece and the front bell each overlap the tube by 0.1. The bell widens from 0.38
        // to 0.66, the radius of the rim that continues it.
        b.Rod((-4.4, 2, 0), (-3.5, 2, 0), 0.55f, 8, 0.45f).Rod((-0.7, 2, 0), (0, 2, 0), 0.38f, 8, 0.66f)
            .Rod((0, 2, 0), (0.7, 2, 0), 0.66f, 8);
        b.Cylinder((-2, 2.3, 0), 0.28f, 0.45f).Rod((-2, 2, 0), (-2, 2, -0.7), 0.26f);
        // The two mounts are centred on y = 1.75 and 1.35 high, so their feet reach down to 1.075,
        // just into the teeth of the rail, whose tops are at 1.125.
        b.Paint(Dark).Repeat(2, (1.8, 0, 0), _ => b.Box((-2.9, 1.75, 0), (0.4, 1.35, 0.9), bevel: 0.1f));
        return b.Paint(0x7FD4F0, glow: 0.6f).Rod((0.7, 2, 0), (0.76, 2, 0), 0.55f, 8).Build();
    }

    private static Mesh Magazine()
    {
        MeshBuilder b = new MeshBuilder().Paint(Steel);
        // The two plates share the edge from (-0.9, -2.95) to (0.55, -2.7). Move those points in
        // both, or the bend opens up.
        b.Plate((0, 0, 0), 0.75f, (-1.1, -1.2), (0.35, -1.2), (0.55, -2.7), (-0.9, -2.95))
            .Plate((0, 0, 0), 0.75f, (-0.9, -2.95), (0.55, -2.7), (1.15, -4), (-0.2, -4.55));
        // The ribs lie at z = -0.38, on the face of a plate 0.75 thick, and only on the side that
        // the viewer sees.
        b.Paint(Dark).Repeat(2, (0.55, 0.08, 0), _ =>
            b.Tube(0.08f, 4, (-0.65, -1.5, -0.38), (-0.45, -2.85, -0.38), (0.1, -4.1, -0.38)));
        return b.Beam((-0.35, -4.6, 0), (1.3, -3.95, 0), 0.9f, 0.25f).Build();
    }

    private static Mesh MakeVest()
    {
        var b = new MeshBuilder();
        // The upper half starts at 2.5, while the lower one reaches 2.6, which hides the seam.
        b.Paint(Olive).Taper((0, 0, 0), (4.4, 2.4), (4.7, 2.6), 2.6f, bevel: 0.3f)
            .Taper((0, 2.5, 0), (4.2, 2.6), (3.5, 2.1), 2, bevel: 0.3f);
        b.Paint(0x2B3026).Box((0, 4.45, 0), (1.7, 0.2, 1.5));
        // Shoulder pad and buckle are written for +x and mirrored to the other side.
        b.Mirror(() => b.Paint(Olive).Box((1.4, 4.75, 0), (0.9, 0.9, 2.2), bevel: 0.25f).Paint(Brass)
            .Box((1.4, 4.3, -1.12), (0.55, 0.4, 0.2)));
        b.Paint(Steel).Plate((0, 0, -1.3), 0.35f, (-1.5, 2.2), (-1.5, 3.4), (-0.9, 4), (0.9, 4), (1.5, 3.4), (1.5, 2.2));
        b.Paint(0x3F7FB5).Box((0, 3.15, -1.5), (1.3, 0.5, 0.08));
        b.Paint(Dark).Box((0, 0.3, 0), (4.6, 0.45, 2.6), bevel: 0.1f);
        // Three pouches stand at x = -1.3, 0 and 1.3. The flap is slightly larger than its pouch
        // in width and depth, so their faces do not coincide.
        return b.Repeat(3, (1.3, 0, 0), _ => b.Paint(Webbing).Box((-1.3, 1.2, -1.5), (1.1, 1.4, 0.6), bevel: 0.12f)
            .Paint(0x9A8658).Box((-1.3, 1.68, -1.55), (1.16, 0.55, 0.66), bevel: 0.1f)).Build();
    }

    private static Mesh MakeBoot()
    {
        var b = new MeshBuilder();
        b.Paint(0x33302C).Box((0.6, 0.45, 0), (5.6, 0.45, 2.1), bevel: 0.15f).Box((-1.4, 0.12, 0), (1.6, 0.45, 2));
        b.Repeat(5, (0.62, 0, 0), _ => b.Box((0.6, 0.15, 0), (0.4, 0.35, 2)));
        b.Paint(Leather).Plate((0, 0, 0), 1.85f, (-2.1, 0.6), (-2.1, 2.4), (0.2, 2.6), (1.9, 1.7), (1.9, 0.6));
        b.Paint(0x6E4528).Box((2.3, 1.15, 0), (2, 1.2, 2), bevel: 0.42f).Box((-1.6, 1.3, 0), (1.2, 1.4, 2), bevel: 0.25f);
        b.Paint(Webbing).Taper((-0.95, 2.3, 0), (2.2, 1.8), (2.4, 2), 2.3f, bevel: 0.25f);
        b.Paint(Leather).Box((-0.95, 4.65, 0), (2.6, 0.5, 2.15), bevel: 0.18f);
        // Each pair is the height and position of one lace on the way up the tongue. The brass
        // eyelet is added on the viewer's side only.
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(1.3f, 2.05f), (0.7f, 2.4f), (0.25f, 2.9f), (0.25f, 3.45f),
            (0.28f, 4)])
            b.Paint(0xF2EEDD).Rod((x, y, -0.8), (x, y, 0.8), 0.1f, 4).Paint(Brass).Sphere((x - 0.25, y - 0.1, -0.95), 0.14f, 6);
        return b.Build();
    }

    private static Mesh MakeInsignia()
    {
        var b = new MeshBuilder();
        Xy[] shield = [(-2.2, 0.4), (-2.2, 4.4), (0, 6), (2.2, 4.4), (2.2, 0.4), (0, -0.5)];
        b.Paint(Brass).Plate((0, 0, 0.1), 0.3f, shield);
        // The same outline at 0.9 leaves the brass one showing as a rim. The lift of 0.25 evens it
        // out: heights from -0.5 to 6 become -0.2 to 5.65, leaving 0.3 below and 0.35 above. The
        // scale must end before the chevrons are drawn.
        using (b.At((0, 0.25, 0), scale: 0.9f))
            b.Paint(0x2F4F78).Plate((0, 0, -0.05), 0.4f, shield);
        // Half a chevron is drawn and mirrored, then repeated upwards; each is 0.75 high at steps
        // of 1.05, which leaves 0.3 between them.
        b.Paint(Brass).Repeat(3, (0, 1.05, 0), _ =>
            b.Mirror(() => b.Plate((0, 0, -0.3), 0.35f, (0, 2.1), (0, 2.85), (1.65, 1.7), (1.65, 0.95))));
        return b.Paint(0xF2EEDD).Box((0, 0.95, -0.3), (0.8, 0.8, 0.35), (0, 0, 45), 0.1f).Build();
    }
}
