using System.Diagnostics;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Fireteam.Desktop.Tests;

/// <summary>Frames on their way to the screen of a real window.</summary>
public sealed class PresentingTests : IDisposable
{
    private static readonly TimeSpan LongestShowing = TimeSpan.FromSeconds(10);

    private readonly string? displayBefore = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("DISPLAY", displayBefore);
        _ = displayBefore is null ? SDL_unsetenv_unsafe("DISPLAY") : SDL_setenv_unsafe("DISPLAY", displayBefore, 1);
        display.Dispose();
    }

    [Fact]
    public void A_frame_left_waiting_for_the_world_to_step_on_is_shown_before_the_next_and_not_earlier()
    {
        display.MakeCurrent();
        using var window = new GameWindow(new WindowSize(64, 36));
        var id = "";
        Wait(() => (id = display.FindWindow()) != "", "the window");
        Wait(() => Presents(Color.Red, afterSteps: false) && ColourOf(id) == Color.Red, "the first frame");

        Presents(Color.Blue, afterSteps: true);
        if (window.DrawsInSoftware)
        {
            Thread.Sleep(200);
            Assert.Equal(Color.Red, ColourOf(id));
        }

        window.ShowWaitingFrame();
        Wait(() => ColourOf(id) == Color.Blue, "the waiting frame");

        // Nothing waits once it is shown, and showing it again puts no other frame up.
        Presents(Color.Green, afterSteps: false);
        Wait(() => ColourOf(id) == Color.Green, "a frame shown at once");
        window.ShowWaitingFrame();
        Thread.Sleep(200);
        Assert.Equal(Color.Green, ColourOf(id));

        bool Presents(Color color, bool afterSteps)
        {
            window.Gl.ClearColor(color.R, color.G, color.B, 1);
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            window.Present(afterSteps);
            return true;
        }
    }

    private Color ColourOf(string window) => display.Picture(window)[32, 18];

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
