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
    /// drafts each failure left, and what the next start finds: the CP and the face id, which each save sets alike. Then,
    /// twice, a save of both fails on the soldiers' draft and the room is given back at once, and the player flips the
    /// map's sound switch, or ends a zombie level: it writes whether the files stood still until then, and what the next
    /// start finds.
    /// </summary>
    private static void NearlyFullDisk(string folder, string key)
    {
        var options = new RunOptions { DataFolder = folder, Settings = { ["SAVEKEY"] = key }, FailsOnError = false };
        using var run = new GameRun(options);
        MainScreenLogic.StartGame();

        // The menu's gift for a new player would come on top of the counts.
        MenuProperties.isFirstCPAndMedalReceived = true;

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

        (byte[], byte[]) old = FailASaveOfBoth(filler, 14345);
        run.Open(GameSettings.mainMenuSceneName).Wait(0.6f);
        run.Click(PopupFactory.Visible!.Owner.GetAllInTree<Label>()
            .Single(label => label.Owner.Parent!.Has<Button>() && label.Text == TextManager.GetText("OK")).Owner.Parent!);
        run.Wait(2);
        Console.WriteLine($"the map before its sound switch: {Told(old)}");
        run.Click("Options");
        run.Wait(1.6f);
        run.Click("Sound");
        run.Restart();
        MainScreenLogic.StartGame();
        Console.WriteLine($"found after the map's sound switch: {CommandPoints.GetCommandPoints()} {GameSettings.faceIdCurrent} "
            + $"muted {GameSettings.AreAudioEffectsMuted()}");

        old = FailASaveOfBoth(filler, 15345);
        run.OpenLevel("Level8").WaitForPlay();
        run.WaitUntil(() => ZombieEndCheck.Find()!.isWaveStarted);
        ZombieScore.AddScore(12345);
        Console.WriteLine($"the zombie level before its end: {Told(old)}");
        var soldier = Scene.Find(Tags.Soldier)!;
        soldier.Require<CharacterBase>().HitCharacter(
            1000, null, true, soldier.Position, 0, 0, true, CountAreaDamage.DamageType.Bullet);
        run.WaitUntil(() => !LevelStatics.isLevelStarted);
        run.Wait(1);
        run.Restart();
        MainScreenLogic.StartGame();
        Console.WriteLine($"found after the zombie debrief: {CommandPoints.GetCommandPoints()} {GameSettings.faceIdCurrent} "
            + $"record {ZombieScore.highScore[0]}");
    }

    /// <summary>
    /// Fills the disk but for room for the main file's draft, fails a save of both at this count, and frees the room. Gives
    /// the two files as they were before it.
    /// </summary>
    private static (byte[] Main, byte[] Soldiers) FailASaveOfBoth(FileStream filler, int count)
    {
        (byte[], byte[]) old = Pair;
        Fill(filler);
        filler.SetLength(filler.Length - 8192);
        Count(count);
        SaveSystem.SaveBoth(useCloud: false);
        filler.SetLength(0);
        return old;
    }

    private static (byte[] Main, byte[] Soldiers) Pair =>
        (Storage.Read(SaveSystem.GetCurrentSaveFileName()), Storage.Read(SaveSystem.GetCurrentSoldiersSaveFileName()));

    private static string Told((byte[] Main, byte[] Soldiers) old) =>
        Pair.Main.AsSpan().SequenceEqual(old.Main) && Pair.Soldiers.AsSpan().SequenceEqual(old.Soldiers) ? "unchanged" : "saved";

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
