namespace Fireteam.Dev;

/// <summary>
/// A gzipped tar of the program's folder, with the icon and a script that puts the game among the user's programs. The folder
/// holds no desktop entry of its own: an entry must name the program's whole path, which only the unpacked folder knows.
/// </summary>
internal static class LinuxPackage
{
    private const string Installer = "install.sh";

    private const string UninstallOption = "--uninstall";

    /// <summary>The menu entry that the script writes, which it ends with the line that starts the program where it is.</summary>
    private const string DesktopEntry = $"""
        [Desktop Entry]
        Type=Application
        Name=Fireteam
        Comment=A top-down squad game
        Icon={Packing.Program}
        Terminal=false
        Categories=Game;StrategyGame;
        StartupWMClass={Packing.Program}
        """;

    /// <summary>The key of the menu entry's line that names the folders that the install made, which it later takes out.</summary>
    private const string MadeFolders = "X-Fireteam-Made-Folders";

    /// <summary>The key of the menu entry's line that names the files that the install made, which it later takes out.</summary>
    private const string MadeFiles = "X-Fireteam-Made-Files";

    /// <summary>
    /// The key of the menu entry's line that counts the folders, from the data folder up, that the install made where a new home
    /// had none, which it later takes out.
    /// </summary>
    private const string MadeDataFolders = "X-Fireteam-Made-Data-Folders";

    /// <summary>The index of the menu entries' file types that the desktop's tool keeps beside them.</summary>
    private const string Index = "applications/mimeinfo.cache";

    private const string InstallScript = $$"""
        #!/bin/sh
        # Puts Fireteam among this user's programs, started from this folder. Run it again after moving the folder, or with
        # {{UninstallOption}} to take it out again; the folder and the saved games stay where they are.
        set -eu
        # An exported CDPATH would have cd look for a relative folder elsewhere first, and print where it went.
        here=$(CDPATH= cd -P -- "$(dirname -- "$0")" && pwd)
        data=${XDG_DATA_HOME:-$HOME/.local/share}
        entry=$data/applications/{{Packing.Program}}.desktop
        index=$data/{{Index}}
        icons=$data/icons/hicolor
        png=$icons/256x256/apps/{{Packing.Program}}.png
        svg=$icons/scalable/apps/{{Packing.Program}}.svg

        # The folders that the install makes in the data folder where they are missing, deepest first, and the index that the
        # desktop's tool makes beside the menu entries where there was none. The menu entry names those that the install
        # made, and taking the game out takes them out again: the folders once they are empty, and the index once it indexes
        # nothing. So too the data folder and those above it, where a new home has none.
        folders="icons/hicolor/256x256/apps icons/hicolor/256x256 icons/hicolor/scalable/apps icons/hicolor/scalable \
          icons/hicolor icons applications"

        refresh() {
          if [ -d "$data/applications" ] && command -v update-desktop-database >/dev/null 2>&1; then
            update-desktop-database -q "$data/applications" || true
          fi
        }

        # Those of the things listed that the entry in place names, under a key, as made by an install; nothing else that it
        # says is used.
        made_before() {
          named=$(sed -n "s/^$1=//p" "$entry" 2>/dev/null || true)
          for thing in $2; do
            case " $named " in
              *" $thing "*) printf '%s ' "$thing" ;;
            esac
          done
        }

        # How many folders, from the data folder up, the entry in place says that an install made, as in a new home.
        data_made_before() {
          count=$(sed -n 's/^{{MadeDataFolders}}=//p' "$entry" 2>/dev/null || true)
          case $count in
            "" | *[!0-9]*) echo 0 ;;
            *) echo "$count" ;;
          esac
        }

        case ${1-} in
          "") ;;
          {{UninstallOption}})
            made=$(made_before {{MadeFolders}} "$folders")
            made_index=$(made_before {{MadeFiles}} {{Index}})
            made_data=$(data_made_before)
            rm -f "$entry" "$png" "$svg"
            refresh
            # Each line of the index but its heading names a file type and the entries that open it.
            if [ -n "$made_index" ] && ! grep -q = "$index" 2>/dev/null; then
              rm -f "$index"
            fi
            for folder in $made; do
              rmdir "$data/$folder" 2>/dev/null || true
            done
            folder=$data
            while [ "$made_data" -gt 0 ] && rmdir "$folder" 2>/dev/null; do
              made_data=$((made_data - 1))
              folder=$(dirname -- "$folder")
            done
            echo "Fireteam is no longer among your programs. To remove the game itself, delete this folder."
            exit 0
            ;;
          *)
            echo "usage: $0 [{{UninstallOption}}]" >&2
            exit 2
            ;;
        esac

        made=$(made_before {{MadeFolders}} "$folders")
        for folder in $folders; do
          case " $made " in
            *" $folder "*) ;;
            *) [ -d "$data/$folder" ] || made="$made$folder " ;;
          esac
        done
        made_index=$(made_before {{MadeFiles}} {{Index}})
        [ -n "$made_index" ] || [ -e "$index" ] || made_index={{Index}}
        made_data=$(data_made_before)
        if [ "$made_data" -eq 0 ]; then
          folder=$data
          while [ ! -d "$folder" ]; do
            made_data=$((made_data + 1))
            folder=$(dirname -- "$folder")
          done
        fi
        mkdir -p "$data/applications" "${png%/*}" "${svg%/*}"
        cp "$here/{{Packing.Program}}.png" "$png"
        cp "$here/{{Packing.Program}}.svg" "$svg"

        # A quoted path in a desktop entry escapes \ " ` and $ with a backslash, then the file doubles each backslash, and %.
        program=$(printf '%s/{{Packing.Program}}' "$here" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
        {
          cat <<'ENTRY'
        {{DesktopEntry}}
        ENTRY
          printf 'Exec="%s"\n' "$program"
          printf '{{MadeFolders}}=%s\n' "${made% }"
          printf '{{MadeFiles}}=%s\n' "${made_index% }"
          printf '{{MadeDataFolders}}=%s\n' "$made_data"
        } >"$entry"
        refresh
        echo "Fireteam is now among your programs."

        """;

    public static IEnumerable<string> Pack(Packing packing)
    {
        var folder = Path.Combine(packing.Work, packing.BaseName);
        packing.Publish(folder);
        LicenceNotices.Write(folder, Packing.Program, Path.Combine(folder, LicenceNotices.FileName));
        File.WriteAllBytes(Path.Combine(folder, $"{Packing.Program}.png"), packing.Icon.Png(256));
        File.WriteAllText(Path.Combine(folder, $"{Packing.Program}.svg"), packing.Icon.Svg);
        var script = Path.Combine(folder, Installer);
        File.WriteAllText(script, InstallScript);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(script, File.GetUnixFileMode(script) | UnixFileMode.UserExecute);

        var file = packing.Output(".tar.gz");
        Archive.TarGz(folder, file);
        return [file];
    }
}
