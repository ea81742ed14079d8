/*
 * Pairs the names of houses and landmark buildings with methods that draw them from blocks,
 * cylinders and roofs. A draw method fills the SceneryModel it is given and keeps no state of its
 * own, so variety comes from the model's theme, look and rolls. Order matters inside a method: a
 * colour set by Paint or Coat serves the shapes drawn after it, and At moves the origin until its
 * using scope ends. Solid, Lamp and Smoke carry their own numbers beside the shapes, so a wall
 * that is moved or resized needs those changed as well.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>Buildings that cannot be destroyed. The plain houses take the style of the theme.</summary>
internal static class Dwellings
{
    /// <summary>
    /// House needs a size as well as a model, so the two house entries bind it in a lambda; the
    /// others pass their draw method directly.
    /// </summary>
    public static SceneryPiece[] All { get; } =
    [
        Built("cottage", b => House(b, isLarge: false), 4),
        Built("big-house", b => House(b, isLarge: true), 3),
        Built("shack", Shack, 3),
        Built("tenement", Tenement, 3),
        Built("villa", Villa),
        Built("chapel", Chapel),
        Built("dome-hall", DomeHall),
        Built("gatehouse", Gatehouse),
        Built("barn", Barn),
        Built("lighthouse", Lighthouse),
    ];

    private static void House(SceneryModel b, bool isLarge)
    {
        // The tests run in order. Jungle has a hut of its own only for the small size, so a large
        // jungle house falls through to TownHouse, which has colours for that theme.
        Action<SceneryModel, bool> style = b.Theme == Theme.Desert ? Adobe
            : b.Theme == Theme.Snow ? Cabin
            : b.Theme == Theme.Jungle && !isLarge ? StiltHut : TownHouse;
        style(b, isLarge);
    }

    private static void Adobe(SceneryModel b, bool isLarge)
    {
        var wall = Color.Hex(b.ByLook<uint>(0xF0DDB8, 0xE6C094, 0xF6EEDC, 0xDDAE86));
        // The bare literals carry a u so that the type argument can be inferred as uint; without
        // it they would be int and ByLook would need its type spelled out, as for the wall.
        uint trim = b.ByLook(Teal, Navy, 0xB5483Au, 0x4E8A58u);
        var (width, depth) = isLarge ? (21f, 15f) : (15.6f, 12f);
        b.FlatRoofed(default, (width, 7, depth), wall, wall.Shaded(0.84f));
        b.Storey(width, depth, 3.8f, DarkTimber, trim, trim);
        // Beam ends poke 0.8 out of the front and back walls. The count follows the width: 15.6 /
        // 2.6 gives 6, centred from -6.5 to 6.5, and 21 / 2.6 is cut down to 8.
        b.Paint(DarkTimber)
            .Repeat((int)(width / 2.6f), (2.6, 0, 0), _ => b.Box((1.3 - width / 2, 6.3, 0), (0.45, 0.45, depth + 1.6)));
        float door = isLarge ? width / 8 : 0;
        // Five awning strips 1.1 apart run from 2.2 left of the door line to 2.2 right of it, so
        // the awning stays centred when door moves. They slope from 6 at the wall to 5.2 at 3 in
        // front of it. An odd count puts trim on both edges.
        b.Repeat(5, (1.1, 0, 0), i =>
            b.Paint(i % 2 == 0 ? trim : Chalk).Beam((door - 2.2, 6, depth / 2), (door - 2.2, 5.2, depth / 2 + 3), 1.1f, 0.12f));
        b.Solid(default, (width, 8, depth)).Lamp((0, 4, depth / 2 + 3), 13);

        // From here to the end of the method heights count from the roof, 7 above the ground. The
        // solid and the lamp are set before this because their numbers are ground heights.
        using var roof = b.At((0, 7, 0));
        b.Paint(Terracotta).Lathe((width / 2 - 2.2, 0, depth / 2 - 2.2), 6, (0.5, 0), (0.9, 1), (0.45, 1.8))
            .Paint(trim).Tile((width / 4, 0.14, -1), (3, 4.4), 12);
        // This origin is nested in the roof's, so both offsets add up. For the large house x is
        // -4.85, and the upper room, 10 wide, spans -9.85 to 0.15, inside the wall at -10.5.
        using var corner = b.At((-width / 4 + 0.4, 0, -1));
        if (isLarge)
        {
            b.FlatRoofed((0, 0.6, 0), (10, 5.4, 10.5), wall, wall.Shaded(0.88f));
            b.Storey(10, 10.5f, 3.4f, DarkTimber, null, trim);
        }
        else if (b.Look % 2 == 0)
        {
            b.Paint(Chalk, 0.02f).Dome(default, (3.3, 3.2, 3.3), 10);
        }
        else
        {
            // Slats 0.75 deep at steps of 1 run from z -2.5 to 2.5 with gaps of 0.25, lying on top
            // of corner posts 3.4 high.
            b.Paint(DarkTimber).Corners(() => b.Block((2.2, 0, 2.4), (0.3, 3.4, 0.3)))
                .Paint(Straw, 0.1f).Repeat(6, (0, 0, 1), _ => b.Box((0, 3.4, -2.5), (5.6, 0.15, 0.75)));
        }
    }

    /// <summary>
    /// The signature must match the other house styles, but isLarge is not read: House picks this
    /// style only for the small size.
    /// </summary>
    private static void StiltHut(SceneryModel b, bool isLarge)
    {
        b.Paint(DarkTimber).Corners(() => b.Cylinder((5.6, -1.5, 4.6), 0.45f, 3.6f, 5))
            .Paint(Timber).Block((0, 1.6, 1), (14, 0.45, 13));
        // The steps go down and outwards from the deck edge at z 7.5, with centres at heights 1.3,
        // 0.8 and 0.3.
        b.Repeat(3, (0, -0.5, 0.8), _ => b.Box((0, 1.3, 7.9), (3.4, 0.3, 0.9)));
        b.Solid((0, 0, 0.5), (13, 8, 12)).Lamp((0, 5, 8), 13);
        // Walls and roof below are measured from the deck, so the hip at 5.5 is 7.5 above ground.
        // Six boards of 0.95 reach 5.7, which tucks the wall top 0.2 into the roof.
        using var floor = b.At((0, 2, 0));
        b.Repeat(6, (0, 0.95, 0), i =>
            b.Paint(Color.Hex(b.ByLook<uint>(0xC9AC6C, 0x6FA6A0, 0xB98A58, 0xD0B880)).Shaded(1 - i % 2 * 0.1f))
            .Block(default, (11.5, 0.95, 9.5)));
        b.Storey(11.5f, 9.5f, 3, DarkTimber, 0x3A2E24, spacing: 3.8f);
        b.Hip((0, 5.5, 0), 14.5f, 12.5f, 5.4f, Color.Hex(0xC4A456), 4);
        b.Paint(DarkTimber).Box((0, 11, 0), (4.4, 0.5, 0.6));
    }

    private static void Cabin(SceneryModel b, bool isLarge)
    {
        // The number of log courses sets the height of the wall; corner posts, eaves, chimney and
        // smoke are worked out from it.
        var (width, depth, courses) = isLarge ? (21f, 13f, 9) : (15.6f, 11f, 6);
        var logs = Color.Hex(b.ByLook<uint>(0x8A603C, 0x9C4438, 0x76543A, 0x4E6E80));
        b.Repeat(courses, (0, 1.15, 0), i => b.Paint(logs.Shaded(1 - i % 2 * 0.12f)).Block((0, -0.3, 0), (width, 1.15, depth)));
        b.Corners(() => b.Paint(DarkTimber).Block((width / 2, -0.3, depth / 2), (0.9, courses * 1.15, 0.9)));
        b.Storey(width, depth, 3.6f, Chalk, DarkTimber);
        // The first course starts 0.3 below ground, hence the subtraction: 6 courses end at 6.6
        // and 9 at 10.05. If the 1.15 changes, it must change in the logs and the posts too, or
        // the roof will not meet the wall.
        float eaves = courses * 1.15f - 0.3f;
        b.Gable(eaves, width, depth, 4.4f, logs, b.Theme.Roof);
        b.Coat(Stone).Block((width / 4, eaves, -1.6), (2, 6, 2));
        b.Solid(default, (width, 9, depth)).Lamp((0, 4, depth / 2 + 3), 14).Smoke((width / 4, eaves + 6.4, -1.6), 1.2f, 0xB8BCC2);
    }

    private static void TownHouse(SceneryModel b, bool isLarge)
    {
        bool isTropical = b.Theme == Theme.Jungle;
        var wall = Color.Hex(isTropical
            ? b.ByLook<uint>(0xF0CE78, 0xE89C8A, 0x9CCCC4)
            : b.ByLook<uint>(Brick, 0xB8A88C, 0x8E5444, 0x94988E));
        var (width, depth, height) = isLarge ? (21f, 13f, 12.5f) : (15.6f, 11f, 7f);
        uint trim = b.ByLook(0x3E7A5Au, Navy, 0x8E3A32u);
        // The darker base is 0.2 wider and deeper than the wall, so it stands out 0.1 on each side
        // instead of sharing a plane with it.
        b.Paint(wall).Block(default, (width, height, depth))
            .Paint(wall.Shaded(0.72f)).Block((0, -0.6, 0), (width + 0.2, 1.8, depth + 0.2));
        b.Storey(width, depth, 3.7f, Chalk, trim, isTropical ? trim : null);
        // The second row of windows sits at 9.6 and passes null where the ground floor passes the
        // trim colour. The band at 6.8 marks the floor between the two rows.
        if (isLarge)
        {
            b.Storey(width, depth, 9.6f, Chalk, null, isTropical ? trim : null);
            b.Paint(Chalk).Box((0, 6.8, 0), (width + 0.5, 0.5, depth + 0.5));
        }

        b.Gable(height, width, depth, 3.8f, wall, b.Theme.Roof, 5);
        // The chimney starts at the eaves, so its foot is hidden inside the gable roof. Its dark
        // mouth sits at 5.4 above the eaves, exactly the height of the stack.
        b.Paint(wall.Shaded(0.85f)).Block((-width / 4, height, -1.5), (2.4, 5.4, 1.6))
            .Paint(Soot).Block((-width / 4, height + 5.4, -1.5), (1.8, 0.4, 1));
        b.Solid(default, (width, height + 2, depth)).Lamp((0, 4, depth / 2 + 3), 13);
    }

    private static void Shack(SceneryModel b)
    {
        uint[] tins = [Rust, Steel, Teal, 0x9A8A6A];
        // Six boards 1.7 wide, centred from -4.25 to 4.25, make up the 10.2 that the storey and
        // the solid use. The look picks one colour for the wall, and the roll shades each board
        // apart.
        b.Repeat(6, (1.7, 0, 0), i =>
            b.Paint(Color.Hex(b.ByLook(Timber, 0x6E96A0u, 0xB0A080u)).Shaded(b.Roll(0.82f, 1.1f)))
            .Block((-4.25, -0.3, 0), (1.7, 6.2, 8)));
        b.Storey(10.2f, 8, 3.4f, DarkTimber, DarkSteel, spacing: 5);
        // Sheets 2.4 wide at steps of 2.3 overlap by 0.1, and odd ones lie 0.12 higher so that the
        // overlaps do not share a plane. A step of 3 in a list of 4 gives neighbours different
        // tins: look 0 takes 0, 3, 2, 1, 0. The rolled front end leaves the edge ragged.
        b.Repeat(5, (2.3, 0, 0), i =>
            b.Coat(tins[(i * 3 + b.Look) % tins.Length])
            .Beam((-4.6, 7.1 + i % 2 * 0.12, -4.8), (-4.6, 5.9 + i % 2 * 0.12, b.Roll(4.8f, 5.6f)), 2.4f, 0.2f));
        b.Paint(DarkTimber).Wedge((0, 5.8, 0), (10, 1.1, 8));
        b.Tyre((2, 7.1, -0.5), (7, 0, 0));
        b.Solid(default, (10.2, 6, 8));
    }

    private static void Tenement(SceneryModel b)
    {
        var wall = Color.Hex(b.ByLook<uint>(0xB4AC9C, Brick, 0x8E9A9C));
        b.FlatRoofed(default, (26, 19, 15), wall, Color.Hex(0x66686A));
        // Windows sit at 3.8, 9.8 and 15.8, and the bands above them at 6.6, 12.4 and 18.2, under
        // the roof at 19. Only the ground floor passes a colour in the last place; the others pass
        // null.
        for (int floor = 0; floor < 3; floor++)
        {
            b.Storey(26, 15, 3.8f + floor * 6, 0xD0CCC0, floor == 0 ? DarkSteel : null);
            b.Paint(wall.Shaded(0.8f)).Box((0, 6.6 + floor * 5.8, 0), (26.4, 0.5, 15.4));
        }

        b.Coat(wall).Block((-7, 19, -2), (5, 3.6, 5)).Paint(Steel).Block((3, 19, 2), (3, 1.4, 2.4));
        b.Coat(Rust).Cylinder((8.5, 19, -3), 2, 3.6f, 8);
        b.Solid(default, (26, 19, 15)).Lamp((0, 4, 10), 14);
    }

    private static void Villa(SceneryModel b)
    {
        Color wall = Color.Hex(0xFAF0DA), tiles = Color.Hex(0xC8623A);
        b.Paint(wall).Block((0, -0.5, 0), (26, 14, 16));
        b.Storey(26, 16, 3.8f, 0xD8C8A8, DarkTimber, Teal);
        b.Storey(26, 16, 10.2f, 0xD8C8A8, null, Teal);
        b.Hip((0, 13.4, 0), 29, 19, 5, tiles, 5);
        b.Paint(Chalk).Box((0, 7, 10.5), (17, 0.7, 5.4)).Box((0, 9, 13), (17, 0.3, 0.4)).Block((0, 0, 10.5), (18, 0.35, 6.4));
        // Four columns from x -7.8 to 7.8 carry the balcony. Twelve balusters from -8.25 to 8.25
        // start at 7.3 and end at 9, the height of the rail.
        b.Repeat(4, (5.2, 0, 0), _ => b.Cylinder((-7.8, 0, 12.4), 0.6f, 7, 8))
            .Repeat(12, (1.5, 0, 0), _ => b.Block((-8.25, 7.3, 13), (0.3, 1.7, 0.3)));
        // A wing 13 wide centred at 19.5 has its inner wall at 13, flush with the end of the main
        // block. Mirror draws the second wing, but the solids below are written out for both
        // sides.
        b.Mirror(() =>
        {
            using var wing = b.At((19.5, 0, 3));
            b.Paint(wall).Block((0, -0.5, 0), (13, 8, 20));
            b.Storey(13, 20, 3.8f, 0xD8C8A8, null, Teal);
            b.Hip((0, 7.4, 0), 15.5f, 22.5f, 4, tiles, 4);
        });
        b.Solid(default, (26, 14, 16)).Solid((19.5, 0, 3), (13, 8, 20)).Solid((-19.5, 0, 3), (13, 8, 20))
            .Solid((0, 0, 10.5), (26, 2, 5)).Lamp((0, 5, 15), 22);
    }

    private static void Chapel(SceneryModel b)
    {
        Color wall = Color.Hex(0xDAD4C4), slate = b.Theme.Roof;
        // The nave is drawn 21 long in x and turned by 90 degrees to run along z. The solid at the
        // end of the method is written with the sides already swapped, 13 by 21.
        using (b.At((0, 0, -3), (0, 90, 0)))
        {
            b.Paint(wall).Block((0, -0.5, 0), (21, 9.5, 13));
            // The length tells the walls apart: the walls 21 long get windows at -6, 0 and 6,
            // while the ends, 13 long, get a count of 0.
            b.OnWalls(21, 13, (length, isFront) =>
                b.Repeat(length > 15 ? 3 : 0, (6, 0, 0), _ => b.Window(-6, 5, Stone, 1.7f, 4)));
            b.Gable(9, 21, 13, 5.5f, wall, slate, 5);
        }

        // The tower reaches back to z 5.25 and the nave forward to 7.5, so the two overlap and
        // leave no gap.
        using var tower = b.At((0, 0, 9));
        b.Paint(wall).Block((0, -0.5, 0), (7.5, 20, 7.5)).Paint(Stone).Box((0, 13.5, 0), (8.1, 0.6, 8.1));
        b.OnWalls(7.5f, 7.5f, (_, isFront) =>
            b.Paint(Soot).Plate((0, 14.6, 0), 0.2f, (-1.2, 0), (-1.2, 2.6), (0, 3.8), (1.2, 2.6), (1.2, 0))
            .Paint(Hazard).Cone((0, 15.2, 0), 0.8f, 1.6f, 6));
        b.Hip((0, 19.4, 0), 8.6f, 8.6f, 8, slate, 3);
        b.Paint(Hazard).Sphere((0, 27.8, 0), 0.55f, 5);
        using (b.At((0, 0, 3.75)))
            b.Door(0, DarkTimber, Stone, 3.6f, 6.4f);
        b.Solid((0, 0, -3), (13, 12, 21)).Solid((0, 0, 9), (7.5, 20, 7.5)).Lamp((0, 5, 15), 16);
    }

    private static void DomeHall(SceneryModel b)
    {
        var wall = Color.Hex(0xF2E2BE);
        b.FlatRoofed(default, (21, 9, 21), wall, wall.Shaded(0.86f));
        // Each arch is a coloured plate with a smaller glass one in it. The glass is thicker, 0.5
        // against 0.3, so it shows in front and the plate is left as its frame.
        b.OnWalls(21, 21, (_, isFront) => b.Repeat(3, (6, 0, 0), i =>
        {
            b.Paint(Teal).Plate((-6, 0, 0), 0.3f, (-2.2, 0), (-2.2, 5), (0, 7.4), (2.2, 5), (2.2, 0));
            b.Glass().Plate((-6, 0, 0), 0.5f, (-1.6, 0), (-1.6, 4.7), (0, 6.5), (1.6, 4.7), (1.6, 0));
        }));
        b.Paint(wall).Cylinder((0, 9, 0), 7, 2.2f, 12)
            .Corners(() => b.Cylinder((10, -0.5, 10), 1.7f, 12.5f, 8, 1.4f).Paint(Hazard).Dome((10, 12, 10), (1.6, 2, 1.6)));
        // Lathe points are radius and height. The dome starts on the drum's top, 9 + 2.2, and
        // closes at radius 0 at height 20, so the spike set at 19.6 is sunk into it.
        b.Paint(0x3FA7B5, 0.05f).Lathe((0, 11.2, 0), 12, (6.4, 0), (6.9, 2), (5.6, 5), (2.4, 7.2), (0, 8.8))
            .Paint(Hazard).Cone((0, 19.6, 0), 0.4f, 2.6f, 5);
        b.Lamp((0, 5, 13), 18);
    }

    /// <summary>The way through runs along z and is 14 wide.</summary>
    private static void Gatehouse(SceneryModel b)
    {
        var wall = b.Theme.Wall;
        // One tower and half of the arch are drawn and mirrored. The arch outline begins at x 0,
        // so the halves meet in the middle. The solids cover the towers alone and leave x from
        // -6.9 to 6.9 open.
        b.Mirror(() =>
        {
            b.Paint(wall).Taper((10, -0.5, 0), (6.6, 6.6), (5.6, 5.6), 13.5f);
            b.Hip((10, 13, 0), 7.2f, 7.2f, 2.4f, b.Theme.Roof, 2);
            b.Glass().Box((10, 10, 0), (1, 2, 5.95));
            b.Paint(wall.Shaded(0.95f)).Plate(default, 2.4f, (0, 9.6), (0, 11.6), (7.4, 11.6), (7.4, 6), (6, 8.2), (3, 9.3));
        });
        b.Coat(b.Theme.Roof).Taper((0, 11.6, 0), (14.6, 3.4), (14.6, 0.4), 0.9f);
        b.Solid((10, 0, 0), (6.2, 13, 6.2)).Solid((-10, 0, 0), (6.2, 13, 6.2)).Lamp((0, 8, 0), 20);
    }

    private static void Barn(SceneryModel b)
    {
        var boards = Color.Hex(0xA8483A);
        using (b.At(default, (0, 90, 0)))
        {
            // Ten boards 2.2 wide make a wall 22 long, with a rolled shade for each. They end at
            // 8.5, where the gable starts, and the quarter turn lays the length along z.
            b.Repeat(10, (2.2, 0, 0), _ => b.Paint(boards.Shaded(b.Roll(0.88f, 1.06f))).Block((-9.9, -0.4, 0), (2.2, 8.9, 16)));
            b.Gable(8.5f, 22, 16, 6, boards, Color.Hex(0x8A9092), 5);
        }

        // Both ends of the barn get the same door. The beam from the foot at x 4 to the top at x 0
        // is mirrored too, so the braces meet over the middle.
        b.MirrorZ(() =>
            b.Paint(boards.Shaded(0.7f)).Block((0, 0, 11), (8, 7, 0.3)).Paint(Chalk).Box((0, 7.1, 11.1), (9, 0.5, 0.4))
            .Paint(Soot).Box((0, 10.4, 11), (2.4, 2.4, 0.2))
            .Mirror(() => b.Paint(Chalk).Beam((4, 0, 11.2), (0, 7, 11.2), 0.15f, 0.45f).Block((4.2, 0, 11.1), (0.5, 7, 0.4))));
        b.Solid(default, (16, 11, 22));
    }

    private static void Lighthouse(SceneryModel b)
    {
        b.Paint(Stone, 0.08f).Cylinder((0, -1.5, 0), 6, 3, 10);
        // Rings of 4.4 stack from 1.5 to 23.5, where the gallery begins. The top radius of a ring
        // equals the bottom of the next, 4.6 to 4.25 and then 4.25 to 3.9, so the taper has no
        // steps.
        b.Repeat(5, (0, 4.4, 0), i =>
            b.Paint(i % 2 == 0 ? Chalk : Scarlet).Cylinder((0, 1.5, 0), 4.6f - i * 0.35f, 4.4f, 10, 4.25f - i * 0.35f));
        b.Paint(DarkSteel).Cylinder((0, 23.5, 0), 4.2f, 0.5f, 10).Torus((0, 25.4, 0), 4, 0.12f, 10, 3)
            .Block((0, 1.5, 4.1), (2.2, 4.2, 0.8));
        b.Bulb().Cylinder((0, 24, 0), 2.1f, 3, 8);
        b.Coat(Scarlet).Cone((0, 27, 0), 3, 2.4f, 8);
        b.Lamp(default, 30);
    }
}
