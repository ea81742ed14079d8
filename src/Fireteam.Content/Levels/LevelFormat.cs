namespace Fireteam.Content;

/// <summary>
/// All that a level file can say: the kinds of things it can place, the steps that build it and the rules it must keep.
/// </summary>
public sealed class LevelFormat
{
    private readonly SortedDictionary<string, Action<LevelEntry>> kinds = new(StringComparer.Ordinal);

    /// <summary>The format of the game's levels.</summary>
    public static LevelFormat Standard => field ??= MakeStandard();

    public IReadOnlyDictionary<string, Action<LevelEntry>> Kinds => kinds;

    /// <summary>The kinds that carry rules of their own, unlike scenery, covers and groups.</summary>
    public IReadOnlySet<string> KindsWithRules { get; private set; } = new HashSet<string>();

    /// <summary>Run when the ground is there and no thing is yet, so what they add is created first.</summary>
    public List<Action<LevelBuild>> BeforeThings { get; } = [];

    /// <summary>Run when every thing is placed and set up.</summary>
    public List<Action<LevelBuild>> AfterThings { get; } = [];

    /// <summary>Lets a level place copies of a template at one place or many.</summary>
    /// <param name="name">The word for it in level files.</param>
    /// <param name="template">Gives the template, which may depend on the entry's options and on the level's theme.</param>
    /// <param name="setUp">Reads the options into a copy. It runs once the whole list is placed, so names can be looked
    /// up.</param>
    public void Kind(string name, Func<LevelEntry, Template> template, Action<PlacedThing>? setUp = null) =>
        FreeKind(name, entry =>
    {
        foreach (var (index, spot) in entry.Spots.Index())
        {
            var copy = entry.Add(entry.Level.Stand(template(entry), spot.At, entry.YawAt(spot)));
            if (setUp is not null)
                entry.Level.Later(() => setUp(new PlacedThing(copy, entry, index)));
        }
    });

    /// <summary>Adds a kind that reads its entry in its own way: a trigger over an area, a gate between two points.</summary>
    public void FreeKind(string name, Action<LevelEntry> place)
    {
        if (!kinds.TryAdd(name, place))
            throw new ArgumentException($"There are two kinds of thing named '{name}'.");
    }

    private static LevelFormat MakeStandard()
    {
        var format = new LevelFormat();
        Stage.AddTo(format);
        EnemyKinds.AddTo(format);
        CivilianKinds.AddTo(format);
        BuildingKinds.AddTo(format);
        PropKinds.AddTo(format);
        VehicleKinds.AddTo(format);
        Gloom.AddTo(format);
        format.KindsWithRules = format.kinds.Keys.ToHashSet(StringComparer.Ordinal);

        // The scenery comes last: it yields a name to any kind that has rules of its own.
        SceneryKinds.AddTo(format);
        return format;
    }
}
