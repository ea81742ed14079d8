/*
 * Builds the hulls and turrets of a tank and an armoured car, and the scrap that a destroyed tank
 * leaves. A property builds its mesh on first read and returns the same instance afterwards. Hull
 * and turret are separate meshes, each turret having its base at y = 0, so it has to be raised to
 * the hull's roof when the two are put together. Plates fixed to sloping armour carry angles
 * worked out from the hull's outline, and the scrap repeats sizes from the tank, so a change of
 * shape in one place must be carried to the others.
 */
using static Fireteam.Content.Livery;

namespace Fireteam.Content;

/// <summary>
/// The enemy's armour: the tank and the eight-wheeled armoured car. Turrets are modelled about their own pivots.
/// </summary>
public static class ArmourModels
{
    public static Mesh TankHull => field ??= BuildTankHull();

    public static Mesh TankTurret => field ??= BuildTankTurret(hasHatch: true);

    /// <summary>The turret with its hatch blown open.</summary>
    public static Mesh OpenTankTurret => field ??= BuildTankTurret(hasHatch: false);

    /// <summary>What a tank's blast throws about it: the hatch lid, a run of track and a road wheel, lying on y = 0.</summary>
    public static Mesh TankScrap => field ??= BuildTankScrap();

    public static Mesh ArmouredCarHull => field ??= BuildArmouredCarHull();

    public static Mesh ArmouredCarTurret => field ??= BuildArmouredCarTurret();

    private static Mesh BuildTankHull()
    {
        var b = new MeshBuilder();
        // The lower and upper hull share the edge at y = 2.9 from z = -8 to 8, which joins them
        // without a gap. The upper hull's front falls 1.8 over 3.6, about 26.5 degrees, the angle
        // given to the plates laid on it below.
        b.Paint(DarkCharcoal).Profile(default, 6.4f, (-7.6, 1), (6.2, 1), (8, 2.9), (-8, 2.9));
        b.Paint(Charcoal, 0.03f).Profile(default, 7, (-8, 2.9), (8, 2.9), (4.4, 4.7), (-6.9, 4.7), (-8, 4));
        b.Mirror(() =>
        {
            AddTrack(b);
            b.Paint(Charcoal).Box((4.4, 3.55, -0.3), (2.5, 0.25, 14.6)).Box((4.4, 3.15, 7.6), (2.5, 0.25, 1.7), (30, 0, 0));
            // Panels 3.1 long at a pitch of 3.3 leave gaps of 0.2 between them.
            b.Paint(PaleCharcoal, 0.06f).Repeat(4, (0, 0, 3.3), _ => b.Box((5.65, 2.95, -5), (0.2, 1.3, 3.1)));
            b.Paint(Red).Box((4.4, 3.7, 6), (2.5, 0.08, 0.9));
            b.Paint(DarkCharcoal).Block((4.5, 3.65, 2.4), (1.6, 0.8, 3.4), bevel: 0.12f);
            b.Paint(Rust).Rod((4.5, 4.15, -3.4), (4.5, 4.15, -6.6), 0.5f)
                .Paint(Black).Rod((4.5, 4.15, -6.6), (4.5, 4.3, -7.6), 0.25f);
            b.Grille((1.65, 4.72, -5.3), (2.5, 2.6), 5, PaleCharcoal);
            // Centred at x = 1.75 and 2.8 wide, the drum starts at 0.35, so it does not touch its
            // mirrored twin. The black band shows because its radius is 0.05 larger.
            b.Paint(0x6A7050).Wheel((1.75, 4.2, -8.5), 0.95f, 2.8f, 8).Paint(Black).Wheel((1.75, 4.2, -8.5), 1, 0.25f, 8);
            b.Paint(Black).Rod((2.7, 4.1, 6), (2.7, 4.1, 6.7), 0.45f).Paint(White).Rod((2.7, 4.1, 6.7), (2.7, 4.1, 6.75), 0.34f);
            b.Paint(Gunmetal).Box((2, 2.6, 7.95), (0.35, 0.7, 0.6));
        });
        // Three blocks side by side at x = -1.1, 0 and 1.1. The slope is at y = 3.5 where z = 6.8,
        // so their centres lie 0.1 above it.
        b.Paint(Gunmetal, 0.15f).Repeat(3, (1.1, 0, 0), _ => b.Box((-1.1, 3.6, 6.8), (0.95, 0.25, 1.3), (26.5, 0, 0)));
        b.Paint(PaleCharcoal).Box((0, 4.42, 5.1), (1.9, 0.3, 1.2), (26.5, 0, 0), 0.1f);
        // Stowage that differs from side to side is added outside Mirror.
        b.Paint(Canvas).Rod((-4.5, 4.15, -2.8), (-4.5, 4.15, 0.2), 0.55f).Jerrycan((4.5, 3.65, -1.2), Red, 90);
        return b.Paint(DarkCharcoal).Cylinder((0, 4.7, 0.2), 3.2f, 0.3f, 12).ShadeGround(3).Build();
    }

    private static void AddTrack(MeshBuilder b)
    {
        // The track is one solid outline, and only its sloping ends get separate shoes.
        b.Paint(Black).Profile((4.3, 0, 0), 2, (-6, 0), (5.8, 0), (8, 1.7), (7.7, 2.9), (-7.8, 2.9), (-8.1, 1.8));
        // Step and turn follow the outline's front slope, 1.7 up over 2.2 along, or about 38
        // degrees. The rear run does the same for its slope of about 40. Reshape the outline and
        // both must be recalculated.
        b.Paint(0x4A4744).Repeat(4, (0, 0.46, 0.6), _ => b.Box((4.3, 0.25, 6.15), (2.15, 0.25, 0.35), (-38, 0, 0)));
        b.Repeat(4, (0, 0.49, -0.57), _ => b.Box((4.3, 0.25, -6.35), (2.15, 0.25, 0.35), (40, 0, 0)));
        // Five road wheels stand from z = -5 to 5. Paint is called inside the body because wheel
        // and hub alternate colours.
        b.Repeat(5, (0, 0, 2.5), _ =>
            b.Paint(Charcoal).Wheel((5.2, 1.3, -5), 1.1f, 0.5f).Paint(Steel).Wheel((5.4, 1.3, -5), 0.36f, 0.3f, 6));
        b.Paint(PaleCharcoal).Wheel((5.2, 2, 7), 0.75f, 0.5f, 8).Wheel((5.2, 2, -7.1), 0.75f, 0.5f, 8);
    }

    private static Mesh BuildTankTurret(bool hasHatch)
    {
        var b = new MeshBuilder();
        // Eight corners of the turret's plan at height y, scaled by s about the pivot. The order
        // is the same at each height, so Loft joins like corners. Adjoining bands reuse a ring,
        // such as Ring(0.7, 1), to meet without a gap.
        Xyz[] Ring(double y, double s) =>
        [
            (1.5 * s, y, 3.7 * s), (3.4 * s, y, 1.5 * s), (3.3 * s, y, -2 * s), (2.2 * s, y, -3.8 * s),
            (-2.2 * s, y, -3.8 * s), (-3.3 * s, y, -2 * s), (-3.4 * s, y, 1.5 * s), (-1.5 * s, y, 3.7 * s),
        ];
        b.Paint(Charcoal).Loft(Ring(0, 0.88), Ring(0.7, 1)).Paint(Red).Loft(Ring(0.7, 1), Ring(1.2, 0.95));
        b.Paint(Charcoal).Topped(Color.Hex(0x646C76)).Loft(Ring(1.2, 0.95), Ring(2.4, 0.78));
        b.Paint(DarkCharcoal).Box((0, 1.25, 3.6), (2.2, 1.6, 1.5), bevel: 0.3f).Rod((0, 1.3, 4), (0, 1.3, 6), 0.62f, 8, 0.48f);
        b.Paint(Charcoal).Rod((0, 1.3, 6), (0, 1.3, 11), 0.38f, 8).Paint(PaleCharcoal).Rod((0, 1.3, 7.6), (0, 1.3, 9), 0.54f, 8);
        b.Paint(Black).Box((0, 1.3, 11.4), (1.15, 0.85, 1.2), bevel: 0.2f)
            .Paint(White).Rod((0, 1.3, 9.8), (0, 1.3, 10.1), 0.41f, 8);
        b.Paint(DarkCharcoal).Cylinder((1.15, 2.4, -1.1), 1.15f, 0.55f);
        // The cupola's top is at y = 2.95. The closed lid sits right on it; the open hatch is a
        // black disc 0.02 higher, so that it shows over the cupola, with a bar at the rim.
        if (hasHatch)
            b.Paint(PaleCharcoal).Dome((1.15, 2.95, -1.1), (1, 0.4, 1));
        else
            b.Paint(Black).Disc((1.15, 2.97, -1.1), 0.85f, 8).Paint(Gunmetal).Box((1.15, 3.1, -0.05), (0.9, 0.3, 0.2));
        b.Paint(DarkCharcoal).Block((-1.25, 2.4, -1.5), (1.5, 0.2, 1.7), bevel: 0.08f).EnemyBadge((-0.5, 2.4, 1.1), 1.6f);
        // The scale of 0.6 applies to the post as well: it starts at 3.5 - 1.9 * 0.6 = 2.36, just
        // under the roof at 2.4.
        using (b.At((1.5, 3.5, 0), default, 0.6f))
            b.HeavyGun(default, 4.4f).Paint(Gunmetal).Rod((0, -1.9, 0.5), (0, 0, 0.5), 0.2f);
        b.Paint(Canvas, 0.06f).Wheel((0, 1.5, -4), 0.65f, 3.8f, 6)
            .Paint(DarkWood).Mirror(() => b.Wheel((1.1, 1.5, -4), 0.7f, 0.2f, 6));
        b.Paint(Black).Rod((-2, 2.2, -2.6), (-2.3, 6.4, -3.2), 0.07f, 4);
        return b.Mirror(() => b.Repeat(3, (0.3, 0, -0.4), _ => b.Rod((2.1, 1.4, 2.2), (2.6, 2.1, 2.8), 0.2f, 5))).Build();
    }

    private static Mesh BuildTankScrap()
    {
        var b = new MeshBuilder(31);
        // The lid has the size and colour of the dome that BuildTankTurret omits when the hatch is
        // open.
        using (b.At((-7.6, 0.2, 4.2), (-8, 35, 12)))
            b.Paint(PaleCharcoal).Dome(default, (1, 0.4, 1)).Paint(Gunmetal).Rod((-0.5, 0.35, 0), (0.5, 0.35, 0), 0.09f, 4);

        // The track broke at the rear idler and was dragged out behind: links laid along a slow bend, teeth up.
        for (var i = 0; i < 9; i++)
        {
            // Links are 0.95 apart and 0.8 long, and x grows with the square of i to make the
            // bend: the first lies at (4.8, -9.4), the last at (7.04, -17). The turn of 4.5
            // degrees a link roughly follows the curve.
            var (z, x) = (-9.4 - i * 0.95, 4.8 + 0.035 * i * i);
            using (b.At((x, 0.12, z), (0, i * 4.5, 0)))
            {
                b.Paint(0x4A4744, 0.08f).Box(default, (2.15, 0.25, 0.8), bevel: 0.05f);
                b.Paint(Black).Box((0, 0.18, 0), (0.3, 0.16, 0.36));
            }
        }

        // Wheel and hub repeat the sizes from AddTrack, and the hub's offset of 0.2 is the same as
        // there.
        using (b.At((-6.8, 0.6, -5.4), (0, 20, 68)))
            b.Paint(Charcoal).Wheel(default, 1.1f, 0.5f).Paint(Steel).Wheel((0.2, 0, 0), 0.36f, 0.3f, 6);
        return b.Build();
    }

    private static Mesh BuildArmouredCarHull()
    {
        var b = new MeshBuilder();
        // Six corners at a given z: the widest at a fixed y = 3.7, the top drawn in to 72% and the
        // bottom to 60%. It needs bottom < 3.7 < top. Section(4, 3.8, 1.3, 5.7) has a roof half
        // width of 2.74.
        Xyz[] Section(double z, double half, double bottom, double top) =>
            [(half * 0.72, top, z), (half, 3.7, z), (half * 0.6, bottom, z), (-half * 0.6, bottom, z), (-half, 3.7, z),
                (-half * 0.72, top, z)];
        b.Paint(Charcoal, 0.03f).Topped(Color.Hex(0x626A74))
            .Loft(Section(-9, 3.2, 2.4, 5), Section(-7.6, 3.8, 1.3, 5.7), Section(4, 3.8, 1.3, 5.7), Section(5.6, 3.8, 1.3, 4.7),
                Section(9.4, 2.5, 3.2, 3.9));
        b.Mirror(() =>
        {
            // The stripe leans by 28 degrees because the side goes in 1.06 over a rise of 2.
            b.Paint(DarkCharcoal).Box((3.6, 3.55, -0.4), (1.2, 0.25, 15.4))
                .Paint(Red).Box((3.42, 4.5, -1.8), (0.1, 0.6, 11.4), (0, 0, 28));
            // The 32 degrees match the front plate, which drops 1 between z = 4 and 5.6.
            b.Paint(Glass).Box((1.2, 5.26, 4.75), (1.7, 0.1, 1), (32, 0, 0))
                .Paint(DarkCharcoal).Box((1.2, 5.85, 4.4), (1.9, 0.14, 1), (-15, 0, 0));
            b.Paint(PaleCharcoal).Block((1.25, 5.7, -2.9), (1.9, 0.2, 2.3), bevel: 0.08f)
                .Grille((1.25, 5.72, -6), (2, 2.4), 4, PaleCharcoal);
            b.Paint(Rust).Rod((3, 5.3, -5.4), (2.8, 5.1, -8.8), 0.42f);
            b.Paint(Black).Rod((2.2, 4.5, 7.3), (2.2, 4.5, 8), 0.42f).Paint(White).Rod((2.2, 4.5, 8), (2.2, 4.5, 8.05), 0.32f);
        });
        // The bonnet falls 0.8 over 3.8, hence 12 degrees. At z = 7.2 it is at y = 4.36, just
        // under the badge.
        b.EnemyBadge((0, 4.37, 7.2), 1.4f, (12, 0, 0)).Paint(Black).Rod((-2.3, 5.7, 3.2), (-2.5, 9.5, 2.8), 0.07f, 4);
        return b.ShadeGround(3).Build();
    }

    private static Mesh BuildArmouredCarTurret()
    {
        var b = new MeshBuilder();
        // Each cylinder narrows to its last argument, and the lower one ends at the radius of 2
        // where the upper begins.
        b.Paint(Red).Cylinder(default, 2.1f, 0.5f, 10, 2).Paint(Charcoal).Cylinder((0, 0.5, 0), 2, 1.1f, 10, 1.4f);
        b.Paint(PaleCharcoal).Dome((0, 1.6, -0.2), (0.9, 0.3, 0.9))
            .Paint(DarkCharcoal).Box((0, 0.95, 1.8), (1.4, 1, 1), bevel: 0.2f);
        return b.Paint(Black).Rod((0, 1, 2), (0, 1, 5.4), 0.2f).Rod((0, 1, 2), (0, 1, 3.6), 0.34f)
            .Rod((0, 1, 5), (0, 1, 5.6), 0.2f, end: 0.34f).Build();
    }
}
