/*
 * Builds the meshes of a radio mast and a radar, whole and wrecked. The radar comes in two parts,
 * a fixed cabin and a separate dish that can turn on it, and its wreck is split the same way. Mast
 * draws any run of storeys, so the standing tower and its broken pieces share one shape; the
 * private Dish does the same for the working and the fallen dish, which differ in tilt.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>The enemy's radio masts and radars.</summary>
internal static class SignalModels
{
    /// <summary>
    /// Mast divides this into storeys of 24 / 6 = 4, and the aerial and red light of RadioTower
    /// start from it.
    /// </summary>
    public const float MastHeight = 24;
    /// <summary>
    /// Height of the pedestal's top in Radar, 5.2 + 3.8 = 9, where the origin of the dish belongs.
    /// Change both together.
    /// </summary>
    public const float DishPivot = 9;

    private const int Storeys = 6;

    /// <summary>A red and white mast with its radio shack, on a slab 13 by 10.</summary>
    public static Mesh RadioTower(CampPaint paint)
    {
        var b = new MeshBuilder(31).Slab(paint, 13, 10);
        using (b.At((-2.2, 0, 0)))
        {
            Mast(b, 0, Storeys);
            // Sixteen is the joint above the fourth storey, so the platform rests on a section's
            // end.
            b.Paint(Charcoal).Topped(paint.Cover).Cylinder((0, 16, 0), 2.5f, 0.3f).Paint(Steel)
                .Torus((0, 17.4, 0), 2.4f, 0.09f, 8, 3);
            b.Around(4, _ =>
                b.Paint(Steel).Block((0, 16.2, 2.4), (0.14, 1.2, 0.14)).Paint(White).Block((0, 20.4, 1.3), (0.7, 2.8, 0.3)));
            b.Paint(White).Rod((0.6, 12.5, 1.4), (1, 12.5, 2.6), 1.4f, 10).Rod((-1.4, 9, -0.8), (-2.8, 9, -1.4), 1.1f, 10);
            b.Paint(Steel).Cylinder((0, MastHeight, 0), 0.12f, 4, 4).Paint(0xFF3B2A, glow: 1)
                .Sphere((0, MastHeight + 0.6, 0), 0.55f, 6);
        }

        b.Paint(paint.Army, 0.04f).Block((3.8, 0.5, 0), (4.4, 4.8, 7)).Paint(Charcoal).Topped(paint.Cover)
            .Box((3.8, 5.5, 0), (5.2, 0.35, 7.8), (0, 0, -6));
        b.Paint(Red).Block((3.8, 0.5, 3.5), (2, 3.8, 0.2)).Window((6, 3.2, 0), 2.6f, 1.3f, Color.Hex(Charcoal), 90)
            .Emblem((3.8, 3.2, -3.55), 2);
        b.Paint(Shadow).Tube(0.12f, 4, (3, 5.5, 0), (1.4, 5.2, 0), (0, 6.6, 0)).Lamp((3.8, 4.8, 3.9));
        return b.Paint(Steel).Block((4, 5.6, -1.6), (1.8, 0.9, 1.8)).ShadeGround(3).Build();
    }

    public static Mesh RadioTowerRubble(CampPaint paint)
    {
        var b = new MeshBuilder(32).Slab(paint, 13, 10).Debris(11, 8, paint.Army, Color.Hex(Steel));
        using (b.At((-2.2, 0, 0), (0, 0, -5)))
            Mast(b, 0, 1);
        // Storeys 2 to 4 lie tipped over by 112 degrees. They keep their distance from the mast's
        // foot, 8 to 20 along the tilted axis, so the frame starts at y = 8 to bring the piece
        // down from about 5 to 0.5, leaning over the stump of storey 0.
        using (b.At((-10, 8, -3), (0, -18, -112)))
            Mast(b, 2, 5);
        b.Stump((6, 0, -3.5), (6, 0, 3), 4.4f, 0.4f, paint.Army).Stump((6, 0, -3.5), (1.6, 0, -3.5), 4, 0.4f, paint.Army);
        return b.Paint(White).Cylinder((-1, 0.5, 5), 1.4f, 1, 10, turn: (20, 0, 10)).BuildScorched();
    }

    /// <summary>The radar's cabin and pedestal, on a slab 13 square.</summary>
    public static Mesh Radar(CampPaint paint)
    {
        var b = new MeshBuilder(33).Slab(paint, 13, 13);
        b.Paint(paint.Army, 0.04f).Topped(paint.Cover ?? paint.Army.Shaded(0.8f)).Block((0, 0.5, 0), (10, 4.8, 10), bevel: 0.4f);
        b.Paint(Red).Block((0, 4.1, 0), (10.1, 0.5, 10.1));
        b.Paint(paint.Concrete).Lathe((0, 5.2, 0), 8, (2.8, 0), (1.7, 3), (2.1, 3.2), (2.1, 3.8));
        b.Around(4, i =>
        {
            // Three posts to a side, at x = -4.6, -1.53 and 1.54; the next side's first post
            // stands at the remaining corner.
            b.Paint(Hazard).Box((0, 6.6, 4.6), (9.2, 0.14, 0.14))
                .Repeat(3, (3.07, 0, 0), _ => b.Block((-4.6, 5.3, 4.6), (0.14, 1.3, 0.14)));
            b.Window((2.4, 2.8, 5), 2, 1.2f, Color.Hex(Charcoal));
            // Side 0 is not turned and faces +z, so it gets the door, and the other three an
            // emblem.
            if (i == 0)
                b.Paint(Charcoal).Block((-2, 0.5, 5), (2.2, 3.5, 0.25));
            else
                b.Emblem((-2.2, 2.5, 5.05), 1.9f);
        });
        return b.Paint(Steel).Block((5.8, 0.5, 2), (1.3, 2, 3), bevel: 0.15f).ShadeGround(3).Build();
    }

    /// <summary>The part of the radar that turns, with its pivot at the origin.</summary>
    public static Mesh Dish() => Dish(new MeshBuilder(), 55).Build();

    public static Mesh RadarRubble(CampPaint paint)
    {
        var b = new MeshBuilder(34).Slab(paint, 13, 13).Debris(11, 11, paint.Army, paint.Concrete)
            .Corners(10, 10, 4.6f, 0.5f, paint.Army);
        return b.Paint(paint.Concrete).Cylinder(default, 2.6f, 2.6f, top: 1.9f).BuildScorched();
    }

    public static Mesh FallenDish()
    {
        var b = new MeshBuilder();
        using (b.At((0, -0.6, 0.6), (20, 0, 24), 0.85f))
            return Dish(b, 15).BuildScorched();
    }

    /// <summary>
    /// Only what is built inside the tilted frame leans; the base and the fork stay upright. The
    /// frame's origin, 3.2 up between the arms, is the point the bowl tips about.
    /// </summary>
    private static MeshBuilder Dish(MeshBuilder b, float tilt)
    {
        b.Paint(Charcoal).Cylinder(default, 1.6f, 0.8f).Mirror(() => b.Taper((1.1, 0.8, 0), (0.5, 2), (0.5, 1), 2.4f));
        using (b.At((0, 3.2, 0), (tilt, 0, 0)))
        {
            // The outline goes out along the back to the rim at 5.4 and returns along the inside,
            // which gives the bowl its thickness. The red ring sits on that rim.
            b.Paint(White, 0.05f).Lathe(default, 12, (1, 0), (3.4, 0.7), (5.4, 2), (3.3, 0.95), (0, 0.35));
            b.Paint(Red).Torus((0, 2, 0), 5.4f, 0.22f, 12).Cylinder((0, 4.6, 0), 0.5f, 0.9f, 6);
            b.Paint(Charcoal).Block((0, -1.8, 0), (1.6, 1.9, 1.6)).Around(3, _ => b.Beam((0, 1.6, 4.6), (0, 4.8, 0), 0.16f));
            return b.Paint(Steel).Around(6, _ => b.Beam((0, -0.4, 0.8), (0, 1.3, 4.8), 0.22f));
        }
    }

    /// <summary>
    /// Draws storeys from the first up to but not including the last. Colours go by the storey's
    /// own number, so a broken piece keeps the bands it had in the whole mast.
    /// </summary>
    private static void Mast(MeshBuilder b, int fromStorey, int toStorey)
    {
        // Narrows from 3.2 at the foot through about 1.58 at storey 3 to 0.7 at the top. A storey
        // above Storeys would raise a negative number to 1.5 and give NaN.
        static float Half(int storey) => 0.7f + 2.5f * MathF.Pow(1 - (float)storey / Storeys, 1.5f);

        const float Storey = MastHeight / Storeys;
        for (var i = fromStorey; i < toStorey; i++)
            b.Paint(i % 2 == 0 ? Red : White).Lattice(i * Storey, (i + 1) * Storey, Half(i), Half(i + 1), 0.42f);
    }
}
