/*
 * Draws graves, ancient monuments and wrecked machines as chains of calls on a SceneryModel,
 * listed in a table that pairs a name with its drawing method. Several monuments begin with
 * Weathered, which sets a stone colour to suit the theme and hands back the builder to go on with.
 * Leaning pieces open a frame with At, and what is drawn until that frame is disposed follows its
 * tilt. Paint carries over from one shape to the next, so the shapes cannot be reordered freely.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>Graves, ruins and wrecks.</summary>
internal static class Relics
{
    public static SceneryPiece[] All { get; } =
    [
        Built("grave", Grave, 6),
        Built("crypt", Crypt),
        Built("statue", Statue),
        Built("obelisk", Obelisk),
        Built("column", Column, 3),
        Built("stone-head", StoneHead),
        Built("temple", Temple),
        Built("ruin", Ruin, 3),
        Built("ruined-block", RuinedBlock, 2),
        Built("plane-wreck", PlaneWreck),
        Built("tank-hulk", TankHulk),
        Built("bus-wreck", BusWreck),
    ];

    /// <summary>
    /// Desert stone is one pale colour. Elsewhere grey stone gets a top colour: the theme's RockTop
    /// outright in snow (weight 1), otherwise 45 percent of the way to it. The coat stays set, so
    /// later shapes drawn straight on b take it too.
    /// </summary>
    private static MeshBuilder Weathered(SceneryModel b) => b.Theme == Theme.Desert
        ? b.Paint(0xEEDFBE, 0.06f)
        : b.Paint(0xA4A49A, 0.07f).Topped(Color.Lerp(Color.Hex(0xA4A49A), b.Theme.RockTop, b.Theme.IsSnowy ? 1 : 0.45f));

    private static void Grave(SceneryModel b)
    {
        b.Coat(b.Theme.Trodden.Shaded(0.9f)).Taper((0, -0.1, 0.8), (2.6, 4.6), (1.6, 3.6), 0.5f);
        // Placed before the frame below is opened, so the solid is not given the headstone's
        // random lean.
        b.Solid((0, 0, -1.8), (2, 2.2, 0.7));
        // Held to the end of the method, so whichever stone is chosen leans as one piece.
        using var _ = b.At((0, -0.2, -1.8), (b.Roll(-9, 9), 0, b.Roll(-7, 7)));
        b.Coat(Color.Hex(0xB4B4AE).Shaded(b.Roll(0.8f, 1.1f)));
        // Of the six looks, 0 and 3 give a cross, 1 a small obelisk, and 2, 4 and 5 a rounded slab
        // with two lines of writing.
        if (b.Look % 3 == 0)
            b.Block(default, (0.6, 3.9, 0.5)).Box((0, 2.8, 0), (2.2, 0.6, 0.48)).Block(default, (1.6, 0.7, 1.2));
        else if (b.Look == 1)
            b.Block(default, (1.8, 0.9, 1.8)).Taper((0, 0.9, 0), (1.2, 1.2), (0.7, 0.7), 3)
                .Taper((0, 3.9, 0), (0.7, 0.7), default, 0.6f);
        else
            b.Plate(default, 0.55f, (-1.1, 0), (-1.1, 2.2), (-0.6, 2.9), (0.6, 2.9), (1.1, 2.2), (1.1, 0))
                .Paint(DarkSteel).Repeat(2, (0, -0.5, 0), i => b.Box((0, 2, 0.25), (1.3 - i * 0.4, 0.16, 0.1)));
    }

    private static void Crypt(SceneryModel b)
    {
        b.Coat(0x8E8E8A).Block((0, -0.3, 0.8), (11, 1, 14))
            .Paint(0xB0B0AA).Block(default, (9, 7.4, 10)).Mirror(() => b.Cylinder((3.6, 0.7, 6.4), 0.6f, 6.5f, 7));
        // The glowing door sits on the front face at z 5, with the dark bars 0.2 before it so that
        // they stand out against it.
        b.Paint(0x66E0A0, glow: b.IsNight ? 1 : 0.5f).Block((0, 0.7, 5), (3, 4.8, 0.2))
            .Paint(Soot).Repeat(4, (0.8, 0, 0), _ => b.Block((-1.2, 0.7, 5.2), (0.3, 4.8, 0.2)));
        b.Lamp((0, 3, 8), 14, 0x66E0A0);
        // Turns the roof so that its length of 12 runs along z. Centred on z 1 it covers -5 to 7,
        // which takes in the chamber and the pillars at 6.4. The roof's 7.2 is the pillars' top,
        // 0.7 + 6.5.
        using var turned = b.At((0, 0, 1), (0, 90, 0));
        b.Gable(7.2f, 12, 9, 2.6f, Color.Hex(0xB0B0AA), Color.Hex(0x5E6870), 3);
    }

    private static void Statue(SceneryModel b)
    {
        b.Coat(Concrete).Block((0, -0.3, 0), (6.5, 1.1, 6.5)).Taper((0, 0.8, 0), (4.4, 4.4), (3.6, 3.6), 4)
            .Paint(Hazard).Box((0, 2.8, 2), (2, 1.2, 0.2));
        // The body starts at 6.4, while the legs drawn below reach 4.8 + 1.8 = 6.6, so the overlap
        // hides the joint.
        b.Coat(0x5E9A88, 0.06f).Taper((0, 6.4, 0), (2.6, 1.9), (1.9, 1.3), 2).Taper((0, 8.4, 0), (1.9, 1.3), (2.7, 1.5), 2.2f)
            .Sphere((0, 11.4, 0), 0.85f, 6);
        b.Mirror(() => b.Block((0.6, 4.8, 0), (0.85, 1.8, 1.1))).Cylinder((0, 11.8, 0.1), 1.05f, 0.45f, 7);
        b.Beam((1.3, 10.2, 0), (2.2, 12, 2.6), 0.65f).Tube(0.36f, 4, (-1.3, 10.2, 0), (-2.1, 8.9, 0), (-1, 8.1, 0.3));
    }

    /// <summary>
    /// The parts stack at 1.1, 2.7 and 14.7. The shaft narrows by 1.1 over 12, or about 0.156 for
    /// each 1.7 of height, and the bands lose 0.155 a step, so they stand out from the stone by the
    /// same small amount all the way up.
    /// </summary>
    private static void Obelisk(SceneryModel b) =>
        Weathered(b).Block((0, -0.3, 0), (6, 1.4, 6)).Block((0, 1.1, 0), (4.2, 1.6, 4.2))
            .Taper((0, 2.7, 0), (3, 3), (1.9, 1.9), 12)
            .Paint(Hazard).Taper((0, 14.7, 0), (1.9, 1.9), default, 1.7f)
            .Paint(0x7A6A50).Repeat(5, (0, 1.7, 0), i => b.Box((0, 4.6, 0), (0.9, 0.6 + i % 2 * 0.3, 2.95 - i * 0.155)));

    private static void Column(SceneryModel b)
    {
        float height = b.ByLook(9.5f, 5.5f, 2.6f);
        Weathered(b).Block((0, -0.3, 0), (3.2, 1.1, 3.2)).Cylinder((0, 0.8, 0), 1.2f, height, 9, 1.05f);
        // Only the tallest look keeps its capital, set at height + 0.8 because the shaft starts at
        // 0.8. The shorter ones get a fallen drum on the ground beside them.
        if (b.Look == 0)
            b.Taper((0, height + 0.8, 0), (2.2, 2.2), (3.2, 3.2), 1);
        else
            b.Rod((2, 0.8, 1.4), (4.4, 0.8, 3.2), 1.05f, 9);
        b.Stem(1.4f, height);
    }

    private static void StoneHead(SceneryModel b)
    {
        // Sinks the head by 0.8 and tips it back, away from the face on the +z side.
        using var _ = b.At((0, -0.8, 0), (-8, 0, 6));
        Weathered(b).Block(default, (7, 8.6, 6.4), bevel: 1.1f).Block((0, 7, 0), (7.8, 1.6, 7.2), bevel: 0.4f)
            .Taper((0, 3.2, 3.3), (2, 1.8), (0.9, 0.4), 2.8f);
        b.Box((0, 2.2, 3.2), (3.4, 0.9, 0.8), bevel: 0.25f)
            .Mirror(() => b.Box((3.7, 4.4, 0), (0.9, 3.2, 1.6)).Paint(0x3C4038).Box((1.65, 5.5, 3.2), (1.5, 0.7, 0.2)));
    }

    private static void Temple(SceneryModel b)
    {
        // Tiers are 3 high and 5.6 narrower each time: 30, 24.4, 18.8 and 13.2. A tier's slab ends
        // at 2.6, just where the next one starts (3 - 0.4), and the last ends at 9 + 2.6 = 11.6,
        // the floor that the shrine and braziers stand on.
        Weathered(b).Repeat(4, (0, 3, 0), i =>
            b.Taper((0, -0.4, 0), (30 - i * 5.6, 30 - i * 5.6), (28 - i * 5.6, 28 - i * 5.6), 2.6f)
            .Block((0, 2.2, 0), (28.8 - i * 5.6, 0.4, 28.8 - i * 5.6)));
        // Twelve steps of 0.97 climb 11.64, just enough to reach the floor at 11.6. A change to
        // the tiers needs a change here.
        b.Repeat(12, (0, 0.97, -0.92), _ => b.Block((0, 0, 15.2), (6, 0.97, 3)))
            .Mirror(() => b.Beam((3.5, 0.4, 17), (3.5, 12, 6), 1.1f, 1.4f));
        b.Block((0, 11.6, 0), (8, 5, 7)).Taper((0, 16.6, 0), (9.4, 8.4), (6.5, 5.5), 1.6f)
            .Paint(Soot).Block((0, 11.6, 3.5), (2.8, 3.8, 0.2));
        b.Fire((4.6, 12.6, 4.6), 0.9f).Fire((-4.6, 12.6, 4.6), 0.9f)
            .Mirror(() => b.Paint(DarkSteel).Cylinder((4.6, 11.6, 4.6), 0.4f, 1, 6, 0.9f));
    }

    /// <summary>Open at the front, so that it can be fought from.</summary>
    private static void Ruin(SceneryModel b)
    {
        var wall = b.Theme.Wall;
        using (b.At((0, 0, -6)))
            b.BrokenWall(16, b.Roll(6, 8), b.Roll(3, 7), wall);
        // BrokenWall is drawn along x and turned here to run along z. Its first height falls at
        // the back, so the side walls drop towards the open front.
        using (b.At((-7.4, 0, 0), (0, -90, 0)))
            b.BrokenWall(11, 7, 2, wall);
        using (b.At((7.4, 0, -2.5), (0, -90, 0)))
            b.BrokenWall(6, 4.5f, 1.5f, wall);
        b.Debris((7, 5), 14, 1.1f, wall);
        b.Paint(0x3C3028).Beam((-7, 5.5, -3), (-1, 0.2, -4), 0.6f).Beam((3, 4.5, -6), (4.5, 0.2, -1), 0.6f);
        // These are set outside the turned frames, so the side walls have their length given along
        // z by hand. One height stands for a sloping top.
        b.Solid((0, 0, -6), (16, 5, 1.2)).Solid((-7.4, 0, 0), (1.2, 4, 11)).Solid((7.4, 0, -2.5), (1.2, 3, 6));
    }

    private static void RuinedBlock(SceneryModel b)
    {
        var wall = Color.Hex(b.ByLook<uint>(0xA09A8E, 0x965842));
        int side = 0;
        // Wall heights at the corners, in order round the block. The first is repeated at the end
        // so that the fourth wall meets the first. There is room for four walls; a fifth call
        // would run off the array.
        float[] corners = [7, 17, 19, 12, 7];
        b.OnWalls(24, 15, (length, isFront) =>
        {
            // The right side is read from left to right, so side + 1 is taken before side is
            // raised. On the first wall the low-x end gets 7 and the high-x end 17.
            var (start, end) = (corners[side + 1], corners[side++]);
            b.BrokenWall(length, end, start, wall);
            // On a wall 24 long, windows stand at x -9, -4.5, 0, 4.5 and 9.
            for (float x = 3 - length / 2; x < length / 2 - 2; x += 4.5f)
            {
                // Windows stop 3.2 below the broken top at their x. On the wall from 7 to 17, x -9
                // has a top of 8.25 and gets one window, while x 9 has 15.75 and gets two, at 3.6
                // and 9.
                for (float y = 3.6f; y < float.Lerp(end, start, x / length + 0.5f) - 3.2f; y += 5.4f)
                    b.Paint(0x22242A).Box((x, y, 0), (2, 2.6, 1.6));
            }
        });
        b.Coat(0x77746E).Box((3, 6.2, 0), (17, 0.6, 14)).Box((6, 11, -2), (11, 0.6, 10), (0, 0, 9)).Rock((-7, 0, 4), (14, 7, 14));
        b.Debris((14, 10), 18, 1.5f, wall);
        // A single box fills the whole block, so it cannot be entered, unlike Ruin.
        b.Solid(default, (25, 12, 16));
    }

    private static void PlaneWreck(SceneryModel b)
    {
        var skin = Color.Hex(0xB4BCB8);
        // The fuselage is turned on an upright axis and laid along +z. At 94 degrees, not 90, the
        // nose dips by about 1.1 over its length. The soot disc closes the torn end.
        using (b.At((0, 2.2, 2), (94, 0, 8)))
            b.Coat(skin).Lathe(default, 9, (3.2, 0), (3.3, 10), (2.4, 14), (0.6, 16.5))
                .Paint(Soot).Cylinder((0, -0.1, 0), 2.8f, 0.2f, 9)
                .Paint(0x33444E).Cylinder((0, 11.5, -0.5), 2.75f, 1.5f, 9, 2.4f);
        // The tail half has a frame of its own, turned 24 degrees from the nose, so the hull looks
        // snapped between them.
        using (b.At((2, 2.2, -3), (0, -24, 10)))
        {
            b.Coat(skin).Rod(default, (0, 1.6, -15), 3.1f, 9, 1).Box((0, 2, -13.5), (12, 0.4, 3))
                .Paint(Soot).Rod((0, 0, 0.1), default, 2.7f, 9);
            b.Paint(Scarlet).Profile((0, 2, 0), 0.5f, (-10, 0), (-14, 7), (-16, 7), (-15.5, 0));
        }

        // Wings are built upright and then turned over. The left one still joins the hull and
        // sinks from 3.6 to about 0.6 at its tip; the right one starts at x 8, clear of the hull,
        // as if torn off.
        b.Coat(skin).Taper((-2, 3.6, 7), (0.9, 7), (0.4, 3.4), 19, turn: (0, 0, 99))
            .Taper((8, 0.8, 9), (0.9, 6), (0.4, 3.4), 12, turn: (0, -25, -84));
        b.Paint(DarkSteel).Rod((-9, 2, 6), (-9, 2, 12.5), 1.5f, 8).Paint(Soot).Box((-9, 2, 12.7), (0.6, 6, 0.2), (0, 0, 40));
        b.Debris((11, 12), 12, 1.1f, Color.Hex(DarkSteel));
        b.Solid((0, 0, 10), (6, 5, 16)).Solid((5, 0, -10), (9, 5, 14)).Solid((-11, 0, 7), (17, 2.4, 5))
            .Solid((13, 0, 11), (11, 2, 6));
        b.Fire((1, 1.5, 0), 1.8f).Smoke((1, 6, 0), 3, 0x3A3836);
    }

    private static void TankHulk(SceneryModel b)
    {
        // Set before the hull's tilted frame is opened, so the solid stands level.
        b.Solid(default, (9, 4, 15));
        using var _ = b.At((0, -0.7, 0), (4, 0, -6));
        b.Mirror(() =>
            b.Paint(0x3A3230).Profile((3.7, 0, 0), 2, (-6, 0), (-7.6, 1.6), (-7, 2.6), (7, 2.6), (7.8, 1.7), (6, 0))
            .Paint(0x6A4434).Repeat(5, (0, 0, 2.6), _ => b.Wheel((4.3, 1.3, -5.2), 1, 1, 7)));
        b.Coat(0x8A5638, 0.14f).Taper((0, 1.6, 0), (8, 14.5), (7, 11), 2.2f).Cylinder((0.6, 3.7, -1), 3, 2, 7, 2.2f, (0, 0, 10))
            .Rod((1, 4.8, 1), (4.6, 2.6, 10), 0.42f, 6);
        // Takes the same 10 degree turn as the turret; change one and the hatch no longer lies
        // flush.
        b.Paint(Soot).Cylinder((0.3, 5.6, -1), 1, 0.2f, 7, turn: (0, 0, 10));
    }

    private static void BusWreck(SceneryModel b)
    {
        b.Solid(default, (6.4, 6, 20));
        using var _ = b.At((0, -0.4, 0), (0, 0, 5));
        b.Coat(0xC89A3C, 0.1f).Block((0, 0.8, 0), (6.4, 5.8, 20), bevel: 0.7f)
            .Paint(Rust).Box((0, 2.4, 0), (6.5, 0.7, 20.1)).Block((0.8, 6.5, -4), (3, 0.2, 5)).Block((-1, 6.5, 4), (2, 0.3, 2));
        // The dark boxes are 6.5 wide in a body of 6.4, so one box shows as a window on both
        // sides. The last, 20.1 long, does the same for front and rear.
        b.Paint(0x1E1C1C).Repeat(6, (0, 0, 3), _ => b.Box((0, 4.6, -7.5), (6.5, 1.8, 2.3))).Box((0, 4.5, 0), (4.8, 2, 20.1))
            .Corners(() => b.Wheel((2.9, 1.2, 6), 1.2f, 0.9f, 8));
    }
}
