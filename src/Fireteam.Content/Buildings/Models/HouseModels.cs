/*
 * Models the civilian house in four styles, and its rubble. Home turns the paint into a style and
 * hands it the trim colour; each style builds its own walls and roof, then calls Openings for the
 * door and windows, which are laid out alike for all. Walls must therefore keep close to 13 by 11,
 * or the openings would float or sink. Rubble ignores the trim and varies only in the colour of
 * its walls.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>The homes of the people who live here, 13 wide and 11 deep, each as its part of the world builds them.</summary>
internal static class HouseModels
{
    private static readonly Color Clay = Color.Hex(0xEBD5AE);
    private static readonly Color Bamboo = Color.Hex(0xC9A862);
    private static readonly Color Log = Color.Hex(0x8A5E3C);
    private static readonly Color Brick = Color.Hex(0xA85A42);

    public static Mesh Home(CampPaint paint, uint trim)
    {
        // Records compare by value, so a paint equal to one of these picks its style, and any
        // other paint gets brick. Rubble repeats this choice for the wall colour, so a new style
        // needs a change in both.
        Func<Color, Mesh> style = paint == Desert ? Adobe : paint == Jungle ? StiltHut : paint == Snow ? Cabin : BrickHouse;
        return style(Color.Hex(trim));
    }

    public static Mesh Rubble(CampPaint paint)
    {
        var wall = paint == Desert ? Clay : paint == Jungle ? Bamboo : paint == Snow ? Log : Brick;
        var b = new MeshBuilder(65).Debris(12, 10, wall, Log).Corners(12.4f, 10.4f, 6, 0.8f, wall);
        return Pot(b, (4.6, 0, 6.6), 0.8f).BuildScorched();
    }

    /// <summary>Flat-roofed, of clay, with a striped awning and a room on the roof.</summary>
    private static Mesh Adobe(Color accent)
    {
        var b = new MeshBuilder(61);
        // The walls start 1 below the ground, so that a slope shows no gap, and end at 6.4, the
        // height on which the roof and its room are set.
        b.Paint(Clay, 0.03f).Taper((0, -1, 0), (13.2, 11.2), (12.6, 10.6), 7.4f, bevel: 0.25f);
        b.Paint(Clay.Shaded(0.86f)).Block((0, 6.4, 0), (11.6, 0.06, 9.6)).Paint(accent).Block(default, (13.25, 1.1, 11.25));
        b.Paint(Clay).MirrorZ(() => b.Block((0, 6.3, 5), (12.6, 1, 0.7), bevel: 0.2f))
            .Mirror(() => b.Block((6, 6.3, 0), (0.7, 1, 10.4), bevel: 0.2f));
        b.Block((-3, 6.4, -2), (5.6, 3.6, 5.6), bevel: 0.25f).Paint(White).Dome((-3, 10, -2), (2.4, 1.8, 2.4), 10);
        b.Window((-3, 8.4, 0.8), 1.2f, 1.3f, accent).Paint(Log)
            .MirrorZ(() => b.Repeat(6, (2.1, 0, 0), _ => b.Box((-5.25, 5.7, 5.5), (0.4, 0.4, 1.1))));
        Openings(b, accent, 0);
        // Five strips with centres from x -4.7 to -0.3 lie evenly about the door at -2.5, and the
        // odd number puts the accent at both ends.
        b.Repeat(
            5, (1.1, 0, 0), i => b.Paint(i % 2 == 0 ? accent : Color.Hex(White)).Box((-4.7, 5, 6.9), (1.1, 0.14, 3), (14, 0, 0)));
        b.Paint(Log).Repeat(2, (5, 0, 0), _ => b.Block((-5, 0, 8.2), (0.25, 4.7, 0.25)));
        b.Paint(0xB5452F).Block((2.6, 6.46, 1), (3.6, 0.08, 5)).Paint(Hazard).Block((2.6, 6.5, 1), (2.2, 0.08, 3.6));
        return Pot(Pot(Pot(b, (4.6, 0, 6.6), 1), (2.9, 0, 6.5), 0.7f), (4.4, 6.4, -3.4), 0.9f).ShadeGround(3).Build();
    }

    /// <summary>Thatched, of bamboo, on stilts.</summary>
    private static Mesh StiltHut(Color accent)
    {
        var b = new MeshBuilder(62);
        var thatch = Color.Hex(0xD2B25A);
        b.Paint(Log).Corners(() => b.Cylinder((5.8, -1, 4.9), 0.45f, 8, 6)).Block((0, 1.2, 0.6), (13.4, 0.4, 12.6));
        b.Paint(Bamboo).Block((0, 1.6, 0), (12.6, 5.2, 10.6));
        b.Paint(Bamboo.Shaded(0.8f)).Repeat(5, (0, 1, 0), _ => b.Block((0, 2.1, 0), (12.75, 0.16, 10.75)));
        // The first of three tiers of thatch. Each later tier starts 0.3 below the top of the one
        // under it, 8.1 against 8.4 and 9.8 against 10.1, and is wider there, so it overhangs and
        // hides the joint.
        b.Paint(thatch.Shaded(0.86f), 0.06f).Taper((0, 6.4, 0), (16, 14), (11.6, 8.6), 2);
        b.Paint(thatch.Shaded(0.94f), 0.06f).Taper((0, 8.1, 0), (12.8, 9.8), (8.4, 4.4), 2);
        b.Paint(thatch, 0.06f).Taper((0, 9.8, 0), (9.6, 5.6), (6, 0.3), 2.2f).Paint(Log).Rod((-4, 12, 0), (4, 12, 0), 0.35f);
        b.Mirror(() => b.MirrorZ(() => b.Beam((3.2, 11, 1), (3.2, 13.2, -0.9), 0.22f)));
        Openings(b, accent, 1.2f);
        // The second step is 0.5 lower and 0.8 farther out, in line with the door at x -2.5.
        b.Paint(Log.Shaded(1.2f)).Repeat(2, (0, -0.5, 0.8), _ => b.Box((-2.5, 0.9, 7.3), (3, 0.25, 0.9)));
        return Pot(b, (4.6, 0, 7.6), 0.9f).Crate(Jungle, (2.2, 0, 7.8), 1.4f, 20).ShadeGround(3).Build();
    }

    /// <summary>Of logs, under deep snow.</summary>
    private static Mesh Cabin(Color accent)
    {
        var b = new MeshBuilder(63).Slab(Snow, 13.4f, 11.4f, 0.6f);
        b.Paint(Log.Shaded(0.85f)).Profile(default, 12.2f, (-5, 0), (5, 0), (5, 6.2), (0, 10.2), (-5, 6.2));
        // The logs on the ends lie 0.5 higher than those on the front and back, and both run past
        // the corners, so that they cross there.
        b.Repeat(5, (0, 1.15, 0), _ => b.Paint(Log.Shaded(b.Roll(0.95f, 1.15f)))
            .MirrorZ(() => b.Rod((-7, 1.1, 4.9), (7, 1.1, 4.9), 0.6f)).Mirror(() => b.Rod((5.9, 1.6, -6), (5.9, 1.6, 6), 0.6f)));
        b.Roof((0, 5.8, 0), 14.6f, 13, 4.8f, accent.Shaded(0.8f), Snow.Cover, 8);
        b.Paint(0x7C8490, 0.08f).Topped(Snow.Cover).Block((3.6, 7, -2), (2, 5.6, 2), bevel: 0.15f).Paint(Shadow)
            .Block((3.6, 12.6, -2), (1.1, 0.1, 1.1));
        Openings(b, accent, 0.4f);
        // Row 0 has four logs and row 1 has three, moved along by 0.45, half the spacing, so each
        // rests between two below.
        b.Paint(Log.Shaded(1.35f), 0.1f)
            .Repeat(2, (0.45, 0.8, 0), row => b.Repeat(4 - row, (0.9, 0, 0), _ => b.Rod((2, 0.45, 6), (2, 0.45, 7.8), 0.45f, 5)));
        return b.Lamp((-0.4, 5, 6)).ShadeGround(3).Build();
    }

    /// <summary>A worker's house of brick and slate.</summary>
    private static Mesh BrickHouse(Color accent)
    {
        var b = new MeshBuilder(64).Slab(Works, 13.4f, 11.4f, 0.8f);
        b.Paint(Brick).Profile(default, 12.8f, (-5.4, 0), (5.4, 0), (5.4, 7), (0, 11), (-5.4, 7));
        // The bands are 0.06 larger than the walls, just enough to show as courses in the brick.
        b.Paint(Brick.Shaded(0.85f)).Repeat(5, (0, 1.2, 0), _ => b.Block((0, 1.5, 0), (12.86, 0.12, 10.86)));
        b.Paint(Works.Concrete).Corners(() => b.Block((6.2, 0, 5.2), (0.8, 7, 0.8)));
        b.Roof((0, 6.7, 0), 14, 12.4f, 4.5f, Color.Hex(0x59626E), null, 10);
        b.Mirror(() => b.Paint(Brick).Block((4.6, 9, 0), (1.6, 4, 2.4)).Paint(Rust)
            .MirrorZ(() => b.Cylinder((4.6, 13, 0.6), 0.35f, 0.9f, 6)));
        b.Paint(White).Block((0, 7.6, 3), (3, 2.4, 3)).Window((0, 8.9, 4.5), 1.6f, 1.2f, accent).Paint(0x59626E)
            .Taper((0, 10, 2.8), (3.8, 4.2), (0, 4.2), 1.2f);
        Openings(b, accent, 0.6f);
        return b.Paint(Steel).Cylinder((4.6, 0, 6.7), 0.8f, 2).Cone((4.6, 2, 6.7), 0.9f, 0.4f).ShadeGround(3).Build();
    }

    /// <summary>The door, and shuttered windows on every side.</summary>
    private static void Openings(MeshBuilder b, Color accent, float floor)
    {
        // This frame lasts to the end of the method, so every height below counts from the floor:
        // with a floor of 1.2, the windows are centred at 1.2 + 3.2 = 4.4.
        using var _ = b.At((0, floor, 0));
        b.Paint(White).Block((-2.5, 0, 5.5), (3.1, 4.7, 0.3)).Paint(accent).Block((-2.5, 0, 5.55), (2.4, 4.35, 0.36));
        b.Paint(Hazard).Box((-1.7, 2.2, 5.8), (0.25, 0.25, 0.2));
        // The door takes one half of the front, which leaves room for a single window there. The
        // yaw turns each window from +z to face out of its own wall.
        foreach (var (place, yaw) in (ReadOnlySpan<(Xyz, float)>)
            [((2.8, 3.2, 5.5), 0), ((3, 3.2, -5.5), 180), ((-3, 3.2, -5.5), 180), ((6.5, 3.2, 0), 90), ((-6.5, 3.2, 0), -90)])
        {
            using (b.At(place, (0, yaw, 0)))
                b.Window(default, 1.5f, 1.7f, Color.Hex(White)).Paint(accent)
                    .Mirror(() => b.Box((1.45, 0, 0.05), (0.85, 2.1, 0.3)));
        }
    }

    private static MeshBuilder Pot(MeshBuilder b, Xyz foot, float size)
    {
        // The profile climbs to 2 and then turns down inside to 1.6, which makes the neck look
        // hollow.
        using (b.At(foot, scale: size))
            return b.Paint(0xB8623C).Lathe(default, 7, (0.5, 0), (0.95, 0.9), (0.45, 1.7), (0.6, 2), (0.3, 1.6));
    }
}
