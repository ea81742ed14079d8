/*
 * Checks that a file opened with OwnFile.Append keeps only the end of its former content, in whole
 * lines, before new text is written.
 */
using System.Text;

namespace Fireteam.Engine.Tests;

public sealed class OwnFileTests : IDisposable
{
    private const int Keep = 10;

    private readonly string folder = Directory.CreateTempSubdirectory("own").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>What the file held, and what of it a new file that goes on from it starts with.</summary>
    public static TheoryData<string, string> Kept => new()
    {
        { "one\ntwo\n", "one\ntwo\n" },
        { "012345678\n", "012345678\n" },
        { "line one\nline two\nthree\n", "three\n" },
        { "0123456789\nabcdefghi\n", "abcdefghi\n" },
        { "one\n" + new string('x', 3 * Keep), "" },
    };

    /// <summary>
    /// With ten bytes to keep, the third case ends in "two\nthree\n". That begins in the middle of
    /// a line, so only "three\n" stays, and a tail without any line end leaves nothing.
    /// </summary>
    [Theory, MemberData(nameof(Kept))]
    public void AFileGoneOnFromKeepsItsLastWholeLinesThatFit(string before, string kept)
    {
        string path = Path.Join(folder, "report");
        File.WriteAllText(path, before);

        using (var file = OwnFile.Append(path, Keep))
            file.Write("new\n"u8);

        // Read only after the using block has closed the file.
        Assert.Equal(kept + "new\n", Encoding.UTF8.GetString(File.ReadAllBytes(path)));
    }
}
