/*
 * Checks the title screen: the quit question, the way to the map and back, the options and the
 * daily gift. Tests open the main menu scene, press keys or click by name, and read the screen
 * from State and any question from PopupFactory.Visible.
 */
using static Fireteam.Game.TopBarLogic;

namespace Fireteam.Game.Tests;

public class TitleTests : MenuTest
{
    [Theory, InlineData(Key.Escape), InlineData(Key.Space)]
    public void TheBackKeyAsksBeforeQuittingAndClosesTheQuestion(Key back)
    {
        OpenTitle();
        Press(back);
        Assert.NotNull(PopupFactory.Visible);
        Press(back);
        Assert.Null(PopupFactory.Visible);

        // The third press asks again, which shows that closing the question did not use it up.
        Press(back);
        Answer("CODE_EXIT");
        Assert.True(run.World.WantsToQuit);
    }

    [Fact]
    public void CancelReadsTheSameOnTheQuitQuestionAndInTheCodeDialog()
    {
        OpenTitle();
        Press(Key.Escape);
        // Read before the next key press closes the question and its button with it.
        string onTheQuestion = PopupFactory.Visible!.button2.Child("Text")!.Require<Label>().Text;
        Press(Key.Escape);

        Click("TitleOptions", "Redeem");
        string inTheDialog = Scene.FindNamed("CancelCode/Text")!.Require<Label>().Text;

        Assert.Equal([TextManager.GetText("CODE_CANCEL"), TextManager.GetText("CODE_CANCEL")], (string[])[onTheQuestion, inTheDialog]);
    }

    [Fact]
    public void ComingBackFromTheMapBringsTheSceneBackAndAsksNothing()
    {
        OpenTitle();
        Click("Play");
        Assert.Equal((TopBarState.MapScreen, false), (State, WorldMap.camera3D.Active));

        Press(Key.Escape);
        Assert.Equal((TopBarState.MainScreen, true), (State, WorldMap.camera3D.Active));
        Assert.Null(PopupFactory.Visible);
        Click("Play");
        Assert.Equal(TopBarState.MapScreen, State);
    }

    [Fact]
    public void OptionsOpenFromTheTitleAndReturnToIt()
    {
        OpenTitle();
        // Opened twice, so that closing by button and closing by key are both tried.
        Click("TitleOptions", "CloseOptions", "TitleOptions");
        Assert.Equal(TopBarState.Options, State);
        Press(Key.Escape);
        Assert.Null(PopupFactory.Visible);
        Click("Play");
        Assert.Equal(TopBarState.MapScreen, State);
    }

    /// <summary>
    /// Exactly 86 400 seconds gives nothing; one more gives 10 000 and moves the counter from 1 to
    /// 2. A counter of 0 only moves to 1, and 30 is the end, so the gifts fall on counters 1 to 29.
    /// </summary>
    [Theory]
    [InlineData(0, 90_000, 0, 1), InlineData(1, 86_400, 0, 1), InlineData(1, 86_401, 10_000, 2)]
    [InlineData(29, 90_000, 10_000, 30), InlineData(30, 90_000, 0, 30)]
    public void TheDailyGiftComesAfterMoreThanADayTwentyNineTimes(int checks, int secondsAgo, int gift, int checksAfter)
    {
        MainScreenLogic.StartGame();
        (MenuProperties.freeMoneyCounter, MenuProperties.lastFreeMoneyTime) = (checks, Device.Now.AddSeconds(-secondsAgo).Ticks);
        // The gift is decided as the menu opens, so counter and time must be set before this.
        OpenMap(progress: 2);

        Assert.Equal((gift, checksAfter, gift > 0),
            (CommandPoints.GetCommandPoints(), MenuProperties.freeMoneyCounter, PopupFactory.Visible.Exists()));
    }

    private void OpenTitle() => run.Open(GameSettings.mainMenuSceneName).Wait(0.6f);
}
