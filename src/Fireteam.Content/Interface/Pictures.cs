/*
 * Maps each property to an SVG picture by its path, in lower case, through SvgPicture.Load.
 * Nothing is kept here: each read of a property calls Load again, unlike the textures that KitArt
 * keeps after the first read. Popups.PictureOf builds paths under the same folder from the names
 * of PopupImage, so before a picture is renamed or removed, both ways of reaching it need a look.
 */
namespace Fireteam.Content;

/// <summary>Square coloured pictures of supplies, currencies and rewards.</summary>
public static class Pictures
{
    public static Texture Airborne => SvgPicture.Load("pictures/airborne");
    public static Texture AirStrike => SvgPicture.Load("pictures/airstrike");
    public static Texture Basic => SvgPicture.Load("pictures/basic");
    public static Texture Bazooka => SvgPicture.Load("pictures/bazooka");
    public static Texture CommandPoint => SvgPicture.Load("pictures/commandpoint");
    public static Texture Congratulations => SvgPicture.Load("pictures/congratulations");
    public static Texture Controller => SvgPicture.Load("pictures/controller");
    public static Texture FreeCP => SvgPicture.Load("pictures/freecp");
    public static Texture Grenade => SvgPicture.Load("pictures/grenade");
    public static Texture IntelPack => SvgPicture.Load("pictures/intelpack");
    public static Texture Medal => SvgPicture.Load("pictures/medal");
    public static Texture Medipack => SvgPicture.Load("pictures/medipack");
    public static Texture Revive => SvgPicture.Load("pictures/revive");
    public static Texture Specialist => SvgPicture.Load("pictures/specialist");
    public static Texture SpeedBoost => SvgPicture.Load("pictures/speedboost");
    public static Texture Trophy => SvgPicture.Load("pictures/trophy");
    public static Texture Uniform => SvgPicture.Load("pictures/uniform");
    public static Texture Upgrade => SvgPicture.Load("pictures/upgrade");
    public static Texture Zombie => SvgPicture.Load("pictures/zombie");
}
