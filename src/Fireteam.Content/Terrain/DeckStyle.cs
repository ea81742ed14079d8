namespace Fireteam.Content;

/// <summary>How a deck is built.</summary>
public enum DeckStyle
{
    Wood,
    Stone,
    Steel,

    /// <summary>Planks on piles, without rails.</summary>
    Pier,

    /// <summary>A solid concrete wharf.</summary>
    Quay,
}
