/*
 * Starts the game from the command line, plays it, and turns the way it ends into an exit code.
 * Main parses the options and passes them to Run, which loads the settings, locks the data folder
 * and opens the log, in that order, before Play builds the window, sound, renderer and world and
 * runs the loop. A StartupException ends in a message and CannotStart, other failures in
 * ReportCrash, which relies on the crashFolder that Run sets.
 */
using System.CommandLine;

namespace Fireteam.Desktop;

internal static class Program
{
    private const int CannotStart = 2;
    private const int Crashed = 3;
    private const int IconSide = 128;

    /// <summary>Where the logs go, once the settings have been read.</summary>
    private static string? crashFolder;

    private static int Main(string[] arguments)
    {
        // Set up before anything else, for exceptions that no catch in Run sees, such as those on
        // other threads. Exiting here gives them the same report and exit code.
        AppDomain.CurrentDomain.UnhandledException += (_, failure) =>
            Environment.Exit(ReportCrash((Exception)failure.ExceptionObject));

        var size = WindowSize.Option("--window", "The size of the window.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. Alt+Enter switches while playing." };
        var command = new RootCommand("Fireteam, a top-down squad game.") { size, fullscreen };
        command.SetAction(given => Run(given.GetValue(size), given.GetValue(fullscreen)));
        var parsed = command.Parse(arguments);
        // The box comes in addition to what Invoke does with the errors; Run is not reached when
        // there are some.
        if (parsed.Errors.Count > 0)
            StopMessage.ShowBox(string.Join('\n', parsed.Errors.Select(error => error.Message)), []);
        // The library's own handler would swallow an exception and print it; without it, the
        // exception goes on to the handler above.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Run(WindowSize? size, bool fullscreen)
    {
        LogFile? log = null;
        try
        {
            var settings = Settings.Load();
            // Set as soon as it is known, so that a crash from here on is written to the folder
            // that the settings name.
            crashFolder = settings.DataFolder;
            // The player who edits the file hears of a misspelt key at once, as of a wrong value, though the game starts.
            foreach (var warning in settings.Warnings)
                Console.Error.WriteLine($"Warning: {warning}");
            settings.PrepareDataFolder();

            // Before the log, which would otherwise be started afresh under the running copy.
            using var folderLock = FolderLock.Take(settings.DataFolder);
            log = new LogFile(settings.DataFolder);
            // The settings' warnings went to the console before there was a log, and are repeated
            // here to be kept.
            foreach (var warning in settings.Warnings.Concat(folderLock.Warnings))
                Log.Warning(warning);
            Play(settings, size, fullscreen, folderLock);
            return 0;
        }
        catch (StartupException reason)
        {
            // Before the data folder is known there is no log, and the message names the setting to mend.
            log?.WriteFailure(reason.Message);
            StopMessage.Tell(reason.Message, reason.Places, log?.FilePath, reason.IsSeenOtherwise);
            return CannotStart;
        }
        catch (Exception error)
        {
            return ReportCrash(error);
        }
        finally
        {
            log?.Dispose();
        }
    }

    private static void Play(Settings settings, WindowSize? size, bool fullscreen, FolderLock folderLock)
    {
        // Disposal runs in reverse, so the world goes first, while the sound and the window are
        // still open.
        using var window = new GameWindow(size, fullscreen, kept: WindowPlace.Read(settings.DataFolder));
        window.SetIcon(AppIcon.Picture.Rasterise(IconSide, IconSide));
        using var sound = SoundOutput.Open();
        if (sound is null)
            Log.Warning("There is no sound device; the game runs silent.");
        else
            SoundRehearsal.Start();

        // A quality from the settings is kept as it is. Without one this is only a starting point,
        // and a governor is made for the loop below.
        var quality = settings.Quality ?? (window.DrawsInSoftware ? Quality.InSoftware : Quality.High);
        var renderer = new FrameRenderer(window, quality);
        // The cast in Aspect keeps the division from being one of integers, which would make 1920
        // by 1080 come out as 1.
        using var world = new World(new WorldSetup
        {
            Assets = GameContent.Catalog,
            Device = new DesktopDevice(settings, [renderer, .. LocalServices.Create()]),
            DataFolder = settings.DataFolder,
            Seed = Random.Shared.Next(),
            Layers = Layers.Table,
            Aspect = (float)window.Pixels.Width / window.Pixels.Height,
        });
        WarnOfMissingLetters();
        Scene.Load(Scene.NameAt(0));
        var governor = settings.Quality is null ? new QualityGovernor(quality) : null;
        new GameLoop(window, renderer, world, sound?.Mixer, governor, folderLock).Run();
        // Reached only when the loop ends without an exception; the next start reads this place
        // back for its window.
        window.LastPlace().Write();
    }

    /// <summary>Without a font for them, a language's letters would be blank, and nobody would know why.</summary>
    private static void WarnOfMissingLetters()
    {
        string language = LanguageDetect.getLanguageFileFromAutoDetect();
        KitFonts.WarnOfGaps(language, LanguageFiles.TextsOf(language));
    }

    private static int ReportCrash(Exception error)
    {
        // A crash before the settings are loaded has no crashFolder yet and falls back on the
        // environment's.
        var (message, crashLog) = CrashLog.Write(crashFolder ?? Settings.DataFolderOfEnvironment, error);
        StopMessage.Tell(message, [crashLog]);
        return Crashed;
    }
}
