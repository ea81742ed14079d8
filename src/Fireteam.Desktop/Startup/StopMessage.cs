using SDL;
using static SDL.SDL3;

namespace Fireteam.Desktop;

/// <summary>Tells the player why the game stops.</summary>
internal static unsafe class StopMessage
{
    private const string Title = "Fireteam";

    /// <summary>
    /// Whether there may be nobody to read the console: a game started from the desktop has none, as on Windows and macOS
    /// always, and on Linux from a menu entry, whose errors go to no terminal.
    /// </summary>
    private static bool IsConsoleUnseen => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || Console.IsErrorRedirected;

    /// <summary>
    /// On the console; and where it may go unseen, in a box as well, which also says where the log is, unless the player sees
    /// the reason otherwise. SDL shows one without a window, and before it is started. Without any display there is only the
    /// console.
    /// </summary>
    public static void Tell(string message, string? logPath = null, bool isSeenOtherwise = false)
    {
        Console.Error.WriteLine(message);
        if (!isSeenOtherwise)
            ShowBox(logPath is null ? message : $"{message}\n\nThe log is {logPath}");
    }

    /// <summary>Only the box, for what the console hears by another way.</summary>
    public static void ShowBox(string message)
    {
        if (!IsConsoleUnseen)
            return;

        DisplayDrivers.Choose();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
