/*
 * Draws the pieces of a foundry yard and its railway as chains of calls on a SceneryModel. The
 * table ties a name to a drawing method, passed as a delegate, and to a number of looks. A drawing
 * method holds no state between calls: it takes its variety from the model's Look and Roll and
 * leaves shapes, solids and lamps in the model. Paint stays in force for the shapes that follow,
 * so the order of calls matters. Heights chain from part to part: a Block is placed by its base
 * and a Box by its centre.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>The ironworks and its railway: where the slag runs, what digs it and what carries it away.</summary>
internal static class Ironworks
{
    /// <summary>
    /// Molten also colours the lamps of the pool and the ladle car, so changing it changes their
    /// light too.
    /// </summary>
    private const uint Molten = 0xFF7A22, WhiteHot = 0xFFD060, Clinker = 0x3A3634;

    /// <summary>Markings lie this high, clear of the ground's swell.</summary>
    private const float PaintHeight = 0.14f;

    /// <summary>
    /// The length given to Run matches what is drawn along x: 8 is the runnel's Solid, and 6 is
    /// four hazard tiles of 1.5. The looks must cover the cases a method tells apart, so Ingots and
    /// Drain, which choose between two, ask for 2.
    /// </summary>
    public static SceneryPiece[] All { get; } =
    [
        Run("slag-runnel", 8, SlagRunnel, looks: 4), Built("slag-pool", SlagPool, 2), Built("ladle-car", LadleCar),
        Built("bucket-wheel", BucketWheel), Built("ingots", Ingots, 2), Built("signal-box", SignalBox),
        Built("platform", Platform), Built("buffer-stop", BufferStop),
        Run("hazard-line", 6, HazardLine) with { IsSmall = true }, Built("road-arrow", RoadArrow) with { IsSmall = true },
        Built("drain", Drain, 2) with { IsSmall = true },
    ];

    /// <summary>Like a low wall, it stops feet and can be fired over.</summary>
    private static void SlagRunnel(SceneryModel b)
    {
        // The block is 9 long in a section of 8, so it runs 0.5 past both ends and overlaps its
        // neighbours. Its top lies between 0.30 and 0.36 by look, which keeps overlapping sections
        // of different looks from sharing one plane.
        b.Paint(Molten, 0.06f, 1).Block((0, -0.3, 0), (9, 0.6 + b.Look * 0.02, 3.8));
        b.Paint(WhiteHot, 0.05f, 1).Repeat(2, (4, 0, 0), _ => b.Rock((-2, 0.3, b.Roll(-0.6f, 0.6f)), (3.6, 0.4, 1.1), sides: 5));
        b.Paint(Clinker, 0.12f).MirrorZ(() =>
            b.Repeat(3, (2.8, 0, 0), _ => b.Rock((-2.8, 0.2, b.Roll(2, 2.6f)), (4.2, b.Roll(1.2f, 2), 2), sides: 5)));
        // Exactly 8 long, so the solids of sections laid end to end meet without overlapping,
        // unlike the slag drawn above.
        b.Solid(default, (8, 1.6, 5.4));
    }

    private static void SlagPool(SceneryModel b)
    {
        b.Paint(Molten, 0.05f, 1).Cylinder((0, -0.3, 0), 8, 0.8f, 12);
        b.Paint(WhiteHot, 0.05f, 1).Around(4, _ => b.Rock((b.Roll(1, 4.5f), 0.5, 0), (3.6, 0.4, 2.4), sides: 5));
        // The bank hides the pool's rim at radius 8. Thirteen rocks there stand about 4 apart and
        // are 5 wide, so they overlap into a closed ring.
        b.Paint(Clinker, 0.12f).Around(13, _ => b.Rock((b.Roll(7.8f, 8.6f), 0.2, 0), (2.8, b.Roll(1.4f, 2.4f), 5), sides: 5))
            .Around(3, _ => b.Rock((b.Roll(4, 6), 0.5, 2), (1.8, 0.5, 1.5), sides: 4));
        // Two crossed boxes stand in for a circle: together they leave out the corners that one
        // box 17 square would block.
        b.Solid(default, (17, 1.6, 11)).Solid(default, (11, 1.6, 17)).Lamp(default, 22, Molten).Smoke((0, 1, 0), 2.4f, 0x6A625C);
    }

    private static void LadleCar(SceneryModel b)
    {
        b.Paint(Soot).Box((0, 2, 0), (5.6, 0.9, 13)).Corners(() => b.Wheel((2.6, 1.3, 4.4), 1.05f, 0.5f, 8));
        b.Paint(Hazard).MirrorZ(() => b.Taper((0, 2.4, 4.6), (4.6, 1.4), (1.4, 1), 4.2f));
        // The profile is pairs of radius and height. Its last point turns back inside, down to 2.4
        // + 4.6 = 7, and the molten disc lies just over that at 7.3, below the rim at 7.8.
        b.Paint(0x6A4E42, 0.08f).Lathe((0, 2.4, 0), 10, (1.8, 0), (3.2, 2), (3.8, 5.4), (3.3, 5.4), (3.2, 4.6))
            .Paint(Rust).Torus((0, 6, 0), 3.7f, 0.4f, 10, 4).Paint(Molten, 0.08f, 1).Disc((0, 7.3, 0), 3.3f, 10);
        b.Solid(default, (6.4, 7, 13)).Lamp((0, 8, 0), 14, Molten);
    }

    private static void BucketWheel(SceneryModel b)
    {
        b.Mirror(() => b.Paint(Soot).Box((5.5, 1.6, 0), (4, 3.2, 18), bevel: 1));
        b.Paint(DarkSteel).Cylinder((0, 2.4, 0), 5, 2.4f, 10).Paint(Hazard).Block((0, 4.8, -1), (10, 5, 14), bevel: 0.4f)
            .Paint(Concrete).Block((0, 9.5, -17), (6, 4, 5));
        b.Glass().Block((4, 9.8, 4), (3.4, 2.8, 3.6));
        b.Paint(Hazard);
        b.Lattice((0, 9.8, -1), 5, 1.6f, 14, 3, 0.5f);
        // The lattice is built upright, and the 88 degree turn lays it along +z. Its 22 units end
        // near y 8.8, z 26, where the wheel is placed. The braces end the turned frame, so that
        // the beam and rods below are placed upright again.
        using (b.At((0, 8, 4), (88, 0, 0)))
            b.Lattice(default, 4, 3, 22, 5, 0.5f);
        // The stays run from the mast's head, at about 23.8, to the boom and to the top of the
        // counterweight, 9.5 + 4 = 13.5.
        b.Beam((0, 9, -6), (0, 11, -16), 2).Paint(Soot)
            .Rod((0, 23.6, -1), (0, 10, 23), 0.16f, 3).Rod((0, 23.6, -1), (0, 13.5, -17), 0.16f, 3);
        using (b.At((2.6, 8.6, 26), (0, 0, 90)))
        {
            // Rust is set again in each pass, because the bucket before it left Steel as the paint
            // and the next spoke would take it.
            b.Paint(Rust).Torus(default, 6, 0.8f, 12, 4).Cylinder((0, -1, 0), 1.4f, 3.4f, 8).Around(10, _ =>
                b.Paint(Rust).Beam(default, (6, 0, 0), 0.45f).Paint(Steel).Box((7.2, 0, 0), (2, 2.6, 2.4), (0, 25, 0)));
        }

        // One box covers the body, z -9 to 9, and one the wheel, z 21 to 31. The boom between them
        // has no solid.
        b.Solid(default, (15, 10, 18)).Solid((2.6, 0, 26), (3.4, 10, 10));
    }

    /// <summary>Fresh from the mould in one look, cold in the other.</summary>
    private static void Ingots(SceneryModel b)
    {
        b.Paint(Soot).Mirror(() => b.Block((2.6, 0, 0), (0.8, 0.5, 6)));
        // Look 0 is orange and glows, look 1 is grey with a glow of 0. The type is spelled out
        // because bare hex literals of this size would be inferred as int.
        b.Paint(b.ByLook<uint>(0xE8622A, 0x7C8894), 0.08f, b.ByLook(0.8f, 0))
            .Repeat(3, (0, 0, 1.9), _ => b.Taper((0, 0.5, -1.9), (8, 1.6), (7.4, 1.1), 1));
        // The upper bars start at 1.5, where the lower ones end (0.5 + 1), and lie across them.
        b.Paint(b.ByLook<uint>(0xFF9A3A, 0x929EA8), 0.08f, b.ByLook(1f, 0))
            .Repeat(3, (2.2, 0, 0), _ => b.Taper((-2.2, 1.5, 0), (1.6, 6), (1.1, 5.4), 0.9f));
        b.Solid(default, (8, 2.3, 6));
    }

    private static void SignalBox(SceneryModel b)
    {
        // The brick rises from -0.4 by 6.4 to y 6, where the wider upper floor starts. That floor
        // ends at 11, the height given to Gable, so these numbers must change together.
        b.Paint(Brick).Block((0, -0.4, 0), (11, 6.4, 7)).Paint(Chalk).Block((0, 6, 0), (12, 5, 8));
        b.Storey(12, 8, 8.6f, Navy, spacing: 2.8f);
        b.Gable(11, 12, 8, 2.6f, Color.Hex(Chalk), b.Theme.Roof);
        b.Ladder((-3, 0, 3.7), 6);
        b.Solid(default, (11, 11, 7)).Lamp((0, 6, 7), 14);
    }

    /// <summary>A halt whose edge, on its +z side, is laid 5 from the middle of a track.</summary>
    private static void Platform(SceneryModel b)
    {
        b.Coat(Concrete).Block((0, -0.4, 0), (40, 2.2, 10)).Paint(Hazard).Tile((0, 1.85, 4.2), (40, 0.6));
        // Posts stand at x -13.5, -4.5, 4.5 and 13.5 and reach 1.8 + 6.6 = 8.4, just under the
        // roof panels.
        b.Paint(DarkSteel).Repeat(4, (9, 0, 0), _ => b.Block((-13.5, 1.8, -2), (0.5, 6.6, 0.5)));
        b.Repeat(10, (3.2, 0, 0), i => b.Paint(i % 2 == 0 ? Teal : Chalk).Box((-14.4, 8.5, -1.4), (3.2, 0.3, 6.4), (-8, 0, 0)));
        b.Mirror(() => b.Paint(Timber).Block((9, 1.8, -1), (4.4, 1.1, 1.3)).Paint(Navy).Box((18, 5.4, -2), (3, 1.4, 0.3))
            .Paint(DarkSteel).Block((18, 1.8, -2.3), (0.3, 3.6, 0.3)));
        b.Solid(default, (40, 2, 10));
    }

    private static void BufferStop(SceneryModel b)
    {
        b.Mirror(() => b.Paint(DarkSteel).Beam((2.6, 0, -3), (2.6, 3, 0.6), 0.7f).Block((2.6, 0, 0.8), (0.7, 3.4, 0.7)));
        // Five boards of 1.5, at x -3 to 3, touch edge to edge; the odd count makes both outer
        // ones Scarlet.
        b.Repeat(5, (1.5, 0, 0), i => b.Paint(i % 2 == 0 ? Scarlet : Chalk).Box((-3, 2.8, 1.4), (1.5, 1.3, 0.6)));
        b.Solid(default, (7.5, 2.4, 5));
    }

    /// <summary>
    /// The tiles sit at x -2.25, -0.75, 0.75 and 2.25 and fill 6 exactly. With an even count a
    /// section starts on Hazard and ends on Soot, so the stripes carry on into the next one.
    /// </summary>
    private static void HazardLine(SceneryModel b) => b.Passable().Repeat(4, (1.5, 0, 0), i =>
        b.Paint(i % 2 == 0 ? Hazard : Soot, 0.05f).Tile((-2.25, PaintHeight, 0), (1.5, 1.1)));

    /// <summary>
    /// The shaft ends at z 1.1, just inside the head, which starts at z 1. The head's corners are
    /// listed so that its face points up; reversing them would turn it over.
    /// </summary>
    private static void RoadArrow(SceneryModel b) => b.Passable().Paint(0xD8D4C6).Tile((0, PaintHeight, -1.4), (1, 5))
        .Face((0, PaintHeight, 4), (1.8, PaintHeight, 1), (-1.8, PaintHeight, 1));

    /// <summary>A grating in one look, a manhole in the other.</summary>
    private static void Drain(SceneryModel b)
    {
        b.Passable();
        if (b.Look == 0)
        {
            // The bars reach 0.18 and the slab only 0.1, so the bars stand proud and the slab
            // shows dark between them.
            b.Paint(Soot).Block((0, -0.2, 0), (4.2, 0.3, 2.6))
                .Paint(Steel).Repeat(6, (0.75, 0, 0), _ => b.Block((-1.875, -0.2, 0), (0.35, 0.38, 2.6)));
        }
        else
        {
            b.Paint(DarkSteel).Cylinder((0, -0.2, 0), 2, 0.32f, 10).Paint(0x7A5A46).Cylinder((0, -0.2, 0), 1.55f, 0.4f, 10);
        }
    }
}
