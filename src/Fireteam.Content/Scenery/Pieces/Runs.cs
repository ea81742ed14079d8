/*
 * Models walls, fences, pipes and strung lines as sections to be laid end to end along x, and
 * lists them in one table filled when the type initialises. An entry gives a section's length and
 * the method that draws it on the SceneryModel it is handed; some add a second method that draws a
 * closing post. A section is centred on x = 0, and those with a closing post draw their own post
 * only at the -x end. Paint and Coat stay in force for the shapes that follow, so the order of
 * calls decides the colours.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>Walls, fences and lines, each drawn as one section along x.</summary>
internal static class Runs
{
    /// <summary>How high a wall that can be fired over is solid: under a bullet on its way to a man's middle.</summary>
    private const float LowWall = 1.5f;

    /// <summary>
    /// The number has to match the span the method draws: a wall of 8 runs from -4 to 4, so the
    /// next section's post lands on this one's open end. The second method draws that post at x =
    /// 0, with the sizes the section uses: girth 4 is 8 / 2 and girth 5 is 10 / 2, as in Wall. It
    /// calls Passable, or its helper adds a Solid, as Trestle and Pole do.
    /// </summary>
    public static SceneryPiece[] All { get; } =
    [
        Run("sandbags", 4.4f, Sandbags, looks: 3),
        Run("wall", 8, b => Wall(b, 2.4f), b => Pillar(b, 4, 2.4f, 0)),
        Run("high-wall", 10, b => Wall(b, 7.5f), b => Pillar(b, 5, 7.5f, 0)),
        Run("stone-wall", 6, StoneWall, looks: 3),
        Run("broken-wall", 8, BrokenWall, looks: 5),
        Run("rail-fence", 6, RailFence, b => FencePost(b.Passable(), 0), 3),
        Run("wire-fence", 8, WireFence, b => WirePost(b.Passable(), 0)),
        Run("iron-fence", 7, IronFence, b => IronPost(b.Passable(), 0)),
        Run("palisade", 5, Palisade, looks: 3),
        Run("tin-fence", 6, TinFence, looks: 4),
        Run("barbed-wire", 7, BarbedWire),
        Run("blocks", 6, Blocks, looks: 3),
        Run("hedge", 5, Hedge, looks: 3),
        Run("pipeline", 12, Pipeline),
        Run("pipe-bridge", 24, PipeBridge, b => Trestle(b, 0)),
        Run("poles", 26, Poles, b => Pole(b, 0)),
        Run("bunting", 18, Bunting, b => b.Passable().Paint(Timber).Cylinder(default, 0.22f, 9, 4)),
    ];

    private static void Sandbags(SceneryModel b)
    {
        var cloth = Color.Hex(b.Theme == Theme.Desert ? 0xC4AE78 : Burlap);
        for (int i = 0; i < 6; i++)
        {
            // Three rows of two: bags 0 and 1 lie at x -1.4 and 0.8, bags 2 and 3 at -0.55 and
            // 1.65, which staggers the middle row. The using scope ends with each pass, so no bag
            // inherits the placement of the one before.
            int row = i / 2;
            using var _ =
                b.At((i % 2 * 2.2 - 1.1 + (row == 1 ? 0.55 : -0.3), 0.4 + row * 0.78, 0), (0, b.Roll(-6, 6), 90),
                    (0.62, 1, 1.15 - row * 0.12));
            (row == 2 ? b.Coat(cloth.Shaded(b.Roll(0.95f, 1.12f))) : b.Paint(cloth.Shaded(b.Roll(0.9f, 1.08f))))
                .Lathe(default, 6, (0.5, -1.15), (0.9, -0.75), (0.9, 0.75), (0.5, 1.15));
        }

        b.Solid(default, (4.4, LowWall, 1.7));
    }

    private static void Hedge(SceneryModel b)
    {
        b.Paint(0x356E38).Block((0, -0.2, 0), (5, 2, 2));
        b.Repeat(2, (2.5, 0, 0), _ => b.Crown((-1.25, 1.6, 0), (3.9, 3.2, 3.1), Color.Hex(0x3F7D3E), 5));
        b.Solid(default, (5, LowWall, 2.2));
    }

    /// <summary>
    /// The shaft runs from -0.5 to height + 0.7, where the cap starts, so the two meet at any
    /// height passed in. Its width is 0.45 of the girth: 4 gives 1.8.
    /// </summary>
    private static void Pillar(SceneryModel b, float girth, float height, float x)
    {
        b.Passable().Paint(b.Theme.Wall.Shaded(0.93f)).Block((x, -0.5, 0), (girth * 0.45, height + 1.2, girth * 0.45));
        b.Coat(b.Theme.Roof).Taper((x, height + 0.7, 0), (girth * 0.56, girth * 0.56), (0.6, 0.6), 0.6f);
    }

    private static void Wall(SceneryModel b, float height)
    {
        // Has to agree with the lengths in the table: height 2.4 gives 8, height 7.5 gives 10.
        float length = height > 4 ? 10 : 8;
        b.Paint(b.Theme.Wall).Block((0, -0.5, 0), (length, height + 0.2, 1.2))
            .Paint(b.Theme.Wall.Shaded(0.8f)).Block((0, -0.5, 0), (length, 1.2, 1.45));
        // The block ends at -0.5 + height + 0.2, so the coping starts at height - 0.3, which is
        // 2.1 for a wall of 2.4.
        b.Coat(b.Theme.Roof).Taper((0, height - 0.3, 0), (length, 1.7), (length, 0.5), 0.45f);
        Pillar(b, length / 2, height, -length / 2);
        // Above a height of 4 the box is as tall as the wall; below it only LowWall, though the
        // wall is drawn taller.
        b.Solid(default, (length, height > 4 ? height : LowWall, 1.4));
    }

    private static void StoneWall(SceneryModel b)
    {
        for (int i = 0; i < 7; i++)
        {
            // Stones 0 to 3 stand at x -2.25, -0.75, 0.75 and 2.25; stones 4 to 6 lie higher at
            // -1.95, 0 and 1.95, over the joints.
            var foot = i < 4 ? (i * 1.5 - 2.25, -0.2, 0) : (i * 1.95 - 9.75, 1.1, 0.0);
            b.Coat(Color.Hex(Stone).Shaded(b.Roll(0.82f, 1.12f)))
                .Taper(foot, (i < 4 ? 1.6 : 1.95, 1.7), (1.35, 1.3), b.Roll(1, 1.4f), turn: (0, b.Roll(-9, 9), 0));
        }

        b.Solid(default, (6, LowWall, 1.6));
    }

    private static void BrokenWall(SceneryModel b)
    {
        b.BrokenWall(8, b.Roll(2, 6), b.Roll(2, 6), b.Theme.Wall);
        b.Debris((3.5, 2.2), 5, 0.9f, b.Theme.Wall);
        // Stays at 4, the middle of the range 2 to 6, whatever the two rolls give.
        b.Solid(default, (8, 4, 1.2));
    }

    private static void FencePost(SceneryModel b, float x) =>
        b.Coat(Timber, 0.1f).Block((x, -0.3, 0), (0.55, 3.3, 0.55), (b.Roll(-4, 4), 0, 0));

    private static void RailFence(SceneryModel b)
    {
        FencePost(b, -3);
        // The ends are rolled separately, so a rail slopes by 0.3 at most. Reaching to 3.1 instead
        // of 3 makes the rails of neighbouring sections overlap.
        b.Coat(PaleTimber, 0.1f)
            .Repeat(2, (0, 1.2, 0), _ => b.Beam((-3.1, b.Roll(1, 1.3f), 0.3), (3.1, b.Roll(1, 1.3f), 0.3), 0.22f, 0.5f));
        b.Solid(default, (6, LowWall, 0.5));
    }

    private static void WirePost(SceneryModel b, float x) =>
        b.Paint(Concrete).Block((x, -0.3, 0), (0.5, 5.8, 0.5)).Beam((x, 5.4, 0), (x, 6.5, 0.9), 0.36f);

    private static void WireFence(SceneryModel b)
    {
        WirePost(b, -4);
        b.Paint(0x77828A).Beam((-4, 5.2, 0), (4, 5.2, 0), 0.2f).Beam((-4, 0.4, 0), (4, 0.4, 0), 0.2f)
            .Rod((-4, 6.3, 0.75), (4, 6.3, 0.75), 0.07f, 3);
        b.Mirror(() => b.Repeat(6, (4 / 3.0, 0, 0), i =>
        {
            // Each strand climbs 1.2 per unit of x and needs 4 units to get from 0.4 to the top
            // rail at 5.2. Strand 4 starts at x 1.33 and meets the right edge after 2.67, at
            // height 3.6; the rest, 1.33, is drawn from the left edge at 3.6 up to 5.2.
            // Subtracting i * 4 / 3 there cancels the shift Repeat has applied. Strands 0 to 3
            // have no rest, and Mirror adds the crossing set.
            float reach = Math.Min(4, 8 - i * 4 / 3f), rest = 4 - reach;
            b.Sheet((-4, 0.4, 0), (-3.87, 0.4, 0), (reach - 3.87, 0.4 + reach * 1.2, 0), (reach - 4, 0.4 + reach * 1.2, 0));
            if (rest > 0)
                b.Sheet((-4 - i * 4 / 3.0, 0.4 + reach * 1.2, 0), (-4 - i * 4 / 3.0, 0.25 + reach * 1.2, 0),
                    (rest - 4 - i * 4 / 3.0, 5.2, 0));
        }));

        // Lower than a muzzle, so that it can be fired through.
        b.Solid(default, (8, LowWall, 0.5));
    }

    private static void IronPost(SceneryModel b, float x) =>
        b.Coat(Stone).Block((x, -0.3, 0), (1.3, 5.3, 1.3)).Taper((x, 5, 0), (1.7, 1.7), default, 0.9f);

    private static void IronFence(SceneryModel b)
    {
        IronPost(b, -3.5f);
        // The plinth takes the stone coat that IronPost leaves in force, so that call has to come
        // first. The bars start at the plinth's top, 0.9.
        b.Block((0, -0.3, 0), (7, 1.2, 0.9)).Paint(Soot).Box((0, 3.7, 0), (7, 0.2, 0.2));
        b.Repeat(6, (1, 0, 0), _ => b.Lathe((-2.5, 0.9, 0), 3, (0.13, 0), (0.13, 3.3), (0.26, 3.4), (0, 4)));
        b.Solid(default, (7, LowWall, 0.8));
    }

    private static void Palisade(SceneryModel b) => b.Repeat(5, (1, 0, 0), _ =>
    {
        // Kept in a local because the cone has to sit on the stake's top, at height - 0.4.
        float height = b.Roll(5, 6.2f);
        b.Paint(Timber, 0.12f).Cylinder((-2, -0.4, 0), 0.58f, height, 5);
        b.Coat(PaleTimber).Cone((-2, height - 0.4, 0), 0.58f, 1, 5);
    });

    private static void TinFence(SceneryModel b)
    {
        // The middle sheet stands 0.12 off in z, so the edges of sheets 2.1 wide at a spacing of 2
        // overlap without sharing a plane.
        b.Repeat(3, (2, 0, 0), i => b.Paint(Color.Hex(b.ByLook(Steel, Rust, Teal, Steel)).Shaded(b.Roll(0.8f, 1.15f)))
            .Block((-2, -0.3, i % 2 * 0.12), (2.1, b.Roll(5, 5.8f), 0.2), (b.Roll(-3, 3), 0, b.Roll(-2, 2)))
            .Block((-2, -0.3, 0), (0.3, 5, 0.55)));
        b.Paint(DarkTimber).Box((0, 3.8, -0.3), (6, 0.4, 0.3)).Block((-3, -0.3, -0.3), (0.5, 5.8, 0.5));
    }

    private static void BarbedWire(SceneryModel b)
    {
        b.Paint(Timber).MirrorZ(() => b.Beam((-3.2, -0.2, -1.3), (-3.2, 2.8, 1.1), 0.35f));
        // Six points make one turn, so 30 steps give five turns of radius 1.1. The 31st point
        // brings x to 3.5 at the same height and depth as the first, so coils of adjoining
        // sections meet.
        b.Paint(0x6E777C)
            .Tube(0.08f, 3,
                [.. Enumerable.Range(0, 31)
                    .Select(i => (Xyz)(i * 7 / 30.0 - 3.5, 1.2 + 1.1 * Math.Sin(i * Math.PI / 3),
                        1.1 * Math.Cos(i * Math.PI / 3)))]);
        b.Solid(default, (7, LowWall, 1.6));
    }

    private static void Blocks(SceneryModel b)
    {
        b.Coat(Concrete)
            .Profile(default, 5.6f, (-1.1, -0.2), (-1.1, 0.5), (-0.45, 1.1), (-0.4, 2.4), (0.4, 2.4), (0.45, 1.1), (1.1, 0.5),
                (1.1, -0.2));
        // The band is 0.95 deep where the barrier is about 0.85, so its colours stand out from the
        // concrete.
        b.Repeat(5, (1, 0, 0), i =>
            b.Paint(i % 2 == 0 ? b.ByLook(Hazard, Hazard, Scarlet) : b.ByLook(Soot, Soot, Chalk))
            .Box((-2, 1.8, 0), (1, 0.7, 0.95)));
        b.Solid(default, (5.6, LowWall, 2));
    }

    private static void Pipeline(SceneryModel b)
    {
        b.Coat(0xB9BDB8).Rod((-6, 1.5, -0.9), (6, 1.5, -0.9), 0.95f, 8);
        b.Coat(Rust).Rod((-6, 1.2, 0.9), (6, 1.2, 0.9), 0.6f, 6);
        b.Paint(DarkSteel).Wheel((-3, 1.5, -0.9), 1.15f, 0.4f, 8).Paint(Hazard).Wheel((2, 1.5, -0.9), 1, 0.9f, 8)
            .Paint(Concrete).Block((-4.5, -0.3, 0), (1.2, 1.3, 3.8));
        // One box spans both pipes and stops at LowWall, though the larger pipe reaches 2.45.
        b.Solid(default, (12, LowWall, 3.2));
    }

    private static void Trestle(SceneryModel b, float x)
    {
        b.Paint(DarkSteel).MirrorZ(() => b.Block((x, -0.3, 1.7), (0.6, 10, 0.6))).Box((x, 9.6, 0), (0.7, 0.6, 5))
            .Beam((x, 3, -1.7), (x, 9, 1.7), 0.35f);
        b.Solid((x, 0, 0), (0.8, 9, 4));
    }

    private static void PipeBridge(SceneryModel b)
    {
        Trestle(b, -12);
        // The pipes, at z -1.5, 0 and 1.5, lie on the trestle's crossbar, whose top is 9.9. The
        // trestle's box is the only one added, so nothing solid is set beneath the span.
        b.Repeat(3, (0, 0, 1.5), i =>
            b.Coat(i == 0 ? Hazard : i == 1 ? Steel : Teal).Rod((-12.5, 10.5, -1.5), (12.5, 10.5, -1.5), 0.62f, 6));
    }

    private static void Pole(SceneryModel b, float x)
    {
        b.Paint(DarkTimber).Cylinder((x, -0.3, 0), 0.4f, 12.5f, 5, 0.3f).Box((x, 11, 0), (0.35, 0.35, 4));
        b.Paint(Chalk).MirrorZ(() => b.Cylinder((x, 11.1, 1.6), 0.2f, 0.6f, 4));
        b.Solid((x, 0, 0), (0.7, 10, 0.7));
    }

    private static void Poles(SceneryModel b)
    {
        Pole(b, -13);
        // Both ends hang at 11.6 on x = -13 and 13, so a wire meets the insulator of the next
        // section's pole; it sags to 10.2 between.
        b.Paint(DarkSteel)
            .MirrorZ(() => b.Tube(0.06f, 3, (-13, 11.6, 1.6), (-6, 10.5, 1.6), (0, 10.2, 1.6), (6, 10.5, 1.6), (13, 11.6, 1.6)));
    }

    private static void Bunting(SceneryModel b)
    {
        uint[] colors = [Scarlet, Hazard, Teal, Chalk];
        // One parabola places both the cord and the flags, so changing the sag moves them
        // together: 7.4 in the middle, about 8.85 at x = 9.
        static Xyz Cord(float x) => (x, 7.4 + x * x / 56, 0);
        b.Passable().Paint(Timber).Cylinder((-9, 0, 0), 0.22f, 9, 4)
            .Tube(0.05f, 3, Cord(-9), Cord(-4.5f), Cord(0), Cord(4.5f), Cord(9));
        for (int i = 0; i < 11; i++)
            b.Paint(colors[i % colors.Length])
                .Sheet(Cord(i * 1.5f - 8.1f), Cord(i * 1.5f - 6.9f), (i * 1.5 - 7.5, Cord(i * 1.5f - 7.5f).Y - 1.3, 0.5));
    }
}
