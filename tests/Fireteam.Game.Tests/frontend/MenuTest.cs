namespace Fireteam.Game.Tests;

/// <summary>The main menu, worked with the mouse and the keys.</summary>
public abstract class MenuTest : IDisposable
{
    protected readonly GameRun run = new();

    protected static TopBarLogic Bar => Scene.FindComponent<TopBarLogic>()!;
    protected static MapScreenLogic WorldMap => Bar.mapScreenLogic;
    protected static TopBarLogic.TopBarState State => Bar.GetState();

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the map as after a level, for a profile that has come so far.</summary>
    protected void OpenMap(int progress, int? next = null, int commandPoints = 0, int medals = 0)
    {
        if (!MenuProperties.mainMenuLoaded)
            MainScreenLogic.StartGame();
        (MenuProperties.campaignProgress, MenuProperties.nextLevel) = (progress, next ?? progress);
        CommandPoints.SetCommandPoints(commandPoints);
        DogTags.SetDogTags(medals);
        run.Open(GameSettings.mainMenuSceneName).Wait(0.6f);
    }

    protected void OpenSquad(int level, int commandPoints = 0, int medals = 0)
    {
        OpenMap(level, level, commandPoints, medals);
        Click("NonLocked/ArrowForward");
    }

    /// <summary>Clicks each in turn, and lets the screen come to rest after each.</summary>
    protected void Click(params string[] names)
    {
        foreach (string name in names)
        {
            run.Click(name);
            run.Wait(1.6f);
        }
    }

    protected void Press(Key key)
    {
        run.Press(key);
        run.Wait(1.6f);
    }

    /// <summary>Clicks the button of the popup that has this caption.</summary>
    protected void Answer(string key, float settle = 1.6f)
    {
        Label caption = PopupFactory.Visible!.Owner.GetAllInTree<Label>().Single(label =>
            label.Owner.Parent!.Has<Button>() && label.Text.Equals(TextManager.GetText(key), StringComparison.OrdinalIgnoreCase));
        run.Click(caption.Owner.Parent!);
        run.Wait(settle);
    }
}
