/*
 * Builds the meshes of the barracks, tent, command post and depot, each with a wreck on much the
 * same footprint, and the barracks door as a mesh of its own. A method chains shapes onto one
 * builder, where later parts stand slightly proud of earlier ones so that they show. Intact models
 * end in Build; wrecks mix Debris with stumps, corners or fallen pieces and end in BuildScorched,
 * which recolours all that was added before it. Mirror and MirrorZ repeat their body reflected
 * across x = 0 and z = 0, so only parts symmetrical about the origin can use them.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>Where the enemy sleeps, commands and keeps his stores. Every front door faces +z.</summary>
internal static class QuartersModels
{
    /// <summary>A corrugated hut with a round roof, 14 wide and 20 long.</summary>
    public static Mesh Barracks(CampPaint paint)
    {
        var b = new MeshBuilder(11).Slab(paint, 15, 21);
        // The wooden core closes both ends of the hut: it reaches z = ±9.6, while the corrugated
        // shell over it stops at ±9.1.
        b.Paint(paint.Wood.Shaded(1.15f)).Plate(default, 19.2f, Arch(6.7f, 8.6f));
        // The step equals the strip length, so seven strips centred from z = -7.8 to 7.8 join
        // without gaps. Each rolls its own shade, which tells the sheets apart.
        b.Repeat(7, (0, 0, 2.6), i => b.Paint(paint.Army.Shaded(b.Roll(0.92f, 1.1f))).Topped(paint.Cover)
            .Plate((0, 0, -7.8), 2.6f, Arch(7, 9)));
        // Eight ribs cover the seven strips' seams and both outer edges. They stand 0.2 outside
        // the shell, and the first and last are the broad red ones.
        b.Repeat(8, (0, 0, 2.6), i => b.Paint(i is 0 or 7 ? Color.Hex(Red) : paint.Army.Shaded(0.7f))
            .Plate((0, 0, -9.1), i is 0 or 7 ? 0.7f : 0.28f, Arch(7.2f, 9.2f)));
        b.Mirror(() => b.Repeat(3, (0, 0, 5.2), _ =>
        {
            b.Paint(paint.Army.Shaded(0.85f)).Block((6, 2.8, -5.2), (2.4, 2.6, 2.2));
            b.Paint(Charcoal).Topped(paint.Cover).Box((6, 5.5, -5.2), (3, 0.25, 2.7), (0, 0, -8));
            b.Window((7.15, 4.1, -5.2), 1.4f, 1.4f, Color.Hex(Charcoal), 90);
        }));
        // The emblem sits outside the inner Mirror but inside MirrorZ: being on the centre line,
        // it is needed once at each end, not twice.
        b.MirrorZ(() => b.Mirror(() => b.Window((4.2, 3.6, 9.65), 1.4f, 1.6f, Color.Hex(Charcoal))).Emblem((0, 7.2, 9.65), 1.9f));
        // The dark opening is 3.8 by 4.9, a little larger than the leaf that BarracksDoor builds
        // at 3.7 by 4.8. Change the two together.
        b.Paint(Charcoal).Block((0, 0.5, 9.6), (4.6, 5.3, 0.4)).Paint(Shadow).Block((0, 0.5, 9.65), (3.8, 4.9, 0.4));
        b.Paint(paint.Concrete).Block((0, 0, 11), (5, 0.3, 1.6)).Lamp((2.9, 5.9, 10.1));
        b.Paint(Charcoal).Cylinder((2.6, 8, -5), 0.45f, 3.2f, 6).Cone((2.6, 11.4, -5), 0.9f, 0.6f, 6);
        b.Paint(Steel).Repeat(2, (0, 0, 6), _ => b.Lathe((0, 8.9, -1), 6, (0.55, 0), (0.55, 0.7), (0.95, 0.7), (0, 1.2)));
        b.Bags(paint, (3.4, 0, 11.4), (7.6, 0, 11.4), 2).Crate(paint, (-5.6, 0, 11.6), 2.1f, 8).Drum((-3.7, 0, 11.5), paint.Army);
        return b.Flag((-7.6, 0, 10.4), 13).ShadeGround(3).Build();
    }

    /// <summary>The door of the barracks, hinged at the origin.</summary>
    public static Mesh BarracksDoor()
    {
        // Centred at half its width, the leaf runs from x = 0 to 3.7 and so swings about its edge.
        // To fill the opening in Barracks its origin belongs near x = -1.85.
        var b = new MeshBuilder().Paint(Red).Block((1.85, 0, 0), (3.7, 4.8, 0.25));
        b.Paint(Color.Hex(Red).Shaded(0.7f)).Repeat(2, (0, 3.2, 0), _ => b.Box((1.85, 0.8, 0), (3.7, 0.45, 0.4)));
        return b.Beam((0.3, 0.9, 0), (3.4, 3.9, 0), 0.38f).Paint(Hazard).Box((3.2, 2.4, 0), (0.25, 0.6, 0.6)).Build();
    }

    public static Mesh BarracksRubble(CampPaint paint)
    {
        var b = new MeshBuilder(12).Slab(paint, 15, 21).Debris(13, 19, paint.Army, paint.Wood);
        // A stump is highest at its first point, so these leave two tall corners diagonally
        // opposite, at the back left and the front right.
        b.Stump((-6.6, 0, -9.4), (5, 0, -9.4), 6, 0.5f, paint.Wood).Stump((6.6, 0, 9.4), (1, 0, 9.4), 4, 0.5f, paint.Wood);
        b.Paint(paint.Army.Shaded(0.7f)).Tube(0.25f, 4, (7, 0, -4), (6.3, 4, -4), (3.8, 7, -3.4), (0.5, 7.4, -2));
        b.Tube(0.25f, 4, (-7, 0, 3), (-6.4, 4, 3), (-4.2, 6.2, 4));
        // The reflected side starts one unit further back, and every panel rolls its own height
        // and lean, so the two walls don't fall alike.
        b.Mirror(flipped => b.Repeat(3, (0, 0, 5.6), i => b.Paint(paint.Army, 0.1f)
            .Box((6.2, 1.6, flipped ? -6 : -5), (0.25, b.Roll(3, 5), 3.8), (b.Roll(-12, 12), 0, b.Roll(-25, 35)))));
        // The fallen door, with the measurements of BarracksDoor laid flat.
        return b.Paint(Red).Box((-1.5, 0.6, 11), (3.7, 0.25, 4.8), (8, 30, 4)).BuildScorched();
    }

    /// <summary>A ridge tent with its flaps tied back, 11 wide and 14 long.</summary>
    public static Mesh Tent(CampPaint paint)
    {
        var b = new MeshBuilder(13);
        b.Paint(paint.Canvas.Shaded(0.9f)).Plate(default, 13, (-5.3, -1), (5.3, -1), (5, 3.4), (0, 7.2), (-5, 3.4));
        // Roof runs its ridge along x, as the depot uses it, so it is turned a quarter to follow
        // the tent's length. The ridge comes to 3 + 4.3 = 7.3, just over the canvas peak at 7.2.
        using (b.At(default, (0, 90, 0)))
            b.Roof((0, 3, 0), 14, 11.6f, 4.3f, paint.Canvas, paint.Cover, 5);
        b.Paint(Shadow).Plate((0, 0, 6.5), 0.2f, (-2.2, 0), (2.2, 0), (0, 5.6));
        b.Mirror(() =>
        {
            b.Paint(paint.Canvas.Shaded(1.2f)).Plate((0, 0, 6.7), 0.3f, (0, 5.7), (2.1, 1.9), (2.3, 0), (3, 0), (2.7, 2.2));
            b.Paint(Red).Box((5.75, 3.05, 0), (0.2, 0.6, 14)).Box((2.4, 2, 6.8), (0.9, 0.25, 0.4));
            // Ropes and pegs at z = -6.4, 0 and 6.4; the surrounding Mirror gives the other side
            // its three.
            b.Repeat(3, (0, 0, 6.4), _ =>
            {
                b.Paint(0xD8CBA4).Beam((5.6, 3.1, -6.4), (8, 0.2, -6.4), 0.1f);
                b.Paint(paint.Wood).Beam((7.8, -0.2, -6.4), (8.2, 0.9, -6.4), 0.25f);
            });
        });
        // Both ends get a pole, but the emblem follows the closed MirrorZ call and appears at the
        // back only. The pennant below hangs from the front pole's top, 6 + 2.6 = 8.6.
        b.MirrorZ(() => b.Paint(paint.Wood).Cylinder((0, 6, 6.8), 0.18f, 2.6f, 5)).Emblem((0, 4.4, -6.55), 2.2f);
        b.Paint(Red).Sheet((0, 8.6, 6.8), (2.4, 8.1, 6.9), (0, 7.6, 6.8)).Lamp((-1.2, 5.2, 7.2));
        return b.Crate(paint, (4.4, 0, 7.8), 1.9f, -10).Crate(paint, (-4.3, 0, 7.6), 1.4f, 20).ShadeGround(2.5f).Build();
    }

    public static Mesh TentRubble(CampPaint paint)
    {
        var b = new MeshBuilder(14).Debris(9, 11, paint.Canvas, paint.Wood);
        b.Paint(paint.Canvas, 0.15f).Rock((-2, 0.3, -3), (8, 3.4, 7), 0.35f).Rock((3, 0.2, 3), (6, 2, 6), 0.35f);
        b.Paint(paint.Wood).Beam((0, 0, -6.6), (1.2, 6, -5.4), 0.35f).Beam((0, 0, 6.6), (-0.4, 2.6, 6.4), 0.35f);
        // The torn sheet starts close to the top of the taller leaning pole, so it seems to hang
        // from it.
        return b.Paint(paint.Canvas).Sheet((1.1, 5.6, -5.4), (4.6, 0.2, -4), (-2.6, 0.6, -3.6)).BuildScorched();
    }

    /// <summary>A concrete headquarters of two storeys, 18 wide and 13 deep, bristling with aerials.</summary>
    public static Mesh CommandPost(CampPaint paint)
    {
        var b = new MeshBuilder(15).Slab(paint, 19, 14);
        var trim = Color.Hex(Charcoal);
        // The upper storey is off centre: it spans x from -8.25 to 2.25 and z from -5.75 to 3.75.
        // What stands on either roof depends on these edges.
        b.Paint(paint.Concrete, 0.03f).Block(default, (18, 6.6, 13)).Block((-3, 6.6, -1), (10.5, 5, 9.5));
        b.Paint(paint.Army).Block(default, (18.2, 2, 13.2));
        b.Paint(Charcoal).Block((0, 6.4, 0), (19, 0.6, 14)).Block((-3, 11.4, -1), (11.7, 0.6, 10.7));
        // A thin layer over each roof, in the camp's cover colour, or in the army colour where the
        // paint has no cover.
        b.Paint(paint.Cover ?? paint.Army).Block((0, 7, 0), (18, 0.1, 13)).Block((-3, 12, -1), (10.7, 0.1, 9.7));
        b.MirrorZ(() => b.Mirror(() => b.Window((6, 3.9, 6.5), 2.6f, 1.7f, trim)));
        b.Mirror(() => b.MirrorZ(() => b.Window((9, 3.9, 3), 2.2f, 1.7f, trim, 90)));
        // MirrorZ would miss the back wall here, because the upper storey is centred on z = -1.
        // Front and back are placed by hand, the back ones turned by 180 degrees.
        b.Repeat(
            3, (3.2, 0, 0), _ => b.Window((-6.2, 9.4, 3.75), 2.1f, 1.6f, trim).Window((-6.2, 9.4, -5.75), 2.1f, 1.6f, trim, 180));
        b.Paint(Shadow).Block((0, 0.5, 6.5), (3.2, 4.8, 0.5)).Paint(Red).Box((0, 5.6, 7.5), (5, 0.3, 2.4), (12, 0, 0));
        b.Mirror(() => b.Paint(Red).Block((3.2, 1.8, 6.62), (1.5, 4.6, 0.12)).Emblem((3.2, 4.6, 6.7), 1.3f));
        b.Bags(paint, (8.2, 7, -5.5), (8.2, 7, 5.5), 2).Bags(paint, (3.2, 7, 5.7), (7.6, 7, 5.7), 2)
            .Crate(paint, (5, 7, -3.6), 2, 15);
        // The crossbars climb from y = 17 to 19.2 and shorten from 3 to 2.3 and 1.6.
        b.Paint(Steel).Cylinder((-6.5, 12, -4), 0.14f, 8, 4)
            .Repeat(3, (0, 1.1, 0), i => b.Box((-6.5, 17, -4), (3 - i * 0.7, 0.14, 0.14)));
        using (b.At((-1, 13.6, -2), (40, 30, 0)))
            b.Paint(White).Lathe(default, 8, (0.3, -0.3), (1.9, 0.6), (0.2, 0)).Paint(Charcoal)
                .Cylinder((0, -1.6, 0), 0.16f, 3.2f, 4);
        return b.Flag((1.4, 12, 2.8), 6).Lamp((0, 5.1, 7.6)).ShadeGround(3).Build();
    }

    public static Mesh CommandPostRubble(CampPaint paint)
    {
        // Corners makes the second corner 0.35 lower than the first, so here they stand 7 and 4.55
        // high.
        var b = new MeshBuilder(16).Slab(paint, 19, 14).Debris(17, 12, paint.Concrete, paint.Army)
            .Corners(17, 12, 7, 1, paint.Concrete);
        return b.Paint(Charcoal).Box((-2, 2.4, 0), (9, 0.6, 8), (10, 20, 22)).Emblem((4, 1.2, 7.4), 2, (-65, 20, 0))
            .BuildScorched();
    }

    /// <summary>A storehouse with a sliding door and a loading dock, 22 wide and 14 deep.</summary>
    public static Mesh Depot(CampPaint paint)
    {
        var b = new MeshBuilder(17).Slab(paint, 23, 15, 1);
        // Profile takes its outline in z and y and stretches it along x, whereas Plate draws in x
        // and y and stretches along z. Hence ±7 is the depth and 22 the width.
        b.Paint(paint.Army).Profile(default, 22, (-7, 0), (7, 0), (7, 8), (0, 11), (-7, 8));
        b.Paint(paint.Concrete).Block(default, (22.3, 2.4, 14.3));
        b.MirrorZ(
            () => b.Paint(paint.Army.Shaded(0.75f)).Repeat(12, (1.96, 0, 0), _ => b.Block((-10.8, 2.4, 7), (0.3, 5.6, 0.3))));
        b.Roof((0, 7.7, 0), 23.6f, 16, 3.4f, Color.Hex(Rust), paint.Cover, 12);
        b.Paint(Steel).Repeat(3, (7, 0, 0), _ => b.Lathe((-7, 11.3, 0), 6, (0.6, 0), (0.6, 1), (1.1, 1), (0, 1.7)));
        // The opening spans x from -6 to 2 and the door in front of it from -0.6 to 5.4, so it
        // looks slid aside with 5.4 left open. The rail above covers both.
        b.Paint(Shadow).Block((-2, 1, 7.1), (8, 6, 0.3)).Paint(Charcoal).Box((0, 7.2, 7.4), (14, 0.35, 0.4));
        b.Paint(Charcoal).Block((2.4, 1, 7.4), (6, 6, 0.3)).Emblem((2.4, 4.4, 7.6), 2.8f);
        b.Paint(paint.Concrete).Block((0, -1, 8.6), (15, 2, 3)).HazardBand((0, 0.6, 10.1), 15, 0.7f).Lamp((-7, 6.6, 7.7));
        b.Crate(paint, (-4.6, 1, 8.4), 2.2f, 5).Crate(paint, (-2.2, 1, 7.6), 1.8f, -12).Crate(paint, (-4.4, 2.9, 8.3), 1.6f, 25);
        b.Drum((9, 0, 8.6), paint.Army).Drum((10.9, 0, 8.9), Color.Hex(Hazard));
        b.Mirror(() => b.MirrorZ(() => b.Window((11, 5.4, 3), 2.6f, 1.6f, Color.Hex(Charcoal), 90)));
        return b.ShadeGround(3).Build();
    }

    public static Mesh DepotRubble(CampPaint paint)
    {
        var b = new MeshBuilder(18).Slab(paint, 23, 15, 0.6f).Debris(21, 13, paint.Concrete, paint.Wood)
            .Corners(22, 14, 7, 0.5f, paint.Army);
        // Four roof sheets spread along x from -7 to 6.8, with place and tilt rolled for each.
        b.Repeat(4, (4.6, 0, 0), _ => b.Paint(Rust, 0.1f)
            .Box((-7, 2, b.Roll(-3, 3)), (3.6, 0.25, 8), (b.Roll(-25, 25), b.Roll(-30, 30), b.Roll(-15, 15))));
        return b.Crate(paint, (-5, 0, 9), 2, 30).BuildScorched();
    }

    /// <summary>
    /// Half an ellipse in nine points, 22.5 degrees apart, from (halfWidth, 0) over (0, height) at
    /// the fifth to (-halfWidth, 0). They run counterclockwise, as the tent's outlines do, and the
    /// straight floor closes the shape.
    /// </summary>
    private static Xy[] Arch(float halfWidth, float height) =>
        [.. Enumerable.Range(0, 9).Select(i => (Xy)(halfWidth * Maths.Cos(i * 22.5f), height * Maths.Sin(i * 22.5f)))];
}
