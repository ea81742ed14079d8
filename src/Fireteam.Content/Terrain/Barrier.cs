namespace Fireteam.Content;

/// <summary>What fills ground that nobody may walk on.</summary>
public enum Barrier
{
    Cliff,
    Forest,

    /// <summary>Dunes, wooded knolls, drifts or slag heaps, by theme.</summary>
    Hills,

    /// <summary>Close-built houses or sheds.</summary>
    Town,
    Sea,

    /// <summary>Open country, for levels that are closed by their own walls and fences.</summary>
    Plain,
}
