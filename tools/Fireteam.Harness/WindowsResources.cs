using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Fireteam.Harness;

/// <summary>What a Windows program carries besides its code, found in its file as Windows' loader finds it.</summary>
public sealed class WindowsResources : IDisposable
{
    private const int VersionType = 16, ManifestType = 24;

    /// <summary>The high bit of a directory entry's target, which marks a further directory rather than a resource.</summary>
    private const uint Subdirectory = 0x8000_0000;

    private readonly byte[] program;
    private readonly PEReader reader;

    public WindowsResources(byte[] program)
    {
        this.program = program;
        reader = new PEReader(ImmutableArray.Create(program));
    }

    public Machine Machine => reader.PEHeaders.CoffHeader.Machine;

    /// <summary>The manifest, which tells Windows who the program is and how it wants to be treated.</summary>
    public string Manifest => Encoding.UTF8.GetString(program.AsSpan(Find(ManifestType))).TrimStart('\uFEFF');

    /// <summary>A text of the version resource, such as LegalCopyright.</summary>
    public string VersionText(string key) => Encoding.Unicode.GetString(program.AsSpan(VersionTextAt(key))).TrimEnd('\0');

    /// <summary>
    /// Where in the file the value of a text of the version resource lies, with its closing nought. Each text is its length,
    /// its value's length in characters, a type, the key and then the value on a four-byte boundary, in UTF-16.
    /// </summary>
    /// <exception cref="InvalidDataException">The version resource has no such text.</exception>
    public Range VersionTextAt(string key)
    {
        var (start, length) = Find(VersionType).GetOffsetAndLength(program.Length);
        var name = Encoding.Unicode.GetBytes(key + '\0');
        int at = program.AsSpan(start, length).IndexOf(name);
        if (at < 0)
            throw new InvalidDataException($"The version resource has no {key}.");

        int characters = BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(start + at - 4));
        int value = start + ((at + name.Length + 3) & ~3);
        return value..(value + 2 * characters);
    }

    public void Dispose() => reader.Dispose();

    /// <summary>Where in the file the first resource of a type lies: the first of its names, in the first of its languages.</summary>
    private Range Find(int type)
    {
        var headers = reader.PEHeaders;
        if (!headers.TryGetDirectoryOffset(headers.PEHeader!.ResourceTableDirectory, out int table))
            throw new InvalidDataException("The program has no resources.");

        int names = Entry(table, 0, type), languages = Entry(table, names, null), leaf = table + Entry(table, languages, null);
        int place = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(leaf));
        int size = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(leaf + 4));
        int section = headers.GetContainingSectionIndex(place);
        if (section < 0)
            throw new InvalidDataException("A resource of the program lies outside its sections.");

        var header = headers.SectionHeaders[section];
        int start = place - header.VirtualAddress + header.PointerToRawData;
        return start..(start + size);
    }

    /// <summary>
    /// Where a directory's entry with the number points, or its first entry's, from the table's start; a directory's entries
    /// follow its 16-byte head, which ends with the counts of those with names and those with numbers.
    /// </summary>
    private int Entry(int table, int directory, int? number)
    {
        var head = program.AsSpan(table + directory);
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
