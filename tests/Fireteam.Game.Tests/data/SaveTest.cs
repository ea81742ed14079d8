using System.Text;

namespace Fireteam.Game.Tests;

/// <summary>A started game, and ways to plant save files under it.</summary>
public abstract class SaveTest : IDisposable
{
    protected const string Main = "savedata_1", Soldiers = "soldierssavedata_1", Journal = "savedata_1.journal";
    protected const string Key = "0123456789abcdefghijklmnopqrstuv";

    protected readonly GameRun run = new(new RunOptions { Settings = { ["SAVEKEY"] = Key } });

    protected SaveTest() => MainScreenLogic.StartGame();

    protected string[] SetAside => [.. Directory.GetFiles(run.DataFolder, "*.unreadable*").Order()];

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Xml(params (string Key, string Type, string Value)[] items) =>
        """<dictionary xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">"""
        + string.Concat(items.Select(item =>
            $"""<item><key><string>{item.Key}</string></key><value><anyType xsi:type="{item.Type}">{item.Value}</anyType></value></item>"""))
        + "</dictionary>";

    protected static byte[] Sealed(string xml) => SaveSystem.Seal(Encoding.UTF8.GetBytes(xml));

    protected void Restart()
    {
        run.Restart();
        MainScreenLogic.StartGame();
    }

    /// <summary>The two files as a save of both writes them, when the CP and the face id are both this count.</summary>
    protected static (byte[] Main, byte[] Soldiers) SavedPair(int count)
    {
        CommandPoints.SetCommandPoints(count);
        GameSettings.faceIdCurrent = count;
        SaveSystem.SaveBoth(useCloud: false);
        return (Storage.Read(Main), Storage.Read(Soldiers));
    }

    protected static void Lay(string name, byte[] bytes) => File.WriteAllBytes(Storage.PathOf(name), bytes);

    /// <summary>What a save of both files leaves when it is cut short with its journal in place: the old pair and the new drafts.</summary>
    protected static void LayCutShort((byte[] Main, byte[] Soldiers) old, (byte[] Main, byte[] Soldiers) saved)
    {
        Lay(Main, old.Main);
        Lay(Soldiers, old.Soldiers);
        Lay(Main + ".tmp", saved.Main);
        Lay(Soldiers + ".tmp", saved.Soldiers);
        Lay(Journal, []);
    }

    /// <summary>The CP and the face id, which <see cref="SavedPair"/> sets to its count.</summary>
    protected static (int CommandPoints, int FaceId) Counts => (CommandPoints.GetCommandPoints(), GameSettings.faceIdCurrent);

    protected void RestartWith(params (string Key, string Type, string Value)[] items)
    {
        Storage.Write(Main, Sealed(Xml(items)));
        Restart();
    }
}
