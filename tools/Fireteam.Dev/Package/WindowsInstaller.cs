using System.Diagnostics;
using System.Text;

namespace Fireteam.Dev;

/// <summary>
/// An installer for one user, which needs no administrator: it copies the game under the user's programs, adds it to the start
/// menu and to the list of installed programs, and its uninstaller removes only the files that it put there. An install over an
/// earlier one, wherever that is, first runs the earlier one's uninstaller, so that the list keeps one entry and no stale files.
/// </summary>
internal static class WindowsInstaller
{
    private const string Maker = "makensis";
    private const string UninstallKey = @"Software\Microsoft\Windows\CurrentVersion\Uninstall\Fireteam";
    private const string Uninstaller = "uninstall.exe";

    /// <summary>The installer's processor: the 64-bit form runs on any 64-bit Windows, and on a Wine without 32 bits.</summary>
    private const string Stub = "amd64-unicode";

    /// <summary>The variable without which no .NET program starts under Wine; Windows itself needs no such thing.</summary>
    private const string WineVariable = "DOTNET_EnableWriteXorExecute";

    /// <summary>The installer's languages, those of the game, which it picks from the system's own.</summary>
    private static readonly string[] Languages =
        ["English", "French", "German", "Italian", "Spanish", "PortugueseBR", "Japanese", "Korean", "SimpChinese", "TradChinese"];

    /// <summary>Where Debian's nsis keeps the copyright and licences of the code that goes into each installer.</summary>
    private const string MakerCopyright = "/usr/share/doc/nsis/copyright";

    /// <summary>Makes the installer of the folder, whose notices first gain the builder's code that it carries.</summary>
    public static IEnumerable<string> Make(Packing packing, string folder, string icon)
    {
        if (Said(Maker, "-VERSION") is not { } version)
        {
            Console.Error.WriteLine($"There is no Windows installer: {Maker} is missing (on Debian, the package nsis has it).");
            return [];
        }

        LicenceNotices.AddInstallerCode(
            Path.Combine(folder, LicenceNotices.FileName), "NSIS", version.Trim().TrimStart('v'), MakerCopyright);
        var file = packing.Output("-setup.exe");
        var art = new InstallerArt(packing.Icon);
        var pictures = (Wizard: Path.Combine(packing.Work, "wizard.bmp"), Header: Path.Combine(packing.Work, "header.bmp"));
        File.WriteAllBytes(pictures.Wizard, art.Wizard());
        File.WriteAllBytes(pictures.Header, art.Header());
        var script = Path.Combine(packing.Work, "installer.nsi");
        File.WriteAllText(script, Script(folder, icon, pictures, file));
        Said(Maker, "-V2", "-INPUTCHARSET", "UTF8", script);
        return [file];
    }

    /// <summary>What the program says on its output; null if there is no such program.</summary>
    private static string? Said(string program, params string[] arguments)
    {
        try
        {
            using var running = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
            var said = running.StandardOutput.ReadToEnd();
            running.WaitForExit();
            return running.ExitCode == 0 ? said : throw new UsageException($"{program} could not make the installer:\n{said}");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    private static string Script(string folder, string icon, (string Wizard, string Header) pictures, string output)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var folders = Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        string Inside(string path) => $"\"$INSTDIR\\{Escaped(Path.GetRelativePath(folder, path).Replace('/', '\\'))}\"";

        var text = new StringBuilder($$"""
            Target {{Stub}}
            ManifestDPIAware true
            !include "MUI2.nsh"
            Name "Fireteam"
            BrandingText "Fireteam {{Packing.Version}}"
            OutFile {{Quoted(output)}}
            RequestExecutionLevel user
            InstallDir "$LOCALAPPDATA\Programs\Fireteam"
            InstallDirRegKey HKCU "{{UninstallKey}}" "InstallLocation"
            SetCompressor /SOLID lzma
            !define MUI_ICON {{Quoted(icon)}}
            !define MUI_UNICON {{Quoted(icon)}}
            ; The pages' pictures keep their shape where the system's font makes the room for them wider.
            !define MUI_WELCOMEFINISHPAGE_BITMAP {{Quoted(pictures.Wizard)}}
            !define MUI_WELCOMEFINISHPAGE_BITMAP_STRETCH AspectFitHeight
            !define MUI_HEADERIMAGE
            !define MUI_HEADERIMAGE_RIGHT
            !define MUI_HEADERIMAGE_BITMAP {{Quoted(pictures.Header)}}
            !define MUI_HEADERIMAGE_BITMAP_STRETCH AspectFitHeight
            !define MUI_FINISHPAGE_RUN
            !define MUI_FINISHPAGE_RUN_FUNCTION StartGame
            !insertmacro MUI_PAGE_DIRECTORY
            !insertmacro MUI_PAGE_INSTFILES
            !insertmacro MUI_PAGE_FINISH
            !insertmacro MUI_UNPAGE_CONFIRM
            !insertmacro MUI_UNPAGE_INSTFILES
            {{string.Concat(Languages.Select(language => $"!insertmacro MUI_LANGUAGE \"{language}\"\n"))}}
            VIProductVersion "{{Packing.Version}}.0"
            VIAddVersionKey /LANG=${LANG_ENGLISH} "ProductName" "Fireteam"
            VIAddVersionKey /LANG=${LANG_ENGLISH} "FileDescription" "Fireteam installer"
            VIAddVersionKey /LANG=${LANG_ENGLISH} "FileVersion" "{{Packing.Version}}"
            VIAddVersionKey /LANG=${LANG_ENGLISH} "ProductVersion" "{{Packing.Version}}"
            VIAddVersionKey /LANG=${LANG_ENGLISH} "LegalCopyright" "{{Packing.Copyright}}"

            Function StartGame
              ; Under Wine, known by a function that only its ntdll has, the game needs the runtime's write-xor-execute off.
              System::Call 'kernel32::GetModuleHandle(t "ntdll.dll") p.r0'
              System::Call 'kernel32::GetProcAddress(p r0, m "wine_get_version") p.r1'
              StrCmp $1 0 +2
                System::Call 'kernel32::SetEnvironmentVariable(t "{{WineVariable}}", t "0")'
              Exec '"$INSTDIR\{{Packing.Program}}.exe"'
            FunctionEnd

            Section "-Fireteam" Game
              ReadRegStr $0 HKCU "{{UninstallKey}}" "InstallLocation"
              StrCmp $0 "" fresh
              IfFileExists "$0\{{Uninstaller}}" 0 fresh
                ; The uninstaller runs in place and waits, rather than from a copy that would let this go on at once.
                ExecWait '"$0\{{Uninstaller}}" /S _?=$0'
                Delete "$0\{{Uninstaller}}"
                RMDir "$0"
              fresh:
            """);
        text.AppendLine();
        foreach (var group in files.GroupBy(Path.GetDirectoryName))
        {
            text.AppendLine($"  SetOutPath {(group.Key == folder ? "\"$INSTDIR\"" : Inside(group.Key!))}");
            foreach (var path in group)
                text.AppendLine($"  File {Quoted(path)}");
        }

        text.AppendLine($$"""
              SetOutPath "$INSTDIR"
              WriteUninstaller "$INSTDIR\{{Uninstaller}}"
              CreateShortcut "$SMPROGRAMS\Fireteam.lnk" "$INSTDIR\{{Packing.Program}}.exe"
              WriteRegStr HKCU "{{UninstallKey}}" "DisplayName" "Fireteam"
              WriteRegStr HKCU "{{UninstallKey}}" "DisplayVersion" "{{Packing.Version}}"
              WriteRegStr HKCU "{{UninstallKey}}" "Publisher" "Fireteam"
              WriteRegStr HKCU "{{UninstallKey}}" "DisplayIcon" "$INSTDIR\{{Packing.Program}}.exe"
              WriteRegStr HKCU "{{UninstallKey}}" "InstallLocation" "$INSTDIR"
              WriteRegStr HKCU "{{UninstallKey}}" "UninstallString" "$\"$INSTDIR\{{Uninstaller}}$\""
              SectionGetSize ${Game} $0
              WriteRegDWORD HKCU "{{UninstallKey}}" "EstimatedSize" $0
              WriteRegDWORD HKCU "{{UninstallKey}}" "NoModify" 1
              WriteRegDWORD HKCU "{{UninstallKey}}" "NoRepair" 1
            SectionEnd

            Section "Uninstall"
            """);
        // Only what was installed, so that a folder chosen by mistake, such as Documents, keeps everything else in it.
        foreach (var path in files)
            text.AppendLine($"  Delete {Inside(path)}");
        foreach (var path in folders.AsEnumerable().Reverse())
            text.AppendLine($"  RMDir {Inside(path)}");
        text.AppendLine($$"""
              Delete "$INSTDIR\{{Uninstaller}}"
              RMDir "$INSTDIR"
              Delete "$SMPROGRAMS\Fireteam.lnk"
              DeleteRegKey HKCU "{{UninstallKey}}"
            SectionEnd
            """);
        return text.ToString();
    }

    /// <summary>A string for the installer's script, in which $ begins a variable and $\" stands for a quote.</summary>
    private static string Quoted(string text) => $"\"{Escaped(text)}\"";

    private static string Escaped(string text) => text.Replace("$", "$$").Replace("\"", "$\\\"");
}
