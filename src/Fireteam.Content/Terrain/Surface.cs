namespace Fireteam.Content;

/// <summary>A ground cover, mottled between two colours.</summary>
public sealed record Surface(Color Light, Color Dark)
{
    public Surface(uint light, uint dark)
        : this(Color.Hex(light), Color.Hex(dark))
    {
    }

    /// <summary>The colour of a narrow band around the edge.</summary>
    public Color? Rim { get; init; }

    /// <summary>How far the edge wanders from the shape it was given; 0 for what is laid by builders.</summary>
    public float Raggedness { get; init; } = 2.5f;

    /// <summary>The small pieces of scenery that are strewn on it.</summary>
    public string[] Litter { get; init; } = [];

    /// <summary>The share of places that get a piece of litter.</summary>
    public float LitterShare { get; init; } = 0.3f;

    public SurfacePattern Pattern { get; init; }

    public Color ColorAt(float mottle) => Color.Lerp(Dark, Light, 0.5f + mottle * 0.75f);
}
