/*
 * Models trees and other plants, one method for each shape, and lists them in a table filled when
 * the type initialises. A method usually rolls its sizes first, draws trunk and foliage from those
 * same values so that the parts stay joined, and ends by calling Stem for the part that stops a
 * bullet. Branches are written as if pointing along x and Around repeats them about the trunk.
 * LeafOf gives several of the trees a leaf colour tied to theme and look, while others carry
 * colours of their own.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>Trees and other plants with a stem that stops a bullet.</summary>
internal static class Trees
{
    /// <summary>
    /// Wades compares these names as text, so renaming mangrove, dead-tree or stump here means
    /// changing it there too. The two pines share one method and differ in height range and number
    /// of tiers.
    /// </summary>
    public static SceneryPiece[] All { get; } =
    [
        Plant("palm", Palm, 5),
        Plant("tree", Tree, 5),
        Plant("jungle-tree", JungleTree),
        Plant("acacia", Acacia),
        Plant("pine", b => Pine(b, b.Roll(15, 20), 4), 5),
        Plant("small-pine", b => Pine(b, b.Roll(5, 6.5f), 3)),
        Plant("birch", Birch),
        Plant("blossom", Blossom),
        Plant("cypress", Cypress, 2),
        Plant("dead-tree", DeadTree),
        Plant("mangrove", Mangrove),
        Plant("banana", Banana),
        Plant("bamboo", Bamboo, 3),
        Natural("cactus", Cactus),
        Natural("stump", Stump, 2),
        Natural("log", FallenLog, 2),
    ];

    /// <summary>Whether it may be strewn in shallow water.</summary>
    public static bool Wades(SceneryPiece piece) => piece.Name is "mangrove" or "dead-tree" or "reeds" or "stump" or "rock";

    /// <summary>
    /// Takes 65% of the theme's leaf colour and 35% of the look's, so looks differ yet stay near
    /// the theme.
    /// </summary>
    private static Color LeafOf(SceneryModel b) =>
        Color.Lerp(b.Theme.Leaf, Color.Hex(b.ByLook<uint>(0x2A6A48, 0x9CB43E, 0x4C9438, 0x24583A, 0x78A83A)), 0.35f);

    private static void Palm(SceneryModel b)
    {
        const int Joints = 5;
        float height = b.Roll(11, 15.5f), lean = b.Roll(1, 3.6f);
        // The sideways shift grows with the square of i while the height grows evenly, which bends
        // the trunk into a curve. With height 12.5 and lean 2.5, joint 1 is at (0.1, 2.2) and
        // joint 5 at (2.5, 12.2).
        Vector3 Joint(int i) => new(lean * i * i / (Joints * Joints), height * i / Joints - 0.3f, 0);
        // A segment widens upwards, from 0.62 to 0.78 for the first, and the next starts narrower
        // at 0.575, leaving a ridge at each joint.
        for (int i = 0; i < Joints; i++)
            b.Paint(i % 2 == 0 ? 0x94704Au : 0xA57F52u).Rod(Joint(i), Joint(i + 1), 0.62f - i * 0.045f, 5, 0.78f - i * 0.05f);

        var leaf = Color.Lerp(LeafOf(b), Color.Hex(0x5AA03C), 0.55f);
        b.Rosette(Joint(Joints), 7, 7.2f, 2.5f, 1.3f, 2.9f, leaf.Shaded(0.88f));
        b.Rosette(Joint(Joints), 4, 4.6f, 1.9f, 2.3f, 0.6f, leaf.Shaded(1.12f));
        b.Stem(0.7f);
    }

    private static void Tree(SceneryModel b)
    {
        float height = b.Roll(7.5f, 9.5f);
        b.Paint(Bark, 0.08f).Lathe((0, -0.4, 0), 5, (1.5, 0), (0.85, 1.6), (0.6, height));
        b.Crown((0, height + 2, 0), (9.5, 6.8, 9.5), LeafOf(b), 7);
        // Side crowns sit 1.4 to 3.2 below the centre of the main crown and are shaded darker.
        b.Around(3, _ =>
            b.Crown((b.Roll(2.8f, 3.8f), height + b.Roll(-1.2f, 0.6f), 0), (6, 4.4, 6), LeafOf(b).Shaded(b.Roll(0.8f, 0.98f)),
                5));
        b.Stem(0.9f);
    }

    private static void JungleTree(SceneryModel b)
    {
        float height = b.Roll(13, 16);
        b.Paint(0x86745A, 0.08f).Cylinder((0, -0.4, 0), 1.15f, height, 5, 0.7f)
            .Around(4, _ => b.Sheet((0, 5, 0), (3.2, -0.3, 0), (0, -0.3, 0)));
        b.Crown((0, height + 1.2, 0), (11, 4.4, 11), LeafOf(b).Shaded(1.06f), 7);
        b.Around(3, _ =>
        {
            // Branch, crown and hanging vine all use this one point, so they stay attached
            // wherever it is rolled. The vine drops 7; in the lowest case, 13 - 3.6 - 7, its tip
            // is still 2.4 above the ground.
            Xyz bough = (b.Roll(4, 5.4f), height - b.Roll(1, 3.6f), 0);
            b.Paint(0x86745A).Rod((0, height - 7, 0), bough, 0.4f, 3);
            b.Crown(bough, (7.5, 3.2, 7.5), LeafOf(b).Shaded(b.Roll(0.78f, 0.96f)), 5);
            b.Paint(0x4C7A34).Sheet(bough with { Z = 2 }, bough with { Z = 2.5f }, (bough.X, bough.Y - 7, 2.2));
        });
        b.Stem(1.2f);
    }

    private static void Acacia(SceneryModel b)
    {
        b.Paint(Bark).Cylinder((0, -0.3, 0), 0.8f, 4, 5, 0.55f);
        b.Around(3, _ =>
        {
            // Boughs start at 3.4, inside the trunk, which ends at 3.7, so no gap shows at the
            // fork.
            Xyz bough = (b.Roll(2.2f, 3.8f), b.Roll(7, 9.6f), 0);
            b.Paint(Bark).Rod((0, 3.4, 0), bough, 0.42f, 4, 0.22f);
            b.Crown(bough, (7.6, 2.2, 7.6), Color.Hex(0x7C9444).Shaded(b.Roll(0.88f, 1.08f)));
        });
        b.Stem(0.7f);
    }

    private static void Pine(SceneryModel b, float height, int tiers)
    {
        var needles = Color.Hex(b.ByLook<uint>(0x2F5F4C, 0x386C52, 0x2A5546, 0x40725A));
        b.Paint(Bark).Cylinder((0, -0.4, 0), height * 0.045f, height * 0.25f, 5);
        for (int i = 0; i < tiers; i++)
        {
            // For height 16 and 4 tiers a cone is 5.2 tall while tiers are 2.96 apart, so they
            // overlap and hide the trunk's top at 3.6. The radius falls from 4.6 to 1.84; since i
            // stays below tiers, it keeps more than a fifth of the first.
            float radius = (1.4f + height * 0.2f) * (1 - 0.8f * i / tiers), tall = height * 1.3f / tiers;
            using var _ = b.At((0, height * (0.14f + 0.74f * i / tiers), 0), (b.Roll(-4, 4), b.Roll(0, 360), 0));
            b.Paint(needles.Shaded(0.86f + 0.13f * i), 0.06f).Cone(default, radius, tall, 7);
            // At 0.27 of its height the green cone has shrunk to 0.73 of its radius, so a snow
            // cone of 0.8 lies outside it, and its tip ends just above, at 1.03.
            if (b.Theme.IsSnowy)
                b.Paint(b.Theme.RockTop, 0.02f).Cone((0, tall * 0.27f, 0), radius * 0.8f, tall * 0.76f, 6);
        }

        b.Stem(0.5f + height * 0.03f, height / 2);
    }

    private static void Birch(SceneryModel b)
    {
        var leaf = Color.Hex(b.Theme.IsSnowy ? 0xC6D8E6 : b.ByLook<uint>(0xD9A63A, 0xC9803A, 0xB5AC44, 0xD08E34));
        b.Paint(Chalk).Cylinder((0, -0.3, 0), 0.52f, 10, 5, 0.3f).Paint(Soot);
        // The bands take the Soot set at the end of the line above. Their ranges, 0.8 to 1.6, 2.5
        // to 3.3 and 4.2 to 5, cannot meet.
        b.Repeat(3, (0, 1.7, 0), _ => b.Cylinder((0, b.Roll(0.8f, 1.6f), 0), 0.52f, 0.22f, 4));
        b.Crown((0, 11, 0), (5.4, 7, 5.4), leaf);
        b.Around(2, _ => b.Crown((1.9, b.Roll(7, 9), 0), (4, 4.2, 4), leaf.Shaded(0.88f), 5));
        b.Stem(0.5f);
    }

    private static void Blossom(SceneryModel b)
    {
        var petals = Color.Hex(b.ByLook<uint>(0xE0583C, 0xE88CB0, 0xA67CD0, 0xF0C040));
        b.Paint(Bark).Cylinder((0, -0.3, 0), 0.8f, 7, 5, 0.45f)
            .Paint(petals.Shaded(1.05f), 0.07f).Rock((0, 9, 0), (7, 4.6, 7), 0.13f, 7);
        b.Around(3, _ => b.Paint(petals.Shaded(0.9f), 0.07f).Rock((3, b.Roll(6.6f, 7.8f), 0), (5, 3.4, 5), 0.13f));
        b.Stem(0.7f);
    }

    private static void Cypress(SceneryModel b)
    {
        // The look sets the height of the tip: look 1 gives 14.
        b.Paint(Bark).Cylinder((0, -0.3, 0), 0.5f, 2, 5)
            .Paint(0x33603C, 0.08f).Lathe(default, 7, (1, 1.2), (2, 3.6), (1.6, 8), (0, 13 + b.Look));
        b.Stem(1);
    }

    private static void DeadTree(SceneryModel b)
    {
        Xyz fork = (b.Roll(-0.6f, 0.6f), 4, 0.3);
        b.Paint(0x6A5A4C, 0.08f)
            .Tube(0.95f, 0.1f, 5, (0, -0.4, 0), fork, (b.Roll(-1.5f, 1.5f), 8, -0.4), (b.Roll(-1, 1), 11.5, 0.5));
        b.Around(4, i =>
        {
            // Branches start 1.3 higher each time and reach 0.3 less, so branch 3 starts at 6.9
            // and reaches 1.9 to 3.5.
            float y = 3 + i * 1.3f, reach = b.Roll(2.8f, 4.4f) - i * 0.3f;
            b.Tube(0.4f, 0.05f, 3, (0, y, 0), (reach * 0.65, y + 1.1, 0.3), (reach, y + 3.4, -0.3))
                .Rod((reach * 0.6, y + 1, 0.3), (reach * 1.1, y + 1.2, 1.5), 0.17f, 3, 0);
        });
        b.Stem(0.7f);
    }

    private static void Mangrove(SceneryModel b)
    {
        // The trunk begins at 3.4, clear of the ground; the six roots leave it at 4.4 and run down
        // to -0.4, carrying the tree.
        b.Paint(0x5E4E3C, 0.1f).Cylinder((0, 3.4, 0), 0.8f, 6, 5, 0.5f);
        b.Around(6, _ =>
            b.Tube(0.36f, 0.22f, 3, (0, 4.4, 0), (b.Roll(1.6f, 2.2f), 3, 0), (b.Roll(2.4f, 3.2f), -0.4, b.Roll(-0.6f, 0.6f))));
        b.Crown((0, 10.5, 0), (9, 4, 9), LeafOf(b).Shaded(0.9f), 7);
        b.Around(5, _ => b.Paint(0x8CA070).Sheet((3.6, 10, -0.5), (3.6, 10, 0.5), (3.8, b.Roll(4.6f, 7), 0)));
        b.Stem(1.5f);
    }

    private static void Banana(SceneryModel b)
    {
        b.Paint(0x8E9A4C).Cylinder((0, -0.3, 0), 0.55f, 4, 5, 0.36f);
        b.Rosette((0, 3.4, 0), 6, 5, 2.4f, 1.8f, 1.4f, Color.Hex(0x72B040));
        b.Paint(0xE6CE44).Cone((0.8, 3.4, 0), 0.55f, 1.5f, 4, (0, 0, 190));
        b.Stem(0.45f, 4);
    }

    private static void Bamboo(SceneryModel b)
    {
        b.Around(6, _ =>
        {
            // The top is at least 1.2 out and the foot at most 1.1, so a cane leans outwards
            // whatever is rolled.
            Xyz top = (b.Roll(1.2f, 3), b.Roll(8, 13), 0);
            b.Paint(0xA4B84C, 0.1f).Rod((b.Roll(0.3f, 1.1f), -0.3, 0), top, 0.24f, 4, 0.12f);
            b.Rosette(top, 3, 2.8f, 0.9f, 0.5f, 1, Color.Hex(0x7DB648));
        });
        b.Stem(1.1f);
    }

    private static void Cactus(SceneryModel b)
    {
        float height = b.Roll(5.5f, 8);
        b.Paint(0x5E9450, 0.08f).Lathe((0, -0.3, 0), 6, (0.75, 0), (0.9, height - 0.8), (0.4, height));
        // An even look gives two arms, an odd one three. They join at 3.4 or lower, below the
        // least body height of 5.5.
        b.Around(2 + b.Look % 2, _ =>
        {
            float y = b.Roll(1.8f, 3.4f);
            b.Tube(0.55f, 0.46f, 5, (0, y, 0), (1.6, y + 0.2, 0), (2, y + 1, 0), (2, y + 2.6, 0))
                .Paint(0xF08CA0).Cone((2, y + 2.6, 0), 0.3f, 0.4f, 4);
        });
        b.Stem(0.9f, height);
    }

    /// <summary>
    /// The cut face lies at 1.54, just over the rim at 1.5, so the two do not share a plane.
    /// </summary>
    private static void Stump(SceneryModel b) =>
        b.Paint(Bark, 0.1f).Lathe((0, -0.2, 0), 7, (1.8, 0), (1.2, 0.7), (1.1, 1.7)).Paint(0xD9B677).Disc((0, 1.54, 0), 0.9f, 7);

    private static void FallenLog(SceneryModel b)
    {
        b.Log((-5, 0.8, 0), (5, 0.8, 0), 1.1f);
        b.Paint(Bark).Rod((1, 1, 0), (2.4, 3, 0.8), 0.35f, 4, 0.2f);
        // A lying trunk needs a box along x in place of Stem; the branch stub rises above it to 3.
        b.Solid(default, (10, 2, 2));
    }
}
