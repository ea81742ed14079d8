/*
 * Puts broken, oversized and half-written save files in front of the save system and checks what
 * the game loads and what is left on disk. Tests mostly lay bytes under the real file names, call
 * Restart, then compare the game's counts, the live files and the copies in SetAside. Sealing goes
 * through three layers: XML, a packed block with a length prefix, and encryption, so damage can be
 * placed at any depth. The last test instead kills real processes running SaveLoop, whose printed
 * lines tell what each one found.
 */
using System.Diagnostics;
using System.Text;

namespace Fireteam.Game.Tests;

public class SaveDamageTests : SaveTest
{
    private static readonly (string, string, string) Rich = ("command_points", "xsd:int", "999");

    /// <summary>
    /// Only the names travel as theory data; the test looks up the factory by name, so the bytes
    /// are built inside the running test.
    /// </summary>
    public static TheoryData<string> Hostile => [.. HostileFiles.Keys];

    /// <summary>
    /// The first entries are built below the XML layer. Prefix bytes 255, 255, 255, 255 read as -1,
    /// and 255, 255, 255, 127 as 2147483647 with two bytes following. In the packed block, 0x20, 9
    /// asks for 3 bytes from 10 back when one byte has been output, and 31 announces 32 literals
    /// when one follows. Most XML entries carry the readable value 999, so a partial load would
    /// show.
    /// </summary>
    private static Dictionary<string, Func<byte[]>> HostileFiles => new()
    {
        ["empty"] = () => [],
        ["negative prefix"] = () => SaveSystem.RiEncrypt([255, 255, 255, 255, 0, 65]),
        ["prefix past the end"] = () => SaveSystem.RiEncrypt([255, 255, 255, 127, 0, 65]),
        ["run before the start"] = () => SaveSystem.RiEncrypt(SaveSystem.AddSize([0, 65, 0x20, 9])),
        ["literals past the end"] = () => SaveSystem.RiEncrypt(SaveSystem.AddSize([31, 65])),
        ["over 16 MB"] = () => Sealed(Xml(Rich) + new string(' ', 16 << 20)),
        ["DTD"] = () => Sealed("<!DOCTYPE dictionary [<!ENTITY cp \"999\">]>" + Xml(("command_points", "xsd:int", "&cp;"))),
        ["unlisted type"] = () => Sealed(Xml(Rich, ("next_level", "xsd:dateTime", "2001-01-01T00:00:00"))),
        ["foreign type"] = () => Sealed(Xml(Rich, ("next_level", "xsi:int", "<a><b/></a>"))),
        ["key twice"] = () => Sealed(Xml(Rich, Rich)),
        ["no number"] = () => Sealed(Xml(Rich, ("next_level", "xsd:int", "many"))),
        ["cut short"] = () => Sealed(Xml(Rich)[..^5]),
        ["another root"] = () => Sealed("<html/>"),
    };

    [Theory, MemberData(nameof(Hostile))]
    public void AnUnreadableFileIsKeptAsideAndNothingOfItApplies(string kind)
    {
        byte[] file = HostileFiles[kind]();
        Storage.Write(Main, file);
        Restart();

        // Single also fails when the file was set aside twice.
        Assert.Equal(file, File.ReadAllBytes(Assert.Single(SetAside)));
        // Zero points, not 999, shows that values read before the fault were not kept either.
        Assert.Equal((true, 0), (SaveSystem.gameLoaded, CommandPoints.GetCommandPoints()));
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(Main));
        // Reading throws on a bad file, so this line demands that a readable main file now stands
        // in place of the damaged one.
        SerializableDictionary.Read(SaveSystem.ReadFile(Main));
    }

    [Fact]
    public void AFileIsNeverSetAsideOverAnEarlierOne()
    {
        // One byte is not a whole cipher block, so each of the three files is unreadable, and its
        // mark tells the copies apart afterwards.
        foreach (byte mark in (byte[])[1, 2, 3])
        {
            Storage.Write(Soldiers, [mark]);
            Restart();
        }

        Assert.Equal<byte>([1, 2, 3], SetAside.SelectMany(File.ReadAllBytes));
    }

    [Fact]
    public void ThousandsOfDamagedFilesEachLoadOrAreKept()
    {
        SoldierStorage.AddLivingSoldier(new() { id = 1, name = "Archer" });
        SaveSystem.SaveSoldiers(useCloud: false);
        // The fixed seed repeats the same damage in each run, so a failing round can be
        // reproduced.
        var random = new Random(3);
        int loaded = 0, kept = 0;
        foreach ((string name, Action load, int rounds) in ((string, Action, int)[])[(Main, () => SaveSystem.Load(false), 600),
            (Soldiers, SaveSystem.LoadSoldiers, 2400)])
        {
            // The same good file at three depths: as stored, unpacked to XML, and decrypted but
            // still packed.
            byte[] good = Storage.Read(name), xml = SaveSystem.Unseal(good).ToArray(), plain = SaveSystem.RiDecrypt(good);
            for (int round = 0; round < rounds; round++)
            {
                // Damage to the stored bytes seldom gets past decryption, so two rounds in three
                // damage an inner layer and wrap it again, which lets the fault reach the unpacker
                // or the XML reader.
                byte[] file = (round % 3) switch
                {
                    0 => Damage(good, random),
                    1 => SaveSystem.RiEncrypt(Damage(plain, random)),
                    _ => SaveSystem.Seal(Damage(xml, random)),
                };
                File.WriteAllBytes(Storage.PathOf(name), file);
                load();

                bool wasKept = SetAside.Length > 0;
                // Whether loaded or kept, the bytes must survive unchanged, either under the
                // file's own name or as the single copy set aside.
                Assert.Equal(file, File.ReadAllBytes(wasKept ? SetAside.Single() : Storage.PathOf(name)));
                // Clearing the copies lets the next round tell its own outcome from SetAside
                // alone.
                Array.ForEach(SetAside, File.Delete);
                (wasKept ? ref kept : ref loaded)++;
            }
        }

        // Of 3000 rounds both outcomes must occur often enough, or the loop would prove only one
        // of them.
        Assert.True(loaded > 30 && kept > 2000, $"{loaded} loaded, {kept} kept");
    }

    [Theory]
    [InlineData(Main + ".tmp", false)]
    [InlineData(Main + ".tmp", true)]
    [InlineData(Soldiers + ".tmp", true)]
    [InlineData(Journal + ".tmp", true)]
    public void AFailedWriteIsLoggedAndKeepsTheOldFiles(string blocked, bool both)
    {
        SaveSystem.SaveSoldiers(useCloud: false);
        (byte[] main, byte[] soldiers) = (Storage.Read(Main), Storage.Read(Soldiers));
        // A folder under the draft's name makes writing that draft fail.
        Directory.CreateDirectory(Storage.PathOf(blocked));
        CommandPoints.AddCommandPoints(5);
        GameSettings.faceIdCurrent = 5;

        Assert.Single(run.TakeErrors(() => (both ? SaveSystem.SaveBoth : (Action<bool>)SaveSystem.Save)(true)));
        Assert.Equal(main, Storage.Read(Main));
        Assert.Equal(soldiers, Storage.Read(Soldiers));
        // The blocking folder is all that may remain: a draft already written for the other file
        // has to be cleared away.
        Assert.Equal([blocked], Directory.GetFileSystemEntries(run.DataFolder, "*.tmp").Select(Path.GetFileName));
    }

    [Fact]
    public void ADamagedCloudCopyDoesNotReplaceTheLocalFile()
    {
        byte[] before = Storage.Read(Main);
        SaveSystem.OverWriteSave([1, 2, 3]);
        Assert.Equal(before, Storage.Read(Main));

        // A readable copy takes effect at once, without a restart, which shows that the first call
        // was refused for its content.
        SaveSystem.OverWriteSave(Sealed(Xml(Rich)));
        Assert.Equal(999, CommandPoints.GetCommandPoints());
    }

    /// <summary>
    /// Where a save of both files can be cut short, whether the new pair counts from there, and whether the start says that
    /// it completes it.
    /// </summary>
    public static TheoryData<string, bool, bool> CutShort => new()
    {
        { "drafting the main file", false, false },
        { "drafting the soldier file", false, false },
        { "drafting the journal", false, false },
        { "journal in place", true, true },
        { "main file moved", true, true },
        { "both files moved", true, false },
    };

    [Theory, MemberData(nameof(CutShort))]
    public void StartingAgainFinishesOrForgetsASaveOfBothFilesThatWasCutShort(string where, bool counts, bool told)
    {
        (byte[] Main, byte[] Soldiers) old = SavedPair(1), saved = SavedPair(2);
        // SavedPair(2) ran last, so the older pair is laid back before the interrupted save is
        // staged over it.
        Lay(Main, old.Main);
        Lay(Soldiers, old.Soldiers);
        switch (where)
        {
            case "drafting the main file":
                Lay(Main + ".tmp", saved.Main[..^7]);
                break;
            case "drafting the soldier file":
                Lay(Main + ".tmp", saved.Main);
                Lay(Soldiers + ".tmp", saved.Soldiers[..5]);
                break;
            case "drafting the journal":
                Lay(Main + ".tmp", saved.Main);
                Lay(Soldiers + ".tmp", saved.Soldiers);
                Lay(Journal + ".tmp", []);
                break;
            case "journal in place":
                Lay(Main + ".tmp", saved.Main);
                Lay(Soldiers + ".tmp", saved.Soldiers);
                // The journal is empty: its presence under the final name is what makes the new
                // pair count.
                Lay(Journal, []);
                break;
            case "main file moved":
                Lay(Main, saved.Main);
                Lay(Soldiers + ".tmp", saved.Soldiers);
                Lay(Journal, []);
                break;
            // Both files are already new and only the journal is left, so the start has nothing to
            // complete and reports nothing.
            default:
                Lay(Main, saved.Main);
                Lay(Soldiers, saved.Soldiers);
                Lay(Journal, []);
                break;
        }

        Restart();

        (byte[] Main, byte[] Soldiers) expected = counts ? saved : old;
        Assert.Equal(expected.Main, Storage.Read(Main));
        Assert.Equal(expected.Soldiers, Storage.Read(Soldiers));
        // The points come from the main file and the face id from the soldier file, so a mixed
        // pair would give unequal numbers.
        Assert.Equal((counts ? 2 : 1, counts ? 2 : 1), (CommandPoints.GetCommandPoints(), GameSettings.faceIdCurrent));
        Assert.Empty(Directory.GetFiles(run.DataFolder, "*.tmp").Concat(Directory.GetFiles(run.DataFolder, Journal)));
        Assert.Equal(told, run.Lines.Any(line => line.Message.Contains("completed now")));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesBothFilesFromTheSameSave()
    {
        string[] folders = [.. Enumerable.Range(0, 4).Select(i => Storage.PathOf($"killed{i}"))];
        var found = new int[folders.Length];
        for (int round = 0; round < 8; round++)
        {
            var starts = new (int Main, int Soldiers)[folders.Length];
            // The delay runs from 0 ms to 5 * 7 + 3 * 3 = 44 ms, spreading the kills over
            // different moments of a save.
            Parallel.For(0, folders.Length, i => starts[i] = SaveUntilKilled(folders[i], milliseconds: 5 * round + 3 * i));
            foreach ((int i, string folder) in folders.Index())
            {
                foreach (string name in (string[])[Main, Soldiers])
                    SerializableDictionary.Read(SaveSystem.Unseal(File.ReadAllBytes(Path.Combine(folder, name))));
                // In the first round the folders start without earlier saves, so there is nothing
                // to compare.
                if (round == 0)
                    continue;
                // The round stands on both sides only so that a failure message names it.
                Assert.Equal((starts[i].Main, round), (starts[i].Soldiers, round));
                // The count must grow strictly, because a saver is killed only after it has
                // reported its first finished save.
                Assert.True(starts[i].Main > found[i], "Each run went on from the last one's files.");
                found[i] = starts[i].Main;
            }
        }
    }

    /// <summary>Runs a saver until it is killed, and gives back what it found in the folder when it started.</summary>
    private static (int Main, int Soldiers) SaveUntilKilled(string folder, int milliseconds)
    {
        // Given just a folder and a key, SaveLoop saves without end.
        var start = new ProcessStartInfo("dotnet",
            [typeof(SaveLoop).Assembly.Location, folder, Key])
        { RedirectStandardOutput = true };
        using Process saver = Process.Start(start)!;
        // The first line holds the two counts found, such as "12 12"; the second comes after the
        // first save. Both reads block, so the delay starts from there.
        string? found = saver.StandardOutput.ReadLine(), greeting = saver.StandardOutput.ReadLine();
        Thread.Sleep(milliseconds);
        saver.Kill();
        // The files are examined next, so the process must be gone first.
        saver.WaitForExit();
        Assert.Equal("saving", greeting);
        int[] counts = [.. found!.Split(' ').Select(int.Parse)];
        return (counts[0], counts[1]);
    }

    /// <summary>
    /// Needs at least one byte, since a position inside the array is drawn first.
    /// </summary>
    private static byte[] Damage(byte[] bytes, Random random)
    {
        int at = random.Next(bytes.Length);
        // Cuts the tail, joins the head to a tail from elsewhere, inserts a troublesome text, or
        // flips one bit. With the head ending at 10, a tail from 20 drops ten bytes, and one from
        // 5 repeats five.
        return random.Next(4) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]],
            2 => [.. bytes[..at], .. Encoding.UTF8.GetBytes(random.GetItems(["-", "99999999999", "<x/>", "NaN",
                " xsi:nil=\"true\""], 1)[0]), .. bytes[at..]],
            _ => [.. bytes[..at], (byte)(bytes[at] ^ 1 << random.Next(8)), .. bytes[(at + 1)..]],
        };
    }
}
