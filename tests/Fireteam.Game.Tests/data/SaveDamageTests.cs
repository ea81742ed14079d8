using System.Diagnostics;
using System.Text;

namespace Fireteam.Game.Tests;

public class SaveDamageTests : SaveTest
{
    private static readonly (string, string, string) Rich = ("command_points", "xsd:int", "999");

    public static TheoryData<string> Hostile => [.. HostileFiles.Keys];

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

        Assert.Equal(file, File.ReadAllBytes(Assert.Single(SetAside)));
        Assert.Equal((true, 0), (SaveSystem.gameLoaded, CommandPoints.GetCommandPoints()));
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(Main));
        SerializableDictionary.Read(SaveSystem.ReadFile(Main));
    }

    [Fact]
    public void AFileIsNeverSetAsideOverAnEarlierOne()
    {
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
        var random = new Random(3);
        int loaded = 0, kept = 0;
        foreach ((string name, Action load, int rounds) in ((string, Action, int)[])[(Main, () => SaveSystem.Load(false), 600),
            (Soldiers, SaveSystem.LoadSoldiers, 2400)])
        {
            byte[] good = Storage.Read(name), xml = SaveSystem.Unseal(good).ToArray(), plain = SaveSystem.RiDecrypt(good);
            for (int round = 0; round < rounds; round++)
            {
                byte[] file = (round % 3) switch
                {
                    0 => Damage(good, random),
                    1 => SaveSystem.RiEncrypt(Damage(plain, random)),
                    _ => SaveSystem.Seal(Damage(xml, random)),
                };
                File.WriteAllBytes(Storage.PathOf(name), file);
                load();

                bool wasKept = SetAside.Length > 0;
                Assert.Equal(file, File.ReadAllBytes(wasKept ? SetAside.Single() : Storage.PathOf(name)));
                Array.ForEach(SetAside, File.Delete);
                (wasKept ? ref kept : ref loaded)++;
            }
        }

        Assert.True(loaded > 30 && kept > 2000, $"{loaded} loaded, {kept} kept");
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsTheOldFile()
    {
        byte[] before = Storage.Read(Main);
        Directory.CreateDirectory(Storage.PathOf(Main + ".tmp"));
        CommandPoints.AddCommandPoints(5);

        Assert.Single(run.TakeErrors(() => SaveSystem.Save(useCloud: true)));
        Assert.Equal(before, Storage.Read(Main));
    }

    [Fact]
    public void ADamagedCloudCopyDoesNotReplaceTheLocalFile()
    {
        byte[] before = Storage.Read(Main);
        SaveSystem.OverWriteSave([1, 2, 3]);
        Assert.Equal(before, Storage.Read(Main));

        SaveSystem.OverWriteSave(Sealed(Xml(Rich)));
        Assert.Equal(999, CommandPoints.GetCommandPoints());
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesAReadableFile()
    {
        string[] folders = [.. Enumerable.Range(0, 4).Select(i => Storage.PathOf($"killed{i}"))];
        var saved = new int[folders.Length];
        for (int round = 0; round < 5; round++)
        {
            Parallel.For(0, folders.Length, i => SaveUntilKilled(folders[i], milliseconds: 7 * round + 3 * i));
            foreach ((int i, string folder) in folders.Index())
            {
                var stored = SerializableDictionary.Read(SaveSystem.Unseal(File.ReadAllBytes(Path.Combine(folder, Main))));
                Assert.Equal(64, stored.Count);
                Assert.True((int)stored["command_points"] > saved[i], "Each run went on from the last one's file.");
                saved[i] = (int)stored["command_points"];
            }
        }
    }

    private static void SaveUntilKilled(string folder, int milliseconds)
    {
        var start = new ProcessStartInfo("dotnet",
            [typeof(SaveLoop).Assembly.Location, folder, Key])
        { RedirectStandardOutput = true };
        using Process saver = Process.Start(start)!;
        string? greeting = saver.StandardOutput.ReadLine();
        Thread.Sleep(milliseconds);
        saver.Kill();
        saver.WaitForExit();
        Assert.Equal("saving", greeting);
    }

    private static byte[] Damage(byte[] bytes, Random random)
    {
        int at = random.Next(bytes.Length);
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
