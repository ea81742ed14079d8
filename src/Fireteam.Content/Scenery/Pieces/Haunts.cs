/*
 * Draws graves, wrecks, spills and other grim props, and lists them with the names they are known
 * by. Drawing methods receive a SceneryModel and add painted shapes, glowing parts, solids and
 * lamps to it; where Look is tested, it decides which details a copy shows. Marks on the ground
 * are thin shapes laid just above the surface, not holes cut in it. Props that lean or lie tilted
 * draw those parts inside an At scope, and where level parts are drawn beforehand, moving them
 * below that line would tilt them as well.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>What is found where the dead walk.</summary>
internal static class Haunts
{
    /// <summary>
    /// Slime and Frost colour both the glowing shapes and the lamps beside them, so a change here
    /// keeps the light and its source in step.
    /// </summary>
    private const uint Slime = 0xA8F03C, Frost = 0x8FE8F0, Corpse = 0x86B478, Ivory = 0xEDE6C8;

    public static SceneryPiece[] All { get; } =
    [
        Natural("broken-earth", BrokenEarth, 3) with { IsSmall = true }, Built("open-grave", OpenGrave),
        Built("coffin", Coffin, 2), Built("candles", Candles, 2) with { IsSmall = true }, Built("angel", Angel),
        Built("scarecrow", Scarecrow, 2), Built("leaking-drums", LeakingDrums), Built("crop-duster", CropDuster),
        Built("cold-tank", ColdTank, 2), Built("barricade", Barricade, 2), Built("ambulance", Ambulance),
        Natural("stain", Stain, 6) with { IsSmall = true }, Natural("luggage", Luggage) with { IsSmall = true },
    ];

    private static void BrokenEarth(SceneryModel b)
    {
        // The mound ends at 0.2, and the dark disc at 0.23 lies just over it to look like a hole.
        // Its radius of 1.5 keeps it inside the mound's top of 2.2.
        b.Paint(0x4A382A).Cylinder((0, -0.1, 0), 2.7f, 0.3f, 7, 2.2f).Paint(0x1E1814).Disc((0, 0.23, 0), 1.5f, 6);
        b.Around(7, _ => b.Paint(0x5C4632, 0.12f).Rock((0, 0.15, b.Roll(1.8f, 2.6f)), (b.Roll(0.9f, 1.6f), 0.8, 1), 0.2f, 4));
        b.Paint(Ivory).Beam((2.2, 0.5, 1.6), (3.4, 0.2, 2.5), 0.22f);
    }

    /// <summary>A pool, and the marks of whatever was dragged out of it.</summary>
    private static void Stain(SceneryModel b)
    {
        // This colour also serves the spots and the drag marks below, which set none of their own.
        b.Paint(b.ByLook<uint>(0x7A2224, 0x6A2428, 0x6E8E2C)).Disc((0, 0.12, 0), b.Roll(0.9f, 1.5f), 7);
        b.Around(5, _ => b.Disc((0, 0.12, b.Roll(0.9f, 2.4f)), b.Roll(0.2f, 0.7f), 5));
        // Even looks get two mirrored tracks of three marks. They move outwards and narrow from
        // 0.45 to 0.35 to 0.25, so the trail fades away from the pool.
        if (b.Look % 2 == 0)
            b.Mirror(() => b.Repeat(3, (0.15, 0, 1.7), i => b.Tile((0.4, 0.12, 2), (0.45 - 0.1 * i, b.Roll(0.9f, 1.6f)), 6)));
    }

    private static void Luggage(SceneryModel b)
    {
        // The case is closed at 0.6 and the lid is a second box behind it, tipped back by 20
        // degrees. The tile at 0.63 is the contents, just clear of the case top.
        b.Paint(b.ByLook(Terracotta, Navy, DarkTimber, Teal)).Block(default, (2.2, 0.6, 1.5))
            .Box((0, 1.1, -0.95), (2.2, 1.4, 0.2), (-20, 0, 0));
        b.Paint(b.ByLook(Chalk, Scarlet, Hazard)).Tile((0.2, 0.63, 0.2), (1.6, 1.4), 15);
        b.Paint(Chalk).Around(5, _ => b.Tile((0, 0.12, b.Roll(1.8f, 4)), (0.7, 0.9), b.Roll(0, 90)));
    }

    private static void OpenGrave(SceneryModel b)
    {
        // The pit is a dark tile at 0.28 on an earth block that ends at 0.25. Nothing is dug, so
        // the tile must stay above the block to be seen.
        b.Paint(0x5C4632).Block((0, -0.1, 0), (4, 0.35, 6.6)).Paint(0x14100E).Tile((0, 0.28, 0), (2.8, 5.4));
        b.Coat(0x6E5236, 0.1f).Rock((3.6, 0, 0), (3.6, 3, 6), 0.15f, 6);
        b.Paint(Timber).Rod((3.4, 1, 0.8), (4, 5, 1.4), 0.14f, 4).Box((4, 5, 1.4), (1, 0.2, 0.2));
        b.Paint(Steel).Box((3.45, 1.6, 0.88), (0.9, 1.2, 0.12));
        // One solid, centred at x 1.6, spans -1.65 to 4.85 and so takes in both the grave and most
        // of the heap beside it.
        b.Solid((1.6, 0, 0), (6.5, 1.6, 6));
    }

    private static void Coffin(SceneryModel b)
    {
        // Draws the six-sided coffin outline in whatever colour was painted last, so callers set
        // the colour first. The size scales x and z but not y, which keeps height a true
        // thickness. The using ends with the function, so the scale does not reach later shapes.
        void Board(float y, float height, float size = 1)
        {
            using var _ = b.At((0, y, 0), default, (size, 1, size));
            b.Prism(default, height, (-0.7, 2.7), (0.7, 2.7), (1.25, -1.2), (0.8, -2.7), (-0.8, -2.7), (-1.25, -1.2));
        }

        b.Solid(default, (2.4, 1.5, 5.4)).Paint(DarkTimber);
        Board(0, 1.3f);
        b.Paint(0x5A1C24);
        // The lining is the same outline at 85 percent, 4.59 long in place of 5.4, and lies on top
        // of the body at 1.3. A rim of dark wood is left around it.
        Board(1.3f, 0.03f, 0.85f);
        // Look 1 has an arm reaching out. It is drawn before the lid's origin is set, because it
        // belongs to the box and not to the lid.
        if (b.Look == 1)
            b.Paint(Corpse).Rod((-0.5, 1.2, -0.8), (-0.9, 3, -0.6), 0.22f, 4).Box((-0.95, 3.2, -0.6), (0.55, 0.6, 0.25));
        // The lid is slid aside, turned by 22 degrees and tilted by 12. The cross is drawn in the
        // same scope and so stays flat on it.
        using var lid = b.At((0.9, 1.35, 0.2), (0, 22, -12));
        b.Coat(Timber);
        Board(0, 0.25f);
        b.Paint(Hazard).Box((0, 0.28, -0.4), (0.25, 0.1, 2.4)).Box((0, 0.28, -0.9), (1.2, 0.1, 0.25));
    }

    private static void Candles(SceneryModel b)
    {
        b.Around(5, _ =>
        {
            // Height and distance are rolled once and kept, because the flame has to stand on the
            // same candle: its base is at the rolled height.
            var (height, from) = (b.Roll(0.6f, 1.7f), b.Roll(0.4f, 1.3f));
            b.Paint(Ivory, glow: 0.5f).Cylinder((0, 0, from), 0.2f, height, 4);
            b.Paint(0xFFC040, glow: 1).Cone((0, height, from), 0.2f, 0.6f, 4);
        });
        b.Lamp((0, 2.5, 0), 13);
    }

    private static void Angel(SceneryModel b)
    {
        b.Coat(0x8E8E8A).Cylinder((0, -0.3, 0), 4.2f, 1, 8).Taper((0, 0.7, 0), (4, 4), (3.2, 3.2), 2.2f);
        b.Coat(0xDAD8D0).Lathe((0, 2.9, 0), 7, (1.6, 0), (0.9, 3), (1.15, 4.4), (0.4, 5)).Sphere((0, 8.3, 0.5), 0.8f, 6);
        // One arm and one wing are drawn and mirrored. The arm bends forward to x 0.25, so the two
        // hands nearly meet in front of the chest. The wing's turn of 22 degrees is mirrored too,
        // which opens the pair evenly.
        b.Mirror(() =>
        {
            b.Tube(0.3f, 4, (1.05, 7.2, 0), (0.9, 6.5, 1.2), (0.25, 8, 1.25));
            using var _ = b.At((0.4, 6.6, -0.8), (0, 22, 0));
            b.Plate(default, 0.3f,
                (0, 0.6), (1.6, 3.4), (3.6, 4.2), (3.8, 1.6), (3, 1.7), (3, -0.6), (2.2, 0), (1.8, -2.4), (0, -0.6));
        });
        b.Solid(default, (5, 2.4, 5));
    }

    private static void Scarecrow(SceneryModel b)
    {
        b.Stem(0.4f, 2);
        // The whole figure shares one rolled lean, up to 8 degrees one way and 2 the other about
        // x, and 9 either way about z. Post, clothes and head are drawn after this so that they
        // lean together.
        using var _ = b.At(default, (b.Roll(-8, 2), 0, b.Roll(-9, 9)));
        b.Paint(DarkTimber).Cylinder(default, 0.22f, 6, 4).Box((0, 5.2, 0), (6, 0.3, 0.3));
        b.Paint(b.ByLook<uint>(0x7A4A8C, 0x9C3C34)).Taper((0, 2.6, 0), (2.2, 1), (1.5, 0.8), 3).Box((0, 5.1, 0), (4.4, 0.8, 0.7));
        b.Paint(Straw).Mirror(() => b.Rod((2.1, 5.1, 0), (3.2, 4.7, 0), 0.15f, 4, 0.45f));
        b.Paint(0xE8781E).Ellipsoid((0, 6.4, 0), (1.15, 0.95, 1.05), 7).Paint(Soot).Cone((0, 7.1, -0.2), 1.4f, 1.2f, 6);
        b.Paint(0xFFE070, glow: 1).Mirror(() => b.Box((0.42, 6.6, 0.9), (0.36, 0.36, 0.3), (0, 0, 45)))
            .Box((0, 6.05, 0.85), (1, 0.2, 0.3));
        b.Lamp((0, 5, 2), 14, 0xFF9A40);
    }

    private static void LeakingDrums(SceneryModel b)
    {
        b.Drum((-1.2, 0, -1), Hazard);
        b.Drum((1.1, 0, -1.3), Hazard);
        // The third drum lies on its side. The turn is confined to this block, since the spills
        // drawn next must stay level.
        using (b.At((1.6, 1, 0.6), (90, -30, 0)))
            b.Drum(default, Hazard);
        // One spill sits on top of the first drum, and two pools lie on the ground. The pools
        // overlap, so they are given heights of 0.14 and 0.12 to keep them out of one plane.
        b.Paint(Slime, 0.1f, glow: 0.8f).Disc((-1.2, 2.76, -1), 0.8f, 8).Disc((-0.4, 0.14, 4), 2.3f, 7)
            .Disc((-2.4, 0.12, 5.4), 1.4f, 6);
        b.Solid(default, (4.4, 2.4, 4.6)).Lamp((0, 2.5, 3.5), 15, Slime);
    }

    /// <summary>A biplane, nose down in the furrow that it ploughed.</summary>
    private static void CropDuster(SceneryModel b)
    {
        b.Paint(0x5C4632, 0.1f).Rock((0, 0, 6), (8, 3, 6));
        b.Paint(Slime, 0.1f, glow: 0.8f).Disc((-4.5, 0.14, 8), 3.4f, 8).Disc((-8, 0.12, 10.5), 2, 6);
        // Mound, pools, solids, lamp and smoke are set before the tilt below and use level ground
        // coordinates. The solids are a long box for the body and a wide, low one for the wings.
        b.Solid((0, 0, 1), (5, 5, 13)).Solid((0, 0, 3), (19, 2.2, 4)).Lamp((-4, 3, 9), 20, Slime).Smoke((0, 3, 5), 2, 0x7A9A3C);
        // The aircraft is drawn level, nose towards positive z, and this scope pitches it by 24
        // degrees and rolls it by 9. New parts of the aircraft belong after this line.
        using var _ = b.At((0, 3.2, 1), (24, 0, 9));
        // The upper wing is drawn off centre, from x -10 to 5, and its outer piece is a separate
        // box bent down by 35 degrees, which gives the broken tip.
        b.Paint(0xE8BC2C).Rod((0, 0, 4.5), default, 1.7f, 7).Rod(default, (0, 0.5, -9), 1.7f, 7, 0.4f)
            .Box((0, -1, 2), (19, 0.35, 3.4)).Box((-2.5, 2.6, 2.4), (15, 0.35, 3.4))
            .Box((8, 1.2, 2.4), (5.5, 0.35, 3.4), (0, 0, -35));
        b.Paint(Scarlet).Rod((0, 0, 4.5), (0, 0, 5.8), 1.8f, 7, 1.3f).Box((0, 0.6, -8.3), (6.5, 0.3, 2))
            .Profile((0, 0.5, 0), 0.3f, (-6.5, 0), (-8.3, 3), (-9.6, 3), (-9.4, 0)).Box((-8.6, 2.65, 2.4), (1.6, 0.4, 3.45));
        b.Paint(DarkSteel).Mirror(() => b.Block((4.8, -1, 2.2), (0.25, 3.6, 0.25)).Block((1.4, 1, 2.2), (0.25, 1.6, 0.25)))
            .Paint(Soot).Cylinder((0, 1.2, -1.2), 0.95f, 0.5f, 7);
    }

    /// <summary>A glass cylinder for keeping a specimen cold. One look still has its tenant; the other has lost him.</summary>
    private static void ColdTank(SceneryModel b)
    {
        b.Coat(DarkSteel).Cylinder((0, -0.2, 0), 2.7f, 1.4f, 8, 2.3f).Paint(Hazard).Cylinder((0, 0.9, 0), 2.42f, 0.35f, 8);
        b.Solid(default, (4.6, 2.4, 4.6)).Lamp((0, 3, 4), 14, Frost);
        // Look 1 is the broken tank: a cold pool and seven glass shards with rolled tips between 2
        // and 4.6. It returns early, so the cylinder, the figure and the cap are left out.
        if (b.Look == 1)
        {
            b.Paint(Frost, 0.1f, glow: 0.6f).Disc((0, 1.28, 0), 2, 8)
                .Around(7, _ => b.Sheet((-0.8, 1.2, 1.9), (0.8, 1.2, 1.9), (b.Roll(-0.6f, 0.6f), b.Roll(2, 4.6f), 1.9)));
            return;
        }

        // The cylinder is set back by 0.3 and its front reaches z 1.45. The figure's head reaches
        // 1.6, so it stands out of the glowing surface and can be seen. The cylinder ends at 6.2,
        // where the cap begins.
        b.Paint(Frost, 0.08f, glow: 0.7f).Cylinder((0, 1.2, -0.3), 1.75f, 5, 8);
        b.Paint(0x3E7A6A).Box((0, 5, 1.1), (1.1, 1.1, 1), bevel: 0.2f).Taper((0, 2.9, 1.1), (1.1, 0.9), (1.7, 0.9), 1.5f)
            .Mirror(() => b.Block((0.35, 1.3, 1.2), (0.5, 1.7, 0.7)).Beam((0.9, 4.2, 1.1), (1.2, 5.2, 1.5), 0.4f));
        b.Coat(DarkSteel).Cylinder((0, 6.2, 0), 2.3f, 0.9f, 8, 1.6f);
        b.Paint(DarkSteel).Mirror(() => b.Block((1.9, 1.2, 0.4), (0.5, 5.1, 0.7)));
    }

    /// <summary>Whatever could be dragged into the street.</summary>
    private static void Barricade(SceneryModel b)
    {
        b.Crate((-4.2, 0, -0.6), 2.6f, 12);
        b.Drum((4.6, 0, -0.4), b.ByLook(Rust, Teal));
        b.Tyre((2, 0.5, 1.4));
        b.Paint(b.ByLook(Teal, Scarlet)).Box((0.4, 1.5, -0.6), (5, 3, 0.4), (-18, 8, 4));
        // The ends of a plank roll their heights separately, so planks slope by different amounts
        // while the step of 0.8 still builds the pile upwards.
        b.Repeat(3, (0, 0.8, 0), _ =>
            b.Coat(PaleTimber, 0.14f).Beam((-5, b.Roll(0.3f, 1.6f), 0.8), (5, b.Roll(0.3f, 1.6f), 0.6), 0.2f, 0.7f));
        b.Solid(default, (11, 2.4, 3));
    }

    private static void Ambulance(SceneryModel b)
    {
        b.Coat(Chalk).Block((0, 1, -1.6), (5.6, 5, 8.6), bevel: 0.3f).Taper((0, 1, 4.4), (5.4, 3.8), (5, 2), 3.8f, (0, -0.9));
        b.Paint(0x33444E).Box((0, 3.8, 4.7), (4.4, 1.4, 0.8), (-25, 0, 0));
        // The stripe and the side crosses are single boxes passed right through the body. At 5.7
        // wide against 5.6 they show 0.05 on both sides, so a wider body would swallow them.
        b.Paint(Scarlet).Box((0, 2.3, -1.6), (5.7, 0.6, 8.7)).Box((0, 6, -1.6), (3.4, 0.15, 1.1))
            .Box((0, 6, -1.6), (1.1, 0.15, 3.4))
            .Box((0, 4.2, -1.6), (5.7, 0.7, 2.2)).Box((0, 4.2, -1.6), (5.7, 2.2, 0.7));
        // The rear doors stand open at 28 degrees, and the dark box drawn next, 0.05 proud of the
        // back wall, serves as the inside.
        b.Paint(Chalk).Mirror(() => b.Box((3.3, 3.4, -7), (0.2, 4.2, 2.6), (0, -28, 0)));
        b.Paint(Soot).Box((0, 3.4, -5.85), (4.6, 4, 0.2)).Corners(() => b.Wheel((2.6, 1.1, 3.6), 1.1f, 0.9f, 8));
        b.Paint(0x5A9CFF, glow: 1).Block((0, 4.8, 3.4), (2.6, 0.6, 0.8));
        b.Bulb().Mirror(() => b.Box((1.9, 1.9, 6.1), (0.9, 0.7, 0.3)));
        // The first lamp takes the colour of the roof light, and the second lies in front of the
        // headlamps at z 11.
        b.Solid(default, (5.8, 5, 12.4)).Lamp((0, 7, 3), 16, 0x5A9CFF).Lamp((0, 2, 11), 14, 0xFFF0C8);
    }
}
