using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Fireteam.Desktop.Tests;

/// <summary>What a Windows program carries besides its code, read from its file as Windows' loader finds it.</summary>
internal sealed class WindowsResources : IDisposable
{
    private const int VersionType = 16, ManifestType = 24;

    /// <summary>The high bit of a directory entry's target, which marks a further directory rather than a resource.</summary>
    private const uint Subdirectory = 0x8000_0000;

    private readonly PEReader reader;
    private readonly byte[] table;

    public WindowsResources(byte[] program)
    {
        reader = new PEReader(ImmutableArray.Create(program));
        var directory = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        table = reader.GetSectionData(directory.RelativeVirtualAddress).GetContent(0, directory.Size).ToArray();
    }

    public Machine Machine => reader.PEHeaders.CoffHeader.Machine;

    /// <summary>The manifest, which tells Windows who the program is and how it wants to be treated.</summary>
    public string Manifest => Encoding.UTF8.GetString(Resource(ManifestType)).TrimStart('\uFEFF');

    public void Dispose() => reader.Dispose();

    /// <summary>A text of the version resource, such as LegalCopyright: each is a length, its value's length, a type, the
    /// key and then the value on a four-byte boundary, in UTF-16 ending in a nought.</summary>
    public string VersionText(string key)
    {
        var version = Resource(VersionType);
        var name = Encoding.Unicode.GetBytes(key + '\0');
        int at = version.AsSpan().IndexOf(name);
        Assert.True(at >= 0, $"The version resource has no {key}.");
        int characters = BinaryPrimitives.ReadUInt16LittleEndian(version.AsSpan(at - 4));
        int value = (at + name.Length + 3) & ~3;
        return Encoding.Unicode.GetString(version, value, characters * 2).TrimEnd('\0');
    }

    /// <summary>The first resource of a type: the first of its names, in the first of its languages.</summary>
    private byte[] Resource(int type)
    {
        int names = Entry(0, type), languages = Entry(names, null), leaf = Entry(languages, null);
        var place = BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(leaf));
        var size = BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(leaf + 4));
        return reader.GetSectionData(place).GetContent(0, size).ToArray();
    }

    /// <summary>Where a directory's entry with the number points, or its first entry's; a directory's entries follow its
    /// 16-byte head, which ends with the counts of those with names and those with numbers.</summary>
    private int Entry(int directory, int? number)
    {
        var head = table.AsSpan(directory);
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
