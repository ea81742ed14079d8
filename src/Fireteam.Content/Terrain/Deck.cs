namespace Fireteam.Content;

/// <summary>A level walkway over water or a gorge: a bridge or a pier.</summary>
public sealed record Deck(Vector2 From, Vector2 To, float Width, DeckStyle Style)
{
    public float Length => Vector2.Distance(From, To);

    public float Yaw => (To - From).AtHeight(0).Heading;

    public BoxShape Shape => new((From + To) / 2, new Vector2(Width, Length), Yaw);
}
