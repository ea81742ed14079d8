using System.Diagnostics;
using Fireteam.Desktop;
using SDL;

namespace Fireteam.Harness;

/// <summary>The real renderer behind a hidden window, for taking pictures of whatever world is running.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly GameWindow window;

    public Studio(Quality? quality = null)
    {
        if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
        {
            display = new VirtualDisplay();
            SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        }

        window = new GameWindow(new WindowSize(320, 180), hidden: true);
        Renderer = new FrameRenderer(window.Gl, quality ?? Quality.High);
    }

    public FrameRenderer Renderer { get; }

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
