using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// The game brings its own letters, so that a system whose fonts differ sets the words alike, and one whose fonts cannot stand in
/// for them still reads every word.
/// </summary>
public sealed class FontTests : IDisposable
{
    private const string Forward = "NonLocked/ArrowForward";

    /// <summary>The title's texts and their widths with this machine's own fonts, which include the game's.</summary>
    private static readonly Lazy<Dictionary<string, float>> UsualTitle = new(() =>
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("fireteam-");
        try
        {
            using var player = new Player(display, folder.FullName);
            return WidthsOnceSettled(player, "Play");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    });

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("fireteam-");
    private readonly DirectoryInfo fonts = Directory.CreateTempSubdirectory("fireteam-fonts-");

    public void Dispose()
    {
        display.Dispose();
        dataFolder.Delete(recursive: true);
        fonts.Delete(recursive: true);
    }

    /// <param name="withCjk">Whether the system offers the fonts for Chinese, Japanese and Korean, or none at all.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_Latin_font_on_the_system_the_title_is_set_as_usual_and_it_and_the_map_and_HUD_draw_every_letter(
        bool withCjk)
    {
        var offered = fonts.CreateSubdirectory("offered");
        foreach (var file in withCjk ? FilesOf("Noto Sans CJK JP:weight=regular", "Noto Sans CJK JP:weight=bold") : [])
            File.CreateSymbolicLink(Path.Combine(offered.FullName, Path.GetFileName(file)), file);
        var configuration = Path.Combine(fonts.FullName, "fonts.conf");
        File.WriteAllText(configuration, $"""
            <?xml version="1.0"?>
            <fontconfig><dir>{offered.FullName}</dir><cachedir>{fonts.FullName}/cache</cachedir></fontconfig>
            """);

        using (var player = new Player(display, dataFolder.FullName, environment: $"FONTCONFIG_FILE={configuration}"))
        {
            var title = WidthsOnceSettled(player, "Play");
            var shared = title.Keys.Intersect(UsualTitle.Value.Keys).ToList();
            Assert.True(shared.Count >= 3, $"The title showed other texts: {string.Join(" | ", title.Keys)}");
            Assert.All(shared, text => Assert.Equal(UsualTitle.Value[text], title[text], 0.01f));

            player.Click("Play");
            WidthsOnceSettled(player, Forward);
            player.Click(Forward);
            WidthsOnceSettled(player, "HqButton");
            player.Click("HqButton", "AbortButton", "Button1Highlight");
            player.Find(Forward);
            player.GoBack();
            player.Quit();
        }

        Assert.DoesNotContain("No font", File.ReadAllText(Path.Combine(dataFolder.FullName, "fireteam.log")));
    }

    /// <summary>Where the system keeps the fonts that answer these patterns; both weights of a family may share a file.</summary>
    private static IEnumerable<string> FilesOf(params string[] patterns) => patterns.Select(pattern =>
    {
        var start = new ProcessStartInfo("fc-match", ["--format=%{file}", pattern]) { RedirectStandardOutput = true };
        using var search = Process.Start(start)!;
        var file = search.StandardOutput.ReadToEnd();
        search.WaitForExit();
        Assert.True(Path.GetFileName(file).StartsWith("NotoSansCJK", StringComparison.Ordinal), $"{pattern} is not installed");
        return file;
    }).Distinct();

    /// <summary>
    /// Once the screen with this button has settled, checks that none of its texts has a blank letter, and tells how wide each
    /// is set.
    /// </summary>
    private static Dictionary<string, float> WidthsOnceSettled(Player player, string button)
    {
        player.Find(button);
        var sight = player.WaitFor(sight => sight.Texts.Length > 0, "texts");
        Assert.True(sight.Gaps.Length == 0, $"Blank letters in {sight.Scene}: {string.Join(" | ", sight.Gaps)}");
        return sight.Texts.Zip(sight.Widths).DistinctBy(text => text.First).ToDictionary(text => text.First, text => text.Second);
    }
}
