/*
 * Builds a macOS application bundle in the target's work folder and zips it. The program is
 * published first, because the notices step is given the published folder, and the zip comes last
 * so that it holds the icon, notices and property list too. The property list refers to the
 * executable and the icon by Packing.Program, so those names must agree with the files that Pack
 * lays out.
 */
using System.Security;

namespace Fireteam.Dev;

/// <summary>A zipped application bundle: the program in Contents/MacOS, its icon and notices in Contents/Resources.</summary>
internal static class MacPackage
{
    private const string Bundle = "Fireteam.app";
    private const string Identifier = "org.fireteam.game";

    /// <summary>The oldest macOS that .NET 10 supports.</summary>
    private const string OldestSystem = "14.0";

    public static IEnumerable<string> Pack(Packing packing)
    {
        var contents = Path.Combine(packing.Work, Bundle, "Contents");
        var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
        var program = Path.Combine(contents, "MacOS");
        packing.Publish(program);
        LicenceNotices.Write(program, Packing.Program, Path.Combine(resources, LicenceNotices.FileName));
        // CFBundleIconFile gives this name without its ending, which macOS fills in as .icns.
        File.WriteAllBytes(Path.Combine(resources, $"{Packing.Program}.icns"), packing.Icon.Icns());
        File.WriteAllText(Path.Combine(contents, "Info.plist"), PropertyList());

        var file = packing.Output(".zip");
        Archive.Zip(Path.Combine(packing.Work, Bundle), file);
        return [file];
    }

    private static string PropertyList()
    {
        (string Key, string Value)[] strings =
        [
            ("CFBundleName", "Fireteam"),
            ("CFBundleDisplayName", "Fireteam"),
            ("CFBundleIdentifier", Identifier),
            ("CFBundleShortVersionString", Packing.Version),
            ("CFBundleVersion", Packing.Version),
            ("CFBundleExecutable", Packing.Program),
            ("CFBundleIconFile", Packing.Program),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleDevelopmentRegion", "en"),
            ("LSApplicationCategoryType", "public.app-category.strategy-games"),
            ("LSMinimumSystemVersion", OldestSystem),
        ];
        // Escaping keeps a value with & or < from breaking the XML; the keys are literals that
        // need none. Each entry ends its own line, so the entries join without a separator.
        var entries = strings.Select(entry =>
            $"  <key>{entry.Key}</key>\n  <string>{SecurityElement.Escape(entry.Value)}</string>\n");
        // NSHighResolutionCapable stands apart from the list because it is a boolean, and the list
        // writes each value as a string.
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
            {string.Concat(entries)}  <key>NSHighResolutionCapable</key>
              <true/>
            </dict>
            </plist>

            """;
    }
}
