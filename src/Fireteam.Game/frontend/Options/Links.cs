namespace Fireteam.Game;

/// <summary>The web addresses that the menus lead to. An empty one has no button.</summary>
public static class Links
{
    public static string UserAgreement => TextManager.GetText("PELLQUIST_EULA_LINK");
    public static string StoreUserAgreement => TextManager.GetText("PELLQUIST_EULA_LINK_ANDROID");
    public static string Privacy => TextManager.GetText("PELLQUIST_PP_LINK");
    public static string Terms => TextManager.GetText("PELLQUIST_TOS_LINK");
    public static string Impressum => TextManager.GetText("PELLQUIST_IMPRESSUM_LINK");
    public static string Faq => Device.Setting("FAQURL");
    public static string SocialPage => Device.Setting("SOCIALURL");

    /// <summary>Opens an address in the browser; the device refuses any but http and https.</summary>
    public static void Open(string address)
    {
        if (address != "")
            Device.OpenLink(address);
    }
}
