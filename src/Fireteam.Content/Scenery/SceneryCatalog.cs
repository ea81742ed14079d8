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
}
