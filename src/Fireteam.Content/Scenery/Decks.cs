/*
 * Turns a deck on the map into a placed piece that is drawn to measure, so planks and posts keep
 * their size whatever the length. Build picks a drawing method by style and sets its result down
 * at the midpoint of the deck. The drawing methods work in local space, centred on the origin with
 * x across. They share Bays, which settles how often a part recurs along z, and mirror what
 * belongs to both sides.
 */
using static Fireteam.Content.Hues;

namespace Fireteam.Content;

/// <summary>Builds bridges, piers and quays to their length. They run along z with their walkway at y = 0.</summary>
internal static class Decks
{
    public static PlacedPiece Build(Deck deck, Landscape land, bool isNight)
    {
        // A style without a case of its own is drawn as a wooden bridge.
        Action<SceneryModel, float, float> draw = deck.Style switch
        {
            DeckStyle.Stone => StoneBridge,
            DeckStyle.Steel => SteelBridge,
            DeckStyle.Pier => Pier,
            DeckStyle.Quay => Quay,
            _ => WoodenBridge,
        };
        var piece = new SceneryPiece("deck", b => draw(b.Passable(), deck.Width, deck.Length)) { Floats = true };
        var middle = ((deck.From + deck.To) / 2).AtHeight(land.HeightOf(deck));
        return new PlacedPiece(piece, piece.Model(land.Theme, isNight, 0), middle, deck.Yaw, Vector3.One);
    }

    /// <summary>
    /// Draws a part in the middle of each of the bays that the length divides into, telling it the bay's length.
    /// </summary>
    private static void Bays(SceneryModel b, float length, float about, Action<float> draw)
    {
        // Rounding picks the whole number of bays that comes nearest the wanted size, at least
        // one, and start moves to the middle of the first. A length of 20 with about 6 gives 3
        // bays of 6.67, centred at -6.67, 0 and 6.67.
        int count = Math.Max(1, (int)MathF.Round(length / about));
        using var start = b.At((0, 0, (length / count - length) / 2));
        b.Repeat(count, (0, 0, length / count), _ => draw(length / count));
    }

    private static void Planks(SceneryModel b, float width, float length)
    {
        Bays(b, length, 1.6f, bay =>
            b.Paint(Color.Hex(0xB48C58).Shaded(b.Roll(0.85f, 1.15f)))
            .Box((b.Roll(-0.25f, 0.25f), -0.2, 0), (width, 0.4, bay - 0.14)));
        // The beam ends half a unit inside either edge, so that planks shifted by up to 0.25 still
        // cover it.
        b.Paint(DarkTimber).Box((0, -0.8, 0), (width - 1, 0.8, length));
    }

    private static void Pier(SceneryModel b, float width, float length)
    {
        Planks(b, width, length);
        b.Mirror(() => Bays(b, length, 8, bay => b.Coat(Timber, 0.08f).Cylinder((width / 2, -6, bay * 0.4), 0.6f, 7.6f, 6)));
    }

    private static void WoodenBridge(SceneryModel b, float width, float length)
    {
        Planks(b, width, length);
        b.Mirror(() =>
        {
            Bays(b, length, 6, bay => b.Coat(Timber, 0.08f).Cylinder((width / 2, -9, 0), 0.5f, 11.9f, 6));
            b.Coat(PaleTimber).Box((width / 2, 2.3, 0), (0.5, 0.4, length - 3)).Box((width / 2, 1.2, 0), (0.3, 0.4, length - 3));
        });
    }

    private static void StoneBridge(SceneryModel b, float width, float length)
    {
        Bays(b, length, 3, bay => b.Paint(0xBEB5A2, 0.04f).Box((0, -0.5, 0), (width, 1, bay)));
        // The piers stop at y = -0.3, inside the slab, so they meet it without coming through the
        // walkway.
        Bays(b, length, 14, bay => b.Paint(Stone).Taper((0, -9, 0), (width + 5, 4), (width + 2, 2.6), 8.7f));
        b.Mirror(() =>
        {
            Bays(b, length, 3, bay => b.Coat(0xA8A294, 0.07f).Block((width / 2, -1.2, 0), (1.3, 3, bay), bevel: 0.15f));
            b.MirrorZ(() =>
                b.Coat(Stone).Block((width / 2, -1, length / 2), (2.2, 4, 2.2))
                .Taper((width / 2, 3, length / 2), (2.6, 2.6), default, 1));
        });
    }

    private static void SteelBridge(SceneryModel b, float width, float length)
    {
        const float Truss = 7;
        b.Paint(0x5E6064).Box((0, -0.5, 0), (width, 1, length));
        Bays(b, length, 9, _ => b.Paint(Hazard).Tile((0, 0.05, 0), (0.55, 5)));
        Bays(b, length, 30, _ => b.Paint(Concrete).Taper((0, -12, 0), (width + 6, 6), (width + 3, 4), 11.2f));
        // The same bay length that Bays works out for the girders below, so the two tens must
        // change together. The top chord then runs from the first apex to the last: at a length of
        // 40 the apexes lie at -15, -5, 5 and 15.
        float span = length / Math.Max(1, MathF.Round(length / 10));
        b.Mirror(() =>
        {
            b.Coat(0xC0553A).Box((width / 2, 0, 0), (1.1, 1.8, length))
                .Box((width / 2, Truss, 0), (0.9, 0.8, length - span + 0.6));
            Bays(b, length, 10, bay => b.MirrorZ(() => b.Beam((width / 2, 0.5, bay / 2), (width / 2, Truss, 0), 0.7f)));
        });
        for (float z = span / 2 - length / 2; z < length / 2; z += 3 * span)
        {
            b.Mirror(() => b.Bulb().Box((width / 2 - 0.8, Truss - 0.3, z), (0.9, 0.5, 0.9)));
            b.Lamp((0, Truss, z), width + 4);
        }
    }

    private static void Quay(SceneryModel b, float width, float length)
    {
        // Its top lies 0.1 below the slabs, so the gaps between them show as joints.
        b.Paint(0x86837B).Block((0, -7, 0), (width, 6.9, length));
        int lanes = Math.Max(1, (int)MathF.Round(width / 8));
        Bays(b, length, 8, bay => b.Repeat(lanes, (width / lanes, 0, 0), _ =>
            b.Paint(0xB4B0A4, 0.04f).Tile(((width / lanes - width) / 2, 0, 0), (width / lanes - 0.2, bay - 0.2))));
        b.Mirror(() => Bays(b, length, 12, bay =>
        {
            b.Paint(Hazard).Block((width / 2 - 0.3, 0, 0), (0.7, 0.35, bay * 0.7));
            b.Paint(DarkSteel).Lathe((width / 2 - 1.3, 0, bay * 0.42), 6, (0.6, 0), (0.5, 1), (0.85, 1.2), (0.7, 1.5));
            b.Tyre((width / 2 + 0.4, -0.6, 0), (0, 0, 90));
        }));
    }
}
