namespace Fireteam.Game.Tests;

/// <summary>What this assembly does when it is run as a program: saves into a folder until it is killed.</summary>
public static class SaveLoop
{
    public static void Main(string[] arguments)
    {
        using var run = new GameRun(new RunOptions { DataFolder = arguments[0], Settings = { ["SAVEKEY"] = arguments[1] } });
        MainScreenLogic.StartGame();
        for (int saves = 1; ; saves++)
        {
            CommandPoints.AddCommandPoints(1);
            SaveSystem.Save(useCloud: false);
            if (saves == 1)
                Console.WriteLine("saving");
        }
    }
}
