namespace Fireteam.Game.Tests;

/// <summary>
/// What this assembly does when it is run as a program: says what it found in a folder, then saves both files into it
/// until it is killed. Each save counts one more, in the CP of the main file and in the face id of the soldier file.
/// </summary>
public static class SaveLoop
{
    /// <summary>The third argument that makes it save the main file alone and then both, once each, and stop.</summary>
    public const string Once = "once";

    /// <summary>The third argument that makes it play <see cref="NearlyFullDisk"/> and stop.</summary>
    public const string OnANearlyFullDisk = "nearly-full";

    public static void Main(string[] arguments)
    {
        if (arguments is [_, _, OnANearlyFullDisk])
        {
            NearlyFullDisk(arguments[0], arguments[1]);
            return;
        }

        using var run = new GameRun(new RunOptions { DataFolder = arguments[0], Settings = { ["SAVEKEY"] = arguments[1] } });
        MainScreenLogic.StartGame();
        if (arguments is [_, _, Once])
        {
            SaveSystem.Save(useCloud: false);
            SaveSystem.SaveBoth(useCloud: false);
            return;
        }

        Console.WriteLine($"{CommandPoints.GetCommandPoints()} {GameSettings.faceIdCurrent}");
        for (int saves = 1; ; saves++)
        {
            CommandPoints.AddCommandPoints(1);
            GameSettings.faceIdCurrent = CommandPoints.GetCommandPoints();
            SaveSystem.SaveBoth(useCloud: false);
            if (saves == 1)
                Console.WriteLine("saving");
        }
    }

    /// <summary>
    /// Saves into a folder that is alone on a small disk, which it fills: the main file alone when no room is left, both
    /// files when there is room for the main file's draft but not the soldiers', then the sound switch. It writes what
    /// drafts each failure left, and what the next start finds: the CP and the face id, which each save sets alike.
    /// </summary>
    private static void NearlyFullDisk(string folder, string key)
    {
        var options = new RunOptions { DataFolder = folder, Settings = { ["SAVEKEY"] = key }, FailsOnError = false };
        using var run = new GameRun(options);
        MainScreenLogic.StartGame();

        // Soldiers with names of their own, so that their file packs to more than the room left.
        var random = new Random(7);
        char[] letters = [.. "abcdefghijklmnopqrstuvwxyz"];
        for (int id = 1; id <= 2000; id++)
            SoldierStorage.AddLivingSoldier(new() { id = id, name = new string(random.GetItems(letters, 12)) });
        Count(12345);
        SaveSystem.SaveBoth(useCloud: false);

        using var filler = new FileStream(Path.Join(folder, "..", "filler"), FileMode.CreateNew, FileAccess.Write, FileShare.None,
            bufferSize: 0);
        Fill(filler);
        Count(12346);
        SaveSystem.Save(useCloud: false);
        Console.WriteLine($"drafts after a save on a full disk: [{Drafts(folder)}]");

        filler.SetLength(filler.Length - 8192);
        Count(13345);
        SaveSystem.SaveBoth(useCloud: false);
        Console.WriteLine($"drafts after a save of both on a nearly full disk: [{Drafts(folder)}]");
        SaveSystem.SaveVolumes();

        run.Restart();
        MainScreenLogic.StartGame();
        Console.WriteLine($"found: {CommandPoints.GetCommandPoints()} {GameSettings.faceIdCurrent}");
    }

    private static void Count(int count) => (CommandPoints.commandPoints, GameSettings.faceIdCurrent) = (count, count);

    /// <summary>Writes until the disk has no room left, in smaller and smaller pieces.</summary>
    private static void Fill(FileStream filler)
    {
        for (int piece = 1 << 20; piece >= 512; piece /= 2)
        {
            try
            {
                while (true)
                {
                    filler.Write(new byte[piece]);
                    filler.Flush(flushToDisk: true);
                }
            }
            catch (IOException)
            {
                // No room for a piece of this size.
            }
        }
    }

    private static string Drafts(string folder) =>
        string.Join(' ', Directory.GetFileSystemEntries(folder, "*.tmp").Select(Path.GetFileName).Order());
}
