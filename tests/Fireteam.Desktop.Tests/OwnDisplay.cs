using static SDL.SDL3;

namespace Fireteam.Desktop.Tests;

/// <summary>A virtual display on which this process opens its windows, until it is given back to the one from before.</summary>
internal sealed class OwnDisplay : IDisposable
{
    private readonly string? displayBefore = Environment.GetEnvironmentVariable("DISPLAY");

    public OwnDisplay() => Display.MakeCurrent();

    public VirtualDisplay Display { get; } = new();

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("DISPLAY", displayBefore);
        _ = displayBefore is null ? SDL_unsetenv_unsafe("DISPLAY") : SDL_setenv_unsafe("DISPLAY", displayBefore, 1);
        Display.Dispose();
    }
}
