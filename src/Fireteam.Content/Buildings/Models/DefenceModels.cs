/*
 * Models the guard tower and the bunker, each whole and as rubble, in the colours of the given
 * paint. Each method fills a MeshBuilder of its own and returns the finished mesh; rubble ends in
 * BuildScorched, whole buildings in ShadeGround and Build. The two constants are floor heights
 * that Buildings also uses to place the guards, so a change to the shapes must keep them true.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>The buildings that carry guards.</summary>
internal static class DefenceModels
{
    /// <summary>
    /// The planks start at 8.6 and are 0.4 thick, which puts their top at 9.
    /// </summary>
    public const float TowerFloor = 9;
    /// <summary>
    /// The last ring of the roof ends at 3.3 + 1.3 = 4.6.
    /// </summary>
    public const float BunkerRoof = 4.6f;

    /// <summary>A timber tower, 7 across. Its roof shelters only the back, so that the guard is seen from above.</summary>
    public static Mesh GuardTower(CampPaint paint)
    {
        var b = new MeshBuilder(21);
        b.Corners(() => b.Paint(paint.Concrete).Block((3.3, -1, 3.3), (1.6, 1.7, 1.6), bevel: 0.15f));
        // The second storey starts at the height and half-width where the first ends, 4.4 and 2.9,
        // so the corner posts run on without a step.
        b.Paint(paint.Wood, 0.08f).Lattice(0, 4.4f, 3.3f, 2.9f, 0.65f).Lattice(4.4f, 8.6f, 2.9f, 2.5f, 0.6f);
        b.Repeat(6, (1.2, 0, 0), _ => b.Paint(paint.Wood.Shaded(b.Roll(1.1f, 1.35f))).Block((-3, 8.6, 0), (1.14, 0.4, 7.2)));
        b.Around(4, _ =>
        {
            b.Paint(paint.Army, 0.05f).Block((0, TowerFloor, 3.4), (6.8, 1.7, 0.25)).Emblem((0, 9.85, 3.55), 1.25f);
            b.Paint(Red).Topped(paint.Cover).Box((0, 10.8, 3.4), (7.2, 0.28, 0.55));
            b.Paint(paint.Wood).Block((3.4, 8.6, 3.4), (0.55, 2.6, 0.55));
        });
        // Roof posts stand only at the back, at z -3.4, and their struts reach forward to z -1.4
        // under the canopy.
        b.Mirror(
            () => b.Paint(paint.Wood).Block((3.4, 11, -3.4), (0.4, 3.8, 0.4)).Beam((3.4, 12.4, -3.4), (3.4, 15, -1.4), 0.3f));
        b.Repeat(5, (1.6, 0, 0), i => b.Paint(paint.Canvas.Shaded(i % 2 == 0 ? 1 : 0.88f)).Topped(paint.Cover)
            .Box((-3.2, 14.95, -2.7), (1.6, 0.22, 3.4), (-10, 0, 0)));
        b.Paint(Charcoal).Rod((3.4, 11.9, 2.8), (3.7, 11.6, 4.1), 0.55f, 8, 0.8f).Block((3.4, 11, 3.4), (0.25, 0.6, 0.25));
        b.Paint(Lamplight, glow: 1).Rod((3.7, 11.6, 4.1), (3.72, 11.58, 4.2), 0.68f, 8);
        b.Ladder((0, 0, 5), (0, 8.8, 3.7), paint.Wood.Shaded(1.3f)).Bags(paint, (-4.6, 0, -2), (-4.6, 0, 2.4), 2);
        return b.ShadeGround(3).Build();
    }

    public static Mesh GuardTowerRubble(CampPaint paint)
    {
        var b = new MeshBuilder(22).Debris(7, 7, paint.Wood, paint.Army);
        // The footings match those of the whole tower, so the wreck stays where the tower stood.
        b.Corners(() =>
        {
            b.Paint(paint.Concrete).Block((3.3, -1, 3.3), (1.6, 1.7, 1.6), bevel: 0.15f);
            b.Paint(paint.Wood).Beam((3.3, 0, 3.3), (b.Roll(2.4f, 3.8f), b.Roll(2, 5), 3), 0.65f);
        });
        // Floor and parapet share one tilted frame, so they lie as a single fallen piece.
        using (b.At((0.8, 2, 0.4), (12, 25, 32)))
        {
            b.Paint(paint.Wood.Shaded(1.2f), 0.1f).Box(default, (6, 0.4, 6)).Paint(paint.Army).Block((0, 0, 2.9), (6, 1.7, 0.25));
            b.Block((2.9, 0, 1), (0.25, 1.7, 4)).Paint(Red).Box((0, 1.8, 2.9), (6.2, 0.28, 0.55));
        }

        return b.Ladder((-2, 0.3, 6.5), (-1, 1.4, 1), paint.Wood).Bags(paint, (-4.6, 0, -2), (-4.6, 0, 2.4), 1).BuildScorched();
    }

    /// <summary>An eight-sided pillbox, 14 across, with a ring of sandbags on its roof.</summary>
    public static Mesh Bunker(CampPaint paint)
    {
        var b = new MeshBuilder(23);
        b.Paint(paint.Concrete, 0.05f).Lathe(default, 8, (8, -1), (7.7, 0), (7, 2.3));
        // This dark drum is narrower than the wall below and the roof above, so it looks like a
        // firing slit. It ends at 3.4, past the roof's base at 3.3, which leaves no gap.
        b.Paint(Shadow).Cylinder((0, 2.3, 0), 6.3f, 1.1f);
        b.Paint(paint.Concrete, 0.05f).Lathe((0, 3.3, 0), 8, (7.3, 0), (7.3, 0.7), (6.5, 1.3));
        b.Paint(paint.Cover ?? paint.Army).Cylinder((0, 4.5, 0), 5.2f, 0.14f);
        // Half of a 45 degree side, so the buttresses stand between the faces that carry guns and
        // emblems.
        using (b.At(default, (0, 22.5, 0)))
            b.Paint(paint.Concrete.Shaded(0.85f)).Around(8, _ => b.Taper((0, 0, 7.1), (1.2, 2.4), (1, 1.2), 3.4f, (0, -0.4)));

        // Each step turns 45 degrees, so side 0 is the front and side 4 the back, where the bags
        // are one course high instead of two. Guns point from 1 and 7, on either side of the
        // front, and emblems hang on 0, 2 and 6.
        b.Around(8, i =>
        {
            b.Bags(paint, (-2, BunkerRoof, 5), (2, BunkerRoof, 5), i == 4 ? 1 : 2);
            if (i is 1 or 7)
                b.Paint(Charcoal).Rod((0, 2.8, 5.5), (0, 2.8, 8.4), 0.2f).Rod((0, 2.8, 5.5), (0, 2.8, 7.2), 0.34f);
            if (i % 2 == 0 && i != 4)
                b.Emblem((0, 1.2, 6.85), 1.5f, (-16, 0, 0)).Paint(Red).Box((0, 3.65, 6.76), (4.6, 0.4, 0.1));
        });
        b.Paint(paint.Concrete).Topped(paint.Cover).Block((0, 0, -7), (4.4, 4, 2.6), bevel: 0.25f);
        b.Paint(Charcoal).Block((0, 0, -8.3), (2.6, 3.3, 0.2)).Paint(Steel).Cylinder((3.2, BunkerRoof, -2.6), 0.1f, 7, 4);
        return b.Crate(paint, (-2.6, BunkerRoof, -2.4), 1.4f, 20).ShadeGround(2).Build();
    }

    public static Mesh BunkerRubble(CampPaint paint)
    {
        var b = new MeshBuilder(24).Debris(14, 14, paint.Concrete, paint.Bags);
        // Sides 0, 3 and 6 are broken down to 1.4 and the others roll 2.4 to 3.6, which keeps the
        // outline ragged.
        b.Around(8, i => b.Stump((-2.8, 0, 6.5), (2.8, 0, 6.5), i % 3 == 0 ? 1.4f : b.Roll(2.4f, 3.6f), 1.4f, paint.Concrete));
        b.Paint(paint.Concrete, 0.08f).Box((-2.4, 2.2, 0), (6, 1.1, 8), (6, 14, 22))
            .Box((3, 1.8, 1), (5, 1.1, 7), (-10, -20, -18));
        b.Around(5, _ => b.Paint(Rust).Beam((0.4, 3, 1), (b.Roll(-1, 1), 4.8, 2.6), 0.12f).Paint(paint.Bags)
            .Bag((2, 0, b.Roll(8, 9)), b.Roll(0, 180)));
        return b.BuildScorched();
    }
}
