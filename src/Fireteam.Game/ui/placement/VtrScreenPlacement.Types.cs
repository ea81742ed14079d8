/*
 * Holds the alignment choices of a placement and the pair of them, RelativeTo, that says where it
 * measures from; pairs are compared and copied by their alignments, while the owning script stays
 * fixed.
 */
namespace Fireteam.Game;

public sealed partial class VtrScreenPlacement
{
    public enum HORIZONTAL_ALIGN
    {
        NONE,
        SCREEN_LEFT,
        SCREEN_RIGHT,
        SCREEN_CENTER,
        OBJECT,
    }

    public enum VERTICAL_ALIGN
    {
        NONE,
        SCREEN_TOP,
        SCREEN_BOTTOM,
        SCREEN_CENTER,
        OBJECT,
    }

    public enum ANCHORX
    {
        NONE,
        LEFT,
        RIGHT,
    }

    public enum ANCHORY
    {
        NONE,
        TOP,
        BOTTOM,
    }

    /// <summary>The place on the screen from which one placement measures.</summary>
    public sealed class RelativeTo(VtrScreenPlacement? script = null)
    {
        public HORIZONTAL_ALIGN horizontal = HORIZONTAL_ALIGN.SCREEN_LEFT;
        public VERTICAL_ALIGN vertical = VERTICAL_ALIGN.SCREEN_TOP;

        /// <summary>
        /// Takes over another pair's alignments under a new owner; with null the defaults, left and
        /// top, stay.
        /// </summary>
        public RelativeTo(VtrScreenPlacement script, RelativeTo? other)
            : this(script) => Copy(other);

        /// <summary>The placement that owns it.</summary>
        public VtrScreenPlacement? Script => script;

        public bool Equals(RelativeTo? other) => other != null && (horizontal, vertical) == (other.horizontal, other.vertical);

        /// <summary>
        /// Leaves the owner alone, and on null changes nothing.
        /// </summary>
        public void Copy(RelativeTo? other)
        {
            if (other != null)
                (horizontal, vertical) = (other.horizontal, other.vertical);
        }
    }
}
