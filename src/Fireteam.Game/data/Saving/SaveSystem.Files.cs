using System.Security.Cryptography;
using System.Xml;

namespace Fireteam.Game;

public static partial class SaveSystem
{
    public const string saveFilename = "savedata";
    public const string soldiersSaveFilename = "soldierssavedata";
    public const int saveSlotNumber = 1;

    /// <summary>Only the cloud knows the soldier file by this number; its name carries the main slot's.</summary>
    public const int soldiersSaveSlotNumber = 2;
    public const int NUMBER_OF_SAVESLOTS = 3;

    /// <summary>Files that could neither be read nor moved out of the way. They must never be written over.</summary>
    private static readonly HashSet<string> stuckFiles = [];

    /// <summary>While it exists, the drafts of both files are complete and make the next save.</summary>
    private static readonly string PairJournal = $"{saveFilename}_{saveSlotNumber}.journal";

    /// <summary>
    /// Whether the journal in the folder vouches for the game in memory: start-up loaded the pair from its drafts, or a
    /// save of both files in this run got as far as its journal. Only such a journal may a later save complete. Any
    /// other it drops, for its drafts would go in beside a file written from another state.
    /// </summary>
    private static bool journalHoldsGame;

    /// <summary>
    /// The pair that a journal vouched for at start-up, read and checked, where the folder would not let it be put in
    /// place: the game is loaded from it, and the next save puts it in place first.
    /// </summary>
    private static Dictionary<string, SerializableDictionary>? journalPair;

    /// <summary>
    /// Whether a save of both files failed, and none has succeeded since: the files then hold less than the game does, and
    /// either of them written alone would go in beside the other's older state.
    /// </summary>
    private static bool pairIsBehind;

    /// <summary>
    /// Whether a save of one file was asked while the pair was behind, at a moment when the game could not be saved whole.
    /// What it would have saved is still in memory, and the next save of both keeps it.
    /// </summary>
    private static bool changeWaits;

    /// <summary>
    /// Whether the squad is in the barracks, so that the soldier file may be written: not out on a campaign level, nor
    /// picked on the squad screen, when the roster lacks it.
    /// </summary>
    private static bool IsSquadInBarracks => SoldierStorage.activeSoldiers.Length == 0;

    private static string[] PairNames => [GetCurrentSaveFileName(), GetCurrentSoldiersSaveFileName()];

    public static string platformSavePath => Storage.Folder + "/";

    public static string GetCurrentSaveFileName() => $"{saveFilename}_{saveSlotNumber}";
    public static string GetCurrentSoldiersSaveFileName() => $"{soldiersSaveFilename}_{saveSlotNumber}";
    public static string GetPlatformSavePath() => platformSavePath;
    public static string GetBasicSaveFileName() => saveFilename;
    public static string GetBasicSoldiersSaveFileName() => soldiersSaveFilename;
    public static int GetMaxNumberOfSaveSlots() => NUMBER_OF_SAVESLOTS;
    public static bool DoesLocalSaveFileExist() => Storage.Exists(GetCurrentSaveFileName());
    public static void Delete() => Storage.Delete(GetCurrentSaveFileName());

    public static bool AreLocalAndCloudFilesEqual(byte[]? cloudBytes) =>
        DoesLocalSaveFileExist() && byteEquals(Storage.Read(GetCurrentSaveFileName()), cloudBytes);

    /// <summary>Only checks the number: there is one slot.</summary>
    public static void SetCurrentSaveSlotNumber(int slot)
    {
        if (slot > NUMBER_OF_SAVESLOTS)
            Log.Error("saveslot number is bigger than max saveslot number!!!");
    }

    /// <summary>Seals an XML text and replaces a file with it. A failure is logged and leaves the old file.</summary>
    public static void WriteFile(string fileName, MemoryStream xml, int slot, bool useCloud)
    {
        if (CheckKey())
            Replace(fileName, Envelope(xml, slot, useCloud));
        else
            SaveFailureNotice.Raise();
    }

    /// <summary>
    /// Replaces both files together, so that a death at any moment leaves either both old files or both new ones. A
    /// failure is logged and leaves both old files.
    /// </summary>
    private static void WriteBothFiles(MemoryStream mainXml, MemoryStream soldierXml, bool useCloud)
    {
        // A change that waited is in this save, and is told with it if it fails.
        changeWaits = false;
        pairIsBehind = !TryWriteBothFiles(mainXml, soldierXml, useCloud);
    }

    /// <summary>
    /// Where the last save of both files failed, a save of one file would go in beside the other's older state. It saves
    /// both files instead when the game may be saved whole, which brings the pair up to date, and otherwise leaves its
    /// change to wait for the next save of both. False when the pair is not behind, and the one file is saved as usual.
    /// </summary>
    private static bool CatchesUp(string fileName, bool useCloud, bool mayBeSavedWhole)
    {
        if (!pairIsBehind)
            return false;

        if (mayBeSavedWhole)
        {
            Log.Info($"The last save of both files failed, so {fileName} is saved with the other file.");
            SaveBoth(useCloud);
            return true;
        }

        Log.Warning($"The last save of both files failed, so {fileName} waits to be saved with the other file, at the next "
            + "moment when the whole game may be.");
        changeWaits = true;
        return true;
    }

    /// <summary>Whether both files are written, or at least vouched for by a journal that the next save completes.</summary>
    private static bool TryWriteBothFiles(MemoryStream mainXml, MemoryStream soldierXml, bool useCloud)
    {
        if (!CheckKey())
        {
            SaveFailureNotice.Raise();
            return false;
        }

        byte[] main = Envelope(mainXml, saveSlotNumber, useCloud);
        byte[] soldiers = Envelope(soldierXml, soldiersSaveSlotNumber, useCloud);
        string[] names = PairNames;
        if (!names.All(CanWriteOver) || !SettleJournal($"{names[0]} and {names[1]}"))
            return false;
        try
        {
            Storage.WriteTogether(PairJournal, (names[0], main), (names[1], soldiers));
            return true;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            // Once its journal is in place, this save is what the folder holds, though not yet where it belongs.
            journalHoldsGame = Storage.Exists(PairJournal);
            Fail($"Could not write {names[0]} and {names[1]}", exception);
            return journalHoldsGame;
        }
    }

    /// <summary>
    /// Puts in place what a save of both files that died on the way left behind, when both its drafts can be read, and
    /// deletes drafts that never became a save. The game does this as it starts, before it reads the files, so that
    /// what it loads is what the folder will hold.
    /// </summary>
    public static void TidyUnfinishedWrites()
    {
        // Without the key no draft can be checked, and nothing in the folder is touched.
        if (!IsKeyValid)
            return;

        string[] names = PairNames;
        try
        {
            if (Storage.Exists(PairJournal) && !FinishJournalAtStart(names))
                return;
            Storage.DeleteDrafts([.. names, PairJournal]);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Warning($"Could not tidy what an earlier save left: {exception.Message}");
        }
    }

    /// <summary>
    /// Completes the journal of a save of both files that was cut short, or drops it when a draft cannot be read. False
    /// when it could not be put in place: the game then goes on from its drafts, which must stay.
    /// </summary>
    private static bool FinishJournalAtStart(string[] names)
    {
        if (ReadDrafts(names) is not { } drafts)
        {
            Storage.DropWriteTogether(PairJournal, names);
            return true;
        }

        // Where both drafts are in place already, only the journal's removal was cut short.
        if (drafts.Count > 0)
            Log.Warning($"The last save of both {names[0]} and {names[1]} was cut short; it is completed now.");
        try
        {
            Storage.FinishWriteTogether(PairJournal, names);
            return true;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Warning($"Could not complete it ({exception.Message}); the game goes on from it, and the next save completes it.");
            (journalPair, journalHoldsGame) = (drafts, true);
            return false;
        }
    }

    /// <summary>
    /// Both drafts that a journal vouches for, each read as a load would read it; null, with a warning, when one cannot
    /// be. A draft that is gone was already put in place.
    /// </summary>
    private static Dictionary<string, SerializableDictionary>? ReadDrafts(string[] names)
    {
        Dictionary<string, SerializableDictionary> drafts = [];
        foreach (string name in names)
        {
            try
            {
                if (Storage.ReadDraft(name) is { } envelope)
                    drafts[name] = OfItsKind(name, SerializableDictionary.Read(Unseal(envelope)));
            }
            catch (Exception exception) when (IsDamage(exception) || Storage.IsFailure(exception))
            {
                Log.Warning($"The last save of both {names[0]} and {names[1]} was cut short, and the draft of {name} cannot "
                    + $"be read ({exception.Message}): it is dropped, and the save before it is kept.");
                return null;
            }
        }

        return drafts;
    }

    /// <summary>
    /// A draft as it was read, when it holds every key that its own file's walk stores. The other file's bytes, or an empty
    /// dictionary, would read as a save too, and load as a game without progress or without soldiers.
    /// </summary>
    private static SerializableDictionary OfItsKind(string fileName, SerializableDictionary draft)
    {
        string[] keys = fileName == GetCurrentSaveFileName() ? MainKeys : SoldierKeys;
        return keys.FirstOrDefault(key => !draft.ContainsKey(key)) is { } missing
            ? throw new InvalidDataException($"it lacks the key {missing}, which every {fileName} holds")
            : draft;
    }

    private static string[] MainKeys => field ??= KeysStoredBy(DoDataOperations);

    private static string[] SoldierKeys => field ??= KeysStoredBy(DoSoldierDataOperations);

    /// <summary>The keys that a walk stores, found by walking into dictionaries of its own: the game's are left alone.</summary>
    private static string[] KeysStoredBy(Action walk)
    {
        (SerializableDictionary main, SerializableDictionary soldiers, bool direction) = (_dict, _dictSoldier, saveOperation);
        (_dict, _dictSoldier, saveOperation) = ([], [], true);
        try
        {
            walk();
            return [.. _dict.Keys, .. _dictSoldier.Keys];
        }
        finally
        {
            (_dict, _dictSoldier, saveOperation) = (main, soldiers, direction);
        }
    }

    /// <summary>
    /// Before a save writes anything: completes the journal in the folder if it vouches for the game in memory, and
    /// drops any other. False, with the failure told, when neither can be done.
    /// </summary>
    private static bool SettleJournal(string what)
    {
        string[] names = PairNames;
        try
        {
            if (Storage.Exists(PairJournal))
            {
                if (!journalHoldsGame)
                    Log.Warning($"A save of both {names[0]} and {names[1]} that the game did not load from is dropped.");
                if (journalHoldsGame && ReadDrafts(names) is not null)
                    Storage.FinishWriteTogether(PairJournal, names);
                else
                    Storage.DropWriteTogether(PairJournal, names);
            }

            (journalPair, journalHoldsGame) = (null, false);
            return true;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Fail($"Could not complete the last save of both files, so nothing is saved to {what}", exception);
            return false;
        }
    }

    /// <summary>The XML text of a save file.</summary>
    public static MemoryStream ReadFile(string fileName) => Unseal(Storage.Read(fileName));

    private static byte[] Envelope(MemoryStream xml, int slot, bool useCloud)
    {
        byte[] envelope = Seal(xml.ToArray());
        if (useCloud)
            googleCloud.SaveState(envelope, slot);
        return envelope;
    }

    private static bool Replace(string fileName, byte[] envelope)
    {
        if (pairIsBehind)
        {
            Log.Warning($"Nothing is saved to {fileName} alone until a save of both files succeeds, since the last one failed.");
            SaveFailureNotice.Raise();
            return false;
        }

        if (!CanWriteOver(fileName) || !SettleJournal(fileName))
            return false;
        if (Storage.TryWrite(fileName, envelope))
            return true;

        SaveFailureNotice.Raise();
        return false;
    }

    private static bool CanWriteOver(string fileName)
    {
        if (!stuckFiles.Contains(fileName) || SetAside(fileName))
            return true;

        SaveFailureNotice.Raise();
        return false;
    }

    /// <summary>Logs a save that wrote nothing, and tells the player.</summary>
    private static void Fail(string message, Exception exception)
    {
        Log.Error(message, exception);
        SaveFailureNotice.Raise();
    }

    /// <summary>What a file holds, or nothing when it is missing. One that cannot be read is moved aside.</summary>
    private static SerializableDictionary? TryRead(string fileName)
    {
        if (journalPair?.Remove(fileName, out var vouched) == true)
            return vouched;

        // A folder or a pipe at the name is no save either, and must go before a save can be written there.
        if (!Storage.IsTaken(fileName) || !CheckKey())
            return null;

        try
        {
            return SerializableDictionary.Read(ReadFile(fileName));
        }
        catch (Exception exception) when (IsDamage(exception) || Storage.IsFailure(exception))
        {
            Log.Warning($"{Storage.PathOf(fileName)} cannot be read: {exception.Message}");
            SetAside(fileName);
            return null;
        }
    }

    /// <summary>Takes over a whole file from outside, unless we could not read it back.</summary>
    private static bool TryAdopt(string fileName, byte[]? envelope)
    {
        if (!CheckKey())
            return false;

        try
        {
            SerializableDictionary.Read(Unseal(envelope ??= []));
            return Replace(fileName, envelope);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warning($"The cloud's copy of {fileName} cannot be read: {exception.Message}");
            return false;
        }
    }

    private static bool SetAside(string fileName)
    {
        try
        {
            if (Storage.SetAside(fileName) is { } aside)
                Log.Warning($"It is kept as {aside}.");
            stuckFiles.Remove(fileName);
            return true;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"Could not move {fileName} aside, so nothing is saved to it", exception);
            stuckFiles.Add(fileName);
            return false;
        }
    }

    private static bool IsDamage(Exception exception) =>
        exception is CryptographicException or InvalidDataException or XmlException or InvalidOperationException;
}
