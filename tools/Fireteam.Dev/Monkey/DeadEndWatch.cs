namespace Fireteam.Dev;

/// <summary>Notices when the game has stopped answering: nothing opens or closes any more, or a scene cannot be left.</summary>
internal sealed class DeadEndWatch
{
    private const float MinutesWithoutChange = 4;
    private const float MinutesInOneScene = 45;

    private int frames;
    private (object? State, float Since) screen;
    private (string? Name, float Since) scene;

    public float Minutes => frames / (60f * Clock.FramesPerSecond);

    public HashSet<string> Scenes { get; } = [];

    public string? DeadEnd =>
        Minutes - screen.Since > MinutesWithoutChange ? $"dead end, nothing changes in {screen.State}"
        : Minutes - scene.Since > MinutesInOneScene ? $"dead end, no way out of {screen.State}"
        : null;

    public void Look()
    {
        if (++frames % 20 != 0)
            return;

        var state = new
        {
            Scene = Scene.Name,
            Menu = Scene.FindComponent<TopBarLogic>()?.GetState(),
            Hud = InGameButtonsNew.Find()?.GetCurrentState(),
            Popup = PopupFactory.Visible?.topicText,
            LevelStatics.isLevelGameOn,
        };
        if (!state.Equals(screen.State))
            screen = (state, Minutes);
        if (Scene.Name != scene.Name)
            scene = (Scene.Name, Minutes);
        Scenes.Add(Scene.Name);
    }
}
