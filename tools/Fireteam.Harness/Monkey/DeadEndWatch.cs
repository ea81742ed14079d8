namespace Fireteam.Harness;

/// <summary>
/// Notices when the game has stopped answering: nothing opens or closes any more, a scene cannot be left, no level is played
/// for far longer than usual, or a scene has inherited a level's state.
/// </summary>
internal sealed class DeadEndWatch
{
    /// <summary>
    /// Far beyond the longest stretch without a level in ordinary runs, 7.4 game minutes in 75 runs of up to an hour, and
    /// short enough for a run of a quarter of an hour to catch menus that lead nowhere.
    /// </summary>
    public const float MinutesWithoutPlay = 12;

    private const float MinutesWithoutChange = 4;
    private const float MinutesInOneScene = 45;

    private int frames;
    private (object? State, float Since) screen;
    private (string? Name, float Since) scene;
    private (float Since, int Starts) withoutPlay;
    private string? leftover;

    public float Minutes => frames / (60f * Clock.FramesPerSecond);

    /// <summary>The longest time so far in which no level was played, across starts of the game.</summary>
    public float LongestWithoutPlay { get; private set; }

    public string? DeadEnd =>
        leftover is not null ? $"leftovers, {leftover}"
        : Minutes - screen.Since > MinutesWithoutChange ? $"dead end, nothing changes in {screen.State}"
        : Minutes - withoutPlay.Since > MinutesWithoutPlay
            ? $"dead end, no level played in {Minutes - withoutPlay.Since:0.0} game minutes and {withoutPlay.Starts} starts"
        : Minutes - scene.Since > MinutesInOneScene ? $"dead end, no way out of {screen.State}"
        : null;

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

        if (++frames % 20 != 0)
            return;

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
        if (!state.Equals(screen.State))
            screen = (state, Minutes);
        if (state.Menu is not null)
            NoteLeftover($"{Scene.Name} shows its menus with", "");
    }

    private void NoteLeftover(string where, string after)
    {
        var (isOn, isStarted, isPaused) = (LevelStatics.isLevelGameOn, LevelStatics.isLevelStarted, PauseGame.gamePaused);
        if (isOn || isStarted || isPaused || Clock.Scale != 1)
            leftover ??= $"{where} play on {isOn}, started {isStarted}, paused {isPaused} at time scale {Clock.Scale}{after}";
    }
}
