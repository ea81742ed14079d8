using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>Runs the world at its fixed rate, whatever the monitor's, and draws it whenever it has moved on.</summary>
internal sealed class GameLoop(
    GameWindow window, FrameRenderer renderer, World world, Mixer? mixer, QualityGovernor? governor, FolderLock folderLock)
{
    private const double Step = 1.0 / Clock.FramesPerSecond;

    /// <summary>How often the game looks whether a second copy has knocked: often enough to seem to come forward at once.</summary>
    private const double SecondsBetweenLooksForKnocks = 0.5;

    /// <summary>Time lost in a longer stall is not made up.</summary>
    private const double LongestCatchUp = 12 * Step;

    /// <summary>A step may run this early, or a 60 Hz monitor would now and then get none and then two.</summary>
    private const double Jitter = 0.002;

    /// <summary>
    /// How long the game has to end after it was told to, which a save takes a small part of. One that is held up past it, as
    /// by a file that never answers, is ended without its rules, or a signal would be the one thing that could not end it.
    /// </summary>
    private static readonly TimeSpan TimeToEnd = TimeSpan.FromSeconds(5);

    private readonly WindowEvents events = new(window, world.Input);
    private volatile bool isToldToEnd;
    private string shownScene = "";

    /// <summary>Held, or the collector could take it before it fires.</summary>
    private Timer? lastCall;

    public void Run()
    {
        // Being told to end from outside is like closing the window: the rules still get to save.
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAfterThisFrame);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAfterThisFrame);
        var clock = Stopwatch.StartNew();
        double last = 0, owed = Step, nextLookForKnocks = 0;
        while (!events.IsCloseRequested && !isToldToEnd && !world.WantsToQuit)
        {
            events.Pump();
            var start = clock.Elapsed.TotalSeconds;
            if (start >= nextLookForKnocks)
            {
                nextLookForKnocks = start + SecondsBetweenLooksForKnocks;
                if (folderLock.AnswerKnock())
                    window.BringForward();
            }

            if (owed + start - last < Step - Jitter)
            {
                window.ShowWaitingFrame();
                Thread.Sleep(1);
                continue;
            }

            var elapsed = start - last;
            last = start;
            owed = Math.Min(owed + elapsed, LongestCatchUp);
            for (; owed >= Step - Jitter; owed -= Step)
                Advance();
            if (window.IsMinimised || world.IsSceneSettingUp)
                continue;

            var drawStart = clock.Elapsed.TotalSeconds;
            var isNewScene = shownScene != Scene.Name;
            if (isNewScene)
                renderer.Clear();
            renderer.DrawToWindow(window.Pixels);
            window.Present(later: !isNewScene);
            if (isNewScene)
                SettleIntoScene();
            governor?.Note(clock.Elapsed.TotalSeconds - drawStart, elapsed);
            renderer.Quality = governor?.Quality ?? renderer.Quality;
        }
    }

    /// <summary>A second signal ends the program at once, and the first does once the game has had its time to end.</summary>
    private void EndAfterThisFrame(PosixSignalContext signal)
    {
        signal.Cancel = !isToldToEnd;
        if (isToldToEnd)
            return;

        isToldToEnd = true;
        int exitCode = EndedBy(signal.Signal);
        lastCall = new Timer(_ => Environment.Exit(exitCode), null, TimeToEnd, Timeout.InfiniteTimeSpan);
    }

    /// <summary>What a shell reports of a program that the signal ended, as a second one would: 128 and its number.</summary>
    private static int EndedBy(PosixSignal signal) => 128 + (signal == PosixSignal.SIGINT ? 2 : 15);

    /// <summary>
    /// The last scene and the building of this one have left some hundred megabytes behind. Collected now, while nothing moves
    /// yet, they go back to the system, and no full collection is due in the middle of a fight.
    /// </summary>
    private void SettleIntoScene()
    {
        var isFirst = shownScene == "";
        Log.Info($"Showing {shownScene = Scene.Name}");
        if (isFirst)
            return;

        renderer.Trim();
        Housekeeping.ReturnMemory();
    }

    private void Advance()
    {
        if (world.IsWaitingForScene || world.WantsToQuit)
            return;

        world.Step();
        mixer?.Follow();
    }
}
