namespace Fireteam.Content;

/// <summary>What a level says about the lie of its land.</summary>
public sealed record LandscapePlan(Vector2 Size, Theme Theme, int Seed)
{
    /// <summary>Where one may walk. Shapes that are not rough keep straight edges.</summary>
    public List<(Shape Shape, bool IsRough)> Land { get; } = [];

    /// <summary>What lies beyond the land: everywhere, or only within a shape. Later entries win.</summary>
    public List<(Barrier Barrier, Shape? Within)> Borders { get; } = [];

    /// <summary>Closed areas, on the land or off it. A height of 0 leaves cliffs their natural terraces.</summary>
    public List<(Barrier Barrier, Shape Shape, float Height)> Obstacles { get; } = [];

    /// <summary>Walkable rises and hollows: level inside the shape, sloping over <c>Slope</c> units outside it.</summary>
    public List<(Shape Shape, float Height, float Slope)> Hills { get; } = [];

    public List<(Shape Shape, bool IsDeep, bool IsRough)> Waters { get; } = [];

    /// <summary>Where deep water can be waded.</summary>
    public List<Shape> Fords { get; } = [];

    /// <summary>Where barriers make way for a road.</summary>
    public List<Shape> Cuttings { get; } = [];

    public List<Deck> Decks { get; } = [];
}
