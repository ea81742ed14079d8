namespace Fireteam.Game.Tests;

/// <summary>The notice of a save that wrote nothing, in a data folder deep down a long path, as some players' are.</summary>
public sealed class SaveFailureNoticeTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("fireteam-").FullName;
    private readonly GameRun run;

    public SaveFailureNoticeTests() =>
        run = new(new RunOptions { DataFolder = Path.Join(root, "home", "someone-with-a-long-name", ".local", "share", "fireteam") });

    public void Dispose()
    {
        run.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_long_folder_is_wrapped_at_its_separators_and_the_text_keeps_its_size()
    {
        Directory.CreateDirectory(Storage.PathOf("savedata_1.tmp"));
        Assert.NotEmpty(run.TakeErrors(MainScreenLogic.StartGame));

        Label body = PopupFactory.Visible!.textGO;
        Assert.Equal(body.CharacterSize, body.Layout.Size);

        // Each line of the folder ends where one of its names does.
        string[] folderLines = [.. body.Layout.DisplayText.Split('\n').Where(run.DataFolder.Contains)];
        Assert.True(folderLines.Length > 1, body.Layout.DisplayText);
        Assert.All(folderLines[..^1], line => Assert.EndsWith("/", line));
        Assert.EndsWith(folderLines[^1], run.DataFolder);
    }
}
