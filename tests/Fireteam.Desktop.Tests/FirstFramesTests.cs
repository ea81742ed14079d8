namespace Fireteam.Desktop.Tests;

/// <summary>What the player sees of a start, frame by frame, in the real window.</summary>
public sealed class FirstFramesTests : IDisposable
{
    private const int Width = 320, Height = 180, Gap = 4;

    /// <summary>Most of each row of the title stands still; the helicopter and the squad move a little.</summary>
    private const float TitleLikeness = 0.75f;

    private const int Tolerance = 48, BlankTolerance = 6;

    /// <summary>The window before its first frame, and the backdrop of the splash and of the loading overlay.</summary>
    private static readonly uint[] Blanks = [0, Rgb(KitColors.Shade)];

    private readonly string screenFolder = Directory.CreateTempSubdirectory("fireteam-").FullName;
    private readonly VirtualDisplay display;

    public FirstFramesTests() => display = new VirtualDisplay($"-fbdir {screenFolder}");

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(screenFolder, recursive: true);
    }

    [Fact]
    public void A_start_shows_the_splash_then_the_title_and_nothing_that_is_still_being_set_up()
    {
        using var game = new RunningGame(
            $"--window {Width}x{Height}", $"DISPLAY={display.Name}", "FIRETEAM_QUALITY=lowest", Lookout.Aboard);
        var window = "";
        game.WaitUntil(() => (window = display.FindWindow()) != "", "the window");
        List<uint[]> pictures;
        int across;
        using (var watch = new ScreenWatch(screenFolder, display.Geometry(window), Gap))
        {
            game.WaitUntil(() => game.Sight?.Button("Play") is not null, "the title");
            (pictures, across) = (watch.Stood, watch.Across);
        }

        // The last is the title as it stands once its buttons have come to rest.
        var title = pictures[^1];
        var splashes = pictures.FindAll(picture => Rows(picture).All(IsBlankAtBothEnds));
        var strays = pictures.FindAll(picture => !splashes.Contains(picture) && !LooksLikeTheTitle(picture));
        Assert.Contains(splashes, picture => !picture.All(IsBlank));
        Assert.True(strays.Count == 0, $"{strays.Count} of {pictures.Count} pictures showed neither the splash nor the title.");
        var firstOther = pictures.FindIndex(picture => !splashes.Contains(picture));
        Assert.True(pictures.IndexOf(splashes[^1]) < firstOther, "The splash came back after the title.");

        IEnumerable<uint[]> Rows(uint[] picture) => picture.Chunk(across);

        bool LooksLikeTheTitle(uint[] picture) =>
            Rows(picture).Zip(Rows(title)).All(rows => IsBlankAtBothEnds(rows.First)
                || rows.First.Zip(rows.Second).Count(pair => Near(pair.First, pair.Second, Tolerance)) >= TitleLikeness * across);
    }

    /// <summary>A row of the splash or of the loading overlay, whose logo and icon stand in the middle.</summary>
    private static bool IsBlankAtBothEnds(uint[] row) => IsBlank(row[0]) && IsBlank(row[^1]);

    private static bool IsBlank(uint colour) => Blanks.Any(blank => Near(colour, blank, BlankTolerance));

    private static bool Near(uint colour, uint other, int tolerance) => Enumerable.Range(0, 3)
        .All(channel => Math.Abs((int)(colour >> (8 * channel) & 255) - (int)(other >> (8 * channel) & 255)) <= tolerance);

    private static uint Rgb(Color colour) =>
        (uint)MathF.Round(colour.R * 255) << 16 | (uint)MathF.Round(colour.G * 255) << 8 | (uint)MathF.Round(colour.B * 255);
}
