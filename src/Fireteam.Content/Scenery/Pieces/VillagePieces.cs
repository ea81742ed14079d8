/*
 * Models the objects of villages, farms, markets and shores, from stalls and wells to cars and
 * boats, and lists them in a table filled when the type initialises. Each entry names a method
 * that sets paints and adds shapes to the SceneryModel, with ByLook and Look choosing between
 * variants. Placements opened with At last until their scope ends, so parts that must stay level
 * or on the ground are added before them. Car serves both the whole car and the wreck, and Hull
 * draws the body of both boats.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>The furniture of villages, farms, markets and shores.</summary>
internal static class VillagePieces
{
    /// <summary>
    /// The with expressions copy the piece that Built returns and set a flag on the copy. The
    /// number of looks agrees with the choices inside: four colours for the car, two for the wreck.
    /// </summary>
    public static SceneryPiece[] All { get; } =
    [
        Built("stall", Stall, 4),
        Built("well", Well),
        Built("fountain", Fountain),
        Built("cart", Cart),
        Built("pots", Pots, 2),
        Built("rug", Rug, 3) with { IsSmall = true },
        Built("nomad-tent", NomadTent, 2),
        Built("haystack", Haystack),
        Built("washing", Washing),
        Built("parasol", Parasol, 3),
        Built("pool", Pool),
        Built("coop", Coop),
        Built("wind-pump", WindPump),
        Built("woodpile", Woodpile),
        Built("lantern", Lantern),
        Built("car", b => Car(b, Color.Hex(b.ByLook(Teal, Chalk, Hazard, Navy)), false), 4),
        Built("car-wreck", b => Car(b, Color.Hex(b.ByLook<uint>(0x84503A, 0x4A4644)), true), 2),
        Built("rowboat", Rowboat, 3) with { Floats = true },
        Built("fishing-boat", FishingBoat, 2) with { Floats = true },
        Built("buoy", Buoy) with { Floats = true },
    ];

    private static void Stall(SceneryModel b)
    {
        uint[] wares = [0xF0902C, 0xD8452F, 0x8CC044, 0xF2D04A, 0x8A4E9C];
        b.Paint(Timber).Block((0, 0, 1), (7, 2, 2.8)).Corners(() => b.Block((3.5, 0, 2.2), (0.3, 5.6, 0.3)));
        // Adding the look shifts which goods are shown, and the remainder wraps round the five
        // colours: look 3 shows wares 3, 4 and 0.
        b.Repeat(3, (2.2, 0, 0), i =>
            b.Paint(wares[(i + b.Look) % wares.Length], 0.14f).Rock((-2.2, 2.2, 1.6), (1.9, 1.2, 1.9), sides: 5));
        b.Repeat(6, (1.3, 0, 0), i => b.Paint(i % 2 == 0 ? b.ByLook(Scarlet, Teal, 0xE8962Eu, Navy) : Chalk)
            .Profile((-3.25, 5.6, 0), 1.3f, (-2.8, 0), (-0.6, 1.1), (2.3, 0), (2.3, -0.6), (2.2, -0.1), (-0.6, 0.9)));
        b.Crate((4.6, 0, 1.4), 1.6f, 20);
        b.Solid((0, 0, 0.4), (7.2, 2.2, 4));
    }

    private static void Well(SceneryModel b)
    {
        // The outline goes up the outside, over the rim at 2 and down the inside to 1.2. The water
        // at 1.4 is 1.75 wide against an inner wall of 1.7, so its edge is buried and no gap
        // shows.
        b.Coat(0xB4AC9A, 0.1f).Lathe(default, 9, (2.5, -0.2), (2.4, 2), (1.7, 2), (1.7, 1.2))
            .Paint(0x2A6C80).Disc((0, 1.4, 0), 1.75f, 9);
        b.Paint(Timber).Mirror(() => b.Block((2.1, 2, 0), (0.4, 3.4, 0.4))).Rod((-2.6, 4, 0), (2.6, 4, 0), 0.25f, 5)
            .Cylinder((0, 2.4, 0), 0.4f, 0.7f, 6, 0.5f);
        b.Gable(5.2f, 3.4f, 1.8f, 0.7f, Color.Hex(Timber), b.Theme.Roof, 2);
    }

    private static void Fountain(SceneryModel b)
    {
        b.Coat(0xD8D0BC).Lathe(default, 8, (6.2, -0.2), (6, 1.5), (5.2, 1.5), (5.2, 0.6))
            .Lathe(default, 8, (1.3, 0), (0.6, 3), (2.6, 4), (2.3, 4), (0.4, 3.7), (0.4, 5.6));
        b.Paint(0x62C8DC, glow: 0.2f).Disc((0, 1.1, 0), 5.3f, 8).Disc((0, 3.95, 0), 2.3f, 8);
        // The jets leave just below the spout's tip and end at 1.1, the level of the water in the
        // basin.
        b.Paint(0xDDF4FA, glow: 0.3f)
            .Around(4, _ => b.Tube(0.12f, 0.22f, 3, (0, 5.4, 0), (1.2, 6.2, 0), (2.8, 5, 0), (3.6, 1.1, 0)));
        // Two volumes: a low box for the basin and a tall stem for the column.
        b.Solid(default, (10.5, 1.6, 10.5)).Stem(1.2f, 5);
    }

    private static void Cart(SceneryModel b)
    {
        // Repeat has no offset here and only counts: boxes turned by 0, 60 and 120 degrees each
        // cross the whole wheel, making six spokes.
        b.Mirror(() =>
            b.Paint(DarkTimber).Torus((2.1, 1.5, 0), 1.35f, 0.2f, 9, 4, (0, 0, 90))
            .Repeat(3, default, i => b.Box((2.1, 1.5, 0), (0.15, 2.6, 0.2), (60 * i, 0, 0))));
        // Opened after the wheels, so that the tilt of 14 degrees applies to bed, shafts and straw
        // but not to them.
        using var _ = b.At((0, 1.7, 0), (14, 0, 0));
        b.Paint(Timber).Box(default, (3.6, 0.3, 5.4))
            .Mirror(() => b.Paint(PaleTimber).Box((1.75, 0.7, 0), (0.2, 1, 5.4)).Beam((1.2, 0, 2), (1, 0, 6.4), 0.26f));
        b.Coat(Straw, 0.08f).Rock((0, 0.9, -0.3), (3.2, 2.2, 4.6), 0.1f);
    }

    private static void Pots(SceneryModel b) => b.Around(3, i =>
    {
        // Pots shrink from 1.15 to 0.93 to 0.71. The scope ends with each pot, so scales do not
        // multiply.
        using var _ = b.At((1.1, 0, 0), scale: 1.15f - i * 0.22f);
        b.Paint(i == b.Look ? Teal : Terracotta, 0.05f).Lathe(default, 7, (0.5, 0), (1, 1.1), (0.45, 2), (0.65, 2.3))
            .Paint(Soot).Disc((0, 2.33, 0), 0.45f, 7);
    });

    private static void Rug(SceneryModel b)
    {
        // Each layer lies 0.03 above the last, from 0.16 to 0.25, which keeps flat faces from
        // sharing a plane.
        b.Paint(b.ByLook<uint>(0xC0443A, 0x3A78A8, 0x8C4488)).Block(default, (4.6, 0.16, 6.8))
            .Paint(0xF6DCA0).Tile((0, 0.19, 0), (3.7, 5.9));
        b.Paint(b.ByLook<uint>(0xA8302E, 0xD88434, 0x2E8890)).Tile((0, 0.22, 0), (3.2, 5.4))
            .Paint(0xF6DCA0).Repeat(3, (0, 0, 1.7), _ => b.Tile((0, 0.25, -1.7), (1.1, 1.1), 45));
    }

    private static void NomadTent(SceneryModel b)
    {
        uint stripe = b.ByLook<uint>(0xB5483A, 0x35708E);
        b.Repeat(7, (1.9, 0, 0), i =>
        {
            // The distance to the nearer of strips 1 and 5 lowers the roof, giving two peaks of
            // 6.6 with a sag between: strip 3 is at 5.6, the end strips at 6.1.
            float peak = 6.6f - 0.5f * Math.Min(Math.Abs(i - 1), Math.Abs(i - 5));
            // The outline runs over the outside of the cloth and back along its underside. It
            // reaches the ground only at the back; the front edge stays up at about 4, leaving the
            // tent open.
            b.Paint(i % 2 == 0 ? 0xF0E2C0 : stripe)
                .Profile((-5.7, 0, 0), 1.9f, (-5.5, 0), (-4, 4), (0, peak), (5, 4.6), (5, 4.1), (0, peak - 0.3), (-3.8, 3.8),
                    (-5.2, 0));
        });
        b.Mirror(() =>
            b.Paint(0xD8C8A2).Sheet((6.5, 0, -5.3), (6.5, 4, -3.9), (6.5, 6, 0), (6.5, 0, 2))
            .Paint(DarkTimber).Cylinder((6.3, 0, 4.7), 0.18f, 5.2f, 4).Cylinder((2, 0, 4.7), 0.18f, 5.2f, 4));
        b.Paint(stripe).Block((0, 0, 1.5), (9, 0.25, 8))
            .Paint(Hazard).Mirror(() => b.Box((2.6, 0.6, 2.5), (1.8, 0.8, 1.8), (0, 25, 0), 0.3f));
        b.Solid((0, 0, -1), (13, 5, 9)).Lamp((0, 3, 4), 14);
    }

    private static void Haystack(SceneryModel b) =>
        b.Coat(Straw, 0.08f).Lathe(default, 9, (2.8, -0.2), (3.1, 1.6), (2.2, 3.8), (0.3, 5.4))
            .Paint(DarkTimber).Cylinder((0, 5, 0), 0.15f, 1.6f, 4);

    private static void Washing(SceneryModel b)
    {
        uint[] cloths = [Chalk, Scarlet, 0x6FB0D8, Hazard];
        b.Passable().Paint(Timber).Mirror(() => b.Cylinder((5, 0, 0), 0.2f, 5, 4)).Rod((-5, 4.7, 0), (5, 4.7, 0), 0.05f, 3);
        // The index reads cloths directly, so the count may not exceed the array's four. Odd
        // cloths hang 0.7 shorter.
        b.Repeat(4, (2.2, 0, 0), i =>
            b.Paint(cloths[i])
            .Sheet((-4.2, 4.7, 0), (-2.5, 4.7, 0), (-2.5, 2.2 + i % 2 * 0.7, 0.7), (-4.2, 2.2 + i % 2 * 0.7, 0.7)));
    }

    private static void Parasol(SceneryModel b)
    {
        b.Paint(Chalk).Cylinder(default, 0.13f, 6, 4).Cylinder((0, 1.8, 0), 1.6f, 0.2f, 8)
            .Mirror(() => b.Block((2.5, 0, 0), (1.3, 1.1, 1.3)).Block((3.1, 1, 0), (0.2, 1.3, 1.3)));
        // At 3.5 out, an eighth of a circle is 1.45 to either side, so the panels meet edge to
        // edge. An even count keeps the two colours alternating all the way round.
        b.Around(8, i =>
            b.Paint(i % 2 == 0 ? b.ByLook(Scarlet, Teal, Hazard) : Chalk)
            .Sheet((0, 6.3, 0), (-1.45, 5.1, 3.5), (1.45, 5.1, 3.5)));
        // Sized for the table, which is 1.6 in radius and 2 high, not for the thin pole.
        b.Stem(1.5f, 2);
    }

    private static void Pool(SceneryModel b)
    {
        b.Paint(0xFFFAEC);
        b.OnWalls(24, 14, (length, isFront) =>
            b.Block((0.9, -0.3, -0.9), (length - 1.8, 1, 1.8)).Block((0.9 - length / 2, -0.3, -0.9), (1.79, 0.99, 1.79)));
        // Five tiles cover 20.5 by 10.6, slightly more than the 20.4 by 10.4 inside the rim, so
        // their edges are tucked into it. The colour runs from i / 4 = 0 to 1 along the pool.
        b.Repeat(5, (4.1, 0, 0), i =>
            b.Paint(Color.Lerp(Color.Hex(0x78E0E8), Color.Hex(0x36B0DA), i / 4f), glow: 0.35f).Tile((-8.2, 0.4, 0), (4.1, 10.6)));
        b.Paint(Chalk).Box((10, 1.2, 0), (6, 0.25, 1.8)).Paint(0xFF7A8C).Torus((-4, 0.6, 2), 1.1f, 0.4f, 8);
        b.Solid(default, (23, 0.8, 13)).Lamp(default, 20, 0x7ADCF0);
    }

    private static void Coop(SceneryModel b)
    {
        b.Paint(DarkTimber).Corners(() => b.Block((1.7, 0, 1.2), (0.3, 1.3, 0.3)))
            .Paint(0xB8563E).Block((0, 1.2, 0), (4, 2.3, 3));
        b.Paint(Soot).Box((0, 2, 1.5), (1.1, 1.4, 0.1)).Paint(PaleTimber).Beam((0, 1.3, 1.5), (0, 0, 3.8), 1.1f, 0.15f);
        b.Gable(3.5f, 3, 2.4f, 1, Color.Hex(0xB8563E), Color.Hex(Straw), 2);
    }

    private static void WindPump(SceneryModel b)
    {
        b.Paint(Steel);
        b.Lattice(default, 4.5f, 0.8f, 15, 4, 0.3f);
        b.Paint(Scarlet)
            .Profile((0, 15.3, 0), 0.15f, (0.8, 0.15), (-2.5, 0.15), (-4.6, 1.2), (-4.6, -1.2), (-2.5, -0.15), (0.8, -0.15));
        b.Stem(2);
        // The blades are laid out round the y axis; turning by 90 degrees makes the wheel face
        // along z. It comes last because everything after it would turn too.
        using var _ = b.At((0, 15.3, 0.9), (90, 0, 0));
        b.Around(12, i => b.Paint(i % 3 == 0 ? Scarlet : Chalk).Sheet((0.5, 0, 0), (3.4, 0.25, -0.65), (3.4, -0.25, 0.65)));
    }

    private static void Woodpile(SceneryModel b)
    {
        for (int i = 0; i < 7; i++)
        {
            // Logs 0 to 3 lie at x -1.7 to 1.75; logs 4 to 6 at -1.15, 0 and 1.15, in the hollows
            // between them and 1 higher.
            double x = i < 4 ? i * 1.15 - 1.7 : i * 1.15 - 5.75, y = i < 4 ? 0.55 : 1.55;
            b.Log((x, y, b.Roll(-1.8f, -1.4f)), (x, y, b.Roll(1.4f, 1.8f)), 0.6f);
        }
    }

    private static void Lantern(SceneryModel b)
    {
        b.Paint(Soot).Lathe(default, 6, (0.55, 0), (0.2, 1.2), (0.15, 6.2)).Taper((0, 7.4, 0), (1.6, 1.6), default, 0.7f);
        // The lamp glass runs from 6.2 to 7.4, exactly where the roof begins.
        b.Bulb().Taper((0, 6.2, 0), (0.7, 0.7), (1.15, 1.15), 1.2f);
        b.Stem(0.3f).Lamp((0, 6, 0), 18);
    }

    private static void Car(SceneryModel b, Color paint, bool isWreck)
    {
        // Set before the placement below, so the wreck's box stays level and at full height while
        // its body sinks 0.5 and rolls 5 degrees.
        b.Solid(default, (5, 3, 11));
        using var _ = b.At((0, isWreck ? -0.5 : 0, 0), (0, 0, isWreck ? 5 : 0));
        b.Paint(paint, isWreck ? 0.18f : 0).Box((0, 1.7, 0), (5, 1.8, 11), bevel: 0.4f);
        b.Coat(paint).Box((0, 4.15, -0.8), (3.9, 0.25, 3.9));
        b.Paint(isWreck ? 0x1E1C1Cu : 0x44606E).Taper((0, 2.6, -0.6), (4.5, 6), (3.7, 3.7), 1.5f, (0, -0.2));
        b.Corners(() =>
            b.Paint(isWreck ? Rust : Soot).Wheel((2.2, 1, 3.3), isWreck ? 0.7f : 1, 0.8f, 8)
            .Paint(paint).Beam((2.2, 2.6, 0.1), (1.85, 4.1, 0), 0.3f));
        b.Paint(Steel).MirrorZ(() => b.Box((0, 1.1, 5.5), (5, 0.4, 0.4)))
            .Paint(isWreck ? Soot : Chalk).Mirror(() => b.Box((1.6, 1.9, 5.5), (0.9, 0.55, 0.15)));
        // The raised lid and the dark tile belong to the wreck; the tile lies 0.03 above the
        // body's top at 2.6 so that it shows.
        if (isWreck)
            b.Paint(paint.Shaded(0.8f)).Beam((0, 2.7, 2.4), (0, 4.4, 4.8), 4, 0.15f).Paint(Soot).Tile((0, 2.63, 3.8), (3.6, 2.4));
    }

    private static void Hull(SceneryModel b, float beam, float length, float height, uint color, uint deck)
    {
        // Lists bow, one side, stern and the other side in order round the hull. Loft joins two
        // such rings, so both need the same count and order. The factor by narrows the ring: 0.7
        // for the bottom, 0.9 for the deck within the rail.
        Xyz[] Ring(float y, float by) =>
            [(0, y, length / 2 * by), (beam / 2 * by, y, length * 0.16), (beam * 0.4 * by, y, -length / 2 * by),
                (-beam * 0.4 * by, y, -length / 2 * by), (-beam / 2 * by, y, length * 0.16)];
        var rail = Ring(height, 1);
        b.Paint(color).Loft(Ring(-0.4f, 0.7f), rail).Paint(deck).Face(Ring(height + 0.04f, 0.9f)).Paint(Chalk);
        // The remainder joins the last point back to the first. Chalk is left in force afterwards,
        // so callers set their own paint.
        for (int i = 0; i < rail.Length; i++)
            b.Beam(rail[i], rail[(i + 1) % rail.Length], 0.35f, 0.6f);
    }

    private static void Rowboat(SceneryModel b)
    {
        Hull(b, 3.8f, 9.5f, 1.1f, b.ByLook(Teal, Scarlet, Navy), DarkTimber);
        b.Paint(PaleTimber).Repeat(2, (0, 0, 3), _ => b.Box((0, 1.3, -2), (3.1, 0.2, 0.9)))
            .Beam((-0.8, 1.5, -3), (2.8, 1.4, 2), 0.22f);
    }

    private static void FishingBoat(SceneryModel b)
    {
        Hull(b, 8, 24, 2.6f, b.ByLook(Navy, Scarlet), PaleTimber);
        b.Paint(Chalk).Block((0, 2.6, -4), (4.6, 4.4, 5.4));
        b.Coat(b.ByLook(Scarlet, Teal)).Block((0, 7, -4), (5.4, 0.4, 6.4));
        // The window box is 0.1 wider than the cabin and ends 0.05 in front of it, so glass shows
        // at the sides and front. Cabin, mast and crate stand at 2.6, the height given to Hull,
        // and have to follow it.
        b.Glass().Box((0, 5.6, -3.6), (4.7, 1.2, 4.7))
            .Paint(Timber).Cylinder((0, 2.6, 3), 0.25f, 10, 5).Rod((0, 5, 3), (0, 9, 9), 0.16f, 4);
        b.Crate((1.4, 2.6, 1), 1.8f, 15);
        b.Paint(0x5C8A6C, 0.1f).Rock((-1, 3, 5), (3, 1.4, 3.4));
    }

    private static void Buoy(SceneryModel b)
    {
        // The white band is about 0.05 wider than the cone at both ends, 0.52 against 0.47 and
        // 0.42 against 0.37, so it shows all round.
        b.Passable().Paint(Scarlet).Lathe((0, -0.3, 0), 7, (1.4, 0), (1.4, 0.9), (0.6, 1.2), (0.25, 3.8))
            .Paint(Chalk).Cylinder((0, 1.9, 0), 0.52f, 0.7f, 7, 0.42f);
        b.Bulb().Sphere((0, 3.7, 0), 0.38f, 5);
    }
}
