using System.Diagnostics;

namespace Fireteam.Dev;

/// <summary>One target's packaging: where it works, what it is called, and its publishing.</summary>
internal sealed class Packing(string target, string outFolder, string workFolder, IconArt icon)
{
    private static readonly string Root = Path.GetFullPath("../../../../", AppContext.BaseDirectory);

    /// <summary>The program's file name on every system, without the .exe that Windows adds.</summary>
    public const string Program = "fireteam";

    /// <summary>The game's version, which the build takes from one place for every project.</summary>
    public static string Version { get; } = typeof(Packing).Assembly
        .GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
        .Cast<System.Reflection.AssemblyInformationalVersionAttribute>().Single().InformationalVersion;

    /// <summary>The game's copyright line, which the build also writes into each program.</summary>
    public static string Copyright { get; } = typeof(Packing).Assembly
        .GetCustomAttributes(typeof(System.Reflection.AssemblyCopyrightAttribute), false)
        .Cast<System.Reflection.AssemblyCopyrightAttribute>().Single().Copyright;

    public string Target => target;

    public IconArt Icon => icon;

    /// <summary>The name that the package's file and its top folder share.</summary>
    public string BaseName => $"{Program}-{Version}-{target}";

    /// <summary>Where the package is laid out before it is packed.</summary>
    public string Work { get; } = Directory.CreateDirectory(Path.Combine(workFolder, target)).FullName;

    /// <summary>A file of the finished package in the folder that was asked for.</summary>
    public string Output(string ending) => Path.Combine(outFolder, BaseName + ending);

    /// <summary>Publishes the program, with its own runtime, into the folder; properties are NAME=VALUE.</summary>
    public void Publish(string folder, params string[] properties)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_NOLOGO"] = "1", ["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1", ["MSBUILDDISABLENODEREUSE"] = "1" },
        };
        // A build folder of its own keeps this from disturbing the work tree's build, and runs from a clean start.
        string[] arguments =
        [
            "publish", Path.Combine(Root, "src", "Fireteam.Desktop"), "-c", "Release", "-r", target, "--self-contained",
            "-o", folder, "--artifacts-path", Path.Combine(workFolder, "build"), "-v:q", "-nologo", "-clp:NoSummary",
            // Stack traces in a player's crash log name the sources from the top of the tree, not from this machine.
            $"-p:PathMap={Root.TrimEnd(Path.DirectorySeparatorChar)}=/_/",
            .. properties.Select(property => $"-p:{property}"),
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var publishing = Process.Start(start)!;
        var error = publishing.StandardError.ReadToEndAsync();
        var output = publishing.StandardOutput.ReadToEnd();
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
            throw new UsageException($"Publishing for {target} failed:\n{output}{error.Result}");
    }
}
