namespace Fireteam.Content;

/// <summary>Ready-made groups of things, placed by name: those shared by all levels, and a level's own "sets".</summary>
internal sealed class SetLibrary
{
    private const int DeepestNesting = 8;

    private readonly Dictionary<string, LevelNode> sets = [];
    private int depth;

    public SetLibrary(params LevelNode?[] sources)
    {
        foreach (var (name, things) in sources.SelectMany(source => source?.Entries ?? []))
            sets[name] = things;
    }

    public IEnumerable<string> Names => sets.Keys;

    public Action<LevelEntry>? KindNamed(string name) => sets.TryGetValue(name, out var things) ? entry =>
        Place(entry, things) : null;

    /// <summary>Places a list of things at each of the entry's places, counting their coordinates from there.</summary>
    public void Place(LevelEntry entry, LevelNode things)
    {
        if (++depth > DeepestNesting)
            throw entry.Options.Fault($"'{entry.Kind}' contains itself");

        foreach (var spot in entry.Spots)
            entry.Level.Place(things.Within(spot.At, spot.YawOr(0)));
        depth--;
    }
}
