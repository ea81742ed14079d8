namespace Fireteam.Harness;

/// <summary>
/// Plays the running level as someone new to it would: from what the screen shows (<see cref="Eyes"/>), a while after
/// it shows, and with a hand that does not land exactly (<see cref="ShakyHand"/>). It never reads the scene for what a
/// player could not see, and never writes to it.
/// </summary>
public sealed partial class HumanPilot
{
    private const float GlanceSeconds = 0.1f;

    private readonly GameRun run;
    private readonly ShakyHand hand;
    private readonly Explorer explorer = new();
    private string intent = "";

    public HumanPilot(GameRun run, int seed)
    {
        this.run = run;
        hand = new ShakyHand(run, seed);
    }

    /// <summary>The real seconds after which the level counts as stuck.</summary>
    public float TimeLimit { get; init; } = 900;

    /// <summary>What it was about last, for whoever wonders why a level is not won.</summary>
    public string Situation => Eyes.Look() is { } view
        ? $"{intent}; at {view.SquadPlace.X:0},{view.SquadPlace.Z:0}, {view.Hostiles.Count} in sight, {view.Beacons.Count} markers"
        : $"{intent}; no squad in sight";

    private static bool IsDecided =>
        LevelEndCheck.Find()?.isEnded ?? ZombieEndCheck.Find()?.isEnded ?? !LevelStatics.isLevelGameOn;

    public LevelResult Play()
    {
        var (scene, errors, casualties) = (Scene.Name, run.Errors.Count, new Casualties());
        run.TryWaitUntil(() => LevelStatics.isLevelGameOn && Eyes.Look() is not null, 60);
        var (startTime, deadline) = (Clock.Time, Clock.RealTime + TimeLimit);

        // Only to report the cost afterwards; no decision reads it.
        run.Stepped += casualties.Count;
        while (!IsDecided && Clock.RealTime < deadline)
        {
            if (Choose() is { } gesture)
            {
                hand.React();
                gesture();
            }
            else
            {
                run.Wait(GlanceSeconds);
            }
        }

        run.Stepped -= casualties.Count;
        var seconds = (int)(Clock.Time - startTime);
        var outcome = IsDecided ? AwaitOutcome() : Outcome.Timeout;
        return new LevelResult(scene, outcome, seconds, run.Errors.Count - errors, (int)casualties.Damage, casualties.Fallen,
            ZombieEndCheck.Find()?.waveIndex, Human: true, Aimed: aimed, Taken: taken);
    }

    private Outcome AwaitOutcome()
    {
        if (LevelEndCheck.Find() is not { } mission)
            return BootCamp.Find() is not null && Field.Squad.Count > 0 ? Outcome.Won : Outcome.Lost;

        return !run.TryWaitUntil(() => mission.isLevelEndLaunched, 60) ? Outcome.Timeout
            : LevelStatics.isMissionPlayedSuccessfully ? Outcome.Won
            : Outcome.Lost;
    }

    /// <summary>One glance, and what to do about it; null if nothing needs doing.</summary>
    private Action? Choose()
    {
        if (PopupFactory.Visible is not null || InGameButtonsNew.Find()?.GetCurrentState() > InGameButtonsNew.InGameButtonState.ButtonsOnly)
        {
            ForgetHand();
            if (Eyes.Pulsing() is { } next)
            {
                intent = "press the button that pulses";
                return () => hand.Click(next);
            }

            intent = "close what covers the screen";
            return () => hand.Press(Key.Escape);
        }

        if (!LevelStatics.isLevelGameOn || Eyes.Look() is not { } view)
            return null;

        explorer.Note(view.SquadPlace);
        NoteShots();
        NoteProgress(view);
        NoteHand();
        return ZombieEndCheck.Find() is not null ? Survive(view) : Campaign(view);
    }

    /// <summary>A mission: keep out of blasts, fight what shows, do as a lesson shows, pick up what lies near, then follow the markers.</summary>
    private Action? Campaign(View view) =>
        Dodge(view) ?? Fight(view) ?? CopyHand() ?? Free(view) ?? PickUp(view) ?? FollowMarkers(view) ?? Lesson(view) ?? Explore(view);

    /// <summary>Against the dead: keep away from them, shoot the nearest, and fetch what the drops bring.</summary>
    private Action? Survive(View view)
    {
        const float TooClose = 12, Comfortable = 22;
        var nearest = view.Hostiles.Select(zombie => Gap(view, zombie)).DefaultIfEmpty(float.MaxValue).Min();
        if (nearest < TooClose)
        {
            intent = "run from the dead";
            return Flee(view, [.. view.Hostiles.Select(zombie => zombie.Place)]);
        }

        return Dodge(view) ?? Fight(view)
            ?? (nearest > Comfortable ? PickUp(view) ?? FollowMarkers(view, MarkerKind.Supply) : null);
    }

    private static float Gap(View view, Sighting thing) => (thing.Place - view.SquadPlace).Flat.Length();
}
