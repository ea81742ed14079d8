/*
 * Plays a new profile through in one go: boot camp, first purchases, first mission, an upgrade,
 * quitting and a second start. Everything goes through clicks, keys and a pilot that plays the
 * levels, so each stage depends on the money, soldiers and screen that the last one left. The
 * helpers wait for a scene and check the screen before the next click, and the values noted before
 * quitting are compared with those after the restart.
 */
using static Fireteam.Game.TopBarLogic;

namespace Fireteam.Game.Tests;

public class NewPlayerTests : MenuTest
{
    [Fact]
    public void TheFirstEveningFromTheSplashToQuittingAndBack()
    {
        StartProgram();
        Click("Play", "NonLocked/ArrowForward");
        Win(GameSettings.bootCampSceneName);
        run.WaitUntil(() => Scene.Name == SceneNames.ChapterIntro(1), seconds: 60);
        WaitForMap();
        // Winning the boot camp leaves mission 1 open, with 10,000 command points and one medal to
        // spend.
        Assert.Equal((1, 10_000, 1), (WorldMap.currentMission, CommandPoints.GetCommandPoints(), DogTags.GetDogTags()));

        // The gift pays for a uniform and a grenadier; an upgrade has to wait for the first wages.
        Click("NonLocked/ArrowForward");
        Answer("OK");
        // The specialist is paid with the only medal and the uniform with command points, so
        // neither purchase uses up what the other needs.
        Click("Specialists", "BuyButtonMedals", "Uniforms", "uniform02", "BuyButtonCP", "Deploy");
        run.WaitUntil(() => Scene.Name == "Level1");
        run.WaitForPlay();
        // The hired specialist is on the field too, as the third soldier.
        Assert.Equal(3, Scene.FindAll(Tags.Soldier).Length);
        Win("Level1");
        LeaveDebrief();

        Click("NonLocked/ArrowForward", "Upgrades", "Boots", "BuyButtonCP", "CloseSection", "Back");
        (int commandPoints, int medals, string roster) = (CommandPoints.GetCommandPoints(), DogTags.GetDogTags(), Roster());
        // Everything to be compared has been noted by now, so what quitting saves must match it.
        Press(Key.Escape);
        Press(Key.Escape);
        Answer("CODE_EXIT");
        Assert.True(run.World.WantsToQuit);

        run.Restart();
        StartProgram();
        Click("Play");
        Assert.Equal((2, 1), (WorldMap.currentMission, MenuProperties.GetLevelStars(0)));
        Assert.Equal((commandPoints, medals, roster), (CommandPoints.GetCommandPoints(), DogTags.GetDogTags(), Roster()));
        Assert.Equal((Uniforms.UniformTypes.UNIFORM02, 1),
            (Uniforms.GetUniform(), PlayerUpgrades.GetLevel(PlayerUpgrades.Type.Boots)));
        // The experience from the won level has to survive the restart as well.
        Assert.Contains(SoldierStorage.livingSoldiers, veteran => veteran.xp >= GameSettings.levelEndXP);
    }

    /// <summary>
    /// Joins name, experience and death of up to nine soldiers into one text, so that two rosters
    /// compare by value and in order.
    /// </summary>
    private static string Roster() =>
        string.Join(',', SoldierStorage.GetTopSoldiers(9).Select(man => (man.name, man.xp, man.isDead)));

    private void StartProgram()
    {
        // Opens the first scene of the program and lets it find its own way to the main menu.
        run.Open(Scene.NameAt(0)).WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName);
        run.Wait(0.5f);
        Assert.Equal(TopBarState.MainScreen, State);
    }

    private void Win(string level)
    {
        // The scene's name changes before play begins, so both are awaited; the pilot needs a
        // level that is under way.
        run.WaitUntil(() => Scene.Name == level && LevelStatics.isLevelGameOn);
        Assert.Equal(Outcome.Won, new LevelPilot(run).Play().Result);
    }

    private void LeaveDebrief()
    {
        run.WaitUntil(() => Scene.FindComponent<InGameDebrief>().Exists());
        run.Wait(6);
        InGameDebrief debrief = Scene.FindComponent<InGameDebrief>()!;
        // The button is found by its handler and not by its name. Delegates are equal when target
        // and method are, and Single fails if two buttons share the handler.
        run.Click(debrief.Owner.GetAllInTree<Button>().Single(button => button.Clicked == debrief.ForwardButtonClicked).Owner);
        WaitForMap();
    }

    private void WaitForMap()
    {
        // The wait is long because other scenes, such as a chapter's intro, may come before the
        // menu.
        run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName, seconds: 60);
        run.Wait(2);
        Assert.Equal(TopBarState.MapScreen, State);
    }
}
