/*
 * Registers the pictures of faces, uniforms and rank badges with the catalog, under the paths by
 * which the rules ask for them.
 */
namespace Fireteam.Content;

/// <summary>The pictures of people that the rules load by path.</summary>
public static class PeopleContent
{
    public static void Register(AssetCatalog catalog)
    {
        // Face paths count from 1, while cloths use their index unchanged as the uniform type.
        foreach (var (index, face) in Faces.All.Index())
            catalog.Add(SoldierLook.FacePath(index + 1), () => face);
        foreach (var (index, cloth) in UniformCloths.All.Index())
            catalog.Add(Uniforms.GetUniformTexture((Uniforms.UniformTypes)index), () => cloth);
        // RankBadges.All is read inside the function, so registering draws no badges.
        foreach (var rank in Enum.GetValues<SoldierStorage.SoldierRanks>())
            catalog.Add(RankTextureFetcher.PathOf(rank), () => RankBadges.All[(int)rank]);

        catalog.Add(CharacterEnemy.DrugLordTexture, () => UniformCloths.Flowers);
    }
}
