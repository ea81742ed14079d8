/*
 * Builds the meshes of a train's cars, with the front towards +z and the length along z. Each car
 * starts from Underframe, which returns an open builder with chassis, wheels, couplers and
 * buffers, and then sets its own body on top before calling Build. The guard wagon's doors are the
 * exception: they are a mesh of their own, without a frame, so that they can move apart from the
 * cabin. Each property builds its mesh once, on first read, and shares it afterwards.
 */
using static Fireteam.Content.Livery;

namespace Fireteam.Content;

/// <summary>The enemy's rolling stock. Every car is <see cref="CarLength"/> over its buffers.</summary>
public static class TrainModels
{
    /// <summary>
    /// Underframe's buffers end at z = ±10.9 and its coupler blocks at ±11.1, so cars set 22 apart
    /// keep 0.2 between their buffers while their couplers overlap by 0.2.
    /// </summary>
    public const float CarLength = 22;

    /// <summary>The height of a wagon's floor.</summary>
    public const float DeckHeight = 3;

    public static Mesh Locomotive => field ??= BuildLocomotive();

    public static Mesh TankWagon => field ??= BuildTankWagon(isWhole: true);

    public static Mesh BurstTankWagon => field ??= BuildTankWagon(isWhole: false);

    /// <summary>An armoured cabin between two sandbagged platforms.</summary>
    public static Mesh GuardWagon => field ??= BuildGuardWagon();

    /// <summary>The cabin's two doors, which roll up together.</summary>
    public static Mesh GuardWagonDoors => field ??= BuildGuardWagonDoors();

    public static Mesh FreightWagon => field ??= BuildFreightWagon();

    /// <summary>
    /// The chassis top lies at DeckHeight, but most bodies are set down at a literal y = 3.
    /// Changing the constant means changing those numbers too.
    /// </summary>
    private static MeshBuilder Underframe()
    {
        var b = new MeshBuilder();
        b.Paint(DarkCharcoal).Box((0, DeckHeight - 0.35, 0), (6.8, 0.7, 20));
        b.MirrorZ(() => b.Paint(Black).Box((0, 1.7, 6.2), (4.2, 1.2, 4.4)).Box((0, 2.3, 10.4), (0.7, 0.5, 1.4)));
        return b.Corners(() =>
        {
            // The wheels stand at z = 4.8 and 7.6, evenly about the bogie's centre at 6.2, which
            // makes eight to a car.
            b.Repeat(2, (0, 0, 2.8), _ =>
                b.Paint(Gunmetal).Wheel((2.6, 1.45, 4.8), 1.05f, 0.5f).Paint(Rust).Wheel((3, 1.45, 4.8), 0.4f, 0.5f, 6));
            b.Paint(Black).Box((3, 1.7, 6.2), (0.3, 0.5, 4.2));
            b.Paint(Steel).Rod((2.2, 2.6, 10), (2.2, 2.6, 10.7), 0.22f).Rod((2.2, 2.6, 10.7), (2.2, 2.6, 10.9), 0.55f, 8);
        });
    }

    private static Mesh BuildLocomotive()
    {
        var b = Underframe();
        b.Paint(Charcoal, 0.03f).Block((0, 3, 2.4), (4.8, 4.6, 13), bevel: 0.5f)
            .Block((0, 3, -6.6), (6.6, 5.9, 5.2), bevel: 0.2f);
        b.Paint(Red).Plate((0, 8.9, -6.6), 5.8f, (-3.5, 0), (3.5, 0), (2.2, 0.7), (-2.2, 0.7))
            .Box((0, 4.3, 2.4), (4.9, 0.8, 13.1));
        b.Paint(Yellow).Taper((0, 0.6, 10.5), (6.6, 2), (6.6, 0.4), 1.7f, (0, -0.6));
        b.Paint(Black).Repeat(4, (1.6, 0, 0), _ => b.Box((-2.4, 1.47, 10.82), (0.7, 0.06, 2.1), (50, 0, 0)));
        b.Grille((0, 6, 8.92), (3.2, 2), 4, PaleCharcoal, (90, 0, 0)).Paint(White).Rod((0, 7.5, 8), (0, 7.5, 8.9), 0.55f, 8);
        b.Repeat(2, (0, 0, 3.2), _ =>
            b.Paint(PaleCharcoal).Cylinder((0, 7.6, 2.8), 1.4f, 0.35f, 10).Paint(Black).Disc((0, 7.97, 2.8), 1.15f, 10, 0.35f));
        b.Paint(Black).Cylinder((0, 7.6, -1), 0.65f, 1.7f, 8, 0.8f).Box((0, 1.7, 0), (5.4, 1.5, 6.4), bevel: 0.4f);
        b.Mirror(() =>
        {
            // The front windows reach from y = 7.7 to 8.5, because the hood covers the cab's front
            // up to 7.6.
            b.SideWindow(3.3, (-8.2, 6.4), (-5, 6.4), (-5, 8.1), (-8.2, 8.1)).Box((1.9, 8.1, -3.98), (2, 0.8, 0.1))
                .Box((1.5, 7.3, -9.22), (2, 1.5, 0.1));
            b.EnemyBadge((3.3, 4.8, -6.6), 1.5f, (0, 0, -90))
                .Repeat(4, (0, 0, 2.9), _ => b.Grille((2.42, 6, -2), (1.5, 2.2), 4, PaleCharcoal, (0, 0, -90)));
            b.Paint(Yellow).Tube(0.1f, 4, (3.2, 4.9, -4), (3.2, 4.9, 9.6), (3.2, 3, 9.6))
                .Repeat(3, (0, 0, 3.4), _ => b.Rod((3.2, 3, -0.6), (3.2, 4.9, -0.6), 0.08f, 4));
        });
        return b.ShadeGround(3).Build();
    }

    private static Mesh BuildTankWagon(bool isWhole)
    {
        var b = Underframe();
        // Each half of the tank runs from here outwards: from 0 the halves meet, from 4.6 they
        // leave a hole 9.2 long.
        var inner = isWhole ? 0 : 4.6;
        b.MirrorZ(() =>
        {
            b.Paint(0xD9D4C3, 0.03f).Rod((0, 6, inner), (0, 6, 8), 3, 12).Rod((0, 6, 8), (0, 6, 9.2), 3, 12, 1.7f);
            b.Paint(Red).Rod((0, 6, 5.6), (0, 6, 7), 3.05f, 12).Paint(Gunmetal).Block((0, 3, 6.3), (5, 1.4, 1));
        });
        // The burst tank ends here, without the hatch, ladders and badges, which would hang in the
        // air over the hole.
        if (!isWhole)
            return AddTornPlates(b).Build();

        b.Paint(Charcoal).Cylinder((0, 8.7, 0), 1.2f, 1, 8).Paint(Red).Dome((0, 9.7, 0), (1, 0.4, 1))
            .Paint(Gunmetal).Box((0, 8.95, 0), (4, 0.15, 4));
        // The badge is tilted by 60 degrees to lie on one of the tank's twelve flat sides. Their
        // middles are 3 × cos 15° = 2.90 from the axis, and the badge's centre is at 2.92.
        b.Corners(() => b.Paint(Gunmetal).Tube(0.1f, 4, (3.3, 3, 0.7), (3.2, 7.4, 0.7), (2, 9, 0.7))
            .EnemyBadge((2.53, 7.46, 3.6), 1, (0, 0, -60)));
        // The rungs move in by 0.02 each to follow the leaning rails. Each spans both rails of its
        // side, so Mirror is used here and not Corners.
        b.Mirror(() => b.Paint(Gunmetal).Repeat(5, (-0.02, 0.9, 0), _ => b.Box((3.3, 3.7, 0), (0.14, 0.14, 1.4))));
        return b.ShadeGround(3).Build();
    }

    private static MeshBuilder AddTornPlates(MeshBuilder b)
    {
        for (var i = 0; i < 12; i++)
        {
            // The pose ends with each pass of the loop, so the angles don't add up.
            using var _ = b.At((0, 6, 0), (0, 0, 30 * i));
            // These plates, at 120 to 240 degrees, point downwards. Their tips reach z = -1, past
            // the middle, so those from both ends overlap under the tank; the others curl outwards
            // by a random amount.
            var isBelly = i is >= 4 and <= 8;
            b.MirrorZ(() => b.Paint(0xD9D4C3, 0.2f)
                .Sheet((-0.78, 2.9, 4.6), (0.78, 2.9, 4.6),
                    isBelly ? (0, 2.9, -1) : (b.Roll(-1, 1), b.Roll(3.4f, 5.2f), b.Roll(1.5f, 3.4f))));
        }

        // A black disc, narrower than the shell, closes each torn end at z = 4.6, the same value
        // as inner in BuildTankWagon.
        return b.Paint(Black).MirrorZ(() => b.Rod((0, 6, 4.5), (0, 6, 4.6), 2.8f, 12));
    }

    private static Mesh BuildGuardWagon()
    {
        var b = Underframe();
        b.Paint(Wood, 0.1f).Repeat(10, (0, 0, 1.96), _ => b.Box((0, DeckHeight, -8.82), (6.5, 0.1, 1.85)));
        b.Paint(Charcoal, 0.03f).Plate((0, 3, 0), 6, (-3.2, 0), (3.2, 0), (3.2, 3.8), (2, 5.2), (-2, 5.2), (-3.2, 3.8))
            .EnemyBadge((0, 8.2, 0), 2.2f);
        b.MirrorZ(() => b.Paint(Black).Box((0, 5.3, 3), (3, 4.5, 0.08)).Paint(Charcoal).Box((0, 3.7, 9.8), (6.6, 1.4, 0.25)));
        b.Corners(() =>
        {
            b.Paint(Black).Box((3.2, 5.9, 1.4), (0.08, 0.4, 1.6)).Paint(Red).Box((3.2, 4.2, 1.5), (0.08, 0.7, 3));
            b.Paint(Canvas, 0.08f).Repeat(3, (0, 0, 2.1), _ => b.Block((2.8, 3, 4.3), (1, 0.75, 2), bevel: 0.28f));
            // The upper row starts half a bag further on (5.35 against 4.3), so its two bags lie
            // over the joints of the three below.
            b.Repeat(2, (0, 0, 2.1), _ => b.Block((2.8, 3.7, 5.35), (1, 0.7, 2), bevel: 0.28f));
        });
        return b.ShadeGround(3).Build();
    }

    /// <summary>
    /// The doors hang from y = 0 down to -4.47, so they must be placed at their top edge. At y =
    /// 7.55 they cover the cabin's black openings, which reach from 3.05 to 7.55.
    /// </summary>
    private static Mesh BuildGuardWagonDoors()
    {
        var b = new MeshBuilder();
        return b.MirrorZ(() =>
            b.Paint(Red, 0.1f).Repeat(5, (0, -0.9, 0), _ => b.Box((0, -0.45, 3.1), (3.2, 0.84, 0.16)))).Build();
    }

    private static Mesh BuildFreightWagon()
    {
        var b = Underframe();
        b.Paint(Rust, 0.06f).Block((0, 3, 0), (6.4, 5, 19.4));
        b.Paint(PaleCharcoal, 0.05f)
            .Repeat(5, (0, 0, 3.96), _ => b.Plate((0, 8, -7.92), 3.86f, (-3.5, 0), (3.5, 0), (2, 0.8), (-2, 0.8)));
        b.Paint(DarkWood).Box((0, 8.86, 0), (1.2, 0.14, 19.8));
        // The posts stand at z = 3.1, 6.3 and 9.5, which leaves the middle free for the door, 5
        // wide.
        b.Corners(() => b.Paint(0x6E381F).Repeat(3, (0, 0, 3.2), _ => b.Block((3.25, 3, 3.1), (0.2, 5, 0.35)))
            .Beam((3.25, 3.2, 3.2), (3.25, 7.8, 9.4), 0.2f));
        b.Mirror(() => b.Paint(Charcoal).Block((3.3, 3.2, 0), (0.2, 4.5, 5)).EnemyBadge((3.4, 5.5, 0), 1.8f, (0, 0, -90)));
        return b.ShadeGround(3).Build();
    }
}
