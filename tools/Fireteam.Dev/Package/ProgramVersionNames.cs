using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Fireteam.Dev;

/// <summary>
/// Names fireteam.exe in its own version resource. The build copies that resource from fireteam.dll, the library that the
/// program starts, where the compiler named the library's file: Windows would show that name in the file's properties.
/// </summary>
internal static class ProgramVersionNames
{
    private const int VersionType = 16;

    /// <summary>The high bit of a resource directory's entry, which marks a further directory rather than the resource.</summary>
    private const uint Subdirectory = 0x8000_0000;

    private static readonly string[] FileNames = ["OriginalFilename", "InternalName"];

    /// <summary>Gives each file name in the program's version resource the program's own ending.</summary>
    public static void Write(string program)
    {
        var file = File.ReadAllBytes(program);
        var version = file.AsSpan(VersionResource(file));
        foreach (var key in FileNames)
        {
            // A text is its length, its value's length in characters, a type, the key and then the value on a four-byte
            // boundary, in UTF-16 ending in a nought.
            var name = Encoding.Unicode.GetBytes(key + '\0');
            int at = version.IndexOf(name);
            if (at < 0)
                throw new InvalidDataException($"{program} names no {key}.");

            int characters = BinaryPrimitives.ReadUInt16LittleEndian(version[(at - 4)..]);
            var value = version.Slice((at + name.Length + 3) & ~3, 2 * characters);
            var named = Encoding.Unicode.GetString(value).TrimEnd('\0');
            var renamed = Encoding.Unicode.GetBytes(Path.ChangeExtension(named, ".exe"));
            // Only the ending changes, and it is as long, so the resource keeps its size and layout.
            if (renamed.Length != Encoding.Unicode.GetByteCount(named))
                throw new InvalidDataException($"{program} names {named} as its {key}, which cannot be renamed in place.");
            renamed.CopyTo(value);
        }

        File.WriteAllBytes(program, file);
    }

    /// <summary>Where in the file the version resource is: the first of its names, in the first of its languages.</summary>
    private static Range VersionResource(byte[] file)
    {
        using var reader = new PEReader(ImmutableArray.Create(file));
        var headers = reader.PEHeaders;
        var directory = headers.PEHeader!.ResourceTableDirectory;
        if (!headers.TryGetDirectoryOffset(directory, out int table))
            throw new InvalidDataException("The program has no resources.");

        int names = Entry(file, table, 0, VersionType), languages = Entry(file, table, names, null);
        int leaf = table + Entry(file, table, languages, null);
        int place = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(leaf));
        int size = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(leaf + 4));
        int section = headers.GetContainingSectionIndex(place);
        if (section < 0)
            throw new InvalidDataException("The program's version resource lies outside its sections.");

        var header = headers.SectionHeaders[section];
        int start = place - header.VirtualAddress + header.PointerToRawData;
        return start..(start + size);
    }

    /// <summary>
    /// Where a directory's entry with the number points, or its first entry's, from the table's start; a directory's entries
    /// follow its 16-byte head, which ends with the counts of those with names and those with numbers.
    /// </summary>
    private static int Entry(byte[] file, int table, int directory, int? number)
    {
        var head = file.AsSpan(table + directory);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(head[12..]) + BinaryPrimitives.ReadUInt16LittleEndian(head[14..]);
        for (int i = 0; i < count; i++)
        {
            var entry = head[(16 + 8 * i)..];
            if (number is null || BinaryPrimitives.ReadUInt32LittleEndian(entry) == number)
                return (int)(BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]) & ~Subdirectory);
        }

        throw new InvalidDataException($"The program has no resource numbered {number}.");
    }
}
