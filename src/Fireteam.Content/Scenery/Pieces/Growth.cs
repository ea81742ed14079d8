/*
 * Lists small plants and bushes with the code that draws them, mostly from thin sheets, cones,
 * leaf rosettes and crowns. Shapes are placed by Around, which repeats a callback about the
 * middle, while rolls vary distance and size. Flags on an entry are set by copying it using with,
 * so several can be chained.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>Low plants, which can be walked and shot through.</summary>
internal static class Growth
{
    /// <summary>
    /// The two larger plants call Passable on the model themselves before drawing. The rest go
    /// through Small, and a later with keeps the IsSmall flag while it changes Sways or Floats.
    /// </summary>
    public static SceneryPiece[] All { get; } =
    [
        Plant("bush", b => Bush(b.Passable()), 5),
        Plant("big-fern", b => b.Passable().Rosette(default, 8, 5, 1.8f, 3, 1.4f, b.Theme.Leaf.Shaded(1.25f)), 3),
        Small("shrub", Shrub),
        Small("tuft", b => Blades(b, 6, 1.5f, 0.24f, b.Theme.Grass)),
        Small("flowers", Flowers),
        Small("fern", b => b.Rosette(default, 5, 2.4f, 0.95f, 1.3f, 0.6f, b.Theme.Leaf.Shaded(1.25f))),
        Small("agave", b => b.Rosette(default, 7, 1.8f, 0.6f, 1, -0.7f, Color.Hex(0x74A484))),
        Small("reeds", Reeds),
        Small("mushrooms", Mushrooms) with { Sways = false },
        Small("crop", Crop),
        Small("cabbage", b => b.Crown((0, 0.5, 0), (2, 1.5, 2), Color.Hex(0x6FB060), 5)) with { Sways = false },
        Small("lilies", Lilies) with { Floats = true },
    ];

    private static SceneryPiece Small(string name, Action<SceneryModel> draw) => Plant(name, draw) with { IsSmall = true };

    /// <summary>
    /// A blade is one triangle, twice the given width at its foot, which sits 0.1 below ground. The
    /// tip lies 0.3 to 0.9 further out than the foot, so tufts spread outwards. A height of 1.5
    /// gives tips between 0.9 and 1.65.
    /// </summary>
    private static void Blades(SceneryModel b, int count, float height, float width, Color color) => b.Around(count, _ =>
    {
        float foot = b.Roll(0.1f, 0.5f);
        Xyz tip = (b.Roll(-0.3f, 0.3f), height * b.Roll(0.6f, 1.1f), foot + b.Roll(0.3f, 0.9f));
        b.Paint(color.Shaded(b.Roll(1.05f, 1.3f))).Sheet((-width, -0.1, foot), tip, (width, -0.1, foot));
    });

    private static void Bush(SceneryModel b)
    {
        // The leaf shifts towards grass by 0.12 a look: none at look 0, 0.48 at look 4.
        var leaf = Color.Lerp(b.Theme.Leaf, b.Theme.Grass, 0.12f * b.Look);
        b.Crown((0, 1.3, 0), (4.6, 3.8, 4.6), leaf);
        b.Crown((2.1, 0.8, 0.6), (3.2, 2.5, 3.2), leaf.Shaded(0.86f), 5);
        if (b.Look == 0 && !b.Theme.IsSnowy)
            b.Paint(0xF26D7D).Around(6, _ => b.Cone((b.Roll(1, 1.7f), 2.4, 0), 0.42f, 0.6f, 3));
    }

    private static void Shrub(SceneryModel b) =>
        b.Crown((0, 0.5, 0), (2.6, 1.9, 2.3), Color.Lerp(b.Theme.Leaf, b.Theme.Grass, 0.6f).Shaded(0.92f), 5);

    private static void Flowers(SceneryModel b)
    {
        Blades(b, 3, 1, 0.2f, b.Theme.Grass);
        // Blades leaves its last green behind, so the petals need a colour of their own. It is
        // picked once, and the four blooms share it.
        b.Paint(b.ByLook<uint>(0xFFF6E0, 0xF7D046, 0xF0708A, 0xB08CE8));
        b.Around(4, _ => b.Disc((b.Roll(0.4f, 1.4f), b.Roll(0.6f, 1.1f), 0), 0.3f, 5));
    }

    private static void Reeds(SceneryModel b)
    {
        Blades(b, 8, 3.8f, 0.2f, b.Theme.Grass.Shaded(0.86f));
        b.Around(2, _ =>
            b.Paint(b.Theme.Grass).Sheet((0.3, 0, 0), (0.6, 3.4, 0), (0.5, 0, 0))
            .Paint(DarkTimber).Rod((0.58, 3, 0), (0.66, 4, 0), 0.17f, 3));
    }

    /// <summary>
    /// Stems grow by 0.15 and caps start 0.05 below the stem tops, so no gap shows: the first stem
    /// is 0.5 high with its cap at 0.45.
    /// </summary>
    private static void Mushrooms(SceneryModel b) => b.Around(3, i =>
        b.Paint(Chalk).Cylinder((0.6, 0, 0), 0.14f, 0.5f + i * 0.15f, 3)
            .Paint(b.ByLook(Scarlet, Straw)).Cone((0.6, 0.45 + i * 0.15, 0), 0.36f + i * 0.1f, 0.35f, 5));

    private static void Crop(SceneryModel b)
    {
        b.Rosette((0, 0.4, 0), 4, 1.7f, 0.6f, 1.5f, 0.2f, Color.Hex(0x8DBA46));
        b.Paint(Straw).Cone(default, 0.25f, 3.2f, 3);
    }

    private static void Lilies(SceneryModel b)
    {
        // Pads lie at 0.08, 0.09, 0.10 and 0.11, because pads that overlap in one plane would
        // flicker.
        b.Around(4, i => b.Paint(0x6FB24C, 0.05f).Disc((b.Roll(0.9f, 2.4f), 0.08 + i * 0.01, 0), b.Roll(0.6f, 1.05f), 6));
        b.Paint(0xFFC0D8).Cone((1.3, 0.1, 0.2), 0.42f, 0.55f, 5);
    }
}
