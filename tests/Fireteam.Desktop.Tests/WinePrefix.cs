using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// A Windows of its own under Wine, in a folder of the test's. It has only the 64-bit half of Wine where the system has no
/// more, as Debian's wine64 alone gives, and no display: what it runs must be able to go without one.
/// </summary>
internal sealed class WinePrefix(string folder) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Runs a program and waits for it; one that fails fails the test.</summary>
    public void Run(string program, params string[] arguments)
    {
        var (code, said) = Start("wine", [program, .. arguments]);
        Assert.True(code == 0, $"{Path.GetFileName(program)} {string.Join(' ', arguments)} failed under Wine: {said}");
    }

    /// <summary>A registry value as reg shows it, such as 0x1e19d for a number; null where there is none.</summary>
    public string? Value(string key, string name)
    {
        var (code, said) = Start("wine", ["reg", "query", key, "/v", name]);
        if (code != 0)
            return null;
        // Each value is a line of its name, its type and its data, set apart by four spaces.
        const string Gap = "    ";
        var line = said.Split('\n').Select(text => text.Trim()).First(
            text => text.StartsWith(name + Gap, StringComparison.Ordinal));
        return line.Split(Gap, 3)[2];
    }

    /// <summary>The names of the keys straight under a key.</summary>
    public string[] Subkeys(string key)
    {
        var (code, said) = Start("wine", ["reg", "query", key]);
        // reg names each with its whole path, from the root's long name.
        var inside = key[key.IndexOf('\\')..] + '\\';
        var keys = said.Split('\n').Select(text => text.Trim()).Where(text => text.StartsWith("HKEY_", StringComparison.Ordinal));
        return code != 0 ? [] : [.. keys.Where(text => text.Contains(inside, StringComparison.OrdinalIgnoreCase))
            .Select(text => text[(text.LastIndexOf('\\') + 1)..])];
    }

    /// <summary>Where a path on drive C: is in this system's own files.</summary>
    public string UnixPath(string windowsPath)
    {
        Assert.StartsWith(@"C:\", windowsPath, StringComparison.OrdinalIgnoreCase);
        return Path.Combine(folder, "drive_c", windowsPath[3..].Replace('\\', '/'));
    }

    /// <summary>Waits until something that runs on by itself, such as an uninstaller from its copy, has done its work.</summary>
    public static void WaitUntil(Func<bool> done, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < Patience, $"Waited {Patience} for {what}.");
            Thread.Sleep(250);
        }
    }

    /// <summary>Stops this Windows' programs and its server, which would otherwise outlive the test for a while.</summary>
    public void Dispose() => Start("wineserver", ["-k"]);

    private (int Code, string Said) Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["WINEPREFIX"] = folder;
        start.Environment["WINEDEBUG"] = "-all";
        // No Mono or Gecko to offer to download, and no menu entries written into the desktop of whoever runs the tests.
        start.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=;winemenubuilder.exe=d";
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Assert.Fail($"There is no {program}: tools/install-test-packages installs Wine.");
            throw;
        }

        using (process)
        {
            var complaints = process.StandardError.ReadToEndAsync();
            var said = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, said + complaints.Result);
        }
    }
}
