using System.Text;

namespace Fireteam.Game.Tests;

/// <summary>A started game, and ways to plant save files under it.</summary>
public abstract class SaveTest : IDisposable
{
    protected const string Main = "savedata_1", Soldiers = "soldierssavedata_1";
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

    protected void RestartWith(params (string Key, string Type, string Value)[] items)
    {
        Storage.Write(Main, Sealed(Xml(items)));
        Restart();
    }
}
