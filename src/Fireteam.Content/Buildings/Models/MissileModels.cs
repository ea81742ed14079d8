/*
 * Builds the meshes of a three-missile battery and of one large launcher, and the wreck of each.
 * Battery and pad methods first lay a shared base, Emplacement or Pad, then add their own shapes
 * and end in Build, or for rubble in BuildScorched, which darkens what the builder already holds
 * and so has to come last. Paint colours the shapes after it until the next Paint. Missile shapes
 * both sizes of missile.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>The enemy's launchers and what stands on them.</summary>
internal static class MissileModels
{
    /// <summary>
    /// Top of the launch table that Pad raises. NuclearMissile starts at y = 0, so it has to be
    /// lifted by this much to stand on the table.
    /// </summary>
    public const float PadHeight = 1.6f;

    /// <summary>Three missiles on a turntable inside a ring of sandbags, 15 across.</summary>
    public static Mesh Battery(CampPaint paint)
    {
        var b = Emplacement(new MeshBuilder(41), paint, 2);
        b.Paint(paint.Army, 0.04f).Topped(paint.Cover).Block((0, 1.4, -0.4), (5.4, 2.2, 4.6), bevel: 0.4f);
        b.Mirror(() => b.Emblem((2.72, 2.5, -0.4), 1.4f, (0, 90, 0)).Paint(Steel).Rod((1.2, 3, 1.6), (1.2, 5.4, 2.4), 0.25f));
        // Tips the whole rack 58 degrees from upright, so that missiles built along y point 32
        // degrees above the horizontal.
        using (b.At((0, 4.2, -0.6), (58, 0, 0)))
        {
            b.Paint(Charcoal).Box((0, 0, 0.2), (6.4, 0.9, 0.9)).Box((0, 3, 0.2), (6.4, 0.5, 0.5));
            b.Repeat(3, (2.5, 0, 0), _ =>
            {
                b.Paint(paint.Army).Box((-2.5, 1, -0.3), (0.6, 7, 0.5));
                using (b.At((-2.5, -3.2, -1.2)))
                    Missile(b, 0.68f, 11.5f, 8);
            });
        }

        return b.Crate(paint, (4, 0.4, -3.6), 1.6f, 40).ShadeGround(2).Build();
    }

    public static Mesh BatteryRubble(CampPaint paint)
    {
        var b = Emplacement(new MeshBuilder(42), paint, 1).Debris(11, 11, paint.Army, Color.Hex(White));
        b.Paint(paint.Army).Box((0.4, 2, 0), (5, 2, 4.4), (14, 25, -12), 0.4f);
        // The far end is rolled anew for each copy, so the three tubes bend differently.
        b.Repeat(3, (1.8, 0, 0), _ =>
            b.Paint(Charcoal).Tube(0.3f, 4, (-1.8, 2.6, 0), (-2, 4.6, 1.8), (b.Roll(-4, 0), b.Roll(3, 6), 4)));
        return b.Paint(White).Rod((-5, 0.9, -2), (-2, 1.4, -5), 0.68f, 8).BuildScorched();
    }

    /// <summary>The launch table and gantry of the big missile, 16 square.</summary>
    public static Mesh LaunchPad(CampPaint paint)
    {
        var b = Pad(new MeshBuilder(43), paint);
        using (b.At((-5, 0, -3)))
        {
            b.Paint(Red);
            // Four sections, from y = 0.6, 5, 9.4 and 13.8, end at 18.2. The decks lie two
            // sections apart and so meet the joints at 9.4 and 18.2.
            for (var y = 0.6f; y < 18; y += 4.4f)
                b.Lattice(y, y + 4.4f, 1.6f, 1.6f, 0.4f);
            b.Paint(Charcoal).Topped(paint.Cover).Repeat(2, (0, 8.8, 0), _ => b.Box((0, 9.4, 0), (4.2, 0.3, 4.2)));
            // Seen from the pad's centre the arms end at (-1.6, -0.9), about 1.84 out, which just
            // touches a hull of radius 1.9.
            b.Paint(Hazard).Repeat(2, (0, 7, 0), _ => b.Beam((1.2, 9, 0.8), (3.4, 9, 2.1), 0.9f, 0.5f)).Lamp((0, 19.2, 0));
        }

        b.Paint(White).Rod((5.6, 2, -6), (5.6, 2, -1), 1.3f, 8).Paint(Shadow)
            .Tube(0.22f, 4, (5.6, 2, -1), (5, 0.9, 1.4), (2.4, 1.4, 1));
        b.Paint(paint.Army).Block((-5.4, 0.6, 5), (2.8, 2.6, 1.8), bevel: 0.2f).Paint(0x6CFF7A, glow: 1)
            .Box((-5.4, 2.4, 5.9), (1.6, 0.7, 0.1));
        return b.ShadeGround(2).Build();
    }

    /// <summary>The big missile alone, standing on the origin, so that it can lift off.</summary>
    public static Mesh NuclearMissile()
    {
        var b = Missile(new MeshBuilder(), 1.9f, 22, 12);
        b.Paint(Charcoal).Cylinder((0, 6.6, 0), 1.95f, 1.1f, 12).Paint(Hazard).Cylinder((0, 11, 0), 1.95f, 3, 12);
        return b.Around(4, _ =>
        {
            // The quarter turn lays each three-bladed sign flat against the hull; 1.98 keeps it
            // outside the band of radius 1.95.
            using (b.At((0, 12.5, 1.98), (90, 0, 0)))
                b.Paint(Shadow).Around(3, _ => b.Prism(default, 0.05f, (0, 0.15), (0.5, 0.95), (-0.5, 0.95)));
        }).Build();
    }

    public static Mesh LaunchPadRubble(CampPaint paint)
    {
        var b = Pad(new MeshBuilder(44), paint).Debris(14, 14, Color.Hex(White), Color.Hex(Red));
        // Same radius as the hull in NuclearMissile, set on the table where that missile stood.
        using (b.At((0, PadHeight, 0)))
            b.TornShell(1.9f, 5, Color.Hex(White), 8);
        using (b.At((-5, 0.4, -3), (14, 0, -20)))
            b.Paint(Red).Lattice(0, 4.4f, 1.6f, 1.6f, 0.4f).Lattice(4.4f, 7, 1.6f, 1.1f, 0.4f);
        return b.Paint(Red).Rod((2.4, 2, 4), (7, 1, 6), 1.8f, 10, 0.2f).BuildScorched();
    }

    /// <summary>
    /// Stacks nozzle, body and nose so that they add up to the length: for radius 1.9 and length 22
    /// the body runs from 1.14 to 16.72 and the nose ends at 22. The fins start at 0.9 of the
    /// radius, sunk into the hull, and reach out to twice the radius.
    /// </summary>
    private static MeshBuilder Missile(MeshBuilder b, float radius, float length, int sides)
    {
        b.Paint(Charcoal).Lathe(default, sides, (radius * 0.8, 0), (radius * 0.55, radius * 0.6));
        b.Paint(White).Cylinder((0, radius * 0.6, 0), radius, length * 0.76f - radius * 0.6f, sides);
        b.Paint(Red).Lathe((0, length * 0.76, 0), sides, (radius, 0), (radius * 0.72, length * 0.13), (0, length * 0.24));
        return b.Around(4, _ => b.Profile(
            default, radius * 0.16f, (radius * 0.9, radius * 0.7), (radius * 2, 0), (radius * 2, radius * 1.1),
            (radius * 0.9, radius * 3)));
    }

    private static MeshBuilder Emplacement(MeshBuilder b, CampPaint paint, int courses)
    {
        b.Paint(paint.Concrete.Shaded(0.9f)).Cylinder((0, -1, 0), 6.6f, 1.4f, 12).Paint(Hazard).Cylinder(default, 3.5f, 0.6f, 12);
        b.Paint(Charcoal).Cylinder(default, 2.9f, 1.4f, 12);
        // Ten segments of 4.4 nearly close the ring. Number 5, turned 5 × 36 = 180 degrees, gets
        // no courses, which leaves the way in on the -z side.
        return b.Around(10, i => b.Bags(paint, (-2.2, 0, 6.9), (2.2, 0, 6.9), i == 5 ? 0 : courses));
    }

    private static MeshBuilder Pad(MeshBuilder b, CampPaint paint)
    {
        b.Slab(paint, 16, 16, 0.7f).Around(4, _ => b.HazardBand((0, 0.3, 8), 15, 0.6f));
        b.Paint(Hazard).Disc((0, 0.74, 0), 5.2f, 16, 4.6f).Paint(Charcoal).Cylinder(default, 4, PadHeight, 12, 3.6f);
        return b;
    }
}
