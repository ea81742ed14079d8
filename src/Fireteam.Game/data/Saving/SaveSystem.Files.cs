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
    }

    /// <summary>
    /// Replaces both files together, so that a death at any moment leaves either both old files or both new ones. A
    /// failure is logged and leaves both old files.
    /// </summary>
    private static void WriteBothFiles(MemoryStream mainXml, MemoryStream soldierXml, bool useCloud)
    {
        if (!CheckKey())
            return;

        byte[] main = Envelope(mainXml, saveSlotNumber, useCloud);
        byte[] soldiers = Envelope(soldierXml, soldiersSaveSlotNumber, useCloud);
        string[] names = [GetCurrentSaveFileName(), GetCurrentSoldiersSaveFileName()];
        if (!names.All(CanWriteOver))
            return;
        try
        {
            Storage.WriteTogether(PairJournal, (names[0], main), (names[1], soldiers));
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"Could not write {names[0]} and {names[1]}", exception);
        }
    }

    /// <summary>
    /// Puts in place what a save of both files that died on the way left behind, and deletes drafts that never became
    /// a save. The game does this as it starts, before it reads the files.
    /// </summary>
    public static void TidyUnfinishedWrites()
    {
        string[] names = [GetCurrentSaveFileName(), GetCurrentSoldiersSaveFileName()];
        try
        {
            if (Storage.Exists(PairJournal))
                Log.Warning($"The last save of both {names[0]} and {names[1]} was cut short; it is completed now.");
            Storage.FinishWriteTogether(PairJournal, names);
            Storage.DeleteDrafts([.. names, PairJournal]);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Warning($"Could not tidy what an earlier save left: {exception.Message}");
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

    private static bool Replace(string fileName, byte[] envelope) =>
        CanWriteOver(fileName) && FinishLastSaveOfBoth(fileName) && Storage.TryWrite(fileName, envelope);

    private static bool CanWriteOver(string fileName) => !stuckFiles.Contains(fileName) || SetAside(fileName);

    /// <summary>
    /// Completes a save of both files that stopped half way, before one of them is written alone: its journal would
    /// otherwise vouch for the new draft.
    /// </summary>
    private static bool FinishLastSaveOfBoth(string fileName)
    {
        try
        {
            Storage.FinishWriteTogether(PairJournal, GetCurrentSaveFileName(), GetCurrentSoldiersSaveFileName());
            return true;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"Could not complete the last save of both files, so nothing is saved to {fileName}", exception);
            return false;
        }
    }

    /// <summary>What a file holds, or nothing when it is missing. One that cannot be read is moved aside.</summary>
    private static SerializableDictionary? TryRead(string fileName)
    {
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
