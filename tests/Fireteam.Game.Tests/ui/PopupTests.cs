/*
 * Tests the popups from their queue to what their buttons do. Say and Offer put a popup with one
 * or two buttons into PopupFactory, and Shown gives the one now visible, so it names another popup
 * once the first has closed. Closing takes time, and several tests act or wait within it on
 * purpose. The constructor opens a bare HUD before each test case, and Dispose ends the run after
 * it.
 */
using static Fireteam.Game.PopupController;

namespace Fireteam.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly GameRun run = new();

    public PopupTests() => run.OpenBareHud();

    /// <summary>
    /// Read anew at each use. A test that needs a popup after it starts to close has to keep its
    /// own reference.
    /// </summary>
    private static PopupController Shown => PopupFactory.Visible!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void PopupsComeOneAtATimeInOrderAndBlockTheHud()
    {
        int closings = 0;
        MenuProperties.OnPopUpClose += () => closings++;
        foreach (string text in new[] { "first", "second", "third" })
            Say(text);

        // The button would pause the game if the click got through the popup.
        run.Click("HqButton");
        Assert.False(PauseGame.gamePaused);

        foreach (string text in new[] { "first", "second", "third" })
        {
            Assert.Equal(text, Shown.textGO.Text);
            // All three popups may exist at once, but only the first in the queue shows its text.
            Assert.Single(Scene.FindComponents<PopupController>(), popup => popup.textGO.IsVisible);
            run.Click(Shown.button1);
            // The next popup is visible only after the closing one has gone.
            run.Wait(0.6f);
        }

        Assert.Null(PopupFactory.Visible);
        Assert.Equal(3, closings);
    }

    [Fact]
    public void YesStandsHighlightedOnTheRightAndADoubleClickActsOnce()
    {
        Offer(ButtonActionType.OpenUrl, "https://example.org/");
        run.Step();
        var popup = Shown;

        Assert.False(popup.button1.Exists() || popup.button2Highlight.Exists());
        Assert.True(popup.button1Highlight.Position.X > popup.button2.Position.X);

        // The point is worked out once, before the first click, so that the second lands on the
        // same spot whatever the popup does meanwhile.
        var point = GameRun.ScreenPointOf(popup.button1Highlight)!.Value;
        run.Click(point);
        run.Click(point);
        // Guards the test itself: were the popup already gone, the second click would hit nothing
        // and prove nothing.
        Assert.True(popup.Exists(), "The second click must land while the popup is closing.");
        Assert.Single(run.Device.OpenedLinks);
    }

    [Theory]
    [InlineData(ButtonActionType.Close, ButtonActionType.Reset)]
    [InlineData(ButtonActionType.Close, ButtonActionType.DeleteProfile)]
    [InlineData(ButtonActionType.Close, ButtonActionType.OverWriteProfile)]
    [InlineData(ButtonActionType.DoNotOverWriteLocalData, ButtonActionType.OverWriteLocalData)]
    public void YesStandsHighlightedEvenWhereItThrowsProgressAway(ButtonActionType onNo, ButtonActionType onYes)
    {
        // The answer No is passed first here, yet Yes must end up as button1, the highlighted one,
        // with its own action and text.
        PopupFactory.CreateTwoButton(PopupImage.Basic, "Topic", "Text", TextManager.GetText("NO"), TextManager.GetText("YES"),
            onNo, onYes, "");
        run.Step();

        Assert.Equal((onYes, TextManager.GetText("YES"), TextManager.GetText("NO")),
            (Shown.button1Action, Shown.button1Highlight.Child("Text")!.Require<Label>().Text,
                Shown.button2.Child("Text")!.Require<Label>().Text));
        Assert.False(Shown.button1.Exists() || Shown.button2Highlight.Exists());
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("calc.exe; echo")]
    public void OnlyWebAddressesAreOpened(string link)
    {
        Offer(ButtonActionType.OpenUrl, link);
        run.Step();
        run.Click(Shown.button1Highlight);

        // A refused link still closes the popup, so the player is not stuck with it.
        Assert.True(Shown.isRemoveStarted);
        Assert.Empty(run.Device.OpenedLinks);
    }

    [Fact]
    public void AClosingPopupStillNotesAnswersButDoesNothingElse()
    {
        Say("closing");
        // The first action sets the popup closing, and those that follow meet it in that state.
        Shown.DoButtonAction(ButtonActionType.PostTwitter);
        // Set after the first action, so that only the later ones can have put the page back to
        // MainPage.
        MenuProperties.realMoneyPageToShow = RealMoneyMenuNew.RealMoneyState.CpPage;

        foreach (var action in new[] { ButtonActionType.Exit, ButtonActionType.RateNegative, ButtonActionType.Close })
            Shown.DoButtonAction(action);

        // Exit is ignored by a closing popup, while the rating counter and the page to show are
        // still written.
        Assert.False(run.World.WantsToQuit);
        Assert.Equal(1, MenuProperties.levelSuccessForRating);
        Assert.Equal(RealMoneyMenuNew.RealMoneyState.MainPage, MenuProperties.realMoneyPageToShow);
    }

    /// <summary>
    /// Signing in through the popup must turn the button's text to signing out, and pressing the
    /// button must then undo it: true, the text for signing out, then false. The other case runs
    /// the opposite way.
    /// </summary>
    [Theory]
    [InlineData(ButtonActionType.LogInSocialGaming, true)]
    [InlineData(ButtonActionType.LogOutSocialGaming, false)]
    public void TheSignInAnswersAndTheSignInButtonAgree(ButtonActionType answer, bool isSignedIn)
    {
        var button = new SceneObject("SignIn").Spawn();
        var signIn = button.Add(new SocialGamingButtonsAuthentication { text = button.Add<Label>() });
        Offer(answer, "");
        run.Step();
        run.Click(Shown.button1Highlight);
        run.Wait(1);
        Assert.Equal(TextManager.GetText(isSignedIn ? "GOOGLE_PLUS_SIGN_OUT" : "GOOGLE_PLUS_SIGN_IN"), signIn.text.Text);

        signIn.AuthenticateUser();
        run.Wait(1);
        Assert.Equal(!isSignedIn, AchievementAgent.IsAuthenticated());
    }

    /// <summary>
    /// The queue outlives the scene, so a popup destroyed with its scene could stay at the head and
    /// keep the next from showing.
    /// </summary>
    [Fact]
    public void APopupLostWithItsSceneDoesNotBlockTheNext()
    {
        Say("lost");
        run.OpenBareHud(2);
        Say("next");

        Assert.Equal("next", Shown.textGO.Text);
        Assert.True(Shown.textGO.IsVisible);
    }

    [Fact]
    public void RemovingTakesOutOnlyThatPopupAndTheBackKeyOnlyTheVisibleOne()
    {
        foreach (string text in new[] { "a", "b", "c", "d" })
            Say(text);
        // A copy, as the queue itself shrinks with each removal.
        var popups = PopupFactory.popupQueue.ToArray();

        popups[1].Remove();
        popups[0].Remove();
        // Removing the same popup again must not take the next one with it.
        popups[0].Remove();
        Assert.Equal(popups[2..], PopupFactory.popupQueue);

        // The key takes away c, now the visible one, and leaves d. It is used up by the popup and
        // does not pause the game as well.
        run.Press(Key.Escape);
        Assert.Equal(popups[3..], PopupFactory.popupQueue);
        Assert.False(PauseGame.gamePaused);
    }

    /// <summary>
    /// The prompt is due at 7 and 15, one short of a multiple of eight, and at 6 it is not. The
    /// second time it offers three buttons, and once the rating is done it stays away.
    /// </summary>
    [Theory]
    [InlineData(6, false, null)]
    [InlineData(7, false, PopupType.TwoButtonChoice)]
    [InlineData(15, false, PopupType.ThreeButtonChoice)]
    [InlineData(15, true, null)]
    public void TheRatePromptComesEveryEighthWin(int wins, bool isDone, PopupType? expected)
    {
        (MenuProperties.levelSuccessForRating, MenuProperties.isRatingDone) = (wins, isDone);
        var checker = new SceneObject("Rate").Spawn().Add<RateChecker>();
        checker.Run(checker.ShowRateIfNeeded());
        // The check runs as a coroutine over time, so its popup is not there at once.
        run.Wait(2.6f);

        Assert.Equal(expected, PopupFactory.Visible?.ourType);
    }

    [Fact]
    public void ThePhotoPopupFitsItsFrameToThePhotoAndLeavesOnDone()
    {
        // Created straight from its template, this popup does not pass through the queue, so it is
        // not reached through Shown.
        var popup = Popups.Photo.Create().Require<PopupCamera>();
        popup.UpdatePhotoImage(new PixelTexture(160, 90));
        run.Wait(0.8f);

        // A photo of 160 by 90 has to keep its ratio of 16 to 9, and the roll below takes its
        // width.
        Assert.Equal(16f / 9, popup.photoImage.Bounds.Size.X / popup.photoImage.Bounds.Size.Y, 0.001f);
        Assert.Equal(popup.photoImage.Bounds.Size.X, popup.rollBot.Bounds.Size.X, 0.001f);

        run.Click("DoneButton");
        run.Wait(0.2f);
        Assert.False(popup.Exists());
    }

    private static void Say(string text) => PopupFactory.CreateSingleButton(PopupImage.Basic, "Topic", text, "OK");

    /// <summary>
    /// Yes comes first in both lists, which makes it button1, and No just closes. The link is what
    /// OpenUrl would open, and other actions can leave it empty.
    /// </summary>
    private static void Offer(ButtonActionType onYes, string link) =>
        PopupFactory.Create(PopupType.TwoButtonChoice, PopupImage.Nothing,
        45, 30, [onYes, ButtonActionType.Close], [TextManager.GetText("YES"), TextManager.GetText("NO")], "Topic", "Text", link,
            "");
}
