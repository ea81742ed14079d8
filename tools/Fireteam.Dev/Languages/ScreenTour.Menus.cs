/*
 * Takes the tour through the menus: title, campaign map, store, squad, options and records. Most
 * visits call OpenMap first, which sets the campaign progress and opens the main menu afresh, then
 * move on by clicks or direct calls and Stop at each screen. VisitOptions opens no scene itself,
 * so it depends on the visit before it having left the main menu open. Slides need SlideSeconds to
 * pass before a stop, or the page would be caught on its way.
 */
namespace Fireteam.Dev;

internal sealed partial class ScreenTour
{
    /// <summary>
    /// Searched for at each read, so it follows the scene opened last; a kept reference would
    /// outlive its scene.
    /// </summary>
    private static TopBarLogic TopBar => Scene.FindComponent<TopBarLogic>()!;

    private void VisitTitle()
    {
        run.Open(GameSettings.mainMenuSceneName);
        Stop("title");
        Click("TitleOptions");
        Stop("options-no-soldiers");
    }

    private void VisitMap()
    {
        OpenMap(progress: 1);
        TopBar.mapScreenLogic.NextPage();
        run.Wait(SlideSeconds);
        Stop("map-locked");

        OpenMap(MenuProperties.MAXLEVELCOUNT);
        var map = TopBar.mapScreenLogic;
        // The current page is read once, as the number of turns back to the first, so it does not
        // matter that turning changes it.
        for (int turns = map.currentWorld; turns > 0; turns--)
        {
            map.PreviousPage();
            run.Wait(SlideSeconds);
        }

        for (int page = 0; page < MenuProperties.OperationCount; page++)
        {
            Stop($"map-page-{page + 1}");
            map.NextPage();
            run.Wait(SlideSeconds);
        }

        for (int level = 0; level <= MenuProperties.MAXLEVELCOUNT; level++)
        {
            // The assignment is evaluated first, so currentMission already holds the level when
            // ChangeLevel runs.
            map.ChangeLevel(map.currentMission = level);
            Stop($"map-{level}");
        }

        map.OpenInfo();
        for (int level = 0; level <= MenuProperties.MAXLEVELCOUNT; level++)
        {
            map.ChangeLevel(map.currentMission = level);
            Stop($"briefing-{level}");
        }
    }

    /// <summary>
    /// Makes the level before the progress the next one, but at least 1: progress 1 gives 1, and
    /// progress 10 gives 9. The static values are set before the scene opens, so that it starts
    /// from them.
    /// </summary>
    private void OpenMap(int progress)
    {
        (MenuProperties.campaignProgress, MenuProperties.nextLevel) = (progress, Math.Max(1, progress - 1));
        MenuProperties.isFirstCPAndMedalPopupShown = true;
        run.Open(GameSettings.mainMenuSceneName).Wait(SlideSeconds);
    }

    private void VisitStore()
    {
        OpenMap(MenuProperties.MAXLEVELCOUNT);
        Click("Shop");
        var store = Scene.FindComponent<RealMoneyMenuNew>()!;
        Stop("store");
        foreach (var (page, turnTo) in ((string, Action)[])
            [("points", store.CpForward), ("medals", store.MedalForward), ("bundles", store.SpecialsForward)])
        {
            turnTo();
            run.Wait(SlideSeconds);
            Stop($"store-{page}");
        }

        // Left running, the store would hide its notice again.
        store.Enabled = false;
        Reveal(store.purchaseAnimationGo);
        Stop("store-wait");
    }

    private void VisitSquad()
    {
        OpenMap(MenuProperties.MAXLEVELCOUNT);
        Click("NonLocked/ArrowForward");
        Stop("squad");
        Browse<UpgradeItemButton>("Upgrades", entry => entry.Click());
        Browse<UniformsItemButton>("Uniforms", entry => entry.Click());
        Browse<SpecialistItemButton>("Specialists", entry => entry.Click());
    }

    /// <summary>
    /// Expects the squad screen to be open and returns to it at the end, so that calls can follow
    /// one another. Stops are numbered from 1, as in "uniforms-1".
    /// </summary>
    private void Browse<TEntry>(string name, Action<TEntry> choose)
        where TEntry : Component
    {
        const float SwapSeconds = 0.25f;
        Click(name);
        var section = Scene.FindComponent<SquadSection>()!;
        foreach (var (index, entry) in section.scrollList.Owner.GetAllInTree<TEntry>().Index())
        {
            choose(entry);
            run.Wait(SwapSeconds);
            Stop($"{name.ToLowerInvariant()}-{index + 1}");
        }

        // What only an owner sees, such as the button to wear a uniform.
        Reveal(section.Owner.GetInAncestors<SectionRoot>()!.Owner);
        Stop($"{name.ToLowerInvariant()}-hidden-parts");
        // Closes the section whose hidden parts were just revealed, leaving the squad screen ready
        // for the next name.
        Click("CloseSection");
    }

    /// <summary>
    /// Activates the whole tree, since a child may be inactive in its own right. It works on a copy
    /// of the children, in case waking one changes the list, and nothing is hidden again
    /// afterwards.
    /// </summary>
    private static void Reveal(SceneObject part)
    {
        part.Active = true;
        foreach (var child in part.Children.ToList())
            Reveal(child);
    }

    private void VisitOptions()
    {
        Click("Options");
        Stop("options");
        Click("Statistics");
        Stop("statistics");
        Reveal(TopBar.optionsLogic!.leftSide);
        Stop("options-links");
        Click("Redeem");
        Stop("redeem");
    }

    private void VisitRecords()
    {
        OpenMap(MenuProperties.MAXLEVELCOUNT);
        Show("achievements", RecordScreens.Achievements(_ => false));
        // Counts operations and not single levels, so there is one leaderboard for each full
        // LevelsPerOperation levels, here with no entries.
        for (int level = 1; level <= MenuProperties.MAXLEVELCOUNT / MenuProperties.LevelsPerOperation; level++)
            Show($"leaderboard-{level}", RecordScreens.Leaderboard(level, []));
    }

    /// <summary>
    /// Destroys the screen after its stop, so that its labels are not inspected again under the
    /// next name.
    /// </summary>
    private void Show(string name, Template screen)
    {
        var shown = screen.Create();
        Stop(name);
        shown.Destroy();
    }
}
