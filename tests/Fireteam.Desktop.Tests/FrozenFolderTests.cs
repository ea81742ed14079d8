/*
 * Checks that the real program starts and ends normally when both save names are pipes in a folder
 * that it may not change. The pipes are made first, the folder stays frozen while the program
 * runs, and its contents are examined once the freeze is over.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Fireteam.Desktop.Tests;

/// <summary>The real program on a data folder that it may read but not change.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class FrozenFolderTests : DisplayAndFolder
{
    private static readonly string[] Saves = ["savedata_1", "soldierssavedata_1"];

    [Fact]
    public void Pipes_at_the_saves_that_cannot_be_moved_aside_hold_up_no_start_and_the_player_is_told()
    {
        // Opening a pipe for reading ordinarily waits until something opens it for writing, which
        // nothing here does, so a start that simply opened its save would hang.
        foreach (var name in Saves)
            Run("mkfifo", Path.Combine(DataFolder, name));

        using (new FrozenFolder(DataFolder))
        {
            using var game = new RunningGame("--window 320x180", $"DISPLAY={Display.Name}", "FIRETEAM_QUALITY=lowest",
                $"FIRETEAM_DATADIR={DataFolder}", Lookout.Aboard);
            // Nothing can be saved there, and the title tells it with the folder's name.
            game.WaitUntil(() => game.Sight?.Texts.Any(text => text.Contains(DataFolder)) == true, "the notice on the title");
            game.AskToEnd();
            Assert.Equal(0, game.WaitForExit());
        }

        Assert.All(Saves, name => Assert.True(Path.Exists(Path.Combine(DataFolder, name)), $"{name} stays where it was."));
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder, "*.unreadable*"));
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
