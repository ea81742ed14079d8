/*
 * Lists the camp scenery by name and draws each piece on a SceneryModel round the origin, with the
 * ground at y = 0. All ties a name to a drawing method and, where there are several, a number of
 * looks. The methods pile up basic shapes and the parts from Fittings, and the paint last chosen
 * goes on colouring until the next. Many also state what stands in the way, through Solid, Stem or
 * Passable, or add live light, fire or smoke. Those have their own measurements, so they must be
 * changed along with the model.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>What an army leaves standing about.</summary>
internal static class CampPieces
{
    /// <summary>
    /// The number is how many looks a piece has, which ByLook and Look choose between, so it goes
    /// with the cases in the method: Sign has three branches and is listed with 3.
    /// </summary>
    public static SceneryPiece[] All { get; } =
    [
        Built("tent", Tent, 2),
        Built("big-tent", BigTent),
        Built("camo-net", CamoNet),
        Built("crate", b => b.Crate(default, 2.5f, 0, b.ByLook(PaleTimber, Olive)), 2),
        Built("crates", Crates, 3),
        Built("ammo-boxes", AmmoBoxes),
        Built("drums", Drums, 3),
        Built("sacks", Sacks),
        Built("tyres", Tyres),
        Built("campfire", Campfire),
        Built("fire-drum", FireDrum),
        Built("lamp", Lamp),
        Built("floodlight", Floodlight),
        Built("flag", b => Flag(b, Scarlet, Soot)),
        Built("own-flag", b => Flag(b, Navy, Chalk)),
        Built("map-table", MapTable),
        Built("bench", Bench),
        Built("generator", Generator),
        Built("aerial", Aerial),
        Built("latrine", Latrine),
        Built("water-tower", WaterTower),
        Built("hedgehog", Hedgehog) with { IsNatural = true },
        Built("boom", Boom),
        Built("sentry-box", SentryBox),
        Built("sign", Sign, 3),
        Built("helipad", b => Helipad(b.Passable())),
        Built("climbing-frame", ClimbingFrame),
        Built("field-gun", FieldGun),
        Built("hut", Hut, 2),
    ];

    private static void Tent(SceneryModel b)
    {
        var cloth = b.Theme.Canvas.Shaded(b.ByLook(1f, 1.15f));
        // Three lengths of cloth, each 3 deep, are centred at z = -3, 0 and 3, so the tent ends at
        // 4.5. The doorway is no hole but a dark face set just in front of that.
        b.Repeat(3, (0, 0, 3), i =>
            b.Paint(cloth.Shaded(1 + i % 2 * 0.08f))
            .Plate((0, 0, -3), 3, (-4, -0.2), (-3.6, 1.6), (0, 5.2), (3.6, 1.6), (4, -0.2)));
        b.Paint(0x26241E).Face((1.5, 0, 4.56), (0, 4.2, 4.56), (-1.5, 0, 4.56))
            .Paint(Timber).Rod((0, 5.25, -5), (0, 5.25, 5), 0.18f, 4);
        b.Mirror(() => b.Paint(cloth.Shaded(1.3f)).Sheet((0, 4.3, 4.6), (2.5, 0.3, 5.3), (1.4, 0, 4.6)));
        b.Corners(() =>
            b.Paint(Burlap).Rod((3.6, 1.7, 4.2), (5.6, 0, 5), 0.07f, 3).Paint(DarkTimber).Block((5.6, 0, 5), (0.25, 0.6, 0.25)));
        // The box leaves out the ropes and pegs, which reach to x = 5.6.
        b.Solid(default, (7.4, 4.6, 9));
    }

    private static void BigTent(SceneryModel b)
    {
        var cloth = b.Theme.Canvas;
        b.Paint(cloth.Shaded(0.95f)).Taper((0, -0.3, 0), (18, 12), (17.4, 11.4), 5.3f);
        b.Hip((0, 4.8, 0), 18.4f, 12.4f, 3.8f, cloth.Shaded(1.14f), 2);
        b.OnWalls(17.8f, 11.8f, (length, isFront) => b.Mirror(() => b.Window(length * 0.3f, 3.1f, 0xB8B088, 2, 1.4f)));
        b.Paint(0x26241E).Block((0, 0, 5.8), (3.6, 4.5, 0.5));
        b.Coat(cloth.Shaded(1.25f)).Beam((0, 5.2, 5.6), (0, 4.7, 10), 6, 0.15f);
        // The upper poles come out at the ends of the ridge, which is 18.4 - 12.4 = 6 long, hence
        // x = 3; they depend on the size of the roof.
        b.Mirror(() => b.Paint(Timber).Cylinder((2.8, 0, 9.8), 0.15f, 4.8f, 4).Cylinder((3, 8.4, 0), 0.18f, 1.2f, 4));
        b.Corners(() => b.Paint(Burlap).Rod((9, 4.8, 6), (11.5, 0, 8), 0.07f, 3));
        b.Solid(default, (18, 7, 12)).Lamp((0, 4, 9), 14);
    }

    private static void CamoNet(SceneryModel b)
    {
        // A wave, less a sag that grows away from the middle. Cosines and squares are even, so the
        // four corners have the same height, about 4.85, and the one pole that is mirrored below
        // meets each of them.
        Xyz Knot(int i, int j) => (i * 2.4, 6.4 + 0.9 * Math.Cos(i * 2.1) * Math.Cos(j * 1.3) - (i * i + j * j) * 0.05, j * 2.4);
        for (int cell = 0; cell < 36; cell++)
        {
            // Splits the cell number into column and row, each from -3 to 2: cell 8 gives i = -1
            // and j = -2. Neighbours share their knots, so the net has no seams, only the holes
            // where the second triangle is left out.
            int i = cell % 6 - 3, j = cell / 6 - 3;
            b.Paint(b.Theme.Canvas.Shaded(b.Roll(0.7f, 1.25f))).Sheet(Knot(i, j), Knot(i, j + 1), Knot(i + 1, j + 1));
            if (b.Roll(0, 1) < 0.72f)
                b.Paint(Color.Lerp(b.Theme.Canvas, b.Theme.Ground.Dark, b.Roll(0, 0.7f)))
                    .Sheet(Knot(i, j), Knot(i + 1, j + 1), Knot(i + 1, j));
        }

        b.Passable().Corners(() => b.Paint(Timber).Rod((7.6, 0, 7.6), Knot(3, 3), 0.2f, 4));
    }

    private static void Crates(SceneryModel b)
    {
        b.Crate((-1.5, 0, 0), 2.8f, b.Roll(-8, 8));
        b.Crate((1.5, 0, 0.3), 2.6f, b.Roll(-12, 12), b.ByLook(PaleTimber, Olive));
        b.Crate((-0.4, 2.8, 0), 2.2f, b.Roll(10, 40), b.ByLook(Timber, PaleTimber, Olive));
        b.Crate((0.4, 0, 2.7), 1.8f, b.Roll(20, 70));
    }

    private static void AmmoBoxes(SceneryModel b)
    {
        foreach (var foot in new Xyz[] { (0, 0, -0.9), (0.2, 0, 0.9), (0, 1.1, -0.2) })
        {
            using var _ = b.At(foot, (0, b.Roll(-12, 12), 0));
            // The bands are a little larger than the box, 1.54 and 1.56 deep against 1.5, so that
            // they show on its faces.
            b.Coat(Olive).Block(default, (4, 1.1, 1.5)).Paint(Hazard).Block((0, 0.3, 0), (1, 0.83, 1.54))
                .Paint(Soot).Mirror(() => b.Block((1.4, 0, 0), (0.2, 1.14, 1.56)));
        }
    }

    private static void Drums(SceneryModel b)
    {
        // Never red: red barrels explode.
        b.Drum((-1.1, 0, 0), b.ByLook(Navy, Olive, Steel));
        b.Drum((1.1, 0, 0.3), b.ByLook(Navy, Steel, Teal));
        b.Drum((0, 0, -1.8), b.ByLook(Steel, Olive, Teal));
    }

    private static void Sacks(SceneryModel b)
    {
        b.Paint(Timber).Block(default, (4.6, 0.4, 4));
        // The first four lie two by two at x = -1.05 or 1.05 and z = -0.9 or 0.9, as i / 2 is a
        // whole-number division; the last two lie on top at x = -0.9 and 1.
        for (int i = 0; i < 6; i++)
            b.Coat(0xD8C79A, 0.05f)
                .Box(i < 4 ? (i % 2 * 2.1 - 1.05, 0.85, i / 2 * 1.8 - 0.9)
                    : (i * 1.9 - 8.5, 1.7, 0), (2.1, 0.95, 1.7), (0, b.Roll(-15, 15), 0), 0.35f);
    }

    private static void Tyres(SceneryModel b)
    {
        b.Repeat(3, (0.1, 0.85, 0), _ => b.Tyre((0, 0.45, 0)));
        b.Tyre((2.2, 1.3, 0.6), (0, 0, -55));
    }

    private static void Campfire(SceneryModel b)
    {
        b.Paint(Soot).Disc((0, 0.14, 0), 1.7f, 8)
            .Around(8, _ => b.Paint(Stone, 0.12f).Rock((1.9, 0.2, 0), (1.1, 0.9, 1.3), sides: 4));
        b.Around(4, _ => b.Paint(DarkTimber).Rod((1.3, 0.1, 0), (0, 1.1, 0), 0.26f, 4))
            .Paint(0xFFA63C, glow: 1).Cone(default, 0.8f, 1.4f, 5);
        b.Stem(1.4f, 1).Fire((0, 0.8, 0), 1).Smoke((0, 3, 0), 1.1f, 0x9A948C);
    }

    private static void FireDrum(SceneryModel b)
    {
        b.Drum(default, 0x5A4A42);
        // Fits inside the drum's rim, whose inner radius is 0.82, and lies just above it.
        b.Paint(0xFFA63C, glow: 1).Disc((0, 2.78, 0), 0.8f, 8);
        b.Fire((0, 2.9, 0), 0.9f);
    }

    private static void Lamp(SceneryModel b)
    {
        b.Paint(DarkSteel).Cylinder(default, 0.5f, 1, 6).Tube(0.22f, 0.16f, 4, default, (0, 8.6, 0), (0, 9.5, 0.9), (0, 9.4, 2.2))
            .Cone((0, 8.8, 2.2), 1, 0.7f, 6);
        b.Bulb().Sphere((0, 8.65, 2.2), 0.55f, 5);
        b.Stem(0.3f).Lamp((0, 8, 2.2), 21);
    }

    private static void Floodlight(SceneryModel b)
    {
        b.Paint(Hazard).Block(default, (2.4, 1.4, 2))
            .Paint(Steel).Cylinder(default, 0.25f, 11, 4).Box((0, 10.6, 0), (4, 0.3, 0.3));
        b.Mirror(() =>
        {
            using var _ = b.At((1.2, 11, 0.3), (22, 0, 0));
            b.Coat(DarkSteel).Box(default, (1.9, 1.4, 1));
            b.Bulb().Box((0, 0, 0.4), (1.6, 1.1, 0.4));
        });
        // The light is set 9 ahead of the mast, on the side that the tilted heads face, and not at
        // the bulbs.
        b.Stem(1, 2).Lamp((0, 10, 9), 27, 0xE6EEFF);
    }

    private static void Flag(SceneryModel b, uint field, uint band)
    {
        b.Coat(Concrete).Taper(default, (2, 2), (1.3, 1.3), 0.8f).Paint(Chalk).Cylinder(default, 0.17f, 13, 5)
            .Paint(Hazard).Sphere((0, 13.1, 0), 0.35f, 5);
        // Both edges of a band take the same bend, and the bands meet at 10.6 and 11.4, so the
        // cloth has no gaps. The free end, at i = 5, is 5.5 out and 0.6 lower.
        Xyz Fold(int i, float y) => (i * 1.1, y - i * 0.12, 0.45 * Math.Sin(i * 1.5));
        for (int i = 0; i < 5; i++)
        {
            foreach (var (low, high, color) in new[] { (9.4f, 10.6f, field), (10.6f, 11.4f, band), (11.4f, 12.6f, field) })
                b.Paint(color).Sheet(Fold(i, low), Fold(i, high), Fold(i + 1, high), Fold(i + 1, low));
        }

        b.Stem(0.5f, 2);
    }

    private static void MapTable(SceneryModel b)
    {
        b.Paint(Timber).Box((0, 2, 0), (5, 0.3, 3)).Corners(() => b.Block((2.1, 0, 1.1), (0.3, 2, 0.3)));
        b.Paint(Chalk).Tile((-0.6, 2.2, 0), (2.6, 2), 8).Paint(Teal).Tile((-0.9, 2.23, 0.2), (1.3, 0.4), 50)
            .Paint(Olive).Block((1.6, 2.1, -0.4), (1.2, 0.9, 0.8));
        b.Paint(Soot).Rod((1.9, 3, -0.5), (2, 5, -0.6), 0.05f, 3)
            .Paint(DarkTimber).Mirror(() => b.Cylinder((1.2, 0, 2.6), 0.6f, 1.2f, 6));
        b.Solid(default, (5, 2.1, 3));
    }

    private static void Bench(SceneryModel b) =>
        b.Coat(PaleTimber).Box((0, 1.2, 0), (5, 0.25, 1.4)).Box((0, 2, -0.7), (5, 0.7, 0.2))
            .Paint(DarkSteel).Mirror(() => b.Block((2, 0, -0.2), (0.3, 1.1, 1.2)).Block((2, 0, -0.85), (0.3, 2.2, 0.2)));

    private static void Generator(SceneryModel b)
    {
        b.Paint(Soot).Block(default, (5.2, 0.5, 3.2)).Cylinder((1.6, 3, -0.6), 0.24f, 1.4f, 5);
        b.Coat(Hazard).Block((0, 0.5, 0), (4.8, 2.6, 2.8), bevel: 0.3f);
        // Slats and light run right through the housing, 2.9 deep against 2.8, so that one box
        // shows on both faces.
        b.Paint(Soot).Repeat(4, (0, 0.4, 0), _ => b.Box((-0.9, 1.2, 0), (2, 0.18, 2.9)))
            .Paint(0x7CF08A, glow: 1).Box((1.3, 2.2, 0), (0.4, 0.3, 2.9));
    }

    private static void Aerial(SceneryModel b)
    {
        b.Paint(Olive).Block(default, (2, 1.6, 1.6))
            .Paint(Steel).Cylinder(default, 0.2f, 15, 4, 0.08f)
            .Repeat(3, (0, 1.1, 0), i => b.Box((0, 11.5, 0), (3.6 - i, 0.12, 0.12)));
        b.Paint(DarkSteel).Around(3, _ => b.Rod((0, 9, 0), (4, 0, 0), 0.05f, 3));
        b.Stem(0.9f, 2);
    }

    private static void Latrine(SceneryModel b)
    {
        b.Repeat(4, (0.85, 0, 0), _ => b.Paint(Timber, 0.1f).Block((-1.28, 0, 0), (0.85, 5.6, 3.4)));
        b.Paint(PaleTimber).Block((0, 0.2, 1.7), (2.3, 4.7, 0.2)).Paint(Soot).Box((0, 4, 1.8), (0.5, 0.5, 0.1), (0, 0, 45));
        b.Coat(Rust).Box((0, 5.8, 0), (4.2, 0.3, 4.4), (-9, 0, 0));
    }

    private static void WaterTower(SceneryModel b)
    {
        // Lattice takes the paint it finds, so this comes first. The heights below build on each
        // other: the mast to 9, the platform to 9.4, the tank to 14, then the roof.
        b.Paint(DarkTimber);
        b.Lattice(default, 6.5f, 5, 9, 2, 0.6f);
        b.Ladder((0, 0, 3.5), 9);
        b.Paint(Timber).Block((0, 9, 0), (7.4, 0.4, 7.4)).Paint(0x6FA0A8, 0.06f).Cylinder((0, 9.4, 0), 3.2f, 4.6f, 12);
        b.Paint(DarkSteel).Repeat(2, (0, 2.4, 0), _ => b.Cylinder((0, 10.3, 0), 3.28f, 0.3f, 12));
        b.Coat(Rust).Cone((0, 14, 0), 3.7f, 1.8f, 12);
    }

    private static void Hedgehog(SceneryModel b)
    {
        // Each beam runs 0.25 beside the axis, so that the three pass one another instead of
        // crossing in one point.
        b.Paint(0x5C4A42, 0.1f).Around(3, _ => b.Beam((-1.9, -0.2, 0.25), (1.9, 2.9, 0.25), 0.5f));
        b.Stem(1.3f, 2.2f);
    }

    /// <summary>Raised, so that the road stays open.</summary>
    private static void Boom(SceneryModel b)
    {
        b.Stem(0.8f, 2.4f).Coat(Concrete).Block(default, (1.5, 2.6, 1.5));
        // From here on x runs along the arm, tilted by 52 degrees about a pivot near the top of
        // the post: the tip, 9.75 along it, ends about 10 above the ground.
        using var _ = b.At((0, 2.4, 0.9), (0, 0, 52));
        b.Paint(DarkSteel).Box((-1.3, 0, 0), (1.4, 1, 0.6))
            .Repeat(7, (1.5, 0, 0), i => b.Paint(i % 2 == 0 ? Scarlet : Chalk).Box(default, (1.5, 0.45, 0.3)));
    }

    private static void SentryBox(SceneryModel b)
    {
        b.Repeat(5, (0, 1.2, 0), i => b.Paint(i % 2 == 0 ? Chalk : Scarlet).Block(default, (3.8, 1.2, 3.8)));
        b.Paint(Soot).Block((0, 0.1, 1.8), (2.2, 5, 0.3));
        b.Hip((0, 6, 0), 4.8f, 4.8f, 1.5f, Color.Hex(DarkSteel), 2);
    }

    private static void Sign(SceneryModel b)
    {
        b.Passable().Paint(Timber).Block(default, (0.35, 4.6, 0.35));
        // The looks are a triangle, two arrows and a round sign. Both arrows use one outline,
        // which the mirroring turns to point opposite ways, at heights 2.8 and 3.8.
        if (b.Look == 0)
            b.Paint(Hazard).Plate((0, 2.9, 0.25), 0.15f, (-1.5, 0), (0, 2.6), (1.5, 0))
                .Paint(Soot).Box((0, 4.15, 0.35), (0.28, 1, 0.1)).Box((0, 3.3, 0.35), (0.3, 0.3, 0.1));
        else if (b.Look == 1)
            b.Mirror(isLeft =>
                b.Paint(isLeft ? Chalk : PaleTimber)
                .Plate((0, isLeft ? 2.8 : 3.8, 0.25), 0.15f, (-1, -0.4), (-1, 0.4), (1.6, 0.4), (2.2, 0), (1.6, -0.4)));
        else
            b.Paint(Scarlet).Cylinder((0, 4, 0.2), 1.25f, 0.15f, 8, turn: (90, 0, 0))
                .Paint(Chalk).Box((0, 4, 0.38), (1.7, 0.45, 0.1));
    }

    private static void Helipad(SceneryModel b)
    {
        // The slab ends at 0.22, so the markings at 0.27 lie clear of it. The bar is 4 wide and
        // the strokes begin at x = 2, so that together they make an H.
        b.Paint(0x85878A).Cylinder((0, -0.4, 0), 12, 0.62f, 16).Paint(0xFFD650).Disc((0, 0.27, 0), 10.4f, 16, 9.6f);
        b.Paint(0xFFFFFF).Tile((0, 0.27, 0), (4, 1.4)).Mirror(() => b.Tile((2.7, 0.27, 0), (1.4, 9)))
            .Around(8, _ => b.Bulb().Block((11.2, 0.2, 0), (0.6, 0.3, 0.6)));
        b.Lamp(default, 20, 0xE6EEFF);
    }

    private static void ClimbingFrame(SceneryModel b)
    {
        b.Coat(Timber).Rod((-4.6, 7, 0), (4.6, 7, 0), 0.45f, 6).Corners(() => b.Rod((4, -0.2, 3), (4, 7.5, -0.2), 0.4f, 5));
        // The crosswise ropes rise by 1.25 and go in by 0.54 each time, which keeps to the slope
        // of the upright ropes, 2.9 over 6.7. Changing one without the other pulls the net apart.
        b.Paint(Burlap)
            .MirrorZ(() =>
                b.Repeat(5, (1.4, 0, 0), _ => b.Rod((-2.8, 0.3, 2.9), (-2.8, 7, 0), 0.1f, 3))
                .Repeat(5, (0, 1.25, -0.54), _ => b.Rod((-4, 0.8, 2.68), (4, 0.8, 2.68), 0.1f, 3)));
    }

    private static void FieldGun(SceneryModel b)
    {
        b.Mirror(() =>
            b.Paint(Soot).Wheel((2.3, 1.4, 0), 1.4f, 0.7f)
            .Paint(Olive).Wheel((2.4, 1.4, 0), 0.7f, 0.7f, 6).Beam((0.6, 1.3, 0), (2.2, 0.2, -5.5), 0.5f));
        b.Coat(Olive).Box((0, 2.6, 0.9), (4, 2.8, 0.25), (-12, 0, 0)).Beam((0, 1.7, -1.4), (0, 2.8, 1.8), 1.1f)
            .Rod((0, 2.4, 0), (0, 5, 6.5), 0.38f, 6, 0.28f);
        // Goes on along the barrel's slope of 0.4: at z = 6 the height is 2.4 + 0.4 * 6 = 4.8.
        b.Paint(Soot).Rod((0, 4.8, 6), (0, 5.2, 7), 0.45f, 6);
        b.Solid((0, 0, -1), (5, 2.5, 5));
    }

    private static void Hut(SceneryModel b)
    {
        var tin = Color.Hex(b.ByLook<uint>(0x7C8668, 0x909A9E));
        // Nine points over a half circle, made 1.15 times as tall and sunk by 0.2: a radius of 6
        // stands 6.7 high.
        Xy[] Arch(float radius) =>
            [.. Enumerable.Range(0, 9)
                .Select(i => (Xy)(radius * Math.Cos(i * Math.PI / 8), radius * 1.15 * Math.Sin(i * Math.PI / 8) - 0.2))];
        // Six ribs, 2.7 deep at steps of 3, leave gaps of 0.3 in which the darker inner shell
        // shows; that shell also closes the two ends.
        b.Repeat(6, (0, 0, 3), i => b.Coat(tin.Shaded(b.Roll(0.92f, 1.08f))).Plate((0, 0, -7.5), 2.7f, Arch(6)));
        b.Paint(tin.Shaded(0.7f)).Plate(default, 17.4f, Arch(5.85f)).Paint(Soot).Cylinder((2, 6, -4), 0.35f, 2.6f, 5);
        // The ribs end at z = 8.85, so the door and windows are placed just in front of them.
        using var _ = b.At((0, 0, 8.9));
        b.Door(0, DarkSteel, Chalk, 2.6f, 4.8f);
        b.Mirror(() => b.Window(3.5f, 3, Chalk, 1.3f, 1.4f));
    }
}
