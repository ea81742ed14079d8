/*
 * Works the options screen and what opens from it: lists, links, code entry, reset, sound switches
 * and credits. Most tests open the map or squad screen for a made-up profile, set static game
 * state directly and then click their way in, because the screens show the state they find when
 * they open. Tests of what is kept restart the run and start the game again, so that values can
 * only come from the save.
 */
namespace Fireteam.Game.Tests;

public class OptionsTests : MenuTest
{
    [Fact]
    public void TheListsHoldEverySoldierAndTheStatistics()
    {
        OpenSquad(level: 2);
        // Soldier 2 gets one kill and the dead Ito has five, so the list must rank the dead among
        // the living: 5, 1, 0.
        SoldierStorage.AddKillToSoldier(2);
        SoldierStorage.AddDeadSoldier(new() { id = 9, name = "Ito", killCount = 5, isDead = true });
        (PermanentStatistics.bulletsShot, PermanentStatistics.bulletsHitToEnemies, PermanentStatistics.walkingDistance) =
            (1234, 617, 12_345.6f);
        Click("Options", "Statistics");

        OptionsLogic options = Bar.optionsLogic!;
        Assert.Equal(["1. ITO 5 KILLS", "2. BRANDT 1 KILLS", "3. ARCHER 0 KILLS"], Rows(options.topSoldiersScrollList, "Kills"));
        // 617 hits of 1234 shots are 50.00 percent, and 12,345.6 metres are 12.35 kilometres.
        // Superset takes the expected part first, so other rows may be there.
        Assert.Superset(new HashSet<string> { "ACCURACY (%) 50.00", "KILOMETRES MARCHED 12.35", "MEDALS 0/61" },
            Rows(options.statisticsScrollList, "Value").ToHashSet());
        Assert.False(options.isTopSoldiersShowing);
    }

    [Fact]
    public void ThePhotosTitleStandsBelowTheTopBar()
    {
        OpenSquad(level: 12);
        Click("Photo");
        Label title = Scene.FindComponent<PopupCamera>()!.photoTakenText;
        Assert.Equal(TextManager.GetUpperText("PHOTO_POPUP_TOPIC"), title.Text);
        // Y grows upwards here: the title's upper edge has to lie under the strip's lower edge.
        Assert.True(Layout.TextOf(title).Max.Y < Layout.AreaOf(Bar.Owner.Child("Strip")!).Min.Y);
    }

    [Fact]
    public void BeforeAnySquadWasPickedTheListSaysSo()
    {
        OpenMap(progress: 0);
        Click("Options");

        ScrollList list = Bar.optionsLogic!.topSoldiersScrollList;
        // The notice is a row of its own, so the count is 1 and not 0, and a list this short has
        // no arrows.
        Assert.Equal((1, TextManager.GetText("OPTIONS_TOP_SOLDIERS_NO_MISSIONS_YET"), null),
            (list.Count, list.GetItem(0).Child("NoSoldiers")!.Require<Label>().Text, list.Get<ListArrows>()));
    }

    [Fact]
    public void OnlyLinksWithAnAddressShowAndOnlyWebAddressesOpen()
    {
        OpenMap(progress: 2);
        Click("Options");
        // Without addresses in the settings or texts, none of the link buttons is there to be
        // found.
        Assert.All((string[])["UserAgreement", "Privacy", "Terms", "Impressum", "Faq", "SocialPage"], name =>
            Assert.Null(Scene.FindNamed(name)));

        run.Device.Settings["FAQURL"] = "https://example.org/faq.php";
        TextManager.textTable!["PELLQUIST_PP_LINK"] = "file:///etc/passwd";
        // The addresses were set while the options were open, so the screen is left and entered
        // again to show the buttons. Both links are clicked, but the file address must not reach
        // the device.
        Click("Options", "Options", "Faq", "Privacy");
        Assert.Equal([new Uri("https://example.org/faq.php")], run.Device.OpenedLinks);
    }

    [Fact]
    public void SpaceIsALetterWhileACodeIsTyped()
    {
        OpenMap(progress: 2);
        Click("Options", "Redeem");
        // Space must leave the code entry open. Escape then closes that alone, with the options
        // still behind it.
        Press(Key.Space);
        Assert.NotNull(Scene.FindComponent<RedeemCode>());
        Press(Key.Escape);
        Assert.Equal((null, TopBarLogic.TopBarState.Options), (Scene.FindComponent<RedeemCode>(), State));
    }

    [Fact]
    public void AResetFromTheSquadScreenLandsOnAFreshMap()
    {
        OpenSquad(level: 3, commandPoints: 500);
        // The sound is switched off before the reset, to show that the reset clears the 500
        // command points and the squad but spares this setting.
        Click("Options", "Sound", "Reset");
        Answer("YES");

        Assert.Equal((TopBarLogic.TopBarState.MapScreen, 0, 0),
            (State, WorldMap.currentMission, SoldierStorage.GetRectruitedSoldierCount()));
        Assert.Equal((0, true), (CommandPoints.GetCommandPoints(), GameSettings.AreAudioEffectsMuted()));
    }

    /// <summary>
    /// Nothing here calls a save: the clicks alone have to bring the switches to disk before the
    /// restart.
    /// </summary>
    [Fact]
    public void TheSwitchesOfTheMenuSurviveARestartAtOnce()
    {
        OpenMap(progress: 2);
        Click("Options", "Sound", "Music");
        run.Restart();
        MainScreenLogic.StartGame();

        Assert.Equal((true, true), (GameSettings.AreAudioEffectsMuted(), GameSettings.IsMusicMuted()));
    }

    [Fact]
    public void ASwitchFlippedInAMissionKeepsItselfButNothingElseOfTheMission()
    {
        MainScreenLogic.StartGame();
        CommandPoints.SetCommandPoints(10_000);
        // Sets the state to fall back on: 10,000 command points on disk before the mission starts.
        SaveSystem.Save(useCloud: false);
        run.OpenLevel("Level3", """
            size: 400 400
            arrival: {on-foot: 100 80}
            things:
              - rookie: [300 300]
            """).WaitForPlay().Wait(1);
        // Leaves 6,000 in memory. After the restart 10,000 must be back, so the save made for the
        // switches may not take this along.
        CommandPoints.ReduceCommandPoints(4_000);
        Click("HqButton", "OptionsButton", "SoundButton", "MusicButton");
        Assert.True(GameSettings.AreAudioEffectsMuted());

        run.Restart();
        MainScreenLogic.StartGame();
        Assert.Equal((true, true, 10_000),
            (GameSettings.AreAudioEffectsMuted(), GameSettings.IsMusicMuted(), CommandPoints.GetCommandPoints()));
    }

    [Theory, InlineData("Options", "Reset"), InlineData("Upgrades", "BuyButtonMedals")]
    public void EveryYesOrNoQuestionMakesYesItsMainButton(string opener, string asker)
    {
        OpenSquad(level: 2);
        Click(opener, asker);

        // Collects the captions of highlighted buttons, told by the ending of their parent's name,
        // so a second highlighted answer would show up too.
        string[] outstanding = [.. PopupFactory.Visible!.Owner.GetAllInTree<Label>()
            .Where(label => label.Owner.Parent!.Name.EndsWith("Highlight", StringComparison.Ordinal))
            .Select(label => label.Text)];
        Assert.Equal([TextManager.GetText("YES")], outstanding);
    }

    [Fact]
    public void TheCreditsHonourTheFallenRollAndLeadBackToTheMap()
    {
        // This level gives a squad of two living soldiers, the number expected again at the end;
        // the fallen Ito is not counted in it.
        OpenSquad(level: 2);
        SoldierStorage.AddDeadSoldier(new() { id = 9, name = "Ito", isDead = true });
        Click("Options", "LeftSide/Credits");

        ScrollList list = Scene.FindComponent<CreditsController>()!.hook;
        // Lines that hold a single space are spacers and are left out, so that the last two
        // entries are the roll's heading and its name.
        string[] lines = [.. list.Owner.GetAllInTree<Label>().Select(label => label.Text).Where(text => text != " ")];
        Assert.Equal(["Killed in action", "Ito"], lines[^2..]);
        // No key may be left untranslated, and neither heading marks nor comment lines may reach
        // the screen.
        Assert.DoesNotContain(lines, line => line.Contains("CREDITS_") || line.Contains("+H1") || line.StartsWith("//"));
        // Nobody touches the list, so it has to scroll by itself.
        run.WaitUntil(() => list.ScrollPosition > 0, seconds: 15);

        Press(Key.Escape);
        run.Wait(2);
        Assert.Equal((TopBarLogic.TopBarState.MapScreen, 2), (State, SoldierStorage.GetLivingSoldierCount()));
        Assert.Null(Scene.FindComponent<CreditsAudioFadeOut>());
    }

    [Fact]
    public void AKeyIsFoundOnAnIndentedCreditsLine()
    {
        MainScreenLogic.StartGame();
        // The key is replaced in place, with the spaces around it kept, also in the middle of a
        // line. The line that starts with two slashes is dropped, while a single slash is ordinary
        // text.
        Assert.Equal(["   Physics ", "By: Graphics", "/"],
            CreditsController.ReadLines("   CREDITS_PHYSICS \n// note\nBy: CREDITS_GRAPHICS\n/"));
    }

    /// <summary>
    /// Joins the name and the given column of each row with a space, in list order. The rows are
    /// read only when the result is walked through.
    /// </summary>
    private static IEnumerable<string> Rows(ScrollList list, string column) =>
        Enumerable.Range(0, list.Count).Select(list.GetItem)
        .Select(row => $"{row.Child("Name")!.Require<Label>().Text} {row.Child(column)!.Require<Label>().Text}");
}
