/*
 * Draws the models for freight yards, railways and airfields and lists them by name in All. Its
 * methods add shapes to the SceneryModel they get, often by repeating or mirroring one part.
 * Container serves the single box, the stack of three and the ship's cargo, and Stack lays out
 * both pipes and logs. Where a part is shifted or turned with At, the change lasts until the
 * result is disposed, so the scope of each using decides which shapes it moves.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>Freight and the machines that move it: docks, railways, timber yards, airfields.</summary>
internal static class YardPieces
{
    /// <summary>
    /// Container wraps its index round this list, so callers may pass any number from zero up: 6
    /// gives the first colour again. The table gives "container" six looks, one for each entry.
    /// </summary>
    private static readonly uint[] Liveries = [0xB8503A, 0x34709C, 0xD8A434, 0x3E8A6C, 0xB4B6B0, 0xD0702E];

    public static SceneryPiece[] All { get; } =
    [
        Built("container", b => Container(b, default, b.Look), 6),
        Built("containers", Containers, 4),
        Built("pallets", Pallets),
        Built("spool", Spool),
        Built("pipe-stack", PipeStack),
        Built("log-pile", LogPile),
        Built("sawmill", Sawmill),
        Built("forklift", Forklift),
        Built("digger", Digger),
        Built("crane", Crane),
        Built("gantry", Gantry),
        Built("ship", Ship) with { Floats = true },
        Built("boxcar", Boxcar, 3),
        Built("rail-signal", RailSignal),
        Built("hangar", Hangar),
        Built("control-tower", ControlTower),
        Built("windsock", Windsock),
        Built("fuel-pumps", FuelPumps),
        Built("cones", Cones) with { IsSmall = true },
    ];

    private static void Container(SceneryModel b, Xyz foot, int livery)
    {
        var paint = Color.Hex(Liveries[livery % Liveries.Length]);
        // Holds to the end of the method, after which the caller's own placement is in force
        // again. That lets Ship call this inside a turn of its own.
        using var _ = b.At(foot);
        // The seven ribs run from -6 to 6. They are 6.5 deep against 6.2 for the body, so they
        // stand out by 0.15 on either side.
        b.Coat(paint, 0.02f).Block(default, (15.6, 6.2, 6.2))
            .Paint(paint.Shaded(0.84f)).Repeat(7, (2, 0, 0), _ => b.Block((-6, 0.3, 0), (0.7, 6.05, 6.5)));
        b.Mirror(() =>
            b.Paint(paint.Shaded(0.7f)).Block((7.75, 0, 0), (0.5, 6.45, 6.6))
            .Paint(Steel).MirrorZ(() => b.Block((8, 0.4, 0.8), (0.2, 5.6, 0.2))));
        b.Paint(Chalk).Box((4, 4.6, 0), (3.4, 1, 6.56));
    }

    private static void Containers(SceneryModel b)
    {
        // Offsets of 0, 2 and 3 give three different colours for each look. The lower boxes are
        // 6.6 deep and 6.8 apart, and the upper one starts at 6.4, just under the top of their end
        // frames at 6.45.
        Container(b, (0, 0, 3.4), b.Look);
        Container(b, (b.Roll(-1, 1), 0, -3.4), b.Look + 2);
        Container(b, (b.Roll(-1, 1), 6.4, b.ByLook(-3.2, -1, 3.2)), b.Look + 3);
    }

    private static void Pallets(SceneryModel b) => b.Repeat(3, (0, 0.65, 0), _ =>
    {
        // Disposed at the end of each pass, so every pallet gets a turn of its own and the turns
        // don't add up. The step of 0.65 is the runner's 0.5 plus the boards' 0.15.
        using var turned = b.At(default, (0, b.Roll(-12, 12), 0));
        b.Paint(Timber).Mirror(() => b.Block((1.6, 0, 0), (0.5, 0.5, 4)))
            .Paint(PaleTimber, 0.08f).Repeat(4, (0, 0, 1.1), _ => b.Block((0, 0.5, -1.65), (4, 0.15, 0.75)));
    });

    private static void Spool(SceneryModel b) =>
        b.Paint(Soot).Wheel((0, 2.2, 0), 1.5f, 2.6f)
            .Mirror(() =>
                b.Coat(PaleTimber).Wheel((1.4, 2.2, 0), 2.3f, 0.35f, 12).Paint(DarkSteel).Wheel((1.5, 2.2, 0), 0.45f, 0.35f, 6));

    /// <summary>
    /// Lays round things in a pyramid, one fewer in each higher row, and hands draw the height
    /// first and then z. With radius 1.5 and two rows it gives (1.35, -1.455), (1.35, 1.455) and
    /// (3.825, 0). The factors 0.9, 1.65 and 0.97 are a little less than true circles would need,
    /// so the pieces sink into each other and the ground and leave no gaps.
    /// </summary>
    private static void Stack(float radius, int rows, Action<double, double> draw)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < rows - row; i++)
                draw(radius * (0.9 + row * 1.65), radius * (2 * i + row + 1 - rows) * 0.97);
        }
    }

    /// <summary>
    /// The dark core is 0.1 longer than the pipe, so it shows at both ends and makes the pipe look
    /// hollow.
    /// </summary>
    private static void PipeStack(SceneryModel b) =>
        Stack(1.5f, 2, (y, z) => b.Coat(Concrete).Wheel((0, y, z), 1.5f, 11).Paint(Soot).Wheel((0, y, z), 1.15f, 11.1f));

    private static void LogPile(SceneryModel b)
    {
        Stack(1.15f, 3, (y, z) => b.Log((b.Roll(-8, -7), y, z), (b.Roll(7, 8), y, z), 1.15f));
        // The outermost logs reach z 3.38 and the inner faces of the stakes stand at 3.375, so a
        // larger radius or another row needs the stakes farther out.
        b.Paint(Timber).Corners(() => b.Block((4.5, 0, 3.6), (0.45, 3.4, 0.45)));
    }

    private static void Sawmill(SceneryModel b)
    {
        b.Paint(DarkTimber).Corners(() => b.Block((9.5, 0, 5), (0.8, 8, 0.8)))
            .Paint(Timber, 0.06f).Block((0, 0, -5), (19, 8, 0.4)).Block((0, 0, 5.5), (24, 2, 3));
        b.Gable(8, 20, 10, 3, Color.Hex(Timber), Color.Hex(Rust));
        b.Log((-12, 3, 6), (1, 3, 6), 1.1f);
        // The blade's edge reaches back to x 0.7 and the log ends at 1, so the saw has just
        // entered the wood.
        b.Paint(0xD0D6DA).Cylinder((3, 2.4, 6), 2.3f, 0.15f, 14, turn: (90, 0, 0))
            .Paint(0xE6C88A, 0.05f).Cone((6, -0.1, 9), 3, 1.8f, 8).Block((9, 2, 5.8), (7, 0.7, 2));
        b.Solid((0, 0, 0.8), (21, 8, 12.4));
    }

    private static void Forklift(SceneryModel b)
    {
        b.Paint(Hazard).Block((0, 0.6, -0.4), (3.2, 1.9, 4.6), bevel: 0.3f).Block((0, 5.2, 0), (3, 0.25, 3))
            .Paint(Soot).Block((0, 2.5, -0.6), (1.5, 1.2, 0.8));
        b.Corners(() => b.Wheel((1.5, 0.8, 1.3), 0.8f, 0.7f, 8).Block((1.3, 2.4, 1.3), (0.2, 2.8, 0.2)));
        b.Mirror(() => b.Paint(DarkSteel).Block((0.9, 0.3, 2.3), (0.35, 5.8, 0.35)).Box((0.9, 0.5, 3.8), (0.35, 0.15, 3)));
    }

    private static void Digger(SceneryModel b)
    {
        b.Mirror(() => b.Paint(Soot).Box((3, 1.1, 0), (2, 2.2, 10.5), bevel: 0.7f));
        b.Coat(Hazard).Block((0, 2.3, -1), (7, 2.8, 8), bevel: 0.4f).Block((-1.8, 7.6, 1), (3.4, 0.35, 3.8))
            .Beam((1.4, 4, 2), (1.4, 11, 8), 1.3f).Beam((1.4, 11.4, 7.4), (1.4, 3.4, 13), 1);
        b.Glass().Block((-1.8, 5, 1), (3, 2.6, 3.4)).Paint(Steel).Rod((1.4, 4, 3.4), (1.4, 8, 6), 0.3f)
            .Paint(DarkSteel).Profile((1.4, 0, 12), 3, (1.6, 3.6), (2, 1), (0.6, 0), (-2, 0.2), (0, 2.4));
        // Body and bucket have a box each, which leaves the space under the arm open from z 5.25
        // to 10.8.
        b.Solid(default, (8, 6, 10.5)).Solid((1.4, 0, 12.3), (3, 3, 3));
    }

    private static void Crane(SceneryModel b)
    {
        b.Coat(Concrete).Block((0, -0.4, 0), (8, 1.8, 8)).Paint(Hazard);
        b.Lattice((0, 1.4, 0), 5, 3.6f, 20, 5, 0.6f);
        // The jib is an upright lattice tipped 72 degrees towards z. Its tip comes to height 23 +
        // 26 cos 72 = 31 and z 1 + 26 sin 72 = 25.7, where the ropes below meet, so a new angle or
        // length means new ends for them.
        using (b.At((0, 23, 1), (72, 0, 0)))
            b.Lattice(default, 2.6f, 1, 26, 7, 0.45f);
        b.Coat(Scarlet).Block((0, 21.4, -1.4), (5, 4, 8), bevel: 0.3f).Paint(Concrete).Block((0, 21.4, -6.6), (4.4, 3, 2.6));
        b.Glass().Box((0, 23.8, 1.4), (5.1, 1.5, 2.5))
            .Paint(Soot).Rod((0, 25.4, -4), (0, 31, 25.7), 0.1f, 3).Rod((0, 31, 25.7), (0, 15, 25.7), 0.1f, 3)
            .Paint(Hazard).Box((0, 14.5, 25.7), (0.8, 1.4, 1));
        b.Stem(4, 20);
    }

    /// <summary>Straddles a lane 24 wide that runs along z.</summary>
    private static void Gantry(SceneryModel b)
    {
        b.Corners(() => b.Paint(0x3A7CA8).Beam((14, 1.5, 5), (13, 18, 2), 1.2f).Paint(Soot).Wheel((14, 0.8, 4.6), 0.9f, 1, 8));
        b.Mirror(() => b.Paint(Hazard).Box((14, 1.8, 0), (1.7, 1.3, 12.5)))
            .MirrorZ(() => b.Coat(0x3A7CA8).Box((0, 18.4, 2), (31, 1.6, 1.1)));
        b.Coat(Chalk).Block((4, 19, 0), (5, 2.4, 5.6)).Paint(Soot).Rod((4, 19, 0), (4, 12, 0), 0.14f, 3)
            .Paint(Hazard).Box((4, 12, 0), (3, 0.6, 8));
        b.Solid((14, 0, 0), (1.8, 6, 12.5)).Solid((-14, 0, 0), (1.8, 6, 12.5)).Lamp((0, 17, 0), 24, 0xE6EEFF);
    }

    private static void Ship(SceneryModel b)
    {
        // Gives the hull's outline at one height as nine points in a fixed order, so that Loft can
        // join one ring to another. The factor narrows the beam and draws in the bow, but leaves
        // the other z values alone.
        Xyz[] Ring(float y, float by) =>
            [(0, y, 44 * by), (8 * by, y, 33), (10.5 * by, y, 20), (10.5 * by, y, -34), (7 * by, y, -41), (-7 * by, y, -41),
                (-10.5 * by, y, -34), (-10.5 * by, y, 20), (-8 * by, y, 33)];
        // Each band begins with the ring that ended the last, so the hull has no seams.
        b.Paint(0xC0503A).Loft(Ring(-2, 0.85f), Ring(2, 0.92f)).Paint(0x2E4458).Loft(Ring(2, 0.92f), Ring(7, 1))
            .Paint(Chalk).Loft(Ring(7, 1), Ring(7.6f, 1.01f));
        b.Coat(0x8A6450).Face(Ring(7.66f, 0.93f)).Paint(Hazard).Cylinder((0, 7.6, 35), 0.4f, 9, 5);
        for (int i = 0; i < 8; i++)
        {
            // The first six boxes stand in two rows of three, at x -6.5, 0 and 6.5 and z -9 and 9.
            // The seventh goes on top at (-6.5, -9) and the eighth at (0, 9). The quarter turn
            // lays their length along the ship.
            using var turned = b.At((i < 6 ? i % 3 * 6.5 - 6.5 : i * 6.5 - 45.5, 0, i is < 3 or 6 ? -9 : 9), (0, 90, 0));
            Container(b, (0, i < 6 ? 7.6 : 14, 0), i * 5 + i / 3);
        }

        // Lasts to the end of the method, so all that follows is measured from the deck at the
        // stern.
        using var stern = b.At((0, 7.6, -29));
        b.FlatRoofed(default, (16, 11, 13), Color.Hex(Chalk), Color.Hex(0x5E8A78));
        b.Storey(16, 13, 8.4f, Steel, spacing: 3.2f);
        b.Storey(16, 13, 3.6f, Steel);
        b.Paint(Scarlet).Cylinder((0, 11, -2), 2.4f, 5, 8, 2).Paint(Soot).Cylinder((0, 16, -2), 2.05f, 1, 8);
    }

    private static void Boxcar(SceneryModel b)
    {
        var paint = Color.Hex(b.ByLook<uint>(0x94503A, 0x4E6E5A, 0x5E6672));
        b.Paint(Soot).Box((0, 2, 0), (5.6, 0.8, 21))
            .Corners(() => b.Repeat(2, (0, 0, 2.6), _ => b.Wheel((2.6, 1.4, 5), 1.05f, 0.5f, 8)));
        b.Paint(paint).Block((0, 2.4, 0), (6.8, 5.8, 19.4))
            .Paint(paint.Shaded(0.75f)).Repeat(6, (0, 0, 3.8), _ => b.Block((0, 2.4, -9.5), (7.1, 5.8, 0.4)));
        // The door is 3.4 long and just fills the space between the two middle ribs, whose inner
        // edges are at -1.7 and 1.7.
        b.Paint(paint.Shaded(1.2f)).Block((0, 2.6, 0), (7.2, 5, 3.4));
        b.Coat(Steel).Taper((0, 8.2, 0), (7.4, 20), (3, 20), 0.8f);
    }

    private static void RailSignal(SceneryModel b)
    {
        b.Paint(Steel).Cylinder(default, 0.25f, 9, 5).Paint(Soot).Box((0, 9, 0), (1.4, 3.2, 0.8), bevel: 0.3f);
        b.Paint(0xFF4A38, glow: 1).Sphere((0, 9.7, 0.35), 0.42f, 5).Paint(0x2E6A44).Sphere((0, 8.4, 0.35), 0.42f, 5);
        b.Stem(0.3f).Lamp((0, 8, 2), 10, 0xFF4A38);
    }

    private static void Hangar(SceneryModel b)
    {
        Xy[] Arch(float by) =>
            [.. Enumerable.Range(0, 11)
                .Select(i => (Xy)(19 * by * Math.Cos(i * Math.PI / 10), 15 * by * Math.Sin(i * Math.PI / 10) - 0.4))];
        // Panels 4.8 long at steps of 5.4 leave gaps of 0.6, which the ribs of the next line fill:
        // the first rib ends at -15.9, where the first panel begins.
        b.Repeat(6, (0, 0, 5.4), i => b.Coat(Color.Hex(0x87928A).Shaded(1 - i % 2 * 0.08f)).Plate((0, 0, -13.5), 4.8f, Arch(1)));
        b.Repeat(7, (0, 0, 5.4), _ => b.Paint(0x56625C).Plate((0, 0, -16.2), 0.6f, Arch(1.025f)));
        b.Paint(0x22262A).Block((0, 0, 16.5), (12, 9.5, 0.2))
            .Repeat(12, (2, 0, 0), i => b.Paint(i % 2 == 0 ? Hazard : Soot).Box((-11, 10, 16.7), (2, 0.9, 0.5)));
        b.Mirror(() =>
            b.Repeat(3, (2.3, 0, 0), i =>
                b.Paint(Color.Hex(Steel).Shaded(1 + i % 2 * 0.12f)).Block((6.5, 0, 16.7), (2.3, 9.5, 0.4))));
        b.Bulb().Box((0, 11.6, 16.9), (2, 0.7, 0.8));
        b.Lamp((0, 10, 23), 24, 0xE6EEFF);
    }

    private static void ControlTower(SceneryModel b)
    {
        b.FlatRoofed(default, (16, 7, 12), Color.Hex(0xD6D2C6), Color.Hex(0x77797C));
        b.Storey(16, 12, 3.8f, Steel, Navy);
        b.Repeat(4, (0, 2.6, 0), i => b.Paint(i % 2 == 0 ? Scarlet : Chalk).Block((-3, 7, 0), (6.5, 2.6, 6.5)))
            .Paint(Concrete).Cylinder((-3, 17.4, 0), 6.4f, 0.8f);
        // By night the glass has a lighter colour and glows; by day it does neither.
        b.Paint(b.IsNight ? 0xA8F0D0u : 0x4E8CA0u, 0.1f, b.IsNight ? 1 : 0).Cylinder((-3, 18.2, 0), 4.6f, 3.4f, 8, 5.5f);
        b.Coat(Chalk).Cylinder((-3, 21.6, 0), 6, 0.9f, 8, 4.6f);
        b.Paint(Steel).Cylinder((-3, 22, 0), 0.15f, 5, 4).Block((4, 7, 1), (3, 1.4, 2.4))
            .Paint(0xFF4A38, glow: 1).Sphere((-3, 27, 0), 0.4f, 5);
        b.Lamp((0, 5, 9), 16);
    }

    private static void Windsock(SceneryModel b)
    {
        b.Stem(0.3f).Paint(Chalk).Cylinder(default, 0.2f, 10, 5);
        // Each step equals the length of a rod, and each rod starts with the radius at which the
        // last ended: 0.9 to 0.78, then 0.78 to 0.66, down to 0.3.
        b.Repeat(5, (1.1, -0.2, 0), i =>
            b.Paint(i % 2 == 0 ? 0xF07A2C : Chalk).Rod((0.3, 9.6, 0), (1.4, 9.4, 0), 0.9f - i * 0.12f, 7, 0.78f - i * 0.12f));
    }

    private static void FuelPumps(SceneryModel b)
    {
        b.Paint(Concrete).Block((0, -0.2, 0), (11, 0.7, 3.4)).Paint(Steel).Mirror(() => b.Block((4.8, 0, -1), (0.5, 8, 0.5)));
        b.Mirror(() =>
            b.Paint(Teal).Block((2, 0.5, 0.3), (1.8, 3.8, 1.3), bevel: 0.2f).Paint(Chalk).Box((2, 3.3, 0.3), (1.2, 0.9, 1.4))
            .Paint(Soot).Tube(0.1f, 3, (2.9, 3.4, 0.3), (3.5, 1.2, 0.5), (2.9, 2.2, 0.8)));
        b.Paint(Teal).Box((0, 8.2, -1), (13, 0.9, 5.5));
        b.Coat(Chalk).Block((0, 8.6, -1), (12.2, 0.2, 4.7));
        b.Solid(default, (11, 4, 3)).Lamp((0, 7, 2), 18, 0xE6EEFF);
    }

    private static void Cones(SceneryModel b) => b.Repeat(3, (2.6, 0, 0.4), _ =>
        b.Paint(0xF07A2C).Block((-2.6, 0, 0), (1.2, 0.18, 1.2)).Cone((-2.6, 0, 0), 0.5f, 1.7f, 6)
            .Paint(Chalk).Cylinder((-2.6, 0.75, 0), 0.31f, 0.35f, 6, 0.21f));
}
