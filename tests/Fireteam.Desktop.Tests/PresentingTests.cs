/*
 * Draws frames into a real window on an X display of its own and reads the colours back from that
 * display, not from the renderer's pixels. The camera's background turns red, blue and then green,
 * so the colour on the screen tells which frame has gone up. Drawing fills the window's pixels,
 * and Present hands them over, either to go up at once or to wait for the next drawing or for
 * ShowWaitingFrame.
 */
using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>Frames on their way to the screen of a real window.</summary>
public sealed class PresentingTests : IDisposable
{
    private static readonly TimeSpan LongestShowing = TimeSpan.FromSeconds(10);

    private readonly OwnDisplay own = new();

    public void Dispose() => own.Dispose();

    [Theory]
    [InlineData("fair", 64, 36)]
    [InlineData("medium", 64, 36)]
    [InlineData("low", 64, 36)]
    [InlineData("fair", 40, 60)]
    public void A_frame_left_waiting_goes_up_whole_before_the_next_is_drawn_over_it_and_not_earlier(
        string quality, int width, int height)
    {
        using var run = new GameRun();
        using var window = new GameWindow(new WindowSize(width, height));
        var renderer = new FrameRenderer(window, Quality.Named(quality)!);
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 10, -10) }.Spawn()
            .Add(new Camera { Clear = CameraClear.Color, Background = Color.Red });
        var id = "";
        // An empty id means that no window was found yet, so the search is repeated and the last
        // answer kept.
        Wait(() => (id = own.Display.FindWindow()) != "", "the window");
        // Each try draws and presents another red frame; Presents returns true only so that it can
        // stand before the reading.
        Wait(() => Presents(later: false) && ColourOf(id) == Color.Red, "the first frame");

        camera.Background = Color.Blue;
        Presents(later: true);
        if (window.DrawsInSoftware)
        {
            // A frame that went up too early gets time to arrive before the red one is looked for.
            Thread.Sleep(200);
            Assert.Equal(Color.Red, ColourOf(id));
        }

        camera.Background = Color.Green;
        // Drawn but not yet presented, so it is the drawing alone that must send the blue frame
        // up.
        renderer.DrawToWindow(window.Pixels);
        Wait(() => ColourOf(id) == Color.Blue, "the waiting frame, once the next was drawn");
        window.Present(later: true);
        window.ShowWaitingFrame();
        Wait(() => ColourOf(id) == Color.Green, "the frame shown while the game sleeps");

        // Nothing waits once it is shown, and showing it again puts no other frame up.
        window.ShowWaitingFrame();
        Thread.Sleep(200);
        Assert.Equal(Color.Green, ColourOf(id));

        bool Presents(bool later)
        {
            renderer.DrawToWindow(window.Pixels);
            window.Present(later);
            return true;
        }
    }

    /// <summary>Of the middle of the picture, which bars never cover.</summary>
    private Color ColourOf(string window)
    {
        var picture = own.Display.Picture(window);
        return picture[picture.Width / 2, picture.Height / 2];
    }

    private static void Wait(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < LongestShowing, $"Waited in vain for {what}.");
            Thread.Sleep(50);
        }
    }
}
