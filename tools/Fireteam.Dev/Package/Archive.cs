using System.Formats.Tar;
using System.IO.Compression;

namespace Fireteam.Dev;

/// <summary>
/// Packs a folder as it lies, so that the program and its scripts keep their executable bit wherever the archive is unpacked.
/// </summary>
internal static class Archive
{
    private const UnixFileMode Executable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
    private const UnixFileMode Readable =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>In a zip entry's external attributes, the high half holds the Unix file type and mode.</summary>
    private const int UnixRegularFile = 0x8000, UnixFolder = 0x4000;

    /// <summary>A gzipped tar of the folder, under its own name.</summary>
    public static void TarGz(string folder, string file)
    {
        using var output = File.Create(file);
        using var gzip = new GZipStream(output, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        foreach (var (path, name, isFolder) in Walk(folder))
        {
            if (isFolder)
            {
                tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, name) { Mode = Readable | Executable });
                continue;
            }

            using var content = File.OpenRead(path);
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name) { Mode = ModeOf(path), DataStream = content });
        }
    }

    /// <summary>A zip of the folder, under its own name, with each file's Unix mode, which unzip and Finder restore.</summary>
    public static void Zip(string folder, string file)
    {
        using var zip = ZipFile.Open(file, ZipArchiveMode.Create);
        foreach (var (path, name, isFolder) in Walk(folder))
        {
            var mode = isFolder ? UnixFolder | (int)(Readable | Executable) : UnixRegularFile | (int)ModeOf(path);
            var entry = zip.CreateEntry(isFolder ? name + "/" : name, CompressionLevel.SmallestSize);
            entry.ExternalAttributes = mode << 16;
            if (isFolder)
                continue;

            using var stream = entry.Open();
            using var content = File.OpenRead(path);
            content.CopyTo(stream);
        }
    }

    /// <summary>The folder and everything in it, parents first, named from the folder's parent.</summary>
    private static IEnumerable<(string Path, string Name, bool IsFolder)> Walk(string folder)
    {
        var parent = Path.GetDirectoryName(Path.GetFullPath(folder))!;
        string NameOf(string path) => Path.GetRelativePath(parent, path).Replace(Path.DirectorySeparatorChar, '/');

        yield return (folder, NameOf(folder), true);
        var inside = Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories);
        foreach (var path in inside.Order(StringComparer.Ordinal))
            yield return (path, NameOf(path), Directory.Exists(path));
    }

    /// <summary>Read for all and written by the owner; run by all where the owner may run it here.</summary>
    private static UnixFileMode ModeOf(string path) =>
        !OperatingSystem.IsWindows() && File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserExecute)
            ? Readable | Executable
            : Readable;
}
