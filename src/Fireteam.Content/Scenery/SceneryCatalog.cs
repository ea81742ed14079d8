namespace Fireteam.Content;

/// <summary>Every piece of scenery that a level can place, by name.</summary>
public static class SceneryCatalog
{
    /// <summary>The pieces by family, as the guide for designers and the contact sheets list them.</summary>
    public static IReadOnlyDictionary<string, SceneryPiece[]> Families { get; } = new OrderedDictionary<string, SceneryPiece[]>
    {
        ["trees"] = Trees.All,
        ["growth"] = Growth.All,
        ["rocks"] = Rocks.All,
        ["runs"] = Runs.All,
        ["camp"] = CampPieces.All,
        ["village"] = VillagePieces.All,
        ["houses"] = Dwellings.All,
        ["winter"] = WinterPieces.All,
        ["relics"] = Relics.All,
        ["haunts"] = Haunts.All,
        ["yard"] = YardPieces.All,
        ["works"] = Installations.All,
        ["river"] = RiverPieces.All,
        ["ironworks"] = Ironworks.All,
    };

    public static IReadOnlyDictionary<string,
        SceneryPiece> All
    { get; } = Families.Values.SelectMany(family => family).ToDictionary(piece => piece.Name);

    /// <summary>
    /// Runs a level's building, and keeps only the models that it used. Every theme has models of its own, by day and by night,
    /// and those of a whole campaign would hold some 70 MB. A level played again finds its own ready; another makes what it
    /// needs, as it did the first time.
    /// </summary>
    public static T KeepingOnlyModelsOf<T>(Func<T> build)
    {
        var round = SceneryPiece.BeginRound();
        var built = build();
        foreach (var piece in All.Values)
            piece.ForgetUnusedSince(round);
        return built;
    }
}
