using SDL;
using static SDL.SDL3;

namespace Fireteam.Desktop;

/// <summary>Tells the player why the game stops.</summary>
internal static unsafe class StopMessage
{
    private const string Title = "Fireteam";

    /// <summary>
    /// On the console; and on Windows and macOS, whose players start the game from the desktop and have no console to read, in
    /// a box as well, which also says where the log is. SDL shows one without a window, and before it is started.
    /// </summary>
    public static void Tell(string message, string? logPath = null)
    {
        Console.Error.WriteLine(message);
        ShowBox(logPath is null ? message : $"{message}\n\nThe log is {logPath}");
    }

    /// <summary>Only the box, for what the console hears by another way.</summary>
    public static void ShowBox(string message)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
