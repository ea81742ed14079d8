/*
 * Keeps one mask of partners for each of 32 layers, and sets both sides of a pair together so that
 * the order of asking does not matter.
 */
namespace Fireteam.Engine;

/// <summary>Which layers meet. Meeting is mutual.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] partners = new LayerMask[32];

    public static LayerTable AllMeet
    {
        get
        {
            var table = new LayerTable();
            Array.Fill(table.partners, LayerMask.All);
            return table;
        }
    }

    public LayerMask PartnersOf(int layer) => partners[layer];

    /// <summary>Lets one layer meet some others.</summary>
    public LayerTable Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            // Meet(3, 5) sets bit 5 for layer 3 and bit 3 for layer 5.
            partners[layer] |= LayerMask.Of(other);
            partners[other] |= LayerMask.Of(layer);
        }

        return this;
    }
}
