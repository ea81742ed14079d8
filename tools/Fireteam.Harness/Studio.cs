using System.Diagnostics;
using Fireteam.Desktop;

namespace Fireteam.Harness;

/// <summary>The real renderer behind a hidden window, for taking pictures of whatever world is running.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly GameWindow window;

    /// <param name="quality">High if not given.</param>
    /// <param name="shown">The size of a window to open in full view, for <see cref="ShowFrame"/>.</param>
    public Studio(Quality? quality = null, WindowSize? shown = null)
    {
        if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
        {
            display = new VirtualDisplay();
            display.MakeCurrent();
        }

        window = new GameWindow(shown ?? new WindowSize(320, 180), hidden: shown is null);
        Renderer = new FrameRenderer(window, quality ?? Quality.High);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws a frame and puts it on the screen as the game does, in software once the next is drawn.</summary>
    public void ShowFrame()
    {
        Renderer.DrawToWindow(window.Pixels);
        window.Present(later: true);
    }

    /// <summary>Draws frames as the game does, and returns the milliseconds that one takes.</summary>
    public double TimeFrames(WindowSize size, int frames)
    {
        Renderer.Snapshot(size);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            Renderer.DrawToWindow(size);
            window.Gl.Finish();
        }

        return clock.Elapsed.TotalMilliseconds / frames;
    }

    public void Dispose()
    {
        window.Dispose();
        display?.Dispose();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
