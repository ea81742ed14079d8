namespace Fireteam.Dev;

/// <summary>A zip of the program's folder, the icon built into fireteam.exe, and an installer if makensis is at hand.</summary>
internal static class WindowsPackage
{
    public static IEnumerable<string> Pack(Packing packing)
    {
        var icon = Path.Combine(packing.Work, $"{Packing.Program}.ico");
        File.WriteAllBytes(icon, packing.Icon.Ico());
        var folder = Path.Combine(packing.Work, packing.BaseName);
        packing.Publish(folder, $"WindowsIcon={icon}");
        ProgramVersionNames.Write(Path.Combine(folder, $"{Packing.Program}.exe"));
        LicenceNotices.Write(folder, Packing.Program, Path.Combine(folder, LicenceNotices.FileName));

        var file = packing.Output(".zip");
        Archive.Zip(folder, file);
        // Only now does the folder's copy of the notices gain the installer's own code, which the zip does not carry.
        return [file, .. WindowsInstaller.Make(packing, folder, icon)];
    }
}
