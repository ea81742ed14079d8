/*
 * Draws boats, a mill, animals and plants for the waterside as chains of calls on a SceneryModel,
 * each tied to a name in the table. Pieces meant for the water are copied there with Floats set,
 * since the drawing methods do not say so themselves. The steamer and the mill share PaddleWheel,
 * which draws around the origin of whatever frame is open, so the caller must first place and turn
 * it with At. Such frames nest, and end when their using scope does.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>What lives on, floats on and is built beside tropical water.</summary>
internal static class RiverPieces
{
    public static SceneryPiece[] All { get; } =
    [
        Built("steamer", Steamer) with { Floats = true },
        Built("yacht", Yacht) with { Floats = true },
        Built("log-raft", LogRaft, 3) with { Floats = true },
        Built("crocodile", Crocodile, 2) with { Floats = true },
        Built("water-mill", WaterMill),
        Built("flamingo", Flamingo, 2),
        Built("flower-bed", FlowerBed, 3),
        Natural("glow-caps", GlowCaps, 3),
    ];

    /// <summary>A stern-wheeler that ran aground long ago.</summary>
    private static void Steamer(SceneryModel b)
    {
        // The solid and lamps are set before the listing frame is opened, so they stay level while
        // the hull leans 6 degrees.
        b.Solid((0, -2, 0), (14, 12, 46)).Lamp((9, 7, 6), 26).Lamp((-9, 7, -6), 26);
        using var _ = b.At((0, -1, 0), (-2, 0, 6));
        b.Paint(0x6E4434, 0.1f).Prism(default, 3, (-7, -18), (-7, 14), (-4, 22), (0, 25), (4, 22), (7, 14), (7, -18));
        b.Paint(Timber, 0.1f).Block((0, 3, -2), (13.4, 0.2, 31));
        for (var deck = 0; deck < 2; deck++)
        {
            // The lower deck is 9.5 by 26 and the upper 7.5 by 18. They stand 4.6 apart, which is
            // 4.2 of wall and 0.4 of roof.
            var (width, length) = (9.5f - deck * 2, 26f - deck * 8);
            // Ends with each pass, so the second deck is placed from the hull's frame and not on
            // top of the first deck's.
            using var floor = b.At((0, 3.2 + deck * 4.6, -2));
            b.Paint(0xD8D4BC, 0.08f).Block(default, (width, 4.2, length));
            b.Paint(0x4E7A66, 0.1f).Block((0, 4.2, 0), (width + 3.6, 0.4, length + 3));
            // Gives 7 windows on the lower deck, z -11 to 10.6, and 5 on the upper, z -7 to 7.4.
            for (var z = 2 - length / 2; z < length / 2; z += 3.6f)
            {
                // Slightly wider than the cabin, so one box makes the window on both sides.
                b.Glass().Box((0, 2.2, z), (width + 0.2, 1.7, 1.5));
                b.Mirror(() => b.Paint(Chalk).Block((width / 2 + 1.5, 0, z + 1.6), (0.3, 4.2, 0.3)));
            }
        }

        b.Mirror(() => b.Paint(Soot).Cylinder((2.6, 7.6, 9.6), 1.1f, 11, 7)
            .Paint(Rust).Cylinder((2.6, 18, 9.6), 1.1f, 1.2f, 7, 1.7f));
        // Opened inside the hull's frame, so the wheel lists with the ship.
        using var stern = b.At((0, 3.4, -22));
        PaddleWheel(b, 5, 10, Scarlet);
    }

    private static void Yacht(SceneryModel b)
    {
        // One outline serves both hull bands and the deck, so they stay in line. A span cannot be
        // captured by a lambda, so its uses must stay outside them.
        ReadOnlySpan<Xy> plan = [(-4.6, -15), (-5, 2), (-3.4, 11), (0, 18), (3.4, 11), (5, 2), (4.6, -15)];
        b.Paint(Navy).Prism((0, -0.5, 0), 1.4f, plan).Paint(Chalk).Prism((0, 0.9, 0), 2.2f, plan);
        // Shrinks the outline to 0.88 so that a white rim is left around the timber. The deck lies
        // at 3.1, where the upper band ends (0.9 + 2.2).
        using (b.At((0, 3.1, 0), default, 0.88f))
            b.Paint(PaleTimber).Prism(default, 0.12f, plan);
        b.Paint(Chalk).Profile((0, 3.1, 0), 7, (-8, 0), (-7, 3.2), (2, 3.2), (7, 0));
        // The glass is 7.15 wide on a cabin of 7, so it shows on both sides.
        b.Paint(0x24384A).Profile((0, 4.4, 0), 7.15f, (-6, 0), (-5.6, 1.3), (3.1, 1.3), (5.2, 0));
        b.Paint(Chalk).Block((0, 8.6, -3), (6, 0.35, 7)).Mirror(() => b.Beam((2.7, 6.3, -6.5), (2.7, 8.6, -5), 0.5f));
        b.Paint(Scarlet).Mirror(() => b.Block((1.6, 3.2, -12), (1.8, 0.6, 4)).Block((1.2, 3.2, 10), (1.6, 0.4, 4)));
    }

    private static void LogRaft(SceneryModel b)
    {
        b.Passable().Repeat(4 + b.Look, (2, 0, 0), _ => b.Log((-4, 0.1, b.Roll(-8, -6)), (-4, 0.1, b.Roll(6, 8)), 1));
        // The logs number 4, 5 or 6, stand 2 apart and start at x -4, so their middle is Look - 1
        // and their full width 8 + 2 * Look. With 6 logs the last is at 6, the middle at 1 and the
        // lashing 12 long. Keep this in step with the line above.
        b.Paint(Burlap).MirrorZ(() => b.Box((b.Look - 1, 1.1, 4), (8 + 2 * b.Look, 0.2, 0.4)));
    }

    private static void Crocodile(SceneryModel b)
    {
        // The sign sets which way the tail curves; the tube bends by 0.3 of it halfway and by all
        // of it at the tip.
        float bend = b.ByLook(1.6f, -1.4f);
        b.Passable().Paint(0x4C5A2C, 0.08f).Ellipsoid(default, (1.4, 0.8, 3.2), 7)
            .Tube(0.9f, 0.12f, 5, (0, 0, -2.4), (bend * 0.3, 0, -5), (bend, 0, -7.6))
            .Box((0, 0.25, 3.5), (1.7, 0.8, 1.8), bevel: 0.25f).Box((0, 0.15, 5.3), (1.1, 0.5, 2.4), bevel: 0.15f);
        b.Corners(() => b.Beam((1, 0, 1.6), (2.3, 0, 2.1), 0.55f));
        b.Paint(0x34401E).Mirror(() => b.Repeat(6, (0, 0, -0.9), _ => b.Cone((0.4, 0.5, 2), 0.32f, 0.65f, 4)));
        b.Paint(Hazard, glow: 0.8f).Mirror(() => b.Sphere((0.5, 0.75, 3.8), 0.22f, 4));
    }

    /// <summary>The wheel turns at its front, which belongs at the water's edge.</summary>
    private static void WaterMill(SceneryModel b)
    {
        b.Paint(Stone, 0.08f).Block((0, -2, 0), (11, 5, 10)).Paint(PaleTimber, 0.06f).Block((0, 3, 0), (10.4, 5, 9.4));
        b.Storey(10.4f, 9.4f, 5.6f, DarkTimber);
        b.Gable(8, 10.4f, 9.4f, 3.4f, Color.Hex(PaleTimber), b.Theme.Roof);
        // Turns the axle from x to z, so the wheel stands flat to the front wall. The axle's inner
        // end reaches z 7.2 - 2.5 = 4.7, inside the stone that ends at 5.
        using var front = b.At((0, 3, 7.2), (0, 90, 0));
        PaddleWheel(b, 5, 3, DarkTimber);
    }

    /// <summary>Its axle lies along x.</summary>
    private static void PaddleWheel(SceneryModel b, float radius, float width, uint color)
    {
        b.Paint(DarkSteel).Rod((-width / 2 - 1, 0, 0), (width / 2 + 1, 0, 0), 0.5f);
        b.Paint(color, 0.1f).Mirror(() => b.Torus((width / 2, 0, 0), radius - 0.8f, 0.25f, 10, 3, (0, 0, 90)));
        // Ten paddles of 36 degrees close the circle; changing the count means changing the angle
        // with it.
        for (var paddle = 0; paddle < 10; paddle++)
        {
            using var _ = b.At(default, (36 * paddle, 0, 0));
            // The board's outer edge lies at the radius itself: for radius 5 it spans 3.4 to 5,
            // over spokes 4 long.
            b.Box((0, radius - 0.8, 0), (width, 1.6, 0.25)).Mirror(() => b.Block((width / 2, 0, 0), (0.3, radius - 1, 0.3)));
        }
    }

    private static void Flamingo(SceneryModel b)
    {
        // Look 0 holds the head high and look 1 lowers it to feed. Neck and beak are worked out
        // from this point: the neck's third point is at 4.3 or 2.4, so it arches over when the
        // head is down.
        Xyz head = b.ByLook<Xyz>((0, 5, 1), (0, 1.2, 2));
        b.Passable().Paint(0xF28C9C).Ellipsoid((0, 2.7, 0), (0.65, 0.6, 1.2), 6)
            .Tube(0.17f, 4, (0, 2.8, 0.9), (0, 3.5, 1.4), (0, head.Y * 0.5 + 1.8, head.Z - 0.2), head).Sphere(head, 0.3f, 5);
        b.Paint(Soot).Rod(head, (0, head.Y - 0.4, head.Z + 0.7), 0.15f, 4, 0.04f);
        b.Paint(0xD0606C).Mirror(() => b.Cylinder((0.2, 0, 0), 0.08f, 2.3f, 3));
    }

    private static void FlowerBed(SceneryModel b)
    {
        b.Passable().Paint(Chalk).Cylinder((0, -0.2, 0), 4.4f, 0.6f, 10).Paint(0x3E7034).Cylinder((0, 0.3, 0), 3.9f, 0.3f, 10);
        // The blooms follow the look, while the white middle is the same in all three.
        b.Paint(b.ByLook<uint>(0xE0485A, 0xF2B233, 0xB070D0), 0.12f)
            .Around(9, _ => b.Rock((2.8, 0.8, 0), (1.7, 1, 1.7), sides: 4));
        b.Paint(Chalk, 0.06f).Around(3, _ => b.Rock((0.9, 1, 0), (1.6, 1.3, 1.6), sides: 4));
    }

    private static void GlowCaps(SceneryModel b)
    {
        const uint Glow = 0x6CF0C8;
        b.Passable().Lamp((0, 3, 0), 15, Glow).Around(5, i =>
        {
            // Reach grows from 0.6 to 2.8 while Around turns, so the caps form a spiral. The stem
            // starts 0.5 down and ends at height, where its dome sits.
            var (reach, height) = (0.6f + i * 0.55f, b.Roll(1, 3));
            b.Paint(Chalk).Cylinder((reach, -0.5, 0), 0.2f, height + 0.5f, 4);
            b.Paint(Glow, glow: b.IsNight ? 0.9f : 0.2f).Dome((reach, height, 0), (height * 0.42, 0.5, height * 0.42), 6);
        });
    }
}
