/*
 * Packages the game for the chosen targets, one after another, and prints the path of each file
 * made. Each target's name picks its packer from Targets, and a fresh Packing carries the output
 * folder, the work folder and the icon to it. Paths go to standard output and progress to standard
 * error, so a script can read the paths alone.
 */
using System.CommandLine;

namespace Fireteam.Dev;

/// <summary>The packages that players download: one file for each system and processor, with its own runtime.</summary>
internal sealed class PackageCommand : Command
{
    /// <summary>
    /// The keys do three jobs: they are the values that --target accepts, the default selection,
    /// and the runtime identifiers that Packing hands to "dotnet publish -r".
    /// </summary>
    private static readonly Dictionary<string, Func<Packing, IEnumerable<string>>> Targets = new()
    {
        ["linux-x64"] = LinuxPackage.Pack,
        ["linux-arm64"] = LinuxPackage.Pack,
        ["win-x64"] = WindowsPackage.Pack,
        ["osx-arm64"] = MacPackage.Pack,
        ["osx-x64"] = MacPackage.Pack,
    };

    private readonly Option<string> folder = new("--out") { Required = true, HelpName = "FOLDER" };
    private readonly Option<string[]> only =
        new("--target") { Description = "Packages only for this system; repeat it. All five by default.", HelpName = "NAME" };

    public PackageCommand()
        : base("package", "Builds the self-contained packages for Linux, Windows and macOS, with the icon and licence notices.")
    {
        only.AcceptOnlyFromAmong([.. Targets.Keys]);
        Add(folder);
        Add(only);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        if (OperatingSystem.IsWindows())
            throw new UsageException("Packages are made on Linux or macOS: Windows keeps no executable bits, which they need.");
        var output = Directory.CreateDirectory(given.GetValue(folder)!).FullName;
        // Naming a target twice packages it once.
        var chosen = given.GetValue(only) is { Length: > 0 } named ? named.Distinct() : Targets.Keys;
        var icon = new IconArt(Path.Combine(SvgPicture.Folder, AppIcon.PictureName + ".svg"));
        // Targets share this folder: each lays out its package in a subfolder of its own name,
        // while their builds share "build".
        var work = Directory.CreateTempSubdirectory("fireteam-package-");
        try
        {
            foreach (var target in chosen)
            {
                Console.Error.WriteLine($"Packaging for {target}...");
                foreach (var file in Targets[target](new Packing(target, output, work.FullName, icon)).ToList())
                    Console.WriteLine(file);
            }
        }
        finally
        {
            // Runs after a failure too; packages already finished stay, since they are in the
            // output folder.
            work.Delete(recursive: true);
        }

        return 0;
    }
}
