namespace Fireteam.Desktop.Tests;

/// <summary>
/// Somebody who starts the real program and plays it with the X server's mouse and keyboard. He acts only on what the
/// <see cref="Lookout"/> sees and counts only the game's own time, so a slow machine makes him slower and nothing else.
/// </summary>
internal sealed class Player : IDisposable
{
    private const int Width = 480, Height = 270;

    /// <summary>A button that has not come in this many of the game's seconds never will.</summary>
    private const float Patience = 60;

    private readonly VirtualDisplay display;
    private readonly RunningGame game;
    private readonly string window;

    /// <param name="launcher">What starts the program, as for <see cref="RunningGame"/>.</param>
    /// <param name="environment">Further variables as NAME=VALUE.</param>
    public Player(VirtualDisplay display, string dataFolder, string[]? launcher = null, params string[] environment)
    {
        this.display = display;
        game = new RunningGame(
            launcher ?? [],
            $"--window {Width}x{Height}",
            [$"DISPLAY={display.Name}", $"FIRETEAM_DATADIR={dataFolder}", "FIRETEAM_QUALITY=lowest", "LC_ALL=en_US", Lookout.Aboard,
                .. environment]);
        try
        {
            game.WaitUntil(() => game.Sight is not null, "the main menu");
            window = display.FindWindow();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public Sight Sight => game.Sight!;

    public void Dispose() => game.Dispose();

    /// <summary>Waits up to a minute of the game's time, and returns the sight that was wanted.</summary>
    public Sight WaitFor(Func<Sight, bool> isWanted, string what)
    {
        var sight = Sight;
        for (var end = sight.Time + Patience; !isWanted(sight); sight = Sight)
        {
            Assert.True(sight.Time < end, $"Waited in vain for {what} in {game.LastLine}");
            var before = sight.Time;
            game.WaitUntil(() => Sight.Time > before, $"the game to move on towards {what}");
        }

        return sight;
    }

    public void Read(string text) => WaitFor(sight => sight.Texts.Contains(text, StringComparer.OrdinalIgnoreCase), text);

    /// <summary>Waits for the button whose path ends like this, and returns its viewport point.</summary>
    public Vector2 Find(string name)
    {
        var button = WaitFor(sight => sight.Button(name) is not null, name).Button(name)!;
        return new Vector2(button.X, button.Y);
    }

    public void Click(params string[] names)
    {
        foreach (var name in names)
            Click(Find(name));
    }

    public void Click(Vector2 viewportPoint) => Do(ClickAt(viewportPoint));

    public void GoBack() => Do("key Escape");

    /// <summary>From the title screen. The program must end cleanly, and must not have logged an error.</summary>
    public void Quit()
    {
        Find("Play");
        GoBack();
        display.Run("xdotool", ClickAt(Find("Button1")));
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Complaints);
    }

    private string ClickAt(Vector2 point) =>
        $"mousemove --window {window} {(int)(point.X * Width)} {(int)((1 - point.Y) * Height)} mousedown 1 mouseup 1";

    /// <summary>Also lets the game take it in, so that the next sight is not one from before.</summary>
    private void Do(string gesture)
    {
        display.Run("xdotool", gesture);
        var end = Sight.Time + 0.8f;
        WaitFor(sight => sight.Time > end, gesture);
    }
}
