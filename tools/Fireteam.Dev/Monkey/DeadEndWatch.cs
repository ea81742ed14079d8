namespace Fireteam.Dev;

/// <summary>
/// Notices when the game has stopped answering: nothing opens or closes any more, a scene cannot be left, or the menus have
/// inherited a level's state.
/// </summary>
internal sealed class DeadEndWatch
{
    private const float MinutesWithoutChange = 4;
    private const float MinutesInOneScene = 45;

    private int frames;
    private (object? State, float Since) screen;
    private (string? Name, float Since) scene;
    private string? leftover;

    public float Minutes => frames / (60f * Clock.FramesPerSecond);

    public string? DeadEnd =>
        leftover is not null ? $"dead end, the menus opened with {leftover}"
        : Minutes - screen.Since > MinutesWithoutChange ? $"dead end, nothing changes in {screen.State}"
        : Minutes - scene.Since > MinutesInOneScene ? $"dead end, no way out of {screen.State}"
        : null;

    public void Look()
    {
        // The menus clean up what they inherit before their first frame, so it is seen only in the frame in which they come.
        if (Scene.Name != scene.Name)
        {
            if (Scene.Find(Tags.LevelEnd) is null)
                NoteLeftover();
            scene = (Scene.Name, Minutes);
        }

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
            NoteLeftover();
    }

    private void NoteLeftover()
    {
        var (isOn, isStarted, isPaused) = (LevelStatics.isLevelGameOn, LevelStatics.isLevelStarted, PauseGame.gamePaused);
        if (isOn || isStarted || isPaused || Clock.Scale != 1)
            leftover ??= $"play on {isOn}, started {isStarted}, paused {isPaused} at time scale {Clock.Scale}, from {scene.Name}";
    }
}
