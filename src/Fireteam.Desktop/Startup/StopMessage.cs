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
    /// <param name="message">One line, as the console has it.</param>
    /// <param name="places">The files and folders that the message names, which the box shows on lines of their own.</param>
    /// <param name="logPath">The log, if it has been started.</param>
    /// <param name="isSeenOtherwise">Whether the player sees the reason without a box.</param>
    public static void Tell(string message, IReadOnlyList<string> places, string? logPath = null, bool isSeenOtherwise = false)
    {
        Console.Error.WriteLine(message);
        if (isSeenOtherwise)
            return;

        if (logPath is null)
            ShowBox(message, places);
        else
            ShowBox($"{message}\n\nThe log is {logPath}", [.. places, logPath]);
    }

    /// <summary>Only the box, for what the console hears by another way.</summary>
    public static void ShowBox(string message, IReadOnlyList<string> places)
    {
        if (!IsConsoleUnseen)
            return;

        DisplayDrivers.Choose();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, BoxText.Of(message, places), null);
    }
}
