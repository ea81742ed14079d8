namespace Fireteam.Harness;

/// <summary>
/// Notices when the game has stopped answering: nothing opens or closes any more, a scene cannot be left, no level is played
/// for far longer than usual, a pause goes on and on, a level plays on with nobody left, or a scene has inherited a level's
/// state.
/// </summary>
internal sealed class DeadEndWatch
{
    /// <summary>
    /// Far beyond the longest stretch without a level in ordinary runs, 7.4 game minutes in 75 runs of up to an hour, and
    /// short enough for a run of a quarter of an hour to catch menus that lead nowhere.
    /// </summary>
    public const float MinutesWithoutPlay = 12;

    /// <summary>
    /// Over four times the longest pause in ordinary runs, 1.2 game minutes in 102 runs of an hour, while a store that cannot
    /// be closed keeps its pause for as long as the monkey stays in the level.
    /// </summary>
    public const float MinutesPaused = 5;

    /// <summary>
    /// A campaign level looks for its squad every second and gives up at once when nobody is left. A zombie level looks only
    /// while a wave is on, so a squad that falls between waves waits for the next one: 11.5 s at most, before the first wave.
    /// In 72 ordinary runs of an hour it waited 7.5 s at the most, and a campaign level 1 s.
    /// </summary>
    public const float SecondsWipedOut = 20;

    private const float MinutesWithoutChange = 4;
    private const float MinutesInOneScene = 45;
    private static readonly string[] SquadTags = [Tags.Soldier, Tags.SoldierParatrooper, Tags.SoldierVehicle];

    private int frames;
    private (object? State, float Since) screen;
    private (string? Name, float Since) scene;
    private (float Since, int Starts) withoutPlay;
    private float pausedSince;
    private float secondsWipedOut;
    private string? leftover;

    public float Minutes => frames / (60f * Clock.FramesPerSecond);

    /// <summary>The longest time so far in which no level was played, across starts of the game.</summary>
    public float LongestWithoutPlay { get; private set; }

    /// <summary>The longest pause so far, in game minutes.</summary>
    public float LongestPause { get; private set; }

    /// <summary>The longest game time so far that a level played on with its squad wiped out.</summary>
    public float LongestWipedOut { get; private set; }

    public string? WipedOutIn { get; private set; }

    /// <summary>While the autopilot plays, a level may look the same for minutes: its own time limit judges it.</summary>
    public bool IsPiloted { get; set; }

    /// <summary>The first dead end seen, as things stood when it was seen.</summary>
    public string? DeadEnd { get; private set; }

    public void Look()
    {
        // The menus clean up what they inherit before their first frame, so it is seen only in the frame in which they come.
        if (Scene.Name != scene.Name)
        {
            if (Scene.Find(Tags.LevelEnd) is null)
                NoteLeftover($"{Scene.Name} opened with", $", after {scene.Name}");
            if (Scene.Name == Scene.NameAt(0))
                withoutPlay.Starts++;
            scene = (Scene.Name, Minutes);
        }

        // Only a level sets this clock back, never a restart: menus that lead nowhere would pass if the monkey quit now and then.
        if (LevelStatics.isLevelGameOn)
            withoutPlay = (Minutes, 0);
        LongestWithoutPlay = MathF.Max(LongestWithoutPlay, Minutes - withoutPlay.Since);

        if (!PauseGame.gamePaused)
            pausedSince = Minutes;
        LongestPause = MathF.Max(LongestPause, Minutes - pausedSince);

        // Game time, as the level's own look for its squad goes by it: a menu opened just before that look holds it up.
        secondsWipedOut = LevelStatics.isLevelGameOn && Scene.Find(Tags.LevelEnd) is not null
            && !SquadTags.Any(tag => Scene.Find(tag) is not null) ? secondsWipedOut + Clock.FrameTime : 0;
        if (secondsWipedOut > LongestWipedOut)
            (LongestWipedOut, WipedOutIn) = (secondsWipedOut, Scene.Name);

        if (++frames % 20 == 0)
            LookAtTheScreen();

        // Seen in the frame in which it comes, since what the monkey does next may take the game on past it.
        DeadEnd ??= leftover is not null ? $"leftovers, {leftover}"
            : Stuck() is { } stuck ? $"dead end, {stuck}, {Standing()}"
            : null;
    }

    private string? Stuck() =>
        Minutes - screen.Since > MinutesWithoutChange ? $"nothing changes in {screen.State}"
        : Minutes - withoutPlay.Since > MinutesWithoutPlay
            ? $"no level played in {Minutes - withoutPlay.Since:0.0} game minutes and {withoutPlay.Starts} starts"
        : Minutes - pausedSince > MinutesPaused ? $"paused for {MinutesPaused} game minutes in {screen.State}"
        : secondsWipedOut > SecondsWipedOut ? $"{Scene.Name} plays on for {SecondsWipedOut} s with its squad wiped out"
        : Minutes - scene.Since > MinutesInOneScene ? $"no way out of {screen.State}"
        : null;

    private void LookAtTheScreen()
    {
        var state = new
        {
            Scene = Scene.Name,
            Menu = Scene.FindComponent<TopBarLogic>()?.GetState(),
            Hud = InGameButtonsNew.Find()?.GetCurrentState(),
            Popup = PopupFactory.Visible?.topicText,
            LevelStatics.isLevelGameOn,

            // The autopilot may hold out against the dead for minutes on end, without a screen opening.
            Wave = ZombieEndCheck.Find()?.waveIndex,
        };
        if (!state.Equals(screen.State) || IsPiloted)
            screen = (state, Minutes);
        if (state.Menu is not null)
            NoteLeftover($"{Scene.Name} shows its menus with", "");
    }

    /// <summary>What a level may leave standing: its play, its start, a pause, a time scale, and an end that is decided.</summary>
    public static string Standing()
    {
        var ended = LevelEndCheck.Find()?.isEnded ?? ZombieEndCheck.Find()?.isEnded;
        return $"{LevelState()}{(ended is { } isEnded ? $", the level's end decided {isEnded}" : "")}";
    }

    private static string LevelState() => $"play on {LevelStatics.isLevelGameOn}, started {LevelStatics.isLevelStarted}, "
        + $"paused {PauseGame.gamePaused} at time scale {Clock.Scale}";

    private void NoteLeftover(string where, string after)
    {
        if (LevelStatics.isLevelGameOn || LevelStatics.isLevelStarted || PauseGame.gamePaused || Clock.Scale != 1)
            leftover ??= $"{where} {LevelState()}{after}";
    }
}
