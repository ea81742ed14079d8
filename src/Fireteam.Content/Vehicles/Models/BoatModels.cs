/*
 * Builds a landing boat as two meshes, the hull and a bow ramp that is modelled about its own
 * hinge so that it can swing. Each is built on first read and then reused. DeckHeight and Bow are
 * public and also shape the hull, so changing them moves the deck and the bow along with whatever
 * else reads them.
 */
using static Fireteam.Content.Livery;

namespace Fireteam.Content;

/// <summary>The landing boat, with its waterline at y = 0.</summary>
public static class BoatModels
{
    public const float DeckHeight = 0.6f;

    /// <summary>Where the ramp is hinged, along z.</summary>
    public const float Bow = 9;

    public static Mesh Hull => field ??= BuildHull();

    /// <summary>Upright on its hinge.</summary>
    public static Mesh Ramp => field ??= BuildRamp();

    private static Mesh BuildHull()
    {
        var b = new MeshBuilder();
        b.Paint(Black).Profile(default, 8.4f, (-11, -1.2), (5.5, -1.2), (Bow, 0.5), (-11.4, 0.5));
        // Planks are centred 0.05 below DeckHeight, which puts their tops exactly on it. Eight of
        // them at a pitch of 1.8 end at z = 8.95, just short of Bow.
        b.Paint(0x8A8668, 0.07f).Repeat(8, (0, 0, 1.8), _ => b.Box((0, DeckHeight - 0.05, -4.5), (7.4, 0.1, 1.7)));
        b.Paint(Olive, 0.03f).Block((0, 0.5, -8.4), (8.4, 2.4, 6)).Block((-1.7, 2.9, -7.6), (3.4, 2.9, 3.2), bevel: 0.2f);
        // Two crossed boxes make the windows. Each stands 0.05 out of one pair of walls and stops
        // short of the corners, which remain as pillars.
        b.Paint(Glass).Box((-1.7, 4.9, -7.6), (3.5, 0.8, 2.2)).Box((-1.7, 4.9, -7.6), (2.5, 0.8, 3.3));
        b.Paint(PaleOlive).Block((-1.7, 5.8, -7.6), (3.9, 0.25, 3.7), bevel: 0.1f).SquadBadge((-1.7, 6.05, -7.6), 1.6f);
        b.Grille((2, 2.92, -9.6), (2.6, 2.2), 4, PaleOlive).Jerrycan((3.2, 2.9, -6.4), Yellow)
            .Jerrycan((1.9, 2.9, -6.4), DarkOlive);
        b.Paint(0xE8742E).Torus((-1.7, 3.05, -10.3), 0.7f, 0.22f);
        b.Paint(Steel).Rod((0.3, 2.9, -11), (0.3, 7.6, -11.4), 0.08f, 4)
            .Paint(Blue).Sheet((0.3, 7.6, -11.4), (0.3, 6.2, -11.3), (1.3, 6.8, -13.6));
        b.Mirror(() =>
        {
            // The walls start at z = -5.4, where the stern block ends. Their inner faces are at x
            // = 3.65, which leaves exactly the ramp's width of 7.3 between them.
            b.Paint(Olive, 0.03f)
                .Profile((3.95, 0, 0), 0.6f, (-5.4, 0.5), (Bow, 0.5), (9.8, 4), (6.4, 4), (4.8, 2.9), (-5.4, 2.9));
            b.Paint(PaleOlive).Box((3.95, 2.95, -0.4), (0.9, 0.2, 10.4)).Paint(Blue).Box((4.26, 2.3, -1.2), (0.08, 0.5, 20));
            b.Paint(DarkOlive).Repeat(5, (0, 0, 2.6), _ => b.Block((3.5, 0.6, -4), (0.35, 2.2, 0.3)));
            b.Paint(Tyre).Repeat(3, (0, 0, 5.4), _ => b.Torus((4.5, 1.4, -8), 0.62f, 0.28f, 8, turn: (0, 0, 90)));
            b.SquadBadge((4.27, 2.7, 7.7), 1.1f, (-90, -90, 0));
        });
        return b.Build();
    }

    /// <summary>
    /// The hinge is at y = 0, so the ramp turns about its lower edge. Cleats go on the -z face,
    /// which looks into the boat when the ramp is up, and stiffeners on the other.
    /// </summary>
    private static Mesh BuildRamp()
    {
        var b = new MeshBuilder();
        b.Paint(Olive).Block(default, (7.3, 5, 0.35)).Paint(Yellow).Block((0, 5, 0), (7.3, 0.3, 0.4));
        b.Paint(DarkOlive).Repeat(5, (0, 0.9, 0), _ => b.Box((0, 0.7, -0.22), (6.6, 0.25, 0.15)));
        return b.Repeat(4, (2, 0, 0), _ => b.Block((-3, 0, 0.25), (0.3, 5, 0.25))).Build();
    }
}
