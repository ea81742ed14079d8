/*
 * Takes the tour through the in-level screens, from the HUD and its store to debriefs, notices,
 * lessons and zombie menus. Each visit brings a screen about by clicks, direct calls or static
 * state, and then calls Stop with the name under which it is reported. VisitLessons opens no HUD
 * but looks for one, so it has to follow a visit that leaves one open.
 */
namespace Fireteam.Dev;

internal sealed partial class ScreenTour
{
    private void VisitMissions()
    {
        var hud = run.OpenBareHud();
        Stop("hud");
        // The button is built under a root of its own with its SkipCinematicCamera switched off,
        // so it is shown without that component at work.
        Show("skip", new Template("Skip", root =>
            root.AddChild(LevelCameras.SkipButton.Build()).Require<SkipCinematicCamera>().Enabled = false));
        Click("HqButton");
        Stop("hq-store");
        hud.pauseMenu!.OpenOptions();
        Stop("hq-options");

        foreach (int level in Enumerable.Range(1, MenuProperties.MAXLEVELCOUNT).Where(level => !MenuProperties.IsZombieLevel(level)))
        {
            // Opened anew for each level, since the debrief before it has left the last HUD
            // showing nothing.
            hud = run.OpenBareHud(level);
            run.Click("MapButton");
            Stop($"tactical-map-{level}");

            // The first mission is also lost once, with its quote not found.
            if (level == 1)
                ShowDebrief(level, isWon: false);
            // Has to stay below the lost debrief, which is meant to show the quote as not found.
            ZuduroCombatQuotes.AddZuduroCombatQuoteToIsCollected(level);
            hud.ChangeStateTo(InGameButtonsNew.InGameButtonState.ShowNothing);
            ShowDebrief(level, isWon: true);
        }
    }

    /// <summary>
    /// Sets the result before Show creates the screen; the other way round, the debrief would be
    /// built on the previous level's values.
    /// </summary>
    private void ShowDebrief(int level, bool isWon)
    {
        (LevelStatics.isMissionPlayedSuccessfully, MenuProperties.nextLevel) = (isWon, level);
        Show(isWon ? $"debrief-{level}" : "debrief-lost", DebriefScreen.Template);
    }

    /// <summary>Any notice may come as a banner, a line or over a pick-up; an objective comes as a line.</summary>
    private void VisitNotices()
    {
        run.OpenBareHud();
        string[] announcements = ["NOTIFICATION_", "ZOMBIE_DEFEAT", "ZOMBIE_AIRDROP", "ZOMBIE_UNIT"];
        foreach (var (template, keys) in ((string, List<string>)[])
        [
            (MissionNotices.SuccessTemplate, Keys(announcements)),
            ("ammopickupez", Keys("NOTIFICATION_")),
            ("missionstartez", Keys("OBJECTIVE_")),
        ])
        {
            foreach (string key in keys)
            {
                // Single throws if no notice, or more than one, bears the name, so a renamed
                // template stops the tour.
                var notice = Notices.All.Single(notice => notice.Name == template).Create();
                notice.Require<Label>().Text = TextManager.GetUpperText(key);
                Stop(key);
                // Removed before the next key, so that each stop has one notice in the scene.
                notice.Destroy();
            }
        }
    }

    private void VisitLessons()
    {
        var box = LessonParts.TextBox.Create(Vector3.Zero, parent: InGameButtonsNew.Find()!.Owner);
        box.GetInTree<MeshRenderer>()!.Enabled = true;
        ShowEach(box.GetInTree<Label>()!, Keys("TUTORIAL_"));
    }

    private void VisitZombieMenus()
    {
        run.OpenBareHud(MenuProperties.LevelsPerOperation, hud: ZombieHud.Template);
        Stop("zombie-hud");
        var debrief = Scene.FindComponent<ZombieDebrief>()!;
        debrief.Launch();
        ShowEach(debrief.scoreText, Keys("ZOMBIE_SCORE_MESSAGE"));
    }
}
