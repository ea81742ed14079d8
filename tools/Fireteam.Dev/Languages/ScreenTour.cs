namespace Fireteam.Dev;

/// <summary>Goes through every screen that shows texts, with every text that it can show, and stops at each to be looked at.</summary>
/// <param name="run">A game that has just begun.</param>
/// <param name="isPictured">At which stops to let things slide into place first, as a picture needs.</param>
/// <param name="look">Called at each stop with its name.</param>
internal sealed partial class ScreenTour(GameRun run, Predicate<string> isPictured, Action<string> look)
{
    private const float SlideSeconds = 1.2f;

    /// <summary>Labels take their texts and fonts in their first frames.</summary>
    private const int FramesToFill = 3;

    public void Walk()
    {
        VisitTitle();
        VisitMap();
        VisitStore();
        VisitSquad();
        VisitOptions();
        VisitRecords();
        VisitPopups();
        VisitInterludes();
        VisitMissions();
        VisitNotices();
        VisitLessons();
        VisitZombieMenus();
    }

    /// <summary>The keys that start in one of these ways, so that a new text of a family joins the tour by itself.</summary>
    private static List<string> Keys(params string[] prefixes) =>
        [.. TextManager.textTable!.Keys.Where(key => prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)))];

    private static string Text(string key) => TextManager.GetText(key);

    private void Stop(string name)
    {
        run.Step(FramesToFill);
        if (isPictured(name))
            run.Wait(SlideSeconds);
        look(name);
    }

    private void Click(string button)
    {
        run.Click(button);
        run.Wait(SlideSeconds);
    }

    /// <summary>Shows in turn each text of a family that the game draws by lot or by score.</summary>
    private void ShowEach(Label label, IEnumerable<string> keys)
    {
        foreach (string key in keys)
        {
            label.ResetLineBreaksCount();
            label.Text = Text(key);
            Stop(key);
        }
    }

    private void VisitInterludes()
    {
        run.Open(SceneNames.Splash);
        Stop("splash");
        for (int chapter = 1; chapter <= ChapterIntro.LastChapter; chapter++)
        {
            run.Open(SceneNames.ChapterIntro(chapter));
            Stop($"intro-{chapter}");
        }

        SoldierStorage.AddDeadSoldier(new() { name = NamePool.getName(0), isDead = true });
        run.Open(SceneNames.Credits);
        Stop("credits");
        Show("loading", Loading.Overlay);
        run.Open(AngryChickens.DebriefSceneName);
        Stop("chicken-debrief");

        // Without its logic the loading screen stays up.
        run.Open(SceneNames.Loading);
        Scene.FindComponent<LevelLoadLogic>()!.CancelRoutines();
        run.Step(FramesToFill);
        ShowEach(Scene.FindNamed(LevelLoadLogic.TipLabelName)!.Require<Label>(),
            Keys(LevelLoadLogic.tipFetchString, LevelLoadLogic.zombieTipFetchString));
    }
}
