using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fireteam.Desktop;

/// <summary>Tells the player why the game stops.</summary>
internal static unsafe partial class StopMessage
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
        using (Utf8Letters.ForTheBox())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, BoxText.Of(message, places), null);
    }

    /// <summary>
    /// SDL's box on X11 takes the C library's locale from the environment while it is shown, and draws the text in that
    /// locale's characters. Under a C locale, as a minimal session or a container has, there is no letter outside ASCII, and
    /// each line stopped at its first, even in the name of a folder. Where the environment's locale does not give UTF-8, the
    /// box has C.UTF-8, which every C library offers and which differs from C only in its characters; the environment is put
    /// back after it.
    /// </summary>
    private sealed partial class Utf8Letters : IDisposable
    {
        private const string Variable = "LC_ALL";
        private const string Utf8Locale = "C.UTF-8";

        // The same in glibc and musl.
        private const int AllCategories = 6;
        private const int CharacterSet = 14;

        private readonly string? before;

        private Utf8Letters(string? before) => this.before = before;

        /// <summary>Null where the box draws UTF-8 as it is.</summary>
        public static Utf8Letters? ForTheBox()
        {
            if (!OperatingSystem.IsLinux() || IsEnvironmentUtf8())
                return null;

            var letters = new Utf8Letters(SDL_getenv_unsafe(Variable));
            SDL_setenv_unsafe(Variable, Utf8Locale, 1);
            return letters;
        }

        public void Dispose()
        {
            if (before is null)
                SDL_unsetenv_unsafe(Variable);
            else
                SDL_setenv_unsafe(Variable, before, 1);
        }

        /// <summary>
        /// Asks the C library as SDL will, and puts its locale back: a locale that the environment names but the system lacks
        /// leaves the one before it, which is C.
        /// </summary>
        private static bool IsEnvironmentUtf8()
        {
            var current = Marshal.PtrToStringUTF8(setlocale(AllCategories, null));
            try
            {
                return setlocale(AllCategories, "") != 0
                    && Marshal.PtrToStringUTF8(nl_langinfo(CharacterSet)) is "UTF-8";
            }
            finally
            {
                setlocale(AllCategories, current);
            }
        }

        [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint setlocale(int category, string? locale);

        [LibraryImport("libc")]
        private static partial nint nl_langinfo(int item);
    }
}
