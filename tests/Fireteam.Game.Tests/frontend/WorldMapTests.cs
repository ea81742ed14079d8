/*
 * Checks the world map: which level a page offers, how pages turn, what may be picked or started,
 * and what is blocked while something covers the map. OpenMap sets the campaign progress and the
 * next level, from which the map chooses its page and mission. Tests then use keys, drags and
 * clicks, and read WorldMap for what is shown and MenuProperties for what will be played. The two
 * are checked separately because a page can show a level that has not been picked.
 */
using static Fireteam.Game.TopBarLogic;

namespace Fireteam.Game.Tests;

public class WorldMapTests : MenuTest
{
    /// <summary>
    /// Stands for a page that offers nothing; it lies outside the level numbers, which start at 0.
    /// </summary>
    private const int Locked = -1;

    private static readonly Vector2 OnMap = new(700, 200);

    /// <summary>
    /// With 12 next, page 0 lies behind and offers 7, its last campaign level, while page 2 is
    /// still locked. With the zombie level 16 next, the other pages offer their zombie levels 8, 24
    /// and 32, even beyond a progress of 20. With 3 next, page 1 offers the progress level 12 if
    /// that is on it, otherwise its first level, 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0), InlineData(0, 0, 1, Locked), InlineData(12, 12, 1, 12), InlineData(12, 12, 0, 7),
        InlineData(12, 12, 2, Locked)]
    [InlineData(30, 28, 2, 23), InlineData(20, 16, 0, 8), InlineData(20, 16, 2, 24), InlineData(20, 16, 3, 32)]
    [InlineData(12, 3, 1, 12), InlineData(32, 3, 1, 9)]
    public void APageOffersTheLevelMostLikelyWanted(int progress, int next, int page, int offered)
    {
        OpenMap(progress, next);
        while (WorldMap.currentWorld != page)
            Press(WorldMap.currentWorld < page ? Key.E : Key.Q);

        // The mission number alone does not tell a locked page, so the open section decides first.
        Assert.Equal(offered, WorldMap.NonLockedSection.Active ? WorldMap.currentMission : Locked);
    }

    [Theory]
    [InlineData(2), InlineData(3), InlineData(9)]
    public void ALevelsObjectivesReadOnItsTacticalMapAsOnTheWorldMap(int level)
    {
        OpenMap(level);
        // Sets the current mission and hands the same number to ChangeLevel, so the lists are
        // filled for the level under test.
        WorldMap.ChangeLevel(WorldMap.currentMission = level);
        // The first line of each list is copied now, before the level's own map is opened for
        // comparison.
        string[] listed = [.. new[] { WorldMap.primaryObjectivesList, WorldMap.secondaryObjectivesList }
            .Select(list => list.Text.Split('\n')[0])];

        var tacticalMap = run.OpenBareHud(level).mapMenu!;
        Click("MapButton");

        Assert.Equal(listed, (string[])[tacticalMap.firstMainObjectiveText.Text, tacticalMap.firstBonusObjectiveText.Text]);
    }

    [Fact]
    public void AfterARestartTheMapOpensOnTheLevelLastPickedAndMovesOutToWhatItShows()
    {
        OpenMap(progress: 3);
        Click("Level8");
        SaveSystem.Save(useCloud: false);
        run.Restart();
        MainScreenLogic.StartGame();
        // Passes on the values just loaded, so the helper does not replace them with numbers of
        // its own.
        OpenMap(MenuProperties.campaignProgress, MenuProperties.nextLevel);
        Assert.Equal((0, 8, true), (WorldMap.currentWorld, WorldMap.currentMission, WorldMap.ZombieOpen.Active));

        // Coming from zombie level 8, the next page offers its zombie level 16 although progress
        // is only 3.
        Press(Key.E);
        Assert.Equal((16, true, false), (WorldMap.currentMission, WorldMap.ZombieOpen.Active, WorldMap.DefaultSide.Active));
        Press(Key.Q);
        Assert.Equal(TextManager.GetUpperText("LEVEL_8_TITLE"), WorldMap.ZombieMissionName.Text);
        run.Click("Open/ArrowForward");
        // A single frame is run, so the check meets the loading scene itself.
        run.Step();
        Assert.Equal((SceneNames.Loading, "Level8"), (Scene.Name, MenuProperties.nextLevelStr));
    }

    [Fact]
    public void AZombieLevelPickedAheadOfTheCampaignIsNeverShownAsLocked()
    {
        OpenMap(progress: 2);
        // Page 2 is locked; coming back from it must not leave level 16 marked as locked too.
        Click("NextPage", "Level16", "NextPage", "PreviousPage");
        Assert.Equal((16, true, false), (WorldMap.currentMission, WorldMap.ZombieOpen.Active, WorldMap.DefaultSide.Active));
    }

    [Fact]
    public void AfterALockedPageAndTheBootCampALevelCanStillBeStartedOnHard()
    {
        OpenMap(progress: 3);
        // A locked page and the boot camp both come first, since each shows the map without its
        // usual choices. Level 2 must then get its difficulty back and no longer count as a
        // tutorial.
        Click("NextPage", "PreviousPage", "Level0");
        Assert.False(WorldMap.DifficultySection.Active);
        Click("Level2", "Difficulty3", "NonLocked/ArrowForward");

        Assert.Equal((TopBarState.SquadScreen, "Level2", 3), (State, MenuProperties.nextLevelStr, LevelStatics.levelStars));
        Assert.False(MenuProperties.isNextMissionTutorial);
    }

    [Fact]
    public void OnlyZombieLevelsCanBePickedAheadOfTheCampaign()
    {
        OpenMap(progress: 2);
        PlayerPurchasedStuff.AddItem(PlayerPurchasedStuff.ItemType.medic);
        // Level 3 is beyond the progress of 2 and must be refused both by a click and by a direct
        // call.
        Click("Level3");
        WorldMap.SetCurrentMission(3);
        Assert.Equal(2, MenuProperties.nextLevel);

        Click("NextPage", "Level16");
        run.Click("Open/ArrowForward");
        run.Step();
        Assert.Equal((SceneNames.Loading, "Level16", true),
            (Scene.Name, MenuProperties.nextLevelStr, MenuProperties.nextMissionIsZombie));
        // The zombie level starts without the squad screen, and the medic the player owns must be
        // kept in store.
        Assert.Equal(PlayerPurchasedStuff.ItemType.medic, PlayerPurchasedStuff.specialistStorage);
    }

    /// <summary>
    /// With no opener, the question about quitting is what covers the map.
    /// </summary>
    [Theory, InlineData("NonLocked/ArrowForward"), InlineData("Options"), InlineData("Shop"), InlineData("Info"),
        InlineData(null)]
    public void NothingChangesWhileTheMapIsCovered(string? opener)
    {
        OpenMap(progress: 12);
        if (opener is null)
            MainScreenLogic.AskToQuit();
        else
            Click(opener);

        // Key, drag and direct call would each move away from page 1 or level 12 if the map were
        // still listening.
        Press(Key.Q);
        run.Drag(OnMap with { Y = 850 }, OnMap with { X = 1400, Y = 850 });
        WorldMap.SetCurrentMission(9);
        Assert.Equal((1, 12), (WorldMap.currentWorld, MenuProperties.nextLevel));
    }

    /// <summary>
    /// The map opens on page 0 and then slides to page 1, where level 9 is. Leaving for the squad
    /// screen first drops the slide, so page 0 stays with its level 7.
    /// </summary>
    [Theory, InlineData(false, 1, 9), InlineData(true, 0, 7)]
    public void TheSlideToANewOperationIsDroppedOnLeaving(bool leaves, int page, int level)
    {
        MenuProperties.chapterChange = 2;
        OpenMap(progress: 9);
        Assert.Equal(0, WorldMap.currentWorld);
        if (leaves)
            Click("NonLocked/ArrowForward", "Back");
        run.Wait(2);

        Assert.Equal((page, level), (WorldMap.currentWorld, MenuProperties.nextLevel));
    }

    /// <summary>
    /// From page 1, a slow drag of 500 turns the page and one of 120 does not, but 120 within 0.05
    /// seconds is a flick and does. Leftwards goes forward. A flick that starts at 1700 turns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(700, -500, 2f, 2), InlineData(700, 500, 2f, 0), InlineData(700, -120, 2f, 1), InlineData(700, -120, 0.05f, 2)]
    [InlineData(1700, -200, 0.05f, 1)]
    public void AFarDragOrAFlickTurnsThePage(float startX, float distance, float seconds, int page)
    {
        OpenMap(progress: 20, next: 12);
        run.Drag(new Vector2(startX, 880), new Vector2(startX + distance, 880), seconds);
        run.Wait(1);

        Assert.Equal(page, WorldMap.currentWorld);
    }

    [Fact]
    public void ClicksFarApartAreNoFlickEvenWhileAPageIsTurning()
    {
        OpenMap(progress: 20, next: 3);
        run.Press(Key.E);
        // Quick clicks 1260 apart could pass for a fast drag if the earlier position were kept
        // between them. The key alone must turn the page, from 0 to 1.
        foreach (float x in (float[])[1300, 40, 1300])
            run.Click(OnMap with { X = x, Y = 920 });
        run.Wait(1);

        Assert.Equal(1, WorldMap.currentWorld);
    }

    [Fact]
    public void EachUnlockIsCelebratedOnceAndAsLoudly()
    {
        OpenMap(progress: 3);
        List<float> volumes = [];
        // Level 2 comes twice and must sound the first time only, so four clicks give three
        // volumes.
        foreach (string level in (string[])["Level3", "Level2", "Level1", "Level2"])
        {
            run.Click(level);
            if (run.TryWaitUntil(() => Audio.Voices.Any(voice => voice.Clip == Sounds.Unlock), 1.5f))
                volumes.Add(Audio.Voices.First(voice => voice.Clip == Sounds.Unlock).Volume);
            // Lets the sound end, so that it is not found again after the next click.
            run.Wait(2);
        }

        Assert.Equal([0.7f, 0.7f, 0.7f], volumes);
    }

    [Fact]
    public void AMarkerInTheSceneCarriesItsIconAndSelectsItsLevel()
    {
        OpenMap(progress: 3);
        // The map screen keeps this camera off, so it is switched on here for the icon to follow
        // its marker.
        WorldMap.camera3D.Active = true;
        SceneObject marker = new SceneObject("Level2") { Layer = Layers.Animal, Position = new Vector3(-9, 8, 0) }.Spawn();
        marker.Add(new BoxCollider { Size = Vector3.One });
        SceneObject icon = new SceneObject("Icon") { Layer = Layers.Gui }.Spawn();
        icon.Add(new MapLevelIconMover { position = marker, topbarLogic = Bar });
        icon.Add(new MapLevelSelect { levelLogic = WorldMap.Owner });
        run.Step(2);

        run.Click(icon);
        Assert.Equal(2, MenuProperties.nextLevel);
        Click("Options");
        // While the options cover the map, the icon is parked far off the screen.
        Assert.Equal(-1000, icon.Position.Y);
    }

    [Fact]
    public void AReloadWhileTheBriefingIsOpenLeavesItsTexts()
    {
        OpenMap(progress: 12);
        Click("Info", "Options", "Reset");
        // The instance is kept to show below that the same map is still there, with its mission
        // already back at 0 but the texts of level 12 unchanged.
        MapScreenLogic map = WorldMap;
        Assert.True(map.isInfoWindowOpen);
        (string title, string briefing) = (map.missionObjectiveText.Text, map.missionDescriptionText.Text);

        // The reset takes the next level back to the boot camp while the menu is still fading out.
        Answer("YES", settle: 0.1f);
        Assert.Equal((map, 0), (WorldMap, map.currentMission));
        Assert.Equal((TextManager.GetUpperText("LEVEL_12_TITLE"), title, briefing),
            (title, map.missionObjectiveText.Text, map.missionDescriptionText.Text));
    }

    [Fact]
    public void BackClosesTheTopmostThingFirst()
    {
        OpenMap(progress: 2);
        // Three things lie on one another: the info window, the store and its medals page. Each
        // press must take away one, and the last must leave the player on the map, not on the
        // title.
        Click("Info", "Shop", "ToMedals");
        Press(Key.Escape);
        Assert.Equal(RealMoneyMenuNew.RealMoneyState.MainPage, Bar.realMoneyMenu!.currentState);
        Press(Key.Escape);
        Assert.Equal((false, true), (Bar.IsRealMoneyMenuActive(), WorldMap.isInfoWindowOpen));
        Press(Key.Escape);
        Assert.Equal((false, TopBarState.MapScreen), (WorldMap.infoWindow.Active, State));
    }
}
