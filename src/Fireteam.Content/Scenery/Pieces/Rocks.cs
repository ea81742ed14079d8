/*
 * Draws rocks, ice, heaps and small ground litter as chains of calls on a SceneryModel, coloured
 * largely from the theme. Crag stands apart from the table, while the loose pieces are listed in
 * it. Column builds layered rock for both the crag and the spires, and Chip makes the stones
 * scattered by the pebbles and the crater. Where neighbouring faces share random corners, the
 * rolls are made once and stored in arrays before drawing; rolling them again would open gaps
 * between the faces.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>Stone, ice and what lies about on bare ground.</summary>
internal static class Rocks
{
    /// <summary>
    /// The height Crag is modelled at, which a stretch must be measured against: a cliff 20 high
    /// needs 20 / 8 = 2.5.
    /// </summary>
    public const float CragHeight = 8;

    /// <summary>One column of a cliff face, stretched to the cliff's height.</summary>
    public static SceneryPiece Crag { get; } = Natural("crag", b => Column(b.Passable(), default, 3.9f, 3.2f, CragHeight, 3), 8);

    /// <summary>
    /// Passable is set in the lambda for the crater, since Crater does not set it. Ripples turn
    /// IsNatural off again because Small builds on Natural.
    /// </summary>
    public static SceneryPiece[] All { get; } =
    [
        Small("pebbles", b => b.Around(3, _ => Chip(b, b.Roll(0.3f, 1.6f), b.Roll(0.25f, 0.6f)))),
        Small("stone", b => b.Boulder((0, 0.25, 0), (2.2, 1.4, 1.7), 4)),
        Small("twigs", b =>
            b.Paint(Bark).Rod((-1.3, 0.1, 0), (1.3, 0.3, 0.2), 0.14f, 3)
            .Rod((0, 0.2, 0.1), (0.9, 0.5, b.Roll(0.6f, 1.1f)), 0.1f, 3)),
        Small("ripples", Ripples) with { IsNatural = false },
        Small("scrap", Scrap),
        Small("bones", Bones),
        Natural("rock", Rock, 6),
        Natural("boulder", Boulder),
        Natural("spire", Spire, 3),
        Natural("rock-arch", Arch, 1),
        Natural("ice-shards", IceShards, 3),
        Natural("slag-heap", SlagHeap, 3),
        Natural("salt-heap", SaltHeap, 3),
        Natural("rubble", Rubble),
        Natural("crater", b => Crater(b.Passable()), 3),
    ];

    private static SceneryPiece Small(string name, Action<SceneryModel> draw) => Natural(name, draw, 5) with { IsSmall = true };

    /// <summary>
    /// Sits out along x at the given distance, so callers wrap it in Around to scatter the chips.
    /// The top has no depth, which gives a ridge in place of a flat face.
    /// </summary>
    private static void Chip(SceneryModel b, float x, float size) =>
        b.Paint(Color.Lerp(b.Theme.Rock, b.Theme.Ground.Light, b.Roll(0.1f, 0.55f)))
            .Taper((x, -0.05, 0), (size * 2, size * 1.5), (size, 0), size, turn: (0, b.Roll(0, 180), 0));

    /// <summary>A stack of layers of rock with an uneven outline and a cap.</summary>
    private static void Column(SceneryModel b, Xyz foot, float bottom, float top, float height, int layers)
    {
        const int Sides = 6;
        using var place = b.At(foot);
        // ToArray fixes the rolls; a lazy query would roll a new outline for each ring. Corners
        // are 60 degrees apart and move by at most 16, so neighbours stay at least 28 apart and
        // never change places.
        var outline = Enumerable.Range(0, Sides)
            .Select(i => Shape.Turned(Vector2.UnitY * b.Roll(0.78f, 1.12f), 360f * i / Sides + b.Roll(-16, 16))).ToArray();
        // Scales the one outline by its height in the column, from bottom to top, then by the
        // swell. Height must not be zero.
        Xyz[] Ring(float y, float swell) =>
            [.. outline.Select(corner => (Xyz)(corner * float.Lerp(bottom, top, y / height) * swell).AtHeight(y))];

        var below = Ring(0, 1.05f);
        // Runs layers + 1 times; the extra pass draws the cap.
        for (int layer = 0; layer <= layers; layer++)
        {
            bool isCap = layer == layers;
            // Layer tops are jittered by up to 0.3 of a layer, so they keep their order. The last
            // one is not, and lands on 0.95 of the height, which leaves the rest to the cap. For
            // height 8 and 3 layers the tops are about 2.5, 5.1 and 7.6, then 8.
            var above = isCap
                ? Ring(height, 0.78f)
                : Ring(height * 0.95f * (layer + 1 + (layer + 1 < layers ? b.Roll(-0.3f, 0.3f) : 0)) / layers,
                    b.Roll(0.92f, 1.06f));
            b.Paint(isCap ? Color.Lerp(b.Theme.Rock, b.Theme.RockTop, 0.75f) : b.Theme.Stratum(layer).Light, 0.04f);
            // The remainder joins the last corner to the first, closing the ring.
            for (int i = 0; i < Sides; i++)
                b.Face(below[i], below[(i + 1) % Sides], above[(i + 1) % Sides], above[i]);
            below = above;
        }

        // After the loop, below holds the cap's ring, so this closes the top. The underside stays
        // open.
        b.Paint(b.Theme.RockTop, 0.03f).Face(below);
    }

    /// <summary>Wavy crests made by the wind, each a pale side and a darker lee.</summary>
    private static void Ripples(SceneryModel b) => b.Repeat(2, (0.9, 0, 1.6), _ =>
    {
        const int Steps = 5;
        float half = b.Roll(2.4f, 3.6f);
        // Runs from -half to half in x as step goes from 0 to 5. The width aside is scaled by a
        // sine that is zero at both ends, so a crest tapers to points, and Look shifts the wave.
        Xyz Point(int step, float aside) =>
            (half * (2f * step / Steps - 1), 0.1, 0.4 * Math.Sin(step * 1.3 + b.Look) + aside * Math.Sin(Math.PI * step / Steps));
        for (int i = 0; i < Steps; i++)
        {
            b.Paint(b.Theme.Ground.Light.Shaded(1.25f)).Face(Point(i, 0), Point(i, 0.4f), Point(i + 1, 0.4f), Point(i + 1, 0));
            b.Paint(b.Theme.Ground.Dark.Shaded(1.09f)).Face(Point(i, -0.28f), Point(i, 0), Point(i + 1, 0), Point(i + 1, -0.28f));
        }
    });

    private static void Scrap(SceneryModel b)
    {
        b.Paint(b.ByLook(0x8A5438u, DarkSteel, Timber), 0.1f).Box((0, 0.15, 0), (2.2, 0.12, b.Roll(0.5f, 1.4f)), (8, 0, 5));
        b.Paint(b.ByLook(DarkSteel, DarkTimber, 0x8A5438u)).Rod((0.4, 0.2, 1), (1.9, 0.25, 1.6), 0.22f, 4);
    }

    private static void Bones(SceneryModel b)
    {
        b.Paint(0xFFFAEA).Beam((0, 0.2, -2), (0, 0.2, 1.6), 0.3f)
            .Taper((0, 0.5, 2.2), (1.1, 0.9), (0.5, 0.5), 1.6f, turn: (100, 15, 0));
        // Four ribs a side, from z -1.3 to 0.8, with the horns drawn in the same mirrored call.
        b.Mirror(() => b.Repeat(4, (0, 0, 0.7), _ => b.Tube(0.14f, 0.06f, 3, (0, 0.2, -1.3), (1.1, 0.7, -1.3), (0.8, 1.7, -1.3)))
            .Tube(0.16f, 0.03f, 3, (0.4, 0.8, 2.3), (1.2, 0.9, 2.2), (1.4, 1.6, 2.4)));
    }

    private static void Rock(SceneryModel b)
    {
        b.Boulder((0, 1, 0), (b.Roll(4.2f, 5.6f), b.Roll(3.6f, 4.8f), 4.2));
        b.Boulder((2.5, 0.3, 1.2), (2, 1.6, 1.8), 4);
    }

    private static void Boulder(SceneryModel b)
    {
        b.Boulder((0, 2.4, 0), (9.5, 8.5, 8), 7);
        b.Boulder((4, 1, 2), (5, 4.4, 4.6));
        b.Boulder((-3.6, 0.5, 3), (3, 2.4, 2.8), 4);
    }

    private static void Spire(SceneryModel b)
    {
        // Rolled once and shared, so the main column, its shorter neighbour at 0.45 and the
        // boulder on top fit together.
        float height = b.Roll(15, 21);
        Column(b, (0, -0.5, 0), 4.6f, 2.2f, height, 6);
        Column(b, (3.6, -0.5, 1.6), 3, 1.9f, height * 0.45f, 3);
        b.Boulder((0.2, height, 0), (6, 3, 5.4), 6);
        b.Boulder((-3.6, 0.6, 2.6), (3.4, 2.8, 3));
    }

    /// <summary>A bow of rock, thick at the feet and worn thin at the top.</summary>
    private static void Arch(SceneryModel b)
    {
        const int Bands = 11, Sides = 6;
        Xyz[] Section(int band)
        {
            // Band 0 to 11 sweeps half a turn: rise goes 0, 1, 0 and across 1, 0, -1. Girth falls
            // from 4.4 at the feet towards 1.9 at the top. With rise at 0 the foot's points all
            // lie at -0.5, so it is cut flat below ground.
            var (rise, across) = float.SinCosPi((float)band / Bands);
            float girth = 4.4f - 2.5f * rise;
            return [.. Enumerable.Range(0, Sides)
                .Select(side => Shape.Turned(Vector2.UnitY * girth * b.Roll(0.8f, 1.15f), 360f * side / Sides))
                .Select(p => (Xyz)(across * (13 + p.X), rise * (15 + p.X) - 0.5f, p.Y))];
        }

        // Stored so that neighbouring bands use the same ring; building it afresh would roll new
        // corners and split the arch.
        var sections = Enumerable.Range(0, Bands + 1).Select(Section).ToArray();
        // The stratum counts 0 to 5 and back to 0, so both legs show the same layers at the same
        // height.
        for (int band = 0; band < Bands; band++)
            b.Paint(b.Theme.Stratum(Math.Min(band, Bands - 1 - band)).Light, 0.05f).Topped(b.Theme.RockTop)
                .Loft(sections[band], sections[band + 1]);
        b.Mirror(() => b.Boulder((16, 0.8, 3.6), (4.6, 4, 4.2)));
        // Only the legs are solid, leaving x -9.5 to 9.5 open to walk through.
        b.Solid((13, 0, 0), (7, 12, 7)).Solid((-13, 0, 0), (7, 12, 7));
    }

    /// <summary>
    /// The first shard is the tall one, near upright at the centre. The other four start 1.2 out
    /// and lean away from it, the minus sign turning their tops outwards.
    /// </summary>
    private static void IceShards(SceneryModel b) => b.Paint(0xB4E2F6, 0.1f, 0.15f).Around(5, i =>
    {
        float height = i == 0 ? 8 : b.Roll(3, 6);
        using var _ = b.At((i == 0 ? 0 : 1.2, -0.4, 0), (0, 0, i == 0 ? 5 : -b.Roll(14, 32)));
        b.Lathe(default, 5, (0.8, 0), (1.15, height * 0.72), (0, height));
    });

    private static void SlagHeap(SceneryModel b)
    {
        b.Coat(0x48443F, 0.1f).Lathe((0, -0.4, 0), 11, (12, 0), (8.5, 3), (4.5, 7.4), (1.2, 10))
            .Lathe((7, -0.4, 4), 9, (7, 0), (4, 2.8), (0.6, 5.4));
        // The shift depends only on position and Look, so corners at the same place move together
        // and no seams open. It is at most 0.7 sideways and 0.35 up or down. The embers are drawn
        // after it.
        b.Deform(p => p + new Vector3(MathF.Sin(p.Z + b.Look), MathF.Sin(p.X * 1.3f) * 0.5f, MathF.Cos(p.X * 0.8f + p.Y)) * 0.7f);
        b.Around(7, _ => b.Paint(0xFF7A2A, 0.1f, 1).Rock((b.Roll(6.4f, 7.6f), 3.9, 0), (1, 0.9, 1), sides: 3));
        b.Smoke((0, 9.5, 0), 2);
    }

    private static void SaltHeap(SceneryModel b)
    {
        b.Coat(0xF6F1EA, 0.04f).Lathe((0, -0.4, 0), 9, (5.6, 0), (3.8, 2.2), (1.8, 4.9), (0.3, 6.2))
            .Lathe((3.6, -0.4, 2.2), 7, (3.2, 0), (1.7, 1.8), (0.2, 3.2));
        // Gentler than the slag heap's, at most 0.3, and it leaves heights alone.
        b.Deform(p => p + new Vector3(MathF.Sin(p.Z + b.Look), 0, MathF.Cos(p.X + p.Y)) * 0.3f);
        b.Paint(DarkTimber).Beam((-2.8, 1.8, -1.4), (-4, 6, -2), 0.3f).Beam((-4.4, 6, -1.4), (-3.6, 6, -2.6), 0.3f);
    }

    private static void Rubble(SceneryModel b)
    {
        b.Coat(Color.Lerp(b.Theme.Wall, Color.Hex(Stone), 0.6f).Shaded(0.8f), 0.08f).Rock(default, (6.5, 3.4, 5.5));
        // Loose pieces take the theme's wall colour, while the main heap is mixed 60 percent
        // towards Stone and darkened.
        b.Debris((2.8, 2.4), 7, 1.5f, b.Theme.Wall);
        b.Paint(DarkTimber).Beam((-2, 0.4, -1), (2, 2.8, 1), 0.5f);
    }

    private static void Crater(SceneryModel b)
    {
        // The inner disc lies 0.04 above the outer one, so the two do not share a plane.
        b.Paint(0x7A6652).Disc((0, 0.16, 0), 4.2f, 10).Paint(0x5A4C42).Disc((0, 0.2, 0), 2.4f, 8);
        // The rim falls inwards from radius 4.6 to 3.6 and so covers the edge of the disc at 4.2.
        b.Paint(b.Theme.Trodden.Shaded(1.1f), 0.07f).Lathe((0, -0.1, 0), 11, (6, 0), (4.6, 0.8), (3.6, 0.1));
        b.Around(7, _ => Chip(b, b.Roll(5.4f, 8), b.Roll(0.4f, 0.8f)));
    }
}
