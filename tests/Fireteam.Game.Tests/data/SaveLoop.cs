namespace Fireteam.Game.Tests;

/// <summary>
/// What this assembly does when it is run as a program: says what it found in a folder, then saves both files into it
/// until it is killed. Each save counts one more, in the CP of the main file and in the face id of the soldier file.
/// </summary>
public static class SaveLoop
{
    /// <summary>The third argument that makes it save the main file alone and then both, once each, and stop.</summary>
    public const string Once = "once";

    public static void Main(string[] arguments)
    {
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
}
