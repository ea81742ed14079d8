namespace Fireteam.Game;

/// <summary>Shows the version and the build date in the lower left corner.</summary>
public class VersionInfoOnGUI : Component
{
    public string buildDate = "";
    public string versionInfo = "";

    private string line = "";

    protected override void OnStart()
    {
        buildDate = VersionNumber.GetBuildDate();
        versionInfo = VersionNumber.GetVersionNumber();
        line = $"{versionInfo} {buildDate}";
    }

    protected override void OnFrame() => Overlay.Top.Text(new Rect(5, Screen.Height - 20, 100, 20), line, Color.White);
}
