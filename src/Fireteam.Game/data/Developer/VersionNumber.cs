/*
 * Reads the date and version from a text asset when either getter is first called, and keeps them
 * in static fields for later calls.
 */
namespace Fireteam.Game;

/// <summary>The date and version of this build.</summary>
public static class VersionNumber
{
    public const string resourceName = "datefile";

    public static bool dataFetched;
    public static string dateString = "ERROR";
    public static string versionString = "ERROR";

    public static string GetBuildDate()
    {
        FetchOnce();
        return dateString;
    }

    public static string GetVersionNumber()
    {
        FetchOnce();
        return versionString;
    }

    public static void FetchInfo()
    {
        // Set before the load, so a missing asset is logged once and the getters go on answering
        // "ERROR" without trying again.
        dataFetched = true;
        if (Assets.Load<string>(resourceName) is not { } text)
        {
            Log.Info($"{resourceName} file not found.");
            return;
        }

        using var reader = new StringReader(text);
        // The date must be the first line and the version the second; a missing line gives empty
        // text, not "ERROR".
        dateString = reader.ReadLine() ?? "";
        versionString = reader.ReadLine() ?? "";
    }

    private static void FetchOnce()
    {
        if (!dataFetched)
            FetchInfo();
    }
}
