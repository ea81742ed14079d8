/*
 * Builds the bodies, wheels and guns of the road vehicles, with the front towards +z and the
 * ground at y = 0. Each property builds its mesh once, on first read, and shares it afterwards.
 * The Build methods lay down the body, model one side inside Mirror to get both, and leave the
 * repeated pieces to AddNose, AddArch, AddCanvas and AddRoofCargo. These helpers draw into the
 * builder they are given and leave Build to the caller. Paint stays in force until the next Paint,
 * so the order of calls decides the colours.
 */
using static Fireteam.Content.Livery;

namespace Fireteam.Content;

/// <summary>The road vehicles of both sides, without their wheels, which turn by themselves.</summary>
public static class TruckModels
{
    /// <summary>Of radius 1, with its hub towards +x.</summary>
    public static Mesh EnemyWheel => field ??= BuildWheel(PaleCharcoal);

    /// <inheritdoc cref="EnemyWheel"/>
    public static Mesh SquadWheel => field ??= BuildWheel(Olive);

    public static Mesh Pickup => field ??= BuildPickup();

    public static Mesh PickupGun => field ??= BuildPickupGun();

    public static Mesh TroopTruck => field ??= BuildTroopTruck(hasCanvas: true);

    /// <summary>The troop truck with its canvas burnt off the hoops.</summary>
    public static Mesh BareTroopTruck => field ??= BuildTroopTruck(hasCanvas: false);

    public static Mesh Van => field ??= BuildVan();

    public static Mesh GunTruck => field ??= BuildGunTruck();

    public static Mesh GunTruckRing => field ??= BuildGunTruckRing();

    /// <summary>
    /// A mesh of its own, so that it can be pitched without its ring, whereas the pickup's gun is
    /// built into its mount.
    /// </summary>
    public static Mesh GunTruckGun => field ??= new MeshBuilder().HeavyGun(default, 4.8f).Build();

    /// <summary>
    /// The hub is shifted by 0.06, so it stands out of the tyre on the +x side alone (0.47 against
    /// 0.425), with the black cross in front of it. A wheel on the vehicle's -x side has to be
    /// turned round to show them.
    /// </summary>
    private static Mesh BuildWheel(uint hub)
    {
        var b = new MeshBuilder();
        b.Paint(Tyre, 0.18f).Wheel(default, 1, 0.85f, 12, 0.16f).Paint(hub).Wheel((0.06, 0, 0), 0.58f, 0.82f, 8);
        return b.Paint(Black).Box((0.48, 0, 0), (0.06, 0.8, 0.16)).Box((0.48, 0, 0), (0.06, 0.16, 0.8)).Build();
    }

    /// <summary>Grille, bumper and lamps on a nose whose face is at <paramref name="z"/>.</summary>
    private static void AddNose(MeshBuilder b, double z, double y, double width, uint slats)
    {
        // The grille lies flat by default, and 90 degrees about x turns it to face +z. It takes
        // the middle half of the width, which leaves room for the lamps: at a width of 5.6 it ends
        // at x = 1.4, and the lamps begin at 2.07 - 0.42 = 1.65.
        b.Grille((0, y, z), (width * 0.5, 1.1), 3, slats, (90, 0, 0));
        b.Paint(Gunmetal).Box((0, y - 1.05, z + 0.25), (width + 0.3, 0.65, 0.8), bevel: 0.15f);
        b.Mirror(() => b.Paint(White).Rod((width * 0.37, y, z - 0.1), (width * 0.37, y, z + 0.14), 0.42f, 8));
    }

    /// <summary>
    /// Draws a mudguard for a wheel of this radius standing on y = 0, hence the centre at y =
    /// radius. It sets no paint, so the caller must choose one first.
    /// </summary>
    private static void AddArch(MeshBuilder b, double x, double z, double radius)
    {
        // The opening clears the wheel by 0.2 and the guard is 0.3 thick: a radius of 1.3 gives
        // 1.5 and 1.8.
        var (inner, outer) = (radius + 0.2, radius + 0.5);
        // The points are (z, y) about the axle and form one outline: up and over the opening from
        // back to front, then back along the outside. Their order matters, since the shape is
        // hollow below.
        b.Profile((x, radius, z),
            1.3f, (-outer, 0.1), (-inner, 0.1), (-inner * 0.6, inner), (inner * 0.6, inner), (inner, 0.1), (outer, 0.1),
            (outer * 0.62, outer), (-outer * 0.62, outer));
    }

    private static Mesh BuildPickup()
    {
        var b = new MeshBuilder();
        b.Paint(Black).Box((0, 1.4, 0), (4.4, 0.8, 13));
        b.Paint(Charcoal, 0.03f).Profile(default, 5.6f, (-0.4, 1.5), (7, 1.5), (7, 3.3), (6.4, 3.6), (3.6, 3.85), (-0.4, 3.85));
        b.Profile(default, 5.2f, (-0.3, 3.85), (3.6, 3.85), (2.4, 5.7), (-0.1, 5.7))
            .Paint(PaleCharcoal).Box((0, 5.76, 1.15), (5, 0.2, 2.6), bevel: 0.08f);
        // The windscreen's tilt follows the cab's profile, which drops from (2.4, 5.7) to (3.6,
        // 3.85): atan(1.85 / 1.2) = 57 degrees. If those points move, the angle and the centre
        // must move with them.
        b.Paint(Glass).Box((0, 4.8, 3.02), (4.5, 0.1, 1.7), (57, 0, 0)).Box((0, 4.85, -0.22), (3.8, 1, 0.1), (6, 0, 0));
        b.Paint(Red).Box((0, 3.75, 5), (1.6, 0.08, 2.8), (5, 0, 0)).Box((0, 5.87, 1.15), (1.6, 0.05, 2.4));
        b.Paint(DarkCharcoal).Box((0, 2.1, -3.7), (5.4, 1.2, 6.6))
            .Paint(Rust, 0.15f).Repeat(5, (1, 0, 0), _ => b.Box((-2, 2.72, -3.7), (0.8, 0.06, 6.2)));
        // The tailgate closes the bed, whose planks end at y = 2.75, the height at which the load
        // further down is set.
        b.Paint(Charcoal).Box((0, 2.9, -6.9), (5.6, 1.9, 0.3)).Paint(Gunmetal).Box((0, 1.6, -7.1), (5.8, 0.5, 0.6));
        b.Mirror(() =>
        {
            b.Paint(Charcoal).Box((2.62, 2.7, -3.7), (0.36, 2.3, 6.6)).Paint(Red).Box((2.8, 3.35, -0.2), (0.08, 0.45, 13));
            b.SideWindow(2.6, (0.2, 4.1), (3, 4.1), (2.15, 5.4), (0.3, 5.4)).Paint(DarkCharcoal);
            AddArch(b, 2.6, 4.5, 1.3);
            AddArch(b, 2.6, -4.2, 1.3);
            b.Paint(Black).Box((3.05, 4.3, 3.1), (0.7, 0.5, 0.15)).Paint(Red).Box((2.4, 3.1, -7.06), (0.55, 0.8, 0.1));
            // The bar is drawn as far as x = 0 only, where its mirrored half joins it.
            b.Paint(Steel).Tube(0.13f, 4, (1.5, 1.7, 7.5), (1.5, 3.5, 7.5), (0, 3.5, 7.5));
            b.Paint(Yellow).Rod((1.6, 6.15, 2), (1.6, 6.15, 2.4), 0.32f);
        });
        AddNose(b, 7, 2.7, 5.6, Steel);
        b.Jerrycan((1.7, 2.75, -6.3), Red).Paint(DarkOlive).Block((-1.6, 2.75, -6), (1.3, 0.9, 1.2), bevel: 0.08f);
        return b.ShadeGround(2.5f).Build();
    }

    /// <summary>
    /// The base is centred on the origin, so turning this mesh about y swings gun and shield round
    /// the mount's own axis.
    /// </summary>
    private static Mesh BuildPickupGun()
    {
        var b = new MeshBuilder();
        b.Paint(Gunmetal).Cylinder(default, 1.9f, 0.25f, 10).Rod((0, 0, 1.1), (0, 3.2, 1.1), 0.24f).HeavyGun((0, 3.5, 0.7), 4.8f);
        // The two plates are turned by 18 degrees in opposite directions and leave a slot of about
        // 0.66 between them for the gun.
        return b.Paint(Red).Mirror(() => b.Box((0.95, 3.7, 2.3), (1.3, 1.6, 0.14), (-10, 18, 0))).Build();
    }

    private static Mesh BuildTroopTruck(bool hasCanvas)
    {
        var b = new MeshBuilder();
        b.Paint(Black).Box((0, 2, -0.3), (4.2, 0.9, 16.4));
        b.Paint(Charcoal, 0.03f).Taper((0, 2.3, 6.7), (4.2, 3.6), (3.7, 3.4), 2.5f, bevel: 0.3f);
        b.Profile(default, 6, (1.8, 2.4), (5.2, 2.4), (5.2, 5), (4.6, 7), (1.8, 7))
            .Paint(PaleCharcoal).Box((0, 7.08, 3.2), (5.8, 0.3, 3), bevel: 0.12f);
        b.Paint(Red).Box((0, 4.82, 6.75), (1.2, 0.06, 2.9)).Paint(Black).Rod((-2.6, 4, 1.5), (-2.6, 8.2, 1.5), 0.22f);
        b.Paint(DarkWood, 0.1f).Box((0, 3.35, -3.6), (6.4, 0.4, 10));
        b.Mirror(() =>
        {
            // The panes are modelled upright, so they lean by the profile's angle from the
            // vertical: atan(0.6 / 2) = 16.7 degrees.
            b.Paint(Glass).Box((1.35, 6, 4.92), (2.3, 1.45, 0.1), (-16.7, 0, 0))
                .SideWindow(3, (2.4, 5.2), (4.7, 5.2), (4.3, 6.6), (2.4, 6.6));
            b.EnemyBadge((3, 3.9, 3.5), 1.1f, (0, 0, -90)).Paint(DarkCharcoal);
            AddArch(b, 2.7, 6.3, 1.5);
            b.Paint(Charcoal, 0.07f).Repeat(3, (0, 0.58, 0), _ => b.Box((3.15, 3.8, -3.6), (0.22, 0.5, 10)));
            b.Paint(Gunmetal).Rod((2.5, 2.2, -0.6), (2.5, 2.2, 1.6), 0.75f, 8).Box((3.1, 2.2, 3.4), (0.8, 0.15, 2));
            b.Paint(Black).Box((3.5, 5.6, 5), (0.6, 0.9, 0.15)).Box((2.7, 2.1, -8), (1.3, 1.9, 0.12))
                .Paint(Wood).Box((2.3, 4.3, -3.6), (1, 0.2, 9.4));
            // Four half hoops stand at z = -8.4, -5.2, -2 and 1.2, and Mirror completes them at x
            // = 0. They are there with or without the canvas.
            b.Paint(DarkCharcoal).Repeat(4, (0, 0, 3.2), _ =>
                b.Tube(0.14f, 4, (3.25, 3.4, -8.4), (3.25, 7.1, -8.4), (2.15, 8.25, -8.4), (0, 8.6, -8.4)));
        });
        AddNose(b, 8.45, 3.5, 5, PaleCharcoal);
        b.Paint(Charcoal).Box((0, 4.3, -8.6), (6.3, 1.5, 0.2)).Paint(Red).Box((0, 4.3, -8.72), (5.6, 0.4, 0.06));
        if (hasCanvas)
            AddCanvas(b);
        return b.ShadeGround(3).Build();
    }

    private static void AddCanvas(MeshBuilder b)
    {
        // The outline runs 0.05 inside the line of the hoops, so the hoops stand out of the cloth
        // as ridges.
        Xy[] arch = [(-3.2, 5.2), (3.2, 5.2), (3.2, 7.05), (2.1, 8.2), (0, 8.55), (-2.1, 8.2), (-3.2, 7.05)];
        // Each of the three lengths spans one gap between hoops, together from z = -8.4 to 1.2. A
        // change to the hoops' spacing of 3.2 has to be made here too.
        b.Paint(0x7D7A68, 0.06f).Repeat(3, (0, 0, 3.2), _ => b.Plate((0, 0, -6.8), 3.2f, arch));
        b.Paint(Black).Plate((0, 0, -8.42), 0.06f, (-2.4, 5.2), (2.4, 5.2), (1.6, 7.6), (-1.6, 7.6));
        b.Paint(0x94907A).Wheel((0, 7.8, -8.55), 0.35f, 4, 6).EnemyBadge((0, 8.56, -3.6), 1.9f);
    }

    private static Mesh BuildVan()
    {
        var b = new MeshBuilder();
        b.Paint(Black).Box((0, 1.3, 0), (4.6, 0.7, 12));
        b.Paint(Charcoal, 0.03f).Profile(default, 5.8f, (-6.4, 1.4), (6.6, 1.4), (6.6, 3.4), (5, 4), (3.6, 6.4), (-6.4, 6.4));
        b.Paint(PaleCharcoal).Box((0, 6.5, -1.4), (5.6, 0.4, 10), bevel: 0.18f)
            .Paint(Glass).Box((0, 5.2, 4.33), (5, 0.1, 2.2), (59.7, 0, 0));
        b.Mirror(() =>
        {
            b.SideWindow(2.9, (1.4, 4.3), (4.3, 4.3), (3.3, 6), (1.4, 6)).Paint(Red).Box((2.9, 3.55, -0.4), (0.08, 0.6, 12));
            b.EnemyBadge((2.9, 5.1, -2.6), 1.3f, (0, 0, -90)).Paint(DarkCharcoal);
            AddArch(b, 2.6, 4.1, 1.2);
            AddArch(b, 2.6, -3.8, 1.2);
            b.Paint(DarkCharcoal).Box((1.35, 4, -6.42), (2.5, 4.2, 0.12)).Paint(Glass).Box((1.35, 5.1, -6.48), (1.7, 1.1, 0.08));
            b.Paint(Black).Box((3.25, 4.6, 4.2), (0.7, 0.7, 0.15))
                .Tube(0.11f, 4, (2.3, 6.6, 0.6), (2.3, 7.4, 0.2), (2.3, 7.4, -5.4), (2.3, 6.6, -5.8));
        });
        AddNose(b, 6.6, 2.6, 5.8, Steel);
        // The roof panel is centred at 6.5 and 0.4 thick, so its top, where the cargo stands, is
        // at 6.7.
        AddRoofCargo(b, 6.7);
        b.EnemyBadge((0, 6.7, 2), 1.5f);
        return b.ShadeGround(2.5f).Build();
    }

    /// <summary>
    /// What rides in the van's roof rack, on a roof at <paramref name="roof"/>: a strapped tarp bundle, crates of two sizes,
    /// a spare tyre lying flat and a pair of jerrycans.
    /// </summary>
    private static void AddRoofCargo(MeshBuilder b, double roof)
    {
        b.Paint(0x8A8466, 0.05f).Taper((1.15, roof, -3.7), (2, 4.2), (1.5, 3.8), 1.05f, bevel: 0.3f);
        b.Paint(0x7A7459).Box((1.15, roof + 0.08, -3.7), (2.15, 0.16, 4.35));
        // The straps pass 0.03 above the bundle's top at roof + 1.05 and, with a radius of 0.07,
        // sink partly into it.
        b.Paint(Black).Repeat(3, (0, 0, -1.4), _ =>
            b.Tube(0.07f, 4, (0.05, roof, -2.3), (0.35, roof + 1.08, -2.3), (1.95, roof + 1.08, -2.3), (2.25, roof, -2.3)));
        Crate(b, (-1.1, roof, -3.3), (1.9, 1.2, 1.9), 0);
        // It stands on the first crate, whose height of 1.2 is repeated here as the offset from
        // the roof.
        Crate(b, (-1.05, roof + 1.2, -3.4), (1.1, 0.7, 1), 15);
        // A wheel's axle lies along x, and 90 degrees about z stands it upright, so the tyre lies
        // flat. The lift of 0.24 is half its width. The braces end the pose before the jerrycans
        // are placed.
        using (b.At((-1.05, roof + 0.24, -0.8), (0, 0, 90)))
        {
            // The hub and the cap share the tyre's centre and are each 0.04 wider than the piece
            // around them, so they show on both sides.
            b.Paint(Tyre, 0.1f).Wheel(default, 1, 0.48f, 12, 0.12f).Paint(PaleCharcoal).Wheel(default, 0.55f, 0.52f, 8);
            b.Paint(Black).Wheel(default, 0.2f, 0.56f, 6);
        }

        b.Jerrycan((-1.75, roof, -5.35), Red, 90).Jerrycan((-1.05, roof, -5.35), DarkOlive, 90);
    }

    /// <summary>A plank crate standing on <paramref name="foot"/>, with a darker frame round its faces.</summary>
    private static void Crate(MeshBuilder b, Xyz foot, Xyz size, float yaw)
    {
        // The pose lasts to the end of the method, so what follows is measured from the crate's
        // foot and turns with it.
        using var _ = b.At(foot, (0, yaw, 0));
        b.Paint(Wood, 0.08f).Block(default, size, bevel: 0.05f);
        // Half sizes in x and z, as the crate is centred on its foot, but the full height in y, as
        // it stands on it.
        var (x, y, z) = ((float)size.X / 2, (float)size.Y, (float)size.Z / 2);
        b.Paint(DarkWood).Corners(() => b.Box((x - 0.07, y / 2, z - 0.07), (0.18, y + 0.02, 0.18)));
        // One frame at the bottom and one at the top: for a height of 1.2 their centres are at
        // 0.07 and 1.13, and the upper one ends at 1.21, level with the corner posts.
        b.Repeat(2, (0, y - 0.14, 0), _ => b.Box((0, 0.07, 0), (size.X + 0.04, 0.16, size.Z + 0.04)));
        b.Paint(Black).Box((0, y * 0.55, z + 0.01), (size.X * 0.4, 0.12, 0.02));
    }

    private static Mesh BuildGunTruck()
    {
        var b = new MeshBuilder();
        b.Paint(Black).Box((0, 1.5, 0), (5, 0.9, 12));
        b.Paint(Olive, 0.03f).Profile(default, 6.6f, (-6.6, 1.7), (6.6, 1.7), (6.6, 3.4), (2.7, 3.9), (-6.6, 3.9));
        b.Profile(default, 6.2f, (-6.4, 3.9), (2.7, 3.9), (2.2, 5.5), (-3.4, 5.5))
            .Paint(PaleOlive).Box((0, 5.55, -0.6), (6.1, 0.22, 5.7), bevel: 0.1f);
        // The badge lies on the sloping bonnet, which falls by 0.5 over 3.9, or 7.3 degrees. The
        // bonnet's height at z = 4.8 is 3.63, so the badge is 0.02 above it. The blue stripes
        // below use the same angle.
        b.SquadBadge((0, 3.65, 4.8), 1.6f, (7.3, 0, 0));
        b.Mirror(() =>
        {
            b.Paint(Glass).Box((1.45, 4.72, 2.47), (2.5, 1.2, 0.1), (-17, 0, 0));
            b.SideWindow(3.1, (0, 4.2), (2.1, 4.2), (1.8, 5.2), (0, 5.2))
                .SideWindow(3.1, (-2.8, 4.2), (-0.6, 4.2), (-0.6, 5.2), (-2.8, 5.2));
            b.Paint(DarkOlive).Box((3.3, 2.9, 1.05), (0.14, 1.7, 2.2)).Box((3.3, 2.9, -1.4), (0.14, 1.7, 2.2));
            AddArch(b, 3.05, 4.3, 1.5);
            AddArch(b, 3.05, -4.3, 1.5);
            b.Paint(Blue).Box((3.32, 3.7, -1.9), (0.08, 0.3, 9.2)).Box((2.3, 3.66, 4.7), (0.5, 0.08, 3.7), (7.3, 0, 0));
            b.Paint(Black).Box((3.75, 4.5, 2.5), (0.6, 0.9, 0.15)).Rod((2.9, 3.9, -6.2), (3.1, 8.6, -7), 0.06f, 4);
            b.Paint(Gunmetal).Tube(0.14f, 4, (1.9, 1.9, 7.1), (1.9, 3.7, 7.1), (0, 3.7, 7.1))
                .Paint(Red).Box((2.8, 3.2, -6.62), (0.5, 0.6, 0.1));
        });
        AddNose(b, 6.6, 2.75, 6.4, Olive);
        b.Paint(Tyre).Rod((-1.1, 3.2, -6.6), (-1.1, 3.2, -7.5), 1.3f, 10)
            .Paint(Olive).Rod((-1.1, 3.2, -7), (-1.1, 3.2, -7.56), 0.7f, 8);
        b.Jerrycan((1.5, 2.3, -6.9), Yellow).Paint(Canvas, 0.06f).Wheel((0, 5.05, -5.2), 0.6f, 4.6f, 6);
        b.Paint(DarkWood).Mirror(() => b.Wheel((1.4, 5.05, -5.2), 0.65f, 0.22f, 6));
        return b.ShadeGround(2.5f).Build();
    }

    /// <summary>
    /// Ring, floor and shield are modelled about the y axis at the origin, so the mesh can turn on
    /// the truck's roof without shifting sideways.
    /// </summary>
    private static Mesh BuildGunTruckRing()
    {
        var b = new MeshBuilder();
        // The outline gives (radius, height) pairs, turned round the y axis into a hollow rim; the
        // disc then closes its floor.
        b.Paint(DarkOlive).Lathe(default, 10, (2.15, 0), (2.15, 0.6), (1.7, 0.6), (1.7, 0.1))
            .Paint(Black).Disc((0, 0.14, 0), 1.7f, 10);
        b.Paint(Gunmetal).Rod((0, 0.5, 1.8), (0, 1.4, 1.8), 0.22f);
        return b.Paint(Olive).Mirror(() =>
            b.Box((1.1, 1.35, 2.15), (1.5, 1.7, 0.16), (-10, 16, 0)).Box((2.1, 1.05, 0.7), (0.16, 1.1, 2.1), (0, -8, 0))).Build();
    }
}
