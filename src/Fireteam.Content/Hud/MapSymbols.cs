/*
 * Loads the map's symbols by path, calling the loader on every access. HudParts gives them to the
 * Map component and MapScreen uses the same ones in its legend, so a changed picture shows in
 * both.
 */
namespace Fireteam.Content;

/// <summary>The tactical map's symbols.</summary>
public static class MapSymbols
{
    public static Texture Building => SvgPicture.Load("map/building");
    public static Texture Collectable => SvgPicture.Load("map/collectable");
    public static Texture Enemy => SvgPicture.Load("map/enemy");
    public static Texture Extraction => SvgPicture.Load("map/extraction");
    public static Texture Prisoner => SvgPicture.Load("map/prisoner");
    public static Texture Ring => SvgPicture.Load("map/ring");
    public static Texture Squad => SvgPicture.Load("map/squad");
    public static Texture Target => SvgPicture.Load("map/target");
    public static Texture Vehicle => SvgPicture.Load("map/vehicle");
}
