using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Fireteam.Dev;

/// <summary>
/// The licence notices of everything that a published program ships: each package that puts a file in it, the libraries
/// bundled inside those, the .NET runtime and the fonts, each with its licence's full text.
/// </summary>
internal static class LicenceNotices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    private const string Rule = "--------------------------------------------------------------------------------";
    private const string MitGrant = "Permission is hereby granted, free of charge";

    /// <summary>Libraries that a package carries inside its native files without a notice of its own.</summary>
    private static readonly Dictionary<string, (string Name, string Licence, string Copyright)> Inside =
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["ppy.SDL3-CS"] = ("SDL 3", "Zlib", "Copyright (C) Sam Lantinga and the SDL contributors"),
        };

    /// <summary>The files beside a package's description that hold its own licence or the notices of code inside it.</summary>
    private static readonly string[] NoticeFiles =
        ["LICENSE", "LICENSE.txt", "LICENSE.TXT", "THIRD-PARTY-NOTICES.txt", "THIRD-PARTY-NOTICES.TXT"];

    /// <summary>Writes the notices of what the program's publishing left in its folder.</summary>
    /// <param name="programFolder">The published folder.</param>
    /// <param name="program">The program's name, which its list of libraries bears.</param>
    /// <param name="destination">The notices' file.</param>
    public static void Write(string programFolder, string program, string destination)
    {
        var packages = PackagesFolder();
        var shipped = Libraries(Path.Combine(programFolder, program + ".deps.json"))
            .SelectMany(library => Describe(library.Name, library.Version, Path.Combine(packages, library.Path)))
            .Concat(Fonts(programFolder))
            .OrderBy(item => item.Name, StringComparer.OrdinalIgnoreCase)
            .ToList();

        var text = new StringBuilder();
        text.AppendLine("Fireteam ships the following libraries, runtime and fonts, each under the licence named beside it.");
        text.AppendLine("The full texts of those licences, and the notices that came with each, follow the list.");
        text.AppendLine();
        foreach (var item in shipped)
            text.AppendLine($"{item.Name,-58} {item.Version,-12} {item.Licence}");

        var bare = shipped.Where(item => !item.CarriesLicence).GroupBy(item => item.Licence).OrderBy(group => group.Key);
        foreach (var licence in bare)
        {
            text.AppendLine().AppendLine(Rule).AppendLine($"{licence.Key}, under which these are used:").AppendLine();
            foreach (var item in licence)
                text.AppendLine($"  {item.Name}{(item.Copyright == "" ? "" : $": {item.Copyright}")}");
            text.AppendLine().Append(StandardText(licence.Key));
        }

        // Packages of one family carry the same notices: each text is given once, with all whom it covers.
        var notices = shipped.SelectMany(item => item.Texts.Select(body => (item.Name, Body: body)))
            .GroupBy(notice => notice.Body);
        foreach (var same in notices)
        {
            var names = string.Join(", ", same.Select(item => item.Name).Distinct());
            text.AppendLine().AppendLine(Rule).AppendLine($"{names}:").AppendLine().AppendLine(same.Key.Trim());
        }

        File.WriteAllText(destination, text.ToString().ReplaceLineEndings());
    }

    /// <summary>
    /// Adds to the notices the builder's code that the installer, and the uninstaller that it writes, carry: the stub's own code
    /// and its plugins, under the copyright file's "Files: *", and the LZMA decoder that the solid lzma compressor puts in, under
    /// "Source/7zip/*". The file's other stanzas cover code that they do not hold: bzip2 (another compressor), the 32-bit
    /// System plugin's assembly, the documentation, the build scripts and the compiler's own parts.
    /// </summary>
    /// <param name="notices">The notices of the installer's folder, which the zip's copy keeps without this.</param>
    /// <param name="builder">The builder's name.</param>
    /// <param name="version">The builder's version, as it gives it.</param>
    /// <param name="copyrightFile">The builder's copyright, in Debian's machine-readable form.</param>
    public static void AddInstallerCode(string notices, string builder, string version, string copyrightFile)
    {
        if (!File.Exists(copyrightFile))
        {
            throw new UsageException(
                $"There is no Windows installer: {copyrightFile}, which holds the licences of the code that the installer "
                + "carries, is missing (on Debian, the package nsis has it).");
        }

        var stanzas = Stanzas(File.ReadAllText(copyrightFile));
        (string Part, string Files)[] carried = [("installer and uninstaller code", "*"), ("LZMA decoder", "Source/7zip/*")];
        var parts = carried.Select(part =>
        {
            var stanza = stanzas.FirstOrDefault(stanza => stanza.GetValueOrDefault("Files") == part.Files)
                ?? throw new UsageException($"{copyrightFile} has no stanza for the files {part.Files}.");
            var licence = LicenceOf(stanza).Name;
            var body = stanzas.Where(other => !other.ContainsKey("Files")).Select(LicenceOf)
                .FirstOrDefault(text => text.Name == licence && text.Body is not null).Body
                ?? throw new UsageException($"{copyrightFile} has no text for the licence {licence}.");
            var copyright = stanza.GetValueOrDefault("Copyright", "");
            return (Name: $"{builder} {part.Part}", Licence: licence, Copyright: copyright, Body: body);
        }).ToList();

        var text = new StringBuilder().AppendLine().AppendLine(Rule);
        text.AppendLine(
            $"The installer that put Fireteam here, and the uninstaller that it wrote beside it, carry code of {builder}.");
        text.AppendLine();
        foreach (var part in parts)
            text.AppendLine($"{part.Name,-58} {version,-12} {part.Licence}");
        foreach (var part in parts)
        {
            text.AppendLine().AppendLine(Rule).AppendLine($"{part.Name}, under {part.Licence}:").AppendLine();
            foreach (var line in part.Copyright.Split('\n'))
                text.AppendLine($"  Copyright {line.Trim()}");
            text.AppendLine().AppendLine(part.Body);
        }

        File.AppendAllText(notices, text.ToString().ReplaceLineEndings());
    }

    /// <summary>A stanza's licence: its first line names it, and the lines below, if any, are its text.</summary>
    private static (string Name, string? Body) LicenceOf(Dictionary<string, string> stanza)
    {
        var lines = stanza.GetValueOrDefault("License", "").Split('\n', 2);
        return (lines[0].Trim(), lines.Length == 2 ? lines[1] : null);
    }

    /// <summary>
    /// The stanzas of a machine-readable copyright file: each field's value, whose further lines begin with a space that is
    /// dropped, and where a lone dot stands for an empty line.
    /// </summary>
    private static List<Dictionary<string, string>> Stanzas(string file)
    {
        var stanzas = new List<Dictionary<string, string>>();
        Dictionary<string, string>? stanza = null;
        string field = "";
        foreach (var line in file.ReplaceLineEndings("\n").Split('\n'))
        {
            if (line.Trim() == "")
            {
                stanza = null;
            }
            else if (line[0] is ' ' or '\t')
            {
                if (stanza is not null && field != "")
                    stanza[field] += "\n" + (line.Trim() == "." ? "" : line[1..]);
            }
            else if (line.Split(':', 2) is [var name, var value])
            {
                if (stanza is null)
                    stanzas.Add(stanza = []);
                field = name.Trim();
                stanza[field] = value.Trim();
            }
        }

        return stanzas;
    }

    /// <summary>The packages and runtime that put files into the folder, by the program's own list of what it loads.</summary>
    private static IEnumerable<(string Name, string Version, string Path)> Libraries(string depsFile)
    {
        using var deps = JsonDocument.Parse(File.ReadAllText(depsFile));
        // The list for the target system, beside the one without a system.
        var target = deps.RootElement.GetProperty("targets").EnumerateObject().Single(list => list.Name.Contains('/')).Value;
        foreach (var library in deps.RootElement.GetProperty("libraries").EnumerateObject())
        {
            bool shipsFiles = target.TryGetProperty(library.Name, out var parts)
                && parts.EnumerateObject().Any(part => part.Name is "runtime" or "native" or "runtimeTargets");
            if (library.Value.GetProperty("type").GetString() is not ("package" or "runtimepack") || !shipsFiles)
                continue;

            var (name, version) = (library.Name.Split('/')[0].Replace("runtimepack.", ""), library.Name.Split('/')[1]);
            var path = library.Value.TryGetProperty("path", out var given)
                ? given.GetString()!
                : $"{name.ToLowerInvariant()}/{version}";
            yield return (name, version, path);
        }
    }

    private static IEnumerable<Shipped> Describe(string name, string version, string folder)
    {
        var description = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single()).Root!;
        string Field(string field) =>
            description.Descendants().FirstOrDefault(element => element.Name.LocalName == field)?.Value.Trim() ?? "";
        var licence = description.Descendants().FirstOrDefault(element => element.Name.LocalName == "license")
            ?? throw new UsageException($"{name} names no licence.");
        var files = NoticeFiles.Append(licence.Value).Select(file => Path.Combine(folder, file)).Where(File.Exists)
            .Distinct().ToList();
        bool carriesLicence = files.Any(file => Path.GetFileName(file).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase));
        var expression = licence.Attribute("type")?.Value == "file"
            ? LicenceNamedIn(File.ReadAllText(Path.Combine(folder, licence.Value)))
            : licence.Value;
        var isRuntime = name.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal);
        var texts = files.Select(File.ReadAllText).Distinct().ToList();
        var shownName = isRuntime ? $".NET runtime ({name})" : name;
        yield return new(shownName, version, expression, Field("copyright"), texts, carriesLicence);

        if (Inside.TryGetValue(name, out var inside))
            yield return new($"{inside.Name} (in {name})", "", inside.Licence, inside.Copyright, [], CarriesLicence: false);
    }

    /// <summary>Each font file, with the licence that lies beside it; a font without one is not to be shipped.</summary>
    private static IEnumerable<Shipped> Fonts(string programFolder)
    {
        var fonts = Directory.EnumerateFiles(programFolder, "*.*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf");
        foreach (var font in fonts.Order(StringComparer.Ordinal))
        {
            var licences = Directory.GetFiles(Path.GetDirectoryName(font)!)
                .Where(file => Path.GetFileName(file).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase)).ToArray();
            if (licences.Length == 0)
                throw new UsageException($"{Path.GetRelativePath(programFolder, font)} has no licence beside it.");

            using var face = SKTypeface.FromFile(font);
            var text = File.ReadAllText(licences[0]);
            var shownName = $"{face.FamilyName} ({Path.GetFileName(font)})";
            var copyright = CopyrightOf(face);
            yield return new(shownName, "", LicenceNamedIn(text), copyright, [$"{copyright}\n\n{text}"], CarriesLicence: true);
        }
    }

    /// <summary>The copyright notice that a font carries in its table of names, as entry 0.</summary>
    private static string CopyrightOf(SKTypeface face)
    {
        const uint NameTable = 0x6E616D65;
        const int RecordBytes = 12, Windows = 3, Copyright = 0;
        var names = face.GetTableData(NameTable);
        int Read(int at) => BinaryPrimitives.ReadUInt16BigEndian(names.AsSpan(at));
        int count = Read(2), strings = Read(4);
        for (int record = 6; record < 6 + count * RecordBytes; record += RecordBytes)
        {
            if (Read(record) == Windows && Read(record + 6) == Copyright)
                return Encoding.BigEndianUnicode.GetString(names, strings + Read(record + 10), Read(record + 8));
        }

        return "";
    }

    private static string LicenceNamedIn(string text) =>
        text.Contains("Apache License", StringComparison.Ordinal) ? "Apache-2.0"
        : text.Contains(MitGrant, StringComparison.Ordinal) ? "MIT"
        : "see its text below";

    private static string StandardText(string licence)
    {
        using var stream = typeof(LicenceNotices).Assembly.GetManifestResourceStream($"Licences/{licence}.txt")
            ?? throw new UsageException($"There is no text for the licence {licence}: add Licences/{licence}.txt.");
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>Where restoring put the packages, as NuGet itself says.</summary>
    private static string PackagesFolder()
    {
        var question = new ProcessStartInfo("dotnet", "nuget locals global-packages --list") { RedirectStandardOutput = true };
        using var asked = Process.Start(question)!;
        var answer = asked.StandardOutput.ReadToEnd();
        asked.WaitForExit();
        return answer.Split(": ", 2) is [_, var folder]
            ? folder.Trim()
            : throw new UsageException($"NuGet did not name its packages folder: {answer}");
    }

    /// <param name="Texts">The notices that came with it.</param>
    /// <param name="CarriesLicence">Whether those hold its licence; if not, its copyright goes with the standard text.</param>
    private sealed record Shipped(
        string Name, string Version, string Licence, string Copyright, List<string> Texts, bool CarriesLicence);
}
