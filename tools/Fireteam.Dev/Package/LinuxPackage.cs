namespace Fireteam.Dev;

/// <summary>A gzipped tar of the program's folder, with a desktop entry, the icon, and a script that installs both.</summary>
internal static class LinuxPackage
{
    private const string Installer = "install.sh";

    private const string DesktopEntry = $"""
        [Desktop Entry]
        Type=Application
        Name=Fireteam
        Comment=A top-down squad game
        Exec={Packing.Program}
        Icon={Packing.Program}
        Terminal=false
        Categories=Game;StrategyGame;
        StartupWMClass={Packing.Program}

        """;

    private const string InstallScript = $$"""
        #!/bin/sh
        # Puts Fireteam among this user's programs, started from this folder. Run it again after moving the folder.
        set -eu
        here=$(cd "$(dirname "$0")" && pwd)
        data=${XDG_DATA_HOME:-$HOME/.local/share}
        icons=$data/icons/hicolor
        mkdir -p "$data/applications" "$icons/256x256/apps" "$icons/scalable/apps"
        cp "$here/{{Packing.Program}}.png" "$icons/256x256/apps/{{Packing.Program}}.png"
        cp "$here/{{Packing.Program}}.svg" "$icons/scalable/apps/{{Packing.Program}}.svg"

        # A quoted path in a desktop entry escapes \ " ` and $ with a backslash, then the file doubles each backslash, and %.
        program=$(printf '%s/{{Packing.Program}}' "$here" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
        {
          grep -v '^Exec=' "$here/{{Packing.Program}}.desktop"
          printf 'Exec="%s"\n' "$program"
        } >"$data/applications/{{Packing.Program}}.desktop"
        if command -v update-desktop-database >/dev/null 2>&1; then
          update-desktop-database -q "$data/applications" || true
        fi
        echo "Fireteam is now among your programs."

        """;

    public static IEnumerable<string> Pack(Packing packing)
    {
        var folder = Path.Combine(packing.Work, packing.BaseName);
        packing.Publish(folder);
        LicenceNotices.Write(folder, Packing.Program, Path.Combine(folder, LicenceNotices.FileName));
        File.WriteAllBytes(Path.Combine(folder, $"{Packing.Program}.png"), packing.Icon.Png(256));
        File.WriteAllText(Path.Combine(folder, $"{Packing.Program}.svg"), packing.Icon.Svg);
        File.WriteAllText(Path.Combine(folder, $"{Packing.Program}.desktop"), DesktopEntry);
        var script = Path.Combine(folder, Installer);
        File.WriteAllText(script, InstallScript);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(script, File.GetUnixFileMode(script) | UnixFileMode.UserExecute);

        var file = packing.Output(".tar.gz");
        Archive.TarGz(folder, file);
        return [file];
    }
}
