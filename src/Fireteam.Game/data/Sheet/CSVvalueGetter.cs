/*
 * Parses the tuning sheet's CSV text into named sections and answers lookups by section, row and
 * column. StartDownloader creates an object whose TextDownloader later passes the text to
 * SetItemInfoText. That lower-cases and parses it, marks the data as ready and has GooglePopulate
 * apply it, which reads the values back through the getters here. Everything is static state, so a
 * later sheet builds on what earlier ones left in vArrays and lastVersionNumber.
 */
using System.Globalization;

namespace Fireteam.Game;

/// <summary>Tuning values from a published spreadsheet. Only developer screens ever fetch it.</summary>
public static class CSVvalueGetter
{
    public const string DownloaderPath = "Downloader/downloader";

    /// <summary>What the parser takes the next line for.</summary>
    public enum rState
    {
        Version,
        Top,
        Identifier,
        Key,
    }

    /// <summary>The number that stands for a missing or unreadable cell.</summary>
    public const int Miss = -667;

    /// <summary>
    /// True once a sheet has been taken, and false again from the start of the next fetch.
    /// </summary>
    public static bool isItemInfoURLDone;
    public static string itemInfoURLtext = "emptyatstart";
    public static bool isInited;
    /// <summary>
    /// Starts at 0, so a stamped sheet needs a version of at least 1 to be accepted.
    /// </summary>
    public static int lastVersionNumber;
    public static CSVmegaArray? mArray;
    public static rState ourState;
    /// <summary>
    /// Sections are replaced by name; those that a newer sheet lacks stay.
    /// </summary>
    public static Dictionary<string, CSVmegaArray> vArrays = [];

    /// <summary>The address of the sheet's CSV export; empty means that there is none.</summary>
    public static string itemInfoURL => Device.Setting("TUNINGSHEETURL");

    /// <summary>Starts the first fetch; later calls do nothing.</summary>
    public static void Init()
    {
        if (isInited)
            return;
        isInited = true;
        StartDownloader();
    }

    public static void ReCheck() => StartDownloader();

    public static void StartDownloader()
    {
        isItemInfoURLDone = false;
        Assets.Load<Template>(DownloaderPath)?.Create(Vector3.Zero).Get<TextDownloader>()?.Download(itemInfoURL);
    }

    /// <summary>Takes a sheet and applies it. False, with nothing changed, when the text is no sheet.</summary>
    public static bool SetItemInfoText(string text)
    {
        // Lookups lower-case the row and column they are given, so the text has to be in lower
        // case to match.
        itemInfoURLtext = text.ToLowerInvariant();
        if (!ParseCVS())
            return false;

        // Set before Populate, whose lookups would otherwise log that the parsing is not done.
        isItemInfoURLDone = true;
        GooglePopulate.Populate();
        return true;
    }

    /// <summary>
    /// Parses the text and keeps its sections, unless its version is one we have already. False when it is no sheet.
    /// </summary>
    public static bool ParseCVS()
    {
        string[] lines = itemInfoURLtext.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A first line "7,monday,," gives the cells "7" and "monday". A line with a single cell
        // counts as having no version.
        string[] stamp = Cells(lines.FirstOrDefault(""));
        Dictionary<string, CSVmegaArray> sections = ReadSections(lines);
        int version = 0;
        // A stamp of two or more cells must start with an integer, and at least one section needs
        // two columns and a row. Empty text has no sections and so fails here.
        if ((stamp.Length > 1 && !int.TryParse(stamp[0], CultureInfo.InvariantCulture, out version))
            || !sections.Values.Any(section => section is { typesText.Length: > 1, allRows.Count: > 0 }))
        {
            Log.Warning("The text is not a tuning sheet.");
            return false;
        }

        // A sheet without a version is always taken. A version that is not newer leaves the
        // sections alone, yet the method still answers true, because the text was a valid sheet.
        if (stamp.Length == 1 || AcceptVersion(version, stamp[1]))
        {
            foreach ((string name, CSVmegaArray section) in sections)
                vArrays[name] = section;
        }

        return true;
    }

    public static int GetInt(string section, string row, string column) =>
        int.TryParse(FindCell(section, row, column), CultureInfo.InvariantCulture, out int value) ? value : Miss;

    /// <summary>
    /// Cells such as "nan" or "infinity" parse as floats, so the finite test turns them into Miss
    /// too.
    /// </summary>
    public static float GetFloat(string section, string row, string column) =>
        float.TryParse(FindCell(section, row, column), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : Miss;

    /// <summary>
    /// Looks for the marks anywhere in the cell; a missing cell counts as false.
    /// </summary>
    public static bool GetBool(string section, string row, string column) =>
        FindCell(section, row, column) is { } cell && (cell.Contains("yes") || cell.Contains("true") || cell.Contains('1'));

    public static string GetString(string section, string row, string column) => FindCell(section, row, column) ?? "error";
    public static bool IsFetchAndParseDone() => isItemInfoURLDone;
    public static void ForceUpdateTheseStaticVariables() => GooglePopulate.Populate();
    /// <summary>
    /// Tests just the first character, so a line whose first cell is empty passes even if later
    /// cells are filled.
    /// </summary>
    public static bool IsCommasOnly(string line) => line.StartsWith(',');
    public static bool IsLineTopLevelIdentifier(string line) => line.StartsWith('<');
    /// <summary>
    /// Makes "&lt;items&gt;,,," into "items".
    /// </summary>
    public static string RemovePeaks(string line) => string.Concat(line.Split('<', '>', ','));

    /// <summary>
    /// Trailing commas are dropped, so a row may have fewer cells than its header. Quotes have no
    /// special meaning: a comma inside them still separates.
    /// </summary>
    private static string[] Cells(string line) => line.TrimEnd(',').Split(',');

    private static Dictionary<string, CSVmegaArray> ReadSections(string[] lines)
    {
        Dictionary<string, CSVmegaArray> sections = [];
        string name = "error";
        ourState = rState.Version;
        foreach (string line in lines)
        {
            switch (ourState)
            {
                // Stands first so that a line starting with a comma ends a section in whatever
                // state the parser is. For example, "7,monday", "<items>", "id,price(int)",
                // "bazooka,5" go through Version, Top, Identifier and Key, and give a section
                // "items" with one row.
                case var _ when IsCommasOnly(line):
                case rState.Version:
                    ourState = rState.Top;
                    break;
                case rState.Top:
                    name = RemovePeaks(line);
                    ourState = rState.Identifier;
                    break;
                case rState.Identifier:
                    sections[name] = mArray = new CSVmegaArray(Cells(line));
                    ourState = rState.Key;
                    break;
                case rState.Key:
                    mArray?.allRows.Add(Cells(line));
                    break;
            }
        }

        return sections;
    }

    private static bool AcceptVersion(int version, string timestamp)
    {
        Log.Info($"Unix epoch {version} sane timestamp {timestamp}");
        // With version 5 in hand, 5 and 4 are refused and 6 is taken.
        if (lastVersionNumber >= version)
        {
            Log.Info($"New versionnumber:{version} old versionnumber: {lastVersionNumber}");
            Log.Info("No CSV update done since version number is same.");
            return false;
        }

        Log.Info("Parsing CVS since version is newer than ours");
        lastVersionNumber = version;
        return true;
    }

    private static string? FindCell(string section, string row, string column)
    {
        if (!isItemInfoURLDone)
            Log.Error("Fetch/parsing not DONE yet!");
        // An unknown section becomes one without rows, so the lookup logs a miss and gives null.
        // The section name is not lower-cased here, so callers must pass it in lower case.
        CSVmegaArray found = vArrays.GetValueOrDefault(section) ?? new CSVmegaArray([]);
        return found.FindCell(row.ToLowerInvariant(), column.ToLowerInvariant());
    }
}
