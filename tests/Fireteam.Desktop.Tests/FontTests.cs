namespace Fireteam.Desktop.Tests;

/// <summary>The game brings its own letters, so a system whose fonts cannot stand in for them still reads every word.</summary>
public sealed class FontTests : IDisposable
{
    private const string Forward = "NonLocked/ArrowForward";

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("fireteam-");
    private readonly DirectoryInfo fonts = Directory.CreateTempSubdirectory("fireteam-fonts-");

    public void Dispose()
    {
        display.Dispose();
        dataFolder.Delete(recursive: true);
        fonts.Delete(recursive: true);
    }

    /// <param name="systemFonts">The only fonts that the system offers: none, or one for Chinese, Japanese and Korean.</param>
    [Theory]
    [InlineData]
    [InlineData("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")]
    public void Without_a_Latin_font_on_the_system_the_title_the_map_and_the_HUD_draw_every_letter(params string[] systemFonts)
    {
        var offered = fonts.CreateSubdirectory("offered");
        foreach (var file in systemFonts)
            File.CreateSymbolicLink(Path.Combine(offered.FullName, Path.GetFileName(file)), file);
        var configuration = Path.Combine(fonts.FullName, "fonts.conf");
        File.WriteAllText(configuration, $"""
            <?xml version="1.0"?>
            <fontconfig><dir>{offered.FullName}</dir><cachedir>{fonts.FullName}/cache</cachedir></fontconfig>
            """);

        using (var player = new Player(display, dataFolder.FullName, environment: $"FONTCONFIG_FILE={configuration}"))
        {
            ReadsEverything(player, "Play");
            player.Click("Play");
            ReadsEverything(player, Forward);
            player.Click(Forward);
            ReadsEverything(player, "HqButton");
            player.Click("HqButton", "AbortButton", "Button1Highlight");
            player.Find(Forward);
            player.GoBack();
            player.Quit();
        }

        Assert.DoesNotContain("No font", File.ReadAllText(Path.Combine(dataFolder.FullName, "fireteam.log")));
    }

    /// <summary>Once the screen with this button has settled, none of its texts has a blank letter.</summary>
    private static void ReadsEverything(Player player, string button)
    {
        player.Find(button);
        var sight = player.WaitFor(sight => sight.Texts.Length > 0, "texts");
        Assert.True(sight.Gaps.Length == 0, $"Blank letters in {sight.Scene}: {string.Join(" | ", sight.Gaps)}");
    }
}
