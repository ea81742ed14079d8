using static SDL.SDL3;

namespace Fireteam.Desktop;

/// <summary>The kinds of display that SDL is to look for, before a window or a message box.</summary>
internal static class DisplayDrivers
{
    /// <summary>
    /// On Linux, X11 and Wayland only: left alone, SDL falls back on a display that nobody can see. A setting of the player's
    /// own holds.
    /// </summary>
    public static void Choose()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var drivers = MayHaveWayland() ? "x11,wayland" : "x11";
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL.SDL_HintPriority.SDL_HINT_DEFAULT);
    }

    /// <summary>
    /// Whether a Wayland display could be reached at all: it is handed over, or its socket is there. Without one, the Wayland
    /// library would only complain on the console before the game could say that there is no display, and SDL would look for a
    /// helper program to show a message box with, which cannot reach a display either.
    /// </summary>
    private static bool MayHaveWayland()
    {
        if (Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is not null)
            return true;

        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } given ? given : "wayland-0";
        var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var socket = name.StartsWith('/') ? name : folder?.StartsWith('/') == true ? Path.Combine(folder, name) : null;
        return socket is not null && Path.Exists(socket);
    }
}
