/*
 * Builds the meshes for airdrops: three parachutes that differ in colour alone, a closed crate and
 * three open boxes of cargo. Each property builds its mesh on first read and then hands out that
 * same instance, so its users share it. Pallet starts the builder for whatever stands on a floor,
 * and OpenBox adds the box on top. Both return the builder unfinished, so that the caller can add
 * its cargo and then call Build.
 */
using static Fireteam.Content.Livery;

namespace Fireteam.Content;

/// <summary>Parachutes and what hangs under them. A parachute's lines meet at y = 0.</summary>
public static class SupplyModels
{
    public static Mesh SupplyParachute => field ??= BuildParachute(White, 0xE8742E);

    public static Mesh SquadParachute => field ??= BuildParachute(PaleOlive, Blue);

    public static Mesh EnemyParachute => field ??= BuildParachute(Charcoal, Red);

    public static Mesh SupplyCrate => field ??= BuildSupplyCrate();

    public static Mesh GrenadeBox => field ??= BuildGrenadeBox();

    public static Mesh RocketBox => field ??= BuildRocketBox();

    public static Mesh RadioBox => field ??= BuildRadioBox();

    /// <summary>
    /// Models one gore about +z and has it repeated round the y axis, 30 degrees each. The edges at
    /// ±15 degrees carry no bulge, so neighbouring gores meet in the same points, while the middle
    /// is pushed out by 6% (5.6 to 5.94 at the rim) and lifted by 0.3. The gore count must stay
    /// even, or two gores of one colour meet where the ring closes.
    /// </summary>
    private static Mesh BuildParachute(uint cloth, uint stripe)
    {
        const int gores = 12;
        (float Radius, float Y)[] rib = [(5.6f, 7.2f), (5.5f, 8.5f), (4.4f, 10.1f), (2.6f, 11.1f), (0.7f, 11.45f)];
        var b = new MeshBuilder();
        Xyz On(int ring, float degrees, float bulge = 1) =>
            (rib[ring].Radius * bulge * Maths.Sin(degrees), rib[ring].Y + (bulge - 1) * 5,
                rib[ring].Radius * bulge * Maths.Cos(degrees));

        return b.Around(gores, gore =>
        {
            const float half = 180f / gores, bulge = 1.06f;
            b.Paint(gore % 2 == 0 ? cloth : stripe);
            for (var ring = 0; ring + 1 < rib.Length; ring++)
            {
                b.Sheet(On(ring, -half), On(ring, 0, bulge), On(ring + 1, 0, bulge), On(ring + 1, -half));
                b.Sheet(On(ring, 0, bulge), On(ring, half), On(ring + 1, half), On(ring + 1, 0, bulge));
            }

            // One line per gore, at its +15 degree edge, is enough: the other edge gets the
            // neighbour's.
            b.Paint(White).Rod((0, 0, 0.2), On(0, half), 0.045f, 3);
        }).Build();
    }

    /// <summary>
    /// The slats end at y = 0.3 + 0.16 = 0.46, the height at which the crate and the boxes above
    /// begin.
    /// </summary>
    private static MeshBuilder Pallet(double width, double length)
    {
        var b = new MeshBuilder();
        b.Paint(DarkWood).Repeat(3, (width * 0.42, 0, 0), _ => b.Block((-width * 0.42, 0, 0), (0.5, 0.3, length)));
        return b.Paint(Wood, 0.1f)
            .Repeat(4, (0, 0, length / 4), _ => b.Block((0, 0.3, -length * 0.375), (width, 0.16, length / 4.6)));
    }

    private static Mesh BuildSupplyCrate()
    {
        var b = Pallet(4.2, 4.2);
        b.Paint(Olive, 0.04f).Block((0, 0.46, 0), (3.5, 2.5, 3.5), bevel: 0.12f)
            .Paint(PaleOlive).Block((0, 2.8, 0), (3.7, 0.45, 3.7), bevel: 0.12f);
        b.Corners(() => b.Paint(Gunmetal).Block((1.65, 0.46, 1.65), (0.45, 2.4, 0.45)));
        b.Mirror(() => b.Paint(Yellow).Block((1.25, 0.4, 0), (0.32, 2.92, 3.82)));
        b.MirrorZ(() => b.Paint(White).Box((0, 1.7, 1.76), (1.4, 0.8, 0.05)));
        return b.SquadBadge((0, 3.25, 0), 1.2f).ShadeGround(1.5f).Build();
    }

    private static MeshBuilder OpenBox(double width, double length, uint band)
    {
        var b = Pallet(width + 0.5, length + 0.5);
        b.Paint(Olive, 0.04f).Block((0, 0.46, 0), (width, 1.4, length))
            .Paint(band).Block((0, 1, 0), (width + 0.08, 0.4, length + 0.08));
        b.Corners(() => b.Paint(Gunmetal).Block((width / 2 - 0.1, 0.46, length / 2 - 0.1), (0.35, 1.5, 0.35)));
        // The tile lies at 1.88, just over the body's top at 0.46 + 1.4 = 1.86, and hides whatever
        // part of the cargo sinks below it.
        return b.Paint(0xD9C27E).Tile((0, 1.88, 0), (width - 0.4, length - 0.4));
    }

    private static Mesh BuildGrenadeBox()
    {
        var b = OpenBox(3.6, 2.8, Yellow);
        return b.Repeat(3, (1.05, 0, 0), _ => b.MirrorZ(() =>
            b.Paint(0x3F6B34).Ellipsoid((-1.05, 2.2, 0.6), (0.45, 0.6, 0.45), 6)
                .Paint(Steel).Block((-1.05, 2.7, 0.6), (0.3, 0.3, 0.3)))).Build();
    }

    private static Mesh BuildRocketBox()
    {
        var b = OpenBox(4.8, 2.6, 0xE8742E);
        // The thick part starts at x = 0.5, inside the thin rod that ends at 0.6, so no gap shows
        // between them.
        return b.Repeat(3, (0, 0, 0.75), _ => b.Paint(Gunmetal).Rod((-2, 2.1, -0.75), (0.6, 2.1, -0.75), 0.2f)
            .Paint(0xE8742E).Tube(0.36f, 6, (0.5, 2.15, -0.75), (1.3, 2.15, -0.75))
                .Rod((1.3, 2.15, -0.75), (2.2, 2.15, -0.75), 0.36f, end: 0)).Build();
    }

    private static Mesh BuildRadioBox()
    {
        var b = OpenBox(3.2, 2.8, Red);
        b.Paint(DarkOlive).Block((0, 1.85, 0), (2.4, 1.1, 1.9), bevel: 0.12f).Grille((-0.5, 2.96, 0), (0.9, 1.3), 4, Steel);
        return b.Paint(Red, glow: 0.8f).Cylinder((0.6, 2.95, -0.3), 0.35f, 0.2f)
            .Paint(Black).Rod((0.8, 2.9, 0.6), (1, 6, 0.8), 0.07f, 4).Build();
    }
}
