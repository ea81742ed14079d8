/*
 * Builds the meshes of two helicopters, a rotor at rest and at speed, a jet whole and wrecked, and
 * a rope ladder. A property builds its mesh when first read and then returns that same instance,
 * so readers share it. The builders chain Paint and shape calls, and a colour holds until the next
 * Paint, so the order of calls matters. Many markings and panels stand a few hundredths proud of
 * the skin beneath, which keeps their faces from coinciding with it. Both forms of the jet come
 * from the same part methods, which BuildJet poses and splits at TailJoint.
 */
using static Fireteam.Content.Livery;

namespace Fireteam.Content;

/// <summary>
/// The two helicopters, their rotors, and the enemy's jet. All stand on y = 0 but the gunship, which never lands.
/// </summary>
public static class AircraftModels
{
    public static Mesh Transport => field ??= BuildTransport();

    public static Mesh Gunship => field ??= BuildGunship();

    /// <summary>Four blades of length 10 about y.</summary>
    public static Mesh Rotor => field ??= BuildRotor();

    /// <summary>The haze that a rotor of length 10 makes at speed.</summary>
    public static Mesh RotorBlur => field ??= new MeshBuilder()
        .Paint(Color.Hex(Black, 0.13f)).Disc(default, 9.1f, 28, 1)
            .Paint(Color.Hex(Yellow, 0.22f)).Disc(default, 10, 28, 9.1f).Build();

    public static Mesh Jet => field ??= BuildJet(isWhole: true);

    /// <summary>The jet on its belly, with a wing torn off.</summary>
    public static Mesh BrokenJet => field ??= BuildJet(isWhole: false);

    /// <summary>A rope ladder that hangs 20 down from y = 0.</summary>
    public static Mesh Ladder => field ??= BuildLadder();

    /// <summary>
    /// Lays down the centreline pieces first, then the paired ones inside Mirror, which runs its
    /// body for both sides. Pieces that meet repeat a station so that no gap opens: cabin and tail
    /// boom both use (-7.5, 1.3, 4.2, 6.9), so change the two together.
    /// </summary>
    private static Mesh BuildTransport()
    {
        var b = new MeshBuilder();
        b.Paint(Olive, 0.03f).Fuselage((-7.5, 1.3, 4.2, 6.9), (-4.5, 3.2, 1.5, 7.3), (4, 3.2, 1.5, 7.3));
        // The nose begins at the cabin's last station but with its top at 4.8 instead of 7.3. That
        // step is the opening for the cockpit glass below, whose bottom at 2.5 sinks into the
        // nose.
        b.Fuselage((4, 3.2, 1.5, 4.8), (7.6, 2.7, 1.6, 4.4), (9.6, 1.7, 2.1, 3.9))
            .Paint(Black).Fuselage((9.6, 1.7, 2.1, 3.9), (10.3, 0.8, 2.6, 3.4));
        b.Paint(Glass).Fuselage((4, 3.1, 2.5, 7.2), (6, 2.8, 2.5, 6.8), (8.6, 1.9, 2.5, 4.2));
        // The hoop must stay just larger than the glass to show. At z = 5.85 the glass tapers to a
        // half width of 2.82 and a top of 6.83, against the hoop's 2.88 and 6.92.
        b.Paint(Olive).Fuselage((5.85, 2.88, 2.5, 6.92), (6.2, 2.8, 2.5, 6.72))
            .Tube(0.16f, 4, (0, 7.25, 4), (0, 6.85, 6), (0, 4.25, 8.65));
        // The blue band follows the boom's taper about 0.05 outside it: at z = -12.4 the boom is
        // 0.93 in half width and the band 0.98. A change to the boom's stations needs new numbers
        // here.
        b.Paint(Olive, 0.03f).Fuselage((-18, 0.5, 5.7, 6.9), (-7.5, 1.3, 4.2, 6.9))
            .Paint(Blue).Fuselage((-12.4, 0.98, 4.84, 6.96), (-10.8, 1.1, 4.61, 6.96));
        b.Paint(DarkOlive).Profile(default, 0.5f, (-16.4, 6.4), (-18.3, 5.7), (-20.4, 10.4), (-19, 10.4));
        b.Paint(Blue).Profile(default, 0.55f, (-19, 10.4), (-20.4, 10.4), (-20.8, 11.3), (-19.6, 11.3));
        b.Paint(DarkOlive).Fuselage((-5.6, 1.2, 7, 8.5), (-4, 1.9, 7, 9.1), (0.8, 1.9, 7, 9.1), (2.6, 1, 7, 7.9));
        b.Grille((0, 9.12, -2.7), (1.7, 2), 4, Olive).Paint(Gunmetal).Cylinder((0, 9, 0), 0.4f, 1.5f);
        b.Mirror(() =>
        {
            b.Paint(Black).Box((3.2, 4.35, 1), (0.1, 3.2, 4.6)).Paint(Canvas).Box((3.22, 3.3, 0.2), (0.14, 0.9, 2.4));
            // The panel's outer face is at x = 3.41, so the badge at 3.42 just clears it. Badges
            // are modelled facing up, and the turn stands this one against the side.
            b.Paint(PaleOlive).Box((3.32, 4.35, -2.9), (0.18, 3.3, 3.2)).SquadBadge((3.42, 4.35, -2.9), 1.5f, (-90, -90, 0));
            b.Paint(Blue).Box((2.45, 6.62, -0.2), (0.7, 0.1, 8.3), (0, 0, -45));
            b.Paint(Black).Rod((1.2, 8.1, -4.5), (1.7, 8.3, -6.6), 0.55f, 8).Rod((1.5, 8.1, 0.8), (1.4, 8.1, 1.9), 0.55f, 8);
            b.Paint(DarkOlive).Prism((0, 6.1, 0), 0.25f, (0, -13.4), (3.6, -14), (3.6, -15.2), (0, -15.4));
            // The skid's radius equals its height, 0.25, which puts its underside on y = 0.
            b.Paint(Gunmetal).Tube(0.25f, 5, (3.7, 0.25, -4.6), (3.7, 0.25, 6), (3.7, 0.9, 7.3));
            // The first copy has no offset, so the two struts stand at z = -2.6 and 4.2.
            b.Repeat(2, (0, 0, 6.8), _ => b.Tube(0.2f, 5, (3.7, 0.25, -2.6), (3.4, 1.3, -2.6), (2, 1.9, -2.6)));
        });
        return b.Paint(Red, glow: 1).Sphere((0, 7.1, -9), 0.28f, 5).Build();
    }

    /// <summary>
    /// Modelled about a point within the fuselage, not from the ground: the skids reach down to y =
    /// -2.33. As on the transport, the nose starts lower than the body behind it, 0.7 against 1.7,
    /// to leave room for the canopy.
    /// </summary>
    private static Mesh BuildGunship()
    {
        var b = new MeshBuilder();
        b.Paint(Olive, 0.03f).Fuselage((-11, 0.3, 0.4, 1.2), (-4, 0.9, -0.6, 1.3), (-2, 1.4, -1.3, 1.7), (1.6, 1.4, -1.3, 1.7));
        b.Fuselage((1.6, 1.4, -1.3, 0.7), (5.6, 1.1, -1.1, 0.2), (7.2, 0.5, -0.7, -0.1))
            .Paint(Black).Sphere((0, -0.4, 7.2), 0.55f, 6);
        b.Paint(Glass)
            .Fuselage((1.6, 1.1, 0, 2), (3, 1.05, 0, 1.9), (3.7, 1, -0.2, 1.3), (4.9, 0.9, -0.3, 1.1), (5.8, 0.7, -0.4, 0.2));
        b.Paint(DarkOlive).Fuselage((3.5, 1.06, -0.2, 1.55), (3.8, 1.05, -0.2, 1.36))
            .Fuselage((-3.2, 0.5, 1, 1.8), (-1.6, 0.9, 1, 2.5), (1.7, 0.9, 1, 2.3));
        b.Paint(Blue).Fuselage((-7.6, 0.64, -0.13, 1.3), (-6.4, 0.74, -0.3, 1.32)).Paint(Gunmetal).Cylinder((0, 2.3, 0), 0.3f, 1);
        b.Paint(DarkOlive).Profile(default, 0.35f, (-9.6, 1), (-11.2, 0.2), (-12.4, 3.8), (-11.4, 3.8));
        b.Paint(Gunmetal).Sphere((0, -1.45, 4.8), 0.65f, 6).Paint(Black).Rod((0, -1.55, 5), (0, -1.7, 7.8), 0.18f);
        b.Mirror(() =>
        {
            // A single black core makes both ends of the engine. It is thinner than the pod but
            // longer, showing 0.06 ahead as the intake and 0.8 behind as the exhaust.
            b.Paint(PaleOlive).Rod((1.5, 1.3, -2.4), (1.5, 1.3, 0.7), 0.72f, 8)
                .Paint(Black).Rod((1.5, 1.3, -3.2), (1.5, 1.3, 0.76), 0.48f, 8);
            b.Paint(Olive).Prism((0, 0, 0), 0.3f, (1, 1.5), (5, 0.9), (5, -0.9), (1, -1.3)).SquadBadge((3.4, 0.3, 0), 1);
            b.Paint(Blue).Box((5, 0.15, 0), (0.4, 0.36, 1.9))
                .Prism((0, 0.8, 0), 0.2f, (0, -9), (2.4, -9.5), (2.4, -10.4), (0, -10.5));
            b.Paint(DarkOlive).Rod((2.8, -0.7, -1), (2.8, -0.7, 2.2), 0.65f, 8)
                .Paint(Black).Rod((2.8, -0.7, 2.2), (2.8, -0.7, 2.26), 0.5f, 8);
            // Two missiles hang under each wing, at x = 4 and 4.6. The yellow rod starts where the
            // white one stops and narrows to an end radius of 0, which gives the point.
            b.Repeat(2, (0.6, 0, 0), _ => b.Paint(White).Rod((4, -0.35, -1), (4, -0.35, 1.8), 0.22f)
                .Paint(Yellow).Rod((4, -0.35, 1.8), (4, -0.35, 2.5), 0.22f, end: 0));
            b.Paint(Gunmetal).Tube(0.13f, 4, (1.6, -2.2, -1.8), (1.6, -2.2, 3.2), (1.6, -1.8, 3.9));
            b.Repeat(2, (0, 0, 3.2), _ => b.Rod((1.6, -2.2, -0.9), (0.9, -1.1, -0.9), 0.11f, 4));
        });
        return b.Build();
    }

    /// <summary>
    /// The blades lie along z and are turned about y by Around. The dark part runs from 0.5, inside
    /// the hub's radius of 0.7, to 9.1, and the yellow tip from there to 10. RotorBlur changes
    /// colour at the same 9.1, so the two must be altered together.
    /// </summary>
    private static Mesh BuildRotor()
    {
        var b = new MeshBuilder();
        b.Paint(Gunmetal).Cylinder((0, -0.2, 0), 0.7f, 0.4f).Paint(Steel).Dome((0, 0.2, 0), (0.45, 0.3, 0.45), 6);
        return b.Around(4, _ =>
            b.Paint(Gunmetal).Box((0, 0, 4.8), (0.62, 0.07, 8.6)).Paint(Yellow).Box((0, 0, 9.55), (0.62, 0.07, 0.9))).Build();
    }

    private const uint JetSkin = 0xA9B2BA, JetPanel = 0x828C96;

    /// <summary>Where the fuselage parts at the tail, which a wreck has torn off.</summary>
    private const double TailJoint = -6;

    /// <summary>
    /// Poses the shared parts for either form. Whole, the offsets are zero and the parts meet
    /// flush. Wrecked, the airframe drops by 1.7, which brings the belly from 1.9 to about 0.2, and
    /// rolls by 7 degrees. The wing and tail scopes nest inside that pose, so their offsets are
    /// relative to it.
    /// </summary>
    private static Mesh BuildJet(bool isWhole)
    {
        var b = new MeshBuilder(23);
        using (b.At((0, isWhole ? 0 : -1.7, 0), (0, 0, isWhole ? 0 : 7)))
        {
            AddForeBody(b, isWhole);
            b.Mirror(isLeft =>
            {
                // Only the left wing of the wreck is split; the right one takes this branch in
                // both forms.
                if (isWhole || !isLeft)
                {
                    AddWing(b, inner: true, outer: true);
                    return;
                }

                AddWing(b, inner: true, outer: false);
                // The outer part keeps the wing's own coordinates, so this offset and turn are
                // measured from where it would sit if still attached.
                using (b.At((2.6, -0.45, -3.4), (8, 31, -13)))
                    AddWing(b, inner: false, outer: true);
            });

            // The tail lies behind the wreck, twisted off at the joint and half on its side.
            using (isWhole ? b.At(Vector3.Zero) : b.At((-4.4, -0.5, -6.2), (0, -24, -17)))
                AddTail(b, isWhole);
        }

        // The wreck lies on its belly, so it leaves before the legs and the ground shading are
        // added.
        if (!isWhole)
            return b.Build();

        AddUndercarriage(b);
        return b.ShadeGround(2).Build();
    }

    /// <summary>Nose, cockpit and intakes: all that lies ahead of the tail joint.</summary>
    private static void AddForeBody(MeshBuilder b, bool isWhole)
    {
        // The first station must equal the last one in AddTail, (TailJoint, 1.7, 1.9, 5.1), or the
        // whole jet shows a step at the joint. The spine further down is matched to the tail's in
        // the same way.
        b.Paint(JetSkin, 0.03f).Fuselage((TailJoint, 1.7, 1.9, 5.1), (4, 1.7, 1.9, 5.1), (9.4, 1.3, 2.3, 4.6));
        b.Paint(Red).Fuselage((9.4, 1.3, 2.3, 4.6), (11.2, 1.05, 2.5, 4.35))
            .Fuselage((-3.3, 1.74, 1.86, 5.14), (-2.5, 1.74, 1.86, 5.14))
            .Paint(Black).Fuselage((11.2, 0.9, 2.65, 4.2), (11.25, 0.9, 2.65, 4.2));
        // The cone's end radius is 0, so it closes at z = 13.4. The probe starts at 13.2, inside
        // the cone, to leave no gap.
        b.Paint(DarkCharcoal).Rod((0, 3.42, 11.2), (0, 3.42, 13.4), 0.7f, 8, 0)
            .Paint(Steel).Rod((0, 3.42, 13.2), (0, 3.42, 14.6), 0.08f, 4);
        b.Paint(JetPanel).Fuselage((TailJoint, 0.4, 4.6, 5.4), (0, 0.7, 4.6, 5.7), (4.2, 0.85, 4.6, 6));
        b.Paint(Black).Box((0, 4.72, 8.6), (1.5, 0.08, 1.7), (-5, 0, 0));
        AddCanopy(b, isWhole);
        b.Mirror(() => AddIntake(b));
        if (!isWhole)
            AddTear(b, TailJoint, 1);
    }

    /// <summary>The bubble with its frame: a bow at the windscreen, another behind the pilot, and a sill each side.</summary>
    private static void AddCanopy(MeshBuilder b, bool isWhole)
    {
        // Both bows are worked out from this centre and these radii, so they follow if the bubble
        // is resized. The sills and the block behind are fixed and do not.
        var (centre, radii) = (new Vector3(0, 5, 5.6f), new Vector3(0.95f, 1.15f, 2.7f));
        b.Paint(isWhole ? Glass : Black).Ellipsoid(centre, radii);
        b.Paint(DarkCharcoal);
        foreach (var z in (ReadOnlySpan<float>)[7.1f, 4.6f])
        {
            // Gives the ellipsoid's relative size at this z, plus 5% to keep the bow outside the
            // glass. At z = 7.1 that is sqrt(1 - (1.5 / 2.7)²) = 0.83, times 1.05 = 0.87. Each z
            // must lie within radii.Z of the centre, or the root is of a negative number and
            // yields NaN.
            var across = MathF.Sqrt(1 - MathF.Pow((z - centre.Z) / radii.Z, 2)) * 1.05f;
            var bow = new Xyz[7];
            for (var i = 0; i < bow.Length; i++)
            {
                // Seven points at steps of 30 degrees make a half circle: i = 0 lies on the +x
                // side, 3 at the top and 6 on the -x side.
                var angle = MathF.PI * i / (bow.Length - 1);
                bow[i] = (radii.X * across * MathF.Cos(angle), centre.Y + radii.Y * across * MathF.Sin(angle), z);
            }

            b.Tube(0.09f, 4, bow);
        }

        b.Mirror(() => b.Box((0.93, 5.02, 5.6), (0.14, 0.14, 5.2)));
        b.Paint(Gunmetal).Box((0, 5.45, 3.4), (0.9, 0.9, 0.5), bevel: 0.1f);
    }

    /// <summary>An air intake on the cheek, squared off, with a splitter plate standing off the fuselage.</summary>
    private static void AddIntake(MeshBuilder b)
    {
        b.Paint(JetSkin).Prism((0, 2.6, 0), 1.8f, (1.25, 4.9), (2.3, 4.9), (2.3, 0.6), (1.25, -1.6));
        // The black face reaches z = 4.93, just ahead of the intake's lip at 4.9, and so reads as
        // an opening.
        b.Paint(Black).Box((1.8, 3.5, 4.86), (0.8, 1.5, 0.14));
        b.Paint(JetPanel).Box((1.2, 3.5, 4.6), (0.08, 1.9, 1.2)).Box((2.32, 3.5, 2.2), (0.06, 1.1, 0.5));
    }

    /// <summary>Fuselage aft of the joint, fin, rudder, tailplanes, ventral fins and the afterburner.</summary>
    private static void AddTail(MeshBuilder b, bool isWhole)
    {
        b.Paint(JetSkin, 0.03f).Fuselage((-11, 1.3, 2.3, 4.7), (TailJoint, 1.7, 1.9, 5.1));
        b.Paint(JetPanel).Fuselage((-8, 0.3, 4.6, 5.3), (TailJoint, 0.4, 4.6, 5.4));
        b.Paint(DarkCharcoal).Rod((0, 3.5, -11), (0, 3.5, -12.6), 1.2f, 8, 0.95f)
            .Paint(Steel).Rod((0, 3.5, -10.8), (0, 3.5, -11.3), 1.36f, 8)
            .Paint(Black).Rod((0, 3.5, -12.55), (0, 3.5, -12.65), 0.8f, 8);
        // The fin's root starts at z = -4.6, ahead of the joint, and is buried in the spine when
        // the jet is whole. It belongs to the tail and goes with it in the wreck.
        b.Paint(JetSkin).Profile(default, 0.35f, (-4.6, 5), (-10.6, 4.6), (-11.6, 8.4), (-9, 8.4));
        // Paint on the fin is layered by thickness so that it shows on both faces: fin 0.35, red
        // tip 0.38, white stripe 0.4, rudder 0.42.
        b.Paint(JetPanel).Profile(default, 0.42f, (-10, 5.2), (-10.7, 5), (-11.45, 7.9), (-10.75, 7.95));
        b.Paint(Red).Profile(default, 0.38f, (-9, 8.4), (-11.6, 8.4), (-11.9, 9.5), (-10.4, 9.5))
            .Paint(White).Profile(default, 0.4f, (-9.2, 8.55), (-11.62, 8.55), (-11.66, 8.75), (-9.35, 8.75));
        b.Mirror(() =>
        {
            b.EnemyBadge((0.2, 6.9, -9.3), 1.1f, (0, 0, -90));
            b.Paint(JetPanel).Prism((0, 3.4, 0), 0.22f, (1, -7.6), (4.8, -11.2), (4.8, -12.4), (1, -11));
            b.Paint(Red).Prism((0, 3.41, 0), 0.22f, (4.8, -11.2), (5.2, -11.6), (5.2, -12.5), (4.8, -12.4));
            using (b.At((0.85, 0, 0), (0, 0, -25)))
                b.Paint(JetPanel).Profile((0, 0.2, 0), 0.16f, (-6.8, 2.2), (-10.2, 2.4), (-10.7, 1.3), (-9.3, 1.3));
        });
        if (!isWhole)
            AddTear(b, TailJoint, -1);
    }

    /// <summary>
    /// A wing from root to tip, or the part of it inboard or outboard of the break: flap, red tip, pylons, a missile and a
    /// drop tank.
    /// </summary>
    private static void AddWing(MeshBuilder b, bool inner, bool outer)
    {
        // The nominal break, used for cutting the flap straight. The skin's jagged edge wanders
        // about it, between x = 3.3 and 4.3.
        const double Break = 4;
        Xy[] whole = [(1.4, 4.6), (8.6, -3.6), (8.6, -5), (1.4, -5)];
        // The stub and the torn part list the same break points in opposite order, so their edges
        // interlock. Move a point in both. The first, (3.9, 1.75), lies on the whole wing's
        // leading edge.
        Xy[] stub = [(1.4, 4.6), (3.9, 1.75), (3.3, 0.4), (4.3, -1.4), (3.6, -3), (4.1, -5), (1.4, -5)];
        Xy[] torn = [(3.9, 1.75), (8.6, -3.6), (8.6, -5), (4.1, -5), (3.6, -3), (4.3, -1.4), (3.3, 0.4)];
        b.Paint(JetSkin).Prism((0, 3, 0), 0.35f, inner && outer ? whole : inner ? stub : torn);
        var (from, to) = (inner ? 1.4 : Break, outer ? 8.6 : Break);
        // Trailing edge of the flap at a given x, going evenly from -6.2 at the root to -5.7 at x
        // = 8.6, where it meets the red tip. At the break it is about -6.02.
        double Flap(double x) => -6.2 + (x - 1.4) / 7.2 * 0.5;
        b.Paint(JetPanel).Prism((0, 3.05, 0), 0.22f, (from, -5), (to, -5), (to, Flap(to)), (from, Flap(from)));
        // The drop tank at x = 4.3 lies beyond the nominal break but stays with the stub, whose
        // edge juts out to 4.3 at the pylon.
        if (inner)
        {
            b.Paint(JetPanel).Box((4.3, 2.88, -1.4), (0.14, 0.3, 2.6));
            b.Paint(JetSkin).Rod((4.3, 2.3, -4), (4.3, 2.3, 0.8), 0.45f, 8)
                .Rod((4.3, 2.3, 0.8), (4.3, 2.3, 1.8), 0.45f, 8, 0).Rod((4.3, 2.3, -4), (4.3, 2.3, -4.7), 0.45f, 8, 0.1f);
        }

        if (!outer)
            return;

        b.Paint(Red).Prism((0, 3, 0), 0.35f, (8.6, -3.6), (9.6, -4.8), (9.6, -5.6), (8.6, -5.7))
            .EnemyBadge((6.2, 3.35, -3.1), 1.5f);
        b.Paint(JetPanel).Box((6.2, 2.9, -1.2), (0.14, 0.3, 2.8));
        b.Paint(White).Rod((6.2, 2.5, -3.6), (6.2, 2.5, 1.2), 0.33f)
            .Paint(Red).Rod((6.2, 2.5, 1.2), (6.2, 2.5, 2.3), 0.33f, end: 0);
        b.Paint(Gunmetal).Box((6.2, 2.5, -3.2), (1.2, 0.06, 0.6)).Box((6.2, 2.5, -3.2), (0.06, 1.2, 0.6));
    }

    /// <summary>Torn skin round the fuselage at a break, bent back towards <paramref name="side"/> (+1 ahead, -1 behind).</summary>
    private static void AddTear(MeshBuilder b, double z, int side)
    {
        const int Petals = 8;
        // A black plug, 0.2 smaller than the skin all round, closes the open end. It and the
        // petals extend from z away from the part they belong to: backwards for side 1, forwards
        // for -1.
        b.Paint(Black).Fuselage((z - side * 0.05, 1.5, 2.1, 4.9), (z, 1.5, 2.1, 4.9));
        b.Paint(JetSkin);
        for (var i = 0; i < Petals; i++)
        {
            // Each petal is a triangle with its base on an ellipse of 1.7 by 1.6 about y = 3.5,
            // which matches the fuselage at the joint. Its tip sits at the middle angle, flared by
            // 0.2. The first spans 0 to 45 degrees with its tip at 22.5.
            var (a, c) = (MathF.Tau * i / Petals, MathF.Tau * (i + 1) / Petals);
            var tip = (a + c) / 2;
            var reach = b.Roll(0.4f, 1.1f);
            b.Sheet(
                (1.7 * MathF.Cos(a), 3.5 + 1.6 * MathF.Sin(a), z),
                (1.7 * MathF.Cos(c), 3.5 + 1.6 * MathF.Sin(c), z),
                (1.9 * MathF.Cos(tip), 3.5 + 1.8 * MathF.Sin(tip), z - side * reach));
        }
    }

    /// <summary>Nose and main legs with their wheels and gear doors.</summary>
    private static void AddUndercarriage(MeshBuilder b)
    {
        // Wheels rest on y = 0 because each is centred at the height of its radius: 0.6 here, 0.8
        // for the main pair. The nose leg is on the centreline and stays outside Mirror.
        b.Paint(Steel).Rod((0, 0.6, 7.4), (0, 2.4, 7.2), 0.16f).Paint(Tyre).Wheel((0, 0.6, 7.4), 0.6f, 0.5f, 8);
        b.Paint(JetPanel).Mirror(() => b.Box((0.55, 1.75, 7.3), (0.06, 0.9, 1.5)));
        b.Mirror(() =>
        {
            b.Paint(Steel).Rod((3, 0.8, -2.4), (2.7, 3.1, -2.4), 0.2f).Paint(Tyre).Wheel((3.2, 0.8, -2.4), 0.8f, 0.6f, 8);
            b.Paint(JetPanel).Box((2.45, 2.05, -2.4), (0.06, 1.4, 1.7), (0, 0, -12));
        });
    }

    private static Mesh BuildLadder()
    {
        var b = new MeshBuilder();
        b.Paint(Canvas).MirrorZ(() => b.Rod((0, 0, 0.9), (0, -20, 0.9), 0.1f, 4));
        // Rungs hang from y = -1.4 to -19.6, within the ropes' length of 20, and their width of
        // 2.1 carries them just past the ropes at z = 0.9 and -0.9.
        return b.Paint(Wood).Repeat(14, (0, -1.4, 0), _ => b.Box((0, -1.4, 0), (0.35, 0.22, 2.1))).Build();
    }
}
