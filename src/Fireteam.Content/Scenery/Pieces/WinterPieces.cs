/*
 * Draws the models of a snowy mountain level and lists them by name. An entry of All ties a name
 * to the method that draws it, with a number of looks or the length of a section where it needs
 * one. The methods add shapes one after another to the SceneryModel they are given. A paint holds
 * until the next is chosen, so the order of calls decides the colours.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>What belongs to the mountains in winter: slopes, frozen water, mines and cleared roads.</summary>
internal static class WinterPieces
{
    private const uint Powder = 0xF4F8FC, Drift = 0xEAF5FF, Ice = 0x9FD4EC, DeepIce = 0x6FB2D8, Orange = 0xE5732A;
    /// <summary>
    /// Shared by the table, ChairLift and LiftMast, so that the length of a section, the ends of
    /// its cables and the height of its arms change together.
    /// </summary>
    private const float LiftSpan = 36, LiftHeight = 17;

    public static SceneryPiece[] All { get; } =
    [
        Natural("snowdrift", Snowdrift) with { IsSmall = true },
        Natural("floe", Floe) with { Floats = true, IsSmall = true },
        Run("snow-fence", 7, SnowFence, looks: 2),
        Built("snow-pole", SnowPole) with { IsSmall = true },
        Built("snowcat", Snowcat, 2),
        Built("sledge", Sledge, 2),
        Built("skis", Skis),
        Built("ice-hut", IceHut, 4),
        Built("icefall", Icefall),
        Built("cairn", Cairn),
        Run("chair-lift", LiftSpan, ChairLift, b => LiftMast(b, 0)),
        Built("tunnel", Tunnel),
        Built("headframe", Headframe),
        Built("ore-cart", OreCart),
        Built("runway-light", RunwayLight) with { IsSmall = true },
        Built("parking-bay", ParkingBay) with { IsSmall = true },
    ];

    private static void Snowdrift(SceneryModel b) => b.Paint(Drift, 0.02f)
        .Dome((0, -0.3, 0), (b.Roll(5, 7), 2.2, 3), 7).Dome((b.Roll(3, 5), -0.3, 2), (4, 1.6, 2.4), 6, (0, 25, 0));

    private static void Floe(SceneryModel b)
    {
        const int Corners = 6;
        // The corners lie 60 degrees apart and each strays by up to 14, so neighbours keep at
        // least 32 degrees between them and the outline never crosses itself.
        Xy[] outline = [.. Enumerable.Range(0, Corners)
            .Select(i => (Xy)(Rotations.Yaw(360f * i / Corners + b.Roll(-14, 14)).Turn(Vector3.Forward) * b.Roll(4, 6)).XZ)];
        b.Paint(Ice).Topped(Color.Hex(Drift)).Prism((0, -0.5, 0), 1.2f, outline);
    }

    /// <summary>
    /// The cross line is 13.6 wide, twice 6.5 plus one stripe of 0.6, so its ends are flush with
    /// the outer edges of the side lines. The end at positive z stays open.
    /// </summary>
    private static void ParkingBay(SceneryModel b) =>
        b.Paint(Hazard).Tile((0, 0.2, -10), (13.6, 0.6)).Mirror(() => b.Tile((6.5, 0.2, 0), (0.6, 20)));

    /// <summary>
    /// Has a post near its low end only; the next section of the run brings the one that closes it.
    /// The rail is 7 long, the length given in the table, so that sections meet.
    /// </summary>
    private static void SnowFence(SceneryModel b)
    {
        b.Paint(DarkTimber).Block((-3.3, -0.3, 0), (0.4, 3.3, 0.4)).Box((0, 2, 0), (7, 0.25, 0.2));
        b.Repeat(6, (1.1, 0, 0), _ =>
            b.Paint(0xB5482F, 0.1f).Block((-2.5, -0.2, 0.15), (0.6, b.Roll(2.6f, 3), 0.12), (0, 0, b.Roll(-4, 4))));
        b.Paint(Drift).Dome((0, -0.3, -0.8), (4.2, 1.3, 1.6), 6);
        b.Solid(default, (7, 2.3, 0.8));
    }

    private static void SnowPole(SceneryModel b) =>
        b.Repeat(4, (0, 1.3, 0), i => b.Paint(i % 2 == 0 ? Soot : Orange).Cylinder(default, 0.22f, 1.3f, 4));

    private static void Snowcat(SceneryModel b)
    {
        var paint = b.ByLook(Orange, Scarlet);
        b.Mirror(() =>
        {
            b.Paint(Soot).Block((2.6, 0, 0), (2.2, 2, 10), bevel: 0.7f);
            b.Paint(Steel).Repeat(4, (0, 0, 2.3), _ => b.Wheel((3.6, 1, -3.45), 0.7f, 0.4f, 6));
            b.Paint(DarkSteel).Beam((1.6, 1.6, 4), (1.6, 1.2, 6.6), 0.4f).Paint(paint).Block((2.2, 3, -2.8), (0.3, 1, 4));
            b.Bulb().Box((1.5, 2.6, 4.5), (0.8, 0.6, 0.2));
        });
        // Each layer starts where the one below ends: hull from 1.6 to 3.2, glass to 5.3, roof to
        // 5.7, then snow. To change one height, move all that rests on it.
        b.Paint(paint).Block((0, 1.6, 0), (4.8, 1.6, 9), bevel: 0.2f);
        b.Glass().Taper((0, 3.2, 1.8), (4.5, 4.6), (4, 3.6), 2.1f);
        b.Paint(paint).Block((0, 5.3, 1.8), (4.4, 0.4, 4)).Paint(Powder).Block((0, 5.7, 1.5), (3.4, 0.3, 2.8), bevel: 0.1f);
        b.Paint(Hazard).Box((0, 1.3, 6.8), (8.4, 2.5, 0.4), (-14, 0, 0)).Cylinder((1.5, 5.7, 3.2), 0.35f, 0.7f, 5);
        b.Drum((0.8, 3.2, -2.8), Navy);
    }

    private static void Sledge(SceneryModel b)
    {
        b.Mirror(() => b.Paint(Scarlet).Tube(0.2f, 4, (1.4, 0.2, -3), (1.4, 0.2, 2.4), (1.4, 0.8, 3.4), (1.4, 1.7, 3.1))
            .Paint(DarkTimber).MirrorZ(() => b.Block((1.4, 0.2, 1.7), (0.3, 0.9, 0.3))));
        b.Repeat(4, (0.8, 0, 0), _ => b.Paint(PaleTimber, 0.08f).Box((-1.2, 1.2, -0.2), (0.65, 0.2, 5.4)));
        if (b.Look == 0)
            b.Crate((0, 1.3, -1), 2, 10);
        b.Solid(default, (3, 2, 6));
    }

    private static void Skis(SceneryModel b)
    {
        uint[] colors = [Scarlet, Navy, Hazard, Teal];
        b.Coat(Timber).Box((0, 3, 0), (7, 0.4, 0.4)).Mirror(() => b.Block((3.3, -0.2, 0), (0.5, 3.6, 0.5)));
        // Halving the index gives each colour to a pair of skis. They lean from z 1.3 at the
        // ground to -0.3 at height 5, so at the rail's height of 3 they pass at 0.34, just in
        // front of it.
        b.Repeat(8, (0.75, 0, 0), i => b.Paint(colors[i / 2]).Beam((-2.6, 0, 1.3), (-2.6 + b.Roll(-0.2f, 0.2f), 5, -0.3), 0.4f, 0.15f));
        b.Solid(default, (7, 2.3, 1.6));
    }

    private static void IceHut(SceneryModel b)
    {
        var boards = Color.Hex(b.ByLook(Scarlet, Hazard, Teal, Navy));
        b.Paint(DarkTimber).Mirror(() => b.Block((2.4, 0, 0), (0.5, 0.5, 8))).Paint(boards).Block((0, 0.4, 0), (6.4, 5.4, 6));
        b.Gable(5.8f, 6.4f, 6, 1.8f, boards, Color.Hex(DarkSteel), 2);
        // The sizes given here, to the gable and to the block must agree, or the door and windows
        // part from the walls.
        b.OnWalls(6.4f, 6, (_, isFront) =>
        {
            if (isFront)
                b.Door(0, Chalk, width: 2.2f, height: 4.6f);
            else
                b.Window(0, 3.6f, Chalk, 1.6f, 1.6f);
        });
        b.Paint(Soot).Cylinder((2, 6, -1), 0.35f, 3, 5);
        b.Paint(Powder).Torus((5.8, 0.1, 4), 1.4f, 0.35f, 7, 3).Paint(0x2C5F88).Disc((5.8, 0.25, 4), 1.3f, 7);
        b.Solid(default, (6.4, 7, 6)).Lamp((0, 4, 5), 12);
    }

    private static void Icefall(SceneryModel b)
    {
        b.Mirror(() => b.Boulder((11, 6, -2), (14, 20, 13)));
        b.Boulder((0, 9, -7), (24, 24, 12));
        b.Repeat(9, (1.7, 0, 0), i =>
        {
            // The middle column starts highest, at 19, and the outermost, four steps away, at
            // 14.6. The reach is rolled once for each column, so that its foot and the spike
            // before it move together.
            float top = 19 - MathF.Abs(i - 4) * 1.1f, reach = b.Roll(2.5f, 5);
            b.Paint(i % 2 == 0 ? Ice : DeepIce, 0.06f, 0.12f)
                .Tube(1.1f, 1.7f, 5, (-6.8, top + 1, -5), (-6.8, top, 0), (-6.8, top / 2, reach - 1), (-6.8, 0, reach));
            b.Paint(0xD4EEFA).Cone((-6.8 + b.Roll(-1, 1), -0.2, reach + 2.2), 1.3f, b.Roll(2, 5), 5);
        });
        b.Solid((0, 0, -3), (32, 16, 17));
    }

    private static void Cairn(SceneryModel b)
    {
        b.Repeat(4, (0, 1.3, 0), i => b.Boulder((0, 0.6, 0), (5.4 - i * 1.1, 2.2, 5 - i)));
        b.Paint(DarkTimber).Cylinder((0, 4, 0), 0.2f, 6, 4).Paint(Scarlet).Sheet((0, 10, 0), (3.4, 9, 0.4), (0, 8.2, 0));
        b.Stem(2, 4);
    }

    private static void ChairLift(SceneryModel b)
    {
        LiftMast(b, -LiftSpan / 2);
        b.MirrorZ(() =>
        {
            b.Paint(Soot).Beam((-LiftSpan / 2, LiftHeight, 4), (LiftSpan / 2, LiftHeight, 4), 0.2f);
            // The chairs hang at -9 and 9. With a section of 36 the next one comes at 27, so the
            // spacing of 18 carries on from section to section.
            b.Repeat(2, (LiftSpan / 2, 0, 0), i =>
            {
                b.Paint(DarkSteel).Beam((-9, LiftHeight, 4), (-9.8, LiftHeight - 4, 4), 0.25f);
                b.Paint(i == 0 ? Scarlet : Hazard).Box((-9, LiftHeight - 5, 4), (1.9, 0.3, 3.4))
                    .Box((-9.9, LiftHeight - 4.2, 4), (0.3, 1.6, 3.4));
            });
        });
    }

    /// <summary>
    /// Takes its x from the caller: a section puts it at its low end, and the table's last argument
    /// draws one alone at zero. The arm reaches 4.7 to each side, past the cables at 4.
    /// </summary>
    private static void LiftMast(SceneryModel b, float x)
    {
        b.Coat(Concrete).Block((x, -2, 0), (2.6, 3, 2.6));
        b.Paint(Navy).Cylinder((x, 0, 0), 0.8f, LiftHeight, 6, 0.55f).Box((x, LiftHeight + 0.3, 0), (0.8, 0.7, 9.4));
        b.Paint(Hazard).MirrorZ(() => b.Box((x, LiftHeight, 4), (3.4, 0.6, 0.5)));
        b.Solid((x, 0, 0), (2, 8, 2));
    }

    /// <summary>A gallery 22 deep that vehicles can wait in unseen.</summary>
    private static void Tunnel(SceneryModel b)
    {
        b.Mirror(() =>
        {
            b.Coat(Stone, 0.06f).Block((12, -1, -10), (6, 14, 22)).Plate((0, 0, -10), 22, (9, 8), (5, 13), (9, 13));
            b.Paint(Hazard).Repeat(3, (0, 2.6, 0), _ => b.Block((9.7, 0.4, 1), (1.4, 1.3, 0.3)));
            b.Boulder((21, 4, -8), (17, 22, 22));
            b.Bulb().Box((12, 9, 1.2), (1.2, 1.2, 0.6));
        });
        b.Coat(Stone, 0.06f).Block((0, 13, -10), (31, 3, 23)).Paint(Scarlet).Box((0, 14.4, 1.6), (9, 1.8, 0.3));
        // A near-black panel across the bore hides what stands behind it. No solid box covers it,
        // unlike the walls.
        b.Paint(0x14181E).Block((0, -1, -4), (18, 14, 0.4));
        b.Boulder((0, 17, -16), (36, 12, 20));
        b.Repeat(9, (1.2, 0, 0), _ => b.Paint(Ice).Cone((-4.8, 13, 1), 0.35f, b.Roll(1, 2.6f), 4, (180, 0, 0)));
        // The solid boxes span 9 to 27 on each side, which leaves a way 18 wide between them.
        b.Solid((18, 0, -10), (18, 14, 22)).Solid((-18, 0, -10), (18, 14, 22)).Lamp((0, 9, 6), 20);
    }

    private static void Headframe(SceneryModel b)
    {
        b.Coat(Concrete).Block((0, -0.4, 0), (12, 1.4, 12)).Paint(Rust);
        b.Lattice((0, 1, 0), 9, 5, 20, 4, 0.6f);
        // The rope starts 2 out and 2.6 up from the middle of the wheel, a distance of 3.28, so it
        // leaves at the rim of radius 3.2. Its other end goes into the roof of the house at x 21.
        b.MirrorZ(() => b.Paint(Rust).Beam((2, 20, 2), (15, 0, 3), 0.8f)
            .Paint(Hazard).Torus((0, 24, 1.3), 3.2f, 0.35f, 12, 4, (90, 0, 0))
            .Beam((-3, 24, 1.3), (3, 24, 1.3), 0.3f).Beam((0, 21, 1.3), (0, 27, 1.3), 0.3f)
            .Paint(Soot).Beam((2, 26.6, 1.3), (19, 8, 1.3), 0.2f));
        b.Coat(DarkSteel).Block((0, 20.6, 0), (7.5, 0.5, 7.5));
        b.Paint(Hazard).Block((0, 1, 0), (4, 5.5, 4));
        using (b.At((21, 0, 0)))
        {
            b.Paint(Brick).Block((0, -0.4, 0), (11, 7.9, 10));
            b.Gable(7.5f, 11, 10, 3, Color.Hex(Brick), Color.Hex(DarkSteel), 3);
            b.OnWalls(11, 10, (_, _) => b.Mirror(() => b.Window(2.4f, 4, DarkSteel)));
        }

        // The shift to the house has ended, so these boxes are in the piece's own coordinates. The
        // second runs from 11.5 to 26.5 and takes in the foot of the stays as well as the house.
        b.Solid(default, (10, 16, 10)).Solid((19, 0, 0), (15, 9, 10)).Lamp((0, 12, 8), 26);
    }

    private static void OreCart(SceneryModel b)
    {
        b.Paint(Soot).Corners(() => b.Wheel((1.6, 0.8, 1.4), 0.8f, 0.4f, 7));
        b.Paint(Rust, 0.06f).Taper((0, 1, 0), (2.6, 4), (3.8, 5.4), 2.3f);
        b.Coat(0x3A3C44).Rock((0, 3.3, 0), (3.2, 1.6, 4.6));
    }

    private static void RunwayLight(SceneryModel b) =>
        b.Paint(Hazard).Cylinder(default, 0.7f, 0.9f, 5, 0.4f).Paint(0x4FA8FF, glow: 0.8f).Sphere((0, 1.3, 0), 0.55f, 5);
}
