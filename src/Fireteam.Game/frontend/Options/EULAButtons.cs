namespace Fireteam.Game;

/// <summary>The legal links, for screens other than the options.</summary>
public class EULAButtons : Component
{
    public void LaunchEULA() => Links.Open(Links.StoreUserAgreement);
    public void LaunchPP() => Links.Open(Links.Privacy);
    public void LaunchTOS() => Links.Open(Links.Terms);
    public void LaunchIMPRESSUM() => Links.Open(Links.Impressum);
}
