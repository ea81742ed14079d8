/*
 * Makes the meshes of barrels, mines, signs, sandbags, fences and the repair box. Those without
 * parameters are built once and kept; Sandbags, WireFence, WoodenFence and Scraps build a new mesh
 * at each call, and Props holds on to the results. Nearly all are drawn with the base at height 0
 * and some parts sunk below it, so that no gap shows on uneven ground. Parts that must show on
 * both faces of a thin object are made deeper than what they lie on.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>The small things of the battlefield.</summary>
public static class PropModels
{
    /// <summary>
    /// PropKinds.FenceIn divides lines by this length and stretches panels against it, and Props
    /// sizes the fence's hit box with it. Both fence meshes have to fill it.
    /// </summary>
    public const float FenceLength = 10;
    public const float FenceHeight = 6;

    public static Mesh Barrel => field ??= MakeBarrel();

    public static Mesh Mine => field ??= MakeMine();

    public static Mesh MineSign => field ??= MakeMineSign();

    public static Mesh TargetBoard => field ??= MakeTargetBoard();

    public static Mesh RepairBox => field ??= MakeRepairBox();

    public static Mesh Wrench => field ??= DrawWrench(new MeshBuilder().Paint(0xD5DAE0, glow: 0.3f), 0.35f).Build();

    /// <summary>A chest-high wall, 10 long, whose ends curve back. It shelters whoever stands on its -z side.</summary>
    public static Mesh Sandbags(CampPaint paint)
    {
        // The straight middle runs from -3 to 3. The mirrored ends start at 2.8, overlapping it a
        // little so that the corner has no gap.
        var b = new MeshBuilder(71).Bags(paint, (-3, 0, 0), (3, 0, 0), 3);
        b.Mirror(() =>
            b.Bags(paint, (2.8, 0, 0.1), (5.4, 0, -2.9), 3).Paint(paint.Bags).Topped(paint.Cover).Bag((2.8, 0.8, -0.2), 110));
        return b.Paint(paint.Bags.Shaded(0.9f)).Bag((-1.6, 0, 1.5), 70).ShadeGround(1.5f).Build();
    }

    /// <summary>Wire between steel posts, with a coil on top. It runs along x.</summary>
    public static Mesh WireFence(CampPaint paint)
    {
        const float Half = FenceLength / 2;
        var b = new MeshBuilder(72);
        // Sets posts at -4.8, 0 and 4.8. The outer two stand 0.2 inside the panel's ends, so those
        // of two adjoining panels don't fall into each other.
        b.Repeat(3, (Half - 0.2, 0, 0), _ =>
        {
            b.Paint(paint.Concrete).Topped(paint.Cover).Block((0.2 - Half, -0.6, 0), (0.9, 1.1, 0.9));
            b.Paint(Charcoal).Block((0.2 - Half, 0, 0), (0.34, FenceHeight, 0.34));
        });
        b.Paint(Steel).Repeat(2, (0, 4.3, 0), _ => b.Box((0, 0.7, 0), (FenceLength, 0.2, 0.2)));
        // The first wire leans from x -4.8 to -2.4 and the seventh from 2.4 to 4.8, so they span
        // post to post. The mirrored set crosses them into a mesh.
        b.Paint(0xA9B0B6).Mirror(() => b.Repeat(7, (1.2, 0, 0), _ => b.Beam((0.2 - Half, 0.7, 0), (2.6 - Half, 5, 0), 0.09f)));
        // Eight rings from -4.2 to 4.2, turned 28 degrees to either side of square by turns, which
        // makes them look like one coil.
        b.Repeat(8, (1.2, 0, 0), i => b.Torus((-4.2, 5.6, 0), 0.62f, 0.06f, 6, 3, (90, i % 2 == 0 ? 62 : 118, 0)));
        b.Paint(Hazard).Box((2.4, 3, 0), (1.8, 1.3, 0.24)).Paint(Shadow).Box((2.4, 3, 0), (1.3, 0.3, 0.3));
        return b.ShadeGround(2).Build();
    }

    /// <summary>Pointed boards on two rails. It runs along x.</summary>
    public static Mesh WoodenFence(CampPaint paint)
    {
        var b = new MeshBuilder(73);
        // Nine boards from -4.4 to 4.4, each 0.94 wide at a spacing of 1.1, which leaves narrow
        // gaps.
        b.Repeat(9, (1.1, 0, 0), _ =>
        {
            // Rolled once for each board, since both shoulders and the point 0.6 above them need
            // the same height.
            var top = b.Roll(4.8f, 5.5f);
            using (b.At((-4.4, 0, 0), (0, 0, b.Roll(-2, 2))))
                b.Paint(paint.Wood.Shaded(b.Roll(1.05f, 1.4f))).Topped(paint.Cover)
                    .Plate(default, 0.25f, (-0.47, -0.5), (0.47, -0.5), (0.47, top), (0, top + 0.6), (-0.47, top));
        });
        b.Paint(paint.Wood.Shaded(0.85f)).Topped(paint.Cover)
            .Repeat(2, (0, 2.6, 0), _ => b.Box((0, 1.4, 0), (FenceLength, 0.45, 0.6)));
        // The end posts are mirrored to x -4.8 and 4.8, over the outer edges of the first and last
        // boards.
        return b.Mirror(() => b.Block((4.8, -0.5, 0), (0.6, 5.2, 0.8))).ShadeGround(2).Build();
    }

    /// <summary>
    /// What lies on the ground where a fence stood. It has no direction, since it is not turned with the fence.
    /// </summary>
    public static Mesh Scraps(Color color)
    {
        // Nine pieces are spread round the centre at 0.6 to 3.6 from it, which is what keeps the
        // heap free of a direction.
        var b = new MeshBuilder(75);
        return b.Around(9, _ => b.Paint(color, 0.2f).Box(
            (b.Roll(-1, 1), 0.15, b.Roll(0.6f, 3.6f)), (b.Roll(0.3f, 0.8f), 0.2, b.Roll(1.6f, 3.6f)),
            (b.Roll(-6, 6), b.Roll(0, 180), 0))).Build();
    }

    private static Mesh MakeBarrel()
    {
        // The profile climbs the outside to 3.4, turns in and drops to 3.25. This leaves a raised
        // rim, inside which the lid's sign lies at 3.28.
        var b = new MeshBuilder().Paint(0xD8392B, 0.03f)
            .Lathe(default, 12, (1.2, 0), (1.25, 0.15), (1.25, 3.4), (1.1, 3.4), (1.1, 3.25));
        b.Paint(0x8E231C).Repeat(2, (0, 1.5, 0), _ => b.Cylinder((0, 0.85, 0), 1.34f, 0.2f, 12));
        b.Paint(White).Cylinder((0, 1.25, 0), 1.27f, 0.9f, 12).Paint(Hazard).Disc((0, 3.28, 0), 0.7f, 3);
        b.Paint(Charcoal).Cylinder((0.6, 3.25, 0.45), 0.22f, 0.22f, 6).Around(4, _ =>
        {
            b.Paint(Hazard).Plate((0, 1.7, 1.2), 0.16f, (0, -0.62), (0.55, 0), (0, 0.62), (-0.55, 0));
            b.Paint(Shadow).Plate((0, 1.68, 1.23), 0.16f, (0, -0.3), (0.22, -0.1), (0, 0.38), (-0.22, -0.1));
        });
        return b.ShadeGround(1.2f).Build();
    }

    private static Mesh MakeMine()
    {
        var b = new MeshBuilder(74).Paint(0x5E4C38, 0.12f).Lathe((0, -0.2, 0), 9, (1.9, 0), (1.35, 0.4));
        // The yellow ring lies at 0.63, a hair above the casing's top at 0.62; at the same height
        // the two surfaces would flicker.
        b.Paint(0x454B42, 0.05f).Lathe(default, 10, (1.15, 0), (1.15, 0.45), (0.9, 0.62)).Paint(Hazard)
            .Disc((0, 0.63, 0), 0.82f, 10, 0.62f);
        b.Paint(Steel).Around(3, _ => b.Beam((0, 0.6, 0.4), (0, 1.15, 0.6), 0.1f));
        return b.Paint(0xFF3B2A, glow: 1).Dome((0, 0.62, 0), (0.32, 0.3, 0.32), 6).Build();
    }

    private static Mesh MakeMineSign()
    {
        var b = new MeshBuilder().Paint(Desert.Wood).Block((0, -0.5, 0), (0.3, 4, 0.3));
        // The corners run from two at the top to one at the bottom, so the triangle hangs point
        // down. Plate, skull and eyes are 0.4, 0.48 and 0.54 deep, so each shows through the one
        // before on both faces.
        b.Paint(Red).Plate((0, 3.2, 0), 0.4f, (-1.6, 1), (0, -1.6), (1.6, 1));
        b.Paint(White).Box((0, 3.5, 0), (1, 0.8, 0.48)).Box((0, 3, 0), (0.6, 0.4, 0.48));
        return b.Paint(Shadow).Mirror(() => b.Box((0.23, 3.5, 0), (0.26, 0.28, 0.54))).Build();
    }

    private static Mesh MakeTargetBoard()
    {
        var b = new MeshBuilder();
        b.Paint(Desert.Wood).Mirror(() =>
            b.Block((1.1, 0, 0), (0.3, 3, 0.3)).Block((1.1, 0, 0), (0.4, 0.3, 2.4)).Beam((1.1, 0.2, -1.1), (1.1, 2, -0.1), 0.2f));
        b.Paint(0xD9BE8A).Plate(
            default, 0.36f, (-1.7, 1.3), (1.7, 1.3), (1.7, 4), (0.7, 4.6), (0.75, 5.5), (0.35, 5.9), (-0.35, 5.9), (-0.75, 5.5),
            (-0.7, 4.6), (-1.7, 4));
        // Radii shrink from 1.45 to 1.08, 0.71 and 0.34 while each ring reaches 0.03 further out
        // on both faces. Without that step the largest would hide the rest.
        for (var ring = 0; ring < 4; ring++)
            b.Paint(ring % 2 == 0 ? White : Red)
                .Rod((0, 2.95, -0.2 - ring * 0.03), (0, 2.95, 0.2 + ring * 0.03), 1.45f - ring * 0.37f, 14);
        return b.Build();
    }

    private static Mesh MakeRepairBox()
    {
        var b = new MeshBuilder().Paint(0x2F7FC4, 0.03f).Block(default, (4.4, 3.6, 4.4), bevel: 0.2f);
        b.Paint(Hazard).Corners(() => b.Block((2, 0, 2), (0.7, 3.8, 0.7), bevel: 0.12f));
        // Draws one wrench on each side wall, at 2.2 from the middle, half the box's width.
        b.Paint(White, glow: 0.35f).Around(4, _ =>
        {
            using (b.At((0, 1.8, 2.2), (0, 0, 45), 0.7f))
                DrawWrench(b, 0.2f);
        });
        using (b.At((0, 3.6, 0), (90, 45, 0), 0.9f))
            DrawWrench(b, 0.2f);
        return b.ShadeGround(1.5f).Build();
    }

    /// <summary>
    /// Draws in the builder's current frame and paint, which the caller sets first, and returns the
    /// builder for chaining. The points follow the outline in order, so a new one must go between
    /// its neighbours.
    /// </summary>
    private static MeshBuilder DrawWrench(MeshBuilder b, float depth) => b.Plate(
        default, depth, (-0.3, -1.9), (0.3, -1.9), (0.3, 0.5), (0.9, 0.9), (0.9, 1.6), (0.4, 2), (0.35, 1.2), (-0.35, 1.2),
        (-0.4, 2), (-0.9, 1.6), (-0.9, 0.9), (-0.3, 0.5));
}
