/*
 * Loads the interface's icons, each from "icons/" and the property's name in lower case, calling
 * the loader on every access. Kit's buttons pass them to KitArt.Faces to be drawn into the button,
 * while other screens place them as sprites with a tint. White takes on the tint's colour
 * unchanged, so one picture serves in several colours.
 */
namespace Fireteam.Content;

/// <summary>Square white symbols, to be tinted.</summary>
public static class Icons
{
    public static Texture Back => SvgPicture.Load("icons/back");
    public static Texture Camera => SvgPicture.Load("icons/camera");
    /// <summary>
    /// Kit.CartButton puts this on the button that opens the real-money store.
    /// </summary>
    public static Texture Cart => SvgPicture.Load("icons/cart");
    public static Texture Chart => SvgPicture.Load("icons/chart");
    /// <summary>
    /// InGameMenuFrame.PurchasedMark tints it with KitColors.Good to mark a supply as owned.
    /// </summary>
    public static Texture Check => SvgPicture.Load("icons/check");
    public static Texture Chevrons => SvgPicture.Load("icons/chevrons");
    public static Texture Clock => SvgPicture.Load("icons/clock");
    public static Texture Close => SvgPicture.Load("icons/close");
    public static Texture Down => SvgPicture.Load("icons/down");
    public static Texture Flag => SvgPicture.Load("icons/flag");
    public static Texture Forward => SvgPicture.Load("icons/forward");
    public static Texture Heart => SvgPicture.Load("icons/heart");
    public static Texture Helmet => SvgPicture.Load("icons/helmet");
    public static Texture Info => SvgPicture.Load("icons/info");
    public static Texture Left => SvgPicture.Load("icons/left");
    public static Texture Lock => SvgPicture.Load("icons/lock");
    public static Texture Map => SvgPicture.Load("icons/map");
    public static Texture Minus => SvgPicture.Load("icons/minus");
    public static Texture Music => SvgPicture.Load("icons/music");
    public static Texture Options => SvgPicture.Load("icons/options");
    public static Texture Pause => SvgPicture.Load("icons/pause");
    public static Texture Play => SvgPicture.Load("icons/play");
    public static Texture Plus => SvgPicture.Load("icons/plus");
    public static Texture Radio => SvgPicture.Load("icons/radio");
    public static Texture Replay => SvgPicture.Load("icons/replay");
    public static Texture Right => SvgPicture.Load("icons/right");
    public static Texture Shirt => SvgPicture.Load("icons/shirt");
    public static Texture Skull => SvgPicture.Load("icons/skull");
    /// <summary>
    /// OptionsOverlay lays it over Sound and Music, 24 wide on a button of 26, so it has to stay
    /// readable on top of both.
    /// </summary>
    public static Texture Slash => SvgPicture.Load("icons/slash");
    public static Texture Sound => SvgPicture.Load("icons/sound");
    public static Texture Star => SvgPicture.Load("icons/star");
    /// <summary>
    /// Another picture than MapSymbols.Target, which loads "map/target"; a change to one leaves the
    /// other as it is.
    /// </summary>
    public static Texture Target => SvgPicture.Load("icons/target");
    public static Texture Tombstone => SvgPicture.Load("icons/tombstone");
    public static Texture Trophy => SvgPicture.Load("icons/trophy");
    public static Texture Up => SvgPicture.Load("icons/up");
}
