namespace Fireteam.Content;

/// <summary>One line of a list of things, such as <c>{rookie: [120 80, 126 84], name: patrol}</c>.</summary>
/// <param name="Level">The level that is being built.</param>
/// <param name="Kind">The first key.</param>
/// <param name="Value">What follows the first key: places or an area.</param>
/// <param name="Options">The whole entry, from which the other keys are read.</param>
public sealed record LevelEntry(LevelBuild Level, string Kind, LevelNode Value, LevelNode Options)
{
    /// <summary>
    /// The places that the entry lists or, with "every: 8", places at that spacing along its line or across its area.
    /// </summary>
    public IReadOnlyList<Spot> Spots
    {
        get
        {
            if (Options["every"] is not { } every)
                return Value.Spots;

            var spacing = every.Numbers is [>= 1 and var across, .. var rest] && rest is [] or [>= 1]
                ? new Vector2(across, rest is [var along] ? along : across)
                : throw every.Fault("expected one spacing or two, of 1 or more");
            if (!Value.IsWord)
                return [.. Value.Line(1, isCurved: false).Walk(spacing.X).Select(place => Value.Spots[0] with { At = place.At })];

            var area = Value.Area();
            return [.. area.Lattice(spacing).Select(at => new Spot(at, null, area.Yaw))];
        }
    }

    /// <summary>The area that the entry names, with its "width" and "straight" options.</summary>
    public Shape Area(bool isNatural = false) =>
        Value.Area(Options["width"]?.Number, isNatural && Options["straight"]?.Flag != true);

    /// <summary>The way a thing at one of the places faces: its own third number, the entry's "face", or else south.</summary>
    public float YawAt(Spot spot) => spot.YawOr(Options["face"]?.Number ?? 180);

    /// <summary>Puts an object into the level as this entry's work, so that its "name" finds it and faults point here.</summary>
    public SceneObject Add(SceneObject made) => Level.Add(made, Options);
}
