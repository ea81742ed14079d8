/*
 * These three enums drive a popup's layout and the outcome of its buttons. PopupType decides how
 * many buttons LayOutButtons keeps and where they stand. The names in PopupImage are also asset
 * names: LayOutPicture puts the name in lower case and appends it to PictureFolder, so
 * CommandPoint loads "Notifications/PopupImages/commandpoint", and renaming a member changes the
 * picture it finds.
 */
namespace Fireteam.Game;

public sealed partial class PopupController
{
    public enum PopupType
    {
        OneButtonCloseNotification,
        TwoButtonChoice,
        ThreeButtonChoice,
    }

    public enum PopupImage
    {
        /// <summary>
        /// The one member that loads no texture: the picture object is destroyed instead.
        /// </summary>
        Nothing,
        Airborne,
        AirStrike,
        Basic,
        Bazooka,
        CommandPoint,
        Congratulations,
        Grenade,
        IntelPack,
        Medal,
        Medipack,
        Specialist,
        SpeedBoost,
        Uniform,
        Upgrade,
        Zombie,
        Revive,
        GPGScontroller,
        FreeCP,
        AmazonGC,
    }

    public enum ButtonActionType
    {
        Close,
        OpenUrl,
        OpenRealMoneyMenu,
        AbortMission,
        ZombieReplay,
        ResurrectSoldier,
        OpenUpgrades,
        OpenUniforms,
        OpenSpeacialists,
        DeleteProfile,
        OverWriteProfile,
        Reset,
        Exit,
        LogInSocialGaming,
        LogOutSocialGaming,
        RejectedSocialGamingPrompt,
        WatchVideoforCP,
        PostFacebook,
        PostTwitter,
        OverWriteLocalData,
        DoNotOverWriteLocalData,
        RatePositive,
        RateNegative,
        RateNever,
    }
}
