/*
 * Fills one asset catalog, when the class is initialised, by passing it to the Register method of
 * each content group in turn.
 */
namespace Fireteam.Content;

/// <summary>Everything the rules load by path, and every scene.</summary>
public static class GameContent
{
    public static AssetCatalog Catalog { get; } = Collect();

    /// <summary>
    /// A new group has to be registered here to be found in Catalog. If one Register throws, the
    /// class can't be used at all.
    /// </summary>
    private static AssetCatalog Collect()
    {
        var catalog = new AssetCatalog();
        LanguageFiles.Register(catalog);
        Music.Register(catalog);
        ServiceParts.Register(catalog);
        Effects.Register(catalog);
        PeopleContent.Register(catalog);
        TitleScenes.Register(catalog);
        LevelCameras.Register(catalog);
        LevelFiles.Register(catalog);
        ChickenYard.Register(catalog);
        InterfaceParts.Register(catalog);
        HudParts.Register(catalog);
        FrontendContent.Register(catalog);
        return catalog;
    }
}
